namespace Sovereign.Game;

// The menu's warning banner: one text that vanishes by itself after 4.4 seconds; a new warning replaces the shown one
// and restarts the time.
public partial class MainMenuScr
{
    /// <summary>How long a warning stays up.</summary>
    public const float MUI_P_WRN_Seconds = 4.4f;

    /// <summary>Shows <paramref name="text"/> in the banner and (re)starts its timer.</summary>
    public void MUI_P_WRN_Do_Show(string text)
    {
        MUI_P_WRN_Routine?.Stop();
        MUI_P_WRN_GOB?.SetActive(true);
        if (MUI_P_WRN_TXT != null) MUI_P_WRN_TXT.Text = text;
        MUI_P_WRN_Routine = OwnRoutines.Start(WRN_Warn_IE(), "WRN_Warn_IE");
    }

    /// <summary>The banner timer: hides the banner 4.4 seconds after it was shown.</summary>
    public IEnumerator<object?> WRN_Warn_IE()
    {
        yield return Engine.Routines.Wait.Seconds(MUI_P_WRN_Seconds);
        MUI_P_WRN_Do_Hide();
    }

    /// <summary>Hides the banner and clears its text.</summary>
    private void MUI_P_WRN_Do_Hide()
    {
        MUI_P_WRN_GOB?.SetActive(false);
        if (MUI_P_WRN_TXT != null) MUI_P_WRN_TXT.Text = "";
    }
}
