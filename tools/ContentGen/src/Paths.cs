namespace Sovereign.ContentGen;

/// <summary>Where a step goes after a pass or a failure.</summary>
public enum Go { Next, Tail, Self }

/// <summary>One step as the archetypes write it, before jumps to other paths are resolved.</summary>
public sealed class StepDraft
{
    public int Type;
    public int Main = -1;
    public int[] Ints = [];
    public int Expire = 300;
    public int[] Required = [], Stop = [];
    public Go Pass = Go.Next, Fail = Go.Next;
    /// <summary>A jump to a path of an identity by its key, resolved once every path of the map is known.</summary>
    public (int Identity, string Key)? JumpTo;
}

/// <summary>One path as written: its eras, kinds, steps and the regions it aims at.</summary>
public sealed class PathDraft
{
    public required int Identity;
    public required string Key;
    public int[] Ages = [0, 1, 2, 3];
    /// <summary>Letters of the behaviour kinds: H historical, L logical, A alternative.</summary>
    public string Kinds = "HLA";
    public bool Manual;
    public readonly List<StepDraft> Steps = [];
    public readonly SortedSet<int> Planned = [];
    /// <summary>Set when a selector found nothing on this map: the path is left out.</summary>
    public string? Missing;
}

/// <summary>Builds one path with the archetypes of the content; every path ends in a step that lets the country
/// draw a new path next turn, so that no country idles for good.</summary>
public sealed class PathBuilder
{
    public const int MaxSteps = 31;
    private readonly Scene _scene;
    public readonly PathDraft Draft;

    public PathBuilder(Scene scene, int identity, string key, string kinds, int[] ages, bool manual = false)
    {
        _scene = scene;
        Draft = new PathDraft { Identity = identity, Key = key, Kinds = kinds, Ages = ages, Manual = manual };
    }

    private PathBuilder Add(StepDraft s)
    {
        Draft.Steps.Add(s);
        return this;
    }

    private int[]? Resolve(Sel sel)
    {
        var r = sel(_scene);
        if (r == null || r.Length == 0) Draft.Missing ??= $"no region for step {Draft.Steps.Count}";
        return r is { Length: > 0 } ? r : null;
    }

    /// <summary>Goals of special regions, four at a time: each stays until its regions are held; a goal that
    /// expires ends the path (or is tried again with <see cref="Go.Self"/> half of the time).</summary>
    public PathBuilder Conquer(Sel sel, int expire = 90, Go fail = Go.Tail, int limit = 12)
    {
        if (Resolve(sel) is not { } regions) return this;
        var list = regions.Distinct().Take(limit).ToArray();
        foreach (var r in list) Draft.Planned.Add(r);
        for (int i = 0; i < list.Length; i += 4)
        {
            var four = list.Skip(i).Take(4).Concat(Enumerable.Repeat(-1, 4)).Take(4).ToArray();
            Add(new StepDraft { Type = 11, Main = 5, Ints = four, Expire = expire, Fail = fail });
        }
        return this;
    }

    /// <summary>Territorial expansion into whole zones (four at a time); fails when the home zones are lost.</summary>
    public PathBuilder Expand(IEnumerable<string> zoneNames, int expire = 120, Go fail = Go.Tail, params string[] home)
    {
        var zones = new List<int>();
        foreach (var z in zoneNames)
        {
            int id = Array.FindIndex(_scene.Zones, n => n.Trim() == z);
            if (id < 0) { Draft.Missing ??= $"zone {z}"; return this; }
            zones.Add(id);
        }
        var required = new List<int>();
        foreach (var z in home)
        {
            int id = Array.FindIndex(_scene.Zones, n => n.Trim() == z);
            if (id < 0) { Draft.Missing ??= $"zone {z}"; return this; }
            required.Add(id);
        }
        foreach (var z in zones) foreach (var r in _scene.Zone(z)) Draft.Planned.Add(r);
        for (int i = 0; i < zones.Count; i += 4)
        {
            var four = zones.Skip(i).Take(4).Concat(Enumerable.Repeat(-1, 4)).Take(4).ToArray();
            Add(new StepDraft { Type = 11, Main = 1, Ints = four, Expire = expire, Fail = fail, Required = required.ToArray() });
        }
        return this;
    }

