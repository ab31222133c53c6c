using Sovereign.Engine;

namespace Sovereign.Game.Tests.Menu;

/// <summary>A save file picked in the load-game panel: a cancel does nothing; a file that is no whole save of a map of
/// the game says "Wrong file" and writes nothing; a save of any map and build is written to the import slot and loads
/// that map's screen at once, without asking.</summary>
public class MenuImportTests
{
    /// <summary>
    /// The caller owns the returned world and disposes it. The list handed out fills later, as
    /// screens are built, so it is empty until a load reaches one.
    /// </summary>
    private static MenuWorld World(out List<int> opened)
    {
        var w = new MenuWorld();
        // A lambda cannot capture an out parameter, so the builders below hold this local, which
        // is the same list.
        var list = opened = new List<int>();
        for (int screen = 1; screen <= 4; screen++)
        {
            // A for loop has one variable for all its rounds; without this copy each builder would
            // note 5, the value the loop ends on.
            int each = screen;
            w.Scenes.Register(screen, s =>
            {
                list.Add(each);
                _ = new GameObject("game screen " + each, s.Root);
            });
        }
        return w;
    }

    /// <summary>
    /// Needs an open menu. A null path answers the picker as a cancel. The result is the banner's
    /// text, or an empty string while the banner is hidden, so "" means no complaint rather than a
    /// finished load.
    /// </summary>
    private static string Pick(MenuWorld w, string path)
    {
        w.Tap("mmn button load game");
        w.Tap("dat button file");
        Assert.True(w.Engine.FilePicker.IsPicking);
        w.Engine.FilePicker.Answer(path);
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        return w.Menu.MUI_P_WRN_GOB!.ActiveSelf ? w.Menu.MUI_P_WRN_TXT!.Text : "";
    }

    /// <summary>
    /// Maps run from 0 to 3 in these tests; 4 is used as a map the game does not have. The rest of
    /// the record keeps its defaults.
    /// </summary>
    private static Data_Game Save(int map, int build = GameInfo.BundleCode)
    {
        var record = new Data_Game();
        record.Game_Int_Variables[GamePlayScr.Header_Map] = map;
        record.Game_Int_Variables[GamePlayScr.Header_BundleCode] = build;
        record.Game_Int_Variables[GamePlayScr.Header_Turn] = 12;
        return record;
    }

    // what the player picks that is no save the game can take
    public static TheoryData<string> Refused => new()
    {
        "a text file", "an image", "a scenario", "the custom countries", "no map cell", "a map of no game", "a missing table",
        "an empty file", "a missing file", "a folder",
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_that_is_no_save_says_wrong_file_and_writes_nothing(string kind)
    {
        using var w = World(out var opened);
        var path = Path.Combine(w.Engine.Root, "picked.kd");
        switch (kind)
        {
            case "a text file": File.WriteAllText(path, "turn 12, Europe\n"); break;
            case "an image": File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13]); break;
            case "a scenario": StoredRecordFiles.Write(path, new Data_Scenario()); break;
            case "the custom countries": StoredRecordFiles.Write(path, new Data_Countries()); break;
            case "no map cell": StoredRecordFiles.Write(path, new Data_Game { Game_Int_Variables = [4] }); break;
            case "a map of no game": StoredRecordFiles.Write(path, Save(4)); break;
            case "a missing table":
                var record = Save(1);
                record.LandReg_Int_Variables = null!;
                StoredRecordFiles.Write(path, record);
                break;
            case "an empty file": File.WriteAllBytes(path, []); break;
            // Nothing is created, so the picker's answer names a path that does not exist.
            case "a missing file": break;
            case "a folder": Directory.CreateDirectory(path); break;
        }
        // what is stored already: a save in slot 2 and an older import
        var slot2 = w.WriteFile("saves/Save_2.kd", Save(0));
        // Slot 1000 is where an import is written, so a refused file that got that far would
        // change these bytes.
        var import = w.WriteFile("saves/Save_1000.kd", Save(3));
        byte[] slotBefore = File.ReadAllBytes(slot2), importBefore = File.ReadAllBytes(import);
        var m = w.Open();

