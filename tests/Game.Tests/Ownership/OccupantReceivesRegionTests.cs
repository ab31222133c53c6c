using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Ownership;

/// <summary>A region handed to the country that occupies it, when that occupation is all the country still holds: the
/// occupation ends and the region is its own in the same call, so the country never stops existing in between.</summary>
public class OccupantReceivesRegionTests
{
    // Land chain 0-1-2-3. Country 0 owns 0-2, country 1 owns 3 and occupies 1; country 2 is a dead slot.
    private static GamePlayScr Map()
    {
        var h = new TestMap(4, 0, 3).Land(0, 1, 2, 3).Build().Own(0, 0, 1, 2).Own(1, 3);
        h.Lregs_Potentical_Of_Capital = "zazz";
        for (int r = 0; r < 4; r++) h.LandReg_Population[r] = 100 * (r + 1);
        h.Ctrs_isAlive[2] = false;
        h.Scene_NumberOf_Countries_Alive = 2;
        h.Scene_Regions_For_Victory = 100;
        Recount.Apply(h);
        for (int c = 0; c < 2; c++) h.Country_Do_Reset_Capital(c);
        h.Region_Do_Occupy(1, 1);
        return h;
    }

    [Theory]
    [InlineData(false)] // the occupant still owns a region of its own
    [InlineData(true)]  // the occupation is all it holds
    public void The_occupant_that_receives_the_region_stays_in_play_and_owns_it(bool occupationOnly)
    {
        var h = Map();
        if (occupationOnly)
        {
            h.Region_Do_Change_Owner(true, 3, 0, 1);
            Assert.True(h.Ctrs_isAlive[1]);
        }

        h.Region_Do_Change_Owner(false, 1, 1, 0);

        Assert.True(h.Ctrs_isAlive[1]);
        Assert.Equal(2, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(1, h.LandReg_Owner_Currenting[1]);
        Assert.Equal(-1, h.LandReg_Occupant_Current[1]);
        Assert.Equal(occupationOnly ? 1 : 2, h.Ctrs_Regions_DeJure[1]);
        Assert.Equal(occupationOnly ? 1 : 3, h._Data.Ctrs_Int_Variables[1][GamePlayScr.CountryInt_Capital]);
        Recount.Check(h);
    }

    [Fact]
    public void A_country_removed_while_occupied_hands_the_region_to_an_occupant_that_holds_nothing_else()
    {
        var h = Map();
        h.Region_Do_Change_Owner(true, 3, 0, 1); // country 1 now holds only its occupation of region 1
        h.Region_Do_Change_Owner(false, 0, 2, 0);
        h.Ctrs_isAlive[2] = true;                // a live third country keeps region 0
        h.Scene_NumberOf_Countries_Alive = 3;
        h.Regions_Do_Refresh_Neighbors_To_Countries();

        h.Country_Do_Annul(0, true);             // the key handler removes country 0

        Assert.False(h.Ctrs_isAlive[0]);
        Assert.True(h.Ctrs_isAlive[1]);
        Assert.Equal(1, h.LandReg_Owner_Currenting[1]);
        Assert.Equal(1, h.Ctrs_Regions_DeJure[1]);
        Recount.Check(h);
    }
}
