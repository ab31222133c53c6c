using System.Globalization;
using System.Text;
using Sovereign.Engine;
using Sovereign.Engine.Serialization;

namespace Sovereign.Game;

// The developer commands for the authors of the official scenarios: the scenario being edited printed as source text,
// lists of regions, names and colours in the log, a tap replayed on every region, ideologies and governances reset,
// the preference store emptied. They act only in developer mode, and the dump is written under the data folder.
public partial class MainMenuScr
{
    /// <summary>Developer mode: the commands of <see cref="aaa_"/> act (off unless the environment variable
    /// SOVEREIGN_DEVELOPER is "1" when the menu is built).</summary>
    public bool Scene_Developer_Mode;

    /// <summary>The text the last command built.</summary>
    public string aaa_debug = "";

    /// <summary>The file name of the dump, in the data folder.</summary>
    public const string Developer_Dump_File = "a_scenario.txt";

    private const char DQ = '"';
    private const string Example = "NGM_P_MAP_RP_Scenario_Example.";

    /// <summary>Runs the developer command <paramref name="_WhatAction"/>; any other name, or any command outside
    /// developer mode, does nothing.</summary>
    public void aaa_(string _WhatAction)
    {
        if (!Scene_Developer_Mode) return;
        aaa_debug = "";
        var d = NGM_P_MAP_RP_Scenario_Selected;
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        switch (_WhatAction)
        {
            case "country move up":
                MUI_P_TapOn_Buttons("ngm reg rp edit country");
                return;
            case "regions of selected country":
            case "regions of selected country points":
            case "regions of selected country points plus":
                int n = 0;
                foreach (int r in Developer_Regions_Of(Scene_Country_ID_Currenting))
                {
                    sb.Append(r.ToString(inv));
                    sb.Append(_WhatAction == "regions of selected country" ? "\n" : ", ");
                    if (_WhatAction.EndsWith("plus", StringComparison.Ordinal) && ++n % 14 == 0) sb.Append('\n');
                }
                break;
            case "names of countries":
                for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
                    if (Developer_Is_Present(c) || c <= Scene_Country_ID_Currenting)
                        sb.Append('[').Append(c.ToString(inv)).Append("] = ").Append(DQ).Append(Cell(UUI_Country_TXTs, c)).Append(DQ).Append(";\n");
                sb.Append("end");
                break;
            case "names of organizations":
                for (int o = 0; o < UUI_Organization_GOBs.Length; o++)
                    if (UUI_Organization_GOBs[o] is { ActiveSelf: true })
                        sb.Append('[').Append(o.ToString(inv)).Append("] = ").Append(DQ).Append(UUI_Organization_TXTs[o]?.Text).Append(DQ).Append(";\n");
                sb.Append("end");
                break;
            case "countries names and colors":
                for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
                    sb.Append(Cell(UUI_Country_TXTs, c)).Append(' ').Append(c < UUI_Country_Color_CLRs.Length ? UUI_Country_Color_CLRs[c].ToHex() : "FFFFFF").Append('\n');
                break;
            case "code of orgs params":
                for (int o = 0; o < UUI_Organization_GOBs.Length; o++)
                    if (UUI_Organization_GOBs[o] is { ActiveSelf: true })
                        sb.Append('[').Append(o.ToString(inv)).Append("] = ").Append(DQ).Append(Cell(Cell(d?.Org_String_Variables, o), 0)).Append(DQ)
                          .Append("; flag: ").Append((Cell(d?.Org_Int_Variables, o) is [var flag, ..] ? flag : 0).ToString(inv)).Append('\n');
                break;
            case "code of org members":
                sb.Append(Cell(Cell(d?.Org_String_Variables, NGM_P_ID_Of_Selected_Organization_Or_War), 2));
                break;
            case "code of war members":
                var war = Cell(d?.War_String_Variables, NGM_P_ID_Of_Selected_Organization_Or_War);
                sb.Append("a ").Append(Cell(war, 2)).Append("\nb ").Append(Cell(war, 3));
                break;
            case "code of scenario by map ctrs":
                Developer_Do_Countries(sb);
                sb.Append("#endregion");
                Developer_Do_Dump(sb);
                return;
            case "code of scenario by map":
                Developer_Do_Countries(sb);
                Developer_Do_Regions(sb);
                Developer_Do_Dump(sb);
                return;
            case "click on all regions":
                for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
                {
                    Map_Clicked_ID = r;
                    MUI_P_TapOn_Buttons("ngm reg rp region");
                }
                return;
            case "delete all keys":
                Manager.Preferences.DeleteAll();
                return;
            case "annul all ideologies and governances":
                if (d == null) return;
                foreach (var row in d.Ctr_Int_Variables)
                    if (row is { Length: > 4 }) row[3] = row[4] = 0;
                return;
            default:
                return;
        }
        aaa_debug = sb.ToString();
        Log.Info(aaa_debug);
    }

