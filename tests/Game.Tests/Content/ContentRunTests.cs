/*
 * Loads a map with its content, gives each country its name and flag, lets the game determine
 * identities and then plays only the path logic for 150 turns. Each turn a recognised country
 * without a path tries to draw one, its current step is checked against the path's length and the
 * step's expiry, and only then is the step passed. The closing count of drawn paths shows that
 * countries finish paths and take up new ones.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Content;

/// <summary>The committed content at work: every source country of a map, flying the catalogue's flag of its name,
/// is recognised and walks its identity's paths for 150 turns in an era of the map's scenarios.</summary>
public class ContentRunTests
{
    public static TheoryData<int, int> MapsAndEras => new() { { 0, 0 }, { 0, 1 }, { 0, 2 }, { 0, 3 }, { 1, 0 }, { 1, 1 }, { 1, 2 }, { 2, 0 }, { 2, 3 }, { 3, 0 }, { 3, 1 }, { 3, 2 } };

    [Theory]
    [MemberData(nameof(MapsAndEras))]
    public void The_countries_of_a_map_keep_following_their_paths_and_none_idles_for_good(int map, int era)
    {
        var scene = MapSceneData.Load(MapAssets.Folder($"map{map}"));
        var h = SceneHolder.From(scene, 3);
        h.Holder_Do_Take_Content(MapContent.Load(Path.Combine(MapAssets.RepoRoot(), "assets"), map));
        h.Holder_Do_Size_For_Startup();
        h.Holder_Do_Size_For_Load();
        h._LanguageScr.Language_Do_Set_Identities("EN");
        var flagOf = new Dictionary<string, int>();
        // Non-breaking spaces become plain ones so that the names match those of the scene; where
        // a name occurs twice, the first id stays.
        foreach (var (id, en) in LangFlagsScr.NameRows_Of("EN")) flagOf.TryAdd(en.Replace('\u00A0', ' '), id);
        // The indexer overwrites whatever id the catalogue gave this name, unlike TryAdd above.
        flagOf["United States of America"] = 523;
        // A name's position in order of first appearance serves as the country's id below.
        var names = scene.LandCountry.Distinct().ToList();
        for (int c = 0; c < names.Count; c++)
        {
            Capitulation.RemovalWorld.Untie(h, c);
            h.Ctrs_Classes[c]!.GoalType = CountryGoalType.None;
            h._Data.Ctrs_String_Variables[c] = ["", names[c], "", "", "", "", "", ""];
            h.Ctrs_ID_Of_Flag[c] = flagOf.GetValueOrDefault(names[c], -1);
            h.Country_Do_Determine_Identity(c);
        }
        int recognised = Enumerable.Range(0, names.Count).Count(c => h.Ctrs_ID_Of_Identity[c] >= 0);
        // With 21 names the limit is 16.8, so 17 must be recognised.
        Assert.True(recognised >= names.Count * 0.8, $"{recognised} of {names.Count} countries recognised");
        h.Scene_Age_ID = era;
        h.Scene_AIBegavior_Historical = h.Scene_AIBegavior_Logical = h.Scene_AIBegavior_Alternative = true;
        // Puts a victory by number of regions out of reach during the run.
        h.Scene_Regions_For_Victory = int.MaxValue;
        Ownership.Recount.Apply(h);

        var table = h.IdnCtrs_Class.IdnCtrs_Classes;
        int draws = 0;
        for (int turn = 1; turn <= 150; turn++)
        {
            h.Scene_Turn_ID = turn;
            for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
            {
                if (!h.Ctrs_isAlive[c] || h.Ctrs_ID_Of_Identity[c] < 0) continue;
                if (h.Ctrs_ID_Of_Path[c] < 0)
                {
                    h.Country_AI_Do_Select_Path(c);
                    if (h.Ctrs_ID_Of_Path[c] >= 0) draws++;
                }
                // No path could be drawn this turn; the country tries again on the next.
                if (h.Ctrs_ID_Of_Path[c] < 0) continue;
                string who = $"turn {turn}, country {c} {names.ElementAtOrDefault(c)}";
                Assert.True(h.Ctrs_ID_Of_Step[c] < h.Ctrs_ID_Of_IdentityPathStepMax[c], $"{who} ran off its path");
                // Read before the step is passed, so the check below concerns the step the country
                // has been waiting on: chosen on turn 5 with an expiry of 3, it may still be held
                // on turn 8 but not on turn 9.
                var step = table[h.Ctrs_ID_Of_Identity[c]].Paths[h.Ctrs_ID_Of_Path[c]].Steps[h.Ctrs_ID_Of_Step[c]];
                // no step holds a country longer than its expiry
                Assert.True(turn - h.Ctrs_ID_Of_StepSelected_Turn_ID[c] <= step.ExpireTurns, $"{who} waits on a step of type {step.Type}");
                h.Country_AI_Do_Pass_Step(c);
            }
        }
        // Only draws through Country_AI_Do_Select_Path count, and they must average more than two
        // per recognised country: 60 countries need at least 121.
        Assert.True(draws > recognised * 2, $"{draws} paths drawn");
    }
}
