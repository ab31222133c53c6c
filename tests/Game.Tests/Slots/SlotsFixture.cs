using System.Globalization;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Slots;

/// <summary>A small hand-built holder: three countries, four land regions, two sea regions, every slot filled with
/// its empty marker as the load leaves it. Regions 0 and 1 belong to country 0, region 2 to country 1, region 3
/// is unowned.</summary>
internal static class SlotsFixture
{
    public const int Countries = 3, Land = 4, Sea = 2;

    public static GamePlayScr Holder(int era = 0, int seed = 7)
    {
        var g = SmallHolder.Make(Countries, Land, Sea, era, seed);
        SmallHolder.EmptySlots(g);
        for (int r = 0; r < Land; r++)
        {
            g.LandReg_Missiles[r] = "--------";
            g.LandReg_Planes[r] = "--------";
        }

        // land regions in a row 0-1-2-3, no coast
        g.LandReg_Neighbors = SmallHolder.LandChain(Land, Sea);
        g.SeaReg_Neighbors = Enumerable.Range(0, Sea).Select(_ => new Data_System_Region { n_land = new bool[Land], n_sea = new bool[Sea] }).ToArray();

        int[] owners = [0, 0, 1, -1];
        for (int r = 0; r < Land; r++)
        {
            g.LandReg_Owner_Currenting[r] = owners[r];
            g.LandReg_Controller_ID[r] = owners[r];
            g.LandReg_WarSupport[r] = 60 + r;
        }
        for (int c = 0; c < Countries; c++)
        {
            g.Ctrs_isAlive[c] = true;
            g.Ctrs_ID_Of_Flag[c] = 100 + c;
        }
        g.Ctrs_Regions_Under_Control[0] = 2;
        g.Ctrs_WarSupport[0] = 60 + 61;
        g.Ctrs_Regions_Under_Control[1] = 1;
        g.Ctrs_WarSupport[1] = 62;
        return g;
    }

    /// <summary>Sets a region's upgrade slots as the load would: letters ('-' empty) and level digits.</summary>
    public static Region Upgrades(this GamePlayScr g, int r, string types, string levels)
    {
        g.Upgrades_Do_Load_Data(r, types, levels);
        return g.LandReg_Classes[r]!;
    }

    public static string UpgradeTypes(this Region region) => new(region.Upgrades_Types);

    public static string UpgradeLevels(this Region region) => string.Concat(region.Upgrades_Levels);

    /// <summary>The presence flags as the letters whose flag is on, in alphabetical order.</summary>
    public static string Flags(this Region region)
    {
        var on = new List<char>();
        if (region.HasAviation) on.Add('a');
        if (region.HasBarracks) on.Add('b');
        if (region.HasFortress) on.Add('f');
        if (region.HasGarrison) on.Add('g');
        if (region.HasMissiles) on.Add('m');
        if (region.HasPort) on.Add('p');
        if (region.HasRails) on.Add('r');
        if (region.HasTrench) on.Add('t');
        if (region.HasBunker) on.Add('u');
        if (region.HasWall) on.Add('w');
        return new string(on.ToArray());
    }

    /// <summary>Building slots as "code:health" joined by spaces.</summary>
    public static string Buildings(this Region region) =>
        string.Join(" ", region.Buildings_Types.Zip(region.Buildings_Health, (t, h) => $"{t}:{h}"));

    /// <summary>Sets building slots from "code:health" items joined by spaces, counting the built ones.</summary>
    public static Region SetBuildings(this GamePlayScr g, int r, string slots)
    {
        var region = g.LandReg_Classes[r]!;
        var items = slots.Split(' ');
        for (int i = 0; i < items.Length; i++)
        {
            var parts = items[i].Split(':');
            region.Buildings_Types[i] = parts[0];
            region.Buildings_Health[i] = int.Parse(parts[1], CultureInfo.InvariantCulture);
        }
        region.BuildingCount = region.Buildings_Types.Count(t => t![0] != '-');
        return region;
    }

    public static string Types(int[] types) => string.Join(",", types);

    /// <summary>Slot types from "t,t,..." (missing trailing slots are empty).</summary>
    public static void SetTypes(int[] target, string types)
    {
        Array.Fill(target, -1);
        var items = types.Split(',');
        for (int i = 0; i < items.Length; i++) target[i] = int.Parse(items[i], CultureInfo.InvariantCulture);
    }
}
