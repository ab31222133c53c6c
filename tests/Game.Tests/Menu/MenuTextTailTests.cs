using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Menu;

/// <summary>What every language change refreshes from the menu's state: the official scenario buttons, the regions
/// tab's list title, the scenario name, the selected country and the country list with the names they hand to the
/// selected scenario, the update status and the flag catalogue.</summary>
public class MenuTextTailTests
{
    private const int Slot = 2;

    /// <summary>A menu with official names of slot 2 in the map's tables (as a language would write them) and a
    /// scenario whose rows are: 0 official, tied to the language; 1 official, a name of its own; 2 official without an
    /// official name; 130 a custom country.</summary>
    private static (MainMenuScr Menu, Data_Scenario Record) Selected(string type = "official")
    {
        var m = MenuTextTableTests.Menu();
        var map = m.Map_Sampler_Selected!;
        map.Map_Scenarios_Official_Names[Slot] = "1930";
        map.MAP_Scenarios_Official_Countries_Names[Slot][0] = "United Kingdom";
        map.MAP_Scenarios_Official_Countries_Names[Slot][1] = "France";
        map.MAP_Scenarios_Official_Countries_Names[Slot][130] = "Official name of a custom id";
        var r = new Data_Scenario();
        r.Ctr_String_Variables[0] = ["+-----", "Britain"];
        r.Ctr_String_Variables[1] = ["++----", "Free France"];
        r.Ctr_String_Variables[2] = ["+-----", "Kept name"];
        r.Ctr_String_Variables[130] = ["+-----", "Custom land"];
        r.Ctr_Int_Variables[0] = [0, 0, 0, 3, 1];
        m.NGM_P_MAP_RP_Scenario_Selected = r;
        m.Scene_Selected_Scenario_Type_Currenting = type;
        m.Scene_Selected_Scenario_ID_Currenting = Slot;
        m.NGM_P_MAP_CP_ScenarioName_IF = InputField.Create("name", new GameObject("panel"), "");
        m.NGM_P_MAP_CP_ScenarioName_IF.Text = "typed name";
        m.NGM_P_MAP_RP_Scenario_UnOfficial_TXTs[Slot] = "My Balkans";
        return (m, r);
    }

    [Fact]
    public void Official_countries_without_a_name_of_their_own_show_and_take_the_official_name()
    {
        var (m, r) = Selected();
        m.UUI_Country_TXTs[1] = "Free France";
        m.UUI_Country_TXTs[2] = "Kept name";
        m.Language_Do_Set("EN");
        Assert.Equal(["1930", .. Enumerable.Repeat("", 29)], m.NGM_P_MAP_RP_Scenario_Official_TXTs.Skip(Slot));
        Assert.Equal(("United Kingdom", "United Kingdom"), (m.UUI_Country_TXTs[0], r.Ctr_String_Variables[0][1]));
        Assert.Equal(("Free France", "Free France"), (m.UUI_Country_TXTs[1], r.Ctr_String_Variables[1][1]));
        // a name the language does not give is never stored: the country keeps its own
        Assert.Equal(("Kept name", "Kept name"), (m.UUI_Country_TXTs[2], r.Ctr_String_Variables[2][1]));
        // a country id outside the official ones keeps its label and name, whatever its flag string says
        Assert.Equal(("", "Custom land"), (m.UUI_Country_TXTs[130], r.Ctr_String_Variables[130][1]));
    }

    public static TheoryData<int, string> SelectedCountries => new()
    {
        { 0, "United Kingdom" },
        { 1, "Free France" },
        { 2, "shown before" },
        { 130, "shown before" },
    };

    [Theory, MemberData(nameof(SelectedCountries))]
    public void The_selected_country_shows_its_own_name_or_the_official_one(int country, string shown)
    {
        var (m, _) = Selected();
        m.Scene_Country_ID_Currenting = country;
        m.NGM_P_MAP_RP_Country_Name = "shown before";
        m.Language_Do_Set("EN");
        Assert.Equal(shown, m.NGM_P_MAP_RP_Country_Name);
    }

