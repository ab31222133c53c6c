using Sovereign.Engine;
using Sovereign.Game.Tests.Menu;

namespace Sovereign.Game.Tests.Tutorial;

/// <summary>The menu tutorial: eight steps through the new-game window to the tutorial game, and the marks' blinking.</summary>
public class MenuTutorialTests
{
    private static (MenuWorld W, MainMenuScr M, TutorialScr T) Started(int language = 0)
    {
        var w = new MenuWorld();
        // the window's canvases laid out at 1280 x 720 each frame, as the desktop lays them out
        w.Scenes.BeforeFrame.Add(_ =>
        {
            foreach (var canvas in Engine.UI.Canvas.FindAll(w.Scenes.ActiveScene!.Root)) canvas.Refresh(new System.Numerics.Vector2(1280, 720));
        });
        var m = w.Open();
        if (language > 0) w.Language(language);
        w.Tap("mmn button tutorial");
        w.Tap("eve button a");
        return (w, m, m._TutorialScr!);
    }

    private static void Tap_Mark(MenuWorld w, TutorialScr t)
    {
        var mark = t.Hint_Marks.Single();
        Assert.True(mark.IsTappable, $"the mark of menu step {t.StepID} is not on screen");
        mark.OnPointerClick(default);
        w.Scenes.StepFrames(8, MenuWorld.Dt);
    }

    /// <summary>Where the shown texts inside <paramref name="control"/> stand: each label's lines, as high as they run,
    /// at the top, middle or foot of its box as it is aligned (the world's y grows upwards).</summary>
    private static IEnumerable<Engine.Rendering.RectF> Words(GameObject? control)
    {
        if (control == null) yield break;
        foreach (var label in control.GetComponentsInChildren<Engine.UI.Label>().Where(l => l.GameObject.ActiveInHierarchy && l.Text.Length > 0))
        {
            var r = label.Rect.WorldRect;
            float h = Math.Min(r.Height, label.PreferredSize.Y);
            float y = label.Alignment switch
            {
                Engine.UI.TextAnchor.UpperLeft or Engine.UI.TextAnchor.UpperCenter or Engine.UI.TextAnchor.UpperRight => r.YMax - h,
                Engine.UI.TextAnchor.LowerLeft or Engine.UI.TextAnchor.LowerCenter or Engine.UI.TextAnchor.LowerRight => r.Y,
                _ => r.Y + (r.Height - h) / 2,
            };
            yield return new Engine.Rendering.RectF(r.X, y, r.Width, h);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)] // Russian, whose longer texts fill the cards further down
    public void The_menu_tutorial_leads_through_the_new_game_window_to_the_tutorial_world_led_by_the_Netherlands(int language)
    {
        var (w, m, t) = Started(language);
        using var _ = w;
        (int Step, string Mark, bool Dim)[] rows =
        [
            (1, "Hint_GOB_NewGame", false), (2, "Hint_GOB_Scenario", false), (3, "Hint_GOB_Balance", true), (4, "Hint_GOB_Hard", false),
            (5, "Hint_GOB_Player", true), (6, "Hint_GOB_Netherlands", false), (7, "Hint_GOB_Play", true),
        ];
        foreach (var (step, mark, dim) in rows)
        {
            Assert.Equal(step, t.StepID);
            Assert.Equal(mark, t.Hint_Marks.Single().Hint.Name);
            Assert.Equal(dim, t.PAN_BG_Darkness!.ActiveSelf);
            // beside the mark, what the step asks, in the language shown
            var caption = t.Hint_Marks.Single().Caption!;
            Assert.Equal(m.T_TUT_Menu_Hints_Ss[step], caption.Text);
            Assert.NotEqual("", caption.Text);
            if (t.Hint_Marks.Single().GameObject.ActiveInHierarchy)
            {
                Assert.True(caption.GameObject.ActiveInHierarchy, $"menu step {step} shows no text beside its mark");
                var box = caption.GameObject.Parent!.GetComponent<Engine.UI.UIRect>()!.WorldRect;
                Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= 1280 && box.Y + box.Height <= 720, $"menu step {step}: its text stands outside the window");
                // nor over another button of the menu (a backdrop behind a whole panel aside)
                var covered = w.Scenes.ActiveScene!.Root.GetComponentsInChildren<Engine.UI.Button>()
                    .Where(b => b != t.Hint_Marks.Single().Control && !string.IsNullOrEmpty(b.Key) && b.GameObject.ActiveInHierarchy
                        && b.GameObject.GetComponent<Engine.UI.UIRect>()!.WorldRect is var r && !t.Covers_The_Screen(r)
                        && Engine.Rendering.RectF.Intersect(box, r) is { Width: > 6, Height: > 6 })
                    .Select(b => b.GameObject.Name).ToList();
                // (the player tab has the balance tab, the close button and the behaviours' column round it: one is covered)
                Assert.True(covered.Count <= (step == 5 ? 1 : 0), $"menu step {step}: its text covers {string.Join(", ", covered)}");
                // nor over the words of the control it points at (a card holds it at its foot, under its text)
                foreach (var words in Words(t.Hint_Marks.Single().Control?.GameObject))
                    Assert.False(Engine.Rendering.RectF.Intersect(box, words) is { Width: > 2, Height: > 2 }, $"menu step {step}: its text covers the control's words");
            }
            if (step == 3)
            {
                // official scenario 1 chosen for the player, showing the tutorial's world
                Assert.Equal(("official", 1), (m.Scene_Selected_Scenario_Type_Currenting, m.Scene_Selected_Scenario_ID_Currenting));
                // (the menu's test map is smaller than map 0: the record the window shows is the tutorial's)
                Assert.NotNull(m.NGM_P_MAP_RP_Scenario_Selected);
                var owners = m.NGM_P_MAP_RP_Scenario_Tutorial!.LandReg_Int_Variables.Select(r => r?[0] ?? -9).ToArray();
                Assert.Equal([69, 70, 71], Enumerable.Range(0, owners.Length).Where(r => owners[r] == 4));
                Assert.Equal([1, 2], Enumerable.Range(0, owners.Length).Where(r => owners[r] == 3));
            }
            if (step == 7) break;
            // the menu's test map is smaller than map 0: the Netherlands own no region of it and its list leaves them
            // out, so their step is run as their mark's tap runs it
            if (step == 6 && !t.Hint_Marks.Single().IsTappable) t.TabOn_HintButton_Menu();
            else Tap_Mark(w, t);
            w.Scenes.StepFrames(4, MenuWorld.Dt);
        }
        // the Netherlands (place 4 of the list) lead the game; the play button is marked
        Assert.Equal("+", m.Ctrs_Is_Player[4]);
        Assert.Equal(1, m.Ctrs_Is_Player.Count(p => p == "+"));
        Assert.True(t.Hint_Marks.Single().Control is { Key: "ngm pla cp start" });

