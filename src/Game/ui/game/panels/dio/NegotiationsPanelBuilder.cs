/*
 * Lays out the negotiations panel and hands its pieces to the game. Build looks up the existing
 * panel object, puts two views of full size over one another, has BuildOffer fill the first and
 * BuildChoice the second, and leaves only the first switched on. The references go into fields and
 * arrays of the holder and of its _UIScr_CRN, where the same index joins a button's body, outline,
 * text and icon. Positions run on a y that grows downward from the title strip, while the major
 * buttons and the way back are placed from the panel's foot.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the negotiations panel between the two country cards: view M1 with the seven item slots, the answer
/// over them, the reason and ultimatum items and the four major buttons; view M2 with the twelve filter buttons, the
/// chosen filter's title, the scrolled offer buttons and the button back to the offer.</summary>
public sealed class NegotiationsPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => CountryPanelBuilder.FrameOrder + 5;

    private const float W = CountryPanelBuilder.CardW, H = CountryPanelBuilder.PanelH, M = UiKit.Margin, StripH = 28;
    private const float SlotH = 30, SlotStep = 34, ButtonH = 30;
    /// <summary>
    /// Read by filter index, so the order here is the order of the filter buttons, and fewer than
    /// DIO_P_Filters entries would make BuildChoice's loop run past the end.
    /// </summary>
    private static readonly string[] FilterIcons =
    [
        "G_Ico_Relations", "G_Ico_War", "G_Ico_Peace", "G_Ico_Vassalage", "G_Ico_Alliance", "G_Ico_Trade",
        "G_Ico_Pact", "G_Ico_Pass", "G_Ico_Region", "G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits",
    ];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        // Without the panel object nothing is built: the holder's slot and filter arrays stay
        // empty and its labels null, which CRN_P_DIO_M1_Do_Show_Empty passes over.
        if (h.CRN_P_DIO_Main?.GetComponent<UIRect>() is not { } panel) return;
        var title = kit.TitleStrip(GovernmentPanelBuilder.At(panel, "Title", 0, 0, W, StripH), "");
        kit.Caption(title.Text, t => t.CRN_P_DIO_SubTitle_T);
        var m1 = UiKit.Fill(panel, "CRN_P_DIO_M1_Main");
        var m2 = UiKit.Fill(panel, "CRN_P_DIO_M2_Main");
        (h.CRN_P_DIO_M1_Main, h.CRN_P_DIO_M2_Main) = (m1.GameObject, m2.GameObject);
        BuildOffer(kit, m1);
        BuildChoice(kit, m2);
        // Both views cover the same area, so one has to be off; the panel starts on the offer.
        m2.GameObject.SetActive(false);
    }

    private static UIRect At(UIRect parent, string name, float x, float y, float w, float hgt) => GovernmentPanelBuilder.At(parent, name, x, y, w, hgt);

    // the items, the answer over them, the reason and the ultimatum, the major buttons
    private static void BuildOffer(UiKit kit, UIRect view)
    {
        var h = kit.Holder;
        // The holder's _UIScr_CRN must be set before this runs: a null gets past here and throws
        // at the first assignment through ui, after the slots are made.
        var ui = h._UIScr_CRN!;
        int n = GamePlayScr.DIO_P_Slots;
        (h.CRN_P_DIO_M1_SelectedOffers_OUTs, h.CRN_P_DIO_M1_SelectedOffers_TXTs, h.CRN_P_DIO_M1_SelectedOffers_Icons) = (new SelectionOutline?[n], new Label?[n], new Image?[n]);
        float y = StripH + M;
        // Slots are 30 high and 34 apart, so the seven take 7 * 34 - 4 = 234 from the first top to
        // the last foot.
        for (int k = 0; k < n; k++)
        {
            var b = kit.ListButton(At(view, "CRN_P_DIO_M1_SelectedOffer " + k, M, y + k * SlotStep, W - 2 * M, SlotH), "dio selected offer button",
                kit.Icon("G_Ico_Relations"), "", kit.CountryKeys);
            b.Text!.FontSize = UiKit.SmallSize;
            UiKit.Shrink(b.Text, wrap: true);
            (h.CRN_P_DIO_M1_SelectedOffers_OUTs[k], h.CRN_P_DIO_M1_SelectedOffers_TXTs[k], h.CRN_P_DIO_M1_SelectedOffers_Icons[k]) = (b.Outline, b.Text, b.Icon);
            // An inactive slot is a free one, so the offer starts with all seven free.
            b.Rect.GameObject.SetActive(false);
        }
        // The answer takes the same 234 high area as the slots.
        var info = At(view, "CRN_P_DIO_M1_Info", M, y, W - 2 * M, n * SlotStep - 4);
        var answer = kit.Text(UiKit.Fill(info, "Text", 4), "", TextSize.Small, TextAnchor.UpperLeft);
        answer.WordWrap = true;
        h.CRN_P_DIO_M1_Info_TXT = answer;
        // The label's own object is switched off, not the box around it:
        // CRN_P_DIO_M1_Do_Show_Empty reads the label's ActiveSelf, which would stay true under a
        // hidden box and keep the empty note from showing.
        answer.GameObject.SetActive(false);
        var empty = kit.EmptyNote(At(view, "CRN_P_DIO_M1_Empty", M, y, W - 2 * M, n * SlotStep - 4), kit.Icon("G_Ico_Relations"), t => t.CRN_P_DIO_M1_Empty_S);
        UiKit.Shrink(empty, wrap: true);
        h.CRN_P_DIO_M1_Empty_TXT = empty;
        // Stays hidden, even with no slot taken, until CRN_P_DIO_M1_Do_Show_Empty is called.
        empty.GameObject.SetActive(false);
        // Takes the slots' top, step and foot, so it has to come before y moves past them.
        OfferBalance.Build(kit, view, M, W - 2 * M, y, SlotStep, y + n * SlotStep - 4);
        y += n * SlotStep;

        var reason = kit.LongButton(At(view, "DIO_M1_Reason", M, y, W - 2 * M, 26), "dio m1 reason", kit.Icon("G_Ico_War"), "", kit.CountryKeys);
        reason.Text!.FontSize = UiKit.SmallSize;
        ui.DIO_M1_Reason_GOB = reason.Rect.GameObject;
        reason.Rect.GameObject.SetActive(false);
        var ultimatum = kit.LongButton(At(view, "DIO_M1_Ultimatum", M, y + 30, W - 2 * M, 26), "dio m1 ultimatum", kit.Icon("G_Ico_Close"), "", kit.CountryKeys);
        ultimatum.Text!.FontSize = UiKit.SmallSize;
        UiKit.Shrink(ultimatum.Text);
        (ui.DIO_M1_Ultimatum_GOB, ui.DIO_M1_Ultimatum_IMG, ui.DIO_M1_Ultimatum_TXT) = (ultimatum.Rect.GameObject, ultimatum.Body, ultimatum.Text);
        ultimatum.Rect.GameObject.SetActive(false);

        string[] keys = ["dio add an offer", "dio send offer", "dio require offer", "dio ultimatum offer"];
        string[] icons = ["G_Ico_Accept", "G_Ico_Relations", "G_Ico_Filter_Down", "G_Ico_War"];
        // adding an item takes the whole width on top (its words are the longest), the three ways to send the offer
        // under it: send and require side by side, the ultimatum at the foot
        float bw = (W - 3 * M) / 2;
        (float X, int Row, float W)[] places = [(M, 0, W - 2 * M), (M, 1, bw), (2 * M + bw, 1, bw), (M, 2, W - 2 * M)];
        // The index k joins keys, icons and places with the captions and DIO_M1_MajorButtons_IMGs,
        // so a button can only be moved in all of them together.
        for (int k = 0; k < 4; k++)
        {
            // The caption's lambda needs a copy: k is one variable for the whole loop and would
            // read 4 once it has ended.
            int major = k;
            var (x, row, w) = places[k];
            // Counts rows up from the foot, 34 apart: row 2 starts at H - M - 30 and so ends at H
            // - M, and row 0 starts at H - M - 98.
            var b = kit.LongButton(At(view, keys[k], x, H - M - (3 - row) * (ButtonH + 4) + 4, w, ButtonH), keys[k], kit.Icon(icons[k]), "", kit.CountryKeys);
            b.Text!.FontSize = UiKit.SmallSize;
            UiKit.Shrink(b.Text);
            kit.Caption(b.Text, t => LanguageScr.Text_At(t.CRN_P_DIO_M1_Buttons_BTs, major));
            ui.DIO_M1_MajorButtons_IMGs[k] = b.Body;
        }
    }

    // the filters, the chosen filter's title, the offer buttons and the way back
    private static void BuildChoice(UiKit kit, UIRect view)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        int f = GamePlayScr.DIO_P_Filters;
        (h.CRN_P_DIO_M2_FilterButtons_IMGs, h.CRN_P_DIO_M2_FilterButtons_OUTs) = (new Image?[f], new SelectionOutline?[f]);
        // Six buttons to a row with five gaps between them fill the width inside the margins.
        float fw = (W - 2 * M - 5 * UiKit.Grid) / 6, y = StripH + M;
        for (int i = 0; i < f; i++)
        {
            // The remainder gives the column and the whole division the row: filter 7 stands in
            // column 1 of row 1, 34 below the first row.
            var b = kit.LongButton(At(view, "CRN_P_DIO_M2_FilterButton " + i, M + (i % 6) * (fw + UiKit.Grid), y + (i / 6) * 34, fw, 30), "dio filter button",
                kit.Icon(FilterIcons[i]), "", kit.CountryKeys);
            UiKit.Choice(b);
            (h.CRN_P_DIO_M2_FilterButtons_IMGs[i], h.CRN_P_DIO_M2_FilterButtons_OUTs[i]) = (b.Body, b.Outline);
        }
        // Matches CRN_P_DIO_M2_FilterButton_Selected_Currenting, which starts at 0.
        h.CRN_P_DIO_M2_FilterButtons_IMGs[0]!.Color = h.Col_dIL_selected;
        y += 2 * 34;
        h.CRN_P_DIO_M2_OfferButtons_Highlited_Txt = kit.TitleStrip(At(view, "CRN_P_DIO_M2_OfferButtons_Highlited", M, y, W - 2 * M, 24), "").Text;
        y += 28;
        // What is left under the title, less the back button's height, its margin to the foot and
        // one more margin between it and the list.
        float listH = H - y - 2 * M - ButtonH;
        var list = kit.Rows(At(view, "Offers", M, y, W - 2 * M, listH), "CRN_P_DIO_M2_OfferButtons_Content", spacing: 0, fit: false);
        h.CRN_P_DIO_M2_OfferButtons_Content = list;
        for (int p = 0; p < GamePlayScr.DIO_P_Positions; p++)
        {
            var row = UiKit.Box(list, "DIO_M2_Offer " + p, new Vector2(0, 1), new Vector2(W - 2 * M - 8, GamePlayScr.DIO_P_Offer_Row), Vector2.Zero, new Vector2(0, 1));
            var icon = GamePlayScr.DIO_P_Offer_Icon(p) is { } name ? kit.Icon(name) : null;
            // A position without an icon name stores null here, and its button is made without an
            // icon.
            h.CRN_P_DIO_M2_Offers_Icons[p] = icon;
            var b = kit.LongButton(UiKit.Fill(row, "Button", 1), "dio offer button", icon, "", kit.CountryKeys);
            b.Text!.FontSize = UiKit.SmallSize;
            UiKit.Shrink(b.Text);
            (ui.DIO_M2_Offers_GOBs[p], ui.DIO_M2_Offers_OUTs[p], ui.DIO_M2_Offers_TXTs[p], ui.DIO_M2_Offers_IMGs[p]) = (row.GameObject, b.Outline, b.Text, b.Body);
            // The outer row is what DIO_M2_Offers_GOBs holds, so showing an offer means switching
            // on the row, not the button in it.
            row.GameObject.SetActive(false);
        }
        var back = kit.LongButton(UiKit.Box(view, "dio close", new Vector2(0.5f, 0), new Vector2(W - 2 * M, ButtonH), new Vector2(0, M)), "dio close",
            kit.Icon("G_Ico_Close"), "", kit.CountryKeys);
        back.Text!.FontSize = UiKit.SmallSize;
        kit.Caption(back.Text, t => LanguageScr.Text_At(t.CommodWords_Ss, 4));
    }
}
