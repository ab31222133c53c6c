namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>The computer A (country 0) composes its offers of a turn. Offers to a player's country are read from its
/// inbox; hostile offers to a computer are read from their effect.</summary>
public class ComputerOffersTests
{
    private const int A = 0, B = 1;

    /// <summary>One offer as it reached a player's inbox.</summary>
    private sealed record Received(string Parameters, int Sender, int Reason, int Comment, int[] Codes, float[] Amounts,
        string Regions, string Occupations, string Deoccupations)
    {
        public char Mood => Parameters[1];
        public char Requirement => Parameters[3];
        public float Amount(int code) => Amounts[Array.IndexOf(Codes, code)];
    }

    private static List<Received> Inbox(GamePlayScr h, int c)
    {
        var list = new List<Received>();
        var strings = h._Data.Ctrs_Events_String_Variables[c];
        if (strings == null) return list;
        for (int s = 0; s < strings.Length; s++)
        {
            if (strings[s] is not { } cells || string.IsNullOrEmpty(cells[0]) || cells[0][0] != '+') continue;
            var ints = h._Data.Ctrs_Events_Int_Variables[c][s];
            var floats = h._Data.Ctrs_Events_Float_Variables[c][s];
            var codes = ints[3..10].Where(code => code != GamePlayScr.ID_FreeSlot).ToArray();
            list.Add(new Received(cells[0], ints[0], ints[2], ints[11], codes, floats[3..(3 + codes.Length)], cells[1], cells[2], cells[3]));
        }
        return list;
    }

    private static Received Only(GamePlayScr h, int c) => Assert.Single(Inbox(h, c));

    /// <summary>A region text of an event: '1' at the regions of the positive item, '2' at those of the negative one.</summary>
    private static string EventMarks(GamePlayScr h, int[] one, int[]? two = null)
    {
        var chars = h.S_minus_regions_land.ToCharArray();
        foreach (int r in one) chars[r] = '1';
        foreach (int r in two ?? []) chars[r] = '2';
        return new string(chars);
    }

    /// <summary>A and a player's country B (and a third country), at peace, five regions counted each.</summary>
    private static GamePlayScr World(int countries = 3, bool player = true)
    {
        var h = PairWorld.Holder(countries: countries, turn: 20);
        h.Ctrs_isPlayer[B] = player;
        h.Game_LastWar = 10;
        return h;
    }

