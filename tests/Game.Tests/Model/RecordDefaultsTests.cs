/*
 * Fixes the values that records hold straight after construction, before any scene or save fills
 * them. The defaults are not uniform: some fields start at 0, others at -1, and some arrays hold
 * null where others hold empty strings or ready-made records. Code that tests for "unset" depends
 * on these differences, so changing a default means checking its readers.
 */
namespace Sovereign.Game.Tests.Model;

public class RecordDefaultsTests
{
    [Fact]
    public void A_new_region_holds_zeros_not_empty_markers()
    {
        // Zeros are kept on purpose in these checks: a region's empty slots cannot be recognised
        // by -1 or '-' until something has written those markers.
        var r = new Region();
        Assert.Equal(0, r.UpgradeCount);
        Assert.False(r.HasBarracks || r.HasPort || r.HasBunker);
        Assert.Equal(new char[3], r.Upgrades_Types);          // character 0, not '-'
        Assert.All(r.Buildings_Types, Assert.Null);
        Assert.Equal(new int[10], r.Divisions_Types);          // 0, not -1
        Assert.Equal(new int[10], r.Garrison_Types);
        Assert.Equal(10, r.Divisions_Homes.Length);
        Assert.Equal(4, r.Planes_Types.Length);
        Assert.Equal(4, r.Missiles_Health.Length);
    }

    [Fact]
    public void A_new_country_has_goal_forming_and_empty_pairs()
    {
        var c = new Country();
        Assert.Equal(CountryGoalType.FormingCountry, c.GoalType);
        // All four goal IDs start at -1, so a goal type being set does not mean that the goal has
        // a target.
        Assert.Equal([-1, -1, -1, -1], new[] { c.Ctr_Goal_ID_Of_Int1, c.Ctr_Goal_ID_Of_Int2, c.Ctr_Goal_ID_Of_Int3, c.Ctr_Goal_ID_Of_Int4 });
        Assert.Empty(c.Ctr_Goal_GoaledRegions_ints);
        Assert.Equal(128, c.RegionsOf_CertainNation_Owned_Unccupied.Length);
        Assert.Equal(128, c.RegionsOf_CertainZone_Owned_Unoccupied.Length);
        Assert.Equal(160, c.Octrs_Has_War.Length);
        Assert.Equal(160, c.Temp_Octrs_You_Capitulate_OfferedTun_ID.Length);
        Assert.Equal(160, c.Temp_Octrs_LastActionBetween.Length);
        Assert.All(c.Temp_Octrs_LastActionBetween, Assert.Empty);
        // Each pair of countries needs its own list; a shared one would pass the emptiness check
        // above and then mix their actions.
        Assert.NotSame(c.Temp_Octrs_LastActionBetween[0], c.Temp_Octrs_LastActionBetween[1]);
        Assert.Equal(0, c.Ctr_Is_RebellionerID);   // only the rebellion and removal set -1
    }

    [Fact]
    public void Organization_and_pattern_defaults()
    {
        var o = new Organization();
        Assert.Equal("", o.Org_Name);
        // Offer IDs start at 0 and the votes at null, so a vote entry must be assigned before it
        // is read.
        Assert.Equal(new int[4], o.Offers_IDs);
        Assert.All(o.Offers_Votes, Assert.Null);
        Assert.Equal(4, o.Offers_Votes_Ints_None.Length);
        var p = new OrganizationPattern();
        Assert.Equal(0, p.ID_of_type);
        Assert.Equal(-1, p.ID_of_flag);
        Assert.Equal([-1, -1, -1, -1], p.AcceptableTags);
        var a = new LastActionsBetween(3, 14, -1);
        Assert.Equal((3, 14, -1), (a.Action_ID, a.Turn_ID, a.Int_0));
    }

    [Fact]
    public void Identity_records_nest_512_steps_with_defaults()
    {
        var id = new CountryIdentity();
        Assert.Equal(16, id.Paths.Length);
        Assert.Equal(0, id.Paths_Max);
        Assert.Equal(16, id.Paths_Steps_Max.Length);
        // 16 paths of 32 steps each make 512. The distinct count after it proves that no step
        // object is reused between paths.
        Assert.Equal(512, id.Paths.Sum(p => p.Steps.Length));
        Assert.Equal(512, id.Paths.SelectMany(p => p.Steps).Distinct().Count());

        var path = id.Paths[0];
        Assert.True(path.AvaliableByAuto);
        Assert.All(path.AvaliableAges, Assert.False);       // open in no era until the scene says so
        Assert.Equal(8, path.AvaliableAges.Length);
        Assert.All(path.PathAIBehavior, Assert.True);
        Assert.All(path.PathTags, t => Assert.Equal(-1, t));
        Assert.False(path.PathIsManual);

        // The last of the 32 steps is inspected, which shows that the defaults reach the end of
        // the array.
        var s = path.Steps[31];
        Assert.Equal(-1, s.Type);
        Assert.Equal(300, s.ExpireTurns);
        Assert.Equal(-1, s.Int_Main);
        Assert.Equal(-1, s.Int_6);
        Assert.Equal([-1, -1, -1, -1], s.IfPass);
        Assert.Equal([-1, -1, -1, -1], s.IfFail);
        Assert.Empty(s.RequiredMapZones);

        Assert.Equal(333, new Countries_Identities().IdnCtrs_Classes.Length);
    }

    [Fact]
    public void Templates_start_white_and_unset()
    {
        var reb = new CountryRebellion();
        var frm = new CountryFormable();
        // The exact text is checked before it is parsed, because an unreadable text would give
        // white as well. Its first channel has four decimals, unlike the text ToRgbaString writes,
        // so whiteness should be tested on the parsed colour and not by comparing strings.
        Assert.Equal("RGBA(1.0000, 1.000, 1.000, 1.000)", reb.Ctr_ID_of_color);
        Assert.Equal(Sovereign.Engine.Color.White, GamePlayScr.Color_Return_Of_String(reb.Ctr_ID_of_color));
        Assert.Equal(Sovereign.Engine.Color.White, GamePlayScr.Color_Return_Of_String(frm.Ctr_ID_of_color));
        Assert.Equal((-1, -1, -1, ""), (reb.Ctr_ID_of_identity, reb.Ctr_ID_of_type, reb.Ctr_ID_of_flag, reb.Ctr_ID_of_name));
        Assert.Equal((-1, -1, -1), (frm.Ctr_ID_of_identity, frm.Ctr_ID_of_flag, frm.Ctr_ID_of_capital));
        Assert.Equal(new string('-', 16), reb.Upr_ID_of_age);
        // The region lists start as null, not empty, so they need a null check before being
        // walked.
        Assert.Null(reb.Ctr_Regions_IDs);
        Assert.Null(frm.Ctr_Regions_IDs);
    }

    /// <summary>
    /// Sorting is needed because Enum.GetValues orders by unsigned value, which puts -1 after 5.
    /// </summary>
    [Theory]
    [InlineData(typeof(CountryGoalType), new[] { -1, 0, 1, 2, 3, 4, 5 })]
    [InlineData(typeof(IdeologyType), new[] { 0, 1, 2, 3, 4 })]
    [InlineData(typeof(GovernanceType), new[] { 0, 1, 2, 3, 4 })]
    public void Enumerations_have_their_values(Type type, int[] values)
        => Assert.Equal(values, Enum.GetValues(type).Cast<object>().Select(Convert.ToInt32).OrderBy(v => v));
}
