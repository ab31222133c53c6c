namespace Sovereign.Game.Tests.Map;

/// <summary>A holder over a committed map's scene data (the synthetic test map through the shared fixture), with one
/// country per country of the map's geographic source (in order of first appearance) owning its regions, as a plain
/// scenario would start.</summary>
internal static class SceneHolder
{
    /// <summary>The scene data of a committed map; "test" is the synthetic test map of the shared fixture.</summary>
    public static MapSceneData Data(string map) =>
        map == "test" ? Fixtures.SyntheticTestMap.Scene : MapSceneData.Load(MapAssets.Folder(map));

    public static GamePlayScr From(MapSceneData d, int seed)
    {
        var names = d.LandCountry.Distinct().Take(GamePlayScr.Capacity_Countries).ToList();
        var rng = new Random(seed);
        GamePlayScr h;
        if (ReferenceEquals(d, Fixtures.SyntheticTestMap.Scene)) h = Fixtures.SyntheticTestMap.Holder(names.Count);
        else
        {
            h = new GamePlayScr { Scene_NumberOf_Countries = names.Count };
            h.Holder_Do_Take_SceneData(d);
            h.Holder_Do_Size_For_Startup();
            h.Holder_Do_Size_For_Load();
        }
        int land = d.Scene_NumberOf_Regions_Land;
        h._Data.LandReg_Ideology_Procentage = new float[land][];
        for (int r = 0; r < land; r++)
        {
            int owner = names.IndexOf(d.LandCountry[r]);
            h.LandReg_Owner_Currenting[r] = owner;
            h.LandReg_Occupant_Current[r] = -1;
            h.LandReg_Controller_ID[r] = owner;
            h.RandomValues(r, rng);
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