    [Fact]
    public void The_sandbox_switch_stops_every_offer()
    {
        var h = World().Border(A, B);
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_NoComputerOffers] = true;
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        Assert.Empty(Inbox(h, B));

        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_NoComputerOffers] = false;
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        Assert.Equal([4], Only(h, B).Codes);
    }

    [Theory]
    [InlineData("defends a country at war with B", 1, 2)]
    [InlineData("B holds goal regions and has an enemy", 0, -1)]
    [InlineData("B holds goal regions and is not bigger", 0, -1)]
    [InlineData("B's lord has been A's enemy since before B existed", 0, -1)]
    [InlineData("opponent with an enemy", 11, -1)]
    [InlineData("opponent, A has an ally", 11, -1)]
    [InlineData("opponent, long quiet", 11, -1)]
    [InlineData("neighbour of A's enemies holding goal regions", 11, -1)]
    public void War_rules_declare_war_on_a_computer(string setup, int warReason, int defended)
    {
        var h = World(countries: 5, player: false);
        h.Ctrs_TurnsIn_WarPeace[A] = 3;
        switch (setup)
        {
            case "defends a country at war with B":
                h.Ctrs_ID_Of_Identity[A] = 10; h.Ctrs_ID_Of_Path[A] = 0; h.Ctrs_ID_Of_Step[A] = 0;
                h.Ctrs_ID_Of_Identity[2] = 12;
                h.IdnCtrs_Class.IdnCtrs_Classes[10].Paths[0].Steps[0] = new Step { Type = 36, Int_1 = 12 };
                h.War(2, B);
                break;
            case "B holds goal regions and has an enemy":
                GoalRegion(h).Size(B, 9).War(B, 3);
                break;
            case "B holds goal regions and is not bigger":
                GoalRegion(h);
                break;
            case "B's lord has been A's enemy since before B existed":
                h.Vassal(B, 2).War(A, 2, since: 4);
                h.C(B).Ctr_TurnOf_Country_Created = 6;
                h.Ctrs_TurnsIn_WarPeace[A] = 0;
                break;
            case "opponent with an enemy":
                h.War(B, 3); h.Ctrs_ID_Of_Opponent[A] = B;
                break;
            case "opponent, A has an ally":
                h.Ally(A, 3).Size(B, 6); h.Ctrs_ID_Of_Opponent[A] = B;
                break;
            case "opponent, long quiet":
                h.Ctrs_TurnsIn_WarPeace[A] = 6; h.Ctrs_ID_Of_Opponent[A] = B;
                break;
            case "neighbour of A's enemies holding goal regions":
                GoalRegion(h).Border(A, B).War(A, 3).Border(3, B);
                h.Ctrs_TurnsIn_WarPeace[A] = 0;
                break;
        }

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        Assert.True(h.C(A).Octrs_Has_War[B]);
        Assert.Equal(A, h.C(A).Octrs_Data_War_Initsiator[B]);
        Assert.Equal(warReason, h.C(A).Octrs_MyWarReason_ID[B]);
        Assert.Equal(defended, h.C(A).Octrs_MyWarReason_Int_0[B]);
    }

    /// <summary>A's goal is zone 3, where B holds one free region.</summary>
    private static GamePlayScr GoalRegion(GamePlayScr h)
    {
        h.Region(0, B, zone: 3);
        h.C(B).RegionsOf_CertainZone_Owned_Unoccupied[3] = 1;
        h.C(A).GoalType = CountryGoalType.TerritorialExpansion;
        h.C(A).Ctr_Goal_ID_Of_Int1 = 3;
        return h;
    }

    [Theory]
    [InlineData("a vassal", false)]
    [InlineData("opponent but A at war elsewhere", false)]
    [InlineData("opponent but B much bigger and A lonely", false)]
    [InlineData("opponent with a pact", false)]
    [InlineData("nothing", false)]
    public void No_war_without_a_rule(string setup, bool war)
    {
        var h = World(countries: 5, player: false);
        h.Ctrs_TurnsIn_WarPeace[A] = 6;
        h.Ctrs_ID_Of_Opponent[A] = setup.StartsWith("opponent", StringComparison.Ordinal) ? B : -1;
        switch (setup)
        {
            case "a vassal": h.Vassal(A, 4); h.Ctrs_ID_Of_Opponent[A] = B; h.War(B, 3); break;
            case "opponent but A at war elsewhere": h.War(A, 3); break;
            case "opponent but B much bigger and A lonely": h.Size(B, 8); break;
            case "opponent with a pact": h.Pact(A, B, since: 20); break;
        }
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        Assert.Equal(war, h.C(A).Octrs_Has_War[B]);
    }

    [Theory]
    // difficulty, enemies of B, B's wars against A's allies, B a player, then war declared
    [InlineData(0, 1, 1, true, true)]
    [InlineData(0, 1, 1, false, false)]
    [InlineData(0, 2, 1, true, false)]
    [InlineData(1, 2, 1, true, true)]
    [InlineData(1, 3, 2, true, false)]
    [InlineData(2, 3, 2, true, true)]
    [InlineData(2, 5, 2, true, false)]
    public void Wars_for_attacked_allies_are_declared_only_on_players(int difficulty, int enemiesOfB, int alliesAttacked, bool player, bool war)
    {
        var h = World(countries: 8, player: player);
        h.Scene_Difficulty_ID = difficulty;
        h.Ctrs_TurnsIn_WarPeace[A] = 2;
        h.Size(B, 6);
        for (int i = 0; i < alliesAttacked; i++) h.Ally(A, 2 + i).War(B, 2 + i, initiator: B);
        for (int i = alliesAttacked; i < enemiesOfB; i++) h.War(B, 5 + i - alliesAttacked);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        Assert.Equal(war, h.C(A).Octrs_Has_War[B]);
        if (war)
        {
            Assert.Equal(1, h.C(A).Octrs_MyWarReason_ID[B]);
            Assert.Equal(2, h.C(A).Octrs_MyWarReason_Int_0[B]);
            var offer = Assert.Single(Inbox(h, B), e => e.Codes.Contains(1));
            Assert.Equal(4, offer.Reason);
            Assert.Equal(enemiesOfB <= 1 ? 8 : 0, offer.Comment);
        }
    }

    [Fact]
    public void Ending_trade_and_declaring_war_go_out_as_one_offer()
    {
        // B attacked A's vassal: trade ends with reason 3; B is A's opponent with an enemy: war
        var h = World(countries: 5).Trade(A, B, since: 10).Vassal(2, A).War(B, 2);
        h.Ctrs_TurnsIn_WarPeace[A] = 3;
        h.Ctrs_ID_Of_Opponent[A] = B;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([-4, 1], offer.Codes);
        Assert.Equal('-', offer.Mood);
        Assert.True(h.C(A).Octrs_Has_War[B]);
        Assert.False(h.C(A).Octrs_Has_Trade[B]);
    }

    [Theory]
    [InlineData("B fights A's lord", -4, 2)]
    [InlineData("B fights A's vassal", -4, 3)]
    [InlineData("B attacked A's ally", -4, 4)]
    [InlineData("passage, B fights A's lord", -6, 2)]
    [InlineData("pact, B attacked A's ally", -5, 4)]
    public void Agreements_with_a_player_end_for_its_wars_on_A_friends(string setup, int code, int reason)
    {
        var h = World(countries: 5);
        h.Ctrs_TurnsIn_WarPeace[A] = 2;
        if (code == -4) h.Trade(A, B, since: 10);
        if (code == -5) h.Pact(A, B, since: 10);
        if (code == -6) h.C(A).Octrs_Has_Pass_MySide[B] = true;
        if (setup.EndsWith("A's lord", StringComparison.Ordinal)) h.Vassal(A, 2).War(B, 2);
        if (setup.EndsWith("A's vassal", StringComparison.Ordinal)) h.Vassal(2, A).War(B, 2);
        if (setup.EndsWith("A's ally", StringComparison.Ordinal)) h.Ally(A, 2).War(B, 2, initiator: B);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Assert.Single(Inbox(h, B), e => e.Codes.Contains(code));
        Assert.Equal(reason, offer.Reason);
        Assert.Equal('-', offer.Mood);
    }

    [Theory]
    // B a player, same identity (both none or 5/6), occupied by B (of 10), then the capitulation sent
    [InlineData(true, false, 7, true)]
    [InlineData(true, false, 6, false)]
    [InlineData(false, true, 6, true)]
    [InlineData(false, false, 6, false)]
    public void A_beaten_country_offers_its_capitulation(bool player, bool sameIdentity, int occupiedByB, bool sent)
    {
        var h = World(countries: 4, player: player).War(A, B, since: 10);
        if (!sameIdentity) { h.Ctrs_ID_Of_Identity[A] = 5; h.Ctrs_ID_Of_Identity[B] = 6; }
        for (int r = 0; r < 10; r++) h.Region(r, A, occupant: r < occupiedByB ? B : -1);
        h.Size(A, 10 - occupiedByB, deJure: 10, theyOccupied: occupiedByB).Size(B, 12);
        h.Ctrs_isPlayer[3] = true;
        h.Border(A, 3);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        if (player)
        {
            var offers = Inbox(h, B);
            Assert.Equal(sent, offers.Any(e => e.Codes.SequenceEqual([13])));
            if (sent)
            {
                Assert.Equal(2, offers.Single().Comment);
                Assert.Equal(20, h.C(A).Temp_Octrs_I_Capitulate_OfferedTun_ID[B]);
                // and nothing to the country after B this turn
                Assert.Empty(Inbox(h, 3));
            }
            else Assert.NotEmpty(Inbox(h, 3));
        }
        else Assert.Equal(sent, !h.Ctrs_isAlive[A] || h.Ctrs_Is_VassalOf[A] == B || !h.C(A).Octrs_Has_War[B]);
    }

    [Fact]
    public void A_winning_country_demands_capitulation_of_a_player()
    {
        var h = World().War(A, B, since: 10);
        for (int r = 0; r < 10; r++) h.Region(r, B, occupant: r < 7 ? A : -1);
        h.Size(B, 3, deJure: 10, theyOccupied: 7).Size(A, 12);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([-13], offer.Codes);
        Assert.Equal('+', offer.Mood);
        Assert.Equal(20, h.C(A).Temp_Octrs_You_Capitulate_OfferedTun_ID[B]);
    }

    [Fact]
    public void A_victor_asks_its_planned_and_goal_regions_once_and_settles_occupations()
    {
        // B owns 0..5, 8, 9: 0 planned and in the goal, 1 in the goal and occupied by A, 2, 8, 9 only occupied by A,
        // 3 in the goal but occupied by a third country; A's own region 6 is occupied by B; region 7 of country 2 is
        // in A's goal and occupied by B
        var h = World(countries: 3, player: true).War(A, B, since: 10);
        h.Ctrs_ID_Of_Identity[A] = 5; h.Ctrs_ID_Of_Path[A] = 0; h.Ctrs_ID_Of_Step[A] = 0;
        h.Ctrs_ID_Of_Identity[B] = 6;
        h.IdnCtrs_Class.IdnCtrs_Classes[5].Paths[0].PlannedRegions = [0];
        h.C(A).GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        h.C(A).Ctr_Goal_ID_Of_Int1 = 0; h.C(A).Ctr_Goal_ID_Of_Int2 = 1; h.C(A).Ctr_Goal_ID_Of_Int3 = 3; h.C(A).Ctr_Goal_ID_Of_Int4 = 7;
        h.Region(0, B).Region(1, B, occupant: A).Region(2, B, occupant: A).Region(3, B, occupant: 2).Region(4, B).Region(5, B)
            .Region(6, A, occupant: B).Region(7, 2, occupant: B).Region(8, B, occupant: A).Region(9, B, occupant: A);
        h.Size(B, 2, deJure: 10, theyOccupied: 8).Size(A, 9);
        // a demand of capitulation went out last turn
        h.C(A).Temp_Octrs_You_Capitulate_OfferedTun_ID[B] = 19;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([-1, 800, 804, 805, -805], offer.Codes);
        Assert.Equal([2f, 1f, 3f, 1f], offer.Amounts[1..]);
        Assert.Equal('+', offer.Mood);
        Assert.Equal(EventMarks(h, [0, 1]), offer.Regions);
        Assert.Equal(EventMarks(h, [7]), offer.Occupations);
        Assert.Equal(EventMarks(h, [2, 8, 9], [6]), offer.Deoccupations);
        Assert.Equal(20, h.C(A).Temp_Octrs_Peace_OfferedTun_ID[B]);
    }

    [Fact]
    public void A_defender_offers_peace_with_a_pact_and_then_trade()
    {
        // A defends country 2, which has made peace with B; A and B are neighbours
        var h = World(countries: 3).War(A, B, since: 10).Border(A, B);
        h.C(A).Octrs_MyWarReason_ID[B] = 2;
        h.C(A).Octrs_MyWarReason_Int_0[B] = 2;
        h.Region(0, B, occupant: A).Region(1, A, occupant: B);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([-1, 4, 5, 805, -805], offer.Codes);
        Assert.Equal('+', offer.Mood);
        Assert.Equal(0, offer.Comment);
    }

    [Fact]
    public void A_losing_country_that_was_attacked_by_a_player_offers_its_land()
    {
        var h = World(countries: 3).War(A, B, initiator: B, since: 10);
        h.Ctrs_ID_Of_Identity[A] = 5; h.Ctrs_ID_Of_Identity[B] = 6;
        h.C(A).Octrs_Data_War_NumOfRegions_AtStart[B] = 10;
        h.Region(0, A).Region(1, A, occupant: B).Region(2, A, occupant: 2).Region(3, B, occupant: A);
        h.Size(A, 4, deJure: 3).Size(B, 8);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([-1, 5, -800, 805], offer.Codes);
        Assert.Equal(2, offer.Comment);
        Assert.Equal(EventMarks(h, [], [0, 1]), offer.Regions);
        Assert.Equal(EventMarks(h, [3]), offer.Deoccupations);
    }

    // who started the war, A's regions now (of 10 at its start) → whether A offers the loser's peace with its land
    // and the comment it gives: half of them lost to a player's attack, or 30 % in a war of its own making
    [Theory]
    [InlineData(B, 5, true, 2)]
    [InlineData(B, 6, false, 0)]
    [InlineData(A, 7, true, 4)]
    [InlineData(A, 8, false, 0)]
    public void A_loser_offers_its_land_once_it_holds_what_its_war_leaves_it(int initiator, int size, bool offered, int comment)
    {
        var h = World(countries: 3).War(A, B, initiator: initiator, since: 10);
        h.Ctrs_ID_Of_Identity[A] = 5; h.Ctrs_ID_Of_Identity[B] = 6;
        h.C(A).Octrs_Data_War_NumOfRegions_AtStart[B] = 10;
        h.Region(0, A).Region(1, A, occupant: B);
        h.Size(A, size).Size(B, 8);

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var land = Inbox(h, B).Where(o => o.Codes.Contains(-800)).ToList();
        Assert.Equal(offered, land.Count == 1);
        if (offered) Assert.Equal(comment, land[0].Comment);
    }

    [Theory]
    [InlineData("neighbours", true)]
    [InlineData("neighbours, offered two turns ago", false)]
    [InlineData("neighbours, B attacked A's ally", false)]
    [InlineData("far away", false)]
    [InlineData("near, fighting a common enemy", true)]
    [InlineData("already trading", false)]
    public void Trade_offers(string setup, bool offered)
    {
        var h = World(countries: 4);
        switch (setup)
        {
            case "neighbours": h.Border(A, B); break;
            case "neighbours, offered two turns ago": h.Border(A, B); h.C(A).Temp_Octrs_Trade_OfferedTurn_ID[B] = 18; break;
            case "neighbours, B attacked A's ally": h.Border(A, B).Ally(A, 2).War(B, 2, initiator: B); break;
            case "near, fighting a common enemy": h.CommonNeighbour().War(3, A).War(3, B); break;
            case "already trading": h.Border(A, B).Trade(A, B, since: 20); break;
        }
        h.Ctrs_TurnsIn_WarPeace[A] = 0;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var trade = Inbox(h, B).Where(e => e.Codes.Contains(4)).ToList();
        Assert.Equal(offered, trade.Count == 1);
        Assert.Equal(offered ? 20 : setup.Contains("two turns") ? 18 : 0, h.C(A).Temp_Octrs_Trade_OfferedTurn_ID[B]);
        if (setup.StartsWith("near", StringComparison.Ordinal)) Assert.Equal((7, 5), (trade[0].Reason, trade[0].Comment));
    }

    [Fact]
    public void Passage_to_a_player_without_a_pact_carries_a_pact_and_a_demand_of_2500_gold()
    {
        // B is A's neighbour at war with country 2, which borders A
        var h = World(countries: 3).Border(A, B).War(B, 2).Border(2, A);
        h.C(A).Temp_Octrs_Trade_OfferedTurn_ID[B] = 20;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([6, 5, 801], offer.Codes);
        Assert.Equal(2500f, offer.Amount(801));
        Assert.Equal(1, offer.Comment);
        Assert.Equal(20, h.C(A).Temp_Octrs_Pass_MySide_OfferedTurn_ID[B]);
    }

    [Fact]
    public void Passage_near_A_enemies_when_both_fight_them()
    {
        // country 2 fights both A and B and borders B
        var h = World(countries: 3).War(2, A).War(2, B).Border(2, B).Border(A, B).Pact(A, B, since: 1);
        h.C(A).Temp_Octrs_Trade_OfferedTurn_ID[B] = 20;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([6], offer.Codes);
        Assert.Equal(5, offer.Comment);
    }

    [Fact]
    public void A_lord_requires_the_goal_regions_its_vassal_holds()
    {
        var h = World(countries: 3).Vassal(B, A);
        GoalRegion(h).Region(1, B, zone: 3, occupant: 2);
        h.C(A).Temp_Octrs_Trade_OfferedTurn_ID[B] = 20;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([800], offer.Codes);
        Assert.Equal('+', offer.Requirement);
        Assert.Equal('+', offer.Mood);
        Assert.Equal(EventMarks(h, [0]), offer.Regions);
    }

    [Fact]
    public void Occupations_of_B_goal_go_to_the_country_A_depends_on()
    {
        var h = World(countries: 3).Region(0, 2, occupant: A);
        h.Ctrs_Is_DependsOn[A] = B;
        h.C(B).GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        h.C(B).Ctr_Goal_ID_Of_Int1 = 0;
        h.C(A).Temp_Octrs_Trade_OfferedTurn_ID[B] = 20;

        h.Country_AI_DiplomaticOffer_Do_Send(A);

        var offer = Only(h, B);
        Assert.Equal([-804], offer.Codes);
        Assert.Equal('-', offer.Requirement);
    }

    [Fact]
    public void An_opponent_is_chosen_among_the_holders_of_goal_regions_or_by_the_vassalage_step()
    {
        var h = World(countries: 4);
        h.Region(0, 2, zone: 3);
        h.C(2).RegionsOf_CertainZone_Owned_Unoccupied[3] = 1;
        h.C(A).GoalType = CountryGoalType.TerritorialExpansion;
        h.C(A).Ctr_Goal_ID_Of_Int1 = 3;
        h.Country_Do_Determine_Opponent(A);
        Assert.Equal(2, h.Ctrs_ID_Of_Opponent[A]);
        Assert.Equal(20, h.Ctrs_ID_Of_Opponent_LastChanged[A]);

        var s = World(countries: 4);
        s.Ctrs_ID_Of_Identity[A] = 5; s.Ctrs_ID_Of_Path[A] = 0; s.Ctrs_ID_Of_Step[A] = 0;
        s.Ctrs_ID_Of_Identity[3] = 9;
        s.IdnCtrs_Class.IdnCtrs_Classes[5].Paths[0].Steps[0] = new Step { Type = 41, Int_Main = 9 };
        s.Country_Do_Determine_Opponent(A);
        Assert.Equal(3, s.Ctrs_ID_Of_Opponent[A]);

        var busy = World(countries: 4).War(A, 2);
        busy.C(A).GoalType = CountryGoalType.TerritorialExpansion;
        busy.Country_Do_Determine_Opponent(A);
        Assert.Equal(-1, busy.Ctrs_ID_Of_Opponent[A]);
    }
}
