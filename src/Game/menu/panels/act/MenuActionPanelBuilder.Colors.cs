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
        var parts = ColourEditorCard.Build(kit, main, "ACT_P_M8_Main", 0, () => m.ACT_P_M8_Title_T, k => LanguageScr.Text_At(m.ACT_P_M8_Buttons_Major_BTs, k),
            k => LanguageScr.Text_At(m.ACT_P_M8_Buttons_SelectedColor_BTs, k), (() => m.T_Other_Hue_S, () => m.T_Other_Lightness_S), kit.Icon("G_Ico_Color"), m.G_Ico_Accept, m.G_Ico_Close, null);
        (m.ACT_P_M8_Colors_IMG, m.ACT_P_M8_Slider_Color_SLD, m.ACT_P_M8_Color_InSlider) = (parts.Colours, parts.Hue, parts.InSlider);
        (m.ACT_P_M8_Slider_Darkness_SLD, m.ACT_P_M8_Color_Final, m.ACT_P_M8_Color_IF) = (parts.Darkness, parts.Final, parts.Field);
        (m.ACT_P_M8_SavedColors_GOBs, m.ACT_P_M8_SavedColors_ICOs, m.ACT_P_M8_SavedColors_OUTs, m.ACT_P_M8_SavedColors_RCTs) =
            (parts.Saved.Slots, parts.Saved.Icons, parts.Saved.Outlines, parts.Saved.Rects);
        // the menu's keys move the frame to the chosen slot's own position: there it rims the slot by 3 on every side,
        // as the game screen's frame does
        var frame = parts.Saved.Frame;
        float s = ColourEditorCard.SavedSize;
        frame.SizeDelta = new Vector2(s + 6, s + 6);
        frame.AnchorMin = frame.AnchorMax = new Vector2(0, 1);
        frame.Pivot = new Vector2(3 / (s + 6), 1 - 3 / (s + 6));
        m.ACT_P_M8_SavedColor_Selection = frame.GameObject;
        // under the slots, over the tray they stand in
        frame.GameObject.SetSiblingIndex(parts.Saved.Tray.GameObject.GetSiblingIndex() + 1);
        (m.ACT_P_M8_Menu_Buttons, m.ACT_P_M8_Menu_EditColor) = (parts.Buttons, parts.EditButtons);
        (m.ACT_P_M8_SavedColor_Preview, m.ACT_P_M8_SavedColor_Preview_TXT) = (parts.Preview, parts.PreviewText);
        return parts.Card.GameObject;
    }
}
