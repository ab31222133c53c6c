using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The menu's start-up: the defaults of a first run, the custom countries and player-made scenarios read from
/// the data folder (damaged ones reported, kept and skipped), the language chosen, the settings and slot summaries
/// applied, and the menu brought to map 0 with its first official scenario.</summary>
public class MenuStartupTests
{
    [Fact]
    public void A_first_run_writes_the_defaults_and_opens_the_menu_on_map_0()
    {
        using var w = new MenuWorld();
        var m = w.Open();

        var countries = StoredRecordFiles.Read<Data_Countries>(Path.Combine(w.Data, "countries", "Countries.kd"));
        Assert.All(countries.Obj_String_Variables, row => Assert.Equal(new[] { "------", "", GamePlayScr.ColorString_White, null }, row));
        Assert.All(countries.Obj_Int_Variables, row => Assert.Equal(new int[8], row));
        Assert.Equal(GameInfo.BundleCode, countries.Cls_Int_Variables[0]);
        for (int map = 0; map < 4; map++) Assert.Equal(new string('-', 32), w.Prefs.GetString($"MAP_{map}_Scenarios_UnOfficial"));
        Assert.Equal(["+", "+"], Enumerable.Range(0, 2).Select(k => w.Prefs.GetString("SET_P_SFX_" + k)));
        Assert.All(Enumerable.Range(0, 7), k => Assert.Equal("+", w.Prefs.GetString("SET_P_Confirmations_" + k)));
        Assert.Equal(("+", "-"), (w.Prefs.GetString("SET_P_Other_0"), w.Prefs.GetString("SET_P_Other_1")));
        Assert.Equal([true, true], m.SET_P_SFX_MRKs.Select(x => x!.ActiveSelf));
        Assert.False(m.SET_P_Other_MRKs[1]!.ActiveSelf);
        Assert.Contains("loop AUD_Music_Track_1", w.Engine.Audio.Events);
        Assert.All(m.DAT_P_Slots_IMGs, image => Assert.Equal(m.Col_Dark_50, image!.Color));
        Assert.All(m.DAT_P_Slots_Circle_GOBs, circle => Assert.False(circle!.ActiveSelf));
        // the language key stores the code of the button start-up chose
        Assert.Equal("EN", w.Prefs.GetString("SET_P_Language"));

        // the menu shows its main buttons on map 0, official scenario 0, country 0, first click function, easy, era 0
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_Wait!.ActiveSelf);
        Assert.Equal((0, 0, "official", 0), (m.Scene_Selected_Map_ID_Currenting, m.Scene_Selected_Scenario_ID_Currenting, m.Scene_Selected_Scenario_Type_Currenting, m.Scene_Country_ID_Currenting));
        // the shown scenario is a record of its own with the official slot's land rows
        var source = m.Map_Samplers[0].MAP_Scenarios_Official_DATs[0];
        Assert.NotSame(source, m.NGM_P_MAP_RP_Scenario_Selected);
        Assert.Equal(source.LandReg_Int_Variables[0][..3], m.NGM_P_MAP_RP_Scenario_Selected!.LandReg_Int_Variables[0][..3]);
        Assert.True(m.NGM_P_MAP_RP_Scenario_Official_MRKs[0]!.ActiveSelf);
        Assert.True(m.UUI_Country_Mark_GOBs[0]!.ActiveSelf);
        Assert.Equal((0, 0), (m.NGM_P_ID_Of_Selected_Difficulty, m.NGM_P_ID_Of_Selected_Age));
        Assert.Equal(120, m.Scene_NumberOf_Countries_Alive);
        Assert.Equal(new string('+', 120) + new string('-', 40), m.UUI_Country_IsPlayable);
        Assert.Equal(m.UUI_Country_IsPlayable, m.UUI_Country_IsOfficial);
        Assert.Equal("Load game", m.T_MMN_P_Buttons_BTs[1]);
        Assert.Empty(m.Scene_Startup_Problems);
    }

    [Fact]
    public void The_first_frame_shows_the_curtain_before_the_start_up_works_behind_it()
    {
        using var w = new MenuWorld();
        w.Scenes.LoadScene(MapScenes.MenuScene);
        // the window draws after each step: the first frame must be the curtain alone, however long the work takes
        w.Scenes.Step(MenuWorld.Dt);
        var m = w.Menu;
        Assert.True(m.MUI_P_MainPanel_Wait!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.False(File.Exists(Path.Combine(w.Data, "countries", "Countries.kd")), "the start-up ran before the first frame was drawn");
        Assert.True(w.Scenes.StepUntil(() => m.Scene_GameIsLoaded, 100, MenuWorld.Dt));
        Assert.True(File.Exists(Path.Combine(w.Data, "countries", "Countries.kd")));
    }

    [Theory]
    [InlineData(null, "ru", "RU", 1)]
    [InlineData(null, "uk", "RU", 1)]
    [InlineData(null, "be", "RU", 1)]
    [InlineData(null, "pt", "PT", 5)]
    [InlineData(null, "tr", "TR", 9)]
    [InlineData(null, "de", "EN", 0)]
    [InlineData(null, "ar", "EN", 0)]
    [InlineData("DE", "ru", "DE", 4)]
    [InlineData("PL", "en", "PL", 8)]
    [InlineData("xx", "ru", "EN", 0)]
    public void The_language_is_the_stored_one_else_the_devices(string? stored, string device, string code, int button)
    {
        using var w = new MenuWorld();
        if (stored != null) w.Prefs.SetString("SET_P_Language", stored);
        w.Engine.Language.LanguageCode = device;
        var m = w.Open();
        Assert.Equal((code, button), (m.SET_P_Str_Of_Language, m.SET_P_ID_Of_Language));
        Assert.Equal(button, Array.FindIndex(m.SET_P_Language_MRKs, x => x is { ActiveSelf: true }));
        Assert.Equal(code, w.Prefs.GetString("SET_P_Language"));
        Assert.NotEqual("", m.T_MMN_P_Buttons_BTs[1]);
    }

    [Fact]
    public void The_texts_are_set_even_when_the_chosen_buttons_marker_is_shown_already()
    {
        using var w = new MenuWorld { BeforeOpen = menu => menu.SET_P_Language_MRKs[0]!.SetActive(true) };
        var m = w.Open();
        Assert.Equal("Load game", m.T_MMN_P_Buttons_BTs[1]);
        Assert.Equal("EN", m.Language_Of_Texts);
    }

    [Fact]
    public void Custom_countries_of_the_file_are_listed_and_counted()
    {
        using var w = new MenuWorld();
        var file = new Data_Countries();
        for (int c = 0; c < 160; c++)
        {
            file.Obj_Int_Variables[c] = new int[8];
            file.Obj_String_Variables[c] = ["------", "", GamePlayScr.ColorString_White, null!];
        }
        file.Obj_String_Variables[120][0] = file.Obj_String_Variables[121][0] = "+-----";
        file.Obj_String_Variables[5][0] = "+-----";   // ids below 120 are official whatever the file says
        w.WriteFile("countries/Countries.kd", file);
        var m = w.Open();
        Assert.Equal((122, 2), (m.Scene_NumberOf_Countries_Alive, m.Scene_NumberOf_Countries_Created));
        Assert.Equal(new string('+', 122) + new string('-', 38), m.UUI_Country_IsPlayable);
        Assert.True(m.UUI_Country_GOBs[121]!.ActiveSelf);
        Assert.False(m.UUI_Country_GOBs[122]!.ActiveSelf);
    }

    /// <summary>A file of the player's that cannot be read: start-up ends all the same, the banner names the file, the
    /// file is left as it was with a copy beside it, and nothing is made of it.</summary>
    [Theory]
    [InlineData("countries/Countries.kd")]
    [InlineData("map 2/unofficial scenarios/Scenario_3.kd")]
    public void A_damaged_file_is_reported_kept_and_skipped(string relative)
    {
        using var w = new MenuWorld();
        var path = Path.Combine(w.Data, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        byte[] garbage = [0, 1, 2, 3, 42, 42, 42];
        File.WriteAllBytes(path, garbage);
        w.Prefs.SetString("MAP_2_Scenarios_UnOfficial", "---+" + new string('-', 28));
        var m = w.Open();
        Assert.Equal(garbage, File.ReadAllBytes(path));
        Assert.Equal(garbage, File.ReadAllBytes(path + MainMenuScr.DamagedSuffix));
        Assert.True(m.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Contains(relative, m.MUI_P_WRN_TXT!.Text, StringComparison.Ordinal);
        Assert.StartsWith("Wrong file", m.MUI_P_WRN_TXT.Text, StringComparison.Ordinal);
        Assert.Equal("---+" + new string('-', 28), w.Prefs.GetString("MAP_2_Scenarios_UnOfficial"));
        Assert.Equal(120, m.Scene_NumberOf_Countries_Alive);
        if (relative.StartsWith("map", StringComparison.Ordinal)) Assert.False(m.Map_Samplers[2].Map_Scenario_UnOfficial_IsAlive[3]);
    }

    [Fact]
    public void A_player_made_scenario_is_read_and_brought_up_to_this_build()
    {
        using var w = new MenuWorld();
        var file = new Data_Scenario();
        file.Scn_Int_Variables = [1, 10, 0, 0];
        file.Scn_String_Variables = ["Old Europe", null!];
        file.Scn_Balance_AIBehavior = [true, true, true, false];
        ScenarioUpgradeLadder.SetLandRowCount(file, 496);
        for (int r = 0; r < 496; r++)
        {
            file.LandReg_Int_Variables[r] = [7, 7, 3, 0];
            file.LandReg_String_Variables[r] = ["+", null!];
        }
        file.Ctr_String_Variables[7] = ["++----", "Mine", GamePlayScr.ColorString_White, null!];
        w.WriteFile("map 0/unofficial scenarios/Scenario_2.kd", file);
        w.Prefs.SetString("MAP_0_Scenarios_UnOfficial", "--+" + new string('-', 29));
        var m = w.Open();

        var map = m.Map_Samplers[0];
        var record = map.MAP_Scenarios_UnOfficial_DATs[2];
        Assert.True(map.Map_Scenario_UnOfficial_IsAlive[2]);
        Assert.Equal((1, map.Map_NumberOf_Scenarios_All - map.Map_NumberOf_Scenarios_Official), (map.Map_NumberOf_Scenarios_UnOfficial, 1));
        Assert.Equal(("Old Europe", 10), (record.Scn_String_Variables[0], record.Scn_Int_Variables[1]));
        Assert.Equal(706, record.LandReg_Int_Variables.Length);
        Assert.Equal([7, 7, -1, 0], record.LandReg_Int_Variables[0]);
        Assert.Equal([-1, -1, -1, 0], record.LandReg_Int_Variables[600]);
        Assert.Equal("-", record.LandReg_String_Variables[600][0]);
        Assert.Equal("Mine", record.Ctr_String_Variables[7][1]);
        // the record keeps the balance toggles it was made with
        Assert.Equal(new bool[4], record.Scn_Balance_AIBehavior);
    }

    [Fact]
    public void Settings_summaries_and_saved_colours_are_applied()
    {
        var flag = Sprite.Create(new Texture2D(2, 2), "flag 5");
        using var w = new MenuWorld { BeforeOpen = menu => menu.G_Flags_Countries_All[5] = flag };
        w.Prefs.SetString("SET_P_SFX_1", "-");
        w.Prefs.SetString("SET_P_Confirmations_3", "maybe");
        w.Prefs.SetInt("DAT_P_Slot_Country_2", 0);
        w.Prefs.SetInt("DAT_P_Slot_Flag_ID_2", 5);
        w.Prefs.SetInt("DAT_P_Slot_Turn_2", 12);
        w.Prefs.SetInt("DAT_P_Slot_Country_3", 4);
        w.Prefs.SetString("DAT_P_Slot_Color_3", "RGBA(0.500, 0.250, 1.000, 1.000)");
        w.Prefs.SetInt("DAT_P_Slot_Country_4", -5);
        var m = w.Open();

        Assert.False(m.SET_P_SFX_MRKs[1]!.ActiveSelf);
        Assert.Contains("stop AUD_Music_Track_1", w.Engine.Audio.Events);
        Assert.Equal("maybe", w.Prefs.GetString("SET_P_Confirmations_3"));
        Assert.Equal((m.Col_Button_Original, true, "12"), (m.DAT_P_Slots_IMGs[2]!.Color, m.DAT_P_Slots_Circle_GOBs[2]!.ActiveSelf, m.DAT_P_Slots_Turn_TXTs[2]!.Text));
        Assert.Same(flag, m.DAT_P_Slots_Flag_ICOs[2]!.Sprite);
        Assert.Equal(new Color(0.5f, 0.25f, 1, 1), m.DAT_P_Slots_IMGs[3]!.Color);
        Assert.NotEqual(m.Col_Dark_50, m.DAT_P_Slots_IMGs[4]!.Color);
    }

    [Theory]
    [InlineData(159, "+-----")]
    [InlineData(160, "-+----")]
    [InlineData(1130, "-+----")]
    [InlineData(1131, "------")]
    [InlineData(1518, "--+---")]
    [InlineData(1519, "------")]
    [InlineData(299, "----+-")]
    [InlineData(855, "----+-")]
    [InlineData(1588, "---+--")]
    public void Each_flag_is_listed_under_at_most_one_title(int flag, string categories) =>
        Assert.Equal(categories, FlagCategories.Of(flag));

    [Fact]
    public void No_flag_is_listed_under_two_titles()
    {
        for (int f = 0; f < LangFlagsScr.Flag_Capacity; f++)
            Assert.True(FlagCategories.Of(f).Count(c => c == '+') <= 1, $"flag {f}");
    }
}
