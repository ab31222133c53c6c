/*
 * Checks the arrays and counts of GamePlayScr, the holder of the game's state. A new holder has
 * fixed capacities and empty record slots; the sizing methods then fit it to the counts of
 * regions, countries, rebellions and formable countries set beforehand. Some arrays take the exact
 * count, some only grow past their first capacity, and others keep it, so the tests state which
 * rule each array follows. Sizing again must keep the records and values already there.
 */
namespace Sovereign.Game.Tests.Model;

public class HolderTests
{
    /// <summary>
    /// -1 serves both as "no ID" and as the unowned owner. An unowned region still counts as
    /// playable, while the tested values below -1 do not: -2 and also -17, so the check is not a
    /// comparison with -2 alone.
    /// </summary>
    [Fact]
    public void Sentinels()
    {
        Assert.Equal(-1, GamePlayScr.ID_None);
        Assert.Equal(-999, GamePlayScr.ID_FreeSlot);
        Assert.Equal(-1, GamePlayScr.Owner_Unowned);
        Assert.Equal(-2, GamePlayScr.Owner_NotPlayable);
        Assert.True(GamePlayScr.Region_Is_Playable_Owner(-1));
        Assert.True(GamePlayScr.Region_Is_Playable_Owner(0));
        Assert.False(GamePlayScr.Region_Is_Playable_Owner(-2));
        Assert.False(GamePlayScr.Region_Is_Playable_Owner(-17));
    }

    /// <summary>
    /// These are the lengths before any map count is set. Code that indexes by region or country
    /// may rely on them only until sizing has run.
    /// </summary>
    [Fact]
    public void A_new_holder_has_the_capacities_and_initial_values()
    {
        var h = new GamePlayScr();
        Assert.Equal(160, h.Ctrs_Classes.Length);
        Assert.Equal(160, h.Ctrs_Profit_Gold_All.Length);
        Assert.Equal(160, h.Ctrs_Expense_Recruits_Desertion.Length);
        Assert.Equal(160, h.Ctrs_Ideology_Procentage.Length);
        Assert.All(h.Ctrs_Ideology_Procentage, row => Assert.Equal(5, row.Length));
        Assert.Equal(160, h.Octrs_Vassalage.Length);
        Assert.Equal(64, h.Org_Classes.Length);
        Assert.Equal(64, h.Orgs_Members.Length);
        Assert.Equal(32, h.News_Votes_Str.Length);
        Assert.Equal(32, h.News_Text_Description.Length);
        Assert.Equal(512, h.LandReg_Owner_Currenting.Length);
        Assert.Equal(512, h.LandReg_Planes_MovePoints.Length);
        Assert.Equal(512, h.SeaArmy_Pattern_Of_Troops.Length);
        Assert.Equal(333, h.IdnCtrs_IsSet.Length);
        Assert.Equal(64, h.RebCtrs_Classes.Length);
        Assert.Equal(128, h.RebCtrs_IsSet.Length);
        Assert.Equal(48, h.FrmCtrs_Classes.Length);
        Assert.Equal(32, h.IdnOrgs_Classes.Length);
        Assert.Equal(16, h.CRN_P_DIO_M2_SendingOffer_Issue_ID.Length);
        Assert.Equal(16, h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR.Length);
        Assert.Empty(h._routeLandQueue);
        Assert.Empty(h.Battle_Attacker_Divisions_Types);
        Assert.Empty(h.Battle_Defender_Divisions_Homes);
        // An int field starts at 0 by default, so the -1 in these fields has to be set explicitly;
        // 0 could be taken for a real ID.
        Assert.Equal([-1, -1, -1, -1], new[] { h.DL_A_step36_defendent, h.DL_A_step38_surrender_to, h.DL_B_step36_defendent, h.DL_B_step38_surrender_to });
        Assert.Equal(-1, h.Battle_attacker_tactic_level);
        Assert.Equal(-1, h.Battle_defender_tactic_level);
        Assert.Equal(-1, h.Scene_Winner_ID);
        Assert.Equal(10, h.Scene_NumberOf_Divisions);
        Assert.Equal(64, h.Scene_NumberOf_Organizations);
        Assert.Equal(32, h.Scene_NumberOf_News);
        Assert.Equal(333, h.Scene_NumberOf_CountryIdentities);
        Assert.Equal(32, h.Scene_NumberOf_OrganizationIdentities);
        // The array exists but its slots are null until sizing fills them, so reading a country's
        // record before that fails.
        Assert.All(h.Ctrs_Classes, Assert.Null);
        // An untouched region reads as owner 0, not as the unowned -1, so ownership has to be
        // written before it means anything.
        Assert.All(h.LandReg_Owner_Currenting, v => Assert.Equal(0, v));
        Assert.Equal(new string('-', 1024), h.S_minus_1024);
        Assert.Equal(new string('*', 64), h.S_star_64);
        Assert.Equal("0000000000", h.S_zero_10);
    }

