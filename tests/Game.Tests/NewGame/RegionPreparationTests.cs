using Sovereign.Engine;
using Sovereign.Game.Tests.Warfare;

namespace Sovereign.Game.Tests.NewGame;

/// <summary>The people drawn for a new game's land regions: population, stability and war support for every region,
/// and ideology shares that lean toward the owner's ideology, cut to what remains of a whole.</summary>
public class RegionPreparationTests
{
    /// <summary>The step of the menu's float draw that gives <paramref name="value"/> between the two bounds.</summary>
    internal static int Step(float value, float from, float to) => (int)Math.Round((value - from) / (to - from) * (1 << 24));

    private static float[] Shares(MainMenuScr m, int r) =>
        [m.UUI_Region_Ideology_0_INTs[r], m.UUI_Region_Ideology_1_INTs[r], m.UUI_Region_Ideology_2_INTs[r], m.UUI_Region_Ideology_3_INTs[r], m.UUI_Region_Ideology_4_INTs[r]];

    [Fact]
    public void Shares_follow_the_owners_ideology_and_what_remains_of_the_whole()
    {
        var f = new NewGameFixture(land: 5).Own(10, 2).Own(11, 3).Own(12, 4);
        f.Scenario.LandReg_Int_Variables[1][0] = GamePlayScr.Owner_NotPlayable;
        f.Scenario.Ctr_Int_Variables[10][4] = 1; // Democracy
        f.Scenario.Ctr_Int_Variables[11][4] = 4; // Fascism
        f.Scenario.Ctr_Int_Variables[12][4] = 9; // no ideology of the five
        var draws = new List<int>();
        for (int r = 0; r < 5; r++) draws.AddRange([Step(120000, 120000, 350000), Step(100, 75, 100), Step(65 + r, 65, 90)]);
        // Democracy: 66 and 40, the second cut to the 34 left, then nothing left for the last two
        draws.AddRange([Step(66, 45, 66), Step(40, 15, 44), Step(10, 5, 15), Step(7, 5, 10)]);
        // Fascism: 60, 20, 10, 5, and the 5 left goes to the people of no ideology
        draws.AddRange([Step(60, 55, 75), Step(20, 15, 30), Step(10, 10, 17), Step(5, 2, 12)]);
        var script = new ScriptedRandom(draws);
        f.Menu._Random = new GameRandom(script);

        f.Menu.Regions_Do_Action("prepare to the new game");

        Assert.Equal(0, script.Left);
        for (int r = 0; r < 5; r++)
        {
            Assert.Equal(120000, f.Menu.UUI_Region_Population_INTs[r]);
            Assert.Equal(100, f.Menu.UUI_Region_Stability_INTs[r]);
            Assert.Equal(65 + r, f.Menu.UUI_Region_WarSupport_INTs[r], 3);
        }
        float[][] expected = [[1, 0, 0, 0, 0], [1, 0, 0, 0, 0], [0, 0.66f, 0.34f, 0, 0], [0.05f, 0.10f, 0.05f, 0.20f, 0.60f], [0, 0, 0, 0, 0]];
        for (int r = 0; r < 5; r++)
            for (int i = 0; i < 5; i++) Assert.Equal(expected[r][i], Shares(f.Menu, r)[i], 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_owner_of_an_ideology_gives_shares_that_make_a_whole(int ideology)
    {
        var f = new NewGameFixture(land: 200, seed: 100 + ideology).Own(0, Enumerable.Range(0, 200).ToArray());
        f.Scenario.Ctr_Int_Variables[0][4] = ideology;
        f.Menu.Regions_Do_Action("prepare to the new game");
        for (int r = 0; r < 200; r++)
        {
            var shares = Shares(f.Menu, r);
            Assert.All(shares, s => Assert.InRange(s, 0f, 1f));
            Assert.Equal(1f, shares.Sum(), 4);
            Assert.InRange(f.Menu.UUI_Region_Population_INTs[r], 120000, 350000);
            Assert.InRange(f.Menu.UUI_Region_Stability_INTs[r], 75, 100);
            Assert.InRange(f.Menu.UUI_Region_WarSupport_INTs[r], 65, 90);
        }
    }

    [Fact]
    public void No_land_empties_the_arrays_without_a_draw_and_another_action_does_nothing()
    {
        var f = new NewGameFixture(land: 3);
        f.Menu.Regions_Do_Action("prepare to the new game");
        Assert.Equal(3, f.Menu.UUI_Region_Population_INTs.Length);
        f.Menu._Random = new GameRandom(new ScriptedRandom());
        f.Menu.Regions_Do_Action("something else");
        Assert.Equal(3, f.Menu.UUI_Region_Ideology_4_INTs.Length);
        f.Menu.Scene_NumberOf_Regions_Land = 0;
        f.Menu.Regions_Do_Action("prepare to the new game");
        Assert.Empty(f.Menu.UUI_Region_Population_INTs);
        Assert.Empty(f.Menu.UUI_Region_Ideology_0_INTs);
    }
}
