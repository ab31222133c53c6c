using Sovereign.Engine;

namespace Sovereign.Game;

// Where a tap on the map ends: a kind of map object and a region id. The pause panel's display modes come first; then
// outside move mode a tap selects, and in move mode a tap on a marked target acts by the mark it shows.
public partial class GamePlayScr
{
    /// <summary>A land region painted in this colour counts as selected; it differs from every country colour. A warm
    /// light wash rather than flat white, so the terrain and the markers on the region still read through it.</summary>
    public Color Col_LandRegion_Selected = new(1f, 0.95f, 0.8f, 0.62f);

    /// <summary>A tap on a "LandRegion", "SeaRegion", "LandArmy" or "SeaArmy" (the id of the region it stands in);
    /// any other word, and an id outside the map, does nothing.</summary>
    public void Region_Or_Army_Do_ClickOn(string _Type, int _ID)
    {
        bool land = _Type is "LandRegion" or "LandArmy";
        if (!land && _Type is not ("SeaRegion" or "SeaArmy")) return;
        if (_ID < 0 || _ID >= (land ? Scene_NumberOf_Regions_Land : Scene_NumberOf_Regions_Sea)) return;
        if (land && _ID >= LandReg_Owner_Currenting.Length) return;

        if (PAU_P_ViewMode_Photo)
        {
            _UIScr_MUI?.VIE_P_Main?.SetActive(true);
            PAU_P_ViewMode_Photo = false;
            return;
        }
        if (PAU_P_ViewMode)
        {
            Click_Do_Show_In_View(_Type, _ID);
            return;
        }
        if (PAU_P_ScreenshotMode)
        {
            MUI_P_MainPanel_Flag?.SetActive(true);
            MUI_P_Turn_Buttons?.SetActive(true);
            PAU_P_ScreenshotMode = false;
            // the round buttons come back unless the tap opens the region panel, which gives them back when it closes:
            // a tap on the open sea or on land nobody owns opens nothing
            bool opensNothing = _Type == "SeaRegion" || (_Type == "LandRegion" && LandReg_Owner_Currenting[_ID] < 0);
            if (opensNothing) MUI_P_MainPanel_Buttons?.SetActive(true);
        }

        switch (_Type)
        {
            case "LandRegion":
                var mark = MoveMode_Shown_Land(_ID);
                if (mark == MoveMark.None) Click_Do_Select_LandRegion(_ID);
                else Click_Do_Act_On_Land(_ID, mark);
                break;
            case "SeaRegion":
                var seaMark = MoveMode_Shown_Sea(_ID);
                if (seaMark == MoveMark.None) Click_Do_Select_Sea(_ID, "SeaRegion");
                else Click_Do_Act_On_Sea(_ID, seaMark);
                break;
            case "LandArmy":
                Click_Do_Select_LandArmy(_ID);
                break;
            case "SeaArmy":
                Click_Do_Select_Sea(_ID, "SeaArmy");
                break;
        }
    }

    // ---- selecting ----

    private void Click_Do_End_MoveMode() =>
        Region_Do_Action("chp move points off", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);

    private bool Click_Looks_Selected(int r) =>
        r >= 0 && r < Lregs_CurrentColors.Length && Color.SameColor(Lregs_CurrentColors[r], Col_LandRegion_Selected);

    /// <summary>A land region is tapped outside move mode or where it shows no marker: an owned region is selected (a
    /// second tap opens or closes the region panel); a region nobody owns does nothing.</summary>
    private void Click_Do_Select_LandRegion(int id)
    {
        if (LandReg_Owner_Currenting[id] < 0) return;
        if (CH_P_MoveMode_IsOn) Click_Do_End_MoveMode();
        if (Click_Looks_Selected(id))
        {
            MUI_P_TapOn_Buttons("chp open/close");
            return;
        }
        Click_Do_Select("LandRegion", "land", id);
        MUI_P_TapOn_Buttons("chp click on region");
    }

