namespace Sovereign.Game.Tests.NewGame;

/// <summary>New games chosen in the menu from official scenarios reach the game screen of their map: the chosen
/// players, the scenario's countries, relations and armies, the balance and the stocks are those of the game loaded.</summary>
public class NewGameToGameScreenTests
{
    /// <summary>A pair of countries and what the game must show between them ("war", "alliance" with a pact, "pact"
    /// alone, or "none") with their relation.</summary>
    public sealed record Pair(string A, string B, string Kind, int Relation);

    /// <summary>A few facts of an official scenario after the hand-over, led by <paramref name="Player"/>.</summary>
    public sealed record Facts(int Map, int Slot, string Player, int Era, int Alive, int Armies, Pair[] Pairs)
    {
        public override string ToString() => $"map {Map} slot {Slot}";
    }

    public static TheoryData<Facts> Scenarios => new()
    {
        new Facts(0, 0, "Ukraine", 0, 75, 142, [new("Russia", "Ukraine", "war", -60), new("Germany", "France", "alliance", 50)]),
        new Facts(0, 6, "France", 3, 30, 89, [new("United Kingdom", "France", "war", -60), new("France", "Russian Empire", "war", -60)]),
        new Facts(1, 0, "China", 0, 90, 140, [new("Russia", "Ukraine", "war", -60), new("Russia", "Kazakhstan", "alliance", 50)]),
        new Facts(2, 0, "Canada", 0, 32, 0, [new("United States", "Canada", "alliance", 50), new("United States", "Mexico", "pact", 5)]),
        new Facts(2, 2, "Confederate States", 3, 25, 26, [new("United States", "Confederate States", "war", -60), new("Mexico", "Brazil", "none", 0)]),
        new Facts(3, 0, "Nigeria", 0, 75, 0, [new("United Kingdom", "France", "alliance", 50), new("France", "Egypt", "pact", 5)]),
        new Facts(3, 6, "Germany", 2, 35, 1, []),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void A_new_game_reaches_the_game_screen_with_the_scenarios_countries(Facts f)
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(f.Map, f.Slot);
        var scenario = m.NGM_P_MAP_RP_Scenario_Selected!;
        int player = w.Country(f.Player);
        var names = m.UUI_Country_TXTs.ToArray();
        int capital = scenario.Ctr_Int_Variables[player][0];
        w.Players(f.Player);
        var h = w.Start();

        Assert.Equal(f.Map, h.Scene_Map_ID);
        Assert.Equal(f.Era, h.ARC_P_ID_Of_Age);
        Assert.Equal((player, 0, 1, 1), (h.Scene_Country_Currenting_ID, h.Scene_GameMode_ID, h.Scene_Turn_ID, h.Scene_NumberOf_Players_Alive));
        Assert.True(h.Ctrs_isPlayer[player]);
        Assert.Equal(f.Alive, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(f.Armies, h.LandArmy_isAlive.Count(a => a));
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
            if (h.Ctrs_isAlive[c]) Assert.Equal(names[c], h._Data.Ctrs_String_Variables[c][1]);
        if (h.Ctrs_Regions_DeJure[player] >= 1) Assert.Equal(capital, h._Data.Ctrs_Int_Variables[player][3]);
        foreach (var p in f.Pairs)
        {
            int a = w.Country(p.A), b = w.Country(p.B);
            var ca = h.Ctrs_Classes[a]!;
            Assert.Equal((p.Relation, p.Relation), (ca.Octrs_Relations[b], h.Ctrs_Classes[b]!.Octrs_Relations[a]));
            Assert.Equal((p.Kind == "war", p.Kind == "alliance", p.Kind is "alliance" or "pact"),
                (ca.Octrs_Has_War[b], ca.Octrs_Has_Alliance[b], ca.Octrs_Has_Pact[b]));
        }
        // the new game's file is gone once loaded, and the game screen was told which slot to load
        Assert.False(File.Exists(w.NewGameFile));
        Assert.Equal(StoredRecordFiles.NewGameSlot, w.Scenes.Preferences.GetInt(GamePlayScr.Pref_SlotForLoad));
        Assert.Equal("-", w.Scenes.Preferences.GetString(GamePlayScr.Pref_IsTutorial));
    }

    [Fact]
    public void Several_players_lead_their_countries_the_first_one_beginning()
    {
        using var w = new NewGameWorld();
        w.Open();
        w.Choose(2, 2);
        w.Players("Confederate States", "United States");
        int us = w.Country("United States"), csa = w.Country("Confederate States");
        var h = w.Start();
        Assert.Equal((Math.Min(us, csa), 2), (h.Scene_Country_Currenting_ID, h.Scene_NumberOf_Players_Alive));
        Assert.True(h.Ctrs_isPlayer[us] && h.Ctrs_isPlayer[csa]);
        Assert.Equal(2, Enumerable.Range(0, h.Scene_NumberOf_Countries).Count(c => h.Ctrs_isPlayer[c]));
    }

    [Fact]
    public void Nobody_playing_starts_a_watched_game_and_a_disabled_start_does_nothing()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 0);
        w.Tab(4);
        Assert.False(Fixtures.Player.Tap(Fixtures.Player.Root(m), "ngm pla cp start"));   // greyed out with nobody chosen
        w.Scenes.StepFrames(20, NewGameWorld.Dt);
        Assert.False(File.Exists(w.NewGameFile));
        Assert.False(m.LOA_P_Main!.ActiveSelf);
        var h = w.Start("ngm pla cp spectator");
        Assert.Equal((1, 0, 0), (h.Scene_GameMode_ID, h.Scene_Winner_ID, h.Scene_NumberOf_Players_Alive));
        Assert.Equal(Enumerable.Range(0, 160).First(c => h.Ctrs_isAlive[c]), h.Scene_Country_Currenting_ID);
        Assert.Equal("++", h.Scene_Game_Params[..2]);
    }

    /// <summary>The balance tab's difficulty, era and behaviours reach the game; the stocks are those of the regions
    /// each country owns, up to their caps, whatever the balance.</summary>
    [Fact]
    public void The_balance_reaches_the_game_and_the_stocks_follow_the_regions()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(2, 0);
        w.Tab(3);
        w.Tap(m.NGM_P_BAL_LP_Difficulty_OUTs, 2, "ngm bal lp difficulty");
        w.Tap(m.NGM_P_BAL_LP_Age_OUTs, 1, "ngm bal lp age");
        w.Tap(m.NGM_P_BAL_CP_AI_OUTs, 1, "ngm bal cp ai");
        Assert.True(m.NGM_P_Scenario_HasBeenChanged);
        w.Players("Canada");
        var h = w.Start();

        Assert.Equal((2, 1), (h.Scene_Difficulty_ID, h.ARC_P_ID_Of_Age));
        Assert.Equal((true, false, true), (h.Scene_AIBegavior_Historical, h.Scene_AIBegavior_Logical, h.Scene_AIBegavior_Alternative));
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            if (!h.Ctrs_isAlive[c]) continue;
            int r = h.Ctrs_Regions_DeJure[c];
            Assert.Equal([Math.Min(2000 + 500 * r, 50000), Math.Min(500 + 50 * r, 5000), Math.Min(300 + 100 * r, 5000)], h._Data.Ctrs_Float_Variables[c][..3]);
        }
        Assert.Equal(50000, h._Data.Ctrs_Float_Variables[w.Country("United States")][0]);
    }

    /// <summary>The scenario shown is the new game's own copy: an edit made in the panel reaches the game, and the
    /// official record the list holds, which the editor and a later choice read, stays as it was.</summary>
    [Fact]
    public void The_new_game_takes_the_edits_of_its_own_copy_and_the_official_scenario_stays_as_it_was()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(2, 0);
        var official = m.Map_Sampler_Selected!.MAP_Scenarios_Official_DATs[0];
        byte[] before = StoredRecordFiles.ToBytes(official);
        Assert.NotSame(official, m.NGM_P_MAP_RP_Scenario_Selected);
        w.Tab(3);
        w.Tap(m.NGM_P_BAL_LP_Age_OUTs, 2, "ngm bal lp age");
        w.Players("Canada");
        var h = w.Start();
        Assert.Equal(2, h.ARC_P_ID_Of_Age);
        Assert.Equal(0, official.Scn_Int_Variables[0]);
        Assert.Equal(before, StoredRecordFiles.ToBytes(official));
    }

    /// <summary>A record built without the menu's screen changes the scenario it was given only as the menu's choice
    /// does (the official names of the language written in), so that games built one after another from one loaded
    /// scenario are alike.</summary>
    [Fact]
    public void Records_built_headless_one_after_another_from_one_scenario_are_alike()
    {
        string assets = Path.Combine(Map.MapAssets.RepoRoot(), "assets");
        var scenario = OfficialScenarioData.Load(assets).Scenario(2, 2)!;
        var map = MapSceneData.Load(MapSceneData.MapFolder(assets, 2));
        var names = OfficialScenarioNames.Load(assets);
        Data_Game Build() => MainMenuScr.NewGame_Return_Record(scenario, 2, 2, map.Scene_NumberOf_Regions_Land, map.Scene_NumberOf_Regions_Sea,
            names, "EN", [0], new Engine.GameRandom(5), out _)!;
        var first = Build();
        Assert.Equal("American Civil War", scenario.War_String_Variables[0][1]);
        byte[] named = StoredRecordFiles.ToBytes(scenario);
        Assert.Equal(StoredRecordFiles.ToBytes(first), StoredRecordFiles.ToBytes(Build()));
        Assert.Equal(named, StoredRecordFiles.ToBytes(scenario));
        Assert.Equal("++", first.Ctrs_String_Variables[0][0][..2]);
    }

    /// <summary>The countries of a record built without the menu's screen wear the scenario's colours, as the menu's
    /// own new game does (not white, made barely distinct from one another).</summary>
    [Fact]
    public void A_record_built_headless_keeps_the_colours_of_the_scenarios_countries()
    {
        string assets = Path.Combine(Map.MapAssets.RepoRoot(), "assets");
        var scenario = OfficialScenarioData.Load(assets).Scenario(0, 0)!;
        var map = MapSceneData.Load(MapSceneData.MapFolder(assets, 0));
        var record = MainMenuScr.NewGame_Return_Record(scenario, 0, 0, map.Scene_NumberOf_Regions_Land, map.Scene_NumberOf_Regions_Sea,
            null, "EN", [1], new Engine.GameRandom(5), out var problem);
        Assert.True(record != null, problem);
        int present = 0;
        for (int c = 0; c < scenario.Ctr_String_Variables.Length; c++)
        {
            if (scenario.Ctr_String_Variables[c] is not [{ Length: > 0 } flags, _, { } colour, ..] || flags[0] != '+') continue;
            Assert.Equal(colour, record!.Ctrs_String_Variables[c][2]);
            present++;
        }
        Assert.True(present > 40, $"only {present} countries in the scenario");
    }
}
