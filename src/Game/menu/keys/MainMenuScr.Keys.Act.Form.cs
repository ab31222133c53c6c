/*
 * Opens, fills and closes a panel that edits one country, either from the custom country list
 * ("mod") or from the scenario editor ("ngm"). ACT_P_Keys_Form sends each key to its method.
 * Before "act open/close" runs, the issue type, country id, mode and origin must be set, because
 * ACT_P_Do_Open_Close chooses the sub-menu and the source of the values from them. The pickers
 * then change the form's fields, and ACT_P_M1_Do_Accept copies those to the country's own record,
 * the scenario row or both. Vassal changes go another way: opening takes a snapshot of vassal
 * counts and owners, and ACT_P_M1_Do_Cancel puts it back.
 */
using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The action panel's opening and closing and the keys of the country form (sub-menu 1) and of the governance or
// ideology picker (sub-menu 5). The form holds its values in its own fields and writes them only on accept.
public partial class MainMenuScr
{
    /// <summary>The code of a form key, or null for a key of an other sub-menu.</summary>
    private IEnumerator<object?>? ACT_P_Keys_Form(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "act open/close": return ACT_P_Do_Open_Close();
            case "act m1 button accept": ACT_P_M1_Do_Accept(); return Nothing();
            case "act m1 button cancel": ACT_P_M1_Do_Cancel(); return Nothing();
            case "act m1 button change flag": return ACT_P_M4_Do_Open_For_Country();
            // The form's colour picture keeps its colour while the colour editor is open; only
            // that editor's accept overwrites it, so cancelling there leaves nothing to undo.
            case "act m1 button change color":
                ACT_P_M1_Main?.SetActive(false);
                At(ACT_P_M_ALL_Main, 8)?.SetActive(true);
                ACT_P_Do_Set_Menu(8, "act m1");
                return Nothing();
            case "act m1 button change ideology": ACT_P_M5_Do_Open("ideology"); return Nothing();
            case "act m1 button change governance": ACT_P_M5_Do_Open("governance"); return Nothing();
            case "act m1 button change vassals": return ACT_P_M1_Do_Change_Vassals();
            case "act m5 button governance or ideology": ACT_P_M5_Do_Choose(); return Nothing();
            case "act m5 button accept":
                ACT_P_M1_Main?.SetActive(true);
                ACT_P_M5_Main?.SetActive(false);
                // The choice goes only into the form's field, picked by the word that
                // ACT_P_M5_Do_Open stored. The country itself changes later, on the form's accept,
                // so cancelling the form still drops this choice.
                if (ACT_P_M5_Governance_Or_Ideology == "governance") ACT_P_M1_Country_Governance_INT = ACT_P_M5_Governance_Or_Ideology_Selected_ID;
                else if (ACT_P_M5_Governance_Or_Ideology == "ideology") ACT_P_M1_Country_Ideology_INT = ACT_P_M5_Governance_Or_Ideology_Selected_ID;
                return Nothing();
            case "act m5 button cancel":
                ACT_P_M1_Main?.SetActive(true);
                ACT_P_M5_Main?.SetActive(false);
                return Nothing();
        }
        return null;
    }

    /// <summary>
    /// An enumerator that ends at once. A key handled in one go returns it because null already
    /// means that the key belongs elsewhere; the lone yield break is what makes the method an
    /// iterator.
    /// </summary>
    private static IEnumerator<object?> Nothing()
    {
        yield break;
    }

    /// <summary>The row of country <paramref name="c"/> in the edited scenario (8 ints), made whole when it is short.</summary>
    private int[]? ACT_P_Scenario_Ints(int c)
    {
        var rows = NGM_P_MAP_RP_Scenario_Selected?.Ctr_Int_Variables;
        if (rows == null || (uint)c >= (uint)rows.Length) return null;
        // The resize works on the element of the scenario's own table, so even a caller that only
        // reads can lengthen the stored row. Values present are kept, added ones are 0, and a null
        // row becomes eight zeros. The row is returned by reference, so writing to it edits the
        // scenario.
        if (rows[c] is not { Length: >= 8 }) Array.Resize(ref rows[c], 8);
        return rows[c];
    }

    /// <summary>
    /// The text counterpart of ACT_P_Scenario_Ints, with at least 4 entries: null without a
    /// scenario or for an id out of range, and entries added by the resize are null rather than
    /// empty.
    /// </summary>
    private string[]? ACT_P_Scenario_Strings(int c)
    {
        var rows = NGM_P_MAP_RP_Scenario_Selected?.Ctr_String_Variables;
        if (rows == null || (uint)c >= (uint)rows.Length) return null;
        if (rows[c] is not { Length: >= 4 }) Array.Resize(ref rows[c], 4);
        return rows[c];
    }

    /// <summary>"act open/close": closes the action panel when it is shown, else opens it on the pending issue.</summary>
    private IEnumerator<object?> ACT_P_Do_Open_Close()
    {
        if (ACT_P_Main is { ActiveSelf: true })
        {
            ACT_P_Main.SetActive(false);
            // Only these two issues bring the new-game menu back here; the country form does it in
            // its own accept and cancel, where the origin decides which menu returns.
            if (ACT_P_Issue_Type is "add countries" or "change flag") MUI_P_MainPanel_MenuNewGame?.SetActive(true);
            yield break;
        }
        ACT_P_Main?.SetActive(true);
        // Every sub-menu is hidden first, so one left open by an earlier use cannot show beside
        // the one chosen below.
        foreach (var menu in ACT_P_M_ALL_Main) menu?.SetActive(false);
        switch (ACT_P_Issue_Type)
        {
            case "add countries":
                ACT_P_M2_Do_Open();
                yield break;
            case "change flag":
                // The inner enumerator is stepped by hand and each value it yields is passed on,
                // so its waits reach whoever runs this one.
                var flags = ACT_P_M4_Do_Open_For_Organization();
                while (flags.MoveNext()) yield return flags.Current;
                yield break;
            case "change country":
                break;
            default:
                yield break;
        }
        MOD_P_Main?.SetActive(false);
        // Cleared on each opening of the form, since accept and cancel read it to tell whether the
        // vassal picker was used and the country list has to be rebuilt.
        ACT_P_M2_Countries_WereOpened = false;
        bool fromMod = ACT_P_M1_Country_WhereWasOpenedFrom == "mod";
        // Vassals can be edited only from outside the custom country list and only when the
        // current country has no owner, entry 2 of its scenario row. In that case the counts and
        // owners of the countries are copied now, before the picker can change them, for cancel to
        // restore. Otherwise the button takes the selected colour.
        if (!fromMod && ACT_P_Scenario_Ints(Scene_Country_ID_Currenting) is { } current && current[2] == GamePlayScr.ID_None)
        {
            if (ACP_P_M1_Button_Vassals_IMG != null) ACP_P_M1_Button_Vassals_IMG.Color = Col_Button_Original;
            for (int i = 0; i < Scene_NumberOf_Countries_All && i < ACT_P_M2_Countries_IsVassalOf_AtStart.Length; i++)
            {
                ACT_P_M2_Countries_HowManyVassals_Has_AtStart[i] = Ctrs_NumberOf_Vassals[i];
                ACT_P_M2_Countries_IsVassalOf_AtStart[i] = ACT_P_Scenario_Ints(i)?[2] ?? GamePlayScr.ID_None;
            }
        }
        else if (ACP_P_M1_Button_Vassals_IMG != null) ACP_P_M1_Button_Vassals_IMG.Color = Col_Button_Selected;

        int c = ACT_P_M1_Country_ID;
        switch (ACT_P_M1_Country_Create_Or_Edit_STR)
        {
            case "create":
                if (ACT_P_M1_Title != null) ACT_P_M1_Title.Text = T_Other_CreateCountry_S;
                ACT_P_M1_Main?.SetActive(true);
                (ACT_P_M1_Country_Flag_INT, ACT_P_M1_Country_Owner_INT) = (GamePlayScr.ID_None, GamePlayScr.ID_None);
                (ACT_P_M1_Country_Ideology_INT, ACT_P_M1_Country_Governance_INT) = (0, 0);
                if (ACT_P_M1_Country_Name_IF != null) ACT_P_M1_Country_Name_IF.Text = T_Other_NewCountry_S;
                if (ACT_P_M1_Country_Color_IMG != null) ACT_P_M1_Country_Color_IMG.Color = Color.White;
                if (ACT_P_M1_Country_Flag_ICO != null) ACT_P_M1_Country_Flag_ICO.Sprite = G_Flag_White;
                break;
            // Both edit modes load the form alike; they part only in accept, which checks the mode
            // against the kind of country.
            case "edit unofficial":
            case "edit official":
                if (ACT_P_M1_Title != null) ACT_P_M1_Title.Text = T_Other_EditCountry_S;
                // a custom country edited from its panel takes its values from its own record, which is what the
                // accept writes back; the scenario shown may hold other values for that id, or none
                if (fromMod)
                {
                    // The own record and the scenario row are laid out differently. The record has
                    // flag 0, governance 2 and ideology 3; the row has flag 1, owner 2, governance
                    // 3 and ideology 4. Governance is therefore own[2] here but row[3] below, and
                    // mixing the two would load the wrong value.
                    var own = Cell(_Countries_Data.Obj_Int_Variables, c);
                    ACT_P_M1_Country_Flag_INT = own is { Length: > 0 } ? own[0] : GamePlayScr.ID_None;
                    ACT_P_M1_Country_Owner_INT = GamePlayScr.ID_None;
                    ACT_P_M1_Country_Governance_INT = own is { Length: > 2 } ? own[2] : 0;
                    ACT_P_M1_Country_Ideology_INT = own is { Length: > 3 } ? own[3] : 0;
                }
                else
                {
                    var row = ACT_P_Scenario_Ints(c);
                    ACT_P_M1_Country_Flag_INT = row?[1] ?? GamePlayScr.ID_None;
                    ACT_P_M1_Country_Owner_INT = row?[2] ?? GamePlayScr.ID_None;
                    ACT_P_M1_Country_Governance_INT = row?[3] ?? 0;
                    ACT_P_M1_Country_Ideology_INT = row?[4] ?? 0;
                }
                MUI_P_MainPanel_MenuNewGame?.SetActive(false);
                ACT_P_M1_Main?.SetActive(true);
                if (ACT_P_M1_Country_Name_IF != null) ACT_P_M1_Country_Name_IF.Text = (uint)c < (uint)UUI_Country_TXTs.Length ? UUI_Country_TXTs[c] ?? "" : "";
                if (ACT_P_M1_Country_Color_IMG != null && (uint)c < (uint)UUI_Country_Color_CLRs.Length) ACT_P_M1_Country_Color_IMG.Color = UUI_Country_Color_CLRs[c];
                // The flag already shown in the country list comes first; the picture is looked up
                // by flag number only when the list has none for this id.
                if (ACT_P_M1_Country_Flag_ICO != null) ACT_P_M1_Country_Flag_ICO.Sprite = At(UUI_Country_FLGs, c)?.Sprite ?? Flag_Do_Return(ACT_P_M1_Country_Flag_INT);
                break;
        }
    }

    /// <summary>"act m1 button accept": writes the country when its id fits the mode; else the form stays open.</summary>
    private void ACT_P_M1_Do_Accept()
    {
        int c = ACT_P_M1_Country_ID;
        string mode = ACT_P_M1_Country_Create_Or_Edit_STR, origin = ACT_P_M1_Country_WhereWasOpenedFrom;
        // The cast turns a negative id into a very large number, so one comparison refuses both
        // ends. This check and the next return before anything is written.
        if ((uint)c >= (uint)Scene_NumberOf_Countries_All) return;
        bool official = Is_Official_Country(c), playable = UUI_Country_Is_Playable(c);
        // An id that is neither official nor playable fits any mode. A playable custom country
        // needs "edit unofficial", or "edit official" when opened from "ngm". An official one
        // needs "edit official". So "create" on an id already playable is refused, as is "edit
        // unofficial" on an official country.
        bool fits = (!official && !playable)
                    || (playable && !official && mode == "edit unofficial")
                    || (official && mode == "edit official")
                    || (playable && !official && origin == "ngm" && mode == "edit official");
        if (!fits) return;
        if (mode == "create") MOD_P_Created = true;
        if (mode == "edit unofficial") MOD_P_Edited = true;
        MUI_P_MainPanel_Wait?.SetActive(true);

        // the field keeps a typed name to its length; a name put there otherwise is cut the same
        string name = ACT_P_M1_Country_Name_IF?.Text ?? "";
        if (name.Length > ACT_P_M1_Name_MaxLength) name = name[..ACT_P_M1_Name_MaxLength];
        var color = ACT_P_M1_Country_Color_IMG?.Color ?? Color.White;
        string colorText = color.ToRgbaString();
        if (origin == "mod")
        {
            var d = _Countries_Data;
            // Resizing puts a new array into the table, so the locals for the record are taken
            // only afterwards; taken earlier, they could point to the replaced array and the
            // writes would be lost.
            if (d.Obj_Int_Variables[c] is not { Length: >= 8 }) Array.Resize(ref d.Obj_Int_Variables[c], 8);
            if (d.Obj_String_Variables[c] is not { Length: >= 4 }) Array.Resize(ref d.Obj_String_Variables[c], 4);
            var ints = d.Obj_Int_Variables[c];
            (ints[0], ints[1], ints[2], ints[3]) = (ACT_P_M1_Country_Flag_INT, GamePlayScr.ID_None, ACT_P_M1_Country_Governance_INT, ACT_P_M1_Country_Ideology_INT);
            var strings = d.Obj_String_Variables[c];
            (strings[0], strings[1], strings[2]) = ("+-----", name, colorText);
        }
        // Creating writes the scenario row whatever the origin, so a country created from "mod"
        // lands in both its own record and the scenario. Editing from "mod" leaves the scenario as
        // it is.
        if ((mode == "create" || origin == "ngm") && ACT_P_Scenario_Ints(c) is { } row && ACT_P_Scenario_Strings(c) is { } texts)
        {
            (row[1], row[2], row[3], row[4]) = (ACT_P_M1_Country_Flag_INT, ACT_P_M1_Country_Owner_INT, ACT_P_M1_Country_Governance_INT, ACT_P_M1_Country_Ideology_INT);
            // The second sign is '+' when the name differs from the official one. A custom country
            // gets it regardless, and so does an official country whose official name is not
            // found, since null differs from any text.
            bool ownName = !official || name != ACT_P_Official_Name(c);
            (texts[0], texts[1], texts[2]) = (ownName ? "++----" : "+-----", name, colorText);
        }
        if (mode == "create")
        {
            At(UUI_Country_GOBs, c)?.SetActive(true);
            Scene_NumberOf_Countries_Alive++;
            Scene_NumberOf_Countries_Created++;
            // Padding makes the mask reach the last country, so writing at c stays in range. With
            // 6 countries, the mask "++-" and c = 4, it becomes "++----" and then "++--+-".
            var playableMask = UUI_Country_IsPlayable.PadRight(Scene_NumberOf_Countries_All, '-').ToCharArray();
            playableMask[c] = '+';
            UUI_Country_IsPlayable = new string(playableMask);
        }
        if (At(UUI_Country_FLGs, c) is { } flag) flag.Sprite = ACT_P_M1_Country_Flag_ICO?.Sprite ?? Flag_Do_Return(ACT_P_M1_Country_Flag_INT);
        UUI_Country_Do_Set_Name(c, name);
        UUI_Country_Color_STRs[c] = colorText;
        // The colour is read back from its text instead of being copied from the form, so the list
        // holds just what the written text stands for.
        UUI_Country_Color_CLRs[c] = Color_Return_Of_String(colorText);
        if (mode == "create")
        {
            MOD_P_Do_Show_Count();
            // One more row of 27 units, the same row height the region editor's list is sized
            // with.
            if (MOD_P_Countries_Content is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, content.SizeDelta.Y + 27);
        }
        if (origin == "mod")
        {
            MOD_P_Main?.SetActive(true);
            ACT_P_M1_Main?.SetActive(false);
            ACT_P_Main?.SetActive(false);
            // a file that cannot be written is said, never passed over: the countries stay in the menu for this run
            if (!Countries_Data_Do_Action("save")) MUI_P_WRN_Do_Show(T_Other_CountriesNotSaved_S);
        }
        // The vassal picker may have changed who belongs to whom, so the list is rebuilt before
        // the menu is shown. The card and the map are then refreshed for the current country,
        // after its name, flag and colour are stored.
        if (origin == "ngm")
        {
            if (ACT_P_M2_Countries_WhereAddTo == "ctr vassal" && ACT_P_M2_Countries_WereOpened) NGM_P_REG_Do_Rebuild_Countries();
            MUI_P_MainPanel_MenuNewGame?.SetActive(true);
            ACT_P_M1_Main?.SetActive(false);
            ACT_P_Main?.SetActive(false);
            UUI_Country_Do_Show_Card(Scene_Country_ID_Currenting);
            MapUI_Do_Paint_Country(Scene_Country_ID_Currenting);
        }
        MUI_P_MainPanel_Wait?.SetActive(false);
    }

    /// <summary>The name of official country <paramref name="c"/> in the official scenario of the shown slot of the
    /// shown map.</summary>
    private string? ACT_P_Official_Name(int c)
    {
        var names = Map_Sampler_Selected?.MAP_Scenarios_Official_Countries_Names;
        // Names are kept per scenario slot and then per country. A missing table, slot or row
        // gives null instead of failing, and accept then counts the typed name as the country's
        // own.
        var row = names != null && (uint)Scene_Selected_Scenario_ID_Currenting < (uint)names.Length ? names[Scene_Selected_Scenario_ID_Currenting] : null;
        return row != null && (uint)c < (uint)row.Length ? row[c] : null;
    }

    /// <summary>"act m1 button cancel": closes the form; from the editor it first undoes the vassal picker's changes
    /// of this opening.</summary>
    private void ACT_P_M1_Do_Cancel()
    {
        switch (ACT_P_M1_Country_WhereWasOpenedFrom)
        {
            case "mod":
                MOD_P_Main?.SetActive(true);
                ACT_P_M1_Main?.SetActive(false);
                ACT_P_Main?.SetActive(false);
                break;
            case "ngm":
                if (ACT_P_M2_Countries_WhereAddTo == "ctr vassal" && ACT_P_M2_Countries_WereOpened)
                {
                    // Both halves go back together: the vassal count of each country and the owner
                    // in its scenario row. Restoring only one would leave counts that disagree
                    // with the owners. The list is rebuilt afterwards because it shows the result.
                    for (int i = 0; i < Scene_NumberOf_Countries_All && i < Ctrs_NumberOf_Vassals.Length; i++)
                    {
                        Ctrs_NumberOf_Vassals[i] = ACT_P_M2_Countries_HowManyVassals_Has_AtStart[i];
                        if (ACT_P_Scenario_Ints(i) is { } row) row[2] = ACT_P_M2_Countries_IsVassalOf_AtStart[i];
                    }
                    NGM_P_REG_Do_Rebuild_Countries();
                }
                MUI_P_MainPanel_MenuNewGame?.SetActive(true);
                ACT_P_M1_Main?.SetActive(false);
                ACT_P_Main?.SetActive(false);
                break;
        }
    }

    /// <summary>The region editor's country list anew: the search given up, every country in use listed in id order,
    /// the current one marked, and its vassal count on the card.</summary>
    private void NGM_P_REG_Do_Rebuild_Countries()
    {
        if (NGM_P_REG_LP_Filter_Search_IF != null) NGM_P_REG_LP_Filter_Search_IF.Text = "";
        if (NGM_P_REG_LP_Filter_Button_ICO != null) NGM_P_REG_LP_Filter_Button_ICO.Sprite = G_Ico_Search;
        NGM_P_REG_LP_Filter_Result_Found_GOB?.SetActive(false);
        NGM_P_REG_LP_Filter_Result_Other_GOB?.SetActive(false);
        // The height follows the number of countries alive at 27 units a row, so 10 countries give
        // 270.
        if (NGM_P_REG_LP_Content is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, Scene_NumberOf_Countries_Alive * 27);
        for (int i = 0; i < Scene_NumberOf_Countries_All && i < UUI_Country_GOBs.Length; i++)
        {
            if (UUI_Country_GOBs[i] is not { } item) continue;
            // Each item is hidden first and shown again only if its country is playable, which
            // also clears what an earlier search left visible.
            item.SetActive(false);
            if (!UUI_Country_Is_Playable(i)) continue;
            if (NGM_P_REG_LP_Content != null) item.SetParent(NGM_P_REG_LP_Content.GameObject);
            // Moving each item to the end while the ids rise leaves the whole list in id order,
            // whatever order it had before.
            item.SetAsLastSibling();
            At(UUI_Country_Mark_GOBs, i)?.SetActive(false);
            item.SetActive(true);
        }
        At(UUI_Country_Mark_GOBs, Scene_Country_ID_Currenting)?.SetActive(true);
        UUI_Country_Do_Show_Counts(Scene_Country_ID_Currenting);
    }

    /// <summary>"act m1 button change vassals": the country picker of the vassals when the button is enabled, else the
    /// reason it is not.</summary>
    private IEnumerator<object?> ACT_P_M1_Do_Change_Vassals()
    {
        // A disabled button explains itself in two cases: the form was opened from "mod", or the
        // current country has an owner, an id of 0 or more. In any other case the tap does
        // nothing.
        if (!MUI_P_Check_If_Enabled(ACP_P_M1_Button_Vassals_IMG))
        {
            if (ACT_P_M1_Country_WhereWasOpenedFrom == "mod") MUI_P_WRN_Do_Show(T_Other_CantEditInMod_S);
            else if (ACT_P_M1_Country_WhereWasOpenedFrom == "ngm" && ACT_P_Scenario_Ints(Scene_Country_ID_Currenting) is { } current && current[2] >= 0)
                MUI_P_WRN_Do_Show(T_Other_CantEditVassalised_S);
            yield break;
        }
        // The panel must be hidden before the tap at the end, because "act open/close" closes a
        // panel that is shown and would never reach the picker.
        ACT_P_Main?.SetActive(false);
        var blocked = new char[Scene_NumberOf_Countries_All];
        for (int i = 0; i < blocked.Length; i++)
        {
            // A country is blocked with '+' when it has no regions, armies or occupied regions,
            // when it is the current country, or when it has vassals of its own. One with 12
            // regions and 2 vassals is blocked; with 12 regions and no vassals it can be picked.
            bool absent = Ctrs_NumberOf_Regions[i] < 1 && Ctrs_NumberOf_Armies[i] < 1 && Ctrs_NumberOf_Regions_I_Occupied[i] < 1;
            blocked[i] = absent || i == Scene_Country_ID_Currenting || Ctrs_NumberOf_Vassals[i] >= 1 ? '+' : '-';
        }
        ACT_P_M2_Countries_Blocked = new string(blocked);
        ACT_P_M2_Countries_IsMarked = String_Do_Return_Symbol_Several_Times("-", Scene_NumberOf_Countries_All);
        // Set before the tap, since opening branches on the issue type; the target "ctr vassal" is
        // what accept and cancel later look for.
        ACT_P_Issue_Type = "add countries";
        ACT_P_M2_Countries_WhereAddTo = "ctr vassal";
        yield return MUI_P_TapOn_Buttons_IE("act open/close");
    }

    /// <summary>Opens the governance or ideology picker on the form's value of <paramref name="what"/>.</summary>
    private void ACT_P_M5_Do_Open(string what)
    {
        bool governance = what == "governance";
        ACT_P_M1_Main?.SetActive(false);
        ACT_P_M5_Main?.SetActive(true);
        ACT_P_M5_Country_ID = ACT_P_M1_Country_ID;
        ACT_P_M5_Governance_Or_Ideology = what;
        // The form's value is also the starting choice, so accepting without a tap writes the same
        // value back.
        int value = ACT_P_M5_Governance_Or_Ideology_Selected_ID = governance ? ACT_P_M1_Country_Governance_INT : ACT_P_M1_Country_Ideology_INT;
        var pictures = governance ? G_Governances : G_Ideologies;
        var names = governance ? T_Governances_All_Ss : T_Ideologies_All_ism_Ss;
        if (ACT_P_M5_Title_Ico != null) ACT_P_M5_Title_Ico.Sprite = (uint)value < (uint)pictures.Length ? pictures[value] : null;
        if (ACT_P_M5_Title_Txt != null) ACT_P_M5_Title_Txt.Text = governance ? T_Other_ChangeGovernance_S : T_Other_ChangeIdeology_S;
        // The loop runs to the longer of the two lists, so buttons beyond the last picture are
        // cleared too: with 6 pictures and 8 buttons, buttons 6 and 7 get no picture and keep
        // nothing from the other kind.
        int types = Math.Max(pictures.Length, ACT_P_M5_Buttons_OUTs.Length);
        for (int i = 0; i < types; i++)
        {
            if (At(ACT_P_M5_Buttons_ICOs, i) is { } icon) icon.Sprite = i < pictures.Length ? pictures[i] : null;
            if (At(ACT_P_M5_Buttons_TXTs, i) is { } text) text.Text = Cell(names, i) ?? "";
            At(ACT_P_M5_Buttons_MRKs, i)?.SetActive(i == value);
        }
    }

    /// <summary>"act m5 button governance or ideology": the tapped type becomes the choice and carries the mark.</summary>
    private void ACT_P_M5_Do_Choose()
    {
        // The old mark goes while the field still holds the old choice; once the loop has stored
        // the new one, its place is no longer known.
        At(ACT_P_M5_Buttons_MRKs, ACT_P_M5_Governance_Or_Ideology_Selected_ID)?.SetActive(false);
        for (int k = 0; k < ACT_P_M5_Buttons_OUTs.Length; k++)
        {
            // The enabled outline tells which button was tapped. It is switched off as it is read,
            // so the next tap does not find it again.
            if (ACT_P_M5_Buttons_OUTs[k] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            ACT_P_M5_Governance_Or_Ideology_Selected_ID = k;
            At(ACT_P_M5_Buttons_MRKs, k)?.SetActive(true);
        }
    }
}
