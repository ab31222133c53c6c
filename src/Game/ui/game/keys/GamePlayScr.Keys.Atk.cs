namespace Sovereign.Game;

// The "atk" keys of the main button handler: the attack panel.
public partial class GamePlayScr
{
    /// <summary>The code of an "atk" key; an other key acts as "atk button a". Still missing: the keys themselves.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Atk(ButtonRun run)
    {
        yield break;
    }
}
