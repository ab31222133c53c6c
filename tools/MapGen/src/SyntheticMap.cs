/*
 * Draws a small map from formulas, without input outlines, and hands it to
 * MapBuilder.BuildSynthetic. The pixels depend only on constants, and the caller receives the
 * built map still unwritten.
 */
namespace Sovereign.MapGen;

/// <summary>The small map of the unit tests: a continent of three countries, an island country and a lake-free sea.</summary>
public static class SyntheticMap
{
    public static MapBuilder Build()
    {
        const int w = 200, h = 150;
        // The four targets add up to Land: 10 + 8 + 8 + 4 = 30.
        var cfg = new MapConfig
        {
            Id = -1, Name = "Test", Width = w, MiniWidth = 100, Land = 30, Sea = 12, MinUnitKm2 = 0,
            Countries = new() { ["Alba"] = "", ["Borea"] = "", ["Cyrene"] = "", ["Doria"] = "" },
            Targets = new() { ["Alba"] = 10, ["Borea"] = 8, ["Cyrene"] = 8, ["Doria"] = 4 },
            RegionsForVictory = 16,
            Nations = [new() { Name = "Nation A" }, new() { Name = "Nation B" }, new() { Name = "Nation C" }],
            Zones = [new() { Name = "West" }, new() { Name = "East" }],
        };
        var px = new short[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                double dx = (x - 88) / 72.0, dy = (y - 78) / 52.0;
                double wobble = 0.08 * Math.Sin(x * 0.21) + 0.06 * Math.Cos(y * 0.17);
                short v = -1;
                // Inside a wavy ellipse, x is tested before y: (60,78) gives 0, (100,50) gives 1
                // and (100,78) gives 2.
                if (dx * dx + dy * dy < 1 + wobble) v = (short)(x < 70 ? 0 : y < 76 ? 1 : 2);
                if ((x - 176) * (x - 176) + (y - 28) * (y - 28) < 15 * 15) v = 3;
                // Runs last so that a two-pixel rim of water overrides any land.
                if (x < 2 || y < 2 || x >= w - 2 || y >= h - 2) v = -1;
                px[y * w + x] = v;
            }
        var b = new MapBuilder(cfg, new MapsFile(), "");
        // Pixel values are positions in this list, so its order must match the numbers above.
        b.BuildSynthetic(px, w, h, [("Alba", "Alba"), ("Borea", "Borea"), ("Cyrene", "Cyrene"), ("Doria", "Doria")]);
        return b;
    }
}
