/*
 * Drives taps through Region_Or_Army_Do_ClickOn and checks the selection, the keys sent to the
 * panels, the region colours and the armies that move. A test builds a small world with
 * MoveWorld.Make, adds owners, wars and armies through chained calls, usually enters move mode
 * with Start, and then taps. Selection A is the region or army chosen first, and selection B the
 * target tapped in move mode. The Taps list of the holder records the keys sent, so it is emptied
 * after the set-up where a test checks it. The last two tests cover the photo, view and screenshot
 * modes, in which a tap can do something other than select.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Map;

/// <summary>Taps on the map: what each kind of tapped object does outside move mode and on each mark in move mode,
/// and the moves that taps make. The army of country 0 stands in region 1 of <see cref="MoveWorld"/>.</summary>
public class ClickRoutingTests
{
    /// <summary>The world of a case; "walk"/"strike" cases are in move mode from region 1, the others not.</summary>
    private static MoveHolder World(string world)
    {
        var h = MoveWorld.Make();
        // The country comes first in these calls, then the region. Country 1, at war with country
        // 0, holds region 2 with an army; country 2 holds region 7 and has a fleet in sea region
        // 0; region 8 belongs to country 0. The other land regions used as targets, such as 0 and
        // 3, get no owner here.
        h.Own(1, 2).War(0, 1).LandArmy(1, 2).Own(2, 7).Fleet(2, 0).Port(1).Own(0, 8);
        h.LandArmy(3, 5);
        h._Data.Ctrs_Technologies_Tree[0][9] = "+--";
        switch (world)
        {
            case "walk":
                h.Start("walk");
                break;
            case "strike":
                // The chosen unit, its distance and the kind of target are set before Start, so
                // that they are in place when move mode begins.
                h.Scene_Selected_Missile_Or_Plane_Unit_ID = 0;
                h.B_Distance_Missiles[0] = 2;
                h.Scene_Strike_Selected_WhatOn = "army";
                h.Start("strike of missile");
                break;
        }
        // Drops whatever Start sent, so that a case sees only the keys of its own tap.
        h.Taps.Clear();
        return h;
    }

    /// <summary>
    /// The last column has two forms. With a capital A first it gives the kind, id and type of
    /// selection A, so "A  -1 " means that nothing is selected. Otherwise it gives the issue type,
    /// the id of selection B and the owner of the target, with the sender of the offer added where
    /// the case names one.
    /// </summary>
    public static TheoryData<string, string, int, string, string> Taps => new()
    {
        // world, tapped object, its id, the key sent, what it leaves
        { "", "LandRegion", 1, "chp click on region", "A land 1 LandRegion" },
        { "", "LandRegion", 3, "", "A  -1 " },
        { "", "LandArmy", 5, "chp click on army", "A land 5 LandArmy" },
        { "", "SeaRegion", 1, "chp click on region", "A sea 1 SeaRegion" },
        { "", "SeaArmy", 0, "chp click on army", "A sea 0 SeaArmy" },
        { "", "Mountain", 1, "", "A  -1 " },
        { "", "LandRegion", 99, "", "A  -1 " },
        { "walk", "LandRegion", 2, "atk open/close", "attack B 2 owner 1" },
        { "walk", "LandRegion", 0, "eve open/close", "colonise B 0 owner -1" },
        { "walk", "LandRegion", 7, "eve open/close", "talk to region B 7 owner 2 sender 2" },
        { "walk", "SeaRegion", 0, "eve open/close", "talk to army B 0 owner 2 sender 2" },
        { "walk", "LandRegion", 3, "", "A land 1 LandArmy" },
        { "walk", "LandRegion", 8, "chp click on region", "A land 8 LandRegion" },
        { "walk", "LandArmy", 1, "chp click on army", "A land 1 LandArmy" },
        { "strike", "LandRegion", 2, "stk open/close", " B 2 owner 1" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_acts_by_the_mode_and_the_object(string world, string type, int id, string key, string leaves)
    {
        var h = World(world);
        Assert.Equal(world != "", h.CH_P_MoveMode_IsOn);
        h.Region_Or_Army_Do_ClickOn(type, id);
        // Joining the list also catches a key too many: two keys would make a longer text than the
        // case expects, and no key gives the empty text.
        Assert.Equal(key, string.Join(" ", h.Taps));
        // The test for 'A' is case-sensitive, so "attack B 2 owner 1" takes the second form. There
        // the key picks the issue type: the one of the event panel for "eve open/close", else the
        // one of the attack panel. A strike leaves the latter empty, which is why its expected
        // text starts with a space.
        string state = leaves.StartsWith('A')
            ? $"A {h.Scene_Region_Selected_A_LandOrSea_Currenting} {h.Scene_Region_Selected_A_ID_Currenting} {h.Scene_Region_Selected_A_Type_Currenting}"
            : $"{(key == "eve open/close" ? h.EVE_P_Issue_Type : h.ATK_P_Issue_Type)} B {h.Scene_Region_Selected_B_ID_Currenting} owner {h.CH_P_MoveMode_Passive_Region_Or_Army_Owner_ID}"
              + (leaves.Contains("sender") ? $" sender {h.EVE_P_Issue_SenderOfOffer_ID}" : "");
        Assert.Equal(leaves, state);
    }

    [Fact]
    public void Move_mode_ends_at_a_tap_on_an_owned_region_without_a_marker_and_stays_on_at_an_unowned_one()
    {
        var h = World("walk");
        h.Region_Or_Army_Do_ClickOn("LandRegion", 6);      // unowned, not reached
        Assert.True(h.CH_P_MoveMode_IsOn);
        Assert.Empty(h.Taps);

        // Only the owner changes between the two taps on region 6, so ownership alone decides
        // whether move mode ends.
        h.Own(0, 6);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 6);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.Equal(6, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.True(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[6]));
        Assert.False(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[1]));
        // Region 2 is back in the plain colour of its owner, country 1, with the alpha of the map
        // setting, so no mark of move mode is left on it.
        Assert.True(Color.SameColor(h.Ctrs_Colors[1] with { A = h.MAP_Set_Regions_Transparency_Level }, h.Lregs_CurrentColors[2]));
    }

    [Fact]
    public void A_second_tap_on_the_selected_region_opens_or_closes_the_region_panel()
    {
        var h = World("");
        h.Own(0, 0);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 0);
        // The same region again, so this tap sends "chp open/close" in place of a selection key;
        // the next tap, on region 1, selects again.
        h.Region_Or_Army_Do_ClickOn("LandRegion", 0);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 1);
        Assert.Equal(["chp click on region", "chp open/close", "chp click on region"], h.Taps);
        // the region selected before loses its look; a tap on a sea region changes no other land region
        Assert.True(Color.SameColor(h.Ctrs_Colors[0] with { A = h.MAP_Set_Regions_Transparency_Level }, h.Lregs_CurrentColors[0]));
        // A copy, since the colours change in place and the live array compared with itself would
        // always agree. Region 1 is left out of the loop because it was selected and has to lose
        // its look, which the last line checks.
        var before = h.Lregs_CurrentColors.ToArray();
        h.Region_Or_Army_Do_ClickOn("SeaRegion", 1);
        for (int r = 0; r < 9; r++)
            if (r != 1) Assert.True(Color.SameColor(before[r], h.Lregs_CurrentColors[r]), $"region {r}");
        Assert.False(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[1]));
    }

    [Theory]
    [InlineData("walk", 0, "land")]
    [InlineData("rail", 3, "land")]
    [InlineData("walk", 0, "sea")]
    public void An_army_moves_by_a_tap_on_its_marked_target_and_move_mode_ends(string kind, int target, string targetKind)
    {
        var h = MoveWorld.Make();
        // Country 0 owns each land target, so the tap moves the army at once and opens no attack
        // or event panel; the port in region 1 serves the sea case.
        h.Own(0, 0, 2, 3).Port(1);
        h.Markers();
        h.Start(kind);
        h.Taps.Clear();
        h.Region_Or_Army_Do_ClickOn(targetKind == "land" ? "LandRegion" : "SeaRegion", target);

        // Land and sea armies live in separate arrays, each indexed by its own kind of region, so
        // target 0 means land region 0 in one case and sea region 0 in another.
        var (alive, owner) = targetKind == "land" ? (h.LandArmy_isAlive, h.LandArmy_Owner_Currenting) : (h.SeaArmy_isAlive, h.SeaArmy_Owner_Currenting);
        Assert.True(alive[target]);
        Assert.Equal(0, owner[target]);
        Assert.False(h.LandArmy_isAlive[1]);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.All(h.LRegs_RegMvp_GOB, m => Assert.False(m!.ActiveSelf));
        Assert.False(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[1]));
        Assert.Empty(h.Taps);
    }

    [Fact]
    public void A_fleet_lands_its_army_on_the_coast()
    {
        var h = MoveWorld.Make();
        h.Own(0, 7);
        // The second argument chooses between land (true) and sea (false); after it come the
        // country and the region. This puts a fleet of country 0 with two divisions in sea region
        // 0.
        TestArmies.Raise(h, false, 0, 0, movePoints: 1, [Div.A0, Div.B0]);
        h.Start("walk", 0, sea: true);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 7);
        Assert.True(h.LandArmy_isAlive[7]);
        // A land region has ten division slots, and -1 marks an empty one. The two divisions
        // raised at sea, types 0 and 3, keep their order in the first slots.
        Assert.Equal("0,3,-1,-1,-1,-1,-1,-1,-1,-1", string.Join(",", h.LandReg_Classes[7]!.Divisions_Types));
        Assert.False(h.SeaArmy_isAlive[0]);
        // The landing uses up the single move point the fleet was given.
        Assert.Equal(0, h.LandArmy_MovePoints[7]);
    }

    [Fact]
    public void A_deoccupy_target_is_freed_first_and_then_the_army_moves_in()
    {
        var h = MoveWorld.Make();
        // Region 2 belongs to country 0 but is held by country 1, and the two are at war.
        h.Own(0, 2).Occupied(1, 2).War(0, 1);
        Ownership.Recount.Apply(h);
        h.Start("walk");
        // Makes sure that the tap below meets a Deoccupy mark and not an ordinary walk mark, as
        // otherwise the test would prove nothing about freeing the region.
        Assert.Equal(MoveMark.Deoccupy, h.CH_P_MoveMode_Marks_Land[2]);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        // One tap does both steps: the occupant is cleared and control returns to country 0, then
        // the army stands in the freed region.
        Assert.Equal(GamePlayScr.ID_None, h.LandReg_Occupant_Current[2]);
        Assert.Equal(0, h.LandReg_Controller_ID[2]);
        Assert.True(h.LandArmy_isAlive[2]);
        Assert.False(h.CH_P_MoveMode_IsOn);
    }

    [Fact]
    public void A_swap_exchanges_the_armies()
    {
        var h = MoveWorld.Make();
        h.Own(0, 2);
        TestArmies.Raise(h, true, 0, 2, movePoints: 1, [Div.C0]);
        h.Start("walk");
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        // Type 5 is the division raised in region 2 and type 0 the first one of the army in region
        // 1, so finding each in the other region proves an exchange and not an overwrite.
        Assert.Equal(5, h.LandReg_Classes[1]!.Divisions_Types[0]);
        Assert.Equal(0, h.LandReg_Classes[2]!.Divisions_Types[0]);
    }

    [Theory]
    [InlineData("missiles", "missile")]
    [InlineData("planes", "plane")]
    public void After_a_rebase_neither_region_has_move_points_left_for_that_weapon(string tab, string weapon)
    {
        var h = MoveWorld.Make();
        h.Own(0, 2);
        bool missile = weapon == "missile";
        h.LandReg_Classes[2]!.HasMissiles = h.LandReg_Classes[2]!.HasAviation = true;
        (missile ? h.LandReg_Missiles : h.LandReg_Planes)[1] = "a0------";
        var points = missile ? h.LandReg_Missiles_MovePoints : h.LandReg_Planes_MovePoints;
        // Both regions start with a point, so the two zeros at the end show that the target loses
        // its point as well as the region the weapon left.
        points[1] = points[2] = 1;
        (missile ? h.B_Distance_Missiles : h.B_Distance_Planes)[0] = 3;
        h.Scene_Selected_Missile_Or_Plane_Unit_ID = 0;
        h.CH_P_Region_LastSwitchWasOn = tab;
        // Region 1 has to be selected first, with the weapon's tab already set, because the rebase
        // starts from the selection. The type of move is set next, and only then are the marks
        // turned on.
        h.Region_Or_Army_Do_ClickOn("LandRegion", 1);
        h.CH_P_MoveMode_Type = "rebase of " + weapon;
        h.Region_Do_Action("chp move points on", 1, "land", 0, 0);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);

        Assert.Equal("a0------", (missile ? h.LandReg_Missiles : h.LandReg_Planes)[2]);
        Assert.Equal((0, 0), (points[1], points[2]));
        Assert.False(h.CH_P_MoveMode_IsOn);
    }

    [Fact]
    public void In_photo_mode_a_tap_only_brings_the_view_panel_back_and_in_view_mode_it_never_selects()
    {
        var h = World("");
        h._UIScr_MUI = new UIStorage_MUI_scr { VIE_P_Main = SmallHolder.Hidden("view"), VIE_P_Name_GOB = new GameObject("name") };
        h.PAU_P_ViewMode_Photo = true;
        // In photo mode the tap is used up by bringing the panel back: it ends the mode and
        // selects nothing, hence the empty Taps.
        h.Region_Or_Army_Do_ClickOn("LandRegion", 1);
        Assert.True(h._UIScr_MUI.VIE_P_Main.ActiveSelf);
        Assert.False(h.PAU_P_ViewMode_Photo);
        Assert.Empty(h.Taps);

        h.PAU_P_ViewMode = true;
        h.Region_Or_Army_Do_ClickOn("LandRegion", 1);
        h.Region_Or_Army_Do_ClickOn("LandArmy", 1);
        Assert.Empty(h.Taps);
        // The name object was not created hidden, so the taps above must have hidden it.
        Assert.False(h._UIScr_MUI.VIE_P_Name_GOB.ActiveSelf);
        Assert.Equal(GamePlayScr.ID_None, h.Scene_Region_Selected_A_ID_Currenting);

        h.PAU_P_ViewMode = false;
        h.PAU_P_ScreenshotMode = true;
        h.MUI_P_MainPanel_Flag = SmallHolder.Hidden("flag");
        // Unlike photo mode, screenshot mode lets the tap through: the flag comes back, the mode
        // ends and region 1 is selected by the same tap.
        h.Region_Or_Army_Do_ClickOn("LandRegion", 1);
        Assert.True(h.MUI_P_MainPanel_Flag.ActiveSelf);
        Assert.False(h.PAU_P_ScreenshotMode);
        Assert.Equal(["chp click on region"], h.Taps);
    }

    [Fact]
    public void In_view_mode_a_tap_on_a_painted_region_shows_its_map_zone()
    {
        var h = World("");
        var ico = new GameObject("icon");
        h._UIScr_MUI = new UIStorage_MUI_scr
        {
            VIE_P_RegionIco_GOB = SmallHolder.Hidden("icon"), VIE_P_Name_GOB = SmallHolder.Hidden("name"),
            VIE_P_Flag_GOB = SmallHolder.Hidden("flag"), VIE_P_Flag_Regions_GOB = SmallHolder.Hidden("count"),
            VIE_P_RegionIco_IMG = ico.AddComponent(new Engine.UI.Image()), VIE_P_Name_TXT = ico.AddComponent(new Engine.UI.Label()),
            VIE_P_Flag_Regions_TXT = new GameObject("count").AddComponent(new Engine.UI.Label()),
        };
        // Of the three marks only the middle one is visible, which makes the view show map zones
        // and not nations or formable countries.
        h._UIScr_UUI = new UIStorage_UUI_Scr { GB_Mark_Mark_GOBs = [SmallHolder.Hidden("nations"), new GameObject("zones"), SmallHolder.Hidden("formable")] };
        h.Lregs_LandZones_IDs[4] = 3;
        // Indexed by zone: region 4 was put in zone 3, whose entry 12 is the number expected in
        // the label.
        h.Map_MapZones_MaxRegions_Playable = [0, 0, 0, 12];
        h.PAU_P_ViewMode = true;

        h.Region_Or_Army_Do_ClickOn("LandRegion", 4);      // unowned, so unpainted: nothing shown
        Assert.False(h._UIScr_MUI.VIE_P_Name_GOB.ActiveSelf);

        // Painting is the only change between the two equal taps, so it is what lets the second
        // one show the zone.
        h.Map3D_Region_Do_PaintAndApply_OriginalColor(4, new Color(0.5f, 0.5f, 0.5f, 1f));
        h.Region_Or_Army_Do_ClickOn("LandRegion", 4);
        Assert.True(h._UIScr_MUI.VIE_P_RegionIco_GOB.ActiveSelf);
        Assert.False(h._UIScr_MUI.VIE_P_Flag_GOB.ActiveSelf);
        Assert.Equal("12", h._UIScr_MUI.VIE_P_Flag_Regions_TXT.Text);
        Assert.True(Color.SameColor(h.Cols_MapZones_Major[3], h._UIScr_MUI.VIE_P_RegionIco_IMG.Color));
    }
}
