namespace Sovereign.Engine;

/// <summary>A piece of behaviour or data attached to a <see cref="GameObject"/>.</summary>
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    /// <summary>Shallow copy for template cloning; override <see cref="OnCloned"/> to fix references.</summary>
    internal Component CloneFor(GameObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = owner;
        return copy;
    }

    /// <summary>Called on a clone after the whole tree is copied; <paramref name="map"/> maps template objects to their copies.</summary>
    protected internal virtual void OnCloned(IReadOnlyDictionary<GameObject, GameObject> map) { }

    /// <summary>Called when the owning object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }
}
