/*
 * Sets up the curtain's objects once, hidden, and leaves them to be driven later through the
 * references it stores in kit.Holder. The compass and the bar are filled images, so progress shows
 * as the share of each picture drawn, with nothing resized. The fills get no amount here; the text
 * starts at 0%.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the loading curtain that covers the screen while another screen loads: a compass that fills round
/// and a bar that fills along, both with the progress, and the percentage under them.</summary>
public sealed class LoadingCurtainBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Curtain;
    public int Order => 1;

    private const float BarW = 480, BarH = 10, Compass = 120;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Fill(kit.Layer(Layer), "LOA_P_Main");
        kit.MainPanel(main);
        h.LOA_P_Main = main.GameObject;

        // Measured from the screen's centre, the dial spans -20 to 100, the track -55 to -45 and
        // the text -95 to -65, so a larger Compass soon meets the bar.
        var dial = UiKit.Box(main, "Compass", new Vector2(0.5f, 0.5f), new Vector2(Compass, Compass), new Vector2(0, 40));
        var faint = kit.Glyph(dial, kit.Icon("G_Ico_MapCompass"));
        faint.Color = faint.Color with { A = 0.2f };
        // Out of the theme's icon list, the faint copy keeps its alpha of 0.2 whatever is applied
        // to that list.
        kit.Theme.P_LB_Ico.Remove(faint);
        h.LOA_P_Map_Progress = kit.Glyph(UiKit.Fill(dial, "LOA_P_Map_Progress"), kit.Icon("G_Ico_MapCompass"));
        h.LOA_P_Map_Progress.Type = ImageType.Filled;
        h.LOA_P_Map_Progress.FillMethod = FillMethod.Radial360;

        var track = UiKit.Box(main, "Track", new Vector2(0.5f, 0.5f), new Vector2(BarW, BarH), new Vector2(0, -50));
        kit.SubPanel(track);
        var fill = UiKit.Fill(track, "LOA_P_Slider_Progress");
        h.LOA_P_Slider_Progress = fill.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.LongLine), RaycastTarget = false });
        kit.Theme.P_LB_Line.Add(h.LOA_P_Slider_Progress);
        h.LOA_P_Slider_Progress.Type = ImageType.Filled;
        h.LOA_P_Slider_Progress.FillMethod = FillMethod.Horizontal;
        h.LOA_P_Slider_Text = kit.Text(UiKit.Box(main, "LOA_P_Slider_Text", new Vector2(0.5f, 0.5f), new Vector2(200, 30), new Vector2(0, -80)),
            "0%", TextSize.Title, TextAnchor.MiddleCenter);
        main.GameObject.SetActive(false);
    }
}