    private void Click_Do_Select_LandArmy(int id)
    {
        if (CH_P_MoveMode_IsOn) Click_Do_End_MoveMode();
        bool again = Click_Looks_Selected(id)
            || (Scene_Region_Selected_A_ID_Currenting == id && Scene_Region_Selected_A_LandOrSea_Currenting == "land"
                && id < Lregs_CurrentColors.Length && Color.SameColor(Lregs_CurrentColors[id], Col_Invisible) && CH_P_Main is { ActiveSelf: true });
        if (again)
        {
            MUI_P_TapOn_Buttons("chp open/close");
            return;
        }
        Click_Do_Select("LandArmy", "land", id);
        MUI_P_TapOn_Buttons("chp click on army");
    }

    /// <summary>A sea region or a fleet is tapped: it becomes the selection (sea regions are not painted); tapping the
    /// selected sea region again, or its fleet while the region panel is shown, opens or closes the panel.</summary>
    private void Click_Do_Select_Sea(int id, string type)
    {
        if (CH_P_MoveMode_IsOn) Click_Do_End_MoveMode();
        bool isSelection = Scene_Region_Selected_A_ID_Currenting == id && Scene_Region_Selected_A_LandOrSea_Currenting == "sea";
        if (isSelection && (type == "SeaRegion" || CH_P_Main is { ActiveSelf: true }))
        {
            MUI_P_TapOn_Buttons("chp open/close");
            return;
        }
        Click_Do_Select(type, "sea", id);
        MUI_P_TapOn_Buttons(type == "SeaRegion" ? "chp click on region" : "chp click on army");
    }

    /// <summary>The new selection A: the old one kept as the previous, every tab of the region panel out of date; a
    /// land region is painted selected and a land region selected before it loses that look.</summary>
    private void Click_Do_Select(string type, string kind, int id)
    {
        CH_P_MoveMode_IsOn = false;
        CH_P_IsRefreshed_Upgrades = CH_P_IsRefreshed_Buildings = CH_P_IsRefreshed_Statistics = CH_P_IsRefreshed_Missiles =
            CH_P_IsRefreshed_Planes = CH_P_IsRefreshed_Army = CH_P_IsRefreshed_Garrison = false;
        int previous = Scene_Region_Selected_A_ID_Currenting;
        bool previousLand = Scene_Region_Selected_A_LandOrSea_Currenting == "land";
        Scene_Region_Selected_A_Type_Previous = Scene_Region_Selected_A_Type_Currenting;
        Scene_Region_Selected_A_LandOrSea_Previous = Scene_Region_Selected_A_LandOrSea_Currenting;
        Scene_Region_Selected_A_ID_Previous = previous;
        Scene_Region_Selected_A_Type_Currenting = type;
        Scene_Region_Selected_A_LandOrSea_Currenting = kind;
        CH_P_MoveMode_IsFromRegion_Type_LandOrSea = kind;
        Scene_Region_Selected_A_ID_Currenting = id;
        bool land = kind == "land";
        if (land) Map3D_Region_Do_PaintAndApply_OriginalColor(id, Col_LandRegion_Selected);
        if (previousLand && (!land || previous != id)) Region_Do_Deselect(previous);
    }

    /// <summary>A land region that loses the selection takes its owner's colour again (invisible when unowned); a
    /// region outside play keeps its colour.</summary>
    private void Region_Do_Deselect(int _rID)
    {
        if (_rID < 0 || _rID >= Scene_NumberOf_Regions_Land || _rID >= LandReg_Owner_Currenting.Length) return;
        int owner = LandReg_Owner_Currenting[_rID];
        if (owner <= Owner_NotPlayable) return;
        if (owner >= 0) Map3D_Region_Do_PaintAndApply_WithAlpha(_rID, Ctrs_Colors[owner], MAP_Set_Regions_Transparency_Level);
        else Map3D_Region_Do_PaintAndApply_OriginalColor(_rID, Col_Invisible);
    }

    // ---- acting on a marked target ----

    private void Click_Do_Set_Target(string type, string kind, int id)
    {
        Scene_Region_Selected_B_Type_Previous = Scene_Region_Selected_B_Type_Currenting;
        Scene_Region_Selected_B_ID_Previous = Scene_Region_Selected_B_ID_Currenting;
        Scene_Region_Selected_B_Type_Currenting = type;
        Scene_Region_Selected_B_ID_Currenting = id;
        CH_P_MoveMode_IsToRegion_Type_LandOrSea = kind;
    }

