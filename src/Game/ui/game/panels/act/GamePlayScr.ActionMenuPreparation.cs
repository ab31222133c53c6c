using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The preparation of the menus that are filled anew at every opening: propaganda (0), goal completion (1), the colour
// editor (8) and the selection list (9); and the refresh of the propaganda menu. They only fill what the menus show
// and the fields their keys read back; they never close a menu and never wait.
public partial class GamePlayScr
{
    /// <summary>Propaganda: points added per region and gold per marked region, by the power slider's step 0 to 3.</summary>
    public static readonly (int Spreading, int PricePerRegion)[] ACT_P_M0_Power_Steps = [(2, 250), (5, 400), (10, 750), (15, 900)];

    /// <summary>The technology line of propaganda: its second level offers war support and stability.</summary>
    public const int ACT_P_M0_Propaganda_Technology = 8;

    /// <summary>Fills menu <paramref name="_mID"/> (0, 1, 8 or 9) for the situation at hand; any other menu is left
    /// alone. <paramref name="_comment"/> only names the caller.</summary>
    public virtual void ACT_P_Do_Set_Menu(int _mID, string _comment)
    {
        switch (_mID)
        {
            case 0: ACT_P_Do_Set_Propaganda(); break;
            case 1: ACT_P_Do_Set_Goal_Completion(); break;
            case 8: ACT_P_Do_Set_Color_Editor(); break;
            case 9: ACT_P_Do_Set_Selection_List(); break;
        }
    }

    /// <summary>Recomputes the propaganda menu (<paramref name="_mID"/> 0) from its power slider and the marked
    /// regions; any other menu is left alone.</summary>
    public virtual void ACT_P_Do_Refresh_Menu(int _mID, string _comment)
    {
        if (_mID != 0) return;
        var mui = _UIScr_MUI;
        int step = mui?.ACT_P_M0_Propganda_Power_Slider is { } slider ? (int)slider.Value : 0;
        var (spreading, price) = ACT_P_M0_Power_Steps[Math.Clamp(step, 0, ACT_P_M0_Power_Steps.Length - 1)];
        ACT_P_M0_Propaganda_Spreading = spreading;
        ACT_P_M0_Propaganda_Price = price * ACT_P_M0_Regions_NumberOfSelected;
        if (mui == null) return;
        var t = _LanguageScr;
        Text(mui.ACT_P_M0_Info_Regions, t.Other_Title_Regions_S + ": " + ACT_P_M0_Regions_NumberOfSelected.ToString(Culture.EnUs));
        Text(mui.ACT_P_M0_Info_Propaganda, t.Other_Title_Spreading_S + ": " + spreading.ToString(Culture.EnUs) + "%");
        Text(mui.ACT_P_M0_Info_Price, t.Other_Price_S + ": " + String_Do_Return_Number_With_Spaces(ACT_P_M0_Propaganda_Price));
    }

