using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The turn of a country that the computer runs, right after its upkeep: strikes from the air, army moves at war,
// diplomacy, hiring, more moves when the diplomacy brought new enemies, disbanding, the regroup toward home at
// peace, the economy, organization votes, research and news votes. A short wait follows each army move, the
// diplomacy and the hiring, so that the moves can be followed on the map; the turn panel's skip removes them.
// The waits are slices: as long as the frame has time left they pass at once, so that a frame holds the work of
// several countries (in their order) while it stays within its budget; the acting country's flag is shown for a
// frame at the latest after two more countries, so that every flag passes the turn panel's three places.
public partial class GamePlayScr
{
    /// <summary>The wait after an army move, the diplomacy and the hiring.</summary>
    public static readonly WaitSlice TRN_P_Wait_Slice = Wait.Slice(Wait.Seconds(0.01f));
    /// <summary>The wait after the acting country is shown.</summary>
    public static readonly WaitSlice TRN_P_Wait_Shown = Wait.Slice(Wait.Frame);
    /// <summary>The countries shown in the turn panel at most in one frame (its three flags).</summary>
    public const int TRN_P_Shown_PerFrame = 3;
    private long _trnShownFrame = -1;
    private int _trnShownInFrame;

    /// <summary>The regions whose army or fleet of the acting computer country may still act in this turn; an army's
    /// step clears its mark once it has acted.</summary>
    public bool[] ___armyIsMoveable_land = [], ___armyIsMoveable_Sea = [];

    /// <summary>The move budget of the budgeted passes of the computer's turn.</summary>
    public int __Int_HI;

    /// <summary>The region that the current pass of the computer's turn has reached.</summary>
    public int Reg_ID;

    /// <summary>The gold percentage of the computer's last hire, used again by its port and garrison upgrades.</summary>
    public float __ThePercent_HI;

    private const string Pass_Move = "move", Pass_Swap = "swap";

    /// <summary>The six passes of the war moves and of the regroup at peace: land and sea moves twice, then swaps.</summary>
    private static readonly (bool Land, string Action)[] ComputerTurn_Passes =
        [(true, Pass_Move), (false, Pass_Move), (true, Pass_Move), (false, Pass_Move), (true, Pass_Swap), (false, Pass_Swap)];

    private static readonly bool[] ComputerTurn_LandThenSea = [true, false];

    /// <summary>The turn of computer country <paramref name="c"/>, as a stretch of the turn loop: its waits are the
    /// loop's waits. A country that ceases to exist on the way (its last army lost, merged by a step) does nothing more.</summary>
    public IEnumerator<object?> TRN_P_Do_Computer_Turn(int c)
    {
        TRN_P_Do_Mark_Movable_Armies(c);

        if (!TRN_P_Turn_Skipped)
        {
            TRN_P_Do_Show_Acting_Country(c);
            long frame = GameObject != null && Scene is { } scene ? scene.Routines.Frame : 0;
            if (frame != _trnShownFrame) (_trnShownFrame, _trnShownInFrame) = (frame, 0);
            yield return ++_trnShownInFrame < TRN_P_Shown_PerFrame ? TRN_P_Wait_Shown : Wait.Frame;
        }

        if (Scene_Age_ID is 0 or 1) Country_Do_Use_Aviation(c);

        if (Ctrs_Enemies[c] >= 1 && Ctrs_Armies[c] >= 1)
            foreach (var (land, action) in ComputerTurn_Passes)
            {
                RegionsRoute_Do_Build_From_Enemy(c);
                for (Reg_ID = 0; TRN_P_Do_Pass_Step(c, land, action, budgeted: false);)
                    if (!TRN_P_Turn_Skipped) yield return TRN_P_Wait_Slice;
            }
        if (!Ctrs_isAlive[c]) goto done;

        int enemiesBefore = Ctrs_Enemies[c];
        if (!ARC_P_Functions_Marks_Bools[Sandbox_NoComputerOffers])
        {
            Country_AI_DiplomaticOffer_Do_Send(c);
            if (!TRN_P_Turn_Skipped) yield return TRN_P_Wait_Slice;
        }
        if (!Ctrs_isAlive[c]) goto done;

        int enemiesAfter = Ctrs_Enemies[c];
        TRN_P_Do_Hire(c, enemiesAfter);
        if (!TRN_P_Turn_Skipped) yield return TRN_P_Wait_Slice;
        if (!Ctrs_isAlive[c]) goto done;

        // new enemies: three pairs of passes, each pair with as many moves as the country has armies
        if (enemiesBefore < enemiesAfter && Ctrs_Armies[c] >= 1)
            for (int pair = 0; pair < 3; pair++)
            {
                string action = pair < 2 ? Pass_Move : Pass_Swap;
                __Int_HI = Ctrs_Armies[c];
                foreach (bool land in ComputerTurn_LandThenSea)
                {
                    RegionsRoute_Do_Build_From_Enemy(c);
                    for (Reg_ID = 0; TRN_P_Do_Pass_Step(c, land, action, budgeted: true);)
                        if (!TRN_P_Turn_Skipped) yield return TRN_P_Wait_Slice;
                }
            }
        if (!Ctrs_isAlive[c]) goto done;

        if (Ctrs_Armies[c] > 0) Country_AI_Armies_Disband(c);
        if (!Ctrs_isAlive[c]) goto done;
        if (Ctrs_Armies[c] > 0) Country_Do_Action(c, "troops disband", "", 0, 0);
        if (!Ctrs_isAlive[c]) goto done;

        // at peace the armies regroup toward home, in one budget and without waits
        if (Ctrs_Enemies[c] < 1 && Ctrs_Armies[c] > 0)
        {
            __Int_HI = Ctrs_Armies[c];
            RegionsRoute_Do_Build_From_Home(c);
            foreach (var (land, action) in ComputerTurn_Passes)
                for (Reg_ID = 0; TRN_P_Do_Pass_Step(c, land, action, budgeted: true);) { }
        }
        if (!Ctrs_isAlive[c]) goto done;

        TRN_P_Do_Economy(c);
        Organization_AI_Do_Vote_All(c);
        Country_Do_ResearchTechnologies(c);
        News_AI_Do_Vote_All(c);

    done:
        Array.Clear(___armyIsMoveable_land);
        Array.Clear(___armyIsMoveable_Sea);
    }

