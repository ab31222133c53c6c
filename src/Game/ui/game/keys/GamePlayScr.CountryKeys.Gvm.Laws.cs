using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The Laws tab's keys: the two law sliders ("gvm m4 change taxes", "gvm m4 change recruits"), the recruit limit
// ("gvm m4 button inputfield"), the recruit intake ("gvm m4 button control") and the disbanding of recruits
// ("gvm m4 disband recruits"); and the tab's refresh.
public partial class GamePlayScr
{
    private IEnumerator<object?> CRN_P_Buttons_Gvm_M4(string key)
    {
        int c = Scene_Country_Currenting_ID;
        switch (key)
        {
            case "gvm m4 change taxes":
                Ctrs_Is_Law_Taxes = CRN_P_GVM_M4_Do_Store_Law(Ctrs_Is_Law_Taxes, CRN_P_GVM_M4_Skider_Of_Taxes_SLD, c);
                if (At(Ctrs_Classes, c) is { } taxed) taxed.Ctr_TurnOf_Taxes_Change = Scene_Turn_ID;
                MUI_P_Do_Actions("-", "mui refresh main bar", c, 0);
                break;
            case "gvm m4 change recruits":
                Ctrs_Is_Law_Recruits = CRN_P_GVM_M4_Do_Store_Law(Ctrs_Is_Law_Recruits, CRN_P_GVM_M4_Skider_Of_Recruits_SLD, c);
                if (At(Ctrs_Classes, c) is { } drafted) drafted.Ctr_TurnOf_Draft_Change = Scene_Turn_ID;
                MUI_P_Do_Actions("-", "mui refresh main bar", c, 0);
                break;
            case "gvm m4 button inputfield":
                CRN_P_GVM_M4_Do_Read_Limit(c);
                break;
            case "gvm m4 button control":
                CRN_P_GVM_M4_Do_Switch_Intake(c);
                break;
            case "gvm m4 disband recruits":
                ACT_P_Issue_Type = "recruits disband";
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                break;
        }
    }

    // the law level the slider shows, stored for country c; a value that is not a whole 0..3 changes nothing
    private string? CRN_P_GVM_M4_Do_Store_Law(string? law, Engine.UI.Slider? slider, int c)
    {
        float v = slider?.Value ?? float.NaN;
        return v is 0 or 1 or 2 or 3 ? SubjectMarks_Do_Set(law, c, (char)('0' + (int)v)) : law;
    }

    /// <summary>The recruit limit typed in the field: a whole number, blanks between its digit groups allowed (the field
    /// shows its number so), "-" or nothing for 0, cut to 0..999 999. A text that is no number changes nothing: the
    /// limit stays and the field shows it again.</summary>
    public static int? CRN_P_GVM_M4_Parse_Limit(string? text)
    {
        string s = (text ?? "").Trim();
        if (s is "" or "-") return 0;
        s = s.Replace(" ", "", StringComparison.Ordinal).Replace("\u00A0", "", StringComparison.Ordinal);
        if (!long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v)) return null;
        return (int)Math.Clamp(v, 0, CRN_P_Recruits_Limit_Max);
    }

    private void CRN_P_GVM_M4_Do_Read_Limit(int c)
    {
        if (c < 0 || c >= Ctrs_RecruitsLimit.Length) return;
        var field = _UIScr_CRN?.CRN_P_GVM_M4_Funds_IF;
        if (CRN_P_GVM_M4_Parse_Limit(field?.Text) is { } limit)
        {
            CRN_P_GVM_M4_Funds_INT = limit;
            Ctrs_RecruitsLimit[c] = limit;
        }
        field?.Text = String_Do_Return_Number_With_Spaces(Ctrs_RecruitsLimit[c]);
    }

    /// <summary>"Get recruits": switches the intake of new recruits, and the recruit gains shown on the main bar and the
    /// Economics tab with it ("+ 0" while off).</summary>
    private void CRN_P_GVM_M4_Do_Switch_Intake(int c)
    {
        if (c < 0 || c >= _Data.Ctrs_String_Variables.Length) return;
        for (int i = 0; i < CRN_P_GVM_M4_Control_OUTs.Length; i++)
        {
            if (CRN_P_GVM_M4_Control_OUTs[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            var marker = At(CRN_P_GVM_M4_Control_MRKs, i);
            bool on = marker is not { ActiveSelf: true };
            marker?.SetActive(on);
            CRN_P_GVM_M4_Do_Set_Intake(c, on);
            if (!on)
            {
                foreach (var line in (Engine.UI.Label?[])[MUI_P_Bar_Profit_Recruits_Txt, CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT,
                             CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT])
                    SetText(line, "+ 0", Col_Resources_Neutral);
                continue;
            }
            CRN_P_GVM_M4_Do_Show_Gain(MUI_P_Bar_Profit_Recruits_Txt, Ctrs_Profit_Recruits_All[c]);
            CRN_P_GVM_M4_Do_Show_Gain(CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT, Ctrs_Profit_Recruits_All[c]);
            CRN_P_GVM_M4_Do_Show_Gain(CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, Ctrs_Profit_Recruits_Buildings[c]);
            CRN_P_GVM_M4_Do_Show_Gain(CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT, Ctrs_Profit_Recruits_Laws[c]);
        }
    }

    private void CRN_P_GVM_M4_Do_Show_Gain(Engine.UI.Label? label, float gain) =>
        SetText(label, "+ " + String_Do_Return_Number_With_Spaces(gain), gain >= 1 ? Col_Resources_Positive : Col_Resources_Neutral);

    /// <summary>Character 2 of the country's first text: '+' it takes in new recruits each turn, '-' it does not.</summary>
    private void CRN_P_GVM_M4_Do_Set_Intake(int c, bool on)
    {
        var strings = _Data.Ctrs_String_Variables[c];
        if (strings is not { Length: > 0 }) return;
        var chars = (strings[0] ?? "").PadRight(3, '+').ToCharArray();
        chars[2] = on ? '+' : '-';
        strings[0] = new string(chars);
    }

    /// <summary>"gvm refresh laws": the sliders and the field show the stored laws and limit of the current country
    /// (setting them sends no key).</summary>
    private void CRN_P_GVM_M4_Do_Refresh_Laws()
    {
        int c = Scene_Country_Currenting_ID;
        if (c < 0 || c >= Capacity_Countries) return;
        static float Level(string? law, int c) => SubjectMarks_Do_Get(law, c, '0') switch { '1' => 1, '2' => 2, '3' => 3, _ => 0 };
        CRN_P_GVM_M4_Skider_Of_Taxes_SLD?.Value = Level(Ctrs_Is_Law_Taxes, c);
        CRN_P_GVM_M4_Skider_Of_Recruits_SLD?.Value = Level(Ctrs_Is_Law_Recruits, c);
        _UIScr_CRN?.CRN_P_GVM_M4_Funds_IF?.Text = String_Do_Return_Number_With_Spaces(Ctrs_RecruitsLimit[c]);
    }
}
