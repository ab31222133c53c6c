using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The menu screen's holder: its state, its panels and the key handler that every menu button, the map
/// preview's taps, the menu tutorial and the import callbacks send their keys to.</summary>
public partial class MainMenuScr : SceneComponent
{
    /// <summary>The land region last tapped on the menu's map preview (-1 none).</summary>
    public int Map_Clicked_ID = GamePlayScr.ID_None;
}
