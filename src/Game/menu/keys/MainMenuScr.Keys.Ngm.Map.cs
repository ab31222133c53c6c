using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "ngm map" keys: the map tab of the new-game window. The choice of a map and of one of its scenarios (official,
// player-made or imported), shown as a record of its own and painted on the map picture; the centre buttons that open
// the player and region tabs; the file commands of the shown scenario (MainMenuScr.Keys.Ngm.Files.cs).
public partial class MainMenuScr
{
    /// <summary>The code of a "ngm map" key.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm_Map(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "ngm map lp map":
                var map = NGM_P_Do_Choose_Map(run);
                while (map.MoveNext()) yield return map.Current;
                break;
            case "ngm map rp scenario official":
            case "ngm map rp scenario unofficial":
            case "ngm map rp scenario imported":
                NGM_P_Do_Choose_Scenario(run, run._WhatButton[20] switch { 'o' => "official", 'u' => "unofficial", _ => "imported" });
                break;
            case "ngm map cp play":
                MMN_P_Do_Outline_On(NGM_P_TTL_OUTs, 4);
                yield return MUI_P_TapOn_Buttons_IE("ngm ttl button");
                MUI_P_Do_Click(run);
                break;
            case "ngm map cp edit":
                MMN_P_Do_Outline_On(NGM_P_TTL_OUTs, 1);
                yield return MUI_P_TapOn_Buttons_IE("ngm ttl button");
                MUI_P_Do_Click(run);
                break;
            default:
                var files = MUI_P_Buttons_Ngm_Files(run);
                while (files.MoveNext()) yield return files.Current;
                break;
        }
    }

    /// <summary>"ngm map lp map": shows the map whose outline is on with its scenario list, then its official scenario 0.
    /// While the shown scenario has unsaved edits, the choice asks first.</summary>
    private IEnumerator<object?> NGM_P_Do_Choose_Map(ButtonRun run)
    {
        int i = MUI_P_Do_Take_Outline(NGM_P_MAP_LP_Map_OUTs);
        if (i < 0 || i >= Map_Samplers.Length) yield break;
        if (At(NGM_P_MAP_LP_Map_MRKs, i) is { ActiveInHierarchy: true }) yield break;
        if (!EVE_P_Is_Open && MUI_P_MainPanel_MenuNewGame is { ActiveSelf: true } && NGM_P_Scenario_HasBeenChanged && !Game_Is_Tutorial)
        {
            EVE_P_Do_Raise("ngm map lp map", "confirmation", i);
            yield break;
        }
        MUI_P_Do_Click(run);
        // a map shown for the first time has its region mask decoded beside the frames (a tenth of a second or more),
        // the map before it shown meanwhile; the switch then happens in one frame
        var map = Map_Samplers[i];
        if (!map.Map_Has_Mask) yield return Engine.Routines.Wait.Aside(() => map.Map_Do_Load_Mask());
        Scene_Selected_Map_ID_Previous = Scene_Selected_Map_ID_Currenting;
        Scene_Selected_Map_ID_Currenting = i;
        At(NGM_P_MAP_LP_Map_MRKs, Scene_Selected_Map_ID_Previous)?.SetActive(false);
        At(NGM_P_MAP_LP_Map_MRKs, i)?.SetActive(true);
        Map_Sampler_Selected = map;
        MapUI_Do_Set_Icons();
        foreach (var m in Map_Samplers) m.Map_Main_GOB?.SetActive(false);
        NGM_P_Do_Point_Zoom(Maps_ScrollRect_1_RCT, Maps_Parent_1_RCT);
        NGM_P_Do_Place_Map_Picture();
        MapUI_Do_Set_Icons_On_Map();
        NGM_P_Do_Show_Scenario_Buttons(map);
        NGM_P_Do_Dress_Map_Picture(map);
        At(NGM_P_MAP_RP_Scenario_Official_MRKs, Scene_Selected_Scenario_ID_Currenting)?.SetActive(false);
        NGM_P_Scenario_HasBeenChanged = false;
        MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_Official_OUTs, 0);
        yield return MUI_P_TapOn_Buttons_IE("ngm map rp scenario official");
        // no tab keeps the zoom of the map before
        if (NGM_P_REG_RP_CloseUpSlider != null) NGM_P_REG_RP_CloseUpSlider.Value = 0;
        foreach (var content in new[] { NGM_P_MAP_CP_Content, NGM_P_REG_RP_Content, NGM_P_PLA_CP_Content })
            if (content != null) content.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The pinch zoom of the menu's map pictures, pointed at one of their places.</summary>
    public ScrollViewZoomScr? _ScrollZoomScr;

    /// <summary>Points the pinch zoom at the scroll view <paramref name="view"/> and its content.</summary>
    public void NGM_P_Do_Point_Zoom(ScrollView? view, UIRect? content)
    {
        if (_ScrollZoomScr == null && GameObject != null) _ScrollZoomScr = GameObject.AddComponent(new ScrollViewZoomScr());
        if (_ScrollZoomScr == null) return;
        _ScrollZoomScr.gob = view?.GameObject;
        _ScrollZoomScr.scrollRect = view;
        _ScrollZoomScr.content = content;
    }

    /// <summary>The map's region mask in both map materials, and on the picture the layer of region colours that
    /// reads it (under the markers) with the tap that names the region under the pointer.</summary>
    private void NGM_P_Do_Dress_Map_Picture(MapInMenuScr map)
    {
        var mask = MapUI_Do_Set_Mask(map);
        if (map.Map_Main_RCT == null || map.Map_Colors_IMG != null || mask == null) return;
        var colors = UiKit.Fill(map.Map_Main_RCT, "Map_Colors");
        colors.GameObject.SetAsFirstSibling();
        map.Map_Colors_IMG = colors.GameObject.AddComponent(new Image { Color = Color.White, Material = Map_Material, RaycastTarget = true });
        colors.GameObject.AddComponent(new ClickOnMapUIScr { _IsMenuScene = true, _MenuScr = this, image = map.Map_Colors_IMG, sourceTexture = mask });
    }

    /// <summary>The scenario list of <paramref name="map"/>: its official slots with their titles, then its player-made
    /// ones with their names; 27 units of height per counted scenario.</summary>
    public void NGM_P_Do_Show_Scenario_Buttons(MapInMenuScr map)
    {
        for (int k = 0; k < Scene_NumberOf_Scenarios; k++)
        {
            bool alive = k < map.Map_Scenario_Official_IsAlive.Length && map.Map_Scenario_Official_IsAlive[k];
            At(NGM_P_MAP_RP_Scenario_Official_GOBs, k)?.SetActive(alive);
            if (alive) NGM_P_Do_Set_Scenario_Label(true, k, Cell(map.Map_Scenarios_Official_Names, k) ?? "");
            bool own = k < map.Map_Scenario_UnOfficial_IsAlive.Length && map.Map_Scenario_UnOfficial_IsAlive[k];
            At(NGM_P_MAP_RP_Scenario_UnOfficial_GOBs, k)?.SetActive(own);
            if (own) NGM_P_Do_Set_Scenario_Label(false, k, Cell(map.MAP_Scenarios_UnOfficial_DATs[k].Scn_String_Variables, 0) ?? "");
        }
        if (NGM_P_MAP_RP_Content != null)
            NGM_P_MAP_RP_Content.SizeDelta = new Vector2(NGM_P_MAP_RP_Content.SizeDelta.X, map.Map_NumberOf_Scenarios_All * UiKit.RowHeight);
    }

    /// <summary>An imported scenario refused: the reason goes to the log, the warning to the banner; the scenario
    /// shown stays.</summary>
    private void NGM_P_Do_Refuse_Import(string reason, string warning)
    {
        Engine.Log.Warning($"The imported scenario is refused: {reason}.");
        MUI_P_WRN_Do_Show(warning);
    }

    private void NGM_P_Do_Set_Scenario_Label(bool official, int k, string text)
    {
        var texts = official ? NGM_P_MAP_RP_Scenario_Official_TXTs : NGM_P_MAP_RP_Scenario_UnOfficial_TXTs;
        var labels = official ? NGM_P_MAP_RP_Scenario_Official_LBLs : NGM_P_MAP_RP_Scenario_UnOfficial_LBLs;
        if (k < texts.Length) texts[k] = text;
        if (At(labels, k) is { } label) label.Text = official ? text : UiKit.PlainText(text, -1);
    }

    /// <summary>The choice of an official or player-made scenario of the shown map (the slot whose outline is on), or of
    /// the imported one (slot 0, brought to this build each time); the official or player-made scenario shown already
    /// is not taken again. While the shown scenario has unsaved edits, choosing another one asks first. An imported
    /// record that does not hold the map's land regions is refused as a wrong file.</summary>
    private void NGM_P_Do_Choose_Scenario(ButtonRun run, string type)
    {
        bool official = type == "official", imported = type == "imported";
        int slot = 0;
        if (Map_Sampler_Selected is not { } map) return;
        if (imported)
        {
            if (NGM_P_MAP_RP_Scenario_Imported is not { } file) return;
            if (Scenario_Do_Check_File(file) is { } fault)
            {
                NGM_P_Do_Refuse_Import(fault, Warnings_Ss[3]);
                return;
            }
            ScenarioUpgradeLadder.Upgrade(file, NGM_P_MAP_RP_Scenario_Imported_Map_ID, Game_BundleCode);
            if (file.LandReg_Int_Variables.Length < map.Map_Cities_Capital_RCTs.Length)
            {
                NGM_P_Do_Refuse_Import("it holds fewer land regions than the map", Warnings_Ss[3]);
                return;
            }
            // a scenario of an era the game does not have cannot be played: refused now, not when "Play" is tapped
            // (what the editor can mend, a capital or an owner, is left for "Play" to check)
            if (!Eras.Exists(file.Scn_Int_Variables[0]))
            {
                NGM_P_Do_Refuse_Import("the era is " + file.Scn_Int_Variables[0].ToString(System.Globalization.CultureInfo.InvariantCulture), Warnings_Ss[6]);
                return;
            }
        }
        else slot = MUI_P_Do_Take_Outline(official ? NGM_P_MAP_RP_Scenario_Official_OUTs : NGM_P_MAP_RP_Scenario_UnOfficial_OUTs);
        if (slot < 0 || slot >= map.MAP_Scenarios_Official_DATs.Length) return;
        if (!imported && At(official ? NGM_P_MAP_RP_Scenario_Official_MRKs : NGM_P_MAP_RP_Scenario_UnOfficial_MRKs, slot) is { ActiveSelf: true }) return;
        if (!imported && !EVE_P_Is_Open && MUI_P_MainPanel_MenuNewGame is { ActiveSelf: true } && NGM_P_Scenario_HasBeenChanged && !Game_Is_Tutorial)
        {
            EVE_P_Do_Raise(official ? "ngm map rp scenario official" : "ngm map rp scenario unofficial", "confirmation", slot);
            return;
        }
        NGM_P_RP_ORG_GOB?.SetActive(false);
        NGM_P_RP_WAR_GOB?.SetActive(false);
        NGM_P_RP_NOT_GOB?.SetActive(true);
        NGM_P_Scenario_HasBeenChanged = false;
        if (EVE_P_Is_Open)
        {
            MUI_P_MainPanel_MenuNewGame?.SetActive(true);
            EVE_P_Main?.SetActive(false);
        }
        MUI_P_Do_Click(run);
        foreach (var counts in new[] { Ctrs_NumberOf_Regions, Ctrs_NumberOf_Armies, Ctrs_NumberOf_Regions_I_Occupied, Ctrs_NumberOf_Regions_They_Occupied, Ctrs_NumberOf_Vassals })
            Array.Clear(counts);
        Array.Clear(Ctrs_Is_Player);
        Scene_Selected_Scenario_Type_Previous = Scene_Selected_Scenario_Type_Currenting;
        Scene_Selected_Scenario_Type_Currenting = type;
        Scene_Selected_Scenario_ID_Previous = Scene_Selected_Scenario_ID_Currenting;
        Scene_Selected_Scenario_ID_Currenting = slot;
        if (official && !map.Map_Scenario_Official_HasBeenClicked[slot]) Scenario_Official_Do_Fill(slot);
        NGM_P_Do_Show_Scenario(imported ? NGM_P_MAP_RP_Scenario_Imported! : official ? NGM_P_Official_Or_Tutorial(map, slot) : map.MAP_Scenarios_UnOfficial_DATs[slot]);
        NGM_P_Do_Take_Scenario_Balance();
        if (Scene_Selected_Scenario_Type_Previous == "official") At(NGM_P_MAP_RP_Scenario_Official_MRKs, Scene_Selected_Scenario_ID_Previous)?.SetActive(false);
        else if (Scene_Selected_Scenario_Type_Previous == "unofficial") At(NGM_P_MAP_RP_Scenario_UnOfficial_MRKs, Scene_Selected_Scenario_ID_Previous)?.SetActive(false);
        if (!imported) At(official ? NGM_P_MAP_RP_Scenario_Official_MRKs : NGM_P_MAP_RP_Scenario_UnOfficial_MRKs, slot)?.SetActive(true);
        MapUI_Do_Paint_Scenario();
        UUI_Country_Do_Show_Card(Scene_Country_ID_Currenting);
        NGM_P_MAP_LP_Do_Show_Summary?.Invoke();
        bool own = type == "unofficial";
        if (At(NGM_P_MAP_CP_Buttons_IMGs, 2) is { } save) save.Color = own ? Col_Button_Original : Col_Button_Selected;
        if (At(NGM_P_MAP_CP_Buttons_IMGs, 4) is { } delete) delete.Color = own ? Col_Button_Original : Col_Button_Selected;
        if (At(NGM_P_MAP_CP_Buttons_IMGs, 3) is { } saveAs) saveAs.Color = map.Map_NumberOf_Scenarios_UnOfficial < Scene_NumberOf_Scenarios ? Col_Button_Original : Col_Button_Selected;
        var ai = NGM_P_MAP_RP_Scenario_Selected!.Scn_Balance_AIBehavior;
        for (int i = 0; i < NGM_P_BAL_CP_AI_OUTs.Length; i++) At(NGM_P_BAL_CP_AI_MRKs, i)?.SetActive(i < ai.Length && ai[i]);
        foreach (var mark in NGM_P_BAL_LP_Age_MRKs) mark?.SetActive(false);
        NGM_P_ID_Of_Selected_Age = NGM_P_MAP_RP_Scenario_Selected.Scn_Int_Variables[0];
        At(NGM_P_BAL_LP_Age_MRKs, NGM_P_ID_Of_Selected_Age)?.SetActive(true);
    }
}
