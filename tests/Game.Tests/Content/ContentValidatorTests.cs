/*
 * Loads the four maps with their content once and checks them from several sides. The first test
 * compares nations and formable countries with the scene's regions, the second checks the flag and
 * organization tables, and the third walks through every step of every identity path. That walk
 * gathers its problems in a list, so one run reports many of them, and leaves the rules for each
 * step type to CheckStep. The last test hands the content to a game holder and checks what arrives
 * there. The tests share the loaded objects, so none of them may change the content.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Content;

/// <summary>The committed content (assets/content) read by the game's own loader and checked against the maps' scene
/// data, the identity texts and the rules of the paths: every id it names exists and every step can do its work.</summary>
public class ContentValidatorTests
{
    /// <summary>
    /// The array index is the map id. Loading waits until a test first asks for it, and the result
    /// then serves all tests of the class.
    /// </summary>
    private static readonly Lazy<(MapSceneData Scene, MapContent Content)[]> Maps = new(() =>
        Enumerable.Range(0, 4).Select(m => (MapSceneData.Load(MapAssets.Folder($"map{m}")), MapContent.Load(Path.Combine(MapAssets.RepoRoot(), "assets"), m))).ToArray());

    private static readonly Lazy<LanguageScr> English = new(() =>
    {
        var t = new LanguageScr();
        t.Language_Do_Set_Identities("EN");
        return t;
    });

    public static TheoryData<int> MapIds => [0, 1, 2, 3];

    private static readonly HashSet<int> NamedFlags = LangFlagsScr.NameRows_Of("EN").Select(r => r.Id).ToHashSet();

    /// <summary>A flag of the catalogue (an id it names).</summary>
    private static bool Is_Flag(int f) => NamedFlags.Contains(f);

    /// <summary>
    /// The second argument of Range is a count, so the first block is flags 290 to 299. The flag
    /// test requires that these belong to no identity and no nation on any map.
    /// </summary>
    private static readonly int[] ColourAndOrganizationFlags =
        [.. Enumerable.Range(290, 10), .. Enumerable.Range(375, 5), .. Enumerable.Range(856, 4), .. Enumerable.Range(160, 20), .. Enumerable.Range(800, 20)];

    /// <summary>
    /// The last two numbers pin how many nations and formable countries each map has, so adding or
    /// removing one means changing them here too.
    /// </summary>
    [Theory]
    [InlineData(0, 69, 44)]
    [InlineData(1, 21, 5)]
    [InlineData(2, 55, 21)]
    [InlineData(3, 11, 6)]
    public void Every_nation_has_its_rebellion_template_and_every_formable_its_regions(int map, int nations, int formables)
    {
        var (scene, content) = Maps.Value[map];
        Assert.Equal(nations, scene.NationNames.Length);
        Assert.Equal(nations, content.Rebellions.Length);
        var stems = English.Value.CountriesIdentities_Search_Ss;
        for (int n = 0; n < nations; n++)
        {
            var t = content.Rebellions[n];
            Assert.NotNull(t);
            // Collected in ascending order, and the comparison below is by position, so a template
            // must list its nation's regions in that order too.
            var regions = Enumerable.Range(0, scene.Scene_NumberOf_Regions_Land).Where(r => scene.Lregs_LocationBelong_Nations_IDs[r] == n).ToArray();
            Assert.NotEmpty(regions);
            Assert.Equal(regions, t!.Ctr_Regions_IDs);
            Assert.Equal((regions.Length, regions.Length), (t.Ctr_NumOf_Regions_Total, t.Ctr_NumOf_RequiredRegions));
            Assert.Equal(scene.NationNames[n], t.Ctr_ID_of_name);
            Assert.True(Is_Flag(t.Ctr_ID_of_flag), $"map {map} nation {n}: flag {t.Ctr_ID_of_flag}");
            // The flag table must lead back to the same nation, which also rules out two nations
            // of a map sharing a flag.
            Assert.Equal(n, content.FlagNation[t.Ctr_ID_of_flag]);
            Assert.InRange(t.Ctr_ID_of_ideology, 0, 4);
            Assert.InRange(t.Ctr_ID_of_governance, 0, 4);
            Assert.True(Color.TryParseRgbaString(t.Ctr_ID_of_color, out _));
            // the identity is the one recognition gives the rebel country: its flag's, confirmed by its name
            Assert.Equal(t.Ctr_ID_of_identity, Recognition.Recognised(content, stems, t.Ctr_ID_of_flag, t.Ctr_ID_of_name));
            // An identity of -1 means that recognition finds none, which is allowed; any other
            // must have paths on this map.
            if (t.Ctr_ID_of_identity >= 0) Assert.True(content.IdentityIsSet[t.Ctr_ID_of_identity], $"map {map}: identity of {t.Ctr_ID_of_name}");
        }
        Assert.All(content.FlagNation, v => Assert.InRange(v, -1, nations - 1));

        Assert.Equal(formables, content.Formables.Length);
        Assert.Equal(formables, content.Formables.Select(f => f!.Ctr_ID_of_name).Distinct().Count());
        for (int f = 0; f < formables; f++)
        {
            var t = content.Formables[f]!;
            var list = t.Ctr_Regions_IDs!;
            Assert.NotEmpty(list);
            Assert.All(list, r => Assert.InRange(r, 0, scene.Scene_NumberOf_Regions_Land - 1));
            Assert.Equal(list.Length, list.Distinct().Count());
            Assert.Equal(list.Length, t.Ctr_NumOf_Regions_Total);
            // A formable country may require fewer regions than it lists, but at least one: with
            // 12 listed, 1 to 12 pass.
            Assert.InRange(t.Ctr_NumOf_RequiredRegions, 1, list.Length);
            Assert.Contains(t.Ctr_ID_of_capital, list);
            Assert.True(Is_Flag(t.Ctr_ID_of_flag));
            Assert.True(t.Ctr_ID_of_identity == -1 || content.IdentityIsSet[t.Ctr_ID_of_identity], $"map {map}: identity of {t.Ctr_ID_of_name}");
            Assert.True(Color.TryParseRgbaString(t.Ctr_ID_of_color, out var colour));
            // FormableColors holds the parsed form of the template's colour text, so the two must
            // agree.
            Assert.Equal(colour, content.FormableColors[f]);
        }
    }

    [Fact]
    public void The_flag_tables_and_organization_patterns_name_only_what_exists()
    {
        var content = Maps.Value[0].Content;
        var stems = English.Value.CountriesIdentities_Search_Ss;
        for (int f = 0; f < MapContent.FlagCount; f++)
        {
            int i = content.FlagIdentity[f];
            if (i < 0) continue;
            Assert.True(Is_Flag(f), $"flag {f}");
            Assert.False(string.IsNullOrEmpty(stems[i]), $"flag {f} belongs to identity {i}, which recognition can never confirm");
        }
        // every identity that recognition can confirm has a flag
        for (int i = 0; i < stems.Length; i++)
            if (!string.IsNullOrEmpty(stems[i])) Assert.Contains(i, content.FlagIdentity);
        // The pair must be -1 in both tables for each map, since the nation table depends on the
        // map.
        foreach (var (_, c) in Maps.Value)
            Assert.All(ColourAndOrganizationFlags, f => Assert.Equal((-1, -1), (c.FlagIdentity[f], c.FlagNation[f])));

        var names = English.Value.OrganizationsIdentities_Name_Ss;
        for (int o = 0; o < content.Organizations.Length; o++)
        {
            var p = content.Organizations[o];
            // Exactly slots 0 to 9 are filled, the same range that step types 35 and 350 may name.
            Assert.Equal(o < 10, p != null);
            if (p == null) continue;
            Assert.False(string.IsNullOrEmpty(names[o]));
            Assert.InRange(p.ID_of_type, 0, 2);
            Assert.True(Is_Flag(p.ID_of_flag));
        }
        var flags = content.Organizations.Where(p => p != null).Select(p => p!.ID_of_flag).ToArray();
        Assert.Equal(flags.Length, flags.Distinct().Count());
        // White counts as an unfilled entry. The 33 others match the colour indexes 0 to 32 that
        // Look accepts, so the two limits must change together.
        Assert.Equal(33, content.EventualColors.Count(c => c != Color.White));
    }

    /// <summary>
    /// A new step type must be entered here and given a case in CheckStep, whose switch passes over
    /// types it has no case for.
    /// </summary>
    private static readonly HashSet<int> Types = [11, 12, 22, 33, 34, 35, 36, 37, 38, 39, 40, 41, 222, 350, 370, 400];

    [Theory]
    [MemberData(nameof(MapIds))]
    public void Every_step_of_every_path_can_do_its_work(int map)
    {
        var (scene, content) = Maps.Value[map];
        var table = content.Identities.IdnCtrs_Classes;
        var texts = English.Value;
        int land = scene.Scene_NumberOf_Regions_Land, zones = scene.ZoneNames.Length;
        // Pairs of identity and path that some jump leads to, gathered over the whole table and
        // used after it to find manual paths without an entry.
        var jumpedTo = new HashSet<(int, int)>();
        var problems = new List<string>();
        void Check(bool ok, string what) { if (!ok) problems.Add(what); }

        Assert.True(content.IdentityIsSet.Count(s => s) > 40, "the content gives paths to the identities of the map");
        for (int id = 0; id < table.Length; id++)
        {
            var idn = table[id];
            // The comparison with 0 binds tighter than the equality: the flag must be true exactly
            // when there is at least one path.
            Check(content.IdentityIsSet[id] == idn.Paths_Max > 0, $"identity {id}: set without paths or paths without set");
            if (idn.Paths_Max == 0) continue;
            Check(idn.Paths_Max <= CountryIdentity.PathCount, $"identity {id}: {idn.Paths_Max} paths");
            // A manual path is expected to be entered by a jump, so an identity needs at least one
            // path of the other sort.
            Check(Enumerable.Range(0, idn.Paths_Max).Any(p => !idn.Paths[p].PathIsManual), $"identity {id}: only manual paths");
            for (int p = 0; p < idn.Paths_Max; p++)
            {
                var path = idn.Paths[p];
                int count = idn.Paths_Steps_Max[p];
                string at = $"map {map} identity {id} path {p}";
                Check(count is >= 1 and <= 31, $"{at}: {count} steps");
                // At least one of the eras 0 to 3 must be open, and no entry beyond them may be
                // set.
                Check(path.AvaliableAges.Take(4).Any(a => a) && !path.AvaliableAges.Skip(4).Any(a => a), $"{at}: eras");
                Check(path.PathAIBehavior.Take(3).Any(b => b), $"{at}: no kind");
                Check(path.PlannedRegions.All(r => r >= 0 && r < land) && path.PlannedRegions.Distinct().Count() == path.PlannedRegions.Length, $"{at}: planned regions");
                for (int k = 0; k < count; k++)
                {
                    var s = path.Steps[k];
                    string where = $"{at} step {k} (type {s.Type})";
                    Check(Types.Contains(s.Type), $"{where}: unknown type");
                    // Each list has exactly four entries, either -1 or the index of a step in the
                    // same path: with 5 steps, -1 to 4 pass.
                    Check(s.IfPass.Length == 4 && s.IfFail.Length == 4 && s.IfPass.Concat(s.IfFail).All(v => v >= -1 && v < count), $"{where}: successors");
                    Check(s.ExpireTurns >= (s.Type is 11 or 12 ? 3 : 2), $"{where}: expires after {s.ExpireTurns}");
                    Check(s.RequiredMapZones.Concat(s.StopMapZones).All(z => z >= 0 && z < zones), $"{where}: zones");
                    // Reads as an implication: if the step has any zones, its type must not be one
                    // of these four.
                    Check(s.RequiredMapZones.Length + s.StopMapZones.Length == 0 || s.Type is not (37 or 40 or 370 or 400), $"{where}: zones on a step that resets the path");
                    CheckStep(id, s, where, Check);
                    // Type 37 jumps within its own identity, type 370 within the one in Int_Main:
                    // a 370 step with Int_Main 12 and Int_2 3 records path 3 of identity 12.
                    if (s.Type is 37 or 370 && s.Int_2 >= 0) jumpedTo.Add((s.Type == 37 ? id : s.Int_Main, s.Int_2));
                }
            }
        }
        // Needs a second loop, because the jump to a manual path may sit in an identity with a
        // higher id.
        for (int id = 0; id < table.Length; id++)
            for (int p = 0; p < table[id].Paths_Max; p++)
                if (table[id].Paths[p].PathIsManual) Check(jumpedTo.Contains((id, p)), $"map {map} identity {id}: manual path {p} is never reached");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(30)));

        void CheckStep(int id, Step s, string where, Action<bool, string> check)
        {
            int[] ints = [s.Int_1, s.Int_2, s.Int_3, s.Int_4, s.Int_5, s.Int_6];
            // The range test comes first, so an id outside the table yields false instead of an
            // exception.
            bool IsSet(int i) => i >= 0 && i < table.Length && content.IdentityIsSet[i];
            // Reads five neighbouring arguments as flag, ideology, governance, name and colour; -1
            // passes as not given. Callers that need a real change also ask for at least one value
            // other than -1.
            bool Look(int from)
            {
                int flag = ints[from], ideology = ints[from + 1], governance = ints[from + 2], name = ints[from + 3], colour = ints[from + 4];
                return (flag == -1 || Is_Flag(flag)) && ideology is >= -1 and <= 4 && governance is >= -1 and <= 4
                    && (name == -1 || (name is >= 0 and <= 32 && texts.Countries_Names_Eventual_Ss[name] != null))
                    && (colour == -1 || (colour >= 0 && colour < 33));
            }
            switch (s.Type)
            {
                case 11:
                case 12:
                    // Up to four targets, with -1 for an unused place; the same target twice is
                    // refused, as is anything in Int_5 or Int_6.
                    var args = ints.Take(4).Where(v => v != -1).ToArray();
                    check(s.Int_5 == -1 && s.Int_6 == -1 && args.Length == args.Distinct().Count(), $"{where}: goal arguments");
                    if (s.Type == 12 && args.Length == 0) break;   // a wait: nothing sets such a goal
                    check(args.Length is >= 1 and <= 4, $"{where}: {args.Length} goal arguments");
                    // Int_Main decides what the targets are: 1 map zones that contain regions, 3
                    // nations with a rebellion template, 5 land regions. Any other kind fails.
                    check(s.Int_Main switch
                    {
                        1 => args.All(z => z >= 0 && z < zones && scene.Map_MapZones_MaxRegions_All[z] > 0),
                        3 => args.All(n => n >= 0 && n < content.Rebellions.Length && content.Rebellions[n] != null),
                        5 => args.All(r => r >= 0 && r < land),
                        _ => false,
                    }, $"{where}: goal of kind {s.Int_Main} with {string.Join(", ", args)}");
                    break;
                case 22:
                    check(Look(0) && ints.Take(5).Any(v => v != -1), $"{where}: look");
                    break;
                case 40:
                    // Unlike type 222 below, all five look values may be -1 here.
                    check(IsSet(s.Int_Main) && s.Int_Main != id && Look(0), $"{where}: joins or founds {s.Int_Main}");
                    break;
                case 222:
                    check(IsSet(s.Int_Main) && s.Int_Main != id && Look(0) && ints.Take(5).Any(v => v != -1), $"{where}: restyles {s.Int_Main}");
                    break;
                case 33:
                case 39:
                    check(ints.Any(v => v >= 0) && ints.All(n => n == -1 || (n < content.Rebellions.Length && content.Rebellions[n] != null)), $"{where}: rebellions");
                    break;
                case 34:
                    check(IsSet(s.Int_Main) && s.Int_Main != id && ints.All(r => r >= -1 && r < land) && ints.Any(r => r >= 0), $"{where}: cedes to {s.Int_Main}");
                    break;
                case 35:
                case 350:
                    check(s.Int_Main is >= 0 and <= 9 && content.Organizations[s.Int_Main] != null, $"{where}: organization {s.Int_Main}");
                    break;
                case 36:
                case 38:
                    check(s.Int_1 == -1 || IsSet(s.Int_1), $"{where}: stands by {s.Int_1}");
                    break;
                case 41:
                case 400:
                    check(IsSet(s.Int_Main) && s.Int_Main != id, $"{where}: target {s.Int_Main}");
                    break;
                case 37:
                case 370:
                    int who = s.Type == 37 ? id : s.Int_Main;
                    if (s.Type == 370) check(IsSet(who) && who != id && s.Int_1 == -1, $"{where}: steers {who}");
                    else check(s.Int_1 == -1 || s.Int_1 == id, $"{where}: a jump to a foreign identity");
                    check(s.Int_1 != -1 || s.Int_2 != -1 || s.Int_3 != -1, $"{where}: a jump that does nothing");
                    // With Int_1 given, a step in Int_3 needs a path in Int_2; with Int_1 at -1,
                    // Int_3 may stand alone.
                    check(!(s.Int_2 == -1 && s.Int_3 != -1 && s.Int_1 != -1), $"{where}: a step without a path");
                    // The target's bounds are read only for a valid identity; an invalid one has
                    // already been reported for type 370.
                    if (s.Int_2 >= 0 && IsSet(who))
                    {
                        var target = table[who];
                        check(s.Int_2 < target.Paths_Max && (s.Int_3 == -1 || s.Int_3 < target.Paths_Steps_Max[s.Int_2]), $"{where}: jumps to path {s.Int_2} of {who}");
                    }
                    break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void The_holder_takes_the_content_of_its_map(int map)
    {
        var (scene, content) = Maps.Value[map];
        var h = new GamePlayScr { Scene_NumberOf_Countries = 8 };
        // Scene data goes in first, then the content, and the sizing calls come last; the checks
        // below rely on the arrays being at least as long as the content's tables.
        h.Holder_Do_Take_SceneData(scene);
        h.Holder_Do_Take_Content(content);
        h.Holder_Do_Size_For_Startup();
        h.Holder_Do_Size_For_Load();
        int nations = scene.NationNames.Length;
        Assert.Equal(nations, h.Scene_NumberOf_Rebellions);
        Assert.All(Enumerable.Range(0, nations), n => Assert.True(h.RebCtrs_IsSet[n] && h.RebCtrs_Classes[n] != null));
        Assert.True(h.RebCtrs_IsAlive.Length >= nations && h.RebCtrs_IsFlagTaken.Length >= nations);
        Assert.Equal(content.Formables.Length, h.Scene_NumberOf_FormableCountries);
        Assert.True(h.FrmCtrs_IsAlive.Length >= content.Formables.Length);
        // The holder keeps the very same identity object, so a change made through it would reach
        // the other tests.
        Assert.Same(content.Identities, h.IdnCtrs_Class);
        Assert.Equal(MapContent.FlagCount, h.UUI_Flag_BelongsToNation.Length);
    }
}