    private void Click_Do_Play(string clip)
    {
        if (SET_P_SFX_IsOn) PlayHolderSound(clip);
    }

    private void Click_Do_Act_On_Land(int id, MoveMark mark)
    {
        Click_Do_Set_Target("LandRegion", "land", id);
        CH_P_MoveMode_Passive_Region_Or_Army_Owner_ID = MoveMode_LandArmy(id) ?? LandReg_Owner_Currenting[id];
        switch (mark)
        {
            case MoveMark.Colonise:
                Click_Do_Play(AUD_UI_Clicked_Standard);
                CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(false);
                EVE_P_Do_Ask("colonise", "event");
                break;
            case MoveMark.Attack:
            case MoveMark.Strike:
                Click_Do_Open_Battle_Panel(mark);
                break;
            case MoveMark.Walk:
            case MoveMark.Rail:
            case MoveMark.Parachute:
                Click_Do_Move("move", id);
                break;
            case MoveMark.Deoccupy:
                Region_Do_DeOccupy(id);
                MUI_P_Do_Actions("-", "mui refresh main bar", Scene_Country_Currenting_ID, 0);
                Click_Do_Move("move", id);
                break;
            case MoveMark.Swap:
                Click_Do_Move("swap", id);
                break;
            case MoveMark.Talk:
                int occupant = LandReg_Occupant_Current[id];
                Click_Do_Talk("talk to region", occupant >= 0 ? occupant : LandReg_Owner_Currenting[id]);
                break;
            case MoveMark.Rebase:
                Click_Do_Rebase(id);
                break;
        }
    }

    private void Click_Do_Act_On_Sea(int id, MoveMark mark)
    {
        Click_Do_Set_Target("SeaRegion", "sea", id);
        if (MoveMode_SeaArmy(id) is int owner) CH_P_MoveMode_Passive_Region_Or_Army_Owner_ID = owner;
        switch (mark)
        {
            case MoveMark.Attack:
            case MoveMark.Strike:
                Click_Do_Open_Battle_Panel(mark);
                break;
            case MoveMark.Swim:
                Click_Do_Move("move", id);
                break;
            case MoveMark.Swap:
                Click_Do_Move("swap", id);
                break;
            case MoveMark.Talk:
                Click_Do_Talk("talk to army", MoveMode_SeaArmy(id) ?? ID_None);
                break;
        }
    }

    /// <summary>The attack panel (with its issue "attack") or the strike panel opens for the target.</summary>
    private void Click_Do_Open_Battle_Panel(MoveMark mark)
    {
        Click_Do_Play(AUD_Troop_Selected);
        CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(false);
        if (mark == MoveMark.Attack)
        {
            ATK_P_Issue_Type = "attack";
            MUI_P_TapOn_Buttons("atk open/close");
        }
        else MUI_P_TapOn_Buttons("stk open/close");
    }

    /// <summary>The event panel asks whether to request passage from <paramref name="sender"/>.</summary>
    private void Click_Do_Talk(string issue, int sender)
    {
        CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(false);
        EVE_P_Issue_SenderOfOffer_ID = sender;
        EVE_P_Issue_SenderOfOffer_Type = 'c';
        EVE_P_Do_Ask(issue, "offer");
    }

    /// <summary>The selected army moves into (or swaps with the army of) the target; move mode ends.</summary>
    private void Click_Do_Move(string action, int id)
    {
        Army_Do_Move_Swap_Attack_Talk_neone(action, Scene_Region_Selected_A_ID_Currenting, id,
            Scene_Region_Selected_A_LandOrSea_Currenting, CH_P_MoveMode_IsToRegion_Type_LandOrSea);
        Click_Do_End_MoveMode();
        CH_P_MoveMode_IsOn = false;
        Click_Do_Play(AUD_Army_Moved_Walk);
    }

