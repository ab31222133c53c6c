#if DEBUG
using System.Reflection;
using Sovereign.Engine;
using Xunit;
using static Sovereign.Game.Tests.MapLayers.LayerWorld;

namespace Sovereign.Game.Tests.MapLayers;

public class DeveloperOverlayTests
{
    private static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);

    private static void Same(Color expected, Color actual, string what = "") =>
        Assert.True(Color.SameColor(expected, actual), $"{what}: expected {expected}, got {actual}");

    /// <summary>The log lines written while <paramref name="act"/> runs that start with <paramref name="prefix"/>.</summary>
    private static List<string> Logged(string prefix, Action act)
    {
        var lines = new List<string>();
        void Take(LogLevel _, string m) { if (m.StartsWith(prefix, StringComparison.Ordinal)) lock (lines) lines.Add(m); }
        Log.Written += Take;
        try { act(); }
        finally { Log.Written -= Take; }
        return lines;
    }

    private static GamePlayScr Selected(int region, string landOrSea = "land")
    {
        var h = Holder();
        h.Map_Do_Set_As_Political();
        h.Scene_Region_Selected_A_ID_Currenting = region;
        h.Scene_Region_Selected_A_LandOrSea_Currenting = landOrSea;
        h.Scene_Country_Currenting_ID = 0;
        return h;
    }

    [Fact]
    public void Neighbours_overlay_paints_the_selection_yellow_and_its_ring_grey_on_a_clean_map()
    {
        var h = Selected(3);
        var ring = h.Region_Do_Return_Neighboring_Regions_Land(true, 3);
        int occupierMirror = GamePlayScr.Capacity_Regions_Land + 3;
        h.Lregs_CurrentColors[occupierMirror] = Color.Red;

        h._aaa_do_show_neighbors();

        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            Same(r == 3 ? Yellow : ring[r] ? h.Col_White_D2 : h.Col_Invisible, h.Lregs_CurrentColors[r], $"region {r}");
        Same(Yellow, Owner(h, 3));
        Same(Color.Red, h.Lregs_CurrentColors[occupierMirror]);
    }

    [Fact]
    public void Route_overlay_paints_distances_in_the_green_scale_and_the_selection_red()
    {
        var h = Selected(0);
        h._aaa_do_show_neighbors_colored();
        Same(new Color(1, 0, 0, 1), Owner(h, 0));
        int shown = 0;
        for (int r = 1; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            int d = h.Lregs_Route_Distance[r];
            if (d >= 1 && d <= h.Cols_Gradual_Green.Length) { Same(h.Cols_Gradual_Green[d - 1], Owner(h, r), $"region {r}"); shown++; }
            else Same(h.Col_Invisible, Owner(h, r), $"region {r}");
        }
        Assert.True(shown > 3);
    }

    [Fact]
    public void Nation_overlay_paints_rebellion_colours_and_counts_regions_and_nations()
    {
        var h = Holder();
        h.RebCtrs_Classes[1] = new CountryRebellion { Ctr_ID_of_color = new Color(0.2f, 0.4f, 0.6f, 1f).ToRgbaString() };
        var lines = Logged("", h._aaa_regions_do_show_nations).Where(l => l.EndsWith(" rebellions", StringComparison.Ordinal)).ToList();
        // nations of the test map: 0 in regions 0 and 21, 1 in 7 and 28, 2 in 14
        Assert.Contains("5 regions of 3 rebellions", lines);
        Same(new Color(0.2f, 0.4f, 0.6f, 1f), Owner(h, 7));
        Same(h.Col_Invisible, Occupier(h, 7));
        Same(Color.White, Owner(h, 0)); // nation 0 has no template: white
        Same(h.Col_Invisible, Owner(h, 1));
    }

    [Fact]
    public void Data_overlays_paint_zones_sea_access_airfields_and_landscapes()
    {
        var h = Holder();
        h.Lregs_LandZones_IDs[2] = -1;
        h._aaa_regions_do_show_zones();
        Same(h.Col_White, Owner(h, 2));
        Same(h.Cols_MapZones_Major[1], Owner(h, 10));

        h._aaa_regions_do_show_seaneighbours();
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            Same(h.Lregs_Neighbors_Sea_NumberOf[r] >= 1 ? new Color(0, 1, 0, 1) : h.Col_White, Owner(h, r), $"region {r}");

        h._aaa_regions_do_show_aviation_potenial();
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            Same(h.Lregs_Potential_Of_Aviation[r] ? new Color(0, 1, 0, 1) : h.Col_Invisible, Owner(h, r), $"region {r}");

        h.Lregs_Landscapes_IDs[5] = 1;
        h.Lregs_Landscapes_IDs[6] = 4;
        h._aaa_regions_do_show_landscapes();
        Same(Yellow, Owner(h, 5));
        Same(h.Col_White, Owner(h, 6));
        h._aaa_regions_do_show_lanscape_belong();
        Same(h.Cols_Landscapes[4], Owner(h, 6));
    }

    [Fact]
    public void Formable_overlay_paints_only_the_counted_regions_of_the_list()
    {
        var h = Holder();
        h.Map_Do_Set_As_Political();
        h.FrmCtrs_Classes[0] = new CountryFormable
        {
            Ctr_ID_of_color = Color.Blue.ToRgbaString(), Ctr_NumOf_Regions_Total = 2, Ctr_Regions_IDs = [4, 9, 11],
        };
        h._aaa_regions_do_FormableCountry_by_ID(0);
        Same(Color.Blue, Owner(h, 4));
        Same(Color.Blue, Owner(h, 9));
        Same(h.Col_Invisible, Owner(h, 11));
        Same(h.Col_Invisible, Owner(h, 0));
    }

    [Fact]
    public void Log_overlays_write_the_selected_region_and_the_current_country()
    {
        var h = Selected(2);
        var region = h.LandReg_Classes[2]!;
        region.Upgrades_Types[0] = 'b';
        region.Upgrades_Levels[0] = 3;
        region.Divisions_Types[0] = 1;
        region.Divisions_Types[1] = 2;
        h._Data.Ctrs_Float_Variables[0] = [120.5f, 30f, 7f, 0f];

        Assert.Equal(["upgrades are b--"], Logged("upgrades are ", h._aaa_region_show_upgrades));
        Assert.Equal(["levels are 300"], Logged("levels are ", h._aaa_region_show_upgrades_levels));
        Assert.Equal(["classes: 12-1-1-1-1-1-1-1-1"], Logged("classes: ", h._aaa_army_do_show_divisions_data));
        Assert.Equal(["gold: 120.5\nprovision: 30\nrecruits: 7"], Logged("gold: ", h._aaa_do_show_resources));
        var rec = h.LandReg_Neighbors[2]!;
        string expected = "land:\n" + string.Concat(rec.in_land.Select(k => $"{k}\n")) + "\nsea:\n" + string.Concat(rec.in_sea.Select(k => $"{k}\n"));
        Assert.Equal([expected], Logged("land:\n", h._aaa_do_show_int_neighbors));

        h._aaa_do_annul_resources();
        Assert.Equal([0f, 0f, 0f, 0f], h._Data.Ctrs_Float_Variables[0]);
    }

    [Fact]
    public void The_distance_overlay_logs_the_selected_armys_distances_and_shows_the_land_one_in_the_region_counter()
    {
        using var w = new Interface.InterfaceWorld("map0");
        var h = w.H;
        void TapArmy(int r)
        {
            var army = h.LRegs_Army_GOB[r]!.GetComponents<ClickOnScr>().Single(c => c.Object_Name == ClickOnScr.LandArmy);
            var at = w.World.Screen.Camera.WorldToScreenPoint(army.GameObject.Transform.Position);
            army.OnPointerPress(new System.Numerics.Vector2(at.X, at.Y));
            army.OnPointerRelease(new System.Numerics.Vector2(at.X, at.Y));
            w.Frames(2);
            Assert.Equal(("LandArmy", r), (h.Scene_Region_Selected_A_Type_Currenting, h.Scene_Region_Selected_A_ID_Currenting));
        }
        var armies = Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Where(x => h.LandArmy_isAlive[x]).ToArray();
        TapArmy(armies[0]);
        h._aaa_regions_build_Route("fromspecial");
        // a second army, some way from the first
        int r = armies.First(x => h.Lregs_Route_Distance[x] > 1);
        TapArmy(r);

        var logged = Logged("distance is ", h._aaa_region_show_distance);
        Assert.Equal([$"distance is {h.Lregs_Route_Distance[r]}\nif had port distance: {h.Lregs_Route_Distance_IfHadPort[r]}"], logged);
        Assert.Equal(h.Lregs_Route_Distance[r].ToString(System.Globalization.CultureInfo.InvariantCulture), h.MUI_P_Bar_Regions_Txt!.Text);
    }

    public static TheoryData<string> Operations() =>
        [.. typeof(GamePlayScr).GetMethods().Where(m => m.Name.StartsWith("_aaa_", StringComparison.Ordinal)).Select(m => m.Name)];

    [Theory]
    [MemberData(nameof(Operations))]
    public void Every_operation_survives_selections_and_ids_out_of_place(string name)
    {
        var method = typeof(GamePlayScr).GetMethod(name)!;
        foreach (var (region, kind, country) in new[] { (-1, "land", -1), (999, "land", 99), (5, "sea", 0), (500, "sea", 2) })
        {
            var h = Selected(region, kind);
            h.Scene_Country_Currenting_ID = country;
            h.Scene_Region_Selected_A_Type_Currenting = kind == "sea" ? "SeaArmy" : "LandArmy";
            h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = country;
            object?[] args = [.. method.GetParameters().Select(p => p.ParameterType == typeof(int) ? (object)77 : "fromspecial")];
            method.Invoke(h, args);
        }
    }
}
#endif
