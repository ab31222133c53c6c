namespace Sovereign.Game.Tests.Interface;

/// <summary>The tab over the region panel names the region's city as the language shows it, while the game keeps the
/// map's own name.</summary>
public class RegionCityNameTests
{
    // language, the region's city → the name the tab begins with
    [Theory]
    [InlineData("RU", "Bremen", "Бремен")]
    [InlineData("RU", "Kyiv", "Киев")]
    [InlineData("EN", "Bremen", "Bremen")]
    [InlineData("ES", "Kyiv", "Kyiv")]
    [InlineData("RU", "Neustadt", "Neustadt")] // a name the map does not give shows as written
    public void The_region_tab_shows_the_language_s_name_of_a_map_city_and_the_game_keeps_the_map_s_own(string language, string city, string shown)
    {
        using var w = new RegionWorld();
        var h = w.H;
        h.Scene_Map_ID = 0;
        int r = w.Foreign();
        h.Lregs_City_Names[r] = city;
        h._LanguageScr.Language_Do_Set(language);
        w.Click("LandRegion", r);
        Assert.True(RegionWorld.Shown(h.CH_P_Region_Name_GOB));
        Assert.StartsWith(shown, h.CH_P_Region_Name_TXT!.Text, StringComparison.Ordinal);
        Assert.Equal(city, h.Lregs_City_Names[r]);
    }

    [Fact]
    public void A_map_city_keeps_its_own_name_on_a_map_that_does_not_hold_it()
    {
        Assert.Equal("Бремен", CityNames.Shown("RU", 0, "Bremen"));
        Assert.Equal("Bremen", CityNames.Shown("RU", 3, "Bremen"));
        Assert.Equal("Bremen", CityNames.Shown("RU", 9, "Bremen"));
        Assert.Equal("", CityNames.Shown("RU", 0, null));
    }
}
