using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The organization panel of the country panel: its information, its members and the log of its four offer slots.
public partial class GamePlayScr
{
    /// <summary>Height of a row of the offer log.</summary>
    public const float ORM_P_Log_Row_Height = 83f;
    /// <summary>Height of a row of the members area, and the country buttons in one row.</summary>
    public const float ORM_P_Members_Row_Height = 23f;
    public const int ORM_P_Members_Per_Row = 16;

    /// <summary>The information text and the add-offer button, greyed out while every slot is used.</summary>
    public Label? ORM_M1_Log_Offers_Information_TXT;
    public Image? ORM_M1_Log_Button_IMG;
    /// <summary>The members area, which holds the member countries' buttons.</summary>
    public UIRect? CRN_P_ORM_M1_Members_Content;
    /// <summary>The scrolled content of the offer log.</summary>
    public UIRect? ORM_M1_Log_Offers_Content_Tr;
    /// <summary>The page of a chosen organization and the page without one; its name and flag.</summary>
    public GameObject? CRN_ORM_M1_Main, CRN_ORM_M2_Main;
    public Label? CRN_ORM_M1_Organization_Name;
    public Image? CRN_ORM_M1_Organization_Flag;
    /// <summary>The page of the offer list shown, and the one before.</summary>
    public int CRN_P_ORM_M1_TitleButton_Selected_Currenting, CRN_P_ORM_M1_TitleButton_Selected_Previous;

    /// <summary>One row per offer slot: its object, the circle, flag and name of the proposer, the icon and text of the
    /// offer, and the vote counts and buttons (the down button's icon: withdraw or vote down).</summary>
    public GameObject?[] ORM_M1_Log_Offers_GOBs = new GameObject?[Organization.OfferSlots];
    public Image?[] ORM_M1_Log_Offers_Circles = new Image?[Organization.OfferSlots];
    public Image?[] ORM_M1_Log_Offers_Flags = new Image?[Organization.OfferSlots];
    public Label?[] ORM_M1_Log_Offers_Txts_title = new Label?[Organization.OfferSlots];
    public Image?[] ORM_M1_Log_Offers_Icos = new Image?[Organization.OfferSlots];
    public Label?[] ORM_M1_Log_Offers_Txts_description = new Label?[Organization.OfferSlots];
    public Label?[] ORM_M1_Log_Votes_TXTs_Up = new Label?[Organization.OfferSlots];
    public Label?[] ORM_M1_Log_Votes_TXTs_Down = new Label?[Organization.OfferSlots];
    public Image?[] ORM_M1_Log_Votes_Buttons_Up_IMGs = new Image?[Organization.OfferSlots];
    public Image?[] ORM_M1_Log_Votes_Buttons_Down_IMGs = new Image?[Organization.OfferSlots];
    public Image?[] ORM_M1_Log_Votes_Buttons_Down_ICOs = new Image?[Organization.OfferSlots];

    /// <summary>Refreshes the organization panel for organization <paramref name="_Organization_ID"/>:
    /// "information" (identity, type, members, mean reputation, offers) or "members" (the member countries).</summary>
    public void Organization_Do_Refresh(string _WhatRefresh, int _Organization_ID)
    {
        int o = _Organization_ID;
        if (!Org_Is_Slot(o)) return;
        if (_WhatRefresh == "information")
        {
            ORM_M1_Log_Offers_Information_TXT?.Text = Organization_Do_Return_Information(o);
            ORM_M1_Log_Button_IMG?.Color = Scene_SelectedOrganization_NumberOfOffers > 3 ? Col_dIL_selected : Col_dIL_ORIG;
        }
        else if (_WhatRefresh == "members")
        {
            var members = Organization_Do_Return_Members(o);
            for (int c = 0; c < UUI_Country_CB_A_RCTs.Length; c++)
            {
                bool member = members.Contains(c);
                UUI_Country_Do_Place(UUI_Country_CB_A_RCTs, c, member ? CRN_P_ORM_M1_Members_Content : null);
                if (member && c < UUI_Country_CB_A_Actions_IDs.Length) UUI_Country_CB_A_Actions_IDs[c] = "0";
            }
            int n = members.Count;
            float height = n < 2 * ORM_P_Members_Per_Row ? ORM_P_Members_Row_Height : n / ORM_P_Members_Per_Row * ORM_P_Members_Row_Height + ORM_P_Members_Row_Height;
            if (CRN_P_ORM_M1_Members_Content is { } area) area.SizeDelta = new Vector2(area.SizeDelta.X, height);
        }
    }

