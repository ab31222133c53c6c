/*
 * Checks the land neighbourhood query on one eight-region map: the flags it returns are turned
 * into a sorted list of region ids and compared with rings counted by hand.
 */
namespace Sovereign.Game.Tests.Map;

public class RingQueryTests
{
    // Land chain 0-1-2-3-4-7 and a short cut 2-0; 5 is outside play between 0 and 6. Sea 0 touches 1 and 3.
    private static GamePlayScr Map() =>
        new TestMap(8, 1, 1).Land(0, 1, 2, 3, 4, 7).Land(2, 0).Land(0, 5, 6).Coast(0, 1, 3).Build().Own(-2, 5);

    private static int[] Marked(bool[] result) => Enumerable.Range(0, result.Length).Where(i => result[i]).ToArray();

    [Theory]
    [InlineData(true, 0, new[] { 1, 2, 3, 4 })]
    [InlineData(true, 4, new[] { 0, 1, 2, 3, 7 })]
    [InlineData(true, 7, new[] { 2, 3, 4 })]
    [InlineData(true, 6, new int[0])]
    [InlineData(false, 0, new[] { 1, 3 })]
    public void Rings_of_up_to_three_land_steps_never_the_region_itself_nor_outside_play(bool isLand, int id, int[] expected)
    {
        var h = Map();
        Assert.Equal(expected, Marked(h.Region_Do_Return_Neighboring_Regions_Land(isLand, id)));
    }

    [Fact]
    public void The_ring_follows_the_neighbour_flags()
    {
        var h = Map();
        // Only the flags change here, in_land stays as it was. Region 0 keeps a flag for region 5
        // alone, and that is outside play, so the ring comes out empty. A query that walked
        // in_land would still find 1 and 2.
        h.LandReg_Neighbors[0]!.n_land[2] = false;
        h.LandReg_Neighbors[0]!.n_land[1] = false;
        Assert.Empty(Marked(h.Region_Do_Return_Neighboring_Regions_Land(true, 0)));
    }
}
