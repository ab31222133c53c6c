namespace Sovereign.Game;

/// <summary>The screens of the game by scene index: 0 the menu, 1..4 the game screens of maps 0..3.</summary>
public static class MapScenes
{
    public const int MenuScene = 0;

    /// <summary>The game screen of map <paramref name="map"/> (0..3); any other map value gives the first game screen.</summary>
    public static int GameSceneOfMap(int map) => map is >= 0 and <= 3 ? map + 1 : 1;
}
