using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>A region mask for the start screen: map 0's mask when it is there, else a generated one (Voronoi regions
/// on an island), and a region colour texture painted with random colours, neighbouring regions grouped into
/// countries so that both border kinds show.</summary>
public static class StartSceneMap
{
    public static Texture2D LoadOrGenerateMask(string assetsRoot, out string source)
    {
        foreach (var name in new[] { "mask.png", "map0_mask.png" })
        {
            var path = Path.Combine(assetsRoot, "maps", "map0", name);
            if (!File.Exists(path)) continue;
            if (Texture2D.TryLoad(path, out var tex, out var error) && tex != null)
            {
                source = path;
                return tex;
            }
            Log.Warning(error);
        }
        source = "generated";
        return Generate(512, 256, 90, seed: 7);
    }

    /// <summary>Land regions 0..regions-1 as Voronoi cells inside an irregular island; sea (255, 255, 0, 255) around it.</summary>
    public static Texture2D Generate(int width, int height, int regions, int seed)
    {
        var rng = new Random(seed);
        var seeds = new (float X, float Y)[regions];
        int placed = 0;
        while (placed < regions)
        {
            float x = (float)rng.NextDouble() * width, y = (float)rng.NextDouble() * height;
            if (Island(x / width, y / height) > 0.08f) seeds[placed++] = (x, y);
        }
        var tex = new Texture2D(width, height) { Name = "generated mask" };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                if (Island((float)x / width, (float)y / height) <= 0)
                {
                    tex.SetPixel32(x, y, 255, 255, 0, 255);
                    continue;
                }
                int best = 0;
                float bd = float.MaxValue;
                for (int i = 0; i < regions; i++)
                {
                    float dx = seeds[i].X - x, dy = (seeds[i].Y - y) * 1.2f;
                    float d = dx * dx + dy * dy;
                    if (d < bd) { bd = d; best = i; }
                }
                tex.SetPixel32(x, y, (byte)(best >> 8), (byte)(best & 255), 0, 255);
            }
        tex.Apply();
        return tex;
    }

    private static float Island(float u, float v)
    {
        float dx = (u - 0.5f) / 0.47f, dy = (v - 0.5f) / 0.44f;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        float angle = MathF.Atan2(dy, dx);
        float wobble = 0.12f * MathF.Sin(angle * 3 + 0.5f) + 0.07f * MathF.Sin(angle * 7 + 1.3f) + 0.04f * MathF.Sin(angle * 13);
        return 1 - r + wobble;
    }

    /// <summary>Paints every region a random colour of its country; countries are runs of region ids.</summary>
    public static void PaintRandom(Texture2D colors, int regionCount, Random rng, float alpha = 0.85f, int regionsPerCountry = 6)
    {
        var palette = new Color[regionCount / Math.Max(1, regionsPerCountry) + 1];
        for (int i = 0; i < palette.Length; i++)
            palette[i] = Hsv((float)rng.NextDouble(), 0.45f + 0.4f * (float)rng.NextDouble(), 0.65f + 0.3f * (float)rng.NextDouble(), alpha);
        for (int r = 0; r < colors.Width; r++)
        {
            colors.SetPixel(r, 0, r < regionCount ? palette[r / Math.Max(1, regionsPerCountry)] : Color.Clear);
            colors.SetPixel(r, 1, new Color(1, 1, 1, 0));
        }
        // a few occupied regions: another country's colour laid over the owner's
        for (int k = 0; k < Math.Min(4, regionCount); k++)
        {
            int r = rng.Next(regionCount);
            colors.SetPixel(r, 1, palette[rng.Next(palette.Length)] with { A = 0.55f });
        }
        colors.Apply();
    }

    /// <summary>The number of region ids in a mask (highest id + 1).</summary>
    public static int CountRegions(Texture2D mask)
    {
        int max = -1;
        for (int y = 0; y < mask.Height; y++)
            for (int x = 0; x < mask.Width; x++)
                max = Math.Max(max, RegionMask.RegionIdAt(mask, x, y));
        return max + 1;
    }

    /// <summary>The centre of each region's pixels, in texture coordinates (NaN for ids not present).</summary>
    public static System.Numerics.Vector2[] Centres(Texture2D mask, int regionCount)
    {
        var sum = new double[regionCount * 3];
        for (int y = 0; y < mask.Height; y++)
            for (int x = 0; x < mask.Width; x++)
            {
                int id = RegionMask.RegionIdAt(mask, x, y);
                if (id < 0 || id >= regionCount) continue;
                sum[id * 3] += x; sum[id * 3 + 1] += y; sum[id * 3 + 2]++;
            }
        var c = new System.Numerics.Vector2[regionCount];
        for (int i = 0; i < regionCount; i++)
            c[i] = sum[i * 3 + 2] > 0
                ? new System.Numerics.Vector2((float)((sum[i * 3] / sum[i * 3 + 2] + 0.5) / mask.Width), (float)((sum[i * 3 + 1] / sum[i * 3 + 2] + 0.5) / mask.Height))
                : new System.Numerics.Vector2(float.NaN);
        return c;
    }

    public static Color Hsv(float h, float s, float v, float a = 1)
    {
        h = (h % 1 + 1) % 1 * 6;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p, a), 1 => new Color(q, v, p, a), 2 => new Color(p, v, t, a),
            3 => new Color(p, q, v, a), 4 => new Color(t, p, v, a), _ => new Color(v, p, q, a),
        };
    }
}
