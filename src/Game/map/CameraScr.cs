using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// The map camera of the game screen: once a frame it smooths the frame-rate counter, keeps the touch bookkeeping
/// (whether the current touch may pan and tap the map, whether a touch lies over the interface), pans the camera under
/// one finger or the mouse, and zooms it by the pinch of two fingers. On the desktop the engine's pinch stand-in turns
/// the mouse wheel and a right or two-button drag into the two fingers. The close-up slider and the interface mini-map
/// zoom call in from the panels. The view stays inside the map: it never grows wider or taller than the map, and its
/// edges never pass the map's, so no empty band shows beside it.
/// </summary>
public sealed class CameraScr : SceneComponent
{
    /// <summary>Smallest and largest orthographic size of the map camera.</summary>
    public const float Map_Size_Min = 0.025f, Map_Size_Max = 1f;
    /// <summary>Pinch speed above and below camera size 0.5.</summary>
    public const float Map_CloseUpSpeed_Far = 0.08f, Map_CloseUpSpeed_Near = 0.04f;
    /// <summary>Change of the finger distance (pixels) that makes one unit of pinch.</summary>
    public const float Pinch_PerPixel = 0.01f;
    /// <summary>The pan follows the finger by this share of the remaining distance per second of fixed step.</summary>
    public const float Pan_Follow = 12f;
    /// <summary>The fixed time step the pan is scaled by.</summary>
    public const float FixedTimeStep = 0.02f;
    /// <summary>Scale limits of the interface mini-map content.</summary>
    public const float MapUI_Scale_Min = 1f, MapUI_Scale_Max = 9.5f;
    /// <summary>Whole values of the close-up slider.</summary>
    public const int Slider_Steps = 15;
    public const string Sound_Click = "AUD_UI_Clicked_Standard";

    /// <summary>Camera size per close-up slider value 0..14.</summary>
    public static readonly float[] Map_CloseUp_Sizes = [1f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.07f, 0.05f, 0.04f, 0.03f, 0.025f];

#pragma warning disable IDE1006 // the panels address these by their stored names
    public OrthoCamera? Cam;
    public Transform? Cam_TRS;
    public GamePlayScr? MainScr;
    /// <summary>Pinch speed, set before each pinch step; the mini-map zoom uses the value the last pinch left.</summary>
    public float Map_CloseUpSpeed = Map_CloseUpSpeed_Far;
    /// <summary>World point under the finger when the press began.</summary>
    public Vector3 MapMoving_StartTouch;
    /// <summary>The press's world point minus the world point under the finger now.</summary>
    public Vector3 MapMoving_TargetTouch;
    /// <summary>The current touch may pan (and tap) the map.</summary>
    public bool Map_MoveTouch_IsAllowed = true;
    /// <summary>A touch (or, without touches, the mouse pointer) lies over the interface.</summary>
    public bool IsMouseOverUI;
    public Slider? MUI_P_MapCloseUpSlider;
    public GameObject? MUI_UUI_Map;
    /// <summary>The place the interface mini-map is shown in, a three-letter code set by the panels.</summary>
    public string UUI_Map_WhereToSet = "";
    /// <summary>The content transform that the mini-map zoom scales.</summary>
    public Transform? UUI_Map_Content_Selected;
    public bool fps_show_allowed;
    public GameObject? fps_gob;
    public Label? fps_txt;
    public float FPS, DELTATIME;
#pragma warning restore IDE1006

    /// <summary>The input read each frame; null reads the running game's input.</summary>
    public InputState? Input;
    /// <summary>The world rectangle the view is kept in (the map), or null for none.</summary>
    public RectF? Map_Bounds;

    /// <summary>The largest size within the limits at which the whole view still lies on the map.</summary>
    public float Map_Size_Largest
    {
        get
        {
            if (Map_Bounds is not { } b || Cam == null) return Map_Size_Max;
            float cover = MathF.Min(b.Height / 2, b.Width / (2 * Cam.Aspect));
            return Math.Clamp(cover, Map_Size_Min, Map_Size_Max);
        }
    }

