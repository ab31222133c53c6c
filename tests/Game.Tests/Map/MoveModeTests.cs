/*
 * Tests move mode on the small map of MoveWorld: each test builds a fresh holder, shapes
 * ownership, wars, armies and ports on it, then starts the mode and checks the result. The world
 * has to be complete before the start, because the marks asserted are the ones that call leaves
 * behind. The table-driven tests compare marks, either a single region's or the text that Marked
 * and MarkedSea build. The later tests cover what the player sees and taps: markers, colours, army
 * colliders, the placing of discs, and the panels when the mode ends.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Map;

/// <summary>Move mode: which regions each kind of move reaches, what each target shows, and the map restored when the
/// mode ends. The army of country 0 stands in region 1 of <see cref="MoveWorld"/>.</summary>
public class MoveModeTests
{
    /// <summary>
    /// N is the mark of a region that is no target, and the tests below tie it to '-' in the string
    /// of enabled regions.
    /// </summary>
    private const MoveMark N = MoveMark.None, W = MoveMark.Walk, R = MoveMark.Rail, P = MoveMark.Parachute,
        Swap = MoveMark.Swap, Talk = MoveMark.Talk, Atk = MoveMark.Attack, Col = MoveMark.Colonise, Deo = MoveMark.Deoccupy;

    /// <summary>What region 2, next to the army, is made for each case.</summary>
    private static readonly Dictionary<string, Action<GamePlayScr>> Target = new()
    {
        ["own, empty"] = h => h.Own(0, 2),
        ["unowned, empty"] = _ => { },
        ["unowned, empty, colonising researched"] = h => h._Data.Ctrs_Technologies_Tree[0][9] = "+--",
        ["unowned, empty, sandbox leave"] = h => h.ARC_P_Functions_Marks_Bools[2] = true,
        ["unowned, colonising researched, an army there"] = h => { h._Data.Ctrs_Technologies_Tree[0][9] = "+--"; h.LandArmy(1, 2); },
        ["at peace, no passage"] = h => h.Own(1, 2),
        ["at peace, passage"] = h => h.Own(1, 2).Pass(0, 1),
        ["at war, empty"] = h => h.Own(1, 2).War(0, 1),
        ["at war, enemy army"] = h => h.Own(1, 2).War(0, 1).LandArmy(1, 2),
        ["own, a friend's army"] = h => h.Own(0, 2).LandArmy(1, 2),
        ["unowned, a foreign army"] = h => h.LandArmy(1, 2),
        ["passage, its army at home"] = h => h.Own(1, 2).Pass(0, 1).LandArmy(1, 2),
        ["enemy land held by a neutral army"] = h => h.Own(2, 2).War(0, 2).LandArmy(1, 2),
        ["own, occupied by an enemy"] = h => h.Own(0, 2).Occupied(1, 2).War(0, 1),
        ["own, occupied by an enemy army"] = h => h.Own(0, 2).Occupied(1, 2).War(0, 1).LandArmy(1, 2),
        ["a third's land occupied by an enemy"] = h => h.Own(2, 2).Occupied(1, 2).War(0, 1),
        ["own, occupied by a country at peace"] = h => h.Own(0, 2).Occupied(1, 2),
        ["foreign land occupied by us"] = h => h.Own(1, 2).Occupied(0, 2),
        ["outside play"] = h => h.LandReg_Owner_Currenting[2] = GamePlayScr.Owner_NotPlayable,
    };

    /// <summary>
    /// The first cell of a row must match a key of Target exactly, or the lookup throws; a Target
    /// entry without a row here is never run. The columns differ only where the army may enter
    /// freely (W, R, P) or must fight: rail has no attack, so those rows hold N in the middle.
    /// </summary>
    public static TheoryData<string, MoveMark, MoveMark, MoveMark> Marks => new()
    {
        // case                                           walk  rail  parachute
        { "own, empty",                                     W,    R,    P },
        { "unowned, empty",                                 W,    R,    P },
        { "unowned, empty, colonising researched",          Col,  Col,  Col },
        { "unowned, empty, sandbox leave",                  Col,  Col,  Col },
        { "unowned, colonising researched, an army there",  Swap, Swap, Swap },
        { "at peace, no passage",                           Talk, Talk, Talk },
        { "at peace, passage",                              W,    R,    P },
        { "at war, empty",                                  Atk,  N,    Atk },
        { "at war, enemy army",                             Atk,  N,    Atk },
        { "own, a friend's army",                           Swap, Swap, Swap },
        { "unowned, a foreign army",                        Swap, Swap, Swap },
        { "passage, its army at home",                      Swap, Swap, Swap },
        { "enemy land held by a neutral army",              N,    N,    N },
        { "own, occupied by an enemy",                      Deo,  Deo,  Deo },
        { "own, occupied by an enemy army",                 Atk,  N,    Atk },
        { "a third's land occupied by an enemy",            Atk,  N,    Atk },
        { "own, occupied by a country at peace",            Talk, Talk, Talk },
        { "foreign land occupied by us",                    W,    R,    P },
        { "outside play",                                   N,    N,    N },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void A_target_shows_what_a_tap_on_it_does(string target, MoveMark walk, MoveMark rail, MoveMark parachute)
    {
        foreach (var (kind, expected) in new[] { ("walk", walk), ("rail", rail), ("parachute", parachute) })
        {
            // A new world for each kind keeps the marks and selection of the previous kind out of
            // this one.
            var h = MoveWorld.Make();
            // The case is applied after Make, which leaves region 2 unowned and empty, and before
            // Start, which sets the marks.
            Target[target](h);
            h.Start(kind);
            Assert.True(h.CH_P_MoveMode_IsOn);
            // The message names the kind because one row runs three of them, and the bare values
            // would not tell which one failed.
            Assert.True(expected == h.CH_P_MoveMode_Marks_Land[2], $"{kind}: {h.CH_P_MoveMode_Marks_Land[2]}, expected {expected}");
            // The string of enabled regions has to agree with the marks: a mark of any sort, even
            // Talk or Swap, gives '+', and only None gives '-'.
            Assert.Equal(expected == N ? '-' : '+', h.CH_P_MoveMode_Regions_MovePointEnabled_Land[2]);
        }
    }

    /// <summary>
    /// Distances count steps from region 1. Walking reaches one step (0, 2, 7), rail two (adding 3
    /// and 8), rail with a level 2 railway three (adding 4), and a parachute four, so 5 is in and
    /// 6, five steps away, is out. A sea target needs a port or the sandbox leave, and only walking
    /// has one here.
    /// </summary>
    public static TheoryData<string, string, string, string> Reach => new()
    {
        // kind of move, the world, land targets, sea targets
        { "walk", "", "0 Walk, 2 Walk, 7 Walk", "" },
        { "walk", "port", "0 Walk, 2 Walk, 7 Walk", "0 Swim" },
        { "walk", "sandbox leave", "0 Walk, 2 Walk, 7 Walk", "0 Swim" },
        { "rail", "port", "0 Rail, 2 Rail, 3 Rail, 7 Rail, 8 Rail", "" },
        { "rail", "railway level 2", "0 Rail, 2 Rail, 3 Rail, 4 Rail, 7 Rail, 8 Rail", "" },
        { "rail", "railway level 1", "0 Rail, 2 Rail, 3 Rail, 7 Rail, 8 Rail", "" },
        // the train does not cross a country that grants no passage
        { "rail", "2 at peace", "0 Rail, 2 Talk, 7 Rail, 8 Rail", "" },
        { "rail", "3 at peace", "0 Rail, 2 Rail, 3 Talk, 7 Rail, 8 Rail", "" },
        { "parachute", "port", "0 Parachute, 2 Parachute, 3 Parachute, 4 Parachute, 5 Parachute, 7 Parachute, 8 Parachute", "" },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void Each_kind_of_move_reaches_its_rings(string kind, string world, string land, string sea)
    {
        var h = MoveWorld.Make();
        // The player owns every region besides the source, so distance alone limits the reach
        // until a case below hands a region to country 1. In "2 at peace" region 2 shows Talk and
        // region 3 behind it drops out.
        h.Own(0, 0, 2, 3, 4, 5, 6, 7, 8);
        switch (world)
        {
            case "port": h.Port(1); break;
            case "sandbox leave": h.ARC_P_Functions_Marks_Bools[2] = true; break;
            case "railway level 1": h.Railway(1, 1); break;
            case "railway level 2": h.Railway(1, 2); break;
            case "2 at peace": h.Own(1, 2); break;
            case "3 at peace": h.Own(1, 3); break;
        }
        h.Start(kind);
        Assert.Equal(land, h.Marked());
        Assert.Equal(sea, h.MarkedSea());
    }

    /// <summary>
    /// Each row changes only what stands in sea 1, next to the fleet in sea 0; the marks on land
    /// are the same for all of them.
    /// </summary>
    public static TheoryData<string, string> FleetTargets => new()
    {
        { "empty", "1 Swim" },
        { "own fleet", "1 Swap" },
        { "enemy fleet", "1 Attack" },
        { "fleet at peace", "1 Talk" },
        { "fleet with passage", "1 Swap" },
    };

    [Theory]
    [MemberData(nameof(FleetTargets))]
    public void A_fleet_lands_on_its_coast_and_meets_the_fleets_next_to_it(string world, string sea)
    {
        var h = MoveWorld.Make();
        // Sea 0 touches regions 1 and 7. With 7 owned by the player and empty, it is a plain
        // landing and shows Walk.
        h.Own(0, 7);
        h.Fleet(0, 0);
        switch (world)
        {
            case "own fleet": h.Fleet(0, 1); break;
            case "enemy fleet": h.Fleet(1, 1).War(0, 1); break;
            case "fleet at peace": h.Fleet(1, 1); break;
            case "fleet with passage": h.Fleet(1, 1).Pass(0, 1); break;
        }
        // Starting from the sea selects the fleet rather than the army, although the source index
        // 0 is also a land region.
        h.Start("walk", 0, sea: true);
        Assert.Equal(0, h.CH_P_MoveMode_IsForCountry_ID);
        // the army standing in region 1 is the fleet's own: swapping with it
        Assert.Equal("1 Swap, 7 Walk", h.Marked());
        Assert.Equal(sea, h.MarkedSea());
    }

    /// <summary>
    /// "everything" is expected to mark nothing, on land or at sea.
    /// </summary>
    public static TheoryData<string, string, string> StrikeTargets => new()
    {
        // what the strike aims at, land targets, sea targets: enemy armies in 2 (at 1) and 5 (at 4, beyond the range
        // of 3), a neutral army in 3, upgrades in 2 and 3, buildings in 0 and 2, an enemy fleet in sea 1
        { "army", "2 Strike", "1 Strike" },
        { "upgrade", "2 Strike", "" },
        { "building", "0 Strike, 2 Strike", "" },
        { "everything", "", "" },
    };

    [Theory]
    [MemberData(nameof(StrikeTargets))]
    public void A_strike_marks_what_it_can_hit_within_the_weapons_range(string whatOn, string land, string sea)
    {
        var h = MoveWorld.Make();
        // Country 1 is the enemy in 0, 2 and 5 and in sea 1. Country 2 holds region 3 and is at
        // war with nobody, so its army and upgrade must stay unmarked although 3 is only two steps
        // away.
        h.Own(1, 0, 2, 5).Own(2, 3).War(0, 1).LandArmy(1, 2).LandArmy(1, 5).LandArmy(2, 3).Fleet(1, 1);
        h.LandReg_Classes[2]!.UpgradeCount = h.LandReg_Classes[3]!.UpgradeCount = 1;
        h.LandReg_Classes[0]!.BuildingCount = h.LandReg_Classes[2]!.BuildingCount = 1;
        // The range belongs to missile type 0, the type selected on the next line; both are set
        // before Start because the marks depend on them.
        h.B_Distance_Missiles[0] = 3;
        h.Scene_Selected_Missile_Or_Plane_Unit_ID = 0;
        h.Scene_Strike_Selected_WhatOn = whatOn;
        h.Start("strike of missile");
        Assert.Equal(land, h.Marked());
        Assert.Equal(sea, h.MarkedSea());
    }

    [Fact]
    public void Missiles_rebase_only_to_a_region_of_the_same_controller_with_a_launcher_and_a_free_slot()
    {
        var h = MoveWorld.Make();
        // Each region but 2 fails one condition: 0 is full, 3 has no launcher and 7 belongs to
        // country 1. Region 2 keeps the empty slots that MoveWorld gave it.
        h.Own(0, 0, 2, 3).Own(1, 7);
        foreach (int r in new[] { 0, 2, 3, 7 }) h.LandReg_Classes[r]!.HasMissiles = true;
        h.LandReg_Classes[3]!.HasMissiles = false;
        h.LandReg_Missiles[0] = "a0a0a0a0";   // full
        // A range of 5 covers all four candidates, the farthest being region 3 at two steps, so
        // distance cannot be what rules one out.
        h.B_Distance_Missiles[0] = 5;
        h.Scene_Selected_Missile_Or_Plane_Unit_ID = 0;
        h.Start("rebase of missile");
        Assert.Equal("2 Rebase", h.Marked());
        Assert.Equal("", h.MarkedSea());
    }

    [Fact]
    public void The_markers_show_and_the_army_taps_give_way_until_the_mode_ends_then_the_owner_colours_return()
    {
        var h = MoveWorld.Make();
        // MoveWorld makes no map objects, so the markers, icons and colliders must be created
        // before the mode can show anything on them.
        h.Markers();
        // This gives one target of each look: region 2 with an enemy army is an attack, unowned
        // region 0 a walk, and the port opens sea 0 to swimming.
        h.Own(1, 2).War(0, 1).LandArmy(1, 2).Port(1);
        h.Ctrs_Colors[1] = new Color(0.2f, 0.4f, 0.6f, 1f);
        h.Start("walk");

        Assert.True(h.LRegs_RegMvp_GOB[2]!.ActiveSelf);
        Assert.Same(h.G_Move_Attack, h.LRegs_RegMvp_Ico[2]!.Sprite);
        Assert.Same(h.G_Move_Walk, h.LRegs_RegMvp_Ico[0]!.Sprite);
        Assert.Same(h.G_Move_Swim, h.SRegs_RegMvp_Ico[0]!.Sprite);
        Assert.True(Color.SameColor(h.Col_LandRegion_Attack, h.Lregs_CurrentColors[2]));
        Assert.True(Color.SameColor(h.Col_LandRegion_Move, h.Lregs_CurrentColors[0]));
        // A target's army collider is switched off so that a tap reaches the marker instead of
        // selecting the army under it.
        Assert.False(h.LRegs_Army_Cld[2]!.Enabled);
        Assert.False(h.SRegs_Army_Cld[0]!.Enabled);
        // Region 3 is two steps away and out of walking reach, so its marker stays hidden and its
        // army can still be tapped.
        Assert.False(h.LRegs_RegMvp_GOB[3]!.ActiveSelf);
        Assert.True(h.LRegs_Army_Cld[3]!.Enabled);

        h.Region_Do_Action("chp move points off", 1, "land", 0, 0);
        Assert.False(h.CH_P_MoveMode_IsOn);
        // All regions are checked, not just the former targets, so a marker or collider left in
        // the wrong state anywhere fails the test.
        Assert.All(h.LRegs_RegMvp_GOB, m => Assert.False(m!.ActiveSelf));
        Assert.All(h.SRegs_RegMvp_GOB, m => Assert.False(m!.ActiveSelf));
        Assert.All(h.LRegs_Army_Cld, c => Assert.True(c!.Enabled));
        Assert.All(h.SRegs_Army_Cld, c => Assert.True(c!.Enabled));
        // The owner's colour comes back with the map's own transparency level in place of the
        // alpha of 1 set above; region 0 has no owner and returns to invisible.
        Assert.True(Color.SameColor(h.Ctrs_Colors[1] with { A = h.MAP_Set_Regions_Transparency_Level }, h.Lregs_CurrentColors[2]));
        Assert.True(Color.SameColor(h.Col_Invisible, h.Lregs_CurrentColors[0]));
        Assert.Equal(MoveMark.None, h.MoveMode_Shown_Land(2));
    }

    /// <summary>Regions 0, 2 and 7 are reached from region 1 (walk, attack, walk), each disc 2 across: region 0's
    /// point is clear, region 2 shows its capital on its point, region 7's point is beside region 0's (a screen without
    /// a map: every place counts as inside its region).</summary>
    [Fact]
    public void A_disc_stays_on_its_point_where_it_is_clear_and_moves_off_a_capital_or_another_disc_to_a_free_place()
    {
        var h = MoveWorld.Make();
        h.Markers();
        h.Own(1, 2).War(0, 1).Port(1);
        // Discs have radius 1, so two of them need centres 2 apart. Region 0's point is 3 from the
        // capital at (10, 0) and is clear, while region 7's is only 0.5 from region 0's, so disc 7
        // has to move.
        var points = new Dictionary<int, System.Numerics.Vector3> { [0] = new(13, 0, 0), [2] = new(10, 0, 0), [7] = new(13, 0.5f, 0) };
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            var marker = h.LRegs_RegMvp_GOB[r]!;
            var disc = new GameObject("disc", marker).AddComponent(new SpriteRenderer { Size = new(2, 2) });
            // Regions without a point of their own get one far off, such as (70, 40) for region 3,
            // where they cannot crowd the three discs under test.
            marker.AddComponent(new MoveMarkerBacking { Disc = disc, Home = points.GetValueOrDefault(r, new(40 + 10 * r, 40, 0)) });
        }
        var capital = new GameObject("capital 2");
        capital.Transform.LocalPosition = points[2];
        // Only entry 2 is filled; the others stay null, so region 2's is the one capital to keep
        // clear of.
        h.LRegs_Flag_GOB = new GameObject?[h.Scene_NumberOf_Regions_Land];
        h.LRegs_RegCrc = new SpriteRenderer?[h.Scene_NumberOf_Regions_Land];
        h.LRegs_Flag_GOB[2] = capital;
        h.LRegs_RegCrc[2] = capital.AddComponent(new SpriteRenderer { Size = new(2, 2) });
        h.Start("walk");

        Assert.All(new[] { 0, 2, 7 }, r => Assert.True(h.LRegs_RegMvp_GOB[r]!.ActiveSelf));
        System.Numerics.Vector2 At(GameObject g) => new(g.Transform.Position.X, g.Transform.Position.Y);
        // The disc is 2 across at scale 1, so the scale is also its radius in map units, and a
        // disc shrunk to fit is measured at its real size.
        float Radius(int r) => h.LRegs_RegMvp_GOB[r]!.Transform.LocalScale.X;   // 1 at full size
        // Two circles are clear when their centres are at least the sum of the radii apart, less a
        // tolerance of 0.2: for two discs at full size, 1 + 1 - 0.2 = 1.8.
        void Clear(int r, System.Numerics.Vector2 other, float otherRadius, string what) =>
            Assert.True(System.Numerics.Vector2.Distance(At(h.LRegs_RegMvp_GOB[r]!), other) >= Radius(r) + otherRadius - 0.2f,
                $"disc {r} at {At(h.LRegs_RegMvp_GOB[r]!)} hides {what}");
        // Disc 0 must stay exactly on its point and at full size; the discs of 2 and 7 may move or
        // shrink as long as they cover nothing.
        Assert.Equal(new System.Numerics.Vector2(13, 0), At(h.LRegs_RegMvp_GOB[0]!));
        Assert.Equal(1, Radius(0));
        Clear(2, At(capital), 1, "its capital");
        Clear(2, At(h.LRegs_RegMvp_GOB[0]!), Radius(0), "disc 0");
        Clear(7, At(h.LRegs_RegMvp_GOB[0]!), Radius(0), "disc 0");
        Clear(7, At(h.LRegs_RegMvp_GOB[2]!), Radius(2), "disc 2");
        Assert.All(new[] { 0, 2, 7 }, r => Assert.Equal(GamePlayScr.MapOrder_MovePoint, h.LRegs_RegMvp_GOB[r]!.GetComponent<MoveMarkerBacking>()!.Disc.SortingOrder));
    }

    /// <summary>Region 0's disc (2 across) would stand on the strength bar of the army in region 0 (4 wide, at its
    /// point): it moves clear of the bar, at full size.</summary>
    [Fact]
    public void A_disc_moves_off_the_strength_bar_of_an_army_under_its_point()
    {
        var h = MoveWorld.Make();
        h.Markers();
        h.Own(1, 2).War(0, 1).Port(1);
        var point = new System.Numerics.Vector3(13, 0, 0);
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            var marker = h.LRegs_RegMvp_GOB[r]!;
            var disc = new GameObject("disc", marker).AddComponent(new SpriteRenderer { Size = new(2, 2) });
            // Only region 0 has its point near the bar; the others are far away, so the bar is the
            // only thing disc 0 has to avoid.
            marker.AddComponent(new MoveMarkerBacking { Disc = disc, Home = r == 0 ? point : new(40 + 10 * r, 40, 0) });
        }
        h.LRegs_Slider_GOB = new GameObject?[h.Scene_NumberOf_Regions_Land];
        var bar = new GameObject("bar 0");
        bar.Transform.LocalPosition = point;
        // The bar alone is placed, without raising an army in region 0.
        bar.AddComponent(new SpriteRenderer { Size = new(4, 0.4f) });
        h.LRegs_Slider_GOB[0] = bar;
        h.Start("walk");

        var at = h.LRegs_RegMvp_GOB[0]!.Transform.Position;
        // The bar is measured as a circle of its half width, 2, so with the disc's radius of 1 the
        // centres must be at least 2.8 apart in whichever direction the disc moved.
        Assert.True(System.Numerics.Vector2.Distance(new(at.X, at.Y), new(point.X, point.Y)) >= 1 + 2 - 0.2f, $"disc 0 at {at} hides the bar");
        Assert.Equal(1, h.LRegs_RegMvp_GOB[0]!.Transform.LocalScale.X);
    }

    [Fact]
    public void The_keys_of_move_mode_start_it_from_the_selection_and_end_it()
    {
        var h = MoveWorld.Make();
        h.Own(0, 2);
        // The key carries no region, so the source has to come from this selection; the test then
        // expects 1 and "land".
        h.Region_Or_Army_Do_ClickOn("LandArmy", 1);
        // While Hold is set the holder only records taps, and the key below would not start the
        // mode.
        h.Hold = false;
        h.CH_P_MoveMode_Type = "walk";
        h.MUI_P_TapOn_Buttons("chp move points on");
        Assert.True(h.CH_P_MoveMode_IsOn);
        Assert.Equal((1, "land"), (h.CH_P_MoveMode_IsFromRegion_ID, h.CH_P_MoveMode_IsFromRegion_Type_LandOrSea));
        Assert.Equal("0 Walk, 2 Walk, 7 Walk", h.Marked());
        h.MUI_P_TapOn_Buttons("chp move points off");
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.Equal("", h.Marked());
    }

    /// <summary>
    /// Both actions end the mode and hide the cancel button. They differ in what comes next: "off"
    /// drops the selection and shows the main bar's buttons, while "cancel" goes back to the region
    /// panel.
    /// </summary>
    [Theory]
    [InlineData("chp move points off", false)]
    [InlineData("chp move points cancel", true)]
    public void Cancelling_keeps_the_source_selected_and_brings_the_region_panel_back(string action, bool cancel)
    {
        var h = MoveWorld.Make();
        // The panel and the hint begin visible, the cancel button and the bar buttons hidden, so
        // each check after Start and after the action sees a real change or a state deliberately
        // kept.
        h.CH_P_Main = new GameObject("region panel");
        h.CH_P_MTB_Button_MoveArmy_Cancel_GOB = SmallHolder.Hidden("cancel");
        h.MUI_P_MainPanel_Buttons = SmallHolder.Hidden("bar buttons");
        var hint = new GameObject("hint");
        h._UIScr_MUI = new UIStorage_MUI_scr { HNT_P_CHP_Right_Main = hint };
        h.Start("walk");
        Assert.False(h.CH_P_Main.ActiveSelf);
        Assert.False(hint.ActiveSelf);
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB.ActiveSelf);
        Assert.True(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[1]));

        h.Region_Do_Action(action, 1, "land", 0, 0);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB.ActiveSelf);
        // The flag decides all three results: with cancel true the region panel returns, the bar
        // buttons stay hidden and region 1 keeps its selected colour; with false each is the other
        // way round.
        Assert.Equal(cancel, h.CH_P_Main.ActiveSelf);
        Assert.Equal(!cancel, h.MUI_P_MainPanel_Buttons.ActiveSelf);
        Assert.Equal(cancel, Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[1]));
    }
}
