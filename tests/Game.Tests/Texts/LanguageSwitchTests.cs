/*
 * Runs sequences of language switches on one text table and checks which language each text comes
 * from afterwards. The small tables below are written once to a shared folder beside the game's
 * English file, and each test builds its own holder on that folder, so no state passes between
 * tests except the files. Read fetches one text by field name and Snapshot flattens the whole
 * table for comparison. Other tests cover what surrounds the texts: the recorded language, the
 * change event, the scene labels and the tutorial's arrays.
 */
using System.Reflection;

namespace Sovereign.Game.Tests.Texts;

public class LanguageSwitchTests
{
    // Small Russian, Spanish and Portuguese tables beside the game's English one: enough rows to tell the languages
    // apart, and Portuguese copying from Spanish the way the Portuguese file does.
    private const string Russian = """
        { "language": "RU", "texts": {
          "CommodWords_Ss": ["Да", "Нет", "Принять", "Отклонить", "Отменить", "Закрыть", "Применить"],
          "Warnings_Ss": { "4": "У вас недостаточно ресурсов" },
          "Ideologies_All_gender_Ss": ["m", "f", "m", "f", "f"],
          "Ideologies_All_stic_male_Ss": ["Нейтральный", "Демократический", "Либеральный", "Социалистический", "Фашистский"],
          "Ideologies_All_stic_female_Ss": ["Нейтральная", "Демократическая", "Либеральная", "Социалистическая", "Фашистская"],
          "Offers_Default_Positive_Ss": { "8": "Альянс" }
        } }
        """;

    /// <summary>
    /// Spanish leaves out SET_P_Buttons_BTs, so its button caption has to be derived from row 2 of
    /// CommodWords_Ss, "Aceptar".
    /// </summary>
    private const string Spanish = """
        { "language": "ES", "texts": {
          "CommodWords_Ss": ["Sí", "No", "Aceptar", "Rechazar", "Cancelar", "Cerrar", "Aplicar"],
          "Phrases_Ss": { "0": "Ellos <color=green>aceptaron</color> su oferta", "3": "Está a punto de entrar" },
          "MNU_P_Menus_Descriptions_Ss": { "0": "página 0", "11": "La capitulación tiene" },
          "Map0.Words_MapZones_Ss": ["Urales"]
        } }
        """;

    /// <summary>
    /// Phrases_Ss is both copied and written: row 0 is Portuguese, while row 3 can only come
    /// through the copy. SET_P_Buttons_BTs is given directly and must win over the "Aceitar" that
    /// CommodWords_Ss row 2 would supply.
    /// </summary>
    private const string Portuguese = """
        { "language": "PT",
          "copies": { "Phrases_Ss": "ES", "Map0.Words_MapZones_Ss": "ES" },
          "texts": {
          "CommodWords_Ss": ["Sim", "Não", "Aceitar", "Rejeitar", "Cancelar", "Fechar", "Aplicar"],
          "Phrases_Ss": { "0": "Eles <color=green>aceitaram</color> sua oferta" },
          "MNU_P_Menus_Descriptions_Ss": { "0": "página 0 pt" },
          "SET_P_Buttons_BTs": ["Aplicar"]
        } }
        """;

    /// <summary>
    /// Made on first use and then shared, since the tests only read these files.
    /// </summary>
    private static readonly Lazy<string> Folder = new(() =>
        TextFolder.With(("RU", Russian), ("ES", Spanish), ("PT", Portuguese)));

    /// <summary>
    /// Each case holds the codes to set in order, a field name, a row and the expected text; row -1
    /// stands for a field that is a single string. Some fields are composed rather than read:
    /// Offers_Selected_Positive_Ss row 8 is "альянс" because the switch lowers the first letter of
    /// "Альянс" in Offers_Default_Positive_Ss.
    /// </summary>
    public static TheoryData<string[], string, int, string> Switches => new()
    {
        // Russian, then English: every text English writes is English again, the Russian-only forms stay
        { ["EN", "RU", "EN"], "Warnings_Ss", 4, "You don't have enough resources" },
        { ["EN", "RU", "EN"], "Other_Accept_S", -1, "Accept" },
        { ["EN", "RU", "EN"], "Offers_Selected_Positive_Ss", 8, "alliance" },
        { ["EN", "RU", "EN"], "Ideologies_All_stic_male_Ss", 1, "Демократический" },
        { ["EN", "RU"], "Offers_Selected_Positive_Ss", 8, "альянс" },
        { ["EN", "RU"], "Ideologies_All_stic_neutral_Ss", 1, "Democratic" },
        // a code without texts shows English, never stale or empty texts
        { ["EN", "AR"], "Warnings_Ss", 4, "You don't have enough resources" },
        { ["RU", "AR"], "Warnings_Ss", 4, "You don't have enough resources" },
        { ["RU", "DE"], "Other_Yes_S", -1, "Yes" },
        { ["en"], "CommodWords_Ss", 2, "Accept" },
        { [""], "EVE_P_Titles_Ss", 2, "Diplomatic message from: " },
        // Portuguese after Spanish: its own rows, the Spanish rows it copies, and what it does not write at all
        { ["ES", "PT"], "MNU_P_Menus_Descriptions_Ss", 11, "La capitulación tiene" },
        { ["ES", "PT"], "MNU_P_Menus_Descriptions_Ss", 0, "página 0 pt" },
        { ["ES", "PT"], "Phrases_Ss", 0, "Eles <color=green>aceitaram</color> sua oferta" },
        { ["ES", "PT"], "Phrases_Ss", 3, "Está a punto de entrar" },
        { ["ES", "PT"], "Words_MapZones_Ss", 0, "Urales" },
        { ["ES", "PT"], "ACT_P_M0_Buttons_BTs", 0, "Aceitar" },
        { ["ES", "PT"], "Other_Cancel_S", -1, "Cancelar" },
        { ["ES", "PT"], "SET_P_Buttons_BTs", 0, "Aplicar" },
        { ["ES"], "SET_P_Buttons_BTs", 0, "Aceptar" },
        // a language that has no file yet shows English
        { ["PL"], "Warnings_Ss", 4, "You don't have enough resources" },
    };

