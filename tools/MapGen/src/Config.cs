using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sovereign.MapGen;

/// <summary>Settings of one map (data/maps.json).</summary>
public sealed class MapConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public double Lon0 { get; set; }
    public double Lat0 { get; set; }
    public int Width { get; set; } = 2048;
    public int PictureWidth { get; set; } = 4096;
    public int MiniWidth { get; set; } = 512;
    public List<double[]> Frame { get; set; } = [];
    public int Land { get; set; }
    public int Sea { get; set; }
    public double Alpha { get; set; } = 0.5;
    public double Beta { get; set; } = 0.3;
    public double MinUnitKm2 { get; set; } = 1000;
    public int MinUnitCity { get; set; } = 50000;
    public int MaxOther { get; set; } = 1000;
    /// <summary>Countries that get regions, with the country that owns them for counting ("" = itself).</summary>
    public Dictionary<string, string> Countries { get; set; } = [];
    public Dictionary<string, int> Targets { get; set; } = [];
    /// <summary>Areas (parts or merged outlines) whose share of their owner's regions is fixed.</summary>
    public Dictionary<string, int> AreaTargets { get; set; } = [];
    /// <summary>Every outline gets regions unless excluded (Countries then only names owners).</summary>
    public bool AllCountries { get; set; }
    public List<string> Exclude { get; set; } = [];
    /// <summary>Outline name → country whose pixels it becomes.</summary>
    public Dictionary<string, string> Merge { get; set; } = [];
    /// <summary>Tiny outlines stamped as a small disc so they can be tapped.</summary>
    public List<string> Stamp { get; set; } = [];
    public List<PartConfig> Parts { get; set; } = [];
    public List<PinConfig> Pins { get; set; } = [];
    public List<PinConfig> SeaPins { get; set; } = [];
    /// <summary>Points whose land piece must get a region although it is small.</summary>
    public List<double[]> Keep { get; set; } = [];
    public List<double[]> SeaLinks { get; set; } = [];
    public List<double[]> LandLinks { get; set; } = [];
    /// <summary>Regions below this id are the base map; each later id is split from Parents[id - BaseCount] (-1: none).</summary>
    public int BaseCount { get; set; }
    public int[] Parents { get; set; } = [];
    public List<ZoneConfig> Zones { get; set; } = [];
    public List<ZoneConfig> Nations { get; set; } = [];
    public int RegionsForVictory { get; set; }
}

/// <summary>A piece of a country cut out by a lon/lat polygon (a de-facto entity, a nation); regions never cross it.</summary>
public sealed class PartConfig
{
    public string Name { get; set; } = "";
    public string Owner { get; set; } = "";
    public List<double[]> Poly { get; set; } = [];
}

public sealed class PinConfig
{
    public int Id { get; set; }
    public double Lon { get; set; }
    public double Lat { get; set; }
    public string Country { get; set; } = "";
    public string Name { get; set; } = "";
    /// <summary>Only the country is fixed: the region may lie anywhere in it.</summary>
    public bool Anywhere { get; set; }
}

/// <summary>A zone or nation: the regions of the listed countries (or parts) nearest to its anchor points.</summary>
public sealed class ZoneConfig
{
    public string Name { get; set; } = "";
    public List<string> Of { get; set; } = [];
    public List<double[]> At { get; set; } = [];
    public double Km { get; set; } = 150;
}

public sealed class MapsFile
{
    public List<MapConfig> Maps { get; set; } = [];
    public List<MountainConfig> Mountains { get; set; } = [];
    /// <summary>Large lakes that the country outlines fill as land: water without region.</summary>
    public List<MountainConfig> Lakes { get; set; } = [];

    public static MapsFile Load(string path) =>
        JsonSerializer.Deserialize<MapsFile>(File.ReadAllText(path), new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
        })!;
}

public sealed class MountainConfig
{
    public string Name { get; set; } = "";
    public List<double[]> Poly { get; set; } = [];
}
