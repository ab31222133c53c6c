/*
 * Pins the numeric limits on armies and divisions and the rule for where troops may be hired. Each
 * test builds a fresh map with ArmyWorld.Holder(), overwrites the few fields its rule depends on
 * and then asks the holder. The cap test writes the region counter by hand, while the quota test
 * changes an occupation and lets Recount derive the counter.
 */
namespace Sovereign.Game.Tests.Armies;

public class ArmyCapsTests
{
    /// <summary>
    /// Neighbouring rows bracket each step: 4 regions allow 1 army at peace and 5 allow 2. The two
    /// columns need not step together, since going from 59 to 60 leaves peace at 6 but lifts war
    /// from 9 to 12.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 1, 3)]
    [InlineData(5, 2, 5)]
    [InlineData(14, 2, 5)]
    [InlineData(15, 3, 6)]
    [InlineData(19, 3, 6)]
    [InlineData(20, 4, 6)]
    [InlineData(25, 4, 6)]
    [InlineData(26, 5, 8)]
    [InlineData(39, 5, 8)]
    [InlineData(40, 6, 9)]
    [InlineData(59, 6, 9)]
    [InlineData(60, 6, 12)]
    [InlineData(99, 6, 12)]
    [InlineData(100, 6, 14)]
    [InlineData(119, 6, 14)]
    [InlineData(120, 8, 17)]
    [InlineData(900, 8, 17)]
    public void Army_cap_follows_regions_under_control_and_war(int regions, int atPeace, int atWar)
    {
        var h = ArmyWorld.Holder();
        // Written after Holder() has recounted, so this value replaces the 10 regions Alba owns on
        // the map.
        h.Ctrs_Regions_Under_Control[0] = regions;
        h.Ctrs_Enemies[0] = 0;
        Assert.Equal(atPeace, h.Country_Do_Check_HowMany_Armies_CanHave(0));
        h.Ctrs_Enemies[0] = 2;
        Assert.Equal(atWar, h.Country_Do_Check_HowMany_Armies_CanHave(0));
    }

    [Theory]
    [InlineData(0, 599, 5, 0)]   // 3 x 1 - 5 would be negative
    [InlineData(0, 600, 5, 1)]   // 3 x 2 - 5
    [InlineData(1, 599, 2, 4)]   // 3 x 2 - 2
    [InlineData(1, 600, 2, 7)]   // 3 x 3 - 2
    [InlineData(2, 0, 0, 9)]     // 3 x 3
    [InlineData(2, 5000, 0, 12)] // 3 x 4
    [InlineData(7, 5000, 0, 0)]  // an unknown difficulty gives nothing
    public void Division_quota_by_difficulty_gold_and_divisions(int difficulty, float gold, int divisions, int expected)
    {
        var h = ArmyWorld.Holder();
        h.Scene_Difficulty_ID = difficulty;
        h._Data.Ctrs_Float_Variables[3][GamePlayScr.Stock_Gold] = gold;
        // Doria's 4 regions, one occupied by Alba: 3 under control
        h.LandReg_Occupant_Current[29] = 0;
        // Must follow the occupation: the counter from Holder() still says 4, and the expected
        // quotas multiply by 3.
        Ownership.Recount.Apply(h);
        Assert.Equal(3, h.Ctrs_Regions_Under_Control[3]);
        if (divisions > 0) h.Army(3, 26, Enumerable.Repeat(0, divisions).ToArray());
        // a stale counter is refreshed first
        h.Ctrs_Divisions[3] = 99;

        Assert.Equal(expected, h.Army_AI_Do_Check_HowMany_Division_CanHave_PerRegions_ByResources(3));
        // The query also rewrites the counter. Had it used the stale 99, the row with 600 gold
        // would give 0 instead of 3 x 2 - 5 = 1.
        Assert.Equal(divisions, h.Ctrs_Divisions[3]);
    }

    public enum Tie { None, Alliance, ArmyIsVassal, ArmyIsLord, AllianceOfTheOtherSideOnly }

    [Theory]
    [InlineData(Tie.None, false)]
    [InlineData(Tie.Alliance, true)]
    [InlineData(Tie.ArmyIsVassal, true)]
    [InlineData(Tie.ArmyIsLord, true)]
    [InlineData(Tie.AllianceOfTheOtherSideOnly, false)]
    public void Troops_are_hired_in_own_allied_lords_and_vassals_regions(Tie tie, bool allowed)
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0);
        switch (tie)
        {
            case Tie.Alliance: h.Ctrs_Classes[0]!.Octrs_Has_Alliance[1] = true; break;
            case Tie.ArmyIsVassal: h.Ctrs_Is_VassalOf[0] = 1; break;
            case Tie.ArmyIsLord: h.Ctrs_Is_VassalOf[1] = 0; break;
            // Only Borea's record names the alliance here, and the expected answer is false: the
            // flag counts from the side of the army's owner.
            case Tie.AllianceOfTheOtherSideOnly: h.Ctrs_Classes[1]!.Octrs_Has_Alliance[0] = true; break;
        }

        Assert.True(h.Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(1, 1));
        Assert.Equal(allowed, h.Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(1, 10));
    }

    [Fact]
    public void An_occupied_region_counts_by_its_occupant_and_an_empty_one_never()
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0);
        // Two opposite occupations: Borea's 10 held by Alba admits Alba's army, while Alba's own 3
        // held by Borea does not.
        h.LandReg_Occupant_Current[10] = 0;
        h.LandReg_Occupant_Current[3] = 1;
        Assert.True(h.Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(1, 10));
        Assert.False(h.Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(1, 3));

        // unowned and unoccupied: never, even for an army whose stored owner is -1 like the region's
        h.LandReg_Owner_Currenting[11] = GamePlayScr.Owner_Unowned;
        h.LandArmy_Owner_Currenting[12] = GamePlayScr.ID_None;
        Assert.False(h.Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(1, 11));
        Assert.False(h.Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(12, 11));
    }
}
