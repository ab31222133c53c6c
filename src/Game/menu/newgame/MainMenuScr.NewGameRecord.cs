namespace Sovereign.Game;

// The record of a new game: the shown scenario and the choices of the new-game panel (era, difficulty, the computer's
// behaviours, the players) made into one complete saved game, every cell the game screen's load reads written. The
// build runs in one step and draws the people of the land regions in its middle.
public partial class MainMenuScr
{
    /// <summary>The record of the new game, built by <see cref="NGM_P_Do_Build_Record"/>.</summary>
    public Data_Game? _Data;

    /// <summary>The flag that a flag of none (-1) becomes in a new game: the catalogue's white flag.</summary>
    public const int Flag_White_ID = 290;
    /// <summary>Game mode of a game with players, and of a game that the player only watches.</summary>
    public const int GameMode_Players = 0, GameMode_Spectator = 1;

    // the starting stocks: a base, a share per region owned, a cap
    private const float Gold_Base = 2000, Gold_PerRegion = 500, Gold_Max = 50000;
    private const float Provision_Base = 500, Provision_PerRegion = 50, Provision_Max = 5000;
    private const float Recruits_Base = 300, Recruits_PerRegion = 100, Recruits_Max = 5000;

    // the relations that the scenario's wars and organizations give a pair
    private const int Relation_War = -60, Relation_OrganizationWar = -50;
    private static readonly int[] Relation_Pact_Bonus = [0, 25, 10, 5, 10];

    // the marks of a country's diplomacy texts
    private const int Marks_War = 0, Marks_Vassals = 1;

    /// <summary>Builds the record of a new game of mode <paramref name="_GameMode"/> (0 with players, 1 watched) from
    /// the shown scenario into <see cref="_Data"/>. The scenario must keep the limits that
    /// <see cref="NGM_P_Do_Check_Scenario_Limits"/> tests.</summary>
    public void NGM_P_Do_Build_Record(int _GameMode)
    {
        var s = NGM_P_MAP_RP_Scenario_Selected!;
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea, countries = Scene_NumberOf_Countries_All;
        var d = _Data = new Data_Game();
        d.LandReg_String_Variables = new string[land][];
        d.LandReg_Int_Variables = new int[land][];
        d.LandReg_Float_Variables = new float[land][];
        d.LandReg_Ideology_Procentage = new float[land][];
        d.SeaReg_String_Variables = new string[sea][];
        d.SeaReg_Int_Variables = new int[sea][];
        d.SeaReg_Float_Variables = new float[sea][];

        var header = d.Game_Int_Variables;
        header[0] = GamePlayScr.ID_None;
        header[1] = Scene_Selected_Map_ID_Currenting;
        header[2] = NGM_P_ID_Of_Selected_Age;
        header[3] = NGM_P_ID_Of_Selected_Difficulty;
        header[4] = 1;
        header[5] = _GameMode == GameMode_Spectator ? 0 : GamePlayScr.ID_None;
        header[6] = _GameMode;
        header[7] = Game_BundleCode;
        d.Game_String_Variables[0] = _GameMode == GameMode_Spectator ? "++" : "--";
        d.Game_String_Variables[1] = "";
        d.Game_Balance_AIBehavior = s.Scn_Balance_AIBehavior;
        header[0] = NGM_P_Return_Player_Country(_GameMode);

        for (int n = 0; n < d.News_Int_Variables.Length; n++)
        {
            d.News_Int_Variables[n] = new int[16];
            d.News_String_Variables[n] = Repeated("", 8);
        }
        for (int o = 0; o < d.Org_Int_Variables.Length; o++) NGM_P_Do_Write_Organization(d, s, o);

        string noMarks = new('-', countries);
        for (int c = 0; c < countries; c++) NGM_P_Do_Write_Country(d, c, noMarks);
        for (int c = 0; c < countries; c++)
        {
            var row = s.Ctr_Int_Variables[c];
            var ints = d.Ctrs_Int_Variables[c];
            ints[4] = row[1] == GamePlayScr.ID_None ? Flag_White_ID : row[1];
            ints[7] = row[3];
            ints[8] = row[4];
            ints[3] = Ctrs_NumberOf_Regions[c] >= 1 ? row[0] : GamePlayScr.ID_None;
            d.Ctrs_String_Variables[c][1] = Cell(UUI_Country_TXTs, c) ?? "";
            d.Ctrs_String_Variables[c][2] = Cell(UUI_Country_Color_STRs, c) ?? GamePlayScr.ColorString_White;
        }
        for (int c = 0; c < countries; c++)
        {
            int lord = s.Ctr_Int_Variables[c][2];
            if (lord < 0 || lord == c || !NGM_P_Check_If_Country_Is_Present(c) || !NGM_P_Check_If_Country_Is_Present(lord)) continue;
            d.Ctrs_Int_Variables[c][2] = lord;
            Mark(d, lord, Marks_Vassals, c);
        }

        Regions_Do_Action("prepare to the new game");
        for (int r = 0; r < land; r++) NGM_P_Do_Write_Land(d, s, r);
        for (int r = 0; r < sea; r++)
        {
            var ints = d.SeaReg_Int_Variables[r] = new int[16];
            ints[0] = GamePlayScr.ID_None;
            ints[3] = _Random.Range(0, 7);
            d.SeaReg_Float_Variables[r] = new float[4];
            var strings = d.SeaReg_String_Variables[r] = Repeated("", 8);
            strings[0] = "-";
        }

        NGM_P_Do_Write_Wars(d, s);
        NGM_P_Do_Write_Pacts(d, s);
    }

