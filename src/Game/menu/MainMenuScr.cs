using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The menu screen's holder. Still missing: the menu itself; its key handler has no keys yet, and only the
/// map preview's tap reaches it.</summary>
public partial class MainMenuScr : SceneComponent
{
    /// <summary>The land region last tapped on the menu's map preview (-1 none).</summary>
    public int Map_Clicked_ID = GamePlayScr.ID_None;
}
