/*
 * Checks what Army_Do_Action does to the army slots, the country counters and the map markers when
 * it hires, disbands or refreshes, and how the start of a turn restores move points. Tests that
 * look at the map start from WithMarkers, which adds marker objects and recognisable sprites to
 * the plain ArmyWorld holder; the others use that holder as it is. An action is given as a word, a
 * region index and "land" or "sea". Several tests finish with ArmyWorld.CheckArmyCounters, after
 * their own assertions on single values.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game.Tests.Armies;

public class ArmyActionTests
{
    /// <summary>
    /// These sprites have no texture because they are compared only by reference: each needs to be
    /// a distinct object that Assert.Same can recognise.
    /// </summary>
    private static readonly Sprite General = new(null, new RectF(0, 0, 1, 1), "general");
    private static readonly Sprite Admiral = new(null, new RectF(0, 0, 1, 1), "admiral");
    private static readonly Sprite Blank = new(null, new RectF(0, 0, 1, 1), "blank");

    /// <summary>The world with a marker (object, icon, flag, badge) for every land and sea region and a flag sprite
    /// per flag id.</summary>
    private static GamePlayScr WithMarkers()
    {
        var h = ArmyWorld.Holder();
        int land = h.Scene_NumberOf_Regions_Land, sea = h.Scene_NumberOf_Regions_Sea;
        (h.LRegs_Army_GOB, h.LRegs_ArmyIco, h.LRegs_ArmyFlg, h.LRegs_ArmyMvp, h.LRegs_ArmyMvpIco) = Markers(land);
        (h.SRegs_Army_GOB, h.SRegs_ArmyIco, h.SRegs_ArmyFlg, h.SRegs_ArmyMvp, h.SRegs_ArmyMvpIco) = Markers(sea);
        h.G_Ico_Map_General_ico_Selected = General;
        h.G_Ico_Map_Admiral_ico_Selected = Admiral;
        h.G_Ico_OnePixel = Blank;
        // A country's flag is found at 200 plus its index here, so Alba (0) has flag 200 and Borea
        // (1) flag 201; the array must reach beyond those.
        h.G_Flags_Countries_All = Enumerable.Range(0, 210).Select(i => new Sprite(null, new RectF(0, 0, 1, 1), $"flag {i}")).ToArray();
        h.CH_P_MTB_Button_Army_Price_GOB = new GameObject("price");
        h.CH_P_MTB_Button_Army_Troops_GOB = new GameObject("troops");
        // The troops button starts hidden, so that the hire test can see it take the place of the
        // price button.
        h.CH_P_MTB_Button_Army_Troops_GOB.SetActive(false);
        return h;
    }

    /// <summary>
    /// Builds n hidden markers. The icon sits on the marker itself, while flag and badge are child
    /// objects, so the badge can be switched without the rest. The tuple order must match the
    /// assignments in WithMarkers: the renderer arrays share one type, and a swap would still
    /// compile.
    /// </summary>
    private static (GameObject?[], SpriteRenderer?[], SpriteRenderer?[], GameObject?[], SpriteRenderer?[]) Markers(int n)
    {
        var gob = new GameObject?[n];
        var ico = new SpriteRenderer?[n];
        var flg = new SpriteRenderer?[n];
        var mvp = new GameObject?[n];
        var mvpIco = new SpriteRenderer?[n];
        for (int i = 0; i < n; i++)
        {
            gob[i] = new GameObject($"army {i}");
            ico[i] = gob[i]!.AddComponent<SpriteRenderer>();
            flg[i] = new GameObject("flag", gob[i]).AddComponent<SpriteRenderer>();
            mvp[i] = new GameObject("badge", gob[i]);
            mvpIco[i] = mvp[i]!.AddComponent<SpriteRenderer>();
            gob[i]!.SetActive(false);
        }
        return (gob, ico, flg, mvp, mvpIco);
    }

    [Fact]
    public void Hire_raises_an_army_of_the_controller_with_one_fresh_division_under_the_owners_flag()
    {
        var h = WithMarkers();
        // Borea's region 10 occupied by Alba: the army is Alba's, its first division carries Borea's flag
        h.LandReg_Occupant_Current[10] = 0;
        h.LandReg_WarSupport[10] = 43;
        var region = h.LandReg_Classes[10]!;
        // Leftovers are planted in the empty slot to see which ones a hire clears: the type in
        // place 4 must go back to -1, while the rank in place 1 and the AI mode must survive.
        region.Divisions_Types[4] = 6;
        region.Divisions_Rangs[1] = 9;
        h.LandArmy_AIMode[10] = 2;

        // Region 10 is passed with "sea", yet a land army must appear: the kind does not steer a
        // hire.
        h.Army_Do_Action("hire", 10, "sea");

        Assert.True(h.LandArmy_isAlive[10]);
        Assert.Equal(0, h.LandArmy_Owner_Currenting[10]);
        Assert.Equal(1, h.Ctrs_Armies[0]);
        Assert.Equal(0, h.Ctrs_Armies[1]);
        Assert.Equal(0, h.LandArmy_MovePoints[10]);
        Assert.Equal(2, h.LandArmy_AIMode[10]);
        Assert.Equal("0,-1,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(region));
        // The first division starts at rank 0 with a full bar of 100, takes its morale from the
        // region's war support of 43, and keeps the owner's flag 201 and home region 10.
        Assert.Equal((0, 100f, 43f, 201, 10), (region.Divisions_Rangs[0], region.Divisions_Bars[0], region.Divisions_Morales[0], region.Divisions_Flags[0], region.Divisions_Homes[0]));
        Assert.Equal(9, region.Divisions_Rangs[1]);

        Assert.True(h.LRegs_Army_GOB[10]!.ActiveSelf);
        // A fresh army has no move points, so its marker appears without the badge.
        Assert.False(h.LRegs_ArmyMvp[10]!.ActiveSelf);
        Assert.Same(General, h.LRegs_ArmyIco[10]!.Sprite);
        // The marker carries the controller's flag, 200 for Alba, although the division inside
        // carries Borea's 201.
        Assert.Same(h.G_Flags_Countries_All[200], h.LRegs_ArmyFlg[10]!.Sprite);
        Assert.False(h.CH_P_MTB_Button_Army_Price_GOB!.ActiveSelf);
        Assert.True(h.CH_P_MTB_Button_Army_Troops_GOB!.ActiveSelf);
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void Hire_is_refused_where_no_country_controls_the_region_or_an_army_already_stands()
    {
        var h = WithMarkers().Army(1, 11, 3, 3);
        h.LandReg_Owner_Currenting[12] = GamePlayScr.Owner_Unowned;

        h.Army_Do_Action("hire", 12, "land");
        h.Army_Do_Action("hire", 11, "land");

        Assert.False(h.LandArmy_isAlive[12]);
        // A hire that went through would have replaced the two divisions of type 3 with a single
        // one of type 0.
        Assert.Equal("3,3,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[11]!));
        ArmyWorld.CheckArmyCounters(h);
    }

    [Theory]
    [InlineData("land")]
    [InlineData("sea")]
    public void Disband_clears_the_slot_and_blanks_the_marker_leaving_the_divisions(string kind)
    {
        var h = WithMarkers().Army(0, 1, 0, 1).Fleet(0, 1, 3);
        // The marker is first drawn by a refresh. Markers start hidden, so without this step the
        // later check for a hidden one would prove nothing.
        h.Army_Do_Action("refresh on the map", 1, kind);

        h.Army_Do_Action("disband", 1, kind);

        bool land = kind == "land";
        Assert.False(land ? h.LandArmy_isAlive[1] : h.SeaArmy_isAlive[1]);
        // Land armies and fleets share one counter: country 0 begins with one of each, and
        // disbanding either leaves 1.
        Assert.Equal(1, h.Ctrs_Armies[0]);
        Assert.False((land ? h.LRegs_Army_GOB : h.SRegs_Army_GOB)[1]!.ActiveSelf);
        Assert.Same(Blank, (land ? h.LRegs_ArmyIco : h.SRegs_ArmyIco)[1]!.Sprite);
        Assert.Same(Blank, (land ? h.LRegs_ArmyFlg : h.SRegs_ArmyFlg)[1]!.Sprite);
        // The division types stay behind in the region, so the alive flag, not the divisions,
        // tells whether a slot holds an army.
        Assert.NotEqual(-1, (land ? h.LandReg_Classes : h.SeaReg_Classes)[1]!.Divisions_Types[0]);
        Assert.True(h.Ctrs_isAlive[0]);
        ArmyWorld.CheckArmyCounters(h);

        // a second disband of the empty slot changes no counter
        h.Army_Do_Action("disband", 1, kind);
        Assert.Equal(1, h.Ctrs_Armies[0]);
    }

    [Fact]
    public void Disbanding_the_last_army_of_a_country_without_regions_removes_it()
    {
        var h = WithMarkers();
        // Doria has lost every region; its one army stands in Borea's land under passage
        for (int r = 26; r < 30; r++) h.LandReg_Owner_Currenting[r] = 1;
        // Owners were written straight into the array, so the recount runs before the army is
        // placed and disbanded.
        Ownership.Recount.Apply(h);
        h.Army(3, 12, 0);

        h.Army_Do_Action("disband", 12, "land");

        Assert.False(h.Ctrs_isAlive[3]);
        Assert.Equal(0, h.Ctrs_Armies[3]);
    }

    [Theory]
    [InlineData(0, 1, 1, true)]   // own army with a move point
    [InlineData(0, 0, 1, false)]  // no move point left
    [InlineData(1, 1, 1, false)]  // another country's army never shows the badge
    public void Refresh_shows_the_badge_only_for_the_viewers_army_with_move_points(int owner, int points, int mode, bool badge)
    {
        // The same owner, points and mode go to a land army in region 12 and a fleet in region 2,
        // so both marker sets must follow one rule.
        var h = WithMarkers().Army(owner, 12, 0).Fleet(owner, 2, 3);
        h.Scene_Country_Currenting_ID = 0;
        h.LandArmy_MovePoints[12] = h.SeaArmy_MovePoints[2] = points;
        h.LandArmy_AIMode[12] = h.SeaArmy_AIMode[2] = mode;

        h.Army_Do_Action("refresh on the map", 12, "land");
        h.Army_Do_Action("refresh on the map", 2, "sea");

        Assert.True(h.LRegs_Army_GOB[12]!.ActiveSelf);
        Assert.Same(General, h.LRegs_ArmyIco[12]!.Sprite);
        Assert.Same(Admiral, h.SRegs_ArmyIco[2]!.Sprite);
        Assert.Same(h.G_Flags_Countries_All[200 + owner], h.LRegs_ArmyFlg[12]!.Sprite);
        Assert.Equal(badge, h.LRegs_ArmyMvp[12]!.ActiveSelf);
        Assert.Equal(badge, h.SRegs_ArmyMvp[2]!.ActiveSelf);
        // The badge takes its colour from the army's AI mode, here the entry at index 1.
        if (badge) Assert.Equal(h.Col_ArmyAIModes[mode], h.LRegs_ArmyMvpIco[12]!.Color);

        // a dead slot hides its marker and leaves the badge as it was
        h.LandArmy_isAlive[12] = false;
        h.Army_Do_Action("refresh on the map", 12, "land");
        Assert.False(h.LRegs_Army_GOB[12]!.ActiveSelf);
        Assert.Same(Blank, h.LRegs_ArmyIco[12]!.Sprite);
        Assert.Equal(badge, h.LRegs_ArmyMvp[12]!.ActiveSelf);
    }

    [Fact]
    public void Actions_run_without_map_objects()
    {
        // The plain holder is used without the marker objects of WithMarkers. An exception in any
        // of the four actions would fail the test, and the counters must still agree at the end.
        var h = ArmyWorld.Holder();
        h.Army_Do_Action("hire", 3, "land");
        h.Army_Do_Action("refresh on the map", 3, "land");
        h.Army_Do_Action("disband", 3, "land");
        h.Army_Do_Action("march", 3, "land");
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void New_turn_gives_every_live_army_and_controlled_weapons_one_move_point()
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0).Army(1, 10, 0).Fleet(0, 5, 3);
        h.LandArmy_MovePoints[1] = h.LandArmy_MovePoints[10] = h.SeaArmy_MovePoints[5] = 0;
        // Region 11 is only occupied by country 0, which shows that its planes are restored by
        // control and not by ownership.
        h.LandReg_Occupant_Current[11] = 0;
        h.LandReg_Planes_MovePoints[11] = h.LandReg_Missiles_MovePoints[2] = 0;

        h.Country_Do_TurnStart_Upkeep(0);

        // The turn starts for country 0 alone, so its army and fleet get their point while the
        // army of country 1 in region 10 stays at 0.
        Assert.Equal((1, 0, 1), (h.LandArmy_MovePoints[1], h.LandArmy_MovePoints[10], h.SeaArmy_MovePoints[5]));
        Assert.Equal((1, 1), (h.LandReg_Planes_MovePoints[11], h.LandReg_Missiles_MovePoints[2]));
        // Region 0 holds no living army, and its empty slot must not collect a move point.
        Assert.Equal(0, h.LandArmy_MovePoints[0]);
    }
}
