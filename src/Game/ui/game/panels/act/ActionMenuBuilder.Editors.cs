using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country editor (7) and the colour editor (8).
public sealed partial class ActionMenuBuilder
{
    // ---- menu 7: the country's name, flag, colour and politics at the left, its regions on the map at the right ----

    private static GameObject BuildCountryEditor(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        const float W = 1000, H = 560, SideW = 330, MapW = W - SideW - 3 * M;
        var card = Card(kit, main, "ACT_P_M7_Main", W, H);
        h.ACT_P_M7_Title = Title(kit, card, h.G_Ico_Vassalage ?? kit.Icon("G_Ico_Vassalage")).Text;
        float top = TitleH + M;
        h.ACT_P_M7_Country_Name_IF = kit.Field(At(card, "ACT_P_M7_Country_Name_IF", M, top, SideW, FieldH), "",
            h._LanguageScr.Placeholder_Of("ACT_P_M7_Country_Name_IF"), GamePlayScr.ACT_P_Name_MaxLength);
        top += FieldH + M;

        var flag = At(card, "ACT_P_M7_Country_Flag_ICO", M + 4, top + 4, 84, 56);
        kit.SubPanel(UiKit.Fill(flag, "Frame", -3));
        h.ACT_P_M7_Country_Flag_ICO = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        var colour = At(card, "ACT_P_M7_Country_Color_IMG", M + 4, top + 72, 84, 56);
        kit.SubPanel(UiKit.Fill(colour, "Frame", -3));
        h.ACT_P_M7_Country_Color_IMG = UiKit.Picture(UiKit.Fill(colour, "Colour"), null, preserveAspect: false);
        float bx = M + 100, bw = SideW - 100;
        (string Key, string Icon, int Caption)[] buttons =
        [
            ("act m7 button change flag", "G_Ico_OneFlag", 0), ("act m7 button change color", "G_Ico_Color", 1),
            ("act m7 button change ideology", "G_Ico_Statistics", 2), ("act m7 button change governance", "G_Ico_Country", 3),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            int k = buttons[i].Caption;
            Long(kit, At(card, buttons[i].Key, bx, top + i * (ButtonH + UiKit.Grid), bw, ButtonH), buttons[i].Key, kit.Icon(buttons[i].Icon),
                t => LanguageScr.Text_At(t.T_ACT_P_M7_Buttons_Minor_BTs, k));
        }
        top += 4 * (ButtonH + UiKit.Grid) + M;
        var counts = At(card, "Counts", M, top, SideW, 64);
        kit.SubPanel(counts);
        h.ACT_P_M7_Owner_Regions_TXT = kit.Text(At(counts, "ACT_P_M7_Owner_Regions_TXT", M, 6, SideW - 2 * M, 24), "");
        h.ACT_P_M7_Vassal_Regions_TXT = kit.Text(At(counts, "ACT_P_M7_Vassal_Regions_TXT", M, 34, SideW - 2 * M, 24), "");

        float mx = M + SideW + M, mapTop = TitleH + M, mapH = H - mapTop - ButtonH - 3 * M - 30 - 28;
        Strip(kit, At(card, "Map title", mx, mapTop, MapW, 26), t => LanguageScr.Text_At(t.T_ACT_P_M7_SubTitles_Major_Ts, 0));
        var (view, scroll, content, example) = MapPlace(kit, At(card, "Map", mx, mapTop + 30, MapW, mapH));
        (h.UUI_Map_ScrollRect_MPA_RCT, h.UUI_Map_Parent_MPA_RCT, h.UUI_Map_Example_MPA_RCT) = (scroll, content, example);
        (mui.ACT_P_M7_MPA_ScrollRect, mui.ACT_P_M7_MPA_Content) = (view, content);
        mui.ACT_P_M7_MPA_CloseUpSlider = CloseUp(kit, At(card, "ACT_P_M7_MPA_CloseUpSlider", mx + MapW - 240, mapTop + 30 + mapH + 6, 240, 20), "act m7 mpa closeup");

        AcceptCancel(kit, card, "act m7 button accept", "act m7 button cancel",
            t => LanguageScr.Text_At(t.T_ACT_P_M7_Buttons_Major_BTs, 0), t => LanguageScr.Text_At(t.T_ACT_P_M7_Buttons_Major_BTs, 1));
        return card.GameObject;
    }

    // ---- menu 8: the palette and its sliders, the colour and its text, the saved colours ----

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