    /// <summary>The missiles or planes of the source move to the target; both then have no move points left for that
    /// weapon this turn. A rebase the target cannot take (no free slot) moves nothing and spends nothing.</summary>
    private void Click_Do_Rebase(int id)
    {
        int from = CH_P_MoveMode_IsFromRegion_ID;
        Click_Do_End_MoveMode();
        CH_P_MoveMode_IsOn = false;
        Click_Do_Play(AUD_Army_Moved_Walk);
        switch (CH_P_Region_LastSwitchWasOn)
        {
            case "missiles":
                if (!Missile_Do_Rebase(from, id)) return;
                Click_Do_Spend(LandReg_Missiles_MovePoints, from, id);
                break;
            case "planes":
                if (!Plane_Do_Rebase(from, id)) return;
                Click_Do_Spend(LandReg_Planes_MovePoints, from, id);
                break;
        }
    }

    private static void Click_Do_Spend(int[] points, int a, int b)
    {
        if (a >= 0 && a < points.Length) points[a] = 0;
        if (b >= 0 && b < points.Length) points[b] = 0;
    }

    // ---- the view mode ----

    /// <summary>In view mode a tap only shows, for a land region that is painted, what the marked view list names
    /// there: the nation, the map zone or the formable country chosen last.</summary>
    private void Click_Do_Show_In_View(string type, int id)
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        foreach (var gob in (GameObject?[])[mui.VIE_P_Flag_GOB, mui.VIE_P_RegionIco_GOB, mui.VIE_P_Name_GOB, mui.VIE_P_Flag_Regions_GOB])
            gob?.SetActive(false);
        if (type != "LandRegion" || id >= Lregs_CurrentColors.Length || Color.SameColor(Lregs_CurrentColors[id], Col_Invisible)) return;
        var marks = _UIScr_UUI?.GB_Mark_Mark_GOBs ?? [];
        bool Marked(int i) => i < marks.Length && marks[i] is { ActiveSelf: true };
        if (Marked(0))
        {
            int n = Region_Value(Lregs_LocationBelong_Nations_IDs, id, ID_None);
            if (n >= 0 && n < RebCtrs_Classes.Length && RebCtrs_Classes[n] is { } nation)
                Click_Do_Show_Flag(nation.Ctr_ID_of_flag, nation.Ctr_ID_of_color, nation.Ctr_ID_of_name, nation.Ctr_NumOf_Regions_Total);
        }
        else if (Marked(1))
        {
            int z = Region_Value(Lregs_LandZones_IDs, id, ID_None);
            if (z < 0) return;
            mui.VIE_P_RegionIco_GOB?.SetActive(true);
            if (mui.VIE_P_RegionIco_IMG != null && z < Cols_MapZones_Major.Length) mui.VIE_P_RegionIco_IMG.Color = Cols_MapZones_Major[z];
            Click_Do_Show_Name(LanguageScr.Text_At(_LanguageScr.Words_MapZones_Ss, z), Region_Value(Map_MapZones_MaxRegions_Playable, z, 0));
        }
        else if (Marked(2) && _UIScr_UUI is { } uui)
        {
            int last = uui.GB_LastClicked;
            int f = Region_Value(uui.GB_Int, last, ID_None);
            if (f >= 0 && f < FrmCtrs_Classes.Length && FrmCtrs_Classes[f] is { } formable)
                Click_Do_Show_Flag(formable.Ctr_ID_of_flag, formable.Ctr_ID_of_color, formable.Ctr_ID_of_name, formable.Ctr_NumOf_Regions_Total);
        }
    }

    private void Click_Do_Show_Flag(int flag, string colour, string name, int regions)
    {
        var mui = _UIScr_MUI!;
        mui.VIE_P_Flag_GOB?.SetActive(true);
        if (mui.VIE_P_Flag_IMG != null) mui.VIE_P_Flag_IMG.Sprite = Flag_Do_Return(flag);
        if (mui.VIE_P_Flag_Color_IMG != null) mui.VIE_P_Flag_Color_IMG.Color = Color_Return_Of_String(colour);
        Click_Do_Show_Name(name, regions);
    }

    private void Click_Do_Show_Name(string name, int regions)
    {
        var mui = _UIScr_MUI!;
        mui.VIE_P_Name_GOB?.SetActive(true);
        mui.VIE_P_Flag_Regions_GOB?.SetActive(true);
        if (mui.VIE_P_Name_TXT != null) mui.VIE_P_Name_TXT.Text = UiKit.PlainText(name, 64);
        if (mui.VIE_P_Flag_Regions_TXT != null) mui.VIE_P_Flag_Regions_TXT.Text = regions.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
