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

    /// <summary>Fills the tutorial arrays from the language's texts and hands them to the tutorial. Still missing:
    /// the tutorial's step texts and the tutorial's text arrays that take them (they come with the tutorial).</summary>
    private void Language_Do_Set_Tutorial(LanguageTexts _Texts, string[][] _Arrays)
    {
    }
}
