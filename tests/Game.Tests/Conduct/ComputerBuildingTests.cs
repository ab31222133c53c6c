/*
 * Tests three builders that work on a single region: correcting its buildings, adding one upgrade,
 * and the panel's build. Each gets its funds as an argument and reports what it spent in
 * Region_HF_1; the first two also take that sum from the gold of the region's controller, while
 * the panel build leaves the stock alone. Slots are written as text, a letter for the kind and,
 * for buildings, a digit for the grade.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Conduct;

// Modern prices: g0 200, g1 400, p0 200, p1 300, r0 150, r1 250; barrack 200, garrison 300, railway 500, port 500.
public class ComputerBuildingTests
{
    /// <summary>
    /// Kinds are filled in the order gold, provision, recruits, each at the better grade if the
    /// rest of the budget allows. With 650, g1 leaves 250, too little for p1 at 300, so p0 follows
    /// and the last 50 buy nothing. Removing a surplus building brings no refund.
    /// </summary>
    [Theory]
    // the first of two gold buildings goes; the freed slot takes the missing recruits, the better grade when affordable
    [InlineData("g0,g1,p0", 1000, "r1,g1,p0", 250)]
    [InlineData("g0,g1,p0", 200, "r0,g1,p0", 150)]
    // no gold building affordable: nothing else is built either
    [InlineData("--,--,p0", 199, "--,--,p0", 0)]
    [InlineData("--,--,--", 1000, "g1,p1,r1", 950)]
    [InlineData("--,--,--", 650, "g1,p0,--", 600)]
    [InlineData("r0,r1,g0", 1000, "p1,r1,g0", 300)]
    [InlineData("g1,p1,r0", 1000, "g1,p1,r0", 0)]
    // the last of three stays; the empty slots wait for a provision building the budget cannot cover
    [InlineData("g0,g0,g0", 150, "--,--,g0", 0)]
    public void Correcting_buildings_keeps_one_of_each_kind_and_fills_the_missing_ones(string before, float budget, string after, float spent)
    {
        var h = ConductWorld.Make().Buildings(1, before);
        h.Regions_AI_Buildings_Do_Correct(1, budget);

        Assert.Equal(after, h.Buildings(1));
        Assert.Equal(spent, h.Region_HF_1);
        Assert.Equal(after.Split(',').Count(c => c != "--"), h.LandReg_Classes[1]!.BuildingCount);
        Assert.Equal(5000 - spent, h.Gold(0));
    }

    /// <summary>
    /// Funds equal to the price are enough: 500 buys the port, 499 does not. A kind the region
    /// already has is not bought again, as the row with g-- shows.
    /// </summary>
    [Theory]
    [InlineData("bpr", 3, 1000, true, "bpg", 300)]
    [InlineData("bpp", 3, 1000, true, "bpp", 0)]
    [InlineData("bpr", 3, 1000, false, "bpr", 0)]
    [InlineData("bpr", 3, 299, true, "bpr", 0)]
    [InlineData("b--", 7, 499, true, "b--", 0)]
    [InlineData("b--", 7, 500, true, "bp-", 500)]
    [InlineData("-t-", 0, 200, false, "bt-", 200)]
    [InlineData("g--", 3, 1000, true, "g--", 0)]
    public void An_upgrade_goes_into_the_first_empty_slot_or_replaces_one_that_is_neither_barrack_nor_port(
        string before, int kind, float funds, bool replace, string after, float spent)
    {
        var h = ConductWorld.Make().Upgrades(2, before);
        h.Regions_AI_Upgrade_Do_Add(2, kind, funds, replace);

        var region = h.LandReg_Classes[2]!;
        Assert.Equal(after, h.Upgrades(2));
        Assert.Equal(spent, h.Region_HF_1);
        Assert.Equal(after.Count(c => c != '-'), region.UpgradeCount);
        // The flags have to follow the slots: when the garrison replaces the railway, HasRails
        // must drop as HasGarrison rises.
        Assert.Equal(after.Contains('g'), region.HasGarrison);
        Assert.Equal(after.Contains('r'), region.HasRails);
        Assert.Equal(after.Contains('p'), region.HasPort);
        Assert.Equal(5000 - spent, h.Gold(0));
    }

    [Fact]
    public void The_region_s_controller_pays_never_the_country_on_screen()
    {
        var h = ConductWorld.Make().Player(2).Buildings(5, "--,--,--");
        h.Scene_Country_Currenting_ID = 2;
        // Region 5 is owned by country 1 but held by country 0, while country 2 plays and is
        // current, so each possible wrong payer would show in its own stock.
        h.LandReg_Occupant_Current[5] = 0;
        h.LandReg_Controller_ID[5] = 0;

        h.Regions_AI_Buildings_Do_Correct(5, 400);
        h.Regions_AI_Upgrade_Do_Add(5, 7, 1000, true);

        Assert.Equal(5000 - 400 - 500, h.Gold(0));
        Assert.Equal(5000, h.Gold(1));
        Assert.Equal(5000, h.Gold(2));
    }

    /// <summary>
    /// A raised building costs the full price of its new grade: p1 at 300 and g1 at 400 make the
    /// 700 of the first row. Without an empty slot nothing is raised.
    /// </summary>
    [Theory]
    // marks: gold, provision, recruits, all kinds
    [InlineData("p0,--,--", "---+", 1000, "p1,g1,--", 700)]
    [InlineData("--,--,--", "+---", 1000, "g1,--,--", 400)]
    [InlineData("g0,p0,r0", "---+", 1000, "g0,p0,r0", 0)]
    [InlineData("g0,--,--", "+-+-", 300, "g0,r1,--", 250)]
    [InlineData("--,--,--", "---+", 350, "g0,--,--", 200)]
    [InlineData("--,--,--", "---+", 0, "--,--,--", 0)]
    public void The_panel_build_fills_and_raises_the_marked_kinds_and_charges_nothing(string before, string marks, float funds, string after, float spent)
    {
        var h = ConductWorld.Make().Buildings(1, before);
        for (int i = 0; i < 4; i++)
        {
            var mark = new GameObject("mark " + i);
            mark.SetActive(marks[i] == '+');
            // The build learns which kinds are wanted from the active state of these marks, so
            // they must be set before the call.
            h.CRN_P_GVM_M5_Subjects_Buildings_MRKs[i] = mark;
        }

        h.Regions_Building_Do_Build(1, funds);

        Assert.Equal(after, h.Buildings(1));
        Assert.Equal(spent, h.Region_HF_1);
        Assert.Equal(5000, h.Gold(0));
    }
}
