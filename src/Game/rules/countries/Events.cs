namespace Sovereign.Game;

// The event inbox of the countries.
public partial class GamePlayScr
{
    /// <summary>Delivers the country's own event <paramref name="_Event_ID"/> (900: the capital was lost) with its
    /// effect. Still missing: the inbox and the events' effects; nothing is delivered yet.</summary>
    public void Country_Do_Add_Event_FromSelf(int _Event_ID, int _Country_ID, char _Mood)
    {
    }
}
