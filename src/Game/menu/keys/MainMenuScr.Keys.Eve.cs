using System.Numerics;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The "eve" keys of the menu's key handler: the dialog panel, in which keys ask for a confirmation or show a notice.
// A key that asks stores itself as the pending issue and opens the panel; the accept button sends it again while the
// panel is open, and the key then does its work.
public partial class MainMenuScr
{
    /// <summary>The dialog panel is open.</summary>
    public bool EVE_P_Is_Open => EVE_P_Main is { ActiveSelf: true };

    /// <summary>Raises an issue: stores the key and its kind and opens the panel through the entry.</summary>
    public void EVE_P_Do_Raise(string issueKey, string kind, int id)
    {
        EVE_P_Issue_ID = id;
        EVE_P_Do_Raise(issueKey, kind);
    }

    public void EVE_P_Do_Raise(string issueKey, string kind)
    {
        EVE_P_Issue_Type = issueKey;
        EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = kind;
        MUI_P_TapOn_Buttons("eve open/close");
    }

    /// <summary>One layout of the panel: subtitle, three lines, buttons (icon, label), height and place.</summary>
    private readonly record struct EVE_P_Layout(string SubTitle, string Line1, string Line2, string Line3, (Sprite? Icon, string Text)[] Buttons);

    /// <summary>The height and place of the effect rectangles by the number of buttons (1 to 4).</summary>
    public static readonly (float Height, float Y)[] EVE_P_Heights = [(339f, 44.999f), (371.01f, 28.996f), (403.01f, 12.999f), (435.01f, -3.001f)];

    /// <summary>The code of an "eve" key, which acts on the pending issue.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Eve(ButtonRun run)
    {
        string issuePrefix = EVE_P_Issue_Type.Length >= 3 ? EVE_P_Issue_Type[..3] : "";
        switch (run._WhatButton)
        {
            case "eve open/close":
                if (EVE_P_Is_Open) EVE_P_Do_Close(issuePrefix);
                else EVE_P_Do_Open();
                break;
            case "eve button a":
                EVE_P_Do_Answer_A();
                break;
            case "eve button b":
                if (!MUI_P_Check_If_Enabled(At(EVE_P_Buttons_IMGs, 1))) break;
                switch (EVE_P_Issue_Type)
                {
                    case "mmn new update":
                        EVE_P_Do_Open_Store("rustore");
                        break;
                    case "dat button load":
                        EVE_P_Main?.SetActive(false);
                        DAT_P_Main?.SetActive(true);
                        break;
                    // the advertising notice's every answer only closes it, as its first does
                    case "mmn button quit" or "mmn button tutorial" or "mmn open link" or "ngm map lp map"
                        or "ngm map rp scenario official" or "ngm map rp scenario unofficial" or "ngm scenario delete" or "mmn button ads":
                        MUI_P_TapOn_Buttons("eve open/close");
                        break;
                }
                break;
            case "eve button c":
                if (EVE_P_Issue_Type is "mmn new update" or "mmn button ads") MUI_P_TapOn_Buttons("eve open/close");
                break;
        }
        yield break;
    }

    private void EVE_P_Do_Close(string issuePrefix)
    {
        EVE_P_Main?.SetActive(false);
        if (issuePrefix == "mmn")
        {
            MUI_P_MainPanel_BG?.SetActive(false);
            MUI_P_MainPanel_MenuButtons?.SetActive(true);
        }
        else if (issuePrefix == "ngm") MUI_P_MainPanel_MenuNewGame?.SetActive(true);
    }

