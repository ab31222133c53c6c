namespace Sovereign.Engine;

/// <summary>A node of the scene graph: a name, an active flag, a transform, children and components.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private GameObject? _parent;

    public GameObject(string name = "GameObject", GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null) SetParent(parent);
    }

    private static long _structureVersion;

    /// <summary>Grows whenever any tree changes shape (parents, sibling order, components, destruction), so that
    /// look-ups over a tree may be cached until it changes.</summary>
    public static long StructureVersion => Interlocked.Read(ref _structureVersion);

    private static void StructureChanged()
    {
        Interlocked.Increment(ref _structureVersion);
        TreeVersions.StructureChanged();
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    /// <summary>Free for the owner's use (the scene that holds a root, for instance).</summary>
    public object? Tag { get; set; }

    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && (_parent == null || _parent.ActiveInHierarchy);

    public GameObject? Parent => _parent;
    public IReadOnlyList<GameObject> Children => _children;
    public int ChildCount => _children.Count;
    public GameObject GetChild(int index) => _children[index];
    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        TreeVersions.LayoutChanged();
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: a root), keeping its local transform
    /// unless <paramref name="keepWorldPosition"/> is set.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant.");
        var world = Transform.Position;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        StructureChanged();
        if (keepWorldPosition) Transform.Position = world;
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        StructureChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null && component.GameObject != this)
            throw new InvalidOperationException("The component belongs to another object.");
        component.GameObject = this;
        _components.Add(component);
        StructureChanged();
        return component;
    }

    /// <summary>Detaches a component from this object (it gets its destroy call); answers whether it was here.</summary>
    public bool RemoveComponent(Component component)
    {
        if (!_components.Remove(component)) return false;
        StructureChanged();
        component.OnDestroy();
        return true;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t) list.Add(t);
        return list;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in _children)
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(list, includeInactive);
        return list;
    }

    private void Collect<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components) if (c is T t) list.Add(t);
        foreach (var child in _children) child.Collect(list, includeInactive);
    }

    /// <summary>The first descendant (depth first) with this name, or a path "a/b/c" of child names.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var node = this;
            foreach (var part in nameOrPath.Split('/'))
            {
                node = node._children.FirstOrDefault(c => c.Name == part);
                if (node == null) return null;
            }
            return node;
        }
        foreach (var child in _children)
        {
            if (child.Name == nameOrPath) return child;
            if (child.Find(nameOrPath) is { } deep) return deep;
        }
        return null;
    }

    /// <summary>A deep copy of <paramref name="template"/> (children and components) placed under <paramref name="parent"/>.</summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        var map = new Dictionary<GameObject, GameObject>();
        var copy = CloneTree(template, map);
        // the copies start with the template's kept sizes and matrices, which their own place must not inherit
        StructureChanged();
        foreach (var (_, clone) in map)
            foreach (var c in clone._components)
                c.OnCloned(map);
        copy.SetParent(parent ?? template._parent);
        return copy;
    }

    /// <summary>A deep copy of <paramref name="template"/> under <paramref name="parent"/>, renamed.</summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent, string name)
    {
        var copy = Instantiate(template, parent);
        copy.Name = name;
        return copy;
    }

    private static GameObject CloneTree(GameObject source, Dictionary<GameObject, GameObject> map)
    {
        var copy = new GameObject(source.Name) { ActiveSelf = source.ActiveSelf, Tag = source.Tag };
        copy.Transform.CopyFrom(source.Transform);
        map[source] = copy;
        foreach (var c in source._components) copy._components.Add(c.CloneFor(copy));
        foreach (var child in source._children)
        {
            var cc = CloneTree(child, map);
            cc._parent = copy;
            copy._children.Add(cc);
        }
        return copy;
    }

    /// <summary>Removes the object and its subtree from the graph.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj._parent?._children.Remove(obj);
        obj._parent = null;
        obj.MarkDestroyed();
        StructureChanged();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var c in _components) c.OnDestroy();
        foreach (var child in _children) child.MarkDestroyed();
    }

    public override string ToString() => Name;
}
