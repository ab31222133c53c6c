/*
 * Carries out the presses on menus 10 and 12: ACT_P_Keys_Regions turns a button's key into an
 * iterator, or null when the key belongs to neither. ACT_P_M10_Open dresses the region menu and
 * moves the interface map into it; accept and cancel then branch on ACT_P_M10_WhereWasOpenFrom
 * ("gvm", "dio" or "eve") and send the player back there. The exchange selection is read from the
 * colours of the map's regions. ACT_P_M12_Open fills the country list and counts its rows in
 * ACT_P_M12_Countries_Enables, which the search and its cancel use afterwards, so it has to run
 * before them.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The keys of the regions on the interface map (menu 10: a new capital, an exchange composed for an offer, the
// regions of a received offer) and of the country chooser (menu 12).
public partial class GamePlayScr
{
    /// <summary>
    /// Null tells the caller that the key is not handled here. The other results are iterators, so
    /// creating one does no work yet; the key's effect starts when the caller first advances it.
    /// Plain methods are wrapped by ACT_P_Step to fit the same shape.
    /// </summary>
    private IEnumerator<object?>? ACT_P_Keys_Regions(ButtonRun run) => run._WhatButton switch
    {
        "act m10 mpc closeup" => ACT_P_Step(ACT_P_M10_CloseUp),
        "act m10 button accept" => ACT_P_M10_Accept(),
        "act m10 button cancel" => ACT_P_Step(ACT_P_M10_Cancel),
        "act m10 button switch regions" => ACT_P_M10_Switch(0, "exchange regions"),
        "act m10 button switch occupations" => ACT_P_M10_Switch(1, "exchange occupations"),
        "act m10 button switch deoccupations" => ACT_P_M10_Switch(2, "exchange deoccupations"),
        "act m12 filter search find" => ACT_P_Step(ACT_P_M12_Search),
        "act m12 filter search cancel" => ACT_P_Step(ACT_P_M12_Search_Cancel),
        "act m12 button cancel" => ACT_P_Step(ACT_P_M12_Cancel),
        _ => null,
    };

    /// <summary>Menu 10's title, icon and note for a kind: 0 the capital, 1 regions, 2 occupations, 3 de-occupations.</summary>
    private int ACT_P_M10_Kind(string mode) => mode switch
    {
        "exchange regions" => 1,
        "exchange occupations" => 2,
        "exchange deoccupations" => 3,
        _ => 0,
    };

    private Engine.Rendering.Sprite? ACT_P_M10_Icon(int kind) => kind switch
    {
        1 => G_Ico_Region,
        2 => G_Ico_Occupy,
        3 => G_Ico_Deoccupy,
        _ => G_Ico_Capital,
    };

    /// <summary>
    /// The issue picks one of three looks: "view regions" shows a received offer, "change capital"
    /// is kind 0, and anything else composes an exchange. For example, an exchange with the mode
    /// "exchange occupations" gives kind 2, hence title 2 and the occupy icon.
    /// </summary>
    private IEnumerator<object?> ACT_P_M10_Open(string issue)
    {
        var t = _LanguageScr;
        bool viewing = issue == "view regions";
        if (viewing) EVE_P_Main?.SetActive(false);
        ACT_P_Menu(10)?.SetActive(true);
        // Viewing and composing keep their mode in different fields, so the kind is read from the
        // one that matches. A mode that ACT_P_M10_Kind does not know comes out as 0 and gets the
        // capital's look.
        int kind = viewing ? ACT_P_M10_Kind(ACT_P_M10_Eve_WhatShowRegionsFor) : issue == "change capital" ? 0 : ACT_P_M10_Kind(ACT_P_M10_AskOrTransferOrChangeOrExchange);
        ACT_P_M10_SwitchButtons_GOB?.SetActive(viewing);
        Text(ACT_P_M10_Title_Txt, LanguageScr.Text_At(t.ACT_P_M10_Titles_Ss, kind));
        var icon = ACT_P_M10_Icon(kind);
        if (ACT_P_M10_Title_Ico != null) ACT_P_M10_Title_Ico.Sprite = icon;
        if (ACT_P_M10_Note_Ico != null) ACT_P_M10_Note_Ico.Sprite = icon;
        Text(At(ACT_P_M10_Note_TXTs, 0), LanguageScr.Text_At(t.ACT_P_M10_Note_Titles_Ss, kind));
        // A composed exchange starts with an empty description here, because its note depends on
        // the numbers of selected regions and is written at the end of the method.
        Text(At(ACT_P_M10_Note_TXTs, 1), viewing ? LanguageScr.Text_At(t.ACT_P_M10_Note_Descriptions_event_Ss, kind)
            : kind == 0 ? LanguageScr.Text_At(t.ACT_P_M10_Note_Descriptions_Ss, 0) : "");
        // There is nothing to accept while viewing, so one button remains and it reads as close
        // instead of cancel.
        At(ACT_P_M10_Buttons_GOBs, 0)?.SetActive(!viewing);
        At(ACT_P_M10_Buttons_GOBs, 1)?.SetActive(true);
        Text(At(ACT_P_M10_Buttons_TXTs, 0), t.Other_Accept_S);
        Text(At(ACT_P_M10_Buttons_TXTs, 1), viewing ? t.Other_Close_S : t.Other_Cancel_S);
        // The place is named before the map action runs. ACT_P_M10_Do_Back_To_Negotiations later
        // tests for this same "mpc" and leaves the map alone without it.
        if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = "mpc";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
        // These are the countries whose regions the close-up must cover: the two sides of the
        // offer when viewing, otherwise the current country and, for an exchange, country B. A
        // change of capital passes ID_None as the second side.
        var (a, b) = viewing ? (ACT_P_M10_Country_A, ACT_P_M10_Country_B)
            : (Scene_Country_Currenting_ID, kind > 0 ? Scene_Diplomacy_SelectedCountry_B_ID_Currenting : ID_None);
        UUI_Map_Do_CloseUp_On(UUI_Map_Free_Regions_Of(a).Concat(UUI_Map_Free_Regions_Of(b)));
        if (!viewing && kind > 0) UUI_Map_Do_Show_Exchange_Legend(ACT_P_M10_AskOrTransferOrChangeOrExchange);
        if (!viewing && kind > 0)
            UUI_Map_Do_Write_Exchange_Note(ACT_P_M10_AskOrTransferOrChangeOrExchange, ACT_P_M10_Regions_NumberOfSelected_sending, ACT_P_M10_Regions_NumberOfSelected_asking);
    }

    private void ACT_P_M10_CloseUp()
    {
        var mui = _UIScr_MUI;
        if (mui?.ACT_P_M10_MPC_CloseUpSlider is { } slider && mui.ACT_P_M10_MPC_ScrollRect is { } scroll && mui.ACT_P_M10_MPC_Content is { } content)
            MapUI_Do_CloseUp_BySlider(slider, scroll, content);
    }

    // the interface map goes back to the negotiations' place with country B chosen
    private void ACT_P_M10_Do_Back_To_Negotiations()
    {
        // A map that is not in "mpc" stays put. The next line changes the place, so a second call
        // in a row does nothing.
        if (UUI_Map_WhereToSet != "mpc" || _CameraScr == null) return;
        _CameraScr.UUI_Map_WhereToSet = "mpm";
        _CameraScr.UUI_Map_Content_Selected = UUI_Map_Parent_MPM_RCT?.Transform;
        UUI_Map_SelectedCountry_ID = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        // The zoom helper holds its own references to the scroll view and content, so they are
        // pointed at the place the map is moving to.
        if (_ScrollZoomScr != null)
        {
            _ScrollZoomScr.gob = UUI_Map_ScrollRect_MPM_RCT?.GameObject;
            _ScrollZoomScr.scrollRect = UUI_Map_ScrollRect_MPM_RCT?.GameObject.GetComponent<ScrollView>();
            _ScrollZoomScr.content = UUI_Map_Parent_MPM_RCT;
        }
        if (UUI_Map_Main_RCT != null && UUI_Map_Parent_MPM_RCT != null)
        {
            UUI_Map_Main_RCT.GameObject.SetParent(UUI_Map_Parent_MPM_RCT.GameObject);
            // Local position and scale are relative to the parent, so they are copied from the
            // example after the map has its new parent.
            if (UUI_Map_Example_MPM_RCT != null)
            {
                UUI_Map_Main_RCT.Transform.LocalPosition = UUI_Map_Example_MPM_RCT.Transform.LocalPosition;
                UUI_Map_Main_RCT.Transform.LocalScale = UUI_Map_Example_MPM_RCT.Transform.LocalScale;
            }
        }
    }

    private IEnumerator<object?> ACT_P_M10_Accept()
    {
        int c = Scene_Country_Currenting_ID;
        switch (ACT_P_M10_WhereWasOpenFrom)
        {
            case "gvm":
            {
                // The menu closes before the choice is checked, so choosing the present capital
                // also closes it, with nothing changed.
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(10));
                var ints = c >= 0 && c < _Data.Ctrs_Int_Variables.Length ? _Data.Ctrs_Int_Variables[c] : null;
                int chosen = ACT_P_M10_Region_Selected;
                // Slot 3 of the country's integers holds the capital's region. The choice must lie
                // from 0 to UUI_Land - 1 and differ from it: with capital 12, choosing 12 leaves
                // the turn and reason of the last change as they were.
                if (ints is not { Length: > 3 } || chosen < 0 || chosen >= UUI_Land || chosen == ints[3]) break;
                var country = Ctrs_Classes[c] ??= new Country();
                country.Ctr_TurnOf_Capital_Change = Scene_Turn_ID;
                country.Ctr_ReasonOf_Capital_Change = 1;
                // The old capital is kept because both regions need their circles refreshed, and
                // the new one is stored before either refresh runs. A negative old value means
                // there is no earlier region to refresh.
                int old = ints[3];
                ints[3] = chosen;
                if (old >= 0) Regions_Do_Action(old, "refresh colors of circles", c, "land");
                Regions_Do_Action(chosen, "refresh colors of circles", c, "land");
                break;
            }
            // This guarded case has to stand before the plain "dio" one. With no region selected
            // it returns to the negotiations without touching the outlines or the stored marks.
            case "dio" when ACT_P_M10_Regions_NumberOfSelected_all < 1:
                ACT_P_M10_Do_Back_To_Negotiations();
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(10));
                break;
            case "dio":
            {
                // The kind becomes the index of an offer item: "exchange deoccupations" is kind 3
                // and so item 26. Its outline is enabled before the offer button is pressed below.
                int item = ACT_P_M10_Kind(ACT_P_M10_AskOrTransferOrChangeOrExchange) switch { 1 => 16, 2 => 17, 3 => 26, _ => -1 };
                if (At(_UIScr_CRN?.DIO_M2_Offers_OUTs ?? [], item) is { } outline) outline.Enabled = true;
                var sending = new char[UUI_Land];
                var asking = new char[UUI_Land];
                // Both strings get one character per land region, '+' where the region has that
                // side's selection colour. With three regions, the first coloured for sending and
                // the last for asking, they become "+--" and "--+".
                for (int r = 0; r < UUI_Land; r++)
                {
                    sending[r] = Color.SameColor(UUI_Map_Regions_CurrentColors[r], Col_UIRegion_Selected) ? '+' : '-';
                    asking[r] = Color.SameColor(UUI_Map_Regions_CurrentColors[r], Col_UIRegion_Selected_Red) ? '+' : '-';
                }
                (ACT_P_M10_Regions_IsMarked_sending, ACT_P_M10_Regions_IsMarked_requesting) = (new string(sending), new string(asking));
                // The outline and both mark strings are in place before this press. The map goes
                // back and the menu closes when the iterator is resumed after it.
                yield return CRN_P_TapOn_Buttons_Nested("dio offer button");
                ACT_P_M10_Do_Back_To_Negotiations();
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(10));
                break;
            }
        }
    }

    /// <summary>
    /// Nothing of the selection is stored here; the origin decides what is shown next. For "eve"
    /// the event panel, which ACT_P_M10_Open hid, is shown again.
    /// </summary>
    private void ACT_P_M10_Cancel()
    {
        switch (ACT_P_M10_WhereWasOpenFrom)
        {
            case "gvm":
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(10));
                break;
            case "dio":
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(10));
                ACT_P_M10_Do_Back_To_Negotiations();
                break;
            case "eve":
                ACT_P_Main?.SetActive(false);
                ACT_P_Menu(10)?.SetActive(false);
                EVE_P_Main?.SetActive(true);
                break;
        }
    }

    // a received offer's other kind: back to the event panel, whose third answer shows the regions of that kind
    private IEnumerator<object?> ACT_P_M10_Switch(int k, string kind)
    {
        // The switch button's colour doubles as the record of the kind on show, so pressing the
        // selected one ends here.
        if (At(ACT_P_M10_SwitchButtons_IMGs, k) is not { } image || Color.SameColor(image.Color, Col_dIL_selected)) yield break;
        // Both mode fields are set before the menu is closed and reopened, since ACT_P_M10_Open
        // takes the kind from the first when viewing.
        ACT_P_M10_Eve_WhatShowRegionsFor = ACT_P_M10_AskOrTransferOrChangeOrExchange = kind;
        yield return MUI_P_TapOn_Buttons_Nested("act m10 button cancel");
        yield return MUI_P_TapOn_Buttons_Nested("eve button c");
    }

    // ---- the country chooser ----

    /// <summary>Whether the country chooser leaves country <paramref name="i"/> out for the offer it completes
    /// (<see cref="ACT_P_M12_Issue_Button_Str"/>).</summary>
    public bool ACT_P_M12_Is_Excluded(int i)
    {
        int c = Scene_Country_Currenting_ID, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting, a = Scene_SelectedOrganization_A_ID_Currenting;
        // The offer number's sign tells a proposal from its reverse: 20 invites and -20 expels, 31
        // is an alliance and -31 its break. A country that already has the same offer in the
        // organization is left out.
        bool Has(int n) => Organization_Do_Check_If_Has_Offer_By_ID_and_INT(a, n, i);
        // A missing country object or a flag array too short for i counts as no war.
        bool War(int x) => x >= 0 && x < Ctrs_Classes.Length && Ctrs_Classes[x] is { } country && i < country.Octrs_Has_War.Length && country.Octrs_Has_War[i];
        bool Member() => a >= 0 && a < Orgs_Members.Length && Orgs_Members[a] is { } members && i < members.Length && members[i] == '+';
        // The "break" choices for alliance and trade need something to break, so they drop
        // countries whose entry is below 1; "orm offer peace" likewise needs an enemy. An unknown
        // issue leaves out nobody.
        return ACT_P_M12_Issue_Button_Str switch
        {
            "war i" => i == c || i == b || War(c),
            "war you" => i == c || i == b || War(b),
            "orm offer invite" => i == c || Member() || Has(20),
            "orm offer expel" => i == c || !Member() || Has(-20),
            "orm offer peace" => At(Ctrs_Enemies, i) < 1 || Has(30),
            "orm offer peace break" => Has(-30),
            "orm offer alliance" => Has(31),
            "orm offer alliance break" => At(Ctrs_Allies, i) < 1 || Has(-31),
            "orm offer trade" => Has(32),
            "orm offer trade break" => At(Ctrs_Trades, i) < 1 || Has(-32),
            "orm offer pass" => Has(33),
            "orm offer pass break" => Has(-33),
            _ => false,
        };
    }

    /// <summary>Whether the chooser lists country <paramref name="i"/>: living, not left out by what is being chosen for,
    /// and not already named in the war items of the offer being composed. The list and the search's counts both ask it,
    /// so the counts always equal the rows shown.</summary>
    private bool ACT_P_M12_Is_Listed(int i) =>
        i < Ctrs_isAlive.Length && Ctrs_isAlive[i] && !ACT_P_M12_Is_Excluded(i) && !ACT_P_M12_Is_Named_In_War_Items(i);

    private bool ACT_P_M12_Is_Named_In_War_Items(int i)
    {
        int issue = ACT_P_M12_Issue_Button_Str switch { "war i" => 11, "war you" => 12, _ => 0 };
        if (issue == 0) return false;
        // The two arrays run in parallel, with the country's index stored as a float. A slot with
        // issue 11 and value 7 takes country 7 out of the "war i" list, but this check does not
        // drop it from "war you", which looks for issue 12.
        for (int k = 0; k < CRN_P_DIO_M2_SendingOffer_Issue_ID.Length; k++)
            if (CRN_P_DIO_M2_SendingOffer_Issue_ID[k] == issue && (int)CRN_P_DIO_M2_SendingOffer_Issue_FLT[k] == i) return true;
        return false;
    }

    private IEnumerator<object?> ACT_P_M12_Open()
    {
        var mui = _UIScr_MUI;
        var t = _LanguageScr;
        int c = Scene_Country_Currenting_ID;
        mui?.ACT_P_M12_Main?.SetActive(true);
        // Reset before the loop counts the rows again. Searches take their "other" count and the
        // list height from it.
        ACT_P_M12_Countries_Enables = 0;
        Text(mui?.ACT_P_M12_Title_Txt, LanguageScr.Text_At(t.ACT_P_M12_Titles_Ss, 0));
        var list = mui?.ACT_P_M12_Countries_Content_Tr;
        for (int i = 0; i < Scene_NumberOf_Countries; i++)
        {
            var button = At(CRN_P_DIL_CountriesButtons_GOBs, i);
            // The row buttons are shared with the CRN_P_DIL list and are moved here when listed.
            // The rest must be hidden explicitly, or a button left in this list by an earlier
            // opening could stay visible.
            if (!ACT_P_M12_Is_Listed(i))
            {
                button?.SetActive(false);
                continue;
            }
            ACT_P_M12_Countries_Enables++;
            if (button != null && list != null) button.SetParent(list.GameObject);
            button?.SetActive(true);
            if (At(CRN_P_DIL_CountriesButtons_IMGs, i) is { } image) image.Color = Col_Green_Original;
            ACT_P_Do_Write_ListButton(i, c);
            ACT_P_Do_Place_Circle_D(i);
        }
        if (list != null)
        {
            CRN_P_DIL_Filter_Result_Found_GOB?.SetParent(list.GameObject);
            CRN_P_DIL_Filter_Result_Other_GOB?.SetParent(list.GameObject);
        }
        // ACT_P_M12_Search_Cancel returns at once unless the icon is the close one. Setting it
        // first lets the press below clear old search text, hide the two result lines and size the
        // list.
        if (mui?.ACT_P_M12_Filter_Button_ICO != null) mui.ACT_P_M12_Filter_Button_ICO.Sprite = G_Ico_Close;
        MUI_P_TapOn_Buttons("act m12 filter search cancel");
        yield break;
    }

    /// <summary>The country list's row height.</summary>
    public const float ACT_P_M12_Row = 27;

    // the name search: listed countries whose name begins with the text go to the top, under "found" and "other" lines
    private void ACT_P_M12_Search()
    {
        var mui = _UIScr_MUI;
        var t = _LanguageScr;
        // Every listed country starts as "other" and moves to "found" when it matches, so the two
        // add up to the rows shown: 12 listed with 3 matches gives 3 and 9.
        int found = 0, other = ACT_P_M12_Countries_Enables;
        string query = mui?.ACT_P_M12_Filter_Search_IF?.Text ?? "";
        // An empty query leaves the list as it stands.
        if (mui == null || query.Length == 0) return;
        var list = mui.ACT_P_M12_Countries_Content_Tr;
        ACT_P_Do_Reset_List(list);
        // Each SetAsFirstSibling pushes the earlier ones down, so the order is built from the
        // bottom up: the "other" line, then the matches, and last the "found" line. If countries 3
        // and 8 match, the list reads found, 8, 3, other, then the rest.
        CRN_P_DIL_Filter_Result_Other_GOB?.SetAsFirstSibling();
        string q = SearchText.Fold(query);
        for (int i = 0; i < Scene_NumberOf_Countries; i++)
        {
            if (!ACT_P_M12_Is_Listed(i)) continue;
            // The label on the button is matched first, so the search follows what the player
            // sees; the country's name serves when there is no label.
            string name = At(CRN_P_DIL_CountriesButtons_Name_Txt, i)?.Text ?? Country_Do_Return_Name(i);
            if (!SearchText.Begins_With(name, q)) continue;
            found++;
            other--;
            At(CRN_P_DIL_CountriesButtons_GOBs, i)?.SetAsFirstSibling();
        }
        if (mui.ACT_P_M12_Filter_Button_ICO != null) mui.ACT_P_M12_Filter_Button_ICO.Sprite = G_Ico_Close;
        CRN_P_DIL_Filter_Result_Found_GOB?.SetAsFirstSibling();
        CRN_P_DIL_Filter_Result_Found_GOB?.SetActive(true);
        Text(CRN_P_DIL_Filter_Result_Found_TXT, t.Other_Found_S + found.ToString(Culture.EnUs));
        CRN_P_DIL_Filter_Result_Other_GOB?.SetActive(true);
        Text(CRN_P_DIL_Filter_Result_Other_TXT, t.Other_Other_S + other.ToString(Culture.EnUs));
        // Two extra rows make room for the result lines: 12 countries need 12 * 27 + 54 = 378.
        ACT_P_Do_Size_List(list, ACT_P_M12_Countries_Enables * ACT_P_M12_Row + 2 * ACT_P_M12_Row);
    }

    private void ACT_P_M12_Search_Cancel()
    {
        var mui = _UIScr_MUI;
        // The icon is the state of the search: close means there is something to clear, and any
        // other icon makes this key do nothing.
        if (mui?.ACT_P_M12_Filter_Button_ICO is not { } icon || icon.Sprite != G_Ico_Close) return;
        icon.Sprite = G_Ico_Search;
        if (mui.ACT_P_M12_Filter_Search_IF != null) mui.ACT_P_M12_Filter_Search_IF.Text = "";
        CRN_P_DIL_Filter_Result_Found_GOB?.SetActive(false);
        CRN_P_DIL_Filter_Result_Other_GOB?.SetActive(false);
        ACT_P_Do_Reset_List(mui.ACT_P_M12_Countries_Content_Tr);
        ACT_P_Do_Size_List(mui.ACT_P_M12_Countries_Content_Tr, ACT_P_M12_Countries_Enables * ACT_P_M12_Row);
    }

    // the chooser closes; the column-D circles go back to country B's card
    private void ACT_P_M12_Cancel()
    {
        ACT_P_Main?.SetActive(false);
        _UIScr_MUI?.ACT_P_M12_Main?.SetActive(false);
        // Other origins just close the chooser, without the corner panel or the circles.
        if (ACT_P_M12_WasOpenedFrom is not ("orm" or "dio")) return;
        MUI_P_MainPanel_Corner?.SetActive(true);
        ACT_P_Do_Give_Circles_To_Card();
    }

    /// <summary>The column-D circles of country B's trade partners and enemies stand on B's card again.</summary>
    public void ACT_P_Do_Give_Circles_To_Card()
    {
        int b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        if (b < 0 || b >= Ctrs_Classes.Length || Ctrs_Classes[b] is not { } country) return;
        // The smaller of the two counts keeps the index within the action letters; the flag arrays
        // have their own length checks below.
        for (int i = 0; i < Math.Min(Scene_NumberOf_Countries, UUI_Country_CB_D_Actions_IDs.Length); i++)
        {
            bool trade = i < country.Octrs_Has_Trade.Length && country.Octrs_Has_Trade[i];
            bool war = i < country.Octrs_Has_War.Length && country.Octrs_Has_War[i];
            if (trade)
            {
                UUI_Country_CB_D_Actions_IDs[i] = "T";
                if (At(UUI_Country_CB_D_RCTs, i) is { } circle && CRN_P_CTR_Statistics_Trades_Content != null) circle.GameObject.SetParent(CRN_P_CTR_Statistics_Trades_Content.GameObject);
            }
            // War is handled after trade, so a country with both flags ends with "W" and its
            // circle among the enemies. With neither flag, the circle and its letter stay as they
            // are.
            if (war)
            {
                UUI_Country_CB_D_Actions_IDs[i] = "W";
                if (At(UUI_Country_CB_D_RCTs, i) is { } circle && CRN_P_CTR_Statistics_Enemies_Content != null) circle.GameObject.SetParent(CRN_P_CTR_Statistics_Enemies_Content.GameObject);
            }
        }
    }
}
