using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "pau" keys of the main button handler: the pause panel's commands and the look of the map and of the interface.
// A choice of a preset group takes the first button whose outline is on, shows its mark, applies it and writes it to
// the preferences at once; the already chosen button changes nothing and writes nothing.
public partial class GamePlayScr
{
    /// <summary>The wait between the loading curtain's first showing and the start of the load.</summary>
    public static readonly WaitSeconds LOA_P_Wait_Before_Load = Wait.Seconds(0.1f);

    /// <summary>The code of a "pau" key; every key, and an other key, ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Pau(ButtonRun run)
    {
        string key = run._WhatButton;
        switch (key)
        {
            case "pau open/close":
                bool open = PAU_P_Main is { ActiveSelf: true };
                MUI_P_MainPanel_Flag?.SetActive(open);
                MUI_P_MainPanel_Buttons?.SetActive(open);
                PAU_P_Main?.SetActive(!open);
                MUI_P_MainPanel_BG?.SetActive(!open);
                break;
            case "pau main button data save":
            case "pau main button data load":
                DAT_P_Str_Is_Save_Or_Load = key == "pau main button data save" ? "save" : "load";
                yield return MUI_P_TapOn_Buttons_Nested("dat open/close");
                break;
            case "pau main button screenshot":
                PAU_P_ScreenshotMode = true;
                PAU_P_Main?.SetActive(false);
                MUI_P_Turn_Buttons?.SetActive(false);
                MUI_P_MainPanel_BG?.SetActive(false);
                break;
            case "pau main button view":
                PAU_P_Do_Enter_ViewMode();
                break;
            case "pau main button settings":
                yield return MUI_P_TapOn_Buttons_Nested("set open/close");
                break;
            case "pau main button manual":
                yield return MUI_P_TapOn_Buttons_Nested("mnu open/close");
                break;
            case "pau main button menu":
                if (!EVE_P_Do_Check_HandedBack(key, PAU_P_Main)) break;
                LOA_P_Do_Show_Progress(0);
                LOA_P_Main?.SetActive(true);
                yield return LOA_P_Wait_Before_Load;
                if (Scene == null) break;
                run.LoadOperation = Manager.LoadSceneAsync(MapScenes.MenuScene);
                yield return LOA_P_Do_Follow_Load(run);
                break;
            case "pau main button quit":
                if (!EVE_P_Do_Check_HandedBack(key, PAU_P_Main)) break;
                EVE_P_Main?.SetActive(false);
                PAU_P_Main?.SetActive(false);
                MUI_P_MainPanel_Wait?.SetActive(true);
                if (Scene != null) Manager.Platform.AppQuit.Quit();
                break;
            case "pau lp button land":
                if (PAU_P_Do_Choose(PAU_P_LP_Land_OUTs, PAU_P_LP_Land_MRKs, ref MAP_Set_Land_ID, "PAU_P_Map_Land") is int land
                    && MAP_Content_LandScape?.Material is { } material)
                    material.MainTexture = At(G_Map_LandScapes, land)?.Texture;
                break;
            case "pau lp button edit sea":
                PAU_P_Do_Edit_Color("edit sea color", "pau edit sea");
                break;
            case "pau lp button sea":
                PAU_P_LP_EditColorButton_Sea_GOB?.SetActive(false);
                if (PAU_P_Do_Choose(PAU_P_LP_Sea_OUTs, PAU_P_LP_Sea_MRKs, ref MAP_Set_Sea_Color_ID, "PAU_P_Map_Sea") is int sea
                    && MAP_Content_Sea != null && At(PAU_P_LP_Sea_ICOs, sea) is { } seaIcon)
                    MAP_Content_Sea.Color = seaIcon.Color;
                break;
            case "pau lp button sea custom":
                PAU_P_Do_Use_Custom_Sea();
                break;
            case "pau lp button country border visible":
                MAP_Set_Border_Country_Visible = MAP_Set_Border_Country_Visible == 1 ? 0 : 1;
                PAU_P_Do_Show_Borders(PAU_P_LP_GridVisible_Country_MRK, MAP_Set_Border_Country_Visible, "PAU_P_Map_Border_Visible_Country");
                break;
            case "pau lp button edit country border color":
                PAU_P_Do_Edit_Color("edit country border color", "pau edit c border");
                break;
            case "pau lp button country border color":
                PAU_P_LP_EditColorButton_Country_GOB?.SetActive(false);
                if (PAU_P_Do_Choose(PAU_P_LP_GridColor_Country_OUTs, PAU_P_LP_GridColor_Country_MRKs, ref MAP_Set_Border_Country_Color_ID,
                        "PAU_P_Map_Border_Color_Country") is not null)
                    Map3D_Material_Do_AdjustBorders();
                break;
            case "pau lp button country border color custom":
                PAU_P_Do_Use_Custom_Border(PAU_P_LP_EditColorButton_Country_GOB, PAU_P_LP_GridColor_Country_MRKs, ref MAP_Set_Border_Country_Color_ID);
                break;
            case "pau lp button region border visible":
                MAP_Set_Border_Region_Visible = MAP_Set_Border_Region_Visible == 1 ? 0 : 1;
                PAU_P_Do_Show_Borders(PAU_P_LP_GridVisible_Region_MRK, MAP_Set_Border_Region_Visible, "PAU_P_Map_Border_Visible_Region");
                break;
            case "pau lp button edit region border color":
                PAU_P_Do_Edit_Color("edit region border color", "pau edit r border");
                break;
            case "pau lp button region border color":
                PAU_P_LP_EditColorButton_Region_GOB?.SetActive(false);
                if (PAU_P_Do_Choose(PAU_P_LP_GridColor_Region_OUTs, PAU_P_LP_GridColor_Region_MRKs, ref MAP_Set_Border_Region_Color_ID,
                        "PAU_P_Map_Border_Color_Region") is not null)
                    Map3D_Material_Do_AdjustBorders();
                break;
            case "pau lp button region border color custom":
                PAU_P_Do_Use_Custom_Border(PAU_P_LP_EditColorButton_Region_GOB, PAU_P_LP_GridColor_Region_MRKs, ref MAP_Set_Border_Region_Color_ID);
                break;
            case "pau lp button region transparency":
                if (PAU_P_Do_Choose(PAU_P_LP_RTranparency_OUTs, PAU_P_LP_RTranparency_MRKs, ref MAP_Set_Regions_Transparency_ID,
                        "PAU_P_Map_RTransparency") is int level && At(PAU_P_LP_RTransparency_ICOs, level) is { } levelIcon)
                {
                    MAP_Set_Regions_Transparency_Level = levelIcon.Color.A;
                    Regions_Do_Change_AlphaChannelInColor(MAP_Set_Regions_Transparency_Level);
                }
                break;
            case "pau rp button interface color":
                if (PAU_P_Do_Choose(PAU_P_RP_ButtonsAndPanel_OUTs, PAU_P_RP_ButtonsAndPanel_MRKs, ref UI_Set_Color_ID,
                        "PAU_P_Interface_Parameter_0", perMap: false) is int row)
                    _UIGameplayScr?.UIColorChange(row);
                break;
            case "pau rp button game":
                PAU_P_Do_Flip_Switches(PAU_P_RP_Interface_OUTs, PAU_P_RP_Interface_MRKs, "PAU_P_UI_Parameter ", 2, (j, on) =>
                {
                    if (j == 0) CRN_P_Animation_Speed = on ? 0.1f : 0f;
                    else if (j == 1 && _CameraScr != null)
                    {
                        _CameraScr.fps_gob?.SetActive(on);
                        _CameraScr.fps_show_allowed = on;
                    }
                });
                break;
            case "pau rp button uiposition":
                if (PAU_P_Do_Choose(PAU_P_RP_UIPosition_OUTs, PAU_P_RP_UIPosition_MRKs, ref UI_Set_UIPosition_ID,
                        "PAU_P_Interface_Parameter_2", perMap: false) is int layout)
                    _UIGameplayScr?.UIPostionChange(layout);
                break;
            case "pau rp button map":
                PAU_P_Do_Flip_Switches(PAU_P_RP_Map_OUTs, PAU_P_RP_Map_MRKs, "PAU_P_Map_Parameter ", 3, (k, on) =>
                {
                    if (k == 0)
                    {
                        Map_Show_Capitals = on;
                        MAP_GOBs_Of_Flags?.SetActive(on);
                    }
                    else if (k == 1) Map_Show_Cities = on;
                    else if (k == 2)
                    {
                        Map_Show_Armies = on;
                        MAP_GOBs_Of_Armies_Land?.SetActive(on);
                        MAP_GOBs_Of_Armies_Sea?.SetActive(on);
                    }
                });
                Regions_Do_Action(-1, Overlay_RefreshCircles, Scene_Country_Currenting_ID, "land");
                break;
        }
    }

