using System.Numerics;
using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Rendering;

/// <summary>What a draw command does.</summary>
public enum DrawOp : byte
{
    Clear, Texture, Rect, RectPro, Quads, Text, Rounded, Circle, Lines, Scissor, ScissorOff,
    Blend, BlendEnd, LayerBlend, Map, TargetBegin, TargetEnd, Filter,
}

/// <summary>A rectangle of a command (window pixels, y down, or texels).</summary>
public readonly record struct DrawRect(float X, float Y, float Width, float Height);

/// <summary>One draw call with every parameter that decides its pixels: textures by their GPU ids (with their
/// sizes), rectangles, colours packed as RGBA bytes, and the text drawn. Holds no object of a scene, so that a list
/// kept from the last frame keeps no screen alive.</summary>
public readonly record struct DrawCommand(DrawOp Op, uint Tex = 0, uint Tex2 = 0, int I = 0, int J = 0, int K = 0, int Data = 0,
    DrawRect Source = default, DrawRect Dest = default, Vector2 Origin = default, float F = 0, uint Color = 0, string? Text = null);

/// <summary>The draw commands of a frame, recorded instead of drawn, and those of the frame before: when the two are
/// equal the window shows the same pixels (every input of a pixel is a parameter of some command, or the content of
/// a texture whose uploads the renderer counts apart).</summary>
public sealed partial class DrawList
{
    private List<DrawCommand> _commands = new(), _last = new();
    // the vertices of drawn polygons and the colours of shader parameters, pointed to by the commands
    private List<Vector4> _data = new(), _lastData = new();

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<Vector4> Data => CollectionsMarshal.AsSpan(_data);

    /// <summary>Starts a frame's list: the one recorded so far becomes the last frame's.</summary>
    public void Begin()
    {
        (_commands, _last) = (_last, _commands);
        (_data, _lastData) = (_lastData, _data);
        _commands.Clear();
        _data.Clear();
        _drawsLayers = false;
    }

    /// <summary>True when this frame's commands are the last frame's, parameter for parameter.</summary>
    public bool SameAsLast =>
        CollectionsMarshal.AsSpan(_commands).SequenceEqual(CollectionsMarshal.AsSpan(_last))
        && CollectionsMarshal.AsSpan(_data).SequenceEqual(CollectionsMarshal.AsSpan(_lastData));

    /// <summary>Forgets both lists (their ids may name textures that are gone).</summary>
    public void Forget()
    {
        _commands.Clear();
        _last.Clear();
        _data.Clear();
        _lastData.Clear();
    }

    public void Add(in DrawCommand c)
    {
        if (c.Op == DrawOp.TargetBegin) _drawsLayers = true;
        _commands.Add(c);
    }

    /// <summary>Adds values the next command points to; returns where they start.</summary>
    public int AddData(Vector4 v)
    {
        _data.Add(v);
        return _data.Count - 1;
    }

    public int DataCount => _data.Count;
}
