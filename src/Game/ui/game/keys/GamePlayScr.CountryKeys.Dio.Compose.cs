using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The negotiations panel's composing of an offer: its filters and offer buttons, the items placed in the seven slots,
// the mood they give the offer with the removal of the items that contradict a new one, and the major buttons.
public partial class GamePlayScr
{
    /// <summary>How an offer button gets its item: at once, through the country chooser, the amount menu or the
    /// regions menu.</summary>
    private enum DioWay { Direct, Country, Resource, Regions }

    /// <summary>An offer button: the code it places, the code that undoes the relation when it exists (0: none), its
    /// icon and its way.</summary>
    private sealed record DioOffer(int Code, int Undo, string Icon, DioWay Way);

    private static readonly DioOffer?[] DIO_P_Offers =
    [
        new(1, 0, "G_Ico_War", DioWay.Direct), new(11, 0, "G_Ico_War_i", DioWay.Country), new(12, 0, "G_Ico_War_they", DioWay.Country),
        new(-1, 0, "G_Ico_Peace", DioWay.Direct), null, null,
        new(2, -2, "G_Ico_Vassalage", DioWay.Direct), new(200, -200, "G_Ico_Vassalage", DioWay.Direct), new(3, -3, "G_Ico_Alliance", DioWay.Direct),
        null, null, new(4, -4, "G_Ico_Trade", DioWay.Direct), null, null,
        new(5, -5, "G_Ico_Pact", DioWay.Direct), new(6, -6, "G_Ico_Pass", DioWay.Direct),
        new(-800, 800, "G_Ico_Region", DioWay.Regions), new(-804, 804, "G_Ico_Occupy", DioWay.Regions),
        new(801, 0, "G_Ico_Gold", DioWay.Resource), new(-801, 0, "G_Ico_Gold", DioWay.Resource),
        new(802, 0, "G_Ico_Food", DioWay.Resource), new(-802, 0, "G_Ico_Food", DioWay.Resource),
        new(803, 0, "G_Ico_Recruits", DioWay.Resource), new(-803, 0, "G_Ico_Recruits", DioWay.Resource),
        new(13, 0, "G_Ico_OneFlag", DioWay.Direct), new(-13, 0, "G_Ico_OneFlag", DioWay.Direct),
        new(805, -805, "G_Ico_Deoccupy", DioWay.Regions),
    ];

    /// <summary>The icon field of offer button <paramref name="pos"/>; null for a position that holds no offer.</summary>
    public static string? DIO_P_Offer_Icon(int pos) => pos >= 0 && pos < DIO_P_Offers.Length ? DIO_P_Offers[pos]?.Icon : null;

    /// <summary>The offer buttons each filter shows.</summary>
    public static readonly int[][] DIO_P_Filters_Shown =
    [
        [.. Enumerable.Range(0, DIO_P_Positions).Where(p => p is not (4 or 5 or 9 or 10 or 12 or 13))],
        [0, 1, 2], [3, 24, 25], [6, 7], [8], [11], [14], [15], [16, 17, 26], [18, 19], [20, 21], [22, 23],
    ];

    /// <summary>The codes that make an offer positive, and those that make it negative; 13 and -13 (capitulations) make
    /// it positive without being of the group.</summary>
    public static bool DIO_P_Is_Positive(int code) =>
        (code >= -805 && code <= -800) || (code >= 800 && code <= 805) || DIO_P_Positive_Codes.Contains(code);
    public static bool DIO_P_Is_Negative(int code) => code == 1 || (code >= -6 && code <= -3);
    private static readonly int[] DIO_P_Positive_Codes = [-200, -2, -1, 2, 3, 4, 5, 6, 11, 12, 200];

    private bool DIO_P_Holds(int a, int b, string status) => Countries_Do_IfAre_In_DiplomaticStatus(a, b, status) == "+";
    private bool DIO_P_Is_VassalOf(int c, int lord) => c >= 0 && c < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[c] == lord;
    private bool DIO_P_Has_Lord(int c) => c >= 0 && c < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[c] >= 0;
    private bool DIO_P_Has_Vassals(int c) => c >= 0 && c < Ctrs_Vassals.Length && Ctrs_Vassals[c] >= 1;