    /// <summary>Shows offer slot <paramref name="_Offer_InList"/> in the offer log: its counts, a circle coloured by
    /// the status between the current country and the proposer, the proposer's flag and name, the icon and text of
    /// its code with the target's name, and the vote buttons.</summary>
    public void Organization_Offer_Do_Enable_InUI(int _Organization_ID, int _Offer_InList)
    {
        int o = _Organization_ID, k = _Offer_InList;
        if (!Org_Is_Slot(o) || !Org_Is_OfferSlot(k)) return;
        var org = Org_Record(o);
        int proposer = org.Offers_Countries[k], target = org.Offers_Ints[k], code = org.Offers_IDs[k];

        ORM_M1_Log_Offers_GOBs[k]?.SetActive(true);
        var inv = CultureInfo.InvariantCulture;
        ORM_M1_Log_Votes_TXTs_Up[k]?.Text = Int_Do_Check_HowMany_Symbols_String_Has(org.Offers_Votes[k], '+').ToString(inv);
        ORM_M1_Log_Votes_TXTs_Down[k]?.Text = Int_Do_Check_HowMany_Symbols_String_Has(org.Offers_Votes[k], '-').ToString(inv);
        if (Organization_Do_Return_Status_Color(proposer) is { } circle) ORM_M1_Log_Offers_Circles[k]?.Color = circle;
        ORM_M1_Log_Offers_Flags[k]?.Sprite = Flag_Do_Return(Country_Flag_ID(proposer));
        ORM_M1_Log_Offers_Txts_title[k]?.Text = Country_Do_Return_Name(proposer);
        if (OrgOffer_Display(code) is { } show)
        {
            ORM_M1_Log_Offers_Icos[k]?.Sprite = show.Icon;
            string text = Org_Text_Of(_LanguageScr.CRN_P_ORM_Offer_Ss, show.Text);
            ORM_M1_Log_Offers_Txts_description[k]?.Text = OrgOffer_Has_Target(code) ? text + ": " + Country_Do_Return_Name(target) : text;
        }
        Organization_Offer_Do_Set_VoteButtons(o, k, true);
    }

    /// <summary>The row's vote buttons show the current country's vote: the chosen one selected, both plain while it
    /// has not voted, both selected for a country that is not a member. The down button withdraws the proposer's own
    /// offer. When the row is first shown, a member that has ignored keeps the buttons as they are.</summary>
    private void Organization_Offer_Do_Set_VoteButtons(int o, int k, bool showing)
    {
        var org = Org_Record(o);
        int current = Scene_Country_Currenting_ID;
        char vote = SubjectMarks_Do_Get(org.Offers_Votes[k], current, 'n');
        bool member = Organization_Is_Member(o, current);
        Image? up = ORM_M1_Log_Votes_Buttons_Up_IMGs[k], down = ORM_M1_Log_Votes_Buttons_Down_IMGs[k];
        if (!(showing && member && vote == 'i'))
        {
            up?.Color = !member || vote == '+' ? Col_dIL_selected : Col_dIL_ORIG;
            down?.Color = !member || vote == '-' ? Col_dIL_selected : Col_dIL_ORIG;
        }
        bool withdraw = org.Offers_Countries[k] == current;
        ORM_M1_Log_Votes_Buttons_Down_ICOs[k]?.Sprite = withdraw ? G_Ico_Ban : G_Ico_Filter_Minus;
        if (withdraw) down?.Color = Col_dIL_ORIG;
    }

    /// <summary>The proposer withdraws offer slot <paramref name="_Offer_InList"/>: the slot is freed without effect;
    /// outside the turn loop its row is hidden and the information follows.</summary>
    public void Organization_Offer_Do_Disbale_InUI(int _Organization_ID, int _Offer_InList)
    {
        int o = _Organization_ID, k = _Offer_InList;
        if (!Org_Is_Slot(o) || !Org_Is_OfferSlot(k)) return;
        var org = Org_Record(o);
        org.Offers_IDs[k] = ID_FreeSlot;
        org.Offers_Votes[k] = "";
        if (TRN_P_Main_IsShown || o != Scene_SelectedOrganization_A_ID_Currenting) return;
        ORM_P_Do_Hide_Offer(k);
        Organization_Do_Refresh("information", o);
    }

    /// <summary>Hides the row of slot <paramref name="k"/>; the log is as high as the shown offers.</summary>
    private void ORM_P_Do_Hide_Offer(int k)
    {
        ORM_M1_Log_Offers_GOBs[k]?.SetActive(false);
        ORM_P_Do_Set_Log_Content();
    }

    private void ORM_P_Do_Set_Log_Content()
    {
        if (ORM_M1_Log_Offers_Content_Tr is { } log)
            log.SizeDelta = new Vector2(log.SizeDelta.X, ORM_P_Log_Row_Height * Scene_SelectedOrganization_NumberOfOffers);
    }
}