    /// <summary>The land regions that country <paramref name="c"/> owns in the scenario being edited, in order.</summary>
    private IEnumerable<int> Developer_Regions_Of(int c)
    {
        var rows = NGM_P_MAP_RP_Scenario_Selected?.LandReg_Int_Variables ?? [];
        for (int r = 0; r < Scene_NumberOf_Regions_Land && r < rows.Length; r++)
            if (rows[r] is [var owner, ..] && owner == c) yield return r;
    }

    private bool Developer_Is_Present(int c) =>
        (uint)c < 160u && (Ctrs_NumberOf_Regions[c] > 0 || Ctrs_NumberOf_Armies[c] > 0 || Ctrs_NumberOf_Regions_I_Occupied[c] > 0);

    /// <summary>The countries of the scenario being edited as source text: capital, flag, overlord, governance,
    /// ideology, the present mark and the colour of each present country (and of every one up to the selected).</summary>
    private void Developer_Do_Countries(StringBuilder sb)
    {
        var inv = CultureInfo.InvariantCulture;
        var d = NGM_P_MAP_RP_Scenario_Selected;
        sb.Append("// COUNTRIES: CAPITALS/FLAGS/OWNER/GOVERNANCES/IDEOLOGIES PARAMS/COLORS\n#region\n");
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            if (!Developer_Is_Present(c) && c > Scene_Country_ID_Currenting) continue;
            var ints = Cell(d?.Ctr_Int_Variables, c);
            for (int k = 0; k <= 4; k++)
                sb.Append(Example).Append("Ctr_Int_Variables[").Append(c.ToString(inv)).Append("][").Append(k.ToString(inv)).Append("] = ")
                  .Append((ints != null && k < ints.Length ? ints[k] : 0).ToString(inv)).Append(';');
            sb.Append(Example).Append("Ctr_String_Variables[").Append(c.ToString(inv)).Append("][0] = ").Append(DQ).Append("+-----").Append(DQ).Append(';');
            sb.Append(Example).Append("Ctr_String_Variables[").Append(c.ToString(inv)).Append("][2] = ").Append(DQ).Append(Cell(UUI_Country_Color_STRs, c)).Append(DQ).Append(";\n");
        }
    }

    /// <summary>The owner, army owner and occupant of every land region, then every region's army mark, as source text.</summary>
    private void Developer_Do_Regions(StringBuilder sb)
    {
        var inv = CultureInfo.InvariantCulture;
        var d = NGM_P_MAP_RP_Scenario_Selected;
        sb.Append("#endregion\n\n// REGIONS: OWNER/ARMY OWNER/OCCUPANT\n#region\n");
        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
        {
            var ints = Cell(d?.LandReg_Int_Variables, r);
            for (int k = 0; k <= 2; k++)
                sb.Append(Example).Append("LandReg_Int_Variables[").Append(r.ToString(inv)).Append("][").Append(k.ToString(inv)).Append("] = ")
                  .Append((ints != null && k < ints.Length ? ints[k] : 0).ToString(inv)).Append(';');
            sb.Append('\n');
        }
        sb.Append("#endregion");
        sb.Append("\n\n// REGION PARAMETERS: (ARMY IS ALIVE)\n#region");
        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
            sb.Append('\n').Append(Example).Append("LandReg_String_Variables[").Append(r.ToString(inv)).Append("][0] = ").Append(DQ)
              .Append(Cell(Cell(d?.LandReg_String_Variables, r), 0)).Append(DQ).Append(';');
        sb.Append("\n#endregion");
    }

    /// <summary>Writes the dump as plain text into the data folder, replacing the one before; a failure is logged.</summary>
    private void Developer_Do_Dump(StringBuilder sb)
    {
        aaa_debug = sb.ToString();
        string path = Path.Combine(Manager.Folders.Data, Developer_Dump_File);
        try
        {
            AtomicFile.Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(aaa_debug)));
            Log.Info($"The scenario is written to {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The scenario could not be written to {path}: {e.Message}");
        }
    }
}
