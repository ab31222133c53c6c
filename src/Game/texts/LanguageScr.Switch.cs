using Sovereign.Engine;

namespace Sovereign.Game;

// The language switch: a head for every code, the texts of one language, and a tail for every code.
public partial class LanguageScr
{
    /// <summary>Puts the screen into language <paramref name="_WhatLanguage"/>: every text of the table, the
    /// tutorial's step texts, the map's template names, the placeholders of the search and name fields, the flag
    /// catalogue, the sandbox's player switch and the era labels of the region panel. A code without texts shows the
    /// English texts; the flag catalogue still gets the code itself.</summary>
    public void Language_Do_Set(string _WhatLanguage)
    {
        var h = _MainScr;
        var texts = Language_Do_Find_Texts(_WhatLanguage);

        Language_Do_Set_Identities(_WhatLanguage);
        bool tutorial = h is { Game_Is_Tutorial: true };
        var tutorialArrays = Tutorial_Arrays(tutorial);

        if (texts != null)
        {
            if (tutorial) Language_Do_Set_Tutorial(texts, tutorialArrays);
            Language_Do_Write(texts);
            Language_Do_Copy_CommonAnswers();
            Language_Do_Copy_CommonWordLabels(texts);
            Language_Do_Compose_DiplomacyTexts(texts);
            Language_Do_Compose_EraTexts(texts);
            Language_Do_Compose_Landscapes(texts);
            Language_Do_Set_SaveSlotLabels(texts);
            Language_Do_Set_Placeholders(texts);
            Language_Do_Set_MapNames(texts);
            Language_Of_Texts = texts.Code;
        }

        h?._LangFlags?.ManualStart(_WhatLanguage);
        if (h?.ARC_P_ADDI_mui_Button_player_TXT is { } playerSwitch)
            playerSwitch.Text = ARC_P_Buttons_Addies_Ss[Addie_Player_Switch];
        Language_Do_CorrectForAge();
        Language_Do_Set_EraLabels();
        Language_Changed?.Invoke();
    }

    /// <summary>The texts of the code's language (exact, case-sensitive codes), else English; null only when not even
    /// the English file can be read.</summary>
    private LanguageTexts? Language_Do_Find_Texts(string? code)
    {
        string language = LanguageCatalogue.Has_Texts(code) ? code! : LanguageCatalogue.Fallback;
        return LanguageFiles.Load(TextsFolder, language)
            ?? (language != LanguageCatalogue.Fallback ? LanguageFiles.Load(TextsFolder, LanguageCatalogue.Fallback) : null);
    }

    private void Language_Do_Write(LanguageTexts texts) => TextFields.Game.Write(this, texts);
}
