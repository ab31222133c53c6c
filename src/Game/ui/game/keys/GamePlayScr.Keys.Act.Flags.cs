/*
 * Lets the player choose a flag from a grid of tiles, and draws up a new organization. The chooser
 * serves three origins, named in ACT_P_M4_WhereWasOpenedFrom, and keeps the running choice in
 * ACT_P_M4_Flag_ID, where a tile's index is the flag's id. Its accept changes the country at once
 * for "gvm", but for the two editors it only fills their draft field and shows them again. Taps
 * arrive as switched-on outlines: a handler looks for the lit tab or tile, switches the outline
 * off and acts on that index. The organization editor gathers name, flag and type, and creates the
 * organization on accept.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The keys of the flag chooser (menu 4) and of the organization editor (menu 11).
public partial class GamePlayScr
{
    private IEnumerator<object?>? ACT_P_Keys_Flags(ButtonRun run) => run._WhatButton switch
    {
        "act m4 button title" => ACT_P_Step(ACT_P_M4_Title),
        "act m4 button flag" => ACT_P_Step(ACT_P_M4_Flag),
        "act m4 button search find" => ACT_P_Step(ACT_P_M4_Search),
        "act m4 button search cancel" => ACT_P_M4_Search_Cancel(),
        "act m4 button a" => ACT_P_M4_Accept(),
        "act m4 button b" => ACT_P_M4_Cancel(),
        "act m11 button change flag" => ACT_P_M4_Open_From_Editor("act m11"),
        "act m11 button change type" => ACT_P_Step(ACT_P_M11_Change_Type),
        "act m11 button accept" => ACT_P_M11_Accept(),
        "act m11 button cancel" => ACT_P_Step(() => ACT_P_Do_Close_To_Corner(_UIScr_MUI?.ACT_P_M11_Main)),
        _ => null,
    };

    /// <summary>The grid's height for <paramref name="n"/> tiles shown: rows of 14 tiles, 27 high, with two rows to spare.</summary>
    public static float ACT_P_M4_Grid_Height(int n) => (n + 28) / 14 * 27f;

    // the grid starts over: almost no height, scrolled to its top
    private static void ACT_P_Do_Reset_List(UIRect? content)
    {
        // Only the height and the vertical offset are replaced, so the width and horizontal place
        // set by the layout survive.
        if (content == null) return;
        content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, 0.1f);
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, 0);
    }

    private static void ACT_P_Do_Size_List(UIRect? content, float height)
    {
        if (content != null) content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, height);
    }

    // the preview of the flag being edited: its picture, and the catalogue's name and id unless it is the white flag
    private void ACT_P_M4_Do_Preview(Engine.Rendering.Sprite? picture, int flag)
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        if (mui.ACT_P_M4_Country_Flag != null) mui.ACT_P_M4_Country_Flag.Sprite = picture;
        // The texts for the white flag are written first and replaced only for a real id, so
        // nothing of the previously shown flag stays behind when the method returns early.
        Text(mui.ACT_P_M4_Country_Flag_Description, "");
        Text(mui.ACT_P_M4_Country_Flag_ID_txt, ACT_P_M4_White_ID_Text);
        if (flag == ID_None) return;
        Text(mui.ACT_P_M4_Country_Flag_Description, ACT_P_M4_Flag_Name(flag));
        Text(mui.ACT_P_M4_Country_Flag_ID_txt, "#" + flag.ToString(Culture.EnUs));
    }

    /// <summary>
    /// Gives an empty text when the flag texts are not loaded, the id is out of range or the entry
    /// is null, so the preview can write it without a check.
    /// </summary>
    private string ACT_P_M4_Flag_Name(int flag) =>
        _LangFlags is { } flags && flag >= 0 && flag < flags.UUI_Flag_Desc.Length ? flags.UUI_Flag_Desc[flag] ?? "" : "";

    private IEnumerator<object?> ACT_P_M4_Title_Nested(int tab = 0)
    {
        // Lighting the outline is how the tab is handed over: the title key carries no index, and
        // ACT_P_M4_Title looks for the lit one. The outline must therefore be on before the key is
        // pressed.
        if (At(_UIScr_MUI?.ACT_P_M4_TitleButtons_OUTs ?? [], tab) is { } outline) outline.Enabled = true;
        yield return MUI_P_TapOn_Buttons_Nested("act m4 button title");
    }

    // opened by the country panel for the current country's flag
    private void ACT_P_M4_Open_From_CountryPanel()
    {
        int c = Scene_Country_Currenting_ID;
        ACT_P_Menu(4)?.SetActive(true);
        Text(_UIScr_MUI?.ACT_P_M4_CountryOrganization_TXT, _LanguageScr.Other_CountryFlag_S);
        int flag = At(Ctrs_ID_Of_Flag, c);
        // The sprite already on the country's button is preferred to fetching one by id. A
        // negative id is turned into ID_None, the one value the preview takes as the white flag.
        ACT_P_M4_Do_Preview(At(UUI_Country_CB_A_FLGs, c)?.Sprite ?? Flag_Do_Return(flag), flag < 0 ? ID_None : flag);
    }

    // opened by the country editor or the organization editor, which it hides until it closes
    private IEnumerator<object?> ACT_P_M4_Open_From_Editor(string origin)
    {
        var mui = _UIScr_MUI;
        bool country = origin == "act m7";
        ACT_P_Issue_Type = "change flag";
        // Accept and cancel branch on this origin to know which editor to show again, so it has to
        // be one of the strings they handle.
        ACT_P_M4_WhereWasOpenedFrom = origin;
        // The choice starts as the editor's own draft flag, so accepting without tapping a tile
        // hands back the same id.
        ACT_P_M4_Flag_ID = country ? ACT_P_M7_Country_Flag_INT : ACT_P_M11_Organization_Flag_INT;
        Text(mui?.ACT_P_M4_CountryOrganization_TXT, country ? _LanguageScr.Other_CountryFlag_S : _LanguageScr.Other_OrganizationFlag_S);
        (country ? ACT_P_M7_Main : mui?.ACT_P_M11_Main)?.SetActive(false);
        ACT_P_Menu(4)?.SetActive(true);
        var icon = country ? ACT_P_M7_Country_Flag_ICO : mui?.ACT_P_M11_Organization_Flag_ICO;
        ACT_P_M4_Do_Preview(icon?.Sprite, ACT_P_M4_Flag_ID);
        // A country starts on tab 0 and an organization on tab 1. The inner routine is stepped by
        // hand so that its waits are passed on to whoever runs this one.
        var title = ACT_P_M4_Title_Nested(country ? 0 : 1);
        while (title.MoveNext()) yield return title.Current;
    }

    // a category tab: the search is given up and the tab's flags are listed in id order
    private void ACT_P_M4_Title()
    {
        // The tiles and their pictures are indexed below, so they are made sure of before the
        // arrays are read.
        ACT_P_M4_Do_Ensure_Tiles();
        var mui = _UIScr_MUI;
        if (mui == null) return;
        if (mui.ACT_P_M4_Filter_Search_IF != null) mui.ACT_P_M4_Filter_Search_IF.Text = "";
        if (mui.ACT_P_M4_Filter_Button_ICO != null) mui.ACT_P_M4_Filter_Button_ICO.Sprite = G_Ico_Search;
        ACT_P_Do_Reset_List(mui.ACT_P_M4_Flags_Content);
        int shown = 0;
        // Each tab is first given the plain color, and only one with its outline on is recolored
        // as selected and listed. The earlier tab thus loses its highlight without being
        // remembered.
        for (int t = 0; t < mui.ACT_P_M4_TitleButtons_OUTs.Length; t++)
        {
            var image = At(mui.ACT_P_M4_TitleButtons_IMGs, t);
            if (image != null) image.Color = Col_dIL_ORIG;
            if (mui.ACT_P_M4_TitleButtons_OUTs[t] is not { Enabled: true } outline) continue;
            // Switched off at once, otherwise the next press would find this tab lit as well as
            // the new one.
            outline.Enabled = false;
            if (image != null) image.Color = Col_dIL_selected;
            ACT_P_M4_Title_ID = t;
            shown = 0;
            for (int i = 0; i < mui.ACT_P_M4_Flags_GOBs.Length; i++)
            {
                if (mui.ACT_P_M4_Flags_GOBs[i] is not { } tile) continue;
                // Moving each tile to the end in turn leaves them in index order, whatever their
                // order was before.
                tile.SetAsLastSibling();
                if (At(ACT_P_M4_Flags_Flags, i) is { } picture) picture.Sprite = At(G_Flags_Countries_All, i);
                // The text holds one mark per tab, and '+' at position t lists the flag there:
                // "-+" shows it on tab 1 but not on tab 0. A leading '*' keeps the flag off the
                // tabs altogether, and a text too short for t counts as not listed.
                string cats = i < ACT_P_M4_Flags_IDs_Of_Categories.Length ? ACT_P_M4_Flags_IDs_Of_Categories[i] ?? "" : "";
                bool listed = !cats.StartsWith('*') && t < cats.Length && cats[t] == '+';
                tile.SetActive(listed);
                if (listed) shown++;
            }
        }
        // The height comes from whole-number division: 28 tiles give 56 / 14 = 4 rows, so 108, and
        // no tiles still give 2 rows, so 54.
        ACT_P_Do_Size_List(mui.ACT_P_M4_Flags_Content, ACT_P_M4_Grid_Height(shown));
        FlagChooserCard.Lay_Out(mui.ACT_P_M4_Flags_Content, shown);
        FlagChooserCard.Show_Count(mui.ACT_P_M4_Flags_Count_TXT, LanguageScr.Text_At(_LanguageScr.ACT_P_M4_Buttons_Titles_BTs, ACT_P_M4_Title_ID), shown, found: false);
    }

    // a tile: its flag becomes the choice and the preview shows it
    private void ACT_P_M4_Flag()
    {
        ACT_P_M4_Do_Ensure_Tiles();
        var mui = _UIScr_MUI;
        if (mui == null) return;
        // The index found is both the tile and the flag id. With no outline on there is no tap to
        // act on, and the choice stays as it was.
        int i = UUI_First_Outline_On(mui.ACT_P_M4_Flags_OUTs, mui.ACT_P_M4_Flags_OUTs.Length);
        if (i < 0) return;
        mui.ACT_P_M4_Flags_OUTs[i]!.Enabled = false;
        ACT_P_M4_Flag_ID = i;
        ACT_P_M4_Do_Preview(At(ACT_P_M4_Flags_Flags, i)?.Sprite, i);
    }

    // the search over every flag's names and tags (whatever the tab); the matches in id order
    private void ACT_P_M4_Search()
    {
        ACT_P_M4_Do_Ensure_Tiles();
        var mui = _UIScr_MUI;
        string query = mui?.ACT_P_M4_Filter_Search_IF?.Text ?? "";
        // An empty query leaves the present tab's listing untouched; going back to a tab is the
        // work of the cancel key.
        if (mui == null || query.Length == 0) return;
        ACT_P_Do_Reset_List(mui.ACT_P_M4_Flags_Content);
        // The set makes the test for each tile cheap and drops repeated ids, so its count is the
        // number of different flags found. Missing flag texts give an empty result, which hides
        // the tiles.
        var found = new HashSet<int>(_LangFlags?.Flag_Do_Search(query, mui.ACT_P_M4_Flags_GOBs.Length) ?? []);
        for (int i = 0; i < mui.ACT_P_M4_Flags_GOBs.Length; i++)
        {
            if (mui.ACT_P_M4_Flags_GOBs[i] is not { } tile) continue;
            bool match = found.Contains(i);
            tile.SetActive(match);
            if (!match) continue;
            tile.SetAsLastSibling();
            if (At(ACT_P_M4_Flags_Flags, i) is { } picture) picture.Sprite = At(G_Flags_Countries_All, i);
        }
        // The icon doubles as the state of the search: the cancel key acts only while it shows the
        // close sprite.
        if (mui.ACT_P_M4_Filter_Button_ICO != null) mui.ACT_P_M4_Filter_Button_ICO.Sprite = G_Ico_Close;
        ACT_P_Do_Size_List(mui.ACT_P_M4_Flags_Content, ACT_P_M4_Grid_Height(found.Count));
        FlagChooserCard.Lay_Out(mui.ACT_P_M4_Flags_Content, found.Count);
        FlagChooserCard.Show_Count(mui.ACT_P_M4_Flags_Count_TXT, _LanguageScr.Other_Found_S, found.Count, found: true);
    }

    private IEnumerator<object?> ACT_P_M4_Search_Cancel()
    {
        // With no search running there is nothing to give up. Otherwise the last tab is pressed
        // again, and its listing clears the query and puts the search icon back.
        if (_UIScr_MUI?.ACT_P_M4_Filter_Button_ICO is not { } icon || icon.Sprite != G_Ico_Close) yield break;
        var title = ACT_P_M4_Title_Nested(ACT_P_M4_Title_ID);
        while (title.MoveNext()) yield return title.Current;
    }

    // the accept, by the menu the chooser serves; the country editor moves the nations' flag counts only at its own accept
    private IEnumerator<object?> ACT_P_M4_Accept()
    {
        var mui = _UIScr_MUI;
        // Taken from the preview, so the editor's icon shows exactly the picture the player last
        // saw, including the white flag.
        var preview = mui?.ACT_P_M4_Country_Flag?.Sprite;
        switch (ACT_P_M4_WhereWasOpenedFrom)
        {
            case "gvm":
                Country_do_change_flag(Scene_Country_Currenting_ID, ACT_P_M4_Flag_ID);
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                break;
            case "act m7":
                ACT_P_M7_Country_Flag_INT = ACT_P_M4_Flag_ID;
                if (ACT_P_M7_Country_Flag_ICO != null) ACT_P_M7_Country_Flag_ICO.Sprite = preview;
                // Tells the country editor's accept to put the new sprite on the map's flags as
                // well; without it an edit would change only the stored flag and the buttons.
                ACT_P_M7_FlagChanged = true;
                ACT_P_Menu(4)?.SetActive(false);
                ACT_P_M7_Main?.SetActive(true);
                break;
            case "act m11":
                ACT_P_M11_Organization_Flag_INT = ACT_P_M4_Flag_ID;
                if (mui?.ACT_P_M11_Organization_Flag_ICO != null) mui.ACT_P_M11_Organization_Flag_ICO.Sprite = preview;
                ACT_P_Menu(4)?.SetActive(false);
                mui?.ACT_P_M11_Main?.SetActive(true);
                break;
        }
    }

    private IEnumerator<object?> ACT_P_M4_Cancel()
    {
        // The choice is not copied back, so the editor keeps its old flag, and the next opening
        // from it seeds the chooser with that flag again.
        switch (ACT_P_M4_WhereWasOpenedFrom)
        {
            case "gvm":
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                break;
            case "act m7":
                ACT_P_Menu(4)?.SetActive(false);
                ACT_P_M7_Main?.SetActive(true);
                break;
            case "act m11":
                ACT_P_Menu(4)?.SetActive(false);
                _UIScr_MUI?.ACT_P_M11_Main?.SetActive(true);
                break;
        }
    }

    // ---- the organization editor ----

    private void ACT_P_M11_Open()
    {
        // The name and icon are put back to their starting look, and the type text is rebuilt from
        // the type currently held in the draft.
        var mui = _UIScr_MUI;
        mui?.ACT_P_M11_Main?.SetActive(true);
        if (mui?.ACT_P_M11_Organization_Name_IF != null) mui.ACT_P_M11_Organization_Name_IF.Text = _LanguageScr.Other_OrganizationName_S;
        if (mui?.ACT_P_M11_Organization_Flag_ICO != null) mui.ACT_P_M11_Organization_Flag_ICO.Sprite = G_Flag_White;
        ACT_P_M11_Show_Type();
    }

    /// <summary>Names the chosen type under the editor's buttons, with what it suits.</summary>
    public void ACT_P_M11_Show_Type()
    {
        var t = _LanguageScr;
        int k = ACT_P_M11_Organization_Type_INT;
        // A type without a name shows nothing, one without a description shows its name alone, and
        // otherwise the two are joined with a colon.
        string name = LanguageScr.Text_At(t.OrganizationTypes_Ss, k), suits = LanguageScr.Text_At(t.Organization_Descriptions_Ss, k);
        Text(_UIScr_MUI?.ACT_P_M11_Organization_Type_TXT, name.Length == 0 ? "" : suits.Length == 0 ? name : name + ": " + suits);
    }

    private void ACT_P_M11_Change_Type()
    {
        var mui = _UIScr_MUI;
        mui?.ACT_P_M11_Main?.SetActive(false);
        mui?.ACT_P_M9_Main?.SetActive(true);
        ACT_P_M9_WhatToSelect = "type";
        // The list starts on the draft's type. Its accept writes the chosen row into the same
        // field and shows this editor again, so nothing is returned here.
        ACT_P_M9_Selected_ID = ACT_P_M11_Organization_Type_INT;
        (ACT_P_M9_Selected_NumOf_Current, ACT_P_M9_Selected_NumOf_Max) = (0, 1);
        ACT_P_Do_Set_Menu(9, "type");
    }

    /// <summary>The most organizations there may be.</summary>
    public const int ACT_P_M11_Organizations_Max = 32;

    private IEnumerator<object?> ACT_P_M11_Accept()
    {
        var mui = _UIScr_MUI;
        // The field's raw text, or null if there is no field, goes through the same name helper as
        // the country editor's.
        string name = ACT_P_Do_Return_Typed_Name(mui?.ACT_P_M11_Organization_Name_IF?.Text);
        int o = Organization_Do_Create(ACT_P_M11_Organization_ID, ID_None, Scene_Country_Currenting_ID, ACT_P_M11_Organization_Flag_INT,
            ACT_P_M11_Organization_Type_INT, name);
        ACT_P_Do_Close_To_Corner(mui?.ACT_P_M11_Main);
        // The lit outline tells the "orl organization" key which button was meant, so it is set
        // before the tap. A negative result from the creation falls back on the id the editor was
        // holding.
        if (At(CRN_P_ORL_OrganizationsButtons_Outlines, o >= 0 ? o : ACT_P_M11_Organization_ID) is { } outline) outline.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("orl organization");
        // The button takes the selected color once 32 organizations are alive and the plain color
        // below that. It is set after the creation, so the new one is counted.
        if (CRN_P_ORL_Button_IMG != null)
            CRN_P_ORL_Button_IMG.Color = Scene_NumberOf_Organizations_Alive >= ACT_P_M11_Organizations_Max ? Col_dIL_selected : Col_dIL_ORIG;
    }
}
