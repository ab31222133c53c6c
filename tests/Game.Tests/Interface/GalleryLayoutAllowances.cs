namespace Sovereign.Game.Tests.Interface;

/// <summary>Findings of the gallery's layout check that are known and handed on: each names the picture (a prefix of
/// "screen-panel-state") and a piece of the finding's text, with the reason it stands for now.</summary>
internal static class GalleryLayoutAllowances
{
    private static readonly (string Picture, string Finding, string Why)[] Known =
    [
        // the tutorial's mark lies over the control it points at on purpose: a tap on it presses that control
        ("game-tutorial-", "Hints/Hint_GOB_", "a tutorial mark over its control"),
    ];

    public static bool Allows(string picture, string finding) =>
        Known.Any(k => picture.StartsWith(k.Picture, StringComparison.Ordinal) && finding.Contains(k.Finding, StringComparison.Ordinal));
}
