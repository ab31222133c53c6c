using Sovereign.Game.Tests.Menu;

namespace Sovereign.Game.Tests.Editor;

/// <summary>The scenario editor on the menu's test world (the synthetic map of 30 land regions for every map): a
/// player-made scenario of map 0 in slot 0, read at start-up and shown in the new-game window.
/// <para>The small scenario: Alba (0) owns 0–4 with its capital at 2 and an army in 1; Bria (1) owns 5–9 (capital 5)
/// and occupies Alba's region 3; Cora (2) owns only 10, is Dala's vassal and Eska's overlord, a member of organization 0
/// and on side A of war 0 (Bria on side B); Dala (3) owns 11–12; Eska (4) owns 13 and records its capital in Bria's
/// region 9; Fara (5) has no region, only an army in the unowned region 20, and is a member of organization 0; Gala (6)
/// owns 14 and is the vassal of Hana (7), which is absent but still marked in organization 0. Region 21 is outside play
/// with an army mark of Bria's; 15–19 and 22–29 are unowned, 22 with an occupant recorded.</para></summary>
internal sealed class EditorWorld : IDisposable
{
    public const int Alba = 0, Bria = 1, Cora = 2, Dala = 3, Eska = 4, Fara = 5, Gala = 6, Hana = 7;
    public static readonly string[] Names = ["Alba", "Bria", "Cora", "Dala", "Eska", "Fara", "Gala", "Hana"];
    public const int Land = 30;

    public MenuWorld W { get; }
    /// <summary>The menu opened last.</summary>
    public MainMenuScr M => W.Menu;

    public EditorWorld(Data_Scenario? file = null, Action<MenuWorld>? before = null)
    {
        W = new MenuWorld();
        W.WriteFile("map 0/unofficial scenarios/" + StoredRecordFiles.ScenarioFileName(0), file ?? Scenario());
        W.Prefs.SetString(StoredRecordFiles.ScenarioSlotMask(0), "+" + new string('-', 31));
        before?.Invoke(W);
        W.Open();
        W.Tap("mmn button new game");
        ShowSlot(0);
    }

    /// <summary>The shown scenario (the editor's own record).</summary>
    public Data_Scenario D => M.NGM_P_MAP_RP_Scenario_Selected!;

    public void ShowSlot(int slot) => W.Tap(M.NGM_P_MAP_RP_Scenario_UnOfficial_OUTs, slot, "ngm map rp scenario unofficial");

    public void ShowOfficial(int slot) => W.Tap(M.NGM_P_MAP_RP_Scenario_Official_OUTs, slot, "ngm map rp scenario official");

    /// <summary>Opens the regions tab, as "edit" does, and chooses <paramref name="country"/> in its list.</summary>
    public void Edit(int country)
    {
        W.Tap("ngm map cp edit");
        Choose(country);
    }

    /// <summary>Back to the map tab, where the scenario is saved, renamed and imported.</summary>
    public void MapTab() => W.Tap(M.NGM_P_TTL_OUTs, 0, "ngm ttl button");

    public void Choose(int country) => W.Tap(M.UUI_Country_OUTs, country, "uui country");

    public void Function(int f) => W.Tap(M.NGM_P_REG_LP_ClickFunctions_OUTs, f, "ngm reg lp click function");

    /// <summary>A tap on land region <paramref name="r"/> of the map preview, which hands the region to its key.</summary>
    public void TapRegion(int r)
    {
        M.Map_Clicked_ID = r;
        W.Send("ngm reg rp region");
    }

    public int[] Region(int r) => D.LandReg_Int_Variables[r];
    public bool HasArmy(int r) => D.LandReg_String_Variables[r][0] is ['+', ..];
    public int Capital(int c) => D.Ctr_Int_Variables[c][0];
    public int Overlord(int c) => D.Ctr_Int_Variables[c][2];

    /// <summary>The counters of country <paramref name="c"/>: regions, regions it occupies, armies, vassals.</summary>
    public (int Regions, int Occupies, int Armies, int Vassals) Counts(int c) =>
        (M.Ctrs_NumberOf_Regions[c], M.Ctrs_NumberOf_Regions_I_Occupied[c], M.Ctrs_NumberOf_Armies[c], M.Ctrs_NumberOf_Vassals[c]);

