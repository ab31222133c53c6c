/*
 * Builds the cards of the propaganda menu and of a completed goal, which Build stores as menus 0
 * and 1 and then hides. Both methods place their controls from the top down and leave references
 * in the MUI object or the holder, where other code finds them to fill in texts, icons and marks.
 * The goal's card has optional parts, so BuildGoal also leaves a delegate that closes the gaps and
 * fits the card's height. It reads the state of those parts, so they must be set before it is
 * called.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The propaganda menu (0) and the goal completion (1).
public sealed partial class ActionMenuBuilder
{
    // ---- menu 0: propaganda: the kinds at the left, the map of the regions in the middle, the choice at the right ----

    private static GameObject BuildPropaganda(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // Three panes and four margins fill the width, so SideW shrinks if the list or the map is
        // widened.
        const float W = 1000, H = 520, ListW = ListButtonsBuilder.Width, MapW = 440, SideW = W - ListW - MapW - 4 * M;
        var card = Card(kit, main, "ACT_P_M0", W, H);
        Title(kit, card, kit.Icon("G_Ico_Stability"), t => t.ACT_P_M0_Title_Main_T);
        float top = TitleH + M, bodyH = H - top - ButtonH - 2 * M - M;

        // Just the list's frame and one empty example box are made here; the buttons of the kinds
        // are not.
        var list = At(card, "ACT_P_M0_Buttons_GB_Parent", M, top, ListW, bodyH);
        mui.ACT_P_M0_Buttons_GB_Parent = list;
        mui.ACT_P_M0_Buttons_GB_Example = UiKit.Box(list, "ACT_P_M0_Buttons_GB_Example", new Vector2(0, 1),
            new Vector2(ListW, UiKit.RowHeight - 2), Vector2.Zero, new Vector2(0, 1));

        float mapX = M + ListW + M;
        Strip(kit, At(card, "Map title", mapX, top, MapW, 26), t => t.ACT_P_M0_Title_Map_T);
        float mapH = bodyH - 30 - 26;
        // The frame's size decides the map's scale, so it has to be final when MapPlace is called.
        var (_, scroll, content, example) = MapPlace(kit, At(card, "Map", mapX, top + 30, MapW, mapH));
        (h.UUI_Map_ScrollRect_MPP_RCT, h.UUI_Map_Parent_MPP_RCT, h.UUI_Map_Example_MPP_RCT) = (scroll, content, example);
        mui.ACT_P_M0_Map_CloseUpSlider = CloseUp(kit, At(card, "ACT_P_M0_Map_CloseUpSlider", mapX + MapW - 240, top + 30 + mapH + 6, 240, 20), "mpp closeup");

        // From here y runs down the right column; each block adds its own height and gap before
        // the next is placed.
        float x = mapX + MapW + M, y = top;
        var chosen = At(card, "Chosen", x, y, SideW, 150);
        kit.SubPanel(chosen);
        mui.ACT_P_M0_Selected_Ico = kit.Glyph(At(chosen, "ACT_P_M0_Selected_Ico", M, M, 40, 40), null);
        mui.ACT_P_M0_Selected_SubTitle = kit.Text(At(chosen, "ACT_P_M0_Selected_SubTitle", 56, M, SideW - 64, 20), "", TextSize.Body);
        mui.ACT_P_M0_Selected_SubTitle.Bold = true;
        mui.ACT_P_M0_Selected_Title = kit.Text(At(chosen, "ACT_P_M0_Selected_Title", 56, M + 20, SideW - 64, 20), "", TextSize.Small);
        // Runs from 56 to 142 in a card 150 high; a longer description shrinks its letters.
        mui.ACT_P_M0_Selected_Description = Paragraph(kit, At(chosen, "ACT_P_M0_Selected_Description", M, 56, SideW - 2 * M, 86));
        y += 150 + M;
        Strip(kit, At(card, "Power title", x, y, SideW, 26), t => t.ACT_P_M0_Title_Power_T);
        // The slider's value is an index into the power steps, not a power: with five steps it
        // would run from 0 to 4. Its range follows the array's length.
        mui.ACT_P_M0_Propganda_Power_Slider = kit.Slider(At(card, "ACT_P_M0_Propganda_Power_Slider", x + M, y + 34, SideW - 2 * M, 22),
            "act m0 button slider", 0, GamePlayScr.ACT_P_M0_Power_Steps.Length - 1);
        y += 66;
        Strip(kit, At(card, "Info title", x, y, SideW, 26), t => t.ACT_P_M0_Title_Info_T);
        y += 30;
        mui.ACT_P_M0_Info_Regions = kit.Text(At(card, "ACT_P_M0_Info_Regions", x + M, y, SideW - 2 * M, 24), "");
        mui.ACT_P_M0_Info_Propaganda = kit.Text(At(card, "ACT_P_M0_Info_Propaganda", x + M, y + 24, SideW - 2 * M, 24), "");
        mui.ACT_P_M0_Info_Price = kit.Text(At(card, "ACT_P_M0_Info_Price", x + M, y + 48, SideW - 2 * M, 24), "");

        // The returned buttons are dropped, since nothing here changes them later; AcceptCancel
        // has already tied Enter and Esc to them.
        AcceptCancel(kit, card, "act m0 button accept", "act m0 button cancel",
            t => LanguageScr.Text_At(t.ACT_P_M0_Buttons_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M0_Buttons_BTs, 1));
        return card.GameObject;
    }

    // ---- menu 1: goal completion ----

    private static GameObject BuildGoal(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // Two columns with one margin between them fill the inner width.
        const float W = 600, H = 420, Inner = W - 2 * M, MarkW = (Inner - M) / 2;
        var card = Card(kit, main, "ACT_P_M1", W, H);
        Title(kit, card, kit.Icon("G_Ico_Accept"), t => t.ACT_P_M1_Title_T);
        float top = TitleH + M;
        // Given no caption, the strip stays empty and its label is kept for other code to fill.
        mui.ACT_P_M1_SubTitle_Txt = Strip(kit, At(card, "ACT_P_M1_SubTitle_Txt", M, top, Inner, 26), null).Text;
        top += 30;
        mui.ACT_P_M1_Text_LittleTtitle = Paragraph(kit, At(card, "ACT_P_M1_Text_LittleTtitle", M, top, Inner, 40));
        top += 44;

        // the formed country's card and the icon block share one place
        var country = At(card, "ACT_P_M1_CountryIco_GOB", M, top, Inner, 76);
        kit.SubPanel(country);
        var flag = At(country, "Flag", M, M, 90, 60);
        mui.ACT_P_M1_CountryIco_Flag = UiKit.Picture(flag, h.G_Flag_White, preserveAspect: false);
        mui.ACT_P_M1_CountryIco_Name = kit.Text(At(country, "ACT_P_M1_CountryIco_Name", 110, M, Inner - 170, 60), "", TextSize.Title);
        mui.ACT_P_M1_CountryIco_Color = UiKit.Picture(UiKit.Box(country, "ACT_P_M1_CountryIco_Color", new Vector2(1, 0.5f), new Vector2(36, 36), new Vector2(-M - 4, 0)), null, preserveAspect: false);
        mui.ACT_P_M1_CountryIco_GOB = country.GameObject;
        // Same place and size as the country's card, so a switch between the two moves nothing
        // below them.
        var circle = At(card, "ACT_P_M1_CircleIco_GOB", M, top, Inner, 76);
        kit.SubPanel(circle);
        mui.ACT_P_M1_CircleIco_Ico = kit.Glyph(At(circle, "ACT_P_M1_CircleIco_Ico", M, M, 56, 56), null);
        mui.ACT_P_M1_CircleIco_Title = kit.Text(At(circle, "ACT_P_M1_CircleIco_Title", 80, M, Inner - 90, 56), "", TextSize.Title);
        mui.ACT_P_M1_CircleIco_GOB = circle.GameObject;
        top += 76 + M;

        // the marks the player ticks and the icons that only show, two columns of two
        var greens = At(card, "ACT_P_M1_GreenButtons_GOB", M, top, Inner, 2 * 34);
        mui.ACT_P_M1_GreenButtons_GOB = greens.GameObject;
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and the whole division the row: mark 3 gets 3 % 2 = 1
            // and 3 / 2 = 1, so it stands in the right column, 34 down.
            float gx = i % 2 * (MarkW + M), gy = i / 2 * 34;
            var markRect = At(greens, "Mark " + i, gx, gy, MarkW, 30);
            // The four marks send the same key, so the key alone does not say which was pressed.
            var b = kit.ListButton(markRect, "act m1 button apply", KitSprites.Disc, "");
            b.Text!.Rect.OffsetMax = new Vector2(-M - 24, 0);
            kit.Theme.P_LB_Ico.Remove(b.Icon!); // tinted by the goal, not by the theme
            var tickBox = UiKit.Box(markRect, "Tick box", new Vector2(1, 0.5f), new Vector2(20, 20), new Vector2(-M, 0));
            // The box lies over the button, so it must not catch taps, or a press on the tick
            // would miss the mark.
            kit.SubPanel(tickBox).RaycastTarget = false;
            var tick = kit.Glyph(UiKit.Fill(tickBox, "Tick", 2), h.G_Ico_Accept ?? kit.Icon("G_Ico_Accept"));
            (mui.ACT_P_M1_GreenButtons_Marks_GOBs[i], mui.ACT_P_M1_GreenButtons_Marks_OUTs[i], mui.ACT_P_M1_GreenButtons_Marks_ICOs[i]) = (markRect.GameObject, b.Outline, b.Icon);
            (mui.ACT_P_M1_GreenButtons_Marks_TXTs[i], mui.ACT_P_M1_GreenButtons_Marks_Marks[i]) = (b.Text, tick.GameObject);

            // Icon i covers the place of mark i, so for each index one of the two has to be hidden
            // when the goal is shown.
            var iconRect = At(greens, "Icon " + i, gx, gy, MarkW, 30);
            kit.SubPanel(iconRect);
            var ico = UiKit.Picture(At(iconRect, "Icon", M, 4, 22, 22), h.G_Ico_Region, preserveAspect: true);
            var text = kit.Text(At(iconRect, "Text", M + 30, 0, MarkW - M - 38, 30), "", TextSize.Body);
            (mui.ACT_P_M1_GreenButtons_Icos_GOBs[i], mui.ACT_P_M1_GreenButtons_Icos_ICOs[i], mui.ACT_P_M1_GreenButtons_Icos_TXTs[i]) = (iconRect.GameObject, ico, text);
        }
        // The height left for the long text when the marks are shown too; the delegate below uses
        // it as a fixed block, however short the text is.
        float marksTop = top, bigH = H - (top + 2 * 34 + M) - ButtonH - 3 * M;
        var bigRect = At(card, "ACT_P_M1_Text_Big", M, top + 2 * 34 + M, Inner, bigH);
        var big = mui.ACT_P_M1_Text_Big = Paragraph(kit, bigRect);
        h.ACT_P_M1_Do_Arrange_Look = () =>
        {
            // ActiveSelf is the marks' own switch, so this also works while the card itself is
            // still hidden. Without the marks the text moves up by 68 and a margin.
            float y = marksTop + (greens.GameObject.ActiveSelf ? 2 * 34 + M : 0);
            bigRect.AnchoredPosition = new Vector2(M, -y);
            big.GameObject.SetActive(big.Text.Length > 0);
            float bottom = y + (big.Text.Length > 0 ? bigH + M : 0);
            // With marks and text both shown the sum comes back to H, 420; without the marks it is
            // 352 less a margin. An empty text takes off bigH and its margin as well.
            card.SizeDelta = new Vector2(W, bottom + ButtonH + 2 * M);
        };

        // Anchored to the card's foot, so it follows when the delegate changes the height.
        var accept = Long(kit, UiKit.Box(card, "ACT_P_M1_Button", new Vector2(0.5f, 0), new Vector2(ButtonW + 40, ButtonH), new Vector2(0, M)),
            "act m1 button accept", h.G_Ico_Accept ?? kit.Icon("G_Ico_Accept"));
        (mui.ACT_P_M1_Button_Txt, mui.ACT_P_M1_Button_ICO) = (accept.Text, accept.Icon);
        kit.Habits.Accept(card.GameObject, accept.Button, UiLayer.Dialog);
        // There is no cancel button, so Esc sends the menu's general open/close key, while Enter
        // presses the accept button.
        kit.Habits.Close(card.GameObject, "act open/close", UiLayer.Dialog);
        return card.GameObject;
    }
}
