namespace Sovereign.ScenarioGen;

public enum SlotKind { Scenario, Clean, NamesOnly }

/// <summary>One country row of a slot as written in its file; fields left out keep the value of an earlier line.</summary>
public sealed class RowDef
{
    public string Name = "";
    public int Flag = -1;
    /// <summary>"*" the country's best region (none when it owns nothing), "-" none, a region id or "@Town".</summary>
    public string Capital = "*";
    public int Governance, Ideology;
    /// <summary>"" the colour of the name in colors.txt, "#RRGGBB", or a ColorString written as it stands.</summary>
    public string Color = "";
    public int Overlord = -1;

    public RowDef Copy() => (RowDef)MemberwiseClone();
}

public sealed record OrgDef(string Name, string Pacts, int Flag, int[] Members);

public sealed record WarDef(string Name, int[] SideA, int[] SideB);

/// <summary>One line of the land, army or occupation part of a slot, run in file order.</summary>
public sealed record Op(string Verb, string[] Args, string Where);

public sealed class SlotDef
{
    public int Map, Slot, Era;
    public string Title = "";
    public bool Offered = true;
    public SlotKind Kind = SlotKind.Scenario;
    /// <summary>Owner of every land region of a clean map: -1 unowned, -2 not playable.</summary>
    public int CleanOwner = -1;
    public SortedDictionary<int, RowDef> Rows = [];
    public List<OrgDef> Organizations = [];
    public List<WarDef> Wars = [];
    public List<Op> Ops = [];
    /// <summary>The army-owner cell of a region without an army.</summary>
    public int ArmyOwnerWithoutArmy = -1;
    /// <summary>How many rows have a colour channel outside 0..1; null leaves every colour as written.</summary>
    public int? Bright;
    /// <summary>The first row that "bright" may change.</summary>
    public int BrightFrom;
    /// <summary>The slot whose capitals the rows that own nothing take ("capitals N"); null gives them none.</summary>
    public int? CapitalsFrom;
    /// <summary>Only the English lists name this slot's countries ("names english"); the other lists leave it.</summary>
    public bool EnglishNamesOnly;
    public string File = "";

    public int RowCount => Rows.Count == 0 ? 0 : Rows.Keys.Max() + 1;
}

/// <summary>A slot after its land, armies and capitals have been worked out.</summary>
public sealed class SlotResult
{
    public required SlotDef Def;
    public int[] Capital = [], Flag = [], Overlord = [], Governance = [], Ideology = [];
    public string[] Color = [];
    public int[] Owner = [], ArmyOwner = [], Occupant = [];
    public bool[] Army = [];
}
