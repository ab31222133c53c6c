/*
 * Answers the buttons of four small menus by turning a key into an iterator, which checks the
 * input, changes the current country or the offer being composed, and then refreshes or closes the
 * panels. The name and amount menus have open methods that prepare the fields their accept methods
 * work with, such as ACT_P_Issue_Str and ACT_P_M5_Panel_WhereWasOpenFrom, so opening comes first.
 * ACT_P_M5_Limit serves both the limit text shown at opening and the cut made while typing.
 */
using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The keys of the small action menus: propaganda (0), goal completion (1), the name (2) and the amount (5).
public partial class GamePlayScr
{
    /// <summary>
    /// Null means the key belongs to another group. The refusing buttons of the name and amount
    /// menus have no method of their own and pass on to "act open/close".
    /// </summary>
    private IEnumerator<object?>? ACT_P_Keys_Small(ButtonRun run) => run._WhatButton switch
    {
        "act m0 button accept" => ACT_P_M0_Accept(),
        "act m0 button cancel" => ACT_P_Step(ACT_P_M0_Close),
        "act m0 button slider" => ACT_P_Step(() => ACT_P_Do_Refresh_Menu(0, "slider")),
        "act m1 button apply" => ACT_P_Step(ACT_P_M1_Apply),
        "act m1 button accept" => ACT_P_M1_Accept(),
        "act m2 1" => ACT_P_M2_Accept(),
        "act m2 2" => MUI_P_TapOn_Buttons_Nested("act open/close"),
        "act m5 button if" => ACT_P_Step(() => ACT_P_M5_Read_Limited()),
        "act m5 button a" => ACT_P_M5_Accept(),
        "act m5 button b" => MUI_P_TapOn_Buttons_Nested("act open/close"),
        _ => null,
    };

    // a key whose whole work is one step
    private static IEnumerator<object?> ACT_P_Step(Action step)
    {
        // The step runs when the iterator is first advanced, not when ACT_P_Step is called.
        step();
        yield break;
    }

    /// <summary>
    /// A missing or too short array of marks counts as switched off.
    /// </summary>
    private bool ACT_P_Sandbox(int k) => ARC_P_Functions_Marks_Bools is { } marks && k < marks.Length && marks[k];

