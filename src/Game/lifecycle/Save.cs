using System.Globalization;
using System.Text;
using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Serialization;
using Sovereign.Engine.Storage;

namespace Sovereign.Game;

// Saving a game: the live state copied into the live record, the record written whole to a slot's file (or, for an
// export, to a file named after the map, the player's country and the turn, then offered to the share sheet).
// The live record keeps what the game changes in place (stocks, names, events, technologies, capitals, research);
// the save refreshes every other cell from the holder's arrays. Rows the game has not made yet are made here, so
// that every save holds the rows a load needs.
public partial class GamePlayScr
{
    /// <summary>Characters of the player's country name kept in an export's file name.</summary>
    public const int Export_Name_MaxLength = 48;

    /// <summary>Why the last save failed, or null after a save that was written.</summary>
    public string? LastSaveError { get; private set; }

    /// <summary>The path of the last file written by a save.</summary>
    public string? LastSavePath { get; private set; }

    /// <summary>Saves the game into slot <paramref name="_Slot_ID"/> (an export when <see cref="DAT_P_File_Do_Export"/>
    /// is set). The live record is filled and encoded at once; a paced runner (the window) then writes the bytes to the
    /// file beside the frames (they are a copy: the game may change the live record meanwhile) and the routine goes
    /// on once they are on disk. A write that fails leaves the previous file as it was, shows a warning and is kept in
    /// <see cref="LastSaveError"/>.</summary>
    public IEnumerator<object?> Data_Save(int _Slot_ID)
    {
        var save = Data_Do_Begin_Save(_Slot_ID);
        if (save.Error == null) yield return Wait.Aside(save.Write);
        Data_Do_End_Save(save);
    }

    /// <summary>The work of <see cref="Data_Save"/> done at once; true when the file was written.</summary>
    public bool Data_Do_Save(int _Slot_ID)
    {
        var save = Data_Do_Begin_Save(_Slot_ID);
        if (save.Error == null) save.Write();
        return Data_Do_End_Save(save);
    }

    /// <summary>A save's file: where it goes, its bytes, and why it could not be made or written.</summary>
    private sealed class PendingSave
    {
        public required string Folder, Path;
        public required bool Export;
        public byte[]? Bytes;
        public Exception? Error;

        public static bool Expected(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

        /// <summary>Writes the bytes whole to the file or not at all (touches nothing of the game).</summary>
        public void Write()
        {
            try
            {
                Directory.CreateDirectory(Folder);
                AtomicFile.Write(Path, stream => stream.Write(Bytes));
            }
            catch (Exception e) when (Expected(e))
            {
                Error = e;
            }
        }
    }

    // the live record filled and encoded, and the file it goes to checked
    private PendingSave Data_Do_Begin_Save(int _Slot_ID)
    {
        var record = Data_Do_Fill_Record();
        bool export = DAT_P_File_Do_Export;
        string folder = Scene_SavePath_For_Saves;
        string name = export ? Data_Do_Return_Export_Name() : StoredRecordFiles.SaveFileName(_Slot_ID);
        var save = new PendingSave { Folder = folder, Path = folder + name, Export = export };
        LastSavePath = null;
        try
        {
            if (string.IsNullOrEmpty(folder)) throw new IOException("the saves folder is not known");
            if (!AppFolders.IsInside(folder, save.Path)) throw new IOException($"the file name \"{name}\" leaves the saves folder");
            save.Bytes = StoredRecordFiles.ToBytes(record);
        }
        catch (Exception e) when (PendingSave.Expected(e))
        {
            save.Error = e;
        }
        return save;
    }

    // the outcome told: a warning for a save that failed, the share sheet for an export
    private bool Data_Do_End_Save(PendingSave save)
    {
        if (save.Error is { } e)
        {
            LastSaveError = e.Message;
            Log.Warning($"The game could not be saved to {save.Path}: {e.Message}");
            MUI_P_Do_Warn(_LanguageScr.Other_SaveFailed_S);
            return false;
        }
        LastSaveError = null;
        LastSavePath = save.Path;
        if (save.Export && Scene != null)
        {
            string map = Data_Do_Return_Map_Name(Scene_Map_ID);
            Manager.Platform.ShareSheet.Share(save.Path, _LanguageScr.Other_MySave_S, _LanguageScr.Other_MySaveFor_S + map);
        }
        return true;
    }

