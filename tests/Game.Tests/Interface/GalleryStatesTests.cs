using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Interface;

public class GalleryStatesTests
{
    public static TheoryData<string> Panels()
    {
        var data = new TheoryData<string>();
        foreach (var p in Gallery.Panels) data.Add(p.Screen + "-" + p.Panel);
        return data;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_state_of_the_gallery_runs_to_its_end_on_a_fresh_screen(string name)
    {
        var panel = Gallery.Panels.Single(p => p.Screen + "-" + p.Panel == name);
        if (panel.Screen == "menu")
        {
            Menu_states_run(panel, name);
            return;
        }
        using var w = new LifecycleWorld();
        var h = w.Open();
        var names = new HashSet<string>();
        foreach (var state in panel.States)
        {
            Assert.True(names.Add(state.Name), $"two states named {state.Name}");
            Assert.Matches("^[a-z0-9-]+$", state.Name);
            var run = h.StartHolderRoutine(state.Enter(h), state.Name);
            Assert.True(w.Scenes.StepUntil(() => run.IsDone, 400, LifecycleWorld.Dt), $"{name}-{state.Name} never ended");
        }
    }

    [Theory]
    [InlineData("ru", "RU")]
    [InlineData(" TR ", "TR")]
    [InlineData("Pl", "PL")]
    [InlineData("xx", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_language_of_the_gallery_is_a_code_the_settings_offer_in_any_case(string? text, string? code) =>
        Assert.Equal(code, Gallery.Language_Code_Of(text));

    private static void Menu_states_run(IGalleryPanel panel, string name)
    {
        using var w = new Menu.MenuWorld();
        var m = w.Open();
        var names = new HashSet<string>();
        foreach (var state in panel.States)
        {
            Assert.True(names.Add(state.Name), $"two states named {state.Name}");
            Assert.Matches("^[a-z0-9-]+$", state.Name);
            Assert.NotNull(state.EnterMenu);
            var run = m.StartHolderRoutine(state.EnterMenu!(m), state.Name);
            Assert.True(w.Scenes.StepUntil(() => run.IsDone, 400, Menu.MenuWorld.Dt), $"{name}-{state.Name} never ended");
        }
    }
}
