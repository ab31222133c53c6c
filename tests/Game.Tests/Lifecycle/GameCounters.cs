/*
 * Turns a game holder's state into lines of text, so that a test can compare the state before a
 * save with the state after a load. Of writes two lines of totals, then walks countries,
 * organizations, news, land and sea in index order, which makes equal states give equal lists. The
 * lines are finished strings, so a list taken earlier keeps its content while the same holder is
 * loaded over. AssertSame then takes the two lists and stops at the first mismatch.
 */
namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>Every counter and sum that the load rebuilds, as lines of text, so that two holders compare line by line.</summary>
internal static class GameCounters
{
    public static List<string> Of(GamePlayScr h)
    {
        var lines = new List<string>
        {
            $"alive {h.Scene_NumberOf_Countries_Alive}, players {h.Scene_NumberOf_Players_Alive}, organizations {h.Scene_NumberOf_Organizations_Alive}, news {h.Scene_NumberOf_News_Active}",
            $"turn {h.Scene_Turn_ID}, player {h.Scene_Country_Currenting_ID}, era {h.ARC_P_ID_Of_Age}, winner {h.Scene_Winner_ID}, marks {h.Scene_Game_Params}",
        };
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            // A dead country gives no line. Each line carries its own index, so a country alive in
            // only one holder shows as a mismatch.
            if (!h.Ctrs_isAlive[c]) continue;
            var k = h.Ctrs_Classes[c]!;
            // Sums and ideology shares are rounded to three decimals, so 0.50001 and 0.5 read the
            // same. Both lists must be made under the same culture, because the sums use the
            // current one.
            lines.Add($"country {c}: regions {h.Ctrs_Regions_DeJure[c]}/{h.Ctrs_Regions_Under_Control[c]}/{h.Ctrs_Regions_I_Occupied[c]}/{h.Ctrs_Regions_They_Occupied[c]}/{h.Ctrs_Regions_Nations_Owned_Unccupied[c]}"
                + $" armies {h.Ctrs_Armies[c]} divisions {h.Ctrs_Divisions[c]} events {h.Ctrs_Events[c]} organizations {h.Ctrs_Organizations[c]}"
                + $" enemies {h.Ctrs_Enemies[c]} allies {h.Ctrs_Allies[c]} trades {h.Ctrs_Trades[c]} vassals {h.Ctrs_Vassals[c]}"
                + $" neighbours {h.Ctrs_Neighbors_All[c]}/{h.Ctrs_Neighbors_Enemies[c]} goal {k.GoalType} {k.Ctr_Goal_Regions_NumOf_Has}/{k.Ctr_Goal_Regions_NumOf_Need}"
                + $" sums {h.Ctrs_Populationtion[c]:0.###}/{h.Ctrs_Stability[c]:0.###}/{h.Ctrs_WarSupport[c]:0.###}"
                + $" ideology {string.Join('/', h.Ctrs_Ideology_Procentage[c].Take(5).Select(v => v.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)))}"
                + $" colour {h.Ctrs_Colors[c].ToRgbaString()} nations {string.Join(',', k.RegionsOf_CertainNation_Owned_Unccupied)} zones {string.Join(',', k.RegionsOf_CertainZone_Owned_Unoccupied)}");
            // Ties are read from country c's side only, so a war between 1 and 2 gives a line
            // under each, and a one-sided tie becomes visible.
            for (int x = 0; x < h.Scene_NumberOf_Countries; x++)
                if (h.Ctrs_isAlive[x] && (k.Octrs_Has_War[x] || k.Octrs_Has_Alliance[x] || k.Octrs_Has_Trade[x] || k.Octrs_Has_Pact[x] || k.Octrs_Has_Pass_MySide[x] || k.Octrs_Relations[x] != 0))
                    lines.Add($"  towards {x}: war {k.Octrs_Has_War[x]} alliance {k.Octrs_Has_Alliance[x]} trade {k.Octrs_Has_Trade[x]} pact {k.Octrs_Has_Pact[x]} pass {k.Octrs_Has_Pass_MySide[x]} relations {k.Octrs_Relations[x]} initiator {k.Octrs_Data_War_Initsiator[x]}");
        }
        for (int o = 0; o < h.Scene_NumberOf_Organizations; o++)
        {
            if (!h.Organization_Is_Alive(o)) continue;
            var org = h.Org_Classes[o]!;
            lines.Add($"organization {o}: {org.Org_Name} members {org.Org_NumOf_Members} {h.Orgs_Members[o]} offers {string.Join(',', org.Offers_IDs)}"
                + $" votes {string.Join(',', org.Offers_Votes_Ints_Up)}/{string.Join(',', org.Offers_Votes_Ints_Down)}/{string.Join(',', org.Offers_Votes_Ints_None)}");
        }
        // A slot with ID 0 is skipped; the slot number is in the text, so the same news in another
        // slot counts as a difference.
        for (int j = 0; j < h.Scene_NumberOf_News; j++)
            if (h.News_ID[j] != 0)
                lines.Add($"news {j}: {h.News_ID[j]} turn {h.News_Turn[j]} sides {h.News_Side_A[j]}/{h.News_Side_B[j]} votes {h.News_Votes_Up[j]}/{h.News_Votes_Down[j]}");
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            var g = h.LandReg_Classes[r]!;
            // Divisions are written only where an army is alive. Two colours are read per region,
            // at r and 1024 + r: region 5 reads entries 5 and 1029.
            lines.Add($"land {r}: owner {h.LandReg_Owner_Currenting[r]} occupant {h.LandReg_Occupant_Current[r]} controller {h.LandReg_Controller_ID[r]}"
                + $" upgrades {new string(g.Upgrades_Types)} {string.Join("", g.Upgrades_Levels)} buildings {string.Join("", g.Buildings_Types)} garrison {g.HasGarrison} {string.Join(',', g.Garrison_Types)}"
                + (h.LandArmy_isAlive[r] ? $" army {h.LandArmy_Owner_Currenting[r]} {string.Join(',', g.Divisions_Types)} bars {string.Join(',', g.Divisions_Bars)}" : "")
                + $" colours {h.Lregs_CurrentColors[r].ToRgbaString()} {h.Lregs_CurrentColors[1024 + r].ToRgbaString()}");
        }
        for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++)
            if (h.SeaArmy_isAlive[s])
                lines.Add($"sea {s}: fleet {h.SeaArmy_Owner_Currenting[s]} {string.Join(',', h.SeaReg_Classes[s]!.Divisions_Types)}");
        return lines;
    }

    /// <summary>The two lists are equal; the first line that differs is named.</summary>
    public static void AssertSame(List<string> expected, List<string> actual)
    {
        // Runs to the end of the shorter list, so differing content is named before differing
        // length.
        for (int i = 0; i < Math.Min(expected.Count, actual.Count); i++)
            Assert.True(expected[i] == actual[i], $"line {i} differs:\n  was    {expected[i]}\n  loaded {actual[i]}");
        // Reached only when the shared part is equal; it catches a list that merely continues the
        // other.
        Assert.Equal(expected.Count, actual.Count);
    }
}
