/*
 * Pins down the text format in which GamePlayScr keeps a row of numbers as fixed-width fields,
 * two, three or four characters per subject. The first two theories check reading and writing
 * alone, against texts written out by hand. The later tests feed the writer's output back in,
 * starting from a null or empty text, and check the limit on the subject index. Both methods under
 * test are static and return their result, so no test depends on another.
 */
namespace Sovereign.Game.Tests.Model;

public class RefStringTests
{
    /// <summary>
    /// Subject n starts at n times the width: with width 2, subject 1 of "051207" is the "12" at
    /// positions 2 and 3. A field of zeros ending in a dash reads as -1 in width 4 but as 0 in
    /// widths 2 and 3. In the last row 715827883 * 3 is 2147483649, two more than an int can hold,
    /// so a 32-bit product would turn negative.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "051207", 5)]
    [InlineData(2, 1, "051207", 12)]
    [InlineData(2, 2, "051207", 7)]
    [InlineData(3, 1, "100099", 99)]
    [InlineData(4, 0, "000-1234", -1)]
    [InlineData(4, 1, "000-1234", 1234)]
    [InlineData(3, 0, "00-", 0)]
    [InlineData(2, 0, "0-", 0)]
    [InlineData(2, 0, "-5", -5)]
    [InlineData(5, 0, "0000000000", -1)]      // unknown width
    [InlineData(1, 0, "0000000000", -1)]
    [InlineData(2, 3, "051207", 0)]           // past the end: a zero subject
    [InlineData(4, 1, "0001000", 0)]          // the subject is cut short
    [InlineData(2, -1, "051207", 0)]
    [InlineData(2, 0, null, 0)]
    [InlineData(2, 0, "ab", 0)]               // not a number
    [InlineData(3, 715827883, "000", 0)]      // start position past int range
    public void Reading(int width, int subject, string? text, int expected)
        => Assert.Equal(expected, GamePlayScr.Int_Do_Get_Subject_From_RefString_neone(width, subject, text));

    /// <summary>
    /// A value is padded with zeros on the left, and one that is too long keeps its leading digits:
    /// 12345 in width 4 is stored as "1234". The value -1 becomes a dash at the end of its field.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "051207", 3, "051203")]
    [InlineData(2, 0, "051207", -1, "0-1207")]
    [InlineData(4, 0, "00000000", -1, "000-0000")]
    [InlineData(4, 1, "00000000", 7, "00000007")]
    [InlineData(4, 1, "00000000", 42, "00000042")]
    [InlineData(4, 1, "00000000", 999, "00000999")]
    [InlineData(4, 1, "00000000", 12345, "00001234")]
    [InlineData(3, 0, "000000", -1, "00-000")]
    [InlineData(3, 0, "000000", 1000, "100000")]
    [InlineData(3, 1, "000000", 100, "000100")]
    [InlineData(2, 1, "0000", 99, "0099")]
    [InlineData(2, 0, "0000", 100, "1000")]
    [InlineData(2, 2, "0505", 7, "050507")]   // too short: stretched with zeros
    [InlineData(5, 0, "0000", 7, "0000")]     // unknown width: unchanged
    [InlineData(2, -1, "0000", 7, "0000")]
    public void Writing(int width, int subject, string text, int value, string expected)
        => Assert.Equal(expected, GamePlayScr.Int_Do_Set_Subject_To_RefString_neone(width, subject, text, value));

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void An_empty_text_becomes_ten_zero_subjects(int width)
    {
        string text = GamePlayScr.Int_Do_Set_Subject_To_RefString_neone(width, 9, "", 5);
        Assert.Equal(10 * width, text.Length);
        // Subject 9 is the last of the ten, so the 5 must end the text.
        Assert.Equal(new string('0', 9 * width) + "5".PadLeft(width, '0'), text);
        Assert.Equal(text, GamePlayScr.Int_Do_Set_Subject_To_RefString_neone(width, 9, null, 5));
    }

    /// <summary>
    /// Only width 4 gives -1 back; in widths 2 and 3 it returns as 0, which is why the expected
    /// values differ from the written ones there.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 5, 12, 99, -1 }, new[] { 0, 5, 12, 99, 0 })]
    [InlineData(3, new[] { 0, 100, 37, 999, -1 }, new[] { 0, 100, 37, 999, 0 })]
    [InlineData(4, new[] { 1639, 0, 584, -1, 12 }, new[] { 1639, 0, 584, -1, 12 })]
    public void Round_trip_per_width(int width, int[] values, int[] expected)
    {
        string? text = null;
        for (int i = 0; i < values.Length; i++)
            text = GamePlayScr.Int_Do_Set_Subject_To_RefString_neone(width, i, text, values[i]);
        for (int i = 0; i < values.Length; i++)
            Assert.Equal(expected[i], GamePlayScr.Int_Do_Get_Subject_From_RefString_neone(width, i, text));
    }

    [Fact]
    public void Writing_past_the_subject_cap_is_refused()
    {
        string text = "0000";
        // Same, not Equal: a refused write hands back the very string it was given. The cap is the
        // first refused index, and the next line uses one whose start position would overflow an
        // int.
        Assert.Same(text, GamePlayScr.Int_Do_Set_Subject_To_RefString_neone(2, GamePlayScr.RefString_MaxSubjects, text, 1));
        Assert.Same(text, GamePlayScr.Int_Do_Set_Subject_To_RefString_neone(4, int.MaxValue, text, 1));
    }
}
