namespace Sovereign.Game;

// The "set" keys of the menu's key handler: the settings panel. Every change of a switch is stored at once as "+" or
// "-", where the game screens read it.
public partial class MainMenuScr
{
    /// <summary>The code of a "set" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Set(ButtonRun run)
    {
        var prefs = Manager.Preferences;
        switch (run._WhatButton)
        {
            case "set open/close":
                bool open = SET_P_Main is { ActiveSelf: true };
                MUI_P_MainPanel_BG?.SetActive(!open);
                MUI_P_MainPanel_MenuButtons?.SetActive(open);
                SET_P_Main?.SetActive(!open);
                break;
            case "set button language":
                run.__SoundPlayed = true;
                for (int i = 0; i < SET_P_Language_OUTs.Length; i++)
                {
                    if (SET_P_Language_OUTs[i] is not { Enabled: true } outline) continue;
                    outline.Enabled = false;
                    if (At(SET_P_Language_MRKs, i) is { ActiveSelf: true }) continue;
                    if (SET_P_SFX_IsOn) OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
                    At(SET_P_Language_MRKs, SET_P_ID_Of_Language)?.SetActive(false);
                    SET_P_ID_Of_Language = i;
                    At(SET_P_Language_MRKs, i)?.SetActive(true);
                    if (LanguageCatalogue.Of_Button(i)?.Code is { } code)
                    {
                        SET_P_Str_Of_Language = code;
                        prefs.SetString("SET_P_Language", code);
                    }
                    Language_Do_Set(SET_P_Str_Of_Language);
                    break;
                }
                break;
            case "set button sfx":
                SET_P_Do_Toggle(prefs, SET_P_SFX_OUTs, SET_P_SFX_MRKs, "SET_P_SFX_", music: true);
                break;
            case "set button confirmations":
                SET_P_Do_Toggle(prefs, SET_P_Confirmations_OUTs, SET_P_Confirmations_MRKs, "SET_P_Confirmations_", music: false);
                break;
            case "set button other":
                SET_P_Do_Toggle(prefs, SET_P_Other_OUTs, SET_P_Other_MRKs, "SET_P_Other_", music: false);
                break;
        }
        yield break;
    }

    /// <summary>Toggles every switch whose outline is on, in index order, and stores it; switch 1 of the sounds is the
    /// music, which starts or stops with it.</summary>
    private void SET_P_Do_Toggle(Engine.Storage.Preferences prefs, Engine.UI.SelectionOutline?[] outlines, Engine.GameObject?[] markers, string key, bool music)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            if (outlines[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            var marker = At(markers, i);
            bool on = marker is not { ActiveSelf: true };
            marker?.SetActive(on);
            prefs.SetString(key + i.ToString(System.Globalization.CultureInfo.InvariantCulture), on ? "+" : "-");
            if (!music || i != 1) continue;
            if (on) Manager.Platform.Audio.Play(AUD_Music_Track_1, loop: true);
            else Manager.Platform.Audio.Stop(AUD_Music_Track_1);
        }
    }
}
