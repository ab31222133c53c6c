/*
 * Lays out the card once and hides it; Build makes three columns and hands each to its own method,
 * which walks down it with a running y. The buttons of a choice group share one key, so the key
 * alone does not tell which was tapped: the enabled outline at the same index does. For that
 * reason the outlines, marks and icons go to kit.Holder as arrays in button order. Captions are
 * passed as functions over the language table, not as fixed text. The landscape pictures and the
 * theme's palette must be loaded before Build runs, since they decide how many buttons are made.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the pause panel: a wide card with the look of the map on the left (sea colours and landscapes, the
/// two kinds of borders with their switches, preset colours and custom colour, the transparency of the regions), the
/// game's commands in the middle and the look of the interface on the right (colour theme, panel animations and frame
/// counter, the place of the round buttons, the marks shown on the map). Esc and "Resume game" close it.</summary>
public sealed class PausePanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 1220, Height = 584, TitleH = 40, SideW = 444, MiddleW = 300, StripH = 28;
    /// <summary>
    /// A colour row holds n presets and then two more squares, custom and edit, so (n + 2) * 40 - 6
    /// has to stay within Inner or the row runs past its heading.
    /// </summary>
    private const float Inner = SideW - 2 * UiKit.Margin, Cube = 34, CubeStep = 40, SwitchH = 32, Gap = 14;
    private const float ButtonH = 46, ButtonStep = 56;

    /// <summary>The middle column: key, caption in the text table's list, icon.</summary>
    public static readonly (string Key, int Caption, string Icon)[] Commands =
    [
        ("pau open/close", 0, "G_Ico_Play"), ("pau main button data save", 1, "G_Ico_Data_Save"),
        ("pau main button data load", 2, "G_Ico_Data_Load"), ("pau main button view", 10, "G_Ico_MapCompass"),
        ("pau main button screenshot", 3, "G_Ico_Spectator"), ("pau main button settings", 4, "G_Ico_Menu"),
        ("pau main button manual", 5, "G_Ico_Information"), ("pau main button menu", 8, "G_Ico_Leave"),
        ("pau main button quit", 9, "G_Ico_Close"),
    ];

    /// <summary>The colour standing for a country on the transparency buttons.</summary>
    private static readonly Color RegionSample = new(0.62f, 0.24f, 0.23f, 1f);

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Fill(kit.Layer(Layer), "PAU_P_Main");
        h.PAU_P_Main = main.GameObject;
        var card = UiKit.Box(main, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0, -26));
        kit.MainPanel(card);
        card.GameObject.AddComponent(new Button());   // taps on the card do not reach the background behind it
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Menu"), "");
        kit.Caption(title.Text, t => t.PAU_P_Title_T);

        // The columns start one margin under the title and end one margin above the card's foot.
        // Across, they take 444 + 300 + 444 = 1188 of 1220, which leaves 32 for the four margins.
        float top = TitleH + UiKit.Margin, columnH = Height - top - UiKit.Margin;
        var left = UiKit.TopLeft(card, "Map look", UiKit.Margin, top, SideW, columnH);
        var middle = UiKit.TopLeft(card, "Commands", 2 * UiKit.Margin + SideW, top, MiddleW, columnH);
        var right = UiKit.TopLeft(card, "Interface look", 3 * UiKit.Margin + SideW + MiddleW, top, SideW, columnH);
        kit.SubPanel(left);
        kit.SubPanel(right);
        BuildMapLook(kit, left);
        BuildCommands(kit, middle, columnH);
        BuildInterfaceLook(kit, right);

        // Uses the same key as the "Resume game" button, so both ways out run the same command.
        kit.Habits.Close(main.GameObject, "pau open/close", Layer);
        main.GameObject.SetActive(false);
    }

    private static void BuildCommands(UiKit kit, UIRect middle, float columnH)
    {
        // Centres the stack: nine buttons take 8 * 56 + 46 = 494. A tenth would need 550, more
        // than the 544 under the title, and y would turn negative.
        float y = (columnH - (Commands.Length - 1) * ButtonStep - ButtonH) / 2;
        for (int i = 0; i < Commands.Length; i++)
        {
            // The caption number is an index into the text table, not the row: row 3 shows text
            // 10. Being declared inside the loop, it is a separate variable for each button's
            // caption function.
            var (key, caption, icon) = Commands[i];
            var b = kit.LongButton(UiKit.TopLeft(middle, key, 0, y + i * ButtonStep, MiddleW, ButtonH), key, kit.Icon(icon), "");
            kit.Caption(b.Text!, t => LanguageScr.Text_At(t.PAU_P_Buttons_CP_BTs, caption));
        }
    }

    /// <summary>
    /// Fills the left column from the top; y is the next free height, so each block must add its
    /// own height and gap before the following one is placed.
    /// </summary>
    private static void BuildMapLook(UiKit kit, UIRect column)
    {
        var h = kit.Holder;
        float x = UiKit.Margin, y = UiKit.Margin;

        Heading(kit, column, y, t => t.PAU_P_SubTitles_LP_Ts, 0);
        y += StripH + 6;
        var sea = Swatches(kit, column, y, "pau lp button sea", MapLook.SeaColors, Cube);
        (h.PAU_P_LP_Sea_OUTs, h.PAU_P_LP_Sea_MRKs, h.PAU_P_LP_Sea_ICOs) = sea;
        (h.PAU_P_LP_EditColorButton_Sea_GOB, h.PAU_P_LP_EditColorButton_Sea_Ico) =
            Custom(kit, column, x + MapLook.SeaColors.Length * CubeStep, y, "pau lp button sea custom", "pau lp button edit sea");
        y += Cube + 8;
        // Four thumbnails end at 3 * 106 + 98 = 416 from the first one's left edge; a fifth would
        // end at 522, outside the 444 of the column.
        const float thumbW = 98, thumbH = 58, thumbStep = 106;
        // One button per loaded picture; with an empty list the arrays are empty too and the row
        // stays blank.
        int lands = h.G_Map_LandScapes.Length;
        h.PAU_P_LP_Land_OUTs = new SelectionOutline?[lands];
        h.PAU_P_LP_Land_MRKs = new GameObject?[lands];
        for (int k = 0; k < lands; k++)
        {
            // White leaves the landscape picture set on the patch untinted.
            var b = kit.Swatch(UiKit.TopLeft(column, "PAU_P_LP_Land " + k, x + k * thumbStep, y, thumbW, thumbH), "pau lp button land", Color.White);
            b.Patch!.Sprite = h.G_Map_LandScapes[k];
            (h.PAU_P_LP_Land_OUTs[k], h.PAU_P_LP_Land_MRKs[k]) = (b.Outline, b.Mark);
        }
        y += thumbH + Gap;

        (h.PAU_P_LP_GridColor_Country_OUTs, h.PAU_P_LP_GridColor_Country_MRKs, h.PAU_P_LP_GridColor_Country_ICOs,
            h.PAU_P_LP_GridVisible_Country_MRK, h.PAU_P_LP_EditColorButton_Country_GOB, h.PAU_P_LP_EditColorButton_Country_Ico) =
            Borders(kit, column, ref y, 1, "country", MapLook.CountryBorderColors);
        (h.PAU_P_LP_GridColor_Region_OUTs, h.PAU_P_LP_GridColor_Region_MRKs, h.PAU_P_LP_GridColor_Region_ICOs,
            h.PAU_P_LP_GridVisible_Region_MRK, h.PAU_P_LP_EditColorButton_Region_GOB, h.PAU_P_LP_EditColorButton_Region_Ico) =
            Borders(kit, column, ref y, 2, "region", MapLook.RegionBorderColors);

        Heading(kit, column, y, t => t.PAU_P_SubTitles_LP_Ts, 3);
        y += StripH + 6;
        // Each sample is the same red with only its alpha changed, so the button itself previews
        // the level.
        var levels = MapLook.TransparencyLevels.Select(a => RegionSample with { A = a }).ToArray();
        const float levelW = 58, levelStep = 66;
        (h.PAU_P_LP_RTranparency_OUTs, h.PAU_P_LP_RTranparency_MRKs, h.PAU_P_LP_RTransparency_ICOs) =
            Swatches(kit, column, y, "pau lp button region transparency", levels, levelW, levelStep);
        // Runs after Swatches because it writes over the patches made there; index k is the same
        // level in both arrays.
        for (int k = 0; k < levels.Length; k++)
        {
            var sample = h.PAU_P_LP_RTransparency_ICOs[k]!;
            var percent = UiKit.Fill(UiKit.Backdrop(sample.Rect, sample).Rect, "Percent");
            // An alpha of 0.35 gives "35%"; the format rounds to whole numbers and the fixed
            // culture keeps the text the same on every system.
            var label = kit.Text(percent, (levels[k].A * 100).ToString("0", Culture.EnUs) + "%", TextSize.Small, TextAnchor.MiddleCenter);
            label.Bold = true;
        }
    }

    // a border group: heading, the visibility switch, the preset colours, the custom colour and its edit button
    private static (SelectionOutline?[], GameObject?[], Image?[], GameObject, GameObject, Image) Borders(UiKit kit, UIRect column, ref float y,
        int heading, string kind, Color[] colours)
    {
        Heading(kit, column, y, t => t.PAU_P_SubTitles_LP_Ts, heading);
        y += StripH + 6;
        // Headings 1 and 2 belong to the border groups, while their switch captions are numbered
        // from 0: country is heading 1, caption 0.
        int k = heading - 1;
        var visible = kit.Switch(UiKit.TopLeft(column, "PAU_P_LP_GridVisible_" + kind, UiKit.Margin, y, 200, SwitchH), $"pau lp button {kind} border visible", "");
        kit.Caption(visible.Button.Text!, t => LanguageScr.Text_At(t.PAU_P_Buttons_LeftSide_RP_BTs, k));
        // The mark is the switch's state, so showing it here makes the borders start as visible.
        visible.Mark.SetActive(true);
        var (outlines, marks, icons) = Swatches(kit, column, y + SwitchH + 6, $"pau lp button {kind} border color", colours, Cube);
        var (edit, editIcon) = Custom(kit, column, UiKit.Margin + colours.Length * CubeStep, y + SwitchH + 6,
            $"pau lp button {kind} border color custom", $"pau lp button edit {kind} border color");
        // Together with the heading's 34 this moves the caller's y by 34 + 86 = 120, which puts
        // the next group directly below.
        y += SwitchH + 6 + Cube + Gap;
        // The switch's mark and the edit button are both GameObjects, so swapping them here or at
        // the caller would still compile.
        return (outlines, marks, icons, visible.Mark, edit, editIcon);
    }

    private static void BuildInterfaceLook(UiKit kit, UIRect column)
    {
        var h = kit.Holder;
        float x = UiKit.Margin, y = UiKit.Margin;

        Heading(kit, column, y, t => t.PAU_P_SubTitles_RP_Ts, 0);
        y += StripH + 6;
        // The palette holds one row per theme and one column per interface colour; the texture
        // must exist as soon as there is a theme to draw.
        var palette = kit.Theme.Colors_UI?.Sprite?.Texture;
        int themes = kit.Theme.Theme_Count;
        h.PAU_P_RP_ButtonsAndPanel_OUTs = new SelectionOutline?[themes];
        h.PAU_P_RP_ButtonsAndPanel_MRKs = new GameObject?[themes];
        for (int n = 0; n < themes; n++)
        {
            var b = kit.Swatch(UiKit.TopLeft(column, "PAU_P_RP_ButtonsAndPanel " + n, x + n * 64, y, 56, 40), "pau rp button interface color",
                palette!.GetPixel(UiPalette.MainPanel, n));
            // The anchors set next stretch the strip between the swatch's lower corners, so its
            // width of 0 means the full width of the swatch, 6 high.
            var accent = UiKit.Box(b.Patch!.Rect, "Accent", new Vector2(0.5f, 0), new Vector2(0, 6), Vector2.Zero, new Vector2(0.5f, 0));
            accent.AnchorMin = new Vector2(0, 0);
            accent.AnchorMax = new Vector2(1, 0);
            UiKit.Picture(accent, null, preserveAspect: false).Color = palette.GetPixel(UiPalette.Accent, n);
            (h.PAU_P_RP_ButtonsAndPanel_OUTs[n], h.PAU_P_RP_ButtonsAndPanel_MRKs[n]) = (b.Outline, b.Mark);
        }
        y += 40 + Gap;

        Heading(kit, column, y, t => t.PAU_P_SubTitles_RP_Ts, 1);
        y += StripH + 6;
        (h.PAU_P_RP_Interface_OUTs, h.PAU_P_RP_Interface_MRKs) = Switches(kit, column, y, "pau rp button game", 2, t => t.PAU_P_Buttons_Interface_RP_BTs);
        // Only the panel animations start switched on; the frame counter's mark at index 1 is left
        // as the kit made it.
        h.PAU_P_RP_Interface_MRKs[0]!.SetActive(true);
        y += SwitchH + Gap;

        Heading(kit, column, y, t => t.PAU_P_SubTitles_RP_Ts, 2);
        y += StripH + 6;
        // The order here is the layout number: 0 top, 1 left, 2 bottom. Reordering the pictures
        // changes what each index of the outlines and marks stands for.
        var layouts = new[] { KitSprites.LayoutTop, KitSprites.LayoutLeft, KitSprites.LayoutBottom };
        h.PAU_P_RP_UIPosition_OUTs = new SelectionOutline?[layouts.Length];
        h.PAU_P_RP_UIPosition_MRKs = new GameObject?[layouts.Length];
        for (int k = 0; k < layouts.Length; k++)
        {
            var rect = UiKit.TopLeft(column, "PAU_P_RP_UIPosition " + k, x + k * 72, y, 64, 48);
            var b = kit.CubeButton(rect, "pau rp button uiposition", layouts[k]);
            // A cube button is used here in place of a swatch, so its mark is added by hand,
            // reaching 3 beyond the upper right corner.
            var mark = kit.Mark(UiKit.Box(rect, "Mark", new Vector2(1, 1), new Vector2(16, 16), new Vector2(3, 3), new Vector2(1, 1)));
            mark.SetActive(false);
            (h.PAU_P_RP_UIPosition_OUTs[k], h.PAU_P_RP_UIPosition_MRKs[k]) = (b.Outline, mark);
        }
        y += 48 + Gap;

        Heading(kit, column, y, t => t.PAU_P_SubTitles_RP_Ts, 3);
        y += StripH + 6;
        (h.PAU_P_RP_Map_OUTs, h.PAU_P_RP_Map_MRKs) = Switches(kit, column, y, "pau rp button map", 3, t => t.PAU_P_Buttons_Map_RP_BTs);
        foreach (var mark in h.PAU_P_RP_Map_MRKs) mark!.SetActive(true);
    }

    private static void Heading(UiKit kit, UIRect column, float y, Func<LanguageScr, string[]> list, int k)
    {
        var strip = kit.TitleStrip(UiKit.TopLeft(column, "Heading " + k, UiKit.Margin, y, Inner, StripH), "");
        // list(t) is called inside the caption function, so the array is fetched from the table
        // each time the caption is read, not kept from the build.
        kit.Caption(strip.Text, t => LanguageScr.Text_At(list(t), k));
    }

    // a row of colour buttons sending one key
    private static (SelectionOutline?[], GameObject?[], Image?[]) Swatches(UiKit kit, UIRect column, float y, string key, Color[] colours, float w, float step = CubeStep)
    {
        // Three parallel arrays: index k is the same button in each and the same entry in colours.
        // The height is always Cube; a wider w needs a wider step, as the transparency row does
        // with 58 and 66.
        var outlines = new SelectionOutline?[colours.Length];
        var marks = new GameObject?[colours.Length];
        var icons = new Image?[colours.Length];
        for (int k = 0; k < colours.Length; k++)
        {
            var b = kit.Swatch(UiKit.TopLeft(column, key + " " + k, UiKit.Margin + k * step, y, w, Cube), key, colours[k]);
            (outlines[k], marks[k], icons[k]) = (b.Outline, b.Mark, b.Patch);
        }
        return (outlines, marks, icons);
    }

    // the custom colour of a group: its button, then the edit button with the colour in a bar along its foot (hidden
    // until the custom colour is used)
    private static (GameObject Edit, Image Icon) Custom(UiKit kit, UIRect column, float x, float y, string customKey, string editKey)
    {
        // This button has no mark and is not returned; that the custom colour is in use shows by
        // the edit button beside it.
        kit.CubeButton(UiKit.TopLeft(column, customKey, x, y, Cube, Cube), customKey, kit.Icon("G_Ico_Color"));
        var rect = UiKit.TopLeft(column, editKey, x + CubeStep, y, Cube, Cube);
        var edit = kit.CubeButton(rect, editKey, kit.Icon("G_Ico_Edit"));
        // Lifts the icon to make room for the bar: in a square of 34 it keeps 20 by 18 and starts
        // at 11, while the bar covers 3 to 9.
        edit.Icon!.Rect.OffsetMin = new Vector2(7, 11);
        edit.Icon.Rect.OffsetMax = new Vector2(-7, -5);
        var bar = UiKit.Box(rect, "Colour", new Vector2(0.5f, 0), new Vector2(-8, 6), new Vector2(0, 3), new Vector2(0.5f, 0));
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        var colour = UiKit.Picture(bar, null, preserveAspect: false);
        // Hides the whole edit button, bar included; the returned object is the one to activate
        // when the custom colour is chosen.
        rect.GameObject.SetActive(false);
        return (rect.GameObject, colour);
    }

    // a row of switches sending one key, side by side
    private static (SelectionOutline?[], GameObject?[]) Switches(UiKit kit, UIRect column, float y, string key, int n, Func<LanguageScr, string[]> captions)
    {
        var outlines = new SelectionOutline?[n];
        var marks = new GameObject?[n];
        // n widths and the n - 1 margins between them add up to Inner, so the row ends level with
        // its heading for two switches as for three.
        float w = (Inner - (n - 1) * UiKit.Margin) / n;
        for (int i = 0; i < n; i++)
        {
            // The caption function runs after the loop has moved on; it needs its own copy, as i
            // is one variable shared by all passes and would end at n.
            int k = i;
            var b = kit.Switch(UiKit.TopLeft(column, key + " " + i, UiKit.Margin + i * (w + UiKit.Margin), y, w, SwitchH), key, "");
            kit.Caption(b.Button.Text!, t => LanguageScr.Text_At(captions(t), k));
            (outlines[i], marks[i]) = (b.Outline, b.Mark);
        }
        return (outlines, marks);
    }
}
