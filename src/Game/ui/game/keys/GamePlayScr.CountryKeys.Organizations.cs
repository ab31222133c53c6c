using Sovereign.Engine;

namespace Sovereign.Game;

// The "orl" and "orm" keys of the country panel's button handler and the list's actions ("orl set", "orm set",
// "orm set default"): the organizations list and the organization panel with its offer list and votes.
public partial class GamePlayScr
{
    /// <summary>The offer list's buttons: the page each stands on, its key and its organization offer code.</summary>
    public static readonly (int Page, string Key, int Code)[] ORM_P_OfferButtons =
    [
        (0, "orm offer disband", OrgOffer_Disband), (0, "orm offer join", OrgOffer_Join), (0, "orm offer leave", OrgOffer_Leave),
        (1, "orm offer expel", OrgOffer_Expel), (2, "orm offer peace", OrgOffer_Peace), (2, "orm offer peace break", OrgOffer_War),
        (2, "orm offer alliance", OrgOffer_Alliance), (2, "orm offer alliance break", OrgOffer_AllianceEnd),
        (2, "orm offer trade", OrgOffer_Trade), (2, "orm offer trade break", OrgOffer_TradeEnd),
        (2, "orm offer pass", OrgOffer_Pass), (2, "orm offer pass break", OrgOffer_PassEnd), (1, "orm offer invite", OrgOffer_Invite),
    ];

    /// <summary>Each page's content height: its offer buttons' rows.</summary>
    private static readonly float[] ORM_P_Page_Heights = [96, 64, 256];
    /// <summary>The height of an offer button's row of the pop-up list.</summary>
    public const float ORM_P_Offer_Row = 32;

    private IEnumerator<object?> CRN_P_Buttons_Organizations(CountryButtonRun run)
    {
        string key = run._WhatButton;
        switch (key)
        {
            case "orl organization":
                return ORL_P_Do_Choose();
            case "orl create organization":
                return ORL_P_Do_Create();
            case "orm m1 add offer button":
                return ORM_P_Do_Open_Offers();
            case "orm m1 title button":
                ORM_P_Do_Show_Page();
                break;
            case "orm m1 cancel offer button":
                _UIScr_CRN?.ORM_M1_OffersList_Main_GOB?.SetActive(false);
                break;
            case "orm vote up":
                ORM_P_Do_Vote(up: true);
                break;
            case "orm vote down":
                ORM_P_Do_Vote(up: false);
                break;
            default:
                int b = Array.FindIndex(ORM_P_OfferButtons, x => x.Key == key);
                if (b < 0) break;
                if (ORM_P_OfferButtons[b].Page == 0) ORM_P_Do_Propose_Own(b);
                else return ORM_P_Do_Propose_With_Target(b);
                break;
        }
        return Enumerable.Empty<object?>().GetEnumerator();
    }

    /// <summary>An action of the organizations list and panel; an unknown one ends at once.</summary>
    private IEnumerator<object?>? CRN_P_Actions_Organizations(string action, int a)
    {
        switch (action)
        {
            case "orl set":
                ORL_P_Do_Set();
                break;
            case "orm set":
                ORM_P_Do_Set(a);
                break;
            case "orm set default":
                ORM_P_Do_Set_Default();
                break;
        }
        return null;
    }

