using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Menu;

namespace Sovereign.Game.Tests.Interface;

/// <summary>The panels that the menu and the game screens both have are one build: the same elements at the same
/// places and sizes, with the same keys, text sizes and looks.</summary>
public class SharedCardsTests
{
    // one line per object under the card (its grid's tiles left out): its path, place, size and what it holds; the
    // frame of a chosen saved colour and the manual's text, its list bands, topic mark and scroll thumb are placed by what each screen
    // shows, so only their being there counts
    private static List<string> Shape(GameObject card)
    {
        var lines = new List<string>();
        void Walk(GameObject node, string path)
        {
            var line = path;
            if (node.GetComponent<UIRect>() is { } r && node.Name is not ("ACT_P_M8_SavedColor_Selection" or "MNU_P_Selected_Description" or "Page text" or "Topic mark" or "Thumb")
                && !node.Name.StartsWith("Item ", StringComparison.Ordinal))
                line += string.Create(CultureInfo.InvariantCulture, $" {r.AnchorMin} {r.AnchorMax} {r.Pivot} {r.SizeDelta} {r.AnchoredPosition}");
            foreach (var c in node.Components)
                line += " " + c switch
                {
                    Button b => "button " + b.Key,
                    // a short page of the manual is set larger than a long one
                    Label l when node.Name == "MNU_P_Selected_Description" => $"label {l.Bold} {l.Alignment}",
                    Label l => string.Create(CultureInfo.InvariantCulture, $"label {l.FontSize} {l.Bold} {l.Alignment}"),
                    ButtonLook look => "look " + look.Role,
                    _ => c.GetType().Name,
                };
            lines.Add(line);
            if (node.Name == "ACT_P_M4_Flags_Content") return;
            foreach (var child in node.Children) Walk(child, path + "/" + child.Name);
        }
        foreach (var child in card.Children) Walk(child, child.Name);
        lines.Sort(StringComparer.Ordinal);
        return lines;
    }

    private static GameObject Card(GameObject? panel) => panel!.Find("Card") ?? throw new InvalidOperationException($"{panel.Name} has no card");

    [Fact]
    public void The_settings_manual_flag_chooser_and_colour_editor_are_one_build_in_the_menu_and_the_game()
    {
        var h = InterfaceHolder.Make();
        using var w = new MenuWorld();
        var m = w.Open();
        var mui = h._UIScr_MUI!;
        (string Name, GameObject Game, GameObject Menu)[] cards =
        [
            ("settings", Card(h.SET_P_Main), Card(m.SET_P_Main)),
            ("manual", Card(h.MNU_P_Main), Card(m.MNU_P_Main)),
            ("flag chooser", mui.ACT_P_M_ALL_Main[4]!, m.ACT_P_M_ALL_Main[4]!),
            ("colour editor", mui.ACT_P_M_ALL_Main[8]!, m.ACT_P_M_ALL_Main[8]!),
        ];
        foreach (var (name, game, menu) in cards)
        {
            var (a, b) = (Shape(game), Shape(menu));
            Assert.True(a.Count > 10, $"the {name} is nearly empty");
            Assert.True(a.SequenceEqual(b), $"the {name} differs: game \"{a.Except(b).FirstOrDefault()}\", menu \"{b.Except(a).FirstOrDefault()}\"");
        }
    }

    [Theory]
    [InlineData("mmn button settings", "EN", "Set")]
    [InlineData("mmn button manual", "EN", "Accept")]
    [InlineData("mmn button settings", "RU", "Применить")]
    public void The_menus_settings_and_manual_close_by_their_accept_button_with_its_caption(string open, string language, string caption)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        if (language != "EN") w.Language(LanguageCatalogue.Button_Of(language));
        w.Tap(open);
        var panel = open == "mmn button settings" ? m.SET_P_Main! : m.MNU_P_Main!;
        Assert.True(panel.ActiveSelf);
        var accept = Card(panel).Find("Accept")!;
        Assert.Equal(caption, accept.GetComponentInChildren<Label>()!.Text);
        Assert.True(accept.GetComponent<Button>()!.Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.False(panel.ActiveSelf);
    }
}