    public InputState CurrentInput => Input ?? InputState.Current;

    public override void OnFrame(float deltaSeconds) => Camera_Do_Frame(deltaSeconds);

    /// <summary>One frame: the counter, the touch bookkeeping, then the pan or the pinch.</summary>
    public void Camera_Do_Frame(float deltaSeconds)
    {
        if (fps_show_allowed && deltaSeconds > 0 && float.IsFinite(deltaSeconds))
        {
            DELTATIME += (deltaSeconds - DELTATIME) * 0.1f;
            FPS = DELTATIME > 0 ? 1f / DELTATIME : 0;
            if (fps_txt != null) fps_txt.Text = MathF.Ceiling(FPS).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        }

        // the window may have changed its shape, and code may have placed the camera
        Map_Do_Keep_View_InBounds();
        if (Cam != null) MainScr?.Map_Do_Fit_City_Dots(Cam.OrthographicSize);
        var input = CurrentInput;
        Touch_Do_Refresh_OverUI();
        bool primaryHeld = Primary_Is_Held(input);
        if (!Map_MoveTouch_IsAllowed)
        {
            if (input.TouchCount == 0 || !primaryHeld) Map_MoveTouch_IsAllowed = true;
        }
        if (Map_MoveTouch_IsAllowed && (input.TouchCount > 1 || IsMouseOverUI)) Map_MoveTouch_IsAllowed = false;

        if (Cam == null) return;
        if (Map_MoveTouch_IsAllowed)
        {
            var pointer = new Vector3(input.PointerPosition, 0);
            if (Primary_Went_Down(input)) MapMoving_StartTouch = Cam.ScreenToWorldPoint(pointer);
            else if (primaryHeld)
            {
                MapMoving_TargetTouch = MapMoving_StartTouch - Cam.ScreenToWorldPoint(pointer);
                var t = Cam_TRS ?? Cam.Transform;
                t.Position = Map_Do_Keep_InBounds(t.Position + MapMoving_TargetTouch * Pan_Follow * FixedTimeStep);
            }
            return;
        }

        if (!IsMouseOverUI && input.TouchCount >= 2)
        {
            var t0 = input.GetTouch(0);
            var t1 = input.GetTouch(1);
            float d1 = Vector2.Distance(t0.Position, t1.Position);
            float d0 = Vector2.Distance(t0.Position - t0.DeltaPosition, t1.Position - t1.DeltaPosition);
            Map_Zooming((d1 - d0) * Pinch_PerPixel);
        }
    }

    /// <summary>Whether a touch lies over the interface; without touches, whether the mouse pointer does. Taken from the
    /// interface's own hit test of this frame (which runs before the map's press and release).</summary>
    public void Touch_Do_Refresh_OverUI()
    {
        var input = CurrentInput;
        if (input.TouchCount == 0)
        {
            IsMouseOverUI = input.IsPointerOverUI();
            return;
        }
        bool over = false;
        foreach (var t in input.Touches) over |= input.IsPointerOverUI(t.FingerId);
        IsMouseOverUI = over;
    }

    /// <summary>The map may take a press now: panning allowed, no touch over the interface, no turn in progress.</summary>
    public bool Map_Can_Take_Press()
    {
        Touch_Do_Refresh_OverUI();
        return Map_MoveTouch_IsAllowed && !IsMouseOverUI && MainScr is not { TRN_P_Main_IsShown: true };
    }

    /// <summary>Pinch step: fingers moving apart (a positive increment) zoom in; half speed below size 0.5.</summary>
    public void Map_Zooming(float increment)
    {
        if (Cam == null || !float.IsFinite(increment)) return;
        Map_CloseUpSpeed = Cam.OrthographicSize < 0.5f ? Map_CloseUpSpeed_Near : Map_CloseUpSpeed_Far;
        Cam.OrthographicSize = Math.Clamp(Cam.OrthographicSize - Map_CloseUpSpeed * increment, Map_Size_Min, Map_Size_Largest);
        Map_Do_Keep_View_InBounds();
    }

