using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// "mui refresh main bar": the turn's amounts of a country recomputed and every figure of the main bar and of the
// economy page written, each income with its sign and colour.
public partial class GamePlayScr
{
    /// <summary>The main bar and the economy page for country <paramref name="c"/>; a country outside the screen's
    /// countries changes nothing.</summary>
    public void MUI_P_Do_Refresh_MainBar(int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries || c >= Capacity_Countries) return;
        Country_Do_Count_Profit(c);
        MUI_P_Do_Write_MainBar(c);
    }

    /// <summary>The figures of country <paramref name="c"/> as they stand (the turn's amounts already counted) into the
    /// main bar and the economy page; the stocks are first clamped to 0..999,999.</summary>
    public void MUI_P_Do_Write_MainBar(int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries || c >= Capacity_Countries) return;
        if (_Data.Ctrs_Float_Variables[c] is { } stocks)
            for (int k = 0; k < Math.Min(3, stocks.Length); k++) stocks[k] = Math.Clamp(stocks[k], 0f, 999999f);
        int regions = Ctrs_Regions_Under_Control[c];
        int stability = regions > 0 ? (int)Ctrs_Stability[c] / regions : 0;

        if (MUI_P_Bar_Flag != null) MUI_P_Bar_Flag.Sprite = Overlay_Flag_Of(c);
        if (ARC_P_Functions_Marks_Bools[1]) ARC_P_ADDI_mui_Button_player_MRK?.SetActive(Ctrs_isPlayer[c]);

        SetText(MUI_P_Bar_Gold_Txt, String_Do_Return_Number_With_Spaces(Country_Do_Return_Stock(c, Stock_Gold)));
        SetText(MUI_P_Bar_Provision_Txt, String_Do_Return_Number_With_Spaces(Country_Do_Return_Stock(c, Stock_Provision)));
        SetText(MUI_P_Bar_Recruits_Txt, String_Do_Return_Number_With_Spaces(Country_Do_Return_Stock(c, Stock_Recruits)));
        string dejure = Ctrs_Regions_DeJure[c].ToString(Culture.EnUs);
        if (Ctrs_Regions_They_Occupied[c] > 0)
            dejure += "<color=#A8A8A8>\n-" + Ctrs_Regions_They_Occupied[c].ToString(Culture.EnUs) + "</color>";
        SetText(MUI_P_Bar_Regions_Txt, dejure);
        SetText(MUI_P_Bar_Regions_I_Occupied_Txt, Ctrs_Regions_I_Occupied[c].ToString(Culture.EnUs));
        SetText(MUI_P_Bar_Armies_Txt, Ctrs_Armies[c].ToString(Culture.EnUs));
        SetText(MUI_P_Bar_Stability_Txt, stability.ToString(Culture.EnUs));
        SetText(MUI_P_Bar_Enemies_Txt, Ctrs_Enemies[c].ToString(Culture.EnUs));
        SetText(MUI_P_Bar_Allies_Txt, Ctrs_Allies[c].ToString(Culture.EnUs));
        SetText(MUI_P_Bar_Vassals_Txt, Ctrs_Vassals[c].ToString(Culture.EnUs));

        Total(MUI_P_Bar_Profit_Gold_Txt, Ctrs_Profit_Gold_All[c]);
        Total(MUI_P_Bar_Profit_Provision_Txt, Ctrs_Profit_Provision_All[c]);
        Income(CRN_P_GVM_M2_Income_Of_Buildings_Gold_TXT, Ctrs_Profit_Gold_Buildings[c]);
        Income(CRN_P_GVM_M2_Income_Of_Trade_Gold_TXT, Ctrs_Profit_Gold_Trade[c]);
        Income(CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT, Ctrs_Profit_Gold_Laws[c]);
        Income(CRN_P_GVM_M2_Income_Of_Buildings_Provision_TXT, Ctrs_Profit_Provision_Buildings[c]);
        Income(CRN_P_GVM_M2_Income_Of_Trade_Provision_TXT, Ctrs_Profit_Provision_Trade[c]);
        Expense(CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT, Ctrs_Expense_Gold_Troops[c]);
        Expense(CRN_P_GVM_M2_Maintaince_Of_Army_Provision_TXT, Ctrs_Expense_Provision_Troops[c]);
        Expense(CRN_P_GVM_M2_Maintaince_Of_Recruits_Gold_TXT, Ctrs_Expense_Gold_Recruits[c]);
        Expense(CRN_P_GVM_M2_Maintaince_Of_Recruits_Provision_TXT, Ctrs_Expense_Provision_Recruits[c]);
        Expense(_UIScr_CRN?.CRN_P_GVM_M2_Instability_Gold_TXT, Ctrs_Expense_Gold_Instability[c]);
        Expense(_UIScr_CRN?.CRN_P_GVM_M2_Instability_Provision_TXT, Ctrs_Expense_Provision_Instability[c]);
        Expense(_UIScr_CRN?.CRN_P_GVM_M2_Desertion_Recruits_TXT, Ctrs_Expense_Recruits_Desertion[c]);

        if (MUI_P_Do_Return_Recruitment_Grows(c))
        {
            Income(MUI_P_Bar_Profit_Recruits_Txt, Ctrs_Profit_Recruits_All[c]);
            Income(CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, Ctrs_Profit_Recruits_Buildings[c]);
            Income(CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT, Ctrs_Profit_Recruits_Laws[c]);
            CopyText(MUI_P_Bar_Profit_Recruits_Txt, CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT);
        }
        else
        {
            foreach (var line in (Label?[])[MUI_P_Bar_Profit_Recruits_Txt, CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT,
                         CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT])
                SetText(line, "+ 0", Col_Resources_Neutral);
        }
        CopyText(MUI_P_Bar_Profit_Gold_Txt, CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT);
        CopyText(MUI_P_Bar_Profit_Provision_Txt, CRN_P_GVM_M2_Income_Of_Turn_Provision_TXT);
    }

    /// <summary>The recruitment switch of country <paramref name="c"/>: its recruits grow with the turn's profit unless
    /// character 2 of its first string is '-'.</summary>
    public bool MUI_P_Do_Return_Recruitment_Grows(int c) =>
        _Data.Ctrs_String_Variables[c] is not [{ Length: > 2 } first, ..] || first[2] != '-';

    private static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static void SetText(Label? label, string text, Color color)
    {
        if (label == null) return;
        label.Text = text;
        label.Color = color;
    }

    private static void CopyText(Label? from, Label? to)
    {
        if (from != null) SetText(to, from.Text, from.Color);
    }

    // a total: "+ " before a gain or nothing, the minus of a loss stays with the number
    private void Total(Label? label, float x)
    {
        int v = (int)x;
        if (v > 0) SetText(label, "+ " + String_Do_Return_Number_With_Spaces(x), Col_Resources_Positive);
        else if (v == 0) SetText(label, "+ " + String_Do_Return_Number_With_Spaces(x), Col_Resources_Neutral);
        else SetText(label, String_Do_Return_Number_With_Spaces(x), Col_Resources_Negative);
    }

    // an income line: "+ " before a gain, "- " before a loss written without its minus
    private void Income(Label? label, float x)
    {
        int v = (int)x;
        if (v > 0) SetText(label, "+ " + String_Do_Return_Number_With_Spaces(x), Col_Resources_Positive);
        else if (v == 0) SetText(label, "+ " + String_Do_Return_Number_With_Spaces(x), Col_Resources_Neutral);
        else SetText(label, "- " + String_Do_Return_Number_With_Spaces(-x), Col_Resources_Negative);
    }

    // an expense line: "- " before the cost; a negative cost (which the economy never makes) shows as a gain
    private void Expense(Label? label, float x)
    {
        int v = (int)x;
        if (v > 0) SetText(label, "- " + String_Do_Return_Number_With_Spaces(x), Col_Resources_Negative);
        else if (v == 0) SetText(label, "- " + String_Do_Return_Number_With_Spaces(x), Col_Resources_Neutral);
        else SetText(label, "+ " + String_Do_Return_Number_With_Spaces(-x), Col_Resources_Positive);
    }
}
