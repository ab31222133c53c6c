using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// Where move mode's discs stand. Each disc starts on its region's point; where that point shows a capital, an army or
// its strength bar, or where the disc of a neighbouring small region already stands, the disc moves to the nearest free
// place around the point that is still inside its own region, so that no disc hides a capital, an army or another disc
// nor seems to stand on a neighbour (where no place is quite free, the one it overlaps least).
public partial class GamePlayScr
{
    /// <summary>The places a disc tries, in disc diameters from its region's point, nearest first: the point, a ring of
    /// eight around it (the first up and to the left), then a wider ring between them.</summary>
    private static readonly Vector2[] MoveMode_Places = MoveMode_Do_Make_Places();

    /// <summary>The sizes a disc tries, largest first, where no place around its point is free at its full size.</summary>
    private static readonly float[] MoveMode_Scales = [1, 0.8f, 0.65f, 0.5f];

    /// <summary>The sorting order of a disc that finds no free place: just over the regions' colours, under the markers.</summary>
    public const int MapOrder_MovePoint_Under = 0;

    private static Vector2[] MoveMode_Do_Make_Places()
    {
        var places = new List<Vector2> { Vector2.Zero };
        foreach (var (rings, distance, turn) in new[] { (8, 1.05f, 0f), (8, 1.5f, MathF.PI / 8) })
            for (int i = 0; i < rings; i++)
            {
                float a = 3 * MathF.PI / 4 - turn - i * 2 * MathF.PI / rings;
                places.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * distance);
            }
        return [.. places];
    }

    /// <summary>Puts every disc shown at its place (see the file's note): the capitals and armies the map shows are
    /// the obstacles, and the discs are placed in region order, land before sea, each clear of those placed before.</summary>
    private void MoveMode_Do_Spread_Markers()
    {
        var taken = new List<(Vector2 Centre, float Radius)>();
        void Obstacle(GameObject? marker, SpriteRenderer? sprite, float raise)
        {
            if (marker is not { ActiveInHierarchy: true } || sprite == null) return;
            var size = sprite.DrawSize;
            var p = marker.Transform.Position;
            // an army's owner flag stands on its top, so its circle is taken a little higher and wider
            taken.Add((new Vector2(p.X, p.Y + size.Y * raise), MathF.Max(size.X, size.Y) * (0.5f + raise)));
        }
        for (int r = 0; r < LRegs_Flag_GOB.Length; r++) Obstacle(LRegs_Flag_GOB[r], At(LRegs_RegCrc, r), 0);
        for (int r = 0; r < LRegs_Army_GOB.Length; r++) Obstacle(LRegs_Army_GOB[r], At(LRegs_ArmyIco, r), 0.15f);
        for (int z = 0; z < SRegs_Army_GOB.Length; z++) Obstacle(SRegs_Army_GOB[z], At(SRegs_ArmyIco, z), 0.15f);
        // the strength bars under the player's armies: a circle as wide as the bar, over its middle
        foreach (var bar in LRegs_Slider_GOB.Concat(SRegs_Slider_GOB))
            if (bar is { ActiveInHierarchy: true } && bar.GetComponent<SpriteRenderer>() is { } track)
                taken.Add((new Vector2(bar.Transform.Position.X, bar.Transform.Position.Y), track.DrawSize.X / 2));

        var mask = MAP_regs_mask_TEX;
        var bounds = _CameraScr?.Map_Bounds;
        // the land region under a point of the map, or -1 off the mask (a screen without a map: every point is inside)
        int RegionAt(Vector2 p) => mask != null && bounds is { } b && b.Width > 0 && b.Height > 0
            ? RegionMask.RegionIdAtUv(mask, (p.X - b.X) / b.Width, (p.Y - b.Y) / b.Height)
            : int.MinValue;

        int land = LRegs_RegMvp_GOB.Length;
        for (int i = 0; i < land + SRegs_RegMvp_GOB.Length; i++)
        {
            var marker = i < land ? LRegs_RegMvp_GOB[i] : SRegs_RegMvp_GOB[i - land];
            if (marker is not { ActiveSelf: true } || marker.GetComponent<MoveMarkerBacking>() is not { } backing) continue;
            float full = backing.Disc.DrawSize.X / 2;
            var world = marker.Parent is { } parent ? Vector3.Transform(backing.Home, parent.Transform.WorldMatrix) : backing.Home;
            var home = new Vector2(world.X, world.Y);
            // the disc at its full size where a free place is found; where regions are too small for that, smaller
            (Vector2 Centre, float Overlap, float Scale) best = (home, float.MaxValue, 1);
            foreach (float scale in MoveMode_Scales)
            {
                float r = full * scale, bestScore = float.MaxValue;
                foreach (var place in MoveMode_Places)
                {
                    var centre = home + place * 2 * r;
                    if (place != Vector2.Zero && i < land && RegionAt(centre) is var at && at != int.MinValue && at != i) continue;
                    float overlap = 0;
                    foreach (var (c, rr) in taken) overlap += MathF.Max(0, r + rr - Vector2.Distance(centre, c));
                    float score = overlap + place.Length() * r * 0.05f;   // a free place nearer the point wins
                    if (score < bestScore) (bestScore, best) = (score, (centre, overlap, scale));
                }
                if (best.Overlap <= full * 0.1f) break;   // a touch at the rim does not hide anything
            }
            marker.Transform.Position = new Vector3(best.Centre, world.Z);
            marker.Transform.LocalScale = new Vector3(best.Scale, best.Scale, 1);
            taken.Add((best.Centre, full * best.Scale));
            // a disc that still overlaps lies under the markers, which stay in sight over it
            bool under = best.Overlap > full * 0.1f;
            backing.Disc.SortingOrder = under ? MapOrder_MovePoint_Under : MapOrder_MovePoint;
            if ((i < land ? At(LRegs_RegMvp_Ico, i) : At(SRegs_RegMvp_Ico, i - land)) is { } icon)
                icon.SortingOrder = under ? MapOrder_MovePoint_Under + 1 : MapOrder_MoveIcon;
        }
    }
}
