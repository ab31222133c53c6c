/*
 * Builds a small canvas for each named case and hands its root to LayoutCheck.Findings, which
 * answers with the faults as texts. Cases pairs a fixture name with the words a finding must hold,
 * or with null where the layout must pass without a finding. The switch in the test turns the name
 * into objects through At, ButtonAt and LabelAt, and the check runs once after the whole case is
 * built. Positions count from the parent's lower-left corner, so a nested element's place in the
 * canvas is the sum of its own and its parents' offsets.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Interface;

/// <summary>The gallery's layout check on small interfaces that show each fault, and the look-alikes that are none.</summary>
public sealed class LayoutCheckTests
{
    /// <summary>A rectangle placed by its lower-left corner in the 1280 x 720 canvas (or in its parent).</summary>
    private static UIRect At(GameObject parent, string name, float x, float y, float w, float h) =>
        UIRect.Create(name, parent).Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y), Vector2.Zero);

    private static Image Panel(UIRect r) => r.GameObject.AddComponent(new Image { Color = new Color(0.1f, 0.1f, 0.1f, 1) });

    /// <summary>
    /// Buttons get a key unless a case passes another; only the tap blocker case passes an empty
    /// one.
    /// </summary>
    private static Button ButtonAt(GameObject parent, string name, float x, float y, float w = 100, float h = 30, string key = "key")
    {
        var r = At(parent, name, x, y, w, h);
        Panel(r);
        return r.GameObject.AddComponent(new Button { Key = key });
    }

    private static Label LabelAt(GameObject parent, string text, float w, float h, bool wrap)
    {
        var r = At(parent, "Label", 100, 100, w, h);
        return r.GameObject.AddComponent(new Label { Text = text, FontSize = 14, WordWrap = wrap, Alignment = TextAnchor.MiddleLeft });
    }

    /// <summary>
    /// A name must equal a label of the switch below letter for letter: the switch has no default,
    /// so an unknown name would leave the canvas empty.
    /// </summary>
    public static TheoryData<string, string?> Cases() => new()
    {
        { "button half out of the window", "outside the window" },
        { "button masked beyond its viewport", null },
        { "label wider than its line", "label runs out of its box" },
        { "label wrapped below its box", "label runs out of its box" },
        { "word wider than a wrapped box", "is wider than" },
        { "label that fits", null },
        { "sibling buttons overlapping", "interactive elements overlap" },
        { "button inside a button", null },
        { "dialog button over a panel over a button", null },
        { "button over a window-wide backdrop", null },
        { "keyless tap blocker over a button", null },
        { "hidden button under another", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_finds_the_fault_a_player_would_see_and_nothing_else(string fixture, string? finding)
    {
        var root = new GameObject("Root");
        var canvas = Canvas.Create("Canvas", root).GameObject;
        switch (fixture)
        {
            case "button half out of the window":
                // Spans x 1230 to 1330, so 50 of its 100 units pass the window's right edge at
                // 1280.
                ButtonAt(canvas, "Off", 1230, 100);
                break;
            case "button masked beyond its viewport":
                var view = At(canvas, "View", 100, 100, 200, 200);
                view.GameObject.AddComponent(new RectMask());
                // the content runs far below the window, but only its part inside the viewport shows
                ButtonAt(At(view.GameObject, "Content", 0, -2000, 200, 2200).GameObject, "Row", 0, 0, 200, 30);
                // Lies at y 250 to 280 in the canvas, inside the viewport's 100 to 300, whereas
                // the row above starts at 100 - 2000 = -1900 and is masked.
                ButtonAt(view.GameObject, "Shown row", 0, 150);
                break;
            case "label wider than its line":
                LabelAt(canvas, "A caption far too long for its box", 80, 20, wrap: false);
                break;
            case "label wrapped below its box":
                LabelAt(canvas, "A caption that wraps over several lines", 80, 20, wrap: true);
                break;
            case "word wider than a wrapped box":
                LabelAt(canvas, "Internationalisation", 80, 60, wrap: true);
                break;
            case "label that fits":
                LabelAt(canvas, "Fits", 80, 20, wrap: false);
                break;
            case "sibling buttons overlapping":
                ButtonAt(canvas, "A", 100, 100);
                // Shares x 150 to 200 and y 110 to 130 with its sibling A.
                ButtonAt(canvas, "B", 150, 110);
                break;
            case "button inside a button":
                ButtonAt(ButtonAt(canvas, "Row", 100, 100, 300, 40).GameObject, "Remove", 260, 5, 30, 30);
                break;
            case "dialog button over a panel over a button":
                ButtonAt(canvas, "Bar button", 100, 100);
                var dialog = At(canvas, "Dialog", 50, 50, 400, 300);
                Panel(dialog);
                // Reaches from 110, 105 to 210, 135 in the canvas and so crosses the bar button,
                // but the dialog's panel lies between the two.
                ButtonAt(dialog.GameObject, "Accept", 60, 55);
                break;
            case "button over a window-wide backdrop":
                ButtonAt(canvas, "Backdrop", 0, 0, 1280, 720, "close");
                ButtonAt(canvas, "Close", 600, 300);
                break;
            case "keyless tap blocker over a button":
                ButtonAt(canvas, "Below", 100, 100);
                ButtonAt(canvas, "Card", 50, 50, 400, 300, key: "");
                break;
            case "hidden button under another":
                // Overlaps the next button by 80 units, which must not count while it is inactive.
                ButtonAt(canvas, "Hidden", 100, 100).GameObject.SetActive(false);
                ButtonAt(canvas, "Shown", 120, 100);
                break;
        }

        var findings = LayoutCheck.Findings(root, RealFontMeasure.Measurer);
        // A null finding demands an empty list; otherwise one finding with the words is enough,
        // and further findings do not fail the case.
        if (finding == null) Assert.Empty(findings);
        else Assert.Contains(findings, f => f.Contains(finding, StringComparison.Ordinal));
    }
}
