namespace Sovereign.Game.Tests.Fixtures;

/// <summary>One division as a test writes it: troop type, rank, bar, morale, home region and flag (-1: the region the
/// army stands in, on land, or region 0 at sea; the army's owner).</summary>
internal readonly record struct Div(int Type, int Rank = 0, float Bar = 100, float Morale = 50, int Home = -1, int Flag = -1)
{
    public static Div A0 => new(0);
    public static Div B0 => new(3);
    public static Div C0 => new(5);
}

/// <summary>The one way the test worlds raise an army.</summary>
internal static class TestArmies
{
    /// <summary>A live army of <paramref name="owner"/> in land region (or sea region) <paramref name="r"/>, counted in
    /// <c>Ctrs_Armies</c>. With move points, they are set; with divisions, they fill the slots from 0 and every other
    /// slot is emptied; without, the slots stay as they are.</summary>
    public static Region Raise(GamePlayScr h, bool land, int owner, int r, int? movePoints = null, IReadOnlyList<Div>? divisions = null)
    {
        (land ? h.LandArmy_isAlive : h.SeaArmy_isAlive)[r] = true;
        (land ? h.LandArmy_Owner_Currenting : h.SeaArmy_Owner_Currenting)[r] = owner;
        if (movePoints is int points) (land ? h.LandArmy_MovePoints : h.SeaArmy_MovePoints)[r] = points;
        h.Ctrs_Armies[owner]++;
        var region = (land ? h.LandReg_Classes : h.SeaReg_Classes)[r]!;
        if (divisions == null) return region;
        Array.Fill(region.Divisions_Types, -1);
        for (int i = 0; i < divisions.Count; i++)
        {
            var d = divisions[i];
            region.Divisions_Types[i] = d.Type;
            region.Divisions_Rangs[i] = d.Rank;
            region.Divisions_Bars[i] = d.Bar;
            region.Divisions_Morales[i] = d.Morale;
            region.Divisions_Homes[i] = d.Home >= 0 ? d.Home : land ? r : 0;
            region.Divisions_Flags[i] = d.Flag >= 0 ? d.Flag : owner;
        }
        return region;
    }
}
