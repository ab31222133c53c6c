using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Journeys;

namespace Sovereign.Game.Tests.Identities;

/// <summary>A country that rises in the slot of a dead one (a rebellion against the player, a liberation by the player,
/// a separation from the player) shows its own name and flag on every control that names a country: the diplomacy
/// list's label, the four country-button flags that the panels copy, the turn panel while its turn runs and, for the
/// rebels who declare war on the player, the sender of that declaration in the event panel.</summary>
public class RisenCountryFaceTests
{
    [Theory]
    [InlineData(GamePlayScr.Rising_Rebellion)]
    [InlineData(GamePlayScr.Rising_Liberation)]
    [InlineData(GamePlayScr.Rising_Separation)]
    public void A_country_risen_in_a_dead_countrys_slot_shows_its_own_name_and_flag(int way)
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(0, 0, "France");
        int france = w.Journey.Country("France");
        int slot = Enumerable.Range(0, h.Scene_NumberOf_Countries).First(c => !h.Ctrs_isAlive[c]);
        string deadName = h.CRN_P_DIL_CountriesButtons_Name_Txt[slot]!.Text;
        var deadFlag = h.UUI_Country_CB_B_FLGs[slot]!.Sprite;
        // a nation of France whose rebels look like no dead country's
        int nation = Enumerable.Range(0, h.Scene_NumberOf_Rebellions).First(n =>
            h.RebCtrs_IsSet[n] && !h.RebCtrs_IsAlive[n] && h.Ctrs_Classes[france]!.RegionsOf_CertainNation_Owned_Unccupied[n] > 0
            && h.RebCtrs_Classes[n]!.Ctr_ID_of_name != deadName && h.Flag_Do_Return(h.RebCtrs_Classes[n]!.Ctr_ID_of_flag) != deadFlag);
        var template = h.RebCtrs_Classes[nation]!;
        var flag = h.Flag_Do_Return(template.Ctr_ID_of_flag);

        // each way as its rule raises it
        switch (way)
        {
            case GamePlayScr.Rising_Rebellion: h.Country_Do_Rebel_Or_Separate(way, GamePlayScr.ID_None, nation, france, GamePlayScr.ID_None); break;
            case GamePlayScr.Rising_Liberation: h.Country_Do_Rebel_Or_Separate(way, france, nation, GamePlayScr.ID_None, france); break;
            default: h.Country_Do_Rebel_Or_Separate(way, france, nation, GamePlayScr.Rising_AllRegions, GamePlayScr.ID_None); break;
        }
        Assert.True(h.Ctrs_isAlive[slot]);
        Assert.Equal(template.Ctr_ID_of_name, h.CRN_P_DIL_CountriesButtons_Name_Txt[slot]!.Text);
        Image?[][] columns = [h.UUI_Country_CB_A_FLGs, h.UUI_Country_CB_B_FLGs, h.UUI_Country_CB_C_FLGs, h.UUI_Country_CB_D_FLGs];
        Assert.All(columns, column => Assert.Same(flag, column[slot]!.Sprite));

        if (way == GamePlayScr.Rising_Rebellion)
        {
            // the rebels' declaration of war in the player's list of events, tapped
            var inbox = h._Data.Ctrs_Events_Int_Variables[france];
            int e = Enumerable.Range(0, inbox.Length).First(s => inbox[s] is { } row && row[0] == slot);
            h.MUI_P_Do_Refresh_Events(france);
            Fixtures.Player.Press(h.MUI_P_EVE_OUT[e], "mui open event");
            w.Scenes.StepFrames(4, JourneyWorld.Dt);
            Assert.True(h.EVE_P_Main_IsShown);
            Assert.EndsWith(template.Ctr_ID_of_name, h.EVE_P_Title_Text!.Text, StringComparison.Ordinal);
            Assert.Same(flag, h.EVE_P_Title_Ico!.Sprite);
            w.Escape();   // the event is closed unanswered
        }

        // the turn panel while the new country plays its turn
        w.Tap("mui open trn p", 10);
        w.Tap("eve button a", 1);
        Assert.True(w.Scenes.StepUntil(() => h.TRN_P_WhoIs_Next == slot, 20_000, JourneyWorld.Dt), "the new country's turn never came");
        Assert.Equal(template.Ctr_ID_of_name, h.TRN_P_Country_Name!.Text);
        Assert.Same(flag, h.TRN_P_Country_Flag_Currenting!.Sprite);
    }
}
