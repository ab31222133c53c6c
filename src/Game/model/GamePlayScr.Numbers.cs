using System.Globalization;
using System.Text;

namespace Sovereign.Game;

// Number texts for display: amounts with a blank between digit groups, ordinal suffixes, repeated texts.
public partial class GamePlayScr
{
    /// <summary>The number truncated towards zero, with a blank between groups of three digits from -999,999 to
    /// 999,999,999 ("1 234", "-12 345", "123 456 789"); other values are written without blanks.</summary>
    public static string String_Do_Return_Number_With_Spaces(float _TheNumbera)
    {
        int n = float.IsNaN(_TheNumbera) ? 0 : (int)_TheNumbera;
        string digits = n.ToString(CultureInfo.InvariantCulture);
        int first, second = -1;
        if (n >= 1_000 && n <= 999_999_999)
        {
            int len = digits.Length;           // 4 .. 9 digits
            first = (len - 1) % 3 + 1;
            if (len > 6) second = first + 3;
        }
        else if (n <= -1_000 && n >= -999_999)
            first = digits.Length - 3;         // the sign is counted
        else
            return digits;

        var sb = new StringBuilder(digits.Length + 2);
        for (int i = 0; i < digits.Length; i++)
        {
            if (i == first || i == second) sb.Append(' ');
            sb.Append(digits[i]);
        }
        return sb.ToString();
    }

    /// <summary>The ordinal suffix of a number. In English: a number ending in 1, 2 or 3 takes its own suffix, except
    /// those ending in 11, 12 and 13 (11th, 112th); every other language always gets the general suffix.</summary>
    public string String_Do_Return_Th_For_Number(int _number)
    {
        var t = _LanguageScr;
        if (t.Language_Of_Texts != "EN") return t.Other_Number_th_all_S;
        if (_number % 100 is 11 or 12 or 13) return t.Other_Number_th_all_S;
        return (_number % 10) switch
        {
            1 => t.Other_Number_th_1_S,
            2 => t.Other_Number_th_2_S,
            3 => t.Other_Number_th_3_S,
            _ => t.Other_Number_th_all_S,
        };
    }

    /// <summary><paramref name="_String"/> repeated <paramref name="_Times"/> times; a count below 2 gives it once.</summary>
    public static string String_Do_Return_String_Several_Times(string? _String, int _Times)
    {
        _String ??= "";
        if (_Times < 2 || _String.Length == 0) return _String;
        return new StringBuilder(_String.Length * _Times).Insert(0, _String, _Times).ToString();
    }

    /// <summary>The text as a decimal integer; 0 when it is not one.</summary>
    public static int Int_Do_Return_Number_From_String(string? _str)
        => int.TryParse(_str, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>True when <paramref name="_Range_From"/> &lt;= <paramref name="_The_Int"/> &lt;= <paramref name="_Range_To"/>.</summary>
    public static bool Int_Equals_The_Range(int _The_Int, int _Range_From, int _Range_To)
        => _Range_From <= _The_Int && _The_Int <= _Range_To;
}
