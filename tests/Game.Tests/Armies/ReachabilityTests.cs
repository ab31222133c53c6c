/*
 * Covers the questions asked about a region before an army goes there: whether it can be entered
 * or attacked, how far it is along the route, and which armies or unfriendly owners lie next to
 * it. Ownership, occupation and relations are set directly on the holder and the queries read them
 * at once. Route distances are different: they are stored values that change only when the route
 * is built or a test writes them. Region 10 (Borea's, next to Alba's 1) and coastal region 0 serve
 * as the main examples.
 */
namespace Sovereign.Game.Tests.Armies;

public class ReachabilityTests
{
    public enum Ground { Own, Unowned, OutOfPlay, PeacefulNeighbour, PassageGranted, PassageOfTheOwnerOnly, OwnArmyStands, Occupied }

    /// <summary>Region 10 is Borea's; Alba (0) asks.</summary>
    [Theory]
    [InlineData(Ground.Own, true)]
    [InlineData(Ground.Unowned, true)]
    [InlineData(Ground.OutOfPlay, false)]
    [InlineData(Ground.PeacefulNeighbour, false)]
    [InlineData(Ground.PassageGranted, true)]
    [InlineData(Ground.PassageOfTheOwnerOnly, false)]
    [InlineData(Ground.OwnArmyStands, true)]
    [InlineData(Ground.Occupied, true)]
    public void Stepping_needs_own_or_free_ground_passage_or_an_army_already_there(Ground ground, bool stepable)
    {
        var h = ArmyWorld.Holder();
        switch (ground)
        {
            case Ground.Own: h.LandReg_Owner_Currenting[10] = 0; break;
            case Ground.Unowned: h.LandReg_Owner_Currenting[10] = GamePlayScr.Owner_Unowned; break;
            // A negative owner is not free ground by itself: Owner_Unowned can be entered, this
            // value cannot.
            case Ground.OutOfPlay: h.LandReg_Owner_Currenting[10] = -3; break;
            // Passage is read from the asking country's record, indexed by the country that holds
            // the region.
            case Ground.PassageGranted: h.Ctrs_Classes[0]!.Octrs_Has_Pass_MySide[1] = true; break;
            case Ground.PassageOfTheOwnerOnly:
                // Cyrene occupies the region: Borea's passage does not open it
                h.Ctrs_Classes[0]!.Octrs_Has_Pass_MySide[1] = true;
                h.LandReg_Occupant_Current[10] = 2;
                break;
            // Borea still owns the region and no passage exists; the army standing there is what
            // opens it.
            case Ground.OwnArmyStands: h.Army(0, 10, 0); break;
            case Ground.Occupied: h.LandReg_Occupant_Current[10] = 0; break;
        }
        Assert.Equal(stepable, h.Region_Do_Check_If_Is_Stepable_For_Country(10, 0));
    }

