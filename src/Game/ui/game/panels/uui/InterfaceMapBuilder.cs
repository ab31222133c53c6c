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
            image.Material = h.MAPUI_regs_material;
            rect.GameObject.AddComponent(new ClickOnMapUIScr { _IsGameScene = true, _GameScr = h, image = image, sourceTexture = mask });
        }
        h.UUI_Map_Main_RCT = rect;
        h.UUI_Map_Main_GOB = rect.GameObject;
        h._ScrollZoomScr = rect.GameObject.AddComponent(new ScrollViewZoomScr());
        rect.GameObject.SetActive(false);
    }
}
