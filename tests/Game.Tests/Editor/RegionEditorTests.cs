using static Sovereign.Game.MainMenuScr;
using static Sovereign.Game.Tests.Editor.EditorWorld;

namespace Sovereign.Game.Tests.Editor;

/// <summary>Taps on the map of the regions tab: each click function on the small scenario, the capital hand-over,
/// the counters and the relation clean-up that follows, and the country search.</summary>
public class RegionEditorTests
{
    private const int None = GamePlayScr.ID_None, Unowned = GamePlayScr.Owner_Unowned, Out = GamePlayScr.Owner_NotPlayable;

    /// <summary>One tap: the function, the chosen country, the region; then the region's owner, army owner, occupant
    /// and army mark, and the counters (regions, occupied, armies) of the country named last.</summary>
    public static TheoryData<string, int, int, int, int[], bool, int, (int, int, int)> Taps => new()
    {
        { "assigning to the owner changes nothing", NGM_P_Function_Assign, Alba, 4, [Alba, None, None], false, Alba, (5, 0, 1) },
        { "assigning an occupied region ends the occupation", NGM_P_Function_Assign, Dala, 3, [Dala, None, None], false, Bria, (5, 0, 0) },
        { "an army in an unowned region", NGM_P_Function_Army, Bria, 15, [Unowned, Bria, None], true, Bria, (5, 1, 1) },
        { "no army outside play", NGM_P_Function_Army, Alba, 21, [Out, Bria, None], true, Alba, (5, 0, 1) },
        { "a second tap takes the army away", NGM_P_Function_Army, Dala, 1, [Alba, Alba, None], false, Alba, (5, 0, 0) },
        { "outside play takes the army with it", NGM_P_Function_NotPlayable, Bria, 1, [Out, Alba, None], false, Alba, (4, 0, 0) },
        { "nobody's region", NGM_P_Function_NoMans, Bria, 3, [Unowned, None, None], false, Bria, (5, 0, 0) },
        { "occupying another's region", NGM_P_Function_Occupy, Dala, 6, [Bria, None, Dala], false, Dala, (2, 1, 0) },
        { "any country ends an occupation", NGM_P_Function_Occupy, Dala, 3, [Alba, None, None], false, Bria, (5, 0, 0) },
        { "a country does not occupy its own region", NGM_P_Function_Occupy, Alba, 4, [Alba, None, None], false, Alba, (5, 0, 1) },
        { "nobody's region is not occupied", NGM_P_Function_Occupy, Alba, 15, [Unowned, None, None], false, Alba, (5, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_applies_the_chosen_function(string why, int function, int chosen, int region, int[] row, bool army, int counted, (int, int, int) counts)
    {
        using var e = new EditorWorld();
        e.Edit(chosen);
        e.Function(function);
        e.TapRegion(region);
        Assert.True(row.SequenceEqual(e.Region(region)[..3]), $"{why}: [{string.Join(", ", e.Region(region))}]");
        Assert.Equal(army, e.HasArmy(region));
        var (regions, occupies, armies, _) = e.Counts(counted);
        Assert.Equal(counts, (regions, occupies, armies));
        Assert.Equal(e.M.Ctrs_NumberOf_Regions_I_Occupied.Sum(), e.M.Ctrs_NumberOf_Regions_They_Occupied.Sum());
    }

    [Fact]
    public void Taking_the_capital_hands_it_to_the_lowest_owned_region_and_the_first_region_becomes_one()
    {
        using var e = new EditorWorld();
        e.Edit(Fara);
        e.TapRegion(2);
        Assert.Equal((0, 2), (e.Capital(Alba), e.Capital(Fara)));
        Assert.Equal((4, 1), (e.Counts(Alba).Regions, e.Counts(Fara).Regions));
        Assert.Equal(e.M.Map_City_Capital_Of_SelectedMap_RCTs[0]!.AnchoredPosition, e.M.Map_City_Capital_Ico_RCTs[Alba]!.AnchoredPosition);
        Assert.True(e.M.Map_City_Capital_Ico_GOBs[Fara]!.ActiveSelf);
        // a region that is not the capital leaves the capital where it is
        e.TapRegion(4);
        Assert.Equal((0, 2), (e.Capital(Alba), e.Capital(Fara)));
        Assert.True(e.M.NGM_P_Scenario_HasBeenChanged);
    }

    [Fact]
    public void Move_capital_moves_the_owners_capital_whoever_is_chosen()
    {
        using var e = new EditorWorld();
        e.Edit(Dala);
        e.Function(NGM_P_Function_Capital);
        e.TapRegion(7);
        Assert.Equal((11, 7), (e.Capital(Dala), e.Capital(Bria)));
        e.TapRegion(16); // nobody's region: no capital moves
        e.TapRegion(21);
        Assert.Equal((11, 7, 2), (e.Capital(Dala), e.Capital(Bria), e.Capital(Alba)));
    }

    [Fact]
    public void Taking_the_last_region_of_a_country_without_army_or_occupation_ends_its_relations()
    {
        using var e = new EditorWorld();
        Assert.Equal((1, 1), (e.Counts(Dala).Vassals, e.Counts(Cora).Vassals));
        e.Edit(Dala);
        e.TapRegion(10);
        Assert.False(e.M.NGM_P_Check_If_Country_Is_Present(Cora));
        Assert.Equal(None, e.Capital(Cora));
        Assert.False(e.IsMember(0, Cora));
        Assert.False(e.OnSide(0, 0, Cora));
        Assert.Equal((None, None), (e.Overlord(Cora), e.Overlord(Eska)));
        Assert.Equal((0, 0), (e.Counts(Dala).Vassals, e.Counts(Cora).Vassals));
        // the others keep theirs; an absent country still marked is dropped by any edit; a country present only by an
        // army stays in its organization
        Assert.True(e.IsMember(0, Alba));
        Assert.True(e.IsMember(0, Fara));
        Assert.False(e.IsMember(0, Hana));
        Assert.True(e.OnSide(0, 1, Bria));
        Assert.Equal(Hana, e.Overlord(Gala));
    }

    [Fact]
    public void A_country_that_keeps_an_army_or_an_occupation_keeps_its_relations()
    {
        using var e = new EditorWorld();
        e.Edit(Dala);
        e.Function(NGM_P_Function_Occupy);
        e.Choose(Cora);
        e.TapRegion(8); // Cora occupies a region of Bria's
        e.Choose(Dala);
        e.Function(NGM_P_Function_Assign);
        e.TapRegion(10);
        Assert.True(e.M.NGM_P_Check_If_Country_Is_Present(Cora));
        Assert.True(e.IsMember(0, Cora));
        Assert.True(e.OnSide(0, 0, Cora));
        Assert.Equal(Dala, e.Overlord(Cora));
    }

    [Fact]
    public void Taps_outside_the_land_regions_or_outside_the_regions_tab_change_nothing()
    {
        using var e = new EditorWorld();
        var before = e.D.LandReg_Int_Variables.Take(Land).Select(r => string.Join(",", r)).ToArray();
        e.TapRegion(Land + 3); // on the map tab
        e.Edit(Bria);
        e.TapRegion(Land);
        e.TapRegion(-1);
        e.TapRegion(MapUI_Texture_Width + 5);
        Assert.Equal(before, e.D.LandReg_Int_Variables.Take(Land).Select(r => string.Join(",", r)));
        Assert.Equal(5, e.Counts(Bria).Regions);
    }

    [Fact]
    public void The_search_matches_names_at_their_start_only()
    {
        using var e = new EditorWorld();
        e.Edit(Alba);
        var m = e.M;
        e.W.Type(m.NGM_P_REG_LP_Filter_Search_IF, "esk");   // the end of the typing searches
        Assert.True(m.UUI_Country_GOBs[Eska]!.ActiveSelf);
        Assert.EndsWith(" 1", m.NGM_P_REG_LP_Filter_Result_Found_TXT!.Text);
        Assert.False(m.NGM_P_REG_LP_Filter_Result_None!.GameObject.ActiveInHierarchy);
        // "SKA" lies inside Eska's name and begins none: the line of the found says that nothing was found
        e.W.Type(m.NGM_P_REG_LP_Filter_Search_IF, "SKA");
        Assert.EndsWith(" 0", m.NGM_P_REG_LP_Filter_Result_Found_TXT.Text);
        Assert.True(m.NGM_P_REG_LP_Filter_Result_None.GameObject.ActiveInHierarchy);
        Assert.Equal("Nothing found", m.NGM_P_REG_LP_Filter_Result_None.Text);
        Assert.True(m.NGM_P_REG_LP_Filter_Result_Other_GOB!.ActiveSelf);
        e.W.Tap("ngm reg lp search find");   // the search button, now showing its close icon
        Assert.Equal("", m.NGM_P_REG_LP_Filter_Search_IF!.Text);
        Assert.False(m.NGM_P_REG_LP_Filter_Result_Found_GOB!.ActiveSelf);
    }
}
