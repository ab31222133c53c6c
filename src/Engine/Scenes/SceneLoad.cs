using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Scenes;

/// <summary>An asynchronous scene load: <see cref="Progress"/> runs from 0 to 0.9 while the scene is built,
/// then the scene activates, progress becomes 1 and <see cref="IsDone"/> true. A routine may yield it.</summary>
public sealed class SceneLoad : IWaitable
{
    internal enum Stage { Queued, Built, Done }

    internal SceneLoad(int sceneIndex) => SceneIndex = sceneIndex;

    public int SceneIndex { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>True when building the scene failed; the previous scene then stays active.</summary>
    public bool Failed { get; internal set; }
    /// <summary>The scene being loaded, once it is built.</summary>
    public Scene? Scene { get; internal set; }

    internal Stage CurrentStage { get; set; }
    /// <summary>The scene under construction and the builder's remaining stages, while a staged build is under way.</summary>
    internal Scene? Building { get; set; }
    internal IEnumerator<float>? Stages { get; set; }

    public override string ToString() => $"SceneLoad({SceneIndex}, {Progress:0.00}{(IsDone ? ", done" : "")})";
}
