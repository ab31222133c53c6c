using System.Numerics;
using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Scenes;

/// <summary>A component that the scene manager calls: when its scene opens, once a frame, and when a map object
/// or the interface map is tapped. Only components whose object is active in the hierarchy are called.</summary>
public abstract class SceneComponent : Component
{
    /// <summary>The scene that holds this component's object, or null while it is in no scene.</summary>
    public Scene? Scene => Scene.Of(GameObject);

    /// <summary>The scene manager of this component's scene (its services: platform, preferences, folders, random).</summary>
    public SceneManager Manager =>
        Scene?.Manager ?? throw new InvalidOperationException($"{GetType().Name} on {GameObject.Name} is in no scene.");

    /// <summary>The routines of this component's scene.</summary>
    public RoutineRunner Routines =>
        Scene?.Routines ?? throw new InvalidOperationException($"{GetType().Name} on {GameObject.Name} is in no scene.");

    /// <summary>Starts a routine of this component's scene (its first stretch runs now).</summary>
    public Routine StartRoutine(IEnumerator<object?> body, string? name = null) => Routines.Start(body, name);

    /// <summary>Stops a routine; none, or one that has ended, is ignored.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Called once when the scene becomes the active scene.</summary>
    public virtual void OnOpen() { }

    /// <summary>Called once a frame, after the scene's routines were resumed.</summary>
    public virtual void OnFrame(float deltaSeconds) { }

    /// <summary>Called when an object of the map (one with a collider) is tapped.</summary>
    public virtual void OnTapObject(GameObject hit) { }

    /// <summary>Called when the interface map is tapped, with the texture coordinates of the tap.</summary>
    public virtual void OnTapMap(Vector2 uv) { }
}
