/*
 * Checks how language files are loaded and how a switch reads them when they are damaged, hold bad
 * entries, copy from each other or belong to the game itself. Tests with made-up files write them
 * to a new folder through TextFolder, then load them with LanguageFiles.Load or switch a holder's
 * text table. Warnings wraps such a call and returns what was logged meanwhile, so a test can
 * assert on the fallback and on its report together. The last theory runs over the game's own
 * files and compares their keys with the fields of LanguageScr plus the set Pieces.
 */
using System.Text.Json;
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Texts;

public class LanguageFilesTests
{
    /// <summary>The warnings logged while <paramref name="action"/> runs that mention <paramref name="marker"/> (other
    /// tests log at the same time).</summary>
    private static List<string> Warnings(string marker, Action action)
    {
        // only what this test's own thread logs: tests of other classes run at the same time with files of their own
        var seen = new List<string>();
        // Taken before the action runs, so Note can compare it with the thread that logs. A
        // warning that the action logged from another thread would not be collected.
        int thread = Environment.CurrentManagedThreadId;
        void Note(LogLevel level, string message)
        {
            // The marker narrows the result to one folder, key or word, so unrelated warnings
            // logged on this thread do not count.
            if (level == LogLevel.Warning && message.Contains(marker) && Environment.CurrentManagedThreadId == thread)
                lock (seen) seen.Add(message);
        }
        Log.Written += Note;
        // The handler is removed even when the action throws; left attached to the static event,
        // it would keep collecting during later tests.
        try { action(); }
        finally { Log.Written -= Note; }
        return seen;
    }

    [Fact]
    public void A_damaged_file_gives_a_warning_and_the_English_texts()
    {
        // The JSON stops inside a string, so the file cannot be parsed at all. Its folder path
        // serves as the marker below, and because that path is new for each test, Assert.Single
        // counts the reports on this one file.
        string folder = TextFolder.With(("RU", "{ \"texts\": { \"Warnings_Ss\": [\"обрыв"));
        var t = TextFolder.Holder(folder)._LanguageScr;
        var warnings = Warnings(folder, () => t.Language_Do_Set("RU"));
        Assert.Single(warnings);
        Assert.Equal("EN", t.Language_Of_Texts);
        Assert.Equal("You don't have enough resources", t.Warnings_Ss[4]);
    }

    /// <summary>
    /// Each case is an entry to put into a file, then the key its warning must name. The test puts
    /// the key in quotes, so a warning on "Warnings_Sss" is not taken for one on "Warnings_Ss".
    /// </summary>
    public static TheoryData<string, string> BadEntries => new()
    {
        // an entry of the wrong kind, a key that names nothing, rows beyond a fixed array
        { "\"Warnings_Ss\": \"one text\"", "Warnings_Ss" },
        { "\"Warnings_Sss\": [\"x\"]", "Warnings_Sss" },
        { "\"Other_Turn_S\": [\"x\"]", "Other_Turn_S" },
        { "\"Titles_Ss\": { \"32\": \"beyond\" }", "Titles_Ss" },
        { "\"Phrases_Ss\": [1, 2]", "Phrases_Ss" },
    };

    [Theory, MemberData(nameof(BadEntries))]
    public void A_bad_entry_is_left_out_with_a_warning_and_the_rest_of_the_file_is_kept(string entry, string key)
    {
        // The bad entry comes first and a good one follows it, so finding the good text later
        // shows that reading went on past the bad entry.
        string folder = TextFolder.With(("RU", "{ \"texts\": { " + entry + ", \"Other_Attack_S\": \"Атака\" } }"));
        var t = TextFolder.Holder(folder)._LanguageScr;
        // English goes in first, so a row the Russian file fails to give still has a text:
        // Warnings_Ss row 4 must keep its English one even where the bad entry is for that very
        // key.
        t.Language_Do_Set("EN");
        var warnings = Warnings("\"" + key + "\"", () => t.Language_Do_Set("RU"));
        Assert.NotEmpty(warnings);
        Assert.Equal("Атака", t.Other_Attack_S);
        Assert.Equal("You don't have enough resources", t.Warnings_Ss[4]);
        Assert.Equal("", t.Titles_Ss[31]);
    }

    [Fact]
    public void Copies_fill_only_what_a_language_does_not_give_and_follow_a_chain()
    {
        // PL copies from PT, which copies from ES. PT writes row 1 itself, so rows 0 and 2 come
        // from ES and row 1 stays "pt 1"; PL writes nothing and must get that same mixture, not
        // the plain ES rows.
        string folder = TextFolder.With(
            ("ES", """{ "texts": { "Phrases_Ss": ["es 0", "es 1", "es 2"], "Other_Turn_S": "Turno: " } }"""),
            ("PT", """{ "copies": { "Phrases_Ss": "ES", "Other_Turn_S": "ES" }, "texts": { "Phrases_Ss": { "1": "pt 1" } } }"""),
            ("PL", """{ "copies": { "Phrases_Ss": "PT" }, "texts": {} }"""));
        var pt = LanguageFiles.Load(folder, "PT")!;
        Assert.Equal(["es 0", "pt 1", "es 2"], pt.Rows("Phrases_Ss").Select(r => r.Text));
        Assert.Equal("Turno: ", pt.Text("Other_Turn_S"));
        Assert.Equal(["es 0", "pt 1", "es 2"], LanguageFiles.Load(folder, "PL")!.Rows("Phrases_Ss").Select(r => r.Text));
    }

