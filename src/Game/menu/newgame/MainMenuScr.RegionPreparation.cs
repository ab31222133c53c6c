namespace Sovereign.Game;

// The people of a new game's land regions: a scenario gives every region an owner but no people, so the hand-over
// draws each region's population, stability, war support and the shares of the five ideologies among its people, the
// shares leaning toward the ideology of the region's owner.
public partial class MainMenuScr
{
    /// <summary>Per land region of a new game: population, stability and war support, and the share (0..1) of each of
    /// the five ideologies among the people. Floats, whatever their names say.</summary>
    public float[] UUI_Region_Population_INTs = [], UUI_Region_Stability_INTs = [], UUI_Region_WarSupport_INTs = [],
        UUI_Region_Ideology_0_INTs = [], UUI_Region_Ideology_1_INTs = [], UUI_Region_Ideology_2_INTs = [],
        UUI_Region_Ideology_3_INTs = [], UUI_Region_Ideology_4_INTs = [];

    /// <summary>The draws of the ideology shares by the owner's ideology (0 Neutral .. 4 Fascism): in order, the share
    /// each draw goes to and its bounds, in hundredths.</summary>
    private static readonly (int Share, float From, float To)[][] Regions_Ideology_Draws =
    [
        [(0, 50, 75), (1, 15, 25), (3, 10, 20), (2, 10, 20), (4, 5, 15)],
        [(1, 45, 66), (2, 15, 44), (3, 5, 15), (4, 5, 10)],
        [(2, 45, 66), (1, 40, 55), (3, 2, 8), (4, 2, 5)],
        [(3, 60, 75), (1, 10, 20), (2, 5, 10), (4, 5, 15)],
        [(4, 55, 75), (3, 15, 30), (1, 10, 17), (2, 2, 12)],
    ];

    /// <summary>"prepare to the new game": draws the people of every land region of the map shown from the shown
    /// scenario's owners (any other action does nothing). A region without an owner (-1) or outside play (-2), or
    /// whose owner is no country, has only people of no ideology; an owner whose ideology is none of the five leaves
    /// all shares 0.</summary>
    public void Regions_Do_Action(string _WhatAction)
    {
        if (_WhatAction != "prepare to the new game") return;
        int land = Math.Max(0, Scene_NumberOf_Regions_Land);
        UUI_Region_Population_INTs = new float[land];
        UUI_Region_Stability_INTs = new float[land];
        UUI_Region_WarSupport_INTs = new float[land];
        UUI_Region_Ideology_0_INTs = new float[land];
        UUI_Region_Ideology_1_INTs = new float[land];
        UUI_Region_Ideology_2_INTs = new float[land];
        UUI_Region_Ideology_3_INTs = new float[land];
        UUI_Region_Ideology_4_INTs = new float[land];
        for (int r = 0; r < land; r++)
        {
            UUI_Region_Population_INTs[r] = Float_ReturnRandomRange(120000, 350000);
            UUI_Region_Stability_INTs[r] = Float_ReturnRandomRange(75, 100);
            UUI_Region_WarSupport_INTs[r] = Float_ReturnRandomRange(65, 90);
        }
        var shares = new[] { UUI_Region_Ideology_0_INTs, UUI_Region_Ideology_1_INTs, UUI_Region_Ideology_2_INTs, UUI_Region_Ideology_3_INTs, UUI_Region_Ideology_4_INTs };
        var scenario = NGM_P_MAP_RP_Scenario_Selected;
        for (int r = 0; r < land; r++)
        {
            int owner = Cell(scenario?.LandReg_Int_Variables, r) is { Length: > 0 } row ? row[0] : GamePlayScr.Owner_Unowned;
            if (owner < 0 || owner >= Scene_NumberOf_Countries_All)
            {
                shares[0][r] = 1;
                continue;
            }
            int ideology = Cell(scenario?.Ctr_Int_Variables, owner) is { Length: > 4 } country ? country[4] : 0;
            if (ideology < 0 || ideology >= Regions_Ideology_Draws.Length) continue;
            float remainder = 100;
            foreach (var (share, from, to) in Regions_Ideology_Draws[ideology])
            {
                float value = Math.Min(Float_ReturnRandomRange(from, to), remainder);
                shares[share][r] = value / 100f;
                remainder -= value;
            }
            if (remainder > 0) shares[0][r] += remainder / 100f;
        }
    }
}
