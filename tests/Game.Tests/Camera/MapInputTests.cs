/*
 * Plays mouse input frame by frame against the loaded game screen and checks the camera and the
 * selection kept on the Holder. Each call to Frame sends the pointer, buttons and wheel through
 * the pinch emulation and the interface dispatcher before the scene runs, so a gesture is a series
 * of frames: hover, press, move, release. Screen points depend on the camera's place and size, so
 * a test works them out after its last camera change. Selection is read as a number together with
 * a type, because land, sea and army selections share the same number field.
 */
using System.Numerics;
using Sovereign.Engine;
using Xunit;

namespace Sovereign.Game.Tests.Camera;

/// <summary>The game screen's map input as a player drives it: drag, wheel, right-drag and taps through the desktop's
/// input path.</summary>
public sealed class MapInputTests : IDisposable
{
    private readonly CameraWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_drag_moves_the_map_with_the_pointer_and_selects_nothing()
    {
        int before = _w.Holder.Scene_Region_Selected_A_ID_Currenting;
        _w.Cam.OrthographicSize = 0.3f;   // closer than the whole width of the map, so the view can move both ways
        var start = _w.Cam.Transform.Position;
        // Read before the drag, as the factor that turns the pointer's pixels into the camera's
        // expected world distance.
        float wpp = _w.Cam.WorldPerPixel;
        _w.Drag(new Vector2(640, 360), new Vector2(540, 400));

        var moved = _w.Cam.Transform.Position - start;
        // the point grabbed stays under the pointer: the camera goes the other way by the drag
        Assert.Equal(100 * wpp, moved.X, 3);
        // The pointer went 40 pixels up, so the camera must go 40 pixels' worth down; to the left
        // and right the signs are reversed in the same way.
        Assert.Equal(-40 * wpp, moved.Y, 3);
        Assert.Equal(start.Z, _w.Cam.Transform.Position.Z);
        Assert.Equal(before, _w.Holder.Scene_Region_Selected_A_ID_Currenting);
    }