    [Fact]
    public void Copies_in_a_circle_end_with_a_warning()
    {
        // PT copies from ES and ES from PT, so following the copies without a stop would not end.
        // PT's own row 0 must survive the broken circle.
        string folder = TextFolder.With(
            ("PT", """{ "copies": { "Phrases_Ss": "ES" }, "texts": { "Phrases_Ss": ["pt"] } }"""),
            ("ES", """{ "copies": { "Phrases_Ss": "PT" }, "texts": { "Phrases_Ss": [null, "es"] } }"""));
        LanguageTexts? pt = null;
        var warnings = Warnings("circle", () => pt = LanguageFiles.Load(folder, "PT"));
        Assert.NotEmpty(warnings);
        Assert.Equal("pt", pt!.Row("Phrases_Ss", 0));
    }

    /// <summary>
    /// Load must return null for these without throwing. The first would lead out of the folder,
    /// and the second could open EN.json on a file system that ignores case.
    /// </summary>
    [Theory]
    [InlineData("../EN")]
    [InlineData("en")]
    [InlineData("ENG")]
    public void Only_codes_of_two_capital_letters_name_a_file(string code)
        => Assert.Null(LanguageFiles.Load(TextFolder.GameFolder, code));

    /// <summary>The keys the switch reads besides the fields of the table.</summary>
    private static readonly HashSet<string> Pieces =
    [
        LanguageScr.Piece_UpgradeTails, LanguageScr.Piece_BarrackNote,
        "Technologies_DescriptionsL_Troops_I_Ss.Lines", "Technologies_DescriptionsL_Troops_A_Ss.Lines",
        "Technologies_DescriptionsL_Troops_T_Ss.Lines", "Technologies_DescriptionsL_Troops_C_Ss.Lines",
        LanguageScr.Piece_ReasonWar, LanguageScr.Piece_ReasonTargets, LanguageScr.Piece_SlotWord, LanguageScr.Piece_AutosaveWord,
        .. LanguageScr.Placeholder_Fields.Select(LanguageScr.Piece_Placeholder),
        .. Enumerable.Range(0, 4).SelectMany(m => new[] { LanguageScr.Piece_MapZones(m), LanguageScr.Piece_Rebellions(m), LanguageScr.Piece_Formables(m) }),
        .. LanguageScr.Tutorial_Array_Names.Select(LanguageScr.Piece_Tutorial),
    ];

    /// <summary>
    /// The file names become the test cases, so a new language file is tested without a change
    /// here. The search does not enter subfolders, which keeps the menu's files out, and sorting
    /// gives the cases a stable order.
    /// </summary>
    public static TheoryData<string> GameLanguages()
    {
        var codes = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(TextFolder.GameFolder, "*.json").Order())
            codes.Add(Path.GetFileNameWithoutExtension(file));
        return codes;
    }

    [Theory, MemberData(nameof(GameLanguages))]
    public void Every_key_of_a_game_language_file_is_read_and_its_comparison_captions_differ(string code)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(TextFolder.GameFolder, code + ".json")));
        Assert.Equal(code, doc.RootElement.GetProperty("language").GetString());
        Assert.Contains(code, LanguageCatalogue.With_Texts);
        var keys = doc.RootElement.GetProperty("texts").EnumerateObject().Select(p => p.Name);
        // A key passes if it is in Pieces or is the exact name of a public field of LanguageScr. A
        // misspelt key would fail here.
        Assert.DoesNotContain(keys, k => !Pieces.Contains(k) && typeof(LanguageScr).GetField(k) == null);

        var t = TextFolder.Holder(TextFolder.GameFolder)._LanguageScr;
        Assert.Empty(Warnings("Texts " + code, () => t.Language_Do_Set(code)));
        // the captions that one comparison tells apart
        Assert.Equal(3, new[] { t.Other_Accept_S, t.Other_Reject_S, t.Other_CancelUnactual_S }.Distinct().Count(s => s != ""));
        // Equal captions collapse in Distinct and empty ones are not counted, so the number is
        // reached only when the captions all differ and none is empty. Two equal captions out of
        // three would give 2.
        Assert.Equal(3, new[] { t.Other_StartNegotiations_S, t.Other_GoToCountry_S, t.Other_GoToOrganization_S }.Distinct().Count(s => s != ""));
        Assert.Equal(5, t.CRN_P_GVM_M3_Buttons_Ss.Take(5).Distinct().Count(s => s != ""));
        Assert.NotEqual("", t.Other_MaxLevel_Colored_S);
    }
}
