using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The action menu in the gallery: each of its thirteen menus opened as its opener opens it, in a telling
/// state reached by the menus' own keys (regions marked on the map, a search over the flags, saved colours, ticked
/// territories, an exchange with regions on both sides). Each state first closes the menu the state before left open.</summary>
public sealed class ActionMenuGallery : IGalleryPanel
{
    public string Panel => "actions";

    public IEnumerable<GalleryState> States =>
    [
        Menu("turn", h => h.ACT_P_Issue_Type = "your turn"),
        new("end-another-won", h => EndOfGame(h, () => { h.ACT_P_Issue_Type = "winner"; h.ACT_P_Issue_ID = InterfaceMapStage.Neighbour(h); })),
        Menu("propaganda", Propaganda, After(MarkPropaganda)),
        Menu("goal-formation", Formation),
        Menu("name", h => h.ACT_P_Issue_Type = "change name", After(h => h.ACT_P_M2_IF!.Text = Sample(h, "Northern Union", "Северный союз"))),
        Menu("amount", h => (h.ACT_P_Issue_Type, h.ACT_P_M5_Resources_Type, h.ACT_P_M5_Resources_Send_Or_Ask) = ("resources exchange", "gold", "send"),
            After(h => { h.ACT_P_M5_IF!.Text = "1500"; h.MUI_P_TapOn_Buttons("act m5 button if"); })),
        Menu("flags", FlagOfCountry),
        new("flags-search", h => Gallery.Do("", s => s._UIScr_MUI!.ACT_P_M4_Filter_Search_IF!.Text = "ger", "act m4 button search find").Enter(h)),
        Menu("country-editor", CountryEditor, After(MarkVassalRegions)),
        new("colors", h => Gallery.Do("colors", s => { Close(s); Colors(s); }).Enter(h).Then(() => SaveColors(h))),
        new("colors-saved-chosen", h => Gallery.Do("", s => s.ACT_P_M8_SavedColors_OUTs[2]!.Enabled = true, "act m8 button saved color").Enter(h)),
        Menu("list-ideology", h => h.ACT_P_Issue_Type = "change ideology"),
        Menu("list-territories", h => h.ACT_P_Issue_Type = "add goal 1", After(TickRows)),
        Menu("regions-exchange", Exchange, After(MarkExchange)),
        Menu("organization", Organization, After(OrganizationChosen)),
        // the first letter of a neighbour's name in the language shown, so that the search finds some in any language
        Menu("choose-country", Chooser, After(h =>
        {
            string name = h.Country_Do_Return_Name(InterfaceMapStage.Neighbour(h));
            h._UIScr_MUI!.ACT_P_M12_Filter_Search_IF!.Text = name.Length > 0 ? name[..1].ToLowerInvariant() : "b";
            h.MUI_P_TapOn_Buttons("act m12 filter search find");
        })),
        // the longest captions: the flag tabs and the country editor's buttons in Russian
        Menu("flags-russian", h => { h._LanguageScr.Language_Do_Set("RU"); FlagOfCountry(h); }),
        Menu("country-editor-russian", CountryEditor),
    ];

    /// <summary>A state: the menu left open is closed, the opener's state is put in place, the menu is opened by
    /// "act open/close", then <paramref name="after"/> is done in it.</summary>
    private static GalleryState Menu(string name, Action<GamePlayScr> opener, Action<GamePlayScr>? after = null) =>
        new(name, h => Gallery.Do(name, s => { Close(s); opener(s); }, "act open/close").Enter(h).Then(() => after?.Invoke(h)));

    private static Action<GamePlayScr> After(Action<GamePlayScr> act) => act;

    // a name the player types, in the language the gallery shows (English where it has none of its own)
    private static string Sample(GamePlayScr h, string english, string russian) => h.SET_P_Str_Of_Language == "RU" ? russian : english;

    private static void Close(GamePlayScr h)
    {
        if (h.ACT_P_Main is { ActiveSelf: true }) h.MUI_P_TapOn_Buttons("act open/close");
        h.MUI_P_MainPanel_BG?.SetActive(false);
    }

