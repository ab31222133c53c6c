/*
 * Carries out the main menu buttons, either by switching panels here or by running another key's
 * code and waiting for it. Quit, tutorial and the social links pass twice through the same case:
 * with no dialog open the key only raises one, and the same key arriving while the dialog is open
 * does the act. EVE_P_Is_Open therefore decides which half runs. Choices of the new-game panel are
 * put back by marking item 0 as tapped and then running that item's key.
 */
namespace Sovereign.Game;

// The "mmn" keys of the menu's key handler: the main menu buttons. Every "mmn" key first turns a version check that
// was stopped while connecting into "failed", then clicks itself.
public partial class MainMenuScr
{
    /// <summary>The code of a "mmn" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mmn(ButtonRun run)
    {
        // Must run before the switch: the update key has no case for "connecting", so a check
        // stopped in that state could not be started again from its button.
        MMN_P_Do_Repair_Status();
        MUI_P_Do_Own_Click(run);
        switch (run._WhatButton)
        {
            case "mmn button update available":
                // The check is stepped by hand, and each wait or request it yields is handed on,
                // so this routine pauses exactly where the check does.
                var check = MMN_P_Do_Update_Available(run);
                while (check.MoveNext()) yield return check.Current;
                break;
            case "mmn button load game":
                yield return MUI_P_TapOn_Buttons_IE("dat open/close");
                break;
            case "mmn button new game":
                MUI_P_MainPanel_BG?.SetActive(true);
                MUI_P_MainPanel_MenuButtons?.SetActive(false);
                MUI_P_MainPanel_MenuNewGame?.SetActive(true);
                // Only a visit to the custom-countries panel since the last new game makes the
                // steps below necessary; otherwise showing the panel is enough.
                if (!MOD_P_Opened) break;
                if (NGM_P_ID_Of_Selected_Title != 0)
                {
                    MMN_P_Do_Outline_On(NGM_P_TTL_OUTs, 0);
                    yield return MUI_P_TapOn_Buttons_IE("ngm ttl button");
                }
                NGM_P_Do_Enter_Custom_Countries();
                // Cleared so that the next new game skips these steps until "mod open/close" sets
                // MOD_P_Opened again.
                MOD_P_Opened = MOD_P_Created = MOD_P_Edited = false;
                break;
            case "mmn button manual":
                yield return MUI_P_TapOn_Buttons_IE("mnu open/close");
                break;
            case "mmn button settings":
                yield return MUI_P_TapOn_Buttons_IE("set open/close");
                break;
            case "mmn button quit":
                if (!EVE_P_Is_Open)
                {
                    EVE_P_Do_Raise("mmn button quit", "confirmation");
                    break;
                }
                MUI_P_MainPanel_MenuButtons?.SetActive(false);
                EVE_P_Main?.SetActive(false);
                MUI_P_MainPanel_BG?.SetActive(false);
                MUI_P_MainPanel_Wait?.SetActive(true);
                Manager.Platform.AppQuit.Quit();
                break;
            case "mmn button tutorial":
                if (!EVE_P_Is_Open)
                {
                    EVE_P_Do_Raise("mmn button tutorial", "confirmation");
                    break;
                }
                // Title, map and scenario go back to item 0 before the tutorial starts. With title
                // 2 chosen, outline 0 goes on and the title key runs; with title 0 the step is
                // skipped.
                if (NGM_P_ID_Of_Selected_Title != 0)
                {
                    MMN_P_Do_Outline_On(NGM_P_TTL_OUTs, 0);
                    yield return MUI_P_TapOn_Buttons_IE("ngm ttl button");
                }
                if (Scene_Selected_Map_ID_Currenting != 0)
                {
                    // The changed mark is dropped before the key runs, so the key meets a scenario
                    // that counts as unchanged.
                    NGM_P_Scenario_HasBeenChanged = false;
                    MMN_P_Do_Outline_On(NGM_P_MAP_LP_Map_OUTs, 0);
                    yield return MUI_P_TapOn_Buttons_IE("ngm map lp map");
                }
                // Tested only after the map key has finished, so it sees the scenario id as that
                // key left it.
                if (Scene_Selected_Scenario_ID_Currenting != 0)
                {
                    NGM_P_Scenario_HasBeenChanged = false;
                    MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_Official_OUTs, 0);
                    yield return MUI_P_TapOn_Buttons_IE("ngm map rp scenario official");
                }
                MUI_P_MainPanel_MenuNewGame?.SetActive(false);
                // The flag is set and the canvas shown before ManualStart_Menu runs.
                Game_Is_Tutorial = true;
                Convas_Tutorial?.SetActive(true);
                _TutorialScr?.ManualStart_Menu();
                EVE_P_Main?.SetActive(false);
                MUI_P_MainPanel_BG?.SetActive(false);
                MUI_P_MainPanel_MenuButtons?.SetActive(true);
                break;
            case "mmn button faq":
                EVE_P_Do_Raise("mmn button faq", "information");
                break;
            case "mmn button ads":
                EVE_P_Do_Raise("mmn button ads", "information");
                break;
            case "mmn button modifications":
                MUI_P_TapOn_Buttons("mod open/close");
                break;
            case "mmn button social telegram":
            case "mmn button social discord":
            case "mmn button social youtube":
            case "mmn button social vk":
                if (!EVE_P_Is_Open)
                {
                    // The four links share one dialog, "mmn open link", so the tapped key is kept
                    // here and its link in EVE_P_Issue_STR.
                    EVE_P_Issue_Type2 = run._WhatButton;
                    EVE_P_Issue_STR = MMN_P_Link_Of(run._WhatButton);
                    EVE_P_Do_Raise("mmn open link", "confirmation");
                    break;
                }
                MUI_P_MainPanel_MenuButtons?.SetActive(true);
                EVE_P_Main?.SetActive(false);
                MUI_P_MainPanel_BG?.SetActive(false);
                // The link is worked out again from the key, not read back from the dialog's text.
                Manager.Platform.UrlOpener.Open(MMN_P_Link_Of(run._WhatButton));
                break;
        }
    }

    /// <summary>The build's link of a social-link key (the chat server's by the language: the Russian-speaking one for
    /// "RU", the English-speaking one for any other); the text "null" for any other key.</summary>
    public string MMN_P_Link_Of(string key) => key switch
    {
        "mmn button social telegram" => MenuLinks.Telegram,
        "mmn button social discord" => SET_P_Str_Of_Language == "RU" ? MenuLinks.DiscordRussian : MenuLinks.DiscordEnglish,
        "mmn button social youtube" => MenuLinks.YouTube,
        "mmn button social vk" => MenuLinks.VK,
        _ => "null",
    };

    /// <summary>
    /// Marks item i as the tapped one for a key run from code; where there is no outline, nothing
    /// is marked.
    /// </summary>
    private static void MMN_P_Do_Outline_On(Engine.UI.SelectionOutline?[] outlines, int i)
    {
        if (At(outlines, i) is { } outline) outline.Enabled = true;
    }
}
