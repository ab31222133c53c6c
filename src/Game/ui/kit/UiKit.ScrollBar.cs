using System.Numerics;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

public sealed partial class UiKit
{
    /// <summary>The width of a list's scroll bar, which runs in the frame's inset at the right of its rows.</summary>
    public const float ScrollBarW = 3;

    /// <summary>A thin bar in the right inset of <paramref name="frame"/> that shows, while <paramref name="view"/>'s
    /// content is taller than the view, how much of it is in sight and where: a list cut at its foot says that more
    /// follows. Nothing shows while everything fits.</summary>
    public ScrollBar ScrollBar(UIRect frame, ScrollView view)
    {
        float inset = (4 - ScrollBarW) / 2;
        var track = Box(frame, "Scroll bar", new Vector2(1, 0.5f), new Vector2(ScrollBarW, 0), new Vector2(-inset, 0), new Vector2(1, 0.5f));
        track.AnchorMin = new Vector2(1, 0);
        track.AnchorMax = new Vector2(1, 1);
        track.SizeDelta = new Vector2(ScrollBarW, -8);
        var trackImage = Register(Theme.P_MM_Main, AddImage(track, null, UiPalette.MainPanel));
        trackImage.RaycastTarget = false;
        var thumb = Box(track, "Thumb", new Vector2(0, 1), new Vector2(ScrollBarW, 0), Vector2.Zero, new Vector2(0, 1));
        var thumbImage = Register(Theme.P_TL_Main, AddImage(thumb, null, UiPalette.TitleLine));
        thumbImage.RaycastTarget = false;
        var bar = frame.GameObject.AddComponent(new ScrollBar(view, track, thumb));
        bar.Follow();
        return bar;
    }
}

/// <summary>A list's scroll bar: each frame its thumb takes the share of the content in view and its place.</summary>
public sealed class ScrollBar(ScrollView view, UIRect track, UIRect thumb) : SceneComponent
{
    /// <summary>The thumb's least height, so that a very long list still shows a bar to see.</summary>
    public const float ThumbMin = 16;

    public UIRect Track => track;
    public UIRect Thumb => thumb;

    public override void OnFrame(float deltaSeconds) => Follow();

    /// <summary>Shows the bar while the content runs past the view, its thumb over the part in sight.</summary>
    public void Follow()
    {
        float seen = view.ViewRect.Rect.Height, all = view.ContentBounds.Height;
        bool longer = all > seen + 1 && seen > 0;
        if (track.GameObject.ActiveSelf != longer) track.GameObject.SetActive(longer);
        if (!longer) return;
        float height = track.Rect.Height, more = all - seen;
        float thumbH = Math.Clamp(height * seen / all, ThumbMin, height);
        float down = Math.Clamp(view.ContentBounds.YMax - view.ViewRect.Rect.YMax, 0, more);
        var size = new Vector2(UiKit.ScrollBarW, thumbH);
        if (thumb.SizeDelta != size) thumb.SizeDelta = size;
        var at = new Vector2(0, -down / more * (height - thumbH));
        if (thumb.AnchoredPosition != at) thumb.AnchoredPosition = at;
    }
}
