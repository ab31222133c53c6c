namespace Sovereign.Game;

/// <summary>Facts about the game build.</summary>
public static class GameInfo
{
    public const string Title = "Sovereign";

    /// <summary>The version of the game shown to the player (the menu's version line); the update plans of the menu
    /// speak of the next two versions after it.</summary>
    public const string Version = "0.13";

    /// <summary>The build code of the save format that this build writes. A save stamped with a lower code is
    /// brought up to date step by step when it is loaded; one stamped higher runs only the last (empty) step. It
    /// stays above the last step that changes anything (66), so that no current save is ever taken for an old one.</summary>
    public const int BundleCode = 68;
}
