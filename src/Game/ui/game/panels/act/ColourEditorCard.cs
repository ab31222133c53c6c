using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The saved colours of a colour editor: the tray they stand in, the hidden accent frame that marks the chosen
/// one, and the slots (each with its icon, outline and place).</summary>
public sealed record SavedColourGrid(UIRect Tray, UIRect Frame, GameObject?[] Slots, Image?[] Icons, SelectionOutline?[] Outlines, UIRect?[] Rects);

/// <summary>The colour editor's parts: the card, the palette strip with its hue slider and the colour under it, the
/// darkness slider, the resulting colour with its text field, the saved colours, and the two rows of buttons (accept
/// and cancel, or the actions of a chosen saved colour with its preview).</summary>
public sealed record ColourEditorParts(UIRect Card, Image Colours, Slider Hue, Image InSlider, Slider Darkness, Image Final, InputField Field,
    SavedColourGrid Saved, GameObject Buttons, GameObject EditButtons, Image Preview, Label PreviewText);

/// <summary>The colour editor that the game screen's action menu and the menu's action panel share: the palette and its
/// two sliders, the colour and its hexadecimal text, two rows of seven saved colours, and the buttons at the bottom.
/// Its keys are the editor's "act m8" keys.</summary>
public static class ColourEditorCard
{
    // sizes at the reference canvas
    public const float Width = 600, Height = 318, SavedSize = 36, Chip = 26;
    private const float M = UiKit.Margin;

    /// <summary>The palette's columns: hues around the circle, then greys from white to black.</summary>
    private const int PaletteHues = 224, PaletteGreys = 32;

    /// <summary>The hue palette of the colour editor, one row: full hues, then a run of greys.</summary>
    public static Texture2D Palette()
    {
        var tex = new Texture2D(PaletteHues + PaletteGreys, 1) { Name = "colour palette", Filter = FilterMode.Bilinear };
        for (int x = 0; x < PaletteHues; x++) tex.SetPixel(x, 0, Hue(x / (float)PaletteHues));
        for (int x = 0; x < PaletteGreys; x++)
        {
            float v = 1 - x / (PaletteGreys - 1f);
            tex.SetPixel(PaletteHues + x, 0, new Color(v, v, v, 1));
        }
        tex.Apply();
        return tex;
    }

    private static Color Hue(float t)
    {
        float h6 = t * 6, f = h6 - MathF.Floor(h6);
        return (int)MathF.Floor(h6) switch
        {
            0 => new Color(1, f, 0, 1),
            1 => new Color(1 - f, 1, 0, 1),
            2 => new Color(0, 1, f, 1),
            3 => new Color(0, 1 - f, 1, 1),
            4 => new Color(f, 0, 1, 1),
            _ => new Color(1, 0, 1 - f, 1),
        };
    }

