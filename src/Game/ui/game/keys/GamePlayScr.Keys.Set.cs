using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "set" keys of the main button handler: the settings panel. A switch is on while its mark is shown; each flip is
// written to the preferences at once ("+" on, "-" off).
public partial class GamePlayScr
{
    /// <summary>The code of a "set" key; every key, and an other key, ends by the click-sound rule, except the
    /// language, which clicks only when it changes.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Set(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "set open/close":
                bool open = SET_P_Main is { ActiveSelf: true };
                PAU_P_Main?.SetActive(open);
                SET_P_Main?.SetActive(!open);
                break;
            case "set button language":
                run.__SoundPlayed = true;
                if (SET_P_Do_Choose_Language()) yield return MUI_P_TapOn_Buttons_Nested("vie search cancel");
                break;
            case "set button sfx":
                SET_P_Do_Flip_Switches(SET_P_SFX_OUTs, SET_P_SFX_MRKs, "SET_P_SFX_", (i, on) =>
                {
                    if (i != 1) return;
                    if (on) PlayHolderMusic(AUD_Music_Track_1);
                    else StopHolderSound(AUD_Music_Track_1);
                });
                break;
            case "set button confirmations":
                SET_P_Do_Flip_Switches(SET_P_Confirmations_OUTs, SET_P_Confirmations_MRKs, "SET_P_Confirmations_", null);
                break;
            case "set button other":
                SET_P_Do_Flip_Switches(SET_P_Other_OUTs, SET_P_Other_MRKs, "SET_P_Other_", (i, on) =>
                {
                    if (i == 1) MUI_P_Slider_GOB?.SetActive(on);
                });
                break;
        }
    }

    /// <summary>"set button language": the first language button whose outline is on and whose mark is not yet
    /// shown becomes the chosen one (with a click while the sounds are on, even during the start-up), its code is
    /// stored and the screen's texts are set for it. True when the language changed. A screen without language
    /// buttons takes the stored code as it is.</summary>
    private bool SET_P_Do_Choose_Language()
    {
        if (SET_P_Language_OUTs.Length == 0)
        {
            _LanguageScr.Language_Do_Set(SET_P_Str_Of_Language);
            return false;
        }
        for (int i = 0; i < SET_P_Language_OUTs.Length; i++)
        {
            if (SET_P_Language_OUTs[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            if (At(SET_P_Language_MRKs, i) is { ActiveSelf: true }) continue;
            if (SET_P_SFX_IsOn) PlayHolderSound(AUD_UI_Clicked_Standard);
            At(SET_P_Language_MRKs, SET_P_ID_Of_Language)?.SetActive(false);
            SET_P_ID_Of_Language = i;
            At(SET_P_Language_MRKs, i)?.SetActive(true);
            if (LanguageCatalogue.Of_Button(i)?.Code is { } code) SET_P_Str_Of_Language = code;
            Map_Preferences?.SetString("SET_P_Language", SET_P_Str_Of_Language);
            _LanguageScr.Language_Do_Set(SET_P_Str_Of_Language);
            return true;
        }
        return false;
    }

    /// <summary>Flips every switch of a group whose outline is on, in rising order: its mark is hidden when it was
    /// shown (within the shown panel), else shown, and the preference <paramref name="prefix"/> + i gets "-" or "+";
    /// <paramref name="then"/> gets the index and the new state.</summary>
    private void SET_P_Do_Flip_Switches(SelectionOutline?[] outlines, GameObject?[] marks, string prefix, Action<int, bool>? then)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            if (outlines[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            var mark = At(marks, i);
            bool on = mark is not { ActiveInHierarchy: true };
            mark?.SetActive(on);
            Map_Preferences?.SetString(prefix + i.ToString(Culture.EnUs), on ? "+" : "-");
            then?.Invoke(i, on);
        }
    }
}
