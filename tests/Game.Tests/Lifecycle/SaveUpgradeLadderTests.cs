/*
 * Tests how stored game records of earlier builds are brought up to the current one. OldSaves.Make
 * builds a record from a map, a build and a number of land rows; OldSaves.Upgrade changes that
 * record in place and returns the repairs it asks of the load; the tests then read cells of the
 * record by position. An upgrade from one build to the next runs just the step of the starting
 * build, while longer climbs check the sum of the steps. The last class goes through a
 * LifecycleWorld: an old record is written to a slot, loaded and saved again.
 */
namespace Sovereign.Game.Tests.Lifecycle;

public sealed class SaveUpgradeLadderTests
{
    /// <summary>Map 0 records of a build, upgraded to another: the land rows after the growths and how much the
    /// region marks of a pending event grew.</summary>
    [Theory]
    [InlineData(19, 20, 496, 534, 38)]
    [InlineData(19, 25, 496, 584, 88)]
    [InlineData(19, 27, 496, 584, 188)]
    [InlineData(24, 27, 534, 584, 150)]
    [InlineData(50, 51, 584, 640, 56)]
    [InlineData(50, 58, 584, 640, 448)]
    [InlineData(58, 60, 640, 670, 60)]
    [InlineData(64, 65, 670, 706, 36)]
    [InlineData(66, 67, 706, 706, 36)]
    [InlineData(64, 67, 670, 706, 108)]
    [InlineData(19, GameInfo.BundleCode, 496, 706, 804)]
    [InlineData(GameInfo.BundleCode, GameInfo.BundleCode, 706, 706, 0)]
    public void The_land_of_map_0_grows_step_by_step_from_the_parent_rows(int from, int to, int rows, int grownRows, int marks)
    {
        // The row count is given apart from the build, so a case must name the count that belongs
        // to its build: 496 up to build 19, 534 from 20, 584 from 25, 640 from 51, 670 from 59 and
        // 706 from 65.
        var d = OldSaves.Make(0, from, rows);
        OldSaves.Upgrade(d, to);
        Assert.Equal(to, d.Game_Int_Variables[GamePlayScr.Header_BundleCode]);
        // The land arrays run in parallel by region number, so a growth has to lengthen them all
        // alike.
        Assert.Equal(grownRows, d.LandReg_Int_Variables.Length);
        Assert.Equal(grownRows, d.LandReg_String_Variables.Length);
        Assert.Equal(grownRows, d.LandReg_Float_Variables.Length);
        Assert.Equal(grownRows, d.LandReg_Ideology_Procentage.Length);
        // Before an upgrade the marks equal the land rows. They can grow more often than the rows
        // do: from 24 to 27 the rows grow once by 50, but the marks by 150. The whole ladder from
        // 19 adds 38 + 150 + 448 + 60 + 108 = 804.
        Assert.Equal(rows + marks, OldSaves.Marks(d));
    }

    /// <summary>The parent of each row that a growth adds, with the first row added and the growth's build.</summary>
    public static TheoryData<int, int, int[], bool> Growths => new()
    {
        { 19, 496, LandRegionParentTable.Rows496To533, false },
        { 24, 534, LandRegionParentTable.Rows534To569, false },
        { 50, 584, LandRegionParentTable.Rows584To639, true },
        { 58, 640, LandRegionParentTable.Rows640To669, true },
        { 64, 670, LandRegionParentTable.Rows670To705, true },
    };

