namespace Sovereign.Game;

// The refresh of the new-game window's tabs other than the map tab when one is shown: the regions tab (its title, the
// map picture at its place with the capitals and armies, the country list rebuilt, the search emptied) and the countries
// tab (nothing selected). Still missing: the balance and player tabs.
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
            if (NGM_P_REG_LP_Content != null) item.SetParent(NGM_P_REG_LP_Content.GameObject);
            item.SetAsLastSibling();
            At(UUI_Country_Mark_GOBs, c)?.SetActive(false);
        }
        At(UUI_Country_Mark_GOBs, Scene_Country_ID_Currenting)?.SetActive(true);
        if (At(UUI_Country_Mark_IMGs, Scene_Country_ID_Currenting) is { } mark) mark.Sprite = G_Ico_Mark_Positive;
        if (NGM_P_REG_LP_Filter_Search_IF != null) NGM_P_REG_LP_Filter_Search_IF.Text = "";
        if (NGM_P_REG_LP_Filter_Button_ICO != null) NGM_P_REG_LP_Filter_Button_ICO.Sprite = G_Ico_Search;
        if (NGM_P_REG_LP_Filter_Button != null) NGM_P_REG_LP_Filter_Button.Key = "ngm reg lp search find";
        NGM_P_REG_LP_Filter_Result_Found_GOB?.SetActive(false);
        NGM_P_REG_LP_Filter_Result_Other_GOB?.SetActive(false);
        if (NGM_P_REG_LP_Content is { } content) content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, n * UiKit.RowHeight);
    }
}
