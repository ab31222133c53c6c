using System.Numerics;
using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Rendering;

// where a frame's commands differ from the last frame's: what a redraw of only that part of the window must cover
public sealed partial class DrawList
{
    private bool _drawsLayers;

    /// <summary>The part of the window (pixels, y down, whole) that this frame's commands draw differently from the last
    /// frame's, or null when it cannot be told or is most of the window: a command that changes the drawing state (a
    /// clip, a blending, a layer) changed, or the frame draws into a layer. Outside it the two frames have the same
    /// pixels: every command that touches them is the same, in the same order and the same state.
    /// <paramref name="textWidth"/> gives the drawn width of a text at a pixel size.</summary>
    public DrawRect? Changed(int windowWidth, int windowHeight, Func<string, float, bool, float> textWidth)
    {
        if (_drawsLayers) return null;
        var now = CollectionsMarshal.AsSpan(_commands);
        var last = CollectionsMarshal.AsSpan(_last);
        int n = now.Length, m = last.Length, p = 0, s = 0;
        while (p < n && p < m && Same(now[p], last[p])) p++;
        while (s < n - p && s < m - p && Same(now[n - 1 - s], last[m - 1 - s])) s++;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        if (!Cover(now[p..(n - s)], CollectionsMarshal.AsSpan(_data), textWidth, ref x0, ref y0, ref x1, ref y1)
            || !Cover(last[p..(m - s)], CollectionsMarshal.AsSpan(_lastData), textWidth, ref x0, ref y0, ref x1, ref y1))
            return null;
        if (x1 < x0) return new DrawRect(0, 0, 0, 0);
        if (!float.IsFinite(x0) || !float.IsFinite(y0) || !float.IsFinite(x1) || !float.IsFinite(y1)) return null;
        int ix0 = Math.Max(0, (int)MathF.Floor(x0)), iy0 = Math.Max(0, (int)MathF.Floor(y0));
        int ix1 = Math.Min(windowWidth, (int)MathF.Ceiling(x1)), iy1 = Math.Min(windowHeight, (int)MathF.Ceiling(y1));
        if (ix1 <= ix0 || iy1 <= iy0) return new DrawRect(0, 0, 0, 0);
        // past half the window a redraw of the part costs what a whole one does
        if ((long)(ix1 - ix0) * (iy1 - iy0) * 2 > (long)windowWidth * windowHeight) return null;
        return new DrawRect(ix0, iy0, ix1 - ix0, iy1 - iy0);
    }

    // the same command with the same values it points to
    private bool Same(in DrawCommand now, in DrawCommand last)
    {
        if (now != last) return false;
        int count = now.Op switch { DrawOp.Quads => now.I, DrawOp.Map => 2, _ => 0 };
        return count == 0 || CollectionsMarshal.AsSpan(_data).Slice(now.Data, count).SequenceEqual(CollectionsMarshal.AsSpan(_lastData).Slice(last.Data, count));
    }

    // widens the box by every pixel the commands may touch; false for a command of the drawing state
    private static bool Cover(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Vector4> data, Func<string, float, bool, float> textWidth,
        ref float x0, ref float y0, ref float x1, ref float y1)
    {
        foreach (var c in commands)
        {
            if (!Reach(c, data, textWidth, out var r)) return false;
            x0 = MathF.Min(x0, r.X);
            y0 = MathF.Min(y0, r.Y);
            x1 = MathF.Max(x1, r.X + r.Width);
            y1 = MathF.Max(y1, r.Y + r.Height);
        }
        return true;
    }

    /// <summary>A box round every pixel a drawing command may touch (window pixels, y down); false for a command of the
    /// drawing state (a clip, a blending, a layer, a clear), which reaches whatever follows it.</summary>
    public static bool Reach(in DrawCommand c, ReadOnlySpan<Vector4> data, Func<string, float, bool, float> textWidth, out DrawRect box)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        switch (c.Op)
        {
            case DrawOp.Texture or DrawOp.RectPro:
                if (c.F != 0)
                {
                    // turned about its origin: within the reach of its farthest corner
                    float r = c.Origin.Length() + new Vector2(c.Dest.Width, c.Dest.Height).Length();
                    Add(c.Dest.X - r, c.Dest.Y - r, c.Dest.X + r, c.Dest.Y + r, ref x0, ref y0, ref x1, ref y1);
                }
                else AddRect(c.Dest.X - c.Origin.X, c.Dest.Y - c.Origin.Y, c.Dest.Width, c.Dest.Height, ref x0, ref y0, ref x1, ref y1);
                break;
            case DrawOp.Rect or DrawOp.Rounded or DrawOp.Lines or DrawOp.Map:
                AddRect(c.Dest.X, c.Dest.Y, c.Dest.Width, c.Dest.Height, ref x0, ref y0, ref x1, ref y1);
                break;
            case DrawOp.Circle:
                Add(c.Origin.X - c.F, c.Origin.Y - c.F, c.Origin.X + c.F, c.Origin.Y + c.F, ref x0, ref y0, ref x1, ref y1);
                break;
            case DrawOp.Quads:
                foreach (var v in data.Slice(c.Data, c.I)) Add(v.Z, v.W, v.Z, v.W, ref x0, ref y0, ref x1, ref y1);
                break;
            case DrawOp.Text:
            {
                // glyphs reach past their advance by their offsets and the atlas's padding; lines go down
                string text = c.Text ?? "";
                int lines = 1;
                foreach (char ch in text) if (ch == '\n') lines++;
                float px = c.F, w = lines == 1 ? textWidth(text, px, c.I != 0) : text.Length * px;
                Add(c.Origin.X - px * 0.5f, c.Origin.Y - px * 0.5f, c.Origin.X + w + px * 0.5f, c.Origin.Y + px * (0.6f + 1.5f * lines), ref x0, ref y0, ref x1, ref y1);
                break;
            }
            default:
                box = default;
                return false;
        }
        box = x1 < x0 ? new DrawRect(0, 0, 0, 0) : new DrawRect(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    // a rectangle of any sign of width and height, and the pixels its edges cross
    private static void AddRect(float x, float y, float w, float h, ref float x0, ref float y0, ref float x1, ref float y1) =>
        Add(MathF.Min(x, x + w), MathF.Min(y, y + h), MathF.Max(x, x + w), MathF.Max(y, y + h), ref x0, ref y0, ref x1, ref y1);

    private static void Add(float ax, float ay, float bx, float by, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        x0 = MathF.Min(x0, ax - 1);
        y0 = MathF.Min(y0, ay - 1);
        x1 = MathF.Max(x1, bx + 1);
        y1 = MathF.Max(y1, by + 1);
    }
}