    /// <summary>The in-game name of map <paramref name="map"/>; empty for a map the table does not name.</summary>
    private string Data_Do_Return_Map_Name(int map) =>
        map >= 0 && map < _LanguageScr.MapsNames_Ss.Length ? _LanguageScr.MapsNames_Ss[map] ?? "" : "";

    /// <summary>The file name of an export: the map's name, the player's country, the turn and ".kd", each part made
    /// safe for a file name (no folder separators, no "..", no control, format or reserved characters, the country's
    /// name cut to <see cref="Export_Name_MaxLength"/> characters), so that the file always lands in the saves folder,
    /// and the whole within <see cref="FileNames.MaxExportNameBytes"/> bytes.</summary>
    public string Data_Do_Return_Export_Name()
    {
        string label = Path_Label_Name(Scene_Country_Currenting_ID);
        string tail = " " + Scene_Turn_ID.ToString(CultureInfo.InvariantCulture) + ".kd";
        int room = FileNames.MaxExportNameBytes - tail.Length - 1;
        string map = Data_Do_Return_Safe_FileName_Part(Data_Do_Return_Map_Name(Scene_Map_ID), Export_Name_MaxLength, room / 2);
        if (map.Length == 0) map = "Map " + Scene_Map_ID.ToString(CultureInfo.InvariantCulture);
        string country = Data_Do_Return_Safe_FileName_Part(label, Export_Name_MaxLength, room - Encoding.UTF8.GetByteCount(map));
        if (country.Length == 0) country = "Country";
        return map + " " + country + tail;
    }

    /// <summary>A text made safe as part of a file name: rich-text tags and every character that is a control, an
    /// invisible format character (a right-to-left override could make the name read otherwise), a folder separator
    /// or reserved in file names on some system are dropped, runs of dots become one, blanks are trimmed, and the
    /// result is cut to <paramref name="maxLength"/> characters and <paramref name="maxBytes"/> bytes of UTF-8.</summary>
    public static string Data_Do_Return_Safe_FileName_Part(string? text, int maxLength, int maxBytes = FileNames.MaxExportNameBytes)
    {
        var sb = new StringBuilder();
        bool inTag = false;
        foreach (char ch in text ?? "")
        {
            if (ch == '<') { inTag = true; continue; }
            if (inTag) { if (ch == '>') inTag = false; continue; }
            if (char.IsControl(ch) || char.IsSurrogate(ch) || FileNames.IsFormatCharacter(ch) || "/\\:*?\"<>|".Contains(ch)) continue;
            if (ch == '.' && sb.Length > 0 && sb[^1] == '.') continue;
            sb.Append(ch);
        }
        string safe = sb.ToString().Trim().Trim('.').Trim();
        if (safe.Length > maxLength) safe = safe[..maxLength];
        return FileNames.CutToBytes(safe, maxBytes).TrimEnd().TrimEnd('.').TrimEnd();
    }

