using Sovereign.Engine;

namespace Sovereign.Game;

// The source of the rules' random draws: the one set on the holder (tests hand it a seeded source), else the
// scene manager's while the holder is in a scene, else the game-wide one.
public partial class GamePlayScr
{
    private GameRandom? _randomSet;

    public GameRandom _Random
    {
        get => _randomSet ?? (GameObject != null && Scene is { } scene ? scene.Manager.Random : GameRandom.Shared);
        set => _randomSet = value;
    }

    /// <summary>An integer from <paramref name="_From"/> to <paramref name="_To"/>, both included
    /// (<paramref name="_From"/> when the range is empty).</summary>
    public int Random_Do_Draw_Int(int _From, int _To) => _Random.Range(_From, _To + 1);
}
