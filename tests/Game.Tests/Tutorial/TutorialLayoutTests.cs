using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Xunit;

namespace Sovereign.Game.Tests.Tutorial;

/// <summary>Where the tutorial's texts stand: over nothing that the step points at nor over the title of a panel.</summary>
public class TutorialLayoutTests
{
    private const int Settle = 12;
    private const float Touch = 6;

    [Fact]
    [Trait("Length", "long")]   // the whole tutorial
    public void No_step_shows_its_text_over_what_it_points_at_or_over_the_title_of_an_open_panel()
    {
        using var w = new TutorialWorld();
        var t = w.T;
        var theme = w.H._UIGameplayScr!;
        static RectF R(Engine.GameObject o) => o.GetComponent<UIRect>()!.WorldRect;
        // edges that touch (a mark's frame stands a few units beyond its control) do not count
        static bool Meet(RectF a, RectF b) => RectF.Intersect(a, b) is { Width: > Touch, Height: > Touch };
        var bad = new List<string>();
        while (!w.In_Menu)
        {
            w.Frames(Settle);   // the panels' slides over, the marks where their controls stand
            var texts = new[] { t.PAN_Top_GOB, t.PAN_Top_Little_GOB, t.PAN_Bottom_GOB, t.PAN_Bottom_Little_GOB }.Where(p => p is { ActiveInHierarchy: true }).ToList();
            // a mark over the whole screen (a tap anywhere) is covered whatever the text does
            var marks = t.Hint_Marks.Where(m => m.GameObject.ActiveInHierarchy && !t.Covers_The_Screen(R(m.GameObject))).Select(m => (m.Hint.Name, R(m.GameObject)));
            var titles = theme.P_TM_Main.Where(i => i.GameObject.ActiveInHierarchy).Select(i => ("title " + i.GameObject.Parent?.Name, R(i.GameObject)));
            foreach (var text in texts)
                foreach (var (what, at) in marks.Concat(titles))
                    if (Meet(R(text!), at)) bad.Add($"step {w.Step}: {text!.Name} over {what} {R(text!)} {at}");
            if (w.Step >= TutorialScript.Steps) break;
            w.Take_Step();
        }
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }
}
