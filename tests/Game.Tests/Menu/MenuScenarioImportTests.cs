namespace Sovereign.Game.Tests.Menu;

/// <summary>A scenario file picked in the new-game window ("ngm map rp import"): a cancel does nothing; a file that is
/// no scenario says "Wrong file"; one of another map names the map to choose and is taken once that map is chosen; one
/// of the shown map becomes the shown scenario, of type "imported".</summary>
public class MenuScenarioImportTests
{
    /// <summary>The scenario the menu shows on <paramref name="map"/>, as a file of build <paramref name="build"/> with
    /// <paramref name="storedMap"/> in its map cell and, for a build without that cell, <paramref name="rows"/> land
    /// rows.</summary>
    private static string ScenarioFile(MenuWorld w, int map, int build, int storedMap, int rows, string name)
    {
        var m = w.Menu;
        if (m.Scene_Selected_Map_ID_Currenting != map) w.Tap(m.NGM_P_MAP_LP_Map_OUTs, map, "ngm map lp map");
        var record = StoredRecordFiles.FromBytes<Data_Scenario>(StoredRecordFiles.ToBytes(m.NGM_P_MAP_RP_Scenario_Selected!));
        record.Scn_String_Variables[0] = name;
        record.Scn_Int_Variables[1] = build;
        record.Scn_Int_Variables[2] = storedMap;
        if (rows > 0) ScenarioUpgradeLadder.SetLandRowCount(record, rows);
        var path = Path.Combine(w.Engine.Root, name + ".kd");
        StoredRecordFiles.Write(path, record);
        return path;
    }

    private static string Pick(MenuWorld w, string? path)
    {
        w.Tap("ngm map rp import");
        Assert.True(w.Engine.FilePicker.IsPicking);
        w.Engine.FilePicker.Answer(path);
        w.Scenes.StepFrames(6, MenuWorld.Dt);
        return w.Menu.MUI_P_WRN_GOB!.ActiveSelf ? w.Menu.MUI_P_WRN_TXT!.Text : "";
    }

    // the file, its build, the map stored in it, its land rows (0: as made), the map shown when it is picked, and
    // what the player is told ("" when it is taken)
    public static TheoryData<string, int, int, int, int, string> Cases => new()
    {
        { "scenario", GameInfo.BundleCode, 1, 0, 1, "" },
        { "scenario", GameInfo.BundleCode, 1, 0, 0, "Wrong map, you need: Asia" },
        { "scenario", 57, 2, 534, 2, "" },                           // a map cell: the row count is not looked at
        { "scenario", 70, 9, 0, 0, "Wrong file" },                   // a map of no game
        { "scenario", 56, 0, 629, 2, "" },                           // no map cell: 629 rows are America's
        { "scenario", 56, 0, 629, 0, "Wrong map, you need: America" },
        { "scenario", 56, 3, 534, 2, "Wrong map, you need: Europe" },
        { "scenario", 56, 0, 700, 3, "" },                           // a count of no map: taken for the map shown
        { "text", 0, 0, 0, 0, "Wrong file" },
        { "save", 0, 0, 0, 0, "Wrong file" },
        { "missing", 0, 0, 0, 0, "Wrong file" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_picked_scenario_is_taken_for_its_map_or_refused_with_what_to_do(string kind, int build, int storedMap, int rows, int shown, string told)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button new game");
        string path = kind switch
        {
            "scenario" => ScenarioFile(w, storedMap is >= 0 and <= 3 ? storedMap : 0, build, storedMap, rows, "Picked scenario"),
            "text" => Path.Combine(w.Engine.Root, "notes.txt"),
            "save" => Path.Combine(w.Engine.Root, "a save.kd"),
            _ => Path.Combine(w.Engine.Root, "gone.kd"),
        };
        if (kind == "text") File.WriteAllText(path, "Europe, 1936\n");
        if (kind == "save") StoredRecordFiles.Write(path, new Data_Game());
        if (m.Scene_Selected_Map_ID_Currenting != shown) w.Tap(m.NGM_P_MAP_LP_Map_OUTs, shown, "ngm map lp map");
        string typeBefore = m.Scene_Selected_Scenario_Type_Currenting;

        Assert.Equal(told, Pick(w, path));
        if (told == "")
        {
            Assert.Equal(("imported", 0, shown), (m.Scene_Selected_Scenario_Type_Currenting, m.Scene_Selected_Scenario_ID_Currenting, m.Scene_Selected_Map_ID_Currenting));
            Assert.Equal("Picked scenario", m.NGM_P_MAP_CP_ScenarioName_IF!.Text);
            Assert.True(m.NGM_P_MAP_RP_Scenario_Selected!.LandReg_Int_Variables.Length >= m.Map_Sampler_Selected!.Map_Cities_Capital_RCTs.Length);
        }
        else Assert.Equal(typeBefore, m.Scene_Selected_Scenario_Type_Currenting);
    }

    /// <summary>A scenario no game can be played from is refused when it is picked, with the reason in the log,
    /// rather than shown and then refused by "Play" (or, worse, by the game screen).</summary>
    [Theory]
    [InlineData(4, "the era is 4")]
    [InlineData(9, "the era is 9")]
    [InlineData(-1, "the era is -1")]
    [InlineData(-2, "the era is -2")]
    [InlineData(3, null)]
    public void A_scenario_in_an_era_the_game_does_not_have_is_refused_at_import_with_the_reason(int era, string? reason)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button new game");
        var path = ScenarioFile(w, 0, GameInfo.BundleCode, 0, 0, "Another age");
        var record = StoredRecordFiles.Read<Data_Scenario>(path);
        record.Scn_Int_Variables[0] = era;
        StoredRecordFiles.Write(path, record);
        var shown = m.NGM_P_MAP_RP_Scenario_Selected;

        var warnings = new List<string>();
        string told;
        using (new Lifecycle.LogCapture(warnings)) told = Pick(w, path);

        if (reason == null)
        {
            Assert.Equal(("", "imported", era), (told, m.Scene_Selected_Scenario_Type_Currenting, m.NGM_P_ID_Of_Selected_Age));
            return;
        }
        Assert.Equal(m.Warnings_Ss[6], told);
        Assert.Contains(warnings, l => l.Contains(reason, StringComparison.Ordinal));
        Assert.Same(shown, m.NGM_P_MAP_RP_Scenario_Selected);
        Assert.Equal("official", m.Scene_Selected_Scenario_Type_Currenting);
    }

    [Fact]
    public void A_scenario_of_another_map_is_taken_once_that_map_is_chosen_and_a_cancel_changes_nothing()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button new game");
        var path = ScenarioFile(w, 1, GameInfo.BundleCode, 1, 0, "Steppe");
        w.Tap(m.NGM_P_MAP_LP_Map_OUTs, 0, "ngm map lp map");
        Assert.Equal(m.Warnings_Ss[4] + m.MapsNames_Ss[1], Pick(w, path));
        Assert.Equal("official", m.Scene_Selected_Scenario_Type_Currenting);

        w.Tap(m.NGM_P_MAP_LP_Map_OUTs, 1, "ngm map lp map");
        w.Scenes.StepFrames(100, MenuWorld.Dt);   // the banner's time passes
        var shown = m.NGM_P_MAP_RP_Scenario_Selected;
        Assert.Equal("", Pick(w, null));
        Assert.Same(shown, m.NGM_P_MAP_RP_Scenario_Selected);
        Assert.Equal("", Pick(w, path));
        Assert.Equal(("imported", "Steppe"), (m.Scene_Selected_Scenario_Type_Currenting, m.NGM_P_MAP_CP_ScenarioName_IF!.Text));
    }
}
