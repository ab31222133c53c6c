/*
 * Switches a main menu through sequences of language codes and compares the labels, composed
 * captions and input hints it then holds. Menu builds the screen over a texts folder, After
 * applies codes to it in order, and Read fetches a field by name so that one theory covers plain
 * strings and arrays alike. Expected texts depend on the whole sequence, since a language can
 * leave rows of the one before it. Tests make their own menus but share the folder holding the
 * small Russian table.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Texts;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The menu's text table: which language a code writes, what a code without texts or with labels only keeps,
/// the texts composed from pieces and common words, and the refresh of what the menu shows after every change.</summary>
public class MenuTextTableTests
{
    // A small Russian menu table beside the menu's English and German files: enough rows to tell the languages apart.
    private const string Russian = """
        { "language": "RU", "texts": {
          "MapsNames_Ss": ["Европа", "Азия", "Америка", "Африка", "Мир"],
          "CommodWords_Ss": ["Да", "Нет", "Принять", "Отклонить", "Отменить", "Закрыть", "Применить"],
          "T_MMN_P_Buttons_BTs": { "1": "Загрузить игру", "2": "Новая игра" },
          "T_MMN_P_Version_Note_T.Version": "версия ", "T_MMN_P_Version_Note_T.Build": " сборка ",
          "T_MNU_P_Title_T": "Руководство по игре",
          "T_SET_P_SubTitles_Ts": ["Язык игры", "Звук", "Подтверждения", "Прочее"],
          "T_DAT_P_Buttons_Slots_BTs.SlotWord": "Слот ", "T_DAT_P_Buttons_Slots_BTs.AutosaveWord": "Автосохранение",
          "_NGM_P_Titles_ALL_Ts": ["Карта", "Регионы", "Страны", "Баланс", "Игрок"],
          "NGM_P_CTR_RP_ORG_Name_IF.Placeholder": "Название организации",
          "T_Governances_All_Ss": ["Нейтралитет", "Республика", "Парламент", "Монархия", "Теократия"],
          "T_Ideologies_All_ism_Ss": ["Нейтралитет", "Демократия", "Либерализм", "Социализм", "Фашизм"],
          "Warnings_Ss": { "3": "Неверный файл" },
          "T_Other_CountriesOf_Scenario_S": "Страны сценария",
          "T_Other_Connection_Failed_S": "Не удалось подключиться\nпопробуйте ещё раз"
        } }
        """;

    /// <summary>
    /// Built on first use and then shared by the menus that are given no folder of their own, so a
    /// test must not change the files in it.
    /// </summary>
    private static readonly Lazy<string> Folder = new(() => TextFolder.Menu_With(("RU", Russian)));

    /// <summary>
    /// Applies no language: the caller makes the first Language_Do_Set, which leaves room to
    /// prepare fields or, as MenuTextTailTests does, to fill the selected map's name tables
    /// beforehand.
    /// </summary>
    internal static MainMenuScr Menu(string? folder = null)
    {
        var m = new MainMenuScr { MenuTextsFolder = folder ?? Folder.Value };
        foreach (var map in m.Map_Samplers) map.Set();
        m.Map_Sampler_Selected = m.Map_Samplers[0];
        return m;
    }

    /// <summary>
    /// The codes act on one menu, so what an earlier one wrote is still there for the next: "RU"
    /// then "DE" ends with German buttons under a Russian manual title. A null code is passed on as
    /// it is.
    /// </summary>
    private static MainMenuScr After(params string?[] codes)
    {
        var m = Menu();
        foreach (var code in codes) m.Language_Do_Set(code);
        return m;
    }

    /// <summary>
    /// A negative item reads a plain string field, any other indexes a string array; the wrong
    /// choice for the field's type fails on the cast. GetField finds public fields only, so a
    /// renamed or hidden one fails here at run time, not at compile time.
    /// </summary>
    internal static string Read(MainMenuScr m, string field, int item)
    {
        var value = typeof(MainMenuScr).GetField(field)!.GetValue(m);
        return item < 0 ? (string)value! : ((string[])value!)[item];
    }

    /// <summary>
    /// Each row holds the codes in order, the field, the item (-1 for a plain string) and the text
    /// expected after the last code. Tables written as objects address single items: the Russian
    /// buttons give only "1" and "2", so after "EN", "RU" item 1 is Russian while item 3 is still
    /// the English "Game manual".
    /// </summary>
    public static TheoryData<string?[], string, int, string> Switches => new()
    {
        { ["EN"], "T_MMN_P_Buttons_BTs", 1, "Load game" },
        { ["EN", "RU"], "T_MMN_P_Buttons_BTs", 1, "Загрузить игру" },
        { ["EN", "RU"], "Warnings_Ss", 3, "Неверный файл" },
        // a code without texts shows English, never stale or empty texts
        { ["RU", "AR"], "T_MMN_P_Buttons_BTs", 1, "Load game" },
        { ["RU", "AR"], "Warnings_Ss", 3, "Wrong file" },
        { ["en"], "T_MNU_P_Title_T", -1, "Game manual" },
        { [""], "CommodWords_Ss", 2, "Accept" },
        { [null], "Warnings_Ss", 4, "Wrong map, you need: " },
        // German sets its labels over the language before: Russian, or English at the start
        { ["RU", "DE"], "T_MMN_P_Buttons_BTs", 1, "Spiel laden" },
        { ["RU", "DE"], "T_SET_P_SubTitles_Ts", 3, "Sonstiges" },
        { ["RU", "DE"], "T_MNU_P_Title_T", -1, "Руководство по игре" },
        { ["RU", "DE"], "_NGM_P_Titles_ALL_Ts", 0, "Карта" },
        { ["RU", "DE"], "Warnings_Ss", 3, "Неверный файл" },
        { ["RU", "DE"], "T_MMN_P_Buttons_BTs", 0, "" },
        { ["DE"], "T_SET_P_Buttons_BTs", 0, "Übernehmen" },
        { ["DE"], "T_MNU_P_Title_T", -1, "Game manual" },
        { ["DE"], "Warnings_Ss", 3, "Wrong file" },
        { ["DE", "RU"], "T_SET_P_Buttons_BTs", 0, "Übernehmen" },
        // rows a language does not give keep the language before
        { ["EN", "RU"], "T_MMN_P_Buttons_BTs", 3, "Game manual" },
        { ["EN", "RU"], "Warnings_Ss", 4, "Wrong map, you need: " },
    };

    [Theory, MemberData(nameof(Switches))]
    public void A_code_writes_its_language_and_keeps_or_falls_back_as_its_kind_says(string?[] codes, string field, int item, string text)
    {
        var m = After(codes);
        Assert.Equal(text, Read(m, field, item));
        // Only a last code of exactly "RU" or "DE" is reported as itself; "AR", "en", the empty
        // code and null must all report "EN", even when Russian was shown before.
        Assert.Equal(codes[^1] is "RU" or "DE" ? codes[^1] : "EN", m.Language_Of_Texts);
    }

    [Fact]
    public void Every_change_hides_the_store_button_and_tells_the_panels_once_everything_is_in_place()
    {
        var m = Menu();
        m.Game_RuStore_GOB = new GameObject("store");
        var seen = new List<string>();
        // Records one text straight from the table and one title set by the refresh, so an event
        // raised before either was ready would leave a stale or empty half in the list.
        m.Language_Changed += () => seen.Add(m.T_MMN_P_Buttons_BTs[1] + "|" + m.NGM_P_REG_LP_Title_TXT);
        m.Language_Do_Set("AR");
        Assert.False(m.Game_RuStore_GOB.ActiveSelf);
        // Shown again by hand, so that the next check proves the second change hides it too and
        // does not just see the first one's result.
        m.Game_RuStore_GOB.SetActive(true);
        m.Language_Do_Set("RU");
        Assert.False(m.Game_RuStore_GOB.ActiveSelf);
        // Comparing the whole list also fixes the count: two changes, two events.
        Assert.Equal(["Load game|Countries of the scenario", "Загрузить игру|Страны сценария"], seen);
    }

    [Fact]
    public void Without_any_readable_file_nothing_is_written_and_the_refresh_still_runs()
    {
        var m = Menu(TextFolder.Without_English());
        // Emptied first, so that finding "scenario" afterwards can only come from the refresh,
        // which has to run even though no table was read.
        m.NGM_P_REG_LP_Title_TXT_WhatToShow = "";
        m.Language_Do_Set("EN");
        Assert.Null(m.Language_Of_Texts);
        Assert.Equal("", m.T_MMN_P_Buttons_BTs[1]);
        Assert.Equal("scenario", m.NGM_P_REG_LP_Title_TXT_WhatToShow);
    }

    /// <summary>
    /// The words carry their own spaces and nothing is trimmed: "version " + "0.14" + " build " +
    /// "57" gives the full line, and with both versions empty the two spaces in the middle remain.
    /// </summary>
    [Theory]
    [InlineData("EN", "", "", "version  build ")]
    [InlineData("EN", "0.14", "57", "version 0.14 build 57")]
    [InlineData("RU", "0.14", "57", "версия 0.14 сборка 57")]
    [InlineData("DE", "0.14", "57", "Version 0.14 Build 57")]
    public void The_version_line_joins_the_words_and_the_versions_as_they_stand(string code, string version, string build, string line)
    {
        var m = Menu();
        // Both versions are in place before the language is set, because the line is read right
        // after that call.
        m.Game_Version_V = version;
        m.Game_Version_B = build;
        m.Language_Do_Set(code);
        Assert.Equal(line, m.T_MMN_P_Version_Note_T);
    }

    [Fact]
    public void Save_slot_captions_number_every_label_and_caption_0_is_the_autosave()
    {
        var m = Menu();
        // Eleven labels: caption 0 for the autosave and 1 to 10 for the slots. The comparison
        // below covers the entire array, so its length matters as well as its texts.
        m.T_DAT_P_Buttons_Slots_BTs = LanguageScr.Texts(11);
        m.Language_Do_Set("EN");
        Assert.Equal(["Autosave", .. Enumerable.Range(1, 10).Select(k => "Slot " + k.ToString(Culture.EnUs))], m.T_DAT_P_Buttons_Slots_BTs);
        m.Language_Do_Set("RU");
        Assert.Equal("Автосохранение", m.T_DAT_P_Buttons_Slots_BTs[0]);
        Assert.Equal("Слот 10", m.T_DAT_P_Buttons_Slots_BTs[10]);
        // German has no save-slot words: the captions stay Russian
        m.Language_Do_Set("DE");
        Assert.Equal("Слот 10", m.T_DAT_P_Buttons_Slots_BTs[10]);
    }

    [Fact]
    public void The_accept_cancel_and_apply_buttons_and_the_answers_follow_the_common_words()
    {
        // English goes first because the Russian table lacks some of the button texts checked
        // below, which must then stay English.
        var m = After("EN", "RU");
        // Accept is item 2 of the Russian common words, cancel item 4 and apply item 6; item 3,
        // "Отклонить", must not turn up on a cancel button.
        string[] accept = [m.T_MNU_P_Buttons_Accept_BT, m.T_DAT_P_Buttons_Major_BTs[0], m.T_MOD_P_Buttons_BTs[0],
            m.T_ACT_P_M1_Buttons_Major_BTs[0], m.T_ACT_P_M2_Buttons_BTs[0], m.T_ACT_P_M4_Buttons_Left_BTs[0],
            m.T_ACT_P_M5_Buttons_Major_BTs[0], m.ACT_P_M8_Buttons_Major_BTs[0], m.T_Other_Accept_S];
        // Cancel is item 1 in these groups except in the selected-colour group, where it comes
        // last, as item 3.
        string[] cancel = [m.T_ACT_P_M1_Buttons_Major_BTs[1], m.T_ACT_P_M2_Buttons_BTs[1], m.T_ACT_P_M4_Buttons_Left_BTs[1],
            m.T_ACT_P_M5_Buttons_Major_BTs[1], m.ACT_P_M8_Buttons_Major_BTs[1], m.ACT_P_M8_Buttons_SelectedColor_BTs[3],
            m.T_Other_Cancel_S];
        Assert.All(accept, t => Assert.Equal("Принять", t));
        Assert.All(cancel, t => Assert.Equal("Отменить", t));
        // A mixed group: items 0 and 3 follow the Russian common words, while "Overwrite" and
        // "Delete" have no Russian row and keep their English.
        Assert.Equal(["Применить", "Overwrite", "Delete", "Отменить"], m.ACT_P_M8_Buttons_SelectedColor_BTs);
        Assert.Equal(("Да", "Нет"), (m.T_Other_Yes_S, m.T_Other_No_S));
    }

    [Fact]
    public void Placeholders_change_the_hints_only_and_reach_fields_built_later()
    {
        var m = Menu();
        m.NGM_P_CTR_RP_ORG_Name_IF = InputField.Create("org", new GameObject("panel"), "layout hint");
        // Typed text, there to show that a language change replaces the hint and leaves the
        // player's input alone.
        m.NGM_P_CTR_RP_ORG_Name_IF.Text = "Entente";
        m.Language_Do_Set("EN");
        Assert.Equal("Organization name", m.NGM_P_CTR_RP_ORG_Name_IF.Placeholder!.Text);
        m.Language_Do_Set("RU");
        Assert.Equal("Название организации", m.NGM_P_CTR_RP_ORG_Name_IF.Placeholder!.Text);
        Assert.Equal("Entente", m.NGM_P_CTR_RP_ORG_Name_IF.Text);
        // This test never creates the search field, so its hint is asked for by the field's name.
        // The Russian table has no row for it, hence the English text.
        Assert.Equal("Find...", m.Placeholder_Of(nameof(MainMenuScr.NGM_P_PLA_LP_Filter_Search_IF)));
    }
}
