using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The colour editor (8): the colour strip and its sliders, the result and its text, the saved colours.
public sealed partial class MenuActionPanelBuilder
{
    private static GameObject BuildColors(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        const float W = 600, H = 420, Inner = W - 4 * M, Saved = 36, Swatch = 64;
        var card = Card(kit, main, "ACT_P_M8_Main", W, H);
        Title(kit, card, kit.Icon("G_Ico_Color"), () => m.ACT_P_M8_Title_T);
        float top = TitleH + 2 * M, x = 2 * M;

        // the same strip as the game screens' colour editor
        var strip = ActionMenuBuilder.Palette();
        m.ACT_P_M8_Colors_IMG = UiKit.Picture(At(card, "ACT_P_M8_Colors_IMG", x, top, Inner - Swatch - M, 26), Sprite.Create(strip, "colour strip"), preserveAspect: false);
        m.ACT_P_M8_Slider_Color_SLD = kit.Slider(At(card, "ACT_P_M8_Slider_Color_SLD", x, top + 30, Inner - Swatch - M, 20), "act m8 button slider color", 0, strip.Width - 1);
        m.ACT_P_M8_Color_InSlider = Framed(kit, At(card, "ACT_P_M8_Color_InSlider", x + Inner - Swatch + 2, top + 2, Swatch - 4, 46), null);
        top += 62;
        m.ACT_P_M8_Slider_Darkness_SLD = kit.Slider(At(card, "ACT_P_M8_Slider_Darkness_SLD", x, top, Inner - Swatch - M, 20), "act m8 button slider darkness", 0, 39);
        top += 36;

        m.ACT_P_M8_Color_Final = Framed(kit, At(card, "ACT_P_M8_Color_Final", x + 2, top + 2, 116, 44), null);
        m.ACT_P_M8_Color_IF = kit.Field(At(card, "ACT_P_M8_Color_IF", x + 136, top + 8, 200, FieldH), "act m8 button if", "#FFFFFF", 32);
        top += 48 + 2 * M;

        // the saved colours: two rows of seven; a frame marks the chosen one
        var grid = ActionMenuBuilder.SavedColorGrid(kit, card, x, top, Inner, Saved);
        (m.ACT_P_M8_SavedColors_GOBs, m.ACT_P_M8_SavedColors_ICOs, m.ACT_P_M8_SavedColors_OUTs, m.ACT_P_M8_SavedColors_RCTs) =
            (grid.Slots, grid.Icons, grid.Outlines, grid.Rects);
        var frame = grid.Frame;
        // standing at a slot's own position, the frame rims it by 4 on every side
        frame.SizeDelta = new Vector2(Saved + 8, Saved + 8);
        frame.AnchorMin = frame.AnchorMax = new Vector2(0, 1);
        frame.Pivot = new Vector2(4 / (Saved + 8), 1 - 4 / (Saved + 8));
        m.ACT_P_M8_SavedColor_Selection = frame.GameObject;
        frame.GameObject.SetAsFirstSibling();
        top += 2 * (Saved + M);

        // the editor's buttons, or the actions of a chosen saved colour with its preview
        var normal = UiKit.Fill(card, "ACT_P_M8_Menu_Buttons");
        m.ACT_P_M8_Menu_Buttons = normal.GameObject;
        AcceptCancel(kit, normal, "act m8 button accept", "act m8 button cancel", m.ACT_P_M8_Buttons_Major_BTs);
        var edit = UiKit.Fill(card, "ACT_P_M8_Menu_EditColor");
        m.ACT_P_M8_Menu_EditColor = edit.GameObject;
        m.ACT_P_M8_SavedColor_Preview = Framed(kit, At(edit, "ACT_P_M8_SavedColor_Preview", x + 2, top + 2, 44, 28), null);
        m.ACT_P_M8_SavedColor_Preview_TXT = kit.Text(At(edit, "ACT_P_M8_SavedColor_Preview_TXT", x + 60, top, 160, 32), "");
        string[] keys = ["act m8 button color apply", "act m8 button color overwrite", "act m8 button color remove", "act m8 button color cancel"];
        string[] icons = ["G_Ico_Accept", "G_Ico_Edit", "G_Ico_Ban", "G_Ico_Close"];
        float bw = (W - 5 * M) / 4;
        for (int i = 0; i < keys.Length; i++)
        {
            int k = i;
            Long(kit, UiKit.Box(edit, keys[i], new Vector2(0, 0), new Vector2(bw, ButtonH), new Vector2(M + i * (bw + M), M), new Vector2(0, 0)), keys[i], kit.Icon(icons[i]),
                () => LanguageScr.Text_At(m.ACT_P_M8_Buttons_SelectedColor_BTs, k));
        }
        kit.Habits.Close(edit.GameObject, keys[^1], UiLayer.Dialog);
        edit.GameObject.SetActive(false);
        return card.GameObject;
    }
}