    private static GameObject BuildColors(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        const float W = 600, H = 410, Inner = W - 4 * M, Saved = 36;
        var card = Card(kit, main, "ACT_P_M8", W, H);
        Title(kit, card, h.G_Ico_Color ?? kit.Icon("G_Ico_Color"), t => t.ACT_P_M8_Title_T);
        float top = TitleH + 2 * M, x = 2 * M, swatch = 64;

        var palette = Palette();
        var paletteRect = At(card, "ACT_P_M8_Colors_IMG", x, top, Inner - swatch - M, 26);
        mui.ACT_P_M8_Colors_IMG = UiKit.Picture(paletteRect, Sprite.Create(palette, "colour palette"), preserveAspect: false);
        mui.ACT_P_M8_Slider_Color_SLD = kit.Slider(At(card, "ACT_P_M8_Slider_Color_SLD", x, top + 30, Inner - swatch - M, 20), "act m8 button slider color", 0, palette.Width - 1);
        var inSlider = At(card, "ACT_P_M8_Color_InSlider", x + Inner - swatch, top, swatch, 50);
        kit.SubPanel(UiKit.Fill(inSlider, "Frame", -2));
        mui.ACT_P_M8_Color_InSlider = UiKit.Picture(UiKit.Fill(inSlider, "Colour"), null, preserveAspect: false);
        top += 62;
        mui.ACT_P_M8_Slider_Darkness_SLD = kit.Slider(At(card, "ACT_P_M8_Slider_Darkness_SLD", x, top, Inner - swatch - M, 20), "act m8 button slider darkness", 0, 39);
        top += 36;

        var final = At(card, "ACT_P_M8_Color_Final", x, top, 120, 48);
        kit.SubPanel(UiKit.Fill(final, "Frame", -2));
        mui.ACT_P_M8_Color_Final = UiKit.Picture(UiKit.Fill(final, "Colour"), null, preserveAspect: false);
        mui.ACT_P_M8_Color_IF = kit.Field(At(card, "ACT_P_M8_Color_IF", x + 136, top + 8, 200, FieldH), "act m8 button if", "#FFFFFF", 32);
        top += 48 + 2 * M;

        // the saved colours: two rows of seven; a frame marks the chosen one
        var grid = SavedColorGrid(kit, card, x, top, Inner, Saved);
        (h.ACT_P_M8_SavedColors_GOBs, h.ACT_P_M8_SavedColors_ICOs, h.ACT_P_M8_SavedColors_OUTs, h.ACT_P_M8_SavedColors_RCTs) =
            (grid.Slots, grid.Icons, grid.Outlines, grid.Rects);
        mui.ACT_P_M8_SavedColor_Selection = grid.Frame.GameObject;
        top += 2 * (Saved + M);

        // the normal buttons, or the buttons of a chosen saved colour with its preview
        var normal = UiKit.Fill(card, "ACT_P_M8_Menu_Buttons");
        mui.ACT_P_M8_Menu_Buttons = normal.GameObject;
        AcceptCancel(kit, normal, "act m8 button accept", "act m8 button cancel",
            t => LanguageScr.Text_At(t.ACT_P_M8_Buttons_Major_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M8_Buttons_Major_BTs, 1));
        var edit = UiKit.Fill(card, "ACT_P_M8_Menu_EditColor");
        mui.ACT_P_M8_Menu_EditColor = edit.GameObject;
        var preview = At(edit, "ACT_P_M8_SavedColor_Preview", x, top, 48, 32);
        kit.SubPanel(UiKit.Fill(preview, "Frame", -2));
        mui.ACT_P_M8_SavedColor_Preview = UiKit.Picture(UiKit.Fill(preview, "Colour"), null, preserveAspect: false);
        mui.ACT_P_M8_SavedColor_Preview_TXT = kit.Text(At(edit, "ACT_P_M8_SavedColor_Preview_TXT", x + 60, top, 160, 32), "");
        string[] keys = ["act m8 button color apply", "act m8 button color overwrite", "act m8 button color remove", "act m8 button color cancel"];
        string[] icons = ["G_Ico_Accept", "G_Ico_Edit", "G_Ico_Ban", "G_Ico_Close"];
        float bw = (W - 5 * M) / 4;
        for (int i = 0; i < keys.Length; i++)
        {
            int k = i;
            Long(kit, UiKit.Box(edit, keys[i], new Vector2(0, 0), new Vector2(bw, ButtonH), new Vector2(M + i * (bw + M), M)), keys[i], kit.Icon(icons[i]),
                t => LanguageScr.Text_At(t.ACT_P_M8_Buttons_SelectedColor_BTs, k));
            if (i == keys.Length - 1) kit.Habits.Close(edit.GameObject, keys[i], UiLayer.Dialog);
        }
        edit.GameObject.SetActive(false);
        return card.GameObject;
    }

    /// <summary>The saved colours of a colour editor, in the game or the menu: two rows of seven slots, each with its
    /// outline and key, all hidden, and the hidden accent frame that marks the chosen one.</summary>
    internal static (UIRect Frame, GameObject?[] Slots, Image?[] Icons, SelectionOutline?[] Outlines, UIRect?[] Rects) SavedColorGrid(
        UiKit kit, UIRect card, float x, float top, float inner, float saved)
    {
        int n = GamePlayScr.ACT_P_M8_SavedColors_Count;
        var slots = new GameObject?[n];
        var icons = new Image?[n];
        var outlines = new SelectionOutline?[n];
        var rects = new UIRect?[n];
        var frame = UIRect.Create("ACT_P_M8_SavedColor_Selection", card.GameObject);
        var accent = frame.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
        kit.Theme.P_LB_Line.Add(accent);
        frame.GameObject.SetActive(false);
        float step = (inner - saved) / 6;
        for (int i = 0; i < n; i++)
        {
            var rect = At(card, "ACT_P_M8_SavedColor " + i, x + i % 7 * step, top + i / 7 * (saved + M), saved, saved);
            var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
            rect.GameObject.AddComponent(new Button { Key = "act m8 button saved color", Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
            kit.SubPanel(UiKit.Fill(rect, "Frame", -1));
            var icon = UiKit.Picture(UiKit.Fill(rect, "Icon", 3), null, preserveAspect: true);
            (slots[i], icons[i], outlines[i], rects[i]) = (rect.GameObject, icon, outline, rect);
            rect.GameObject.SetActive(false);
        }
        return (frame, slots, icons, outlines, rects);
    }
}