    [Fact]
    public void The_selected_country_s_governance_and_ideology_follow_the_language()
    {
        var (m, r) = Selected();
        m.Language_Do_Set("EN");
        Assert.Equal(("Monarchy", "Democracy"), (m.NGM_P_MAP_RP_Country_Governance_Txt, m.NGM_P_MAP_RP_Country_Ideology_Txt));
        m.Language_Do_Set("RU");
        Assert.Equal(("Монархия", "Демократия"), (m.NGM_P_MAP_RP_Country_Governance_Txt, m.NGM_P_MAP_RP_Country_Ideology_Txt));
        // numbers outside the lists (an imported file) leave the labels as they are
        r.Ctr_Int_Variables[0] = [0, 0, 0, 16, -1];
        m.Language_Do_Set("EN");
        Assert.Equal(("Монархия", "Демократия"), (m.NGM_P_MAP_RP_Country_Governance_Txt, m.NGM_P_MAP_RP_Country_Ideology_Txt));
    }

    [Theory]
    [InlineData("official", "1930")]
    [InlineData("unofficial", "My Balkans")]
    [InlineData("imported", "typed name")]
    public void The_scenario_name_follows_the_kind_of_the_selected_scenario(string type, string name)
    {
        var (m, _) = Selected(type);
        m.Language_Do_Set("EN");
        Assert.Equal(name, m.NGM_P_MAP_CP_ScenarioName_IF!.Text);
    }

    [Fact]
    public void An_official_scenario_without_a_title_keeps_the_name_it_shows()
    {
        var (m, _) = Selected();
        m.Map_Sampler_Selected!.Map_Scenarios_Official_Names[Slot] = null;
        m.Language_Do_Set("EN");
        Assert.Equal("typed name", m.NGM_P_MAP_CP_ScenarioName_IF!.Text);
    }

    [Theory]
    [InlineData("player", "player", "Custom countries")]
    [InlineData("scenario", "scenario", "Countries of the scenario")]
    [InlineData("", "scenario", "Countries of the scenario")]
    [InlineData("regions", "scenario", "Countries of the scenario")]
    public void The_regions_tab_lists_the_player_s_or_the_scenario_s_countries(string before, string after, string title)
    {
        var m = MenuTextTableTests.Menu();
        m.NGM_P_REG_LP_Title_TXT_WhatToShow = before;
        m.Language_Do_Set("EN");
        Assert.Equal((after, title), (m.NGM_P_REG_LP_Title_TXT_WhatToShow, m.NGM_P_REG_LP_Title_TXT));
    }

    [Theory]
    [InlineData("failed", "Failed to connect\ntry again")]
    [InlineData("actual", "Actual update installed")]
    [InlineData("new", "New update available")]
    [InlineData("connecting", "Checking for update...")]
    public void The_update_status_follows_the_check_and_is_left_alone_while_it_runs(string state, string text)
    {
        var m = MenuTextTableTests.Menu();
        m.MMN_P_UpdateAvaliable_TXT = "Checking for update...";
        m.MMN_P_UpdateAvaliable_STA = state;
        m.Language_Do_Set("EN");
        Assert.Equal(text, m.MMN_P_UpdateAvaliable_TXT);
    }

    [Fact]
    public void A_code_without_texts_keeps_the_names_refreshes_from_them_and_gives_the_flags_in_English()
    {
        var (m, r) = Selected();
        m._LangFlags = new LangFlagsScr();
        m.Language_Do_Set("RU");
        var russianFlags = (string[])m._LangFlags.UUI_Flag_Desc.Clone();
        m.Language_Do_Set("AR");
        var english = new LangFlagsScr();
        english.ManualStart("EN");
        Assert.Equal(english.UUI_Flag_Desc, m._LangFlags.UUI_Flag_Desc);
        Assert.NotEqual(russianFlags, m._LangFlags.UUI_Flag_Desc);
        Assert.Equal("United Kingdom", r.Ctr_String_Variables[0][1]);
        Assert.Equal("1930", m.NGM_P_MAP_RP_Scenario_Official_TXTs[Slot]);
    }
}