    /// <summary>Copies the live state into the live record and returns the record to write: the live record's own
    /// tables (so that after a save the live record holds the refreshed cells too), with a new header string row,
    /// new computer-behaviour switches and the two research-line rows of zeros.</summary>
    public Data_Game Data_Do_Fill_Record()
    {
        Data_Do_Make_Rows_For_Save();
        var d = _Data;
        var record = new Data_Game
        {
            Game_String_Variables = [Scene_Game_Params, null!],
            Game_Int_Variables = d.Game_Int_Variables,
            Game_Balance_AIBehavior = [Scene_AIBegavior_Historical, Scene_AIBegavior_Logical, Scene_AIBegavior_Alternative, false],
            News_String_Variables = d.News_String_Variables,
            News_Int_Variables = d.News_Int_Variables,
            Org_String_Variables = d.Org_String_Variables,
            Org_Int_Variables = d.Org_Int_Variables,
            Ctrs_Technology_Researching_Line_ID = new int[Capacity_Countries],
            Ctrs_Technology_Researching_SubLine_ID = new int[Capacity_Countries],
            Ctrs_String_Variables = d.Ctrs_String_Variables,
            Ctrs_Int_Variables = d.Ctrs_Int_Variables,
            Ctrs_Float_Variables = d.Ctrs_Float_Variables,
            Ctrs_Diplomacy_String_Variables = d.Ctrs_Diplomacy_String_Variables,
            Ctrs_Diplomacy_Int_Variables = d.Ctrs_Diplomacy_Int_Variables,
            Ctrs_Technologies_Tree = d.Ctrs_Technologies_Tree,
            Ctrs_Events_String_Variables = d.Ctrs_Events_String_Variables,
            Ctrs_Events_Int_Variables = d.Ctrs_Events_Int_Variables,
            Ctrs_Events_Float_Variables = d.Ctrs_Events_Float_Variables,
            LandReg_String_Variables = d.LandReg_String_Variables,
            LandReg_Int_Variables = d.LandReg_Int_Variables,
            LandReg_Float_Variables = d.LandReg_Float_Variables,
            LandReg_Ideology_Procentage = d.LandReg_Ideology_Procentage,
            SeaReg_String_Variables = d.SeaReg_String_Variables,
            SeaReg_Int_Variables = d.SeaReg_Int_Variables,
            SeaReg_Float_Variables = d.SeaReg_Float_Variables,
        };

        var header = d.Game_Int_Variables;
        header[Header_Player] = Scene_Country_Currenting_ID;
        header[Header_Map] = Scene_Map_ID;
        header[Header_Age] = ARC_P_ID_Of_Age;
        header[Header_Difficulty] = Scene_Difficulty_ID;
        header[Header_Turn] = Scene_Turn_ID;
        header[Header_Winner] = Scene_Winner_ID;
        header[Header_GameMode] = Scene_GameMode_ID;
        header[Header_BundleCode] = Game_BundleCode_ForSaveLoad;
        header[Header_LastWar] = Game_LastWar;

        Data_Do_Save_News();
        Data_Do_Save_Organizations();
        Data_Do_Save_Countries();
        Data_Do_Save_Land();
        Data_Do_Save_Sea();
        Data_Do_Share_Equal_Strings(record);
        return record;
    }

    /// <summary>Makes every two equal texts of the record one string object. The file stores a string once and
    /// refers to it where the same object recurs, so this makes the file a matter of the texts alone: a game saved,
    /// loaded and saved again gives the same bytes whatever objects the texts were made in.</summary>
    private static void Data_Do_Share_Equal_Strings(Data_Game record)
    {
        var pool = new Dictionary<string, string>(StringComparer.Ordinal);
        void Row(string?[]? row)
        {
            if (row == null) return;
            for (int i = 0; i < row.Length; i++)
            {
                if (row[i] is not { } text) continue;
                if (pool.TryGetValue(text, out var shared)) row[i] = shared;
                else pool.Add(text, text);
            }
        }
        void Table(string?[]?[] table)
        {
            foreach (var row in table) Row(row);
        }
        Row(record.Game_String_Variables);
        Table(record.News_String_Variables);
        Table(record.Org_String_Variables);
        Table(record.Ctrs_String_Variables);
        Table(record.Ctrs_Diplomacy_String_Variables);
        Table(record.Ctrs_Technologies_Tree);
        foreach (var events in record.Ctrs_Events_String_Variables)
            if (events != null) Table(events);
        Table(record.LandReg_String_Variables);
        Table(record.SeaReg_String_Variables);
    }

    private int Save_News_Count => Math.Min(Scene_NumberOf_News, Capacity_News);
    private int Save_Org_Count => Math.Min(Scene_NumberOf_Organizations, Capacity_Organizations);
    private int Save_Country_Count => Math.Min(Scene_NumberOf_Countries, Capacity_Countries);

