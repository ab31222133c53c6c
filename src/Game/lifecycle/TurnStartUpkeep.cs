namespace Sovereign.Game;

// The start of a country's turn, for players and computer countries alike: research counts down, weariness moves,
// the regions it controls recover their garrison, war support and stability, its armies regain move points and
// morale, the turn's profit is added, and a player's country with low stability may see a rebellion.
public partial class GamePlayScr
{
    /// <summary>The morale technology (line 2) of the country handled by the turn loop: only the flag of its highest
    /// researched level is set, [0] for level 1 up to [2] for level 3.</summary>
    public bool[] TRN_P_Turned_Technologies_Morale = new bool[3];

    /// <summary>Set when a research of the country handled by the turn loop completes in its upkeep; after the stop
    /// it tells whether the player's own research completed.</summary>
    public bool TRN_P_TechnologyResearched;

    /// <summary>Technology lines read by the upkeep: morale, and the three troop lines.</summary>
    public const int Technology_Line_Morale = 2, Technology_Line_Troops_1 = 11, Technology_Line_Troops_2 = 12, Technology_Line_Troops_3 = 13;

    /// <summary>The morale bonus of the morale technology's levels 1, 2 and 3, in percent of the morale reached.</summary>
    private static readonly int[] Upkeep_Morale_Technology_Percent = [8, 16, 24];

    /// <summary>The start-of-turn upkeep of living country <paramref name="_cID"/>, in this order: research, technology
    /// flags, weariness, the controlled regions and the land armies (region by region), the fleets, the profit, and
    /// the rebellion test of a player's country.</summary>
    public void Country_Do_TurnStart_Upkeep(int _cID)
    {
        int c = _cID;
        if (c < 0 || c >= Scene_NumberOf_Countries || Ctrs_Classes[c] is not { } country) return;

        if (Country_Do_Research_CountDown(c) > 0) TRN_P_TechnologyResearched = true;
        TRN_P_Do_Set_Technology_Flags(c);
        Country_Do_Set_TiredOfs(c);
        int W = country.Ctr_TiredOf_War, T = country.Ctr_TiredOf_taxes;

        bool lowStability = false;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        for (int r = 0; r < land; r++)
        {
            if (ControllerOf(r) == c)
                lowStability |= Region_Do_TurnStart_Upkeep(r, c, W, T);
            if (LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == c)
            {
                LandArmy_MovePoints[r] = 1;
                Army_Do_TurnStart_Morale(LandReg_Classes[r], homeWaters: LandReg_Owner_Currenting[r] == c);
            }
        }
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        for (int s = 0; s < sea; s++)
            if (SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == c)
            {
                SeaArmy_MovePoints[s] = 1;
                Army_Do_TurnStart_Morale(SeaReg_Classes[s], homeWaters: false);
            }

        Country_Do_Collect_Profit(c);
        Country_Do_TurnStart_Rebellion_Test(c, lowStability);
    }

    /// <summary>Sets the technology flags of the turn loop from country <paramref name="_cID"/>'s tree, over flags
    /// cleared first: the morale line sets only the flag of its highest level, a troop line every flag up to its
    /// highest level.</summary>
    public void TRN_P_Do_Set_Technology_Flags(int _cID)
    {
        Array.Clear(TRN_P_Turned_Technologies_Morale);
        Array.Clear(TRN_P_Technologies_TT_1);
        Array.Clear(TRN_P_Technologies_TT_2);
        Array.Clear(TRN_P_Technologies_TT_3);
        if (_cID < 0 || _cID >= Scene_NumberOf_Countries) return;
        int morale = Country_Do_Return_Technology_Level(_cID, Technology_Line_Morale);
        if (morale > 0) TRN_P_Turned_Technologies_Morale[morale - 1] = true;
        Flags_Up_To(TRN_P_Technologies_TT_1, Country_Do_Return_Technology_Level(_cID, Technology_Line_Troops_1), 3);
        Flags_Up_To(TRN_P_Technologies_TT_2, Country_Do_Return_Technology_Level(_cID, Technology_Line_Troops_2), 2);
        Flags_Up_To(TRN_P_Technologies_TT_3, Country_Do_Return_Technology_Level(_cID, Technology_Line_Troops_3), 2);

        static void Flags_Up_To(bool[] flags, int level, int levels)
        {
            for (int k = 0; k < Math.Min(level, levels); k++) flags[k] = true;
        }
    }