    private void EVE_P_Do_Open()
    {
        switch (EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information)
        {
            case "confirmation":
                if (EVE_P_Title_Ico != null) EVE_P_Title_Ico.Sprite = G_Ico_Accept;
                if (EVE_P_Title_Text != null) EVE_P_Title_Text.Text = T_EVE_P_Titles_Ss[0];
                break;
            case "information":
                if (EVE_P_Title_Ico != null) EVE_P_Title_Ico.Sprite = G_Ico_Information;
                if (EVE_P_Title_Text != null) EVE_P_Title_Text.Text = T_EVE_P_Titles_Ss[1];
                break;
        }
        MUI_P_MainPanel_MenuButtons?.SetActive(false);
        MUI_P_MainPanel_MenuNewGame?.SetActive(false);
        EVE_P_Main?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        foreach (var block in EVE_P_M_ALL_Main) block?.SetActive(false);
        for (int i = 0; i < EVE_P_Buttons_GOBs.Length; i++)
        {
            EVE_P_Buttons_GOBs[i]?.SetActive(false);
            if (At(EVE_P_Buttons_IMGs, i) is { } image) image.Color = Col_Button_Original;
        }
        if (EVE_P_Do_Return_Layout(EVE_P_Issue_Type) is not { } layout) return;

        EVE_P_M_TextedEve_Main?.SetActive(true);
        // the advert shows the flag of the land it speaks of over its text
        bool advert = EVE_P_Issue_Type == "mmn button ads";
        if (EVE_P_Picture != null) EVE_P_Picture.Sprite = advert ? Flag_Do_Return(MenuSideColumnBuilder.Advert_Flag) : null;
        EVE_P_Picture_GOB?.SetActive(advert);
        EVE_P_Close_GOB?.SetActive(advert);
        if (EVE_P_SubTitle_Text != null) EVE_P_SubTitle_Text.Text = layout.SubTitle;
        if (EVE_P_M_TextedEve_Txt_1 != null) EVE_P_M_TextedEve_Txt_1.Text = layout.Line1;
        if (EVE_P_M_TextedEve_Txt_2 != null) EVE_P_M_TextedEve_Txt_2.Text = layout.Line2;
        if (EVE_P_M_TextedEve_Txt_3 != null) EVE_P_M_TextedEve_Txt_3.Text = layout.Line3;
        for (int i = 0; i < layout.Buttons.Length && i < EVE_P_Buttons_GOBs.Length; i++)
        {
            EVE_P_Buttons_GOBs[i]?.SetActive(true);
            if (At(EVE_P_Buttons_ICOs, i) is { } icon) icon.Sprite = layout.Buttons[i].Icon;
            if (At(EVE_P_Buttons_TXTs, i) is { } text) text.Text = layout.Buttons[i].Text;
        }
        // the advert's texts are Russian in every language: each says under it or beside it what it means
        if (EVE_P_Gloss_TXT != null) EVE_P_Gloss_TXT.Text = advert ? Gloss(0) : EVE_P_Issue_Type == "mmn new update" ? EVE_P_Newer_Build() : "";
        for (int i = 0; i < EVE_P_Buttons_Gloss_TXTs.Length; i++)
            if (EVE_P_Buttons_Gloss_TXTs[i] is { } gloss) gloss.Text = advert ? Gloss(i + 1) : "";
        var (height, y) = EVE_P_Heights[Math.Clamp(layout.Buttons.Length, 1, 4) - 1];
        foreach (var rect in new[] { EVE_P_Effects_Bloom_RCT, EVE_P_Effects_Grad_RCT })
        {
            if (rect == null) continue;
            rect.SizeDelta = new Vector2(EVE_P_Width, height);
            rect.Transform.LocalPosition = new Vector3(0, y, 0);
        }
        EVE_P_Do_Arrange_Look?.Invoke();
    }

    // the newer version's dialog says which build is installed and which the store offers
    private string EVE_P_Newer_Build() => MMN_P_Store_Build.Length == 0 ? "" :
        "<color=#B4BFCE>" + T_MMN_P_Version_Note_T + "</color>   →   <b><color=#D29E48>" + T_MMN_P_Build_Word.Trim() + " " + MMN_P_Store_Build + "</color></b>";

    // in Russian the advert says everything itself
    private string Gloss(int i) => Language_Of_Texts != "RU"
        && LanguageScr.Text_At(Language_Of_Texts == Menu_Language_Of_Labels ? Advert_Gloss_German : T_Other_Advert_Gloss_Ss, i) is { Length: > 0 } text
        ? "<color=#B4BFCE>" + text + "</color>" : "";

    // German, whose file holds only its labels, glosses the advert as its button reads
    private static readonly string[] Advert_Gloss_German =
        ["Grönland · 14 Seemeilen von dir", "Erobern", "2 Soldaten schicken", "1 Ausbilder schicken", "Beschützen"];

