using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The "uui" keys of the menu's key handler: the pooled list items of countries, organizations and wars. The tapped item
// is the first whose outline is on; what its key does depends on the panel shown.
public partial class MainMenuScr
{
    /// <summary>The code of a "uui" key; an other key does only the common end. The three keys play their click
    /// themselves, so sent without a tap (no outline on) they do nothing at all.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Uui(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "uui country":
                run.__SoundPlayed = true;
                int c = MUI_P_Do_Take_Outline(UUI_Country_OUTs);
                if (c < 0) break;
                if (MOD_P_Main is { ActiveInHierarchy: true })
                {
                    MUI_P_Do_Click(run);
                    ACT_P_M1_Country_ID = c;
                    ACT_P_Issue_Type = "change country";
                    ACT_P_M1_Country_Create_Or_Edit_STR = "edit unofficial";
                    ACT_P_M1_Country_WhereWasOpenedFrom = "mod";
                    yield return MUI_P_TapOn_Buttons_IE("act open/close");
                }
                else if (NGM_P_REG_Main is { ActiveInHierarchy: true }
                         || (MUI_P_MainPanel_MenuNewGame is not { ActiveInHierarchy: true } && ACT_P_Main is not { ActiveInHierarchy: true }))
                    UUI_Country_Do_Make_Current(run, c);
                else if (NGM_P_PLA_Main is { ActiveInHierarchy: true }) NGM_P_PLA_Do_Switch_Player(run, c);
                else if (NGM_P_CTR_Main is { ActiveInHierarchy: true }) NGM_P_CTR_Do_Remove_By_Tap(run, c);
                else if (ACT_P_Main is { ActiveInHierarchy: true }) UUI_Country_Do_Toggle_In_Picker(run, c);
                break;
            case "uui organization":
                run.__SoundPlayed = true;
                int o = MUI_P_Do_Take_Outline(UUI_Organization_OUTs);
                if (o < 0) break;
                MUI_P_Do_Click(run);
                NGM_P_CTR_Do_Select("organization", o);
                break;
            case "uui war":
                run.__SoundPlayed = true;
                int w = MUI_P_Do_Take_Outline(UUI_War_OUTs);
                if (w < 0) break;
                MUI_P_Do_Click(run);
                NGM_P_CTR_Do_Select("war", w);
                break;
        }
    }

    /// <summary>The player choice's switch of country <paramref name="c"/>'s player mark (the player tab).</summary>
    partial void NGM_P_PLA_Do_Switch_Player(ButtonRun run, int c);

    /// <summary>The countries editor's removal of country <paramref name="c"/> from the selected organization or war side.</summary>
    partial void NGM_P_CTR_Do_Remove_By_Tap(ButtonRun run, int c);

    /// <summary>The countries editor's selection (or deselection) of an organization or a war.</summary>
    partial void NGM_P_CTR_Do_Select(string type, int id);

    /// <summary>Makes <paramref name="c"/> the current country of the region editor and shows it on the country card; a
    /// tap on the current country does nothing, not even the click.</summary>
    private void UUI_Country_Do_Make_Current(ButtonRun run, int c)
    {
        if (At(UUI_Country_Mark_GOBs, c) is { ActiveSelf: true }) return;
        MUI_P_Do_Click(run);
        Scene_Country_ID_Previous = Scene_Country_ID_Currenting;
        Scene_Country_ID_Currenting = c;
        At(UUI_Country_Mark_GOBs, Scene_Country_ID_Previous)?.SetActive(false);
        At(UUI_Country_Mark_GOBs, c)?.SetActive(true);
        if (At(UUI_Country_Mark_IMGs, c) is { } mark) mark.Sprite = G_Ico_Mark_Positive;
        UUI_Country_Do_Show_Card(c);
    }

    /// <summary>The country card: flag, name and colour of <paramref name="c"/>'s item, the counts of the shown scenario,
    /// its governance, ideology and overlord.</summary>
    public void UUI_Country_Do_Show_Card(int c)
    {
        if ((uint)c >= (uint)Scene_NumberOf_Countries_All) return;
        var inv = CultureInfo.InvariantCulture;
        if (NGM_P_MAP_RP_Country_Flag != null) NGM_P_MAP_RP_Country_Flag.Sprite = At(UUI_Country_FLGs, c)?.Sprite;
        NGM_P_MAP_RP_Country_Name = Cell(UUI_Country_TXTs, c) ?? "";
        if (NGM_P_MAP_RP_Country_Name_LBL != null) NGM_P_MAP_RP_Country_Name_LBL.Text = UiKit.PlainText(NGM_P_MAP_RP_Country_Name, -1);
        if (NGM_P_MAP_RP_Country_Color != null && c < UUI_Country_Color_CLRs.Length) NGM_P_MAP_RP_Country_Color.Color = UUI_Country_Color_CLRs[c];
        UUI_Country_Do_Show_Counts(c);
        var row = Cell(NGM_P_MAP_RP_Scenario_Selected?.Ctr_Int_Variables, c);
        int governance = row is { Length: > 3 } ? row[3] : 0, ideology = row is { Length: > 4 } ? row[4] : 0, overlord = row is { Length: > 2 } ? row[2] : GamePlayScr.ID_None;
        NGM_P_MAP_RP_Country_Governance_Txt = Cell(T_Governances_All_Ss, governance) ?? "";
        NGM_P_MAP_RP_Country_Ideology_Txt = Cell(T_Ideologies_All_ism_Ss, ideology) ?? "";
        if (NGM_P_MAP_RP_Country_Governance_Ico != null) NGM_P_MAP_RP_Country_Governance_Ico.Sprite = Cell(G_Governances, governance);
        if (NGM_P_MAP_RP_Country_Ideology_Ico != null) NGM_P_MAP_RP_Country_Ideology_Ico.Sprite = Cell(G_Ideologies, ideology);
        if (NGM_P_MAP_RP_Country_Suzerain != null)
        {
            bool none = overlord < 0 || overlord >= Scene_NumberOf_Countries_All;
            NGM_P_MAP_RP_Country_Suzerain.Color = none ? Col_Red_75 : Color.White;
            NGM_P_MAP_RP_Country_Suzerain.Sprite = none ? G_Ico_Close : At(UUI_Country_FLGs, overlord)?.Sprite;
        }
        NGM_P_MAP_RP_Country_Do_Show_Texts?.Invoke();
    }

    /// <summary>The card's counts of <paramref name="c"/>: regions (with a grey second line of those others occupy),
    /// occupied regions, armies and vassals.</summary>
    public void UUI_Country_Do_Show_Counts(int c)
    {
        if ((uint)c >= (uint)Ctrs_NumberOf_Regions.Length) return;
        var inv = CultureInfo.InvariantCulture;
        if (NGM_P_MAP_RP_Country_Regions != null)
        {
            string regions = Ctrs_NumberOf_Regions[c].ToString(inv);
            if (Ctrs_NumberOf_Regions_They_Occupied[c] >= 1) regions += "<color=#A8A8A8>\n-" + Ctrs_NumberOf_Regions_They_Occupied[c].ToString(inv) + "</color>";
            NGM_P_MAP_RP_Country_Regions.Text = regions;
        }
        if (NGM_P_MAP_RP_Country_Regions_I_Occupied != null) NGM_P_MAP_RP_Country_Regions_I_Occupied.Text = Ctrs_NumberOf_Regions_I_Occupied[c].ToString(inv);
        if (NGM_P_MAP_RP_Country_Armies != null) NGM_P_MAP_RP_Country_Armies.Text = Ctrs_NumberOf_Armies[c].ToString(inv);
        if (NGM_P_MAP_RP_Country_Vassals != null) NGM_P_MAP_RP_Country_Vassals.Text = Ctrs_NumberOf_Vassals[c].ToString(inv);
    }

    /// <summary>The country picker's toggle of <paramref name="c"/>: its mark, the count and the marks of the chosen,
    /// the accept button (usable with a country chosen, or always for vassals) and the count line.</summary>
    private void UUI_Country_Do_Toggle_In_Picker(ButtonRun run, int c)
    {
        MUI_P_Do_Click(run);
        if (ACT_P_M2_Button_Accept_IMG != null) ACT_P_M2_Button_Accept_IMG.Color = Col_Button_Selected;
        bool marked = At(UUI_Country_Mark_GOBs, c) is { ActiveSelf: true };
        At(UUI_Country_Mark_GOBs, c)?.SetActive(!marked);
        if (!marked && At(UUI_Country_Mark_IMGs, c) is { } mark) mark.Sprite = G_Ico_Mark_Positive;
        ACT_P_M2_Countries_Selected_INT += marked ? -1 : 1;
        var marks = ACT_P_M2_Countries_IsMarked.PadRight(Scene_NumberOf_Countries_All, '-').ToCharArray();
        marks[c] = marked ? '-' : '+';
        ACT_P_M2_Countries_IsMarked = new string(marks);
        if (ACT_P_M2_Button_Accept_IMG != null && (ACT_P_M2_Countries_WhereAddTo == "ctr vassal" || ACT_P_M2_Countries_Selected_INT >= 1))
            ACT_P_M2_Button_Accept_IMG.Color = Col_Button_Original;
        if (ACT_P_M2_Countries_Selected_TXT != null)
            ACT_P_M2_Countries_Selected_TXT.Text = T_Other_Selected_S + ACT_P_M2_Countries_Selected_INT.ToString(CultureInfo.InvariantCulture);
    }
}
