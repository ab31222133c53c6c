using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Scenes;

/// <summary>One loaded screen: a root object holding every object of the scene, and the scene's own routines,
/// which end when the scene is unloaded.</summary>
public sealed class Scene
{
    internal Scene(SceneManager manager, int index)
    {
        Manager = manager;
        Index = index;
        Root = new GameObject($"Scene {index}") { Tag = this };
        Routines = new RoutineRunner($"scene {index}") { ThrowOnError = manager.ThrowOnError, SliceBudget = manager.SliceBudget };
    }

    public int Index { get; }
    public SceneManager Manager { get; }
    public GameObject Root { get; }
    public RoutineRunner Routines { get; }

    /// <summary>True from activation until the scene is unloaded.</summary>
    public bool IsActive { get; internal set; }
    public bool IsUnloaded { get; internal set; }

    /// <summary>The first object with this name (or path "a/b") under the root.</summary>
    public GameObject? Find(string nameOrPath) => Root.Find(nameOrPath);

    /// <summary>The first component of type <typeparamref name="T"/> in the scene, active or not.</summary>
    public T? FindComponent<T>() where T : class => Root.GetComponentInChildren<T>(includeInactive: true);

    /// <summary>The scene that holds <paramref name="obj"/>, or null when it is in none.</summary>
    public static Scene? Of(GameObject obj)
    {
        var node = obj;
        while (node.Parent != null) node = node.Parent;
        return node.Tag as Scene;
    }

    private List<SceneComponent> _sceneComponents = new();
    private long _sceneComponentsVersion = -1;

    /// <summary>The scene components of the tree whose objects are active in the hierarchy, depth first,
    /// as a fresh list (the walk of the tree is cached until the tree changes shape).</summary>
    public List<SceneComponent> ActiveSceneComponents()
    {
        long version = GameObject.StructureVersion;
        if (version != _sceneComponentsVersion)
        {
            var list = new List<SceneComponent>();
            Collect(Root, list);
            _sceneComponents = list;
            _sceneComponentsVersion = version;
        }
        var active = new List<SceneComponent>(_sceneComponents.Count);
        foreach (var c in _sceneComponents)
            if (c.GameObject.ActiveInHierarchy)
                active.Add(c);
        return active;
    }

    private static void Collect(GameObject node, List<SceneComponent> list)
    {
        if (node.IsDestroyed) return;
        foreach (var c in node.Components)
            if (c is SceneComponent sc) list.Add(sc);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], list);
    }

    public override string ToString() => $"Scene {Index}";
}
