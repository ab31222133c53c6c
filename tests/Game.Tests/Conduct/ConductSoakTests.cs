/*
 * Plays twelve turns in which countries 0 to 2 act as computer countries in a world drawn from a
 * seeded random source. World draws the stocks, wars, armies and region upgrades; each country's
 * turn then runs its upkeep, redraws its troop flags, gets random income and goes through
 * ComputerTurn. Each action there is wrapped in Checked, which compares the stocks before and
 * after it. The army counters are checked once all three countries have acted. Country 3 holds
 * stocks and troops but takes no turn, so it serves as a bystander whose stocks must stay put.
 */
using Sovereign.Game.Tests.Armies;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Conduct;

/// <summary>The whole conduct of the computer countries, turn after turn, on the synthetic test map with random
/// wars, armies, airfields and ports; Doria (country 3) is the player whose screen is shown.</summary>
public class ConductSoakTests
{
    private const int Player = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Over_random_turns_no_country_spends_beyond_its_stocks_nor_pays_for_another(int seed)
    {
        // One generator feeds the world and all later draws, so a seed repeats its run; an added
        // or removed draw shifts every draw after it.
        var rng = new Random(seed);
        var h = World(rng);

        for (int turn = 1; turn <= 12; turn++)
        {
            h.Scene_Turn_ID = turn;
            for (int c = 0; c < 3; c++)
            {
                // An earlier country's attacks, in this turn or a previous one, may have
                // eliminated this country.
                if (!h.Ctrs_isAlive[c]) continue;
                // the upkeep first: it sets the troop flags from the tree, which the test then draws at random
                h.Country_Do_TurnStart_Upkeep(c);
                for (int i = 0; i < 3; i++)
                {
                    h.TRN_P_Technologies_TT_1[i] = rng.Next(2) == 0;
                    h.TRN_P_Technologies_TT_2[i] = rng.Next(2) == 0;
                    h.TRN_P_Technologies_TT_3[i] = rng.Next(2) == 0;
                }
                // Income of 0 to 799 gold and 0 to 399 recruits is added outside Checked, which
                // fails on any rise in the acting country's stocks.
                h._Data.Ctrs_Float_Variables[c][0] += rng.Next(0, 800);
                h._Data.Ctrs_Float_Variables[c][2] += rng.Next(0, 400);
                ComputerTurn(h, c);
            }
            ArmyWorld.CheckArmyCounters(h);
        }
    }

