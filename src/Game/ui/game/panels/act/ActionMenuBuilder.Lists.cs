/*
 * Builds three cards of the action menu: the selection list, the region map and the country
 * chooser. Build calls each method once with the shared root, stores the returned object under the
 * menu's number and then hides it. The methods lay out the controls and put references to them in
 * the holder or its MUI object, through which other code fills and reads them, so most texts start
 * empty. BuildList also leaves a delegate in the holder that resizes its finished card, and this
 * must be run again whenever the list changes between its two looks.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The selection list (9), the regions on the map (10) and the country chooser (12).
public sealed partial class ActionMenuBuilder
{
    /// <summary>The rows of the selection list: enough for its longest list, the map zones of a map.</summary>
    public const int ListRows = 128;
    /// <summary>
    /// Row height while the list shows a description; the goal's look goes back to UiKit.RowHeight.
    /// </summary>
    private const float DescribedRowH = 40;

    /// <summary>A scrolling list whose rows are its shown children, stacked from the top.</summary>
    private static UIRect Rows(UiKit kit, UIRect frame, string name) => kit.Rows(frame, name);

    // ---- menu 9: the rows at the left; the description, or the goal's map and card, at the right ----

    private static GameObject BuildList(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        // The MUI object must exist before any menu is built: the mark only quiets the compiler,
        // and a null would fail at the first assignment below.
        var mui = h._UIScr_MUI!;
        // W and H are the goal's size, PlainW and PlainH the described one. SideW is what the list
        // leaves after a margin at the left, between the panes and at the right: 940 - 330 = 610,
        // less three margins.
        const float W = 940, H = 540, ListW = 330, SideW = W - ListW - 3 * M, PlainW = 760, PlainH = 380;
        var card = Card(kit, main, "ACT_P_M9_Main", W, H);
        var title = Title(kit, card, null);
        (mui.ACT_P_M9_Title_Txt, mui.ACT_P_M9_Title_Ico) = (title.Text, title.Icon);
        float top = TitleH + M, bodyH = H - top - ButtonH - 3 * M;

        var rowsFrame = At(card, "Rows", M, top, ListW, bodyH);
        var rows = Rows(kit, rowsFrame, "ACT_P_M9_Buttons");
        // Five parallel arrays: the same index gives a row's object, tick, outline, icon and
        // label, so they must keep one length and one order.
        mui.ACT_P_M9_Buttons_GOBs = new GameObject?[ListRows];
        mui.ACT_P_M9_Buttons_MRKs = new GameObject?[ListRows];
        mui.ACT_P_M9_Buttons_OUTs = new SelectionOutline?[ListRows];
        mui.ACT_P_M9_Buttons_ICOs = new Image?[ListRows];
        mui.ACT_P_M9_Buttons_TXTs = new Label?[ListRows];
        // Every row is made here and hidden, so a list is shown by filling and switching on rows,
        // and one longer than ListRows has no place for the rest.
        for (int b = 0; b < ListRows; b++)
        {
            var rect = UiKit.Box(rows, "ACT_P_M9_Button " + b.ToString(Culture.EnUs), new Vector2(0, 1), new Vector2(ListW - 8, UiKit.RowHeight), Vector2.Zero, new Vector2(0, 1));
            // The rows share one key, so the key alone does not tell which row was pressed.
            var row = kit.ListButton(rect, "act m9 button governance or ideology", KitSprites.Disc, "");
            kit.Theme.P_LB_Ico.Remove(row.Icon!); // tinted by the list, not by the theme
            // Ends the label short of the right edge, so that a long name does not run under the
            // tick.
            row.Text!.Rect.OffsetMax = new Vector2(-M - 24, 0);
            row.Text.AutoSize = true;
            row.Text.FontSizeMax = UiKit.BodySize;
            row.Text.FontSizeMin = UiKit.SmallSize - 2;
            // With wrapping off, a long name shrinks towards the smallest size on its single line
            // instead of breaking into a second.
            row.Text.WordWrap = false;
            var tick = kit.Glyph(UiKit.Box(rect, "ACT_P_M9_Buttons_MRK", new Vector2(1, 0.5f), new Vector2(18, 18), new Vector2(-M, 0)), h.G_Ico_Accept ?? kit.Icon("G_Ico_Accept"));
            (mui.ACT_P_M9_Buttons_GOBs[b], mui.ACT_P_M9_Buttons_OUTs[b], mui.ACT_P_M9_Buttons_ICOs[b], mui.ACT_P_M9_Buttons_TXTs[b], mui.ACT_P_M9_Buttons_MRKs[b]) =
                (rect.GameObject, row.Outline, row.Icon, row.Text, tick.GameObject);
            tick.GameObject.SetActive(false);
            rect.GameObject.SetActive(false);
        }

        float x = M + ListW + M;
        // The description pane and the goal pane further down take the same place, so whoever
        // opens the menu has to show the one that fits the list.
        var plain = At(card, "ACT_P_M9_m1_GOB", x, top, SideW, bodyH);
        kit.SubPanel(plain);
        mui.ACT_P_M9_m1_GOB = plain.GameObject;
        var icon = At(plain, "ACT_P_M9_Description_Ico", (SideW - 96) / 2, 2 * M, 96, 96);
        kit.SubPanel(UiKit.Fill(icon, "Frame", -6));
        mui.ACT_P_M9_Description_Ico = UiKit.Picture(UiKit.Fill(icon, "Picture"), null, preserveAspect: true);
        var nameRect = At(plain, "ACT_P_M9_Description_Title", 2 * M, 2 * M + 110, SideW - 4 * M, 28);
        mui.ACT_P_M9_Description_Title = kit.Text(nameRect, "", TextSize.Title, TextAnchor.MiddleCenter);
        // Starts 2 * M + 146 down and gives up 146 + 4 * M of the height, which leaves two margins
        // free at the foot.
        var infoRect = At(plain, "ACT_P_M9_Description_Info", 2 * M, 2 * M + 146, SideW - 4 * M, bodyH - 146 - 4 * M);
        mui.ACT_P_M9_Description_Info = Paragraph(kit, infoRect, TextAnchor.UpperCenter);
        // a short list with its description (an ideology, a governance, a type) takes a smaller card than a goal's
        // list with its map, so that it does not stand in a mostly empty frame
        h.ACT_P_M9_Do_Arrange_Look = described =>
        {
            // Works from the constants and not from the present sizes, so it can run repeatedly
            // and in either direction. The described look is 180 narrower and 160 lower. The goal
            // pane is left alone, as its sizes already suit the 940 by 540 card.
            var (w, hh) = described ? (PlainW, PlainH) : (W, H);
            float bh = hh - top - ButtonH - 3 * M, sw = w - ListW - 3 * M;
            card.SizeDelta = new Vector2(w, hh);
            title.Rect.SizeDelta = new Vector2(w, TitleH);
            rowsFrame.SizeDelta = new Vector2(ListW, bh);
            plain.SizeDelta = new Vector2(sw, bh);
            // At counts y downwards, but an anchored position counts upwards, hence the minus. The
            // icon is centred again because the pane's width has changed.
            icon.AnchoredPosition = new Vector2((sw - 96) / 2, -2 * M);
            nameRect.SizeDelta = new Vector2(sw - 4 * M, 28);
            infoRect.SizeDelta = new Vector2(sw - 4 * M, bh - 146 - 4 * M);
            // the few choices of a described list stand in taller rows, filling their pane as the description does
            foreach (var row in mui.ACT_P_M9_Buttons_GOBs)
                if (row?.GetComponent<UIRect>() is { } r) r.SizeDelta = new Vector2(r.SizeDelta.X, described ? DescribedRowH : UiKit.RowHeight);
        };

        var goal = At(card, "ACT_P_M9_m2_GOB", x, top, SideW, bodyH);
        mui.ACT_P_M9_m2_GOB = goal.GameObject;
        var chosen = At(goal, "Card", 0, 0, SideW, 52);
        kit.SubPanel(chosen);
        mui.ACT_P_M9_m2_Country_Flag_Ico = UiKit.Picture(At(chosen, "ACT_P_M9_m2_Country_Flag_Ico", M, 6, 60, 40), null, preserveAspect: true);
        mui.ACT_P_M9_m2_Country_Name_Txt = kit.Text(At(chosen, "ACT_P_M9_m2_Country_Name_Txt", 80, 6, SideW - 90, 40), "", TextSize.Title);
        float mapH = bodyH - 52 - M - 26;
        // MapPlace reads the frame's size to scale the map, so the frame must have its final size
        // before the call.
        var (_, scroll, content, example) = MapPlace(kit, At(goal, "Map", 0, 52 + M, SideW, mapH));
        (h.UUI_Map_ScrollRect_MSC_RCT, h.UUI_Map_Parent_MSC_RCT, h.UUI_Map_Example_MSC_RCT) = (scroll, content, example);
        mui.ACT_P_M9_m2_CloseUpSlider = CloseUp(kit, At(goal, "ACT_P_M9_m2_CloseUpSlider", SideW - 240, 52 + M + mapH + 6, 240, 20), "msc closeup");

        var (accept, cancel) = AcceptCancel(kit, card, "act m9 button accept", "act m9 button cancel",
            t => LanguageScr.Text_At(t.ACT_P_M9_Buttons_Major_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M9_Buttons_Major_BTs, 1));
        // Accept is 0 and cancel 1, the same order as their captions in the text table.
        mui.ACT_P_M9_MJ_Buttons_IMGs = [accept.Body, cancel.Body];
        return card.GameObject;
    }

    // ---- menu 10: the note and the switches at the left, the map at the right ----

    private static GameObject BuildRegions(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // The map takes what the note leaves: 1000 - 320 = 680, less three margins.
        const float W = 1000, H = 560, SideW = 320, MapW = W - SideW - 3 * M;
        var card = Card(kit, main, "ACT_P_M10", W, H);
        var title = Title(kit, card, h.G_Ico_Region);
        (h.ACT_P_M10_Title_Txt, h.ACT_P_M10_Title_Ico) = (title.Text, title.Icon);
        float top = TitleH + M;
        // The 30 is the heading strip and its gap, the 28 the line of the close-up slider under
        // the map.
        float mapH = H - top - ButtonH - 3 * M - 30 - 28;
        Strip(kit, At(card, "Note title", M, top, SideW, 26), t => LanguageScr.Text_At(t.ACT_P_M10_SubTitles_Ts, 0));
        // one card as tall as the map, the switches of a received offer at its foot
        var note = At(card, "Note", M, top + 30, SideW, mapH);
        kit.SubPanel(note);
        h.ACT_P_M10_Note_Ico = kit.Glyph(At(note, "ACT_P_M10_Note_Ico", M, M, 32, 32), h.G_Ico_Region);
        // The text array is not made here, unlike the arrays of menu 9: the holder must already
        // have one with at least two places, title first and description second.
        h.ACT_P_M10_Note_TXTs[0] = kit.Text(At(note, "ACT_P_M10_Note_Title", 48, M, SideW - 56, 32), "", TextSize.Body);
        h.ACT_P_M10_Note_TXTs[0]!.Bold = true;
        h.ACT_P_M10_Note_TXTs[1] = Paragraph(kit, At(note, "ACT_P_M10_Note_Description", M, 48, SideW - 2 * M, 250 - 48 - M));

        // Room for the 26 high heading and three buttons, each counted with a gap after it.
        const float SwitchesH = 26 + 3 * (ButtonH + UiKit.Grid);
        // Adds back the gap counted after the last button. With the buttons starting 30 down, the
        // last one ends at mapH - M + 4, close to a margin above the note's foot.
        var switches = At(note, "ACT_P_M10_SwitchButtons_GOB", M, mapH - SwitchesH - M + UiKit.Grid, SideW - 2 * M, SwitchesH);
        h.ACT_P_M10_SwitchButtons_GOB = switches.GameObject;
        Strip(kit, At(switches, "Switch title", 0, 0, SideW - 2 * M, 26), t => t.ACT_P_M10_Switchs_Title_T);
        (string Key, Engine.Rendering.Sprite? Icon)[] kinds =
            [("act m10 button switch regions", h.G_Ico_Region), ("act m10 button switch occupations", h.G_Ico_Occupy), ("act m10 button switch deoccupations", h.G_Ico_Deoccupy)];
        for (int i = 0; i < kinds.Length; i++)
        {
            // The caption is read again later, so it needs its own copy of the index. Capturing i
            // would leave all three captions asking for text 3, the value at which the loop ends.
            int k = i;
            var b = kit.LongButton(At(switches, kinds[i].Key, 0, 30 + i * (ButtonH + UiKit.Grid), SideW - 2 * M, ButtonH), kinds[i].Key, kinds[i].Icon ?? kit.Icon("G_Ico_Region"), "");
            kit.Caption(b.Text!, t => LanguageScr.Text_At(t.ACT_P_M10_Buttons_Switch_BTs, k));
            // The places follow the order of kinds: regions 0, occupations 1, deoccupations 2.
            h.ACT_P_M10_SwitchButtons_IMGs[i] = b.Body;
        }

        float mx = M + SideW + M;
        Strip(kit, At(card, "Map title", mx, top, MapW, 26), t => LanguageScr.Text_At(t.ACT_P_M10_SubTitles_Ts, 1));
        var (view, scroll, content, example) = MapPlace(kit, At(card, "Map", mx, top + 30, MapW, mapH));
        (h.UUI_Map_ScrollRect_MPC_RCT, h.UUI_Map_Parent_MPC_RCT, h.UUI_Map_Example_MPC_RCT) = (scroll, content, example);
        (mui.ACT_P_M10_MPC_ScrollRect, mui.ACT_P_M10_MPC_Content) = (view, content);
        // Set 240 in from the map's right edge, so that slider and map end on one line; CloseUp
        // puts its magnifier to the left of it.
        mui.ACT_P_M10_MPC_CloseUpSlider = CloseUp(kit, At(card, "ACT_P_M10_MPC_CloseUpSlider", mx + MapW - 240, top + 30 + mapH + 6, 240, 20), "act m10 mpc closeup");

        var (accept, cancel) = AcceptCancel(kit, card, "act m10 button accept", "act m10 button cancel", t => t.Other_Accept_S, t => t.Other_Cancel_S);
        // Objects and texts are both kept with accept at 0 and cancel at 1, so one index serves
        // for the two arrays.
        h.ACT_P_M10_Buttons_GOBs = [accept.GameObject, cancel.GameObject];
        h.ACT_P_M10_Buttons_TXTs = [accept.Text, cancel.Text];
        return card.GameObject;
    }

    // ---- menu 12: the country chooser: a search over the countries' buttons that it borrows ----

    private static GameObject BuildChooser(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        const float W = 520, H = 560, Inner = W - 2 * M;
        var card = Card(kit, main, "ACT_P_M12_Main", W, H);
        mui.ACT_P_M12_Title_Txt = Title(kit, card, h.G_Ico_Country).Text;
        float top = TitleH + M;
        // Leaves room at the right for the square search button, as wide as the field is high, and
        // a gap. The 40 is the longest text the field takes.
        var field = kit.Field(At(card, "ACT_P_M12_Filter_Search_IF", M, top, Inner - FieldH - UiKit.Grid, FieldH), "",
            h._LanguageScr.Placeholder_Of("ACT_P_M12_Filter_Search_IF"), 40);
        mui.ACT_P_M12_Filter_Search_IF = field;
        // The icon is passed as a function because its field is set only after this call returns;
        // passing the field's value here would hand over whatever it held before.
        var search = kit.CubeButton(At(card, "ACT_P_M12_Filter_Button", M + Inner - FieldH, top, FieldH, FieldH), "act m12 filter search find", h.G_Ico_Close,
            new SearchKeys(h, () => mui.ACT_P_M12_Filter_Button_ICO, "act m12 filter search find", "act m12 filter search cancel").Found_By_Enter(field));
        mui.ACT_P_M12_Filter_Button_ICO = search.Icon;
        top += FieldH + M;
        // the borrowed rows carry the country list's three figures: the same icon-over-word heads name them here
        for (int k = 0; k < DiplomacyListBuilder.Columns.Length; k++)
        {
            // The heads hang from the card's right edge while the rows lie inside the list, so
            // each column is moved in by the list's margin and its inset of 4.
            var head = UiKit.Box(card, "Column " + k, new Vector2(1, 1), new Vector2(DiplomacyListBuilder.FigureW, DiplomacyListBuilder.OrderH),
                new Vector2(DiplomacyListBuilder.Columns[k] - M - 4, -top));
            // at the right, as the figures under them stand
            kit.Glyph(UiKit.Box(head, "Icon", new Vector2(1, 1), new Vector2(18, 18), new Vector2(-4, -3), new Vector2(1, 1)),
                kit.Icon(DiplomacyListBuilder.ColumnIcons[k]));
            DiplomacyListBuilder.ColumnWord(kit, head, k, right: true);
        }
        top += DiplomacyListBuilder.OrderH + 4;
        // whole rows only (inside the frame's inset of 4 a side): no country cut in half at the list's foot
        float listH = MathF.Floor((H - top - ButtonH - 3 * M - 8) / GamePlayScr.ACT_P_M12_Row) * GamePlayScr.ACT_P_M12_Row + 8;
        // The list's height is rounded down to whole rows: if 250 were free and a row were 36,
        // (250 - 8) / 36 gives 6 rows, so 6 * 36 + 8 = 224.
        var list = Rows(kit, At(card, "Countries", M, top, Inner, listH), "ACT_P_M12_Countries_Content_Tr");
        // Relies on Rows leaving a VerticalLayoutGroup on the object it returns; without one this
        // line throws.
        list.GameObject.GetComponent<VerticalLayoutGroup>()!.FitContent = false;
        mui.ACT_P_M12_Countries_Content_Tr = list;
        Long(kit, UiKit.Box(card, "Cancel", new Vector2(0.5f, 0), new Vector2(ButtonW, ButtonH), new Vector2(0, M)), "act m12 button cancel", h.G_Ico_Close,
            t => t.ACT_P_M12_Button_BT);
        // This card has no accept button, so AcceptCancel is not used and Esc has to be tied to
        // the cancel key here.
        kit.Habits.Close(card.GameObject, "act m12 button cancel", UiLayer.Dialog);
        return card.GameObject;
    }
}
