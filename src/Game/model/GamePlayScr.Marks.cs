using System.Globalization;

namespace Sovereign.Game;

// Mark texts (one character per subject, the subject's id being its position) and packed-number texts
// (RefString: subject i in the w characters from i * w on, w = 2, 3 or 4).
public partial class GamePlayScr
{
    /// <summary>Subjects a written RefString can be stretched to; past it a write is refused.</summary>
    public const int RefString_MaxSubjects = 1024;

    /// <summary>The number of characters of <paramref name="_String"/> equal to <paramref name="_Symbol"/>.</summary>
    public static int Int_Do_Check_HowMany_Symbols_String_Has(string? _String, char _Symbol)
    {
        if (_String == null) return 0;
        int n = 0;
        foreach (char ch in _String)
            if (ch == _Symbol) n++;
        return n;
    }

    /// <summary>The mark of subject <paramref name="subject_ID"/>, or <paramref name="fallback"/> when the text does
    /// not reach that subject.</summary>
    public static char SubjectMarks_Do_Get(string? marks, int subject_ID, char fallback = '-')
        => marks != null && subject_ID >= 0 && subject_ID < marks.Length ? marks[subject_ID] : fallback;

    /// <summary>The mark text with the character of subject <paramref name="subject_ID"/> replaced (edited in the
    /// scratch builder). A subject outside the text leaves it unchanged.</summary>
    public string SubjectMarks_Do_Set(string? marks, int subject_ID, char mark)
    {
        marks ??= "";
        if (subject_ID < 0 || subject_ID >= marks.Length || marks[subject_ID] == mark) return marks;
        Scene_Help_SB.Clear().Append(marks);
        Scene_Help_SB[subject_ID] = mark;
        return Scene_Help_SB.ToString();
    }

    /// <summary>Reads subject <paramref name="subject_ID"/> of a RefString of width 2, 3 or 4 (any other width
    /// gives -1). "000-" reads -1; "00-", "0-" and "-" read 0. A subject that the text does not hold whole, or
    /// that is not a number, reads 0, as in a fresh text of zeros.</summary>
    public static int Int_Do_Get_Subject_From_RefString_neone(int subjectLength, int subject_ID, string? refString)
    {
        if (subjectLength is < 2 or > 4) return -1;
        if (refString == null || subject_ID < 0) return 0;
        long start = (long)subject_ID * subjectLength;
        if (start + subjectLength > refString.Length) return 0;
        var text = refString.AsSpan((int)start, subjectLength);
        if (text.SequenceEqual("000-")) return -1;
        if (text.SequenceEqual("00-") || text.SequenceEqual("0-")) return 0;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }

    /// <summary>Writes <paramref name="value"/> into subject <paramref name="subject_ID"/> of a RefString of width
    /// 2, 3 or 4 and returns the text. A missing or empty text first becomes ten subjects of zeros; a text too
    /// short for the subject is stretched with zeros. The value is zero-padded in front by the width's rule and
    /// only its first w characters are kept (-1 is "000-", "00-", "0-"; 1000 at width 3 is "100"). Any other
    /// width, a negative subject or one past <see cref="RefString_MaxSubjects"/> leaves the text unchanged.</summary>
    public static string Int_Do_Set_Subject_To_RefString_neone(int subjectLength, int subject_ID, string? refString, int value)
    {
        if (subjectLength is < 2 or > 4) return refString ?? "";
        if (string.IsNullOrEmpty(refString)) refString = new string('0', subjectLength * 10);
        if (subject_ID < 0 || subject_ID >= RefString_MaxSubjects) return refString;

        string digits = value.ToString(CultureInfo.InvariantCulture);
        int pad = subjectLength switch
        {
            4 => value < 10 ? 3 : value < 100 ? 2 : value < 1000 ? 1 : 0,
            3 => value < 10 ? 2 : value < 100 ? 1 : 0,
            _ => value < 10 ? 1 : 0,
        };
        string field = (new string('0', pad) + digits)[..subjectLength];

        int start = subject_ID * subjectLength;
        var chars = refString.Length >= start + subjectLength
            ? refString.ToCharArray()
            : refString.PadRight(start + subjectLength, '0').ToCharArray();
        field.CopyTo(0, chars, start, subjectLength);
        return new string(chars);
    }
}