    public bool IsMember(int organization, int c) => D.Org_String_Variables[organization][2][c] == '+';
    public bool OnSide(int war, int side, int c) => D.War_String_Variables[war][2 + side][c] == '+';

    /// <summary>The small scenario described above, as a file of this build for map 0.</summary>
    public static Data_Scenario Scenario()
    {
        var d = MapInMenuScr.Do_Shape_Record(Land, official: false, "", []);
        d.Scn_Int_Variables = [0, GameInfo.BundleCode, 0, 0];
        d.Scn_String_Variables = ["Small Wars", null!];
        string none = new('-', 160);
        for (int c = 0; c < 160; c++) d.Ctr_String_Variables[c] = ["------", null!, null!, null!];
        string[] colours = ["RGBA(0.800, 0.100, 0.100, 1.000)", "RGBA(0.100, 0.100, 0.800, 1.000)", "RGBA(0.100, 0.700, 0.100, 1.000)",
            "RGBA(0.700, 0.700, 0.100, 1.000)", "RGBA(0.600, 0.100, 0.600, 1.000)", "RGBA(0.100, 0.600, 0.600, 1.000)",
            "RGBA(1.200, 0.500, -0.200, 1.000)", "RGBA(0.300, 0.300, 0.300, 1.000)"];
        for (int c = 0; c < Names.Length; c++)
        {
            d.Ctr_String_Variables[c] = ["++----", Names[c], colours[c], null!];
            d.Ctr_Int_Variables[c] = [GamePlayScr.ID_None, GamePlayScr.ID_None, GamePlayScr.ID_None, 1, 1, 0, 0, 0];
        }
        for (int r = 0; r < Land; r++)
        {
            d.LandReg_Int_Variables[r] = [GamePlayScr.Owner_Unowned, GamePlayScr.ID_None, GamePlayScr.ID_None, 0];
            d.LandReg_String_Variables[r] = ["-", null!];
        }
        void Own(int c, int from, int to) { for (int r = from; r <= to; r++) d.LandReg_Int_Variables[r][0] = c; }
        Own(Alba, 0, 4); Own(Bria, 5, 9); Own(Cora, 10, 10); Own(Dala, 11, 12); Own(Eska, 13, 13); Own(Gala, 14, 14);
        (d.Ctr_Int_Variables[Alba][0], d.Ctr_Int_Variables[Bria][0], d.Ctr_Int_Variables[Cora][0]) = (2, 5, 10);
        (d.Ctr_Int_Variables[Dala][0], d.Ctr_Int_Variables[Eska][0], d.Ctr_Int_Variables[Gala][0]) = (11, 9, 14);
        d.Ctr_Int_Variables[Fara][0] = 20;
        d.LandReg_Int_Variables[3][2] = Bria;
        Army(d, 1, Alba);
        Army(d, 20, Fara);
        Army(d, 21, Bria);
        d.LandReg_Int_Variables[21][0] = GamePlayScr.Owner_NotPlayable;
        d.LandReg_Int_Variables[22][2] = Dala;
        d.Ctr_Int_Variables[Cora][2] = Dala;
        d.Ctr_Int_Variables[Eska][2] = Cora;
        d.Ctr_Int_Variables[Gala][2] = Hana;
        d.Org_String_Variables[0] = ["+-------", "League", Marks(none, Alba, Cora, Fara, Hana), null!];
        d.Org_Int_Variables[0][0] = GamePlayScr.ID_None;
        d.War_String_Variables[0] = ["+-------", "Border War", Marks(none, Cora), Marks(none, Bria), null!, null!, null!, null!];
        return d;
    }

    public static void Army(Data_Scenario d, int r, int c)
    {
        d.LandReg_String_Variables[r][0] = "+";
        d.LandReg_Int_Variables[r][1] = c;
    }

    public static string Marks(string none, params int[] countries)
    {
        var marks = none.ToCharArray();
        foreach (int c in countries) marks[c] = '+';
        return new string(marks);
    }

    public void Dispose() => W.Dispose();
}
