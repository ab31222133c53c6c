/*
 * Builds small object trees by hand and checks which colliders a ray or a point finds in them. The
 * 3D tests send rays along +Z from z -10, or through a camera's screen point, at quad colliders,
 * and read the object, texture coordinate and distance from the hit. The 2D tests ask which circle
 * or box colliders cover a point, where the sorting order decides who comes first. Each test makes
 * its own root and hands it to the query, so no test depends on another's objects.
 */
using System.Numerics;
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.Tests.Rendering;

public class RaycastTests
{
    [Fact]
    public void A_ray_through_the_map_quad_gives_the_texture_coordinate()
    {
        var root = new GameObject("root");
        var plane = new GameObject("map", root);
        plane.Transform.LocalPosition = new Vector3(1, 0, 0);
        plane.Transform.LocalScale = new Vector3(2, 2, 1);
        plane.AddComponent(new QuadCollider { Size = new Vector2(2, 1) }); // 4 x 2 world units, x -1..3, y -1..1
        var ray = new Ray(new Vector3(2, 0.5f, -10), Vector3.UnitZ);
        Assert.True(Physics.Raycast(root, ray, out var hit));
        Assert.Same(plane, hit.GameObject);
        // The ray meets the quad at (2, 0.5): (2 + 1) / 4 = 0.75 across and (0.5 + 1) / 2 = 0.75
        // up, counted from the lower left corner. The distance is 10, from z -10 to the plane at
        // 0.
        Assert.Equal(0.75f, hit.TextureCoord.X, 5);
        Assert.Equal(0.75f, hit.TextureCoord.Y, 5);
        Assert.Equal(10, hit.Distance, 4);
        // x 3.5 lies past the quad's right edge at 3.
        Assert.False(Physics.Raycast(root, new Ray(new Vector3(3.5f, 0, -10), Vector3.UnitZ), out _));
        Assert.False(Physics.Raycast(root, ray, out _, layerMask: 1 << 8)); // other layer

        // the same through a camera from a screen point: (2, 0.5) is 3/4 across and up a 4 x 2 view centred on (1, 0)
        var cam = new GameObject("cam", root).AddComponent(new OrthoCamera { OrthographicSize = 1, PixelWidth = 400, PixelHeight = 200 });
        cam.Transform.LocalPosition = new Vector3(1, 0, -10);
        Assert.True(Physics.Raycast(root, cam, new Vector2(300, 150), out var viaCamera));
        Assert.Equal(hit.TextureCoord, viaCamera.TextureCoord);
    }

    [Fact]
    public void The_nearest_quad_comes_first_and_inactive_objects_are_ignored()
    {
        var root = new GameObject("root");
        var far = new GameObject("far", root);
        far.AddComponent(new QuadCollider { Size = new Vector2(10, 10) });
        // Added after "far" but closer to the ray's origin (9 against 10 units), so the expected
        // order can't come from the order of adding.
        var near = new GameObject("near", root);
        near.Transform.LocalPosition = new Vector3(0, 0, -1);
        near.AddComponent(new QuadCollider { Size = new Vector2(10, 10) });
        var ray = new Ray(new Vector3(0, 0, -10), Vector3.UnitZ);
        Assert.Equal(["near", "far"], Physics.RaycastAll(root, ray).Select(h => h.GameObject.Name));
        near.SetActive(false);
        Assert.Equal(["far"], Physics.RaycastAll(root, ray).Select(h => h.GameObject.Name));
        // With "near" inactive the first hit is "far" at distance 10: a limit of 20 reaches it, a
        // limit of 5 ends before it.
        Assert.True(Physics.Raycast(root, ray, out var hit, maxDistance: 20));
        Assert.False(Physics.Raycast(root, ray, out _, maxDistance: 5));
        Assert.Same(far, hit.GameObject);
    }

    [Fact]
    public void Point_tests_return_the_topmost_2d_collider_first()
    {
        var root = new GameObject("root");
        GameObject Add(string name, int order, Vector2 at)
        {
            var go = new GameObject(name, root);
            go.Transform.LocalPosition = new Vector3(at, 0);
            go.AddComponent(new SpriteRenderer { SortingOrder = order });
            go.AddComponent(new CircleCollider2D { Radius = 1 });
            return go;
        }
        Add("army", 5, Vector2.Zero);
        // The point (0.2, 0) tested below is 0.3 from this centre and 0.2 from the others, inside
        // every radius of 1. Among equal sorting orders "first", added after this one, is expected
        // before it.
        var later = Add("later", 0, new Vector2(0.5f, 0));
        Add("first", 0, Vector2.Zero);
        // Order 9 would put this one at the head of the list if inactive objects counted.
        var hidden = Add("hidden", 9, Vector2.Zero);
        hidden.SetActive(false);
        Assert.Equal(["army", "first", "later"], Physics2D.OverlapPointAll(root, new Vector2(0.2f, 0)).Select(c => c.GameObject.Name));
        later.GetComponent<CircleCollider2D>()!.Enabled = false;
        Assert.Equal("army", Physics2D.OverlapPoint(root, new Vector2(0.2f, 0))!.GameObject.Name);
        Assert.Null(Physics2D.OverlapPoint(root, new Vector2(5, 5)));
    }

    [Fact]
    public void A_box_collider_follows_its_rotation_and_scale()
    {
        var root = new GameObject("root");
        var box = new GameObject("box", root);
        box.Transform.LocalRotation = 90;
        box.Transform.LocalScale = new Vector3(2, 2, 1);
        box.AddComponent(new BoxCollider2D { Size = new Vector2(2, 0.5f) }); // 4 long, 1 wide, turned upright
        // After the quarter turn the box reaches 2 up and down but only 0.5 to each side, so 1.9
        // is inside along y and outside along x.
        Assert.NotNull(Physics2D.OverlapPoint(root, new Vector2(0, 1.9f)));
        Assert.Null(Physics2D.OverlapPoint(root, new Vector2(1.9f, 0)));
    }
}