    /// <summary>Makes every row that the save writes and the load needs, at the sizes the game creates them, and
    /// gives the region tables the map's counts. Rows that exist keep their cells.</summary>
    private void Data_Do_Make_Rows_For_Save()
    {
        var d = _Data;
        if (d.Game_Int_Variables is not { Length: >= SaveRows.HeaderInts })
            d.Game_Int_Variables = AtLeast(d.Game_Int_Variables, SaveRows.HeaderInts);
        for (int j = 0; j < Save_News_Count; j++)
        {
            Stored_Row(d.News_Int_Variables, j, 4, SaveRows.NewsInts, 0);
            Stored_Row(d.News_String_Variables, j, 5, SaveRows.NewsStrings, null!);
        }
        for (int o = 0; o < Save_Org_Count; o++)
        {
            Stored_Row(d.Org_Int_Variables, o, SaveRows.OrgInts, SaveRows.OrgInts, 0);
            Stored_Row(d.Org_String_Variables, o, 7, SaveRows.OrgStrings, null!);
        }
        int countries = Save_Country_Count;
        for (int c = 0; c < countries; c++)
        {
            Stored_Row(d.Ctrs_Int_Variables, c, 54, SaveRows.CountryInts, 0);
            Stored_Row(d.Ctrs_Float_Variables, c, 4, SaveRows.CountryFloats, 0f);
            Stored_Row(d.Ctrs_String_Variables, c, 3, SaveRows.CountryStrings, null!);
            Stored_Row(d.Ctrs_Diplomacy_String_Variables, c, 7, SaveRows.DiplomacyStrings, null!);
            var pairs = Stored_Row(d.Ctrs_Diplomacy_Int_Variables, c, countries, countries, null!);
            for (int k = 0; k < countries; k++) Stored_Row(pairs, k, 12, SaveRows.DiplomacyInts, 0);
            Stored_Row(d.Ctrs_Technologies_Tree, c, 0, SaveRows.TechnologyLines, null!);
            d.Ctrs_Technologies_Tree[c] ??= new string[SaveRows.TechnologyLines];
            Stored_Row(d.Ctrs_Events_String_Variables, c, SaveRows.Events, SaveRows.Events, null!);
            Stored_Row(d.Ctrs_Events_Int_Variables, c, SaveRows.Events, SaveRows.Events, null!);
            Stored_Row(d.Ctrs_Events_Float_Variables, c, SaveRows.Events, SaveRows.Events, null!);
        }
        // the region tables hold one row per region of the map
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        d.LandReg_Int_Variables = Resized(d.LandReg_Int_Variables, land);
        d.LandReg_Float_Variables = Resized(d.LandReg_Float_Variables, land);
        d.LandReg_String_Variables = Resized(d.LandReg_String_Variables, land);
        d.LandReg_Ideology_Procentage = Resized(d.LandReg_Ideology_Procentage, land);
        for (int r = 0; r < land; r++)
        {
            Stored_Row(d.LandReg_Int_Variables, r, 12, SaveRows.LandInts, 0);
            Stored_Row(d.LandReg_Float_Variables, r, 3, SaveRows.LandFloats, 0f);
            Stored_Row(d.LandReg_String_Variables, r, 20, SaveRows.LandStrings, null!);
            Stored_Row(d.LandReg_Ideology_Procentage, r, 5, SaveRows.LandIdeologies, 0f);
        }
        d.SeaReg_Int_Variables = Resized(d.SeaReg_Int_Variables, sea);
        d.SeaReg_Float_Variables = Resized(d.SeaReg_Float_Variables, sea);
        d.SeaReg_String_Variables = Resized(d.SeaReg_String_Variables, sea);
        for (int s = 0; s < sea; s++)
        {
            Stored_Row(d.SeaReg_Int_Variables, s, 5, SaveRows.SeaInts, 0);
            Stored_Row(d.SeaReg_Float_Variables, s, 0, SaveRows.SeaFloats, 0f);
            d.SeaReg_Float_Variables[s] ??= new float[SaveRows.SeaFloats];
            Stored_Row(d.SeaReg_String_Variables, s, 7, SaveRows.SeaStrings, null!);
        }
    }

    private void Data_Do_Save_News()
    {
        var d = _Data;
        for (int j = 0; j < Save_News_Count; j++)
        {
            var ints = d.News_Int_Variables[j];
            if (News_ID[j] == 0)
            {
                ints[0] = 0;
                continue;
            }
            var strings = d.News_String_Variables[j];
            strings[0] = new string([News_Is_A_CountryOrOrganization[j], News_Is_B_CountryOrOrganization[j], News_Is_A_alive[j], News_Is_B_alive[j]]);
            Data_Do_Store(Save_News_Strings, j, strings);
            Data_Do_Store(Save_News_Ints, j, ints);
        }
    }

