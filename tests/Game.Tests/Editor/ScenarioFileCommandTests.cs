/*
 * Drives the new-game menu through an EditorWorld and checks what its scenario file commands leave
 * behind in three places that must agree: the scenario file in the slot's folder, the slot mask in
 * the preferences, and the menu's own fields and widgets. A test edits or types first, taps a
 * button by its name, answers the question panel or the file picker where one appears, then
 * compares. Whole records are compared through text or bytes taken beforehand, because choosing,
 * importing or reopening changes which record is shown. Refused and failed commands are checked
 * for what they must leave untouched.
 */
using Sovereign.Game.Tests.Menu;
using static Sovereign.Game.Tests.Editor.EditorWorld;

namespace Sovereign.Game.Tests.Editor;

/// <summary>The file commands of the map tab on the small scenario: save, save as, save as resource, rename, delete,
/// export and import.</summary>
public class ScenarioFileCommandTests
{
    /// <summary>
    /// The folder, the mask key and the sampler index used in the tests all belong to map 0, so
    /// they have to change together.
    /// </summary>
    private static string Folder(MenuWorld w) => Path.Combine(w.Data, "map 0", "unofficial scenarios");
    private static string SlotFile(MenuWorld w, int s) => Path.Combine(Folder(w), StoredRecordFiles.ScenarioFileName(s));
    /// <summary>
    /// The mask has one character per slot, 32 in all: '+' for a taken slot and '-' for a free one.
    /// "+-+" followed by 29 dashes means slots 0 and 2 are taken.
    /// </summary>
    private static string Mask(MenuWorld w) => w.Prefs.GetString(StoredRecordFiles.ScenarioSlotMask(0));
    /// <summary>
    /// Compares records by the bytes the file writer makes of them, so whatever is written to a
    /// file takes part in the comparison. Base64 turns the bytes into one string that Assert.Equal
    /// can compare and print.
    /// </summary>
    private static string Cells(Data_Scenario d) => Convert.ToBase64String(StoredRecordFiles.ToBytes(d));

    /// <summary>Every land row of the map, the countries and the relations, as text.</summary>
    private static string Content(Data_Scenario d) => string.Join(";",
        d.LandReg_Int_Variables.Take(Land).Select(r => string.Join(",", r))
            .Concat(d.LandReg_String_Variables.Take(Land).Select(r => r[0]))
            .Concat(d.Ctr_Int_Variables.Take(8).Select(r => string.Join(",", r)))
            .Concat(d.Ctr_String_Variables.Take(8).Select(r => string.Join(",", r.Take(3))))
            .Concat([d.Org_String_Variables[0][2], d.War_String_Variables[0][2], d.War_String_Variables[0][3]]));

    /// <summary>
    /// The name is typed without Enter, which would rename at once, so the save button itself has
    /// to take it from the input field into the record, the file and the list label.
    /// </summary>
    [Fact]
    public void A_saved_edit_is_in_the_file_and_shown_again_by_the_next_menu()
    {
        using var e = new EditorWorld();
        e.Edit(Bria);
        e.TapRegion(15);
        e.MapTab();
        e.W.Type(e.M.NGM_P_MAP_CP_ScenarioName_IF, "Small Wars II", enter: false);
        e.W.Tap("ngm map cp save");

        // Reads the file back from disk, so the comparison does not rest on a record the menu
        // still holds in memory.
        var file = StoredRecordFiles.Read<Data_Scenario>(SlotFile(e.W, 0));
        Assert.Equal(Cells(e.D), Cells(file));
        Assert.Equal(("Small Wars II", GameInfo.BundleCode, 0), (file.Scn_String_Variables[0], file.Scn_Int_Variables[1], file.Scn_Int_Variables[2]));
        Assert.Equal("Small Wars II", e.M.NGM_P_MAP_RP_Scenario_UnOfficial_LBLs[0]!.Text);
        Assert.False(e.M.NGM_P_Scenario_HasBeenChanged);
        // Taken before the menu is opened again, since e.D afterwards stands for the newly shown
        // record.
        string content = Content(e.D);

        e.W.Open();
        e.W.Tap("mmn button new game");
        e.ShowSlot(0);
        Assert.Equal(content, Content(e.D));
        // Without this check the comparison above would also pass if the tap had changed nothing
        // both times.
        Assert.Equal(Bria, e.Region(15)[0]);
    }

