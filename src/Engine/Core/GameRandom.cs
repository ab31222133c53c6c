namespace Sovereign.Engine;

/// <summary>The game's source of random draws. One instance is shared by the game (<see cref="Shared"/>);
/// tests seed it, or hand their own seeded instance to the code they test.</summary>
public sealed class GameRandom
{
    // 2^24 + 1 steps give a float draw that can reach both bounds exactly
    private const int FloatSteps = 1 << 24;

    private Random _random;

    public GameRandom() => _random = new Random();

    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>Draws from <paramref name="source"/>; tests hand in a source that returns scripted values.</summary>
    public GameRandom(Random source) => _random = source;

    /// <summary>The game-wide source.</summary>
    public static GameRandom Shared { get; set; } = new();

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); <paramref name="min"/>
    /// when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float between the two bounds, both included (in either order).</summary>
    public float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        float t = _random.Next(FloatSteps + 1) / (float)FloatSteps;
        float v = min + (max - min) * t;
        return Math.Clamp(v, min, max);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
