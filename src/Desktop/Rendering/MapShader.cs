/*
 * Compiles one fragment shader that paints a region mask through a small colour table, and
 * brackets the draw calls that use it. The constructor builds the program and looks up its uniform
 * locations once; each Begin then sets blending, shader and uniforms, the caller draws the mask,
 * and End puts the drawing state back. Parameters turns a material into the last three arguments
 * of Begin. The mask must hold its ids in the layout GpuTextures.GetMask gives, and the region
 * colour texture comes in as a bare id that stays the caller's to free.
 */
using Raylib_cs;
using Sovereign.Engine.Rendering;
using Sovereign.Game;
using EngineColor = Sovereign.Engine.Color;
using Material = Sovereign.Engine.Rendering.Material;

namespace Sovereign.Desktop.Rendering;

/// <summary>The map material on the GPU: the mask is the drawn texture, the region colour texture is looked up by the
/// id of each mask pixel, the occupier row laid over the owner row, with borders by "_BordersMode". Same rule as
/// <see cref="RegionMapShading"/>, except that borders are one screen pixel wide at any zoom.</summary>
public sealed unsafe class MapShader : IDisposable
{
    /// <summary>
    /// A mask pixel with red 1 and alpha 44 is region 1 * 256 + 44 = 300, coloured from column 300
    /// of both rows. Neighbours are probed one screen pixel away through the derivatives of uv. A
    /// differing owner colour makes a country border, whoever occupies; bit 1 of bordersMode shows
    /// it, bit 2 a region border. A country border also counts as a region border, so mode 2 draws
    /// both in regionColor, while in mode 3 countryColor wins. Neighbours off the mask or without a
    /// region make no border.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;      // region ids, R*256+G, sampled as red and alpha; 255, 255 for none
        uniform sampler2D regionColors;  // owner row 0, occupier row 1
        uniform vec4 colDiffuse;
        uniform int bordersMode;
        uniform vec4 countryColor;
        uniform vec4 regionColor;
        out vec4 finalColor;

        int regionAt(ivec2 p, ivec2 size) {
            if (p.x < 0 || p.y < 0 || p.x >= size.x || p.y >= size.y) return -1;
            vec4 m = texelFetch(texture0, p, 0);
            int r = int(m.r * 255.0 + 0.5);
            int g = int(m.a * 255.0 + 0.5);
            if (r == 255 && g == 255) return -1;
            return r * 256 + g;
        }

        vec4 over(vec4 top, vec4 bottom) {
            float a = top.a + bottom.a * (1.0 - top.a);
            if (a <= 0.0) return vec4(0.0);
            vec3 rgb = (top.rgb * top.a + bottom.rgb * bottom.a * (1.0 - top.a)) / a;
            return vec4(rgb, a);
        }

        void border(int other, int id, int width, vec3 ownerRgb, inout bool region, inout bool country) {
            if (other < 0 || other == id || other >= width) return;
            region = true;
            vec3 o = texelFetch(regionColors, ivec2(other, 0), 0).rgb;
            if (any(greaterThan(abs(o - ownerRgb), vec3(0.0001)))) country = true;
        }

        void main() {
            ivec2 size = textureSize(texture0, 0);
            int width = textureSize(regionColors, 0).x;
            vec2 uv = fragTexCoord;
            ivec2 p = ivec2(floor(uv * vec2(size)));
            int id = regionAt(p, size);
            if (id < 0 || id >= width) discard;
            vec4 owner = texelFetch(regionColors, ivec2(id, 0), 0);
            vec4 c = over(texelFetch(regionColors, ivec2(id, 1), 0), owner);
            if (bordersMode != 0) {
                vec2 px = abs(dFdx(uv)) + abs(dFdy(uv));
                vec2 fs = vec2(size);
                int n0 = regionAt(ivec2(floor((uv + vec2(px.x, 0.0)) * fs)), size);
                int n1 = regionAt(ivec2(floor((uv - vec2(px.x, 0.0)) * fs)), size);
                int n2 = regionAt(ivec2(floor((uv + vec2(0.0, px.y)) * fs)), size);
                int n3 = regionAt(ivec2(floor((uv - vec2(0.0, px.y)) * fs)), size);
                bool region = false;
                bool country = false;
                border(n0, id, width, owner.rgb, region, country);
                border(n1, id, width, owner.rgb, region, country);
                border(n2, id, width, owner.rgb, region, country);
                border(n3, id, width, owner.rgb, region, country);
                if (country && (bordersMode & 1) != 0) c = over(countryColor, c);
                else if (region && (bordersMode & 2) != 0) c = over(regionColor, c);
            }
            c *= colDiffuse * fragColor;
            finalColor = vec4(c.rgb * c.a, c.a); // premultiplied: drawn with premultiplied blending
        }
        """;

    private readonly Shader _shader;
    private readonly int _locColors, _locMode, _locCountry, _locRegion;

    public MapShader()
    {
        // The native loader reads up to a zero byte, which GetBytes does not add by itself.
        var bytes = System.Text.Encoding.UTF8.GetBytes(Fragment + "\0");
        // With null for the vertex stage raylib uses its default one, which supplies fragTexCoord
        // and fragColor.
        fixed (byte* fs = bytes) _shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        // When compiling fails raylib hands back its default shader, which passes as valid, so the
        // id is compared as well.
        Valid = Raylib.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        _locColors = Raylib.GetShaderLocation(_shader, "regionColors");
        _locMode = Raylib.GetShaderLocation(_shader, "bordersMode");
        _locCountry = Raylib.GetShaderLocation(_shader, "countryColor");
        _locRegion = Raylib.GetShaderLocation(_shader, "regionColor");
    }

    /// <summary>
    /// Begin does not look at this, so a caller has to ask before drawing.
    /// </summary>
    public bool Valid { get; }

    /// <summary>The shader's parameters of a material: its borders mode and the colours of the two kinds of border.</summary>
    public static (int Mode, System.Numerics.Vector4 Country, System.Numerics.Vector4 Region) Parameters(Material m) =>
        (m.GetInt(RegionMapShading.BordersModeParam), V(m.GetColor(RegionMapShading.CountryBorderParam)), V(m.GetColor(RegionMapShading.RegionBorderParam)));

    private static System.Numerics.Vector4 V(EngineColor c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Starts drawing with these parameters (premultiplied blending); draw the mask texture, then call
    /// <see cref="End"/>.</summary>
    public void Begin(uint colors, int bordersMode, System.Numerics.Vector4 countryBorder, System.Numerics.Vector4 regionBorder)
    {
        // The shader multiplies colour by alpha itself: 1.0 at alpha 0.5 leaves it as 0.5, and
        // ordinary alpha blending would halve it again to 0.25.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(_shader);
        // Set after the shader mode begins, since changing mode flushes the queued batch and a
        // flush clears the extra texture slots. Only the id is needed to bind it.
        Raylib.SetShaderValueTexture(_shader, _locColors, new Raylib_cs.Texture2D { Id = colors });
        Raylib.SetShaderValue(_shader, _locMode, bordersMode, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, _locCountry, countryBorder, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _locRegion, regionBorder, ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// Quads are queued, and leaving the shader mode draws them, so the mask and the region colour
    /// texture must live until then.
    /// </summary>
    public void End()
    {
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