    [Fact]
    public void Edits_and_a_rename_without_a_save_are_lost_when_another_scenario_is_chosen()
    {
        using var e = new EditorWorld();
        // Taken before the first edit: this is the state that has to come back once the edits are
        // dropped.
        string content = Content(e.D);
        e.Edit(Bria);
        e.TapRegion(15);
        e.MapTab();
        e.W.Type(e.M.NGM_P_MAP_CP_ScenarioName_IF, "Renamed");   // Enter renames
        Assert.Equal("Renamed", e.D.Scn_String_Variables[0]);
        e.ShowOfficial(0);
        Assert.True(e.M.EVE_P_Is_Open); // the edits are asked about first
        // Button a confirms the question, here giving up the edits and in the deletion tests
        // carrying out the delete.
        e.W.Tap("eve button a");
        e.ShowSlot(0);
        Assert.Equal(content, Content(e.D));
        // The rename had reached the record, so both the input field and the list label must fall
        // back to the name from the source.
        Assert.Equal(("Small Wars", "Small Wars"), (e.M.NGM_P_MAP_CP_ScenarioName_IF!.Text, e.M.NGM_P_MAP_RP_Scenario_UnOfficial_LBLs[0]!.Text));
    }

    [Fact]
    public void Save_as_takes_the_lowest_free_slot_and_shows_it_as_the_editors_own()
    {
        // Slots 0 and 2 are taken before the menu loads, which leaves a gap at 1. A save that
        // simply appended would go to slot 3 and fail the checks below.
        using var e = new EditorWorld(before: w =>
        {
            w.WriteFile("map 0/unofficial scenarios/" + StoredRecordFiles.ScenarioFileName(2), Scenario());
            w.Prefs.SetString(StoredRecordFiles.ScenarioSlotMask(0), "+-+" + new string('-', 29));
        });
        e.ShowOfficial(0);
        e.W.Type(e.M.NGM_P_MAP_CP_ScenarioName_IF, "From the official one", enter: false);
        e.W.Tap("ngm map cp save as");

        Assert.Equal("+++" + new string('-', 29), Mask(e.W));
        Assert.True(File.Exists(SlotFile(e.W, 1)));
        Assert.Equal(("unofficial", 1), (e.M.Scene_Selected_Scenario_Type_Currenting, e.M.Scene_Selected_Scenario_ID_Currenting));
        Assert.True(e.M.NGM_P_MAP_RP_Scenario_UnOfficial_GOBs[1]!.ActiveSelf);
        Assert.True(e.M.NGM_P_MAP_RP_Scenario_UnOfficial_MRKs[1]!.ActiveSelf);
        Assert.NotSame(e.M.Map_Samplers[0].MAP_Scenarios_UnOfficial_DATs[1], e.D); // the shown record is a copy again
        // These buttons must have their plain colour again. Button 2 is the plain save, which has
        // the selected colour while the shown scenario can only be saved as a new one, as after an
        // import.
        Assert.Equal(e.M.Col_Button_Original, e.M.NGM_P_MAP_CP_Buttons_IMGs[2]!.Color);
        Assert.Equal(e.M.Col_Button_Original, e.M.NGM_P_MAP_CP_Buttons_IMGs[4]!.Color);
        Assert.Equal(3, e.M.Map_Samplers[0].Map_NumberOf_Scenarios_UnOfficial);
    }