    /// <summary>"orl set": every living organization's button shown with its badge of offers waiting for the current
    /// country, the create button greyed at 32 living organizations, the list as high as its buttons.</summary>
    private void ORL_P_Do_Set()
    {
        if (CRN_P_ORL_Content_Tr is { } content) content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, 0);
        Organizations_Do_Set_List(Scene_Country_Currenting_ID);
        CRN_P_ORL_Button_IMG?.Color = Scene_NumberOf_Organizations_Alive >= Capacity_Organizations ? Col_dIL_selected : Col_dIL_ORIG;
    }

    /// <summary>"orm set": the panel's page of organization <paramref name="o"/>: its name, its flag as its list button
    /// shows it, its offers still actual (the others freed) and its information and members.</summary>
    private void ORM_P_Do_Set(int o)
    {
        CRN_ORM_M1_Main?.SetActive(true);
        CRN_ORM_M2_Main?.SetActive(false);
        if (!Org_Is_Slot(o)) return;
        Text(CRN_ORM_M1_Organization_Name, Org_Record(o).Org_Name);
        CRN_ORM_M1_Organization_Flag?.Sprite = At(CRN_P_ORL_OrganizationsButtons_Flag, o)?.Sprite;
        if (ORM_M1_Log_Offers_Content_Tr is { } log) log.AnchoredPosition = new System.Numerics.Vector2(log.AnchoredPosition.X, 0);
        Organization_Do_Set_Panel(o);
    }

    /// <summary>"orm set default": the page without an organization; the chosen one stays chosen but its button is plain.</summary>
    private void ORM_P_Do_Set_Default()
    {
        CRN_ORM_M1_Main?.SetActive(false);
        _UIScr_CRN?.ORM_M1_OffersList_Main_GOB?.SetActive(false);
        CRN_ORM_M2_Main?.SetActive(true);
        At(CRN_P_ORL_OrganizationsButtons_IMGs, Scene_SelectedOrganization_A_ID_Currenting)?.Color = Col_Green_Original;
        Text(CRN_ORM_M1_Organization_Name, "");
        CRN_ORM_M1_Organization_Flag?.Sprite = G_Flag_White;
    }

    /// <summary>"orl organization": the organization whose button's outline is on is shown, or, when it is the one shown,
    /// the panel returns to its empty page.</summary>
    private IEnumerator<object?> ORL_P_Do_Choose()
    {
        int o = Array.FindIndex(CRN_P_ORL_OrganizationsButtons_Outlines, x => x is { Enabled: true });
        if (o < 0) yield break;
        CRN_P_ORL_OrganizationsButtons_Outlines[o]!.Enabled = false;
        if (At(CRN_P_ORL_OrganizationsButtons_IMGs, o) is { } image && Color.SameColor(image.Color, Col_Green_selected))
        {
            yield return CRN_P_Do_Actions_Nested("orm set default", o, 0);
            yield break;
        }
        Scene_SelectedOrganization_A_ID_Previous = Scene_SelectedOrganization_A_ID_Currenting;
        Scene_SelectedOrganization_A_ID_Currenting = o;
        At(CRN_P_ORL_OrganizationsButtons_IMGs, Scene_SelectedOrganization_A_ID_Previous)?.Color = Col_Green_Original;
        At(CRN_P_ORL_OrganizationsButtons_IMGs, o)?.Color = Col_Green_selected;
        yield return CRN_P_Do_Actions_Nested("orm set", o, 0);
    }

    /// <summary>"orl create organization": the organization editor for the first free slot, or a warning at 32.</summary>
    private IEnumerator<object?> ORL_P_Do_Create()
    {
        if (CRN_P_ORL_Button_IMG is { } button && !Color.SameColor(button.Color, Col_dIL_ORIG))
        {
            ACT_P_Warn(14);
            yield break;
        }
        ACT_P_Issue_Type = "change organization";
        (ACT_P_M11_Organization_Flag_INT, ACT_P_M11_Organization_Type_INT) = (ID_None, 0);
        int free = Enumerable.Range(0, Capacity_Organizations).FirstOrDefault(o => !Organization_Is_Alive(o), ID_None);
        if (free >= 0) ACT_P_M11_Organization_ID = free;
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    /// <summary>"orm m1 add offer button": the offer list on its last page, or a warning while four offers are shown.</summary>
    private IEnumerator<object?> ORM_P_Do_Open_Offers()
    {
        if (ORM_M1_Log_Button_IMG is { } button && !Color.SameColor(button.Color, Col_dIL_ORIG))
        {
            ACT_P_Warn(13);
            yield break;
        }
        var ui = _UIScr_CRN;
        ui?.ORM_M1_OffersList_Main_GOB?.SetActive(true);
        At(ui?.ORM_M1_OffersList_Title_Buttons_OUTs ?? [], CRN_P_ORM_M1_TitleButton_Selected_Currenting)?.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("orm m1 title button");
    }

    /// <summary>"orm m1 title button": the page whose button's outline is on shows its offer buttons; on the first page
    /// they are greyed where the current country may not propose them.</summary>
    private void ORM_P_Do_Show_Page()
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        Text(ui.ORM_M1_OffersList_Title_Txt, "");
        int page = Array.FindIndex(ui.ORM_M1_OffersList_Title_Buttons_OUTs, x => x is { Enabled: true });
        if (page < 0) return;
        CRN_P_ORM_M1_TitleButton_Selected_Previous = CRN_P_ORM_M1_TitleButton_Selected_Currenting;
        CRN_P_ORM_M1_TitleButton_Selected_Currenting = page;
        At(ui.ORM_M1_OffersList_Title_Buttons_IMGs, page)?.Color = Col_dIL_selected;
        ui.ORM_M1_OffersList_Title_Buttons_OUTs[page]!.Enabled = false;
        if (CRN_P_ORM_M1_TitleButton_Selected_Previous != page)
            At(ui.ORM_M1_OffersList_Title_Buttons_IMGs, CRN_P_ORM_M1_TitleButton_Selected_Previous)?.Color = Col_dIL_ORIG;
        for (int b = 0; b < ORM_P_OfferButtons.Length; b++) At(ui.ORM_M1_OffersList_Buttons_GOBs, b)?.SetActive(ORM_P_OfferButtons[b].Page == page);
        Text(ui.ORM_M1_OffersList_Title_Txt, LanguageScr.Text_At(_LanguageScr.CRN_P_ORM_Titles_Ss, page));
        if (ui.ORM_M1_OffersList_Main_Content is { } content)
        {
            content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, 0);
            content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, ORM_P_Page_Heights[Math.Min(page, 2)]);
        }
        if (page != 0) return;
        int o = Scene_SelectedOrganization_A_ID_Currenting, c = Scene_Country_Currenting_ID;
        bool member = Organization_Is_Member(o, c);
        bool[] usable =
        [
            !Organization_Do_Check_If_Has_Offer_By_ID(o, OrgOffer_Disband),
            !Organization_Do_Check_If_Has_Offer_By_ID_And_Country(o, OrgOffer_Join, c) && !member,
            !Organization_Do_Check_If_Has_Offer_By_ID_And_Country(o, OrgOffer_Leave, c) && member,
        ];
        for (int b = 0; b < 3; b++) At(ui.ORM_M1_OffersList_Buttons_IMGs, b)?.Color = usable[b] ? Col_dIL_ORIG : Col_dIL_selected;
    }

    /// <summary>A first-page offer (disband, join, leave) proposed at once by the current country while its button is usable.</summary>
    private void ORM_P_Do_Propose_Own(int b)
    {
        var ui = _UIScr_CRN;
        if (At(ui?.ORM_M1_OffersList_Buttons_IMGs ?? [], b) is { } image && !Color.SameColor(image.Color, Col_dIL_ORIG)) return;
        ui?.ORM_M1_OffersList_Main_GOB?.SetActive(false);
        int c = Scene_Country_Currenting_ID;
        Organization_Offer_Do_Receive(Scene_SelectedOrganization_A_ID_Currenting, ORM_P_OfferButtons[b].Code, c, c);
    }

    /// <summary>An offer that names a country: the first run opens the country chooser, whose choice runs the key again
    /// while the action menu is still shown; that second run proposes it with the chosen country.</summary>
    private IEnumerator<object?> ORM_P_Do_Propose_With_Target(int b)
    {
        string key = ORM_P_OfferButtons[b].Key;
        if (ACT_P_Main is not { ActiveSelf: true })
        {
            ACT_P_Issue_Type = "choose country";
            (ACT_P_M12_Country_Selected_ID, ACT_P_M12_WasOpenedFrom, ACT_P_M12_Issue_Button_Str) = (ID_None, "orm", key);
            yield return MUI_P_TapOn_Buttons_Nested("act open/close");
            yield break;
        }
        ACT_P_Main.SetActive(false);
        Organization_Offer_Do_Receive(Scene_SelectedOrganization_A_ID_Currenting, ORM_P_OfferButtons[b].Code, Scene_Country_Currenting_ID, ACT_P_M12_Country_Selected_ID);
    }

    /// <summary>"orm vote up", "orm vote down": the current country votes on the row whose button's outline is on, or takes
    /// its vote back with a second tap; the down button of its own offer asks to withdraw the offer. Only members vote.</summary>
    private void ORM_P_Do_Vote(bool up)
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        var outlines = up ? ui.ORM_M1_Log_Votes_Buttons_Up_OUTs : ui.ORM_M1_Log_Votes_Buttons_Down_OUTs;
        int k = Array.FindIndex(outlines, x => x is { Enabled: true });
        if (k < 0) return;
        outlines[k]!.Enabled = false;
        int o = Scene_SelectedOrganization_A_ID_Currenting, c = Scene_Country_Currenting_ID;
        if (!Org_Is_Slot(o)) return;
        if (!up && At(ORM_M1_Log_Votes_Buttons_Down_ICOs, k)?.Sprite is { } ban && ban == G_Ico_Ban)
        {
            EVE_P_Do_Ask("orm m1 button remove offer", "confirmation", _ID: k);
            return;
        }
        if (!Organization_Is_Member(o, c))
        {
            ACT_P_Warn(15);
            return;
        }
        var org = Org_Record(o);
        char mine = SubjectMarks_Do_Get(org.Offers_Votes[k], c, 'n');
        string vote = up ? (mine == '+' ? "none" : "up") : (mine == '-' ? "none" : "down");
        Organization_Offer_Do_Vote(true, o, k, org.Offers_Votes[k], c, vote);
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        Text(At(ORM_M1_Log_Votes_TXTs_Up, k), Int_Do_Check_HowMany_Symbols_String_Has(org.Offers_Votes[k], '+').ToString(inv));
        Text(At(ORM_M1_Log_Votes_TXTs_Down, k), Int_Do_Check_HowMany_Symbols_String_Has(org.Offers_Votes[k], '-').ToString(inv));
    }
}
