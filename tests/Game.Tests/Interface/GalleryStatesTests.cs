using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Interface;

public class GalleryStatesTests
{
    public static TheoryData<string> Panels()
    {
        var data = new TheoryData<string>();
        foreach (var p in Gallery.Panels) data.Add(p.Screen + "-" + p.Panel);
        return data;
    }

    /// <summary>Each panel's states run on a screen opened as the gallery opens it, one after another, each to its
    /// end; after each the interface is laid out in the 1280 x 720 window and looked over as a player would look at
    /// its picture (<see cref="LayoutCheck"/>), apart from the findings <see cref="GalleryLayoutAllowances"/> names.</summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_state_of_the_gallery_runs_to_its_end_and_lays_out_inside_the_window(string name) => States_run_and_lay_out(name, "EN");

    /// <summary>Every panel in the languages of longer words, which run out of their boxes first.</summary>
    public static TheoryData<string, string> Panels_In_Other_Languages()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in new[] { "RU", "PT", "PL", "TR" })
            foreach (var p in Gallery.Panels) data.Add(p.Screen + "-" + p.Panel, language);
        return data;
    }

    [Theory]
    [Trait("Length", "long")]   // the whole gallery four times again
    [MemberData(nameof(Panels_In_Other_Languages))]
    public void Every_state_of_the_gallery_in_another_language_lays_out_inside_the_window(string name, string language) =>
        States_run_and_lay_out(name, language);

    private static void States_run_and_lay_out(string name, string language)
    {
        var panel = Gallery.Panels.Single(p => p.Screen + "-" + p.Panel == name);
        using var w = new GalleryWorld(language);
        Func<GalleryState, Engine.Routines.Routine> start;
        if (panel.Screen == "menu")
        {
            var m = w.OpenMenu();
            start = s =>
            {
                Assert.NotNull(s.EnterMenu);
                return m.StartHolderRoutine(s.EnterMenu!(m), s.Name);
            };
        }
        else
        {
            var h = w.OpenGame(panel.Tutorial);
            start = s => h.StartHolderRoutine(s.Enter(h), s.Name);
        }

        var names = new HashSet<string>();
        var findings = new List<string>();
        foreach (var state in panel.States)
        {
            Assert.True(names.Add(state.Name), $"two states named {state.Name}");
            Assert.Matches("^[a-z0-9-]+$", state.Name);
            string picture = $"{name}-{state.Name}";
            Assert.True(w.Run(start(state)), $"{picture} never ended");
            foreach (var finding in LayoutCheck.Findings(w.Root, RealFontMeasure.Measurer))
                if (!GalleryLayoutAllowances.Allows(picture, finding)) findings.Add($"{picture} ({language}): {finding}");
        }
        Assert.True(findings.Count == 0, string.Join("\n", findings));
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
}
