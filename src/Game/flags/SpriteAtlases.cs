using System.Text.Json;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The flag pictures: one atlas (assets/flags/flags.png + flags.json) with a cell per flag id and one for the
/// white flag. Any id outside the catalogue shows the white flag.</summary>
public sealed class FlagAtlas
{
    public FlagAtlas(Texture2D texture, Sprite?[] flags, Sprite white)
    {
        Texture = texture;
        Flags = flags;
        White = white;
        lock (ByTexture) ByTexture.AddOrUpdate(texture, this);
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture2D, FlagAtlas> ByTexture = new();

    /// <summary>The atlas whose picture <paramref name="texture"/> is, or null.</summary>
    public static FlagAtlas? Of(Texture2D texture)
    {
        lock (ByTexture) return ByTexture.TryGetValue(texture, out var atlas) ? atlas : null;
    }

    /// <summary>The picture file the atlas was read from ("" for one made in code): its pixels can be read back from
    /// it once the texture has let them go.</summary>
    public string PictureFile { get; init; } = "";

    public Texture2D Texture { get; }
    /// <summary>One sprite per flag id (0 to 1,639).</summary>
    public Sprite?[] Flags { get; }
    /// <summary>The white flag (flag id -1).</summary>
    public Sprite White { get; }

    public Sprite Flag(int id) => id >= 0 && id < Flags.Length && Flags[id] is { } s ? s : White;

    /// <summary>Reads the atlas from <paramref name="folder"/>; a missing or damaged file gives null and a reason.</summary>
    public static FlagAtlas? Load(string folder, out string problem)
    {
        problem = "";
        try
        {
            var meta = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "flags.json"))).RootElement;
            var texture = AtlasReading.Picture(folder, meta);
            var white = AtlasReading.Rect(texture, meta.GetProperty("white"), "flag white");
            var cells = meta.GetProperty("flags");
            var flags = new Sprite?[cells.GetArrayLength()];
            int i = 0;
            foreach (var cell in cells.EnumerateArray())
            {
                flags[i] = AtlasReading.Rect(texture, cell, "flag " + i);
                i++;
            }
            return new FlagAtlas(texture, flags, white) { PictureFile = Path.Combine(folder, meta.GetProperty("picture").GetString() ?? "") };
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidDataException or KeyNotFoundException
                                      or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            problem = $"The flag pictures in {folder} cannot be read: {e.Message}";
            return null;
        }
    }
}

/// <summary>The interface icons: white glyphs in one atlas (assets/ui/icons.png + icons.json) that the game tints, found by
/// sprite field name and entry index ("G_Ico_Gold", "G_Ico_Troops_Modern" 3).</summary>
public sealed class IconAtlas
{
    private readonly Dictionary<string, Sprite?[]> _fields;

    public IconAtlas(Texture2D texture, Dictionary<string, Sprite?[]> fields)
    {
        Texture = texture;
        _fields = fields;
    }

    public Texture2D Texture { get; }
    public IReadOnlyCollection<string> Fields => _fields.Keys;

    /// <summary>Entry <paramref name="index"/> of sprite field <paramref name="field"/>, or null when the atlas has none.</summary>
    public Sprite? Icon(string field, int index = 0) =>
        _fields.TryGetValue(field, out var entries) && index >= 0 && index < entries.Length ? entries[index] : null;

    /// <summary>All entries of an array field (empty when the atlas has none).</summary>
    public Sprite?[] Icons(string field) => _fields.TryGetValue(field, out var entries) ? (Sprite?[])entries.Clone() : [];

