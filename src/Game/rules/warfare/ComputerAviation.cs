namespace Sovereign.Game;

// The computer's use of its airfields in the two modern eras: an army standing on an airfield of its country is
// flown against an enemy two to four steps away, in a war begun or ended one or two turns ago (on the middle
// difficulty also five or six), when the battle estimate says it would win, if need be after a trial top-up.
public partial class GamePlayScr
{
    /// <summary>Per country, whether it is a target of the last use of aviation; reused.</summary>
    private bool[] _aviationTargets = [];

    /// <summary>Starts the air-borne attacks of country <paramref name="cID"/>, at most one from each airfield it
    /// controls where an army of its own stands. Only in the Modern and Second World War eras.</summary>
    public void Country_Do_Use_Aviation(int cID)
    {
        int c = cID;
        if (Scene_Age_ID is not (Eras.Modern or Eras.WW2)) return;
        if (c < 0 || c >= Scene_NumberOf_Countries || Ctrs_Classes[c] is not { } country) return;
        if (!Aviation_Do_Mark_Targets(country)) return;

        var (gold, recruits) = Conduct_Stocks(c);
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        for (int a = 0; a < land; a++)
        {
            if (!Conduct_Controls(a, c) || LandRegion(a) is not { HasAviation: true } || LandArmyOf(a) != c) continue;
            Regions_Do_Build_Route_FromSpecial(c, a, "land");
            int target = Aviation_Do_Find_Target(a, c, gold, recruits, armies: true);
            if (target < 0) target = Aviation_Do_Find_Target(a, c, gold, recruits, armies: false);
            if (target >= 0) Battle_Do_Start_Battle_neone("ai", a, target, "land", "land");
        }
    }

    /// <summary>Marks the living countries at war with the country in a war that changed one or two turns ago, or
    /// on difficulty 1 five or six turns ago; false when none is marked (no airfield then acts).</summary>
    private bool Aviation_Do_Mark_Targets(Country country)
    {
        int n = Scene_NumberOf_Countries;
        if (_aviationTargets.Length != n) _aviationTargets = new bool[n];
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            int t = Scene_Turn_ID - country.Octrs_WarPeace_ChangedTurn_ID[i];
            bool fresh = t is 1 or 2 || (t is 5 or 6 && Scene_Difficulty_ID == 1);
            _aviationTargets[i] = fresh && Ctrs_isAlive[i] && country.Octrs_Has_War[i];
            any |= _aviationTargets[i];
        }
        return any;
    }

    /// <summary>The first land region two to four steps from airfield <paramref name="a"/> that the army there
    /// attacks: with <paramref name="armies"/> one holding an army of a marked enemy (in ground that is free, its
    /// own, a passage partner's or an enemy's), else one controlled by a marked enemy. -1 when none.</summary>
    private int Aviation_Do_Find_Target(int a, int c, float gold, float recruits, bool armies)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, Lregs_Route_Distance.Length);
        for (int x = 0; x < land; x++)
        {
            if (Lregs_Route_Distance[x] is < 2 or > 4) continue;
            int enemy = armies ? LandArmyOf(x) : Conduct_Controller(x);
            if (enemy < 0 || enemy >= _aviationTargets.Length || !_aviationTargets[enemy]) continue;
            if (armies && !Conduct_Is_Enemy_Army(x, c)) continue;
            if (Aviation_Do_Decide_Attack(a, x, c, gold, recruits)) return x;
        }
        return -1;
    }

    /// <summary>The estimate wins, or after a trial top-up it wins or another army of the country stands next to
    /// the airfield; a top-up that does not decide the attack is rolled back.</summary>
    private bool Aviation_Do_Decide_Attack(int a, int x, int c, float gold, float recruits)
    {
        if (Army_AI_Estimate(a, x, "land", "land")) return true;
        Army_AI_Do_Hire_Or_Disband_Troops_neone(a, "land", "hire", gold, recruits, Conduct_TopUp_NoLimit);
        if (Army_AI_Estimate(a, x, "land", "land") || Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(a, c)) return true;
        Army_AI_Do_Undo_TopUp(a);
        return false;
    }
}
