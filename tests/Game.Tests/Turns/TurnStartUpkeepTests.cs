using Sovereign.Game.Tests.Diplomacy;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The start of a country's turn: research, technology flags, the recovery of the regions it controls and
/// of its armies, and the rebellion test of a player's country.</summary>
public class TurnStartUpkeepTests
{
    [Fact]
    public void A_research_due_this_turn_completes_and_an_empty_slot_only_counts_on()
    {
        var h = TurnWorld.Make();
        var cells = h._Data.Ctrs_Int_Variables[1];
        (cells[15], cells[16], cells[17]) = (1, 11, 1);

        h.Country_Do_TurnStart_Upkeep(1);

        Assert.True(h.TRN_P_TechnologyResearched);
        Assert.Equal('+', h.Technology_Do_Return_State(1, 11, 1));
        Assert.Equal((0, -1, -1), (cells[15], cells[16], cells[17]));
        Assert.Equal((-1, -1), (cells[18], cells[19]));
        // and the troop flags of the same upkeep already know the new level
        Assert.Equal([true, true, false], h.TRN_P_Technologies_TT_1);
    }

    public static TheoryData<string, string, string, string, string> Trees => new()
    {
        // morale line, troop lines 11, 12, 13     morale flags, troop flags 1, 2, 3
        { "---|---|---|---", "---", "---", "---", "---" },
        { "+--|+--|+--|+--", "+--", "+--", "+--", "+--" },
        { "++-|++-|++-|++-", "-+-", "++-", "++-", "++-" },
        { "+++|+++|+++|+++", "--+", "+++", "++-", "++-" },
    };

    [Theory]
    [MemberData(nameof(Trees))]
    public void The_technology_flags_follow_the_highest_level_of_each_line(string lines, string morale, string troops1, string troops2, string troops3)
    {
        var h = TurnWorld.Make();
        var tree = lines.Split('|');
        (h._Data.Ctrs_Technologies_Tree[2][2], h._Data.Ctrs_Technologies_Tree[2][11], h._Data.Ctrs_Technologies_Tree[2][12], h._Data.Ctrs_Technologies_Tree[2][13])
            = (tree[0], tree[1], tree[2], tree[3]);
        h.TRN_P_Technologies_TT_3[2] = true; // left from the country handled before

        h.TRN_P_Do_Set_Technology_Flags(2);

        Assert.Equal(morale, Marks(h.TRN_P_Turned_Technologies_Morale));
        Assert.Equal(troops1, Marks(h.TRN_P_Technologies_TT_1));
        Assert.Equal(troops2, Marks(h.TRN_P_Technologies_TT_2));
        Assert.Equal(troops3, Marks(h.TRN_P_Technologies_TT_3));

        static string Marks(bool[] flags) => new(flags.Select(f => f ? '+' : '-').ToArray());
    }

    /// <summary>A controlled region: with a nation or not, at war or not, the weariness of war and of taxes (both
    /// kept by the weariness rules this turn), its war support and stability before; the bounds of both after.</summary>
    public sealed record RegionCase(string Name, bool Nation, bool War, int W, int T, float Support, float Stability,
        float SupportLow, float SupportHigh, float StabilityLow, float StabilityHigh)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<RegionCase> Regions => new()
    {
        new("war support grows by 10 to 19", false, false, 0, 0, 50, 0, 60, 69, 25, 25),
        new("war support is capped at 100 - W/2, also from above", false, true, 41, 0, 95, 0, 80, 80, 25, 25),
        new("no nation at peace: the cap lies between 79 and 84", false, false, 0, 0, 50, 70, 60, 69, 79, 84),
        new("no nation: weariness lowers the cap by a third of each", false, true, 30, 60, 50, 90, 60, 69, 57, 63),
        new("a nation at war gains 18 up to a cap of 69 to 80", true, true, 0, 0, 50, 0, 60, 69, 18, 18),
        new("a nation at war near its cap", true, true, 0, 0, 50, 70, 60, 69, 69, 80),
        new("a nation under high weariness falls to 0", true, true, 90, 100, 50, 60, 55, 55, 0, 0),
    };

