/*
 * Runs the panel where a new vassal is drawn up or an existing one altered, keeping the draft
 * apart from the country arrays until it is accepted. Opening fills the widgets; the color, flag,
 * governance and ideology keys hide the panel and hand over to another menu, and the flag and list
 * menus leave their choice in the ACT_P_M7 fields. Accept then reads those fields, the widgets and
 * the colors shown on the map regions, since the marking on the map decides who gets which region.
 * It writes country data first, moves the regions next and refreshes panels last. The list button
 * helpers at the end keep the vassals' list in step with the result.
 */
using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The keys of the country editor (menu 7): a new vassal made of the current country's regions, or a vassal edited.
// Nothing reaches the game before the editor's accept, which applies everything at once.
public partial class GamePlayScr
{
    /// <summary>
    /// Plain methods are wrapped by ACT_P_Step, while the flag and accept keys are already routines
    /// that yield. A key that belongs to another menu gives null.
    /// </summary>
    private IEnumerator<object?>? ACT_P_Keys_CountryEditor(ButtonRun run) => run._WhatButton switch
    {
        "act m7 mpa closeup" => ACT_P_Step(ACT_P_M7_CloseUp),
        "act m7 button change color" => ACT_P_Step(ACT_P_M7_Change_Color),
        "act m7 button change flag" => ACT_P_M4_Open_From_Editor("act m7"),
        "act m7 button change governance" => ACT_P_Step(() => ACT_P_M7_Change_List("governance")),
        "act m7 button change ideology" => ACT_P_Step(() => ACT_P_M7_Change_List("ideology")),
        "act m7 button cancel" => ACT_P_Step(ACT_P_M7_Cancel),
        "act m7 button accept" => ACT_P_M7_Accept(run),
        _ => null,
    };

    /// <summary>
    /// The wait panel is switched on before the first yield and off as the last step, so it covers
    /// the frames in which the map is reset and the widgets are half filled.
    /// </summary>
    private IEnumerator<object?> ACT_P_M7_Open()
    {
        var t = _LanguageScr;
        int e = ACT_P_M7_Country_ID;
        MUI_P_MainPanel_Wait?.SetActive(true);
        ACT_P_M7_Main?.SetActive(true);
        if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = "mpa";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
        UUI_Map_Do_CloseUp_On(UUI_Map_Free_Regions_Of(Scene_Country_Currenting_ID).Concat(UUI_Map_Free_Regions_Of(e)));
        ACT_P_M7_Do_Write_Counts();
        bool create = ACT_P_M7_Country_Create_Or_Edit_STR == "create";
        Text(ACT_P_M7_Title, create ? t.Other_CreateCountry_S : t.Other_ChangeCountry_S);
        // When creating, the field starts with the language's country name text; when editing,
        // with the country's present name. Accept reads whatever the field holds then.
        if (ACT_P_M7_Country_Name_IF != null) ACT_P_M7_Country_Name_IF.Text = create ? t.Other_CountryName_S : ACT_P_Country_Name(e);
        // An edited country shows the sprite on its own button, and the sprite for its flag id is
        // fetched only if that button has none. A new country starts on the white flag.
        if (ACT_P_M7_Country_Flag_ICO != null)
            ACT_P_M7_Country_Flag_ICO.Sprite = create ? G_Flag_White : At(UUI_Country_CB_A_FLGs, e)?.Sprite ?? Flag_Do_Return(At(Ctrs_ID_Of_Flag, e));
        if (ACT_P_M7_Country_Color_IMG != null)
            ACT_P_M7_Country_Color_IMG.Color = create ? Col_White : e >= 0 && e < Ctrs_Colors.Length ? Ctrs_Colors[e] : Col_White;
        MUI_P_MainPanel_Wait?.SetActive(false);
    }

    /// <summary>
    /// Writes the two planned region counts, not the counts the countries hold now. Accept uses the
    /// same two fields to tell whether a side ends up empty.
    /// </summary>
    private void ACT_P_M7_Do_Write_Counts()
    {
        var t = _LanguageScr;
        Text(ACT_P_M7_Owner_Regions_TXT, t.Other_RegionsOfOwner_S + ACT_P_M7_Owner_Regions_INT.ToString(Culture.EnUs));
        Text(ACT_P_M7_Vassal_Regions_TXT, t.Other_RegionsOfVassal_S + ACT_P_M7_Vassal_Regions_INT.ToString(Culture.EnUs));
    }

    private void ACT_P_M7_CloseUp()
    {
        var mui = _UIScr_MUI;
        if (mui?.ACT_P_M7_MPA_CloseUpSlider is { } slider && mui.ACT_P_M7_MPA_ScrollRect is { } scroll && mui.ACT_P_M7_MPA_Content is { } content)
            MapUI_Do_CloseUp_BySlider(slider, scroll, content);
    }