        Assert.Equal(m.Warnings_Ss[3], Pick(w, path));
        Assert.Equal("Wrong file", m.Warnings_Ss[3]);
        Assert.True(m.DAT_P_File_Pick._failed);
        Assert.False(m.DAT_P_File_Do_Import);
        Assert.Equal(slotBefore, File.ReadAllBytes(slot2));
        Assert.Equal(importBefore, File.ReadAllBytes(import));
        Assert.False(w.Prefs.HasKey(GamePlayScr.Pref_SlotForLoad));
        Assert.True(m.DAT_P_Main!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_Wait!.ActiveSelf || m.LOA_P_Main!.ActiveSelf || m.EVE_P_Main!.ActiveSelf);
        // More frames are run so that a load started late would still show up in the list.
        w.Scenes.StepFrames(10, MenuWorld.Dt);
        Assert.Empty(opened);
    }

    [Fact]
    public void A_cancelled_pick_shows_nothing_and_runs_no_key()
    {
        using var w = World(out var opened);
        var m = w.Open();
        // The empty result shows that a cancel, unlike a refused file, raises no banner.
        Assert.Equal("", Pick(w, null!));
        Assert.True(m.DAT_P_File_Pick._cancelled);
        Assert.False(m.DAT_P_File_Pick._failed || m.DAT_P_File_Do_Import);
        Assert.True(m.DAT_P_Main!.ActiveSelf);
        Assert.False(File.Exists(Path.Combine(m.Scene_SavePath_For_Saves, "Save_1000.kd")));
        Assert.Empty(opened);
    }

    // the map of the save and the build it was made at: the screen of its map opens whatever the build, with its region
    // mask in the map materials
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, GameInfo.BundleCode, 2)]
    [InlineData(2, GameInfo.BundleCode + 5, 3)]
    [InlineData(3, 40, 4)]
    public void A_save_of_any_map_and_build_is_written_to_the_import_slot_and_loads_its_screen_without_asking(int map, int build, int screen)
    {
        using var w = World(out var opened);
        var path = Path.Combine(w.Engine.Root, "exchanged save.kd");
        StoredRecordFiles.Write(path, Save(map, build));
        var m = w.Open();

        Assert.Equal("", Pick(w, path));
        Assert.False(m.EVE_P_Main!.ActiveSelf);
        Assert.True(m.LOA_P_Main!.ActiveSelf);
        Assert.Equal(File.ReadAllBytes(path), File.ReadAllBytes(Path.Combine(m.Scene_SavePath_For_Saves, "Save_1000.kd")));
        // The build stored for the load is the running game's, not the save's: the row with build
        // 1 still expects GameInfo.BundleCode here.
        Assert.Equal((StoredRecordFiles.ImportSlot, "-", GameInfo.BundleCode),
            (w.Prefs.GetInt(GamePlayScr.Pref_SlotForLoad), w.Prefs.GetString(GamePlayScr.Pref_IsTutorial), w.Prefs.GetInt(GamePlayScr.Pref_BundleCode)));
        Assert.False(m.DAT_P_File_Do_Import);
        // Both materials must hold the very texture of the chosen map's sampler, so a mask left
        // from another map fails.
        var mask = m.Map_Samplers[map].Map_Main_TEX;
        Assert.NotNull(mask);
        Assert.Same(mask, m.Map_Material!.GetTexture(RegionMapShading.MaskParam));
        Assert.Same(mask, m.MapUI_Material!.GetTexture(RegionMapShading.MaskParam));
        Assert.True(w.Scenes.StepUntil(() => opened.Count > 0, 20, MenuWorld.Dt));
        // The screen number is the map plus one, as map 2 opens screen 3, and the list must hold
        // that one entry alone.
        Assert.Equal([screen], opened);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void An_import_left_pending_is_dropped_by_the_next_pick_so_a_failed_pick_loads_nothing()
    {
        using var w = World(out var opened);
        var m = w.Open();
        // as if an import's load had been cut off before it wrote its slot
        (m.DAT_P_File_Do_Import, m.DAT_P_File_Imported) = (true, new Data_Game());
        // The path names no file, so this pick fails after the pending flag was set by hand; the
        // flag must be down afterwards.
        Assert.Equal(m.Warnings_Ss[3], Pick(w, Path.Combine(w.Engine.Root, "nothing here.kd")));
        Assert.False(m.DAT_P_File_Do_Import);

        // No save was put in slot 0, so accepting it must end in a warning; a record still pending
        // from the import must not be written or loaded in its place.
        w.Tap(m.DAT_P_Slots_OUTs, 0, "");   // the card, then the accept
        w.Tap("dat button slot");
        Assert.Equal(m.Warnings_Ss[0], m.MUI_P_WRN_TXT!.Text);
        Assert.False(File.Exists(Path.Combine(m.Scene_SavePath_For_Saves, "Save_1000.kd")));
        Assert.Empty(opened);
    }
}