    [Theory, MemberData(nameof(Switches))]
    public void A_sequence_of_switches_leaves_each_text_of_the_last_language_that_wrote_it(string[] codes, string field, int item, string expected)
    {
        // The switches all go to one holder, because what an earlier language left in the table is
        // the very thing under test.
        var h = TextFolder.Holder(Folder.Value);
        foreach (var code in codes) h._LanguageScr.Language_Do_Set(code);
        Assert.Equal(expected, Read(h._LanguageScr, field, item));
    }

    /// <summary>
    /// Setting a language must not build on its own earlier result, as a composed text would if a
    /// second call added a prefix or colour again. AR has no file here, so it covers the fallback
    /// to English as well.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    [InlineData("AR")]
    public void The_same_code_twice_reads_as_after_the_first_call(string code)
    {
        var once = TextFolder.Holder(Folder.Value);
        once._LanguageScr.Language_Do_Set(code);
        var twice = TextFolder.Holder(Folder.Value);
        twice._LanguageScr.Language_Do_Set(code);
        twice._LanguageScr.Language_Do_Set(code);
        Assert.Equal(Snapshot(once._LanguageScr), Snapshot(twice._LanguageScr));
    }

    [Fact]
    public void The_language_whose_texts_are_set_is_recorded_and_the_panels_are_told()
    {
        var h = TextFolder.Holder(Folder.Value);
        int told = 0;
        // The event must come once per switch, including the second, where AR falls back to
        // English; hence the count of 2.
        h._LanguageScr.Language_Changed += () => told++;
        h._LanguageScr.Language_Do_Set("RU");
        Assert.Equal("RU", h._LanguageScr.Language_Of_Texts);
        h._LanguageScr.Language_Do_Set("AR");
        // The record names the language whose texts are shown, not the code that was asked for.
        Assert.Equal("EN", h._LanguageScr.Language_Of_Texts);
        Assert.Equal(2, told);
    }

    [Fact]
    public void Without_any_readable_file_the_switch_writes_nothing_and_the_tail_still_runs()
    {
        var h = TextFolder.Holder(TextFolder.Without_English());
        // The label starts with a text of its own, so finding it empty afterwards proves that the
        // switch reached the step that fills labels, although no language was loaded.
        var player = new Engine.UI.Label { Text = "scene text" };
        h.ARC_P_ADDI_mui_Button_player_TXT = player;
        h._LanguageScr.Language_Do_Set("EN");
        Assert.Null(h._LanguageScr.Language_Of_Texts);
        Assert.Equal("", h._LanguageScr.Warnings_Ss[4]);
        Assert.Equal("", player.Text);
    }

    [Fact]
    public void In_a_tutorial_game_every_switch_gives_the_tutorial_new_arrays_and_other_games_none()
    {
        // The tutorial object is present from the start, so the first check shows that the
        // Game_Is_Tutorial flag decides, not the object's presence.
        var h = TextFolder.Holder(Folder.Value);
        h._TutorialScr = new TutorialScr();
        h._LanguageScr.Language_Do_Set("EN");
        Assert.Empty(h._TutorialScr.Translates);

        h.Game_Is_Tutorial = true;
        h._LanguageScr.Language_Do_Set("EN");
        var first = h._TutorialScr.Translates;
        Assert.Equal(256, first.Length);
        Assert.Equal(4, h._TutorialScr.Translates_switches.Length);
        h._LanguageScr.Language_Do_Set("AR");
        // A new array rather than the old one refilled: code that kept the earlier reference does
        // not see the new texts.
        Assert.NotSame(first, h._TutorialScr.Translates);
    }

    /// <summary>
    /// A negative item reads the field as a single string, any other as a row of a string array.
    /// The field must be public; a wrong name ends in an exception rather than a failed comparison.
    /// </summary>
    internal static string Read(LanguageScr t, string field, int item)
    {
        var value = typeof(LanguageScr).GetField(field)!.GetValue(t);
        return item < 0 ? (string)value! : ((string[])value!)[item];
    }

    /// <summary>Every string and string-array field of the table.</summary>
    internal static Dictionary<string, string> Snapshot(LanguageScr t)
    {
        var all = new Dictionary<string, string>();
        foreach (var f in typeof(LanguageScr).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The control characters keep different arrays from giving the same string: one
            // separates the rows, the other stands for a null row, so null and "" stay distinct. A
            // field that is null itself gets no entry.
            if (f.GetValue(t) is string s) all[f.Name] = s;
            else if (f.GetValue(t) is string?[] a) all[f.Name] = string.Join("\u0001", a.Select(x => x ?? "\u0002"));
        }
        return all;
    }
}
