using Sovereign.Game.Tests.Turns;

namespace Sovereign.Game.Tests.Journeys;

/// <summary>A small scenario made in the new-game window's region editor and won by conquest: every land region of
/// America given to the United States but one region of Mexico, an army of the United States beside it and the two
/// at war; in the game the army takes Mexico's last region, Mexico falls, the United States hold the map alone and
/// win, the end-of-game menu shows it at the next turn and its menu button leads back to the main menu.</summary>
[Trait("Length", "long")]   // a journey
public class ConquestJourneyTests
{
    [Fact]
    public void A_scenario_made_in_the_editor_is_won_by_conquest_to_the_end_of_game_menu()
    {
        using var w = new JourneyWorld();
        var j = w.Journey;
        var m = j.Open();
        j.Choose(2, 0);
        int us = j.Country("United States"), mexico = j.Country("Mexico");
        var d = m.NGM_P_MAP_RP_Scenario_Selected!;
        int land = m.Scene_NumberOf_Regions_Land;
        int last = d.Ctr_Int_Variables[mexico][0];   // Mexico's capital stays Mexico's
        var map = MapSceneData.Load(MapSceneData.MapFolder(Path.Combine(Map.MapAssets.RepoRoot(), "assets"), 2));
        int beside = Enumerable.Range(0, land).First(r => map.LandReg_Neighbors[last].n_land[r]);

        j.Tab(1);
        j.Tap(m.UUI_Country_OUTs, us, "uui country", 1);
        for (int r = 0; r < land; r++)
        {
            if (r == last || d.LandReg_Int_Variables[r]?[0] == us) continue;
            m.Map_Clicked_ID = r;
            m.MUI_P_TapOn_Buttons("ngm reg rp region");   // the map preview's tap on the region
        }
        Assert.Equal(us, d.LandReg_Int_Variables[beside][0]);
        j.Tap(m.NGM_P_REG_LP_ClickFunctions_OUTs, MainMenuScr.NGM_P_Function_Army, "ngm reg lp click function");
        m.Map_Clicked_ID = beside;
        m.MUI_P_TapOn_Buttons("ngm reg rp region");   // the map preview's tap on the region

        // the war of the United States on Mexico in the countries tab
        j.Tab(2);
        int war = Array.FindIndex(d.War_String_Variables, row => row is not { Length: > 0 } || row[0] is not { Length: > 0 } x || x[0] != '+');
        j.Tap("ngm ctr lp add war");
        j.Tap(m.UUI_War_OUTs, war, "uui war");
        foreach (var (side, c) in new[] { ("a", us), ("b", mexico) })
        {
            j.Tap("ngm ctr rp add country to " + side);
            j.Tap(m.UUI_Country_OUTs, c, "uui country");
            j.Tap("act m2 button a");
        }
        j.Players("United States");
        j.Start();
        var h = w.Play();
        h._Random = new Engine.GameRandom(5);
        Assert.Equal(us, h.Scene_Country_Currenting_ID);
        Assert.True(h.Ctrs_Classes[us]!.Octrs_Has_War[mexico]);
        Assert.Equal(2, h.Scene_NumberOf_Countries_Alive);
        Assert.True(h.LandArmy_isAlive[beside]);

        // the army walks into Mexico's last region and takes it
        h.Region_Or_Army_Do_ClickOn("LandArmy", beside);
        w.Scenes.StepFrames(4, JourneyWorld.Dt);
        w.Tap("chp mtb move walk button");
        h.Region_Or_Army_Do_ClickOn("LandRegion", last);
        w.Scenes.StepFrames(4, JourneyWorld.Dt);
        Assert.Equal("attack", h.ATK_P_Issue_Type);
        w.Tap("atk button a", 10);
        Assert.Equal(GamePlayScr.Battle_Result_Victory, h.Battle_BattleResult);
        w.Tap("atk button a", 10);   // occupy the region
        Assert.Equal((mexico, us), (h.LandReg_Owner_Currenting[last], h.LandReg_Occupant_Current[last]));
        // Mexico, its last region held, is asked to capitulate through the negotiations
        w.Tap("mui open diplomacy", 14);   // the panel slides in under its curtain
        w.CountryTap(h.CRN_P_DIL_CountriesButtons_Outlines, mexico, "dil country");
        w.CountryTap("mpm negotiations", 14);   // the negotiations rise from below
        w.CountryTap("dio add an offer");
        w.CountryTap(h._UIScr_CRN!.DIO_M2_Offers_OUTs, 25, "dio offer button");
        w.CountryTap("dio send offer");
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.Phrases_Ss, 0), h.CRN_P_DIO_M1_Info_TXT!.Text);
        Assert.Equal((us, GamePlayScr.ID_None, 1), (h.LandReg_Owner_Currenting[last], h.LandReg_Occupant_Current[last], h.Scene_NumberOf_Countries_Alive));
        Assert.Equal(us, h.Scene_Winner_ID);
        GameInvariants.Check(h);

        // the win is announced when the turn comes back: the end-of-game menu, whose third button leads to the menu
        w.Close_Country_Panel();
        Assert.Equal("winner", w.EndTurn());
        Assert.True(h.ACT_P_M6_Main!.ActiveInHierarchy, $"act {h.ACT_P_Main?.ActiveSelf} m6 {h.ACT_P_M6_Main.ActiveSelf} trn {h.TRN_P_Main_IsShown} params {h.Scene_Game_Params}");
        Assert.Equal(us, h.ACT_P_Issue_ID);
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.ACT_P_M6_SubTitles_Ss, 2), h.ACT_P_M6_SubTitle_TXT!.Text);
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(k => h.ACT_P_M6_Buttons_GOBs[k]!.ActiveSelf));
        w.Scenes.StepFrames(40, JourneyWorld.Dt);   // the buttons wake after their delay
        w.Tap("act m6 button c");
        Assert.True(w.Scenes.StepUntil(() => w.MenuShown && w.Menu.Scene_GameIsLoaded, 400, JourneyWorld.Dt), "the menu never came");
    }
}
