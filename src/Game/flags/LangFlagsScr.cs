using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The flag catalogue of one screen. Still missing: the flag names and search tags (they come with the flag
/// catalogue).</summary>
public partial class LangFlagsScr : SceneComponent
{
    /// <summary>Rebuilds the flag names and search tags for the language code.</summary>
    public void ManualStart(string? _WhatLanguage)
    {
    }
}
