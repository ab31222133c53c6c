namespace Sovereign.Game;

// The diplomatic status of one country as seen by another.
public partial class GamePlayScr
{
    /// <summary>The status of <paramref name="_Country_B_ID"/> as seen by <paramref name="_Country_A_ID"/>: "null" for a
    /// missing side, "self", "owner" (B is A's lord), "vassal", "ally", "enemy", "trade" or "neutral", first rule that holds.
    /// Still missing here: the status test and the can-be-attacked test of the same rules.</summary>
    public string Countries_Do_Check_DiplomacyStatus_Between(int _Country_A_ID, int _Country_B_ID)
    {
        int a = _Country_A_ID, b = _Country_B_ID;
        if (a < 0 || b < 0) return "null";
        if (a == b) return "self";
        if (a < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[a] == b) return "owner";
        if (b < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[b] == a) return "vassal";
        if (a >= Ctrs_Classes.Length || Ctrs_Classes[a] is not { } ca) return "neutral";
        if (b < ca.Octrs_Has_Alliance.Length && ca.Octrs_Has_Alliance[b]) return "ally";
        if (b < ca.Octrs_Has_War.Length && ca.Octrs_Has_War[b]) return "enemy";
        if (b < ca.Octrs_Has_Trade.Length && ca.Octrs_Has_Trade[b]) return "trade";
        return "neutral";
    }
}
