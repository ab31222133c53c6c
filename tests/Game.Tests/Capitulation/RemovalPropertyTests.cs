/*
 * Plays 300 random actions for each of four seeds and compares the counters that the game updates
 * step by step with values counted afresh. World extends the grid map to eight country slots, six
 * of them alive, and adds nations, armies, treaties and organizations. The test method draws its
 * actions from a generator of its own, apart from the game's _Random; both are seeded, so a
 * failing seed can be replayed. Check also runs before the first action, so a badly built world is
 * not mistaken for a broken action.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Capitulation;

/// <summary>Random sequences of ownership changes, army disbandings, capitulations, removals and risings on the grid
/// map with two spare country slots; after every step the counters equal a recount and no dead country holds
/// anything or is still tied to a live one.</summary>
public class RemovalPropertyTests
{
    private const int Countries = 8, Nations = 6;

    private static GamePlayScr World(int seed)
    {
        var h = OwnershipPropertyTests.GridMap(seed);
        // two more slots, dead, for the risings
        h.Scene_NumberOf_Countries = Countries;
        // Both counts are raised before the sizing calls, so that the arrays cover the added slots
        // when the loops below index them.
        h.Scene_NumberOf_Rebellions = Nations;
        h.Holder_Do_Size_For_Startup();
        h.Holder_Do_Size_For_Load();
        h._Random = new GameRandom(seed);
        // Flags 40 to 45 belong to nations 0 to 5, so flag 42 gives nation 2. The countries start
        // with flags 0 to 7, which belong to none.
        h.UUI_Flag_BelongsToNation = Enumerable.Range(0, 64).Select(f => f >= 40 && f < 40 + Nations ? f - 40 : -1).ToArray();
        for (int n = 0; n < Nations; n++)
        {
            h.RebCtrs_IsSet[n] = true;
            h.RebCtrs_Classes[n] = new CountryRebellion { Ctr_ID_of_flag = 40 + n, Ctr_ID_of_name = "Nation " + n };
        }
        h.Orgs_Is_Alive = "----";
        h.Scene_NumberOf_Organizations = 4;
        for (int c = 0; c < Countries; c++)
        {
            RemovalWorld.Untie(h, c);
            h.Ctrs_ID_Of_Flag[c] = c;
            h._Data.Ctrs_Int_Variables[c] ??= Enumerable.Repeat(-1, 64).ToArray();
            h._Data.Ctrs_Float_Variables[c] ??= new float[8];
            h.Ctrs_isAlive[c] = c < 6;
            h.Ctrs_ID_Of_Opponent[c] = -1;
        }
        // real armies instead of the grid's bare counts
        Array.Clear(h.Ctrs_Armies);
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r += 5)
            if (h.LandReg_Controller_ID[r] >= 0)
            {
                h.LandArmy(h.LandReg_Controller_ID[r], r);
                // Raised by hand beside each placed army, because Check compares this count with
                // the armies on the map.
                h.Ctrs_Armies[h.LandReg_Controller_ID[r]]++;
            }
        RemovalWorld.Alliance(h, 1, 2);
        RemovalWorld.Trade(h, 3, 5);
        RemovalWorld.Vassal(h, 5, 4);
        var org = RemovalWorld.Organization(h, 0, 2, 3);
        // One letter per country slot: country 2 has approved, country 3 has still to vote, and
        // the others have no say.
        RemovalWorld.Offer(org, 0, "nn+*nnnn");
        RemovalWorld.Organization(h, 1, 4);
        Recount.Apply(h);
        return h;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Removals_and_risings_keep_every_count_and_tie_in_step(int seed)
    {
        var h = World(seed);
        var rng = new Random(seed * 31);
        int land = h.Scene_NumberOf_Regions_Land;
        Check(h);
        for (int step = 0; step < 300; step++)
        {
            int r = rng.Next(land);
            int c = rng.Next(Countries);
            switch (rng.Next(6))
            {
                case 0:
                    // An owner of -1 is unowned land and may be taken; regions with a lower value
                    // are left alone.
                    if (h.Ctrs_isAlive[c] && h.LandReg_Owner_Currenting[r] >= -1) h.Region_Do_Change_Owner(true, r, c, h.LandReg_Owner_Currenting[r]);
                    break;
                case 1:
                    if (h.Ctrs_isAlive[c] && h.LandReg_Owner_Currenting[r] >= 0) h.Region_Do_Occupy(r, c);
                    break;
                case 2:
                    // Disbanding can remove a country too, when the army was the last thing it
                    // held.
                    if (h.LandArmy_isAlive[r]) h.Army_Do_Action("disband", r, "land");
                    else if (h.LandReg_Controller_ID[r] >= 0) h.Army_Do_Action("hire", r, "land");
                    break;
                case 3:
                    int s = rng.Next(Countries);
                    // The flag switches between a merge and a capitulation, which differ in
                    // whether peace is made first.
                    if (h.Ctrs_isAlive[c] && h.Ctrs_isAlive[s] && c != s) h.Country_Do_Capitulate(rng.Next(2) == 0, c, s);
                    break;
                case 4:
                    int mode = rng.Next(3) switch { 0 => -1, 1 => -2, _ => c };
                    // Only a target country has to be alive; the actor c and the helper may be
                    // dead slots. The helper runs from -1, meaning none, to 6.
                    if (mode < 0 || h.Ctrs_isAlive[mode]) h.Country_Do_Rebel_Or_Separate(rng.Next(3), c, rng.Next(Nations), mode, rng.Next(Countries) - 1);
                    break;
                default:
                    // One in six times one in eight, about one step in 48. The country may still
                    // own regions and armies at that point.
                    if (rng.Next(8) == 0 && h.Ctrs_isAlive[c]) h.Country_Do_Annul(c, true);
                    break;
            }
            Check(h);
        }
    }

    private static void Check(GamePlayScr h)
    {
        Recount.Check(h, neighbours: false);
        int n = h.Scene_NumberOf_Countries;
        Assert.Equal(Enumerable.Range(0, n).Count(c => h.Ctrs_isAlive[c]), h.Scene_NumberOf_Countries_Alive);
        for (int c = 0; c < n; c++)
        {
            var k = h.Ctrs_Classes[c]!;
            int armies = ArmyRecount.Armies(h, c);
            Assert.Equal(armies, h.Ctrs_Armies[c]);
            // Ties are counted over live partners only, so a counter that still includes a removed
            // country comes out too high.
            var live = Enumerable.Range(0, n).Where(x => x != c && h.Ctrs_isAlive[x]).ToArray();
            if (!h.Ctrs_isAlive[c])
            {
                Assert.True(armies == 0 && h.Ctrs_Regions_DeJure[c] == 0 && h.Ctrs_Regions_I_Occupied[c] == 0, $"dead {c} holds something");
                Assert.All(live, x => Assert.False(h.Ctrs_Classes[x]!.Octrs_Has_War[c] || h.Ctrs_Classes[x]!.Octrs_Has_Alliance[c] || h.Ctrs_Classes[x]!.Octrs_Has_Trade[c]));
                Assert.All(live, x => Assert.True(h.Ctrs_Is_VassalOf[x] != c && h.Ctrs_Is_DependsOn[x] != c && h.Ctrs_Classes[x]!.Ctr_Is_RebellionedAgainst != c, $"{x} tied to dead {c}"));
                for (int o = 0; o < 4; o++)
                    if (h.Orgs_Is_Alive![o] == '+') Assert.NotEqual('+', h.Orgs_Members[o]![c]);
                // A dead slot has been checked for leftovers; the comparisons below apply to live
                // countries.
                continue;
            }
            // Together with the check on dead slots this means that a country is alive exactly as
            // long as it holds something.
            Assert.True(h.Country_Do_Check_If_Can_Exist(c), $"live {c} holds nothing");
            Assert.Equal(live.Count(x => k.Octrs_Has_War[x]), h.Ctrs_Enemies[c]);
            Assert.Equal(live.Count(x => k.Octrs_Has_Alliance[x]), h.Ctrs_Allies[c]);
            Assert.Equal(live.Count(x => k.Octrs_Has_Trade[x]), h.Ctrs_Trades[c]);
            Assert.Equal(live.Count(x => h.Ctrs_Is_VassalOf[x] == c), h.Ctrs_Vassals[c]);
            Assert.Equal(Enumerable.Range(0, 4).Count(o => h.Orgs_Is_Alive![o] == '+' && h.Orgs_Members[o]![c] == '+'), h.Ctrs_Organizations[c]);
        }
        for (int nation = 0; nation < Nations; nation++)
        {
            // The nation's mark must be set exactly while a live country carries its rebel id.
            Assert.Equal(Enumerable.Range(0, n).Any(c => h.Ctrs_isAlive[c] && h.Ctrs_Classes[c]!.Ctr_Is_RebellionerID == nation), h.RebCtrs_IsAlive[nation]);
            // Counted by flag, not by rebel id, so any live country flying one of the nation's
            // flags adds to it.
            Assert.Equal(Enumerable.Range(0, n).Count(c => h.Ctrs_isAlive[c] && h.UUI_Flag_BelongsToNation[h.Ctrs_ID_Of_Flag[c]] == nation), h.RebCtrs_IsFlagTaken[nation]);
        }
    }
}