    // the end of the game waits until its buttons are usable
    private static IEnumerator<object?> EndOfGame(GamePlayScr h, Action opener)
    {
        Close(h);
        opener();
        h.MUI_P_TapOn_Buttons("act open/close");
        yield return Wait.Seconds(GamePlayScr.ACT_P_M6_Buttons_Delay + 0.2f);
    }

    private static int Me(GamePlayScr h) => h.Scene_Country_Currenting_ID;

    private static void Propaganda(GamePlayScr h)
    {
        h.Technology_Do_Set_State(Me(h), GamePlayScr.ACT_P_M0_Propaganda_Technology, 1, GamePlayScr.Technology_Researched);
        h.Scene_Region_Selected_A_ID_Currenting = InterfaceMapStage.RegionsOf(h, Me(h)).First();
        h.ACT_P_Issue_Type = "propaganda";
    }

    private static void MarkPropaganda(GamePlayScr h)
    {
        foreach (int r in InterfaceMapStage.RegionsOf(h, Me(h)).Skip(1).Take(2)) Tap(h, r);
        h._UIScr_MUI!.ACT_P_M0_Propganda_Power_Slider!.Value = 2;
        h.MUI_P_TapOn_Buttons("act m0 button slider");
    }

    private static void Tap(GamePlayScr h, int r)
    {
        h.UUI_Map_Clicked_Region_ID = r;
        h.MUI_P_TapOn_Buttons("uui region");
    }

    // a goal to form a country the map knows, or else to spread an ideology
    private static void Formation(GamePlayScr h)
    {
        var country = h.Ctrs_Classes[Me(h)] ??= new Country();
        int f = Enumerable.Range(0, h.Scene_NumberOf_FormableCountries).FirstOrDefault(i => i < h.FrmCtrs_IsSet.Length && h.FrmCtrs_IsSet[i], -1);
        (country.GoalType, country.Ctr_Goal_ID_Of_Int1) = f >= 0 ? (CountryGoalType.FormingCountry, f) : (CountryGoalType.IdeologicalExpansion, 1);
        h.ACT_P_Issue_Type = "complete goal";
    }

    private static void FlagOfCountry(GamePlayScr h)
    {
        h.ACT_P_M4_WhereWasOpenedFrom = "gvm";
        h.ACT_P_M4_Flag_ID = h.Ctrs_ID_Of_Flag[Me(h)];
        h.ACT_P_Issue_Type = "change flag";
    }

    // a new vassal in the last free slot
    private static void CountryEditor(GamePlayScr h)
    {
        int free = Enumerable.Range(0, h.Scene_NumberOf_Countries).LastOrDefault(c => !h.Ctrs_isAlive[c], h.Scene_NumberOf_Countries - 1);
        (h.ACT_P_M7_Country_ID, h.ACT_P_M7_Country_Create_Or_Edit_STR, h.ACT_P_M7_Country_WhereWasOpenedFrom) = (free, "create", "gvm");
        (h.ACT_P_M7_Color_Changed, h.ACT_P_M7_FlagChanged, h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT) = (false, false, 0, 0);
        (h.ACT_P_M7_Country_Flag_INT, h.ACT_P_M7_Country_Ideology_INT, h.ACT_P_M7_Country_Governance_INT) = (-1, 0, 0);
        h.ACT_P_Issue_Type = "change country";
    }

    private static void MarkVassalRegions(GamePlayScr h)
    {
        // a name as a player of the language shown would type it
        h.ACT_P_M7_Country_Name_IF!.Text = h.SET_P_Str_Of_Language == "RU" ? "Свободная Карелия" : "Free Karelia";
        foreach (int r in InterfaceMapStage.RegionsOf(h, Me(h)).Take(3)) Tap(h, r);
    }

