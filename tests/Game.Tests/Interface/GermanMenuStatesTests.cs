using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

/// <summary>German gives the menu's main buttons, its version line and its settings only; every other text of the menu
/// is the language shown before, English when the menu opens in German. So every state of the menu that shows a text in
/// English shows one in German too: no label is left empty.</summary>
public class GermanMenuStatesTests
{
    public static TheoryData<string> MenuPanels()
    {
        var data = new TheoryData<string>();
        foreach (var p in Gallery.Panels)
            if (p.Screen == "menu") data.Add(p.Panel);
        return data;
    }

    /// <summary>The shown labels of every state of the menu panel, by state, in the language the menu opens in.</summary>
    private static List<(string State, List<(string Path, string Text)> Labels)> Shown(string panelName, string language)
    {
        var panel = Gallery.Panels.Single(p => p.Screen == "menu" && p.Panel == panelName);
        using var w = new GalleryWorld(language);
        var m = w.OpenMenu();
        var states = new List<(string, List<(string, string)>)>();
        foreach (var state in panel.States)
        {
            Assert.True(w.Run(m.StartHolderRoutine(state.EnterMenu!(m), state.Name)), $"{state.Name} never ended");
            foreach (var canvas in Canvas.FindAll(w.Root)) canvas.Refresh(LayoutCheck.Window.Size);
            var labels = UITree.Collect(w.Root)
                .Where(i => i.Component is Label l && l.GameObject.ActiveInHierarchy && i.Shown(l.Color).A > 0.01f)
                .Select(i => (LayoutCheck.PathOf(i.Component.GameObject), ((Label)i.Component).Text)).ToList();
            states.Add((state.Name, labels));
        }
        return states;
    }

    [Theory]
    [MemberData(nameof(MenuPanels))]
    public void A_menu_opened_in_German_shows_a_text_wherever_English_does(string panel)
    {
        var english = Shown(panel, "EN");
        var german = Shown(panel, "DE");
        var faults = new List<string>();
        for (int s = 0; s < english.Count; s++)
        {
            var theirs = german[s].Labels.ToLookup(l => l.Path, l => l.Text);
            foreach (var (path, text) in english[s].Labels)
                if (text.Trim().Length > 0 && theirs[path].Any() && theirs[path].All(t => t.Trim().Length == 0))
                    faults.Add($"{english[s].State}: {path} shows \"{text}\" in English and nothing in German");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
