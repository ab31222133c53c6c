namespace Sovereign.Game.Tests.Warfare;

/// <summary>A random source that returns the values it is given, in order, and records every range asked for
/// (as inclusive [from, to]). A value outside the asked range, or a draw past the script, fails the test.</summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<int> _values;
    private readonly Random? _rest;

    public List<(int From, int To)> Asked { get; } = new();

    /// <param name="values">The draws to return first.</param>
    /// <param name="restSeed">When given, draws past the script come from a seeded source instead of failing.</param>
    public ScriptedRandom(IEnumerable<int> values, int? restSeed = null)
    {
        _values = new Queue<int>(values);
        _rest = restSeed is { } seed ? new Random(seed) : null;
    }

    public ScriptedRandom(params int[] values) : this((IEnumerable<int>)values) { }

    public int Left => _values.Count;

    public override int Next(int minValue, int maxValue)
    {
        Asked.Add((minValue, maxValue - 1));
        if (_values.Count == 0)
            return _rest?.Next(minValue, maxValue) ?? throw new InvalidOperationException($"unscripted draw from {minValue} to {maxValue - 1}");
        int v = _values.Dequeue();
        if (v < minValue || v >= maxValue)
            throw new InvalidOperationException($"scripted {v} outside the draw from {minValue} to {maxValue - 1}");
        return v;
    }

    public override int Next() => throw new InvalidOperationException("unexpected draw");
    public override int Next(int maxValue) => Next(0, maxValue);
    public override double NextDouble() => throw new InvalidOperationException("unexpected draw");
}
