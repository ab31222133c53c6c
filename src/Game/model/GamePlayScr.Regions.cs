using Sovereign.Engine;

namespace Sovereign.Game;

// Per-land-region and per-sea-region arrays, and the army, missile and plane slots (one army slot per region,
// the army id being the region id). Arrays marked as scene values are replaced by the map's own.
public partial class GamePlayScr
{
    public Region?[] LandReg_Classes = [];
    /// <summary>First owner; saved and loaded, not changed during play.</summary>
    public int[] LandReg_Owner_First = new int[Capacity_Regions_Scene];
    /// <summary>Owner: a country, -1 unowned or -2 (and below) outside play.</summary>
    public int[] LandReg_Owner_Currenting = new int[Capacity_Regions_Scene];
    /// <summary>Saved and loaded, not changed during play.</summary>
    public int[] LandReg_Owner_LastChange = new int[Capacity_Regions_Scene];
    /// <summary>Occupying country or -1.</summary>
    public int[] LandReg_Occupant_Current = new int[Capacity_Regions_Scene];
    /// <summary>Saved and loaded, not changed during play.</summary>
    public int[] LandReg_OccupiedTurn_ID = new int[Capacity_Regions_Scene];
    /// <summary>The occupant when there is one, else the owner.</summary>
    public int[] LandReg_Controller_ID = new int[Capacity_Regions_Scene];
    public float[] LandReg_Population = new float[Capacity_Regions_Scene];
    public float[] LandReg_Stability = new float[Capacity_Regions_Scene];
    public float[] LandReg_WarSupport = new float[Capacity_Regions_Scene];

    // Scene values of the land regions.
    /// <summary>Land and sea neighbours of each land region.</summary>
    public Data_System_Region?[] LandReg_Neighbors = [];
    /// <summary>Nation of the region (= its rebellion id) or -1.</summary>
    public int[] Lregs_LocationBelong_Nations_IDs = [];
    /// <summary>Map zone or -1.</summary>
    public int[] Lregs_LandZones_IDs = [];
    /// <summary>Landscape kind.</summary>
    public int[] Lregs_Landscapes_IDs = [];
    /// <summary>The city of each land region as the map names it ("" where it names none).</summary>
    public string[] Lregs_City_Names = [];
    /// <summary>One letter per region: 'a' best capital, then 'b', 'c', 'd', 'z'; other letters never hold one.</summary>
    public string Lregs_Potentical_Of_Capital = "";
    /// <summary>An airfield can be built.</summary>
    public bool[] Lregs_Potential_Of_Aviation = [];
    /// <summary>Number of sea neighbours; a port is possible when above 0.</summary>
    public int[] Lregs_Neighbors_Sea_NumberOf = [];
    /// <summary>Regions per map zone, all and playable.</summary>
    public int[] Map_MapZones_MaxRegions_All = [];
    public int[] Map_MapZones_MaxRegions_Playable = [];

    /// <summary>Mirror of the region colour texture: cell r the owner layer, cell 1024 + r the occupier layer.</summary>
    public Color[] Lregs_CurrentColors = [];

    // Route distances of the last route build; they describe that build only.
    public int[] Lregs_Route_Distance = [];
    public int[] Lregs_Route_Distance_IfHadPort = [];
    public int[] Sregs_Route_Distance = [];

    // Sea regions: only the division slots of their records are used.
    public Region?[] SeaReg_Classes = [];
    /// <summary>Land and sea neighbours of each sea region (scene).</summary>
    public Data_System_Region?[] SeaReg_Neighbors = [];
    public int[] Sregs_Neighbors_Land_NumberOf = [];
    public int[] Sregs_Neighbors_Sea_NumberOf = [];

    // Armies: one slot per land region and one per sea region.
    public bool[] LandArmy_isAlive = [];
    public int[] LandArmy_Owner_Currenting = new int[Capacity_Regions_Scene];
    /// <summary>0, 1 or 2, chosen by the player.</summary>
    public int[] LandArmy_AIMode = new int[Capacity_Regions_Scene];
    public int[] LandArmy_MovePoints = new int[Capacity_Regions_Scene];
    public int[] LandArmy_Pattern_Of_Troops = new int[Capacity_Regions_Scene];
    public bool[] SeaArmy_isAlive = [];
    public int[] SeaArmy_Owner_Currenting = new int[Capacity_Regions_Scene];
    public int[] SeaArmy_AIMode = new int[Capacity_Regions_Scene];
    public int[] SeaArmy_MovePoints = new int[Capacity_Regions_Scene];
    public int[] SeaArmy_Pattern_Of_Troops = new int[Capacity_Regions_Scene];

    // Missiles and planes of the land regions: slot strings and move points.
    public string?[] LandReg_Missiles = new string?[Capacity_Regions_Scene];
    public int[] LandReg_Missiles_MovePoints = new int[Capacity_Regions_Scene];
    public string?[] LandReg_Planes = new string?[Capacity_Regions_Scene];
    public int[] LandReg_Planes_MovePoints = new int[Capacity_Regions_Scene];
}
