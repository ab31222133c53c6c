/*
 * Checks, cell by cell, the record that the menu builds from a scenario. Most tests fill a small
 * scenario through NewGameFixture, whose chained calls give countries regions, armies,
 * organizations and wars, then change single cells by hand, build, and compare rows of the
 * resulting record with literal values. Changes to the scenario or the menu have to come before
 * the build, since the record is derived from them at that moment. The last test builds nothing:
 * it breaks one value of an accepted scenario and expects the limit check to report a problem.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Warfare;
using static Sovereign.Game.Tests.NewGame.RegionPreparationTests;

namespace Sovereign.Game.Tests.NewGame;

/// <summary>The record of a new game built from the shown scenario: its header and player, the countries with their
/// stocks, capitals and overlords, the organizations, the wars and pacts with their relations, and the land and sea
/// rows with their armies.</summary>
public class NewGameRecordTests
{
    /// <summary>
    /// Gives a set of country ids in the form the record stores it, one string with a place per
    /// country; without ids it is the unmarked row expected of a country with no such tie.
    /// </summary>
    private static string Marks(params int[] ids) => OfficialScenarioData.Marks(ids);

    /// <summary>
    /// The rows sit on either side of the points where a cap is reached. Gold is 2000 + 500 per
    /// region up to 50000, provision 500 + 50 up to 5000, recruits 300 + 100 up to 5000. So 47
    /// regions give 25500, 2850 and exactly 5000 recruits, 90 regions bring provision to exactly
    /// 5000, and 96 bring gold to exactly 50000; 97 must add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 500, 300)]
    [InlineData(1, 2500, 550, 400)]
    [InlineData(47, 25500, 2850, 5000)]
    [InlineData(48, 26000, 2900, 5000)]
    [InlineData(90, 47000, 5000, 5000)]
    [InlineData(91, 47500, 5000, 5000)]
    [InlineData(96, 50000, 5000, 5000)]
    [InlineData(97, 50000, 5000, 5000)]
    public void Stocks_grow_with_the_regions_owned_up_to_their_caps(int regions, float gold, float provision, float recruits)
    {
        // The army in region 99 keeps country 3 in the game when it owns no region. The largest
        // row owns regions 0 to 96, so region 99 is never among the owned ones.
        var f = new NewGameFixture(land: 100).Own(3, Enumerable.Range(0, regions).ToArray()).Army(99, 3);
        var d = f.Build();
        Assert.Equal([gold, provision, recruits, 0], d.Ctrs_Float_Variables[3][..4]);
        Assert.Equal(regions >= 1 ? 0 : GamePlayScr.ID_None, d.Ctrs_Int_Variables[3][3]);
        // a country that is not in the game has the stocks of no region
        Assert.Equal([2000f, 500f, 300f], d.Ctrs_Float_Variables[5][..3]);
        Assert.Equal(GamePlayScr.ID_None, d.Ctrs_Int_Variables[5][3]);
    }

    /// <summary>Countries 2 and 4 own a region, 7 has only an army; 5 is in the scenario but not present.</summary>
    [Theory]
    [InlineData(MainMenuScr.GameMode_Players, new int[0], 2)]
    [InlineData(MainMenuScr.GameMode_Players, new[] { 4 }, 4)]
    [InlineData(MainMenuScr.GameMode_Players, new[] { 7, 4 }, 4)]
    [InlineData(MainMenuScr.GameMode_Players, new[] { 7 }, 7)]
    [InlineData(MainMenuScr.GameMode_Players, new[] { 5 }, 2)]
    [InlineData(MainMenuScr.GameMode_Spectator, new int[0], 2)]
    public void The_player_is_the_first_present_country_a_player_leads_else_the_first_present(int mode, int[] players, int expected)
    {
        // Region 2 holds an army of country 7 but is not given to it, which shows that an army
        // alone makes a country present.
        var f = new NewGameFixture(land: 6).Own(2, 0).Own(4, 1).Army(2, 7);
        foreach (int p in players) f.Menu.Ctrs_Is_Player[p] = "+";
        // An explicit "-" must count the same as no entry: country 3 is not led by a player.
        f.Menu.Ctrs_Is_Player[3] = "-";
        var d = f.Build(mode);
        bool watched = mode == MainMenuScr.GameMode_Spectator;
        // The first cell is the player. Ids decide, not the order of choosing: players 7 and 4
        // give 4. Player 5 is not present, so the choice falls back to 2, the lowest present id.
        Assert.Equal([expected, 2, 1, 2, 1, watched ? 0 : -1, mode, f.Menu.Game_BundleCode, 0], d.Game_Int_Variables[..9]);
        Assert.Equal(watched ? "++" : "--", d.Game_String_Variables[0]);
        for (int c = 0; c < 10; c++)
        {
            bool present = c is 2 or 4 or 7;
            // The first mark tells presence and the second a player's choice, independently of
            // each other: choosing the absent country 5 gives it "-+", and the present but
            // unchosen country 2 has "+-".
            Assert.Equal((present ? "+" : "-") + (players.Contains(c) ? "+" : "-") + "+11*", d.Ctrs_String_Variables[c][0]);
        }
    }

    [Fact]
    public void Without_a_present_country_the_player_is_none()
    {
        var f = new NewGameFixture(land: 4);
        // The check reports this scenario, yet the build step is then called directly, to pin that
        // it still completes and stores no player.
        Assert.NotNull(f.Menu.NGM_P_Do_Check_Scenario_Limits());
        f.Menu.NGM_P_Do_Build_Record(MainMenuScr.GameMode_Players);
        Assert.Equal(GamePlayScr.ID_None, f.Menu._Data!.Game_Int_Variables[0]);
    }

    /// <summary>
    /// The type digit moves from the last place of the scenario's string to the second place of the
    /// record's, with "-" read as type 0 and "x" giving no digit. A "+" at index 5 turns the
    /// leading mark to "-" but keeps the type, so "+----+-1" becomes "-1------". Without members,
    /// or without the leading "+", the row stays blank; one member is enough.
    /// </summary>
    [Theory]
    [InlineData("+-------", new[] { 1, 2 }, "+0------")]
    [InlineData("+------0", new[] { 1 }, "+0------")]
    [InlineData("+------1", new[] { 1, 2 }, "+1------")]
    [InlineData("+------2", new[] { 1, 2 }, "+2------")]
    [InlineData("+------x", new[] { 1, 2 }, "+------")]
    [InlineData("+----+-1", new[] { 1, 2 }, "-1------")]
    [InlineData("+------1", new int[0], "--------")]
    [InlineData("-------1", new[] { 1, 2 }, "--------")]
    public void An_organization_exists_with_its_type_when_it_is_in_use_and_has_members(string pact, int[] members, string expected)
    {
        var f = new NewGameFixture().Own(1, 0).Own(2, 1).Organization(4, pact, members);
        // The scenario's first cell is the flag and arrives in cell 2 of the record; row 0 gets
        // none, to show the white flag taking its place.
        f.Scenario.Org_Int_Variables[4][0] = 33;
        f.Scenario.Org_Int_Variables[0][0] = GamePlayScr.ID_None;
        var d = f.Build();
        Assert.Equal([expected, "Org 4", Marks(members), "--------", "--------", "--------", "--------", "--------"], d.Org_String_Variables[4]);
        Assert.Equal([-1, -1, 33, -999, -999, -999, -999, 0, 0, 0, 0, 0, 0, 0, 0, -1], d.Org_Int_Variables[4]);
        // a row the scenario does not use, with the flag of none
        Assert.Equal("--------", d.Org_String_Variables[0][0]);
        Assert.Equal(MainMenuScr.Flag_White_ID, d.Org_Int_Variables[0][2]);
    }

    [Fact]
    public void Wars_and_pacts_mark_both_sides_once_and_set_their_relations()
    {
        var f = new NewGameFixture();
        // Each country from 0 to 6 owns the region of its own id, so none of the ties below is
        // dropped for want of a present country.
        for (int c = 0; c <= 6; c++) f.Own(c, c);
        // Makes 4 the overlord of 5. Both also join organization 0, so the vassal tie has to win
        // over the alliance that membership would give them.
        f.Scenario.Ctr_Int_Variables[5][2] = 4;
        // In these strings index 1 grants an alliance, index 5 hides the organization and index 6
        // sets its members at war; the last place is the type.
        f.Organization(0, "+++++--0", 0, 1, 2, 4, 5)  // alliance, trade, pact and passage
            .Organization(1, "++-----0", 0, 1)       // an alliance that 0 and 1 have already
            .Organization(2, "+-----+0", 1, 3)       // a war
            .Organization(3, "++---+-0", 2, 6)       // hidden, its alliance still holds
            .War(0, [2], [0])
            .War(1, [6], [6]);
        var d = f.Build();
        string Kind(int c, int kind) => d.Ctrs_Diplomacy_String_Variables[c][kind];
        int Relation(int a, int b) => d.Ctrs_Diplomacy_Int_Variables[a][b][0];
        int Initiator(int a, int b) => d.Ctrs_Diplomacy_Int_Variables[a][b][5];

        // Organizations 0 and 1 both ally this pair, and the relation must not be raised a second
        // time.
        Assert.Equal((50, 50), (Relation(0, 1), Relation(1, 0)));
        // War outweighs shared membership: 0 and 2 are both in organization 0 but end at -60. The
        // initiator is 2, the first side of the war, and both directions store the same id.
        Assert.Equal((-60, -60, 2, 2), (Relation(0, 2), Relation(2, 0), Initiator(0, 2), Initiator(2, 0)));
        // A war that comes from an organization gives -50 instead of -60, with 1, the first of the
        // two members, as initiator.
        Assert.Equal((-50, -50, 1, 1), (Relation(1, 3), Relation(3, 1), Initiator(1, 3), Initiator(3, 1)));
        // the vassal and its overlord trade, keep a pact and let armies pass, but are no allies
        Assert.Equal((25, 25), (Relation(4, 5), Relation(5, 4)));
        Assert.Equal(25, Relation(2, 6));
        // War 1 has country 6 on both sides; it must leave neither a relation nor a war mark of 6
        // with itself.
        Assert.Equal(0, Relation(6, 6));
        Assert.Equal(Marks(2), Kind(0, 0));
        Assert.Equal(Marks(0), Kind(2, 0));
        Assert.Equal(Marks(3), Kind(1, 0));
        Assert.Equal(Marks(), Kind(6, 0));
        Assert.Equal(Marks(1, 4, 5), Kind(0, 3));
        Assert.Equal(Marks(1, 4, 5), Kind(0, 2));
        // Kind 2 holds the allies. Country 0 is missing because of the war, while 6 is there
        // through the hidden organization 3.
        Assert.Equal(Marks(1, 4, 5, 6), Kind(2, 2));
        Assert.Equal(Marks(0, 1, 2, 4), Kind(5, 5));
        // Overlord 4 is absent here but present in kind 5 just above, which separates the vassal's
        // ties from an alliance.
        Assert.Equal(Marks(0, 1, 2), Kind(5, 2));
        Assert.Equal(Marks(5), Kind(4, 1));
        Assert.Equal(4, d.Ctrs_Int_Variables[5][2]);
        Assert.Equal("-0------", d.Org_String_Variables[3][0]);
    }

    /// <summary>
    /// Lord 4 owns a region and is accepted, 9 is not in the game, and 3 would be its own overlord;
    /// the last two leave country 3 independent.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, false)]
    [InlineData(3, false)]
    public void A_present_country_becomes_the_vassal_of_a_present_overlord(int lord, bool vassal)
    {
        var f = new NewGameFixture().Own(3, 0).Own(4, 1);
        f.Scenario.Ctr_Int_Variables[3][2] = lord;
        // Country 6 has neither region nor army, so its overlord is dropped although 4 is present.
        f.Scenario.Ctr_Int_Variables[6][2] = 4;
        var d = f.Build();
        Assert.Equal(vassal ? lord : GamePlayScr.ID_None, d.Ctrs_Int_Variables[3][2]);
        Assert.Equal(vassal ? Marks(3) : Marks(), d.Ctrs_Diplomacy_String_Variables[4][1]);
        Assert.Equal(GamePlayScr.ID_None, d.Ctrs_Int_Variables[6][2]);
    }

    [Fact]
    public void Land_rows_carry_owners_armies_and_the_drawn_people()
    {
        var f = new NewGameFixture(land: 12).Own(3, 5, 6, 7).Army(5, 3).Army(6, 3).Army(7, 3);
        f.Scenario.LandReg_Int_Variables[8] = [4, GamePlayScr.ID_None, 3, 0];
        f.Own(4, 8);
        var draws = new List<int>();
        for (int r = 0; r < 12; r++)
        {
            float war = r switch { 5 => 65, 6 => 77.9f, 7 => 90, _ => 80 };
            // The build takes three numbers per region, region by region, so the script must
            // follow that order; one more draw in between would shift the values of the regions
            // after it. Draws beyond the script come from the seed.
            draws.AddRange([Step(120000, 120000, 350000), Step(75, 75, 100), Step(war, 65, 90)]);
        }
        f.Menu._Random = new GameRandom(new ScriptedRandom(draws, restSeed: 3));
        var d = f.Build();

        Assert.Equal(12, d.LandReg_Int_Variables.Length);
        var ints = d.LandReg_Int_Variables[8];
        Assert.Equal([4, 4, 100, -1, 1, 0, 0, 0], ints[..8]);
        // This cell comes from a draw outside the script, so only its range is fixed.
        Assert.InRange(ints[8], 0, 6);
        Assert.Equal([3, 0, 0, 0, 0, 0, 0], ints[9..]);
        Assert.Equal([3, 3, 100, 3, 1], d.LandReg_Int_Variables[6][..5]);
        Assert.Equal([120000f, 75f, 80f, 0, 0, 0, 0, 0], d.LandReg_Float_Variables[8]);
        Assert.Equal(1f, d.LandReg_Ideology_Procentage[8][..5].Sum(), 4);
        Assert.Equal(f.Menu.UUI_Region_Ideology_3_INTs[8], d.LandReg_Ideology_Procentage[8][3]);

        // A region's army strings hold ten slots side by side, so a per-slot value is repeated ten
        // times: three characters for morale, four for the home region.
        string Ten(string slot) => string.Concat(Enumerable.Repeat(slot, 10));
        string[] Expected(bool army, string morale, string home) =>
        [
            "", army ? "+" : "-", "---", "------", "000", "000000000", army ? "a0" + new string('-', 18) : new string('-', 20),
            new string('0', 20), Ten("100"), new string('0', 40), new string('-', 20), new string('0', 20), Ten("100"),
            new string('0', 40), "--------", "--------", "", "", army ? Ten(morale) : Ten("100"), army ? Ten(home) : new string('0', 40),
            "", "", "", "", "", "", "", "", "", "", "", "",
        ];
        Assert.Equal(Expected(true, "065", "0005"), d.LandReg_String_Variables[5]);
        // The drawn 77.9 is cut to 077, not rounded to 078, and the home is the army's own region,
        // 6.
        Assert.Equal(Expected(true, "077", "0006"), d.LandReg_String_Variables[6]);
        Assert.Equal(Expected(true, "090", "0007"), d.LandReg_String_Variables[7]);
        Assert.Equal(Expected(false, "", ""), d.LandReg_String_Variables[8]);

        Assert.Equal(3, d.SeaReg_Int_Variables.Length);
        Assert.All(d.SeaReg_Int_Variables, s => Assert.Equal([-1, 0, 0], s[..3]));
        Assert.All(d.SeaReg_Int_Variables, s => Assert.InRange(s[3], 0, 6));
        Assert.All(d.SeaReg_String_Variables, s => Assert.Equal(["-", "", "", "", "", "", "", ""], s));
        Assert.All(d.SeaReg_Float_Variables, s => Assert.Equal(new float[4], s));
    }

    [Fact]
    public void Every_country_starts_with_the_rows_of_a_new_country()
    {
        var f = new NewGameFixture().Own(8, 2, 3);
        // Cells 0 to 4 are capital, flag, overlord, governance and ideology. They are expected
        // below in cells 3, 4, 5, 7 and 8, with the missing flag replaced by the white one.
        f.Scenario.Ctr_Int_Variables[8] = [3, -1, -1, 2, 3, 0, 0, 0];
        // Names region 4 as capital though country 9 owns nothing, so the capital must come out as
        // none while its flag 55 is kept.
        f.Scenario.Ctr_Int_Variables[9] = [4, 55, -1, 1, 4, 0, 0, 0];
        f.Menu.UUI_Country_Color_STRs[8] = "RGBA(0.100, 0.200, 0.300, 1.000)";
        var d = f.Build();

        var strings = d.Ctrs_String_Variables[8];
        Assert.Equal(32, strings.Length);
        Assert.Equal(["+-+11*", "Country 8", "RGBA(0.100, 0.200, 0.300, 1.000)"], strings[..3]);
        Assert.All(strings[3..], s => Assert.Equal("-", s));
        var ints = d.Ctrs_Int_Variables[8];
        var expected = new int[64];
        foreach (int cell in new[] { 2, 5, 16, 19, 38, 24, 28, 29, 30, 40, 46, 48, 52 }) expected[cell] = -1;
        (expected[3], expected[4], expected[7], expected[8], expected[31], expected[53]) = (3, MainMenuScr.Flag_White_ID, 2, 3, 8, 10000);
        Assert.Equal(expected, ints);
        // no region: no capital, its own flag
        Assert.Equal((-1, 55, 1, 4, 9), (d.Ctrs_Int_Variables[9][3], d.Ctrs_Int_Variables[9][4], d.Ctrs_Int_Variables[9][7], d.Ctrs_Int_Variables[9][8], d.Ctrs_Int_Variables[9][31]));

        Assert.All(d.Ctrs_Diplomacy_String_Variables[8], s => Assert.Equal(new string('-', 160), s));
        Assert.Equal(32, d.Ctrs_Diplomacy_String_Variables[8].Length);
        Assert.Equal(160, d.Ctrs_Diplomacy_Int_Variables[8].Length);
        Assert.All(d.Ctrs_Diplomacy_Int_Variables[8], row => Assert.Equal(new int[32], row));
        Assert.Equal(Enumerable.Range(0, 32).Select(l => l == 11 ? "+---" : "----"), d.Ctrs_Technologies_Tree[8]);
        Assert.Equal(64, d.Ctrs_Events_String_Variables[8].Length);
        Assert.All(d.Ctrs_Events_String_Variables[8], e => Assert.Equal(Enumerable.Repeat("------", 32), e));
        Assert.All(d.Ctrs_Events_Int_Variables[8], e => Assert.Equal(new int[32], e));
        Assert.All(d.Ctrs_Events_Float_Variables[8], e => Assert.Equal(new float[32], e));
        // The first three cells are the stocks, which depend on the regions owned, so they are
        // masked with 0 before the comparison.
        Assert.Equal(new float[32], d.Ctrs_Float_Variables[8].Select((v, i) => i < 3 ? 0 : v));

        Assert.All(d.News_Int_Variables, n => Assert.Equal(new int[16], n));
        Assert.All(d.News_String_Variables, n => Assert.Equal(Enumerable.Repeat("", 8), n));
        Assert.Equal("", d.Game_String_Variables[1]);
        Assert.Equal(new int[7], d.Game_Int_Variables[9..]);
        // The balance object is handed on by reference, so a change to it through the record also
        // shows in the scenario.
        Assert.Same(f.Scenario.Scn_Balance_AIBehavior, d.Game_Balance_AIBehavior);
        // no two places of the record share a row
        var rows = d.Ctrs_Events_Int_Variables.SelectMany(c => c).Concat(d.Ctrs_Diplomacy_Int_Variables.SelectMany(c => c)).Concat(d.Ctrs_Int_Variables);
        // Compares by reference because many rows have equal content. A shared row would let a
        // change to one country or event appear in another.
        Assert.Equal(rows.Count(), rows.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    /// <summary>A scenario that breaks a limit of the build is refused before anything is built.</summary>
    [Theory]
    [InlineData("overlord")]
    [InlineData("members")]
    [InlineData("pacts")]
    [InlineData("war side")]
    [InlineData("land row")]
    [InlineData("land rows")]
    [InlineData("owner")]
    [InlineData("occupier")]
    [InlineData("army owner")]
    [InlineData("army outside play")]
    [InlineData("capital")]
    [InlineData("governance")]
    [InlineData("ideology")]
    [InlineData("country row")]
    [InlineData("no country")]
    public void A_scenario_outside_the_limits_is_refused(string fault)
    {
        var f = new NewGameFixture(land: 6).Own(1, 0, 1).Organization(0, "++-----0", 1, 2).War(0, [1], [2]);
        // Proves the base scenario is accepted, so a problem reported at the end can only come
        // from the single change made in the switch.
        Assert.Null(f.Menu.NGM_P_Do_Check_Scenario_Limits());
        var s = f.Scenario;
        switch (fault)
        {
            // Country ids run from 0 to 159, so 160 is the first one out of range.
            case "overlord": s.Ctr_Int_Variables[7][2] = 160; break;
            case "members": s.Org_String_Variables[0][2] = s.Org_String_Variables[0][2][..100]; break;
            case "pacts": s.Org_String_Variables[0][0] = "++-"; break;
            case "war side": s.War_String_Variables[0][3] = "-+"; break;
            case "land row": s.LandReg_Int_Variables[4] = null!; break;
            case "land rows": f.Menu.Scene_NumberOf_Regions_Land = 1025; break;
            case "owner": s.LandReg_Int_Variables[2][0] = 200; break;
            case "occupier": s.LandReg_Int_Variables[0][2] = 160; break;
            // Marks an army in region 3 without naming the country it belongs to.
            case "army owner": s.LandReg_String_Variables[3][0] = "+"; break;
            case "army outside play": s.LandReg_Int_Variables[3][0] = -2; f.Army(3, 1); break;
            // The map has land regions 0 to 5, so 6 is the first id past the end.
            case "capital": s.Ctr_Int_Variables[1][0] = 6; break;
            case "governance": s.Ctr_Int_Variables[9][3] = 5; break;
            case "ideology": s.Ctr_Int_Variables[9][4] = -1; break;
            case "country row": s.Ctr_Int_Variables[150] = [1, 2]; break;
            // Regions 0 and 1 are the only ones owned and there is no army, so clearing both
            // leaves no country in the game.
            case "no country": s.LandReg_Int_Variables[0][0] = s.LandReg_Int_Variables[1][0] = -1; f.Recount(); break;
        }
        Assert.NotNull(f.Menu.NGM_P_Do_Check_Scenario_Limits());
    }
}
