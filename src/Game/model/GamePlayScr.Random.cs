using Sovereign.Engine;

namespace Sovereign.Game;

// The source of the rules' random draws. Tests hand the holder their own seeded source.
public partial class GamePlayScr
{
    public GameRandom _Random = GameRandom.Shared;

    /// <summary>An integer from <paramref name="_From"/> to <paramref name="_To"/>, both included
    /// (<paramref name="_From"/> when the range is empty).</summary>
    public int Random_Do_Draw_Int(int _From, int _To) => _Random.Range(_From, _To + 1);
}
