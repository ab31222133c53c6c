using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// "eve open/close": the event panel closes when it is open; when closed it opens for the issue key in
// EVE_P_Issue_Type: the title by the issue's kind, every layout and answer button reset, the issue's composer, and the
// panel's height by the number of answer buttons offered. A panel left without a button gets a close button.
public partial class GamePlayScr
{
    /// <summary>The two background rectangles by the number of answer buttons (1, 2, 3): height and local y.</summary>
    public static readonly (float Height, float Y)[] EVE_P_Sizes = [(339f, 44.99899f), (371.01f, 28.996f), (403.01f, 12.999f)];
    public const float EVE_P_Width = 624f;

    /// <summary>The answer buttons the composer has offered so far.</summary>
    public int EVE_P_Buttons_Offered;
    /// <summary>Lays out what the composer wrote (set by the panel's builder): texts as high as they need, the offer's
    /// list as long as its rows.</summary>
    public Action? EVE_P_Do_Arrange_Look;
    /// <summary>True while button a is the close button of a panel whose composer offered no answer: it only closes.</summary>
    public bool EVE_P_Closing_Only;

    // the questions of the move mode, after which the player stays in the move mode; those of the region panel
    private static readonly HashSet<string> EVE_P_MoveMode_Issues = new(StringComparer.Ordinal)
        { "talk to region", "talk to army", "army pass accepted", "army pass sent", "army pass rejected", "colonise" };
    private static readonly HashSet<string> EVE_P_RegionPanel_Issues = new(StringComparer.Ordinal) { "decolonise", "chp colonise" };

    /// <summary>"eve open/close": closes the panel when it is shown, else opens it for the pending issue.</summary>
    public void EVE_P_Do_Open_Or_Close()
    {
        if (EVE_P_Main_IsShown) EVE_P_Do_Close();
        else EVE_P_Do_Open();
    }

    /// <summary>Closes the panel: the main bar's flag and buttons come back; after a question of the move mode its
    /// cancel button stays and the bar's buttons stay hidden; after one of the region panel the region panel is back.
    /// The issue stays as it was.</summary>
    public void EVE_P_Do_Close()
    {
        MUI_P_MainPanel_Flag?.SetActive(true);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        if (EVE_P_MoveMode_Issues.Contains(EVE_P_Issue_Type))
        {
            CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(true);
            MUI_P_MainPanel_Buttons?.SetActive(false);
        }
        else if (EVE_P_RegionPanel_Issues.Contains(EVE_P_Issue_Type))
        {
            CH_P_Main?.SetActive(true);
            MUI_P_MainPanel_Buttons?.SetActive(false);
            MUI_P_MainPanel_BelowGradient?.SetActive(true);
        }
    }

    /// <summary>The open panel asks a question in its text layout at the sizes of its buttons: its card is then only as
    /// high as its text needs (the look lays it out).</summary>
    public bool EVE_P_Fits_Its_Text;

    /// <summary>Opens the panel for the pending issue.</summary>
    public void EVE_P_Do_Open()
    {
        var t = _LanguageScr;
        if (EVE_P_Title_Ico != null) EVE_P_Title_Ico.Color = Col_CubeTitle_Ico;
        switch (EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information)
        {
            case "event": EVE_P_Do_Set_Title(G_Ico_Event, Text_At(t.EVE_P_Titles_Ss, 0)); break;
            case "confirmation": EVE_P_Do_Set_Title(G_Ico_Accept, Text_At(t.EVE_P_Titles_Ss, 1)); break;
            case "information": EVE_P_Do_Set_Title(G_Ico_Information, Text_At(t.EVE_P_Titles_Ss, 3)); break;
            case "offer": EVE_P_Do_Set_Sender_Title(); break;
        }
        MUI_P_MainPanel_Flag?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(false);
        EVE_P_Main?.SetActive(true);
        EVE_P_Question_Dim?.SetActive(EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information == "confirmation");
        MUI_P_MainPanel_BG?.SetActive(true);
        EVE_P_Do_Hide_Layouts();
        EVE_P_Do_Reset_Buttons();

        var composed = EVE_P_Do_Compose(EVE_P_Issue_Type);
        if (composed is { } height) EVE_P_Do_Size_Panel(EVE_P_Buttons_Offered, height);
        else EVE_P_Do_Size_Panel(EVE_P_Buttons_Offered);
        EVE_P_Fits_Its_Text = composed == null && EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information == "confirmation";

        // a panel without an answer would hold the player: it gets a button that closes it
        if (EVE_P_Buttons_Offered == 0)
        {
            EVE_P_Do_Offer_Button(0, G_Ico_Close, t.Other_Close_S);
            EVE_P_Closing_Only = true;
            EVE_P_Do_Size_Panel(1);
        }
        EVE_P_Do_Arrange_Look?.Invoke();
    }

