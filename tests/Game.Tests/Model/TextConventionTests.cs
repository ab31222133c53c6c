/*
 * Fixes the small text rules of GamePlayScr: grouping digits, ordinal suffixes, repeating strings,
 * editing and counting marks in a string, and parsing numbers. Most of the methods are static and
 * are checked from tables of inputs and results. The ordinal suffixes depend on the chosen
 * language, so those tests create a holder and set its language before asking. Much of the data
 * covers null, empty or out-of-range input, for which a plain fallback is expected.
 */
namespace Sovereign.Game.Tests.Model;

public class TextConventionTests
{
    /// <summary>
    /// Fractions are cut, not rounded, so 999999.9 gives "999 999". Grouping stops at different
    /// sizes by sign: positive numbers are grouped up to nine digits, negative ones up to six, and
    /// longer ones come out plain. 999999936 is the largest float below 1000000000, so the two rows
    /// stand on either side of that limit. Infinity ends at the largest int.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(999f, "999")]
    [InlineData(-999f, "-999")]
    [InlineData(1000f, "1 000")]
    [InlineData(9999f, "9 999")]
    [InlineData(12345f, "12 345")]
    [InlineData(999999.9f, "999 999")]
    [InlineData(1234567f, "1 234 567")]
    [InlineData(12345678f, "12 345 678")]
    [InlineData(123456784f, "123 456 784")]
    [InlineData(999999936f, "999 999 936")]
    [InlineData(1000000000f, "1000000000")]
    [InlineData(-1000f, "-1 000")]
    [InlineData(-12345f, "-12 345")]
    [InlineData(-123456f, "-123 456")]
    [InlineData(-1234567f, "-1234567")]
    [InlineData(-0.9f, "0")]
    [InlineData(float.NaN, "0")]
    [InlineData(float.PositiveInfinity, "2147483647")]
    public void Numbers_get_a_blank_between_groups(float n, string expected)
        => Assert.Equal(expected, GamePlayScr.String_Do_Return_Number_With_Spaces(n));

    /// <summary>
    /// The last digit decides, except that 11, 12 and 13 take "th", also at the end of a larger
    /// number: 111 gives "th" but 121 gives "st". Zero and negative numbers take "th" too.
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(22, "nd")]
    [InlineData(111, "th")]
    [InlineData(112, "th")]
    [InlineData(113, "th")]
    [InlineData(121, "st")]
    [InlineData(0, "th")]
    [InlineData(-1, "th")]
    public void English_ordinals(int n, string expected)
    {
        var h = new GamePlayScr();
        h._LanguageScr.Language_Do_Set("EN");
        Assert.Equal(expected, h.String_Do_Return_Th_For_Number(n));
    }

    [Fact]
    public void Other_languages_always_get_the_general_suffix()
    {
        // a language that keeps the English suffixes still shows its general one after every number
        string folder = Texts.TextFolder.With(("PL", """{ "texts": { "Other_Number_th_1_S": "st", "Other_Number_th_2_S": "nd", "Other_Number_th_all_S": "th" } }"""));
        var h = Texts.TextFolder.Holder(folder);
        h.SET_P_Str_Of_Language = "PL";
        h._LanguageScr.Language_Do_Set("PL");
        // By the English rule 1 and 22 would give "st" and "nd", and the texts above do contain
        // both, so "th" shows that the language decides and not a missing text.
        Assert.Equal("th", h.String_Do_Return_Th_For_Number(1));
        Assert.Equal("th", h.String_Do_Return_Th_For_Number(22));
        // a code without texts shows English, with the English suffixes
        h.SET_P_Str_Of_Language = "DE";
        h._LanguageScr.Language_Do_Set("DE");
        Assert.Equal("st", h.String_Do_Return_Th_For_Number(1));
    }

    /// <summary>
    /// Any count below 2 gives the string once, so zero does not produce an empty text.
    /// </summary>
    [Theory]
    [InlineData("ab", 3, "ababab")]
    [InlineData("ab", 1, "ab")]
    [InlineData("ab", 0, "ab")]
    [InlineData("ab", -5, "ab")]
    [InlineData(null, 4, "")]
    public void Several_times(string? s, int times, string expected)
        => Assert.Equal(expected, GamePlayScr.String_Do_Return_String_Several_Times(s, times));

    [Theory]
    [InlineData("+-+*+", '+', 3)]
    [InlineData("", '+', 0)]
    [InlineData(null, '+', 0)]
    [InlineData("----", '*', 0)]
    public void Counting_marks(string? s, char mark, int expected)
        => Assert.Equal(expected, GamePlayScr.Int_Do_Check_HowMany_Symbols_String_Has(s, mark));

    [Fact]
    public void Editing_a_mark_replaces_one_character()
    {
        var h = new GamePlayScr();
        Assert.Equal("-+--", h.SubjectMarks_Do_Set("----", 1, '+'));
        Assert.Equal("----", h.SubjectMarks_Do_Set("----", 4, '+'));   // outside the text: unchanged
        Assert.Equal("----", h.SubjectMarks_Do_Set("----", -1, '+'));
        // A null text comes back as an empty string, so the caller can store the result without a
        // null check.
        Assert.Equal("", h.SubjectMarks_Do_Set(null, 0, '+'));
        Assert.Equal('+', GamePlayScr.SubjectMarks_Do_Get("-+", 1));
        // Index 2 is just past the end of "-+", so the fallback passed as third argument is
        // returned; without that argument the fallback is a dash, as the next line shows.
        Assert.Equal('*', GamePlayScr.SubjectMarks_Do_Get("-+", 2, '*'));
        Assert.Equal('-', GamePlayScr.SubjectMarks_Do_Get(null, 0));
    }

    /// <summary>
    /// Text that is not a number and numbers too large for an int both give 0, so a caller cannot
    /// tell them from a real "0".
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData(" 12 ", 12)]
    [InlineData("12a", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("99999999999", 0)]
    public void Number_from_text(string? s, int expected) => Assert.Equal(expected, GamePlayScr.Int_Do_Return_Number_From_String(s));

    /// <summary>
    /// Both ends belong to the range. Bounds given in reverse are not swapped, so 5 is not within 9
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 9, true)]
    [InlineData(1, 1, 9, true)]
    [InlineData(9, 1, 9, true)]
    [InlineData(0, 1, 9, false)]
    [InlineData(10, 1, 9, false)]
    [InlineData(5, 9, 1, false)]
    public void Range(int x, int from, int to, bool expected) => Assert.Equal(expected, GamePlayScr.Int_Equals_The_Range(x, from, to));
}
