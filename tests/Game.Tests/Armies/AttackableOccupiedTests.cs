namespace Sovereign.Game.Tests.Armies;

public class AttackableOccupiedTests
{
    [Theory]
    [InlineData(-1, false)]   // the enemy owns it, a friend holds it: the friend is not attacked
    [InlineData(2, false)]    // the occupant's own army stands there
    [InlineData(1, true)]     // an army of the enemy owner stands there
    public void An_enemy_region_that_a_friend_occupies_is_attackable_only_for_an_enemy_army_in_it(int armyOwner, bool attackable)
    {
        var h = ArmyWorld.Holder();
        h.LandReg_Occupant_Current[10] = 2;          // Borea's region held by Cyrene
        h.Ctrs_Classes[0]!.Octrs_Has_War[1] = true;  // Alba fights Borea, not Cyrene
        if (armyOwner >= 0) h.Army(armyOwner, 10, 0);

        Assert.Equal(attackable, h.Region_Do_Check_If_Is_Attackable_For_Country(10, 0));
    }
}