    private void Data_Do_Save_Organizations()
    {
        var d = _Data;
        for (int o = 0; o < Save_Org_Count; o++)
        {
            var strings = d.Org_String_Variables[o];
            var ints = d.Org_Int_Variables[o];
            strings[0] = new string([SubjectMarks_Do_Get(Orgs_Is_Alive, o), SubjectMarks_Do_Get(Orgs_Which_Type, o, '0')]) + "------";
            Data_Do_Store(Save_Org_Strings, o, strings);
            Data_Do_Store(Save_Org_Ints, o, ints);
            for (int k = 0; k < Organization.OfferSlots; k++)
            {
                foreach (var cell in Save_Org_Offer_Ints) ints[cell.First + k] = cell.Read(this, o, k);
                foreach (var cell in Save_Org_Offer_Strings) strings[cell.First + k] = cell.Read(this, o, k);
            }
        }
    }

    private void Data_Do_Save_Countries()
    {
        var d = _Data;
        int countries = Save_Country_Count;
        var war = new StringBuilder(countries);
        var alliance = new StringBuilder(countries);
        var trade = new StringBuilder(countries);
        var pact = new StringBuilder(countries);
        var pass = new StringBuilder(countries);
        for (int c = 0; c < countries; c++)
        {
            var country = Ctrs_Classes[c] ?? new Country();
            Data_Do_Store(Save_Country_Ints, c, d.Ctrs_Int_Variables[c]);
            Data_Do_Store(Save_Country_Floats, c, d.Ctrs_Float_Variables[c]);

            var strings = d.Ctrs_String_Variables[c];
            bool alive = Ctrs_isAlive[c];
            if (alive) strings[2] = Ctrs_Colors[c].ToRgbaString();
            string old = strings[0] ?? "";
            strings[0] = new string([
                alive ? '+' : '-',
                Ctrs_isPlayer[c] ? '+' : '-',
                old.Length > 2 && old[2] == '+' ? '+' : '-',
                SubjectMarks_Do_Get(Ctrs_Is_Law_Taxes, c, '0'),
                SubjectMarks_Do_Get(Ctrs_Is_Law_Recruits, c, '0'),
                '*',
            ]);

            var diplomacy = d.Ctrs_Diplomacy_String_Variables[c];
            diplomacy[1] = Octrs_Vassalage[c]!;
            diplomacy[6] = Octrs_Pass_TheirSide[c]!;
            war.Clear();
            alliance.Clear();
            trade.Clear();
            pact.Clear();
            pass.Clear();
            var pairs = d.Ctrs_Diplomacy_Int_Variables[c];
            for (int k = 0; k < countries; k++)
            {
                war.Append(country.Octrs_Has_War[k] ? '+' : '-');
                alliance.Append(country.Octrs_Has_Alliance[k] ? '+' : '-');
                trade.Append(country.Octrs_Has_Trade[k] ? '+' : '-');
                pact.Append(country.Octrs_Has_Pact[k] ? '+' : '-');
                pass.Append(country.Octrs_Has_Pass_MySide[k] ? '+' : '-');
                foreach (var cell in Save_Pair_Ints) pairs[k][cell.Index] = cell.Values(country)[k];
            }
            diplomacy[0] = war.ToString();
            diplomacy[2] = alliance.ToString();
            diplomacy[3] = trade.ToString();
            diplomacy[4] = pact.ToString();
            diplomacy[5] = pass.ToString();
        }
    }

    private void Data_Do_Save_Land()
    {
        var d = _Data;
        int slots = Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, Region.UpgradeSlots);
        int divisions = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        var sb = new StringBuilder(32);
        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
        {
            var region = LandReg_Classes[r]!;
            var ints = d.LandReg_Int_Variables[r];
            var floats = d.LandReg_Float_Variables[r];
            var strings = d.LandReg_String_Variables[r];
            Data_Do_Store(Save_Land_Ints, r, ints);
            Data_Do_Store(Save_Land_Floats, r, floats);
            Data_Do_Store(Save_Land_Strings, r, strings);

            sb.Clear();
            for (int i = 0; i < slots; i++) sb.Append(region.Upgrades_Types[i]);
            strings[2] = sb.ToString();
            sb.Clear();
            for (int i = 0; i < slots; i++) sb.Append((char)('0' + Math.Clamp(region.Upgrades_Levels[i], 0, 9)));
            strings[4] = sb.ToString();

            if (region.HasGarrison)
            {
                strings[10] = Data_Do_Return_Troop_Codes(region.Garrison_Types, divisions, sb);
                strings[12] = Data_Do_Write_RefString(strings[12], 3, region.Garrison_Bars, divisions);
            }

            sb.Clear();
            for (int i = 0; i < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, Region.BuildingSlots); i++)
                sb.Append(region.Buildings_Types[i] is { Length: 2 } code ? code : "--");
            strings[3] = sb.ToString();
            sb.Clear();
            for (int i = 0; i < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, Region.BuildingSlots); i++)
                sb.Append(Building_Do_Return_Health_In_String(r, i));
            strings[5] = sb.ToString();

