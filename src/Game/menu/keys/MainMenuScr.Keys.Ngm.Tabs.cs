namespace Sovereign.Game;

// The refresh of the new-game window's tabs other than the map tab when one is shown: the regions tab (its title, the
// map picture at its place with the capitals and armies, the country list rebuilt, the search emptied), the countries
// tab (nothing selected), the balance tab (no map) and the player tab; and the custom countries entering the shown
// scenario when the window opens after the custom-countries panel was used.
public partial class MainMenuScr
{
    partial void NGM_P_Do_Refresh_Tab(int tab)
    {
        switch (tab)
        {
            case 1:
                NGM_P_Do_Refresh_Regions_Tab();
                break;
            case 2:
                NGM_P_CTR_Do_Show_Nothing();
                At(NGM_P_Type_Of_Selected_IfIs_Organization_Or_War == "war" ? UUI_War_Mark_GOBs : UUI_Organization_Mark_GOBs, NGM_P_ID_Of_Selected_Organization_Or_War)?.SetActive(false);
                break;
            case 3:
                Map_Sampler_Selected?.Map_Main_GOB?.SetActive(false);
                Map_Sampler_Selected?.Map_Cities_GOB?.SetActive(false);
                break;
            case 4:
                NGM_P_PLA_Do_Refresh();
                break;
        }
    }

    private void NGM_P_Do_Refresh_Regions_Tab()
    {
        if (NGM_P_REG_LP_Title_TXT_WhatToShow == "player") NGM_P_REG_LP_Title_TXT = T_Other_CountriesOf_Player_S;
        else
        {
            NGM_P_REG_LP_Title_TXT_WhatToShow = "scenario";
            NGM_P_REG_LP_Title_TXT = T_Other_CountriesOf_Scenario_S;
        }
        if (NGM_P_REG_LP_Title_LBL != null) NGM_P_REG_LP_Title_LBL.Text = NGM_P_REG_LP_Title_TXT;
        Map_Sampler_Selected?.Map_Cities_GOB?.SetActive(true);
        NGM_P_Do_Point_Zoom(Maps_ScrollRect_2_RCT, Maps_Parent_2_RCT);
        // every map's picture is as wide as the view and starts at its left edge, so it stands at the example place
        // as it is: moving the pictures of Asia and America to the left would cut off their west and leave a strip
        // of nothing at their east
        NGM_P_Do_Place_Map_Picture(Maps_ScrollRect_2_RCT, Maps_Parent_2_RCT, Maps_Example_2_RCT);

        int n = Scene_NumberOf_Countries_Alive;
        var d = NGM_P_MAP_RP_Scenario_Selected;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            if (At(UUI_Country_GOBs, c) is not { } item) continue;
            bool listed = Is_Official_Country(c) || (c < UUI_Country_IsPlayable.Length && UUI_Country_IsPlayable[c] == '+');
            if (!listed && Row_Is_In_Use(Cell(Cell(d?.Ctr_String_Variables, c), 0)))
            {
                listed = true;
                n++;
            }
            item.SetActive(listed);
            NGM_P_REG_Do_Put_Item(c);
        }
        At(UUI_Country_Mark_GOBs, Scene_Country_ID_Currenting)?.SetActive(true);
        if (At(UUI_Country_Mark_IMGs, Scene_Country_ID_Currenting) is { } mark) mark.Sprite = G_Ico_Mark_Positive;
        if (NGM_P_REG_LP_Filter_Search_IF != null) NGM_P_REG_LP_Filter_Search_IF.Text = "";
        if (NGM_P_REG_LP_Filter_Button_ICO != null) NGM_P_REG_LP_Filter_Button_ICO.Sprite = G_Ico_Search;
        NGM_P_REG_LP_Filter_Result_Found_GOB?.SetActive(false);
        NGM_P_REG_LP_Filter_Result_Other_GOB?.SetActive(false);
        if (NGM_P_REG_LP_Content is { } content) content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, n * UiKit.RowHeight);
    }

    /// <summary>Country <paramref name="c"/>'s item at the end of the regions tab's list, its mark hidden.</summary>
    private void NGM_P_REG_Do_Put_Item(int c)
    {
        if (At(UUI_Country_GOBs, c) is { } item && NGM_P_REG_LP_Content != null)
        {
            item.SetParent(NGM_P_REG_LP_Content.GameObject);
            item.SetAsLastSibling();
        }
        At(UUI_Country_Mark_GOBs, c)?.SetActive(false);
    }

    private static bool Is_Plus(string? marks, int c) => marks != null && c < marks.Length && marks[c] == '+';

    /// <summary>The custom countries in use listed in the regions tab; after one was created or edited, each that the
    /// shown scenario does not hold yet enters it (an official country, or one the scenario holds, keeps the
    /// scenario's values), and every listed item shows the scenario's name, flag and colour.</summary>
    partial void NGM_P_Do_Enter_Custom_Countries()
    {
        var scenario = NGM_P_MAP_RP_Scenario_Selected;
        bool changed = MOD_P_Created || MOD_P_Edited;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            At(UUI_Country_GOBs, c)?.SetActive(false);
            if (!Is_Plus(UUI_Country_IsPlayable, c)) continue;
            NGM_P_REG_Do_Put_Item(c);
            At(UUI_Country_GOBs, c)?.SetActive(true);
            if (Is_Plus(UUI_Country_IsOfficial, c) || !changed || scenario == null || c >= scenario.Ctr_Int_Variables.Length) continue;

            if (!Row_Is_In_Use(Cell(Cell(scenario.Ctr_String_Variables, c), 0)))
            {
                var custom = Cell(_Countries_Data.Obj_Int_Variables, c) is { Length: >= 4 } ints ? ints : new int[8];
                var texts = Cell(_Countries_Data.Obj_String_Variables, c);
                scenario.Ctr_Int_Variables[c] = [GamePlayScr.ID_None, custom[0], custom[1], custom[2], custom[3], 0, 0, 0];
                scenario.Ctr_String_Variables[c] = ["++----", Cell(texts, 1) ?? "", Cell(texts, 2) ?? GamePlayScr.ColorString_White, null!];
                if (At(UUI_Country_FLGs, c) is { } flag) flag.Sprite = Flag_Do_Return(custom[0]);
            }
            else if (At(UUI_Country_FLGs, c) is { } flag)
                flag.Sprite = Flag_Do_Return(Cell(scenario.Ctr_Int_Variables, c) is { Length: > 1 } row ? row[1] : GamePlayScr.ID_None);
            var strings = scenario.Ctr_String_Variables[c];
            UUI_Country_Do_Set_Name(c, Cell(strings, 1) ?? "");
            if (c < UUI_Country_Color_CLRs.Length)
            {
                UUI_Country_Color_CLRs[c] = Color_Return_Of_String(Cell(strings, 2));
                UUI_Country_Color_STRs[c] = UUI_Country_Color_CLRs[c].ToRgbaString();
            }
        }
    }
}
