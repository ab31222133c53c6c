using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the attack panel: a card 624 wide in the middle of the screen whose top edge stays put while its
/// height grows by one row per answer button. From the top: the title, the strip with both countries, the two sides'
/// rows of troop tiles (the attacker left, the defender right) under their class titles, the success scales (morale,
/// experience, the three troop classes, the whole army with its percentage, the landscape and the fortifications of
/// the target) or, after the battle, the result box; then the answer buttons a to d. Esc presses button b, Enter a.</summary>
public sealed class AttackPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Dialog;

    // sizes at the reference canvas; the card's top edge stands at Top above the middle of the screen
    private const float Width = GamePlayScr.ATK_P_Width, Top = 326.02f / 2 + 23.493f, Inner = Width - 2 * UiKit.Margin;
    private const float TitleH = 36, StripH = 26, ButtonW = 440, ButtonH = 30, ButtonStep = 32;
    /// <summary>A side's row is 258 wide with a tile every 26 units (the shared tiles at half their size); the two rows
    /// stand left and right of the middle.</summary>
    private const float SideW = 258, SideX = 156, TileStep = 26, TileScale = 0.5f;
    private const float TitlesY = 108, TilesY = 83;
    /// <summary>The scales' area between the tiles and button a.</summary>
    private const float ScalesTop = 60, ScalesBottom = -64;
    private const float ButtonA = -84.5f;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var t = h._LanguageScr;
        var main = UiKit.Fill(kit.Layer(Layer), "ATK_P_Main");
        h.ATK_P_Main = main.GameObject;

        var (height, y) = GamePlayScr.ATK_P_Sizes[1];
        var bloom = UiKit.Box(main, "ATK_P_Effects_Bloom_RCT", new Vector2(0.5f, 0.5f), new Vector2(Width, height), new Vector2(0, y));
        kit.MainPanel(bloom);
        bloom.GameObject.AddComponent(new Button());   // taps on the card do not reach the map behind it
        var grad = UiKit.Box(main, "ATK_P_Effects_Grad_RCT", new Vector2(0.5f, 0.5f), new Vector2(Width, height), new Vector2(0, y));
        kit.SubPanelGradient(grad);
        (h.ATK_P_Effects_Bloom_RCT, h.ATK_P_Effects_Grad_RCT) = (bloom, grad);

        var title = kit.TitlePlate(TopBox(main, "Title", Width, TitleH, Top), kit.Icon("G_Ico_Attack"), "");
        kit.Caption(UiKit.Shrink(title.Text), x => x.ATK_P_Title_T);

        var strip = BuildCountries(kit, main);
        BuildSide(kit, main, -SideX, 'A');
        BuildSide(kit, main, SideX, 'B');
        var scales = BuildScales(kit, main);
        var result = BuildResult(kit, main);
        h.ATK_P_M_ALL_Main = [strip.GameObject, scales.GameObject, result.GameObject];

        string[] keys = ["atk button a", "atk button b", "atk button c", "atk button d"];
        for (int k = 0; k < keys.Length; k++)
        {
            var rect = UiKit.Box(main, keys[k], new Vector2(0.5f, 0.5f), new Vector2(ButtonW, ButtonH), new Vector2(0, ButtonA - k * ButtonStep));
            var b = kit.LongButton(rect, keys[k], kit.Icon("G_Ico_Attack"), "");
            h.ATK_P_Buttons_GOBs[k] = rect.GameObject;
            h.ATK_P_Buttons_ICOs[k] = b.Icon;
            h.ATK_P_Buttons_TXTs[k] = UiKit.Shrink(b.Text!);
            if (k == 0) kit.Habits.Accept(main.GameObject, b.Button, Layer);
            rect.GameObject.SetActive(false);
        }
        kit.Habits.Close(main.GameObject, "atk button b", Layer);
        main.GameObject.SetActive(false);
    }

    // a box of the given width whose top edge stands at y above the middle of its parent
    private static UIRect TopBox(UIRect parent, string name, float w, float height, float y) =>
        UiKit.Box(parent, name, new Vector2(0.5f, 0.5f), new Vector2(w, height), new Vector2(0, y), new Vector2(0.5f, 1));

    /// <summary>The attacker's flag and name at the left, the defender's at the right, crossed swords between.</summary>
    private static UIRect BuildCountries(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var strip = TopBox(main, "ATK_P_M_Attack_ST_Countries_Main", Inner, StripH, Top - TitleH - UiKit.Grid);
        kit.SubPanel(strip);
        h.ATK_P_M_Attack_ST_Countries_Main = strip.GameObject;
        const float FlagW = 33, FlagH = 22, NameW = Inner / 2 - FlagW - 3 * UiKit.Margin - 14;
        h.ATK_P_M_Attack_ST_Countries_A_Flag = UiKit.Picture(UiKit.Box(strip, "ATK_P_M_Attack_ST_Countries_A_Flag", new Vector2(0, 0.5f), new Vector2(FlagW, FlagH), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), null, preserveAspect: false);
        h.ATK_P_M_Attack_ST_Countries_A_Name = kit.Text(UiKit.Box(strip, "ATK_P_M_Attack_ST_Countries_A_Name", new Vector2(0, 0.5f), new Vector2(NameW, StripH), new Vector2(2 * UiKit.Margin + FlagW, 0), new Vector2(0, 0.5f)), "", TextSize.Body);
        h.ATK_P_M_Attack_ST_Countries_B_Flag = UiKit.Picture(UiKit.Box(strip, "ATK_P_M_Attack_ST_Countries_B_Flag", new Vector2(1, 0.5f), new Vector2(FlagW, FlagH), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)), null, preserveAspect: false);
        h.ATK_P_M_Attack_ST_Countries_B_Name = kit.Text(UiKit.Box(strip, "ATK_P_M_Attack_ST_Countries_B_Name", new Vector2(1, 0.5f), new Vector2(NameW, StripH), new Vector2(-2 * UiKit.Margin - FlagW, 0), new Vector2(1, 0.5f)), "", TextSize.Body, TextAnchor.MiddleRight);
        UiKit.Shrink(h.ATK_P_M_Attack_ST_Countries_A_Name);
        UiKit.Shrink(h.ATK_P_M_Attack_ST_Countries_B_Name);
        kit.Glyph(UiKit.Box(strip, "Versus", new Vector2(0.5f, 0.5f), new Vector2(20, 20), Vector2.Zero), kit.Icon("G_Ico_War"));
        return strip;
    }

    /// <summary>One side: a sub panel under its class titles (the empty title and one per class, laid out by the panel's
    /// code at 26 units a tile) and its ten tile places, in a parent that shows the shared tiles at half their size.</summary>
    private static void BuildSide(UiKit kit, UIRect main, float x, char side)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var frame = UiKit.Box(main, "ATK_P_M_Troops_" + side, new Vector2(0.5f, 0.5f), new Vector2(SideW + UiKit.Margin, 52), new Vector2(x, 91.75f));
        kit.SubPanel(frame);

        // the titles' parent: its middle lies 97 units below the row of titles, where the code puts them
        var titles = UiKit.Box(main, "ATK_P_M_Troops_Titles_" + side, new Vector2(0.5f, 0.5f), new Vector2(SideW, 15), new Vector2(x, TitlesY - 97));
        // the rest of the row after the class titles: it keeps its place but draws nothing, where a dark box over no
        // tiles read as a fault
        var empty = UiKit.Box(titles, "ATK_P_M_Troops_TitleEmpty_" + side + "_RCT", new Vector2(0.5f, 0.5f), new Vector2(SideW, 15), new Vector2(0, 97));
        var rects = new UIRect?[3];
        var backs = new Image?[3];
        var texts = new Label?[3];
        var icons = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            var rect = UiKit.Box(titles, $"ATK_P_M_Troops_Title_{side} {i}", new Vector2(0.5f, 0.5f), new Vector2(25, 15), new Vector2(-116.5f, 97));
            backs[i] = kit.SubPanel(rect);
            icons[i] = kit.Glyph(UiKit.Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(11, 11), new Vector2(2, 0)), kit.Icon("G_Ico_Troops_Titles_Modern", i));
            var count = UiKit.Fill(rect, "Count");
            (count.OffsetMin, count.OffsetMax) = (new Vector2(15, 0), new Vector2(-2, 0));
            // the count right after its class's icon, so each title reads as "icon count" over its own tiles
            texts[i] = UiKit.Shrink(kit.Text(count, "0", TextSize.Small, TextAnchor.MiddleLeft));
            rects[i] = rect;
            rect.GameObject.SetActive(false);
        }

        var tiles = UiKit.Box(main, $"ATK_P_TS_{side}_Parent", new Vector2(0.5f, 0.5f), new Vector2(SideW / TileScale, SharedWidgetsBuilder.TroopH), new Vector2(x, TilesY));
        tiles.GameObject.Transform.LocalScale = new Vector3(TileScale, TileScale, 1);
        var places = new UIRect?[h.Scene_NumberOf_Divisions];
        for (int i = 0; i < places.Length; i++)
            places[i] = UiKit.Box(tiles, $"ATK_P_TS_{side}_RCT {i}", new Vector2(0.5f, 0.5f), new Vector2(SharedWidgetsBuilder.TroopW, SharedWidgetsBuilder.TroopH),
                new Vector2((-116.5f + i * TileStep) / TileScale, 0));

        if (side == 'A')
        {
            (h.ATK_P_M_Troops_TitleEmpty_A_RCT, h.ATK_P_M_Troops_Titles_A_RCTs, h.ATK_P_M_Troops_Titles_A_INGs, h.ATK_P_M_Troops_Titles_A_TXTs, h.ATKP_M_Troops_Titles_A_ICOs) = (empty, rects, backs, texts, icons);
            (mui.ATK_P_TS_A_Parent, mui.ATK_P_TS_A_RCTs) = (tiles.GameObject, places);
        }
        else
        {
            (h.ATK_P_M_Troops_TitleEmpty_B_RCT, h.ATK_P_M_Troops_Titles_B_RCTs, h.ATK_P_M_Troops_Titles_B_INGs, h.ATK_P_M_Troops_Titles_B_TXTs, h.ATKP_M_Troops_Titles_B_ICOs) = (empty, rects, backs, texts, icons);
            (mui.ATK_P_TS_B_Parent, mui.ATK_P_TS_B_RCTs) = (tiles.GameObject, places);
        }
    }

    /// <summary>The success scales: five small ones in a row (morale, experience, the three troop classes), the whole
    /// army's wide one with its percentage, then the landscape and up to two fortifications of the target.</summary>
    private static UIRect BuildScales(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var scales = TopBox(main, "ATK_P_M_Attack_SuccesScales_Main", Inner, ScalesTop - ScalesBottom, ScalesTop);
        h.ATK_P_M_Attack_SuccesScales_Main = scales.GameObject;

        const float ColW = (Inner - 4 * UiKit.Margin) / 5, LabelH = 14, BarH = 8, FigureW = 34;
        Image Small(int col, string name)
        {
            var cell = UiKit.Box(scales, name, new Vector2(0, 1), new Vector2(ColW, LabelH + UiKit.Grid + BarH), new Vector2(col * (ColW + UiKit.Margin), 0), new Vector2(0, 1));
            var bar = kit.Bar(UiKit.Box(cell, name + " bar", new Vector2(0.5f, 0), new Vector2(ColW, BarH), Vector2.Zero, new Vector2(0.5f, 0)), health: false);
            bar.FillAmount = 0.5f;
            return bar;
        }
        Label Caption(int col, string name)
        {
            // at the left of its bar, where the classes' names start
            return UiKit.Shrink(kit.Text(UiKit.Box(scales, name + " caption", new Vector2(0, 1), new Vector2(ColW - UiKit.Grid - FigureW, LabelH), new Vector2(col * (ColW + UiKit.Margin) + UiKit.Grid, 0), new Vector2(0, 1)), "", TextSize.Small, TextAnchor.MiddleLeft));
        }
        // each small scale's share as a figure at the right of its caption, so the bars read without guessing
        for (int i = 0; i < h.ATK_P_M_Attack_SuccesScales_Figures_TXTs.Length; i++)
            h.ATK_P_M_Attack_SuccesScales_Figures_TXTs[i] = UiKit.Shrink(kit.Number(UiKit.Box(scales, "Figure " + i, new Vector2(0, 1), new Vector2(FigureW, LabelH),
                new Vector2(i * (ColW + UiKit.Margin) + ColW - FigureW, 0), new Vector2(0, 1)), TextSize.Small));
        mui.ATK_P_M_Attack_SuccesScales_Morale_Slider = Small(0, "ATK_P_M_Attack_SuccesScales_Morale_Slider");
        kit.Caption(Caption(0, "Morale"), x => Capital(x.ATK_P_Succes_Morale_T));
        mui.ATK_P_M_Attack_SuccesScales_Experience_Slider = Small(1, "ATK_P_M_Attack_SuccesScales_Experience_Slider");
        kit.Caption(Caption(1, "Experience"), x => Capital(x.ATK_P_Succes_Experience_T));
        var classIcons = new Image?[3];
        var classNames = new Label?[3];
        for (int i = 0; i < 3; i++)
        {
            h.ATK_P_M_Attack_SuccesScales_Troops_Sliders[i] = Small(2 + i, "ATK_P_M_Attack_SuccesScales_Troops_Slider " + i);
            // the class's icon and its name, as the morale and experience have their words
            float x = (2 + i) * (ColW + UiKit.Margin);
            classIcons[i] = kit.Glyph(UiKit.Box(scales, "Class " + i, new Vector2(0, 1), new Vector2(LabelH, LabelH), new Vector2(x + UiKit.Grid, 0), new Vector2(0, 1)),
                kit.Icon("G_Ico_Troops_Titles_Modern", i));
            // the name runs up to its figure, so the longest class (artillery) keeps the captions' size
            classNames[i] = UiKit.Shrink(kit.Text(UiKit.Box(scales, "Class name " + i, new Vector2(0, 1), new Vector2(ColW - LabelH - UiKit.Grid - 2 - FigureW, LabelH),
                new Vector2(x + LabelH + UiKit.Grid + 2, 0), new Vector2(0, 1)), "", TextSize.Small, TextAnchor.MiddleLeft));
        }
        h.ATK_P_M_Attack_SuccesScales_Troops_Titles_ICOs = classIcons;
        h.ATK_P_M_Attack_SuccesScales_Troops_Titles_TXTs = classNames;

        // the whole army: its icon, then the wide scale with the percentage on it
        // spread over the scales' area down to just above button a
        const float ArmyY = -(LabelH + BarH + UiKit.Grid + 3 * UiKit.Margin), ArmyH = 26;
        kit.Glyph(UiKit.Box(scales, "Army icon", new Vector2(0, 1), new Vector2(ArmyH, ArmyH), new Vector2(0, ArmyY), new Vector2(0, 1)), kit.Icon("G_Ico_Army"));
        var army = UiKit.Box(scales, "ATK_P_M_Attack_SuccesScales_Army", new Vector2(0, 1), new Vector2(Inner - ArmyH - UiKit.Margin, ArmyH), new Vector2(ArmyH + UiKit.Margin, ArmyY), new Vector2(0, 1));
        h.ATK_P_M_Attack_SuccesScales_Army_Slider = kit.Bar(army, health: true);
        h.ATK_P_M_Attack_SuccesScales_Army_Slider.FillAmount = 0.5f;
        h.ATK_P_M_Attack_SuccesScales_Army_Txt = kit.Text(UiKit.Fill(army, "ATK_P_M_Attack_SuccesScales_Army_Txt"), "50%", TextSize.Title, TextAnchor.MiddleCenter);

        // the target: its landscape at the left, its fortifications beside
        const float TargetY = ArmyY - ArmyH - 2 * UiKit.Margin - 2, TargetH = 26, BoxW = (Inner - 2 * UiKit.Margin) / 3;
        (UIRect Box, Image Icon, Label Text) Target(int col, string name)
        {
            var box = UiKit.Box(scales, name, new Vector2(0, 1), new Vector2(BoxW, TargetH), new Vector2(col * (BoxW + UiKit.Margin), TargetY), new Vector2(0, 1));
            kit.SubPanel(box);
            var icon = kit.Glyph(UiKit.Box(box, name.Replace("GOB", "ICO") + " icon", new Vector2(0, 0.5f), new Vector2(TargetH - 6, TargetH - 6), new Vector2(UiKit.Grid, 0), new Vector2(0, 0.5f)), null);
            // a fortification's level badge, under the text and placed behind its numeral when the text is set
            var badge = UiKit.Box(box, "Level badge", new Vector2(0, 0.5f), new Vector2(0, TargetH - 10), new Vector2(TargetH + UiKit.Grid, 0), new Vector2(0, 0.5f));
            if (col > 0) h.ATK_P_Fortification_Level_IMGs[col - 1] = badge.GameObject.AddComponent(new Image { Color = LevelBadge, RaycastTarget = false });
            var text = UiKit.Shrink(kit.Text(UiKit.Box(box, name + " text", new Vector2(0, 0.5f), new Vector2(BoxW - TargetH - 2 * UiKit.Grid, TargetH), new Vector2(TargetH + UiKit.Grid, 0), new Vector2(0, 0.5f)), "", TextSize.Body));
            return (box, icon, text);
        }
        var land = Target(0, "ATK_P_M_Attack_SuccesScales_Landscape");
        (h.ATK_P_M_Attack_SuccesScales_Landscape_ICO, h.ATK_P_M_Attack_SuccesScales_Landscape_TXT) = (land.Icon, land.Text);
        var fort1 = Target(1, "ATK_P_M_Attack_SuccesScales_Upgrade_1_GOB");
        (h.ATK_P_M_Attack_SuccesScales_Upgrade_1_GOB, h.ATK_P_M_Attack_SuccesScales_Upgrade_1_ICO, h.ATK_P_M_Attack_SuccesScales_Upgrade_1_TXT) = (fort1.Box.GameObject, fort1.Icon, fort1.Text);
        var fort2 = Target(2, "ATK_P_M_Attack_SuccesScales_Upgrade_2_GOB");
        (h.ATK_P_M_Attack_SuccesScales_Upgrade_2_GOB, h.ATK_P_M_Attack_SuccesScales_Upgrade_2_ICO, h.ATK_P_M_Attack_SuccesScales_Upgrade_2_TXT) = (fort2.Box.GameObject, fort2.Icon, fort2.Text);
        return scales;
    }

    /// <summary>The result box: a band in the colour of the result with its word, and under it each side's flag, name
    /// and divisions lost (the attacker at the left, the defender at the right, as their tiles stand above).</summary>
    private static UIRect BuildResult(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        const float BandH = 56, SideH = 30, Gap = 8;
        var box = UiKit.Box(main, "ATK_P_M_Attack_VictoryDefeat_Main", new Vector2(0.5f, 0.5f), new Vector2(Inner, BandH + Gap + SideH), new Vector2(0, (ScalesTop + ScalesBottom) / 2));
        h.ATK_P_M_Attack_VictoryDefeat_Main = box.GameObject;
        var band = UiKit.Box(box, "Band", new Vector2(0.5f, 1), new Vector2(Inner, BandH), Vector2.Zero, new Vector2(0.5f, 1));
        h.ATK_P_M_Attack_VictoryDefeat_IMG = UiKit.Fill(band, "ATK_P_M_Attack_VictoryDefeat_IMG").GameObject.AddComponent(new Image { Color = h.Col_Result_Positive, RaycastTarget = false });
        h.ATK_P_M_Attack_VictoryDefeat_TXT = kit.Text(UiKit.Fill(band, "ATK_P_M_Attack_VictoryDefeat_TXT"), "", TextSize.Title, TextAnchor.MiddleCenter);
        h.ATK_P_M_Attack_VictoryDefeat_TXT.FontSize = UiKit.TitleSize * 1.5f;
        UiKit.Shrink(h.ATK_P_M_Attack_VictoryDefeat_TXT);

        const float SideW = (Inner - UiKit.Margin) / 2, FlagW = 30, FlagH = 20, LossW = 120;
        for (int i = 0; i < 2; i++)
        {
            bool left = i == 0;
            float dir = left ? 1 : -1, edge = left ? 0 : 1;
            var side = UiKit.Box(box, "Side " + i, new Vector2(edge, 0), new Vector2(SideW, SideH), Vector2.Zero, new Vector2(edge, 0));
            kit.SubPanel(side);
            var flag = UiKit.Picture(UiKit.Box(side, "Flag", new Vector2(edge, 0.5f), new Vector2(FlagW, FlagH), new Vector2(dir * UiKit.Margin, 0), new Vector2(edge, 0.5f)), null, preserveAspect: false);
            var name = UiKit.Shrink(kit.Text(UiKit.Box(side, "Name", new Vector2(edge, 0.5f), new Vector2(SideW - FlagW - LossW - 4 * UiKit.Margin, SideH),
                new Vector2(dir * (2 * UiKit.Margin + FlagW), 0), new Vector2(edge, 0.5f)), "", TextSize.Body, left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight));
            name.Bold = true;
            var losses = UiKit.Shrink(kit.Text(UiKit.Box(side, "Losses", new Vector2(1 - edge, 0.5f), new Vector2(LossW, SideH), new Vector2(-dir * UiKit.Margin, 0), new Vector2(1 - edge, 0.5f)),
                "", TextSize.Small, left ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft));
            (h.ATK_P_Result_Flags[i], h.ATK_P_Result_Names[i], h.ATK_P_Result_Losses[i]) = (flag, name, losses);
        }
        box.GameObject.SetActive(false);
        return box;
    }

    /// <summary>The level badge: a soft band of the level numeral's own amber.</summary>
    public static readonly Color LevelBadge = new(1, 0.67f, 0, 0.2f);

    /// <summary>A caption with its first letter in capitals, as the classes' names beside it are written.</summary>
    private static string Capital(string text) =>
        text.Length > 0 && char.IsLower(text[0]) ? char.ToUpper(text[0], System.Globalization.CultureInfo.CurrentCulture) + text[1..] : text;
}
