#if DEBUG
using System.Globalization;
using System.Text;
using Sovereign.Engine;

namespace Sovereign.Game;

// Developer overlays: internal data shown on the map or written to the developer log, and a few changes for testing.
// Nothing in the game calls them; they exist only in debug builds. Each reads its inputs as they are and never fails on
// a selection or an id that is out of place: it shows or logs what it can.
public partial class GamePlayScr
{
    private static readonly Color Dev_Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);
    private static readonly Color Dev_Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Dev_Green = new(0f, 1f, 0f, 1f);

    private int Dev_Selected => Scene_Region_Selected_A_ID_Currenting;
    private bool Dev_Selected_Is_Sea => Scene_Region_Selected_A_LandOrSea_Currenting == "sea";
    private bool Dev_Selected_Is_Land_Region => !Dev_Selected_Is_Sea && Dev_Selected >= 0 && Dev_Selected < Map_Land_Count;
    private int Dev_Country => Scene_Country_Currenting_ID;

    /// <summary>Paints the owner cell and its mirror entry (and, with <paramref name="bothLayers"/>, the occupier cell
    /// in the texture only), without applying.</summary>
    private void Dev_Paint(int r, Color color, bool bothLayers = false)
    {
        Map_Do_Paint_Cell(r, ColorRow_Owner, color, mirror: true, apply: false);
        if (bothLayers) Map_Do_Paint_Cell(r, ColorRow_Occupier, color, mirror: false, apply: false);
    }

    private void Dev_Apply() => Map_ColorTexture().Apply();

    /// <summary>Clears the map, then paints the selected region yellow and its neighbourhood (the ring query) light grey.</summary>
    public void _aaa_do_show_neighbors()
    {
        Map_Do_Clean();
        int s = Dev_Selected;
        bool sea = Dev_Selected_Is_Sea;
        int count = sea ? Math.Min(Scene_NumberOf_Regions_Sea, SeaReg_Neighbors.Length) : Math.Min(Map_Land_Count, LandReg_Neighbors.Length);
        if (s >= 0 && s < count)
        {
            var ring = Region_Do_Return_Neighboring_Regions_Land(!sea, s);
            for (int r = 0; r < ring.Length && r < Map_Land_Count; r++)
                if (ring[r]) Dev_Paint(r, Col_White_D2);
            if (!sea) Dev_Paint(s, Dev_Yellow);
        }
        Dev_Apply();
    }

    /// <summary>Clears the map, builds the route distances from the selected region for the current country and paints
    /// the selected region red and every land region at distance d (1 up to the length of the green scale) in green d.</summary>
    public void _aaa_do_show_neighbors_colored()
    {
        Map_Do_Clean();
        int s = Dev_Selected;
        bool sea = Dev_Selected_Is_Sea;
        int count = sea ? Scene_NumberOf_Regions_Sea : Map_Land_Count;
        if (s >= 0 && s < count && Dev_Country >= 0 && Dev_Country < Scene_NumberOf_Countries)
        {
            Regions_Do_Build_Route_FromSpecial(Dev_Country, s, sea ? "sea" : "land");
            if (!sea) Dev_Paint(s, Dev_Red);
            for (int r = 0; r < Map_Land_Count && r < Lregs_Route_Distance.Length; r++)
            {
                int d = Lregs_Route_Distance[r];
                if (d >= 1 && d <= Cols_Gradual_Green.Length) Dev_Paint(r, Cols_Gradual_Green[d - 1]);
            }
        }
        Dev_Apply();
    }

    /// <summary>Clears the map and paints the planned regions of path <paramref name="_pathID"/> of the current country's
    /// identity light grey, both layers.</summary>
    public void _aaa_do_show_paths_planned_regs(int _pathID)
    {
        Map_Do_Clean();
        int c = Dev_Country;
        int identity = c >= 0 && c < Ctrs_ID_Of_Identity.Length ? Ctrs_ID_Of_Identity[c] : ID_None;
        var identities = IdnCtrs_Class.IdnCtrs_Classes;
        if (identity >= 0 && identity < identities.Length && _pathID >= 0 && _pathID < identities[identity].Paths.Length)
            foreach (int r in identities[identity].Paths[_pathID].PlannedRegions ?? [])
                if (r >= 0 && r < Map_Land_Count) Dev_Paint(r, Col_White_D2, bothLayers: true);
        Dev_Apply();
    }

    private float[]? Dev_Stocks(int c) =>
        c >= 0 && c < _Data.Ctrs_Float_Variables.Length && _Data.Ctrs_Float_Variables[c] is { Length: >= 3 } row ? row : null;

    /// <summary>Empties the current country's gold, provision and recruits and asks the main bar to redraw.</summary>
    public void _aaa_do_annul_resources()
    {
        if (Dev_Stocks(Dev_Country) is not { } stocks) return;
        stocks[0] = stocks[1] = stocks[2] = 0f;
        MUI_P_Do_Actions("-", "mui refresh main bar", Dev_Country, 0);
    }

    public void _aaa_do_show_resources()
    {
        var s = Dev_Stocks(Dev_Country) ?? [0f, 0f, 0f];
        Log.Info($"gold: {N(s[0])}\nprovision: {N(s[1])}\nrecruits: {N(s[2])}");
    }

    private static string N(float v) => v.ToString(CultureInfo.InvariantCulture);

    public void _aaa_do_show_int_neighbors()
    {
        var rec = Dev_Selected >= 0 && Dev_Selected < LandReg_Neighbors.Length ? LandReg_Neighbors[Dev_Selected] : null;
        var sb = new StringBuilder("land:\n");
        foreach (int k in rec?.in_land ?? []) sb.Append(k).Append('\n');
        sb.Append("\nsea:\n");
        foreach (int k in rec?.in_sea ?? []) sb.Append(k).Append('\n');
        Log.Info(sb.ToString());
    }

    private int Dev_Of(int[] list) => Dev_Country >= 0 && Dev_Country < list.Length ? list[Dev_Country] : ID_None;

    public void _aaa_do_show_country_identity() =>
        Log.Info($"identity: {Dev_Of(Ctrs_ID_Of_Identity)}\npath: {Dev_Of(Ctrs_ID_Of_Path)}\n"
            + $"step: {Dev_Of(Ctrs_ID_Of_Step)} of {Dev_Of(Ctrs_ID_Of_IdentityPathStepMax)}");

    public void _aaa_do_show_regions_under_control() => Log.Info($"controlled: {Dev_Of(Ctrs_Regions_Under_Control)}");

    private Region? Dev_Selected_Record => Dev_Selected >= 0 && Dev_Selected < LandReg_Classes.Length ? LandReg_Classes[Dev_Selected] : null;

    public void _aaa_army_do_show_divisions_data()
    {
        var sb = new StringBuilder("classes: ");
        if (Dev_Selected_Record is { } region)
            for (int i = 0; i < Math.Min(Scene_NumberOf_Divisions, region.Divisions_Types.Length); i++) sb.Append(region.Divisions_Types[i]);
        Log.Info(sb.ToString());
    }

    /// <summary>Raises every rebellion of the scene that has a template, then applies the map and logs how many were raised.</summary>
    public void _aaa_regions_do_rebel_all()
    {
        int raised = 0;
        int n = Math.Min(Scene_NumberOf_Rebellions, RebCtrs_IsSet.Length);
        for (int i = 0; i < n; i++)
        {
            if (!RebCtrs_IsSet[i]) continue;
            Country_Do_Rebel_Or_Separate(0, ID_None, i, ID_None, ID_None);
            raised++;
        }
        Dev_Apply();
        Log.Info($"{raised} rebellions");
    }

    /// <summary>Paints every land region by its nation: none gives an empty cell in both layers; a nation its rebellion's
    /// colour in the owner layer and an empty occupier cell. Logs how many regions and nations were painted.</summary>
    public void _aaa_regions_do_show_nations()
    {
        int painted = 0;
        var nations = new HashSet<int>();
        for (int r = 0; r < Map_Land_Count; r++)
        {
            int n = r < Lregs_LocationBelong_Nations_IDs.Length ? Lregs_LocationBelong_Nations_IDs[r] : ID_None;
            if (n < 0) { Dev_Paint(r, Col_Invisible, bothLayers: true); continue; }
            Dev_Paint(r, Color_Return_Of_String(Map_Rebellion_Template(n)?.Ctr_ID_of_color));
            Map_Do_Paint_Cell(r, ColorRow_Occupier, Col_Invisible, mirror: false, apply: false);
            painted++;
            nations.Add(n);
        }
        Dev_Apply();
        Log.Info($"{painted} regions of {nations.Count} rebellions");
    }

    public void _aaa_regions_do_show_zones()
    {
        for (int r = 0; r < Map_Land_Count; r++)
        {
            int z = r < Lregs_LandZones_IDs.Length ? Lregs_LandZones_IDs[r] : ID_None;
            Dev_Paint(r, z < 0 ? Col_White : Map_Palette(Cols_MapZones_Major, z));
        }
        Dev_Apply();
    }

    /// <summary>Empties every land region, then paints the regions of formable country <paramref name="_cID"/> in its colour.</summary>
    public void _aaa_regions_do_FormableCountry_by_ID(int _cID)
    {
        for (int r = 0; r < Map_Land_Count; r++) Dev_Paint(r, Col_Invisible);
        if (Map_Formable_Template(_cID) is { } f)
        {
            var color = Color_Return_Of_String(f.Ctr_ID_of_color);
            var ids = f.Ctr_Regions_IDs ?? [];
            for (int i = 0; i < Math.Min(f.Ctr_NumOf_Regions_Total, ids.Length); i++)
                if (ids[i] >= 0 && ids[i] < Map_Land_Count) Dev_Paint(ids[i], color);
        }
        Dev_Apply();
    }

    public void _aaa_regions_do_show_seaneighbours()
    {
        for (int r = 0; r < Map_Land_Count; r++)
            Dev_Paint(r, r < Lregs_Neighbors_Sea_NumberOf.Length && Lregs_Neighbors_Sea_NumberOf[r] >= 1 ? Dev_Green : Col_White);
        Dev_Apply();
    }

    public void _aaa_regions_do_show_aviation_potenial()
    {
        for (int r = 0; r < Map_Land_Count; r++)
            Dev_Paint(r, r < Lregs_Potential_Of_Aviation.Length && Lregs_Potential_Of_Aviation[r] ? Dev_Green : Col_Invisible);
        Dev_Apply();
    }

    public void _aaa_regions_do_show_landscapes()
    {
        for (int r = 0; r < Map_Land_Count; r++)
        {
            int l = r < Lregs_Landscapes_IDs.Length ? Lregs_Landscapes_IDs[r] : ID_None;
            Dev_Paint(r, l == 0 ? Dev_Green : l == 1 ? Dev_Yellow : Col_White);
        }
        Dev_Apply();
    }

    /// <summary>Logs the path count of every identity of the scene that is set: its name (nothing for an identity
    /// without one), ": " and the count, a line each.</summary>
    public void _aaa_all_countries_do_count_paths()
    {
        var sb = new StringBuilder();
        var identities = IdnCtrs_Class.IdnCtrs_Classes;
        var names = _LanguageScr.CountriesIdentities_Name_Ss;
        int n = Math.Min(Math.Min(Scene_NumberOf_CountryIdentities, IdnCtrs_IsSet.Length), identities.Length);
        for (int i = 0; i < n; i++)
            if (IdnCtrs_IsSet[i]) sb.Append(i < names.Length ? names[i] : null).Append(": ").Append(identities[i].Paths_Max).Append('\n');
        Log.Info(sb.ToString());
    }

    /// <summary>Empties the regions of countries that have an identity, so that the countries without one stand out.</summary>
    public void _aaa_countries_do_show_without_identity()
    {
        for (int r = 0; r < Map_Land_Count; r++)
        {
            int o = Map_Owner_Of(r);
            if (o >= 0 && o < Ctrs_ID_Of_Identity.Length && Ctrs_ID_Of_Identity[o] >= 0) Dev_Paint(r, Col_Invisible);
        }
        Dev_Apply();
    }

    public void _aaa_regions_do_show_lanscape_belong()
    {
        for (int r = 0; r < Map_Land_Count; r++)
        {
            int l = r < Lregs_Landscapes_IDs.Length ? Lregs_Landscapes_IDs[r] : ID_None;
            Dev_Paint(r, l < 0 ? Col_Invisible : Map_Palette(Cols_Landscapes, l));
        }
        Dev_Apply();
    }

    /// <summary>Builds the route distances "enemy", "home" or "fromspecial" (from the selected land region) for the
    /// current country; any other text does nothing.</summary>
    public void _aaa_regions_build_Route(string _whereTo)
    {
        int c = Dev_Country;
        if (c < 0 || c >= Scene_NumberOf_Countries) return;
        switch (_whereTo)
        {
            case "enemy": RegionsRoute_Do_Build_From_Enemy(c); break;
            case "home": RegionsRoute_Do_Build_From_Home(c); break;
            case "fromspecial" when Dev_Selected_Is_Land_Region: Regions_Do_Build_Route_FromSpecial(c, Dev_Selected, "land"); break;
        }
    }

    /// <summary>Logs the route distances of the selected army (by land and as with a port) or fleet, then shows the land
    /// distance of the selected id in the main bar's region counter.</summary>
    public void _aaa_region_show_distance()
    {
        int s = Dev_Selected;
        switch (Scene_Region_Selected_A_Type_Currenting)
        {
            case "LandArmy" when s >= 0 && s < Lregs_Route_Distance.Length && s < Lregs_Route_Distance_IfHadPort.Length:
                Log.Info("distance is " + Lregs_Route_Distance[s].ToString(CultureInfo.InvariantCulture)
                    + "\nif had port distance: " + Lregs_Route_Distance_IfHadPort[s].ToString(CultureInfo.InvariantCulture));
                break;
            case "SeaArmy" when s >= 0 && s < Sregs_Route_Distance.Length:
                Log.Info($"s distance: {Sregs_Route_Distance[s]}");
                break;
            default:
                Log.Info("");
                break;
        }
        // the main bar's region counter shows the land route distance of the selected id
        if (MUI_P_Bar_Regions_Txt != null && s >= 0 && s < Lregs_Route_Distance.Length)
            MUI_P_Bar_Regions_Txt.Text = Lregs_Route_Distance[s].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Logs who started the war between the current country and the selected diplomacy partner, as each side records it.</summary>
    public void _aaa_show_war_initsiator_in_dio()
    {
        int a = Dev_Country, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        string Initiator(int x, int y)
        {
            if (x < 0 || x >= Ctrs_Classes.Length || Ctrs_Classes[x] is not { } cx || y < 0 || y >= cx.Octrs_Data_War_Initsiator.Length) return "";
            return Country_Do_Return_Name(cx.Octrs_Data_War_Initsiator[y]);
        }
        Log.Info($"initsiator of a is: {Initiator(a, b)}\ninitsiator of b is: {Initiator(b, a)}");
    }

    public void _aaa_region_show_upgrades()
    {
        var sb = new StringBuilder("upgrades are ");
        if (Dev_Selected_Record is { } region)
            for (int l = 0; l < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Types.Length); l++) sb.Append(region.Upgrades_Types[l]);
        Log.Info(sb.ToString());
    }

    public void _aaa_region_show_upgrades_levels()
    {
        var sb = new StringBuilder("levels are ");
        if (Dev_Selected_Record is { } region)
            for (int l = 0; l < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Levels.Length); l++) sb.Append(region.Upgrades_Levels[l]);
        Log.Info(sb.ToString());
    }

    public void _aaa_region_show_buildings()
    {
        var sb = new StringBuilder("budildings are ");
        if (Dev_Selected_Record is { } region)
            for (int l = 0; l < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Buildings_Types.Length); l++) sb.Append(region.Buildings_Types[l]);
        Log.Info(sb.ToString());
    }
}
#endif
