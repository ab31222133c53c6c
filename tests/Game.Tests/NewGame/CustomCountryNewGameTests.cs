namespace Sovereign.Game.Tests.NewGame;

/// <summary>A country of the player's own, made in the custom-countries panel, enters the scenarios of the new-game
/// window and is played in the game that one of them starts.</summary>
public class CustomCountryNewGameTests
{
    [Fact]
    public void A_custom_country_made_in_the_menu_is_led_in_a_new_game()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Tap("mmn button modifications");
        w.Tap("mod button create country");
        m.ACT_P_M1_Country_Name_IF!.Text = "Ruritania";
        w.Tap("act m1 button change flag");
        w.Tap(m.ACT_P_M4_Flags_OUTs, 12, "act m4 button flag");
        w.Tap("act m4 button a");
        w.Tap("act m1 button accept");
        w.Tap("mod button accept");

        // it enters another scenario when that one is chosen, with the values of its own record
        w.Choose(0, 6);
        int c = w.Country("Ruritania");
        Assert.Equal(120, c);
        var scenario = m.NGM_P_MAP_RP_Scenario_Selected!;
        Assert.Equal((12, -1), (scenario.Ctr_Int_Variables[c][1], scenario.Ctr_Int_Variables[c][2]));
        Assert.Equal("++----", scenario.Ctr_String_Variables[c][0]);

        // the editor hands it three regions of the map, the first its capital
        int given = 0;
        for (int r = 0; r < scenario.LandReg_Int_Variables.Length && given < 3; r++)
        {
            var row = scenario.LandReg_Int_Variables[r];
            if (row is not { Length: >= 3 } || row[0] < 0) continue;
            (row[0], row[1], row[2]) = (c, -1, -1);
            if (given++ == 0) scenario.Ctr_Int_Variables[c][0] = r;
        }
        m.MapUI_Do_Paint_Scenario();
        Assert.Equal(3, m.Ctrs_NumberOf_Regions[c]);

        w.Players("Ruritania");
        var h = w.Start();
        Assert.True(h.Ctrs_isAlive[c] && h.Ctrs_isPlayer[c]);
        Assert.Equal((c, "Ruritania"), (h.Scene_Country_Currenting_ID, h._Data.Ctrs_String_Variables[c][1]));
        Assert.Equal(3, h.Ctrs_Regions_DeJure[c]);
    }
}