    /// <summary>Reads the atlas from <paramref name="folder"/>; a missing or damaged file gives null and a reason.</summary>
    public static IconAtlas? Load(string folder, out string problem)
    {
        problem = "";
        try
        {
            var meta = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "icons.json"))).RootElement;
            var texture = AtlasReading.Picture(folder, meta);
            var glyphs = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            foreach (var g in meta.GetProperty("glyphs").EnumerateObject())
                glyphs[g.Name] = AtlasReading.Rect(texture, g.Value, g.Name);
            var fields = new Dictionary<string, Sprite?[]>(StringComparer.Ordinal);
            foreach (var f in meta.GetProperty("fields").EnumerateObject())
                fields[f.Name] = [.. f.Value.EnumerateArray().Select(e => e.GetString() is { } n && glyphs.TryGetValue(n, out var s) ? s : null)];
            return new IconAtlas(texture, fields);
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidDataException or KeyNotFoundException
                                      or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            problem = $"The interface icons in {folder} cannot be read: {e.Message}";
            return null;
        }
    }
}

/// <summary>The two atlases, read once per assets folder and shared by every screen (so the desktop uploads each
/// picture once).</summary>
public static partial class SpriteAtlases
{
    private static readonly Dictionary<string, (FlagAtlas? Flags, IconAtlas? Icons)> Loaded = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    public static string FlagFolder(string assetsRoot) => Path.Combine(assetsRoot, "flags");
    public static string IconFolder(string assetsRoot) => Path.Combine(assetsRoot, "ui");

    /// <summary>The atlases of <paramref name="assetsRoot"/>, read on the first call; a missing atlas is null (logged
    /// once) and the screens fall back to the pictures drawn in code.</summary>
    public static (FlagAtlas? Flags, IconAtlas? Icons) Of(string assetsRoot)
    {
        string key = Path.GetFullPath(assetsRoot);
        lock (Gate)
        {
            if (Loaded.TryGetValue(key, out var both)) return both;
            both = Load(key);
            Loaded[key] = both;
            return both;
        }
    }
}

public static partial class SpriteAtlases
{
    /// <summary>Reads both atlases of <paramref name="assetsRoot"/>, side by side on two threads; a missing or damaged
    /// atlas is null, with a warning in the log.</summary>
    public static (FlagAtlas? Flags, IconAtlas? Icons) Load(string assetsRoot)
    {
        string p2 = "";
        var icons = Task.Run(() => IconAtlas.Load(IconFolder(assetsRoot), out p2));
        var flags = FlagAtlas.Load(FlagFolder(assetsRoot), out var p1);
        var i = icons.GetAwaiter().GetResult();
        if (flags == null) Log.Warning(p1);
        if (i == null) Log.Warning(p2);
        return (flags, i);
    }
}

internal static class AtlasReading
{
    /// <summary>The picture the JSON names, beside it; its size must be the one the JSON states.</summary>
    public static Texture2D Picture(string folder, JsonElement meta)
    {
        string name = meta.GetProperty("picture").GetString() ?? "";
        if (name.Length == 0 || name != Path.GetFileName(name)) throw new InvalidDataException($"bad picture name \"{name}\"");
        var texture = Texture2D.FromImageBytes(File.ReadAllBytes(Path.Combine(folder, name)), Path.GetFileNameWithoutExtension(name));
        if (texture.Width != meta.GetProperty("width").GetInt32() || texture.Height != meta.GetProperty("height").GetInt32())
            throw new InvalidDataException($"{name} is {texture.Width}x{texture.Height}, not the size its JSON states");
        texture.Filter = FilterMode.Bilinear;
        texture.KeepOnGpu = true;
        texture.DrawnOnly = true;
        return texture;
    }

    /// <summary>A sprite over a rectangle given from the picture's top-left corner ([x, y, w, h]); the rectangle must lie
    /// inside the picture.</summary>
    public static Sprite Rect(Texture2D texture, JsonElement cell, string name)
    {
        if (cell.GetArrayLength() != 4) throw new InvalidDataException($"{name}: a rectangle needs four numbers");
        int x = cell[0].GetInt32(), y = cell[1].GetInt32(), w = cell[2].GetInt32(), h = cell[3].GetInt32();
        if (x < 0 || y < 0 || w <= 0 || h <= 0 || x + w > texture.Width || y + h > texture.Height)
            throw new InvalidDataException($"{name}: rectangle {x},{y} {w}x{h} lies outside the picture");
        return new Sprite(texture, new RectF(x, texture.Height - y - h, w, h), name, w);
    }
}
