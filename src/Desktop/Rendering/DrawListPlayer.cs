using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Sovereign.Desktop.Rendering;

/// <summary>Draws a recorded list of commands.</summary>
public sealed class DrawListPlayer(FontSet fonts, MapShader map)
{
    private readonly Func<string, float, bool, float> _textWidth = fonts.DrawnWidth;

    // GL blend factors: into a transparent layer, colour is laid over as usual and alpha adds up, which leaves the layer
    // premultiplied for the final premultiplied blit
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private static RlColor Unpack(uint c) => new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
    private static Rectangle R(DrawRect r) => new(r.X, r.Y, r.Width, r.Height);
    private static RlTexture Tex(uint id, int width, int height) => new() { Id = id, Width = width, Height = height, Mipmaps = 1 };

    /// <summary>Draws the list into the window; with <paramref name="only"/>, into that part of it alone (every clip of
    /// the list cut down to it), its pixels there the same as those of the whole list drawn.</summary>
    public void Play(DrawList list, DrawRect? only = null)
    {
        var data = list.Data;
        if (only is { } part) Clip(part);
        foreach (var c in list.Commands)
        {
            // a command that draws nothing in the part is left out
            if (only is { } o && DrawList.Reach(c, data, _textWidth, out var box) && !Meets(box, o)) continue;
            switch (c.Op)
            {
                case DrawOp.Clear: Raylib.ClearBackground(Unpack(c.Color)); break;
                case DrawOp.Texture:
                    Raylib.DrawTexturePro(Tex(c.Tex, c.I, c.J), R(c.Source), R(c.Dest), c.Origin, c.F, Unpack(c.Color));
                    break;
                case DrawOp.Rect: Raylib.DrawRectangleRec(R(c.Dest), Unpack(c.Color)); break;
                case DrawOp.RectPro: Raylib.DrawRectanglePro(R(c.Dest), c.Origin, c.F, Unpack(c.Color)); break;
                case DrawOp.Quads: Quads(c, data.Slice(c.Data, c.I)); break;
                case DrawOp.Text:
                    Raylib.DrawTextEx(fonts.Pick(c.F, c.I != 0), c.Text!, c.Origin, c.F, 0, Unpack(c.Color));
                    break;
                case DrawOp.Rounded: Raylib.DrawRectangleRounded(R(c.Dest), c.F, c.I, Unpack(c.Color)); break;
                case DrawOp.Circle: Raylib.DrawCircleV(c.Origin, c.F, Unpack(c.Color)); break;
                case DrawOp.Lines: Raylib.DrawRectangleLinesEx(R(c.Dest), c.F, Unpack(c.Color)); break;
                case DrawOp.Scissor: Clip(only is { } p ? Meet(c.Dest, p) : c.Dest); break;
                case DrawOp.ScissorOff:
                    if (only is { } whole) Clip(whole);
                    else Raylib.EndScissorMode();
                    break;
                case DrawOp.Blend: Raylib.BeginBlendMode((BlendMode)c.I); break;
                case DrawOp.BlendEnd: Raylib.EndBlendMode(); break;
                case DrawOp.LayerBlend:
                    Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
                    Raylib.BeginBlendMode(BlendMode.CustomSeparate);
                    break;
                case DrawOp.Map:
                    map.Begin(c.Tex2, c.K, data[c.Data], data[c.Data + 1]);
                    Raylib.DrawTexturePro(Tex(c.Tex, c.I, c.J), R(c.Source), R(c.Dest), Vector2.Zero, 0, Unpack(c.Color));
                    map.End();
                    break;
                case DrawOp.TargetBegin:
                    Raylib.BeginTextureMode(new RenderTexture2D { Id = c.Tex, Texture = Tex(c.Tex2, c.I, c.J) });
                    break;
                case DrawOp.TargetEnd: Raylib.EndTextureMode(); break;
                case DrawOp.Filter: Raylib.SetTextureFilter(Tex(c.Tex, 0, 0), (TextureFilter)c.I); break;
            }
        }
        if (only != null) Raylib.EndScissorMode();
    }

    private static void Clip(DrawRect r) => Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);

    private static bool Meets(DrawRect a, DrawRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    // two clips of whole pixels, both in force
    private static DrawRect Meet(DrawRect a, DrawRect b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new DrawRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    // drawn as quads, the mode of the text and the shapes: a change of mode starts a draw with the default texture,
    // which would take the place of the texture here and of the font's for the next text's first letter
    private static void Quads(in DrawCommand c, ReadOnlySpan<Vector4> vertices)
    {
        var tint = Unpack(c.Color);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.SetTexture(c.Tex);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        foreach (var v in vertices)
        {
            Rlgl.TexCoord2f(v.X, v.Y);
            Rlgl.Vertex2f(v.Z, v.W);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // back to the draw mode of the textured quads that follow
        Rlgl.DrawRenderBatchActive();
    }
}
