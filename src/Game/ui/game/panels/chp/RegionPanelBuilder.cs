/*
 * Creates the controls of the region panel, most of them empty or hidden, and stores references to
 * them in the GamePlayScr holder and its two UI scripts, through which they are later filled,
 * coloured and shown. Build drives it all: it makes the main box, lets one private method per part
 * hang its controls on that box, and only then calls the holder to bring the pooled tiles into the
 * places just made. A button carries a key string that names its action; no tap is handled here.
 * Missiles and planes share one method that picks the fields to fill by a flag. Positions are
 * worked out from the size constants, so a changed size moves several parts at once.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the region and army panel at the bottom of the screen: the title with the tab buttons, the five tab
/// views (slot tiles of upgrades or buildings, statistics, missiles, planes, troop tiles) with the input blocks over
/// them, and the tool bar of round buttons under them; beside it the hint bubbles, the sandbox's additional buttons,
/// and the cancel button of a move. The purchase lists above the panel come from <see cref="RegionListsBuilder"/>.</summary>
public sealed class RegionPanelBuilder : IPanelBuilder
{
    /// <summary>
    /// Build takes the layer for its root boxes from here and passes the same value on when it
    /// registers what can be closed, so the two cannot drift apart.
    /// </summary>
    public UiLayer Layer => UiLayer.Panel;
    public int Order => 10;

    // sizes at the reference canvas
    public const float PanelW = 600, PanelH = 236, Bottom = 0, TitleH = 36, ViewH = 128, ToolH = 56, Circle = 44;
    /// <summary>
    /// A tab is 30 wide and the next starts 34 further on, which leaves the gap of 4 that the
    /// layout group in BuildTitle gets as its spacing. CloseGap keeps the close button apart from
    /// the tabs.
    /// </summary>
    private const float Tab = 30, TabStep = 34, CloseGap = 10, NameW = PanelW;
    // the region's name stands on a band across the panel's top edge; the purchase lists open on it
    public const float NameH = 26;
    /// <summary>The upgrade and building slots: their places, 192 apart, and the titles over them.</summary>
    public const float SlotW = 184, SlotH = 82, SlotStep = 192, SlotTitleH = 24, SlotTitleGap = 11;
    /// <summary>The troop tiles: ten in one row across the view, the first at <see cref="TroopFirstX"/>, their class
    /// titles over them at <see cref="TroopTitleY"/>.</summary>
    public const float TroopW = 54, TroopH = 84, TroopStep = 57, TroopFirstX = -4.5f * TroopStep, TroopTitleY = 48.5f,
        TroopRowW = 9 * TroopStep + TroopW;
    /// <summary>
    /// With four slots the row runs from 2 to 2 + 3 * 72 + 68 = 286, which has to stay inside the
    /// left half of the view, since the right half holds the information and the actions.
    /// </summary>
    private const float WeaponSlotW = 68, WeaponSlotH = 92;
    // the troop row's distance from the view's sides
    private const float RowInset = (PanelW - 2 * UiKit.Margin - TroopRowW) / 2;

    /// <summary>
    /// The holder, both its UI scripts and the arrays it keeps for these controls must exist before
    /// the call, because the methods below write into them by index. The order of the calls
    /// matters: boxes come before what hangs on them, and the pooled tiles come last.
    /// </summary>
    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var layer = kit.Layer(Layer);
        var main = UiKit.Box(layer, "CH_P_Main", new Vector2(0.5f, 0), new Vector2(PanelW, PanelH), new Vector2(0, Bottom));
        kit.MainPanel(main).RaycastTarget = true;
        h.CH_P_Main = main.GameObject;

        BuildTitle(kit, main);
        BuildName(kit, main);
        // The heights add up to the panel's 236: title 36, gap 4, views 128, gap 8, tool bar 56
        // and 4 under it. To make one part taller, PanelH or another part has to change too.
        var views = UiKit.Box(main, "Views", new Vector2(0.5f, 1), new Vector2(PanelW - 2 * UiKit.Margin, ViewH), new Vector2(0, -TitleH - 4));
        BuildSlots(kit, views);
        BuildStatistics(kit, views);
        h.CH_P_M_Missiles_Main = BuildWeapons(kit, views, missiles: true);
        h.CH_P_M_Planes_Main = BuildWeapons(kit, views, missiles: false);
        BuildTroops(kit, views);
        // Made after the five views so that it lies over whichever of them is open; a view added
        // later in this method would end up above the block and still take taps.
        h.CH_P_ClickBlock = Block(h, views, "CH_P_ClickBlock");
        BuildToolBar(kit, main);

        BuildHints(kit, layer);
        BuildSandboxButtons(kit, layer);
        // Hangs on the layer and not on the main box, so it can be shown while the panel itself is
        // hidden.
        var cancel = UiKit.Box(layer, "CH_P_MTB_Button_MoveArmy_Cancel_GOB", new Vector2(0.5f, 0), new Vector2(200, 40), new Vector2(0, 24));
        var c = kit.LongButton(cancel, "chp mtb move cancel button", kit.Icon("G_Ico_Close"), "");
        kit.Caption(c.Text!, t => t.CH_P_Button_CancelMove_BT);
        cancel.GameObject.SetActive(false);
        (h.CH_P_MTB_Button_MoveArmy_Cancel_GOB, h.CH_P_MTB_Button_MoveArmy_Cancel_ICO) = (cancel.GameObject, c.Icon);

        // the slot tiles wait in their pool until now: they stand in this panel ("chp") from the start
        h.UUI_US_Do_MoveToThePanel("chp");
        h.UUI_BS_Do_MoveToThePanel("chp");
        // Works on the tiles' own shades, not on the slot boxes, so its arrays follow the pool's
        // index and not the place in the panel.
        BuildBuildingNames(kit);
        h.UUI_TS_Do_Set_AsDefault("chp", false);

        // The keys repeat those of the panel's close button and of the cancel button. If a
        // button's key changes, it has to change here as well.
        kit.Habits.Close(main.GameObject, "mui bg", Layer);
        kit.Habits.Close(cancel.GameObject, "chp mtb move cancel button", Layer);
        // Switched off last, when the whole tree stands; its children keep their own active flags,
        // so showing the panel again brings back only those left on.
        main.GameObject.SetActive(false);
    }

    // the building's name under its icon, and the word over an upgrade's price; they hang on the tile's shade, which
    // only this panel shows
    private static void BuildBuildingNames(UiKit kit)
    {
        // Both scripts are taken as present; a missing one fails at its first use below.
        var (uui, mui) = (kit.Holder._UIScr_UUI!, kit.Holder._UIScr_MUI!);
        mui.CH_P_M_UB_Building_Names = new Label?[uui.BS_Gradient_GOBs.Length];
        for (int i = 0; i < uui.BS_Gradient_GOBs.Length; i++)
        {
            // A missing tile object or one without a rect is skipped, and its place in the names
            // array stays null. The array keeps the pool's full length so that index i means the
            // same tile in both; readers have to allow for the null.
            if (uui.BS_Gradient_GOBs[i]?.GetComponent<UIRect>() is not { } shade) continue;
            var name = UiKit.Box(shade, "Name", new Vector2(0.5f, 0), new Vector2(SlotW - 12, 16), new Vector2(0, 13));
            mui.CH_P_M_UB_Building_Names[i] = UiKit.Shrink(kit.Text(name, "", TextSize.Small, TextAnchor.MiddleCenter));
        }
        mui.CH_P_M_UB_Upgrade_Captions = new Label?[uui.US_Gradient_GOBs.Length];
        for (int i = 0; i < uui.US_Gradient_GOBs.Length; i++)
        {
            if (uui.US_Gradient_GOBs[i]?.GetComponent<UIRect>() is not { } shade) continue;
            // A for loop has one variable for all its turns, and a lambda captures the variable,
            // not its value. Without this copy, a caption worked out after the loop would ask for
            // the entry at the array's length instead of its own.
            int index = i;
            var caption = kit.Text(UiKit.Box(shade, "Upgrade", new Vector2(0, 0), new Vector2(SlotW - 16, 16), new Vector2(8, 27), new Vector2(0, 0)), "", TextSize.Small);
            kit.Caption(UiKit.Shrink(caption), t => LanguageScr.Text_At(t.CH_P_Upgrades_Upgrade_Ts, index));
            // Hidden until it is switched on for its tile, unlike the building's name above, which
            // stays active with an empty text.
            caption.GameObject.SetActive(false);
            mui.CH_P_M_UB_Upgrade_Captions[i] = caption;
        }
    }

    // a transparent cover that takes the taps of what lies under it
    private static GameObject Block(GamePlayScr h, UIRect parent, string name)
    {
        // The image has to be there although it can't be seen, because it is what a tap hits; its
        // RaycastTarget is left alone here, while the decorative images in this class switch
        // theirs off. The block starts inactive and stops nothing until it is switched on.
        var block = UiKit.Fill(parent, name);
        block.GameObject.AddComponent(new Image { Color = h.Col_Invisible });
        block.GameObject.SetActive(false);
        return block.GameObject;
    }

    // the region's name on a tab over the panel's top left corner
    private static void BuildName(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        // The pivot is the band's top left corner and stands NameH above the panel's top edge, so
        // the band fills the 26 units directly over the panel. As a child of the main box it hides
        // with it, but it also has a switch of its own.
        var tab = UiKit.Box(main, "CH_P_Region_Name", new Vector2(0, 1), new Vector2(NameW, NameH), new Vector2(0, NameH), new Vector2(0, 1));
        kit.MainPanel(tab);
        kit.Glyph(UiKit.Box(tab, "Icon", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), kit.Icon("G_Ico_Region"));
        // The name and the owner can't run into each other: the name takes 28 to 28 + 328 = 356,
        // and the owner's box starts at 600 * 0.6 = 360, whatever the margin is, since the margin
        // is taken from its width and its position alike.
        var name = kit.Text(UiKit.Box(tab, "Text", new Vector2(0, 0.5f), new Vector2(NameW * 0.6f - 32, NameH), new Vector2(28, 0), new Vector2(0, 0.5f)), "", TextSize.Body);
        h.CH_P_Region_Name_TXT = UiKit.Shrink(name);
        // whose region it is, at the band's other end
        var owner = kit.Text(UiKit.Box(tab, "Owner", new Vector2(1, 0.5f), new Vector2(NameW * 0.4f - UiKit.Margin, NameH), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)), "", TextSize.Small, TextAnchor.MiddleRight);
        h.CH_P_Region_Owner_TXT = UiKit.Shrink(owner);
        h.CH_P_Region_Name_GOB = tab.GameObject;
        tab.GameObject.SetActive(false);
    }

    /// <summary>
    /// The title's icon and text are only stored here, as they change with the open view; the tabs
    /// are built in a fixed order that the holder's fields depend on.
    /// </summary>
    private static void BuildTitle(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var plate = kit.TitlePlate(UiKit.Box(main, "CH_P_Title", new Vector2(0.5f, 1), new Vector2(PanelW, TitleH), Vector2.Zero), kit.Icon("G_Ico_Upgrades"), "");
        (h.CH_P_Title_Ico, h.CH_P_Title_Text) = (plate.Icon, plate.Text);
        // Keeps the title clear of what stands at its right: 6 * 34 for the tabs, 30 for the close
        // button, 10 and 12 for gaps, so the text ends 256 before the plate's right edge. A
        // seventh tab would need the factor 6 raised here and in the strip's width below.
        plate.Text.Rect.OffsetMax = new Vector2(-6 * TabStep - Tab - CloseGap - 12, 0);
        plate.Text.WordWrap = false;

        var close = UiKit.Box(plate.Rect, "CH_P_Button_Close", new Vector2(1, 0.5f), new Vector2(Tab, Tab), new Vector2(-6, 0));
        kit.CubeButton(close, "mui bg", kit.Icon("G_Ico_Close"));
        h.CH_P_Button_Close_GOB = close.GameObject;

        // Starts left of the close button: 6 from the edge, 30 for the button and 10 for the gap
        // put the strip's right end at -46.
        var tabs = UiKit.Box(plate.Rect, "CH_P_M_AdditionalButtons_Main", new Vector2(1, 0.5f), new Vector2(6 * TabStep, Tab), new Vector2(-6 - Tab - CloseGap, 0));
        h.CH_P_M_AdditionalButtons_Main = tabs.GameObject;
        // packed from the right: the side buttons a region lacks leave no gap
        tabs.GameObject.AddComponent(new HorizontalLayoutGroup { Spacing = TabStep - Tab, FitContent = true, ControlChildHeight = false });
        (string Key, string Icon)[] buttons =
        [
            ("chp switch to upgrades", "G_Ico_Upgrades"), ("chp switch to buildings", "G_Ico_Buildings"), ("chp switch to statistics", "G_Ico_Statistics"),
            ("chp switch to garrison", "G_Ico_Upgrade_Garrison"), ("chp switch to missiles", "G_Ico_Upgrade_Missiles_Modern"), ("chp switch to planes", "G_Ico_Upgrade_Aviation_Modern"),
        ];
        // The order of the list above decides which field each button lands in, through the switch
        // below. Moving an entry without its case would make the wrong tab light up.
        for (int i = 0; i < buttons.Length; i++)
        {
            // Only the starting place: the layout group on the parent sets the tabs out again by
            // which of them are active.
            var rect = UiKit.Box(tabs, buttons[i].Key, new Vector2(0, 0.5f), new Vector2(Tab, Tab), new Vector2(i * TabStep + 2, 0));
            var b = kit.CubeButton(rect, buttons[i].Key, kit.Icon(buttons[i].Icon));
            UiKit.Choice(b);
            switch (i)
            {
                case 0: h.CH_P_ADD_Button_Upgrades_IMG = b.Body; break;
                case 1: h.CH_P_ADD_Button_Buildings_IMG = b.Body; break;
                case 2: h.CH_P_ADD_Button_Statistics_IMG = b.Body; break;
                default:
                    // The last three tabs share two arrays that start at 0: garrison (3) goes to
                    // 0, missiles (4) to 1 and planes (5) to 2. Their icons are kept too, so these
                    // can be changed later, while the first three keep the icon given here.
                    h.CH_P_ADD_Button_Upgrades_Slots_IMGs[i - 3] = b.Body;
                    h.CH_P_ADD_Button_Upgrades_Slots_ICOs[i - 3] = b.Icon;
                    break;
            }
        }
    }

    /// <summary>
    /// Each view fills the same area and starts hidden, so the views lie on top of each other and
    /// only one should be switched on at a time.
    /// </summary>
    private static UIRect View(UIRect views, string name)
    {
        var view = UiKit.Fill(views, name);
        view.GameObject.SetActive(false);
        return view;
    }

    // the three upgrade or building slots: a title over each (a tap on it asks to destroy the slot) and the place its
    // tile stands in
    private static void BuildSlots(UiKit kit, UIRect views)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var view = View(views, "CH_P_M_UpgradesAndBuildings_Main");
        h.CH_P_M_UpgradesAndBuildings_Main = view.GameObject;
        mui.CH_P_M_UB_Parent = view.GameObject;
        // The scene's count sets how many slots there are. A negative count becomes 0, since an
        // array of negative length would throw; with 0 the view and its block are still made, just
        // without slots.
        int n = Math.Max(0, h.Scene_NumberOf_Buildings_and_Upgrades_UUI);
        (mui.CH_P_M_UB_Buttons_RCTs, mui.CH_P_M_UB_Titles_IMGs, mui.CH_P_M_UB_Titles_ICOs, mui.CH_P_M_UB_Titles_TXTs, mui.CH_P_M_UB_Titles_OUTs) =
            (new UIRect?[n], new Image?[n], new Image?[n], new Label?[n], new SelectionOutline?[n]);
        mui.CH_P_M_UB_Title_Places = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            // Spreads the slots evenly around the middle: for three, (0 - 1) * 192 = -192, then 0
            // and 192; for two, -96 and 96. Dividing by 2f matters, as whole-number division would
            // push an even count off centre.
            float x = (i - (n - 1) / 2f) * SlotStep;
            mui.CH_P_M_UB_Buttons_RCTs[i] = UiKit.Box(view, "CH_P_M_UB_Buttons_RCT " + i, new Vector2(0.5f, 0.5f), new Vector2(SlotW, SlotH), new Vector2(x, -18));
            // the title's place, under it
            var place = UiKit.Box(view, "CH_P_M_UB_Title_Place " + i, new Vector2(0.5f, 0.5f), new Vector2(SlotW, SlotTitleH), new Vector2(x, 46));
            // The plate stays visible when its title is hidden, so an empty slot still shows where
            // a title belongs. It takes no taps, which leaves them to the title in the same spot.
            kit.SubPanel(place).RaycastTarget = false;
            mui.CH_P_M_UB_Title_Places[i] = place.GameObject;
            // Centred at 46, the title reaches down to 34, and the tile below, centred at -18 and
            // 82 high, reaches up to 23; that leaves the 11 units of SlotTitleGap. Change one of
            // these and the constant no longer matches.
            var title = kit.Tile(UiKit.Box(view, "CH_P_M_UB_Title " + i, new Vector2(0.5f, 0.5f), new Vector2(SlotW, SlotTitleH), new Vector2(x, 46)), "chp upgrade building title button");
            mui.CH_P_M_UB_Titles_IMGs[i] = title.Body;
            mui.CH_P_M_UB_Titles_OUTs[i] = title.Outline;
            mui.CH_P_M_UB_Titles_ICOs[i] = kit.Glyph(UiKit.Box(title.Rect, "Icon", new Vector2(0, 0.5f), new Vector2(18, 18), new Vector2(4, 0)), null);
            var text = UiKit.Fill(title.Rect, "Text");
            (text.OffsetMin, text.OffsetMax) = (new Vector2(26, 0), new Vector2(-22, 0));
            mui.CH_P_M_UB_Titles_TXTs[i] = kit.Text(text, "", TextSize.Small);
            mui.CH_P_M_UB_Titles_TXTs[i]!.WordWrap = false;
            // the mark of the title's tap (destroy) shows only where the tap can act: not over another's region
            var remove = kit.Glyph(UiKit.Box(title.Rect, "Remove", new Vector2(1, 0.5f), new Vector2(14, 14), new Vector2(-5, 0)), kit.Icon("G_Ico_Ban"));
            // The condition reads the holder's field each time it is asked, because the block is
            // created only after this loop. While the field is null or the block is off, the
            // pattern gives true and the mark shows.
            remove.GameObject.AddComponent(new ShownWhile(() => h.CH_P_ClickBlock_UpgradesAndBuildings is not { ActiveSelf: true }));
            title.GameObject.SetActive(false);
        }
        // Covers only this view, apart from the block over all views, so the slots can be locked
        // while the other tabs still react. It is made after the slots in order to lie over them.
        h.CH_P_ClickBlock_UpgradesAndBuildings = Block(h, view, "CH_P_ClickBlock_UpgradesAndBuildings");
    }

    // the ideology chart with its legend, and the two texts about the region
    private static void BuildStatistics(UiKit kit, UIRect views)
    {
        var h = kit.Holder;
        var view = View(views, "CH_P_M_Statistics_Main");
        h.CH_P_M_Statistics_Main = view.GameObject;
        float half = (PanelW - 2 * UiKit.Margin) / 2;
        var left = kit.TitleStrip(UiKit.Box(view, "Ideology", new Vector2(0, 1), new Vector2(half - 6, 22), Vector2.Zero), "");
        kit.Caption(left.Text, t => LanguageScr.Text_At(t.CH_P_Statistics_SubTitles_Ts, 0));
        var right = kit.TitleStrip(UiKit.Box(view, "Information", new Vector2(1, 1), new Vector2(half - 6, 22), Vector2.Zero), "");
        kit.Caption(right.Text, t => LanguageScr.Text_At(t.CH_P_Statistics_SubTitles_Ts, 1));

        var chart = UiKit.Box(view, "Chart", new Vector2(0, 0), new Vector2(92, 92), new Vector2(8, 6));
        // Runs backwards so that disc 0 is added last and lies on top. All discs have the same
        // size and starting point, so a disc shows only where its fill goes beyond those above it:
        // with disc 0 at 0.2 and disc 1 at 0.5, disc 1 is seen from 0.2 to 0.5.
        for (int k = 4; k >= 0; k--)
        {
            // With a fill of 0 the chart is empty until real shares are set. An ideology without a
            // colour in the holder's list gets white instead of an index error.
            var ring = UiKit.Fill(chart, "CH_P_M_Statistics_Ideologies_Circle " + k).GameObject.AddComponent(new Image
            {
                Sprite = KitSprites.Disc, Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = 2, FillAmount = 0,
                Color = k < h.Col_Ideologies.Length ? h.Col_Ideologies[k] : Color.White, RaycastTarget = false,
            });
            h.CH_P_M_Statistics_Ideologies_Circles[k] = ring;
        }
        // Five rows, 19 apart, start at -28 under the title strip; the last starts at -104 and is
        // 18 high, so it ends at 122 of the view's 128.
        for (int i = 0; i < 5; i++)
        {
            var row = UiKit.Box(view, "Legend " + i, new Vector2(0, 1), new Vector2(half - 118, 18), new Vector2(110, -28 - i * 19));
            // The ring is 16 wide and the dot 10, set 3 further in, so the dot sits in the ring's
            // middle. Both start in the invisible colour rather than inactive, so giving them a
            // colour is enough to show them.
            h.CH_P_M_Statistics_Ideologies_Highlights[i] = UiKit.Box(row, "CH_P_M_Statistics_Ideologies_Highlight", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(0, 0))
                .GameObject.AddComponent(new Image { Sprite = KitSprites.Ring, Color = h.Col_Invisible, RaycastTarget = false });
            h.CH_P_M_Statistics_Ideologies_SmallCircles[i] = UiKit.Box(row, "CH_P_M_Statistics_Ideologies_SmallCircle", new Vector2(0, 0.5f), new Vector2(10, 10), new Vector2(3, 0))
                .GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = h.Col_Invisible, RaycastTarget = false });
            var name = UiKit.Fill(row, "CH_P_M_Statistics_Ideologies_Name");
            name.OffsetMin = new Vector2(22, 0);
            h.CH_P_M_Statistics_Ideologies_Names[i] = kit.Text(name, "", TextSize.Small);
        }
        // Two columns and the gap of 8 between them fill the right half exactly: 2 * w + 8 = half
        // - 6, so the second text ends at the view's right edge.
        float w = (half - 6) / 2 - 4;
        h.CH_P_M_Statistics_Information_Text_1 = Texts(kit, view, new Vector2(-half + 6, -28), w);
        h.CH_P_M_Statistics_Information_Text_2 = Texts(kit, view, new Vector2(-half + 6 + w + 8, -28), w);
    }

    /// <summary>
    /// The anchor is the view's right top corner but the pivot is the text's left top corner, so
    /// the x passed in is negative and tells where the text begins. The height leaves 32 for the
    /// title strip above.
    /// </summary>
    private static Label Texts(UiKit kit, UIRect view, Vector2 at, float w)
    {
        var rect = UiKit.Box(view, "CH_P_M_Statistics_Information_Text", new Vector2(1, 1), new Vector2(w, ViewH - 32), at, new Vector2(0, 1));
        return kit.Text(rect, "", TextSize.Small, TextAnchor.UpperLeft);
    }

    // the four missile or plane slots of the region, and beside them the information or, for a chosen unit, its strikes
    // and actions
    private static GameObject BuildWeapons(UiKit kit, UIRect views, bool missiles)
    {
        var h = kit.Holder;
        // One set of action keys per weapon: the slot's tap, the list of strikes, the rebase and
        // the delete. The number of strike buttons below follows from the length of its list.
        var keys = missiles ? GamePlayScr.CH_P_Missile_Keys : GamePlayScr.CH_P_Plane_Keys;
        var view = View(views, missiles ? "CH_P_M_Missiles_Main" : "CH_P_M_Planes_Main");
        float half = (PanelW - 2 * UiKit.Margin) / 2;
        var depot = kit.TitleStrip(UiKit.Box(view, "Depot", new Vector2(0, 1), new Vector2(half - 6, 22), Vector2.Zero), "");
        // The language lists hold the four titles in their own order, not in the order they are
        // built here: 0 is the information, 1 the depot, 2 the strikes and 3 the actions.
        kit.Caption(depot.Text, t => LanguageScr.Text_At(missiles ? t.CH_P_Missiles_AboveTitles_Ts : t.CH_P_Planes_AboveTitles_Ts, 1));
        // These names point at the holder's own arrays, so a write to outlines[s] or icons[s]
        // below fills the holder directly. The arrays must already be there with at least as many
        // places as there are slots.
        var (outlines, images, pluses, units, icons, names) = missiles
            ? (h.CH_P_M_Missiles_Slots_OUTs, h.CH_P_M_Missiles_Slots_IMGs, h.CH_P_M_Missiles_Pluses_GOBs, h.CH_P_M_Missiles_Missiles_GOBs, h.CH_P_M_Missiles_Missiles_ICOs, h.CH_P_M_Missiles_Names_TXTs)
            : (h.CH_P_M_Planes_Slots_OUTs, h.CH_P_M_Planes_Slots_IMGs, h.CH_P_M_Planes_Pluses_GOBs, h.CH_P_M_Planes_Planes_GOBs, h.CH_P_M_Planes_Planes_ICOs, h.CH_P_M_Planes_Names_TXTs);
        for (int s = 0; s < Region.PlaneAndMissileSlots; s++)
        {
            var slot = kit.Tile(UiKit.Box(view, $"CH_P_M_{(missiles ? "Missiles" : "Planes")}_Slot {s}", new Vector2(0, 0.5f),
                new Vector2(WeaponSlotW, WeaponSlotH), new Vector2(2 + s * (WeaponSlotW + 4), -11)), keys.Slot);
            (outlines[s], images[s]) = (slot.Outline, slot.Body);
            var plus = UiKit.Box(slot.Rect, "Plus", new Vector2(0.5f, 0.5f), new Vector2(24, 24), Vector2.Zero);
            // The holder's own icon is used when it is set; the kit is asked only when it is null.
            kit.Glyph(plus, h.G_Ico_Pluse ?? kit.Icon("G_Ico_Pluse"));
            pluses[s] = plus.GameObject;
            // a stored unit: its icon with its name under it
            var unit = UiKit.Fill(slot.Rect, "Unit");
            icons[s] = kit.Glyph(UiKit.Box(unit, "Icon", new Vector2(0.5f, 1), new Vector2(42, 42), new Vector2(0, -8)), null);
            var name = kit.Text(UiKit.Box(unit, "Name", new Vector2(0.5f, 0), new Vector2(WeaponSlotW - 6, 34), new Vector2(0, 5)), "", TextSize.Small, TextAnchor.MiddleCenter);
            names[s] = UiKit.Shrink(name, wrap: true);
            // The plus and the unit are siblings in one slot: the plus starts visible and the unit
            // hidden, so every slot begins as an empty one.
            units[s] = unit.GameObject;
            unit.GameObject.SetActive(false);
        }

        var info = UiKit.Box(view, "Info", new Vector2(1, 0.5f), new Vector2(half - 6, ViewH), Vector2.Zero);
        var infoTitle = kit.TitleStrip(UiKit.Box(info, "Title", new Vector2(0.5f, 1), new Vector2(half - 6, 22), Vector2.Zero), "");
        kit.Caption(infoTitle.Text, t => LanguageScr.Text_At(missiles ? t.CH_P_Missiles_AboveTitles_Ts : t.CH_P_Planes_AboveTitles_Ts, 0));
        var icon = kit.Glyph(UiKit.Box(info, "Icon", new Vector2(0, 1), new Vector2(40, 40), new Vector2(4, -32)), null);
        var noteTitle = kit.Text(UiKit.Box(info, "Note title", new Vector2(0, 1), new Vector2(half - 60, 22), new Vector2(52, -30)), "", TextSize.Body);
        noteTitle.Bold = true;
        var note = kit.Text(UiKit.Box(info, "Note", new Vector2(0, 1), new Vector2(half - 14, 56), new Vector2(4, -72)), "", TextSize.Small, TextAnchor.UpperLeft);
        // The missile texts are stored because they are filled in later for what is being shown,
        // whereas the plane note is a fixed caption from the language and needs no field.
        if (missiles)
        {
            (h.CH_P_M_Missiles_Info_GOB, h.CH_P_M_Missiles_Info_ICO) = (info.GameObject, icon);
            (h.CH_P_M_Missiles_Info_Title, h.CH_P_M_Missiles_Info_Description) = (noteTitle, note);
        }
        else
        {
            (h.CH_P_M_Planes_Info_GOB, h.CH_P_M_Planes_Info_ICO) = (info.GameObject, icon);
            kit.Caption(noteTitle, t => t.CH_P_Planes_Note_Title_T);
            kit.Caption(note, t => t.CH_P_Planes_Note_Descriptions_T);
        }

        // Stands in the same place and size as the information box, so the two have to be switched
        // in turn. It is hidden at the end of this method, which makes the information the first
        // thing seen.
        var selection = UiKit.Box(view, "Selection", new Vector2(1, 0.5f), new Vector2(half - 6, ViewH), Vector2.Zero);
        // Two columns with 6 between them: 2 * col + 6 gives back the box's width of half - 6.
        float col = (half - 6 - 6) / 2;
        var strikes = kit.TitleStrip(UiKit.Box(selection, "Strikes", new Vector2(0, 1), new Vector2(col, 22), Vector2.Zero), "");
        kit.Caption(strikes.Text, t => LanguageScr.Text_At(missiles ? t.CH_P_Missiles_AboveTitles_Ts : t.CH_P_Planes_AboveTitles_Ts, 2));
        var actions = kit.TitleStrip(UiKit.Box(selection, "Actions", new Vector2(1, 1), new Vector2(col, 22), Vector2.Zero), "");
        kit.Caption(actions.Text, t => LanguageScr.Text_At(missiles ? t.CH_P_Missiles_AboveTitles_Ts : t.CH_P_Planes_AboveTitles_Ts, 3));
        // each strike with the icon of what it hits: the army, the buildings, the upgrades
        string[] targets = ["G_Ico_Army", "G_Ico_Buildings", "G_Ico_Upgrades", "G_Ico_Strike"];
        // Buttons are 30 high and 33 apart, so three end at 26 + 2 * 33 + 30 = 122 and fit the 128
        // of the view; a fourth visible one would run out at the bottom. A strike beyond the list
        // of icons takes the last icon.
        for (int k = 0; k < keys.Strikes.Length; k++)
        {
            int index = k;
            var b = kit.LongButton(UiKit.Box(selection, keys.Strikes[k], new Vector2(0, 1), new Vector2(col, 30), new Vector2(0, -26 - k * 33)),
                keys.Strikes[k], kit.Icon(targets[Math.Min(k, targets.Length - 1)]), "");
            b.Text!.FontSize = UiKit.SmallSize;
            UiKit.Shrink(b.Text);
            kit.Caption(b.Text, t => LanguageScr.Text_At(missiles ? t.CH_P_Missiles_Strikes_BTs : t.CH_P_Planes_Strikes_BTs, index));
            // a strike on everything would spend the weapon and hit nothing: it is not offered
            if (keys.Strikes[k].EndsWith(" everything", StringComparison.Ordinal)) b.GameObject.SetActive(false);
        }
        (string Key, string Icon)[] acts = [(keys.Rebase, "G_Ico_Rebase"), (keys.Delete, "G_Ico_Ban")];
        // Two buttons of 46, 50 apart, also end at 122, level with the third strike button beside
        // them.
        for (int k = 0; k < acts.Length; k++)
        {
            int index = k;
            var b = kit.LongButton(UiKit.Box(selection, acts[k].Key, new Vector2(1, 1), new Vector2(col, 46), new Vector2(0, -26 - k * 50)),
                acts[k].Key, kit.Icon(acts[k].Icon), "");
            b.Text!.FontSize = UiKit.SmallSize;
            kit.Caption(b.Text, t => LanguageScr.Text_At(missiles ? t.CH_P_Missiles_Actions_BTs : t.CH_P_Planes_Actions_BTs, index));
        }
        selection.GameObject.SetActive(false);
        if (missiles) h.CH_P_M_Missiles_Selection_GOB = selection.GameObject;
        else h.CH_P_M_Planes_Selection_GOB = selection.GameObject;
        return view.GameObject;
    }

    // the places of the ten troop tiles, the class titles over them with the filler after them, the garrison's morale
    private static void BuildTroops(UiKit kit, UIRect views)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var view = View(views, "CH_P_M_Troops_Main");
        h.CH_P_M_Troops_Main = view.GameObject;
        mui.CH_P_TS_Parent = view.GameObject;
        // Never more places than the region has troop slots, even if the scene has more divisions;
        // with fewer, the row just ends earlier, as the places are counted from the left.
        int n = Math.Min(h.Scene_NumberOf_Divisions, Region.TroopSlots);
        mui.CH_P_TS_RCTs = new UIRect?[n];
        // The centres run from -256.5 in steps of 57, so the tenth stands at 256.5 and the row is
        // centred for ten. A tile spans -44 to 40 in height, which leaves 1 unit under the titles
        // and 20 for the line at the bottom.
        for (int i = 0; i < n; i++)
            mui.CH_P_TS_RCTs[i] = UiKit.Box(view, "CH_P_TS_RCT " + i, new Vector2(0.5f, 0.5f), new Vector2(TroopW, TroopH), new Vector2(TroopFirstX + i * TroopStep, -2));
        BuildBarsKey(kit, view);
        // Spans the whole row of 567 at first and is made before the titles, so they are drawn
        // over it. Its rect is stored so that it can be cut back to the part no title covers.
        var filler = UiKit.Box(view, "CH_P_M_Troops_TitleEmpty_RCT", new Vector2(0.5f, 0.5f), new Vector2(TroopRowW, 15), new Vector2(0, TroopTitleY));
        kit.SubPanelGradient(filler);
        h.CH_P_M_Troops_TitleEmpty_RCT = filler;
        for (int i = 0; i < 3; i++)
        {
            // All three titles are made on the same spot, over the first tile and one tile wide.
            // They only read properly once their stored rects have been moved and widened to match
            // the tiles of each class.
            var title = UiKit.Box(view, "CH_P_M_Troops_Title " + i, new Vector2(0.5f, 0.5f), new Vector2(TroopW, 15), new Vector2(TroopFirstX, TroopTitleY));
            kit.SubPanel(title);
            h.CH_P_M_Troops_Titles_RCTs[i] = title;
            h.CH_P_M_Troops_Titles_ICOs[i] = kit.Glyph(UiKit.Box(title, "Icon", new Vector2(0, 0.5f), new Vector2(12, 12), new Vector2(3, 0)), null);
            var count = UiKit.Fill(title, "Count");
            (count.OffsetMin, count.OffsetMax) = (new Vector2(17, 0), new Vector2(-3, 0));
            // the count right after its class's icon, so each title reads as "icon count" over its own tiles
            h.CH_P_M_Troops_Titles_TXTs[i] = kit.Text(count, "0", TextSize.Small, TextAnchor.MiddleLeft);
        }
        // on the key's line, at the row's left end: a full morale bar before the garrison's morale, drawn as the
        // legend draws its bars, so the line reads as the value of the tiles' morale bars
        // (the bar hangs on the line, so it shows and hides with it)
        var morale = UiKit.Box(view, "CH_P_M_Troops_Army_Morale_Txt", new Vector2(0, 0), new Vector2(218, 18), new Vector2(RowInset + 22, 0), new Vector2(0, 0));
        // The morale line begins 22 to the right of the row's left end and the bar steps back by
        // the same 22, so the bar starts flush with the first tile. Being 16 wide, it leaves 6
        // before the text; change both numbers together.
        var full = kit.Bar(UiKit.Box(morale, "Morale bar", new Vector2(0, 0.5f), new Vector2(16, 5), new Vector2(-22, 0), new Vector2(0, 0.5f)), health: false);
        full.FillAmount = 1;
        h.CH_P_M_Troops_Army_Morale_Txt = UiKit.Shrink(kit.Text(morale, "", TextSize.Body, TextAnchor.MiddleLeft));
        h.CH_P_M_Troops_Army_Morale_Txt.Bold = true;
        morale.GameObject.SetActive(false);
    }

    // what the two bars of a troop tile stand for, under the row at its right end
    private static void BuildBarsKey(UiKit kit, UIRect view) =>
        TileBarsLegend.Build(kit, UiKit.Box(view, "Bars key", new Vector2(0.5f, 0), new Vector2(PanelW - 2 * UiKit.Margin - 2 * RowInset, 18), Vector2.Zero), right: 0);

    // the round buttons of the region and its army, at their places in the bar (x from its middle)
    private static void BuildToolBar(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var bar = UiKit.Box(main, "CH_P_MTB", new Vector2(0.5f, 0), new Vector2(PanelW - 2 * UiKit.Margin, ToolH), new Vector2(0, 4));
        // Every button made here starts hidden, so the bar shows only what is switched on for the
        // current region and army. The name tells the object apart, while the key tells which
        // action it asks for; two buttons may share a key.
        KitButton Round(string name, string key, Sprite? icon, float x)
        {
            var rect = UiKit.Box(bar, name, new Vector2(0.5f, 0.5f), new Vector2(Circle, Circle), new Vector2(x, 0));
            var b = kit.CircleButton(rect, key, icon);
            rect.GameObject.SetActive(false);
            return b;
        }

        // Not made with Round, because it is 4 wider and stays visible whenever the bar does. Its
        // icon is null since the flag is laid over it as a picture.
        var country = UiKit.Box(bar, "CH_P_MTB_Button_Country", new Vector2(0.5f, 0.5f), new Vector2(Circle + 4, Circle + 4), new Vector2(-240, 0));
        var circle = kit.CircleButton(country, "chp mtb country", null);
        kit.Theme.P_CRB_Main.Remove(circle.Body); // painted by the owner's status, not by the theme
        h.CH_P_MTB_Button_Country_Circle = circle.Body;
        var flag = UiKit.Box(country, "CH_P_MTB_Button_Country_Flag", new Vector2(0.5f, 0.5f), new Vector2(30, 20), Vector2.Zero);
        h.CH_P_MTB_Button_Country_Flag = UiKit.Picture(flag, h.G_Flag_White, preserveAspect: false);
        var occupant = UiKit.Box(country, "CH_P_MTB_Button_Occupant_GOB", new Vector2(1, 0), new Vector2(22, 15), new Vector2(8, -2));
        occupant.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.6f), RaycastTarget = false });
        h.CH_P_MTB_Button_Occupant_Flag = UiKit.Picture(UiKit.Fill(occupant, "CH_P_MTB_Button_Occupant_Flag", 1), h.G_Flag_White, preserveAspect: false);
        h.CH_P_MTB_Button_Occupant_GOB = occupant.GameObject;
        occupant.GameObject.SetActive(false);

        // Region, colonise and army ship share the place at -174, so at most one of them may be
        // shown at a time. The same goes for 174 (rail, parachute, heal, disband) and 233 (walk,
        // ruin, propaganda).
        h.CH_P_MTB_Button_Region_IMG = Round("CH_P_MTB_Button_Region", "chp switch to region", kit.Icon("G_Ico_Region"), -174).Body;
        h.CH_P_MTB_Button_Colonise_IMG = Round("CH_P_MTB_Button_Colonise", "chp mtb colonise", kit.Icon("G_Ico_Colonise"), -174).Body;
        // Asks for the same action as the army button below, but has its own image and count, so
        // both sets of fields have to be kept up to date.
        var ship = Round("CH_P_MTB_Button_ArmyShip", "chp switch to army", kit.Icon("G_Ico_ArmyShip"), -174);
        h.CH_P_MTB_Button_ArmyShip_IMG = ship.Body;
        h.CH_P_MTB_Button_ArmyShip_Troops_TXT = Badge(kit, ship.Rect, "CH_P_MTB_Button_ArmyShip_Troops", kit.Icon("G_Ico_Army"), 44).Text;
        var army = Round("CH_P_MTB_Button_Army", "chp switch to army", kit.Icon("G_Ico_Army"), -115);
        (h.CH_P_MTB_Button_Army_IMG, h.CH_P_MTB_Button_Army_RCT) = (army.Body, army.Rect);
        // The badge and the price made next both sit at the top middle of the army button and both
        // start hidden; shown together they would cover each other.
        var troops = Badge(kit, army.Rect, "CH_P_MTB_Button_Army_Troops_GOB", kit.Icon("G_Ico_Army"), 44);
        (h.CH_P_MTB_Button_Army_Troops_GOB, h.CH_P_MTB_Button_Army_Troops_TXT) = (troops.Rect.GameObject, troops.Text);
        BuildArmyPrice(kit, army.Rect);

        var walk = Round("CH_P_MTB_Button_MoveArmy_Walk", "chp mtb move walk button", kit.Icon("G_Ico_Move"), 233);
        (h.CH_P_MTB_Button_MoveArmy_Walk_IMG, h.CH_P_MTB_Button_MoveArmy_Walk_RCT) = (walk.Body, walk.Rect);
        h.CH_P_MTB_Button_MoveArmy_Walk_TXT = Points(kit, walk.Rect);
        // Stands 59 from the walk button, which leaves 15 between two circles of 44; a new place
        // in the bar should keep that step.
        var rail = Round("CH_P_MTB_Button_MoveArmy_Train", "chp mtb move rail button", kit.Icon("G_Move_Rail"), 174);
        (h.CH_P_MTB_Button_MoveArmy_Train_IMG, h.CH_P_MTB_Button_MoveArmy_Train_RCT) = (rail.Body, rail.Rect);
        h.CH_P_MTB_Button_MoveArmy_Train_TXT = Points(kit, rail.Rect);
        var plane = Round("CH_P_MTB_Button_MoveArmy_Plane", "chp mtb move parachute button", kit.Icon("G_Ico_Parachute"), 174);
        (h.CH_P_MTB_Button_MoveArmy_Plane_IMG, h.CH_P_MTB_Button_MoveArmy_Plane_RCT) = (plane.Body, plane.Rect);
        h.CH_P_MTB_Button_MoveArmy_Plane_TXT = Points(kit, plane.Rect);
        var heal = Round("CH_P_MTB_Button_HealArmy", "chp mtb heal", kit.Icon("G_Ico_Heal"), 174);
        (h.CH_P_MTB_Button_HealArmy_IMG, h.CH_P_MTB_Button_HealArmy_RCT) = (heal.Body, heal.Rect);
        var disband = Round("CH_P_MTB_Button_DisbandArmy", "chp mtb disband", kit.Icon("G_Ico_Ban"), 174);
        (h.CH_P_MTB_Button_DisbandArmy_IMG, h.CH_P_MTB_Button_DisbandArmy_RCT) = (disband.Body, disband.Rect);
        var ai = Round("CH_P_MTB_Button_AIArmy", "chp mtb army ai mode", kit.Icon("G_Ico_ArmyAIMode"), 115);
        (h.CH_P_MTB_Button_AIArmy_IMG, h.CH_P_MTB_Button_AIArmy_RCT) = (ai.Body, ai.Rect);
        var ruin = Round("CH_P_MTB_Button_Ruin", "chp mtb decolonise", kit.Icon("G_Ico_Ruin"), 233);
        (h.CH_P_MTB_Button_Ruin_IMG, h.CH_P_MTB_Button_Ruin_RCT) = (ruin.Body, ruin.Rect);
        var propaganda = Round("CH_P_MTB_Button_Propaganda", "chp mtb propaganda", kit.Icon("G_Ico_Propaganda"), 233);
        (h.CH_P_MTB_Button_Propaganda_IMG, h.CH_P_MTB_Button_Propaganda_RCT) = (propaganda.Body, propaganda.Rect);
    }

    // a small plate at the top of a round button: an icon and a number
    private static (UIRect Rect, Label Text) Badge(UiKit kit, UIRect button, string name, Sprite? icon, float w)
    {
        // Raised by 8, half its height of 16, so it straddles the top edge of the button instead
        // of covering the icon.
        var badge = UiKit.Box(button, name, new Vector2(0.5f, 1), new Vector2(w, 16), new Vector2(0, 8));
        kit.SubPanel(badge);
        kit.Glyph(UiKit.Box(badge, "Icon", new Vector2(0, 0.5f), new Vector2(11, 11), new Vector2(3, 0)), icon);
        var text = UiKit.Fill(badge, "Text");
        (text.OffsetMin, text.OffsetMax) = (new Vector2(15, 0), new Vector2(-3, 0));
        var label = kit.Text(text, "", TextSize.Small, TextAnchor.MiddleRight);
        // A number must stay on one line: at a width of 44 the text has only 44 - 15 - 3 = 26
        // units, and wrapping would break it over the plate's edge.
        label.WordWrap = false;
        badge.GameObject.SetActive(false);
        return (badge, label);
    }

    // the price of a new army over the army button: gold and recruits
    private static void BuildArmyPrice(UiKit kit, UIRect army)
    {
        var h = kit.Holder;
        // The plate of 96 is wider than the button of 44 and juts out evenly on both sides, since
        // it needs room for two icons with a number each.
        var price = UiKit.Box(army, "CH_P_MTB_Button_Army_Price_GOB", new Vector2(0.5f, 1), new Vector2(96, 16), new Vector2(0, 8));
        kit.SubPanel(price);
        kit.Glyph(UiKit.Box(price, "Gold", new Vector2(0, 0.5f), new Vector2(11, 11), new Vector2(3, 0)), kit.Icon("G_Ico_Gold"));
        h.CH_P_MTB_Button_Army_Price_1_TXT = kit.Text(UiKit.Box(price, "CH_P_MTB_Button_Army_Price_1_TXT", new Vector2(0, 0.5f), new Vector2(32, 16), new Vector2(15, 0)), "", TextSize.Small);
        kit.Glyph(UiKit.Box(price, "Recruits", new Vector2(0.5f, 0.5f), new Vector2(11, 11), new Vector2(5, 0)), kit.Icon("G_Ico_Recruits"));
        h.CH_P_MTB_Button_Army_Price_2_TXT = kit.Text(UiKit.Box(price, "CH_P_MTB_Button_Army_Price_2_TXT", new Vector2(1, 0.5f), new Vector2(32, 16), new Vector2(-3, 0)), "", TextSize.Small, TextAnchor.MiddleRight);
        h.CH_P_MTB_Button_Army_Price_GOB = price.GameObject;
        price.GameObject.SetActive(false);
    }

    // the move points of the army on a move button
    private static Label Points(UiKit kit, UIRect button)
    {
        // Pushed 4 out and 2 down from the button's lower right corner to leave the icon clear. It
        // has no switch of its own and shows with its button, with 0 until a value is set.
        var badge = UiKit.Box(button, "Points", new Vector2(1, 0), new Vector2(18, 14), new Vector2(4, -2));
        kit.SubPanel(badge);
        var label = kit.Text(UiKit.Fill(badge, "Text"), "0", TextSize.Small, TextAnchor.MiddleCenter);
        label.WordWrap = false;
        return label;
    }

    // the hint bubbles, each docked on an edge of what it explains: the tabs at the panel's left, the army's actions at
    // its right as a wing of the tool bar (as low as the bar), the resources and the troop classes at the right of the
    // purchase lists
    private static void BuildHints(UiKit kit, UIRect layer)
    {
        var mui = kit.Holder._UIScr_MUI!;
        // Half the panel plus half a bubble, 300 + 100 = 400, puts a bubble's inner edge exactly
        // on the panel's side. The left one starts at 236 - 98 = 138, so its top is level with the
        // panel's; the right one stands on the bottom line.
        float side = PanelW / 2 + HintW / 2;
        (mui.HNT_P_CHP_Left_Main, mui.HNT_P_CHP_Left_IMGs, mui.HNT_P_CHP_Left_TXTs) = Bubble(kit, layer, "HNT_P_CHP_Left_Main", new Vector2(-side, Bottom + PanelH - HintH), left: true);
        (mui.HNT_P_CHP_Right_Main, mui.HNT_P_CHP_Right_IMGs, mui.HNT_P_CHP_Right_TXTs) = Bubble(kit, layer, "HNT_P_CHP_Right_Main", new Vector2(side, Bottom), left: false);
        (mui.HNT_P_CHP_Up_Main, mui.HNT_P_CHP_Up_IMGs, mui.HNT_P_CHP_Up_TXTs) = Bubble(kit, layer, "HNT_P_CHP_Up_Main", new Vector2(side, ListsY), left: false);
    }

    /// <summary>
    /// Three rows of 29 take 87 of the 98, and the rest is shared by the top and the bottom.
    /// </summary>
    private const float HintW = 200, HintH = 98;
    /// <summary>Where the purchase lists stand: on the band with the region's name.</summary>
    public const float ListsY = Bottom + PanelH + NameH;

    // a bubble in the panel's own colour, its accent on the edge it shares with what it docks on, so that the two
    // read as joined
    private static (GameObject, Image?[], Label?[]) Bubble(UiKit kit, UIRect layer, string name, Vector2 at, bool left, float height = HintH)
    {
        var bubble = UiKit.Box(layer, name, new Vector2(0.5f, 0), new Vector2(HintW, height), at);
        kit.MainPanel(bubble).RaycastTarget = false;
        // The side that touches the panel: the right edge (1) for a bubble at the left, the left
        // edge (0) for one at the right.
        float inner = left ? 1 : 0;
        // The height is 0 because the anchors are pulled apart on the next line: the line then
        // takes its height from the bubble and follows any value passed in.
        var line = UiKit.Box(bubble, "Line", new Vector2(inner, 0.5f), new Vector2(3, 0), Vector2.Zero);
        (line.AnchorMin, line.AnchorMax) = (new Vector2(inner, 0), new Vector2(inner, 1));
        line.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
        // The colour set above serves for now; being in the theme's list lets the line be painted
        // along with the others of its kind.
        kit.Theme.P_LB_Line.Add(line.GameObject.GetComponent<Image>()!);
        var icons = new Image?[3];
        var texts = new Label?[3];
        // Rows are 29 apart unless the bubble is too low for that. At 98, (98 - 6) / 3 is about
        // 30.7, so 29 holds; at 66 the pitch would fall to 20 and the icons below to 18, with 3
        // left at the top and bottom.
        float pitch = Math.Min(29, (height - 6) / 3);
        for (int i = 0; i < 3; i++)
        {
            var row = UiKit.Box(bubble, "Row " + i, new Vector2(0.5f, 1), new Vector2(HintW - 20, pitch - 1), new Vector2(0, -(height - 3 * pitch) / 2 - i * pitch));
            icons[i] = kit.Glyph(UiKit.Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(Math.Min(22, pitch - 2), Math.Min(22, pitch - 2)), new Vector2(4, 0)), null);
            var text = UiKit.Fill(row, "Text");
            text.OffsetMin = new Vector2(32, 0);
            // Texts and icons are returned by row, so icons[i] and texts[i] belong together, and
            // both stay empty until a hint is written in.
            texts[i] = kit.Text(text, "", TextSize.Body);
        }
        bubble.GameObject.SetActive(false);
        return (bubble.GameObject, icons, texts);
    }

    // the sandbox's ten additional buttons in a column at the left of the panel
    private static void BuildSandboxButtons(UiKit kit, UIRect layer)
    {
        var h = kit.Holder;
        // The holder's array of objects sets the number of buttons; the three other arrays filled
        // below must be at least as long.
        for (int i = 0; i < h.ARC_P_ADDI_chp_Buttons_GOBs.Length; i++)
        {
            // Counts the height from the end, so button 0 is at the top and the last one stands on
            // the panel's bottom line: with ten buttons, the first is nine rows up. The column
            // hangs on the layer, so hiding the panel does not hide it.
            var rect = UiKit.Box(layer, "ARC_P_ADDI_chp_Button " + i, new Vector2(0.5f, 0), new Vector2(196, UiKit.RowHeight),
                new Vector2(-PanelW / 2 - 106, Bottom + (h.ARC_P_ADDI_chp_Buttons_GOBs.Length - 1 - i) * (UiKit.RowHeight + 2)));
            // All the buttons carry the same key, so the key alone doesn't tell which one was
            // tapped; the index in the holder's arrays does.
            var b = kit.LongButton(rect, "arc addi chp button", kit.Icon("G_Ico_Edit"), "");
            b.Text!.FontSize = UiKit.SmallSize;
            (h.ARC_P_ADDI_chp_Buttons_GOBs[i], h.ARC_P_ADDI_chp_Buttons_OUTs[i], h.ARC_P_ADDI_chp_Buttons_ICOs[i], h.ARC_P_ADDI_chp_Buttons_TXTs[i]) =
                (rect.GameObject, b.Outline, b.Icon, b.Text);
            rect.GameObject.SetActive(false);
        }
    }
}