    /// <summary>A preset choice: the first button of the group whose outline is on (its outline switched off) becomes
    /// the chosen one unless it already is: the mark of the stored choice (none for a custom colour) is hidden, its own shown, the choice kept in
    /// <paramref name="chosen"/> and written under <paramref name="pref"/> (with the map number when
    /// <paramref name="perMap"/>). Returns the index chosen, or null when nothing changed.</summary>
    private int? PAU_P_Do_Choose(SelectionOutline?[] outlines, GameObject?[] marks, ref int chosen, string pref, bool perMap = true)
    {
        int i = Array.FindIndex(outlines, o => o is { Enabled: true });
        if (i < 0) return null;
        outlines[i]!.Enabled = false;
        if (At(marks, i) is { ActiveSelf: true }) return null;
        At(marks, chosen)?.SetActive(false);
        At(marks, i)?.SetActive(true);
        chosen = i;
        Map_Preferences?.SetInt(perMap ? PAU_P_Map_Key(pref) : pref, i);
        return i;
    }

    /// <summary>A preference key of the look of this map: the key, a blank and the map number.</summary>
    public string PAU_P_Map_Key(string key) => key + " " + Scene_Map_ID.ToString(Culture.EnUs);

    /// <summary>The sea takes its custom colour (the one stored for this map, else white), shown on its edit button;
    /// no sea mark is shown and the chosen preset is kept. Nothing is written.</summary>
    private void PAU_P_Do_Use_Custom_Sea()
    {
        PAU_P_LP_EditColorButton_Sea_GOB?.SetActive(true);
        string key = PAU_P_Map_Key("PAU_P_Map_Sea_Custom");
        var colour = Map_Preferences is { } prefs && prefs.HasKey(key) ? Color_Return_Of_String(prefs.GetString(key)) : Col_White;
        if (PAU_P_LP_EditColorButton_Sea_Ico != null) PAU_P_LP_EditColorButton_Sea_Ico.Color = colour;
        if (MAP_Content_Sea != null) MAP_Content_Sea.Color = colour;
        foreach (var mark in PAU_P_LP_Sea_MRKs) mark?.SetActive(false);
    }