    /// <summary>Whether offer button <paramref name="pos"/> places its undoing code: the relation it names exists.</summary>
    private bool DIO_P_Undoes(int pos, int a, int b) => pos switch
    {
        6 => DIO_P_Is_VassalOf(b, a),
        7 => DIO_P_Is_VassalOf(a, b),
        8 => DIO_P_Holds(a, b, "alliance"),
        11 => DIO_P_Holds(a, b, "trade"),
        14 => DIO_P_Holds(a, b, "pact"),
        15 => DIO_P_Holds(a, b, "pass"),
        _ => false,
    };

    /// <summary>"dio set as default": the right card shows the country, view M1 is shown empty with its answer hidden,
    /// the reason, ultimatum and comment cleared, the major buttons refreshed and every item slot hidden.</summary>
    private void CRN_P_DIO_Do_Set_As_Default()
    {
        Text(CRN_P_CTR_Title_TXT, _LanguageScr.Other_SelectedCountry_S);
        CRN_P_CTR_sGOB_PanelOf_Country?.SetActive(true);
        CRN_P_CTR_sGOB_NoteOf_Map?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_News?.SetActive(false);
        CRN_P_CTR_sGOB_PanelOf_News?.SetActive(false);
        if (CRN_P_CTR_Statistics_Main_REC is { } stats) stats.Transform.LocalPosition = new Vector3(0.5f, -80, 0);
        CRN_P_CTR_Statistics_Main_Negotiations_Button_GOB?.SetActive(false);
        CRN_P_DIO_M1_Main?.SetActive(true);
        CRN_P_DIO_M1_Info_TXT?.GameObject.SetActive(false);
        CRN_P_DIO_M2_Main?.SetActive(false);
        CRN_P_DIO_Do_Clear_Reason_And_Ultimatum();
        CRN_P_DIO_M2_SendingOffers_NumberOf = 0;
        CRN_P_DIO_M1_Do_Refresh_MajorButtons();
        foreach (var slot in CRN_P_DIO_M1_SelectedOffers_OUTs) slot?.GameObject.SetActive(false);
    }

    private void CRN_P_DIO_Do_Clear_Reason_And_Ultimatum()
    {
        _UIScr_CRN?.DIO_M1_Ultimatum_GOB?.SetActive(false);
        _UIScr_CRN?.DIO_M1_Reason_GOB?.SetActive(false);
        (CRN_P_DIO_M2_SendingOffer_Ultimatum, CRN_P_DIO_M2_SendingOffer_Reason, CRN_P_DIO_M2_SendingOffer_Comment) = (0, 0, 0);
    }

    /// <summary>The four major buttons: all greyed while A or B is not alive, or while they are one country (an offer to
    /// itself would be dropped on receipt); else add greyed at seven items and the other three at none; require and
    /// ultimatum greyed for a negative offer, the ultimatum between countries at war.</summary>
    public virtual void CRN_P_DIO_M1_Do_Refresh_MajorButtons()
    {
        CRN_P_DIO_M1_Do_Show_Empty();
        var buttons = _UIScr_CRN?.DIO_M1_MajorButtons_IMGs ?? [];
        void Set(int k, bool usable) => At(buttons, k)?.Color = usable ? Col_dIL_ORIG : Col_dIL_selected;
        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        int n = CRN_P_DIO_M2_SendingOffers_NumberOf;
        if (!Country_Is_Alive_Slot(a) || !Country_Is_Alive_Slot(b) || a == b)
        {
            for (int k = 0; k < 4; k++) Set(k, false);
            CRN_P_DIO_Do_Clear_Reason_And_Ultimatum();
        }
        else
        {
            Set(0, n < DIO_P_Slots);
            for (int k = 1; k < 4; k++) Set(k, n >= 1);
            if (n < 1) CRN_P_DIO_Do_Clear_Reason_And_Ultimatum();
        }
        if (CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive == "-")
        {
            Set(2, false);
            Set(3, false);
            CRN_P_DIO_Do_Drop_Ultimatum();
        }
        if (DIO_P_Holds(a, b, "war"))
        {
            Set(3, false);
            CRN_P_DIO_Do_Drop_Ultimatum();
        }
    }

    private void CRN_P_DIO_Do_Drop_Ultimatum()
    {
        _UIScr_CRN?.DIO_M1_Ultimatum_GOB?.SetActive(false);
        CRN_P_DIO_M2_SendingOffer_Ultimatum = 0;
    }

