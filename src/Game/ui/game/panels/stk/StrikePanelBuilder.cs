using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the strike panel: a card in the middle of the screen with, from the top, the title, the strip with
/// both countries and the weapon between them, the strike types the weapon allows and the box of the one chosen
/// (name, description, gold price), the target's tiles with the aiming slider under them and the pattern it aims, and
/// the launch and cancel buttons. The tiles stand 56 apart (buildings and upgrades 110), so that the slider's widths
/// put its handle over the slots it aims at. Esc presses cancel, Enter launch.</summary>
public sealed class StrikePanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Dialog;

    private const float Width = 624, Height = 398, CentreY = -24, Inner = Width - 2 * UiKit.Margin;
    private const float Top = CentreY + Height / 2;
    private const float TitleH = 36, StripH = 28, HeadH = 24, TypeH = 30, ChosenH = 62, TilesH = 64, SliderH = 20, ButtonH = 30;
    /// <summary>A troop tile of the target: as wide as its ring cell under it, a little larger than in the region panel.</summary>
    private const float TileW = TroopStep - RingGap, TileH = 60;
    /// <summary>The strike types a weapon allows against one kind of target: at most three.</summary>
    public const int TypeButtons = 3;
    /// <summary>The steps between the target's tiles: troops, or upgrade and building slots.</summary>
    public const float TroopStep = 56, SlotStep = 110;
    /// <summary>A cell of the rings' picture: a band under its tile, as wide as the tile less the gap, and the line of
    /// the pattern's text under the bands.</summary>
    public const float RingGap = 6, RingH = 16, PatternTextH = 14;
    private const float PatternH = RingH + 2 + PatternTextH;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var main = UiKit.Fill(kit.Layer(Layer), "STK_P_Main");
        h.STK_P_Main = main.GameObject;
        mui.G_Ico_Strikes = kit.Icons?.Icons("G_Ico_Strikes") ?? [];

        var card = UiKit.Box(main, "STK_P_Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0, CentreY));
        kit.MainPanel(card);
        card.GameObject.AddComponent(new Button());   // taps on the card do not reach the map behind it
        kit.SubPanelGradient(UiKit.Fill(card, "Shade"));

        float y = Top;
        var title = kit.TitlePlate(TopBox(main, "STK_P_Title", Width, TitleH, y), kit.Icon("G_Ico_Strikes", 5), "");
        h.STK_P_Title_Text = UiKit.Shrink(title.Text);
        y -= TitleH + UiKit.Grid;

        BuildStrip(kit, TopBox(main, "STK_P_Countries", Inner, StripH, y));
        y -= StripH + UiKit.Grid;

        kit.Caption(UiKit.Shrink(kit.TitleStrip(TopBox(main, "STK_P_StrikeType_Title", Inner, HeadH, y), "").Text), x => x.STK_P_StrikeType_Title_T);
        y -= HeadH + UiKit.Grid;
        BuildTypes(kit, main, y);
        y -= TypeH + UiKit.Grid;
        BuildChosen(kit, TopBox(main, "STK_P_SB_Selected", Inner, ChosenH, y));
        y -= ChosenH + UiKit.Grid;

        var epicenter = kit.TitleStrip(TopBox(main, "STK_P_Epicenter_Title", Inner, HeadH, y), "");
        kit.Caption(UiKit.Shrink(epicenter.Text), x => x.STK_P_Epicenter_Title_T);
        // what the tiles' two bars are, at the right of the heading over them
        epicenter.Text.Rect.OffsetMax = new Vector2(-TileBarsLegend.Width - 2 * UiKit.Margin, epicenter.Text.Rect.OffsetMax.Y);
        TileBarsLegend.Build(kit, epicenter.Rect);
        y -= HeadH + UiKit.Grid;
        BuildTargets(kit, TopBox(main, "STK_P_Targets", Inner, TilesH, y));
        y -= TilesH + UiKit.Grid;

        var sliderRect = TopBox(main, "STK_P_Slider_RCT", 452, SliderH, y);
        var slider = sliderRect.GameObject.AddComponent(new Slider
        {
            MinValue = 0, MaxValue = 8, WholeNumbers = true,
            TrackColor = new Color(0, 0, 0, 0.45f), FillColor = kit.Theme.Theme_Color(UiPalette.Accent), HandleColor = h.Col_Long_Text,
        });
        slider.ValueChanged += _ => h.MUI_P_TapOn_Buttons("stk button slider");
        (mui.STK_P_Slider_Slider, mui.STK_P_Slider_RCT) = (slider, sliderRect);
        y -= SliderH + UiKit.Grid;
        // the pattern aimed under the slider: its rings as a band of cells, each in line with its tile of the target
        // and carrying its own character of the pattern (a ring number, or a faint dot where nothing is hit), and
        // under the band the caption that names it
        var pattern = TopBox(main, "STK_P_Pattern", Inner, PatternH, y);
        var line = UiKit.Box(pattern, "Pattern line", new Vector2(0.5f, 0), new Vector2(Inner, PatternTextH), Vector2.Zero, new Vector2(0.5f, 0));
        var caption = kit.Text(UiKit.Fill(line, "Pattern caption"), "", TextSize.Small, TextAnchor.MiddleCenter);
        kit.Caption(UiKit.Shrink(caption), x => x.STK_P_Pattern_Caption_S);
        // the whole line as one text, which the cells draw character by character
        var coordinates = UiKit.Shrink(kit.Text(UiKit.Fill(line, "STK_P_Slider_Coordinates_TXT"), "", TextSize.Small, TextAnchor.MiddleCenter));
        coordinates.GameObject.SetActive(false);
        mui.STK_P_Slider_Coordinates_TXT = coordinates;
        int cells = Math.Max(h.Scene_NumberOf_Divisions, h.Scene_NumberOf_Buildings_and_Upgrades_UUI);
        (mui.STK_P_Rings_IMGs, mui.STK_P_Ring_Marks) = (new Image?[cells], new Label?[cells]);
        for (int i = 0; i < cells; i++)
        {
            var cell = UiKit.Box(pattern, "Ring " + i, new Vector2(0.5f, 1), new Vector2(TroopStep - RingGap, RingH), Vector2.Zero, new Vector2(0.5f, 1));
            mui.STK_P_Rings_IMGs[i] = cell.GameObject.AddComponent(new Image { Color = Color.Clear, RaycastTarget = false });
            // painted with its cell on every aim, so kept out of the theme's text colour
            mui.STK_P_Ring_Marks[i] = UiKit.Shrink(UiKit.Fill(cell, "Ring mark").GameObject.AddComponent(new Label
            {
                FontSize = UiKit.SmallSize, Bold = true, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false,
            }));
            cell.GameObject.SetActive(false);
        }

        // launch and cancel side by side at the bottom
        float bw = (Inner - UiKit.Margin) / 2, by = CentreY - Height / 2 + UiKit.Margin + ButtonH / 2;
        var launchRect = UiKit.Box(main, "stk button a", new Vector2(0.5f, 0.5f), new Vector2(bw, ButtonH), new Vector2(-(bw + UiKit.Margin) / 2, by));
        var launch = kit.LongButton(launchRect, "stk button a", kit.Icon("G_Ico_Accept"), "");
        kit.ColourRule(launch, () => h.Col_dIL_ORIG);
        kit.Caption(UiKit.Shrink(launch.Text!), x => LanguageScr.Text_At(x.STK_P_Buttons_BTs, 0));
        h.STK_P_Launch_IMG = launch.Body;
        var cancelRect = UiKit.Box(main, "stk button b", new Vector2(0.5f, 0.5f), new Vector2(bw, ButtonH), new Vector2((bw + UiKit.Margin) / 2, by));
        var cancel = kit.LongButton(cancelRect, "stk button b", kit.Icon("G_Ico_Close"), "");
        kit.Caption(UiKit.Shrink(cancel.Text!), x => LanguageScr.Text_At(x.STK_P_Buttons_BTs, 1));
        kit.Habits.Accept(main.GameObject, launch.Button, Layer);
        kit.Habits.Close(main.GameObject, "stk button b", Layer);
        main.GameObject.SetActive(false);
    }

    private static UIRect TopBox(UIRect parent, string name, float w, float height, float y) =>
        UiKit.Box(parent, name, new Vector2(0.5f, 0.5f), new Vector2(w, height), new Vector2(0, y), new Vector2(0.5f, 1));

    /// <summary>The launching country at the left, the target's at the right, the weapon between them.</summary>
    private static void BuildStrip(UiKit kit, UIRect strip)
    {
        var h = kit.Holder;
        kit.SubPanel(strip);
        const float FlagW = 33, FlagH = 22, NameW = 170;
        h.STK_P_Country_A_Flag = UiKit.Picture(UiKit.Box(strip, "STK_P_Country_A_Flag", new Vector2(0, 0.5f), new Vector2(FlagW, FlagH), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), null, preserveAspect: false);
        h.STK_P_Country_A_Name = kit.Text(UiKit.Box(strip, "STK_P_Country_A_Name", new Vector2(0, 0.5f), new Vector2(NameW, StripH), new Vector2(2 * UiKit.Margin + FlagW, 0), new Vector2(0, 0.5f)), "");
        h.STK_P_Country_B_Flag = UiKit.Picture(UiKit.Box(strip, "STK_P_Country_B_Flag", new Vector2(1, 0.5f), new Vector2(FlagW, FlagH), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)), null, preserveAspect: false);
        h.STK_P_Country_B_Name = kit.Text(UiKit.Box(strip, "STK_P_Country_B_Name", new Vector2(1, 0.5f), new Vector2(NameW, StripH), new Vector2(-2 * UiKit.Margin - FlagW, 0), new Vector2(1, 0.5f)), "", TextSize.Body, TextAnchor.MiddleRight);
        var weapon = UiKit.Box(strip, "STK_P_Unit", new Vector2(0.5f, 0.5f), new Vector2(Inner - 2 * (NameW + FlagW + 3 * UiKit.Margin), StripH), Vector2.Zero);
        h.STK_P_Unit_Ico = kit.Glyph(UiKit.Box(weapon, "STK_P_Unit_Ico", new Vector2(0, 0.5f), new Vector2(22, 22), Vector2.Zero, new Vector2(0, 0.5f)), null);
        h.STK_P_Unit_Type_Txt = kit.Text(UiKit.Box(weapon, "STK_P_Unit_Type_Txt", new Vector2(0, 0.5f), new Vector2(weapon.SizeDelta.X - 26, StripH), new Vector2(26, 0), new Vector2(0, 0.5f)), "", TextSize.Small);
        foreach (var label in (Label?[])[h.STK_P_Country_A_Name, h.STK_P_Country_B_Name, h.STK_P_Unit_Type_Txt]) UiKit.Shrink(label!);
    }

    /// <summary>The strike-type buttons in a row: icon, caption and the mark of the type chosen; a tap switches its
    /// outline on and sends "stk button strike type".</summary>
    private static void BuildTypes(UiKit kit, UIRect main, float y)
    {
        var h = kit.Holder;
        float w = (Inner - (TypeButtons - 1) * UiKit.Margin) / TypeButtons;
        (h.STK_P_SB_GOBs, h.STK_P_SB_OUTs, h.STK_P_SB_ICOs, h.STK_P_SB_TXTs, h.STK_P_SB_MRKs, h.STK_P_SB_IDs) =
            (new GameObject?[TypeButtons], new SelectionOutline?[TypeButtons], new Image?[TypeButtons], new Label?[TypeButtons], new GameObject?[TypeButtons], new int[TypeButtons]);
        for (int i = 0; i < TypeButtons; i++)
        {
            var rect = UiKit.Box(main, "STK_P_SB " + i, new Vector2(0.5f, 0.5f), new Vector2(w, TypeH),
                new Vector2(-Inner / 2 + w / 2 + i * (w + UiKit.Margin), y - TypeH / 2));
            var b = kit.LongButton(rect, "stk button strike type", kit.Icon("G_Ico_Strikes", i), "");
            var mark = UiKit.Box(rect, "STK_P_SB_MRK", new Vector2(1, 0.5f), new Vector2(16, 16), new Vector2(-UiKit.Grid, 0), new Vector2(1, 0.5f));
            kit.Glyph(mark, kit.Icon("G_Ico_Accept"));
            // the chosen type stands out as a chosen tab does, beside its mark
            if (b.Look is { } look) look.StateOf = () => mark.GameObject.ActiveSelf ? ButtonState.Chosen : ButtonState.Plain;
            UiKit.Shrink(b.Text!);
            (h.STK_P_SB_GOBs[i], h.STK_P_SB_OUTs[i], h.STK_P_SB_ICOs[i], h.STK_P_SB_TXTs[i], h.STK_P_SB_MRKs[i]) = (rect.GameObject, b.Outline, b.Icon, b.Text, mark.GameObject);
            mark.GameObject.SetActive(false);
            rect.GameObject.SetActive(false);
        }
    }

    /// <summary>The chosen type: its icon at the left, its name and description, its price in gold at the right.</summary>
    private static void BuildChosen(UiKit kit, UIRect box)
    {
        var h = kit.Holder;
        kit.SubPanel(box);
        const float Ico = 40, PriceW = 110;
        h.STK_P_SB_Selected_Ico = kit.Glyph(UiKit.Box(box, "STK_P_SB_Selected_Ico", new Vector2(0, 0.5f), new Vector2(Ico, Ico), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), null);
        float textW = Inner - Ico - PriceW - 4 * UiKit.Margin;
        h.STK_P_SB_Selected_Title = kit.Text(UiKit.Box(box, "STK_P_SB_Selected_Title", new Vector2(0, 1), new Vector2(textW, 20), new Vector2(Ico + 2 * UiKit.Margin, -UiKit.Grid), new Vector2(0, 1)), "", TextSize.Body);
        h.STK_P_SB_Selected_Title.Bold = true;
        UiKit.Shrink(h.STK_P_SB_Selected_Title);
        h.STK_P_SB_Selected_Description = kit.Text(UiKit.Box(box, "STK_P_SB_Selected_Description", new Vector2(0, 0), new Vector2(textW, 34), new Vector2(Ico + 2 * UiKit.Margin, UiKit.Grid), new Vector2(0, 0)), "", TextSize.Body, TextAnchor.UpperLeft);
        UiKit.Shrink(h.STK_P_SB_Selected_Description, wrap: true);
        var price = UiKit.Box(box, "STK_P_SB_Selected_Price", new Vector2(1, 0.5f), new Vector2(PriceW, 24), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
        kit.Glyph(UiKit.Box(price, "Gold", new Vector2(0, 0.5f), new Vector2(18, 18), Vector2.Zero, new Vector2(0, 0.5f)), h.G_Ico_Gold);
        var priceText = kit.Number(UiKit.Box(price, "STK_P_SB_Selected_Price_In_Gold_TXT", new Vector2(1, 0.5f), new Vector2(PriceW - 24, 24), Vector2.Zero, new Vector2(1, 0.5f)));
        kit.Theme.P_LB_Txt.Remove(priceText);   // painted by the price rule, not by the theme
        priceText.Color = h.Col_Resources_Neutral;
        h.STK_P_SB_Selected_Price_In_Gold_TXT = priceText;
    }

    /// <summary>The two target views: ten places for the troop tiles, or three for the upgrade or building tiles.</summary>
    private static void BuildTargets(UiKit kit, UIRect area)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var troops = UiKit.Fill(area, "STK_P_Troops_GOB");
        int n = h.Scene_NumberOf_Divisions;
        mui.STK_P_Troops_RCTs = new UIRect?[n];
        for (int i = 0; i < n; i++)
            mui.STK_P_Troops_RCTs[i] = UiKit.Box(troops, "STK_P_Troops_RCT " + i, new Vector2(0.5f, 0.5f),
                new Vector2(TileW, TileH), new Vector2((i - (n - 1) / 2f) * TroopStep, 0));
        mui.STK_P_Troops_Parent = troops.GameObject;
        mui.STK_P_Troops_GOB = troops.GameObject;

        var slots = UiKit.Fill(area, "STK_P_UpgradesBuildings_GOB");
        int m = h.Scene_NumberOf_Buildings_and_Upgrades_UUI;
        mui.STK_P_UpgradesBuildings_RCTs = new UIRect?[m];
        for (int i = 0; i < m; i++)
            mui.STK_P_UpgradesBuildings_RCTs[i] = UiKit.Box(slots, "STK_P_UpgradesBuildings_RCT " + i, new Vector2(0.5f, 0.5f),
                new Vector2(SharedWidgetsBuilder.SlotW, SharedWidgetsBuilder.SlotH), new Vector2((i - (m - 1) / 2f) * SlotStep, 0));
        mui.STK_P_UpgradesBuildings_Parent = slots.GameObject;
        mui.STK_P_UpgradesBuildings_GOB = slots.GameObject;
        slots.GameObject.SetActive(false);
    }
}