    /// <summary>
    /// Runs just the step that adds the rows, so that no later step can touch them before they are
    /// compared with their parents. The flag tells whether this growth copies the parent's
    /// occupier.
    /// </summary>
    [Theory]
    [MemberData(nameof(Growths))]
    public void An_added_row_copies_its_parent_without_army_garrison_or_port(int build, int from, int[] parents, bool occupation)
    {
        var d = OldSaves.Make(0, build, from);
        OldSaves.Upgrade(d, build + 1);
        for (int i = 0; i < parents.Length; i++)
        {
            // Entry i of the parent table belongs to row from + i: in the growth from 584, entry
            // 17 is the parent of row 601.
            int n = from + i, p = parents[i];
            var ints = d.LandReg_Int_Variables[n];
            var strings = d.LandReg_String_Variables[n];
            // Cell 5 is left out of the comparison, and cell 9 has its own rule on the next line.
            foreach (int k in new[] { 0, 1, 2, 3, 4, 6, 7, 8 }) Assert.Equal(d.LandReg_Int_Variables[p][k], ints[k]);
            // Cell 9 holds the occupier. The two early growths write 0 there instead of copying
            // it, which does not last on a longer climb, as step 29 sets the cell to -1.
            Assert.Equal(occupation ? d.LandReg_Int_Variables[p][9] : 0, ints[9]);
            Assert.Equal(d.LandReg_Float_Variables[p][..3], d.LandReg_Float_Variables[n][..3]);
            Assert.Equal(d.LandReg_Ideology_Procentage[p], d.LandReg_Ideology_Procentage[n]);
            Assert.Equal('-', strings[1][0]);
            // Letters and levels go together by position. The growth from 496 leaves all three
            // upgrades with levels 1, 2 and 3; the later ones clear the first two and keep the
            // third, so "--a" goes with "003".
            Assert.Equal(from == 496 ? "gpa" : "--a", strings[2]);
            Assert.Equal(from == 496 ? "123" : "003", strings[4]);
            Assert.Null(strings[6]);
            Assert.Equal(16, ints.Length);
            Assert.Equal(32, strings.Length);
        }
    }

    /// <summary>
    /// The parent table of this growth covers 36 rows, 534 to 569. The remaining 14, up to 583,
    /// have no parent of their own and are filled by another rule, checked here together with the
    /// added sea row.
    /// </summary>
    [Fact]
    public void The_growth_to_584_gives_its_last_rows_an_unowned_copy_of_the_first_playable_row_and_a_sea_row_139()
    {
        // With 139 sea rows the last index is 138, so the row that the step adds gets index 139
        // and the count becomes 140.
        var d = OldSaves.Make(0, 24, 534, sea: 139);
        // Takes row 0 out of the playable ones, so the step has to pass over it and copy from row
        // 1. Without this line a step that just took row 0 would not be told apart by the row it
        // chose.
        d.LandReg_Int_Variables[0][1] = -2;
        OldSaves.Upgrade(d, 25);
        for (int n = 570; n < 584; n++)
        {
            var ints = d.LandReg_Int_Variables[n];
            // Owner cell 1 is -1, unowned; cell 3 below is the one taken from the playable row.
            Assert.Equal([0, -1, 0], ints[..3]);
            Assert.Equal(d.LandReg_Int_Variables[1][3], ints[3]);
            Assert.Equal([500000f, 0f, 0f], d.LandReg_Float_Variables[n][..3]);
            Assert.Equal("--a", d.LandReg_String_Variables[n][2]);
        }
        Assert.Equal(140, d.SeaReg_String_Variables.Length);
        Assert.Equal("-", d.SeaReg_String_Variables[139][0]);
        Assert.Equal(-1, d.SeaReg_Int_Variables[139][0]);
    }

    [Fact]
    public void The_whole_ladder_of_a_build_19_record_leaves_every_row_the_load_needs_and_frees_the_old_occupations()
    {
        var d = OldSaves.Make(0, 19, 496);
        var repairs = OldSaves.Upgrade(d, GameInfo.BundleCode);
        // occupiers were reset for every row that existed before step 29; the later growths copy their parent's
        Assert.All(d.LandReg_Int_Variables[..584], row => Assert.Equal(-1, row[9]));
        // The upgrade does not do these repairs itself but hands them on as flags, so a step that
        // forgets its flag leaves the record looking right and shows only here.
        Assert.True(repairs._debug_countriesFixDiplomacy);
        Assert.True(repairs._debug_do_set_idenitty_countries);
        Assert.True(repairs._debug_do_set_idenitty_organizations_if_they_dontHave);
        Assert.Equal([true, true, true, false], d.Game_Balance_AIBehavior);
        Assert.All(d.Ctrs_Int_Variables[..4], row => Assert.Equal(10000, row[53]));
    }

