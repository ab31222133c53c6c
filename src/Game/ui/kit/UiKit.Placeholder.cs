using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// A picture that may be "not chosen yet" (the flag or the colour of a country being made): while it is, a dashed frame
// with a faint icon of what is to be chosen stands in its place instead of a blank white box.
public sealed partial class UiKit
{
    /// <summary>Lays a placeholder over <paramref name="picture"/> (a picture filling <paramref name="frame"/>): drawn
    /// while <paramref name="unset"/> is true, the picture hidden meanwhile. Only what is drawn changes; the picture keeps
    /// the sprite and colour the game reads.</summary>
    public void Placeholder(UIRect frame, Image picture, Sprite? glyph, Func<bool> unset)
    {
        var dashes = AddImage(Fill(frame, "Placeholder"), KitSprites.DashedFrame, UiPalette.LongIcon);
        dashes.RaycastTarget = false;
        Theme.P_LB_Ico.Add(dashes);
        float s = MathF.Min(frame.SizeDelta.X, frame.SizeDelta.Y) * 0.45f;
        var icon = Glyph(Box(frame, "Placeholder icon", new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(s, s), System.Numerics.Vector2.Zero), glyph);
        frame.GameObject.AddComponent(new PlaceholderLook(picture, [dashes, icon], unset));
    }
}

/// <summary>Shows either a picture or its placeholder, by whether the picture is chosen yet.</summary>
public sealed class PlaceholderLook(Image picture, Graphic[] placeholder, Func<bool> unset) : GraphicLook
{
    /// <summary>How strongly the placeholder's frame and icon are drawn: present, but plainly not a choice.</summary>
    public const float Strength = 0.55f;

    public bool Unset => unset();

    public override Color Shown(Graphic graphic, Color colour)
    {
        if (graphic == picture) return Unset ? colour with { A = 0 } : colour;
        if (Array.IndexOf(placeholder, graphic) >= 0) return Unset ? colour with { A = colour.A * Strength } : colour with { A = 0 };
        return colour;
    }
}
