using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The menu screen's holder. Still missing: the menu itself; only the map preview's tap reaches it.</summary>
public partial class MainMenuScr : SceneComponent
{
    /// <summary>The land region last tapped on the menu's map preview (-1 none).</summary>
    public int Map_Clicked_ID = GamePlayScr.ID_None;

    /// <summary>Runs the menu's button routine for <paramref name="_WhatButton"/>, stopping the one started last.
    /// Still missing: the menu's key handlers; no key does anything yet.</summary>
    public virtual void MUI_P_TapOn_Buttons(string _WhatButton)
    {
    }
}