    [Fact]
    public void The_view_never_leaves_the_map()
    {
        _w.Cam.OrthographicSize = 0.3f;
        // Each drag pulls the map 1160 pixels left and 580 down, which sends the camera towards
        // the upper right corner. Six of them are meant to push well past the edge, so that the
        // bounds and not the drag length decide where the view ends.
        for (int i = 0; i < 6; i++) _w.Drag(new Vector2(1200, 600), new Vector2(40, 20), steps: 5, hold: 40); // below the main bar
        var b = _w.CameraScr.Map_Bounds!.Value;
        var view = _w.Cam.ViewRect;
        // dragged to the far corner: the view's edges stop at the map's
        Assert.Equal(b.XMax, view.XMax, 4);
        Assert.Equal(b.YMax, view.YMax, 4);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 720)]
    [InlineData(2560, 1080)]
    [InlineData(900, 1400)]
    public void However_far_it_zooms_out_in_a_window_of_any_shape_the_map_covers_the_whole_view(int width, int height)
    {
        // The new window shape is given to the camera alone; the pointer positions below remain
        // plain pixel points.
        _w.Cam.PixelWidth = width;
        _w.Cam.PixelHeight = height;
        for (int i = 0; i < 60; i++) _w.Frame(new Vector2(640, 360), wheel: -3);
        _w.CameraScr.MUI_P_MapCloseUpSlider!.SetValueFromUser(0);
        // With the zoom already at its outer limit by wheel and by slider, a drag tries to pull
        // the view off the map as well.
        _w.Drag(new Vector2(640, 300), new Vector2(1200, 650), steps: 5, hold: 40);
        _w.Frame(new Vector2(640, 360));

        var b = _w.CameraScr.Map_Bounds!.Value;
        var view = _w.Cam.ViewRect;
        Assert.True(view.X >= b.X - 1e-4f && view.XMax <= b.XMax + 1e-4f && view.Y >= b.Y - 1e-4f && view.YMax <= b.YMax + 1e-4f,
            $"the view {view} leaves the map {b}");
        // as far out as that allows: the view is as wide or as tall as the map
        Assert.True(MathF.Abs(view.Width - b.Width) < 1e-3f || MathF.Abs(view.Height - b.Height) < 1e-3f, $"the view {view} could show more of {b}");
    }

    [Fact]
    public void The_wheel_zooms_by_notches_at_half_speed_below_size_half_and_stays_within_the_limits()
    {
        _w.Cam.OrthographicSize = 0.55f;
        _w.Frame(new Vector2(640, 360), wheel: 1);
        // One notch counts as 0.6 of a pinch unit, at speed 0.08 from size 0.5 up: 0.55 - 0.048 =
        // 0.502.
        Assert.Equal(0.55f - 0.08f * 0.6f, _w.Cam.OrthographicSize, 4);
        _w.Cam.OrthographicSize = 0.4f;
        _w.Frame(new Vector2(640, 360), wheel: 1);
        Assert.Equal(0.4f - 0.04f * 0.6f, _w.Cam.OrthographicSize, 4);
        _w.Frame(new Vector2(640, 360), wheel: -2);
        // Below 0.5 the speed is 0.04, so the notch before gave 0.4 - 0.024 = 0.376, and two
        // notches back out give 0.376 + 0.048 = 0.424.
        Assert.Equal(0.376f + 0.04f * 1.2f, _w.Cam.OrthographicSize, 4);

        for (int i = 0; i < 60; i++) _w.Frame(new Vector2(640, 360), wheel: 3);
        Assert.Equal(CameraScr.Map_Size_Min, _w.Cam.OrthographicSize, 5);
        for (int i = 0; i < 60; i++) _w.Frame(new Vector2(640, 360), wheel: -3);
        // out to the size at which the map still covers the window
        Assert.Equal(_w.CameraScr.Map_Size_Largest, _w.Cam.OrthographicSize, 5);
        // Makes sure that the check above met the limit set by the window and the map, not the
        // fixed maximum.
        Assert.True(_w.CameraScr.Map_Size_Largest < CameraScr.Map_Size_Max);
    }

    [Fact]
    public void A_right_drag_pinches_up_to_zoom_in_and_does_not_pan()
    {
        _w.Cam.OrthographicSize = 0.55f;
        var start = _w.Cam.Transform.Position;
        // The first frame only puts the button down, which gives the later moves a point to be
        // measured from.
        _w.Frame(new Vector2(640, 300), right: true);
        for (int i = 1; i <= 10; i++) _w.Frame(new Vector2(640, 300 + 5 * i), right: true);
        _w.Frame(new Vector2(640, 350));
        // Ten moves of 5 pixels make 50 pixels, which count as 0.5 of a pinch unit: 0.55 - 0.04 =
        // 0.51. The size stays above 0.5 throughout, so the full speed of 0.08 holds for the whole
        // drag.
        Assert.Equal(0.55f - 0.08f * 0.5f, _w.Cam.OrthographicSize, 4);
        Assert.Equal(start, _w.Cam.Transform.Position);
    }

    [Fact]
    public void A_wheel_during_a_drag_stops_the_pan_until_the_button_is_released()
    {
        var from = new Vector2(640, 360);
        _w.Frame(from);
        _w.Frame(from, left: true);
        _w.Frame(from, left: true, wheel: 1);
        Assert.False(_w.CameraScr.Map_MoveTouch_IsAllowed);
        // Taken after the wheel frame, so that only movement made while the pan is barred would
        // show up as a difference.
        var held = _w.Cam.Transform.Position;
        for (int i = 1; i <= 20; i++) _w.Frame(from + new Vector2(-10 * i, 0), left: true);
        Assert.Equal(held, _w.Cam.Transform.Position);
        // The release comes at the last dragged point; this frame alone must lift the bar on
        // panning.
        _w.Frame(from + new Vector2(-200, 0));
        Assert.True(_w.CameraScr.Map_MoveTouch_IsAllowed);
        // the next drag pans again
        _w.Drag(from, from + new Vector2(-50, 0), steps: 5, hold: 60);
        Assert.True(_w.Cam.Transform.Position.X > held.X);
    }

    [Fact]
    public void The_slider_sets_the_size_of_its_step()
    {
        var slider = _w.CameraScr.MUI_P_MapCloseUpSlider!;
        // the start shows the map as far out as it covers the window
        Assert.Equal(CameraScr.Slider_Step_Of(_w.CameraScr.Map_Size_Largest), slider.Value);
        slider.SetValueFromUser(10);
        Assert.Equal(0.07f, _w.Cam.OrthographicSize, 5);
        slider.SetValueFromUser(14);
        Assert.Equal(0.025f, _w.Cam.OrthographicSize, 5);
    }

    [Fact]
    public void A_tap_selects_the_region_under_the_pointer_and_a_second_region_takes_the_selection()
    {
        var h = _w.Holder;
        int a = _w.OwnedRegionWithoutArmy(), b = _w.OwnedRegionWithoutArmy(skip: 3);
        _w.Tap(_w.ScreenOfRegion(a));
        Assert.Equal(a, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal("LandRegion", h.Scene_Region_Selected_A_Type_Currenting);
        Assert.True(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[a]));
        // The visual colour texture holds the colour of region a at column a of row 0, so the
        // array and the texture have to change together.
        Assert.True(Color.SameColor(h.Col_LandRegion_Selected, h.MAP_regs_colorsVisual!.GetPixel(a, 0)));

        _w.Tap(_w.ScreenOfRegion(b));
        Assert.Equal(b, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal(a, h.Scene_Region_Selected_A_ID_Previous);
        // A region that loses the selection goes back to its owner's colour, with the alpha
        // replaced by the map's transparency level.
        var owner = h.Ctrs_Colors[h.LandReg_Owner_Currenting[a]] with { A = h.MAP_Set_Regions_Transparency_Level };
        Assert.True(Color.SameColor(owner, h.Lregs_CurrentColors[a]));
    }

    [Fact]
    public void A_tap_on_an_army_selects_the_army_not_the_region_below()
    {
        var h = _w.Holder;
        int capital = h._Data.Ctrs_Int_Variables[0][3];
        var army = h.LRegs_Army_GOB[capital]!;
        Assert.True(army.ActiveInHierarchy);
        // Aims at the marker itself. Army and region share the number of the capital, so only the
        // type, checked below, tells which of them took the tap.
        var s = _w.Cam.WorldToScreenPoint(army.Transform.Position);
        _w.Tap(new Vector2(s.X, s.Y));
        Assert.Equal(capital, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal("LandArmy", h.Scene_Region_Selected_A_Type_Currenting);
    }

    [Fact]
    public void A_tap_on_the_sea_selects_the_sea_region_and_gives_up_the_land_selection()
    {
        var h = _w.Holder;
        int land = _w.OwnedRegionWithoutArmy();
        _w.Tap(_w.ScreenOfRegion(land));
        int sea = Enumerable.Range(0, h.Scene_NumberOf_Regions_Sea).First(s => !h.SeaArmy_isAlive[s]);
        var (x, y) = _w.PixelOfSea(sea);
        // FocusOnPixel moves the camera first and returns the point for the new view, so the
        // result can be tapped at once.
        _w.Tap(_w.FocusOnPixel(x, y));
        Assert.Equal(sea, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal("SeaRegion", h.Scene_Region_Selected_A_Type_Currenting);
        Assert.Equal("sea", h.Scene_Region_Selected_A_LandOrSea_Currenting);
        // The land region must lose its selection colour too, although the new selection is of
        // another kind and has a number of its own.
        Assert.False(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[land]));

        // the sea army standing at sea is tapped on its marker
        int fleet = Enumerable.Range(0, h.Scene_NumberOf_Regions_Sea).First(s => h.SeaArmy_isAlive[s]);
        _w.Tap(_w.FocusOnWorld(h.SRegs_Army_GOB[fleet]!.Transform.Position));
        Assert.Equal(fleet, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal("SeaArmy", h.Scene_Region_Selected_A_Type_Currenting);
    }

    [Fact]
    public void A_tap_on_open_sea_gives_the_region_panel_up_instead_of_showing_the_land_region_of_its_number()
    {
        var h = _w.Holder;
        int land = _w.OwnedRegionWithoutArmy();
        _w.Tap(_w.ScreenOfRegion(land));
        Assert.True(h.CH_P_Main!.ActiveSelf);
        // The region panel and the main panel's buttons take turns: while one is shown the other
        // is hidden, which the loop below checks the other way round.
        Assert.False(h.MUI_P_MainPanel_Buttons!.ActiveSelf);

        // a sea region whose number is also that of an owned land region, so that a mix-up would show its owner
        int sea = Enumerable.Range(0, h.Scene_NumberOf_Regions_Sea)
            .First(s => !h.SeaArmy_isAlive[s] && s < h.Scene_NumberOf_Regions_Land && h.LandReg_Owner_Currenting[s] >= 0);
        var (x, y) = _w.PixelOfSea(sea);
        // Worked out once for both taps, as the camera is not moved between them.
        var at = _w.FocusOnPixel(x, y);
        for (int tap = 0; tap < 2; tap++)   // the second tap is on the sea region already selected
        {
            _w.Tap(at);
            Assert.Equal((sea, "SeaRegion"), (h.Scene_Region_Selected_A_ID_Currenting, h.Scene_Region_Selected_A_Type_Currenting));
            Assert.False(h.CH_P_Main.ActiveSelf, $"tap {tap + 1} on the sea opened the region panel");
            Assert.True(h.MUI_P_MainPanel_Buttons.ActiveSelf);
        }

        _w.Tap(_w.ScreenOfRegion(land));   // land again: the panel is back on it
        Assert.True(h.CH_P_Main.ActiveSelf);
        Assert.Equal(land, h.Scene_Region_Selected_A_ID_Currenting);
    }

    [Fact]
    public void A_press_on_one_sea_region_released_on_its_neighbour_is_no_tap()
    {
        var h = _w.Holder;
        var mask = h.MAP_regs_mask_TEX!;
        // Looks up the sea region at the centre of a pixel, hence the added 0.5; a negative result
        // means no sea there.
        int SeaAt(int x, int y) => SeaRegionMaskCollider2D.SeaIdAtUv(mask, (x + 0.5f) / mask.Width, (y + 0.5f) / mask.Height);
        // two pixels side by side, of two sea regions: a few screen pixels apart, well within the drag threshold
        var (px, py) = (from y in Enumerable.Range(0, mask.Height)
                        from x in Enumerable.Range(0, mask.Width - 1)
                        where SeaAt(x, y) >= 0 && SeaAt(x + 1, y) >= 0 && SeaAt(x, y) != SeaAt(x + 1, y)
                        select (x, y)).First();
        var a = _w.ScreenOfPixel(px, py);
        var b = _w.ScreenOfPixel(px + 1, py);
        // Rules out distance as the reason for the refusal: the only thing left to spoil the tap
        // is the change of region between press and release.
        Assert.True(b.X - a.X < MapTapScr.DragThreshold);
        int before = h.Scene_Region_Selected_A_ID_Currenting;
        _w.Frame(a);
        _w.Frame(a, left: true);
        _w.Frame(b, left: true);
        _w.Frame(b);
        Assert.Equal(before, h.Scene_Region_Selected_A_ID_Currenting);

        // The counter-check: pressed and released on the same point, the second pixel does select
        // its sea region.
        _w.Tap(b);
        Assert.Equal(SeaAt(px + 1, py), h.Scene_Region_Selected_A_ID_Currenting);
    }

    /// <summary>
    /// The threshold applies to each axis on its own and is exclusive. The move (31, -31) is about
    /// 44 pixels long and still a tap, while (32, 0) is not.
    /// </summary>
    [Theory]
    [InlineData(20, 0, true)]
    [InlineData(31, -31, true)]
    [InlineData(32, 0, false)]
    [InlineData(0, -60, false)]
    public void A_release_within_the_drag_threshold_in_pixels_is_a_tap_and_one_beyond_it_is_not(float dx, float dy, bool taps)
    {
        var h = _w.Holder;
        int r = _w.OwnedRegionWithoutArmy();
        // close up, so that the release still lies in the region pressed
        var at = _w.FocusOn(r);
        var camera = _w.Cam.Transform.Position;
        _w.Frame(at);
        _w.Frame(at, left: true);
        // The pointer moves with the button still down, one frame before the release, so the map
        // sees a real drag and not just a jump at the end.
        _w.Frame(at + new Vector2(dx, dy), left: true);
        _w.Frame(at + new Vector2(dx, dy));
        Assert.Equal(taps, h.Scene_Region_Selected_A_ID_Currenting == r);
        Assert.NotEqual(camera, _w.Cam.Transform.Position); // meanwhile the press pans a little
    }

    [Fact]
    public void A_tap_over_the_interface_does_not_reach_the_map()
    {
        var h = _w.Holder;
        int r = _w.OwnedRegionWithoutArmy();
        var at = _w.ScreenOfRegion(r);
        int before = h.Scene_Region_Selected_A_ID_Currenting;
        // AddPanel takes the lower-left corner, so going back 40 pixels each way centres the 80 by
        // 80 panel on the point.
        var panel = _w.AddPanel(at - new Vector2(40, 40), new Vector2(80, 80));
        _w.Tap(at);
        Assert.Equal(before, h.Scene_Region_Selected_A_ID_Currenting);
        // a drag that starts on the panel does not pan either
        var cam = _w.Cam.Transform.Position;
        _w.Drag(at, at + new Vector2(200, 0));
        Assert.Equal(cam, _w.Cam.Transform.Position);

        // With the panel hidden the very same point selects, which shows that the panel was what
        // kept the earlier tap from the map.
        panel.GameObject.SetActive(false);
        _w.Tap(at);
        Assert.Equal(r, h.Scene_Region_Selected_A_ID_Currenting);
    }

    [Fact]
    public void A_press_on_the_interface_released_over_the_map_does_not_tap()
    {
        var h = _w.Holder;
        int r = _w.OwnedRegionWithoutArmy();
        var at = _w.ScreenOfRegion(r);
        int before = h.Scene_Region_Selected_A_ID_Currenting;
        // The panel begins 5 pixels right of the point. The press 10 pixels to the right therefore
        // lands on it and the release on the point misses it, while the 10 pixels between them
        // stay within the drag threshold.
        _w.AddPanel(at + new Vector2(5, -40), new Vector2(80, 80));
        _w.Frame(at + new Vector2(10, 0));
        _w.Frame(at + new Vector2(10, 0), left: true);
        _w.Frame(at, left: true);
        _w.Frame(at);
        Assert.Equal(before, h.Scene_Region_Selected_A_ID_Currenting);
    }

    [Fact]
    public void While_the_turn_panel_is_shown_a_tap_does_not_select()
    {
        var h = _w.Holder;
        int r = _w.OwnedRegionWithoutArmy();
        // A new object under the scene's root stands in the panel's field and counts as shown
        // until SetActive(false) below.
        h.TRN_P_Main = new GameObject("TRN_P_Main", _w.Screen.Scene!.Root);
        _w.Tap(_w.ScreenOfRegion(r));
        Assert.NotEqual(r, h.Scene_Region_Selected_A_ID_Currenting);
        h.TRN_P_Main.SetActive(false);
        _w.Tap(_w.ScreenOfRegion(r));
        Assert.Equal(r, h.Scene_Region_Selected_A_ID_Currenting);
    }

    [Fact]
    public void In_a_tutorial_only_the_allowed_region_counts_and_advances_the_tutorial()
    {
        var h = _w.Holder;
        int allowed = _w.OwnedRegionWithoutArmy(), other = _w.OwnedRegionWithoutArmy(skip: 2);
        h.Game_Is_Tutorial = true;
        // The tutorial script gets the allowed region and the Holder before the first tap, since
        // the tap is judged by them.
        h._TutorialScr = _w.Screen.GameObject.AddComponent(new TutorialScr { TUT_ID_Of_Allowed_Land = allowed, MainScr = h });
        _w.Tap(_w.ScreenOfRegion(other));
        Assert.NotEqual(other, h.Scene_Region_Selected_A_ID_Currenting);
        // A refused region must leave the tutorial where it was; the step number rises to 1 only
        // with the allowed region below.
        Assert.Equal(0, h._TutorialScr.StepID);

        // no drag test in the tutorial: a long drag onto the allowed region still taps it
        var at = _w.ScreenOfRegion(allowed);
        // The press starts 100 pixels to the left, far beyond the 32 pixels at which a release
        // outside the tutorial stops being a tap.
        _w.Frame(at + new Vector2(-100, 0));
        _w.Frame(at + new Vector2(-100, 0), left: true);
        _w.Frame(at, left: true);
        _w.Frame(at);
        Assert.Equal(allowed, h.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal(1, h._TutorialScr.StepID);
    }
}
