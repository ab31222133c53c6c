/*
 * Rebuilds the pooled rows of the selection list from the current game state.
 * ACT_P_Do_Set_Selection_List clears what the last kind left behind, then branches on
 * ACT_P_M9_WhatToSelect, which must be set before the call, as must the country or region that the
 * kind reads. Kinds with a fixed catalogue put id i in row i; ultimatums and goals come from
 * iterators and take the next hidden row, so there ACT_P_M9_Buttons_IDs is what leads from a row
 * back to its id. The opening choice goes through ACT_P_M9_Choose, which hands over to the same
 * key handler, MUI_P_TapOn_Buttons, that the menu's buttons use.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The filling of the selection list (menu 9) for its kind, each time it opens: the rows, what each stands for, the
// title and the row chosen at opening.
public partial class GamePlayScr
{
    /// <summary>
    /// Resets every row, both blocks and both buttons before filling, because the helpers below
    /// only switch things on. A kind that matches no case therefore leaves the list empty with both
    /// blocks hidden.
    /// </summary>
    private void ACT_P_Do_Set_Selection_List()
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        var t = _LanguageScr;
        int rows = mui.ACT_P_M9_Buttons_GOBs.Length;
        ACT_P_M9_Buttons_Enabled = 0;
        // Keeps one id per row object, since ACT_P_M9_Fill_Row drops a row beyond this array. The
        // loop below overwrites all the entries, so the array can be reused while the row count
        // stays the same.
        if (ACT_P_M9_Buttons_IDs.Length != rows) ACT_P_M9_Buttons_IDs = new int[rows];
        for (int b = 0; b < rows; b++)
        {
            // Hiding the rows is more than looks: ACT_P_M9_Fill_Free_Row takes a hidden row as a
            // free one.
            Show(At(mui.ACT_P_M9_Buttons_GOBs, b), false);
            Show(At(mui.ACT_P_M9_Buttons_MRKs, b), false);
            // Needed because a row filled without a tint keeps the colour it has, which would
            // otherwise be that of the kind listed before.
            if (At(mui.ACT_P_M9_Buttons_ICOs, b) is { } icon) icon.Color = Col_White_D2;
            ACT_P_M9_Buttons_IDs[b] = ID_None;
        }
        if (mui.ACT_P_M9_m2_Country_Flag_Ico != null) mui.ACT_P_M9_m2_Country_Flag_Ico.Color = Col_White_D2;
        // Both buttons start in the usable colour; only the goal lists dim accept afterwards.
        foreach (var image in mui.ACT_P_M9_MJ_Buttons_IMGs)
            if (image != null) image.Color = Col_dIL_ORIG;
        Show(mui.ACT_P_M9_m1_GOB, false);
        Show(mui.ACT_P_M9_m2_GOB, false);

        // The goal lists work for the scene's current country, while governance and ideology read
        // the country stored for this menu.
        int c = Scene_Country_Currenting_ID, who = ACT_P_M9_Country_ID;
        switch (ACT_P_M9_WhatToSelect)
        {
            case "ultimatum":
                ACT_P_M9_Set_Title(mui, true, G_Ico_Ultimatum, t.Other_Ultimatum_Select);
                if (mui.ACT_P_M9_Description_Ico != null) mui.ACT_P_M9_Description_Ico.Sprite = G_Ico_Ultimatum;
                Text(mui.ACT_P_M9_Description_Title, t.Other_Ultimatum_S);
                Text(mui.ACT_P_M9_Description_Info, LanguageScr.Text_At(t.Phrases_Ss, 44));
                // Only the possible ultimatums get rows, packed from the top. With peace and a
                // trade agreement alone, row 0 holds id 1 (war) and row 1 holds id 3 (trade).
                foreach (var (id, text, icon) in ACT_P_M9_Ultimatums())
                {
                    int b = ACT_P_M9_Fill_Free_Row(mui, icon, null, text, id);
                    Show(At(mui.ACT_P_M9_Buttons_MRKs, b), false);
                }
                ACT_P_M9_Choose(mui, 0);
                break;
            case "type":
            {
                ACT_P_M9_Set_Title(mui, true, At(G_Icos_OrganizationTypes, ACT_P_M9_Selected_ID), t.Other_ChangeTypeToThis_S);
                bool chosen = false;
                // Row i stands for type i, so the type of the organization being founded is also
                // the number of the row to choose.
                for (int i = 0; i < Math.Min(rows, G_Icos_OrganizationTypes.Length); i++)
                {
                    ACT_P_M9_Fill_Row(mui, i, G_Icos_OrganizationTypes[i], null, LanguageScr.Text_At(t.OrganizationTypes_Ss, i), i);
                    if (i == ACT_P_M11_Organization_Type_INT)
                    {
                        ACT_P_M9_Choose(mui, i);
                        chosen = true;
                    }
                    else Show(At(mui.ACT_P_M9_Buttons_MRKs, i), false);
                }
                // Reached when the founded organization's type matches no listed row, for example
                // when it is negative or not below the row count.
                if (!chosen) ACT_P_M9_Choose(mui, 0);
                break;
            }
            case "governance":
            {
                // This id serves twice: as the index of the title's picture and, because row i
                // holds governance i, as the row chosen at opening.
                int g = At(Ctrs_ID_Of_SubGovernance, who);
                ACT_P_M9_Set_Title(mui, true, At(G_Governances, g), t.Other_ChangeGovernanceToThis_S);
                for (int i = 0; i < Math.Min(rows, G_Governances.Length); i++)
                    ACT_P_M9_Fill_Row(mui, i, G_Governances[i], Col_White_D2, LanguageScr.Text_At(t.Governances_All_Ss, i), i);
                ACT_P_M9_Choose(mui, g);
                break;
            }
            case "ideology":
            {
                int d = At(Ctrs_ID_Of_SubIdeology, who);
                ACT_P_M9_Set_Title(mui, true, At(G_Ideologies, d), t.Other_ChangeIdeologyToThis_S);
                // An ideology without an entry in Col_Ideologies falls back to the neutral tint,
                // so the colour table may be shorter than the picture table.
                for (int i = 0; i < Math.Min(rows, G_Ideologies.Length); i++)
                    ACT_P_M9_Fill_Row(mui, i, G_Ideologies[i], i < Col_Ideologies.Length ? Col_Ideologies[i] : Col_White_D2,
                        LanguageScr.Text_At(t.Ideologies_All_ism_Ss, i), i);
                ACT_P_M9_Choose(mui, d);
                break;
            }
            case "army ai mode":
            {
                ACT_P_M9_Set_Title(mui, true, G_Ico_ArmyAIMode, t.Other_ChangeAIArmyMode_S);
                // The three modes share one circle picture and are told apart by tint and text.
                for (int i = 0; i < Math.Min(rows, 3); i++)
                    ACT_P_M9_Fill_Row(mui, i, G_Ico_Circle, i < Col_ArmyAIModes.Length ? Col_ArmyAIModes[i] : Col_White_D2,
                        LanguageScr.Text_At(t.ArmyAIModes_All_Ss, i), i);
                int r = Scene_Region_Selected_A_ID_Currenting;
                // The current mode comes from the land or the sea army of the selected region.
                // int.MinValue marks that neither applies, as -1 or 0 could be mistaken for a
                // stored value.
                int mode = Scene_Region_Selected_A_LandOrSea_Currenting switch
                {
                    "land" => At(LandArmy_AIMode, r),
                    "sea" => At(SeaArmy_AIMode, r),
                    _ => int.MinValue,
                };
                // neither land nor sea: no row is chosen
                if (mode == int.MinValue) MUI_P_TapOn_Buttons("act m9 button governance or ideology");
                else ACT_P_M9_Choose(mui, mode);
                break;
            }
            case "goal 0":
            case "goal 1":
            case "goal 2":
            case "goal 3":
            case "goal 4":
                // The last character gives the goal number: "goal 3" ends in '3', and '3' - '0' is
                // 3. This holds only for single-digit goals.
                ACT_P_M9_Fill_Goal(mui, ACT_P_M9_WhatToSelect[^1] - '0', c);
                break;
        }
    }

    /// <summary>
    /// Shows one of the two blocks and never hides the other, so it relies on the caller having
    /// hidden both. The same flag tells the builder's layout action which card size to use.
    /// </summary>
    private void ACT_P_M9_Set_Title(UIStorage_MUI_scr mui, bool plain, Sprite? icon, string text)
    {
        Show(plain ? mui.ACT_P_M9_m1_GOB : mui.ACT_P_M9_m2_GOB, true);
        ACT_P_M9_Do_Arrange_Look?.Invoke(plain);
        if (mui.ACT_P_M9_Title_Ico != null) mui.ACT_P_M9_Title_Ico.Sprite = icon;
        Text(mui.ACT_P_M9_Title_Txt, text);
    }

    // row b shows the item: picture (its tint when given), text and id
    private void ACT_P_M9_Fill_Row(UIStorage_MUI_scr mui, int b, Sprite? icon, Color? tint, string text, int id)
    {
        if (b < 0 || b >= ACT_P_M9_Buttons_IDs.Length) return;
        Show(At(mui.ACT_P_M9_Buttons_GOBs, b), true);
        if (At(mui.ACT_P_M9_Buttons_ICOs, b) is { } image)
        {
            image.Sprite = icon;
            // Without a tint the colour set by the reset stays.
            if (tint is { } c) image.Color = c;
        }
        Text(At(mui.ACT_P_M9_Buttons_TXTs, b), text);
        ACT_P_M9_Buttons_IDs[b] = id;
    }

    /// <summary>The first row not shown, filled with the item; -1 when every row is shown (the item is left out).</summary>
    private int ACT_P_M9_Fill_Free_Row(UIStorage_MUI_scr mui, Sprite? icon, Color? tint, string text, int id)
    {
        for (int b = 0; b < mui.ACT_P_M9_Buttons_GOBs.Length; b++)
        {
            // The pattern passes over a missing row object as well as a shown one. Filling shows
            // the row, so the next call moves on to the one after it.
            if (At(mui.ACT_P_M9_Buttons_GOBs, b) is not { ActiveSelf: false }) continue;
            ACT_P_M9_Fill_Row(mui, b, icon, tint, text, id);
            return b;
        }
        return ID_None;
    }

    // choosing row b: its outline on, then the row key (which unticks the row chosen before)
    private void ACT_P_M9_Choose(UIStorage_MUI_scr mui, int b)
    {
        if (At(mui.ACT_P_M9_Buttons_OUTs, b) is { } outline) outline.Enabled = true;
        MUI_P_TapOn_Buttons("act m9 button governance or ideology");
    }

    /// <summary>The ultimatums possible between the two countries of the negotiations, in list order: war (when they
    /// are at peace), then the end of their alliance, trade, pact and army pass.</summary>
    private IEnumerable<(int Id, string Text, Sprite? Icon)> ACT_P_M9_Ultimatums()
    {
        var t = _LanguageScr;
        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        var ca = a >= 0 && a < Ctrs_Classes.Length ? Ctrs_Classes[a] : null;
        // A missing table, a country id of -1 or one past the table's end all count as "no such
        // relation".
        bool Has(bool[]? pairs) => pairs != null && b >= 0 && b < pairs.Length && pairs[b];
        if (ca == null) yield break;
        // The ids 1 to 5 are fixed per kind of ultimatum and do not close up when one is left out.
        // War is the only one offered when its relation is absent.
        if (!Has(ca.Octrs_Has_War)) yield return (1, LanguageScr.Text_At(t.Offers_Default_Positive_Ss, 0), G_Ico_War);
        if (Has(ca.Octrs_Has_Alliance)) yield return (2, LanguageScr.Text_At(t.Offers_Default_Negative_Ss, 8), G_Ico_Alliance);
        if (Has(ca.Octrs_Has_Trade)) yield return (3, LanguageScr.Text_At(t.Offers_Default_Negative_Ss, 11), G_Ico_Trade);
        if (Has(ca.Octrs_Has_Pact)) yield return (4, LanguageScr.Text_At(t.Offers_Default_Negative_Ss, 14), G_Ico_Pact);
        if (Has(ca.Octrs_Has_Pass_MySide)) yield return (5, LanguageScr.Text_At(t.Offers_Default_Negative_Ss, 15), G_Ico_Pass);
    }

    // the goal lists: the mini-map at "msc" with nothing chosen, the rows of the kind, then the first row chosen (a
    // single choice) or none (a multiple one); a list without items offers only "No selection"
    private void ACT_P_M9_Fill_Goal(UIStorage_MUI_scr mui, int k, int c)
    {
        var t = _LanguageScr;
        var (icon, title) = k switch
        {
            0 => (G_Ico_Country, t.Other_Goal_0_Select_Title_S),
            1 => (G_Ico_Region, t.Other_Goal_1_Select_Title_S),
            2 => (G_Ico_Country, t.Other_Goal_2_Select_Title_S),
            3 => (G_Ico_Rebellion, t.Other_Goal_3_Select_Title_S),
            _ => (G_Ico_Country, t.Other_Goal_4_Select_Title_S),
        };
        ACT_P_M9_Set_Title(mui, false, icon, title);
        ACT_P_Do_Show_Map("msc");
        // The two multiple-choice goals have no single target for the card, so it gets a general
        // picture and heading.
        if (k == 1) ACT_P_M9_Set_Card(mui, G_Ico_Region, t.Other_SelectedTerritories_S);
        if (k == 3) ACT_P_M9_Set_Card(mui, G_Ico_Rebellion, t.Other_SelectedRebellions_S);
        // Counts only items that found a row; once the rows run out, further items are passed over
        // and not counted.
        foreach (var (id, text, picture, tint) in ACT_P_M9_Goal_Items(k, c))
            if (ACT_P_M9_Fill_Free_Row(mui, picture, tint, text, id) >= 0) ACT_P_M9_Buttons_Enabled++;
        // Goals 0, 2 and 4 take one target, goals 1 and 3 several.
        bool single = k is 0 or 2 or 4;
        if (single && ACT_P_M9_Buttons_Enabled > 0)
        {
            // Undoes the dimming from the reset, as the card now has a real target to show.
            if (mui.ACT_P_M9_m2_Country_Flag_Ico != null) mui.ACT_P_M9_m2_Country_Flag_Ico.Color = Col_White;
            ACT_P_M9_Choose(mui, 0);
            return;
        }
        // A multiple choice opens with nothing ticked, so there is nothing to accept yet.
        if (!single) ACT_P_M9_Set_Accept(mui, false);
        if (ACT_P_M9_Buttons_Enabled > 0) return;
        // Only an empty list gets here, single or multiple. Row 0 is still free then, and
        // ACT_P_M9_Buttons_Enabled stays 0 because the "No selection" row is not counted.
        ACT_P_M9_Set_Card(mui, G_Ico_Ban, t.Other_No_Selection);
        if (mui.ACT_P_M9_m2_Country_Flag_Ico != null) mui.ACT_P_M9_m2_Country_Flag_Ico.Color = Col_White_D2;
        ACT_P_M9_Fill_Row(mui, 0, G_Ico_Ban, null, t.Other_No_Selection, ACT_P_M9_No_Selection);
        ACT_P_M9_Set_Accept(mui, false);
    }

    private static void ACT_P_M9_Set_Card(UIStorage_MUI_scr mui, Sprite? icon, string text)
    {
        if (mui.ACT_P_M9_m2_Country_Flag_Ico != null) mui.ACT_P_M9_m2_Country_Flag_Ico.Sprite = icon;
        Text(mui.ACT_P_M9_m2_Country_Name_Txt, text);
    }

    private void ACT_P_M9_Set_Accept(UIStorage_MUI_scr mui, bool usable)
    {
        if (At(mui.ACT_P_M9_MJ_Buttons_IMGs, 0) is { } accept) accept.Color = usable ? Col_dIL_ORIG : Col_dIL_selected;
    }

    /// <summary>The items of goal list <paramref name="k"/> for country <paramref name="c"/>, in list order: 0 the
    /// formable countries it can form, 1 the map zones it holds in part and then those it borders, 2 the ideologies,
    /// 3 and 4 the rebellion templates whose nation a land neighbour holds (each once, by the first such neighbour).</summary>
    public IEnumerable<(int Id, string Text, Sprite? Icon, Color Tint)> ACT_P_M9_Goal_Items(int k, int c)
    {
        var t = _LanguageScr;
        var country = c >= 0 && c < Ctrs_Classes.Length ? Ctrs_Classes[c] : null;
        switch (k)
        {
            case 0:
                // The scene's count may exceed the class array, so the smaller of the two bounds
                // the loop.
                for (int f = 0; f < Math.Min(Scene_NumberOf_FormableCountries, FrmCtrs_Classes.Length); f++)
                    if (f < FrmCtrs_IsSet.Length && FrmCtrs_IsSet[f] && Country_Do_Check_If_Can_FormCountry(c, f))
                        yield return (f, FrmCtrs_Classes[f]?.Ctr_ID_of_name ?? "", Flag_Do_Return(FrmCtrs_Classes[f]?.Ctr_ID_of_flag ?? ID_None), Col_White);
                break;
            case 1:
            {
                // Remembers the zones given in the first pass so that the second does not repeat
                // them.
                var listed = new bool[Map_MapZones_MaxRegions_All.Length];
                int Held(int z) => country != null && z < country.RegionsOf_CertainZone_Owned_Unoccupied.Length ? country.RegionsOf_CertainZone_Owned_Unoccupied[z] : 0;
                (int, string, Sprite?, Color) Zone(int z) => (z, LanguageScr.Text_At(t.Words_MapZones_Ss, z), G_Ico_Region,
                    z < Cols_MapZones_Major.Length ? Cols_MapZones_Major[z] : Col_White);
                for (int z = 0; z < listed.Length; z++)
                {
                    // A zone of 10 regions with 4 held is listed here. With all 10 held it fails
                    // both passes, and with none held it waits for the border test below.
                    int n = Held(z), m = Map_MapZones_MaxRegions_All[z];
                    if (n > 0 && n < m)
                    {
                        listed[z] = true;
                        yield return Zone(z);
                    }
                }
                // What remains here are zones without a held region; the comparison with the
                // maximum keeps out those held in full.
                for (int z = 0; z < listed.Length; z++)
                    if (!listed[z] && Held(z) < Map_MapZones_MaxRegions_All[z] && Country_Do_Check_If_Border_MapZone(c, z))
                        yield return Zone(z);
                break;
            }
            case 2:
                for (int i = 0; i < G_Ideologies.Length; i++)
                    yield return (i, LanguageScr.Text_At(t.Ideologies_All_ism_Ss, i), G_Ideologies[i], Col_White_D2);
                break;
            case 3:
            case 4:
            {
                int templates = Math.Min(Scene_NumberOf_Rebellions, RebCtrs_Classes.Length);
                // Serves two purposes: templates ruled out from the start, and later those already
                // listed.
                var done = new bool[templates];
                for (int j = 0; j < templates; j++)
                {
                    var template = RebCtrs_Classes[j];
                    int identity = template?.Ctr_ID_of_identity ?? ID_None;
                    // Rules out an empty template, a rebellion already alive, and one whose
                    // identity already has a living country.
                    done[j] = template == null || j < RebCtrs_IsAlive.Length && RebCtrs_IsAlive[j]
                        || identity >= 0 && identity < IdnCtrs_HowMany_AreAlive.Length && IdnCtrs_HowMany_AreAlive[identity] > 0;
                }
                if (country == null) break;
                for (int i = 0; i < Math.Min(Scene_NumberOf_Countries, Ctrs_Classes.Length); i++)
                {
                    // Neighbours are walked by country id, so the list is ordered by neighbour
                    // first and by template second.
                    if (i >= country.Octrs_Is_Neighbor_Land.Length || !country.Octrs_Is_Neighbor_Land[i] || Ctrs_Classes[i] is not { } neighbour) continue;
                    for (int j = 0; j < templates; j++)
                    {
                        // The template's index is also the nation's index in the neighbour's
                        // region counts.
                        if (done[j] || j >= neighbour.RegionsOf_CertainNation_Owned_Unccupied.Length
                            || neighbour.RegionsOf_CertainNation_Owned_Unccupied[j] <= 0) continue;
                        // If neighbours 2 and 5 both hold regions of nation 7, it is listed at
                        // neighbour 2 and skipped at 5.
                        done[j] = true;
                        yield return (j, RebCtrs_Classes[j]!.Ctr_ID_of_name, Flag_Do_Return(RebCtrs_Classes[j]!.Ctr_ID_of_flag), Col_White);
                    }
                }
                break;
            }
        }
    }
}
