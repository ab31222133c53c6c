using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The keys of the country picker's search (sub-menu 2) and of the flag picker (sub-menu 4), with the openings of both.
// The country picker's accept and cancel write by its mode, for the editor that opened it.
public partial class MainMenuScr
{
    /// <summary>The code of a picker key, or null for a key of an other sub-menu (or of the editor's picks).</summary>
    private IEnumerator<object?>? ACT_P_Keys_Pickers(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "act m2 button search find": ACT_P_M2_Do_Search(); return Nothing();
            case "act m2 button search cancel": ACT_P_M2_Do_Search_Cancel(); return Nothing();
            case "act m4 button title": ACT_P_M4_Do_Title(); return Nothing();
            case "act m4 button flag": ACT_P_M4_Do_Flag(); return Nothing();
            case "act m4 button search find": ACT_P_M4_Do_Search(); return Nothing();
            case "act m4 button search cancel": return ACT_P_M4_Do_Search_Cancel();
            case "act m4 button a" when ACT_P_M4_Organization_Or_Country_STR == "country":
                if (ACT_P_M1_Country_Flag_ICO != null) ACT_P_M1_Country_Flag_ICO.Sprite = ACT_P_M4_Country_Flag?.Sprite;
                ACT_P_M1_Country_Flag_INT = ACT_P_M4_Flag_ID;
                ACT_P_M1_Main?.SetActive(true);
                ACT_P_M4_Main?.SetActive(false);
                return Nothing();
            case "act m4 button b" when ACT_P_M4_Organization_Or_Country_STR == "country":
                ACT_P_M1_Main?.SetActive(true);
                ACT_P_M4_Main?.SetActive(false);
                return Nothing();
        }
        return null;
    }

    private static void ACT_P_Do_Set_Height(UIRect? content, float height)
    {
        if (content != null) content.SizeDelta = new Vector2(content.SizeDelta.X, height);
    }

    // a list starts over: almost no height, scrolled to its top
    private static void ACT_P_Do_Reset_List(UIRect? content)
    {
        if (content == null) return;
        content.SizeDelta = new Vector2(content.SizeDelta.X, 0.1f);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -1);
    }

    // ---- the country picker ----

    /// <summary>Opens the country picker on the countries its opener offers, the vassals of the editor's country
    /// marked in the vassal mode.</summary>
    private void ACT_P_M2_Do_Open()
    {
        MUI_P_MainPanel_MenuNewGame?.SetActive(false);
        ACT_P_M2_Main?.SetActive(true);
        ACT_P_M2_Countries_WereOpened = true;
        ACT_P_M2_Countries_Selected_INT = ACT_P_M2_Countries_Avaliable_INT = 0;
        var marks = ACT_P_M2_Countries_IsMarked.PadRight(Scene_NumberOf_Countries_All, '-').ToCharArray();
        bool vassals = ACT_P_M2_Countries_WhereAddTo == "ctr vassal";
        for (int i = 0; i < Scene_NumberOf_Countries_All && i < UUI_Country_GOBs.Length; i++)
        {
            if (i >= ACT_P_M2_Countries_Blocked.Length || ACT_P_M2_Countries_Blocked[i] != '-' || UUI_Country_GOBs[i] is not { } item) continue;
            if (ACT_P_M2_Countries_Content != null) item.SetParent(ACT_P_M2_Countries_Content.GameObject);
            item.SetAsLastSibling();
            item.SetActive(true);
            At(UUI_Country_Mark_GOBs, i)?.SetActive(false);
            ACT_P_M2_Countries_Avaliable_INT++;
            if (!vassals || ACT_P_Scenario_Ints(i) is not { } row || row[2] != Scene_Country_ID_Currenting) continue;
            marks[i] = '+';
            ACT_P_M2_Countries_Selected_INT++;
            At(UUI_Country_Mark_GOBs, i)?.SetActive(true);
            if (At(UUI_Country_Mark_IMGs, i) is { } mark) mark.Sprite = G_Ico_Mark_Positive;
        }
        ACT_P_M2_Countries_IsMarked = new string(marks);
        if (ACT_P_M2_Countries_Selected_TXT != null) ACT_P_M2_Countries_Selected_TXT.Text = T_Other_Selected_S + ACT_P_M2_Countries_Selected_INT.ToString(CultureInfo.InvariantCulture);
        if (ACT_P_M2_Button_Accept_IMG != null) ACT_P_M2_Button_Accept_IMG.Color = vassals ? Col_Button_Original : Col_Button_Selected;
        ACT_P_M2_Do_Show_Without_Search();
    }

    // the search field empty, its button the search picture, no headers, the list as high as its offered rows
    private void ACT_P_M2_Do_Show_Without_Search()
    {
        if (ACT_P_M2_Filter_Search_IF != null) ACT_P_M2_Filter_Search_IF.Text = "";
        if (ACT_P_M2_Filter_Button_ICO != null) ACT_P_M2_Filter_Button_ICO.Sprite = G_Ico_Search;
        ACT_P_M2_Filter_Result_Found_GOB?.SetActive(false);
        ACT_P_M2_Filter_Result_Other_GOB?.SetActive(false);
        ACT_P_Do_Set_Height(ACT_P_M2_Countries_Content, ACT_P_M2_Countries_Avaliable_INT * 27 + 3);
    }

    /// <summary>"act m2 button search find": the offered countries whose name begins with the search come first, under
    /// their header and the highest id first; the others follow under theirs. Marks are kept.</summary>
    private void ACT_P_M2_Do_Search()
    {
        string query = ACT_P_M2_Filter_Search_IF?.Text ?? "";
        if (query.Length == 0) return;
        var content = ACT_P_M2_Countries_Content;
        ACT_P_Do_Reset_List(content);
        ACT_P_M2_Filter_Result_Other_GOB?.SetAsFirstSibling();
        string q = SearchText.Fold(query);
        int found = 0;
        for (int i = 0; i < Scene_NumberOf_Countries_All && i < UUI_Country_GOBs.Length; i++)
        {
            if (UUI_Country_GOBs[i] is not { } item || content == null || item.Parent != content.GameObject || !item.ActiveSelf) continue;
            if (!SearchText.Begins_With((uint)i < (uint)UUI_Country_TXTs.Length ? UUI_Country_TXTs[i] : "", q)) continue;
            item.SetAsFirstSibling();
            found++;
        }
        if (ACT_P_M2_Filter_Button_ICO != null) ACT_P_M2_Filter_Button_ICO.Sprite = G_Ico_Close;
        ACT_P_M2_Filter_Result_Found_GOB?.SetAsFirstSibling();
        ACT_P_M2_Filter_Result_Found_GOB?.SetActive(true);
        ACT_P_M2_Filter_Result_Other_GOB?.SetActive(true);
        ACT_P_M2_Filter_Result_None?.GameObject.SetActive(found == 0);
        if (ACT_P_M2_Filter_Result_Found_TXT != null) ACT_P_M2_Filter_Result_Found_TXT.Text = T_Other_Found_S + found.ToString(CultureInfo.InvariantCulture);
        if (ACT_P_M2_Filter_Result_Other_TXT != null) ACT_P_M2_Filter_Result_Other_TXT.Text = T_Other_Other_S + (ACT_P_M2_Countries_Avaliable_INT - found).ToString(CultureInfo.InvariantCulture);
        ACT_P_Do_Set_Height(content, ACT_P_M2_Countries_Avaliable_INT * 27 + 54);
    }

    /// <summary>"act m2 button search cancel" (only while a search is applied): the list in id order again.</summary>
    private void ACT_P_M2_Do_Search_Cancel()
    {
        if (ACT_P_M2_Filter_Button_ICO is not { } icon || icon.Sprite == null || icon.Sprite != G_Ico_Close) return;
        var content = ACT_P_M2_Countries_Content;
        for (int i = 0; i < Scene_NumberOf_Countries_All && i < UUI_Country_GOBs.Length; i++)
            if (UUI_Country_GOBs[i] is { } item && content != null && item.Parent == content.GameObject) item.SetAsLastSibling();
        ACT_P_M2_Do_Show_Without_Search();
    }

    // ---- the flag picker ----

    // the preview of the flag being chosen: its picture, and the catalogue's name and id unless it is the white flag
    private void ACT_P_M4_Do_Preview(Engine.Rendering.Sprite? picture, int flag)
    {
        if (ACT_P_M4_Country_Flag != null) ACT_P_M4_Country_Flag.Sprite = picture;
        if (ACT_P_M4_Country_Flag_Description != null) ACT_P_M4_Country_Flag_Description.Text = "";
        if (ACT_P_M4_Country_Flag_ID_txt != null) ACT_P_M4_Country_Flag_ID_txt.Text = ACT_P_M4_White_ID_Text;
        if (flag == GamePlayScr.ID_None) return;
        if (ACT_P_M4_Country_Flag_Description != null)
            ACT_P_M4_Country_Flag_Description.Text = UiKit.PlainText(_LangFlags is { } flags && (uint)flag < (uint)flags.UUI_Flag_Desc.Length ? flags.UUI_Flag_Desc[flag] : "", -1);
        if (ACT_P_M4_Country_Flag_ID_txt != null) ACT_P_M4_Country_Flag_ID_txt.Text = "#" + flag.ToString(CultureInfo.InvariantCulture);
    }

    // category <paramref name="tab"/> listed by a nested tap of its button
    private IEnumerator<object?> ACT_P_M4_Do_List_Title(int tab)
    {
        if (At(ACT_P_M4_TitleButtons_OUTs, tab) is { } outline) outline.Enabled = true;
        yield return MUI_P_TapOn_Buttons_IE("act m4 button title");
    }

    /// <summary>"act m1 button change flag": the flag picker over the form, on the form's flag.</summary>
    private IEnumerator<object?> ACT_P_M4_Do_Open_For_Country()
    {
        ACT_P_M1_Main?.SetActive(false);
        ACT_P_M4_Main?.SetActive(true);
        ACT_P_M4_Organization_Or_Country_STR = "country";
        ACT_P_M4_Flag_ID = ACT_P_M1_Country_Flag_INT;
        ACT_P_M4_Do_Preview(ACT_P_M1_Country_Flag_ICO?.Sprite, ACT_P_M4_Flag_ID);
        if (ACT_P_M4_SubTitle != null) ACT_P_M4_SubTitle.Text = T_Other_FlagOfCountry_S;
        return ACT_P_M4_Do_List_Title(0);
    }

    /// <summary>The flag picker for the organization selected in the editor, on its flag.</summary>
    private IEnumerator<object?> ACT_P_M4_Do_Open_For_Organization()
    {
        MUI_P_MainPanel_MenuNewGame?.SetActive(false);
        ACT_P_M4_Main?.SetActive(true);
        int o = NGM_P_ID_Of_Selected_Organization_Or_War;
        var row = Cell(NGM_P_MAP_RP_Scenario_Selected?.Org_Int_Variables, o);
        int flag = row is { Length: > 0 } ? row[0] : GamePlayScr.ID_None;
        ACT_P_M4_Do_Preview(At(UUI_Organization_FLGs, o)?.Sprite, flag);
        if (ACT_P_M4_SubTitle != null) ACT_P_M4_SubTitle.Text = T_Other_FlagOfOrganization_S;
        return ACT_P_M4_Do_List_Title(1);
    }

    /// <summary>"act m4 button title": the search given up, the chosen category's flags listed in id order.</summary>
    private void ACT_P_M4_Do_Title()
    {
        if (ACT_P_M4_Filter_Search_IF != null) ACT_P_M4_Filter_Search_IF.Text = "";
        if (ACT_P_M4_Filter_Button_ICO != null) ACT_P_M4_Filter_Button_ICO.Sprite = G_Ico_Search;
        ACT_P_Do_Reset_List(ACT_P_M4_Flags_Content);
        int shown = 0;
        for (int k = 0; k < ACT_P_M4_TitleButtons_OUTs.Length; k++)
        {
            var image = At(ACT_P_M4_TitleButtons_IMGs, k);
            if (image != null) image.Color = Col_Button_Original;
            if (ACT_P_M4_TitleButtons_OUTs[k] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            if (image != null) image.Color = Col_Button_Selected;
            ACT_P_M4_Title_ID = k;
            shown = 0;
            for (int i = 0; i < ACT_P_M4_Flags_GOBs.Length; i++)
            {
                if (ACT_P_M4_Flags_GOBs[i] is not { } item) continue;
                item.SetAsLastSibling();
                if (At(ACT_P_M4_Flags_Flags, i) is { } picture) picture.Sprite = (uint)i < (uint)G_Flags_Countries_All.Length ? G_Flags_Countries_All[i] : null;
                string categories = i < ACT_P_M4_Flags_IDs_Of_Categories.Length ? ACT_P_M4_Flags_IDs_Of_Categories[i] ?? "" : "";
                bool listed = !categories.StartsWith('*') && k < categories.Length && categories[k] == '+';
                item.SetActive(listed);
                if (listed) shown++;
            }
        }
        ACT_P_Do_Set_Height(ACT_P_M4_Flags_Content, GamePlayScr.ACT_P_M4_Grid_Height(shown));
        FlagChooserCard.Lay_Out(ACT_P_M4_Flags_Content, shown);
        FlagChooserCard.Show_Count(ACT_P_M4_Flags_Count_TXT, LanguageScr.Text_At(T_ACT_P_M4_Buttons_Titles_BTs, ACT_P_M4_Title_ID), shown, found: false);
    }

    /// <summary>"act m4 button flag": the tapped flag becomes the choice and the preview shows it.</summary>
    private void ACT_P_M4_Do_Flag()
    {
        int i = MUI_P_Do_Take_Outline(ACT_P_M4_Flags_OUTs);
        if (i < 0) return;
        ACT_P_M4_Flag_ID = i;
        ACT_P_M4_Do_Preview(At(ACT_P_M4_Flags_Flags, i)?.Sprite, i);
    }

    /// <summary>"act m4 button search find": the flags of every category whose names or tags begin with the search,
    /// or whose id it is, in id order.</summary>
    private void ACT_P_M4_Do_Search()
    {
        string query = ACT_P_M4_Filter_Search_IF?.Text ?? "";
        if (query.Length == 0) return;
        ACT_P_Do_Reset_List(ACT_P_M4_Flags_Content);
        var found = new HashSet<int>(_LangFlags?.Flag_Do_Search(query, G_Flags_Countries_All.Length) ?? []);
        for (int i = 0; i < ACT_P_M4_Flags_GOBs.Length; i++)
        {
            if (ACT_P_M4_Flags_GOBs[i] is not { } item) continue;
            bool match = found.Contains(i);
            item.SetActive(match);
            if (match) item.SetAsLastSibling();
        }
        if (ACT_P_M4_Filter_Button_ICO != null) ACT_P_M4_Filter_Button_ICO.Sprite = G_Ico_Close;
        ACT_P_Do_Set_Height(ACT_P_M4_Flags_Content, GamePlayScr.ACT_P_M4_Grid_Height(found.Count));
        FlagChooserCard.Lay_Out(ACT_P_M4_Flags_Content, found.Count);
        FlagChooserCard.Show_Count(ACT_P_M4_Flags_Count_TXT, T_Other_Found_S, found.Count, found: true);
    }

    /// <summary>"act m4 button search cancel" (only while a search is applied): the chosen category again.</summary>
    private IEnumerator<object?> ACT_P_M4_Do_Search_Cancel()
    {
        if (ACT_P_M4_Filter_Button_ICO is not { } icon || icon.Sprite == null || icon.Sprite != G_Ico_Close) yield break;
        var title = ACT_P_M4_Do_List_Title(ACT_P_M4_Title_ID);
        while (title.MoveNext()) yield return title.Current;
    }
}
