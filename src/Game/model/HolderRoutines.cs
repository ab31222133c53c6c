using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>Routines and sounds of a screen's holder. A holder outside a scene (rules tests, tools) runs its routines on
/// a runner of its own that no frame resumes: first stretches run, nothing resumes after a wait; it plays no sound.</summary>
internal sealed class HolderRoutines(SceneComponent owner)
{
    private RoutineRunner? _detached;

    private bool InScene => owner.GameObject != null && owner.Scene != null;

    /// <summary>Starts a routine; its first stretch runs inside this call.</summary>
    public Routine Start(IEnumerator<object?> body, string name)
    {
        if (InScene) return owner.StartRoutine(body, name);
        return (_detached ??= new RoutineRunner("holder outside a scene") { ThrowOnError = true }).Start(body, name);
    }

    /// <summary>The replacing tap: stops the routine in <paramref name="held"/>, starts <paramref name="body"/> (its first
    /// stretch runs inside this call, and may itself store another routine there) and then holds it.</summary>
    public void Replace(ref Routine? held, IEnumerator<object?> body, string name)
    {
        held?.Stop();
        var run = Start(body, name);
        held = run;
    }

    /// <summary>Mode "-", the exclusive start: as <see cref="Replace"/>. Mode "+", the parallel start: started beside every
    /// other routine and held nowhere. Any other mode starts nothing.</summary>
    public void StartAction(string mode, ref Routine? exclusive, IEnumerator<object?> body, string name)
    {
        if (mode == "-") Replace(ref exclusive, body, name);
        else if (mode == "+") Start(body, name);
    }

    /// <summary>The length of the last frame in seconds; 0 outside a scene.</summary>
    public float LastFrame => InScene ? owner.Manager.DeltaTime : 0f;

    public void PlaySound(string clip, bool loop = false)
    {
        if (InScene) owner.Manager.Platform.Audio.Play(clip, loop);
    }

    public void StopSound(string clip)
    {
        if (InScene) owner.Manager.Platform.Audio.Stop(clip);
    }
}
