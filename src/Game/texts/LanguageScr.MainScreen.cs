namespace Sovereign.Game;

// Texts of the main bar's event buttons, the pause panel, the settings panel and the save-slot panel.
public partial class LanguageScr
{
    /// <summary>How many save-slot labels the text table numbers until the save-slot panel gives its own list.</summary>
    public const int Default_Save_Slot_Labels = 8;

    public string[] MUI_P_Events_Manage_BTs = Texts(3);

    public string PAU_P_Title_T = "";
    public string[] PAU_P_Buttons_CP_BTs = Texts(11);
    public string[] PAU_P_SubTitles_LP_Ts = Texts(4);
    public string[] PAU_P_SubTitles_RP_Ts = Texts(4);
    public string[] PAU_P_Buttons_LeftSide_RP_BTs = Texts(2);
    public string[] PAU_P_Buttons_Interface_RP_BTs = Texts(2);
    public string[] PAU_P_Buttons_Map_RP_BTs = Texts(3);

    public string SET_P_Title_T = "";
    /// <summary>The accept button: the common word accept unless the language gives it a word of its own.</summary>
    public string[] SET_P_Buttons_BTs = Texts(1);
    public string[] SET_P_Buttons_SFX_BTs = Texts(2);
    public string[] SET_P_Buttons_Confirmations_BTs = Texts(7);
    public string[] SET_P_Buttons_Other_BTs = Texts(2);
    public string[] SET_P_SubTitles_Ts = Texts(4);

    /// <summary>The save-slot panel's title and second button: 0 in save mode, 1 in load mode.</summary>
    public readonly string[] DAT_P_Titles_Ss = Texts(4);
    public readonly string[] DAT_P_FileExportImport_Ss = Texts(2);
    /// <summary>One label per save slot, as many as the panel has: item 0 the autosave word, item i the slot word
    /// and i.</summary>
    public string[] DAT_P_Buttons_Slots_BTs = Texts(Default_Save_Slot_Labels);

    public const string Piece_SlotWord = "DAT_P_Buttons_Slots_BTs.SlotWord";
    public const string Piece_AutosaveWord = "DAT_P_Buttons_Slots_BTs.AutosaveWord";

    /// <summary>Every save-slot label gets the slot word and its index, then label 0 the autosave word.</summary>
    private void Language_Do_Set_SaveSlotLabels(LanguageTexts texts) =>
        Number_Save_Slots(DAT_P_Buttons_Slots_BTs, texts.Text(Piece_SlotWord), texts.Text(Piece_AutosaveWord));

    /// <summary>Caption k of <paramref name="labels"/> becomes the slot word and k, then caption 0 the autosave word;
    /// a word the language does not give changes nothing.</summary>
    internal static void Number_Save_Slots(string[] labels, string? slot, string? autosave)
    {
        if (slot != null)
            for (int i = 0; i < labels.Length; i++) labels[i] = slot + i.ToString(Engine.Culture.EnUs);
        if (autosave != null && labels.Length > 0) labels[0] = autosave;
    }
}
