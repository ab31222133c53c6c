namespace Sovereign.Game;

// Texts of the main panels of the menu: planned updates, main buttons and version line, the game manual, settings, the
// load panel with its save slots and the custom-countries panel. Label fields hold the text their label shows; the
// panels take them when they are built and again after every language change.
public partial class MainMenuScr
{
    public string T_ULG_Main_T = "";
    public readonly string[] T_ULG_Titles_Ts = LanguageScr.Texts(2);
    public readonly string[] T_ULG_Descriptions_Ts = LanguageScr.Texts(2);

    /// <summary>The texts beside the marks of the menu tutorial, by its step (1 to 7).</summary>
    public readonly string[] T_TUT_Menu_Hints_Ss = LanguageScr.Texts(TutorialScr.Menu_Steps);

    /// <summary>The main buttons: 1 load game, 2 new game, 3 manual, 4 settings, 7 quit, 8 my modifications, 9 FAQ,
    /// 10 tutorial.</summary>
    public readonly string[] T_MMN_P_Buttons_BTs = LanguageScr.Texts(11);
    /// <summary>The version line: the language's version word, <see cref="Game_Version_V"/>, its build word and
    /// <see cref="Game_Version_B"/>, joined as they stand.</summary>
    public string T_MMN_P_Version_Note_T = "";

    /// <summary>The version line's build word, with its spaces (for the build a newer version offers).</summary>
    public string T_MMN_P_Build_Word = "";

    public const string Piece_VersionWord = "T_MMN_P_Version_Note_T.Version";
    public const string Piece_BuildWord = "T_MMN_P_Version_Note_T.Build";

    public string T_MNU_P_Title_T = "";
    public string T_MNU_P_Buttons_Accept_BT = "";
    /// <summary>The manual's page buttons; page k's heading is the text of button k.</summary>
    public readonly string[] T_MNU_P_Buttons_BTs = LanguageScr.Texts(12);
    /// <summary>The manual's page texts, pages 0 to 11.</summary>
    public readonly string[] T_MNU_P_Menus_Descriptions_Ss = LanguageScr.Texts(16);

    public string T_SET_P_Title_T = "";
    public readonly string[] T_SET_P_Buttons_BTs = LanguageScr.Texts(1);
    public readonly string[] T_SET_P_Buttons_SFX_BTs = LanguageScr.Texts(2);
    public readonly string[] T_SET_P_Buttons_Confirmations_BTs = LanguageScr.Texts(7);
    public readonly string[] T_SET_P_Buttons_Other_BTs = LanguageScr.Texts(2);
    public readonly string[] T_SET_P_SubTitles_Ts = LanguageScr.Texts(4);

    public string T_DAT_P_Title_T = "";
    /// <summary>0 accept, 1 import a file.</summary>
    public readonly string[] T_DAT_P_Buttons_Major_BTs = LanguageScr.Texts(2);
    /// <summary>One caption per save slot, as many as the load panel has (it may give its own array): item 0 the
    /// autosave caption, item k the slot word and k.</summary>
    public string[] T_DAT_P_Buttons_Slots_BTs = LanguageScr.Texts(LanguageScr.Default_Save_Slot_Labels);

    /// <summary>The word before a save card's turn ("Turn" 12).</summary>
    public string T_DAT_P_Slots_Turn_Word_S = "";
    /// <summary>The line of a save card whose slot holds nothing.</summary>
    public string T_DAT_P_Slots_Empty_S = "";

    public const string Piece_SlotWord = "T_DAT_P_Buttons_Slots_BTs.SlotWord";
    public const string Piece_AutosaveWord = "T_DAT_P_Buttons_Slots_BTs.AutosaveWord";

    public string T_MOD_P_Title_T = "";
    public readonly string[] T_MOD_P_SubTitles_Ts = LanguageScr.Texts(1);
    public readonly string[] T_MOD_P_SubButtons_BTs = LanguageScr.Texts(1);
    public readonly string[] T_MOD_P_Buttons_BTs = LanguageScr.Texts(1);

    /// <summary>The version line, when the language gives both of its words.</summary>
    private void Language_Do_Compose_VersionLine(LanguageTexts texts)
    {
        if (texts.Text(Piece_VersionWord) is { } version && texts.Text(Piece_BuildWord) is { } build)
        {
            T_MMN_P_Version_Note_T = version + Game_Version_V + build + Game_Version_B;
            T_MMN_P_Build_Word = build;
        }
    }

    /// <summary>Every save-slot caption gets the slot word and its index, then caption 0 the autosave word.</summary>
    private void Language_Do_Set_SaveSlotCaptions(LanguageTexts texts) =>
        LanguageScr.Number_Save_Slots(T_DAT_P_Buttons_Slots_BTs, texts.Text(Piece_SlotWord), texts.Text(Piece_AutosaveWord));
}
