using Sovereign.Engine;
using Sovereign.Engine.Tests;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The custom-countries panel and the country form: creating, editing and listing the player's countries, the
/// file they are kept in, the governance and ideology picker, and the limits of the form.</summary>
public class CustomCountryTests
{
    private static string CountriesFile(MenuWorld w) => Path.Combine(w.Data, "countries", "Countries.kd");

    private static Data_Countries ReadFile(MenuWorld w) => StoredRecordFiles.Read<Data_Countries>(CountriesFile(w));

    /// <summary>Opens the panel, creates a country with the form as <paramref name="fill"/> leaves it, and accepts.</summary>
    private static void Create(MenuWorld w, Action<MainMenuScr>? fill = null)
    {
        var m = w.Menu;
        if (m.MOD_P_Main is not { ActiveSelf: true }) w.Tap("mmn button modifications");
        w.Tap("mod button create country");
        fill?.Invoke(m);
        w.Tap("act m1 button accept");
    }

    [Fact]
    public void A_country_made_without_touching_the_form_is_saved_with_its_defaults()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button modifications");
        Assert.True(m.MOD_P_Main!.ActiveSelf);
        Assert.Equal("Created: 0 / 40 ", m.MOD_P_Countries_Created_TXT!.Text);
        w.Tap("mod button create country");
        Assert.True(m.ACT_P_M1_Main!.ActiveInHierarchy);
        Assert.False(m.MOD_P_Main.ActiveSelf);
        Assert.Equal((120, "Create country", "Country name"), (m.ACT_P_M1_Country_ID, m.ACT_P_M1_Title!.Text, m.ACT_P_M1_Country_Name_IF!.Text));
        Assert.Same(m.G_Flag_White, m.ACT_P_M1_Country_Flag_ICO!.Sprite);
        w.Tap("act m1 button accept");