    /// <summary>The title of a message: the sender's flag in its own colours and "Diplomatic message from: " with its
    /// name, for a country ('c') or an organization ('o'); any other sender type keeps the title.</summary>
    private void EVE_P_Do_Set_Sender_Title()
    {
        int s = EVE_P_Issue_SenderOfOffer_ID;
        string from = Text_At(_LanguageScr.EVE_P_Titles_Ss, 2);
        if (EVE_P_Issue_SenderOfOffer_Type == 'o')
        {
            var flag = At(CRN_P_ORL_OrganizationsButtons_Flag, s)?.Sprite ?? Organization_Flag_Of(s);
            string name = At(CRN_P_ORL_OrganizationsButtons_Name_Txt, s)?.Text
                ?? (s >= 0 && s < Org_Classes.Length ? Org_Classes[s]?.Org_Name : null) ?? "";
            EVE_P_Do_Set_Title(flag, from + UiKit.PlainText(name, EVE_P_Name_Length));
        }
        else if (EVE_P_Issue_SenderOfOffer_Type == 'c')
        {
            var flag = At(UUI_Country_CB_A_FLGs, s)?.Sprite ?? Overlay_Flag_Of_Checked(s);
            EVE_P_Do_Set_Title(flag, from + UiKit.PlainText(EVE_P_Country_Name(s), EVE_P_Name_Length));
        }
        else return;
        if (EVE_P_Title_Ico != null) EVE_P_Title_Ico.Color = Col_White;
    }

    /// <summary>The longest name a title or a row shows.</summary>
    private const int EVE_P_Name_Length = 40;

    /// <summary>The name of country <paramref name="c"/> as the diplomacy list shows it (its stored name while the list
    /// has no row for it).</summary>
    private string EVE_P_Country_Name(int c) => At(CRN_P_DIL_CountriesButtons_Name_Txt, c)?.Text ?? Country_Do_Return_Name(c);

    private void EVE_P_Do_Set_Title(Sprite? icon, string title)
    {
        if (EVE_P_Title_Ico != null) EVE_P_Title_Ico.Sprite = icon;
        if (EVE_P_Title_Text != null) EVE_P_Title_Text.Text = title;
    }

    /// <summary>Hides every layout of the panel.</summary>
    public void EVE_P_Do_Hide_Layouts()
    {
        foreach (var root in _UIScr_MUI?.EVE_P_M_ALL_Main ?? []) root?.SetActive(false);
    }

    /// <summary>Hides the three answer buttons and gives them the usable colour; no button is offered yet.</summary>
    public void EVE_P_Do_Reset_Buttons()
    {
        for (int k = 0; k < EVE_P_Buttons_GOBs.Length; k++)
        {
            EVE_P_Buttons_GOBs[k]?.SetActive(false);
            if (At(EVE_P_Buttons_IMGs, k) is { } image) image.Color = Col_dIL_ORIG;
        }
        EVE_P_Buttons_Offered = 0;
        EVE_P_Closing_Only = false;
    }