    [Fact]
    public void A_walk_into_a_neighbour_follows_its_passage()
    {
        // Alba's army in 1 asks to walk into Borea's 10, refused, then granted passage
        var h = ArmyWorld.Holder().Army(0, 1, 0, 0);
        Assert.False(h.Region_Do_Check_If_Is_Stepable_For_Country(10, 0));
        h.RegionsRoute_Do_Build_From_Home(0);
        // A distance of 0 means not reached, as Borea's ground is closed to Alba.
        Assert.Equal(0, h.Lregs_Route_Distance[10]);

        h.Ctrs_Classes[0]!.Octrs_Has_Pass_MySide[1] = h.Ctrs_Classes[1]!.Octrs_Has_Pass_MySide[0] = true;
        Assert.True(h.Region_Do_Check_If_Is_Stepable_For_Country(10, 0));
        // The stored distance does not follow the new passage until the route is built again; 10
        // then lies one step from home.
        h.RegionsRoute_Do_Build_From_Home(0);
        Assert.Equal(1, h.Lregs_Route_Distance[10]);

        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 1, 10, "land", "land");
        Assert.True(h.LandArmy_isAlive[10]);
        // standing there, the army may step on in Borea's land even once passage ends
        h.Ctrs_Classes[0]!.Octrs_Has_Pass_MySide[1] = false;
        Assert.True(h.Region_Do_Check_If_Is_Stepable_For_Country(10, 0));
        // The exception covers only the region the army stands in. Its neighbour 11 is closed once
        // the passage is gone.
        Assert.False(h.Region_Do_Check_If_Is_Stepable_For_Country(11, 0));
    }

    [Fact]
    public void An_occupied_region_is_attackable_by_the_occupants_enemy_at_peace_with_the_owner()
    {
        var h = ArmyWorld.Holder();
        h.LandReg_Occupant_Current[10] = 2;
        h.Ctrs_Classes[0]!.Octrs_Has_War[2] = true;
        // Alba is at peace with Borea, the owner, so the war with the occupant Cyrene decides.
        // Region 11, also Borea's but not occupied, stays closed.
        Assert.True(h.Region_Do_Check_If_Is_Attackable_For_Country(10, 0));
        Assert.False(h.Region_Do_Check_If_Is_Attackable_For_Country(11, 0));

        // an enemy army standing in a region of a peaceful country makes it attackable
        h.Army(2, 11, 0);
        Assert.True(h.Region_Do_Check_If_Is_Attackable_For_Country(11, 0));
    }

    /// <summary>
    /// Both bounds are inclusive: a port distance of 2 and a land distance of 4 pass the range 2 to
    /// 4. On a coast one fitting distance is enough, so 3 by land passes despite 9 by port, while 5
    /// by land with no port route fails.
    /// </summary>
    [Theory]
    // region 0 is coastal, region 3 lies inland
    [InlineData(0, 0, 2, 2, 4, true)]   // land distance unreached, port distance 2
    [InlineData(0, 5, 0, 2, 4, false)]
    [InlineData(0, 3, 9, 2, 4, true)]
    [InlineData(3, 0, 2, 2, 4, false)]  // inland: the port distance is not read
    [InlineData(3, 4, 0, 2, 4, true)]
    public void Range_test_reads_the_port_distance_on_coasts_only(int r, int d, int p, int from, int to, bool inRange)
    {
        var h = ArmyWorld.Holder();
        // Distances are written by hand, without building a route, so that each row can combine
        // any two values.
        h.Lregs_Route_Distance[r] = d;
        h.Lregs_Route_Distance_IfHadPort[r] = p;
        Assert.Equal(inRange, h.Region_Do_Check_If_RouteDistance_IsInRange_Int(r, from, to));
    }

    /// <summary>
    /// The limit itself counts as far, as 3 against 3 shows. On a coast both distances must be far
    /// or unreached: 4 and 3 pass, but 0 by land with 2 by port is near.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, true)]   // unreached counts as far
    [InlineData(0, 2, 0, 3, false)]
    [InlineData(0, 0, 2, 3, false)]  // near by port
    [InlineData(0, 4, 3, 3, true)]
    [InlineData(3, 3, 1, 3, true)]   // inland: the port distance is not read
    [InlineData(3, 1, 0, 3, false)]
    public void Equals_or_over_test(int r, int d, int p, int w, bool far)
    {
        var h = ArmyWorld.Holder();
        h.Lregs_Route_Distance[r] = d;
        h.Lregs_Route_Distance_IfHadPort[r] = p;
        Assert.Equal(far, h.Region_Do_Check_If_RouteDistance_EqualsOrOver_Int(r, w));
    }

    [Fact]
    public void Armies_next_to_a_region_count_land_armies_on_land_and_fleets_on_sea()
    {
        // region 0: land 1, 2, 3; seas 0, 1, 5. Sea 1: land 0, 1, 10; seas 0, 2
        var h = ArmyWorld.Holder().Army(1, 1, 0).Army(1, 2, 0).Fleet(1, 5, 3).Army(2, 3, 0).Fleet(1, 2, 3);
        Assert.True(h.Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(0, 1));
        Assert.False(h.Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(0, 3));
        // Borea's armies in 1 and 2 and its fleet on sea 5 make 3. The army in 3 is Cyrene's, and
        // sea 2 does not touch region 0.
        Assert.Equal(3, h.Region_Do_Check_HowMany_ArmiesOfCountry_In_Neighborhood(0, "land", 1));
        // The army in land 1 and the fleet on sea 2 touch sea 1, which makes 2.
        Assert.Equal(2, h.Region_Do_Check_HowMany_ArmiesOfCountry_In_Neighborhood(1, "sea", 1));
        Assert.Equal(0, h.Region_Do_Check_HowMany_ArmiesOfCountry_In_Neighborhood(0, "air", 1));

        // a fleet alone next to a region is not a land army there
        var fleetOnly = ArmyWorld.Holder().Fleet(1, 5, 3);
        // The yes-or-no query looks at land neighbours only, whereas the count above includes the
        // fleet on sea 5.
        Assert.False(fleetOnly.Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(0, 1));
    }

    [Fact]
    public void A_region_is_under_threat_from_armies_and_fleets_of_enemies_next_to_it()
    {
        var h = ArmyWorld.Holder().Army(1, 3, 0).Fleet(2, 5, 3);
        Assert.False(h.Region_Do_Check_If_Is_UnderThreatOfAttack(0, "land", 0));
        // War with Cyrene only. Borea's army in 3 stays peaceful, so the fleet on sea 5 alone
        // raises the threat.
        h.Ctrs_Classes[0]!.Octrs_Has_War[2] = true;
        Assert.True(h.Region_Do_Check_If_Is_UnderThreatOfAttack(0, "land", 0));
        // sea 0 touches land 0 and seas 1 and 5
        Assert.True(h.Region_Do_Check_If_Is_UnderThreatOfAttack(0, "sea", 0));
        Assert.False(h.Region_Do_Check_If_Is_UnderThreatOfAttack(0, "air", 0));
    }

    /// <summary>
    /// The two vassal cases are told from the neighbour's side: in TheirVassal Cyrene is a vassal
    /// of Alba, in TheirLord Doria is the lord of Alba.
    /// </summary>
    public enum Relation { None, Pact, Alliance, TheirVassal, TheirLord, OwnRegion, Unowned }

    [Theory]
    [InlineData(Relation.None, 2)]
    [InlineData(Relation.Pact, 1)]
    [InlineData(Relation.Alliance, 1)]
    [InlineData(Relation.TheirVassal, 1)]
    [InlineData(Relation.TheirLord, 1)]
    [InlineData(Relation.OwnRegion, 1)]
    [InlineData(Relation.Unowned, 1)]
    public void Unfriendly_neighbours_count_foreign_owners_without_ties(Relation relation, int expected)
    {
        // Alba's 9 borders Alba's 6, 7, 8, Cyrene's 18 and 22; 22 is made Doria's
        var h = ArmyWorld.Holder();
        // Gives the two foreign neighbours, 18 and 22, different owners, so that each tie removes
        // exactly one of them and 2 becomes 1.
        h.LandReg_Owner_Currenting[22] = 3;
        // an occupation does not count: the owner does
        h.LandReg_Occupant_Current[6] = 2;
        switch (relation)
        {
            // Pact and alliance are set on the neighbour's record towards Alba, the opposite
            // direction to the passage flag above.
            case Relation.Pact: h.Ctrs_Classes[2]!.Octrs_Has_Pact[0] = true; break;
            case Relation.Alliance: h.Ctrs_Classes[3]!.Octrs_Has_Alliance[0] = true; break;
            case Relation.TheirVassal: h.Ctrs_Is_VassalOf[2] = 0; break;
            case Relation.TheirLord: h.Ctrs_Is_VassalOf[0] = 3; break;
            case Relation.OwnRegion: h.LandReg_Owner_Currenting[18] = 0; break;
            case Relation.Unowned: h.LandReg_Owner_Currenting[22] = GamePlayScr.Owner_Unowned; break;
        }
        Assert.Equal(expected, h.Region_Do_Check_HowMany_NonFriend_Regions_Has(9, 0));
    }
}
