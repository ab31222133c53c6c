namespace Sovereign.Engine.Rendering;

/// <summary>A shader name with named parameters. Colours are returned exactly as set.</summary>
public sealed class Material
{
    public const string MainTextureName = "_MainTex";

    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, Texture2D?> _textures = new();

    public Material(string shaderName) => ShaderName = shaderName;

    /// <summary>A copy with the same shader and parameters (textures shared).</summary>
    public Material(Material source) : this(source.ShaderName)
    {
        foreach (var (k, v) in source._ints) _ints[k] = v;
        foreach (var (k, v) in source._floats) _floats[k] = v;
        foreach (var (k, v) in source._colors) _colors[k] = v;
        foreach (var (k, v) in source._textures) _textures[k] = v;
        Name = source.Name;
    }

    public string ShaderName { get; }
    public string Name { get; set; } = "";
    /// <summary>Grows at every parameter change, so a renderer can skip unchanged uniforms.</summary>
    public int Version { get; private set; }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public void SetInt(string name, int value) { _ints[name] = value; Version++; }
    public int GetInt(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    public void SetFloat(string name, float value) { _floats[name] = value; Version++; }
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;

    public void SetColor(string name, Color value) { _colors[name] = value; Version++; }
    /// <summary>The colour as set; an unset colour reads as clear black.</summary>
    public Color GetColor(string name) => _colors.TryGetValue(name, out var v) ? v : Color.Clear;

    public void SetTexture(string name, Texture2D? texture) { _textures[name] = texture; Version++; }
    public Texture2D? GetTexture(string name) => _textures.TryGetValue(name, out var v) ? v : null;

    public bool HasProperty(string name) =>
        _ints.ContainsKey(name) || _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name);
}