    /// <summary>Scales the interface mini-map content by the last pinch speed, within 1..9.5.</summary>
    public void Map_UIZooming(float increment)
    {
        if (UUI_Map_Content_Selected == null || !float.IsFinite(increment)) return;
        float s = Math.Clamp(UUI_Map_Content_Selected.LocalScale.X + Map_CloseUpSpeed * increment, MapUI_Scale_Min, MapUI_Scale_Max);
        UUI_Map_Content_Selected.LocalScale = new Vector3(s, s, 1);
    }

    /// <summary>The close-up slider moved: a click sound when sounds are on, then the camera size of its whole value;
    /// any other value leaves the size.</summary>
    public void Map_ZoomingBySlider()
    {
        if (MainScr is { SET_P_SFX_IsOn: true }) Scene?.Manager.Platform.Audio.Play(Sound_Click);
        if (Cam == null || MUI_P_MapCloseUpSlider == null) return;
        float v = MUI_P_MapCloseUpSlider.Value;
        if (v != MathF.Floor(v) || v < 0 || v >= Map_CloseUp_Sizes.Length) return;
        Cam.OrthographicSize = Map_CloseUp_Sizes[(int)v];
        Map_Do_Keep_View_InBounds();
    }

    /// <summary>No larger than the map allows, and the view's edges within the map's.</summary>
    public void Map_Do_Keep_View_InBounds()
    {
        if (Cam == null || Map_Bounds is null) return;
        if (Cam.OrthographicSize > Map_Size_Largest) Cam.OrthographicSize = Map_Size_Largest;
        var t = Cam_TRS ?? Cam.Transform;
        t.Position = Map_Do_Keep_InBounds(t.Position);
    }

    /// <summary>Centres the view on <paramref name="centre"/> at the size that shows <paramref name="halfExtent"/>
    /// (half the width and half the height of what must be seen) whole, no closer than <paramref name="closest"/>, then
    /// keeps it inside the map; the close-up slider shows the step of that size.</summary>
    public void Map_Do_Look_At(Vector2 centre, Vector2 halfExtent, float closest)
    {
        if (Cam == null) return;
        float size = MathF.Max(halfExtent.Y, halfExtent.X / Cam.Aspect);
        Cam.OrthographicSize = Math.Clamp(MathF.Max(size, closest), Map_Size_Min, Map_Size_Largest);
        var t = Cam_TRS ?? Cam.Transform;
        t.Position = new Vector3(centre, t.Position.Z);
        Map_Do_Keep_View_InBounds();
        if (MUI_P_MapCloseUpSlider != null) MUI_P_MapCloseUpSlider.Value = Slider_Step_Of(Cam.OrthographicSize);
    }

    /// <summary>The close-up slider's step of a camera size: the first whose size is not larger.</summary>
    public static int Slider_Step_Of(float size)
    {
        int i = Array.FindIndex(Map_CloseUp_Sizes, s => s <= size + 1e-4f);
        return i < 0 ? Map_CloseUp_Sizes.Length - 1 : i;
    }

    /// <summary>Keeps the view's edges within the map (its centre on the map's centre where the view is the wider).</summary>
    private Vector3 Map_Do_Keep_InBounds(Vector3 p)
    {
        if (Map_Bounds is not { } b || Cam == null) return p;
        float hw = Cam.HalfWidth, hh = Cam.OrthographicSize;
        float x = hw * 2 >= b.Width ? b.X + b.Width / 2 : Math.Clamp(p.X, b.X + hw, b.XMax - hw);
        float y = hh * 2 >= b.Height ? b.Y + b.Height / 2 : Math.Clamp(p.Y, b.Y + hh, b.YMax - hh);
        return new Vector3(x, y, p.Z);
    }

    private static bool Primary_Is_Held(InputState input) =>
        input.GetMouseButton(InputState.Left) || (input.TouchCount == 1 && input.GetTouch(0).Phase is not (TouchPhase.Ended or TouchPhase.Canceled));

    private static bool Primary_Went_Down(InputState input) =>
        input.GetMouseButtonDown(InputState.Left) || (input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Began);
}