            bool army = LandArmy_isAlive[r];
            strings[1] = army ? "+" : "-";
            if (army)
            {
                strings[6] = Data_Do_Return_Troop_Codes(region.Divisions_Types, divisions, sb);
                strings[7] = Data_Do_Write_RefString(strings[7], 2, region.Divisions_Rangs, divisions);
                strings[8] = Data_Do_Write_RefString(strings[8], 3, region.Divisions_Bars, divisions);
                strings[18] = Data_Do_Write_RefString(strings[18], 3, region.Divisions_Morales, divisions);
                strings[9] = Data_Do_Write_RefString(strings[9], 4, region.Divisions_Flags, divisions);
                strings[19] = Data_Do_Write_RefString(strings[19], 4, region.Divisions_Homes, divisions);
            }
        }
    }

    private void Data_Do_Save_Sea()
    {
        var d = _Data;
        int divisions = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        var sb = new StringBuilder(32);
        for (int s = 0; s < Scene_NumberOf_Regions_Sea; s++)
        {
            var region = SeaReg_Classes[s]!;
            var ints = d.SeaReg_Int_Variables[s];
            var strings = d.SeaReg_String_Variables[s];
            bool fleet = SeaArmy_isAlive[s];
            strings[0] = fleet ? "+" : "-";
            Data_Do_Store(Save_Sea_Ints, s, ints);
            if (!fleet) continue;
            strings[1] = Data_Do_Return_Troop_Codes(region.Divisions_Types, divisions, sb);
            strings[2] = Data_Do_Write_RefString(strings[2], 2, region.Divisions_Rangs, divisions);
            strings[3] = Data_Do_Write_RefString(strings[3], 3, region.Divisions_Bars, divisions);
            strings[5] = Data_Do_Write_RefString(strings[5], 3, region.Divisions_Morales, divisions);
            strings[4] = Data_Do_Write_RefString(strings[4], 4, region.Divisions_Flags, divisions);
            strings[6] = Data_Do_Write_RefString(strings[6], 4, region.Divisions_Homes, divisions);
        }
    }

    /// <summary>The two-character troop codes of the first <paramref name="slots"/> slots ("--" for none).</summary>
    private static string Data_Do_Return_Troop_Codes(int[] types, int slots, StringBuilder sb)
    {
        sb.Clear();
        for (int i = 0; i < slots; i++) sb.Append(Troop_Do_Check_What_TypeString_Is_neone(types[i]));
        return sb.ToString();
    }

    /// <summary>Writes the first <paramref name="slots"/> values into the RefString <paramref name="old"/>, field by
    /// field, as <see cref="Int_Do_Set_Subject_To_RefString_neone"/> does (fields past them keep their text).</summary>
    private static string Data_Do_Write_RefString(string? old, int width, int[] values, int slots)
    {
        string text = old ?? "";
        for (int i = 0; i < slots; i++) text = Int_Do_Set_Subject_To_RefString_neone(width, i, text, values[i]);
        return text;
    }

    /// <summary>As above for float values, each cut to its integer part.</summary>
    private static string Data_Do_Write_RefString(string? old, int width, float[] values, int slots)
    {
        string text = old ?? "";
        for (int i = 0; i < slots; i++) text = Int_Do_Set_Subject_To_RefString_neone(width, i, text, Data_Do_Return_Integer_Part(values[i]));
        return text;
    }

    /// <summary>The integer part of a stored value; 0 for a value that is not a number.</summary>
    private static int Data_Do_Return_Integer_Part(float value) =>
        float.IsNaN(value) ? 0 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