    /// <summary>The rebellions of nations rise against their holders, helped by the country (six at a time).</summary>
    public PathBuilder Provoke(params string[] nations) => Risings(39, nations);

    /// <summary>A goal of provoking the rebellions of nations (four at a time): they rise only once the country can
    /// pay for them, as a player pays; a goal that expires unpaid ends the path.</summary>
    public PathBuilder Incite(int expire, params string[] nations)
    {
        if (NationIds(nations) is not { } ids) return this;
        for (int i = 0; i < ids.Count; i += 4)
            Add(new StepDraft { Type = 11, Main = 3, Ints = ids.Skip(i).Take(4).Concat(Enumerable.Repeat(-1, 4)).Take(4).ToArray(), Expire = expire, Fail = Go.Tail });
        return this;
    }

    /// <summary>The nations' ids; null, with the path marked as missing the first one, when the map lacks one.</summary>
    private List<int>? NationIds(string[] nations)
    {
        var ids = new List<int>();
        foreach (var n in nations)
        {
            int id = Array.IndexOf(_scene.Nations, n);
            if (id < 0) { Draft.Missing ??= $"nation {n}"; return null; }
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>The nations split off as countries of their own, without war.</summary>
    public PathBuilder Separate(params string[] nations) => Risings(33, nations);

    private PathBuilder Risings(int type, string[] nations)
    {
        if (NationIds(nations) is not { } ids) return this;
        for (int i = 0; i < ids.Count; i += 6) Add(new StepDraft { Type = type, Ints = ids.Skip(i).Take(6).ToArray() });
        return this;
    }

    /// <summary>Stands by the country of an identity: at war with whoever is at war with it, two turns a step.</summary>
    public PathBuilder Defend(int identity, int turns = 6)
    {
        for (int t = 0; t < Math.Max(1, (turns + 1) / 2); t++) Add(new StepDraft { Type = 36, Ints = [identity] });
        return this;
    }

    /// <summary>Ready to take the victor's peace of the country of an identity.</summary>
    public PathBuilder Surrender(int identity, int turns = 4)
    {
        for (int t = 0; t < Math.Max(1, (turns + 1) / 2); t++) Add(new StepDraft { Type = 38, Ints = [identity] });
        return this;
    }

    /// <summary>Waits: stays on a goal that nothing sets until the turns have passed.</summary>
    public PathBuilder Hold(int turns) => Add(new StepDraft { Type = 12, Main = 5, Ints = [-1, -1, -1, -1], Expire = turns });

    /// <summary>Merges into the country of an identity.</summary>
    public PathBuilder Merge(int identity) => Add(new StepDraft { Type = 400, Main = identity });

    /// <summary>Merges into the country of an identity, or, when there is none, becomes it with a new look.</summary>
    public PathBuilder Unify(int identity, Look look)
        => Add(new StepDraft { Type = 40, Main = identity, Ints = look.Ints });

    public PathBuilder Restyle(Look look) => Add(new StepDraft { Type = 22, Ints = look.Ints });

    /// <summary>War until the country of an identity is a vassal; without that country the path ends.</summary>
    public PathBuilder Vassalize(int identity, int expire = 120)
        => Add(new StepDraft { Type = 41, Main = identity, Expire = expire, Fail = Go.Tail });

    public PathBuilder RestyleVassal(int identity, Look look) => Add(new StepDraft { Type = 222, Main = identity, Ints = look.Ints });

    /// <summary>Puts the country of an identity on one of its paths (by key).</summary>
    public PathBuilder Steer(int identity, string key)
        => Add(new StepDraft { Type = 370, Main = identity, Ints = [-1, -1, -1], JumpTo = (identity, key) });

    /// <summary>Goes on with another path of its own (by key), from its first step.</summary>
    public PathBuilder Then(string key)
        => Add(new StepDraft { Type = 37, Ints = [-1, -1, -1], JumpTo = (Draft.Identity, key) });

    public PathBuilder Join(int organization) => Add(new StepDraft { Type = 35, Main = organization });

    public PathBuilder Leave(int organization) => Add(new StepDraft { Type = 350, Main = organization });

    /// <summary>Gives its own unoccupied regions among the selection (six at a time) to the country of an identity.</summary>
    public PathBuilder Cede(int identity, Sel sel)
    {
        if (Resolve(sel) is not { } regions) return this;
        for (int i = 0; i < regions.Length; i += 6) Add(new StepDraft { Type = 34, Main = identity, Ints = regions.Skip(i).Take(6).ToArray() });
        return this;
    }

    /// <summary>The path with its tail.</summary>
    public PathDraft Done()
    {
        // after joining or founding (40) the country has merged away or holds a new identity without a path
        int found = Draft.Steps.FindIndex(s => s.Type == 40);
        if (found >= 0) Draft.Steps.RemoveRange(found + 1, Draft.Steps.Count - found - 1);
        if (Draft.Steps.Count > MaxSteps - 1) Draft.Steps.RemoveRange(MaxSteps - 1, Draft.Steps.Count - (MaxSteps - 1));
        // the tail: the same identity and no path, so that a new path is drawn next turn
        Draft.Steps.Add(new StepDraft { Type = 37, Ints = [Draft.Identity, -1, -1] });
        return Draft;
    }
}

/// <summary>The look a step gives: flag, ideology, governance, one of the names paths give, one of their colours.</summary>
public readonly record struct Look(int Flag = -1, int Ideology = -1, int Governance = -1, int Name = -1, int Colour = -1)
{
    /// <summary>No change of look.</summary>
    public static readonly Look Same = new(Flag: -1);

    public int[] Ints => [Flag, Ideology, Governance, Name, Colour];
}

/// <summary>A choice of land regions on a map; null or empty when the map has none of them.</summary>
public delegate int[]? Sel(Scene s);

public static class Select
{
    public static Sel Country(string name) => s => s.HasCountry(name) ? s.Country(name) : null;
    public static Sel Area(string name) => s => s.Land.Where(l => l.Area == name && l.Area != l.Country).Select(l => l.Id).ToArray();
    public static Sel Zone(string name) => s => Array.FindIndex(s.Zones, z => z.Trim() == name) is int z and >= 0 ? s.Zone(z) : null;
    public static Sel Nation(string name) => s => Array.IndexOf(s.Nations, name) is int n and >= 0 ? s.Nation(n) : null;
    /// <summary>The regions of the named towns that the map has (a name that two regions share is left out).</summary>
    public static Sel Cities(params string[] names) => s =>
    {
        var ids = new List<int>();
        foreach (var n in names)
            if (s.Land.Where(l => l.City == n).Select(l => l.Id).ToArray() is [int one]) ids.Add(one);
        return ids.Count > 0 ? ids.ToArray() : null;
    };
    public static Sel Ids(params int[] ids) => _ => ids;
    public static Sel Union(params Sel[] parts) => s =>
    {
        var all = new List<int>();
        foreach (var p in parts)
            if (p(s) is { } r) all.AddRange(r);
        return all.Distinct().Order().ToArray();
    };
    /// <summary>The first selection, without the regions of the second.</summary>
    public static Sel Minus(Sel a, Sel b) => s => a(s) is { } r ? r.Except(b(s) ?? []).ToArray() : null;
    /// <summary>The key regions of a selection: capital, seats and big towns first.</summary>
    public static Sel Key(Sel a, int limit = 8) => s => a(s) is { Length: > 0 } r ? s.Key(r, limit) : null;
    /// <summary>The regions of a selection that border regions of another.</summary>
    public static Sel Bordering(Sel a, Sel b) => s =>
    {
        if (a(s) is not { } r || b(s) is not { } other) return null;
        var set = other.ToHashSet();
        return r.Where(x => s.Land[x].Near.Any(set.Contains)).ToArray();
    };
}