    private void ACT_P_M7_Change_Color()
    {
        // Menu 8 takes the whole place, so besides the editor the main object of each act menu is
        // hidden before it is set up.
        ACT_P_M8_WhereWasOpen = "act";
        ACT_P_M7_Main?.SetActive(false);
        foreach (var m in _UIScr_MUI?.ACT_P_M_ALL_Main ?? []) m?.SetActive(false);
        ACT_P_Do_Set_Menu(8, "m7 edit country");
    }

    private void ACT_P_M7_Change_List(string kind)
    {
        ACT_P_M7_Main?.SetActive(false);
        _UIScr_MUI?.ACT_P_M9_Main?.SetActive(true);
        // The list recognizes the editor by this id: when it differs from the current country, its
        // accept puts the row into the editor's draft fields instead of changing the country in
        // play.
        ACT_P_M9_Country_ID = ACT_P_M7_Country_ID;
        ACT_P_M9_WhatToSelect = kind;
        // The row marked at the start is the draft's value, so returning to the list shows the
        // earlier pick. A kind other than "governance" is taken as ideology.
        ACT_P_M9_Selected_ID = kind == "governance" ? ACT_P_M7_Country_Governance_INT : ACT_P_M7_Country_Ideology_INT;
        (ACT_P_M9_Selected_NumOf_Current, ACT_P_M9_Selected_NumOf_Max) = (0, 1);
        ACT_P_Do_Set_Menu(9, kind + " ai");
    }

    private void ACT_P_M7_Cancel()
    {
        // Nothing needs undoing, because the draft has not touched the country arrays. The panel
        // closes only for the "gvm" origin.
        if (ACT_P_M7_Country_WhereWasOpenedFrom == "gvm") ACT_P_Do_Close_To_Corner(ACT_P_M7_Main);
    }

    // a country has nothing left on the map when it ends with no region, no army and no occupation either way
    private bool ACT_P_M7_Emptied(int c, int regions) => regions < 1 && At(Ctrs_Armies, c) < 1
        && At(Ctrs_Regions_I_Occupied, c) < 1 && At(Ctrs_Regions_They_Occupied, c) < 1;