    /// <summary>Marks every region where a living army or fleet of <paramref name="c"/> stands with move points left.</summary>
    private void TRN_P_Do_Mark_Movable_Armies(int c)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        if (___armyIsMoveable_land.Length != land) ___armyIsMoveable_land = new bool[land];
        if (___armyIsMoveable_Sea.Length != sea) ___armyIsMoveable_Sea = new bool[sea];
        for (int r = 0; r < land; r++)
            ___armyIsMoveable_land[r] = LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == c && LandArmy_MovePoints[r] > 0;
        for (int s = 0; s < sea; s++)
            ___armyIsMoveable_Sea[s] = SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == c && SeaArmy_MovePoints[s] > 0;
    }

    /// <summary>The turn panel's flags move on by one to the flag of <paramref name="c"/>, and its name is shown.</summary>
    private void TRN_P_Do_Show_Acting_Country(int c)
    {
        if (TRN_P_Country_Flag_PrePrevious != null) TRN_P_Country_Flag_PrePrevious.Sprite = TRN_P_Country_Flag_Previous?.Sprite;
        if (TRN_P_Country_Flag_Previous != null) TRN_P_Country_Flag_Previous.Sprite = TRN_P_Country_Flag_Currenting?.Sprite;
        if (TRN_P_Country_Flag_Currenting != null)
            TRN_P_Country_Flag_Currenting.Sprite = c < UUI_Country_CB_A_FLGs.Length ? UUI_Country_CB_A_FLGs[c]?.Sprite : null;
        if (TRN_P_Country_Name != null)
            TRN_P_Country_Name.Text = c < CRN_P_DIL_CountriesButtons_Name_Txt.Length ? CRN_P_DIL_CountriesButtons_Name_Txt[c]?.Text ?? "" : "";
    }

    /// <summary>One step of a pass over the marked land (or sea) regions in index order, from <see cref="Reg_ID"/> on
    /// (a swap pass only over those at route distance 2 or more): the army of the next marked region acts, and the pass
    /// moves past it. False when the pass is over: no marked region is left, or a budgeted pass has spent its budget
    /// (<see cref="__Int_HI"/> falls after each call, so a pass begun with none still makes one, and no wait follows
    /// the last).</summary>
    private bool TRN_P_Do_Pass_Step(int c, bool land, string action, bool budgeted)
    {
        var marks = land ? ___armyIsMoveable_land : ___armyIsMoveable_Sea;
        var distance = land ? Lregs_Route_Distance : Sregs_Route_Distance;
        for (; Reg_ID < marks.Length; Reg_ID++)
        {
            if (!marks[Reg_ID]) continue;
            if (action == Pass_Swap && (Reg_ID >= distance.Length || distance[Reg_ID] < 2)) continue;
            Region_AI_Do_Move_Swap_Attack_Army_neone(Reg_ID, land ? "land" : "sea", action, c, ref marks[Reg_ID]);
            Reg_ID++;
            return !budgeted || --__Int_HI >= 1;
        }
        return false;
    }

    /// <summary>The hiring of <paramref name="c"/>: troops into its armies, new armies, then troops into all of them
    /// again, with more of its gold at war; the percentage of the last call is kept for the upgrades.</summary>
    private void TRN_P_Do_Hire(int c, int enemiesAfterDiplomacy)
    {
        if (Ctrs_Armies[c] > 0) Country_Do_Action(c, "troops hire", "", enemiesAfterDiplomacy < 1 ? 10 : 50, 100);
        if (!Ctrs_isAlive[c]) return;
        __ThePercent_HI = Ctrs_Enemies[c] >= 1 ? 50 : 25;
        Country_AI_Armies_Hire(c, __ThePercent_HI, 100);
        if (!Ctrs_isAlive[c] || Ctrs_Armies[c] < 1) return;
        __ThePercent_HI = Ctrs_Enemies[c] >= 1 ? 70 : 15;
        Country_Do_Action(c, "troops hire", "", __ThePercent_HI, 100);
    }

    /// <summary>The economy of <paramref name="c"/>: recruits, buildings, the port (and at war the garrison and the
    /// airfield) upgrades, more buildings and their repair.</summary>
    private void TRN_P_Do_Economy(int c)
    {
        Country_Do_Action(c, "recruits correct", "", 0, 0);
        if (Ctrs_Enemies[c] < 1) RegionsRoute_Do_Annul();
        Country_Do_Action(c, "buildings correct", "", 50, 0);
        Country_Do_Action(c, "upgrades upgrade", "port", __ThePercent_HI, 0);
        if (Ctrs_Enemies[c] > 0)
        {
            Country_Do_Action(c, "upgrades upgrade", "garrison", __ThePercent_HI, 0);
            Country_Do_Action(c, "upgrades upgrade", "aviation", 50, 0);
        }
        Country_Do_Action(c, "buildings correct", "", 100, 0);
        Country_Do_Action(c, "buildings heal", "", 100, 0);
    }
}
