/*
 * Covers the writing of saves: the name and place of an export, a save spread over frames, a
 * failed write, and the content of a finished record. Most tests open a LifecycleWorld, call
 * Data_Do_Save or start Data_Save as a routine, then look at the file, LastSavePath and
 * LastSaveError. An export differs from a slot save by the flag DAT_P_File_Do_Export, and takes
 * the country's name from a label on the screen. The last test sets out the row sizes and header
 * cells of a saved record.
 */
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Lifecycle;

public sealed class SaveTests
{
    /// <summary>
    /// The expected names show the rules: tags, separators, control characters and the signs : * ?
    /// " | are dropped, as are leading dots, while the dot inside boot.ini and accented letters
    /// stay. "../../etc/passwd" shrinks to "etcpasswd". A name of which nothing remains, such as
    /// "...", becomes "Country".
    /// </summary>
    [Theory]
    [InlineData("Borea", "Europe Borea 12.kd")]
    [InlineData("Côte d'Ivoire", "Europe Côte d'Ivoire 12.kd")]
    [InlineData("../../etc/passwd", "Europe etcpasswd 12.kd")]
    [InlineData("..\\..\\boot.ini", "Europe boot.ini 12.kd")]
    [InlineData("<b>Rich</b> <color=red>Land</color>", "Europe Rich Land 12.kd")]
    [InlineData("Tab\tand\nline\u0000", "Europe Tabandline 12.kd")]
    [InlineData("a:b*c?d\"e|f", "Europe abcdef 12.kd")]
    [InlineData("   ", "Europe Country 12.kd")]
    [InlineData("...", "Europe Country 12.kd")]
    public void An_export_is_named_after_the_map_the_country_and_the_turn_and_stays_in_the_saves_folder(string name, string file)
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        h.Scene_Turn_ID = 12;
        // The export takes the name from the label of the player's country, so only that entry is
        // filled and the rest stay null.
        h.CRN_P_DIL_CountriesButtons_Name_Txt = new Label?[h.Scene_NumberOf_Countries];
        h.CRN_P_DIL_CountriesButtons_Name_Txt[h.Scene_Country_Currenting_ID] = new Label { Text = name };
        h.DAT_P_File_Do_Export = true;

