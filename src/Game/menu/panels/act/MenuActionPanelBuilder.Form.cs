/*
 * Builds two cards of the menu's action panel: the country form, with its name field, flag and
 * colour pictures and change buttons, and the list of five types used to pick a governance or an
 * ideology. Each builder works down its card from the title with offsets measured from the
 * top-left corner, and adds the accept and cancel buttons last. The parts that change later are
 * stored in fields of the menu screen, and taps are sent as key strings. The card's object is
 * returned to Build, which files it under its sub-menu number and hides it.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country form (1) and the governance or ideology picker (5).
public sealed partial class MenuActionPanelBuilder
{
    // ---- menu 1: the name over the flag and colour at the left, the buttons that change them at the right ----

    private static GameObject BuildForm(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        const float W = 560, Picture = 168, Buttons = 5, LabelH = 18;
        // Buttons has to match the number of keys below: the card's height and the colour box are
        // worked out from it, while the loop runs over the keys.
        float listH = Buttons * ButtonH + (Buttons - 1) * UiKit.Grid;
        float H = TitleH + 2 * M + FieldH + 2 * M + LabelH + UiKit.Grid + listH + 3 * M + ButtonH + M;
        var card = Card(kit, main, "ACT_P_M1_Main", W, H);
        m.ACT_P_M1_Title = Title(kit, card, kit.Icon("G_Ico_Country")).Text;
        float top = TitleH + 2 * M, x = 2 * M;
        m.ACT_P_M1_Country_Name_IF = kit.Field(At(card, "ACT_P_M1_Country_Name_IF", x, top, W - 4 * M, FieldH), "",
            "", MainMenuScr.ACT_P_M1_Name_MaxLength);
        top += FieldH + 2 * M;

        // each picture under its label, striped with "Not chosen" until the player picks one: a new country has the
        // white flag and white until then
        Label(kit, At(card, "Flag label", x, top, Picture, LabelH), () => m.T_Other_Flag_S);
        float flagY = top + LabelH + UiKit.Grid, flagH = Picture * 2 / 3;
        // The box is inset by 3 on each side to leave room for the frame: a 168 by 112 picture
        // area gives a 162 by 106 box.
        var flagBox = At(card, "ACT_P_M1_Country_Flag_ICO", x + 3, flagY + 3, Picture - 6, flagH - 6);
        var flag = m.ACT_P_M1_Country_Flag_ICO = Framed(kit, flagBox, m.G_Flag_White);
        // The flag counts as unchosen by its id, not by its picture; the colour below has no id,
        // so white itself stands for no choice.
        UnchosenPicture.Add(kit, flagBox, flag, () => m.ACT_P_M1_Country_Flag_INT == GamePlayScr.ID_None, () => m.T_Other_NotChosen_S);
        float colorLabelY = flagY + flagH + M, colorY = colorLabelY + LabelH + UiKit.Grid;
        Label(kit, At(card, "Color label", x, colorLabelY, Picture, LabelH), () => m.T_Other_Color_S);
        // The height is what remains of the button column, so the colour's frame ends level with
        // the last button: colorY + 3 plus this height is flagY + listH - 3, and the rim adds the
        // last 3.
        var colorBox = At(card, "ACT_P_M1_Country_Color_IMG", x + 3, colorY + 3, Picture - 6, flagY + listH - colorY - 6);
        var color = m.ACT_P_M1_Country_Color_IMG = Framed(kit, colorBox, null);
        color.Color = Color.White;
        UnchosenPicture.Add(kit, colorBox, color, () => Color.SameColor(color.Color, Color.White), () => m.T_Other_NotChosen_S);
        // The buttons start level with the flag picture, not with its label.
        top = flagY;

        // Keys, icons and the minor captions are matched by index, so a new or moved entry must
        // change in all three; the vassals key must stay last, as the loop finds it by position.
        string[] keys = ["act m1 button change flag", "act m1 button change color", "act m1 button change ideology", "act m1 button change governance", "act m1 button change vassals"];
        string[] icons = ["G_Ico_OneFlag", "G_Ico_Color", "G_Ideologies", "G_Governances", "G_Ico_Vassalage"];
        float bx = x + Picture + 2 * M, bw = W - bx - 2 * M;
        for (int i = 0; i < keys.Length; i++)
        {
            // The caption function may run after the loop has moved on, so it needs its own copy
            // of the index.
            int k = i;
            var b = Long(kit, At(card, keys[i], bx, top + i * (ButtonH + UiKit.Grid), bw, ButtonH), keys[i], kit.Icon(icons[i]),
                () => LanguageScr.Text_At(m.T_ACT_P_M1_Buttons_Minor_BTs, k));
            // the vassals button stays tappable when it shows disabled: its key then says why it is
            if (i == keys.Length - 1) m.ACP_P_M1_Button_Vassals_IMG = b.Body;
        }
        AcceptCancel(kit, card, "act m1 button accept", "act m1 button cancel", m.T_ACT_P_M1_Buttons_Major_BTs);
        return card.GameObject;
    }

    // a small caption over a picture of the form
    private static void Label(UiKit kit, UIRect rect, Func<string> caption)
    {
        var label = UiKit.Shrink(kit.Text(rect, "", TextSize.Small));
        label.Bold = true;
        kit.Caption(label, caption);
    }

    // ---- menu 5: one row per type with its picture, its name and the mark of the chosen one ----

    private static GameObject BuildTypes(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        const int Types = 5;
        const float W = 420, RowH = 40;
        float H = TitleH + 2 * M + Types * RowH + (Types - 1) * UiKit.Grid + 3 * M + ButtonH + M;
        var card = Card(kit, main, "ACT_P_M5_Main", W, H);
        // The title gets neither icon nor caption here, because the card serves both governances
        // and ideologies; both parts are kept for filling in later.
        var title = Title(kit, card, null);
        (m.ACT_P_M5_Title_Txt, m.ACT_P_M5_Title_Ico) = (title.Text, title.Icon);
        m.ACT_P_M5_Buttons_OUTs = new SelectionOutline?[Types];
        m.ACT_P_M5_Buttons_ICOs = new Image?[Types];
        m.ACT_P_M5_Buttons_TXTs = new Label?[Types];
        m.ACT_P_M5_Buttons_MRKs = new GameObject?[Types];
        for (int i = 0; i < Types; i++)
        {
            var rect = At(card, "ACT_P_M5_Button " + i, 2 * M, TitleH + 2 * M + i * (RowH + UiKit.Grid), W - 4 * M, RowH);
            // All five rows send the same key, so the key alone does not tell which row was
            // tapped.
            var b = kit.ListButton(rect, "act m5 button governance or ideology", null, "");
            var icon = kit.Glyph(UiKit.Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(RowH - 8, RowH - 8), new Vector2(M, 0), new Vector2(0, 0.5f)), null);
            // The text starts clear of the icon, which is 32 wide and begins at M: it ends at M +
            // 32 and the text begins at 2 * M + 40.
            b.Text!.Rect.OffsetMin = new Vector2(RowH + 2 * M, 0);
            var markRect = UiKit.Box(rect, "Mark", new Vector2(1, 0.5f), new Vector2(20, 20), new Vector2(-M, 0), new Vector2(1, 0.5f));
            kit.Glyph(markRect, m.G_Ico_Mark_Positive);
            markRect.GameObject.SetActive(false);
            (m.ACT_P_M5_Buttons_OUTs[i], m.ACT_P_M5_Buttons_ICOs[i], m.ACT_P_M5_Buttons_TXTs[i], m.ACT_P_M5_Buttons_MRKs[i]) = (b.Outline, icon, b.Text, markRect.GameObject);
        }
        AcceptCancel(kit, card, "act m5 button accept", "act m5 button cancel", m.T_ACT_P_M5_Buttons_Major_BTs);
        return card.GameObject;
    }
}
