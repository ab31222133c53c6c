/*
 * Checks what a tap on a region of the interface map does to the colours, counters and notes of
 * the panel the map stands in. World builds two countries with two land regions each, names the
 * map's place and creates the map texture. Paint then sets the starting colours, and Tap stores a
 * region number and sends the key "uui region". The place name, together with the exchange mode's
 * string where "mpc" is used, selects the behaviour under test. Paint has to follow World, because
 * it writes into the texture created there.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class InterfaceMapTapTests
{
    // four land regions: 0, 1 of the player (country 0), 2, 3 of country 1
    private static GamePlayScr World(string place)
    {
        var h = InterfaceHolder.Make(countries: 2, land: 4);
        h._CameraScr = new GameObject("camera").AddComponent<CameraScr>();
        h._CameraScr.UUI_Map_WhereToSet = place;
        int[] owners = [0, 0, 1, 1];
        for (int r = 0; r < 4; r++) h.LandReg_Owner_Currenting[r] = owners[r];
        h.UUI_Map_Texture();
        return h;
    }

    /// <summary>
    /// Region r is column r of the texture. The array and row 0 get the same colour, so both agree
    /// before the tap and a test may read either one afterwards. Regions beyond the given fills are
    /// left as they were.
    /// </summary>
    private static void Paint(GamePlayScr h, params Color[] fills)
    {
        for (int r = 0; r < fills.Length; r++)
        {
            h.UUI_Map_Regions_CurrentColors[r] = fills[r];
            h.UUI_Map_regs_colorsVisual!.SetPixel(r, 0, fills[r]);
        }
    }

    /// <summary>
    /// The key carries no region number, so the field must be set before the key is sent.
    /// </summary>
    private static void Tap(GamePlayScr h, int r)
    {
        h.UUI_Map_Clicked_Region_ID = r;
        h.MUI_P_TapOn_Buttons("uui region");
    }

    [Fact]
    public void In_an_exchange_a_tap_moves_a_region_one_step_and_the_counts_and_note_follow()
    {
        var h = World("mpc");
        h.ACT_P_M10_AskOrTransferOrChangeOrExchange = "exchange regions";
        h.ACT_P_M10_Note_TXTs = [new Label(), new Label()];
        var other = new Color(0.3f, 0.3f, 0.9f, 1);
        // Region 0 is a free region of the player, 2 and 3 are free regions of the other side, and
        // 1 has a colour that belongs to neither side's selection.
        Paint(h, h.Col_UIRegion_UnSelected, other, h.Col_UIRegion_UnSelected_Red, h.Col_UIRegion_UnSelected_Red);

        Tap(h, 0);
        Tap(h, 0); // twice: back where it was
        Assert.Equal(h.Col_UIRegion_UnSelected, h.UUI_Map_regs_colorsVisual!.GetPixel(0, 0));
        Assert.Equal((0, 0, 0), (h.ACT_P_M10_Regions_NumberOfSelected_all, h.ACT_P_M10_Regions_NumberOfSelected_sending, h.ACT_P_M10_Regions_NumberOfSelected_asking));

        Tap(h, 2);
        Assert.Equal(h.Col_UIRegion_Selected_Red, h.UUI_Map_regs_colorsVisual.GetPixel(2, 0));
        Assert.Equal(h.Col_UIRegion_Selected_Red, h.UUI_Map_Regions_CurrentColors[2]);
        // Region 2 belongs to country 1, so it counts as asked: 0 sending + 1 asking = 1 in all.
        Assert.Equal((1, 0, 1), (h.ACT_P_M10_Regions_NumberOfSelected_all, h.ACT_P_M10_Regions_NumberOfSelected_sending, h.ACT_P_M10_Regions_NumberOfSelected_asking));
        Assert.Contains(h._LanguageScr.Other_Regions_YouAsk_S + "1", h.ACT_P_M10_Note_TXTs[1]!.Text);

        // The counts do not change with the next tap, so the same text would come back; emptying
        // the note first makes the rewriting visible.
        h.ACT_P_M10_Note_TXTs[1]!.Text = "";
        Tap(h, 1); // a region of neither side keeps its colour, the note is written again
        Assert.Equal(other, h.UUI_Map_regs_colorsVisual.GetPixel(1, 0));
        Assert.Equal(1, h.ACT_P_M10_Regions_NumberOfSelected_all);
        Assert.NotEqual("", h.ACT_P_M10_Note_TXTs[1]!.Text);
    }

    [Fact]
    public void In_the_propaganda_menu_a_tap_marks_and_unmarks_and_another_colour_only_refreshes()
    {
        var h = World("mpp");
        Paint(h, h.Col_UIRegion_UnSelected, h.Col_DiplomacyStatus_Neutral);
        Tap(h, 0);
        Assert.Equal((h.Col_UIRegion_Selected, 1), (h.UUI_Map_Regions_CurrentColors[0], h.ACT_P_M0_Regions_NumberOfSelected));
        Tap(h, 1);
        Assert.Equal((h.Col_DiplomacyStatus_Neutral, 1), (h.UUI_Map_Regions_CurrentColors[1], h.ACT_P_M0_Regions_NumberOfSelected));
        Tap(h, 0);
        Assert.Equal((h.Col_UIRegion_UnSelected, 0), (h.UUI_Map_Regions_CurrentColors[0], h.ACT_P_M0_Regions_NumberOfSelected));
    }

    [Fact]
    public void In_a_single_choice_the_second_region_unmarks_the_first()
    {
        var h = World("mpc");
        h.ACT_P_M10_AskOrTransferOrChangeOrExchange = "change";
        Paint(h, h.Col_UIRegion_Selected, h.Col_UIRegion_UnSelected, h.Col_DiplomacyStatus_Neutral);
        // The field has to agree with the painted picture: region 0 is painted as selected, and it
        // is the one the next tap must unmark.
        h.ACT_P_M10_Region_Selected = 0;
        Tap(h, 1);
        Assert.Equal((h.Col_UIRegion_UnSelected, h.Col_UIRegion_Selected, 1), (h.UUI_Map_regs_colorsVisual!.GetPixel(0, 0), h.UUI_Map_regs_colorsVisual.GetPixel(1, 0), h.ACT_P_M10_Region_Selected));
        Tap(h, 2); // a region that cannot be chosen
        Assert.Equal(1, h.ACT_P_M10_Region_Selected);
        Assert.Equal(1, h.UUI_Map_Regions_CurrentColors.Count(c => Color.SameColor(c, h.Col_UIRegion_Selected)));
    }

    [Fact]
    public void The_country_editor_moves_regions_between_the_suzerain_and_the_vassal()
    {
        var h = World("mpa");
        h.ACT_P_M7_Owner_Regions_TXT = new Label();
        h.ACT_P_M7_Vassal_Regions_TXT = new Label();
        (h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT) = (2, 0);
        // Both regions belong to country 0, matching the starting counts of 2 and 0; one tap moves
        // one region, giving 2 - 1 = 1 and 0 + 1 = 1.
        Paint(h, h.Col_UIRegion_UnSelected, h.Col_UIRegion_UnSelected);
        Tap(h, 0);
        Assert.Equal((1, 1), (h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT));
        Assert.Equal(h._LanguageScr.Other_RegionsOfVassal_S + "1", h.ACT_P_M7_Vassal_Regions_TXT.Text);
        Assert.Equal(h.Col_UIRegion_Selected, h.UUI_Map_regs_colorsVisual!.GetPixel(0, 0));
    }

    [Fact]
    public void On_the_country_panels_map_the_first_tap_chooses_a_country_and_a_second_gives_it_up()
    {
        var h = World("mpb");
        Tap(h, 2);
        // Region 2 is owned by country 1, so the tap yields the owner's number, not the region's.
        Assert.Equal((1, false), (h.UUI_Map_SelectedCountry_ID, h.UUI_Map_IsClickedSelected));
        h.UUI_Map_IsSelected = true; // what the country panel's map shows after choosing
        // Region 3 is another region of country 1, so the second tap meets the same country
        // without repeating the region.
        Tap(h, 3);
        Assert.True(h.UUI_Map_IsClickedSelected);
        Assert.Equal(1, h.UUI_Map_SelectedCountry_ID_Newer);
    }

    /// <summary>
    /// The cases are an existing region in a place where taps paint nothing, the number -1 for no
    /// region, and 99, which lies beyond the four land regions.
    /// </summary>
    [Theory]
    [InlineData("mpl", 2)]
    [InlineData("mpm", -1)]
    [InlineData("mpb", 99)]
    public void A_tap_that_chooses_nothing_changes_no_pixel(string place, int region)
    {
        var h = World(place);
        h.LandReg_Owner_Currenting[0] = -1;
        Paint(h, h.Col_UIRegion_UnSelected, h.Col_UIRegion_UnSelected);
        var before = h.UUI_Map_regs_colorsVisual!.GetPixels();
        Tap(h, region);
        Tap(h, 0); // a region without owner
        Assert.Equal(before, h.UUI_Map_regs_colorsVisual.GetPixels());
    }

    [Fact]
    public void A_tap_on_the_government_tabs_map_is_silent()
    {
        using var w = new InterfaceWorld();
        w.H._CameraScr!.UUI_Map_WhereToSet = "mpl";
        w.H.LandReg_Owner_Currenting[0] = 0;
        w.H.UUI_Map_Clicked_Region_ID = 0;
        w.Send("uui region");   // the map stands in the government tab by its place name only
        Assert.Equal(0, w.Clicks);
        w.Send("uui other");
        // The second key raises the count to 1, which proves that sounds are on and that the zero
        // above comes from the map key itself.
        Assert.Equal(1, w.Clicks);
    }
}
