using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the interface map: the small map of the land regions, drawn by the map shader from its own region
/// picture; a tap on it sends "uui region". It waits hidden until a panel moves it into its place.</summary>
public sealed class InterfaceMapBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => -100;

    /// <summary>The map's width at scale 1; its height follows the map's proportions.</summary>
    public const float Width = 480;

    /// <summary>The small map's lines: around a change of colour, and between two regions of one colour.</summary>
    public static readonly Color CountryOutline = new(0.05f, 0.07f, 0.1f, 0.9f), RegionLine = new(0.05f, 0.07f, 0.1f, 0.28f);

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var tex = h.UUI_Map_Texture();
        var mask = h.MAP_regs_mask_TEX;
        float height = mask != null && mask.Width > 0 ? Width * mask.Height / mask.Width : Width * 0.75f;
        var rect = UiKit.Box(kit.Layer(UiLayer.Panel), "UUI_Map_Main_GOB", new Vector2(0.5f, 0.5f), new Vector2(Width, height), Vector2.Zero);
        var image = rect.GameObject.AddComponent(new Image { Color = Color.White });
        if (mask != null)
        {
            h.MAPUI_regs_material = RegionMapShading.CreateMaterial(tex, mask);
            // dark outlines where the colouring changes (a chosen region, a country) and faint lines between regions,
            // so that the small map reads as a map and a marked region stands out from its neighbours
            h.MAPUI_regs_material.SetInt(RegionMapShading.BordersModeParam, 3);
            h.MAPUI_regs_material.SetColor(RegionMapShading.CountryBorderParam, CountryOutline);
            h.MAPUI_regs_material.SetColor(RegionMapShading.RegionBorderParam, RegionLine);
            image.Material = h.MAPUI_regs_material;
            rect.GameObject.AddComponent(new ClickOnMapUIScr { _IsGameScene = true, _GameScr = h, image = image, sourceTexture = mask });
        }
        h.UUI_Map_Main_RCT = rect;
        h.UUI_Map_Main_GOB = rect.GameObject;
        h._ScrollZoomScr = rect.GameObject.AddComponent(new ScrollViewZoomScr());
        rect.GameObject.SetActive(false);
        BuildLegend(kit);
    }

    /// <summary>The legend's cells: how many, in how many columns, and their size.</summary>
    public const int LegendCells = 6, LegendColumns = 3;
    public const float LegendCellW = 92, LegendCellH = 18;

    // the legend of the map's colours: a small card of swatches with their words, moved into the corner of the map's
    // place (over the map, not scrolled with it) by the colourings that need one
    private static void BuildLegend(UiKit kit)
    {
        var h = kit.Holder;
        var card = UiKit.Box(kit.Layer(UiLayer.Panel), "UUI_Map_Legend", new Vector2(0, 0), new Vector2(LegendColumns * LegendCellW, LegendCellH), Vector2.Zero, new Vector2(0, 0));
        kit.MainPanel(card);
        h.UUI_Map_Legend_Swatches = new Image?[LegendCells];
        h.UUI_Map_Legend_Labels = new Label?[LegendCells];
        h.UUI_Map_Legend_Cells = new GameObject?[LegendCells];
        for (int i = 0; i < LegendCells; i++)
        {
            var cell = UiKit.Box(card, "Cell " + i, new Vector2(0, 1), new Vector2(LegendCellW, LegendCellH), Vector2.Zero, new Vector2(0, 1));
            h.UUI_Map_Legend_Swatches[i] = UiKit.Box(cell, "Swatch", new Vector2(0, 0.5f), new Vector2(12, 12), new Vector2(UiKit.Grid, 0), new Vector2(0, 0.5f))
                .GameObject.AddComponent(new Image { Color = Color.White, RaycastTarget = false });
            h.UUI_Map_Legend_Labels[i] = UiKit.Shrink(kit.Text(UiKit.Box(cell, "Text", new Vector2(0, 0.5f), new Vector2(LegendCellW - 22, LegendCellH), new Vector2(20, 0), new Vector2(0, 0.5f)),
                "", TextSize.Small));
            h.UUI_Map_Legend_Cells[i] = cell.GameObject;
        }
        // the heading names what the colours measure, as the mode's own button names it
        var heading = kit.Text(UiKit.Box(card, "Heading", new Vector2(0, 1), new Vector2(LegendColumns * LegendCellW - UiKit.Grid, LegendCellH), new Vector2(UiKit.Grid, -UiKit.Grid / 2), new Vector2(0, 1)),
            "", TextSize.Small);
        heading.Bold = true;
        h.UUI_Map_Legend_Heading = UiKit.Shrink(heading);
        h.UUI_Map_Legend_GOB = card.GameObject;
        card.GameObject.SetActive(false);
    }
}