    private static GamePlayScr World(Random rng)
    {
        var h = ArmyWorld.Holder().Player(Player).TurnPanel(true);
        h.Scene_Country_Currenting_ID = Player;
        h.Scene_Difficulty_ID = rng.Next(3);
        h.Lregs_Potential_Of_Aviation = new bool[h.Scene_NumberOf_Regions_Land];
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            h.LandReg_Missiles[r] = h.LandReg_Planes[r] = "--------";
            h.Lregs_Potential_Of_Aviation[r] = rng.Next(3) == 0;
            // Shuffles eight characters, four of them empty slots, and keeps three, so a region
            // gets up to three different upgrades, or none.
            string letters = new([.. "-a-p-bg-".OrderBy(_ => rng.Next()).Take(3)]);
            h.Upgrades(r, letters);
        }
        for (int c = 0; c < 4; c++)
        {
            h._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
            h._Data.Ctrs_Float_Variables[c][0] = rng.Next(0, 3000);
            h._Data.Ctrs_Float_Variables[c][2] = rng.Next(0, 3000);
        }
        for (int a = 0; a < 3; a++)
            for (int b = a + 1; b < 4; b++)
                if (rng.Next(2) == 0)
                {
                    h.War(a, b);
                    // Both sides record turn 0 as the turn of the change, which lies before the
                    // first turn played.
                    h.Ctrs_Classes[a]!.Octrs_WarPeace_ChangedTurn_ID[b] = h.Ctrs_Classes[b]!.Octrs_WarPeace_ChangedTurn_ID[a] = 0;
                }
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            if (rng.Next(3) == 0) h.Army(h.LandReg_Owner_Currenting[r], r, ConductWorld.Ten(rng.Next(7), rng.Next(1, 8)));
        for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++)
            if (rng.Next(4) == 0) h.Fleet(rng.Next(4), s, 0, 0);
        return h;
    }

    /// <summary>A computer country's turn without its diplomacy, votes and research, checked after every step.</summary>
    private static void ComputerTurn(GamePlayScr h, int c)
    {
        int land = h.Scene_NumberOf_Regions_Land, sea = h.Scene_NumberOf_Regions_Sea;
        // Marks the armies the country has at the start of its turn. The passes below share these
        // arrays and hand each element over by reference, so an army whose mark is cleared by
        // acting is skipped in later passes, and one arriving in an unmarked region does not act
        // there.
        var landMarks = Enumerable.Range(0, land).Select(r => h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] == c).ToArray();
        var seaMarks = Enumerable.Range(0, sea).Select(s => h.SeaArmy_isAlive[s] && h.SeaArmy_Owner_Currenting[s] == c).ToArray();

        Checked(h, c, () => h.Country_Do_Use_Aviation(c));
        if (h.Ctrs_Enemies[c] >= 1)
            foreach (var (kind, action) in new[] { ("land", "move"), ("sea", "move"), ("land", "move"), ("land", "swap"), ("sea", "swap") })
                Checked(h, c, () =>
                {
                    // The routes are built anew before each pass, because the moves and battles of
                    // the previous one may have changed the map.
                    h.RegionsRoute_Do_Build_From_Enemy(c);
                    var marks = kind == "land" ? landMarks : seaMarks;
                    for (int r = 0; r < marks.Length; r++)
                        if (marks[r]) h.Region_AI_Do_Move_Swap_Attack_Army_neone(r, kind, action, c, ref marks[r]);
                });
        // The attacks may have cost the country its last hold or ended its wars, so both the alive
        // flag and the war state are read only now.
        if (!h.Ctrs_isAlive[c]) return;
        bool war = h.Ctrs_Enemies[c] >= 1;
        Checked(h, c, () => h.Country_Do_Action(c, "troops hire", "", war ? 50 : 10, 100));
        Checked(h, c, () => h.Country_AI_Armies_Hire(c, war ? 50 : 25, 100));
        Checked(h, c, () => h.Country_Do_Action(c, "troops hire", "", war ? 70 : 15, 100));
        Checked(h, c, () => h.Country_AI_Armies_Disband(c));
        if (!h.Ctrs_isAlive[c]) return;
        Checked(h, c, () => h.Country_Do_Action(c, "troops disband", "", 0, 0));
        // In war the passes above have already moved the armies; only a country at peace leaves it
        // to the driver.
        if (!war) Checked(h, c, () => h.Country_Do_Move_Army(c));
        Checked(h, c, () => h.Country_Do_Action(c, "recruits correct", "", 0, 0));
        Checked(h, c, () => h.Country_Do_Action(c, "buildings correct", "", 50, 0));
        Checked(h, c, () => h.Country_Do_Action(c, "upgrades upgrade", "port", war ? 70 : 15, 0));
        if (war)
        {
            Checked(h, c, () => h.Country_Do_Action(c, "upgrades upgrade", "garrison", 70, 0));
            Checked(h, c, () => h.Country_Do_Action(c, "upgrades upgrade", "aviation", 50, 0));
        }
        Checked(h, c, () => h.Country_Do_Action(c, "buildings correct", "", 100, 0));
        Checked(h, c, () => h.Country_Do_Action(c, "buildings heal", "", 100, 0));
    }

    /// <summary>The step leaves every stock of the acting country at 0 or more and no higher than before, and the
    /// stocks of every other country as they were.</summary>
    private static void Checked(GamePlayScr h, int c, Action step)
    {
        // Copies each row, since the step writes into the same arrays and a kept reference would
        // show no difference.
        var before = h._Data.Ctrs_Float_Variables.Take(4).Select(s => s.ToArray()).ToArray();
        step();
        for (int k = 0; k < 4; k++)
            for (int cell = 0; cell <= 2; cell++)
            {
                // Cell 0 is gold and cell 2 recruits. The comparison is net over the whole step:
                // going from 500 to 450 passes, while 500 to 510 or to -1 fails.
                float now = h._Data.Ctrs_Float_Variables[k][cell];
                if (k != c) Assert.Equal(before[k][cell], now);
                else
                {
                    Assert.True(now >= 0, $"stock {cell} of country {c} fell to {now}");
                    Assert.True(now <= before[k][cell], $"stock {cell} of country {c} rose from {before[k][cell]} to {now}");
                }
            }
    }
}