        Assert.True(h.Data_Do_Save(StoredRecordFiles.ImportSlot));
        Assert.Equal(file, Path.GetFileName(h.LastSavePath));
        // GetDirectoryName returns the folder without a closing separator, while the saves path
        // ends in one, so it is added before comparing. Full paths are used so that any ".." left
        // in the name would show as another folder.
        Assert.Equal(Path.GetFullPath(h.Scene_SavePath_For_Saves), Path.GetDirectoryName(Path.GetFullPath(h.LastSavePath!)) + Path.DirectorySeparatorChar);
        // Comparing with a list of one entry also shows that the file was offered for sharing
        // exactly once.
        Assert.Equal([(h.LastSavePath!, "My save", "My save for: Europe")], w.Engine.ShareSheet.Shared);
        // a second export in the same turn replaces the first
        Assert.True(h.Data_Do_Save(StoredRecordFiles.ImportSlot));
        Assert.Single(Directory.GetFiles(h.Scene_SavePath_For_Saves));
        Assert.NotNull(StoredRecordFiles.FromBytes<Data_Game>(File.ReadAllBytes(h.LastSavePath!)));
    }

    /// <summary>
    /// The snapshot is taken before the save starts, and the record is changed while the save is
    /// still running. The file must equal the snapshot, so the save may not read the live record
    /// later on.
    /// </summary>
    [Fact]
    public void A_paced_save_writes_the_game_as_it_was_when_saved_while_the_game_goes_on()
    {
        using var w = new LifecycleWorld();
        // paced as the window paces its frames: the file is written on a worker
        w.Scenes.SliceBudget = 0.006;
        // Opening is paced as well from here on, so it gets a generous limit of frames.
        var h = w.Open(maxFrames: 2000);
        int p = h.Scene_Country_Currenting_ID;
        var expected = w.Snapshot();
        var run = h.StartRoutine(h.Data_Save(5), "save");
        // the game changes the live record while the bytes go to the file
        h._Data.Ctrs_Float_Variables[p] = [1f, 2f, 3f, 4f];
        // The worker needs real time, which stepping frames alone does not give it; the pause of 2
        // ms grants it some at each check.
        Assert.True(w.Scenes.StepUntil(() =>
        {
            Thread.Sleep(2);
            return run.IsDone;
        }, 2000), "the save never ended");

        Assert.Null(h.LastSaveError);
        Assert.Equal(w.SavePath(5), h.LastSavePath);
        Assert.Equal(expected, File.ReadAllBytes(w.SavePath(5)));
    }

    /// <summary>
    /// The length must equal the limit exactly: a longer result would break it, and a shorter one
    /// would mean that more was cut than needed.
    /// </summary>
    [Fact]
    public void A_long_country_name_is_cut_in_the_export_name()
    {
        string name = new('x', 300);
        string safe = GamePlayScr.Data_Do_Return_Safe_FileName_Part(name, GamePlayScr.Export_Name_MaxLength);
        Assert.Equal(GamePlayScr.Export_Name_MaxLength, safe.Length);
    }

    /// <summary>
    /// Each of these characters takes three bytes in UTF-8, so 200 of them make 600 bytes: a limit
    /// on characters alone would not keep the name within a limit on bytes. The name starts with
    /// U+202E, which reverses the direction of displayed text and must not reach the file name.
    /// </summary>
    [Fact]
    public void An_export_of_a_country_named_in_a_script_of_long_characters_is_written()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        h.CRN_P_DIL_CountriesButtons_Name_Txt = new Label?[h.Scene_NumberOf_Countries];
        h.CRN_P_DIL_CountriesButtons_Name_Txt[h.Scene_Country_Currenting_ID] = new Label { Text = "\u202E" + new string('ネ', 200) };
        // The name is asked for separately first; the save below must arrive at the same one.
        string file = h.Data_Do_Return_Export_Name();
        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(file), 1, Sovereign.Engine.Storage.FileNames.MaxExportNameBytes);
        Assert.DoesNotContain('\u202E', file);
        h.DAT_P_File_Do_Export = true;
        Assert.True(h.Data_Do_Save(StoredRecordFiles.ImportSlot), h.LastSaveError);
        Assert.Equal(file, Path.GetFileName(h.LastSavePath));
    }

    /// <summary>
    /// Points the saves folder at a path that cannot hold files, expects the save to fail with an
    /// error and a warning, then restores the folder and saves again to show that the failure does
    /// not last.
    /// </summary>
    [Fact]
    public void A_save_that_cannot_be_written_is_reported_and_leaves_the_files_as_they_were()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var kept = w.Save(1);
        var warnings = new List<string>();
        // the saves folder is taken by a file: nothing can be written there
        string folder = h.Scene_SavePath_For_Saves;
        string blocked = Path.Combine(w.Engine.Root, "blocked");
        File.WriteAllText(blocked, "not a folder");
        // The path ends in a separator like the real one, so the file "blocked" stands where a
        // folder would have to be.
        h.Scene_SavePath_For_Saves = blocked + Path.DirectorySeparatorChar;
        using (new LogCapture(warnings)) Assert.False(h.Data_Do_Save(1));
        Assert.NotNull(h.LastSaveError);
        Assert.Contains(warnings, l => l.Contains(h._LanguageScr.Other_SaveFailed_S, StringComparison.Ordinal));
        Assert.Equal("not a folder", File.ReadAllText(blocked));

        // With the folder back in place, slot 1 must still hold the bytes of the save made before
        // the failure, and a new save must clear the error.
        h.Scene_SavePath_For_Saves = folder;
        Assert.Equal(kept, File.ReadAllBytes(w.SavePath(1)));
        Assert.True(h.Data_Do_Save(1));
        Assert.Null(h.LastSaveError);
    }

    /// <summary>
    /// Reads a save back and checks it against the sizes and values that a load relies on. Only the
    /// first n country rows are examined, one for each country of the game.
    /// </summary>
    [Fact]
    public void A_save_writes_every_row_a_load_needs_at_the_sizes_the_game_creates_them()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var d = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        int n = h.Scene_NumberOf_Countries;
        Assert.Equal(SaveRows.HeaderInts, d.Game_Int_Variables.Length);
        // The first nine header cells in order, from the player at 0 over the turn at 4 to the
        // build at 7 and the last war at 8. A cell that changes place fails here.
        Assert.Equal([h.Scene_Country_Currenting_ID, 0, h.ARC_P_ID_Of_Age, h.Scene_Difficulty_ID, h.Scene_Turn_ID, -1, 0, GameInfo.BundleCode, h.Game_LastWar],
            d.Game_Int_Variables[..9]);
        Assert.Equal("--", d.Game_String_Variables[0]);
        Assert.Null(d.Game_String_Variables[1]);
        Assert.False(d.Game_Balance_AIBehavior[3]);
        Assert.All(d.Ctrs_Technology_Researching_Line_ID, v => Assert.Equal(0, v));
        Assert.All(d.Ctrs_Int_Variables[..n], row => Assert.Equal(64, row.Length));
        Assert.All(d.Ctrs_Diplomacy_Int_Variables[..n], rows => Assert.All(rows, row => Assert.Equal(32, row.Length)));
        Assert.All(d.Ctrs_Events_String_Variables[..n], events => Assert.Equal(64, events.Length));
        // The war text has one mark for each country, so its length is the number of countries.
        Assert.All(d.Ctrs_Diplomacy_String_Variables[..n], row => Assert.Equal(n, row[0].Length));
        Assert.Equal(h.Scene_NumberOf_Regions_Land, d.LandReg_String_Variables.Length);
        Assert.All(d.LandReg_String_Variables, row => Assert.Equal(32, row.Length));
        Assert.All(d.SeaReg_Int_Variables, row => Assert.Equal(16, row.Length));
        // a dead country keeps its colour cell, a living one gets its colour written
        int p = h.Scene_Country_Currenting_ID;
        Assert.Equal(h.Ctrs_Colors[p].ToRgbaString(), d.Ctrs_String_Variables[p][2]);
        // Country n - 1 is a dead one on the test map and has no colour stored, so its cell stays
        // null.
        Assert.Null(d.Ctrs_String_Variables[n - 1][2]);
        // alive, player, the third mark kept, the two laws, '*'
        Assert.Equal("++-00*", d.Ctrs_String_Variables[p][0]);
        // The next country is alive but not the player's, so it differs from the line above in the
        // second mark only.
        Assert.Equal("+--00*", d.Ctrs_String_Variables[(p + 1) % 4][0]);
        Assert.Equal("---00*", d.Ctrs_String_Variables[n - 1][0]);
    }
}
