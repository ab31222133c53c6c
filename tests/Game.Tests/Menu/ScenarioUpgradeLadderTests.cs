namespace Sovereign.Game.Tests.Menu;

/// <summary>The ladder that brings the land rows of a stored scenario up to this build, one build code at a time.</summary>
public class ScenarioUpgradeLadderTests
{
    /// <summary>A record of <paramref name="rows"/> land rows, each owned by 5 with an army of 5, occupied by 9.</summary>
    private static Data_Scenario Record(int build, int rows)
    {
        var d = new Data_Scenario();
        d.Scn_Int_Variables[1] = build;
        ScenarioUpgradeLadder.SetLandRowCount(d, rows);
        for (int r = 0; r < rows; r++)
        {
            d.LandReg_Int_Variables[r] = [5, 5, 9, 0];
            d.LandReg_String_Variables[r] = ["+", null!];
        }
        return d;
    }

    /// <summary>(map, stored build, current build, rows in the file) → rows after, occupant of row 0, occupant of the
    /// last row of the old map (583), owner of row 600.</summary>
    public static TheoryData<int, int, int, int, int, int, int, int> Cases => new()
    {
        // every step: 706 rows, the first 496 keep owner and army and lose their occupant
        { 0, 19, 70, 496, 706, -1, -1, -1 },
        { 0, 0, 68, 496, 706, -1, -1, -1 },
        // no occupant step: rows 0..583 keep it, the rows added are new
        { 0, 36, 70, 584, 706, 9, 9, -1 },
        { 0, 70, 70, 584, 584, 9, 9, int.MinValue },
        // a later build takes one step, the one of code 69, which changes nothing
        { 0, 80, 70, 584, 584, 9, 9, int.MinValue },
        // the row count follows the build code, not the file: a file of 706 rows at build 10 is cut, then grown
        { 0, 10, 70, 706, 706, -1, -1, -1 },
        // maps 2 and 3 never change; map 1 loses its occupants up to code 35, keeping its rows
        { 2, 0, 70, 629, 629, 9, 9, 5 },
        { 3, 5, 70, 658, 658, 9, 9, 5 },
        { 1, 30, 70, 796, 796, -1, -1, 5 },
        { 1, 36, 70, 796, 796, 9, 9, 5 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_land_rows_follow_the_steps_of_the_build_codes(int map, int build, int current, int rows, int after, int occupant0, int occupant583, int owner600)
    {
        var d = Record(build, rows);
        ScenarioUpgradeLadder.Upgrade(d, map, current);
        Assert.Equal(after, d.LandReg_Int_Variables.Length);
        Assert.Equal(after, d.LandReg_String_Variables.Length);
        Assert.Equal(occupant0, d.LandReg_Int_Variables[0][2]);
        Assert.Equal(occupant583, d.LandReg_Int_Variables[583][2]);
        Assert.Equal([5, 5], d.LandReg_Int_Variables[0][..2]);
        if (owner600 != int.MinValue) Assert.Equal(owner600, d.LandReg_Int_Variables[600][0]);
        Assert.Equal(build, d.Scn_Int_Variables[1]);
    }

    [Fact]
    public void New_rows_are_unowned_without_an_army_and_keep_cells_they_had()
    {
        var d = Record(19, 496);
        ScenarioUpgradeLadder.Upgrade(d, 0, 70);
        Assert.All(Enumerable.Range(496, 706 - 496), r =>
        {
            Assert.Equal([-1, -1, -1, 0], d.LandReg_Int_Variables[r]);
            Assert.Equal("-", d.LandReg_String_Variables[r][0]);
        });
        // rows 534..583 are made new again by codes 21..26, a row with more cells keeps them
        d = Record(20, 584);
        d.LandReg_Int_Variables[540] = [5, 5, 9, 0, 77];
        ScenarioUpgradeLadder.Upgrade(d, 0, 70);
        Assert.Equal([-1, -1, -1, 0, 77], d.LandReg_Int_Variables[540]);
    }

    /// <summary>An occupant step on a file that lacks rows makes them as new rows rather than failing.</summary>
    [Theory]
    [InlineData(1, 30, 100, 796)]
    [InlineData(0, 30, 200, 706)]
    public void Rows_an_occupant_step_needs_are_made_when_the_file_lacks_them(int map, int build, int rows, int after)
    {
        var d = Record(build, rows);
        d.LandReg_Int_Variables[3] = [1];
        ScenarioUpgradeLadder.Upgrade(d, map, 70);
        Assert.Equal(after, d.LandReg_Int_Variables.Length);
        Assert.Equal([-1, -1, -1, 0], d.LandReg_Int_Variables[rows + 1]);
        Assert.Equal(-1, d.LandReg_Int_Variables[3][2]);
    }
}
