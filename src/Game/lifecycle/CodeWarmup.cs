using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sovereign.Game;

/// <summary>Compiles the holder's code on a worker thread once a process, while the first game screen loads, so that
/// the first turns do not wait for the runtime to compile each rule the first time it runs (about a tenth of a second
/// of the first round). Only the compilation moves; nothing of the game runs there.</summary>
public static class CodeWarmup
{
    private static int _started;
    private static readonly ManualResetEventSlim Finished = new();

    /// <summary>Starts the warm-up, the first time only.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) != 0) return;
        var worker = new Thread(() =>
        {
            try
            {
                Prepare(typeof(GamePlayScr));
            }
            finally
            {
                Finished.Set();
            }
        })
        { IsBackground = true, Name = "code warm-up", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    /// <summary>Waits until the warm-up has ended (a benchmark that plays at once, as a player does not); false when
    /// it has not started or the time ran out.</summary>
    public static bool Wait(TimeSpan timeout) => _started != 0 && Finished.Wait(timeout);

    /// <summary>Compiles every method of <paramref name="type"/> and of its nested types (the step routines' bodies),
    /// except generic ones, which are compiled for what they are called with.</summary>
    public static int Prepare(Type type)
    {
        int prepared = 0;
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                prepared++;
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidOperationException or NotSupportedException)
            {
                // a method the runtime will not compile ahead is compiled when it is first called, as it always was
            }
        }
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            if (!nested.ContainsGenericParameters) prepared += Prepare(nested);
        return prepared;
    }
}
