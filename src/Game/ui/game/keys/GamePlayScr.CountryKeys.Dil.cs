using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "dil" keys of the country panel's button handler and the list's actions ("dil set", "dil order"): the diplomacy
// list, whose country buttons the vassals tab and the action menu's country chooser borrow.
public partial class GamePlayScr
{
    private IEnumerator<object?> CRN_P_Buttons_Dil(CountryButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "dil country":
                return CRN_P_DIL_Do_Choose_Country();
            case "dil filter order by regions":
                return CRN_P_DIL_Do_Step_Order(0);
            case "dil filter order by armies":
                return CRN_P_DIL_Do_Step_Order(1);
            case "dil filter order by relation":
                return CRN_P_DIL_Do_Step_Order(2);
            case "dil filter search find":
                CRN_P_DIL_Do_Search();
                break;
            case "dil filter search cancel":
                if (CRN_P_DIL_Filter_Button_ICO?.Sprite == G_Ico_Close && G_Ico_Close != null) return CRN_P_DIL_Do_Order();
                break;
        }
        return Enumerable.Empty<object?>().GetEnumerator();
    }

    /// <summary>"dil set": every living country's button back in the list (a lent one coloured plain again), shown with
    /// its figures seen from <paramref name="a"/> and its circle on it; a dead country's button hidden; then the order.</summary>
    private IEnumerator<object?> CRN_P_DIL_Do_Set(int a)
    {
        var list = CRN_P_DIL_Content_Tr;
        for (int c = 0; c < CRN_P_DIL_CountriesButtons_GOBs.Length; c++)
        {
            var button = CRN_P_DIL_CountriesButtons_GOBs[c];
            if (!Country_Is_Alive_Slot(c))
            {
                button?.SetActive(false);
                continue;
            }
            if (button != null && list != null && button.Parent != list.GameObject)
            {
                button.SetParent(list.GameObject);
                At(CRN_P_DIL_CountriesButtons_IMGs, c)?.Color = Col_Green_Original;
            }
            button?.SetActive(true);
            CRN_P_DIL_Do_Write_Button(c, a);
            ACT_P_Do_Place_Circle_D(c);
        }
        if (list != null)
        {
            CRN_P_DIL_Filter_Result_Found_GOB?.SetParent(list.GameObject);
            CRN_P_DIL_Filter_Result_Other_GOB?.SetParent(list.GameObject);
        }
        return CRN_P_DIL_Do_Order();
    }

    /// <summary>Country <paramref name="c"/>'s button: its regions (with those held by others greyed under them), its
    /// armies and the relation of <paramref name="a"/> towards it.</summary>
    private void CRN_P_DIL_Do_Write_Button(int c, int a)
    {
        ACT_P_Do_Write_ListButton(c, a);
        Text(At(CRN_P_DIL_CountriesButtons_Relations_Txt, c), CRN_P_DIL_Relation(a, c).ToString(Culture.EnUs));
    }

    /// <summary>The relation of <paramref name="a"/> towards <paramref name="c"/>; 0 for a missing side.</summary>
    private int CRN_P_DIL_Relation(int a, int c) =>
        a >= 0 && a < Ctrs_Classes.Length && Ctrs_Classes[a] is { } country && c >= 0 && c < country.Octrs_Relations.Length ? country.Octrs_Relations[c] : 0;

    private bool Country_Is_Alive_Slot(int c) => c >= 0 && c < Scene_NumberOf_Countries && c < Ctrs_isAlive.Length && Ctrs_isAlive[c];

    /// <summary>"dil order": the search cleared, then the buttons in the order of the first order icon that is on
    /// (going up most first, ties in index order; going down fewest first, ties in reverse index order), or in index
    /// order with every icon off.</summary>
    private IEnumerator<object?> CRN_P_DIL_Do_Order()
    {
        if (CRN_P_DIL_Filter_Search_IF is { } field) field.Text = "";
        CRN_P_DIL_Filter_Button_ICO?.Sprite = G_Ico_Search;
        CRN_P_DIL_Filter_Result_Found_GOB?.SetActive(false);
        CRN_P_DIL_Filter_Result_Other_GOB?.SetActive(false);
        int n = CRN_P_DIL_CountriesButtons_GOBs.Length;
        int k = Array.FindIndex(CRN_P_DIL_Filter_Order_ICOs, i => CRN_P_DIL_Order_State(i) != 0);
        if (k < 0)
            for (int c = 0; c < n; c++) CRN_P_DIL_CountriesButtons_GOBs[c]?.SetAsLastSibling();
        else
        {
            bool up = CRN_P_DIL_Order_State(CRN_P_DIL_Filter_Order_ICOs[k]) > 0;
            int current = Scene_Country_Currenting_ID;
            int Value(int c) => k switch
            {
                0 => At(Ctrs_Regions_DeJure, c),
                1 => At(Ctrs_Armies, c),
                _ => CRN_P_DIL_Relation(c, current),
            };
            // a stable order of every value, so that a figure outside the usual range takes its place too
            var order = Enumerable.Range(0, n).OrderBy(c => up ? -(long)Value(c) : Value(c)).ThenBy(c => up ? c : -c).ToArray();
            if (up)
                foreach (int c in order) CRN_P_DIL_CountriesButtons_GOBs[c]?.SetAsLastSibling();
            else
                for (int i = order.Length - 1; i >= 0; i--) CRN_P_DIL_CountriesButtons_GOBs[order[i]]?.SetAsFirstSibling();
        }
        CRN_P_DIL_Do_Size(DIL_P_Row * Scene_NumberOf_Countries_Alive);
        yield break;
    }

    /// <summary>An order icon's state: 1 up, -1 down, 0 off (or a sprite that is none of the three).</summary>
    private int CRN_P_DIL_Order_State(Image? icon) =>
        icon?.Sprite is not { } s ? 0 : s == G_Ico_Filter_Up ? 1 : s == G_Ico_Filter_Down ? -1 : 0;

    /// <summary>An order key: the other icons off, this one one step on (off, up, down, off), then the order.</summary>
    private IEnumerator<object?> CRN_P_DIL_Do_Step_Order(int k)
    {
        for (int i = 0; i < CRN_P_DIL_Filter_Order_ICOs.Length; i++)
        {
            if (CRN_P_DIL_Filter_Order_ICOs[i] is not { } icon) continue;
            if (i != k) CRN_P_DIL_Do_Set_Order_Icon(icon, G_Ico_Filter_Minus, Col_White_E6);
            else if (icon.Sprite == G_Ico_Filter_Minus) CRN_P_DIL_Do_Set_Order_Icon(icon, G_Ico_Filter_Up, Col_Resources_Positive);
            else if (icon.Sprite == G_Ico_Filter_Up) CRN_P_DIL_Do_Set_Order_Icon(icon, G_Ico_Filter_Down, Col_Resources_Negative);
            else if (icon.Sprite == G_Ico_Filter_Down) CRN_P_DIL_Do_Set_Order_Icon(icon, G_Ico_Filter_Minus, Col_White_E6);
        }
        return CRN_P_DIL_Do_Order();
    }

    private static void CRN_P_DIL_Do_Set_Order_Icon(Image icon, Engine.Rendering.Sprite? sprite, Color colour) => (icon.Sprite, icon.Color) = (sprite, colour);

    /// <summary>"dil filter search find": the living countries whose name begins with the search text (in any case, the
    /// Turkish i's as one) go to the top under the "found" header, the others stay below the "other" header.</summary>
    private void CRN_P_DIL_Do_Search()
    {
        string typed = CRN_P_DIL_Filter_Search_IF?.Text ?? "";
        if (typed.Length == 0) return;
        string wanted = SearchText.Fold(typed);
        CRN_P_DIL_Do_Size(0.1f);
        CRN_P_DIL_Filter_Result_Other_GOB?.SetAsFirstSibling();
        int found = 0;
        for (int c = 0; c < CRN_P_DIL_CountriesButtons_GOBs.Length; c++)
        {
            if (!Country_Is_Alive_Slot(c)) continue;
            string name = At(CRN_P_DIL_CountriesButtons_Name_Txt, c)?.Text ?? Country_Do_Return_Name(c);
            if (!SearchText.Begins_With(name, wanted)) continue;
            CRN_P_DIL_CountriesButtons_GOBs[c]?.SetAsFirstSibling();
            found++;
        }
        CRN_P_DIL_Filter_Button_ICO?.Sprite = G_Ico_Close;
        CRN_P_DIL_Filter_Result_Found_GOB?.SetAsFirstSibling();
        CRN_P_DIL_Filter_Result_Found_GOB?.SetActive(true);
        Text(CRN_P_DIL_Filter_Result_Found_TXT, _LanguageScr.Other_Found_S + found.ToString(Culture.EnUs));
        CRN_P_DIL_Filter_Result_Other_GOB?.SetActive(true);
        Text(CRN_P_DIL_Filter_Result_Other_TXT, _LanguageScr.Other_Other_S + (Scene_NumberOf_Countries_Alive - found).ToString(Culture.EnUs));
        CRN_P_DIL_Do_Size(DIL_P_Row * Scene_NumberOf_Countries_Alive + DIL_P_Headers);
    }

    private void CRN_P_DIL_Do_Size(float height)
    {
        if (CRN_P_DIL_Content_Tr is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, height);
        if (height < 1 && CRN_P_DIL_Content_Tr is { } top) top.AnchoredPosition = new Vector2(top.AnchoredPosition.X, 0);
    }

    /// <summary>"dil country": the country whose button's outline is on, chosen where the player is: in the vassals tab
    /// it is edited, in the country chooser it answers the chooser's caller, in the list it becomes country B.</summary>
    private IEnumerator<object?> CRN_P_DIL_Do_Choose_Country()
    {
        int c = Array.FindIndex(CRN_P_DIL_CountriesButtons_Outlines, o => o is { Enabled: true });
        if (c < 0) yield break;
        CRN_P_DIL_CountriesButtons_Outlines[c]!.Enabled = false;
        var mui = _UIScr_MUI;
        if (At(_UIScr_CRN?.CRN_P_GVM_M_All_Main ?? [], 6) is { ActiveInHierarchy: true })
        {
            ACT_P_Issue_Type = "change country";
            (ACT_P_M7_Color_Changed, ACT_P_M7_FlagChanged) = (false, false);
            (ACT_P_M7_Owner_Regions_INT, ACT_P_M7_Vassal_Regions_INT) = (0, 0);
            (ACT_P_M7_Country_Create_Or_Edit_STR, ACT_P_M7_Country_WhereWasOpenedFrom, ACT_P_M7_Country_ID) = ("edit", "gvm", c);
            (ACT_P_M7_Country_Flag_INT, ACT_P_M7_Country_Ideology_INT, ACT_P_M7_Country_Governance_INT) = (Ctrs_ID_Of_Flag[c], Ctrs_ID_Of_SubIdeology[c], Ctrs_ID_Of_SubGovernance[c]);
            yield return MUI_P_TapOn_Buttons_Nested("act open/close");
        }
        else if (mui?.ACT_P_M12_Main is { ActiveInHierarchy: true } chooser)
        {
            if (ACT_P_M12_WasOpenedFrom == "orm")
            {
                chooser.SetActive(false);
                MUI_P_MainPanel_Corner?.SetActive(true);
                _UIScr_CRN?.ORM_M1_OffersList_Main_GOB?.SetActive(false);
                ACT_P_M12_Country_Selected_ID = c;
                yield return CRN_P_TapOn_Buttons_Nested(ACT_P_M12_Issue_Button_Str);
            }
            else if (ACT_P_M12_WasOpenedFrom == "dio")
            {
                ACT_P_M12_Country_Selected_ID = c;
                int button = ACT_P_M12_Issue_Button_Str switch { "war i" => 1, "war you" => 2, _ => -1 };
                At(_UIScr_CRN?.DIO_M2_Offers_OUTs ?? [], button)?.Enabled = true;
                CRN_P_DIL_Do_Give_Circles_Back(Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
                yield return CRN_P_TapOn_Buttons_Nested("dio offer button");
                ACT_P_Main?.SetActive(false);
                chooser.SetActive(false);
                MUI_P_MainPanel_Corner?.SetActive(true);
            }
        }
        else
        {
            int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
            if (At(CRN_P_DIL_CountriesButtons_IMGs, c) is { } image && Color.SameColor(image.Color, Col_Green_selected))
            {
                CRN_P_Do_Actions("-", "mpm set default", a, b);
                yield break;
            }
            (Scene_Diplomacy_SelectedCountry_A_ID_Previous, Scene_Diplomacy_SelectedCountry_B_ID_Previous) = (a, b);
            Scene_Diplomacy_SelectedCountry_A_ID_Currenting = a = Scene_Country_Currenting_ID;
            Scene_Diplomacy_SelectedCountry_B_ID_Currenting = c;
            At(CRN_P_DIL_CountriesButtons_IMGs, b)?.Color = Col_Green_Original;
            At(CRN_P_DIL_CountriesButtons_IMGs, c)?.Color = Col_Green_selected;
            CRN_P_Do_Actions("-", "mpm set", a, c);
            UUI_Map_SelectedCountry_ID = c;
            yield return MUI_P_Do_Actions_Nested("uui map set for selected country", 0, 0);
        }
    }

    /// <summary>The circles the chooser borrowed go back to country <paramref name="b"/>'s card: its trade partners' and
    /// its enemies'.</summary>
    private void CRN_P_DIL_Do_Give_Circles_Back(int b)
    {
        if (b < 0 || b >= Ctrs_Classes.Length || Ctrs_Classes[b] is not { } country) return;
        for (int t = 0; t < Math.Min(Scene_NumberOf_Countries, UUI_Country_CB_D_Actions_IDs.Length); t++)
        {
            if (t < country.Octrs_Has_Trade.Length && country.Octrs_Has_Trade[t])
            {
                UUI_Country_CB_D_Actions_IDs[t] = "T";
                UUI_Country_Do_Place(UUI_Country_CB_D_RCTs, t, CRN_P_CTR_Statistics_Trades_Content);
            }
            if (t < country.Octrs_Has_War.Length && country.Octrs_Has_War[t])
            {
                UUI_Country_CB_D_Actions_IDs[t] = "W";
                UUI_Country_Do_Place(UUI_Country_CB_D_RCTs, t, CRN_P_CTR_Statistics_Enemies_Content);
            }
        }
    }
}
