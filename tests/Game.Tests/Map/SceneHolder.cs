namespace Sovereign.Game.Tests.Map;

/// <summary>A holder over a committed map's scene data, with one country per country of the map's geographic source
/// (in order of first appearance) owning its regions, as a plain scenario would start.</summary>
internal static class SceneHolder
{
    public static MapSceneData Data(string map) =>
        map == "test" ? MapSceneData.Load(MapAssets.TestMapFolder) : MapSceneData.Load(MapAssets.Folder(map));

    public static GamePlayScr From(MapSceneData d, int seed)
    {
        var names = d.LandCountry.Distinct().Take(GamePlayScr.Capacity_Countries).ToList();
        var rng = new Random(seed);
        var h = new GamePlayScr
        {
            Scene_NumberOf_Regions_Land = d.Scene_NumberOf_Regions_Land,
            Scene_NumberOf_Regions_Sea = d.Scene_NumberOf_Regions_Sea,
            Scene_NumberOf_Countries = names.Count,
            Scene_Regions_For_Victory = d.Scene_Regions_For_Victory,
        };
        h.Holder_Do_Size_For_Startup();
        h.Holder_Do_Size_For_Load();
        h.LandReg_Neighbors = d.LandReg_Neighbors;
        h.SeaReg_Neighbors = d.SeaReg_Neighbors;
        h.Lregs_LocationBelong_Nations_IDs = d.Lregs_LocationBelong_Nations_IDs;
        h.Lregs_LandZones_IDs = d.Lregs_LandZones_IDs;
        h.Lregs_Landscapes_IDs = d.Lregs_Landscapes_IDs;
        h.Lregs_Potentical_Of_Capital = d.Lregs_Potentical_Of_Capital;
        h.Lregs_Potential_Of_Aviation = d.Lregs_Potential_Of_Aviation;
        h.Lregs_Neighbors_Sea_NumberOf = d.Lregs_Neighbors_Sea_NumberOf;
        h.Sregs_Neighbors_Land_NumberOf = d.Sregs_Neighbors_Land_NumberOf;
        h.Sregs_Neighbors_Sea_NumberOf = d.Sregs_Neighbors_Sea_NumberOf;
        h.Map_MapZones_MaxRegions_All = d.Map_MapZones_MaxRegions_All;
        int land = d.Scene_NumberOf_Regions_Land;
        h._Data.LandReg_Ideology_Procentage = new float[land][];
        for (int r = 0; r < land; r++)
        {
            int owner = names.IndexOf(d.LandCountry[r]);
            h.LandReg_Owner_Currenting[r] = owner;
            h.LandReg_Occupant_Current[r] = -1;
            h.LandReg_Controller_ID[r] = owner;
            h.LandReg_Population[r] = rng.Next(10, 5000) + rng.NextSingle();
            h.LandReg_Stability[r] = rng.Next(0, 100) + rng.NextSingle();
            h.LandReg_WarSupport[r] = rng.Next(0, 100) + rng.NextSingle();
            h._Data.LandReg_Ideology_Procentage[r] = Enumerable.Range(0, 5).Select(_ => rng.NextSingle() * 100).ToArray();
        }
        for (int c = 0; c < names.Count; c++)
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_Colors[c] = new Engine.Color(rng.NextSingle(), rng.NextSingle(), rng.NextSingle(), 1f);
            h._Data.Ctrs_Int_Variables[c] = Enumerable.Repeat(-1, 64).ToArray();
            h._Data.Ctrs_Float_Variables[c] = new float[8];
        }
        h.Scene_NumberOf_Countries_Alive = names.Count;
        return h;
    }
}