    [Fact]
    public void The_thirty_second_scenario_fills_the_map_and_a_deletion_frees_a_slot()
    {
        // Copies the file of slot 0 into slots 1 to 30 and marks 31 slots as taken, so slot 31 is
        // the only free one. File and mask are both set before the menu loads.
        using var e = new EditorWorld(before: w =>
        {
            var bytes = File.ReadAllBytes(Path.Combine(w.Data, "map 0", "unofficial scenarios", StoredRecordFiles.ScenarioFileName(0)));
            for (int s = 1; s < 31; s++) File.WriteAllBytes(Path.Combine(w.Data, "map 0", "unofficial scenarios", StoredRecordFiles.ScenarioFileName(s)), bytes);
            w.Prefs.SetString(StoredRecordFiles.ScenarioSlotMask(0), new string('+', 31) + "-");
        });
        var saveAs = e.M.NGM_P_MAP_CP_Buttons_IMGs[3]!;
        // Button 3 shows by its colour whether a slot is left: the plain colour while one is free,
        // the selected colour once all 32 are taken.
        Assert.Equal(e.M.Col_Button_Original, saveAs.Color);
        e.W.Tap("ngm map cp save as");
        Assert.Equal(new string('+', 32), Mask(e.W));
        Assert.Equal(31, e.M.Scene_Selected_Scenario_ID_Currenting);
        Assert.Equal(e.M.Col_Button_Selected, saveAs.Color);

        // no slot is left: neither save as nor save as resource writes anything, and the latter says so
        e.W.Tap("ngm map cp save as");
        e.W.Send("ngm map cp save as resource");   // the developer's button, which this menu does not build
        // The count must still be 32 after both refused commands, and the wait panel checked below
        // must not stay open over the warning.
        Assert.Equal(32, e.M.Map_Samplers[0].Map_NumberOf_Scenarios_UnOfficial);
        Assert.True(e.M.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Equal(e.M.T_Other_ScenarioSlotsFull_S, e.M.MUI_P_WRN_TXT!.Text);
        Assert.False(e.M.MUI_P_MainPanel_Wait!.ActiveSelf);

        // Slot 5 lies in the middle of a full mask, so after its deletion the next save as can
        // only land there. In between the menu falls back to official scenario 0.
        e.ShowSlot(5);
        e.W.Tap("ngm map cp delete");
        e.W.Tap("eve button a");
        Assert.False(File.Exists(SlotFile(e.W, 5)));
        Assert.Equal('-', Mask(e.W)[5]);
        Assert.False(e.M.NGM_P_MAP_RP_Scenario_UnOfficial_GOBs[5]!.ActiveSelf);
        Assert.Equal(("official", 0), (e.M.Scene_Selected_Scenario_Type_Currenting, e.M.Scene_Selected_Scenario_ID_Currenting));
        Assert.Equal(e.M.Col_Button_Original, saveAs.Color);
        e.W.Tap("ngm map cp save as");
        Assert.Equal(5, e.M.Scene_Selected_Scenario_ID_Currenting);
    }

    [Fact]
    public void A_file_that_cannot_be_written_leaves_the_slot_free_and_says_so()
    {
        using var e = new EditorWorld();
        Directory.CreateDirectory(SlotFile(e.W, 1)); // the slot's file name is taken by a folder
        e.Edit(Bria);
        e.TapRegion(15);
        e.MapTab();
        e.W.Tap("ngm map cp save as");
        // The mask, the alive flag and the list entry must all still show slot 1 as free. If one
        // of them were set before the write failed, the menu would offer a scenario that has no
        // file.
        Assert.Equal("+" + new string('-', 31), Mask(e.W));
        Assert.False(e.M.Map_Samplers[0].Map_Scenario_UnOfficial_IsAlive[1]);
        Assert.False(e.M.NGM_P_MAP_RP_Scenario_UnOfficial_GOBs[1]!.ActiveSelf);
        // The changed flag stays set, so the menu still knows of the unsaved edit in region 15,
        // and the editor stays on slot 0 with that edit shown.
        Assert.Equal((e.M.T_Other_ScenarioNotSaved_S, true), (e.M.MUI_P_WRN_TXT!.Text, e.M.NGM_P_Scenario_HasBeenChanged));
        Assert.False(e.M.MUI_P_MainPanel_Wait!.ActiveSelf);
        Assert.Equal(("unofficial", 0, Bria), (e.M.Scene_Selected_Scenario_Type_Currenting, e.M.Scene_Selected_Scenario_ID_Currenting, e.Region(15)[0]));
    }

    [Fact]
    public void Deleting_a_slot_whose_file_is_gone_frees_it_all_the_same()
    {
        using var e = new EditorWorld();
        // The file goes after the menu has loaded it, so the mask still says '+' when the delete
        // is confirmed. A missing file must not stop the mask and the count from being cleared.
        File.Delete(SlotFile(e.W, 0));
        e.W.Tap("ngm map cp delete");
        e.W.Tap("eve button a");
        Assert.Equal(new string('-', 32), Mask(e.W));
        Assert.Equal(0, e.M.Map_Samplers[0].Map_NumberOf_Scenarios_UnOfficial);
    }

    [Fact]
    public void An_exported_scenario_imports_with_the_same_content_and_the_slot_file_holds_the_same_cells()
    {
        // (an import drops the occupant of nobody's region, which a slot file keeps)
        var file = Scenario();
        file.LandReg_Int_Variables[22][2] = GamePlayScr.ID_None;
        using var e = new EditorWorld(file);
        // The dots, slash, colon and question mark are dropped from the file name while the inner
        // space stays, which gives "Small Wars.kd" in the cache folder.
        e.W.Type(e.M.NGM_P_MAP_CP_ScenarioName_IF, "../Small: Wars?", enter: false);
        e.W.Tap("ngm map rp export");
        var (path, _, _) = Assert.Single(e.W.Engine.ShareSheet.Shared);
        Assert.Equal(Path.Combine(e.W.Engine.Folders.Cache, "Small Wars.kd"), path);
        // Nothing is edited between export and save, so the slot file and the shared file come
        // from the same state and must hold equal cells.
        e.W.Tap("ngm map cp save");
        Assert.Equal(Cells(StoredRecordFiles.Read<Data_Scenario>(SlotFile(e.W, 0))), Cells(StoredRecordFiles.Read<Data_Scenario>(path)));
        string content = Content(e.D);

        // Another scenario is shown first, so the content check cannot pass merely because the
        // exported one was still on screen.
        e.ShowOfficial(0);
        e.W.Tap("ngm map rp import");
        e.W.Engine.FilePicker.Answer(path);
        // The picker's answer is followed by four frames before the checks, as the import is not
        // expected to be complete on return from the answer.
        e.W.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.Equal("imported", e.M.Scene_Selected_Scenario_Type_Currenting);
        Assert.Equal(content, Content(e.D));
        Assert.Equal(e.M.Col_Button_Selected, e.M.NGM_P_MAP_CP_Buttons_IMGs[2]!.Color); // saved only as a new one
    }

    // three-byte letters that, followed by "ab" and "e", leave no room for the accent of the "e"
    private const int FittingBeforeAccent = (Sovereign.Engine.Storage.FileNames.MaxExportNameBytes - 3 - 3) / 3;

    /// <summary>
    /// Rows hold the typed name, the fallback and the expected file name. A name that cleans to
    /// nothing, such as "..", gives the fallback, and without a fallback "Scenario". Tags go as a
    /// whole: in "&lt;b&gt;me&lt;/b&gt;" only "me" is left.
    /// </summary>
    public static TheoryData<string?, string?, string> ExportNames => new()
    {
        { "My Europe", "x", "My Europe.kd" },
        { "../../../etc/passwd", "x", "etcpasswd.kd" },
        { "..", "My scenario", "My scenario.kd" },
        { "C:\\Users\\<b>me</b>", "x", "CUsersme.kd" },
        { "  \t ", null, "Scenario.kd" },
        { new string('a', 300), "x", new string('a', MainMenuScr.NGM_P_Export_Name_MaxLength) + ".kd" },
        // 80 characters of three bytes each are 240 bytes: with ".kd" and a write's temporary suffix, more than a name holds
        { new string('ア', 80), "x", new string('ア', (Sovereign.Engine.Storage.FileNames.MaxExportNameBytes - 3) / 3) + ".kd" },
        // the cut falls inside "é" written as a letter and its accent: both go
        { new string('ア', FittingBeforeAccent) + "abe\u0301", "x", new string('ア', FittingBeforeAccent) + "ab.kd" },
        // an override of the direction would show "evil\u202Edk.exe" as "evilexe.kd"
        { "evil\u202Edk.exe", "x", "evildk.exe.kd" },
        { "\u200F\u2066a\u2028b\uFEFF\u00AD", "x", "ab.kd" },
    };

    [Theory]
    [MemberData(nameof(ExportNames))]
    public void Export_names_are_plain_file_names_that_stay_in_their_folder_and_can_be_written(string? name, string? fallback, string expected)
    {
        string file = MainMenuScr.NGM_P_Return_Export_Name(name, fallback);
        Assert.Equal(expected, file);
        // This compares paths only and creates nothing. The write below then proves that the file
        // system accepts the name, including the longer temporary name used while writing.
        Assert.True(Sovereign.Engine.Storage.AppFolders.IsInside("/tmp/export", Path.Combine("/tmp/export", file)));
        var folder = Directory.CreateTempSubdirectory("sovereign-export-");
        try
        {
            StoredRecordFiles.Write(Path.Combine(folder.FullName, file), new Data_Scenario());
            Assert.True(File.Exists(Path.Combine(folder.FullName, file)));
        }
        finally
        {
            // The folder is removed even when the write or the assertion throws, and recursively
            // because it holds the written file.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_damaged_or_hostile_import_warns_and_loses_nothing()
    {
        using var e = new EditorWorld();
        e.Edit(Bria);
        e.TapRegion(15);
        e.MapTab();
        // Taken with the unsaved edit in place, so the failed import has to keep that edit and not
        // just the saved scenario.
        string content = Content(e.D);
        var junk = Path.Combine(e.W.Data, "junk.kd");
        File.WriteAllBytes(junk, [0, 1, 2, 3, 4, 5, 6, 7]);
        e.W.Tap("ngm map rp import");
        e.W.Engine.FilePicker.Answer(junk);
        e.W.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.True(e.M.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Equal(("unofficial", content), (e.M.Scene_Selected_Scenario_Type_Currenting, Content(e.D)));

        // a file whose ids lie outside every table: shown without a crash, the occupant of nobody's region dropped
        var hostile = Scenario();
        // The cells of a land row used here are the owner first and the occupant third. Row 0 gets
        // the unknown owner 500, and row 16 belongs to nobody yet is occupied by Dala, which the
        // import resets to ID_None.
        hostile.LandReg_Int_Variables[0] = [500, -7, 3, 0];
        hostile.LandReg_Int_Variables[16] = [GamePlayScr.Owner_Unowned, 900, Dala, 0];
        hostile.LandReg_String_Variables[16][0] = "+";
        hostile.Ctr_Int_Variables[Alba][0] = 666;
        hostile.Ctr_Int_Variables[Bria][2] = 4000;
        var path = e.W.WriteFile("hostile.kd", hostile);
        e.W.Tap("ngm map rp import");
        e.W.Engine.FilePicker.Answer(path);
        e.W.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.Equal("imported", e.M.Scene_Selected_Scenario_Type_Currenting);
        Assert.Equal(GamePlayScr.ID_None, e.D.LandReg_Int_Variables[16][2]);
        Assert.Equal(666, e.D.Ctr_Int_Variables[Alba][0]); // kept in the data, never used as an index
        Assert.False(e.M.Map_City_Army_Ico_GOBs[16]!.ActiveSelf);
        // The count has to cope with row 0, whose owner 500 is no country in use.
        Assert.Equal(4, e.Counts(Alba).Regions);
        // The imported scenario must stay editable: tapping region 0 replaces the owner 500 with
        // Alba.
        e.Edit(Alba);
        e.TapRegion(0);
        Assert.Equal(Alba, e.D.LandReg_Int_Variables[0][0]);
    }
}
