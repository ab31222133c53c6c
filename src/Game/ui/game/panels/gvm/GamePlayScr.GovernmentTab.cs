using System.Globalization;
using System.Text;
using Sovereign.Engine;

namespace Sovereign.Game;

// The Government tab of the government panel: the statistics of the current country and its ideology chart with a
// legend of the ideologies of 1 % and more.
public partial class GamePlayScr
{
    /// <summary>"gvm refresh statistics": identity (with path and opponent while the sandbox's extra interface is on),
    /// name, ideology, governance, then population, tax weariness, stability, and war support while at war.</summary>
    private void CRN_P_GVM_M1_Do_Refresh_Statistics()
    {
        int c = Scene_Country_Currenting_ID;
        if (c < 0 || c >= Capacity_Countries || CRN_P_GVM_M1_Statistics_TXT is not { } text) return;
        var t = _LanguageScr;
        int n = Ctrs_Regions_Under_Control[c];
        int stability = n < 1 ? 0 : (int)(Ctrs_Stability[c] / n), war = n < 1 ? 0 : (int)(Ctrs_WarSupport[c] / n);
        bool extra = ARC_P_Functions_Marks_Bools[1];
        var country = Ctrs_Classes[c];
        string Word(int k) => LanguageScr.Text_At(t.ColoredWords_Ss, k);
        static string Int(int v) => v.ToString(CultureInfo.InvariantCulture);
        var lines = new List<string>();
        int identity = Ctrs_ID_Of_Identity[c];
        lines.Add(Word(27) + (identity < 0 ? t.Other_None_S : At(t.CountriesIdentities_Name_Ss, identity) ?? ""));
        if (extra && identity >= 0)
            lines.Add(Word(29) + (Ctrs_ID_Of_Path[c] < 0 ? t.Other_NotSelected_S : Int(Ctrs_ID_Of_Path[c]) + " " + t.Other_Step_S + ": " + Int(Ctrs_ID_Of_Step[c])));
        if (extra)
            lines.Add(Word(28) + (Ctrs_ID_Of_Opponent[c] < 0 ? t.Other_None_S : CRN_P_Country_Name(Ctrs_ID_Of_Opponent[c])));
        lines.Add(Word(0) + CRN_P_Country_Name(c));
        lines.Add(Word(1) + LanguageScr.Text_At(t.Ideologies_All_ism_Ss, Ctrs_ID_Of_SubIdeology[c]));
        lines.Add(Word(2) + LanguageScr.Text_At(t.Governances_All_Ss, Ctrs_ID_Of_SubGovernance[c]) + "\n");
        lines.Add(Word(3) + String_Do_Return_Number_With_Spaces(Ctrs_Populationtion[c]));
        lines.Add(Word(19) + Int(country?.Ctr_TiredOf_taxes ?? 0) + "%");
        lines.Add(Word(4) + Int(stability) + "%");
        if (Ctrs_Enemies[c] > 0 || extra) lines.Add(Word(5) + Int(war) + "%");
        if (extra) lines.Add(Word(18) + Int(country?.Ctr_TiredOf_War ?? 0) + "%");
        text.Text = "";
        text.Text = string.Join("\n", lines);
    }

    /// <summary>"gvm refresh ideology": the chart of the current country's ideology shares and its legend, one row per
    /// ideology of 1 % or more in ideology order, the country's own ideology framed; a country without shares shows an
    /// empty chart and no row.</summary>
    private void CRN_P_GVM_M1_Do_Refresh_Ideology()
    {
        int c = Scene_Country_Currenting_ID;
        if (c < 0 || c >= Ctrs_Ideology_Procentage.Length) return;
        var shares = Ctrs_Ideology_Procentage[c];
        var rings = CRN_P_GVM_M1_Ideologies_Circles;
        var fills = CRN_P_Ring_Fills(shares, rings.Length);
        for (int k = 0; k < rings.Length; k++)
        {
            rings[k]?.FillAmount = fills[k];
            At(CRN_P_GVM_M1_Ideologies_SmallCircles, k)?.Color = Col_Invisible;
            At(CRN_P_GVM_M1_Ideologies_Highlights, k)?.Color = Col_Invisible;
            At(CRN_P_GVM_M1_Ideologies_Names, k)?.Text = "";
        }
        float total = 0;
        for (int k = 0; k < rings.Length && k < shares.Length; k++) total += Math.Max(0, shares[k]);
        if (!(total > 0)) return;
        for (int i = 0; i < shares.Length && i < Col_Ideologies.Length; i++)
        {
            int p = (int)(Math.Max(0, shares[i]) / total * 100);
            if (p < 1) continue;
            int row = Array.FindIndex(CRN_P_GVM_M1_Ideologies_SmallCircles, m => m != null && Color.SameColor(m.Color, Col_Invisible));
            if (row < 0) break;
            CRN_P_GVM_M1_Ideologies_SmallCircles[row]!.Color = Col_Ideologies[i];
            At(CRN_P_GVM_M1_Ideologies_Names, row)?.Text = LanguageScr.Text_At(_LanguageScr.Ideologies_All_ism_Ss, i) + " (" + p.ToString(CultureInfo.InvariantCulture) + ")";
            if (i == Ctrs_ID_Of_SubIdeology[c]) At(CRN_P_GVM_M1_Ideologies_Highlights, row)?.Color = Col_Ideology_Highlited;
        }
    }
}
