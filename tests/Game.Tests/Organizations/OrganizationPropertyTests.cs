/*
 * Plays 1500 random steps on 8 countries and 6 organization slots, with OrgWorld.AssertCounters
 * after each, so a counter that drifts is caught at the step that caused it. The seed feeds both
 * the holder and rng, which makes a failing sequence repeatable. Two of the eight cases cast a
 * vote, the others one action apiece.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Organizations;

public class OrganizationPropertyTests
{
    /// <summary>Random foundings, offers, votes, removals, dissolutions and computer turns: after every step each
    /// counter equals a recount from the marks and no complete vote stays open.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Counters_equal_a_recount_after_random_sequences(int seed)
    {
        var h = OrgWorld.Holder(countries: 8, seed: seed);
        h.Scene_NumberOf_Organizations = 6;
        var rng = new Random(seed);
        string[] votes = ["up", "down", "none", "ignored"];
        int[] codes = [0, 1, -1, -20, 20, 30, -30];

        for (int step = 0; step < 1500; step++)
        {
            int o = rng.Next(6), c = rng.Next(8);
            switch (rng.Next(8))
            {
                case 0:
                    // The identity is drawn from -1 to 2, though the holder sets only 0 and 1, so
                    // foundings with an unset identity are tried too.
                    h.Organization_Do_Create(-1, rng.Next(-1, 3), c, rng.Next(2) == 0 ? 500 : -1, rng.Next(-1, 3), rng.Next(2) == 0 ? "north" : "x");
                    break;
                case 1:
                    int code = codes[rng.Next(codes.Length)];
                    // For codes 0, 1 and -1 the country proposes about itself, so the target is c.
                    int target = code is 0 or 1 or -1 ? c : rng.Next(8);
                    h.Organization_Offer_Do_Receive(o, code, c, target);
                    break;
                case 2:
                case 3:
                    int k = rng.Next(4);
                    if (h.Organization_Is_Member(o, c))
                        h.Organization_Offer_Do_Vote(rng.Next(2) == 0, o, k, h.Org_Classes[o]?.Offers_Votes[k], c, votes[rng.Next(votes.Length)]);
                    break;
                case 4:
                    h.Organization_Do_Remove_Member(o, c);
                    break;
                case 5:
                    // One case in eight, then one draw in six: about 31 of the 1500 steps try a
                    // dissolution, which leaves organizations time to gather offers.
                    if (rng.Next(6) == 0) h.Organization_Do_Annul(o);
                    break;
                case 6:
                    h.Organization_AI_Do_Vote_All(c);
                    break;
                case 7:
                    h.Organizations_Do_Ignore_Open_Votes(c);
                    break;
            }
            OrgWorld.AssertCounters(h);
        }
    }
}
