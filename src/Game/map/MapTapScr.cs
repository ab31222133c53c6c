using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// The press and release of a tap on the map, shared by the map plane and the map objects: the press counts when the
/// camera takes it; the release names what lies under the pointer (<see cref="Target"/>) and hands it to
/// <see cref="GamePlayScr.Region_Or_Army_Do_ClickOn"/>. In a tutorial game only the tutorial's allowed target counts,
/// without the drag test; otherwise the press must have counted, the map must take touches, the pointer must be off the
/// interface and press and release must lie within the drag threshold.
/// </summary>
public abstract class MapTapScr : Component, IWorldPointerHandler
{
    /// <summary>A press and its release farther apart than this many screen pixels on either axis are a drag.</summary>
    public const float DragThreshold = 32f;

#pragma warning disable IDE1006 // the scene sets these by their stored names
    public CameraScr? _CameraScr;
    /// <summary>Screen points of the press and of the release.</summary>
    public Vector3 Pos_Start, Pos_After;
#pragma warning restore IDE1006

    private bool _pressTaken;

    /// <summary>The game screen the taps go to.</summary>
    protected abstract GamePlayScr? Holder { get; }

    /// <summary>The kind and region id of what a release at <paramref name="screenPoint"/> taps, null for nothing.</summary>
    protected abstract (string Kind, int Id)? Target(CameraScr camera, GamePlayScr holder, Vector2 screenPoint);

    /// <summary>Whether the tutorial's step allows a tap on <paramref name="kind"/> <paramref name="id"/>.</summary>
    protected abstract bool Allowed_In_Tutorial(TutorialScr tutorial, string kind, int id);

    public void OnPointerPress(Vector2 screenPoint)
    {
        _pressTaken = _CameraScr != null && _CameraScr.Map_Can_Take_Press();
        if (_pressTaken) Pos_Start = new Vector3(screenPoint, 0);
    }

    public void OnPointerRelease(Vector2 screenPoint)
    {
        bool pressTaken = _pressTaken;
        _pressTaken = false;
        if (_CameraScr is not { } camera || Holder is not { } holder) return;
        camera.Touch_Do_Refresh_OverUI();
        if (Target(camera, holder, screenPoint) is not var (kind, id)) return;
        if (holder.Game_Is_Tutorial)
        {
            if (holder._TutorialScr is not { } tutorial || !Allowed_In_Tutorial(tutorial, kind, id)) return;
            tutorial.TabOn_HintButton();
        }
        else
        {
            if (!pressTaken || !camera.Map_MoveTouch_IsAllowed || camera.IsMouseOverUI) return;
            Pos_After = new Vector3(screenPoint, 0);
            if (!Is_Tap(Pos_Start, Pos_After)) return;
        }
        holder.Region_Or_Army_Do_ClickOn(kind, id);
    }

    /// <summary>Press and release lie strictly within the drag threshold on both axes.</summary>
    public static bool Is_Tap(Vector3 start, Vector3 after) =>
        MathF.Abs(after.X - start.X) < DragThreshold && MathF.Abs(after.Y - start.Y) < DragThreshold;

    /// <summary>The top of the object's tree: the scene root.</summary>
    public static GameObject RootOf(GameObject obj)
    {
        var node = obj;
        while (node.Parent != null) node = node.Parent;
        return node;
    }
}
