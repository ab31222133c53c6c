namespace Sovereign.Game.Tests.Fixtures;

/// <summary>The army counters of a country counted straight from the land and sea army slots.</summary>
internal static class ArmyRecount
{
    /// <summary>Live armies of country <paramref name="c"/>.</summary>
    public static int Armies(GamePlayScr h, int c) =>
        LandOf(h, c).Count() + SeaOf(h, c).Count();

    /// <summary>Divisions in the live armies of country <paramref name="c"/>.</summary>
    public static int Divisions(GamePlayScr h, int c) =>
        LandOf(h, c).Sum(r => h.LandReg_Classes[r]!.Divisions_Types.Count(t => t >= 0))
        + SeaOf(h, c).Sum(s => h.SeaReg_Classes[s]!.Divisions_Types.Count(t => t >= 0));

    private static IEnumerable<int> LandOf(GamePlayScr h, int c) =>
        Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Where(r => h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] == c);

    private static IEnumerable<int> SeaOf(GamePlayScr h, int c) =>
        Enumerable.Range(0, h.Scene_NumberOf_Regions_Sea).Where(s => h.SeaArmy_isAlive[s] && h.SeaArmy_Owner_Currenting[s] == c);
}
