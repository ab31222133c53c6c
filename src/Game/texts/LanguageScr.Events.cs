namespace Sovereign.Game;

// Texts of the event panel and the warning banner: titles, list headers, subtitles, body texts, the propaganda
// choices and the warnings. No reader compares them; a reader joins some with numbers and names.
public partial class LanguageScr
{
    /// <summary>Title of the event panel by issue kind; [2] is followed directly by the sender's name.</summary>
    public readonly string[] EVE_P_Titles_Ss = Texts(4);
    /// <summary>Headers of the item lists of an inbox event that carries offer items.</summary>
    public readonly string[] EVE_P_UpTitles_Ss = Texts(16);
    /// <summary>Subtitle of the event panel by issue key or event.</summary>
    public readonly string[] EVE_P_SubTitles_Ss = Texts(64);
    /// <summary>Body texts of the event panel's questions and notices, and of some other panels.</summary>
    public readonly string[] Phrases_Ss = Texts(128);
    /// <summary>Titles of the choices of the propaganda menu.</summary>
    public readonly string[] Titles_Ss = Texts(32);
    /// <summary>Texts of the warning banner.</summary>
    public readonly string[] Warnings_Ss = Texts(64);
}