    // the colour editor as the country panel opens it
    private static void Colors(GamePlayScr h)
    {
        h.ACT_P_Issue_Type = "change color";
        h.ACT_P_M8_WhereWasOpen = "gvm";
        h.MUI_P_MainPanel_Corner?.SetActive(false);
        h.ACT_P_Main!.SetActive(true);
        foreach (var m in h._UIScr_MUI!.ACT_P_M_ALL_Main) m?.SetActive(false);
        h.ACT_P_Do_Set_Menu(8, "gvm m1 edit country");
    }

    // five colours picked on the palette and saved through the plus, then a darker one being edited
    private static void SaveColors(GamePlayScr h)
    {
        var mui = h._UIScr_MUI!;
        var column = mui.ACT_P_M8_Slider_Color_SLD!;
        var darkness = mui.ACT_P_M8_Slider_Darkness_SLD!;
        foreach (var (c, d) in new[] { (0, 20), (40, 24), (80, 16), (150, 28), (235, 20) })
        {
            (column.Value, darkness.Value) = (c, d);
            h.MUI_P_TapOn_Buttons("act m8 button slider color");
            h.ACT_P_M8_SavedColors_OUTs[h.ACT_P_M8_SavedColor_LastEnabled]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("act m8 button saved color");
        }
        (column.Value, darkness.Value) = (120, 27);
        h.MUI_P_TapOn_Buttons("act m8 button slider darkness");
    }

    private static void TickRows(GamePlayScr h)
    {
        var mui = h._UIScr_MUI!;
        for (int b = 0; b < 2; b++)
        {
            if (mui.ACT_P_M9_Buttons_GOBs[b] is not { ActiveSelf: true }) break;
            mui.ACT_P_M9_Buttons_OUTs[b]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("act m9 button governance or ideology");
        }
    }

    private static void Exchange(GamePlayScr h)
    {
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange) = ("dio", "exchange regions");
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = InterfaceMapStage.Neighbour(h);
        h.ACT_P_Issue_Type = "transfer regions";
    }

    private static void MarkExchange(GamePlayScr h)
    {
        foreach (int r in InterfaceMapStage.RegionsOf(h, Me(h)).Take(2)
                     .Concat(InterfaceMapStage.RegionsOf(h, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting).Take(3)))
            Tap(h, r);
    }

    private static void Organization(GamePlayScr h)
    {
        (h.ACT_P_M11_Organization_ID, h.ACT_P_M11_Organization_Flag_INT, h.ACT_P_M11_Organization_Type_INT) = (-1, -1, 1);
        h.ACT_P_Issue_Type = "change organization";
    }

    // a name typed and a flag of the organizations' tab chosen, as the flag chooser hands it back
    private static void OrganizationChosen(GamePlayScr h)
    {
        var mui = h._UIScr_MUI!;
        mui.ACT_P_M11_Organization_Name_IF!.Text = Sample(h, "Baltic Concord", "Балтийское согласие");
        h.ACT_P_M11_Organization_Flag_INT = FlagCategories.Ranges[1][0].From + 3;
        mui.ACT_P_M11_Organization_Flag_ICO!.Sprite = h.Flag_Do_Return(h.ACT_P_M11_Organization_Flag_INT);
    }

    // the countries that the player could ask country B to declare war on
    private static void Chooser(GamePlayScr h)
    {
        CountryListStage.Show(h);
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = InterfaceMapStage.Neighbour(h);
        (h.ACT_P_M12_WasOpenedFrom, h.ACT_P_M12_Issue_Button_Str, h.ACT_P_M12_Country_Selected_ID) = ("dio", "war you", -1);
        h.ACT_P_Issue_Type = "choose country";
    }
}

