/*
 * Checks that saving, loading and saving again loses nothing. A LifecycleWorld is opened and
 * saved, HandOver passes the slot to the next Open, and the game that comes up is saved to another
 * slot and compared with the first bytes. Play first puts the test map into a varied state where
 * untouched starting values would prove little. The other two tests build on this: one spreads the
 * load over many frames, the other compares counters and recounts before and after.
 */
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Lifecycle;

public sealed class SaveLoadRoundTripTests
{
    /// <summary>
    /// The second save goes to slot 4, so the file the game was loaded from is not the one being
    /// written.
    /// </summary>
    [Theory]
    [InlineData("test")]
    [InlineData("map0")]
    [InlineData("map1")]
    [InlineData("map2")]
    [InlineData("map3")]
    public void A_saved_game_loads_and_saves_again_to_the_same_bytes(string map)
    {
        using var w = new LifecycleWorld(map);
        w.Open();
        var first = w.Save(3);
        w.HandOver(3);
        w.Open();
        // The load problem is passed as the message, so a refused load reports its reason here and
        // not as a puzzling difference of bytes below.
        Assert.True(w.Holder.LastLoadProblem == null, w.Holder.LastLoadProblem);
        var second = w.Save(4);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Loads the same save twice, first without pacing to count its frames, then paced. The bytes
    /// must match the save and the paced load must have taken clearly more frames.
    /// </summary>
    [Fact]
    public void A_game_loaded_a_part_a_frame_is_the_game_loaded_at_once()
    {
        using var w = new LifecycleWorld();
        Play(w.Open());
        var saved = w.Save(3);
        w.HandOver(3);
        long start = w.Scenes.FrameCount;
        w.Open();
        long atOnce = w.Scenes.FrameCount - start;

        // paced as the window paces its frames, with a clock by which every frame has run long: every break in the
        // start-up and the load waits for the next frame, and the file is read on a worker
        w.Scenes.SliceBudget = 0.006;
        // Subscribed before the next Open so that the scene it activates gets this clock. Every
        // reading is 1 higher than the last, far above the budget of 0.006, whatever the speed of
        // the machine.
        w.Scenes.SceneActivated += scene =>
        {
            double now = 0;
            scene.Routines.Clock = () => now += 1;
        };
        w.HandOver(3);
        start = w.Scenes.FrameCount;
        w.Open(maxFrames: 2000, frameMs: 2);
        long spread = w.Scenes.FrameCount - start;

        Assert.True(w.Holder.LastLoadProblem == null, w.Holder.LastLoadProblem);
        // Without this check the test would also pass if pacing had no effect. If the load at once
        // took 5 frames, the paced one must take at least 13.
        Assert.True(spread >= atOnce + 8, $"the paced load took {spread} frames, the load at once {atOnce}");
        Assert.Equal(saved, w.Save(4));
    }

    /// <summary>A game played for a while on the test map: wars, an occupation, a region changing hands, an
    /// organization with an offer under vote, news, a new army and a garrison, research under way, a goal, events
    /// and stocks.</summary>
    private static void Play(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID;
        // The other three of the four countries, counted on from the player: with p = 1 they are
        // 2, 3 and 0.
        int a = (p + 1) % 4, b = (p + 2) % 4, c = (p + 3) % 4;
        h.Country_OrganizationOffer_Do_Actualize(true, a, b, "war");
        h.Country_OrganizationOffer_Do_Actualize(true, c, a, "pass");
        int land = h.Scene_NumberOf_Regions_Land;
        // Finds a region the country owns that is neither occupied nor its capital. The search
        // runs at each call, so a region that has since been occupied or given away is passed
        // over; First throws when none is left.
        int Region(int owner, int skip = 0) => Enumerable.Range(0, land)
            .Where(r => h.LandReg_Owner_Currenting[r] == owner && h.LandReg_Occupant_Current[r] < 0 && h._Data.Ctrs_Int_Variables[owner][3] != r)
            .Skip(skip).First();
        h.Region_Do_Occupy(Region(b), a);
        h.Region_Do_Change_Owner(true, Region(b), c, b);
        int o = h.Organization_Do_Create(-1, -1, p, 7, 1, "League of the North");
        h.Organization_Offer_Do_Receive(o, -20, a, 0);
        h.Country_Do_Start_Research(p, 11, 0, false);
        int armyRegion = Region(c);
        // The army comes first, then the division that joins it in the same region.
        h.Army_Do_Action("hire", armyRegion, "land");
        h.Troop_Do_Add_neone(c, "land", armyRegion, 1, 3);
        h.Upgrade_Do_Add('g', Region(a), 0);
        h.Country_Do_Add_Event_FromSelf(GamePlayScr.Event_TechnologyResearched, p, '+');
        h._Data.Ctrs_Float_Variables[p] = [1234.5f, 678f, 90f, 12f];
        // the third mark of a country (its recruitment switch) is kept by every save
        h._Data.Ctrs_String_Variables[a][0] = "+-+00*";
        var k = h.Ctrs_Classes[a]!;
        k.GoalType = CountryGoalType.TerritorialExpansion;
        // The goal's type and region are set before its two counts are asked for, so that the game
        // counts for this goal and the stored numbers are its own.
        k.Ctr_Goal_ID_Of_Int1 = h.Lregs_LandZones_IDs[Region(b, 1)];
        k.Ctr_Goal_Regions_NumOf_Has = h.Country_Do_Check_HowMany_Goaled_Regions_Has(a);
        k.Ctr_Goal_Regions_NumOf_Need = h.Country_Do_Check_HowMany_Goaled_Regions_Need(a);
        h.Scene_Turn_ID = 7;
        // The divisions and neighbours are counted last, after the armies and owners have changed,
        // so the counters agree with the recounts the tests make.
        for (int x = 0; x < 4; x++) h.Country_Do_Count_Divisions(x);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
    }

    /// <summary>
    /// The counters are listed before the save and compared with those of the loaded game, and
    /// Recount then checks both games against their own regions. Equal lists alone would not reveal
    /// a counter that was wrong from the start.
    /// </summary>
    [Fact]
    public void A_game_saved_mid_play_loads_into_equal_counters_and_equal_recounts()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        Play(h);
        Recount.Check(h);
        var before = GameCounters.Of(h);
        // Makes sure the list really covers the organization and the news made in Play; otherwise
        // two lists lacking them would compare as equal.
        Assert.Contains(before, line => line.StartsWith("organization", StringComparison.Ordinal));
        Assert.Contains(before, line => line.StartsWith("news", StringComparison.Ordinal));
        var saved = w.Save(2);
        // The country after the player is the one whose third mark Play switched on.
        Assert.Equal("+-+00*", StoredRecordFiles.FromBytes<Data_Game>(saved).Ctrs_String_Variables[(h.Scene_Country_Currenting_ID + 1) % 4][0]);

        w.HandOver(2);
        var loaded = w.Open();
        // The loaded game must be a new object; with the old one still in use, equal counters
        // would say nothing about the file.
        Assert.NotSame(h, loaded);
        GameCounters.AssertSame(before, GameCounters.Of(loaded));
        Recount.Check(loaded);
        for (int c = 0; c < 4; c++)
        {
            Assert.Equal(ArmyRecount.Armies(loaded, c), loaded.Ctrs_Armies[c]);
            Assert.Equal(ArmyRecount.Divisions(loaded, c), loaded.Ctrs_Divisions[c]);
        }
        var again = w.Save(5);
        // The records are compared before the raw bytes, so a difference is met in terms of the
        // record first.
        Records.RecordAssert.Equal(StoredRecordFiles.FromBytes<Data_Game>(saved), StoredRecordFiles.FromBytes<Data_Game>(again));
        Assert.Equal(saved, again);
    }
}