    /// <summary>Land region <paramref name="r"/> controlled by <paramref name="c"/> at the start of its turn, with the
    /// weariness of war <paramref name="W"/> and of taxes <paramref name="T"/>: missiles and planes may move again,
    /// the garrison is refilled, war support grows toward 100 - W/2 and stability toward a drawn cap. True when the
    /// region has a nation and its stability ends at 25 or less.</summary>
    private bool Region_Do_TurnStart_Upkeep(int r, int c, int W, int T)
    {
        if (r < LandReg_Missiles_MovePoints.Length) LandReg_Missiles_MovePoints[r] = 1;
        if (r < LandReg_Planes_MovePoints.Length) LandReg_Planes_MovePoints[r] = 1;
        Region_Do_Action("restore garrison to level", r, "", 0, 0);

        float support = LandReg_WarSupport[r] + _Random.Range(10, 20);
        int supportCap = 100 - W / 2;
        RegionValue_Do_Set(LandReg_WarSupport, Ctrs_WarSupport, r, support > supportCap ? supportCap : support);

        int M = Ctrs_Enemies[c] < 1 ? 90 : 100;
        M -= _Random.Range(7, 14) * M / 100;
        bool nation = r < Lregs_LocationBelong_Nations_IDs.Length && Lregs_LocationBelong_Nations_IDs[r] >= 0;
        int gain;
        if (nation)
        {
            M = M - (T / 2 + W / 2) - _Random.Range(14, 22) * M / 100;
            gain = 18;
        }
        else
        {
            M = M - T / 3 - W / 3;
            gain = 25;
        }
        float stability = LandReg_Stability[r] + gain;
        if (stability > M) stability = M;
        if (stability < 0) stability = 0;
        RegionValue_Do_Set(LandReg_Stability, Ctrs_Stability, r, stability);
        return nation && stability <= 25;
    }

    /// <summary>Every division of the army in <paramref name="region"/> gains morale: a draw of 4 to 7, in its own
    /// country's regions a further 5 to 9, then the morale technology's percentage of the morale reached; at most 100.</summary>
    private void Army_Do_TurnStart_Morale(Region? region, bool homeWaters)
    {
        if (region == null) return;
        int percent = TRN_P_Turned_Technologies_Morale[2] ? Upkeep_Morale_Technology_Percent[2]
            : TRN_P_Turned_Technologies_Morale[1] ? Upkeep_Morale_Technology_Percent[1]
            : TRN_P_Turned_Technologies_Morale[0] ? Upkeep_Morale_Technology_Percent[0]
            : 0;
        int slots = Math.Min(Scene_NumberOf_Divisions, Math.Min(region.Divisions_Types.Length, region.Divisions_Morales.Length));
        for (int k = 0; k < slots; k++)
        {
            if (region.Divisions_Types[k] == -1) continue;
            float m = region.Divisions_Morales[k] + _Random.Range(4, 8);
            if (homeWaters) m += _Random.Range(5, 10);
            m += m * percent / 100f;
            region.Divisions_Morales[k] = m > 100 ? 100 : m;
        }
    }

    /// <summary>The rebellion test of a player's country: made when its stability (the sum over its regions) is low
    /// for long enough since the last rebellion against it; a nation found rises against it, and on the hardest
    /// difficulty a second one may.</summary>
    private void Country_Do_TurnStart_Rebellion_Test(int c, bool lowStability)
    {
        if (!(c < Ctrs_isPlayer.Length && Ctrs_isPlayer[c]) || Ctrs_Classes[c] is not { } country) return;
        int t = Game_Do_ShowHowManyTurnsAgo(country.Ctr_TurnOf_Rebellion_AginstMe);
        float S = Ctrs_Stability[c];
        bool due = (lowStability && t >= 4) || (S <= 66 && t >= 6) || (S <= 44 && t >= 5) || (S <= 25 && t >= 3) || (S <= 10 && t >= 2);
        if (!due) return;
        Rebel();
        if (_Random.Range(0, 101) >= 77 && Scene_Difficulty_ID == 2) Rebel();

        // nation 0 is a nation like any other: only a negative answer means that none rises
        void Rebel()
        {
            if (!Ctrs_isAlive[c]) return;
            int b = Country_Do_Determinite_Rebellion(c);
            if (b >= 0) Country_Do_Rebel_Or_Separate(Rising_Rebellion, ID_None, b, c, ID_None);
        }
    }
}
