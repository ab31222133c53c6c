using static Sovereign.Game.Tests.Editor.EditorWorld;

namespace Sovereign.Game.Tests.Editor;

/// <summary>The paint of the shown scenario on the menu's map: the counters it counts and the pixels and icons it sets.</summary>
public class MapPaintingTests
{
    private const int W = MainMenuScr.MapUI_Texture_Width;

    [Fact]
    public void The_counters_count_what_the_scenario_holds_and_only_that()
    {
        using var e = new EditorWorld();
        Assert.Equal((5, 0, 1, 0), e.Counts(Alba));
        Assert.Equal((5, 1, 0, 0), e.Counts(Bria)); // its army outside play is not counted
        Assert.Equal(1, e.M.Ctrs_NumberOf_Regions_They_Occupied[Alba]);
        Assert.Equal((0, 0, 1, 0), e.Counts(Fara)); // an army in an unowned region counts for its owner
        Assert.Equal((2, 0, 0, 1), e.Counts(Dala)); // the occupant recorded on an unowned region counts nothing
        Assert.Equal(1, e.Counts(Cora).Vassals);
        // an absent overlord still counts its present vassal; an absent country is no one's vassal
        Assert.Equal(1, e.Counts(Hana).Vassals);
        Assert.True(e.M.NGM_P_Check_If_Country_Is_Present(Fara));
        Assert.False(e.M.NGM_P_Check_If_Country_Is_Present(Hana));
    }

    [Fact]
    public void Pixels_take_owner_and_occupier_colours_grey_for_nobody_and_dark_outside_play()
    {
        using var e = new EditorWorld();
        var pixels = e.M.MapUI_Do_Read_Pixels();
        var alba = e.M.Map_regs_colorsVisual!.GetPixels()[0];
        Assert.Equal(alba, pixels[4]);
        Assert.NotEqual(alba, pixels[5]);
        Assert.Equal(pixels[5], pixels[W + 3]); // Bria's colour over Alba's occupied region
        Assert.Equal(MainMenuScr.Col_Region_Unowned, pixels[20]);
        Assert.Equal(e.M.Col_Dark_27, pixels[21]);
        Assert.Equal(e.M.Col_Invisible, pixels[W + 4]);
        Assert.Equal(e.M.Col_Invisible, pixels[W + 22]); // no occupier is painted on an unowned region
        // Gala's colour is stored beyond 0..1 and kept so in the record
        Assert.Equal("RGBA(1.200, 0.500, -0.200, 1.000)", e.D.Ctr_String_Variables[Gala][2]);
    }

    [Fact]
    public void Icons_show_armies_in_play_and_capitals_of_countries_that_own_land()
    {
        using var e = new EditorWorld();
        var m = e.M;
        Assert.True(m.Map_City_Army_Ico_GOBs[1]!.ActiveSelf);
        Assert.True(m.Map_City_Army_Ico_GOBs[20]!.ActiveSelf);
        Assert.False(m.Map_City_Army_Ico_GOBs[21]!.ActiveSelf); // outside play, whatever its mark
        Assert.False(m.Map_City_Capital_Ico_GOBs[Fara]!.ActiveSelf); // a capital recorded, but no land
        Assert.True(m.Map_City_Capital_Ico_GOBs[Eska]!.ActiveSelf);
        // a capital recorded in another country's region is shown there
        Assert.Equal(m.Map_City_Capital_Of_SelectedMap_RCTs[9]!.AnchoredPosition, m.Map_City_Capital_Ico_RCTs[Eska]!.AnchoredPosition);
    }
}
