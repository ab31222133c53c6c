namespace Sovereign.Game;

/// <summary>
/// The neighbours of one region (land or sea), supplied by the scene data of the map. The flags and the lists
/// describe the same adjacency: <c>n_land[k]</c> is true exactly when k is in <c>in_land</c>, likewise for sea.
/// </summary>
public sealed class Data_System_Region
{
    /// <summary>Read by no rule.</summary>
    public int _numOf_land;
    /// <summary>Read by no rule.</summary>
    public int _numOf_sea;
    /// <summary>True at the ids of the land neighbours; one flag per land region of the map.</summary>
    public bool[] n_land = [];
    /// <summary>True at the ids of the sea neighbours; one flag per sea region of the map.</summary>
    public bool[] n_sea = [];
    /// <summary>Ids of the land neighbours, in the scene's order.</summary>
    public int[] in_land = [];
    /// <summary>Ids of the sea neighbours, in the scene's order.</summary>
    public int[] in_sea = [];
}