    /// <summary>The player's country: in a watched game the first present country, else the first present country
    /// that a player leads, else the first present one; -1 when no country is present.</summary>
    private int NGM_P_Return_Player_Country(int mode)
    {
        int first = GamePlayScr.ID_None;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            if (!NGM_P_Check_If_Country_Is_Present(c)) continue;
            if (first < 0) first = c;
            if (mode == GameMode_Spectator) break;
            if (Cell(Ctrs_Is_Player, c) == "+") return c;
        }
        return first;
    }

    private static void NGM_P_Do_Write_Organization(Data_Game d, Data_Scenario s, int o)
    {
        var pact = s.Org_String_Variables[o];
        var strings = d.Org_String_Variables[o] = Repeated("--------", 8);
        if (NGM_P_Check_If_Organization_Counts(pact))
        {
            string type = pact[0][7] switch { '-' or '0' => "0", '1' => "1", '2' => "2", _ => "" };
            strings[0] = "+" + type + "------";
        }
        strings[1] = pact[1] ?? "";
        strings[2] = pact[2];
        var ints = d.Org_Int_Variables[o] = new int[16];
        ints[0] = ints[1] = ints[15] = GamePlayScr.ID_None;
        int flag = s.Org_Int_Variables[o][0];
        ints[2] = flag == GamePlayScr.ID_None ? Flag_White_ID : flag;
        for (int k = 3; k <= 6; k++) ints[k] = GamePlayScr.ID_FreeSlot;
    }

    /// <summary>A scenario organization is in use (its pact text begins with '+') and has at least one member.</summary>
    private static bool NGM_P_Check_If_Organization_Counts(string[] row) =>
        row[0] is ['+', ..] && Int_Do_Check_HowMany_Symbols_String_Has(row[2], '+') >= 1;

    /// <summary>The nine country rows of <paramref name="c"/> with their defaults, its status, integers and stocks.</summary>
    private void NGM_P_Do_Write_Country(Data_Game d, int c, string noMarks)
    {
        bool present = NGM_P_Check_If_Country_Is_Present(c), player = Cell(Ctrs_Is_Player, c) == "+";
        var strings = d.Ctrs_String_Variables[c] = Repeated("-", 32);
        strings[0] = (present ? "+" : "-") + (player ? "+" : "-") + "+11*";

        int regions = Ctrs_NumberOf_Regions[c];
        var stocks = d.Ctrs_Float_Variables[c] = new float[32];
        stocks[0] = Math.Min(Gold_Base + Gold_PerRegion * regions, Gold_Max);
        stocks[1] = Math.Min(Provision_Base + Provision_PerRegion * regions, Provision_Max);
        stocks[2] = Math.Min(Recruits_Base + Recruits_PerRegion * regions, Recruits_Max);

        d.Ctrs_Diplomacy_String_Variables[c] = Repeated(noMarks, 32);
        var pairs = d.Ctrs_Diplomacy_Int_Variables[c] = new int[Scene_NumberOf_Countries_All][];
        for (int k = 0; k < pairs.Length; k++) pairs[k] = new int[32];
        var tree = d.Ctrs_Technologies_Tree[c] = Repeated("----", 32);
        tree[11] = "+---";
        var eventStrings = d.Ctrs_Events_String_Variables[c] = new string[64][];
        var eventInts = d.Ctrs_Events_Int_Variables[c] = new int[64][];
        var eventFloats = d.Ctrs_Events_Float_Variables[c] = new float[64][];
        for (int e = 0; e < 64; e++)
        {
            eventStrings[e] = Repeated("------", 32);
            eventInts[e] = new int[32];
            eventFloats[e] = new float[32];
        }

        var ints = d.Ctrs_Int_Variables[c] = new int[64];
        foreach (int cell in (ReadOnlySpan<int>)[2, 3, 5, 16, 19, 38, 24, 28, 29, 30, 40, 46, 48, 52]) ints[cell] = GamePlayScr.ID_None;
        ints[31] = c;
        ints[53] = 10000;
    }

    private void NGM_P_Do_Write_Land(Data_Game d, Data_Scenario s, int r)
    {
        var row = s.LandReg_Int_Variables[r];
        bool army = s.LandReg_String_Variables[r][0] is ['+', ..];
        var ints = d.LandReg_Int_Variables[r] = new int[16];
        ints[0] = ints[1] = row[0];
        ints[2] = 100;
        ints[3] = row[1];
        ints[4] = 1;
        ints[8] = _Random.Range(0, 7);
        ints[9] = row[2];
        var floats = d.LandReg_Float_Variables[r] = new float[8];
        floats[0] = UUI_Region_Population_INTs[r];
        floats[1] = UUI_Region_Stability_INTs[r];
        floats[2] = UUI_Region_WarSupport_INTs[r];
        var shares = d.LandReg_Ideology_Procentage[r] = new float[8];
        shares[0] = UUI_Region_Ideology_0_INTs[r];
        shares[1] = UUI_Region_Ideology_1_INTs[r];
        shares[2] = UUI_Region_Ideology_2_INTs[r];
        shares[3] = UUI_Region_Ideology_3_INTs[r];
        shares[4] = UUI_Region_Ideology_4_INTs[r];

        var strings = d.LandReg_String_Variables[r] = Repeated("", 32);
        strings[1] = army ? "+" : "-";
        strings[2] = "---";
        strings[3] = "------";
        strings[4] = "000";
        strings[5] = "000000000";
        strings[6] = army ? "a0" + new string('-', 18) : new string('-', 20);
        strings[7] = new string('0', 20);
        strings[8] = Full_Bars;
        strings[9] = new string('0', 40);
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        strings[18] = army ? String_Do_Return_Symbol_Several_Times(((int)floats[2]).ToString("000", inv), 10) : Full_Bars;
        strings[19] = army ? String_Do_Return_Symbol_Several_Times(r.ToString("0000", inv), 10) : new string('0', 40);
        strings[10] = new string('-', 20);
        strings[11] = new string('0', 20);
        strings[12] = Full_Bars;
        strings[13] = new string('0', 40);
        strings[14] = strings[15] = "--------";
    }

    /// <summary>Ten slots at 100: full strength bars, or full morale.</summary>
    private static readonly string Full_Bars = string.Concat(Enumerable.Repeat("100", 10));

    /// <summary>The scenario's wars: every country of side A at war with every country of side B (once a pair; never
    /// with itself), with the relation of a war and the side A country as its initiator.</summary>
    private void NGM_P_Do_Write_Wars(Data_Game d, Data_Scenario s)
    {
        int countries = Scene_NumberOf_Countries_All;
        foreach (var war in s.War_String_Variables)
        {
            if (war?[0] is not ['+', ..]) continue;
            string sideA = war[2], sideB = war[3];
            for (int a = 0; a < countries; a++)
            {
                if (sideA[a] != '+') continue;
                for (int b = 0; b < countries; b++)
                {
                    if (b == a || sideB[b] != '+' || Marked(d, a, Marks_War, b)) continue;
                    NGM_P_Do_Set_War(d, a, b);
                    d.Ctrs_Diplomacy_Int_Variables[a][b][0] = Relation_War;
                    d.Ctrs_Diplomacy_Int_Variables[b][a][0] = Relation_War;
                }
            }
        }
    }

    /// <summary>The war marks of the pair, with <paramref name="a"/> as the initiator on both sides.</summary>
    private static void NGM_P_Do_Set_War(Data_Game d, int a, int b)
    {
        Mark(d, a, Marks_War, b);
        Mark(d, b, Marks_War, a);
        d.Ctrs_Diplomacy_Int_Variables[a][b][5] = a;
        d.Ctrs_Diplomacy_Int_Variables[b][a][5] = a;
    }

    /// <summary>The pacts of the scenario's organizations between their members (a hidden organization does not exist in
    /// the game, but its pacts do): an alliance, trade, a pact and passage for every pair not at war (an alliance never
    /// between a vassal and its overlord), each raising the pair's relation once; or, for an organization of war, a war
    /// between every two members.</summary>
    private void NGM_P_Do_Write_Pacts(Data_Game d, Data_Scenario s)
    {
        int countries = Scene_NumberOf_Countries_All;
        for (int o = 0; o < s.Org_String_Variables.Length; o++)
        {
            var row = s.Org_String_Variables[o];
            if (!NGM_P_Check_If_Organization_Counts(row)) continue;
            string pact = row[0], members = row[2];
            if (pact[5] == '+') d.Org_String_Variables[o][0] = "-" + d.Org_String_Variables[o][0][1..];
            bool war = pact[6] == '+';
            for (int m = 0; m < countries; m++)
            {
                if (members[m] != '+') continue;
                for (int n = 0; n < countries; n++)
                {
                    if (n == m || members[n] != '+' || Marked(d, m, Marks_War, n)) continue;
                    if (war)
                    {
                        NGM_P_Do_Set_War(d, m, n);
                        d.Ctrs_Diplomacy_Int_Variables[m][n][0] += Relation_OrganizationWar;
                        d.Ctrs_Diplomacy_Int_Variables[n][m][0] += Relation_OrganizationWar;
                        continue;
                    }
                    bool lords = s.Ctr_Int_Variables[m][2] == n || s.Ctr_Int_Variables[n][2] == m;
                    for (int kind = 1; kind <= 4; kind++)
                    {
                        if (pact[kind] != '+' || kind == 1 && lords || Marked(d, m, 1 + kind, n)) continue;
                        Mark(d, m, 1 + kind, n);
                        Mark(d, n, 1 + kind, m);
                        d.Ctrs_Diplomacy_Int_Variables[m][n][0] += Relation_Pact_Bonus[kind];
                        d.Ctrs_Diplomacy_Int_Variables[n][m][0] += Relation_Pact_Bonus[kind];
                    }
                }
            }
        }
    }

    private static bool Marked(Data_Game d, int c, int kind, int other) => d.Ctrs_Diplomacy_String_Variables[c][kind][other] == '+';

    private static void Mark(Data_Game d, int c, int kind, int other)
    {
        var marks = d.Ctrs_Diplomacy_String_Variables[c];
        if (marks[kind][other] == '+') return;
        var chars = marks[kind].ToCharArray();
        chars[other] = '+';
        marks[kind] = new string(chars);
    }

    private static string[] Repeated(string text, int cells)
    {
        var row = new string[cells];
        Array.Fill(row, text);
        return row;
    }
}
