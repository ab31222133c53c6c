namespace Sovereign.Game.Tests.Fixtures;

/// <summary>A holder built on the synthetic test map of the map generator (30 land and 12 sea regions, four source
/// countries): the scene values taken from the map, the holder sized by the start-up (English texts) and the load, every region
/// record with empty slots, every land region playable, unowned and unoccupied, no country alive.</summary>
internal static class SyntheticTestMap
{
    private static readonly Lazy<MapSceneData> Data =
        new(() => MapSceneData.Load(Path.Combine(AppContext.BaseDirectory, "assets", "maps", "test")));

    /// <summary>The map's scene data (shared; read only).</summary>
    public static MapSceneData Scene => Data.Value;

    /// <summary>The source country of each land region (Alba, Borea, Cyrene, Doria), for tests that hand out regions.</summary>
    public static IReadOnlyList<string> LandCountry => Data.Value.LandCountry;

    /// <summary>The map's four source countries, in the order the worlds on this map number them.</summary>
    public static readonly string[] Countries = ["Alba", "Borea", "Cyrene", "Doria"];

    /// <summary>The number (in <see cref="Countries"/>) of the source country of land region <paramref name="r"/>.</summary>
    public static int SourceCountry(int r) => Array.IndexOf(Countries, LandCountry[r]);

    /// <summary>A fresh holder on the test map with <paramref name="countries"/> country slots.</summary>
    public static GamePlayScr Holder(int countries = 4)
    {
        var h = new GamePlayScr { Scene_NumberOf_Countries = countries };
        h.Holder_Do_Take_SceneData(Data.Value);
        h.Holder_Do_Size_For_Startup();
        h._LanguageScr.Language_Do_Set("EN");
        h.Holder_Do_Size_For_Load();

        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            SmallHolder.EmptySlots(h.LandReg_Classes[r]!);
            h.LandReg_Owner_First[r] = h.LandReg_Owner_Currenting[r] = h.LandReg_Owner_LastChange[r] = GamePlayScr.Owner_Unowned;
            h.LandReg_Occupant_Current[r] = GamePlayScr.ID_None;
            h.LandReg_Controller_ID[r] = GamePlayScr.Owner_Unowned;
            h.LandArmy_Owner_Currenting[r] = GamePlayScr.ID_None;
        }
        for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++)
        {
            SmallHolder.EmptySlots(h.SeaReg_Classes[s]!);
            h.SeaArmy_Owner_Currenting[s] = GamePlayScr.ID_None;
        }
        h._Data.LandReg_Ideology_Procentage = Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Select(_ => new float[5]).ToArray();
        return h;
    }
}
