namespace Sovereign.Game;

/// <summary>Cell counts of the rows of a save record as the game creates them.</summary>
public static class SaveRows
{
    public const int NewsStrings = 8, NewsInts = 16;
    public const int OrgStrings = 8, OrgInts = 16;
    public const int CountryStrings = 32, CountryInts = 64, CountryFloats = 32;
    public const int DiplomacyStrings = 32, DiplomacyInts = 32;
    public const int TechnologyLines = 32;
    public const int Events = 64, EventCells = 32;
    public const int LandStrings = 32, LandInts = 16, LandFloats = 8, LandIdeologies = 8;
    public const int SeaStrings = 8, SeaInts = 16, SeaFloats = 4;
    public const int HeaderInts = 16, HeaderStrings = 2, AIBehaviors = 4;
}

// The save file: one Data_Game record per slot in the saves folder. Slot 0 is the autosave, 999 the new game that
// the menu hands over, 1000 the slot of import and export.
public partial class GamePlayScr
{
    // Cells of the header, Game_Int_Variables.
    public const int Header_Player = 0, Header_Map = 1, Header_Age = 2, Header_Difficulty = 3, Header_Turn = 4,
        Header_Winner = 5, Header_GameMode = 6, Header_BundleCode = 7, Header_LastWar = 8;

    /// <summary>The saves folder: the data folder followed by "saves" and a separator; set when the screen opens,
    /// created by the first save.</summary>
    public string Scene_SavePath_For_Saves = "";

    /// <summary>The build code of the record being loaded; after the upgrade of the load it equals the build code,
    /// and the save stamps it into the header.</summary>
    public int Game_BundleCode_ForSaveLoad = GameInfo.BundleCode;

    /// <summary>The build code that the upgrade brings a record up to: always this build's.</summary>
    public int Game_BundleCode_FromMenu = GameInfo.BundleCode;

    /// <summary>Set by the save-slot panel around a save that is an export.</summary>
    public bool DAT_P_File_Do_Export;

    /// <summary>The path of the file of save slot <paramref name="slot"/>.</summary>
    public string Data_Do_Return_Path_Of_Slot(int slot) => Scene_SavePath_For_Saves + StoredRecordFiles.SaveFileName(slot);

    /// <summary>The saves folder under the data folder <paramref name="dataFolder"/>, with a trailing separator.</summary>
    public static string Data_Do_Return_Saves_Folder(string dataFolder) =>
        Path.Combine(dataFolder, "saves") + Path.DirectorySeparatorChar;
}
