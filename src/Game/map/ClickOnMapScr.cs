using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// Taps on the map plane: the press records where it began; the release (reported only over the plane it was pressed
/// on) reads the region-id mask under the pointer and, when the pointer has not travelled farther than the drag
/// threshold, hands the land region to <see cref="GamePlayScr.Region_Or_Army_Do_ClickOn"/>. A map object under the
/// pointer (an army) takes the tap instead; so does the interface.
/// </summary>
public sealed class ClickOnMapScr : Component, IWorldPointerHandler
{
    /// <summary>A press and its release farther apart than this many screen pixels on either axis are a drag.</summary>
    public const float DragThreshold = 32f;

#pragma warning disable IDE1006 // the scene sets these by their stored names
    public OrthoCamera? _Camera;
    public CameraScr? _CameraScr;
    public GamePlayScr? _GameScr;
    /// <summary>The plane whose hits count.</summary>
    public GameObject? _PlaneGob;
    /// <summary>Layer mask of the ray.</summary>
    public int _MapLayer = Physics.AllLayers;
    /// <summary>The region-id mask of the map.</summary>
    public Texture2D? sourceTexture;
    /// <summary>Screen points of the press and of the release.</summary>
    public Vector3 Pos_Start, Pos_After;
#pragma warning restore IDE1006

    private bool _pressTaken;

    public void OnPointerPress(Vector2 screenPoint)
    {
        _pressTaken = ClickOn.Take_Press(_CameraScr, screenPoint, ref Pos_Start);
    }

    public void OnPointerRelease(Vector2 screenPoint)
    {
        bool pressTaken = _pressTaken;
        _pressTaken = false;
        if (_CameraScr == null || _GameScr == null || sourceTexture == null) return;
        var cam = _Camera ?? _CameraScr.Cam;
        if (cam == null) return;
        _CameraScr.Touch_Do_Refresh_OverUI();
        if (_CameraScr.IsMouseOverUI) return;
        var root = ClickOn.RootOf(GameObject);
        if (Physics2D.OverlapPoint(root, cam.ScreenToWorldPoint(screenPoint)) != null) return;
        if (!Physics.Raycast(root, cam.ScreenPointToRay(screenPoint), out var hit, float.PositiveInfinity, _MapLayer)) return;
        if (hit.GameObject != (_PlaneGob ?? GameObject)) return;
        int id = RegionMask.RegionIdAtUv(sourceTexture, hit.TextureCoord.X, hit.TextureCoord.Y, RegionMask.MapMinAlpha);
        if (id == RegionMask.NoRegion) return;

        if (_GameScr.Game_Is_Tutorial)
        {
            if (_GameScr._TutorialScr is not { } tutorial || id != tutorial.TUT_ID_Of_Allowed_Land) return;
            tutorial.TabOn_HintButton();
        }
        else
        {
            if (!pressTaken || !_CameraScr.Map_MoveTouch_IsAllowed) return;
            if (!ClickOn.Is_Tap_At(screenPoint, Pos_Start, ref Pos_After)) return;
        }
        _GameScr.Region_Or_Army_Do_ClickOn("LandRegion", id);
    }
}

/// <summary>Shared pieces of the map's tap components.</summary>
public static class ClickOn
{
    /// <summary>Press and release lie strictly within the drag threshold on both axes.</summary>
    public static bool Is_Tap(Vector3 start, Vector3 after) =>
        MathF.Abs(after.X - start.X) < ClickOnMapScr.DragThreshold && MathF.Abs(after.Y - start.Y) < ClickOnMapScr.DragThreshold;

    /// <summary>A press counts when the camera takes it; its screen point is then kept in <paramref name="start"/>.</summary>
    public static bool Take_Press(CameraScr? camera, Vector2 screenPoint, ref Vector3 start)
    {
        if (camera == null || !camera.Map_Can_Take_Press()) return false;
        start = new Vector3(screenPoint, 0);
        return true;
    }

    /// <summary>Keeps the release point in <paramref name="after"/> and tells whether press and release make a tap.</summary>
    public static bool Is_Tap_At(Vector2 screenPoint, Vector3 start, ref Vector3 after)
    {
        after = new Vector3(screenPoint, 0);
        return Is_Tap(start, after);
    }

    /// <summary>The top of the object's tree: the scene root.</summary>
    public static GameObject RootOf(GameObject obj)
    {
        var node = obj;
        while (node.Parent != null) node = node.Parent;
        return node;
    }
}