    /// <summary>"dio add an offer": while the add button is usable, view M2 replaces view M1 on the current filter and
    /// both cards show their statistics.</summary>
    private IEnumerator<object?> CRN_P_DIO_Do_Add_An_Offer()
    {
        if (!CRN_P_DIO_M1_Do_Check_If_Major_Usable(0)) yield break;
        CRN_P_DIO_M1_Main?.SetActive(false);
        CRN_P_DIO_M1_Info_TXT?.GameObject.SetActive(false);
        CRN_P_DIO_M2_Main?.SetActive(true);
        At(CRN_P_DIO_M2_FilterButtons_OUTs, CRN_P_DIO_M2_FilterButton_Selected_Currenting)?.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("dio filter button");
        CRN_P_CTL_Statistics_Main_GOB?.SetActive(true);
        CRN_P_CTR_Statistics_Main_GOB?.SetActive(true);
        CRN_P_CTL_Negotiations_Main_GOB?.SetActive(false);
        CRN_P_CTR_Negotiations_Main_GOB?.SetActive(false);
    }

    /// <summary>"dio filter button": the filter whose outline is on shows its offer buttons; those the state between A
    /// and B or the offer's items rule out are hidden or greyed, and the undoing ones carry their undoing labels.</summary>
    private void CRN_P_DIO_Do_Filter()
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        CRN_P_DIO_Do_Size(0.1f);
        for (int p = 0; p < DIO_P_Positions; p++)
        {
            ui.DIO_M2_Offers_GOBs[p]?.SetActive(false);
            ui.DIO_M2_Offers_IMGs[p]?.Color = Col_dIL_ORIG;
        }
        Text(CRN_P_DIO_M2_OfferButtons_Highlited_Txt, "");
        int f = Array.FindIndex(CRN_P_DIO_M2_FilterButtons_OUTs, o => o is { Enabled: true });
        if (f < 0 || f >= DIO_P_Filters_Shown.Length)
        {
            CRN_P_DIO_Do_Size(0);
            return;
        }
        CRN_P_DIO_M2_FilterButtons_OUTs[f]!.Enabled = false;
        CRN_P_DIO_M2_FilterButton_Selected_Previous = CRN_P_DIO_M2_FilterButton_Selected_Currenting;
        CRN_P_DIO_M2_FilterButton_Selected_Currenting = f;
        At(CRN_P_DIO_M2_FilterButtons_IMGs, f)?.Color = Col_dIL_selected;
        if (CRN_P_DIO_M2_FilterButton_Selected_Previous != f) At(CRN_P_DIO_M2_FilterButtons_IMGs, CRN_P_DIO_M2_FilterButton_Selected_Previous)?.Color = Col_dIL_ORIG;
        foreach (int p in DIO_P_Filters_Shown[f]) ui.DIO_M2_Offers_GOBs[p]?.SetActive(true);
        Text(CRN_P_DIO_M2_OfferButtons_Highlited_Txt, LanguageScr.Text_At(_LanguageScr.CRN_P_DIO_M2_Titles_Ss, f));
        CRN_P_DIO_Do_Size(DIO_P_Offer_Row * DIO_P_Filters_Shown[f].Length);

        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        bool war = DIO_P_Holds(a, b, "war");
        int[] relations = [6, 7, 8, 11, 14, 15];
        void Grey(int p) => ui.DIO_M2_Offers_IMGs[p]?.Color = Col_dIL_selected;
        void Hide(int p) => ui.DIO_M2_Offers_GOBs[p]?.SetActive(false);
        if (war) foreach (int p in relations) Grey(p);
        foreach (int code in CRN_P_DIO_M2_SendingOffer_Issue_ID)
        {
            if (code == 1 || war) Hide(0);
            if (code == -1 || !war) Hide(3);
            if (code == 13 || !war) Hide(24);
            if (code == -13 || !war) Hide(25);
            if (code == 2 || code == -2 || code == 200 || code == -200) { Hide(6); Hide(7); }
            if (Math.Abs(code) == 3) Hide(8);
            if (Math.Abs(code) == 4) Hide(11);
            if (Math.Abs(code) == 5) Hide(14);
            if (Math.Abs(code) == 6) Hide(15);
            if (code == -1 && war)
                foreach (int p in relations) ui.DIO_M2_Offers_IMGs[p]?.Color = Col_dIL_ORIG;
        }
        if (DIO_P_Has_Lord(a) || (DIO_P_Has_Lord(b) && !DIO_P_Is_VassalOf(b, a)) || DIO_P_Has_Vassals(b)) Grey(6);
        if ((DIO_P_Has_Lord(a) && !DIO_P_Is_VassalOf(a, b)) || DIO_P_Has_Lord(b) || DIO_P_Has_Vassals(a)) Grey(7);
        if (DIO_P_Is_VassalOf(a, b) || DIO_P_Is_VassalOf(b, a)) Grey(8);
        var t = _LanguageScr;
        for (int p = 0; p < DIO_P_Positions; p++)
            Text(ui.DIO_M2_Offers_TXTs[p], LanguageScr.Text_At(DIO_P_Undoes(p, a, b) ? t.Offers_Default_Negative_Ss : t.Offers_Default_Positive_Ss, p));
    }

    private void CRN_P_DIO_Do_Size(float height)
    {
        if (CRN_P_DIO_M2_OfferButtons_Content is not { } content) return;
        content.SizeDelta = new Vector2(content.SizeDelta.X, height);
        if (height < 1) content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0);
    }

    /// <summary>"dio offer button": the item of the offer button whose outline is on is placed, or the menu that asks
    /// for its amount, regions or third country is opened (its confirmation taps the button again).</summary>
    private IEnumerator<object?> CRN_P_DIO_Do_Offer_Button()
    {
        var ui = _UIScr_CRN;
        var mui = _UIScr_MUI;
        // the key is the negotiations panel's: while it is not shown it takes nothing
        if (ui == null || !CRN_P_DIO_Main_IsShown) yield break;
        int pos = Array.FindIndex(ui.DIO_M2_Offers_OUTs, 0, Math.Min(DIO_P_Positions, ui.DIO_M2_Offers_OUTs.Length), o => o is { Enabled: true });
        if (pos < 0) yield break;
        ui.DIO_M2_Offers_OUTs[pos]!.Enabled = false;
        if (At(ui.DIO_M2_Offers_IMGs, pos) is { } body && Color.SameColor(body.Color, Col_dIL_selected)) yield break;
        // a button the filter has hidden places nothing, whoever taps it
        if (At(ui.DIO_M2_Offers_GOBs, pos) is { ActiveSelf: false }) yield break;
        if (DIO_P_Offers[pos] is not { } offer) yield break;
        CRN_P_DIO_M2_OfferButton_Selected_Previous = CRN_P_DIO_M2_OfferButton_Selected_Currenting;
        CRN_P_DIO_M2_OfferButton_Selected_Currenting = pos;
        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        var t = _LanguageScr;
        bool undo = DIO_P_Undoes(pos, a, b);
        int code = undo ? offer.Undo : offer.Code;
        string text = LanguageScr.Text_At(undo ? t.Offers_Selected_Negative_Ss : t.Offers_Selected_Positive_Ss, pos);
        float amount = 0;
        switch (offer.Way)
        {
            case DioWay.Direct:
                CRN_P_DIO_Do_Show_M1();
                if (pos == 0) CRN_P_DIO_Do_Reset_War_Reason();
                if (pos is 24 or 25)
                    for (int k = 0; k < DIO_P_Slots; k++) CRN_P_DIO_Do_Remove_Item(k);
                break;
            case DioWay.Resource:
                if (At(mui?.ACT_P_M_ALL_Main ?? [], 5) is not { ActiveInHierarchy: true })
                {
                    ACT_P_Issue_Type = "resources exchange";
                    ACT_P_M5_Panel_WhereWasOpenFrom = "dio";
                    ACT_P_M5_Resources_Type = Math.Abs(code) switch { 801 => "gold", 802 => "provision", _ => "recruits" };
                    ACT_P_M5_Resources_Send_Or_Ask = code > 0 ? "ask" : "send";
                    yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                    yield break;
                }
                CRN_P_DIO_Do_Remove_Codes(c => Math.Abs(c) == Math.Abs(code));
                CRN_P_DIO_Do_Show_M1();
                amount = ACT_P_Issue_Float;
                text += String_Do_Return_Number_With_Spaces(amount);
                break;
            case DioWay.Regions:
                if (At(mui?.ACT_P_M_ALL_Main ?? [], 10) is not { ActiveInHierarchy: true })
                {
                    ACT_P_Issue_Type = "transfer regions";
                    ACT_P_M10_WhereWasOpenFrom = "dio";
                    ACT_P_M10_AskOrTransferOrChangeOrExchange = pos switch { 16 => "exchange regions", 17 => "exchange occupations", _ => "exchange deoccupations" };
                    yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                    yield break;
                }
                CRN_P_DIO_Do_Remove_Codes(c => c == offer.Code || c == offer.Undo);
                CRN_P_DIO_Do_Show_M1();
                CRN_P_DIO_Do_Place_Regions(pos, offer);
                yield break;
            case DioWay.Country:
                if (mui?.ACT_P_M12_Main is not { ActiveInHierarchy: true })
                {
                    ACT_P_Issue_Type = "choose country";
                    ACT_P_M12_Country_Selected_ID = ID_None;
                    ACT_P_M12_WasOpenedFrom = "dio";
                    ACT_P_M12_Issue_Button_Str = pos == 1 ? "war i" : "war you";
                    yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                    CRN_P_DIO_Do_Reset_War_Reason();
                    yield break;
                }
                CRN_P_DIO_Do_Show_M1();
                amount = ACT_P_M12_Country_Selected_ID;
                text += CRN_P_Country_Name(ACT_P_M12_Country_Selected_ID);
                break;
        }
        if (CRN_P_DIO_Do_Place(code, amount, text, CRN_P_DIO_M2_Offers_Icons[pos], "-", "-", "-") >= 0) CRN_P_DIO_Do_Set_Mood(code);
        CRN_P_DIO_M1_Do_Refresh_MajorButtons();
    }

    private void CRN_P_DIO_Do_Show_M1()
    {
        CRN_P_DIO_M1_Main?.SetActive(true);
        CRN_P_DIO_M2_Main?.SetActive(false);
    }

    private void CRN_P_DIO_Do_Reset_War_Reason()
    {
        CRN_P_DIO_M2_SendingOffer_WarReason_ID = 0;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = CRN_P_DIO_M2_SendingOffer_WarReason_Int_1 = -1;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_2 = CRN_P_DIO_M2_SendingOffer_WarReason_Int_3 = -1;
    }

    /// <summary>The giving and the asking part of a regions exchange, each an item of its own when it names a region;
    /// an asking part that finds no free slot is dropped.</summary>
    private void CRN_P_DIO_Do_Place_Regions(int pos, DioOffer offer)
    {
        var t = _LanguageScr;
        int kind = pos switch { 16 => 0, 17 => 1, _ => 2 };
        string Marks(string marks, int k) => k == kind ? marks : "-";
        bool placed = false;
        int giving = ACT_P_M10_Regions_NumberOfSelected_sending, asking = ACT_P_M10_Regions_NumberOfSelected_asking;
        var icon = CRN_P_DIO_M2_Offers_Icons[pos];
        if (giving > 0)
        {
            string text = LanguageScr.Text_At(t.Offers_Selected_Neutral_Ss, kind switch { 0 => 1, 1 => 3, _ => 4 }) + giving.ToString(Culture.EnUs);
            string m = ACT_P_M10_Regions_IsMarked_sending;
            placed |= CRN_P_DIO_Do_Place(offer.Code, giving, text, icon, Marks(m, 0), Marks(m, 1), Marks(m, 2)) >= 0;
        }
        if (asking > 0)
        {
            string text = LanguageScr.Text_At(t.Offers_Selected_Neutral_Ss, kind switch { 0 => 0, 1 => 2, _ => 5 }) + asking.ToString(Culture.EnUs);
            string m = ACT_P_M10_Regions_IsMarked_requesting;
            placed |= CRN_P_DIO_Do_Place(offer.Undo, asking, text, icon, Marks(m, 0), Marks(m, 1), Marks(m, 2)) >= 0;
        }
        if (placed) CRN_P_DIO_Do_Set_Mood(offer.Code);
        CRN_P_DIO_M1_Do_Refresh_MajorButtons();
    }

    /// <summary>Puts an item into the first free slot and returns the slot, or -1 when every slot is taken.</summary>
    private int CRN_P_DIO_Do_Place(int code, float amount, string text, Engine.Rendering.Sprite? icon, string regions, string occupation, string deoccupation)
    {
        int k = Enumerable.Range(0, Math.Min(DIO_P_Slots, CRN_P_DIO_M1_SelectedOffers_OUTs.Length))
            .FirstOrDefault(i => CRN_P_DIO_M1_SelectedOffers_OUTs[i] is { GameObject.ActiveSelf: false }, -1);
        if (k < 0 || k >= CRN_P_DIO_M2_SendingOffer_Issue_ID.Length) return -1;
        CRN_P_DIO_M1_SelectedOffers_OUTs[k]!.GameObject.SetActive(true);
        At(CRN_P_DIO_M1_SelectedOffers_Icons, k)?.Sprite = icon;
        Text(At(CRN_P_DIO_M1_SelectedOffers_TXTs, k), text);
        CRN_P_DIO_M2_SendingOffer_Issue_ID[k] = code;
        CRN_P_DIO_M2_SendingOffer_Issue_FLT[k] = amount;
        CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[k] = regions;
        CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[k] = occupation;
        CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[k] = deoccupation;
        CRN_P_DIO_M2_SendingOffers_NumberOf++;
        return k;
    }

    /// <summary>The mood a new item gives the offer, with the removal of the items it contradicts: a positive item
    /// removes war, the ends of relations and capitulations; a negative one every positive item and capitulations.</summary>
    private void CRN_P_DIO_Do_Set_Mood(int code)
    {
        if (code == 13 || code == -13) CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "+";
        if (DIO_P_Is_Positive(code))
        {
            CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "+";
            CRN_P_DIO_Do_Remove_Codes(c => c == 1 || c == 13 || c == -13 || (c >= -6 && c <= -3));
        }
        if (DIO_P_Is_Negative(code))
        {
            CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "-";
            CRN_P_DIO_Do_Remove_Codes(c => DIO_P_Is_Positive(c) || c == 13 || c == -13);
        }
    }

    private void CRN_P_DIO_Do_Remove_Codes(Func<int, bool> which)
    {
        for (int k = 0; k < Math.Min(DIO_P_Slots, CRN_P_DIO_M2_SendingOffer_Issue_ID.Length); k++)
            if (CRN_P_DIO_M2_SendingOffer_Issue_ID[k] != ID_FreeSlot && which(CRN_P_DIO_M2_SendingOffer_Issue_ID[k])) CRN_P_DIO_Do_Remove_Item(k);
    }

    /// <summary>Item slot <paramref name="k"/> emptied: its outline off, its slot hidden, its code freed, one item fewer.</summary>
    private void CRN_P_DIO_Do_Remove_Item(int k)
    {
        if (At(CRN_P_DIO_M1_SelectedOffers_OUTs, k) is not { } outline || !outline.GameObject.ActiveSelf) return;
        outline.Enabled = false;
        outline.GameObject.SetActive(false);
        CRN_P_DIO_M2_SendingOffer_Issue_ID[k] = ID_FreeSlot;
        CRN_P_DIO_M2_SendingOffers_NumberOf = Math.Max(0, CRN_P_DIO_M2_SendingOffers_NumberOf - 1);
    }

    /// <summary>"dio selected offer button": the item whose outline is on is removed; removing peace makes the offer
    /// negative and takes the vassalage, alliance, trade, pact and pass items with it.</summary>
    private void CRN_P_DIO_Do_Remove_Selected()
    {
        int k = Array.FindIndex(CRN_P_DIO_M1_SelectedOffers_OUTs, o => o is { Enabled: true });
        if (k < 0) return;
        if (k < CRN_P_DIO_M2_SendingOffer_Issue_ID.Length && CRN_P_DIO_M2_SendingOffer_Issue_ID[k] == -1)
        {
            CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "-";
            CRN_P_DIO_Do_Remove_Codes(c => c == -2 || c == 200 || c == -200 || (c >= 2 && c <= 6));
        }
        CRN_P_DIO_Do_Remove_Item(k);
        CRN_P_DIO_M1_Do_Refresh_MajorButtons();
    }
}