/// <summary>The country panel's list buttons, for the gallery and the tests, until that panel builds its own: one row
/// per country with its flag circle's place, its name and its regions, armies and relations.</summary>
public static class CountryListStage
{
    public static void Show(GamePlayScr h)
    {
        if (h.CRN_P_DIL_CountriesButtons_GOBs.Length > 0) return;
        var kit = h._UiKit!;
        var pool = UiKit.Fill(kit.Layer(UiLayer.Panel), "Country list stage");
        pool.GameObject.SetActive(false);
        int n = h.Scene_NumberOf_Countries;
        (h.CRN_P_DIL_CountriesButtons_GOBs, h.CRN_P_DIL_CountriesButtons_RCTs, h.CRN_P_DIL_CountriesButtons_IMGs) = (new GameObject?[n], new UIRect?[n], new Image?[n]);
        (h.CRN_P_DIL_CountriesButtons_Name_Txt, h.CRN_P_DIL_CountriesButtons_Regions_Txt) = (new Label?[n], new Label?[n]);
        (h.CRN_P_DIL_CountriesButtons_Armies_Txt, h.CRN_P_DIL_CountriesButtons_Relations_Txt) = (new Label?[n], new Label?[n]);
        h.CRN_P_DIL_CountriesButtons_Outlines = new SelectionOutline?[n];
        h.UUI_Country_LB_CirclePositions_RCTs = new UIRect?[n];
        for (int c = 0; c < n; c++)
        {
            var rect = UiKit.Box(pool, "CRN_P_DIL_CountriesButton " + c, new Vector2(0, 1), new Vector2(480, GamePlayScr.ACT_P_M12_Row - 2), Vector2.Zero, new Vector2(0, 1));
            var b = kit.ListButton(rect, "dil country", null, "", kit.CountryKeys);
            b.Text!.Rect.OffsetMin = new Vector2(40, 0);
            b.Text.Rect.OffsetMax = new Vector2(-170, 0);
            b.Text.Text = h.Country_Do_Return_Name(c);
            var place = UiKit.Box(rect, "Circle place", new Vector2(0, 0.5f), new Vector2(24, 24), new Vector2(UiKit.Margin + 12, 0), new Vector2(0.5f, 0.5f));
            Label Figure(string name, float x) => kit.Number(UiKit.Box(rect, name, new Vector2(1, 0.5f), new Vector2(50, 24), new Vector2(x, 0)), TextSize.Small);
            (h.CRN_P_DIL_CountriesButtons_GOBs[c], h.CRN_P_DIL_CountriesButtons_RCTs[c], h.CRN_P_DIL_CountriesButtons_IMGs[c]) = (rect.GameObject, rect, b.Body);
            (h.CRN_P_DIL_CountriesButtons_Name_Txt[c], h.CRN_P_DIL_CountriesButtons_Outlines[c], h.UUI_Country_LB_CirclePositions_RCTs[c]) = (b.Text, b.Outline, place);
            h.CRN_P_DIL_CountriesButtons_Regions_Txt[c] = Figure("Regions", -114);
            h.CRN_P_DIL_CountriesButtons_Armies_Txt[c] = Figure("Armies", -60);
            h.CRN_P_DIL_CountriesButtons_Relations_Txt[c] = Figure("Relations", -6);
        }
        (h.CRN_P_DIL_Filter_Result_Found_GOB, h.CRN_P_DIL_Filter_Result_Found_TXT) = Header(kit, pool, "Found");
        (h.CRN_P_DIL_Filter_Result_Other_GOB, h.CRN_P_DIL_Filter_Result_Other_TXT) = Header(kit, pool, "Other");
    }

    private static (GameObject, Label) Header(UiKit kit, UIRect pool, string name)
    {
        var rect = UiKit.Box(pool, "CRN_P_DIL_Filter_Result_" + name, new Vector2(0, 1), new Vector2(480, GamePlayScr.ACT_P_M12_Row - 2), Vector2.Zero, new Vector2(0, 1));
        var strip = kit.TitleStrip(rect, "");
        rect.GameObject.SetActive(false);
        return (rect.GameObject, strip.Text);
    }
}

internal static class GalleryRoutines
{
    /// <summary>Runs <paramref name="first"/> to its end, then <paramref name="then"/>.</summary>
    public static IEnumerator<object?> Then(this IEnumerator<object?> first, Action then)
    {
        while (first.MoveNext()) yield return first.Current;
        then();
        for (int f = 0; f < 3; f++) yield return null;
    }
}
