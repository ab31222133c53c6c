/*
 * Builds a Data_Game record in memory, cell by cell, and can run the save upgrade over it. Make
 * fills the land, sea, country, organization, news and event tables, and writes the build it is
 * given into the header without varying anything else by it. Upgrade takes that record with a bare
 * GamePlayScr as holder, drives the upgrade to its end and returns the repairs it noted. Marks
 * reads one length from the record, so a test can call it before and after Upgrade and compare the
 * two. Make and Upgrade must be given the same sea count.
 */
namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>Records as older builds wrote them: every land region owned by one of four living countries (region r by
/// r % 4, region 1 occupied by country 2), each with a garrison, a port and an airfield, an army in every third region,
/// a war between countries 0 and 1 with country 1 as initiator, an organization, one news item, and a pending event of
/// country 0 whose region marks cover the land rows.</summary>
internal static class OldSaves
{
    /// <summary>
    /// Countries is also the length of each per-country mark text, so the tables and the texts
    /// change size together. Alive covers countries 0 to 3; the land rows deal regions out with a
    /// literal 4, which has to follow if Alive changes.
    /// </summary>
    public const int Countries = 160, Alive = 4;

    public static Data_Game Make(int map, int build, int land, int sea = 140)
    {
        var d = new Data_Game
        {
            LandReg_Int_Variables = new int[land][],
            LandReg_Float_Variables = new float[land][],
            LandReg_String_Variables = new string[land][],
            LandReg_Ideology_Procentage = new float[land][],
            SeaReg_Int_Variables = new int[sea][],
            SeaReg_Float_Variables = new float[sea][],
            SeaReg_String_Variables = new string[sea][],
        };
        d.Game_Int_Variables[GamePlayScr.Header_Map] = map;
        d.Game_Int_Variables[GamePlayScr.Header_Turn] = 9;
        d.Game_Int_Variables[GamePlayScr.Header_Winner] = -1;
        d.Game_Int_Variables[GamePlayScr.Header_BundleCode] = build;
        d.Game_String_Variables[0] = "--";
        for (int j = 0; j < 32; j++)
        {
            d.News_Int_Variables[j] = new int[16];
            d.News_String_Variables[j] = new string[8];
        }
        // Row 0 is the only news row with content; the other 31 keep zeros and null texts.
        d.News_Int_Variables[0] = [5, 8, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        d.News_String_Variables[0] = ["cc++", "****", "", "", "", null!, null!, null!];
        for (int o = 0; o < 64; o++)
        {
            d.Org_Int_Variables[o] = [0, -1, 290, -999, -999, -999, -999, -1, -1, -1, -1, 0, 0, 0, 0, -1];
            d.Org_String_Variables[o] = [o == 0 ? "+-------" : "--------", "Org " + o, new string('-', Countries), "", "", "", "", null!];
        }
        for (int c = 0; c < Countries; c++)
        {
            bool alive = c < Alive;
            var ints = new int[64];
            // Cells 0 to 53 start at -1 and cells 54 to 63 stay 0; the lines below then set the
            // exceptions.
            Array.Fill(ints, -1, 0, 54);
            // A living country's capital is the region of its own number, which it also owns:
            // country 2 has region 2, and 2 % 4 is 2. This needs a land count of at least 4.
            ints[3] = alive ? c : -1;
            ints[7] = ints[8] = 0;
            ints[21] = 0;
            ints[40] = -1;
            d.Ctrs_Int_Variables[c] = ints;
            d.Ctrs_Float_Variables[c] = [100f, 50f, 20f, 0f, .. new float[28]];
            d.Ctrs_String_Variables[c] = [alive ? (c == 0 ? "++-00*" : "+--00*") : "---00*", "C" + c, "RGBA(0.100, 0.200, 0.300, 1.000)", .. new string[29]];
            var war = new string('-', Countries).ToCharArray();
            // War is marked on both sides: country 0 gets its '+' at place 1 and country 1 at
            // place 0.
            if (c is 0 or 1) war[1 - c] = '+';
            d.Ctrs_Diplomacy_String_Variables[c] = [new string(war), "", new string('-', Countries), new string('-', Countries),
                new string('-', Countries), new string('-', Countries), "", .. new string[25]];
            // Select builds a new array for each pair, so a change to one pair cannot show up in
            // another, as it would with one repeated array.
            d.Ctrs_Diplomacy_Int_Variables[c] = Enumerable.Range(0, Countries).Select(k => { var p = new int[32]; p[5] = 1; p[6] = 3; p[11] = 2; return p; }).ToArray();
            d.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 32).ToArray();
            d.Ctrs_Events_String_Variables[c] = new string[64][];
            d.Ctrs_Events_Int_Variables[c] = new int[64][];
            d.Ctrs_Events_Float_Variables[c] = new float[64][];
        }
        // Each of the three mark texts has one character per land region. Marks measures the first
        // of them.
        d.Ctrs_Events_String_Variables[0][0] = ["+-c-*", new string('-', land), new string('-', land), new string('-', land)];
        d.Ctrs_Events_Int_Variables[0][0] = [1, 0, 0, 900, .. Enumerable.Repeat(-999, 28)];
        d.Ctrs_Events_Float_Variables[0][0] = new float[32];
        for (int r = 0; r < land; r++)
        {
            // Regions 0, 3, 6 and so on hold an army, which belongs to the region's owner: region
            // 6 has one of country 2, since 6 % 4 is 2. Cell 3, and texts 1 and 6 below, must
            // agree on this.
            bool army = r % 3 == 0;
            d.LandReg_Int_Variables[r] = [r % 4, r % 4, 0, army ? r % 4 : -1, 1, 0, 0, 0, 2, r == 1 ? 2 : -1, r == 1 ? 4 : 0, 0, 0, 0, 0, 0];
            d.LandReg_Float_Variables[r] = [1000f + r, 50f, 40f, 0, 0, 0, 0, 0];
            d.LandReg_Ideology_Procentage[r] = [1f, 0, 0, 0, 0, 0, 0, 0];
            var s = new string[32];
            s[1] = army ? "+" : "-";
            s[2] = "gpa";
            s[3] = "------";
            s[4] = "123";
            s[5] = "000000000";
            s[6] = army ? "a0a1------------------" : null!;
            s[10] = "a0a0------------------";
            s[12] = "100100000000000000000000000000";
            s[14] = "--------";
            s[15] = "--------";
            s[18] = "100.5100100100100100100100100";
            d.LandReg_String_Variables[r] = s;
        }
        for (int i = 0; i < sea; i++)
        {
            // No sea region has a fleet: the owner cell is -1 and the first text is "-".
            d.SeaReg_Int_Variables[i] = [-1, 0, 0, 0, 0, .. new int[11]];
            d.SeaReg_Float_Variables[i] = new float[4];
            d.SeaReg_String_Variables[i] = ["-", null!, null!, null!, null!, null!, null!, null!];
        }
        return d;
    }

    /// <summary>Runs the upgrade of <paramref name="d"/> on a holder of the given counts up to build <paramref name="to"/>.</summary>
    public static LoadRepairs Upgrade(Data_Game d, int to, int sea = 140)
    {
        var h = new GamePlayScr { Scene_NumberOf_Regions_Sea = sea, Game_BundleCode_FromMenu = to };
        var repairs = new LoadRepairs();
        var ladder = h.SaveUpgradeLadder(d, repairs);
        // The upgrade advances only as it is stepped, so it is run to the end here; returning
        // earlier would hand back a half-upgraded record and an incomplete list of repairs.
        while (ladder.MoveNext()) { }
        return repairs;
    }

    /// <summary>The length of the region marks of country 0's pending event.</summary>
    public static int Marks(Data_Game d) => d.Ctrs_Events_String_Variables[0][0][1].Length;
}
