using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The shape of one sea region as a tap target: the pixels of the region-id mask that carry its id. Sea
/// pixels are R = G = 255 with the sea id in B (255 none); the map plane reads them as no land region.</summary>
public sealed class SeaRegionMaskCollider2D : Collider2D
{
    public Texture2D? Mask { get; set; }
    /// <summary>Size of the map quad in world units; the collider's object sits at the quad's centre.</summary>
    public Vector2 MapSize { get; set; }
    public int SeaId { get; set; } = GamePlayScr.ID_None;

    public override bool OverlapPoint(Vector2 world)
    {
        if (Mask == null || MapSize.X <= 0 || MapSize.Y <= 0 || !Matrix4x4.Invert(Transform.WorldMatrix, out var inv)) return false;
        var l = Vector3.Transform(new Vector3(world, Transform.Position.Z), inv);
        return SeaIdAtUv(Mask, l.X / MapSize.X + 0.5f, l.Y / MapSize.Y + 0.5f) == SeaId;
    }

    /// <summary>The sea region under a texture coordinate, or -1.</summary>
    public static int SeaIdAtUv(Texture2D mask, float u, float v)
    {
        if (!float.IsFinite(u) || !float.IsFinite(v)) return GamePlayScr.ID_None;
        int x = (int)MathF.Floor(u * mask.Width), y = (int)MathF.Floor(v * mask.Height);
        if ((uint)x >= (uint)mask.Width || (uint)y >= (uint)mask.Height) return GamePlayScr.ID_None;
        var (r, g, b, a) = mask.GetPixel32(x, y);
        return r == 255 && g == 255 && b != 255 && a >= RegionMask.MapMinAlpha ? b : GamePlayScr.ID_None;
    }
}

public static class ClickOnSeaRegions
{
    /// <summary>Gives every sea region of the map a tap object ("SeaRegion") shaped by the mask, under
    /// <paramref name="map"/> (the parent of the map quad, at its centre). Returns the objects by sea id.</summary>
    public static GameObject[] Create(GamePlayScr h, CameraScr camera, GameObject map, Texture2D mask, Vector2 mapSize, int seaCount)
    {
        var parent = new GameObject("Sea Regions", map);
        var objects = new GameObject[Math.Max(0, seaCount)];
        for (int s = 0; s < objects.Length; s++)
        {
            var obj = new GameObject($"Sea Region {s}", parent);
            obj.AddComponent(new SeaRegionMaskCollider2D { Mask = mask, MapSize = mapSize, SeaId = s });
            obj.AddComponent(new ClickOnScr { _CameraScr = camera, _GamePlayScr = h, Object_Name = ClickOnScr.SeaRegion, Object_ID = s });
            objects[s] = obj;
        }
        return objects;
    }
}
