/*
 * Checks the markers drawn over map regions (capital circles, flags, towns, upgrade and building
 * titles, army bars) and the diplomatic status behind their colours. Each test takes a fresh
 * holder from LayerWorld, sets owners, relations, buildings or armies, runs a refresh and reads
 * the resulting objects. Regions_Do_Action takes a region id, or -1 for the whole map, then the
 * action, the viewing country and "land" or "sea". Titles and army bars also depend on the
 * selected region, so that is set before the refresh. The last two tests cover the country buttons
 * and the status word, which need no map objects.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Xunit;
using static Sovereign.Game.Tests.MapLayers.LayerWorld;

namespace Sovereign.Game.Tests.MapLayers;

public class RegionOverlayTests
{
    private const string Circles = GamePlayScr.Overlay_RefreshCircles;

    // Capitals of the test world: Alba 0, Borea 10, Cyrene 18, Doria 26.
    private const int AlbaCapital = 0, BoreaCapital = 10, CyreneCapital = 18;

    /// <summary>
    /// Leaves the comparison to Color.SameColor and puts both colours in the message, which a bare
    /// Assert.True would not show.
    /// </summary>
    private static void Same(Color expected, Color actual) =>
        Assert.True(Color.SameColor(expected, actual), $"expected {expected}, got {actual}");

    [Fact]
    public void Region_objects_are_made_for_every_region_at_its_marker_point_and_start_hidden()
    {
        // Without objects: true the holder gets its colour layers only, and the marker objects
        // read below are not built.
        var h = Holder(objects: true);
        var scene = SyntheticTestMap.Scene;
        Assert.Equal(scene.Scene_NumberOf_Regions_Land, h.LRegs_Flag_GOB.Length);
        Assert.Equal(scene.Scene_NumberOf_Regions_Sea, h.SRegs_Army_GOB.Length);
        Assert.All(h.LRegs_Flag_GOB, g => Assert.False(g!.ActiveSelf));
        Assert.All(h.LRegs_Army_GOB, g => Assert.False(g!.ActiveSelf));
        Assert.All(h.SRegs_Slider_GOB, g => Assert.False(g!.ActiveSelf));
        Assert.False(h.MAP_GOBs_Of_Titles!.ActiveSelf);
        Assert.False(h.MAP_GOBs_Of_Sliders!.ActiveSelf);

        // marker pixels (y down) on a 2 x 1.6 map centred on the parent
        for (int r = 0; r < scene.Scene_NumberOf_Regions_Land; r++)
        {
            var p = h.LRegs_CityIco_GOB[r]!.Transform.Position;
            // Dividing by the mask width gives a fraction, 0.5 moves the origin to the centre and
            // 2 is the map width: a marker a quarter of the way across lands at (0.25 - 0.5) × 2 =
            // -0.5.
            Assert.Equal((scene.LandMarkerX[r] / scene.MaskWidth - 0.5f) * 2f, p.X, 4);
            // The subtraction is turned round because pixel rows count downwards while Y grows
            // upwards: a marker a quarter of the way down lands at (0.5 - 0.25) × 1.6 = 0.4.
            Assert.Equal((0.5f - scene.LandMarkerY[r] / scene.MaskHeight) * 1.6f, p.Y, 4);
        }
        var s0 = h.SRegs_Army_GOB[0]!.Transform.Position;
        Assert.Equal((scene.SeaMarkerX[0] / scene.MaskWidth - 0.5f) * 2f, s0.X, 4);
    }

    [Fact]
    public void Capitals_show_their_flag_in_a_circle_coloured_by_status_and_other_regions_show_towns()
    {
        var h = Holder(objects: true);
        // Each flag carries its index in its name, so the name check below shows which entry of
        // the list was picked.
        h.G_Flags_Countries_All = [.. Enumerable.Range(0, 4).Select(i => new Sprite(null, new RectF(0, 0, 3, 2), $"flag {i}"))];
        for (int c = 0; c < 4; c++) h.Ctrs_ID_Of_Flag[c] = c;
        // Only the viewer's own relations are set, and that must be enough to colour Cyrene (2) as
        // enemy and Doria (3) as trade partner. Borea (1) gets no relation and so reads as
        // neutral.
        h.Ctrs_Classes[0]!.Octrs_Has_War[2] = true;
        h.Ctrs_Classes[0]!.Octrs_Has_Trade[3] = true;

        h.Regions_Do_Action(-1, Circles, 0, "land");

        // the viewer's own capital shows the ally colour
        Assert.True(h.LRegs_Flag_GOB[AlbaCapital]!.ActiveSelf);
        Same(h.Col_DiplomacyStatus_Ally, h.LRegs_RegCrc[AlbaCapital]!.Color);
        Assert.Same(h.G_Flag_White, h.LRegs_RegCrc[AlbaCapital]!.Sprite);
        Assert.Equal("flag 0", h.LRegs_RegFlg[AlbaCapital]!.Sprite!.Name);
        Assert.Same(h.G_MapElemet_Major, h.LRegs_CityIco[AlbaCapital]!.Sprite);
        Same(h.Col_DiplomacyStatus_Neutral, h.LRegs_RegCrc[BoreaCapital]!.Color);
        Same(h.Col_DiplomacyStatus_Enemy, h.LRegs_RegCrc[CyreneCapital]!.Color);
        // 26 is Doria's capital, the one without a constant.
        Same(h.Col_DiplomacyStatus_Trade, h.LRegs_RegCrc[26]!.Color);

        // any other owned region: a town, no marker, an empty circle
        Assert.False(h.LRegs_Flag_GOB[1]!.ActiveSelf);
        Assert.True(h.LRegs_CityIco_GOB[1]!.ActiveSelf);
        Assert.Same(h.G_MapElemet_Minor, h.LRegs_CityIco[1]!.Sprite);
        Assert.Same(h.G_Ico_OnePixel, h.LRegs_RegCrc[1]!.Sprite);
        Assert.Same(h.G_Ico_OnePixel, h.LRegs_RegFlg[1]!.Sprite);
        Same(h.Col_Invisible, h.LRegs_RegCrc[1]!.Color);
    }

    [Fact]
    public void An_occupied_capital_keeps_circle_and_flag_and_shows_the_occupied_town()
    {
        var h = Holder(objects: true);
        // The first argument is the occupier, the second the region. Cyrene still has this region
        // as its capital, which is why circle and flag must stay while the town icon changes.
        h.Occupied(0, CyreneCapital);
        h.Regions_Do_Action(CyreneCapital, Circles, 1, "land");
        Assert.True(h.LRegs_Flag_GOB[CyreneCapital]!.ActiveSelf);
        Assert.Same(h.G_Flag_White, h.LRegs_RegCrc[CyreneCapital]!.Sprite);
        Assert.Same(h.G_MapElemet_Occupied, h.LRegs_CityIco[CyreneCapital]!.Sprite);

        // Region 5 is no capital, and this time the viewer is the occupier itself; the town icon
        // is the same in both cases.
        h.Occupied(1, 5);
        h.Regions_Do_Action(5, Circles, 1, "land");
        Assert.Same(h.G_MapElemet_Occupied, h.LRegs_CityIco[5]!.Sprite);
    }

    [Theory]
    // capitals shown, cities shown → capital marker shown, capital's town shown, other town shown
    [InlineData(true, true, true, true, true)]
    [InlineData(false, true, false, true, true)]
    [InlineData(true, false, true, true, false)]
    [InlineData(false, false, false, false, false)]
    public void Display_switches_show_and_hide_markers_and_towns(bool capitals, bool cities, bool marker, bool capitalTown, bool town)
    {
        var h = Holder(objects: true);
        // The marker follows the capitals switch alone. A town shows when cities are on, and a
        // capital's town also when only capitals are on, so in the third row Borea's town stays
        // while the one in region 11 goes.
        h.Map_Show_Capitals = capitals;
        h.Map_Show_Cities = cities;
        h.Regions_Do_Action(-1, Circles, 0, "land");
        Assert.Equal(marker, h.LRegs_Flag_GOB[BoreaCapital]!.ActiveSelf);
        Assert.Equal(capitalTown, h.LRegs_CityIco_GOB[BoreaCapital]!.ActiveSelf);
        // Holds in the last row too, where the town is hidden: the icon is chosen whether or not
        // it is shown.
        Assert.Same(h.G_MapElemet_Major, h.LRegs_CityIco[BoreaCapital]!.Sprite);
        Assert.Equal(town, h.LRegs_CityIco_GOB[11]!.ActiveSelf);
    }

    [Fact]
    public void Unowned_regions_show_ruins_and_regions_outside_play_keep_their_icon()
    {
        var h = Holder(objects: true);
        // Both values stand in the owner field in place of a country id, so the refresh must sort
        // them out before it treats the owner as a country.
        h.LandReg_Owner_Currenting[3] = GamePlayScr.Owner_Unowned;
        h.LandReg_Owner_Currenting[4] = GamePlayScr.Owner_NotPlayable;
        // A sprite that exists only in this test: if the refresh wrote any icon to region 4, the
        // Same check below would fail.
        var kept = new Sprite(null, new RectF(0, 0, 1, 1), "kept");
        h.LRegs_CityIco[4]!.Sprite = kept;
        h.Regions_Do_Action(-1, Circles, 0, "land");
        Assert.Same(h.G_MapElemet_Ruined, h.LRegs_CityIco[3]!.Sprite);
        Assert.Same(kept, h.LRegs_CityIco[4]!.Sprite);
        Assert.False(h.LRegs_Flag_GOB[4]!.ActiveSelf);
    }

    [Fact]
    public void One_region_id_paints_exactly_that_region_and_a_null_status_keeps_the_circle_colour()
    {
        var h = Holder(objects: true);
        h.Regions_Do_Action(BoreaCapital, Circles, 0, "land");
        Assert.True(h.LRegs_Flag_GOB[BoreaCapital]!.ActiveSelf);
        Assert.False(h.LRegs_Flag_GOB[AlbaCapital]!.ActiveSelf);
        Assert.Same(h.G_MapElemet_Minor, h.LRegs_CityIco[1]!.Sprite); // the builder's default, untouched
        // Alba's region is a capital, so a refresh that reached it would have put the white circle
        // here.
        Assert.Same(h.G_Ico_OnePixel, h.LRegs_RegCrc[AlbaCapital]!.Sprite);

        // A colour set by hand, so that keeping it can be told apart from painting a status colour
        // again.
        var tint = new Color(0.3f, 0.6f, 0.9f, 1f);
        h.LRegs_RegCrc[BoreaCapital]!.Color = tint;
        h.Regions_Do_Action(BoreaCapital, Circles, -1, "land"); // no viewer: "null"
        Same(tint, h.LRegs_RegCrc[BoreaCapital]!.Color);

        // No asserts follow these two calls: the test holds as long as an unknown action and an id
        // far beyond the test map's regions are passed over without an exception.
        h.Regions_Do_Action(-1, "no such action", 0, "land");
        h.Regions_Do_Action(999, Circles, 0, "land");
    }

    [Fact]
    public void Upgrade_titles_show_only_over_regions_the_country_controls_while_its_region_is_selected()
    {
        var h = Holder(objects: true);
        h.Game_Do_Set_Age(0, "dat");
        int barrack = h.Upgrade_Do_Return_ID_From_Type('b');
        var barrackSprite = new Sprite(null, new RectF(0, 0, 1, 1), "barrack");
        // Registers the sprite under the icon name that the upgrade tables give for type 'b'. The
        // overlay must find this very instance by that name, which the Same check further down
        // proves.
        h.G_Sprites_Named[h.CH_P_M_AddUpgrades_Mini_ICOs[barrack]!] = barrackSprite;
        // Slot 1 is drawn by the second icon, ico_2. Slot 0 stays free, so ico_1 must show the
        // empty mark in white.
        h.LandReg_Classes[2]!.Upgrades_Types[1] = 'b';
        h.Occupied(1, 3); // Alba's region 3 is controlled by Borea
        // Region 1 is under Alba's control, and Alba is the viewer; this is the condition for any
        // title to show.
        h.Scene_Region_Selected_A_ID_Currenting = 1;

        h.Regions_Do_Action(-1, GamePlayScr.Overlay_TitlesOfUpgrades, 0, "land");

        Assert.True(h.MAP_GOBs_Of_Titles!.ActiveSelf);
        Assert.True(h.LRegs_Title_GOB[2]!.ActiveSelf);
        // Control decides, not ownership: region 3 still belongs to Alba, but Borea holds it.
        Assert.False(h.LRegs_Title_GOB[3]!.ActiveSelf);
        Assert.False(h.LRegs_Title_GOB[BoreaCapital]!.ActiveSelf);
        Same(h.Col_White_E6, h.LRegs_TItle_ico_1[2]!.Color);
        Assert.Same(h.G_Ico_UpgradeMini_None, h.LRegs_TItle_ico_1[2]!.Sprite);
        Same(h.Col_Resource_Gold, h.LRegs_TItle_ico_2[2]!.Color);
        Assert.Same(barrackSprite, h.LRegs_TItle_ico_2[2]!.Sprite);

        // a selection Alba does not control hides every title
        h.Scene_Region_Selected_A_ID_Currenting = BoreaCapital;
        h.Regions_Do_Action(-1, GamePlayScr.Overlay_TitlesOfUpgrades, 0, "land");
        Assert.All(h.LRegs_Title_GOB, t => Assert.False(t!.ActiveSelf));
    }

    [Fact]
    public void A_region_with_nothing_built_shows_no_slot_marks_on_the_map()
    {
        var h = Holder(objects: true);
        h.Game_Do_Set_Age(0, "dat");
        // Region 2 gets one upgrade and region 1 none, so a single refresh shows both cases side
        // by side.
        h.LandReg_Classes[2]!.Upgrades_Types[1] = 'b';
        h.Scene_Region_Selected_A_ID_Currenting = 1;

        h.Regions_Do_Action(-1, GamePlayScr.Overlay_TitlesOfUpgrades, 0, "land");

        // built: the plate with every slot on it, the free ones too
        Assert.True(h.LRegs_Title_Plate[2]!.ActiveSelf);
        // Slot 0 is free, yet its icon shows, because one filled slot brings up the whole plate.
        Assert.True(h.LRegs_TItle_ico_1[2]!.GameObject.ActiveSelf);
        // nothing built: no plate, no rings
        Assert.True(h.LRegs_Title_GOB[1]!.ActiveSelf);
        // The title object itself stays active; an empty region is hidden one level below it, at
        // the plate and the icons.
        Assert.False(h.LRegs_Title_Plate[1]!.ActiveSelf);
        Assert.False(h.LRegs_TItle_ico_2[1]!.GameObject.ActiveSelf);

        // '-' marks a free slot. Clearing the only upgrade and refreshing just this region must
        // take the plate away again.
        h.LandReg_Classes[2]!.Upgrades_Types[1] = '-';
        h.Regions_Do_Action(2, GamePlayScr.Overlay_TitlesOfUpgrades, 0, "land");
        Assert.False(h.LRegs_Title_Plate[2]!.ActiveSelf);
    }

    [Fact]
    public void Building_titles_take_the_resource_colour_of_the_building_row()
    {
        var h = Holder(objects: true);
        h.Game_Do_Set_Age(0, "dat");
        // The string holds two characters per building row, so row n starts at 2n: row 2 at 4 and
        // row 4 at 8.
        string codes = h.CH_P_M_BuldBuildings_Buildings_Codes;
        h.LandReg_Classes[2]!.Buildings_Types[0] = codes.Substring(0, 2); // row 0: gold
        h.LandReg_Classes[2]!.Buildings_Types[1] = codes.Substring(4, 2); // row 2: provision
        h.LandReg_Classes[2]!.Buildings_Types[2] = codes.Substring(8, 2); // row 4: recruits
        h.Scene_Region_Selected_A_ID_Currenting = 2;

        h.Regions_Do_Action(2, GamePlayScr.Overlay_TitlesOfBuildings, 0, "land");

        // Slots 0, 1 and 2 go to icons 1, 2 and 3, and each colour comes from the row of the
        // building, not from the slot it stands in.
        Same(h.Col_Resource_Gold, h.LRegs_TItle_ico_1[2]!.Color);
        Same(h.Col_Resource_Provision, h.LRegs_TItle_ico_2[2]!.Color);
        Same(h.Col_Resource_Recruits, h.LRegs_TItle_ico_3[2]!.Color);

        // "--" is the free slot for buildings, two characters long like the codes. The icon must
        // drop the recruits colour and fall back to white with the empty mark.
        h.LandReg_Classes[2]!.Buildings_Types[2] = "--";
        h.Regions_Do_Action(2, GamePlayScr.Overlay_TitlesOfBuildings, 0, "land");
        Same(h.Col_White_E6, h.LRegs_TItle_ico_3[2]!.Color);
        Assert.Same(h.G_Ico_BuildingMini_None, h.LRegs_TItle_ico_3[2]!.Sprite);
    }

    /// <summary>
    /// Puts an army in a land or sea region: fills the first slots with divisions of type 0, marks
    /// the army alive and sets its owner. Later slots are left as they are, so a second call with
    /// fewer divisions would not shrink an army.
    /// </summary>
    private static void Army(GamePlayScr h, bool sea, int r, int owner, int divisions)
    {
        var region = (sea ? h.SeaReg_Classes : h.LandReg_Classes)[r]!;
        for (int i = 0; i < divisions; i++) region.Divisions_Types[i] = 0;
        (sea ? h.SeaArmy_isAlive : h.LandArmy_isAlive)[r] = true;
        (sea ? h.SeaArmy_Owner_Currenting : h.LandArmy_Owner_Currenting)[r] = owner;
    }

    [Fact]
    public void Army_bars_show_the_country_armies_scaled_by_divisions_while_its_army_is_selected()
    {
        var h = Holder(objects: true);
        // The bar's width is the number of divisions out of ten: 4 give 0.4, 10 give the full 1
        // and the 2 at sea give 0.2. Only X is scaled; Y stays at 1.
        Army(h, sea: false, 1, owner: 0, divisions: 4);
        Army(h, sea: false, 2, owner: 0, divisions: 10);
        Army(h, sea: false, BoreaCapital, owner: 1, divisions: 5);
        Army(h, sea: true, 3, owner: 0, divisions: 2);
        h.Scene_Region_Selected_A_ID_Currenting = 1;

        h.Regions_Do_Action(-1, GamePlayScr.Overlay_SlidersOfArmies, 0, "land");

        Assert.True(h.MAP_GOBs_Of_Sliders!.ActiveSelf);
        Assert.True(h.LRegs_Slider_GOB[1]!.ActiveSelf);
        Assert.Equal(0.4f, h.LRegs_Slider_Transform_1[1]!.LocalScale.X, 4);
        Assert.Equal(1f, h.LRegs_Slider_Transform_1[1]!.LocalScale.Y);
        Assert.Equal(1f, h.LRegs_Slider_Transform_1[2]!.LocalScale.X, 4);
        // Borea's army exists but is not the viewer's, while region 0 below has no army; both bars
        // stay hidden.
        Assert.False(h.LRegs_Slider_GOB[BoreaCapital]!.ActiveSelf);
        Assert.False(h.LRegs_Slider_GOB[0]!.ActiveSelf);
        // The refresh was called with "land" and still reaches the sea bars.
        Assert.True(h.SRegs_Slider_GOB[3]!.ActiveSelf);
        Assert.Equal(0.2f, h.SRegs_Slider_Transform_1[3]!.LocalScale.X, 4);

        // the sea slot of the selected region is Borea's: nothing of Alba shows
        Army(h, sea: true, 1, owner: 1, divisions: 1);
        // The last argument tells which kind of region the selected id means. As land, 1 holds
        // Alba's army; as sea, it holds the one just given to Borea, so the viewer has no army
        // selected and the bars go away.
        h.Regions_Do_Action(-1, GamePlayScr.Overlay_SlidersOfArmies, 0, "sea");
        Assert.False(h.LRegs_Slider_GOB[1]!.ActiveSelf);
        Assert.False(h.SRegs_Slider_GOB[3]!.ActiveSelf);
    }

    [Fact]
    public void A_single_id_refreshes_the_land_and_the_sea_bar_of_that_number()
    {
        var h = Holder(objects: true);
        Army(h, sea: false, 3, owner: 0, divisions: 3);
        Army(h, sea: true, 3, owner: 0, divisions: 6);
        Army(h, sea: true, 4, owner: 0, divisions: 6);
        h.Scene_Region_Selected_A_ID_Currenting = 3;
        h.Regions_Do_Action(3, GamePlayScr.Overlay_SlidersOfArmies, 0, "land");
        Assert.True(h.LRegs_Slider_GOB[3]!.ActiveSelf);
        Assert.True(h.SRegs_Slider_GOB[3]!.ActiveSelf);
        // Sea region 4 also holds an army of Alba, so its bar stays hidden only because its id was
        // not asked for.
        Assert.False(h.SRegs_Slider_GOB[4]!.ActiveSelf);

        // a land id beyond the sea count refreshes the land bar only
        Army(h, sea: false, 20, owner: 0, divisions: 1);
        // Region 3 is still selected and holds Alba's army, so the bar may show; the refresh must
        // not index the sea arrays with 20.
        h.Regions_Do_Action(20, GamePlayScr.Overlay_SlidersOfArmies, 0, "land");
        Assert.True(h.LRegs_Slider_GOB[20]!.ActiveSelf);
    }

    [Fact]
    public void Country_button_circles_take_the_status_colour_in_all_four_columns_and_dead_countries_keep_theirs()
    {
        var h = Holder();
        // Each call makes new images, so no column can pass by sharing them with another. Black is
        // the starting colour that shows an image was left alone.
        Image[] Column() => [.. Enumerable.Range(0, 4).Select(_ => new Image { Color = Color.Black })];
        (h.UUI_Country_CB_A_CRCs, h.UUI_Country_CB_B_CRCs, h.UUI_Country_CB_C_CRCs, h.UUI_Country_CB_D_CRCs) = (Column(), Column(), Column(), Column());
        // This refresh takes no viewer argument; the colours are seen from the current country,
        // here Borea.
        h.Scene_Country_Currenting_ID = 1;
        h.Ctrs_Classes[1]!.Octrs_Has_Alliance[2] = true;
        h.Ctrs_Is_VassalOf[0] = 1;
        // A country that is not alive is skipped, so its circles must still be black after the
        // refresh.
        h.Ctrs_isAlive[3] = false;

        h.Countries_Do_Refresh_Circles(-1);

        foreach (var column in new[] { h.UUI_Country_CB_A_CRCs, h.UUI_Country_CB_B_CRCs, h.UUI_Country_CB_C_CRCs, h.UUI_Country_CB_D_CRCs })
        {
            Same(h.Col_DiplomacyStatus_Vassal, column[0]!.Color);
            // The viewer's own button takes the ally colour, as its own capital does on the map.
            Same(h.Col_DiplomacyStatus_Ally, column[1]!.Color);
            Same(h.Col_DiplomacyStatus_Ally, column[2]!.Color);
            Same(Color.Black, column[3]!.Color);
        }

        h.Ctrs_Classes[1]!.Octrs_Has_Alliance[2] = false;
        // With an id instead of -1 the refresh is for that country: with the alliance gone,
        // nothing links 2 to the viewer and it turns neutral.
        h.Countries_Do_Refresh_Circles(2);
        Same(h.Col_DiplomacyStatus_Neutral, h.UUI_Country_CB_C_CRCs[2]!.Color);
        Same(h.Col_DiplomacyStatus_Vassal, h.UUI_Country_CB_C_CRCs[0]!.Color);
    }

    /// <summary>
    /// The order of the rules matters where several hold: vassalage comes before alliance, and
    /// alliance before war. A negative id on either side gives "null", and "neutral" is left when
    /// no rule applies, as between 3 and 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, "null")]
    [InlineData(2, -1, "null")]
    [InlineData(2, 2, "self")]
    [InlineData(0, 1, "owner")]
    [InlineData(1, 0, "vassal")]
    [InlineData(1, 2, "ally")]
    [InlineData(2, 3, "enemy")]
    [InlineData(3, 1, "trade")]
    [InlineData(3, 0, "neutral")]
    public void Status_word_takes_the_first_rule_that_holds(int a, int b, string word)
    {
        var h = Holder();
        // Vassalage has a direction: country 0 has 1 as its lord, so asking from 0 to 1 gives
        // "owner" and from 1 to 0 gives "vassal".
        h.Ctrs_Is_VassalOf[0] = 1;
        // Sets the relation on both sides, so the result does not hang on which country's list is
        // read.
        void Both(Func<Country, bool[]> rel, int x, int y) { rel(h.Ctrs_Classes[x]!)[y] = true; rel(h.Ctrs_Classes[y]!)[x] = true; }
        Both(c => c.Octrs_Has_Alliance, 1, 2);
        Both(c => c.Octrs_Has_War, 1, 2); // allied and at war: reads "ally"
        Both(c => c.Octrs_Has_War, 2, 3);
        Both(c => c.Octrs_Has_Trade, 3, 1);
        Both(c => c.Octrs_Has_Alliance, 0, 1); // a lord's vassal stays "vassal" even when allied
        Assert.Equal(word, h.Countries_Do_Check_DiplomacyStatus_Between(a, b));
    }
}
