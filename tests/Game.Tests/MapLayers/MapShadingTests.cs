using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game.Tests.MapLayers;

public class MapShadingTests
{
    [Theory]
    [InlineData(0, 0, 255, 154, 0)]        // region 0 is a region
    [InlineData(1, 2, 255, 255, 258)]
    [InlineData(3, 255, 255, 255, 1023)]
    [InlineData(255, 255, 7, 255, -1)]     // sea: R = G = 255
    [InlineData(0, 5, 0, 153, -1)]         // too transparent for the map
    [InlineData(255, 254, 0, 255, 65534)]
    public void Region_id_is_red_times_256_plus_green(byte r, byte g, byte b, byte a, int id)
    {
        _ = b;
        Assert.Equal(id, RegionMask.RegionId(r, g, a));
    }

    [Fact]
    public void Mini_maps_only_skip_fully_transparent_pixels()
    {
        Assert.Equal(5, RegionMask.RegionId(0, 5, 1, RegionMask.MiniMapMinAlpha));
        Assert.Equal(-1, RegionMask.RegionId(0, 5, 0, RegionMask.MiniMapMinAlpha));
    }

    // A 4 x 3 mask (row 0 at the bottom):
    //   row 2:  0 0 1 S
    //   row 1:  0 0 1 2
    //   row 0:  3 3 3 2
    // Regions 0 and 1 belong to one country (same owner colour), 2 and 3 to others; S is sea. Region 1 is occupied.
    private static (Texture2D Mask, Texture2D Colors) Fixture()
    {
        var mask = new Texture2D(4, 3);
        int[,] ids = { { 3, 3, 3, 2 }, { 0, 0, 1, 2 }, { 0, 0, 1, -1 } };
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 4; x++)
            {
                int id = ids[y, x];
                if (id < 0) mask.SetPixel32(x, y, 255, 255, 0, 255);
                else mask.SetPixel32(x, y, (byte)(id >> 8), (byte)(id & 255), 0, 255);
            }
        var colors = new Texture2D(1024, 2, TextureFormat.RGBAFloat);
        var countryA = new Color(1, 0, 0, 0.5f);
        colors.SetPixel(0, 0, countryA);
        colors.SetPixel(1, 0, countryA);
        colors.SetPixel(2, 0, new Color(0, 1, 0, 1));
        colors.SetPixel(3, 0, new Color(0, 0, 1, 1));
        colors.SetPixel(1, 1, new Color(0, 0, 1, 0.5f)); // occupier over region 1
        return (mask, colors);
    }

    private static readonly Color Country = new(0, 0, 0, 1);
    private static readonly Color Grid = new(1, 1, 1, 1);

    [Fact]
    public void Without_borders_each_pixel_shows_its_owner_with_the_occupier_over_it()
    {
        var (mask, colors) = Fixture();
        Assert.Equal(new Color(1, 0, 0, 0.5f), RegionMapShading.Shade(mask, colors, 0, 2, 0, Country, Grid));
        // 50% blue over 50% red: alpha 0.75, colour two thirds blue
        var occupied = RegionMapShading.Shade(mask, colors, 2, 1, 0, Country, Grid);
        Assert.Equal(0.75f, occupied.A, 5);
        Assert.Equal(1 / 3f, occupied.R, 5);
        Assert.Equal(2 / 3f, occupied.B, 5);
        Assert.Equal(Color.Clear, RegionMapShading.Shade(mask, colors, 3, 2, 0, Country, Grid)); // sea
    }

    [Theory]
    // x, y, mode, expected: "owner" (no border drawn), "country", "region"
    [InlineData(0, 2, 3, "owner")]    // inside region 0, neighbours 0 or outside
    [InlineData(1, 2, 3, "region")]   // 0 next to 1: same owner colour → region border
    [InlineData(1, 2, 1, "owner")]    // region borders off
    [InlineData(1, 1, 3, "country")]  // 0 above 3: other owner → country border
    [InlineData(1, 1, 2, "region")]   // country borders off: the region border still shows
    [InlineData(1, 1, 0, "owner")]
    [InlineData(2, 2, 3, "region")]   // 1 next to 0 (left) and the sea (right): the sea draws no border
    [InlineData(3, 1, 1, "country")]  // 2 next to 1 and 3
    public void Borders_follow_the_mode_bits(int x, int y, int mode, string expected)
    {
        var (mask, colors) = Fixture();
        var plain = RegionMapShading.Shade(mask, colors, x, y, 0, Country, Grid);
        var got = RegionMapShading.Shade(mask, colors, x, y, mode, Country, Grid);
        var want = expected switch
        {
            "country" => RegionMapShading.Over(Country, plain),
            "region" => RegionMapShading.Over(Grid, plain),
            _ => plain,
        };
        Assert.Equal(want, got);
    }

    [Fact]
    public void The_material_carries_the_lookup_parameters()
    {
        var (mask, colors) = Fixture();
        var m = RegionMapShading.CreateMaterial(colors, mask);
        m.SetInt("_BordersMode", 1);
        m.SetColor("_BordersColor_Country", Country);
        Assert.Equal(RegionMapShading.Over(Country, RegionMapShading.Shade(mask, colors, 1, 1, 0, Country, Grid)),
            RegionMapShading.Shade(m, 1, 1));
        Assert.Same(mask, m.GetTexture("_Regions_Mask"));
        Assert.Same(colors, m.MainTexture);
    }

    [Fact]
    public void A_tap_reads_the_mask_pixel_under_the_texture_coordinate()
    {
        var (mask, _) = Fixture();
        Assert.Equal(3, RegionMask.RegionIdAtUv(mask, 0.1f, 0.1f));
        Assert.Equal(1, RegionMask.RegionIdAtUv(mask, 0.5f, 0.9f));   // floor(0.5 × 4) = 2, floor(0.9 × 3) = 2
        Assert.Equal(-1, RegionMask.RegionIdAtUv(mask, 0.99f, 0.99f)); // sea
        Assert.Equal(-1, RegionMask.RegionIdAtUv(mask, 1f, 0.5f));     // just outside
        Assert.Equal(-1, RegionMask.RegionIdAtUv(mask, float.NaN, 0.5f));
    }
}
