/*
 * Opens games and checks what their first views show: the camera's place and zoom for a small and
 * a large country, the caption, and which city marks are drawn at which zoom. The first test
 * reopens the game for each country through a LifecycleWorld. The others use a CameraWorld and
 * step frames until Scene_GameIsLoaded before they read the screen.
 */
using System.Numerics;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Camera;

/// <summary>Where the camera stands when a game of map 0 opens.</summary>
public sealed class CameraStartTests
{
    [Fact]
    public void A_game_opens_over_the_played_country_closer_for_a_small_one_with_the_map_covering_the_window()
    {
        using var w = new LifecycleWorld("map0");
        w.Open();
        var names = w.Screen.CountryNames;
        var sizes = new Dictionary<string, float>();
        foreach (var name in new[] { "Netherlands", "Russia" })
        {
            int c = names.ToList().IndexOf(name);
            Assert.True(c >= 0, $"map 0 has no {name}");
            // The country is set on the game now open, then saved and handed over under 3 before
            // the next Open. The check after it shows that the choice survived the reopening.
            w.Holder.Scene_Country_Currenting_ID = c;
            w.Save(3);
            w.HandOver(3);
            var h = w.Open();
            Assert.Equal(c, h.Scene_Country_Currenting_ID);

            var cam = w.Screen.Camera;
            var view = cam.ViewRect;
            var b = w.Screen.CameraScr.Map_Bounds!.Value;
            Assert.True(view.X >= b.X - 1e-4f && view.XMax <= b.XMax + 1e-4f && view.Y >= b.Y - 1e-4f && view.YMax <= b.YMax + 1e-4f,
                $"{name}: the view {view} leaves the map {b}");
            // Entry 3 of a country's integer variables is the number of its capital region, which
            // also indexes the city icons.
            var capital = h.LRegs_CityIco_GOB[h._Data.Ctrs_Int_Variables[c][3]]!.Transform.Position;
            Assert.True(view.Contains(new Vector2(capital.X, capital.Y)), $"{name}: the capital lies outside the view {view}");
            Assert.Equal(CameraScr.Slider_Step_Of(cam.OrthographicSize), w.Screen.CameraScr.MUI_P_MapCloseUpSlider!.Value);
            sizes[name] = cam.OrthographicSize;
        }
        Assert.True(sizes["Netherlands"] < sizes["Russia"] / 2, $"the Netherlands at {sizes["Netherlands"]}, Russia at {sizes["Russia"]}");
        Assert.Equal(GamePlayScr.Camera_Start_Closest, sizes["Netherlands"], 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_test_ownership_is_named_only_in_the_development_views(bool developmentCaption)
    {
        using var w = new CameraWorld(developmentCaption);
        Assert.True(w.Scenes.StepUntil(() => w.Holder.Scene_GameIsLoaded, 200, CameraWorld.Dt));
        if (developmentCaption) Assert.StartsWith("Test ownership of", w.Screen.Caption, StringComparison.Ordinal);
        else Assert.Equal("", w.Screen.Caption);
    }

    [Fact]
    public void Plain_city_marks_show_only_close_up_and_the_marks_that_tell_something_at_every_distance()
    {
        using var w = new CameraWorld();
        var h = w.Holder;
        Assert.True(w.Scenes.StepUntil(() => h.Scene_GameIsLoaded, 200, CameraWorld.Dt));
        int capital = h._Data.Ctrs_Int_Variables[0][3];
        int plain = w.OwnedRegionWithoutArmy();
        int ruined = w.OwnedRegionWithoutArmy(skip: 1);
        // The ruined sprite is what sets this region apart from the plain one, so it goes in
        // before the frame that decides which marks show.
        h.LRegs_CityIco[ruined]!.Sprite = h.G_MapElemet_Ruined;

        w.Cam.OrthographicSize = 0.5f;
        w.Frame(new Vector2(640, 360));
        Assert.False(h.LRegs_CityIco[plain]!.Enabled);
        Assert.True(h.LRegs_CityIco[capital]!.Enabled);
        Assert.True(h.LRegs_CityIco[ruined]!.Enabled);
        // Distance switches off the icon component alone. The object's active state is a separate
        // condition and must stay as it was.
        Assert.True(h.LRegs_CityIco_GOB[plain]!.ActiveSelf, "the cities switch still shows the object");

        // Step 10 brings the size from 0.5 down to 0.07, and the next frame turns the plain mark
        // on.
        w.CameraScr.MUI_P_MapCloseUpSlider!.SetValueFromUser(10);
        w.Frame(new Vector2(640, 360));
        Assert.True(h.LRegs_CityIco[plain]!.Enabled);
    }
}
