using Sovereign.Engine;

namespace Sovereign.Game.Tests.NewGame;

/// <summary>A menu without an interface holding a small shown scenario: <see cref="Land"/> land and three sea regions,
/// the official countries all listed but owning nothing until <see cref="Own"/> gives them regions; the counts of the
/// countries are recounted from the land rows as the scenario choice counts them.</summary>
internal sealed class NewGameFixture
{
    public readonly MainMenuScr Menu;
    public readonly Data_Scenario Scenario;
    public int Land => Menu.Scene_NumberOf_Regions_Land;

    public NewGameFixture(int land = 12, int seed = 7)
    {
        Menu = new MainMenuScr { _Random = new GameRandom(seed) };
        Menu.Scene_NumberOf_Regions_Land = land;
        Menu.Scene_NumberOf_Regions_Sea = 3;
        Menu.Scene_Selected_Map_ID_Currenting = 2;
        Menu.NGM_P_ID_Of_Selected_Age = 1;
        Menu.NGM_P_ID_Of_Selected_Difficulty = 2;
        Scenario = MapInMenuScr.Do_Shape_Record(land, official: true, MainMenuScr.Official_Countries_Mask, MainMenuScr.White_Country_Colors);
        Scenario.Scn_Balance_AIBehavior = [true, false, true, false];
        for (int r = 0; r < land; r++)
        {
            Scenario.LandReg_Int_Variables[r] = [GamePlayScr.Owner_Unowned, GamePlayScr.ID_None, GamePlayScr.ID_None, 0];
            Scenario.LandReg_String_Variables[r] = ["-", null!];
        }
        for (int c = 0; c < 160; c++) Menu.UUI_Country_TXTs[c] = "Country " + c;
        Menu.NGM_P_MAP_RP_Scenario_Selected = Scenario;
    }

    /// <summary>Regions <paramref name="regions"/> owned by <paramref name="c"/>, the first its capital.</summary>
    public NewGameFixture Own(int c, params int[] regions)
    {
        foreach (int r in regions) Scenario.LandReg_Int_Variables[r][0] = c;
        if (regions.Length > 0) Scenario.Ctr_Int_Variables[c][0] = regions[0];
        return Recount();
    }

    public NewGameFixture Army(int r, int owner)
    {
        Scenario.LandReg_Int_Variables[r][1] = owner;
        Scenario.LandReg_String_Variables[r][0] = "+";
        return Recount();
    }

    /// <summary>An organization in row <paramref name="o"/> with the pact text <paramref name="pact"/> and members.</summary>
    public NewGameFixture Organization(int o, string pact, params int[] members)
    {
        Scenario.Org_String_Variables[o] = [pact, "Org " + o, OfficialScenarioData.Marks(members), null!];
        return this;
    }

    public NewGameFixture War(int w, int[] sideA, int[] sideB)
    {
        Scenario.War_String_Variables[w] = ["+-------", "War " + w, OfficialScenarioData.Marks(sideA), OfficialScenarioData.Marks(sideB), null!, null!, null!, null!];
        return this;
    }

    public NewGameFixture Recount()
    {
        var m = Menu;
        foreach (var counts in new[] { m.Ctrs_NumberOf_Regions, m.Ctrs_NumberOf_Armies, m.Ctrs_NumberOf_Regions_I_Occupied }) Array.Clear(counts);
        for (int r = 0; r < Land; r++)
        {
            var row = Scenario.LandReg_Int_Variables[r];
            if (row[0] >= 0) m.Ctrs_NumberOf_Regions[row[0]]++;
            if (row[1] >= 0 && Scenario.LandReg_String_Variables[r][0] == "+") m.Ctrs_NumberOf_Armies[row[1]]++;
            if (row[2] >= 0 && row[0] >= 0 && row[2] != row[0]) m.Ctrs_NumberOf_Regions_I_Occupied[row[2]]++;
        }
        return this;
    }

    public Data_Game Build(int mode = MainMenuScr.GameMode_Players)
    {
        Assert.Null(Menu.NGM_P_Do_Check_Scenario_Limits());
        Menu.NGM_P_Do_Build_Record(mode);
        return Menu._Data!;
    }
}
