using System.Globalization;
using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The "mod" keys of the menu's key handler: the custom-countries panel, its list and its create button.
public partial class MainMenuScr
{
    /// <summary>The code of a "mod" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mod(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "mod open/close":
                MOD_P_Do_Open_Close();
                break;
            case "mod button accept":
                MUI_P_MainPanel_BG?.SetActive(false);
                MOD_P_Main?.SetActive(false);
                MUI_P_MainPanel_MenuButtons?.SetActive(true);
                break;
            case "mod button create country":
                if (!MUI_P_Check_If_Enabled(MOD_P_Button_Create_IMG)) break;
                for (int c = 120; c < Scene_NumberOf_Countries_All; c++)
                {
                    if (Is_Official_Country(c) || UUI_Country_Is_Playable(c)) continue;
                    ACT_P_M1_Country_ID = c;
                    break;
                }
                ACT_P_Issue_Type = "change country";
                ACT_P_M1_Country_Create_Or_Edit_STR = "create";
                ACT_P_M1_Country_WhereWasOpenedFrom = "mod";
                yield return MUI_P_TapOn_Buttons_IE("act open/close");
                break;
        }
    }

    /// <summary>Country <paramref name="c"/> is in use: official, or a custom country that exists.</summary>
    private bool UUI_Country_Is_Playable(int c) => (uint)c < (uint)UUI_Country_IsPlayable.Length && UUI_Country_IsPlayable[c] == '+';

    // the panel closes when it is shown; else it opens on the custom countries in id order
    private void MOD_P_Do_Open_Close()
    {
        if (MOD_P_Main is { ActiveSelf: true })
        {
            MUI_P_MainPanel_BG?.SetActive(false);
            MUI_P_MainPanel_MenuButtons?.SetActive(true);
            MOD_P_Main.SetActive(false);
            return;
        }
        MUI_P_MainPanel_BG?.SetActive(true);
        MUI_P_MainPanel_MenuButtons?.SetActive(false);
        MOD_P_Main?.SetActive(true);
        MOD_P_Opened = true;
        MOD_P_Created = MOD_P_Edited = false;
        MOD_P_Do_Show_Count();
        var d = _Countries_Data;
        for (int i = 0; i < Scene_NumberOf_Countries_All && i < UUI_Country_GOBs.Length; i++)
        {
            if (UUI_Country_GOBs[i] is not { } item) continue;
            if (MOD_P_Countries_Content != null) item.SetParent(MOD_P_Countries_Content.GameObject);
            item.SetActive(false);
            item.SetAsLastSibling();
            At(UUI_Country_Mark_GOBs, i)?.SetActive(false);
            if (Is_Official_Country(i) || !UUI_Country_Is_Playable(i)) continue;
            item.SetActive(true);
            var ints = Cell(d.Obj_Int_Variables, i);
            var strings = Cell(d.Obj_String_Variables, i);
            if (At(UUI_Country_FLGs, i) is { } flag) flag.Sprite = Flag_Do_Return(ints is { Length: > 0 } ? ints[0] : GamePlayScr.ID_None);
            UUI_Country_Do_Set_Name(i, Cell(strings, 1) ?? "");
            var color = Color_Return_Of_String(Cell(strings, 2));
            UUI_Country_Color_CLRs[i] = color;
            UUI_Country_Color_STRs[i] = color.ToRgbaString();
        }
        if (MOD_P_Countries_Content is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, Scene_NumberOf_Countries_Created * 27 + 3);
    }

    /// <summary>The create button (disabled at 40 custom countries), the counter "Created: n / 40 " and the empty list's note.</summary>
    private void MOD_P_Do_Show_Count()
    {
        if (MOD_P_Button_Create_IMG != null)
            MOD_P_Button_Create_IMG.Color = Scene_NumberOf_Countries_Created >= MOD_P_Countries_Max ? Col_Button_Selected : Col_Button_Original;
        if (MOD_P_Countries_Created_TXT != null)
            MOD_P_Countries_Created_TXT.Text = T_Other_Created_S + Scene_NumberOf_Countries_Created.ToString(CultureInfo.InvariantCulture) + " / 40 ";
        MOD_P_Countries_Empty_GOB?.SetActive(Scene_NumberOf_Countries_Created == 0);
    }
}