    /// <summary>What single steps change in a record (each run from its own build to the next).</summary>
    public static TheoryData<string, int, int, Action<Data_Game>, Action<Data_Game, LoadRepairs>> Steps => new()
    {
        { "0: morale and homes of the armies", 0, 0, _ => { }, (d, _) =>
            {
                // Morale is stored as three digits for each division, here ten times 100.
                Assert.Equal("100100100100100100100100100100", d.LandReg_String_Variables[3][18]);
                Assert.Equal(new string('0', 40), d.LandReg_String_Variables[3][19]);
                Assert.Equal("100100100100100100100100100100", d.SeaReg_String_Variables[7][5]);
            } },
        { "7: morale with a decimal point is repaired", 0, 7, _ => { }, (d, _) => Assert.Equal("100100100100100100100100100100", d.LandReg_String_Variables[3][18]) },
        { "8: organization integers of 16 with free offers", 0, 8, d => d.Org_Int_Variables[5] = [3, 3, 290], (d, _) =>
            Assert.Equal([-1, -1, 290, -999, -999, -999, -999, 0, 0, 0, 0, 0, 0, 0, 0, 0], d.Org_Int_Variables[5]) },
        { "10: organization marks and war initiators", 0, 10, _ => { }, (d, _) =>
            {
                // The first character tells that the organization is alive and the second its
                // type. Living organization 0 goes from "+-------" to type 0, while organization
                // 1, which is not alive, stays as it was.
                Assert.Equal("+0------", d.Org_String_Variables[0][0]);
                Assert.Equal("--------", d.Org_String_Variables[1][0]);
                // Cell 5 holds the war initiator and is expected on both sides of the pair.
                Assert.Equal(1, d.Ctrs_Diplomacy_Int_Variables[0][1][5]);
                Assert.Equal(1, d.Ctrs_Diplomacy_Int_Variables[1][0][5]);
            } },
        { "12: the news are dropped and vassals are no allies", 0, 12, d =>
            {
                // Makes country 3 a vassal of country 0 and marks the two as allies in both
                // directions. Each text has 160 marks, one per country, so the 4 written first are
                // followed by 156 more.
                d.Ctrs_Int_Variables[3][2] = 0;
                d.Ctrs_Diplomacy_String_Variables[0][2] = "---+" + new string('-', 156);
                d.Ctrs_Diplomacy_String_Variables[3][2] = "+" + new string('-', 159);
            }, (d, _) =>
            {
                Assert.Equal(0, d.News_Int_Variables[0][0]);
                Assert.All(d.News_String_Variables[0], Assert.Null);
                Assert.Equal('-', d.Ctrs_Diplomacy_String_Variables[0][2][3]);
                Assert.Equal('-', d.Ctrs_Diplomacy_String_Variables[3][2][0]);
            } },
        { "15: country integers of 64 with the rebellion and weariness cells", 0, 15, d => d.Ctrs_Int_Variables[2] = d.Ctrs_Int_Variables[2][..30], (d, _) =>
            {
                // The row was cut to 30 cells beforehand, so cells 30 to 36 can only come from the
                // upgrade. Of the 15 values checked, the 2 lands in cell 31 and equals the row's
                // own number.
                var row = d.Ctrs_Int_Variables[2];
                Assert.Equal(64, row.Length);
                Assert.Equal([0, 0, -1, 0, 0, 0, -1, -1, -1, 2, 0, 0, 0, 0, 0], row[22..37]);
            } },
        { "17: the third research slot and technology line 11", 0, 17, _ => { }, (d, _) =>
            {
                Assert.Equal("+---", d.Ctrs_Technologies_Tree[1][11]);
                Assert.Equal([0, -1, -1], d.Ctrs_Int_Variables[1][37..40]);
            } },
        { "18: an organization without type gets type 0", 0, 18, _ => { }, (d, _) => Assert.Equal("+0------", d.Org_String_Variables[0][0]) },
        { "21: no country has a goal", 0, 21, d => d.Ctrs_Int_Variables[1][40] = 3, (d, _) =>
            Assert.Equal([-1, 0, -1, -1, -1, -1, -1], d.Ctrs_Int_Variables[1][40..47]) },
        { "29: map 0 occupations end", 0, 29, _ => { }, (d, _) => Assert.Equal(-1, d.LandReg_Int_Variables[1][9]) },
        { "10 on map 1: occupations end, nothing else", 1, 10, _ => { }, (d, _) =>
            {
                // The same build has another effect on each map: here the occupier is cleared, but
                // the organization keeps its missing type.
                Assert.Equal(-1, d.LandReg_Int_Variables[1][9]);
                Assert.Equal("+-------", d.Org_String_Variables[0][0]);
            } },
        { "10 on map 2: nothing", 2, 10, _ => { }, (d, _) =>
            {
                Assert.Equal(2, d.LandReg_Int_Variables[1][9]);
                Assert.Equal("+-------", d.Org_String_Variables[0][0]);
            } },
        { "36: identities are found again", 2, 36, _ => { }, (d, r) =>
            {
                Assert.True(r._debug_do_set_idenitty_countries && r._debug_do_set_idenitty_organizations);
                // Cell 10 is not checked, and cell 5, the war initiator, has to be 1 after the
                // step.
                Assert.All(new[] { 6, 7, 8, 9, 11 }, k => Assert.Equal(0, d.Ctrs_Diplomacy_Int_Variables[0][1][k]));
                Assert.Equal(1, d.Ctrs_Diplomacy_Int_Variables[0][1][5]);
                Assert.Equal([-1, 0, -1], new[] { d.Ctrs_Int_Variables[0][48], d.Ctrs_Int_Variables[0][51], d.Ctrs_Int_Variables[0][52] });
                Assert.Equal(-1, d.Org_Int_Variables[0][15]);
            } },
        { "38: identity 70 becomes 69", 3, 38, d => d.Ctrs_Int_Variables[2][48] = 70, (d, _) => Assert.Equal(69, d.Ctrs_Int_Variables[2][48]) },
        { "39: identities of those without", 3, 39, _ => { }, (_, r) =>
            Assert.True(r._debug_do_set_idenitty_countries_if_they_dontHave && r._debug_do_set_idenitty_organizations_if_they_dontHave) },
        { "50 on map 3: the recruits limit", 3, 50, _ => { }, (d, _) => Assert.Equal(10000, d.Ctrs_Int_Variables[0][53]) },
        { "60: stocks that are no number become 0", 1, 60, d => d.Ctrs_Float_Variables[2][1] = float.NaN, (d, _) => Assert.Equal([100f, 0f, 20f], d.Ctrs_Float_Variables[2][..3]) },
        { "61: the computer's behaviour switches", 1, 61, d => d.Game_Balance_AIBehavior = null!, (d, _) => Assert.Equal([true, true, true, false], d.Game_Balance_AIBehavior) },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_changes_what_its_build_changed(string step, int map, int build, Action<Data_Game> prepare, Action<Data_Game, LoadRepairs> check)
    {
        // Picks the land rows: map 0 below build 19 has 496, map 1 has 796, anything else 629. So
        // map 0 at build 12 gets 496, but at build 21 it gets 629; the steps tested there add no
        // rows.
        var d = OldSaves.Make(map, build, map == 0 && build < 19 ? 496 : map == 1 ? 796 : 629);
        prepare(d);
        // One build further means one step, so whatever the check finds was done by that step or
        // by the preparation.
        var repairs = OldSaves.Upgrade(d, build + 1);
        check(d, repairs);
        Assert.True(d.Game_Int_Variables[GamePlayScr.Header_BundleCode] == build + 1, step);
    }

    [Fact]
    public void A_record_of_map_2_and_build_30_passes_only_the_steps_for_every_map()
    {
        var d = OldSaves.Make(2, 30, 629);
        // Gives step 60 something to repair, which is checked below as a stock of 0.
        d.Ctrs_Float_Variables[1][0] = float.NaN;
        var repairs = OldSaves.Upgrade(d, GameInfo.BundleCode);
        Assert.Equal(629, d.LandReg_Int_Variables.Length);
        // The occupier and the organization without type are still as made: the steps that change
        // them lie below build 30 or belong to other maps.
        Assert.Equal(2, d.LandReg_Int_Variables[1][9]);
        Assert.Equal("+-------", d.Org_String_Variables[0][0]);
        Assert.True(repairs._debug_do_set_idenitty_countries);
        Assert.False(repairs._debug_countriesFixDiplomacy);
        Assert.Equal(10000, d.Ctrs_Int_Variables[0][53]);
        Assert.Equal(0f, d.Ctrs_Float_Variables[1][0]);
        Assert.Equal([true, true, true, false], d.Game_Balance_AIBehavior);
        Assert.Equal(629, OldSaves.Marks(d));
    }

    /// <summary>
    /// A build above the current one is stamped down to the current one, even at int.MaxValue. A
    /// build far below climbs one number per step until the limit: -200 with 98 steps ends at -102.
    /// </summary>
    [Theory]
    [InlineData(70, GameInfo.BundleCode)]
    [InlineData(int.MaxValue, GameInfo.BundleCode)]
    [InlineData(GameInfo.BundleCode, GameInfo.BundleCode)]
    [InlineData(-200, -200 + GamePlayScr.Ladder_MaxSteps)]
    public void A_newer_record_runs_only_the_empty_step_and_an_ancient_one_stops_after_98_steps(int build, int reached)
    {
        var d = OldSaves.Make(0, build, 706);
        var before = StoredRecordFiles.ToBytes(d);
        OldSaves.Upgrade(d, GameInfo.BundleCode);
        Assert.Equal(reached, d.Game_Int_Variables[GamePlayScr.Header_BundleCode]);
        // The build number is the one value that may differ, so it is put back before the bytes
        // are compared; any other change then shows.
        d.Game_Int_Variables[GamePlayScr.Header_BundleCode] = build;
        Assert.Equal(before, StoredRecordFiles.ToBytes(d));
    }
}

public sealed class OldSaveLoadTests
{
    [Fact]
    public void A_map_0_save_of_build_19_loads_as_a_whole_game_of_706_regions_and_saves_as_a_current_one()
    {
        // The record is of build 17, two steps below the first growth, so the load has to climb
        // the whole ladder of map 0 by itself.
        using var w = new LifecycleWorld("map0");
        var h = w.Open();
        w.Engine.Language.LanguageCode = "ar";
        w.Write(4, OldSaves.Make(0, 17, 496));

        w.LoadInPlace(4);
        Assert.True(h.LastLoadProblem == null, h.LastLoadProblem);
        Assert.True(h.SET_P_Language_MRKs[3]!.ActiveSelf);
        Assert.Equal(GameInfo.BundleCode, h.Game_BundleCode_ForSaveLoad);
        Assert.Equal(706, h._Data.LandReg_Int_Variables.Length);
        Assert.Equal(OldSaves.Alive, h.Scene_NumberOf_Countries_Alive);
        // row 601 was added by the growth to 640 from its parent, region 145
        Assert.Equal(h.LandReg_Owner_Currenting[145], h.LandReg_Owner_Currenting[601]);
        // Row 601 kept "--a" from the growth, hence aviation but neither garrison nor port.
        Assert.False(h.LandArmy_isAlive[601]);
        Assert.False(h.LandReg_Classes[601]!.HasGarrison);
        Assert.False(h.LandReg_Classes[601]!.HasPort);
        Assert.True(h.LandReg_Classes[601]!.HasAviation);
        Ownership.Recount.Check(h);

        var first = w.Save(5);
        Assert.Equal(GameInfo.BundleCode, StoredRecordFiles.FromBytes<Data_Game>(first).Game_Int_Variables[GamePlayScr.Header_BundleCode]);
        w.LoadInPlace(5);
        // Saving, loading and saving again must give the same bytes, which shows that the upgraded
        // game has settled into the current form.
        Assert.Equal(first, w.Save(6));
    }
}
