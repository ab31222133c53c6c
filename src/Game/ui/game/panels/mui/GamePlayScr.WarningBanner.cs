using Sovereign.Engine;

namespace Sovereign.Game;

// The warning banner: one short text for 4.4 seconds; a new warning replaces the one shown.
public partial class GamePlayScr
{
    /// <summary>The banner, shown while a warning is up, and its text.</summary>
    public GameObject? MUI_P_WRN_GOB;
    public Engine.UI.Label? MUI_P_WRN_TXT;

    /// <summary>Shows <paramref name="text"/> in the warning banner. Still missing: the banner and its timer (the text
    /// goes to the log only).</summary>
    public virtual void MUI_P_Do_Warn(string text) => Log.Warning("Warning shown: " + text.Replace('\n', ' '));
}