    /// <summary>The card <paramref name="y"/> above the middle of <paramref name="parent"/>; its captions (the title,
    /// the accept and cancel buttons by index, the four actions of a saved colour by index, the names of the two
    /// sliders) are read again after every language change; with <paramref name="usable"/> its buttons act only in that
    /// colour.</summary>
    public static ColourEditorParts Build(UiKit kit, UIRect parent, string name, float y, Func<string> title, Func<int, string> major,
        Func<int, string> actions, (Func<string> Hue, Func<string> Lightness) channels, Sprite? titleIcon, Sprite? acceptIcon, Sprite? cancelIcon,
        Func<Color>? usable)
    {
        const float Inner = Width - 4 * M, LabelW = 96, BarW = Inner - LabelW - Chip - M;
        var card = ActionCards.Card(kit, parent, name, Width, Height, y);
        ActionCards.Title(kit, card, titleIcon, title);
        float top = ActionCards.TitleH + 2 * M, x = 2 * M, bx = x + LabelW;

        // each slider is named at its left: the hue beside the palette it runs along, the lightness beside its own bar;
        // the raw palette colour under the hue slider is a small chip at the palette's end, so that it reads as part of
        // the palette and not as a second result beside the edited colour
        Channel(kit, ActionCards.At(card, "Hue label", x, top, LabelW - M, 50), channels.Hue);
        var palette = Palette();
        var colours = UiKit.Picture(ActionCards.At(card, "ACT_P_M8_Colors_IMG", bx, top, BarW, 26), Sprite.Create(palette, "colour palette"), preserveAspect: false);
        var hue = kit.Slider(ActionCards.At(card, "ACT_P_M8_Slider_Color_SLD", bx, top + 30, BarW, 20), "act m8 button slider color", 0, palette.Width - 1);
        var inSlider = ActionCards.Framed(kit, ActionCards.At(card, "ACT_P_M8_Color_InSlider", x + Inner - Chip + 2, top + 2, Chip - 4, Chip - 4), null);
        top += 62;
        Channel(kit, ActionCards.At(card, "Lightness label", x, top - 4, LabelW - M, 28), channels.Lightness);
        var darkness = kit.Slider(ActionCards.At(card, "ACT_P_M8_Slider_Darkness_SLD", bx, top, BarW, 20), "act m8 button slider darkness", 0, 39);
        top += 36;

        // below: the saved colours at the left (two rows of seven; a frame marks the chosen one) and, at the right, the
        // edited colour large over its text, then the chosen saved colour with its text while one is chosen
        var saved = SavedColours(kit, card, x, top, SavedSize);
        float rx = x + 7 * (SavedSize + M) + M, rw = Width - 2 * M - rx;
        var final = ActionCards.Framed(kit, ActionCards.At(card, "ACT_P_M8_Color_Final", rx + 2, top + 2, rw - 4, 32), null);
        var field = kit.Field(ActionCards.At(card, "ACT_P_M8_Color_IF", rx, top + 42, rw, ActionCards.FieldH), "act m8 button if", "#FFFFFF", 32);
        float previewX = rx, previewY = top + 42 + ActionCards.FieldH + M;

        // the editor's buttons, or the actions of a chosen saved colour with its preview
        var buttons = UiKit.Fill(card, "ACT_P_M8_Menu_Buttons");
        ActionCards.AcceptCancel(kit, buttons, "act m8 button accept", "act m8 button cancel", acceptIcon, cancelIcon, () => major(0), () => major(1), usable);
        var edit = UiKit.Fill(card, "ACT_P_M8_Menu_EditColor");
        var preview = ActionCards.Framed(kit, ActionCards.At(edit, "ACT_P_M8_SavedColor_Preview", previewX + 2, previewY + 2, 40, 22), null);
        var previewText = kit.Text(ActionCards.At(edit, "ACT_P_M8_SavedColor_Preview_TXT", previewX + 52, previewY, rw - 52, 26), "");
        string[] keys = ["act m8 button color apply", "act m8 button color overwrite", "act m8 button color remove", "act m8 button color cancel"];
        string[] icons = ["G_Ico_Accept", "G_Ico_Edit", "G_Ico_Ban", "G_Ico_Close"];
        float bw = (Width - 5 * M) / 4;
        for (int i = 0; i < keys.Length; i++)
        {
            int k = i;
            ActionCards.Long(kit, UiKit.Box(edit, keys[i], new Vector2(0, 0), new Vector2(bw, ActionCards.ButtonH), new Vector2(M + i * (bw + M), M), new Vector2(0, 0)),
                keys[i], kit.Icon(icons[i]), () => actions(k), usable);
        }
        kit.Habits.Close(edit.GameObject, keys[^1], UiLayer.Dialog);
        edit.GameObject.SetActive(false);
        return new ColourEditorParts(card, colours, hue, inSlider, darkness, final, field, saved, buttons.GameObject, edit.GameObject, preview, previewText);
    }

    // a slider's name, read again after every language change
    private static void Channel(UiKit kit, UIRect rect, Func<string> caption)
    {
        var label = kit.Text(rect, "", TextSize.Body, TextAnchor.MiddleLeft);
        UiKit.Shrink(label, wrap: false);
        kit.Caption(label, caption);
    }

    /// <summary>The saved colours of a colour editor, in the game or the menu: two rows of seven slots, each with its
    /// outline and key, all hidden, and the hidden accent frame that marks the chosen one.</summary>
    private static SavedColourGrid SavedColours(UiKit kit, UIRect card, float x, float top, float saved)
    {
        int n = GamePlayScr.ACT_P_M8_SavedColors_Count;
        var slots = new GameObject?[n];
        var icons = new Image?[n];
        var outlines = new SelectionOutline?[n];
        var rects = new UIRect?[n];
        float step = saved + M;
        // the tray shows every place a colour can be saved in as a hollow, so that the player's palette reads as one,
        // with room left in it, rather than a few squares lost on the card
        var tray = ActionCards.At(card, "Saved colours", x - M / 2, top - M / 2, 7 * step, 2 * step);
        kit.SubPanel(tray).RaycastTarget = false;
        for (int i = 0; i < n; i++)
        {
            var well = ActionCards.At(tray, "Place " + i, M / 2 + i % 7 * step + 3, M / 2 + i / 7 * step + 3, saved - 6, saved - 6);
            kit.Theme.P_MM_Main.Add(well.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false }));
        }
        var frame = UIRect.Create("ACT_P_M8_SavedColor_Selection", card.GameObject);
        var accent = frame.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
        kit.Theme.P_LB_Line.Add(accent);
        frame.GameObject.SetActive(false);
        // side by side as one palette of the player's own, not spread over the card's width
        for (int i = 0; i < n; i++)
        {
            var rect = ActionCards.At(card, "ACT_P_M8_SavedColor " + i, x + i % 7 * step, top + i / 7 * (saved + M), saved, saved);
            var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
            rect.GameObject.AddComponent(new Button { Key = "act m8 button saved color", Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
            kit.SubPanel(UiKit.Fill(rect, "Frame", -1));
            var icon = UiKit.Picture(UiKit.Fill(rect, "Icon", 3), null, preserveAspect: true);
            (slots[i], icons[i], outlines[i], rects[i]) = (rect.GameObject, icon, outline, rect);
            rect.GameObject.SetActive(false);
        }
        return new SavedColourGrid(tray, frame, slots, icons, outlines, rects);
    }
}