    /// <summary>Offers answer button <paramref name="k"/> (a = 0, b = 1, c = 2) with its icon and label; a button that
    /// is shown but not <paramref name="usable"/> takes the disabled colour.</summary>
    public void EVE_P_Do_Offer_Button(int k, Sprite? icon, string label, bool usable = true)
    {
        At(EVE_P_Buttons_GOBs, k)?.SetActive(true);
        if (At(EVE_P_Buttons_ICOs, k) is { } ico) ico.Sprite = icon;
        if (At(EVE_P_Buttons_TXTs, k) is { } txt) txt.Text = label;
        if (!usable && At(EVE_P_Buttons_IMGs, k) is { } image) image.Color = Col_dIL_selected;
        EVE_P_Buttons_Offered++;
    }

    /// <summary>Sizes both background rectangles for <paramref name="buttons"/> answer buttons (none: unchanged); the
    /// bloom rectangle can take a height of its own.</summary>
    public void EVE_P_Do_Size_Panel(int buttons, float? bloomHeight = null)
    {
        if (buttons < 1) return;
        var (h, y) = EVE_P_Sizes[Math.Min(buttons, EVE_P_Sizes.Length) - 1];
        foreach (var rect in (UIRect?[])[EVE_P_Effects_Bloom_RCT, EVE_P_Effects_Grad_RCT])
        {
            if (rect == null) continue;
            rect.SizeDelta = new System.Numerics.Vector2(EVE_P_Width, rect == EVE_P_Effects_Bloom_RCT && bloomHeight is { } b ? b : h);
            rect.GameObject.Transform.LocalPosition = new System.Numerics.Vector3(0, y, 0);
        }
    }

    // ---- the layouts ----

    private static void EVE_P_Set(Label? label, string? text)
    {
        if (label != null && text != null) label.Text = text;
    }

    /// <summary>Shows the text layout with the subtitle and texts given; a null text keeps what it showed.</summary>
    public void EVE_P_Do_Show_Text_Layout(string? subtitle, string? t1, string? t2, string? t3)
    {
        _UIScr_MUI?.EVE_P_M_TextedEve_Main?.SetActive(true);
        EVE_P_Set(EVE_P_SubTitle_Text, subtitle);
        EVE_P_Set(EVE_P_M_TextedEve_Txt_1, t1);
        EVE_P_Set(EVE_P_M_TextedEve_Txt_2, t2);
        EVE_P_Set(EVE_P_M_TextedEve_Txt_3, t3);
    }

    /// <summary>Shows the picture layout with its picture, the subtitle and texts given (null keeps).</summary>
    public void EVE_P_Do_Show_Picture_Layout(Sprite? picture, string? subtitle, string? p1, string? p2, string? p3)
    {
        _UIScr_MUI?.EVE_P_M_ImagedEve_Main?.SetActive(true);
        if (EVE_P_M_ImagedEve_IMG != null) EVE_P_M_ImagedEve_IMG.Sprite = picture;
        EVE_P_Set(EVE_P_SubTitle_Text, subtitle);
        EVE_P_Set(EVE_P_M_ImagedEve_Txt_1, p1);
        EVE_P_Set(EVE_P_M_ImagedEve_Txt_2, p2);
        EVE_P_Set(EVE_P_M_ImagedEve_Txt_3, p3);
    }

    /// <summary>Shows the icon layout with its icon, the subtitle and its text (null keeps).</summary>
    public void EVE_P_Do_Show_Icon_Layout(Sprite? icon, string? subtitle, string? i1)
    {
        _UIScr_MUI?.EVE_P_M_4_IconedEve_Main?.SetActive(true);
        if (EVE_P_M4_IconedEve_ICO != null) EVE_P_M4_IconedEve_ICO.Sprite = icon;
        EVE_P_Set(EVE_P_SubTitle_Text, subtitle);
        EVE_P_Set(EVE_P_M4_IconedEve_Txt_1, i1);
    }
}
