using System.Numerics;

namespace Sovereign.Game;

// Where the camera stands when a game opens: over the played country, close enough that its regions fill much of the
// window, never so far out that the map leaves a band beside it.
public partial class GamePlayScr
{
    /// <summary>Regions farther than this from the capital (world units; the map is 1.6 high) are left out of the
    /// first view: colonies and islands across the sea would zoom the view out over a continent.</summary>
    public const float Camera_Start_Reach = 0.45f;
    /// <summary>The first view shows the country and as much again around it.</summary>
    public const float Camera_Start_Margin = 1.6f;
    /// <summary>A small country is shown no closer than this camera size, so that its neighbours show too.</summary>
    public const float Camera_Start_Closest = 0.16f;

    /// <summary>Points the camera at country <paramref name="c"/>: centred on its capital and the regions it controls
    /// near it, at the size that shows them with a margin. A country without regions leaves the camera where it is.</summary>
    public void Map_Do_Look_At_Country(int c)
    {
        if (_CameraScr is not { Cam: not null } camera || c < 0) return;
        var points = new List<Vector2>();
        for (int r = 0; r < Map_Land_Count && r < LandReg_Controller_ID.Length; r++)
            if (LandReg_Controller_ID[r] == c && Camera_Point_Of(r) is { } p) points.Add(p);
        if (points.Count == 0) return;

        var anchor = Camera_Point_Of(Overlay_Capital_Of(c)) ?? Mean(points);
        var near = points.Where(p => Vector2.Distance(p, anchor) <= Camera_Start_Reach).ToList();
        near.Add(anchor);
        var min = near.Aggregate(Vector2.Min);
        var max = near.Aggregate(Vector2.Max);
        camera.Map_Do_Look_At((min + max) / 2, (max - min) / 2 * Camera_Start_Margin, Camera_Start_Closest);

        static Vector2 Mean(List<Vector2> list) => list.Aggregate(Vector2.Zero, (a, b) => a + b) / list.Count;
    }

    /// <summary>The world point of land region <paramref name="r"/>'s marker, or null where the map has none.</summary>
    private Vector2? Camera_Point_Of(int r)
    {
        if (At(LRegs_CityIco_GOB, r) is not { } marker) return null;
        var p = marker.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
