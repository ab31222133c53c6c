namespace Sovereign.Game;

// "mui open event": the composer of an event of the player's inbox.
public partial class GamePlayScr
{
    /// <summary>Composes the inbox event of slot <c>EVE_P_Issue_ID</c>. Still missing: the event's layouts.</summary>
    private void EVE_P_Do_Compose_Event()
    {
    }
}