    private void ACT_P_Warn(int k) => MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, k));

    // the country panel's refresh after a change of the current country: its cards, then its statistics
    private IEnumerator<object?> ACT_P_Refresh_CountryPanel()
    {
        CRN_P_Do_Actions("+", "ctl set", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        yield return CRN_P_Do_Actions_Nested("gvm refresh statistics", 0, 0);
    }

    // ---- propaganda ----

    private IEnumerator<object?> ACT_P_M0_Accept()
    {
        int c = Scene_Country_Currenting_ID;
        // Both refusals come before any change, so a warning leaves the regions and the gold
        // untouched and the menu open.
        if (ACT_P_M0_Regions_NumberOfSelected < 1)
        {
            ACT_P_Warn(20);
            yield break;
        }
        // Mark 4 lifts both the price check here and the payment after the loop.
        bool free = ACT_P_Sandbox(4);
        if (!free && Country_Do_Return_Stock(c, Stock_Gold) < ACT_P_M0_Propaganda_Price)
        {
            ACT_P_Warn(4);
            yield break;
        }
        float spreading = ACT_P_M0_Propaganda_Spreading;
        // The selected regions are recognised by their map colour. Each receives the full
        // spreading value, while the price is paid once: three regions at 0.5 get 0.5 apiece.
        for (int r = 0; r < UUI_Land; r++)
        {
            if (!Color.SameColor(UUI_Map_Regions_CurrentColors[r], Col_UIRegion_Selected)) continue;
            switch (ACT_P_M0_Button_Str)
            {
                case "ideology": Region_Do_Increase_Ideology(r, ACT_P_M0_Button_ID, spreading); break;
                case "stability": Region_Do_Increase_Stability(r, spreading); break;
                case "war support": Region_Do_Increase_WarSupport(r, spreading); break;
            }
        }
        if (!free) Country_Do_Pay(c, "gold", ACT_P_M0_Propaganda_Price);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh statistics");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", c, 0);
        ACT_P_M0_Close();
    }

    // back to the region panel, with the map's titles or bars of the tab it shows
    private void ACT_P_M0_Close()
    {
        ACT_P_Main?.SetActive(false);
        ACT_P_Menu(0)?.SetActive(false);
        MUI_P_MainPanel_Flag?.SetActive(true);
        CH_P_Main?.SetActive(true);
        MUI_P_MainPanel_BelowGradient?.SetActive(true);
        // Any purchase menu still switched on keeps the main panel's background. ActiveSelf looks
        // at the menu's own switch, whatever its parents are.
        bool purchasing = new[] { CH_P_M_AddUpgrades_Main, CH_P_M_HireTroops_Main, CH_P_M_BuildBuildings_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main }
            .Any(m => m is { ActiveSelf: true });
        if (!purchasing) MUI_P_MainPanel_BG?.SetActive(false);
        // ActiveInHierarchy depends on the parents too, so the tabs are tested after CH_P_Main has
        // been shown again.
        if (CH_P_M_UpgradesAndBuildings_Main is { ActiveInHierarchy: true }) MAP_GOBs_Of_Titles?.SetActive(true);
        if (CH_P_M_Troops_Main is { ActiveInHierarchy: true }) MAP_GOBs_Of_Sliders?.SetActive(true);
    }

    // ---- goal completion ----

    private void ACT_P_M1_Apply()
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        for (int i = 0; i < mui.ACT_P_M1_GreenButtons_Marks_OUTs.Length; i++)
        {
            // An enabled outline marks a button waiting to be toggled. With marks on, off, off and
            // outlines on the first and third, the result is off, off, on. The outline is cleared
            // even where no mark belongs to it, and clearing it keeps a second press from flipping
            // the mark back.
            if (mui.ACT_P_M1_GreenButtons_Marks_OUTs[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            if (i >= ACT_P_M1_Marks.Length) continue;
            ACT_P_M1_Marks[i] = !ACT_P_M1_Marks[i];
            At(mui.ACT_P_M1_GreenButtons_Marks_Marks, i)?.SetActive(ACT_P_M1_Marks[i]);
        }
    }

    private IEnumerator<object?> ACT_P_M1_Accept()
    {
        // Kept in a local, so the later steps use the same country although the iterator pauses
        // between them.
        int c = Scene_Country_Currenting_ID;
        Country_Do_Complete_Goal(c, false);
        ACT_P_Do_Close_To_Corner(ACT_P_Menu(1));
        yield return CRN_P_Do_Actions_Nested("gvm refresh goals", 0, 0);
        // The map's place is named before the action that sets the map up.
        if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = "mpg";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
        CRN_P_Do_Actions("+", "ctl set", c, Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        yield return CRN_P_Do_Actions_Nested("gvm refresh statistics", 0, 0);
    }

    // ---- the name ----

    private void ACT_P_M2_Open()
    {
        // The present name is stored even if the input field is missing, because ACT_P_M2_Accept
        // falls back on it. The field itself starts empty and shows the name as its placeholder,
        // so leaving it blank keeps the name.
        ACT_P_Issue_Str = At(CRN_P_DIL_CountriesButtons_Name_Txt, Scene_Country_Currenting_ID)?.Text ?? Country_Do_Return_Name(Scene_Country_Currenting_ID);
        ACT_P_Menu(2)?.SetActive(true);
        if (ACT_P_M2_IF == null) return;
        ACT_P_M2_IF.Text = "";
        if (ACT_P_M2_IF.Placeholder != null) ACT_P_M2_IF.Placeholder.Text = UiKit.PlainText(ACT_P_Issue_Str, ACT_P_Name_MaxLength);
    }

    private IEnumerator<object?> ACT_P_M2_Accept()
    {
        string typed = ACT_P_Do_Return_Typed_Name(ACT_P_M2_IF?.Text);
        // Trimming serves the blank test: text made of spaces keeps the old name, which is then
        // passed to the change like any other.
        string name = typed.Trim().Length == 0 || typed == ACT_P_Issue_Str ? ACT_P_Issue_Str : typed;
        Country_do_change_name(Scene_Country_Currenting_ID, name);
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
        // The refresh is stepped through by hand, so its pauses become pauses of this iterator.
        var refresh = ACT_P_Refresh_CountryPanel();
        while (refresh.MoveNext()) yield return refresh.Current;
    }

    // ---- the amount ----

    /// <summary>The amount menu's title and icon, and the offer item it adds, by resource and direction.</summary>
    private (int Title, Engine.Rendering.Sprite? Icon, int Item) ACT_P_M5_Of(string type, string direction) => (type, direction) switch
    {
        ("gold", "send") => (0, G_Ico_Gold, 19),
        ("gold", "ask") => (1, G_Ico_Gold, 18),
        ("provision", "send") => (2, G_Ico_Food, 21),
        ("provision", "ask") => (3, G_Ico_Food, 20),
        ("recruits", "send") => (5, G_Ico_Recruits, 23),
        ("recruits", "ask") => (6, G_Ico_Recruits, 22),
        _ => (-1, null, -1),
    };

    /// <summary>The largest amount a player may ask for.</summary>
    public const float ACT_P_M5_Ask_Max = 999999;

    private void ACT_P_M5_Open(string issue)
    {
        var t = _LanguageScr;
        ACT_P_Menu(5)?.SetActive(true);
        bool disband = issue == "recruits disband";
        // Set before ACT_P_M5_Limit is called below, which picks its limit by this origin.
        ACT_P_M5_Panel_WhereWasOpenFrom = disband ? "gvm" : "dio";
        // Disbanding takes title 4, the number the resource table skips, and adds no offer item.
        // An unknown resource or direction gives title -1, which shows as empty text.
        var (title, icon, _) = disband ? (4, G_Ico_Recruits, -1) : ACT_P_M5_Of(ACT_P_M5_Resources_Type, ACT_P_M5_Resources_Send_Or_Ask);
        if (!disband) ACT_P_Issue_Float = 0;
        if (ACT_P_M5_Title_ICO != null) ACT_P_M5_Title_ICO.Sprite = icon;
        Text(ACT_P_M5_Title_TXT, title >= 0 ? LanguageScr.Text_At(t.ACT_P_M5_Titles_Ss, title) : "");
        Text(ACT_P_M5_Note_TXT, disband ? LanguageScr.Text_At(t.ACT_P_M5_Notes_Ss, 4) : "");
        // the most the field takes, under it: the stock that is given, or the most that may be asked
        Text(ACT_P_M5_Limit_TXT, ACT_P_M5_Limit() is { } most ? t.ACT_P_M5_Limit_S + " " + String_Do_Return_Number_With_Spaces(most) : "");
        ACT_P_M5_Do_Arrange_Look?.Invoke();
        if (ACT_P_M5_IF == null) return;
        ACT_P_M5_IF.Text = "";
        if (ACT_P_M5_IF.Placeholder != null) ACT_P_M5_IF.Placeholder.Text = t.Other_EnterAmount_S;
    }

    /// <summary>A typed amount as a whole number; empty text, or text that is not a whole number, is 0.</summary>
    public static float ACT_P_Do_Read_Whole_Number(string? text) =>
        long.TryParse((text ?? "").Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n) ? n : 0;

    // the live limit of the field: no more than the stock that is given, no more than the most that may be asked
    private void ACT_P_M5_Read_Limited()
    {
        // Text such as "12.5" or "1,000" is not read as a whole number and gives 0. A minus sign
        // is read, so "-5" passes this method and is refused on accepting.
        ACT_P_Issue_Float = ACT_P_Do_Read_Whole_Number(ACT_P_M5_IF?.Text);
        // The text is rewritten when the amount goes over the limit: with a stock of 1500.8 the
        // limit is 1500, and a typed 2000 becomes "1500". Without a limit, or within it, the text
        // stays as typed.
        if (ACT_P_M5_Limit() is not { } max || ACT_P_Issue_Float <= max) return;
        ACT_P_Issue_Float = max;
        if (ACT_P_M5_IF != null) ACT_P_M5_IF.Text = max.ToString("0", Culture.EnUs);
    }

    /// <summary>The most the amount field takes: the stock that is given, the most that may be asked (null: no limit).</summary>
    private float? ACT_P_M5_Limit()
    {
        int c = Scene_Country_Currenting_ID;
        // Stocks are rounded down so that the limit is a whole amount the country really has.
        // Disbanding ignores the direction, and a resource without a stock cell falls through to
        // no limit.
        return (ACT_P_M5_Panel_WhereWasOpenFrom, ACT_P_M5_Resources_Send_Or_Ask) switch
        {
            ("gvm", _) => MathF.Floor(Country_Do_Return_Stock(c, Stock_Recruits)),
            ("dio", "send") when Stock_Do_Return_Cell(ACT_P_M5_Resources_Type) is >= 0 and var cell => MathF.Floor(Country_Do_Return_Stock(c, cell)),
            ("dio", "ask") => ACT_P_M5_Ask_Max,
            _ => null,
        };
    }

    private IEnumerator<object?> ACT_P_M5_Accept()
    {
        ACT_P_Issue_Float = ACT_P_Do_Read_Whole_Number(ACT_P_M5_IF?.Text);
        // Zero, negative and unreadable amounts end here with a warning, and the menu stays open
        // for another try.
        if (ACT_P_Issue_Float <= 0)
        {
            ACT_P_Warn(11);
            yield break;
        }
        int c = Scene_Country_Currenting_ID;
        switch (ACT_P_Issue_Type)
        {
            case "recruits disband":
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                // The stock is read after the menu's closing step, and the amount is cut to it
                // again: 500 typed against 320.5 pays 320.5, and a stock below zero pays nothing.
                float stock = Country_Do_Return_Stock(c, Stock_Recruits);
                float amount = Math.Max(0, Math.Min(ACT_P_Issue_Float, stock));
                Country_Do_Pay(c, "recruits", amount);
                MUI_P_Do_Actions("+", "mui refresh main bar", c, 0);
                var refresh = ACT_P_Refresh_CountryPanel();
                while (refresh.MoveNext()) yield return refresh.Current;
                break;
            case "resources exchange":
                var (_, _, item) = ACT_P_M5_Of(ACT_P_M5_Resources_Type, ACT_P_M5_Resources_Send_Or_Ask);
                // The outline of the matching item is enabled before the offer button is pressed;
                // sending gold, for example, enables item 19. The menu closes after that press.
                if (At(_UIScr_CRN?.DIO_M2_Offers_OUTs ?? [], item) is { } outline) outline.Enabled = true;
                yield return CRN_P_TapOn_Buttons_Nested("dio offer button");
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(5));
                break;
        }
    }
}