        var file = ReadFile(w);
        Assert.Equal([-1, -1, 0, 0, 0, 0, 0, 0], file.Obj_Int_Variables[120]);
        Assert.Equal(new string?[] { "+-----", "Country name", "RGBA(1.000, 1.000, 1.000, 1.000)", null }, file.Obj_String_Variables[120]);
        Assert.Equal(m.Game_BundleCode, file.Cls_Int_Variables[0]);
        Assert.Equal("------", file.Obj_String_Variables[121][0]);
        Assert.True(m.MOD_P_Main.ActiveSelf);
        Assert.False(m.ACT_P_Main!.ActiveSelf);
        Assert.Equal("Created: 1 / 40 ", m.MOD_P_Countries_Created_TXT.Text);
        Assert.Equal((121, 1, '+'), (m.Scene_NumberOf_Countries_Alive, m.Scene_NumberOf_Countries_Created, m.UUI_Country_IsPlayable[120]));
        Assert.True(m.MOD_P_Created);
        Assert.True(m.UUI_Country_GOBs[120]!.ActiveInHierarchy);
        // a country made in the panel joins the scenario shown too, with a name of its own
        var scenario = m.NGM_P_MAP_RP_Scenario_Selected!;
        Assert.Equal([0, -1, -1, 0, 0], scenario.Ctr_Int_Variables[120][..5]);
        Assert.Equal(("++----", "Country name"), (scenario.Ctr_String_Variables[120][0], scenario.Ctr_String_Variables[120][1]));
    }

    [Fact]
    public void Countries_get_the_free_ids_in_order_are_edited_from_their_record_and_survive_a_restart()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        Create(w);
        Create(w, f =>
        {
            f.ACT_P_M1_Country_Name_IF!.Text = "Ruritania <b>";
            w.Tap("act m1 button change governance");
            Assert.True(f.ACT_P_M5_Main!.ActiveSelf);
            Assert.Equal("Change governance", f.ACT_P_M5_Title_Txt!.Text);
            Assert.True(f.ACT_P_M5_Buttons_MRKs[0]!.ActiveSelf);
            w.Tap(f.ACT_P_M5_Buttons_OUTs, 3, "act m5 button governance or ideology");
            Assert.Equal((false, true), (f.ACT_P_M5_Buttons_MRKs[0]!.ActiveSelf, f.ACT_P_M5_Buttons_MRKs[3]!.ActiveSelf));
            w.Tap("act m5 button accept");
            w.Tap("act m1 button change ideology");
            w.Tap(f.ACT_P_M5_Buttons_OUTs, 4, "act m5 button governance or ideology");
            w.Tap("act m5 button accept");
            // a picker left by its cancel changes nothing
            w.Tap("act m1 button change ideology");
            w.Tap(f.ACT_P_M5_Buttons_OUTs, 1, "act m5 button governance or ideology");
            w.Tap("act m5 button cancel");
            Assert.True(f.ACT_P_M1_Main!.ActiveSelf);
        });
        Assert.Equal(121, m.ACT_P_M1_Country_ID);
        var row = ReadFile(w);
        Assert.Equal([-1, -1, 3, 4], row.Obj_Int_Variables[121][..4]);
        Assert.Equal("Ruritania <b>", row.Obj_String_Variables[121][1]);
        // a typed name is shown as plain text
        Assert.Equal("Ruritania <\u200Bb>", m.UUI_Country_LBLs[121]!.Text);

        // the next menu lists both; the shown scenario has other values at 121, the record holds the country's own
        var again = w.Open();
        Assert.Equal((122, 2), (again.Scene_NumberOf_Countries_Alive, again.Scene_NumberOf_Countries_Created));
        again.NGM_P_MAP_RP_Scenario_Selected!.Ctr_Int_Variables[121] = [0, 7, -1, 1, 1, 0, 0, 0];
        w.Tap("mmn button modifications");
        Assert.Equal("Created: 2 / 40 ", again.MOD_P_Countries_Created_TXT!.Text);
        Assert.Equal(2, again.UUI_Country_GOBs.Count(g => g is { ActiveInHierarchy: true }));
        // the rows of the panel show the edit glyph (a tap edits); the same rows in the new-game list do not
        static bool Edits(GameObject row) => row.Find("Edit") is { } glyph
            && glyph.GetComponent<ShownWhile>()!.Shown(glyph.GetComponent<Engine.UI.Image>()!, Color.White).A > 0;
        Assert.True(Edits(again.UUI_Country_GOBs[121]!));
        w.Tap(again.UUI_Country_OUTs, 121, "uui country");
        Assert.Equal(("edit unofficial", "Change country", "Ruritania <b>"), (again.ACT_P_M1_Country_Create_Or_Edit_STR, again.ACT_P_M1_Title!.Text, again.ACT_P_M1_Country_Name_IF!.Text));
        Assert.Equal((-1, 3, 4), (again.ACT_P_M1_Country_Flag_INT, again.ACT_P_M1_Country_Governance_INT, again.ACT_P_M1_Country_Ideology_INT));
        again.ACT_P_M1_Country_Name_IF.Text = "Ruritania";
        w.Tap("act m1 button accept");
        var edited = ReadFile(w);
        Assert.Equal([-1, -1, 3, 4], edited.Obj_Int_Variables[121][..4]);
        Assert.Equal("Ruritania", edited.Obj_String_Variables[121][1]);
        Assert.Equal((true, false), (again.MOD_P_Edited, again.MOD_P_Created));
        Assert.Equal(2, again.Scene_NumberOf_Countries_Created);
        w.Tap("mod open/close");
        w.Tap("mmn button new game");
        Assert.False(Edits(again.UUI_Country_GOBs[0]!));
        // an edit from the panel leaves the scenario's row as it was
        Assert.Equal([0, 7, -1, 1, 1, 0, 0, 0], again.NGM_P_MAP_RP_Scenario_Selected.Ctr_Int_Variables[121]);
    }

    /// <summary>The name is kept as typed, also empty; one longer than the field allows is cut to its length.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("  Ruritania ", "  Ruritania ")]
    [InlineData("The United Provinces of the Rio de la Plata and more", "The United Provinces of the Rio de la Pl")]
    public void The_name_is_kept_as_typed_to_the_fields_length(string typed, string stored)
    {
        using var w = new MenuWorld();
        w.Open();
        Create(w, f => f.ACT_P_M1_Country_Name_IF!.Text = typed);
        Assert.Equal(stored, ReadFile(w).Obj_String_Variables[120][1]);
        Assert.Equal(stored, w.Menu.UUI_Country_TXTs[120]);
    }

    [Fact]
    public void The_fortieth_country_disables_the_create_button_and_a_further_tap_does_nothing()
    {
        using var w = new MenuWorld();
        var file = new Data_Countries();
        for (int c = 0; c < 160; c++)
        {
            file.Obj_Int_Variables[c] = new int[8];
            file.Obj_String_Variables[c] = MainMenuScr.Countries_Data_Free_Strings();
            if (c >= 120 && c != 133) file.Obj_String_Variables[c][0] = "+-----";
        }
        w.WriteFile("countries/Countries.kd", file);
        var m = w.Open();
        Assert.Equal(39, m.Scene_NumberOf_Countries_Created);
        Create(w);
        Assert.Equal(133, m.ACT_P_M1_Country_ID);
        Assert.Equal("Created: 40 / 40 ", m.MOD_P_Countries_Created_TXT!.Text);
        Assert.Equal(m.Col_Button_Selected, m.MOD_P_Button_Create_IMG!.Color);
        Assert.False(w.Try("mod button create country"));
        Assert.False(m.ACT_P_Main!.ActiveSelf);
        Assert.Equal(40, m.Scene_NumberOf_Countries_Created);
    }

    [Fact]
    public void The_cancel_writes_nothing_and_the_vassals_button_explains_itself_in_the_panel()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var before = File.ReadAllBytes(CountriesFile(w));
        w.Tap("mmn button modifications");
        w.Tap("mod button create country");
        Assert.Equal(m.Col_Button_Selected, m.ACP_P_M1_Button_Vassals_IMG!.Color);
        w.Tap("act m1 button change vassals");
        Assert.Equal((true, "You can't edit vassals in country creating mode"), (m.MUI_P_WRN_GOB!.ActiveSelf, m.MUI_P_WRN_TXT!.Text));
        Assert.False(m.ACT_P_M2_Main!.ActiveSelf);
        m.ACT_P_M1_Country_Name_IF!.Text = "Nowhere";
        w.Tap("act m1 button cancel");
        Assert.True(m.MOD_P_Main!.ActiveSelf);
        Assert.False(m.ACT_P_Main!.ActiveSelf);
        Assert.Equal(before, File.ReadAllBytes(CountriesFile(w)));
        Assert.Equal((120, '-'), (m.Scene_NumberOf_Countries_Alive, m.UUI_Country_IsPlayable[120]));
        w.Tap("mod button accept");
        Assert.Equal((false, true, false), (m.MOD_P_Main.ActiveSelf, m.MUI_P_MainPanel_MenuButtons!.ActiveSelf, m.MUI_P_MainPanel_BG!.ActiveSelf));
    }

    /// <summary>A damaged file is kept aside at start-up; the first country made afterwards writes a sound file and the
    /// damaged copy stays as it was.</summary>
    [Fact]
    public void After_a_damaged_file_a_new_country_is_saved_and_the_damaged_copy_is_kept()
    {
        using var w = new MenuWorld();
        Directory.CreateDirectory(Path.GetDirectoryName(CountriesFile(w))!);
        byte[] garbage = [7, 7, 7, 0, 1];
        File.WriteAllBytes(CountriesFile(w), garbage);
        var m = w.Open();
        Assert.True(m.MUI_P_WRN_GOB!.ActiveSelf);
        Create(w);
        Assert.Equal("+-----", ReadFile(w).Obj_String_Variables[120][0]);
        Assert.Equal(garbage, File.ReadAllBytes(CountriesFile(w) + MainMenuScr.DamagedSuffix));
    }

    /// <summary>A damaged file of which no copy can be kept (its copy's place is taken by a folder) is never written over:
    /// the country made stays for the run and the banner says it was not saved; once the copy can be kept, it is.</summary>
    [Fact]
    public void A_damaged_file_without_a_copy_is_not_written_over()
    {
        using var w = new MenuWorld();
        Directory.CreateDirectory(CountriesFile(w) + MainMenuScr.DamagedSuffix);
        byte[] garbage = [9, 9, 9];
        File.WriteAllBytes(CountriesFile(w), garbage);
        var m = w.Open();
        Create(w);
        Assert.Equal(garbage, File.ReadAllBytes(CountriesFile(w)));
        Assert.Equal("The custom countries could not be saved", m.MUI_P_WRN_TXT!.Text);
        Assert.Equal(1, m.Scene_NumberOf_Countries_Created);

        Directory.Delete(CountriesFile(w) + MainMenuScr.DamagedSuffix);
        Create(w);
        Assert.Equal(garbage, File.ReadAllBytes(CountriesFile(w) + MainMenuScr.DamagedSuffix));
        Assert.Equal("+-----", ReadFile(w).Obj_String_Variables[121][0]);
    }

    public static TheoryData<string> OddFiles => ["named pipe", "link to /dev/zero", "folder", "link to nothing", "sparse file of 2 GB"];

    /// <summary>What stands where the countries file belongs is never read as a stream without end, never copied whole
    /// when it is larger than a countries file can be, and reported; the menu starts all the same.</summary>
    [Theory]
    [MemberData(nameof(OddFiles))]
    public async Task Anything_but_a_countries_file_in_its_place_is_reported_and_the_menu_starts(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var w = new MenuWorld();
        string path = CountriesFile(w);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == "link to nothing") File.CreateSymbolicLink(path, path + ".gone");
        else if (kind == "sparse file of 2 GB")
            using (var fs = new FileStream(path, FileMode.CreateNew)) fs.SetLength(2L << 30);
        else PlantedFiles.Make(kind, path);

        var m = await PlantedFiles.WithinSeconds(w.Open);
        Assert.True(m.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Contains("countries/Countries.kd", m.MUI_P_WRN_TXT!.Text, StringComparison.Ordinal);
        Assert.Equal((120, 0), (m.Scene_NumberOf_Countries_Alive, m.Scene_NumberOf_Countries_Created));

        Create(w);
        var left = Engine.Storage.Files.KindOf(path);
        switch (kind)
        {
            case "named pipe" or "link to /dev/zero":
                Assert.Equal(Engine.Storage.FileKind.Special, left);
                Assert.False(File.Exists(path + MainMenuScr.DamagedSuffix));
                Assert.Equal("The custom countries could not be saved", m.MUI_P_WRN_TXT.Text);
                break;
            case "folder":
                Assert.Equal(Engine.Storage.FileKind.Folder, left);
                Assert.Equal("The custom countries could not be saved", m.MUI_P_WRN_TXT.Text);
                break;
            case "link to nothing":
                Assert.Null(new FileInfo(path).LinkTarget);
                Assert.Equal("+-----", ReadFile(w).Obj_String_Variables[120][0]);
                break;
            default:
                // moved aside whole rather than copied
                Assert.Equal(2L << 30, new FileInfo(path + MainMenuScr.DamagedSuffix).Length);
                Assert.Equal("+-----", ReadFile(w).Obj_String_Variables[120][0]);
                break;
        }
        Assert.Equal(1, m.Scene_NumberOf_Countries_Created);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_said_in_the_banner_and_the_country_stays_for_the_run()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        // the folder of the file is a file: nothing can be written under it
        var blocker = Path.Combine(w.Data, "not a folder");
        File.WriteAllText(blocker, "");
        m.Scene_SavePath_For_Countries = blocker + Path.DirectorySeparatorChar;
        Create(w);
        Assert.Equal((true, "The custom countries could not be saved"), (m.MUI_P_WRN_GOB!.ActiveSelf, m.MUI_P_WRN_TXT!.Text));
        Assert.Equal((1, '+'), (m.Scene_NumberOf_Countries_Created, m.UUI_Country_IsPlayable[120]));
    }
}
