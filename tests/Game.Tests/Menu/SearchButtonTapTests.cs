using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The search boxes of the new-game window worked by the window's mouse: letters typed into the field, then a
/// click on the search button. The press that takes the keyboard from the field must not undo the search the same
/// click makes; a second click gives the search up.</summary>
public class SearchButtonTapTests
{
    // the box's field, its button, the line of the matches
    private static (InputField Field, GameObject Button, GameObject Found) Box(MainMenuScr m, string box) => box == "players"
        ? (m.NGM_P_PLA_LP_Filter_Search_IF!, m.NGM_P_PLA_LP_Filter_Button_ICO!.GameObject.Parent!, m.NGM_P_PLA_LP_Filter_Result_Found_GOB!)
        : (m.NGM_P_REG_LP_Filter_Search_IF!, m.NGM_P_REG_LP_Filter_Button!.GameObject, m.NGM_P_REG_LP_Filter_Result_Found_GOB!);

    [Theory]
    [InlineData("players")]
    [InlineData("regions")]
    public void Typed_letters_and_a_click_on_the_button_search_and_a_second_click_gives_the_search_up(string box)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button new game");
        if (box == "players") w.Tap(m.NGM_P_TTL_OUTs, 4, "ngm ttl button");
        else w.Tap("ngm map cp edit");
        var (field, button, found) = Box(m, box);
        var mouse = new Mouse(w.Scenes, MenuWorld.Dt);

        mouse.Click(field.GameObject);
        Assert.True(field.IsFocused);
        mouse.Type("a");
        mouse.Click(button);
        Assert.Equal("a", field.Text);
        Assert.True(found.ActiveInHierarchy, "the click undid its own search");

        mouse.Click(button);
        Assert.False(found.ActiveInHierarchy);
        Assert.Equal("", field.Text);
    }
}
