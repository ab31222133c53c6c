/*
 * Checks what loading a slot does to a game screen: which files are kept, and how odd or damaged
 * values arrive in the holder. Most tests open a LifecycleWorld, save, change the decoded record,
 * write it to another slot and load that in place. Open has to come first, because saving, writing
 * and slot paths all go through the open screen's holder. The tutorial test instead hands a slot
 * over and opens a second screen.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>
/// Each test makes and disposes its own world, so the slot numbers can repeat between tests.
/// </summary>
public sealed class LoadTests
{
    [Theory]
    [InlineData(StoredRecordFiles.NewGameSlot, true)]
    [InlineData(StoredRecordFiles.ImportSlot, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    public void The_new_game_and_the_import_slot_are_deleted_once_loaded(int slot, bool deleted)
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        w.Save(slot);
        w.LoadInPlace(slot);
        Assert.Null(h.LastLoadProblem);
        Assert.Equal(!deleted, File.Exists(w.SavePath(slot)));
        // a second load of a deleted hand-over finds nothing and changes nothing
        if (deleted)
        {
            // LoadInPlace waits for the routine to end, so a missing file must finish the load and
            // leave its message in LastLoadProblem.
            w.LoadInPlace(slot);
            Assert.Contains("no such file", h.LastLoadProblem);
        }
    }

    [Fact]
    public void A_new_game_gives_the_first_division_of_every_army_its_owners_flag()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        // Needs at least one living army on the test map; First throws otherwise.
        int r = Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).First(x => h.LandArmy_isAlive[x]);
        int owner = h.LandArmy_Owner_Currenting[r];
        record.LandReg_String_Variables[r][9] = "0077007700770077007700770077007700770077";
        w.Write(StoredRecordFiles.NewGameSlot, record);
        w.Write(6, record);

        // Slot 6 is the control: the same record in an ordinary slot keeps flag 77 for the first
        // division.
        w.LoadInPlace(6);
        Assert.Equal(77, h.LandReg_Classes[r]!.Divisions_Flags[0]);
        w.LoadInPlace(StoredRecordFiles.NewGameSlot);
        Assert.Equal(h.Ctrs_ID_Of_Flag[owner], h.LandReg_Classes[r]!.Divisions_Flags[0]);
        // Only the first division takes the owner's flag; the second keeps the stored 77.
        Assert.Equal(77, h.LandReg_Classes[r]!.Divisions_Flags[1]);
    }

    [Fact]
    public void A_load_in_place_stops_the_running_routines_and_keeps_the_look_of_the_screen()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        w.Save(1);
        w.LoadInPlace(1);
        Assert.True(h.___visualIsLoaded);
        h.MUI_P_Do_Highlight(new Label(), null, Color.Red);
        // The routine object is kept here so that it can still be asked for its state after the
        // load has begun.
        var timer = h.TXT_Change_Routine!;
        Assert.True(timer.IsRunning);

        var run = h.StartRoutine(h.Data_Load(1), "load");
        // Read before any frame is stepped: starting the load must by itself clear the flag and
        // stop the timer. Once the load has ended the flag is true again, so a later reading would
        // prove nothing.
        bool loadedDuringLoad = h.Scene_GameIsLoaded;
        Assert.True(timer.IsStopped);
        Assert.True(w.Scenes.StepUntil(() => run.IsDone, 100, LifecycleWorld.Dt));
        Assert.False(loadedDuringLoad);
        Assert.True(h.Scene_GameIsLoaded);
        Assert.True(h.___visualIsLoaded);
    }

    [Fact]
    public void Stored_colours_outside_the_channels_range_are_kept_through_a_load_and_a_save()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        int c = h.Scene_Country_Currenting_ID;
        // Entry 2 of a country's texts is its colour. Clamping on load would turn -0.150 into 0
        // and 1.876 into 1, and the text saved to slot 3 would no longer match.
        record.Ctrs_String_Variables[c][2] = "RGBA(-0.150, 0.179, 1.876, 1.000)";
        w.Write(2, record);
        w.LoadInPlace(2);
        Assert.Equal(-0.15f, h.Ctrs_Colors[c].R, 5);
        Assert.Equal(1.876f, h.Ctrs_Colors[c].B, 5);
        var again = StoredRecordFiles.FromBytes<Data_Game>(w.Save(3));
        Assert.Equal("RGBA(-0.150, 0.179, 1.876, 1.000)", again.Ctrs_String_Variables[c][2]);
    }

    [Fact]
    public void An_unreadable_colour_of_a_living_country_loads_as_white_and_a_stock_that_is_no_number_as_0()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        record.Ctrs_String_Variables[1][2] = "purple";
        record.Ctrs_Float_Variables[1][0] = float.NaN;
        // Infinity is expected to load as 0, like NaN, whereas a finite 1e9 in the stock test
        // further down loads as the upper end of the range.
        record.Ctrs_Float_Variables[1][2] = float.PositiveInfinity;
        w.Write(2, record);
        w.LoadInPlace(2);
        Assert.Null(h.LastLoadProblem);
        Assert.Equal(Color.White, h.Ctrs_Colors[1]);
        Assert.Equal(0f, h._Data.Ctrs_Float_Variables[1][0]);
        Assert.Equal(0f, h._Data.Ctrs_Float_Variables[1][2]);
    }

    /// <summary>The offers of an organization hold only what the game makes of them: a slot whose offer is no offer
    /// of the game is free, and every country has a vote mark, none but the members a vote, so that the vote counts
    /// equal a recount.</summary>
    [Fact]
    public void A_damaged_offer_of_an_organization_loads_as_a_free_slot_or_with_the_votes_of_its_members_only()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        int n = h.Scene_NumberOf_Countries;
        var texts = record.Org_String_Variables[0];
        var ints = record.Org_Int_Variables[0];
        texts[0] = "+0------";
        texts[1] = "League";
        texts[2] = "++";                                       // countries 0 and 1, the rest left out
        ints[15] = GamePlayScr.ID_None;
        (ints[3], ints[7]) = (2, 1);                          // no offer of the game
        (ints[4], ints[8], texts[4]) = (GamePlayScr.OrgOffer_Invite, 3, "+x+");  // a lost mark, a vote of a non-member, the rest missing
        (ints[5], ints[6]) = (GamePlayScr.ID_FreeSlot, GamePlayScr.ID_FreeSlot);
        w.Write(2, record);

        w.LoadInPlace(2);
        Assert.Null(h.LastLoadProblem);
        var org = h.Org_Classes[0]!;
        Assert.Equal(GamePlayScr.ID_FreeSlot, org.Offers_IDs[0]);
        // "+x+" becomes "+*n": country 0 keeps its vote, member 1's unreadable mark becomes "*",
        // and country 2, no member, gets "n". The rest is filled with "n" up to n marks, so 4
        // countries give "+*nn".
        Assert.Equal("+*n" + new string('n', n - 3), org.Offers_Votes[1]);
        // Two members, one vote up and one not yet given; the "n" marks are not counted.
        Assert.Equal((2, 1, 1), (org.Org_NumOf_Members, org.Offers_Votes_Ints_Up[1], org.Offers_Votes_Ints_None[1]));
        Turns.GameInvariants.Check(h);
    }

    /// <summary>A stock or a region's share outside the range the game keeps it in loads at the nearest end of it, so
    /// that the counters and sums stay equal to a recount through the turns.</summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(-1e9f, 0f)]
    [InlineData(1e9f, 1f)]
    public void A_stock_or_region_share_out_of_its_range_loads_within_it_and_the_recount_holds_for_a_turn(float value, float end)
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        // The region is taken from country 1's own row, so the changed stock and the changed
        // shares go into the same load.
        int region = record.Ctrs_Int_Variables[1][3];
        record.Ctrs_Float_Variables[1][1] = value;
        record.LandReg_Float_Variables[region][1] = value;
        record.LandReg_Float_Variables[region][2] = value;
        w.Write(2, record);
        w.LoadInPlace(2);
        Assert.Null(h.LastLoadProblem);
        Assert.Equal(end * GamePlayScr.Stock_Max, h._Data.Ctrs_Float_Variables[1][1]);
        // Shares are stored from 0 to 1 and held as percentages: 1e9 is cut to 1 and gives 100,
        // while -1 gives 0.
        Assert.Equal((end * 100, end * 100), (h.LandReg_Stability[region], h.LandReg_WarSupport[region]));
        Turns.GameInvariants.Check(h);
        w.End_Turn();
        // The computer countries play in these frames, at most 500 of 0.05 seconds; the closed
        // turn panel marks the end, and only then is the second recount made.
        Assert.True(w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 500, LifecycleWorld.Dt), "the turn never ended");
        Turns.GameInvariants.Check(h);
    }

    [Fact]
    public void A_row_that_the_file_holds_twice_is_loaded_as_two_rows()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        // Both indexes now refer to one array, so the two countries are written with identical
        // rows.
        record.Ctrs_Float_Variables[2] = record.Ctrs_Float_Variables[1];
        w.Write(2, record);
        w.LoadInPlace(2);
        Assert.Null(h.LastLoadProblem);
        h.Country_Do_Pay(1, "gold", 5f);
        Assert.NotSame(h._Data.Ctrs_Float_Variables[1], h._Data.Ctrs_Float_Variables[2]);
        // Paying 5 gold must lower country 1 only. Were the row shared, both stocks would fall
        // together and this difference would be 0.
        Assert.Equal(h._Data.Ctrs_Float_Variables[2][0] - 5f, h._Data.Ctrs_Float_Variables[1][0]);
    }

    [Fact]
    public void A_tutorial_game_starts_with_its_stocks_and_without_ties_to_country_2()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        int p = h.Scene_Country_Currenting_ID;
        // Makes an alliance with country 2 if there is none, so that the tutorial start has a tie
        // to remove.
        if (!h.Ctrs_Classes[p]!.Octrs_Has_Alliance[2] && p != 2) h.Country_OrganizationOffer_Do_Actualize(false, p, 2, "alliance");
        w.Save(1);
        // Both preferences must be set before the next Open, whose start-up loads the slot handed
        // over.
        w.Scenes.Preferences.SetString(GamePlayScr.Pref_IsTutorial, "+");
        w.HandOver(1);
        // Opening replaces the screen, so h has to be taken again; the old holder belongs to the
        // previous one.
        h = w.Open();
        Assert.True(h.Game_Is_Tutorial);
        Assert.Equal([36897f, 4784f, 3270f], h._Data.Ctrs_Float_Variables[p][..3]);
        if (p != 2)
        {
            Assert.False(h.Ctrs_Classes[p]!.Octrs_Has_Alliance[2]);
            Assert.False(h.Ctrs_Classes[2]!.Octrs_Has_Alliance[p]);
        }
        // The ally counters must match a recount of the flags, so dropping the tie has to lower
        // the counter on both sides. The recount looks at countries 0 to 3 only.
        for (int c = 0; c < 4; c++)
            Assert.Equal(Enumerable.Range(0, 4).Count(k => h.Ctrs_Classes[c]!.Octrs_Has_Alliance[k]), h.Ctrs_Allies[c]);
    }
}