    private static void Text(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static void Show(GameObject? o, bool shown) => o?.SetActive(shown);

    /// <summary>Puts the interface map into <paramref name="place"/> and colours it for that place at once.</summary>
    private void ACT_P_Do_Show_Map(string place)
    {
        if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = place;
        MUI_P_Do_Actions("+", "uui map set as default", 0, 0);
        UUI_Map_Do_CloseUp_On(UUI_Map_Free_Regions_Of(Scene_Country_Currenting_ID));
    }

    /// <summary>Whether the current country may spread war support and stability: the second level of propaganda is
    /// researched, or the sandbox lets it interact with everything.</summary>
    private bool ACT_P_M0_Offers_Other() =>
        Technology_Do_Return_State(Scene_Country_Currenting_ID, ACT_P_M0_Propaganda_Technology, 1) == Technology_Researched
        || ARC_P_Functions_Marks_Bools is { Length: > 2 } marks && marks[2];

    private void ACT_P_Do_Set_Propaganda()
    {
        ACT_P_Do_Show_Map("mpp");
        UUI_GB_Do_Spawn(2 + Math.Max(5, G_Ideologies.Length));
        UUI_GBT_Do_Spawn(2);
        UUI_GB_and_GBT_Do_Set("act m0");
        if (At(_UIScr_UUI?.GB_OUTs ?? [], 0) is { } first) first.Enabled = true;
        MUI_P_TapOn_Buttons("uui gb");
        ACT_P_M0_Regions_NumberOfSelected = 0;
        UUI_Map_Clicked_Region_ID = Scene_Region_Selected_A_ID_Currenting;
        MUI_P_TapOn_Buttons("uui region");
        ACT_P_Do_Refresh_Menu(0, "set");
    }

    // ---- goal completion ----

    private void ACT_P_Do_Set_Goal_Completion()
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        var t = _LanguageScr;
        int c = Scene_Country_Currenting_ID;
        var country = c >= 0 && c < Ctrs_Classes.Length ? Ctrs_Classes[c] : null;
        int[] ints = country == null ? [-1, -1, -1, -1]
            : [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        Text(mui.ACT_P_M1_Text_LittleTtitle, "");
        Text(mui.ACT_P_M1_Text_Big, "");
        Show(mui.ACT_P_M1_CountryIco_GOB, false);
        Show(mui.ACT_P_M1_CircleIco_GOB, false);
        Show(mui.ACT_P_M1_GreenButtons_GOB, false);
        int greens = mui.ACT_P_M1_GreenButtons_Icos_GOBs.Length;
        for (int i = 0; i < greens; i++)
        {
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_GOBs, i), false);
            Show(At(mui.ACT_P_M1_GreenButtons_Icos_GOBs, i), false);
        }
        var goal = country?.GoalType ?? CountryGoalType.None;
        int g = (int)goal;
        if (g is >= 0 and <= 4) Text(mui.ACT_P_M1_SubTitle_Txt, LanguageScr.Text_At(t.ACT_P_M1_SubTitles_Ss, g));
        switch (goal)
        {
            case CountryGoalType.FormingCountry:
                ACT_P_M1_Set_Formation(mui, ints[0]);
                break;
            case CountryGoalType.TerritorialExpansion:
                Text(mui.ACT_P_M1_Text_LittleTtitle, LanguageScr.Text_At(t.ACT_P_M1_Notes_Ss, 1));
                Show(mui.ACT_P_M1_CircleIco_GOB, true);
                Show(mui.ACT_P_M1_GreenButtons_GOB, true);
                int regions = 0;
                for (int k = 0; k < 4; k++)
                {
                    int z = ints[k];
                    if (z < 0) continue;
                    Show(At(mui.ACT_P_M1_GreenButtons_Icos_GOBs, k), true);
                    Text(At(mui.ACT_P_M1_GreenButtons_Icos_TXTs, k), LanguageScr.Text_At(t.Words_MapZones_Ss, z));
                    if (At(mui.ACT_P_M1_GreenButtons_Icos_ICOs, k) is { } icon)
                        icon.Color = z < Cols_MapZones_Major.Length ? Cols_MapZones_Major[z] : Col_White;
                    regions += z < Map_MapZones_MaxRegions_Playable.Length ? Map_MapZones_MaxRegions_Playable[z] : 0;
                }
                Text(mui.ACT_P_M1_CircleIco_Title, t.Other_Regions_Conquered_actp_S + " " + regions.ToString(Culture.EnUs));
                if (mui.ACT_P_M1_CircleIco_Ico != null) mui.ACT_P_M1_CircleIco_Ico.Sprite = G_Ico_Region;
                break;
            case CountryGoalType.IdeologicalExpansion:
                Text(mui.ACT_P_M1_Text_Big, LanguageScr.Text_At(t.ACT_P_M1_Notes_Ss, 2));
                Show(mui.ACT_P_M1_CircleIco_GOB, true);
                Text(mui.ACT_P_M1_CircleIco_Title, LanguageScr.Text_At(t.Ideologies_All_ism_Ss, ints[0]));
                if (mui.ACT_P_M1_CircleIco_Ico != null) mui.ACT_P_M1_CircleIco_Ico.Sprite = At(G_Ideologies, ints[0]);
                break;
            case CountryGoalType.ProvokeRebellion:
            case CountryGoalType.LiberatingCountry:
                ACT_P_M1_Set_Rebellions(mui, ints, goal == CountryGoalType.ProvokeRebellion);
                break;
        }
        if (g is >= 1 and <= 4)
        {
            Text(mui.ACT_P_M1_Button_Txt, t.Other_Accept_S);
            if (mui.ACT_P_M1_Button_ICO != null) mui.ACT_P_M1_Button_ICO.Sprite = G_Ico_Accept;
        }
        ACT_P_M1_Do_Arrange_Look?.Invoke();
    }

    // a country formation: the formed country's card and the four marks of what to apply, all ticked; the capital mark
    // hidden and off when the formable country has no capital
    private void ACT_P_M1_Set_Formation(UIStorage_MUI_scr mui, int f)
    {
        var t = _LanguageScr;
        Text(mui.ACT_P_M1_Text_LittleTtitle, LanguageScr.Text_At(t.ACT_P_M1_Notes_Ss, 0));
        Show(mui.ACT_P_M1_CountryIco_GOB, true);
        var formable = f >= 0 && f < FrmCtrs_Classes.Length ? FrmCtrs_Classes[f] : null;
        ACT_P_M1_FC_ID_Country = f;
        ACT_P_M1_FC_ID_Name = formable?.Ctr_ID_of_name ?? "";
        ACT_P_M1_FC_ID_Flag = formable?.Ctr_ID_of_flag ?? ID_None;
        ACT_P_M1_FC_ID_Capital = formable?.Ctr_ID_of_capital ?? ID_None;
        ACT_P_M1_FC_ID_Color = f >= 0 && f < Cols_FormableCountries_Major.Length ? Cols_FormableCountries_Major[f] : Col_White;
        int marks = mui.ACT_P_M1_GreenButtons_Marks_GOBs.Length;
        ACT_P_M1_Marks = new bool[marks];
        if (mui.ACT_P_M1_CountryIco_Flag != null) mui.ACT_P_M1_CountryIco_Flag.Sprite = Flag_Do_Return(ACT_P_M1_FC_ID_Flag);
        Text(mui.ACT_P_M1_CountryIco_Name, ACT_P_M1_FC_ID_Name);
        if (mui.ACT_P_M1_CountryIco_Color != null) mui.ACT_P_M1_CountryIco_Color.Color = ACT_P_M1_FC_ID_Color;
        Show(mui.ACT_P_M1_GreenButtons_GOB, true);
        var icons = new[] { G_Ico_Edit, G_Ico_OneFlag, G_Ico_Color, G_Ico_Capital };
        for (int i = 0; i < marks; i++)
        {
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_GOBs, i), true);
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_Marks, i), true);
            if (At(mui.ACT_P_M1_GreenButtons_Marks_ICOs, i) is { } icon)
            {
                icon.Sprite = i < icons.Length ? icons[i] : null;
                icon.Color = Col_White_D2;
            }
            Text(At(mui.ACT_P_M1_GreenButtons_Marks_TXTs, i), LanguageScr.Text_At(t.ACT_P_M1_Buttons_CountryFormation_Ss, i));
            ACT_P_M1_Marks[i] = true;
        }
        if (ACT_P_M1_FC_ID_Capital == ID_None && marks > 3)
        {
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_GOBs, 3), false);
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_Marks, 3), false);
            ACT_P_M1_Marks[3] = false;
        }
        Text(mui.ACT_P_M1_Button_Txt, t.Other_Button_ToFormCountry_S);
        if (mui.ACT_P_M1_Button_ICO != null) mui.ACT_P_M1_Button_ICO.Sprite = G_Ico_Country;
    }

    // rebellions to provoke or countries to liberate: one ticked mark per template the goal names
    private void ACT_P_M1_Set_Rebellions(UIStorage_MUI_scr mui, int[] ints, bool provoke)
    {
        var t = _LanguageScr;
        int k0 = provoke ? 3 : 4;
        Text(mui.ACT_P_M1_Text_LittleTtitle, LanguageScr.Text_At(t.ACT_P_M1_Notes_Ss, k0));
        Show(mui.ACT_P_M1_CircleIco_GOB, true);
        int marks = mui.ACT_P_M1_GreenButtons_Marks_GOBs.Length;
        ACT_P_M1_Marks = new bool[marks];
        ACT_P_M1_Ints = Enumerable.Repeat(ID_None, marks).ToArray();
        Show(mui.ACT_P_M1_GreenButtons_GOB, true);
        for (int i = 0; i < marks; i++) Show(At(mui.ACT_P_M1_GreenButtons_Marks_GOBs, i), false);
        int n = 0;
        for (int k = 0; k < 4 && k < marks; k++)
        {
            int j = ints[k];
            if (j < 0) continue;
            var template = j < RebCtrs_Classes.Length ? RebCtrs_Classes[j] : null;
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_GOBs, k), true);
            Show(At(mui.ACT_P_M1_GreenButtons_Marks_Marks, k), true);
            ACT_P_M1_Marks[k] = true;
            ACT_P_M1_Ints[k] = j;
            if (At(mui.ACT_P_M1_GreenButtons_Marks_ICOs, k) is { } icon)
            {
                icon.Sprite = Flag_Do_Return(template?.Ctr_ID_of_flag ?? ID_None);
                icon.Color = Col_White;
            }
            Text(At(mui.ACT_P_M1_GreenButtons_Marks_TXTs, k), template?.Ctr_ID_of_name ?? "");
            n++;
        }
        Text(mui.ACT_P_M1_CircleIco_Title, (provoke ? t.Other_Rebellions_Planned_S : t.Other_Liberations_Planned_S) + ": " + n.ToString(Culture.EnUs));
        if (mui.ACT_P_M1_CircleIco_Ico != null) mui.ACT_P_M1_CircleIco_Ico.Sprite = provoke ? G_Ico_Rebellion : G_Ico_Country;
    }

    // ---- the colour editor ----

    /// <summary>"#" and the six upper-case hexadecimal digits of a colour, each channel clamped to 0..1; alpha left out.</summary>
    public static string ACT_P_M8_Hex(Color c) => "#" + c.ToHex();

    private void ACT_P_Do_Set_Color_Editor()
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        Show(At(mui.ACT_P_M_ALL_Main, 8), true);
        if (mui.ACT_P_M8_Color_Final != null) mui.ACT_P_M8_Color_Final.Color = Color.White;
        if (mui.ACT_P_M8_Color_InSlider != null) mui.ACT_P_M8_Color_InSlider.Color = Color.White;
        if (mui.ACT_P_M8_Color_IF != null) mui.ACT_P_M8_Color_IF.Text = ACT_P_M8_Hex(Color.White);
        ACT_P_M8_Do_Preview_Plus(Color.White);
        if (mui.ACT_P_M8_Slider_Color_SLD != null) mui.ACT_P_M8_Slider_Color_SLD.Value = 0;
        if (mui.ACT_P_M8_Slider_Darkness_SLD != null) mui.ACT_P_M8_Slider_Darkness_SLD.Value = 19;
        Show(mui.ACT_P_M8_Menu_Buttons, true);
        Show(mui.ACT_P_M8_Menu_EditColor, false);
        Show(mui.ACT_P_M8_SavedColor_Selection, false);
    }

    /// <summary>The plus place shows the colour a tap on it would save.</summary>
    private void ACT_P_M8_Do_Preview_Plus(Color c)
    {
        int n = ACT_P_M8_SavedColor_LastEnabled;
        if (n <= ACT_P_M8_SavedColors_Count - 1 && At(ACT_P_M8_SavedColors_ICOs, n) is { } plus && plus.Sprite == G_Ico_Pluse && plus.Sprite != null)
            plus.Color = c;
    }
}