        // step 8 takes the last mark away; further steps change nothing
        t.TabOn_HintButton_Menu();
        w.Scenes.StepFrames(2, MenuWorld.Dt);
        Assert.Empty(t.Hint_Marks);
        t.TabOn_HintButton_Menu();
        Assert.Empty(t.Hint_Marks);
        Assert.False(t.PAN_BG_Darkness!.ActiveSelf);
    }

    [Fact]
    public void Step_3_keeps_official_scenario_1_when_it_is_already_chosen()
    {
        var (w, m, t) = Started();
        using var _ = w;
        Tap_Mark(w, t);
        w.Send(m.NGM_P_MAP_RP_Scenario_Official_OUTs, 1, "ngm map rp scenario official");   // chosen under the step's mark
        Assert.Equal(1, m.Scene_Selected_Scenario_ID_Currenting);
        Tap_Mark(w, t);
        Assert.Equal(3, t.StepID);
        Assert.Equal(1, m.Scene_Selected_Scenario_ID_Currenting);
    }

    [Fact]
    public void The_marks_take_the_next_colour_of_their_list_each_period_and_a_hidden_mark_keeps_its_colour()
    {
        var (w, m, t) = Started();
        using var _ = w;
        var shown = t.Hints_IMGs.First(i => i.GameObject.ActiveInHierarchy);
        var fill = t.Hints_Red_IMGs.First(i => i.GameObject.ActiveInHierarchy);
        // the cycle began with the menu tutorial; after whole periods the marks show the colour of that period
        int periods = (int)Math.Round(t.TUT_Speed_Of_Hint / MenuWorld.Dt);
        var seen = new List<Color>();
        for (int p = 0; p < t.Colors_Hints.Length + 1; p++)
        {
            w.Scenes.StepFrames(periods, MenuWorld.Dt);
            seen.Add(shown.Color);
        }
        Assert.Equal(t.Colors_Hints.Distinct().Count(), seen.Distinct().Count());
        Assert.All(seen, c => Assert.Contains(c, t.Colors_Hints));
        Assert.Contains(fill.Color, t.Colors_Hints_2);

        // a hidden mark (its control hidden) keeps the colour it had
        t.Hint_Marks.Single().Control!.GameObject.SetActive(false);
        w.Scenes.StepFrames(1, MenuWorld.Dt);
        Assert.False(shown.GameObject.ActiveInHierarchy);
        var kept = shown.Color;
        w.Scenes.StepFrames(3 * periods, MenuWorld.Dt);
        Assert.Equal(kept, shown.Color);
    }

    [Fact]
    public void An_empty_colour_list_ends_the_cycle_at_once_instead_of_spinning()
    {
        var t = new TutorialScr { Colors_Hints = [] };
        var cycle = t.Hints_Animation();
        Assert.False(cycle.MoveNext());
    }
}
