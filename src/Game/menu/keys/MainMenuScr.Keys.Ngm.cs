using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The "ngm" keys of the menu's key handler: the new-game window and scenario editor. Still missing: the tabs but the
// map tab (regions, countries, balance, player), the preview's painting and markers, the shown scenario as a record
// of its own, the imported scenario and the file keys; the keys here do the least the menu's start-up and the map
// tab need.
public partial class MainMenuScr
{
    /// <summary>The code of a "ngm" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "ngm ttl button":
                var tab = NGM_P_Do_Title_Button(run);
                while (tab.MoveNext()) yield return tab.Current;
                break;
            case "ngm ttl close":
                MUI_P_MainPanel_BG?.SetActive(false);
                MUI_P_MainPanel_MenuButtons?.SetActive(true);
                MUI_P_MainPanel_MenuNewGame?.SetActive(false);
                break;
            case "ngm map lp map":
                var map = NGM_P_Do_Choose_Map(run);
                while (map.MoveNext()) yield return map.Current;
                break;
            case "ngm map rp scenario official":
                NGM_P_Do_Choose_Scenario(run, "official");
                break;
            case "ngm map rp scenario unofficial":
                NGM_P_Do_Choose_Scenario(run, "unofficial");
                break;
            case "ngm map rp scenario imported":
                NGM_P_Do_Choose_Scenario(run, "imported");
                break;
            case "ngm reg rp closeup":
                MapUI_Do_CloseUp_BySlider(NGM_P_REG_RP_CloseUpSlider, NGM_P_REG_RP_ScrollRect, NGM_P_REG_RP_Content);
                break;
            case "ngm reg lp click function":
                int f = MUI_P_Do_Take_Outline(NGM_P_REG_LP_ClickFunctions_OUTs);
                if (f >= 0) NGM_P_REG_LP_ClickFunction_ID = f;
                break;
        }
    }

    /// <summary>The custom countries entering the shown scenario when the new-game window opens after the
    /// custom-countries panel was used.</summary>
    partial void NGM_P_Do_Enter_Custom_Countries();

    /// <summary>The refresh of a tab other than the map tab when it is shown.</summary>
    partial void NGM_P_Do_Refresh_Tab(int tab);

    /// <summary>"ngm ttl button": shows the tab whose outline is on; a tap on the tab shown does nothing. Once the menu
    /// has started, the wait curtain covers the refresh for 0.1 seconds.</summary>
    private IEnumerator<object?> NGM_P_Do_Title_Button(ButtonRun run)
    {
        bool already = false;
        for (int i = 0; i < NGM_P_TTL_OUTs.Length; i++)
        {
            bool chosen = NGM_P_TTL_OUTs[i] is { Enabled: true };
            var image = At(NGM_P_TTL_IMGs, i);
            var text = At(NGM_P_TTL_TXTs, i);
            if (chosen)
            {
                NGM_P_ID_Of_Selected_Title = i;
                already = image != null && Color.SameColor(image.Color, Col_title_Selected_IMG);
                NGM_P_TTL_OUTs[i]!.Enabled = false;
            }
            if (image != null) image.Color = chosen ? Col_title_Selected_IMG : Col_title_UnSelected_IMG;
            if (text != null) text.Color = chosen ? Col_title_Selected_TXT : Col_title_UnSelected_TXT;
            At(NGM_P_ALL_Main_Panels_GOBs, i)?.SetActive(chosen);
        }
        run.__SoundPlayed = true;
        if (already) yield break;
        if (SET_P_SFX_IsOn)
        {
            OwnRoutines.StopSound(GamePlayScr.AUD_UI_Clicked_Standard);
            OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
        }
        if (Scene_GameIsLoaded)
        {
            MUI_P_MainPanel_Wait?.SetActive(true);
            yield return Wait.Seconds(0.1f);
        }
        if (NGM_P_ID_Of_Selected_Title == 0)
        {
            Map_Sampler_Selected?.Map_Cities_GOB?.SetActive(false);
            foreach (var m in Map_Samplers) m.Map_Main_GOB?.SetActive(false);
            NGM_P_Do_Place_Map_Picture();
        }
        else NGM_P_Do_Refresh_Tab(NGM_P_ID_Of_Selected_Title);
        if (Scene_GameIsLoaded) MUI_P_MainPanel_Wait?.SetActive(false);
    }

    /// <summary>The selected map's picture in the map view, at the place and scale of the view's example.</summary>
    private void NGM_P_Do_Place_Map_Picture()
    {
        if (Map_Sampler_Selected?.Map_Main_RCT is not { } picture || Maps_Parent_1_RCT == null) return;
        picture.GameObject.SetParent(Maps_Parent_1_RCT.GameObject);
        if (Maps_Example_1_RCT != null)
        {
            picture.Transform.LocalPosition = Maps_Example_1_RCT.Transform.LocalPosition;
            picture.Transform.LocalScale = Maps_Example_1_RCT.Transform.LocalScale;
        }
        // the content is as high as the picture (it scrolls), and a picture lower than the view stands in its middle
        float high = picture.SizeDelta.Y * picture.Transform.LocalScale.Y;
        float view = Maps_ScrollRect_1_RCT?.ViewRect.Size.Y ?? high;
        Maps_Parent_1_RCT.SizeDelta = new Vector2(Maps_Parent_1_RCT.SizeDelta.X, Math.Max(view, high));
        if (high < view) picture.AnchoredPosition += new Vector2(0, -(view - high) / 2);
        if (Maps_ScrollRect_1_RCT != null) Maps_ScrollRect_1_RCT.VerticalNormalizedPosition = 1;
        picture.GameObject.SetActive(true);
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
        Scene_Selected_Map_ID_Previous = Scene_Selected_Map_ID_Currenting;
        Scene_Selected_Map_ID_Currenting = i;
        At(NGM_P_MAP_LP_Map_MRKs, Scene_Selected_Map_ID_Previous)?.SetActive(false);
        At(NGM_P_MAP_LP_Map_MRKs, i)?.SetActive(true);
        var map = Map_Sampler_Selected = Map_Samplers[i];
        map.Map_Cities_GOB?.SetActive(false);
        foreach (var m in Map_Samplers) m.Map_Main_GOB?.SetActive(false);
        NGM_P_Do_Place_Map_Picture();
        Scene_NumberOf_Regions_Land = map.Map_Cities_Capital_RCTs.Length;
        Scene_NumberOf_Regions_Sea = map.Map_SeaRegions_Length;
        NGM_P_Do_Show_Scenario_Buttons(map);
        At(NGM_P_MAP_RP_Scenario_Official_MRKs, Scene_Selected_Scenario_ID_Currenting)?.SetActive(false);
        NGM_P_Scenario_HasBeenChanged = false;
        MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_Official_OUTs, 0);
        yield return MUI_P_TapOn_Buttons_IE("ngm map rp scenario official");
        // no tab keeps the zoom of the map before
        if (NGM_P_REG_RP_CloseUpSlider != null) NGM_P_REG_RP_CloseUpSlider.Value = 0;
        foreach (var content in new[] { NGM_P_MAP_CP_Content, NGM_P_REG_RP_Content, NGM_P_PLA_CP_Content })
            if (content != null) content.Transform.LocalScale = Vector3.One;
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

    private void NGM_P_Do_Set_Scenario_Label(bool official, int k, string text)
    {
        var texts = official ? NGM_P_MAP_RP_Scenario_Official_TXTs : NGM_P_MAP_RP_Scenario_UnOfficial_TXTs;
        var labels = official ? NGM_P_MAP_RP_Scenario_Official_LBLs : NGM_P_MAP_RP_Scenario_UnOfficial_LBLs;
        if (k < texts.Length) texts[k] = text;
        if (At(labels, k) is { } label) label.Text = official ? text : UiKit.PlainText(text, -1);
    }

    /// <summary>The choice of an official or player-made scenario of the shown map (the slot whose outline is on), or of
    /// the imported one (slot 0, brought to this build each time); the official or player-made scenario shown already
    /// is not taken again. While the shown scenario has unsaved edits, choosing another one asks first.</summary>
    private void NGM_P_Do_Choose_Scenario(ButtonRun run, string type)
    {
        bool official = type == "official", imported = type == "imported";
        int slot = 0;
        if (imported)
        {
            if (NGM_P_MAP_RP_Scenario_Imported is not { } file) return;
            if (!Scenario_Do_Check_File(file))
            {
                MUI_P_WRN_Do_Show(Warnings_Ss[3]);
                return;
            }
            ScenarioUpgradeLadder.Upgrade(file, NGM_P_MAP_RP_Scenario_Imported_Map_ID, Game_BundleCode);
        }
        else slot = MUI_P_Do_Take_Outline(official ? NGM_P_MAP_RP_Scenario_Official_OUTs : NGM_P_MAP_RP_Scenario_UnOfficial_OUTs);
        if (slot < 0 || Map_Sampler_Selected is not { } map || slot >= map.MAP_Scenarios_Official_DATs.Length) return;
        if (!imported && At(official ? NGM_P_MAP_RP_Scenario_Official_MRKs : NGM_P_MAP_RP_Scenario_UnOfficial_MRKs, slot) is { ActiveSelf: true }) return;
        if (!imported && !EVE_P_Is_Open && MUI_P_MainPanel_MenuNewGame is { ActiveSelf: true } && NGM_P_Scenario_HasBeenChanged && !Game_Is_Tutorial)
        {
            EVE_P_Do_Raise(official ? "ngm map rp scenario official" : "ngm map rp scenario unofficial", "confirmation", slot);
            return;
        }
        NGM_P_Scenario_HasBeenChanged = false;
        if (EVE_P_Is_Open)
        {
            MUI_P_MainPanel_MenuNewGame?.SetActive(true);
            EVE_P_Main?.SetActive(false);
        }
        MUI_P_Do_Click(run);
        Scene_Selected_Scenario_Type_Previous = Scene_Selected_Scenario_Type_Currenting;
        Scene_Selected_Scenario_Type_Currenting = type;
        Scene_Selected_Scenario_ID_Previous = Scene_Selected_Scenario_ID_Currenting;
        Scene_Selected_Scenario_ID_Currenting = slot;
        if (official && !map.Map_Scenario_Official_HasBeenClicked[slot]) Scenario_Official_Do_Fill(slot);
        NGM_P_Do_Show_Scenario(imported ? NGM_P_MAP_RP_Scenario_Imported! : official ? map.MAP_Scenarios_Official_DATs[slot] : map.MAP_Scenarios_UnOfficial_DATs[slot]);
        if (Scene_Selected_Scenario_Type_Previous == "official") At(NGM_P_MAP_RP_Scenario_Official_MRKs, Scene_Selected_Scenario_ID_Previous)?.SetActive(false);
        else if (Scene_Selected_Scenario_Type_Previous == "unofficial") At(NGM_P_MAP_RP_Scenario_UnOfficial_MRKs, Scene_Selected_Scenario_ID_Previous)?.SetActive(false);
        if (!imported) At(official ? NGM_P_MAP_RP_Scenario_Official_MRKs : NGM_P_MAP_RP_Scenario_UnOfficial_MRKs, slot)?.SetActive(true);
        UUI_Country_Do_Show_Card(Scene_Country_ID_Currenting);
        bool own = type == "unofficial";
        if (At(NGM_P_MAP_CP_Buttons_IMGs, 2) is { } save) save.Color = own ? Col_Button_Original : Col_Button_Selected;
        if (At(NGM_P_MAP_CP_Buttons_IMGs, 4) is { } delete) delete.Color = own ? Col_Button_Original : Col_Button_Selected;
        if (At(NGM_P_MAP_CP_Buttons_IMGs, 3) is { } saveAs) saveAs.Color = map.Map_NumberOf_Scenarios_UnOfficial < 32 ? Col_Button_Original : Col_Button_Selected;
    }

    /// <summary>Shows <paramref name="source"/> as the selected scenario: its name in the name field, and each country
    /// item's name (its own, else the official one of the language), flag and colour; the counts of regions, armies
    /// and occupations per country. Still missing: the shown scenario as a record of its own, and the painting.</summary>
    private void NGM_P_Do_Show_Scenario(Data_Scenario source)
    {
        NGM_P_MAP_RP_Scenario_Selected = source;
        var map = Map_Sampler_Selected;
        int slot = Scene_Selected_Scenario_ID_Currenting;
        bool official = Scene_Selected_Scenario_Type_Currenting == "official";
        if (NGM_P_MAP_CP_ScenarioName_IF != null)
            NGM_P_MAP_CP_ScenarioName_IF.Text = official ? Cell(map?.Map_Scenarios_Official_Names, slot) ?? "" : Cell(source.Scn_String_Variables, 0) ?? "";
        // a player-made scenario falls back on the names of the official slot of its number
        var names = Cell(map?.MAP_Scenarios_Official_Countries_Names, slot);
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            var strings = Cell(source.Ctr_String_Variables, c);
            var ints = Cell(source.Ctr_Int_Variables, c);
            string name = Has_Own_Name(strings) || Cell(names, c) is not { Length: > 0 } official_name ? Cell(strings, 1) ?? "" : official_name;
            UUI_Country_Do_Set_Name(c, name);
            if (At(UUI_Country_FLGs, c) is { } flag) flag.Sprite = Flag_Do_Return(ints is { Length: > 1 } ? ints[1] : GamePlayScr.ID_None);
            if (c < UUI_Country_Color_CLRs.Length)
            {
                UUI_Country_Color_CLRs[c] = Color_Return_Of_String(Cell(strings, 2));
                UUI_Country_Color_STRs[c] = UUI_Country_Color_CLRs[c].ToRgbaString();
            }
        }
        NGM_P_Do_Count_Countries(source, map?.Map_Land_Count ?? 0);
    }

    /// <summary>The per-country counts of the shown scenario from its land rows (ids outside 0..159 count nowhere).</summary>
    private void NGM_P_Do_Count_Countries(Data_Scenario d, int land)
    {
        foreach (var counts in new[] { Ctrs_NumberOf_Regions, Ctrs_NumberOf_Armies, Ctrs_NumberOf_Regions_I_Occupied, Ctrs_NumberOf_Regions_They_Occupied, Ctrs_NumberOf_Vassals })
            Array.Clear(counts);
        for (int r = 0; r < land && r < d.LandReg_Int_Variables.Length; r++)
        {
            if (d.LandReg_Int_Variables[r] is not { Length: >= 3 } row) continue;
            int owner = row[0], army = row[1], occupant = row[2];
            if ((uint)owner < 160u) Ctrs_NumberOf_Regions[owner]++;
            if ((uint)army < 160u && Cell(d.LandReg_String_Variables, r) is ["+", ..]) Ctrs_NumberOf_Armies[army]++;
            if ((uint)occupant < 160u && (uint)owner < 160u && occupant != owner)
            {
                Ctrs_NumberOf_Regions_I_Occupied[occupant]++;
                Ctrs_NumberOf_Regions_They_Occupied[owner]++;
            }
        }
        for (int c = 0; c < 160; c++)
            if (Cell(d.Ctr_Int_Variables, c) is { Length: > 2 } row && (uint)row[2] < 160u && row[2] != c) Ctrs_NumberOf_Vassals[row[2]]++;
    }
}