    private IEnumerator<object?> ACT_P_M7_Accept(ButtonRun run)
    {
        int c = Scene_Country_Currenting_ID, e = ACT_P_M7_Country_ID;
        bool create = ACT_P_M7_Country_Create_Or_Edit_STR == "create";
        // Both ids index the country arrays below, so one out of range ends the accept before
        // anything is written.
        if (e < 0 || e >= Scene_NumberOf_Countries || c < 0 || c >= Scene_NumberOf_Countries) yield break;
        var tex = UUI_Map_Texture();
        // The pixels are copied before any repainting and written back at the end, so the texture
        // finishes with the picture it had when accept was pressed.
        var captured = tex.GetPixels();
        // Both answers are worked out from the planned counts before any region moves, because the
        // steps below change the figures they rest on.
        bool suzerainEmptied = ACT_P_M7_Emptied(c, ACT_P_M7_Owner_Regions_INT);
        bool vassalEmptied = ACT_P_M7_Emptied(e, ACT_P_M7_Vassal_Regions_INT);
        // A new country needs at least one region, and the refusal comes before the first write.
        // An edit may bring the vassal down to zero regions.
        if (create && ACT_P_M7_Vassal_Regions_INT < 1)
        {
            ACT_P_Warn(9);
            yield break;
        }
        // while the regions change hands neither country may fall for want of an army
        bool protect = !create && !suzerainEmptied && !vassalEmptied;
        // Each side counts one army too many until the loop over the regions is done, so a country
        // with 0 armies stands at 1 meanwhile. No yield lies between the raise and the matching
        // lowering, and both hang on the same flag, so the extra army cannot stay behind.
        if (protect) { Ctrs_Armies[c]++; Ctrs_Armies[e]++; }

        // Read before creation annuls the slot. A new country has no earlier flag to give up,
        // hence ID_None.
        int oldFlag = create ? ID_None : Ctrs_ID_Of_Flag[e];
        if (create) ACT_P_M7_Do_Create(c, e, suzerainEmptied);
        ACT_P_M7_Do_Place_ListButton(e);

        // name, governance, ideology and flag; the nations' flag counts follow the flag now
        Country_String_Row(e)[1] = ACT_P_Do_Return_Typed_Name(ACT_P_M7_Country_Name_IF?.Text);
        if (At(CRN_P_DIL_CountriesButtons_Name_Txt, e) is { } name) name.Text = Country_Do_Return_Name(e);
        Ctrs_ID_Of_SubGovernance[e] = ACT_P_M7_Country_Governance_INT;
        Ctrs_ID_Of_SubIdeology[e] = ACT_P_M7_Country_Ideology_INT;
        int newFlag = ACT_P_M7_Country_Flag_INT;
        // Going from flag 5 to flag 9 takes one nation from 5 and gives one to 9. An unchanged
        // flag must skip both calls, as it is already counted.
        if (newFlag != oldFlag)
        {
            Flag_Count_Nation(oldFlag, -1);
            Flag_Count_Nation(newFlag, +1);
        }
        Ctrs_ID_Of_Flag[e] = newFlag;
        var flagSprite = ACT_P_M7_Country_Flag_ICO?.Sprite;
        Country_Do_Show_Flag_On_Buttons(e, flagSprite);
        Countries_Do_Refresh_Circles(e);

        Ctrs_Colors[e] = ACT_P_M7_Country_Color_IMG?.Color ?? Ctrs_Colors[e];
        Country_Do_Make_Color_Unique(e);
        if (!create)
        {
            // The color is read back from Ctrs_Colors after the uniqueness step, so the regions
            // get the color the country ended with and not the one picked in the panel.
            if (ACT_P_M7_Color_Changed) Country_Do_PaintAllRegions(e, Ctrs_Colors[e]);
            if (ACT_P_M7_FlagChanged) ACT_P_M7_Do_Show_Flag(e, flagSprite);
        }

        for (int r = 0; r < UUI_Land; r++)
        {
            // The color shown is the player's decision: the selected color sends the region to e,
            // the unselected color to c, and another color leaves it alone. A region already with
            // the right owner is skipped.
            var shown = UUI_Map_Regions_CurrentColors[r];
            int owner = UUI_Owner(r);
            if (Color.SameColor(shown, Col_UIRegion_Selected)) { if (owner != e) Region_Do_Change_Owner(false, r, e, c); }
            else if (Color.SameColor(shown, Col_UIRegion_UnSelected) && owner != c) Region_Do_Change_Owner(false, r, c, e);
        }
        if (protect) { Ctrs_Armies[c]--; Ctrs_Armies[e]--; }

        if (ACT_P_M7_Country_WhereWasOpenedFrom == "gvm")
        {
            ACT_P_Do_Close_To_Corner(ACT_P_M7_Main);
            CRN_P_Do_Actions("+", "ctl set", c, e);
            yield return CRN_P_Do_Actions_Nested("gvm refresh ideology", c, 0);
            yield return CRN_P_Do_Actions_Nested("gvm refresh technologies", c, 0);
            yield return CRN_P_Do_Actions_Nested("ctl refresh ideology", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, 0);
            // The list is as high as the current country's vassals, so 3 vassals give 3 rows. If
            // that country is left with nothing, the vassals' tab is refreshed as a whole instead.
            if (suzerainEmptied) yield return CRN_P_Do_Actions_Nested("gvm refresh vassals", c, 0);
            else ACT_P_Do_Size_List(CRN_P_GVM_M7_Countries_Content, Ctrs_Vassals[c] * UiKit.RowHeight);
            if (vassalEmptied)
            {
                At(CRN_P_DIL_CountriesButtons_GOBs, e)?.SetActive(false);
                ACT_P_Do_Size_List(CRN_P_GVM_M7_Countries_Content, Ctrs_Vassals[c] * UiKit.RowHeight);
            }
        }
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", c, 0);
        // Written only after the regions have moved, so the button shows the new figures. An
        // emptied vassal is left out.
        if (!vassalEmptied) ACT_P_Do_Write_ListButton(e, c);
        tex.SetPixels(captured);
        tex.Apply();
        if (create) Country_Do_Determine_Identity(e);
    }

    // a new country in a free slot: alive, not a player, the current country's vassal (unless that one is left with
    // nothing), on the best of terms with it both ways
    private void ACT_P_M7_Do_Create(int c, int e, bool suzerainEmptied)
    {
        // The slot is annulled first, so the values below are not wiped by it.
        Country_Do_Annul(e, false);
        Ctrs_isAlive[e] = true;
        var country = Ctrs_Classes[e] ??= new Country();
        var lord = Ctrs_Classes[c] ??= new Country();
        country.Ctr_TurnOf_Country_Created = Scene_Turn_ID;
        Ctrs_isPlayer[e] = false;
        if (!suzerainEmptied)
        {
            // The marks are one character per country, and padding makes sure position e exists:
            // with 5 countries an empty string becomes "-----", and e = 3 turns it into "---+-".
            // This mark, Ctrs_Is_VassalOf and the count in Ctrs_Vassals describe the same bond and
            // must change together.
            Octrs_Vassalage[c] = SubjectMarks_Do_Set((Octrs_Vassalage[c] ?? "").PadRight(Scene_NumberOf_Countries, '-'), e, '+');
            Ctrs_Is_VassalOf[e] = c;
            country.Ctr_TurnOf_Vassalage = Scene_Turn_ID;
            Ctrs_Vassals[c]++;
        }
        lord.Octrs_Relations[e] = 100;
        country.Octrs_Relations[c] = 100;
        Scene_NumberOf_Countries_Alive++;
    }

