using Sovereign.Engine.Rendering;

namespace Sovereign.Desktop;

/// <summary>The smoke test's judge: a screenshot passes when it exists, decodes, and is not blank (enough distinct
/// colours and enough pixels away from the most common colour).</summary>
public static class ScreenshotCheck
{
    public static int Run(string path)
    {
        if (!File.Exists(path)) { Console.Error.WriteLine($"Screenshot missing: {path}"); return 1; }
        if (!Texture2D.TryLoad(path, out var tex, out var error) || tex == null) { Console.Error.WriteLine(error); return 1; }
        var (distinct, share) = Measure(tex);
        Console.WriteLine($"Screenshot {path}: {tex.Width}x{tex.Height}, {distinct} distinct colours, {share:P1} in the commonest");
        if (distinct < 16 || share > 0.97) { Console.Error.WriteLine("The screenshot is blank."); return 1; }
        return 0;
    }

    /// <summary>Why a picture just written does not pass (missing, unreadable, blank), or null.</summary>
    public static string? Problem(string path, bool written)
    {
        if (!written || !File.Exists(path)) return $"Missing picture {path}";
        if (!Texture2D.TryLoad(path, out var tex, out var error) || tex == null) return error;
        var (distinct, share) = Measure(tex);
        return distinct < 16 || share > 0.97 ? $"Blank picture {path}" : null;
    }

    public static (int Distinct, double CommonestShare) Measure(Texture2D tex)
    {
        var counts = new Dictionary<uint, int>();
        var px = tex.Bytes;
        for (int i = 0; i + 3 < px.Length; i += 4)
        {
            uint key = (uint)(px[i] << 16 | px[i + 1] << 8 | px[i + 2]);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        int max = counts.Count == 0 ? 0 : counts.Values.Max();
        return (counts.Count, px.Length == 0 ? 1 : max / (px.Length / 4.0));
    }
}
