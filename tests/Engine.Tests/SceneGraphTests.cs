/*
 * Checks the scene tree of GameObjects: active state, deep copies, sibling order, transforms,
 * lookup and destruction. Each test builds a small tree by passing the parent to the constructor,
 * changes one part and reads the effect on the others. Two private components serve as probes:
 * Marker carries a value to show that copies are separate, and Counter counts its OnDestroy calls.
 */
using Sovereign.Engine;

namespace Sovereign.Engine.Tests;

public class SceneGraphTests
{
    private sealed class Marker : Component { public int Value; }

    [Fact]
    public void ActiveInHierarchy_follows_ancestors_while_ActiveSelf_stays()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root);
        root.SetActive(false);
        // Only the root was switched off, so the child keeps its own flag and comes back with the
        // root.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        root.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Instantiate_copies_the_tree_and_components_deeply()
    {
        var template = new GameObject("t");
        template.AddComponent<Marker>().Value = 7;
        var kid = new GameObject("kid", template);
        kid.SetActive(false);
        var parent = new GameObject("p");
        var copy = GameObject.Instantiate(template, parent);
        // Changing the copy must leave the template's 7 alone, which shows that the component was
        // cloned and not shared.
        copy.GetComponent<Marker>()!.Value = 9;
        Assert.Equal(7, template.GetComponent<Marker>()!.Value);
        Assert.Same(parent, copy.Parent);
        Assert.False(copy.Find("kid")!.ActiveSelf);
        Assert.NotSame(kid, copy.Find("kid"));
    }

    [Fact]
    public void Sibling_order_and_world_position_under_a_scaled_parent()
    {
        var root = new GameObject("root");
        var a = new GameObject("a", root);
        var b = new GameObject("b", root);
        b.SetAsFirstSibling();
        Assert.Equal(new[] { "b", "a" }, root.Children.Select(c => c.Name));
        root.Transform.LocalPosition = new(10, 0, 0);
        root.Transform.LocalScale = new(2, 2, 1);
        a.Transform.LocalPosition = new(1, 1, 0);
        // Parent position plus parent scale times local position: 10 + 2 * 1 = 12 and 0 + 2 * 1 =
        // 2.
        Assert.Equal(new System.Numerics.Vector3(12, 2, 0), a.Transform.Position);
        a.Transform.Position = new(14, 4, 0);
        // Setting the world position solves for the local one: (14 - 10) / 2 = 2 and 4 / 2 = 2.
        Assert.Equal(new System.Numerics.Vector3(2, 2, 0), a.Transform.LocalPosition);
        GameObject.Destroy(a);
        Assert.True(a.IsDestroyed);
        Assert.Single(root.Children);
    }
}

public class SceneGraphLookupTests
{
    private sealed class Counter : Component
    {
        /// <summary>
        /// A count rather than a flag, so a second OnDestroy call on the same component would show.
        /// </summary>
        public int Destroyed;
        protected internal override void OnDestroy() => Destroyed++;
    }

    [Fact]
    public void Look_up_skips_inactive_branches_unless_asked_and_destruction_reaches_every_component()
    {
        var root = new GameObject("root");
        var panel = new GameObject("panel", root);
        var row = new GameObject("row", panel);
        var a = root.AddComponent<Counter>();
        var b = row.AddComponent<Counter>();
        panel.SetActive(false);
        // The search includes the root's own component, the one hit here; row is active itself but
        // sits under the inactive panel.
        Assert.Single(root.GetComponentsInChildren<Counter>());
        Assert.Equal(2, root.GetComponentsInChildren<Counter>(includeInactive: true).Count);
        // Unlike the component search, a path lookup goes through inactive objects.
        Assert.Same(row, root.Find("panel/row"));
        Assert.Null(root.Find("panel/missing"));

        var copy = GameObject.Instantiate(panel, root, "(UUI) GB (3)");
        Assert.Equal("(UUI) GB (3)", copy.Name);
        Assert.Equal(new[] { "panel", "(UUI) GB (3)" }, root.Children.Select(c => c.Name));
        Assert.NotSame(b, copy.Find("row")!.GetComponent<Counter>());

        GameObject.Destroy(root);
        Assert.Equal(1, a.Destroyed);
        Assert.Equal(1, b.Destroyed);
        Assert.False(row.ActiveInHierarchy);
        Assert.Throws<InvalidOperationException>(() => panel.SetParent(row));
    }
}