    // The four maps' land and sea counts, the map-0 save sizes, a tiny map and an empty one.
    [Theory]
    [InlineData(706, 140, 160)]
    [InlineData(796, 160, 160)]
    [InlineData(629, 170, 160)]
    [InlineData(658, 110, 160)]
    [InlineData(30, 12, 6)]
    [InlineData(0, 0, 0)]
    public void Sizing_follows_the_map_counts(int land, int sea, int countries)
    {
        // The counts must be set before the sizing calls, which take no arguments and read them
        // from the holder.
        var h = new GamePlayScr
        {
            Scene_NumberOf_Regions_Land = land,
            Scene_NumberOf_Regions_Sea = sea,
            Scene_NumberOf_Countries = countries,
            Scene_NumberOf_Rebellions = 21,
            Scene_NumberOf_FormableCountries = 7,
        };
        // Both sizings run on one holder, startup first, and the lengths below are those left
        // after the pair.
        h.Holder_Do_Size_For_Startup();
        h.Holder_Do_Size_For_Load();

        Assert.Equal(countries, h.Ctrs_Classes.Length);
        Assert.All(h.Ctrs_Classes, Assert.NotNull);
        Assert.Equal(land, h.LandReg_Classes.Length);
        Assert.Equal(sea, h.SeaReg_Classes.Length);
        Assert.All(h.LandReg_Classes, Assert.NotNull);
        // Each region needs its own record; one instance shared between slots would make a change
        // to one region appear in others.
        Assert.Equal(land, h.LandReg_Classes.Distinct().Count());
        // The identity arrays follow the holder's own 333 and 32, whatever the map, while the
        // rebellion and formable arrays follow the 21 and 7 set above.
        Assert.Equal(333, h.IdnCtrs_IsAlive.Length);
        Assert.Equal(333, h.IdnCtrs_HowMany_AreAlive.Length);
        Assert.Equal(32, h.IdnOrgs_IsAlive.Length);
        Assert.Equal(21, h.RebCtrs_IsAlive.Length);
        Assert.Equal(21, h.RebCtrs_IsFlagTaken.Length);
        Assert.Equal(7, h.FrmCtrs_IsAlive.Length);
        Assert.Equal(2048, h.Lregs_CurrentColors.Length);

        // the per-region arrays cover the map, never shrinking below their initial capacity
        Assert.Equal(Math.Max(512, land), h.LandReg_Owner_Currenting.Length);
        // With 706 land regions this gives 706; with 30 it stays at 512.
        Assert.Equal(Math.Max(512, land), h.LandReg_Missiles.Length);
        Assert.Equal(Math.Max(512, sea), h.SeaArmy_MovePoints.Length);
        // The route arrays have no such floor: 30 land regions give exactly 30 entries, so an
        // index valid in the owner array can be out of range here.
        Assert.Equal(land, h.Lregs_Route_Distance.Length);
        Assert.Equal(sea, h.Sregs_Route_Distance.Length);

        // With 6 countries these hold 6 entries while Ctrs_Enemies still holds 160, so a loop has
        // to run to the country count and not to the length of another array.
        Assert.Equal(countries, h.Ctrs_isAlive.Length);
        Assert.Equal(countries, h.Ctrs_isPlayer.Length);
        Assert.Equal(countries, h.Ctrs_Colors.Length);
        Assert.Equal(land, h.LandArmy_isAlive.Length);
        Assert.Equal(sea, h.SeaArmy_isAlive.Length);
        Assert.Equal(160, h.Ctrs_Enemies.Length);     // other per-country arrays keep their capacity

        // The filler strings are rebuilt with one character per country or region, and a count of
        // zero gives an empty string.
        Assert.Equal(new string('*', countries), h.S_star_countries);
        Assert.Equal(new string('-', land), h.S_minus_regions_land);
        Assert.Equal(new string('0', sea), h.S_zero_regions_sea);
    }

    [Fact]
    public void Sizing_keeps_records_and_values_and_clamps_counts()
    {
        var h = new GamePlayScr { Scene_NumberOf_Regions_Land = 5, Scene_NumberOf_Regions_Sea = 2, Scene_NumberOf_Countries = 3 };
        h.Holder_Do_Size_For_Startup();
        // Index 4 is the last of the five regions, the slot next to the growth that follows.
        var region = h.LandReg_Classes[4];
        h.LandReg_Owner_Currenting[4] = 2;

        // The second sizing meets all three cases: land grows from 5 to 9, 500 countries exceed
        // the capacity of 160, and the sea count is negative.
        h.Scene_NumberOf_Regions_Land = 9;
        h.Scene_NumberOf_Countries = 500;
        h.Scene_NumberOf_Regions_Sea = -3;
        h.Holder_Do_Size_For_Startup();

        // Growth must carry over the same instance, not an equal copy, so that references taken
        // earlier still point at the live record.
        Assert.Same(region, h.LandReg_Classes[4]);
        Assert.Equal(2, h.LandReg_Owner_Currenting[4]);
        // The clamped number is written back to the count itself, so loops that run to it stay
        // inside the arrays.
        Assert.Equal(160, h.Scene_NumberOf_Countries);
        Assert.Equal(0, h.Scene_NumberOf_Regions_Sea);
        Assert.Empty(h.SeaReg_Classes);
    }
}
