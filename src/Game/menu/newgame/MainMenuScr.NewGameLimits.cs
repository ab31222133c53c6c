/*
 * Tests the shown scenario against the limits of the record build and answers with a text naming
 * the first one broken, or null. The entry method tests the shared state first (the shown
 * scenario, the counts per country, the era), then hands over to one check each for countries,
 * organizations, wars and land. It has to run after the map is painted and before
 * NGM_P_Do_Build_Record, which indexes the same rows without testing them again.
 */
using System.Globalization;

namespace Sovereign.Game;

// What the shown scenario must keep before a new game is built from it: every table and row that the build reads, marks
// of one character per country, and every id that the build or the game uses as an index within its range. A
// scenario read from a file can break any of them; the hand-over then refuses with a warning and builds nothing.
public partial class MainMenuScr
{
    /// <summary>Null when a new game can be built from the shown scenario, else the first limit that it breaks.</summary>
    public string? NGM_P_Do_Check_Scenario_Limits()
    {
        if (NGM_P_MAP_RP_Scenario_Selected is not { } s) return "no scenario is shown";
        int countries = Scene_NumberOf_Countries_All, land = Scene_NumberOf_Regions_Land;
        // The country check below and the build index these counts by country, so a short array
        // must be refused before either runs.
        if (Ctrs_NumberOf_Regions.Length < countries || Ctrs_NumberOf_Armies.Length < countries || Ctrs_NumberOf_Regions_I_Occupied.Length < countries)
            return "the countries are not counted";
        if (s.Scn_Balance_AIBehavior is not { Length: >= 3 }) return "the scenario has no behaviours of the computer";
        if (!Eras.Exists(NGM_P_ID_Of_Selected_Age)) return Is("the era is", NGM_P_ID_Of_Selected_Age);
        // Each ?? runs the next check only when the one before returned null, so the first problem
        // found is the one reported.
        return NGM_P_Check_Countries(s, countries, land) ?? NGM_P_Check_Organizations(s, countries)
            ?? NGM_P_Check_Wars(s, countries) ?? NGM_P_Check_Land(s, countries, land);
    }

    private static string Is(string what, int value) => what + " " + value.ToString(CultureInfo.InvariantCulture);

    private string? NGM_P_Check_Countries(Data_Scenario s, int countries, int land)
    {
        if (s.Ctr_Int_Variables is not { } rows || rows.Length < countries) return "the scenario lacks country rows";
        bool any = false;
        for (int c = 0; c < countries; c++)
        {
            if (rows[c] is not { Length: >= 5 } row) return Is("the scenario lacks the row of country", c);
            string who = Is("country", c) + ": ";
            // Only the upper end is tested, because the build skips a negative overlord as none.
            // With 160 countries, 159 passes and 160 gives "its overlord is country 160".
            if (row[2] >= countries) return who + Is("its overlord is country", row[2]);
            if (row[3] is < 0 or > 4) return who + Is("its governance is", row[3]);
            if (row[4] is < 0 or > 4) return who + Is("its ideology is", row[4]);
            // The capital matters only for a country that owns a region; for the others the build
            // writes ID_None and ignores this cell.
            if (Ctrs_NumberOf_Regions[c] >= 1 && (row[0] < 0 || row[0] >= land)) return who + Is("its capital is region", row[0]);
            any |= NGM_P_Check_If_Country_Is_Present(c);
        }
        return any ? null : "no country of the scenario is present";
    }

    private static string? NGM_P_Check_Organizations(Data_Scenario s, int countries)
    {
        // A fresh record supplies the row count because the build loops over that same table and
        // reads one scenario row for each of its rows.
        int orgs = new Data_Game().Org_Int_Variables.Length;
        if (s.Org_String_Variables is not { } strings || strings.Length < orgs || s.Org_Int_Variables is not { } ints || ints.Length < orgs)
            return "the scenario lacks organization rows";
        for (int o = 0; o < orgs; o++)
        {
            if (strings[o] is not { Length: >= 3 } row || row[0] == null || ints[o] is not { Length: >= 1 })
                return Is("the scenario lacks the row of organization", o);
            if (row[0][0] != '+') continue;
            // The build reads characters 1 to 6 as pact marks and character 7 as the type, so a
            // used row needs eight.
            if (row[0].Length < 8) return Is("the pacts of organization", o) + " are too short";
            if (row[2] is not { } members || members.Length < countries) return Is("the members of organization", o) + " are not marked for every country";
        }
        return null;
    }

    private static string? NGM_P_Check_Wars(Data_Scenario s, int countries)
    {
        if (s.War_String_Variables is not { } wars) return "the scenario lacks war rows";
        for (int w = 0; w < wars.Length; w++)
        {
            // A null row or null mark does not match the pattern and counts as an unused war, as
            // in the build.
            if (wars[w]?[0] is not ['+', ..]) continue;
            if (wars[w] is not { Length: >= 4 } row || (row[2]?.Length ?? 0) < countries || (row[3]?.Length ?? 0) < countries)
                return Is("the sides of war", w) + " are not marked for every country";
        }
        return null;
    }

    private static string? NGM_P_Check_Land(Data_Scenario s, int countries, int land)
    {
        if (s.LandReg_Int_Variables is not { } ints || ints.Length < land || s.LandReg_String_Variables is not { } strings || strings.Length < land)
            return "the scenario lacks land rows";
        for (int r = 0; r < land; r++)
        {
            if (ints[r] is not { Length: >= 3 } row || strings[r] is not { Length: >= 1 }) return Is("the scenario lacks the row of land region", r);
            string where = Is("land region", r) + ": ";
            if (row[0] < GamePlayScr.Owner_NotPlayable || row[0] >= countries) return where + Is("its owner is", row[0]);
            if (row[2] < GamePlayScr.ID_None || row[2] >= countries) return where + Is("its occupier is", row[2]);
            // Without an army mark the army's country in row[1] is not tested, so an unused value
            // there does not refuse the scenario.
            if (strings[r][0] is not ['+', ..]) continue;
            if (row[1] < 0 || row[1] >= countries) return where + Is("its army belongs to", row[1]);
            if (row[0] == GamePlayScr.Owner_NotPlayable) return where + "an army stands outside play";
        }
        return null;
    }
}