    // the edited country's button goes to the vassals' list, with its column-D circle on it
    private void ACT_P_M7_Do_Place_ListButton(int e)
    {
        // Without a list to hold it the button keeps its old parent, but it is still shown.
        if (At(CRN_P_DIL_CountriesButtons_GOBs, e) is { } button)
        {
            if (CRN_P_GVM_M7_Countries_Content != null) button.SetParent(CRN_P_GVM_M7_Countries_Content.GameObject);
            button.SetActive(true);
        }
        if (At(CRN_P_DIL_CountriesButtons_IMGs, e) is { } image) image.Color = Col_Green_Original;
        ACT_P_Do_Place_Circle_D(e);
    }

    /// <summary>Country <paramref name="c"/>'s column-D circle stands on its list button, standing for nothing.</summary>
    private void ACT_P_Do_Place_Circle_D(int c)
    {
        if (c >= 0 && c < UUI_Country_CB_D_Actions_IDs.Length) UUI_Country_CB_D_Actions_IDs[c] = "0";
        if (At(UUI_Country_CB_D_RCTs, c) is { } circle && At(UUI_Country_LB_CirclePositions_RCTs, c) is { } place)
        {
            // The parent changes first, because the anchors and position set next are measured
            // against it.
            circle.GameObject.SetParent(place.GameObject);
            // a card's layout group may have held the circle by its top-left corner: stand it on the place's centre
            circle.AnchorMin = circle.AnchorMax = new Vector2(0.5f, 0.5f);
            circle.SizeDelta = new Vector2(SharedWidgetsBuilder.Circle, SharedWidgetsBuilder.Circle);
            circle.AnchoredPosition = Vector2.Zero;
        }
        At(UUI_Country_CB_D_GOBs, c)?.SetActive(true);
    }

    /// <summary>Country <paramref name="i"/>'s list button: its regions (and, greyed, those occupied from it), armies
    /// and its relation towards <paramref name="viewer"/>.</summary>
    private void ACT_P_Do_Write_ListButton(int i, int viewer)
    {
        // With 12 regions by right and 3 of them occupied, the text is 12 with a grey -3 on a
        // second line.
        string regions = At(Ctrs_Regions_DeJure, i).ToString(Culture.EnUs);
        if (At(Ctrs_Regions_They_Occupied, i) > 0)
            regions += "<color=#A8A8A8>\n-" + Ctrs_Regions_They_Occupied[i].ToString(Culture.EnUs) + "</color>";
        Text(At(CRN_P_DIL_CountriesButtons_Regions_Txt, i), regions);
        Text(At(CRN_P_DIL_CountriesButtons_Armies_Txt, i), At(Ctrs_Armies, i).ToString(Culture.EnUs));
        // This is country i's own view of the viewer, not the reverse. A missing country object or
        // an id out of range reads as 0.
        int relation = i >= 0 && i < Ctrs_Classes.Length && Ctrs_Classes[i] is { } country && viewer >= 0 && viewer < country.Octrs_Relations.Length
            ? country.Octrs_Relations[viewer] : 0;
        Text(At(CRN_P_DIL_CountriesButtons_Relations_Txt, i), relation.ToString(Culture.EnUs));
    }

    // the edited country's new flag on its marked regions and on its armies
    private void ACT_P_M7_Do_Show_Flag(int e, Engine.Rendering.Sprite? flag)
    {
        // Runs before the regions change hands, so the owner test limits the region flags to land
        // the country already holds. An army's flag follows the army's owner, whoever owns the
        // ground.
        for (int r = 0; r < UUI_Land; r++)
        {
            if (Color.SameColor(UUI_Map_Regions_CurrentColors[r], Col_UIRegion_Selected) && UUI_Owner(r) == e && At(LRegs_RegFlg, r) is { } regionFlag)
                regionFlag.Sprite = flag;
            if (r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && At(LandArmy_Owner_Currenting, r) == e && At(LRegs_ArmyFlg, r) is { } armyFlag)
                armyFlag.Sprite = flag;
        }
        // The smaller of the sea region count and the array's length bounds the loop, so neither
        // can lead it past the fleets.
        for (int s = 0; s < Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length); s++)
            if (SeaArmy_isAlive[s] && At(SeaArmy_Owner_Currenting, s) == e && At(SRegs_ArmyFlg, s) is { } fleetFlag)
                fleetFlag.Sprite = flag;
    }
}
