using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Flags;

public class PngCellsTests
{
    private static string Atlas => Path.Combine(MapAssets.RepoRoot(), "assets", "flags", "flags.png");

    [Theory]
    [InlineData(1, 1, 60, 40)]          // the first flag, at the picture's top
    [InlineData(1241, 869, 60, 40)]     // one in the middle
    [InlineData(1, 1723, 60, 40)]       // the white flag, near the bottom
    [InlineData(2470, 1750, 10, 14)]    // the bottom-right corner
    public void A_rectangle_read_from_the_file_is_the_same_as_in_the_whole_decoded_picture(int x, int top, int w, int h)
    {
        var whole = Texture2D.FromImageBytes(File.ReadAllBytes(Atlas), "flags");
        var cell = PngCells.Read(Atlas, x, top, w, h)!;
        for (int y = 0; y < h; y++)
            for (int i = 0; i < w; i++)
                Assert.Equal(whole.GetPixel(x + i, whole.Height - top - h + y), cell[y * w + i]);
    }

    [Fact]
    public void A_missing_file_a_file_that_is_no_picture_and_a_rectangle_outside_the_picture_give_nothing()
    {
        string folder = Directory.CreateTempSubdirectory("png-cells").FullName;
        try
        {
            string text = Path.Combine(folder, "flags.png");
            File.WriteAllText(text, "not a picture");
            string cut = Path.Combine(folder, "cut.png");
            File.WriteAllBytes(cut, File.ReadAllBytes(Atlas)[..5000]);
            Assert.Null(PngCells.Read(Path.Combine(folder, "none.png"), 0, 0, 4, 4));
            Assert.Null(PngCells.Read(text, 0, 0, 4, 4));
            Assert.Null(PngCells.Read(cut, 1, 1700, 60, 40));
            Assert.Null(PngCells.Read(Atlas, 2450, 0, 60, 40));
            Assert.Null(PngCells.Read(Atlas, 0, 0, 0, 40));
        }
        finally { Directory.Delete(folder, true); }
    }
}
