/*
 * Checks Region_Do_Action by its action name: colonising or ruining a region must leave upgrades,
 * flags and buildings empty and set the owner, while a garrison refill without the upgrade and an
 * unknown name leave the garrison alone.
 */
namespace Sovereign.Game.Tests.Slots;

public class RegionActionTests
{
    [Theory]
    [InlineData("colonise", 3, 1, 1)]
    [InlineData("ruin", 2, 1, -1)]
    public void Colonising_or_ruining_empties_both_kinds_of_slot_before_the_owner_changes(string action, int region, int helper, int owner)
    {
        var g = SlotsFixture.Holder();
        var r = g.Upgrades(region, "bp-", "310");
        g.SetBuildings(region, "g0:50 --:0 r1:100");

        // The helper country becomes the owner when colonising; ruining ignores it and leaves the
        // region unowned at -1.
        g.Region_Do_Action(action, region, "land", helper, 0);

        Assert.Equal(("---", 0, "", 0), (r.UpgradeTypes(), r.UpgradeCount, r.Flags(), r.BuildingCount));
        Assert.All(r.Buildings_Types, t => Assert.Equal("--", t));
        Assert.Equal(owner, g.LandReg_Owner_Currenting[region]);
    }

    [Fact]
    public void Restoring_a_garrison_without_the_upgrade_changes_nothing()
    {
        var g = SlotsFixture.Holder();
        var r = g.LandReg_Classes[0]!;
        r.Garrison_Types[0] = 5;
        g.Region_Do_Action("restore garrison to level", 0, "land", 0, 0);
        g.Region_Do_Action("no such action", 0, "land", 0, 0);
        Assert.Equal(5, r.Garrison_Types[0]);
    }
}
