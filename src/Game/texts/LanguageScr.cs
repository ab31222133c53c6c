namespace Sovereign.Game;

/// <summary>The in-game text table of the current language. For now it holds only the texts the world model
/// reads, in English; the full table and its languages come with the text tables.</summary>
public partial class LanguageScr
{
    public string Other_Number_th_1_S = "st";
    public string Other_Number_th_2_S = "nd";
    public string Other_Number_th_3_S = "rd";
    public string Other_Number_th_all_S = "th";
}
