using System.Text.Json;
using StbImageSharp;

namespace Sovereign.Game.Tests.Map;

/// <summary>Access to the committed map assets: the repository root, the decoded masks and the raw scene files.</summary>
internal static class MapAssets
{
    public static string RepoRoot()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
        return d?.FullName ?? throw new DirectoryNotFoundException("repository root not found");
    }

    public static string Folder(string name) => Path.Combine(RepoRoot(), "assets", "maps", name);

    /// <summary>The test map as copied beside the test assembly.</summary>
    public static string TestMapFolder => Path.Combine(AppContext.BaseDirectory, "assets", "maps", "test");

    /// <summary>Decoded mask: land id per pixel (-1 none) and sea id per pixel (-1 none).</summary>
    public sealed record Mask(int Width, int Height, int[] Land, int[] Sea, int BadPixels);

    public static Mask ReadMask(string path)
    {
        var img = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        int n = img.Width * img.Height, bad = 0;
        var land = new int[n]; var sea = new int[n];
        for (int p = 0; p < n; p++)
        {
            byte r = img.Data[4 * p], g = img.Data[4 * p + 1], b = img.Data[4 * p + 2], a = img.Data[4 * p + 3];
            land[p] = sea[p] = -1;
            if (a == 0) { if (r != 255 || g != 255) bad++; continue; }
            if (a != 255) { bad++; continue; }      // alpha 1..254 would read as a land id on a mini-map
            if (r == 255 && g == 255) { if (b != 255) sea[p] = b; else bad++; }
            else land[p] = r * 256 + g;
        }
        return new Mask(img.Width, img.Height, land, sea, bad);
    }

    public static JsonDocument Scene(string folder) => JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "scene.json")));
}
