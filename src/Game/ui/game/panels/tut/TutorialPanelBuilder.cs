using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The tutorial of the game screen: its dim layer, the top and bottom text panels (with their continue
/// buttons), the small top and bottom lines, the icon rows and the flag line inside them, the step counter with its
/// way on, and the layer of the marks above everything. Shown only by the steps of a tutorial game.</summary>
public sealed class TutorialPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Banner;
    public int Order => 100;

    private const float PanelW = 640, PanelH = 156, LineW = 600, LineH = 44, Button = 36;
    private const float TopY = -60, BottomY = 64, IconW = 150, IconRowH = 58, Icon = 28, CounterW = 168, CounterH = 52, TapH = 48;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        // beside the holder (a holder made without an object of its own keeps it on the layer)
        var t = (h.GameObject ?? kit.Layer(Layer).GameObject).AddComponent<TutorialScr>();
        h._TutorialScr = t;
        t.MainScr = h;
        t.Camera_Camera = h._CameraScr?.Cam;
        t.Camera_Transform = h._CameraScr?.Cam_TRS;
        t.Icon_Of = name => kit.Icon(name);
        var keys = new TutorialKeys(t);
        var root = UiKit.Fill(kit.Layer(Layer), "TutorialScr");

        var guard = UiKit.Fill(root, "PAN_Guard");
        t.PAN_Guard = guard.GameObject.AddComponent(new Image { Color = h.Col_Invisible });

        t.PAN_BG_Darkness = TutorialScr.Make_Dim(root);

        // the top panel, with the icon title inside it
        var top = UiKit.Box(root, "PAN_Top_GOB", new Vector2(0.5f, 1), new Vector2(PanelW, PanelH), new Vector2(0, TopY));
        kit.MainPanel(top);
        t.PAN_Top_GOB = top.GameObject;
        t.PAN_Top_TXT = Paragraph(kit, top);
        t.PAN_Top_Butt = Continue(kit, top, "PAN_Top_Butt", keys);
        var title = UiKit.Fill(top, "PAN_Top_SH_icons_Title_GOB");
        t.PAN_Top_SH_icons_Title_GOB = title.GameObject;
        t.PAN_Top_SH_icons_Title_TXT = kit.Text(UiKit.Box(title, "PAN_Top_SH_icons_Title_TXT", new Vector2(0.5f, 1), new Vector2(PanelW - 2 * UiKit.Margin, 30), new Vector2(0, -UiKit.Margin)),
            "", TextSize.Title, TextAnchor.MiddleCenter);
        (t.PAN_Top_SH_icons_Title_ICOs, t.PAN_Tom_SH_icons_Title_TXTs) = IconRow(kit, title, 3, 48);

        t.PAN_Top_Little_GOB = Line(kit, root, "PAN_Top_Little_GOB", new Vector2(0.5f, 1), new Vector2(0, TopY), out t.PAN_Top_Little_TXT);

        // the bottom panel, with the icon row and the flag line inside it
        var bottom = UiKit.Box(root, "PAN_Bottom_GOB", new Vector2(0.5f, 0), new Vector2(PanelW, PanelH), new Vector2(0, BottomY));
        kit.MainPanel(bottom);
        t.PAN_Bottom_GOB = bottom.GameObject;
        t.PAN_Bottom_TXT = Paragraph(kit, bottom);
        t.PAN_Bottom_Butt = Continue(kit, bottom, "PAN_Bottom_Butt", keys);
        var icons = UiKit.Fill(bottom, "PAN_Bottom_SH_icons_GOB");
        t.PAN_Bottom_SH_icons_GOB = icons.GameObject;
        (t.PAN_Bottom_SH_icons_ICOs, t.PAN_Bottom_SH_icons_TXTs) = IconRow(kit, icons, 4, 30);
        var flagLine = UiKit.Fill(bottom, "PAN_Bottom_SH_Flag_And_Text_GOB");
        t.PAN_Bottom_SH_Flag_And_Text_GOB = flagLine.GameObject;
        var flag = UiKit.Box(flagLine, "Flag", new Vector2(0, 0.5f), new Vector2(84, 56), new Vector2(3 * UiKit.Margin, 0));
        t.PAN_Bottom_SH_Flag_And_Text_Flag = UiKit.Picture(flag, h.MUI_P_Bar_Flag?.Sprite, preserveAspect: false);
        t.PAN_Bottom_SH_Flag_And_Text_TXT = kit.Text(UiKit.Box(flagLine, "PAN_Bottom_SH_Flag_And_Text_TXT", new Vector2(0, 0.5f),
            new Vector2(PanelW - 84 - 8 * UiKit.Margin - Button, 56), new Vector2(4 * UiKit.Margin + 84, 0)), "", TextSize.Title);

        t.PAN_Bottom_Little_GOB = Line(kit, root, "PAN_Bottom_Little_GOB", new Vector2(0.5f, 0), new Vector2(0, BottomY), out t.PAN_Bottom_Little_TXT);

        // the step counter, a badge of the tutorial: its icon, the word over the count, the way through the tutorial
        // as a bar, and the way on of a step whose control is not there
        var counter = UiKit.Box(root, "Currenting_Step", new Vector2(1, 1), new Vector2(CounterW, CounterH), new Vector2(-UiKit.Margin, -60));
        kit.MainPanel(counter);
        kit.Glyph(UiKit.Box(counter, "Icon", new Vector2(0, 1), new Vector2(Icon, Icon), new Vector2(UiKit.Margin, -UiKit.Margin), new Vector2(0, 1)), kit.Icon("G_Ico_Information"));
        const float TextX = 2 * UiKit.Margin + Icon, TextW = CounterW - TextX - 30 - 2 * UiKit.Margin;
        var word = UiKit.Shrink(kit.Text(UiKit.Box(counter, "Word", new Vector2(0, 1), new Vector2(TextW, 16), new Vector2(TextX, -5), new Vector2(0, 1)), "", TextSize.Small));
        kit.Caption(word, l => l.Other_Step_S);
        t.Currenting_Step = kit.Text(UiKit.Box(counter, "Text", new Vector2(0, 1), new Vector2(TextW, 20), new Vector2(TextX, -20), new Vector2(0, 1)), "", TextSize.Body);
        t.Currenting_Step.Bold = true;
        var bar = UiKit.Box(counter, "Progress", new Vector2(0.5f, 0), new Vector2(CounterW - 2 * UiKit.Margin, 4), new Vector2(0, 6), new Vector2(0.5f, 0));
        t.Currenting_Step_Bar = kit.Bar(bar, health: false);
        var way = kit.CubeButton(UiKit.Box(counter, "PAN_Counter_Butt", new Vector2(1, 1), new Vector2(30, 30), new Vector2(-UiKit.Margin + 2, -6), new Vector2(1, 1)), "tut continue", kit.Icon("G_Ico_Play"), keys);
        t.PAN_Counter_Butt = way.GameObject;
        t.Currenting_Step_GOB = counter.GameObject;
        // a step with no text of its own still says what it wants, under the counter
        var tap = UiKit.Box(counter, "Tap", new Vector2(0.5f, 0), new Vector2(CounterW, TapH), new Vector2(0, -UiKit.Margin / 2), new Vector2(0.5f, 1));
        kit.MainPanel(tap);
        var tapText = UiKit.Shrink(kit.Text(UiKit.Fill(tap, "Text", UiKit.Grid), "", TextSize.Body, TextAnchor.MiddleCenter), wrap: true);
        tapText.WordWrap = true;
        kit.Caption(tapText, l => l.TUT_P_Tap_Mark_S);
        t.Currenting_Step_Tap = tap.GameObject;

        t.Hint_Layer = UiKit.Fill(root, "Hints");

        foreach (var o in (GameObject?[])[t.PAN_Guard.GameObject, t.PAN_BG_Darkness, t.PAN_Top_GOB, t.PAN_Top_Little_GOB, t.PAN_Bottom_GOB, t.PAN_Bottom_Little_GOB,
                     t.PAN_Top_SH_icons_Title_GOB, t.PAN_Bottom_SH_icons_GOB, t.PAN_Bottom_SH_Flag_And_Text_GOB, t.PAN_Counter_Butt, t.Currenting_Step_Tap, t.Currenting_Step_GOB])
            o?.SetActive(false);
        h.Tutorial_Onjects_ForDelete = [root.GameObject];
    }

    private static Label Paragraph(UiKit kit, UIRect panel)
    {
        var rect = UiKit.Box(panel, "Text", new Vector2(0, 0.5f), new Vector2(PanelW - 4 * UiKit.Margin - Button, PanelH - 2 * UiKit.Margin), new Vector2(2 * UiKit.Margin, 0));
        var label = kit.Text(rect, "", TextSize.Body, TextAnchor.MiddleLeft);
        label.WordWrap = true;
        return UiKit.Shrink(label, wrap: true);
    }

    private static GameObject Continue(UiKit kit, UIRect panel, string name, TutorialKeys keys) =>
        kit.CubeButton(UiKit.Box(panel, name, new Vector2(1, 0), new Vector2(Button, Button), new Vector2(-UiKit.Margin, UiKit.Margin)),
            "tut continue", kit.Icon("G_Ico_Play"), keys).GameObject;

    private static GameObject Line(UiKit kit, UIRect root, string name, Vector2 anchor, Vector2 offset, out Label? text)
    {
        var line = UiKit.Box(root, name, anchor, new Vector2(LineW, LineH), offset);
        kit.MainPanel(line);
        var label = kit.Text(UiKit.Fill(line, "Text", UiKit.Margin), "", TextSize.Body, TextAnchor.MiddleCenter);
        text = UiKit.Shrink(label, wrap: true);
        return line.GameObject;
    }

    /// <summary>A row of icons with a caption each, centred in the panel at <paramref name="y"/> from its bottom.</summary>
    private static (Image?[], Label?[]) IconRow(UiKit kit, UIRect panel, int n, float y)
    {
        var icons = new Image?[n];
        var texts = new Label?[n];
        for (int i = 0; i < n; i++)
        {
            var cell = UiKit.Box(panel, "Icon " + i, new Vector2(0.5f, 0), new Vector2(IconW, IconRowH), new Vector2((i - (n - 1) / 2f) * IconW, y - IconRowH / 2), new Vector2(0.5f, 0.5f));
            icons[i] = kit.Glyph(UiKit.Box(cell, "ICO", new Vector2(0.5f, 1), new Vector2(Icon, Icon), Vector2.Zero), null);
            var caption = kit.Text(UiKit.Box(cell, "TXT", new Vector2(0.5f, 0), new Vector2(IconW - 4, IconRowH - Icon - 2), Vector2.Zero), "", TextSize.Small, TextAnchor.MiddleCenter);
            texts[i] = UiKit.Shrink(caption, wrap: true);
        }
        return (icons, texts);
    }
}
