namespace Sovereign.Game;

// Goals that a peace makes impossible.
public partial class GamePlayScr
{
    /// <summary>After peace between <paramref name="_a"/> and <paramref name="_b"/>, the war's initiator fails its path
    /// step when the other side still owns some of its special goal regions. Still missing: the test and the failed
    /// step; nothing fails yet.</summary>
    public void Country_Do_Check_If_Can_Fail_Goal_After_Peace(int _a, int _b)
    {
    }
}
