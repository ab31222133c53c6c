namespace Sovereign.Game;

// Labels of the interface that tell what a figure, a colour or an empty place stands for: column headers, legends and
// the words of empty lists.
public partial class LanguageScr
{
    /// <summary>The interface's own labels below, which no text table of the game lists.</summary>
    public static readonly string[] Interface_Labels = [nameof(DAT_P_Slots_Turn_Word_S), nameof(CRN_P_NWL_Empty_S)];

    /// <summary>The word before a save card's turn ("Turn" 12).</summary>
    public string DAT_P_Slots_Turn_Word_S = "";
    /// <summary>The news list while it holds nothing.</summary>
    public string CRN_P_NWL_Empty_S = "";
}