    [Theory]
    [MemberData(nameof(Regions))]
    public void Controlled_regions_recover_war_support_and_stability_up_to_their_caps(RegionCase k)
    {
        var h = TurnWorld.Make();
        if (k.Nation) h.Lregs_LocationBelong_Nations_IDs[2] = h.Lregs_LocationBelong_Nations_IDs[3] = 0;
        // weariness that the weariness rules leave as it is: war long past every row, taxes raised long ago under law 2
        var country = h.Ctrs_Classes[1]!;
        (country.Ctr_TiredOf_War, country.Ctr_TiredOf_taxes, country.Ctr_TurnOf_Taxes_Change) = (k.W, k.T, -100);
        h.Ctrs_Is_Law_Taxes = "02000";
        if (k.War) DiplomacyWorld.Relate(h, "war", 1, 2);
        h.Ctrs_TurnsIn_WarPeace[1] = 100;
        foreach (int r in new[] { 2, 3 }) (h.LandReg_WarSupport[r], h.LandReg_Stability[r]) = (k.Support, k.Stability);
        Recount.Apply(h);

        h.Country_Do_TurnStart_Upkeep(1);

        Assert.Equal((k.W, k.T), (country.Ctr_TiredOf_War, country.Ctr_TiredOf_taxes));
        foreach (int r in new[] { 2, 3 })
        {
            Assert.InRange(h.LandReg_WarSupport[r], k.SupportLow, k.SupportHigh);
            Assert.InRange(h.LandReg_Stability[r], k.StabilityLow, k.StabilityHigh);
        }
        // the regions of other countries are not touched, and the sums follow
        Assert.Equal((50f, 50f), (h.LandReg_WarSupport[4], h.LandReg_Stability[4]));
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void Armies_regain_move_points_and_morale_and_weapons_move_again_where_the_country_has_control()
    {
        var h = TurnWorld.Make();
        h.Occupied(1, 4);                                    // country 1 holds region 4 of country 2
        h.Occupied(2, 3);                                    // and country 2 holds its region 3
        Recount.Apply(h);
        TestArmies.Raise(h, land: true, 1, 2, movePoints: 0, [new Div(0, Morale: 50), new Div(1, Morale: 95)]);
        TestArmies.Raise(h, land: true, 1, 5, movePoints: 0, [new Div(0, Morale: 50)]);   // in country 2's region
        TestArmies.Raise(h, land: false, 1, 0, movePoints: 0, [new Div(0, Morale: 50)]);
        TestArmies.Raise(h, land: true, 2, 3, movePoints: 0, [new Div(0, Morale: 50)]);   // country 2's, in country 1's region
        for (int r = 0; r < 8; r++) h.LandReg_Missiles_MovePoints[r] = h.LandReg_Planes_MovePoints[r] = 0;

        h.Country_Do_TurnStart_Upkeep(1);

        Assert.Equal((1, 1, 1, 0), (h.LandArmy_MovePoints[2], h.LandArmy_MovePoints[5], h.SeaArmy_MovePoints[0], h.LandArmy_MovePoints[3]));
        // a draw of 4 to 7, and 5 to 9 more at home; at most 100
        Assert.InRange(h.LandReg_Classes[2]!.Divisions_Morales[0], 59, 66);
        Assert.Equal(100, h.LandReg_Classes[2]!.Divisions_Morales[1]);
        Assert.InRange(h.LandReg_Classes[5]!.Divisions_Morales[0], 54, 57);
        Assert.InRange(h.SeaReg_Classes[0]!.Divisions_Morales[0], 54, 57);
        Assert.Equal(50, h.LandReg_Classes[3]!.Divisions_Morales[0]);
        // missiles and planes of the regions it controls: its own region 2 and the occupied region 4
        Assert.Equal("00101000", string.Concat(Enumerable.Range(0, 8).Select(r => h.LandReg_Missiles_MovePoints[r])));
        Assert.Equal("00101000", string.Concat(Enumerable.Range(0, 8).Select(r => h.LandReg_Planes_MovePoints[r])));
    }

    [Theory]
    [InlineData(0, 50f, 53f)]         // 46 + 4..7
    [InlineData(1, 54f, 57.24f)]      // and 8 % of that
    [InlineData(2, 58f, 61.48f)]      // 16 %
    [InlineData(3, 62f, 65.72f)]      // 24 %
    public void The_morale_technology_adds_its_share_of_the_morale_reached(int level, float low, float high)
    {
        var h = TurnWorld.Make();
        h._Data.Ctrs_Technologies_Tree[1][2] = new string('+', level).PadRight(3, '-');
        TestArmies.Raise(h, land: false, 1, 0, movePoints: 0, [new Div(0, Morale: 46)]);

        h.Country_Do_TurnStart_Upkeep(1);

        Assert.InRange(h.SeaReg_Classes[0]!.Divisions_Morales[0], low, high);
    }

    /// <summary>Country 1 with its region 3 of nation 0, which has a rebellion template (the first nation of the map
    /// may rise like any other); the weariness of a long war drags its stability down.</summary>
    private static GamePlayScr Restless(int seed, bool player, int turnsSinceRebellion)
    {
        var h = TurnWorld.Make(seed);
        if (player) h.Players(1);
        h.Lregs_LocationBelong_Nations_IDs[3] = 0;
        h.Scene_NumberOf_Rebellions = 2;
        h.Holder_Do_Size_For_Startup();
        h.UUI_Flag_BelongsToNation = Enumerable.Repeat(-1, 200).ToArray();
        h.UUI_Flag_BelongsToNation[30] = 0;
        h.RebCtrs_IsSet[0] = true;
        h.RebCtrs_Classes[0] = new CountryRebellion { Ctr_ID_of_flag = 30, Ctr_ID_of_name = "Rebels", Ctr_NumOf_Regions_Total = 1, Ctr_Regions_IDs = [3] };
        var country = h.Ctrs_Classes[1]!;
        country.Ctr_Is_RebellionerID = country.Ctr_Is_RebellionedAgainst = country.Ctr_Is_FormableCountryID = -1;
        country.Ctr_IDOf_Of_LastRebellioner_AginstMe = -1;
        country.Ctr_TurnOf_Rebellion_AginstMe = h.Scene_Turn_ID - turnsSinceRebellion;
        (country.Ctr_TiredOf_War, country.Ctr_TiredOf_taxes, country.Ctr_TurnOf_Taxes_Change) = (90, 100, -100);
        h.Ctrs_Is_Law_Taxes = "02000";
        DiplomacyWorld.Relate(h, "war", 1, 2);
        h.Ctrs_TurnsIn_WarPeace[1] = 100;
        Recount.Apply(h);
        return h;
    }

    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(false, 10, false)]     // a computer country never sees a rebellion here
    [InlineData(true, 1, false)]       // too soon after the last one, however low its stability
    public void A_player_whose_stability_has_fallen_may_see_its_nation_rise(bool player, int turnsSinceRebellion, bool rises)
    {
        int risings = 0;
        for (int seed = 1; seed <= 8; seed++)
        {
            var h = Restless(seed, player, turnsSinceRebellion);

            h.Country_Do_TurnStart_Upkeep(1);

            if (h.LandReg_Owner_Currenting[3] == 1) continue;
            risings++;
            Assert.True(h.Ctrs_isAlive[4]);
            Assert.Equal(4, h.LandReg_Owner_Currenting[3]);
            Assert.Equal(h.Scene_Turn_ID, h.Ctrs_Classes[1]!.Ctr_TurnOf_Rebellion_AginstMe);
            Recount.Check(h, neighbours: false);
        }
        Assert.Equal(rises, risings > 0);
    }
}
