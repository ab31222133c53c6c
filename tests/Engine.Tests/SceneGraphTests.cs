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
        Assert.Equal(new System.Numerics.Vector3(12, 2, 0), a.Transform.Position);
        a.Transform.Position = new(14, 4, 0);
        Assert.Equal(new System.Numerics.Vector3(2, 2, 0), a.Transform.LocalPosition);
        GameObject.Destroy(a);
        Assert.True(a.IsDestroyed);
        Assert.Single(root.Children);
    }
}
