namespace Sovereign.Game.Tests.Map;

public class ReachabilityTests
{
    // Regions: 0 unowned, 1 outside play, 2 country 0's, 3 country 1's (at peace with 0), 4 country 1's occupied by 2,
    // 5 country 2's (at war with 0), 6 country 1's with an army of 0, 7 country 3's (grants 0 passage), 8 unowned with an
    // army of 2.
    private static GamePlayScr Map() =>
        new TestMap(9, 0, 4).Build()
            .Own(-2, 1).Own(0, 2).Own(1, 3, 4, 6).Own(2, 5).Own(3, 7).Occupied(2, 4)
            .War(0, 2).Pass(0, 3).LandArmy(0, 6).LandArmy(2, 8);

    [Theory]
    [InlineData(0, true, false)]  // unowned: stepable for everyone
    [InlineData(1, false, false)] // outside play
    [InlineData(2, true, false)]  // its own
    [InlineData(3, false, false)] // at peace, no passage
    [InlineData(4, false, true)]  // occupied by an enemy: attackable though the owner is at peace
    [InlineData(5, false, true)]
    [InlineData(6, true, false)]  // its own army stands there
    [InlineData(7, true, false)]  // passage
    [InlineData(8, true, true)]   // an enemy army on unowned land
    public void Stepable_and_attackable_for_country_0(int region, bool stepable, bool attackable)
    {
        var h = Map();
        Assert.Equal(stepable, h.Region_Do_Check_If_Is_Stepable_For_Country(region, 0));
        Assert.Equal(attackable, h.Region_Do_Check_If_Is_Attackable_For_Country(region, 0));
    }

    [Fact]
    public void The_country_of_the_special_build_does_not_change_it()
    {
        var h = new TestMap(5, 2, 3).Land(0, 1, 2, 3).Sea(0, 1).Coast(0, 0).Coast(1, 4).Build().Own(1, 1).Own(2, 2, 4);
        h.Regions_Do_Build_Route_FromSpecial(0, 0, "land");
        var land = (int[])h.Lregs_Route_Distance.Clone();
        var sea = (int[])h.Sregs_Route_Distance.Clone();
        h.Regions_Do_Build_Route_FromSpecial(2, 0, "land");
        Assert.Equal(land, h.Lregs_Route_Distance);
        Assert.Equal(sea, h.Sregs_Route_Distance);
        Assert.Equal([0, 1, 2, 3, 3], land);
    }
}
