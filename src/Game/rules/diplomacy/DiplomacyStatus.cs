namespace Sovereign.Game;

// The diplomatic status of one country as seen by another, the status test of the key handler and whether the
// computer may declare war on a country.
public partial class GamePlayScr
{
    /// <summary>The status of <paramref name="_Country_B_ID"/> as seen by <paramref name="_Country_A_ID"/>: "null" for a
    /// missing side, "self", "owner" (B is A's lord), "vassal", "ally", "enemy", "trade" or "neutral", first rule that
    /// holds.</summary>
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

    /// <summary>"+" when A stands with B in <paramref name="_WhatStatus"/>: "war", "alliance", "trade", "pass" (A grants
    /// B passage), "pact" read A's entry about B; "peace" holds when they are not at war; "vassalaged" when B is A's
    /// vassal. Any other word, or a side that is not a country, gives "-".</summary>
    public string Countries_Do_IfAre_In_DiplomaticStatus(int _Country_A_ID, int _Country_B_ID, string _WhatStatus)
    {
        int a = _Country_A_ID, b = _Country_B_ID;
        if (a < 0 || b < 0 || a >= Ctrs_Classes.Length || Ctrs_Classes[a] is not { } ca || b >= Country.PairCount)
            return "-";
        bool holds = _WhatStatus switch
        {
            "war" => ca.Octrs_Has_War[b],
            "alliance" => ca.Octrs_Has_Alliance[b],
            "trade" => ca.Octrs_Has_Trade[b],
            "pass" => ca.Octrs_Has_Pass_MySide[b],
            "pact" => ca.Octrs_Has_Pact[b],
            "peace" => !ca.Octrs_Has_War[b],
            "vassalaged" => b < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[b] == a,
            _ => false,
        };
        return holds ? "+" : "-";
    }

    /// <summary>The computer may declare war on <paramref name="_WhatCountry"/>: always on a computer country; on a
    /// player's country while it has fewer than 3 enemies at difficulty 0, 7 at difficulty 1 and 1000 at difficulty 2;
    /// never at any other difficulty.</summary>
    public bool Country_Do_Check_If_Can_Be_Attacked(int _WhatCountry)
    {
        int c = _WhatCountry;
        if (c < 0 || c >= Ctrs_isPlayer.Length || !Ctrs_isPlayer[c]) return true;
        int enemies = c < Ctrs_Enemies.Length ? Ctrs_Enemies[c] : 0;
        return Scene_Difficulty_ID switch
        {
            0 => enemies < 3,
            1 => enemies < 7,
            2 => enemies < 1000,
            _ => false,
        };
    }
}
