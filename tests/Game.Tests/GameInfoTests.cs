/*
 * Checks that GameInfo.Title is exactly the text Sovereign, case included.
 */
namespace Sovereign.Game.Tests;

public class GameInfoTests
{
    [Fact]
    public void Title_is_the_game_name() => Assert.Equal("Sovereign", GameInfo.Title);
}
