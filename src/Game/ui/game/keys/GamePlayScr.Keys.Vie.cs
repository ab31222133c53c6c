namespace Sovereign.Game;

// The "vie" keys of the main button handler: the view mode.
public partial class GamePlayScr
{
    /// <summary>The code of a "vie" key. Still missing: the keys themselves; an other key ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Vie(ButtonRun run)
    {
        run.__SoundPlayed = true; // an other key ends silently
        yield break;
    }

    /// <summary>"pau main button view": the view mode. Still missing: its panel and lists.</summary>
    private void PAU_P_Do_Enter_ViewMode()
    {
        PAU_P_ViewMode = true;
        PAU_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
    }
}
