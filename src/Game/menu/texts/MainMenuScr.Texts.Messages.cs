namespace Sovereign.Game;

// The menu's messages and the short word lists that other texts are built from: the event panel's titles, subtitles
// and bodies, the warnings of the warning banner, the map names, the common words and the governance and ideology names.
public partial class MainMenuScr
{
    /// <summary>0 confirmation, 1 information.</summary>
    public readonly string[] T_EVE_P_Titles_Ss = LanguageScr.Texts(4);
    /// <summary>The event panel's subtitle by the asking key (0 quit, 2 change scenario, 3 delete scenario, 4 load,
    /// 5 open a link, 6 game version, 7 tutorial, 8 FAQ, 10 change map).</summary>
    public readonly string[] T_EVE_P_SubTitles_Ss = LanguageScr.Texts(32);
    /// <summary>The event panel's bodies, indexed as the subtitles; 11 a newer version. Bodies 5 and 6 end in two line
    /// feeds: the link or the version line follows.</summary>
    public readonly string[] Phrases_Ss = LanguageScr.Texts(32);
    /// <summary>0 empty slot, 1 missing save file, 3 wrong file, 4 wrong map (the map's name follows).</summary>
    public readonly string[] Warnings_Ss = LanguageScr.Texts(16);
    /// <summary>What the advert's Russian says, for a player of another language: 0 its text, 1 to 4 its four
    /// answers (not shown in Russian, where nothing needs saying twice).</summary>
    public readonly string[] T_Other_Advert_Gloss_Ss = LanguageScr.Texts(5);
    /// <summary>Name of map m; 4 the world.</summary>
    public readonly string[] MapsNames_Ss = LanguageScr.Texts(8);
    /// <summary>0 yes, 1 no, 2 accept, 3 reject, 4 cancel, 5 close, 6 apply.</summary>
    public readonly string[] CommodWords_Ss = LanguageScr.Texts(32);
    /// <summary>Names of the governances and ideologies by a country's numbers.</summary>
    public readonly string[] T_Governances_All_Ss = LanguageScr.Texts(16);
    public readonly string[] T_Ideologies_All_ism_Ss = LanguageScr.Texts(16);

    /// <summary>The labels and strings that show a common word unless the language gives them a text of their own:
    /// (field, item or -1 for a single text, word).</summary>
    private static readonly (string Field, int Item, int Word)[] CommonWordTexts = CommonWordTextsOf();

    private static (string, int, int)[] CommonWordTextsOf()
    {
        const int accept = LanguageScr.Word_Accept, cancel = LanguageScr.Word_Cancel;
        var texts = new List<(string, int, int)>
        {
            (nameof(T_MNU_P_Buttons_Accept_BT), -1, accept),
            (nameof(T_DAT_P_Buttons_Major_BTs), 0, accept),
            (nameof(T_MOD_P_Buttons_BTs), 0, accept),
            (nameof(ACT_P_M8_Buttons_SelectedColor_BTs), 0, LanguageScr.Word_Apply),
            (nameof(ACT_P_M8_Buttons_SelectedColor_BTs), 3, cancel),
            (nameof(T_Other_Accept_S), -1, accept),
            (nameof(T_Other_Yes_S), -1, LanguageScr.Word_Yes),
            (nameof(T_Other_No_S), -1, LanguageScr.Word_No),
            (nameof(T_Other_Cancel_S), -1, cancel),
        };
        // the accept and cancel buttons of the action menus
        foreach (var f in new[]
                 {
                     nameof(T_ACT_P_M1_Buttons_Major_BTs), nameof(T_ACT_P_M2_Buttons_BTs), nameof(T_ACT_P_M4_Buttons_Left_BTs),
                     nameof(T_ACT_P_M5_Buttons_Major_BTs), nameof(ACT_P_M8_Buttons_Major_BTs),
                 })
        {
            texts.Add((f, 0, accept));
            texts.Add((f, 1, cancel));
        }
        return texts.ToArray();
    }
}
