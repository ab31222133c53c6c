namespace Sovereign.Game.Tests.Journeys;

/// <summary>A player's own scenario: made in the new-game window from America's 2025 (Cuba's regions given to Mexico),
/// saved under a name of its own, found again in the scenario list of a menu opened afresh, and played.</summary>
[Trait("Length", "long")]   // a journey
public class PlayerScenarioJourneyTests
{
    [Fact]
    public void A_scenario_made_and_saved_in_the_editor_is_chosen_in_a_new_menu_and_played()
    {
        using var w = new JourneyWorld();
        var j = w.Journey;
        var m = j.Open();
        j.Choose(2, 0);
        int mexico = j.Country("Mexico"), cuba = j.Country("Cuba");
        var d = m.NGM_P_MAP_RP_Scenario_Selected!;
        var island = Enumerable.Range(0, m.Scene_NumberOf_Regions_Land).Where(r => d.LandReg_Int_Variables[r]?[0] == cuba).ToArray();
        Assert.NotEmpty(island);
        j.Tab(1);
        j.Tap(m.UUI_Country_OUTs, mexico, "uui country", 1);
        foreach (int r in island)
        {
            m.Map_Clicked_ID = r;
            m.MUI_P_TapOn_Buttons("ngm reg rp region");   // the map preview's tap on the region
        }
        j.Tab(0);
        m.NGM_P_MAP_CP_ScenarioName_IF!.Text = "Greater Mexico";
        j.Tap("ngm map cp save as", 20);

        m = j.Open();
        j.Tap("mmn button new game");
        j.Tap(m.NGM_P_MAP_LP_Map_OUTs, 2, "ngm map lp map");
        int mine = Array.FindIndex(m.NGM_P_MAP_RP_Scenario_UnOfficial_OUTs, o => o != null && o.GameObject.ActiveInHierarchy);
        Assert.True(mine >= 0, "the saved scenario is not in the list");
        j.Tap(m.NGM_P_MAP_RP_Scenario_UnOfficial_OUTs, mine, "ngm map rp scenario unofficial");
        Assert.Equal("Greater Mexico", m.NGM_P_MAP_RP_Scenario_Selected!.Scn_String_Variables[0]);
        j.Players("Mexico");
        j.Start();
        var h = w.Play();
        Assert.Equal(mexico, h.Scene_Country_Currenting_ID);
        Assert.All(island, r => Assert.Equal(mexico, h.LandReg_Owner_Currenting[r]));
        Assert.False(h.Ctrs_isAlive[cuba]);
        Assert.Equal("your turn", w.EndTurn());
        Assert.Equal(2, h.Scene_Turn_ID);
        Turns.GameInvariants.Check(h);
    }
}
