using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Xunit;

namespace Sovereign.Game.Tests.Tutorial;

/// <summary>Where the tutorial's texts stand: over nothing that the step points at nor over the title of a panel; and
/// its marks: lit, inside their controls.</summary>
public class TutorialLayoutTests
{
    private const int Settle = 12;
    private const float Touch = 6;

    [Fact]
    [Trait("Length", "long")]   // the whole tutorial
    public void No_step_shows_its_text_over_what_it_points_at_or_over_the_title_of_an_open_panel_nor_dims_its_marks()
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
            // the dim layer leaves what a mark points at in full light, and a mark's frame keeps to its control
            var shades = t.PAN_BG_Darkness is { ActiveInHierarchy: true } dim ? dim.Children.Where(c => c.ActiveSelf).Select(R).Where(r => r.Width * r.Height > 0).ToList() : [];
            foreach (var (what, at) in marks)
                if (shades.Any(s => s.Contains(at.Center))) bad.Add($"step {w.Step}: {what} dimmed");
            foreach (var m in t.Hint_Marks.Where(m => m.GameObject.ActiveInHierarchy && m.Control != null))
            {
                RectF mark = R(m.GameObject), control = R(m.Control!.GameObject);
                // (a mark over a group of controls is as large as the group, far larger than its first control)
                static bool Rim(float mark, float control) => mark > control + 1 && mark < control + 20;
                if (control is { Width: >= 24, Height: >= 24 } && (Rim(mark.Width, control.Width) || Rim(mark.Height, control.Height)))
                    bad.Add($"step {w.Step}: the mark of {m.Hint.Name} stands beyond its control {mark} {control}");
            }
            if (w.Step >= TutorialScript.Steps) break;
            w.Take_Step();
        }
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }
}
