using System.Globalization;
using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The "ngm reg" keys: the region editor. A tap on the map picture applies the chosen click function to the tapped land
// region on behalf of the country chosen in the list (owner, capital, army, occupation), keeps the per-country counters
// and the picture in step, and ends with the relation clean-up; in the player tab the same tap chooses the region's
// owner. The country list can be searched by the start of a name.
public partial class MainMenuScr
{
    /// <summary>The code of a "ngm reg" key.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm_Reg(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "ngm reg lp click function":
                NGM_P_REG_Do_Choose_Function(run);
                break;
            case "ngm reg lp search find":
                NGM_P_REG_Do_Search_Find();
                break;
            case "ngm reg lp search cancel":
                NGM_P_REG_Do_Search_Cancel();
                break;
            case "ngm reg rp region":
                var tap = NGM_P_REG_Do_Tap_Region(run);
                while (tap.MoveNext()) yield return tap.Current;
                break;
            case "ngm reg rp edit country":
                if (SET_P_SFX_IsOn) OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
                int c = Scene_Country_ID_Currenting;
                ACT_P_M1_Country_ID = c;
                ACT_P_Issue_Type = "change country";
                ACT_P_M1_Country_Create_Or_Edit_STR = Is_Official_Country(c) ? "edit official" : "edit unofficial";
                ACT_P_M1_Country_WhereWasOpenedFrom = "ngm";
                yield return MUI_P_TapOn_Buttons_IE("act open/close");
                break;
            case "ngm reg rp closeup":
                MapUI_Do_CloseUp_BySlider(NGM_P_REG_RP_CloseUpSlider, NGM_P_REG_RP_ScrollRect, NGM_P_REG_RP_Content);
                break;
        }
    }

    /// <summary>"ngm reg lp click function": every function whose outline is on switches it off; one that is not the
    /// chosen function becomes it, with its own click. Tapping the chosen function is silent.</summary>
    private void NGM_P_REG_Do_Choose_Function(ButtonRun run)
    {
        for (int i = 0; i < NGM_P_REG_LP_ClickFunctions_OUTs.Length; i++)
        {
            if (NGM_P_REG_LP_ClickFunctions_OUTs[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            run.__SoundPlayed = true;
            if (At(NGM_P_REG_LP_ClickFunctions_MRKs, i) is { ActiveSelf: true }) continue;
            if (SET_P_SFX_IsOn)
            {
                OwnRoutines.StopSound(GamePlayScr.AUD_UI_Clicked_Standard);
                OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
            }
            At(NGM_P_REG_LP_ClickFunctions_MRKs, NGM_P_ID_Of_Selected_FunctionClick)?.SetActive(false);
            NGM_P_ID_Of_Selected_FunctionClick = i;
            At(NGM_P_REG_LP_ClickFunctions_MRKs, i)?.SetActive(true);
        }
    }

    /// <summary>"ngm reg lp search find": the countries in use whose name begins with the search text (letter case
    /// ignored) move to the top of the list under the line of matches, the others stay under the line of the others.</summary>
    private void NGM_P_REG_Do_Search_Find()
    {
        int found = 0, other = Scene_NumberOf_Countries_Alive;
        string text = NGM_P_REG_LP_Filter_Search_IF?.Text ?? "";
        if (text.Length == 0) return;
        var content = NGM_P_REG_LP_Content;
        if (content != null) content.SizeDelta = new Vector2(content.SizeDelta.X, 0.1f);
        NGM_P_REG_LP_Filter_Result_Other_GOB?.SetAsFirstSibling();
        text = SearchText.Fold(text);
        for (int c = 0; c < Scene_NumberOf_Countries_All && c < UUI_Country_IsPlayable.Length; c++)
        {
            if (UUI_Country_IsPlayable[c] != '+' || !SearchText.Begins_With(Cell(UUI_Country_TXTs, c), text)) continue;
            found++;
            other--;
            At(UUI_Country_GOBs, c)?.SetAsFirstSibling();
        }
        if (NGM_P_REG_LP_Filter_Button_ICO != null) NGM_P_REG_LP_Filter_Button_ICO.Sprite = G_Ico_Close;
        NGM_P_REG_LP_Filter_Result_Found_GOB?.SetAsFirstSibling();
        NGM_P_REG_LP_Filter_Result_Found_GOB?.SetActive(true);
        NGM_P_REG_LP_Filter_Result_Other_GOB?.SetActive(true);
        if (NGM_P_REG_LP_Filter_Result_Found_TXT != null) NGM_P_REG_LP_Filter_Result_Found_TXT.Text = T_Other_Found_S + found.ToString(CultureInfo.InvariantCulture);
        NGM_P_REG_LP_Filter_Result_None?.GameObject.SetActive(found == 0);
        if (NGM_P_REG_LP_Filter_Result_Other_TXT != null) NGM_P_REG_LP_Filter_Result_Other_TXT.Text = T_Other_Other_S + other.ToString(CultureInfo.InvariantCulture);
        if (content != null) content.SizeDelta = new Vector2(content.SizeDelta.X, UiKit.RowHeight * Scene_NumberOf_Countries_Alive + 2 * UiKit.RowHeight);
        if (NGM_P_REG_LP_Scroll != null) NGM_P_REG_LP_Scroll.VerticalNormalizedPosition = 1;
    }

    /// <summary>"ngm reg lp search cancel", while a search is shown: the list back in the order of ids, the search text
    /// emptied, the result lines hidden.</summary>
    private void NGM_P_REG_Do_Search_Cancel()
    {
        if (NGM_P_REG_LP_Filter_Button_ICO == null || NGM_P_REG_LP_Filter_Button_ICO.Sprite != G_Ico_Close) return;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++) At(UUI_Country_GOBs, c)?.SetAsLastSibling();
        if (NGM_P_REG_LP_Filter_Search_IF != null) NGM_P_REG_LP_Filter_Search_IF.Text = "";
        NGM_P_REG_LP_Filter_Button_ICO.Sprite = G_Ico_Search;
        NGM_P_REG_LP_Filter_Result_Found_GOB?.SetActive(false);
        NGM_P_REG_LP_Filter_Result_Other_GOB?.SetActive(false);
        if (NGM_P_REG_LP_Content is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, UiKit.RowHeight * Scene_NumberOf_Countries_Alive);
    }

    /// <summary>"ngm reg rp region": the tap on land region <see cref="Map_Clicked_ID"/>. In the regions tab the chosen
    /// click function acts, the relation clean-up follows (also after a tap that changed nothing) and the card shows
    /// the chosen country's counts; in the player tab the tap chooses the region's owner when it is present. The
    /// picture's pixels are read once and applied once. A region the map does not have (or a sea) is passed over.</summary>
    private IEnumerator<object?> NGM_P_REG_Do_Tap_Region(ButtonRun run)
    {
        run.__SoundPlayed = true;
        int R = Map_Clicked_ID, C = Scene_Country_ID_Currenting;
        var d = NGM_P_MAP_RP_Scenario_Selected;
        if (d == null || (uint)R >= (uint)Scene_NumberOf_Regions_Land || (uint)R >= (uint)MapUI_Texture_Width
            || Cell(d.LandReg_Int_Variables, R) is not { Length: >= 3 } || Cell(d.LandReg_String_Variables, R) is not { Length: >= 1 }) yield break;
        run._pixelsForSet = MapUI_Do_Read_Pixels();
        int owner = d.LandReg_Int_Variables[R][0];
        if (NGM_P_REG_Main is { ActiveInHierarchy: true })
        {
            int tested = Is_Country(C) ? NGM_P_REG_Do_Apply_Function(run, d, R, C) : GamePlayScr.ID_None;
            NGM_P_Do_Clean_Up_Relations(tested);
            UUI_Country_Do_Show_Counts(C);
        }
        else if (NGM_P_PLA_Main is { ActiveInHierarchy: true } && NGM_P_Check_If_Country_Is_Present(owner))
        {
            MMN_P_Do_Outline_On(UUI_Country_OUTs, owner);
            yield return MUI_P_TapOn_Buttons_IE("uui country");
        }
        MapUI_Do_Write_Pixels(run._pixelsForSet);
        run._pixelsForSet = null;
    }

    /// <summary>The chosen click function on region <paramref name="R"/> for country <paramref name="C"/>, with the
    /// click when it acts; the country the clean-up must test afterwards (-1 none).</summary>
    private int NGM_P_REG_Do_Apply_Function(ButtonRun run, Data_Scenario d, int R, int C)
    {
        var row = d.LandReg_Int_Variables[R];
        var pixels = run._pixelsForSet!;
        int o = row[0], p = row[2], a = row[1];
        bool army = d.LandReg_String_Variables[R][0] is { Length: > 0 } mark && mark[0] == '+';
        switch (NGM_P_ID_Of_Selected_FunctionClick)
        {
            case NGM_P_Function_Assign when o != C:
                NGM_P_REG_Do_Own_Click();
                if (Is_Country(o)) NGM_P_REG_Do_Hand_Over_Capital(d, R, o);
                if (p != GamePlayScr.ID_None) NGM_P_REG_Do_End_Occupation(d, pixels, R);
                row[0] = C;
                Ctrs_NumberOf_Regions[C]++;
                MapUI_Do_Paint_Owner(pixels, R, C);
                if (Ctrs_NumberOf_Regions[C] == 1)
                {
                    d.Ctr_Int_Variables[C][0] = R;
                    MapUI_Do_Place_Capital(C, R);
                }
                return o;
            case NGM_P_Function_Capital when Is_Country(o) && d.Ctr_Int_Variables[o][0] != R:
                NGM_P_REG_Do_Own_Click();
                d.Ctr_Int_Variables[o][0] = R;
                MapUI_Do_Place_Capital(o, R);
                return GamePlayScr.ID_None;
            case NGM_P_Function_Army when o != GamePlayScr.Owner_NotPlayable:
                NGM_P_REG_Do_Own_Click();
                if (army)
                {
                    NGM_P_REG_Do_Remove_Army(d, R);
                    return a;
                }
                NGM_P_REG_Do_Set_Army_Mark(d, R, '+');
                row[1] = C;
                Ctrs_NumberOf_Armies[C]++;
                MapUI_Do_Show_Army(R, C);
                return GamePlayScr.ID_None;
            case NGM_P_Function_NoMans when o != GamePlayScr.Owner_Unowned:
            case NGM_P_Function_NotPlayable when o != GamePlayScr.Owner_NotPlayable:
                NGM_P_REG_Do_Own_Click();
                if (Is_Country(o)) NGM_P_REG_Do_Hand_Over_Capital(d, R, o);
                if (p != GamePlayScr.ID_None) NGM_P_REG_Do_End_Occupation(d, pixels, R);
                bool notPlayable = NGM_P_ID_Of_Selected_FunctionClick == NGM_P_Function_NotPlayable;
                if (notPlayable && army) NGM_P_REG_Do_Remove_Army(d, R);
                row[0] = notPlayable ? GamePlayScr.Owner_NotPlayable : GamePlayScr.Owner_Unowned;
                MapUI_Do_Paint_Owner(pixels, R, row[0]);
                return o;
            case NGM_P_Function_Occupy when Is_Country(o):
                NGM_P_REG_Do_Own_Click();
                if (p != GamePlayScr.ID_None) NGM_P_REG_Do_End_Occupation(d, pixels, R);
                else if (C != o)
                {
                    row[2] = C;
                    Ctrs_NumberOf_Regions_I_Occupied[C]++;
                    Ctrs_NumberOf_Regions_They_Occupied[o]++;
                    MapUI_Do_Paint_Occupier(pixels, R, C);
                }
                return GamePlayScr.ID_None;
            default:
                return GamePlayScr.ID_None;
        }
    }

    /// <summary>The click of a tap that acts: stopped and played again, while sounds are on.</summary>
    private void NGM_P_REG_Do_Own_Click()
    {
        if (!SET_P_SFX_IsOn) return;
        OwnRoutines.StopSound(GamePlayScr.AUD_UI_Clicked_Standard);
        OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
    }

    /// <summary>Region <paramref name="R"/> leaves its owner <paramref name="o"/>: one region fewer, and when it was the
    /// capital the capital moves to the owner's region of the lowest id, or is gone with the last region.</summary>
    private void NGM_P_REG_Do_Hand_Over_Capital(Data_Scenario d, int R, int o)
    {
        Ctrs_NumberOf_Regions[o]--;
        var country = d.Ctr_Int_Variables[o];
        if (country[0] != R) return;
        country[0] = GamePlayScr.ID_None;
        MapUI_Do_Remove_Capital(o);
        if (Ctrs_NumberOf_Regions[o] < 1) return;
        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
        {
            if (r == R || Cell(d.LandReg_Int_Variables, r) is not [var owner, ..] || owner != o) continue;
            country[0] = r;
            MapUI_Do_Place_Capital(o, r);
            return;
        }
    }

    /// <summary>The occupation of region <paramref name="R"/> ends: no occupant, one occupied region fewer for its
    /// occupant and for its owner, the occupier colour gone.</summary>
    private void NGM_P_REG_Do_End_Occupation(Data_Scenario d, Engine.Color[] pixels, int R)
    {
        var row = d.LandReg_Int_Variables[R];
        int p = row[2], o = row[0];
        row[2] = GamePlayScr.ID_None;
        if (Is_Country(p)) Ctrs_NumberOf_Regions_I_Occupied[p]--;
        if (Is_Country(o)) Ctrs_NumberOf_Regions_They_Occupied[o]--;
        MapUI_Do_Paint_Occupier(pixels, R, GamePlayScr.ID_None);
    }

    /// <summary>The army of region <paramref name="R"/> is taken off the map and off its owner's count.</summary>
    private void NGM_P_REG_Do_Remove_Army(Data_Scenario d, int R)
    {
        NGM_P_REG_Do_Set_Army_Mark(d, R, '-');
        int a = d.LandReg_Int_Variables[R][1];
        if (Is_Country(a)) Ctrs_NumberOf_Armies[a]--;
        MapUI_Do_Hide_Army(R);
    }

    /// <summary>The first character of region <paramref name="R"/>'s army mark; the others stay as they are.</summary>
    private static void NGM_P_REG_Do_Set_Army_Mark(Data_Scenario d, int R, char mark)
    {
        var strings = d.LandReg_String_Variables[R];
        string was = strings[0] ?? "";
        strings[0] = was.Length == 0 ? mark.ToString() : mark + was[1..];
    }
}
