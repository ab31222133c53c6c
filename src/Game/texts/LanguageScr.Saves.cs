namespace Sovereign.Game;

// Texts of saving and loading that the text table adds to those of the panels.
public partial class LanguageScr
{
    /// <summary>The warning shown when a save could not be written; the previous file is kept.</summary>
    public string Other_SaveFailed_S = "";
}
