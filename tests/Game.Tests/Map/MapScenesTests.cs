/*
 * Checks that GameSceneOfMap gives map 3 scene 4, while 4, -1 and 999 fall back to scene 1.
 */
namespace Sovereign.Game.Tests.Map;

public class MapScenesTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 1)]
    [InlineData(-1, 1)]
    [InlineData(999, 1)]
    public void A_map_outside_the_four_loads_the_first_game_screen(int map, int scene) =>
        Assert.Equal(scene, MapScenes.GameSceneOfMap(map));
}
