namespace Sovereign.Game;

// Holder fields the era catalogue reads that belong to the world model; they stand here until the model declares
// them, then this file goes.
public partial class GamePlayScr
{
    /// <summary>The era of the game: 0 Modern, 1 Second World War, 2 First World War, 3 the year 1800.</summary>
    public int Scene_Age_ID;

    /// <summary>The era chosen in the sandbox panel or taken from the save; stored before every era switch.</summary>
    public int ARC_P_ID_Of_Age;

    /// <summary>Scene counts of the catalogue slots.</summary>
    public int Scene_NumberOf_Upgrades_ForAdd = 8;
    public int Scene_NumberOf_Buildings_ForBuild = 6;
    public int Scene_NumberOf_Divisions_ForHire = 7;
}
