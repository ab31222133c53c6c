/*
 * Drives CameraScr both directly, through its zoom and frame methods, and from outside, through
 * the slider and taps of a CameraWorld. xUnit builds a new instance for each test, so each one
 * starts from a freshly loaded screen, and Dispose removes its temporary assets. The tests first
 * set state on the Holder or the camera script, then act, then compare.
 */
using System.Numerics;
using Sovereign.Engine;
using Xunit;

namespace Sovereign.Game.Tests.Camera;

/// <summary>The camera's zoom entries of the panels, its counter, and what a tap selects.</summary>
public sealed class CameraScrTests : IDisposable
{
    private readonly CameraWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(1f, 10f, 1.8f)]
    [InlineData(2f, -100f, 1f)]
    [InlineData(9f, 100f, 9.5f)]
    public void The_mini_map_zoom_scales_the_content_by_the_last_pinch_speed_within_its_limits(float scale, float increment, float expected)
    {
        var content = new GameObject("Content").Transform;
        content.LocalScale = new Vector3(scale, scale, 1);
        _w.CameraScr.UUI_Map_Content_Selected = content;
        // An increment of 10 adds 0.8 to the scale, or 0.08 per unit. The other two rows overshoot
        // (2 - 8 and 9 + 8) and stop at the limits 1 and 9.5.
        _w.CameraScr.Map_UIZooming(increment);
        Assert.Equal(new Vector3(expected, expected, 1), content.LocalScale);
    }

    [Fact]
    public void The_slider_clicks_only_while_sounds_are_on()
    {
        var audio = (Engine.Platform.Headless.FakeAudio)_w.Scenes.Platform.Audio;
        var slider = _w.CameraScr.MUI_P_MapCloseUpSlider!;
        string click = $"play {CameraScr.Sound_Click}";
        var sounds = _w.Holder.SET_P_SFX_MRKs[0]!;   // the settings panel's first sound switch
        sounds.SetActive(false);
        slider.SetValueFromUser(5);
        Assert.DoesNotContain(click, audio.Events);
        sounds.SetActive(true);
        slider.SetValueFromUser(6);
        // Exactly one click in the whole log: the move to step 6 made it, the muted move to step 5
        // did not.
        Assert.Single(audio.Events, e => e == click);
        Assert.Equal(0.4f, _w.Cam.OrthographicSize, 5);
    }

    [Fact]
    public void The_counter_smooths_the_frame_time_and_shows_the_rate_rounded_up()
    {
        var cam = _w.CameraScr;
        cam.fps_show_allowed = true;
        for (int i = 0; i < 300; i++) cam.Camera_Do_Frame(0.02f);
        Assert.Equal(50f, cam.FPS, 2);
        Assert.Equal(MathF.Ceiling(cam.FPS).ToString(System.Globalization.CultureInfo.InvariantCulture), cam.fps_txt!.Text);
        // One slow frame moves the smoothed time a tenth of the way: 0.02 + 0.1 * (0.1 - 0.02) =
        // 0.028 s, about 35.7 frames per second.
        cam.Camera_Do_Frame(0.1f);
        Assert.Equal(1 / (0.02f + 0.008f), cam.FPS, 2);
    }

    [Fact]
    public void A_tap_on_an_unowned_region_does_nothing_and_a_second_tap_keeps_the_selection()
    {
        var h = _w.Holder;
        int r = _w.OwnedRegionWithoutArmy(), s = _w.OwnedRegionWithoutArmy(skip: 1);
        int owner = h.LandReg_Owner_Currenting[r];
        h.LandReg_Owner_Currenting[r] = GamePlayScr.Owner_Unowned;
        int before = h.Scene_Region_Selected_A_ID_Currenting;
        _w.Tap(_w.ScreenOfRegion(r));
        Assert.Equal(before, h.Scene_Region_Selected_A_ID_Currenting);

        h.LandReg_Owner_Currenting[r] = owner;
        _w.Tap(_w.ScreenOfRegion(s));
        _w.Tap(_w.ScreenOfRegion(s));
        Assert.Equal(s, h.Scene_Region_Selected_A_ID_Currenting);
        // Had the second tap counted as a new selection, s itself would now stand in the previous
        // slot.
        Assert.Equal(before, h.Scene_Region_Selected_A_ID_Previous);
        // the second tap on the selected region closes the region panel and takes the selection colour off
        Assert.False(Color.SameColor(h.Col_LandRegion_Selected, h.Lregs_CurrentColors[s]));
        Assert.False(h.CH_P_Main is { ActiveSelf: true });
    }
}
