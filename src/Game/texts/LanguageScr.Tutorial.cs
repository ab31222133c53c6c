namespace Sovereign.Game;

// The tutorial's step texts: in a tutorial game every switch makes eight arrays (256 step texts and seven lists of
// four icon captions), fills them in the language and hands them to the tutorial.
public partial class LanguageScr
{
    /// <summary>The eight tutorial arrays of one switch: 256 and seven times 4 items in a tutorial game, none
    /// otherwise.</summary>
    private static string[][] Tutorial_Arrays(bool tutorial)
    {
        var arrays = new string[8][];
        for (int i = 0; i < arrays.Length; i++) arrays[i] = Texts(!tutorial ? 0 : i == 0 ? 256 : 4);
        return arrays;
    }

    /// <summary>Fills the tutorial arrays from the language's texts and hands them to the tutorial, which keeps them.</summary>
    private void Language_Do_Set_Tutorial(LanguageTexts _Texts, string[][] _Arrays)
    {
        Language_Do_Fill_Tutorial(_Texts, _Arrays);
        if (_MainScr?._TutorialScr is not { } tutorial) return;
        tutorial.Translates = _Arrays[0];
        tutorial.Translates_resources = _Arrays[1];
        tutorial.Translates_regions_and_armies = _Arrays[2];
        tutorial.Translates_diplomacy = _Arrays[3];
        tutorial.Translates_regions_has = _Arrays[4];
        tutorial.Translates_buildings = _Arrays[5];
        tutorial.Translates_army_actions = _Arrays[6];
        tutorial.Translates_switches = _Arrays[7];
    }

    /// <summary>The tutorial arrays in the order they are made and handed over.</summary>
    public static readonly string[] Tutorial_Array_Names =
    [
        nameof(TutorialScr.Translates), nameof(TutorialScr.Translates_resources),
        nameof(TutorialScr.Translates_regions_and_armies), nameof(TutorialScr.Translates_diplomacy),
        nameof(TutorialScr.Translates_regions_has), nameof(TutorialScr.Translates_buildings),
        nameof(TutorialScr.Translates_army_actions), nameof(TutorialScr.Translates_switches),
    ];

    /// <summary>The key of a language file that gives the rows of one tutorial array ("Tutorial.Translates").</summary>
    public static string Piece_Tutorial(string array) => "Tutorial." + array;

    /// <summary>Writes the step texts and icon captions of the language into the arrays: the rows its file gives,
    /// each array by its own key; a row beyond an array's size is passed over.</summary>
    private static void Language_Do_Fill_Tutorial(LanguageTexts _Texts, string[][] _Arrays)
    {
        for (int a = 0; a < _Arrays.Length; a++)
            foreach (var (row, text) in _Texts.Rows(Piece_Tutorial(Tutorial_Array_Names[a])))
                if ((uint)row < (uint)_Arrays[a].Length) _Arrays[a][row] = text;
    }
}