    /// <summary>A kind of border takes its custom colour: its edit button is shown, the colour id becomes -1 and the
    /// material takes the colour; no mark of the group is shown. Nothing is written.</summary>
    private void PAU_P_Do_Use_Custom_Border(GameObject? edit, GameObject?[] marks, ref int colorID)
    {
        edit?.SetActive(true);
        colorID = -1;
        Map3D_Material_Do_AdjustBorders();
        foreach (var mark in marks) mark?.SetActive(false);
    }

    /// <summary>A border switch: its mark shows the new state, the material follows and the state is written.</summary>
    private void PAU_P_Do_Show_Borders(GameObject? mark, int visible, string pref)
    {
        mark?.SetActive(visible == 1);
        Map3D_Material_Do_AdjustBorders();
        Map_Preferences?.SetInt(PAU_P_Map_Key(pref), visible);
    }

    /// <summary>Flips the first <paramref name="count"/> switches of a group whose outline is on, in rising order:
    /// the mark is hidden when it was shown (within the shown panel), else shown; <paramref name="then"/> gets the
    /// index and the new state, and "+" or "-" is written under <paramref name="prefix"/> and the index.</summary>
    private void PAU_P_Do_Flip_Switches(SelectionOutline?[] outlines, GameObject?[] marks, string prefix, int count, Action<int, bool> then)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            if (outlines[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            var mark = At(marks, i);
            bool on = mark is not { ActiveInHierarchy: true };
            mark?.SetActive(on);
            then(i, on);
            if (i < count) Map_Preferences?.SetString(prefix + i.ToString(Culture.EnUs), on ? "+" : "-");
        }
    }

    /// <summary>Opens the colour editor on a custom colour of the map: the pause panel makes way for the action menu,
    /// and the colour that the editor's set-up would change is given back to the map.</summary>
    private void PAU_P_Do_Edit_Color(string issue, string comment)
    {
        ACT_P_Issue_Type = issue;
        ACT_P_M8_WhereWasOpen = "pau";
        var material = MAP_regs_material;
        ACT_P_M8_ReservedColor = issue switch
        {
            "edit sea color" => MAP_Content_Sea?.Color ?? Col_White,
            "edit country border color" => material?.GetColor(RegionMapShading.CountryBorderParam) ?? Col_White,
            _ => material?.GetColor(RegionMapShading.RegionBorderParam) ?? Col_White,
        };
        PAU_P_Main?.SetActive(false);
        ACT_P_Main?.SetActive(true);
        foreach (var menu in _UIScr_MUI?.ACT_P_M_ALL_Main ?? []) menu?.SetActive(false);
        ACT_P_Do_Set_Menu(8, comment);
        var kept = ACT_P_M8_ReservedColor;
        switch (issue)
        {
            case "edit sea color":
                if (MAP_Content_Sea != null) MAP_Content_Sea.Color = kept;
                break;
            case "edit country border color":
                material?.SetColor(RegionMapShading.CountryBorderParam, kept);
                break;
            default:
                material?.SetColor(RegionMapShading.RegionBorderParam, kept);
                break;
        }
    }

    /// <summary>The loading curtain's two fills at <paramref name="p"/> (0..1) and its percentage.</summary>
    private void LOA_P_Do_Show_Progress(float p)
    {
        if (LOA_P_Slider_Progress != null) LOA_P_Slider_Progress.FillAmount = p;
        if (LOA_P_Map_Progress != null) LOA_P_Map_Progress.FillAmount = p;
        if (LOA_P_Slider_Text != null) LOA_P_Slider_Text.Text = (p * 100).ToString("0", Culture.EnUs) + "%";
    }

    /// <summary>Shows the progress of the run's scene load on the loading curtain every frame until the load is done;
    /// the new screen then takes over.</summary>
    private IEnumerator<object?> LOA_P_Do_Follow_Load(ButtonRun run)
    {
        while (run.LoadOperation is { IsDone: false } load)
        {
            LOA_P_Do_Show_Progress(load.Progress / Engine.Scenes.SceneManager.BuiltProgress);
            yield return Wait.Frame;
        }
        run.LoadOperation = null;
    }
}
