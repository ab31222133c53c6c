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
public sealed class ClickOnMapScr : MapTapScr
{
#pragma warning disable IDE1006 // the scene sets these by their stored names
    public OrthoCamera? _Camera;
    public GamePlayScr? _GameScr;
    /// <summary>The plane whose hits count.</summary>
    public GameObject? _PlaneGob;
    /// <summary>Layer mask of the ray.</summary>
    public int _MapLayer = Physics.AllLayers;
    /// <summary>The region-id mask of the map.</summary>
    public Texture2D? sourceTexture;
#pragma warning restore IDE1006

    protected override GamePlayScr? Holder => _GameScr;

    /// <summary>The land region of the mask under the pointer, where the ray meets this plane first and no map object
    /// or interface lies over it.</summary>
    protected override (string Kind, int Id)? Target(CameraScr camera, GamePlayScr holder, Vector2 screenPoint)
    {
        if (sourceTexture == null || (_Camera ?? camera.Cam) is not { } cam || camera.IsMouseOverUI) return null;
        var root = RootOf(GameObject);
        if (Physics2D.OverlapPoint(root, cam.ScreenToWorldPoint(screenPoint)) != null) return null;
        if (!Physics.Raycast(root, cam.ScreenPointToRay(screenPoint), out var hit, float.PositiveInfinity, _MapLayer)) return null;
        if (hit.GameObject != (_PlaneGob ?? GameObject)) return null;
        int id = RegionMask.RegionIdAtUv(sourceTexture, hit.TextureCoord.X, hit.TextureCoord.Y, RegionMask.MapMinAlpha);
        return id == RegionMask.NoRegion ? null : (ClickOnScr.LandRegion, id);
    }

    protected override bool Allowed_In_Tutorial(TutorialScr tutorial, string kind, int id) => id == tutorial.TUT_ID_Of_Allowed_Land;
}