    /// <summary>The layout of an issue key, or null for a key without one (the panel opens empty).</summary>
    private EVE_P_Layout? EVE_P_Do_Return_Layout(string issue)
    {
        var yes = (G_Ico_Accept, T_Other_Yes_S);
        var no = (G_Ico_Close, T_Other_No_S);
        var cancel = (G_Ico_Close, T_Other_Cancel_S);
        var accept = (G_Ico_Accept, T_Other_Accept_S);
        string Sub(int i) => T_EVE_P_SubTitles_Ss[i];
        string Phrase(int i) => Phrases_Ss[i];
        return issue switch
        {
            "mmn button quit" => new EVE_P_Layout(Sub(0), "", "", Phrase(0), [yes, no]),
            "mmn button tutorial" => new EVE_P_Layout(Sub(7), "", "", Phrase(7), [yes, no]),
            "mmn open link" => new EVE_P_Layout(Sub(5), Phrase(5), "<color=cyan>" + EVE_P_Issue_STR + "</color>", "", [yes, no]),
            "mmn button faq" => new EVE_P_Layout(Sub(8), "", "", Phrase(8), [accept]),
            "mmn actual update" => new EVE_P_Layout(Sub(6), "", "", Phrase(6) + EVE_P_Issue_STR, [accept]),
            "mmn new update" => new EVE_P_Layout(Sub(6), "", "", Phrase(11), [(G_Ico_GooglePlay, "Google Play"), (G_Ico_RuStore, "RuStore"), cancel]),
            "mmn button ads" => new EVE_P_Layout(ADS_P_Button_Ttile + " " + ADS_P_Button_Description, "", "", "Гренландия\n\n14 морских миль от вас",
                [(Flag_Do_Return(523), "Завоевать"), (Flag_Do_Return(20), "Отправить 2-х солдат"), (Flag_Do_Return(1), "Отправить 1 инструктора"), (Flag_Do_Return(19), "Защитить")]),
            "ngm map rp scenario official" or "ngm map rp scenario unofficial" => new EVE_P_Layout(Sub(2), "", "", Phrase(2), [yes, cancel]),
            "ngm map lp map" => new EVE_P_Layout(Sub(10), "", "", Phrase(10), [yes, cancel]),
            "ngm scenario delete" => new EVE_P_Layout(Sub(3), "", "", Phrase(3), [yes, no]),
            "dat button load" => new EVE_P_Layout(Sub(4), "", "", Phrase(4) + EVE_P_Slot_Named(EVE_P_Issue_ID), [yes, no]),
            _ => null,
        };
    }

    /// <summary>The slot a question acts on, on a line of its own after it: its caption and the turn of its save
    /// ("Slot 3 · Turn 12").</summary>
    private string EVE_P_Slot_Named(int slot)
    {
        if (slot < 0 || slot >= T_DAT_P_Buttons_Slots_BTs.Length) return "";
        var summary = SaveSlotSummary.Read(Manager.Preferences, slot);
        string turn = summary.HoldsSave ? "  ·  " + T_DAT_P_Slots_Turn_Word_S + " " + summary.Turn.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        return "\n\n<b>" + T_DAT_P_Buttons_Slots_BTs[slot] + "</b>" + turn;
    }

    /// <summary>"eve button a": the accept of the pending issue.</summary>
    private void EVE_P_Do_Answer_A()
    {
        switch (EVE_P_Issue_Type)
        {
            case "mmn button quit" or "mmn button tutorial":
                MUI_P_TapOn_Buttons(EVE_P_Issue_Type);
                break;
            case "mmn open link":
                MUI_P_TapOn_Buttons(EVE_P_Issue_Type2);
                break;
            case "mmn button faq" or "mmn button ads" or "mmn actual update":
                MUI_P_TapOn_Buttons("eve open/close");
                break;
            case "mmn new update":
                EVE_P_Do_Open_Store("google");
                break;
            case "ngm map rp scenario official":
                MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_Official_OUTs, EVE_P_Issue_ID);
                MUI_P_TapOn_Buttons(EVE_P_Issue_Type);
                break;
            case "ngm map rp scenario unofficial":
                MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_UnOfficial_OUTs, EVE_P_Issue_ID);
                MUI_P_TapOn_Buttons(EVE_P_Issue_Type);
                break;
            case "ngm map lp map":
                MMN_P_Do_Outline_On(NGM_P_MAP_LP_Map_OUTs, EVE_P_Issue_ID);
                MUI_P_TapOn_Buttons(EVE_P_Issue_Type);
                break;
            case "ngm scenario delete":
                MUI_P_TapOn_Buttons("ngm map cp delete");
                EVE_P_Main?.SetActive(false);
                MUI_P_MainPanel_MenuNewGame?.SetActive(true);
                break;
            case "dat button load":
                DAT_P_Main?.SetActive(true);
                MMN_P_Do_Outline_On(DAT_P_Slots_OUTs, EVE_P_Issue_ID);
                MUI_P_TapOn_Buttons("dat button slot");
                break;
        }
    }

    /// <summary>Closes the notice of a newer version and opens the store page of <paramref name="store"/>.</summary>
    private void EVE_P_Do_Open_Store(string store)
    {
        MUI_P_MainPanel_MenuButtons?.SetActive(true);
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        EVE_P_Issue_STR = Game_Do_Return_Link(store);
        if (EVE_P_Issue_STR != "null") Manager.Platform.UrlOpener.Open(EVE_P_Issue_STR);
    }
}
