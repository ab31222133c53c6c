namespace Sovereign.Game;

// The "set" keys of the main button handler: the settings panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "set" key. Still missing: the other keys, and in "set button language" the language
    /// buttons, their markers, the stored code and the click; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Set(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "set button language":
                run.__SoundPlayed = true;
                _LanguageScr.Language_Do_Set(SET_P_Str_Of_Language);
                break;
        }
        yield break;
    }
}
