namespace Sovereign.Engine.Tests;

/// <summary>Tests that read the one developer log of the process (its file, its lines): they run on their own, after
/// the others, so that no line another test logs meanwhile lands in the file they read.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogFileCollection
{
    public const string Name = "log file";
}

/// <summary>Tests that read the process's change counters of the interface trees: they run on their own, after the
/// others, so that only their own trees move the counters.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TreeVersionsCollection
{
    public const string Name = "tree versions";
}
