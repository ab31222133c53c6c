using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Sovereign.Engine;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>
/// Turns of the computer's diplomacy on seeded worlds of sixteen countries, with every offer the computer sends
/// written down as it leaves: sender, receiver, mood, requirement, reason, comment, war reason, the items with their
/// amounts and the marked regions. The log must equal the committed one, so that a change made for speed sends the
/// same offers. A change of the rules on purpose needs new logs: run the tests once with SOVEREIGN_WRITE_GOLDEN=1.
/// </summary>
public class ComputerOfferLogTests
{
    public static TheoryData<int> Seeds => new() { 11, 12, 13, 15, 16 };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_computer_sends_the_offers_of_the_committed_log(int seed)
    {
        string log = Play(seed, turns: 12);
        string file = $"offers-{seed}.txt";
        if (Environment.GetEnvironmentVariable("SOVEREIGN_WRITE_GOLDEN") == "1")
            File.WriteAllText(Path.Combine(SourceFolder(), file), log);

        string[] expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "golden", file));
        string[] actual = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < Math.Min(expected.Length, actual.Length); i++)
            Assert.True(expected[i] == actual[i], $"line {i + 1}:\n expected {expected[i]}\n actual   {actual[i]}");
        Assert.Equal(expected.Length, actual.Length);
        Assert.True(actual.Length > 40, "the worlds are meant to keep the computer busy");
    }

    /// <summary>The turns, each computer country in id order, with the log of its offers.</summary>
    internal static string Play(int seed, int turns)
    {
        var h = World(seed);
        var log = new StringBuilder();
        h.AI_Offer_Sent = (a, b) => Write(h, log, a, b);
        for (int turn = 0; turn < turns; turn++)
        {
            h.Scene_Turn_ID++;
            h.Game_LastWar++;
            for (int c = 0; c < h.Scene_NumberOf_Countries; c++) h.Ctrs_TurnsIn_WarPeace[c]++;
            for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
                if (h.Ctrs_isAlive[c] && !h.Ctrs_isPlayer[c]) h.Country_AI_DiplomaticOffer_Do_Send(c);
        }
        return log.ToString();
    }

    private static void Write(GamePlayScr h, StringBuilder log, int a, int b)
    {
        log.Append(CultureInfo.InvariantCulture, $"t{h.Scene_Turn_ID} {a}>{b} {h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive}{h.CRN_P_DIO_M2_SendingOffer_IfIs_Requirement}");
        log.Append(CultureInfo.InvariantCulture, $" r{h.CRN_P_DIO_M2_SendingOffer_Reason} c{h.CRN_P_DIO_M2_SendingOffer_Comment}");
        log.Append(CultureInfo.InvariantCulture, $" w{h.CRN_P_DIO_M2_SendingOffer_WarReason_ID}/{h.CRN_P_DIO_M2_SendingOffer_WarReason_Int_0}");
        var ids = h.CRN_P_DIO_M2_SendingOffer_Issue_ID;
        for (int i = 0; i < ids.Length; i++)
        {
            if (ids[i] == GamePlayScr.ID_FreeSlot) continue;
            log.Append(CultureInfo.InvariantCulture, $" {ids[i]}:{h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[i]}");
            Marked(log, 'R', h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[i]);
            Marked(log, 'O', h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[i]);
            Marked(log, 'D', h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[i]);
        }
        log.Append('\n');
    }

    private static void Marked(StringBuilder log, char kind, string? marks)
    {
        if (marks == null || !marks.Contains('+')) return;
        log.Append('[').Append(kind);
        for (int r = 0; r < marks.Length; r++)
            if (marks[r] == '+') log.Append(' ').Append(r);
        log.Append(']');
    }

    /// <summary>A 12 x 8 grid of land regions (a few outside play or unowned) shared by sixteen countries grown from
    /// seeded starting regions, with nations and zones; occupations along the borders of wars, alliances, trade,
    /// pacts, passages, vassals, goals of zones and of special regions, opponents, stocks and one player. The turn
    /// loop is showing, as when the computer plays.</summary>
    internal static GamePlayScr World(int seed)
    {
        const int w = 12, hgt = 8, land = w * hgt, n = 16;
        var rng = new Random(seed);
        var map = new TestMap(land, 0, n);
        for (int y = 0; y < hgt; y++)
            for (int x = 0; x < w; x++)
            {
                int r = y * w + x;
                if (x + 1 < w) map.Land(r, r + 1);
                if (y + 1 < hgt) map.Land(r, r + w);
                if (x + 1 < w && y + 1 < hgt && rng.Next(4) == 0) map.Land(r, r + w + 1);
            }
        var h = map.Build();
        h._Random = new GameRandom(seed);
        h.Scene_Turn_ID = 20;
        h.Game_LastWar = rng.Next(6);
        h.Scene_Difficulty_ID = seed % 3;
        h.Scene_Regions_For_Victory = 1000;
        h.Lregs_LocationBelong_Nations_IDs = Enumerable.Range(0, land).Select(_ => rng.Next(3) == 0 ? rng.Next(6) : -1).ToArray();
        h.Lregs_LandZones_IDs = Enumerable.Range(0, land).Select(r => (r % w) / 4 + 3 * ((r / w) / 3)).ToArray();
        h.Lregs_Potentical_Of_Capital = new string(Enumerable.Range(0, land).Select(_ => "abcdz"[rng.Next(5)]).ToArray());

        // countries grow from their starting regions in turn, one neighbouring region at a time
        var owner = Enumerable.Repeat(-1, land).ToArray();
        var start = Enumerable.Range(0, land).OrderBy(_ => rng.Next()).Take(n).ToArray();
        for (int c = 0; c < n; c++) owner[start[c]] = c;
        for (bool grew = true; grew;)
        {
            grew = false;
            for (int c = 0; c < n; c++)
            {
                var edge = Enumerable.Range(0, land).Where(r => owner[r] == -1 && h.LandReg_Neighbors[r]!.in_land.Any(k => owner[k] == c)).ToArray();
                if (edge.Length == 0) continue;
                owner[edge[rng.Next(edge.Length)]] = c;
                grew = true;
            }
        }
        for (int r = 0; r < land; r++)
        {
            int o = rng.Next(25) switch { 0 => -2, 1 => -1, _ => owner[r] };
            h.Own(o, r);
            h.LandReg_Owner_First[r] = rng.Next(6) == 0 ? rng.Next(n) : o;
            h.RandomValues(r, rng);
        }

        SmallHoldersLive(h, n);
        for (int c = 0; c < n; c++)
            h._Data.Ctrs_Float_Variables[c] = [rng.Next(0, 30000), rng.Next(0, 3000), rng.Next(0, 3000), 0, 0, 0, 0, 0];

        // relations between bordering countries, and a few far apart
        var bordering = new SortedSet<(int, int)>();
        for (int r = 0; r < land; r++)
            foreach (int k in h.LandReg_Neighbors[r]!.in_land)
                if (owner[r] >= 0 && owner[k] >= 0 && owner[r] < owner[k]) bordering.Add((owner[r], owner[k]));
        foreach (var (a, b) in bordering)
        {
            int since = h.Scene_Turn_ID - rng.Next(1, 12);
            switch (rng.Next(9))
            {
                case 0: case 1: h.War(a, b, initiator: rng.Next(2) == 0 ? a : b, since: since); break;
                case 2: h.Ally(a, b); break;
                case 3: h.Trade(a, b, since); break;
                case 4: h.Pact(a, b, since); break;
                case 5: h.Trade(a, b, since).Pact(a, b, since).Pass(a, b); break;
            }
        }
        for (int i = 0; i < 4; i++)
        {
            int a = rng.Next(n), b = rng.Next(n);
            if (a != b && !h.C(a).Octrs_Has_War[b] && !h.C(a).Octrs_Has_Alliance[b]) h.Ally(a, b);
        }
        int vassal = rng.Next(n), lord = (vassal + 1 + rng.Next(n - 1)) % n;
        if (!h.C(vassal).Octrs_Has_War[lord]) h.Vassal(vassal, lord, since: h.Scene_Turn_ID - 5);

        // occupations in wars: the enemy holds about a third of the border regions, and in some wars the bigger
        // side holds most of the smaller one
        for (int r = 0; r < land; r++)
        {
            int o = h.LandReg_Owner_Currenting[r];
            if (o < 0 || rng.Next(3) != 0) continue;
            foreach (int k in h.LandReg_Neighbors[r]!.in_land)
            {
                int e = h.LandReg_Owner_Currenting[k];
                if (e >= 0 && e != o && h.C(o).Octrs_Has_War[e]) { h.Occupied(e, r); break; }
            }
        }
        foreach (var (a, b) in bordering)
        {
            if (!h.C(a).Octrs_Has_War[b] || rng.Next(2) == 0) continue;
            var (big, small) = owner.Count(o => o == a) >= owner.Count(o => o == b) ? (a, b) : (b, a);
            for (int r = 0; r < land; r++)
                if (h.LandReg_Owner_Currenting[r] == small && rng.Next(10) < 8) h.Occupied(big, r);
            if (rng.Next(2) == 0)
            {
                // the war of the smaller side is a defence of a third country
                h.C(small).Octrs_MyWarReason_ID[big] = 1 + rng.Next(4);
                h.C(small).Octrs_MyWarReason_Int_0[big] = rng.Next(n);
            }
        }
        for (int a = 0; a < n; a++)
            for (int b = 0; b < n; b++)
                h.C(a).Octrs_Data_War_NumOfRegions_AtStart[b] = owner.Count(o => o == a) + rng.Next(-2, 4);

        // goals, opponents, the turns of the last offers
        for (int c = 0; c < n; c++)
        {
            var k = h.C(c);
            switch (rng.Next(3))
            {
                case 0:
                    k.GoalType = CountryGoalType.TerritorialExpansion;
                    (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2) = (rng.Next(9), rng.Next(9));
                    break;
                case 1:
                    k.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
                    (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2, k.Ctr_Goal_ID_Of_Int3) = (rng.Next(land), rng.Next(land), rng.Next(land));
                    break;
            }
            if (rng.Next(4) == 0) h.Ctrs_ID_Of_Opponent[c] = (c + 1 + rng.Next(n - 1)) % n;
            h.Ctrs_TurnsIn_WarPeace[c] = rng.Next(8);
            for (int b = 0; b < n; b++)
            {
                k.Temp_Octrs_Peace_OfferedTun_ID[b] = h.Scene_Turn_ID - rng.Next(6);
                k.Temp_Octrs_Trade_OfferedTurn_ID[b] = h.Scene_Turn_ID - rng.Next(8);
                k.Temp_Octrs_Pass_MySide_OfferedTurn_ID[b] = h.Scene_Turn_ID - rng.Next(10);
                k.Octrs_Relations[b] = rng.Next(-100, 101);
            }
        }
        // allies occupying regions that the other wants for itself
        for (int a = 0; a < n; a++)
            for (int b = 0; b < n; b++)
            {
                if (!h.C(a).Octrs_Has_Alliance[b] || rng.Next(2) == 0) continue;
                int r = Array.FindIndex(h.LandReg_Occupant_Current, 0, land, x => x == b);
                if (r < 0 || h.LandReg_Owner_Currenting[r] == a) continue;
                h.C(a).GoalType = CountryGoalType.AI_ConquerSpecialRegions;
                h.C(a).Ctr_Goal_ID_Of_Int1 = r;
            }

        // the player has the most relations; a lord asks for its goal regions held by its vassal
        int player = Enumerable.Range(0, n).MaxBy(c => bordering.Count(p => p.Item1 == c || p.Item2 == c));
        h.Ctrs_isPlayer[player] = true;
        foreach (var (a, b) in bordering)
            if ((a == player || b == player) && !h.C(a).Octrs_Has_War[b] && rng.Next(2) == 0) h.Trade(a, b, h.Scene_Turn_ID - 3).Pass(a, b);
        var held = Enumerable.Range(0, land).Where(r => h.LandReg_Owner_Currenting[r] == vassal).Take(3).ToArray();
        if (h.Ctrs_Is_VassalOf[vassal] == lord && held.Length == 3)
        {
            h.C(lord).GoalType = CountryGoalType.AI_ConquerSpecialRegions;
            (h.C(lord).Ctr_Goal_ID_Of_Int1, h.C(lord).Ctr_Goal_ID_Of_Int2, h.C(lord).Ctr_Goal_ID_Of_Int3) = (held[0], held[1], held[2]);
        }
        h.Scene_Country_Currenting_ID = player;

        Recount.Apply(h);
        for (int c = 0; c < n; c++) h.Country_Do_Reset_Capital(c);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        PairWorld.Offer_Clear(h);
        h.TRN_P_Main = new GameObject("TRN_P_Main");
        h.TRN_P_Main.SetActive(true);
        h.EVE_P_Main = Fixtures.SmallHolder.Hidden("EVE_P_Main");
        return h;
    }

    /// <summary>Every country alive, with no lord, no identity and no goal yet.</summary>
    private static void SmallHoldersLive(GamePlayScr h, int n)
    {
        Fixtures.SmallHolder.LiveCountries(h, n);
        for (int c = 0; c < n; c++)
        {
            h.Ctrs_Is_DependsOn[c] = -1;
            h.Ctrs_ID_Of_Identity[c] = -1;
            h.Ctrs_ID_Of_Path[c] = -1;
            h.Ctrs_ID_Of_Step[c] = -1;
            h.Ctrs_ID_Of_IdentityPathStepMax[c] = -1;
            h.C(c).Ctr_Is_RebellionedAgainst = -1;
            h.C(c).GoalType = CountryGoalType.None;
        }
    }

    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "golden");
}
