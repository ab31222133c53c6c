using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Sovereign.Desktop.Rendering;

// the renderer's draw calls, recorded with the parameters their replay passes to the window library
public sealed partial class DrawList
{
    private static uint Pack(RlColor c) => (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);
    private static DrawRect R(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);

    public void Clear(RlColor c) => Add(new DrawCommand(DrawOp.Clear, Color: Pack(c)));

    public void Texture(RlTexture t, Rectangle source, Rectangle dest, Vector2 origin, float rotation, RlColor tint) =>
        Add(new DrawCommand(DrawOp.Texture, t.Id, I: t.Width, J: t.Height, Source: R(source), Dest: R(dest), Origin: origin, F: rotation, Color: Pack(tint)));

    public void Rect(Rectangle dest, RlColor c) => Add(new DrawCommand(DrawOp.Rect, Dest: R(dest), Color: Pack(c)));

    public void RectPro(Rectangle dest, Vector2 origin, float rotation, RlColor c) =>
        Add(new DrawCommand(DrawOp.RectPro, Dest: R(dest), Origin: origin, F: rotation, Color: Pack(c)));

    /// <summary>Quads of one texture and colour; each vertex is (u, v, x, y), four a quad.</summary>
    public void Quads(uint texture, RlColor c, ReadOnlySpan<Vector4> vertices)
    {
        int at = DataCount;
        foreach (var v in vertices) AddData(v);
        Add(new DrawCommand(DrawOp.Quads, texture, I: vertices.Length, Data: at, Color: Pack(c)));
    }

    public void Text(string text, Vector2 topLeft, float pixelSize, bool bold, RlColor c) =>
        Add(new DrawCommand(DrawOp.Text, I: bold ? 1 : 0, Origin: topLeft, F: pixelSize, Color: Pack(c), Text: text));

    public void Rounded(Rectangle r, float roundness, int segments, RlColor c) =>
        Add(new DrawCommand(DrawOp.Rounded, I: segments, Dest: R(r), F: roundness, Color: Pack(c)));

    public void Circle(Vector2 centre, float radius, RlColor c) => Add(new DrawCommand(DrawOp.Circle, Origin: centre, F: radius, Color: Pack(c)));

    public void Lines(Rectangle r, float thickness, RlColor c) => Add(new DrawCommand(DrawOp.Lines, Dest: R(r), F: thickness, Color: Pack(c)));

    public void Scissor(int x, int y, int width, int height) => Add(new DrawCommand(DrawOp.Scissor, Dest: new DrawRect(x, y, width, height)));

    public void ScissorOff() => Add(new DrawCommand(DrawOp.ScissorOff));

    public void Blend(BlendMode mode) => Add(new DrawCommand(DrawOp.Blend, I: (int)mode));

    public void BlendEnd() => Add(new DrawCommand(DrawOp.BlendEnd));

    /// <summary>Blending into a transparent layer: colour laid over as usual, alpha adding up (the layer ends premultiplied).</summary>
    public void LayerBlend() => Add(new DrawCommand(DrawOp.LayerBlend));

    /// <summary>The region map: the mask drawn through the map shader, which looks up each region's colours.</summary>
    public void Map(RlTexture mask, RlTexture colors, int bordersMode, Vector4 countryBorder, Vector4 regionBorder, Rectangle source, Rectangle dest, RlColor tint)
    {
        int at = AddData(countryBorder);
        AddData(regionBorder);
        Add(new DrawCommand(DrawOp.Map, mask.Id, colors.Id, mask.Width, mask.Height, bordersMode, at, R(source), R(dest), Color: Pack(tint)));
    }

    /// <summary>Draws into a layer until <see cref="TargetEnd"/>.</summary>
    public void TargetBegin(RenderTexture2D target) =>
        Add(new DrawCommand(DrawOp.TargetBegin, target.Id, target.Texture.Id, target.Texture.Width, target.Texture.Height));

    public void TargetEnd() => Add(new DrawCommand(DrawOp.TargetEnd));

    public void Filter(RlTexture t, TextureFilter filter) => Add(new DrawCommand(DrawOp.Filter, t.Id, I: (int)filter));
}
