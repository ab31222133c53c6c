using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The warning banner: one short text for 4.4 seconds; a new warning replaces the one shown and gets its full time.
public partial class GamePlayScr
{
    /// <summary>The banner, shown while a warning is up, and its text (empty when none is).</summary>
    public GameObject? MUI_P_WRN_GOB;
    public Label? MUI_P_WRN_TXT;
    /// <summary>The banner timer of the last warning; kept after it has ended.</summary>
    public Routine? MUI_P_WRN_Routine;

    /// <summary>How long a warning stays up, in seconds.</summary>
    public const float MUI_P_WRN_Seconds = 4.4f;

    /// <summary>Shows <paramref name="text"/> in the warning banner: the running timer is stopped and a new one begun.
    /// Outside a scene the banner stays until the next warning or "mui wrn".</summary>
    public virtual void MUI_P_Do_Warn(string text)
    {
        Log.Warning("Warning shown: " + text.Replace('\n', ' '));
        StopRoutine(MUI_P_WRN_Routine);
        MUI_P_WRN_GOB?.SetActive(true);
        if (MUI_P_WRN_TXT != null) MUI_P_WRN_TXT.Text = text;
        MUI_P_WRN_Routine = StartHolderRoutine(WRN_Warn(), "WRN_Warn");
    }

    /// <summary>The banner timer: after 4.4 seconds the banner is hidden and its text emptied.</summary>
    public IEnumerator<object?> WRN_Warn()
    {
        yield return Wait.Seconds(MUI_P_WRN_Seconds);
        MUI_P_Do_Close_Warning();
    }

    /// <summary>Hides the banner and empties its text (the timer is the caller's).</summary>
    private void MUI_P_Do_Close_Warning()
    {
        MUI_P_WRN_GOB?.SetActive(false);
        if (MUI_P_WRN_TXT != null) MUI_P_WRN_TXT.Text = "";
    }
}
