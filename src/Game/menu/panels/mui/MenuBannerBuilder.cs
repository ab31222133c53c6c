using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The menu's wait curtain over the whole menu while it starts or leaves, and the warning banner at the top
/// of the screen over it (a tap hides it).</summary>
public sealed class MenuBannerBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Banner;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var wait = UiKit.Fill(kit.Layer(UiLayer.Curtain), "MUI_P_MainPanel_Wait");
        wait.GameObject.AddComponent(new Image { Color = new Color(0.05f, 0.06f, 0.08f, 0.82f) });
        wait.GameObject.AddComponent(new Button());   // nothing under the curtain can be tapped
        var plate = UiKit.Box(wait, "Plate", new Vector2(0.5f, 0.5f), new Vector2(72, 72), Vector2.Zero);
        kit.MainPanel(plate);
        kit.Glyph(UiKit.Fill(plate, "Icon", 18), kit.Icon("G_Ico_Connecting"));
        m.MUI_P_MainPanel_Wait = wait.GameObject;
        wait.GameObject.SetActive(false);

        // over the curtain: the banner says what the wait is for
        var banner = UiKit.Box(kit.Layer(UiLayer.Curtain), "MUI_P_WRN_GOB", new Vector2(0.5f, 1), new Vector2(640, 64), new Vector2(0, -24));
        (m.MUI_P_WRN_GOB, m.MUI_P_WRN_TXT) = kit.WarningBanner(banner, "mui wrn");
    }
}
