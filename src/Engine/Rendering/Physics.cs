using System.Numerics;

namespace Sovereign.Engine.Rendering;

/// <summary>Something the pointer can hit. <see cref="Layer"/> is matched against the layer mask of a cast.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    /// <summary>0..31.</summary>
    public int Layer { get; set; }

    internal bool Matches(int layerMask) => Enabled && (layerMask & (1 << (Layer & 31))) != 0;

    internal Vector2 ToLocal(Vector2 world)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var inv)) return new Vector2(float.NaN);
        var l = Vector3.Transform(new Vector3(world, Transform.Position.Z), inv);
        return new Vector2(l.X, l.Y);
    }
}

/// <summary>A flat shape in the world's x-y plane (map objects: armies, markers).</summary>
public abstract class Collider2D : Collider
{
    public Vector2 Offset { get; set; }
    public abstract bool OverlapPoint(Vector2 world);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 world)
    {
        var l = ToLocal(world) - Offset;
        return MathF.Abs(l.X) <= Size.X / 2 && MathF.Abs(l.Y) <= Size.Y / 2;
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override bool OverlapPoint(Vector2 world)
    {
        var l = ToLocal(world) - Offset;
        return l.LengthSquared() <= Radius * Radius;
    }
}

/// <summary>A rectangle lying in its object's local x-y plane, centred on it, hit by 3D rays; a hit gives the texture
/// coordinate with (0, 0) at the lower-left corner.</summary>
public sealed class QuadCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var world = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inv)) return false;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        if (MathF.Abs(d.Z) < 1e-12f) return false;
        float t = -o.Z / d.Z;
        if (t < 0) return false;
        var l = o + d * t;
        if (MathF.Abs(l.X) > Size.X / 2 || MathF.Abs(l.Y) > Size.Y / 2) return false;
        var point = Vector3.Transform(l, world);
        var uv = new Vector2(l.X / Size.X + 0.5f, l.Y / Size.Y + 0.5f);
        hit = new RaycastHit(GameObject, this, point, Vector3.Distance(ray.Origin, point), uv);
        return true;
    }
}

public readonly record struct RaycastHit(GameObject GameObject, Collider Collider, Vector3 Point, float Distance, Vector2 TextureCoord);

/// <summary>3D ray casts over the objects under a root; inactive objects and disabled colliders are skipped.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static List<RaycastHit> RaycastAll(GameObject root, Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = new List<RaycastHit>();
        foreach (var q in Collect<QuadCollider>(root))
            if (q.Matches(layerMask) && q.Raycast(ray, out var h) && h.Distance <= maxDistance) hits.Add(h);
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The nearest quad under a screen point, through <paramref name="camera"/>.</summary>
    public static bool Raycast(GameObject root, OrthoCamera camera, Vector2 screenPoint, out RaycastHit hit, int layerMask = AllLayers) =>
        Raycast(root, camera.ScreenPointToRay(screenPoint), out hit, float.PositiveInfinity, layerMask);

    public static bool Raycast(GameObject root, Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var all = RaycastAll(root, ray, maxDistance, layerMask);
        hit = all.Count > 0 ? all[0] : default;
        return all.Count > 0;
    }

    /// <summary>Active objects in drawing order (depth first, siblings in order), skipping inactive subtrees.</summary>
    internal static List<T> Collect<T>(GameObject root) where T : Component
    {
        var list = new List<T>();
        Walk(root, list);
        return list;

        static void Walk(GameObject node, List<T> list)
        {
            if (!node.ActiveSelf || node.IsDestroyed) return;
            foreach (var c in node.Components) if (c is T t) list.Add(t);
            foreach (var child in node.Children) Walk(child, list);
        }
    }
}

/// <summary>Point tests against 2D colliders; the topmost (drawn last) comes first.</summary>
public static class Physics2D
{
    public static List<Collider2D> OverlapPointAll(GameObject root, Vector2 world, int layerMask = Physics.AllLayers)
    {
        var found = new List<(Collider2D C, int Order, int Index)>();
        var all = Physics.Collect<Collider2D>(root);
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.Matches(layerMask) || !c.OverlapPoint(world)) continue;
            int order = c.GameObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            found.Add((c, order, i));
        }
        found.Sort((a, b) => a.Order != b.Order ? b.Order.CompareTo(a.Order) : b.Index.CompareTo(a.Index));
        return found.Select(f => f.C).ToList();
    }

    /// <summary>The topmost 2D collider under a screen point, through <paramref name="camera"/>.</summary>
    public static Collider2D? OverlapScreenPoint(GameObject root, OrthoCamera camera, Vector2 screenPoint, int layerMask = Physics.AllLayers) =>
        OverlapPoint(root, camera.ScreenToWorldPoint(screenPoint), layerMask);

    public static Collider2D? OverlapPoint(GameObject root, Vector2 world, int layerMask = Physics.AllLayers)
    {
        var all = OverlapPointAll(root, world, layerMask);
        return all.Count > 0 ? all[0] : null;
    }
}
