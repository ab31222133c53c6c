namespace Sovereign.Game;

// The placeholders of the five search and name fields: the text each field shows while it is empty.
public partial class LanguageScr
{
    /// <summary>The input fields that show a placeholder of the language, by name.</summary>
    public static readonly string[] Placeholder_Fields =
    [
        "VIE_P_Filter_Search_IF", "ACT_P_M4_Filter_Search_IF", "ACT_P_M7_Country_Name_IF",
        "ACT_P_M12_Filter_Search_IF", "CRN_P_DIL_Filter_Search_IF",
    ];

    private readonly TextPlaceholders _placeholders = new();

    /// <summary>Key of an input field's placeholder in the language files.</summary>
    public static string Piece_Placeholder(string inputField) => inputField + ".Placeholder";

    /// <summary>The placeholder of the input field <paramref name="inputField"/> in the language set, for a field
    /// that is built after the switch; empty before any language gives one.</summary>
    public string Placeholder_Of(string inputField) => _placeholders.Of(inputField);

    /// <summary>Keeps the language's placeholders and puts them on the fields that exist.</summary>
    private void Language_Do_Set_Placeholders(LanguageTexts texts)
    {
        _placeholders.Take(texts, Placeholder_Fields);
        var h = _MainScr;
        if (h == null) return;
        _placeholders.Show("VIE_P_Filter_Search_IF", h._UIScr_MUI?.VIE_P_Filter_Search_IF);
        _placeholders.Show("ACT_P_M4_Filter_Search_IF", h._UIScr_MUI?.ACT_P_M4_Filter_Search_IF);
        _placeholders.Show("ACT_P_M7_Country_Name_IF", h.ACT_P_M7_Country_Name_IF);
        _placeholders.Show("ACT_P_M12_Filter_Search_IF", h._UIScr_MUI?.ACT_P_M12_Filter_Search_IF);
        _placeholders.Show("CRN_P_DIL_Filter_Search_IF", h.CRN_P_DIL_Filter_Search_IF);
    }
}
