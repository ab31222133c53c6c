/*
 * Drives Country_DiplomaticOffer_Do_Receive through two seeded random loops, each on one holder
 * whose state carries over from step to step, so a receipt starts from whatever earlier ones left.
 * A step draws receiver, sender and one to three issues, writes them with Offer, sets the current
 * country and then makes the receipt. The first loop draws on relations, land and capitulation and
 * inspects counters and lordship; the second includes gifts and requests and compares the summed
 * stocks with the starting sum.
 */
using static Sovereign.Game.Tests.Diplomacy.DiplomacyWorld;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.Diplomacy;

/// <summary>Long random sequences of offers of every kind, answered or decided by the computer, between five
/// countries: after each receipt the counters equal a recount and the vassalage stays a forest.</summary>
public class OfferSequenceTests
{
    static readonly int[] Codes = [C.War, C.Peace, C.Vassalage, C.BecomeVassal, C.Release, C.Freedom, C.Alliance, C.AllianceEnd,
        C.Trade, C.TradeEnd, C.Pact, C.PactEnd, C.Pass, C.PassEnd, C.RebellionWar, C.Separation, C.SenderJoinsWar, C.ReceiverJoinsWar,
        C.RegionsAsk, C.RegionsTransfer, C.GoldAsk, C.GoldSend, C.OccupationsAsk, C.OccupationsTransfer, C.DeoccupationsGive, C.DeoccupationsAsk,
        C.SenderCapitulates, C.ReceiverCapitulates];

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void Random_receipts_keep_the_counters_and_never_make_two_countries_each_others_lord(int seed)
    {
        // The test's own draws all come from this generator, so a failing seed and step can be
        // replayed; adding or reordering a draw changes the steps after it.
        var rnd = new Random(seed);
        var h = Holder();
        h.Ctrs_isPlayer[1] = true;
        for (int step = 0; step < 400; step++)
        {
            int r = rnd.Next(Countries), s = rnd.Next(Countries);
            int n = rnd.Next(1, 4);
            var items = new (int, float)[n];
            for (int i = 0; i < n; i++)
            {
                int code = Codes[rnd.Next(Codes.Length)];
                // For the two join-war codes the amount is a country index; for the others it is a
                // quantity from 0 to 499.
                float amt = code is C.SenderJoinsWar or C.ReceiverJoinsWar ? rnd.Next(Countries) : rnd.Next(0, 500);
                items[i] = (code, amt);
            }
            if (rnd.Next(4) == 0 && !items.Any(i => i.Item1 is C.SenderCapitulates or C.ReceiverCapitulates))
            {
                // now and then a country at war takes a region of its enemy
                int reg = rnd.Next(Land);
                int o = h.LandReg_Owner_Currenting[reg];
                int occ = rnd.Next(Countries);
                // The owner test comes first because o indexes the arrays after it, and a negative
                // index would throw.
                if (o >= 0 && occ != o && h.Ctrs_isAlive[occ] && h.Ctrs_isAlive[o] && h.Ctrs_Classes[occ]!.Octrs_Has_War[o] && h.LandReg_Occupant_Current[reg] < 0)
                    h.Region_Do_Occupy(reg, occ);
            }
            Offer(h, items);
            for (int i = 0; i < n; i++)
            {
                h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[i] = Marks(rnd.Next(Land));
                h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[i] = Marks(rnd.Next(Land));
                h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[i] = Marks(rnd.Next(Land));
            }
            string mood = rnd.Next(3) switch { 0 => "+", 1 => "*", _ => "-" };
            // Only country 1, the player, gets answers: about a quarter of its receipts are
            // acceptances, a quarter rejections and the rest ordinary receipts. An answer may come
            // here without any waiting offer before it.
            string action = r == 1 && rnd.Next(2) == 0 ? (rnd.Next(2) == 0 ? "accepted by player" : "rejected by player") : "receive";
            h.ARC_P_Functions_Marks_Bools[5] = rnd.Next(2) == 0;
            h.Scene_Country_Currenting_ID = s;
            h.Country_DiplomaticOffer_Do_Receive(r, s, mood, "c", rnd.Next(2) == 0 ? "+" : "-", 0, 0, 0, action);
            CheckCounters(h);
            for (int a = 0; a < Countries; a++)
            {
                if (!h.Ctrs_isAlive[a]) continue;
                int l = h.Ctrs_Is_VassalOf[a];
                // A negative index means no lord. The check looks one link up, so it fails on a
                // dead lord, on a country that is its own lord and on two that are each other's.
                Assert.True(l < 0 || (h.Ctrs_isAlive[l] && h.Ctrs_Is_VassalOf[l] != a), $"step {step}: {a} and its lord {l}");
            }
            if (h.Scene_NumberOf_Countries_Alive < 2) break;
        }
    }

    private static readonly int[] StockCodes = [C.War, C.Peace, C.Alliance, C.Trade, C.Pass, C.SenderJoinsWar,
        C.ReceiverJoinsWar, C.RebellionWar, C.Vassalage, C.GoldAsk, C.GoldSend, C.ProvisionAsk, C.ProvisionSend,
        C.RecruitsAsk, C.RecruitsSend];

    // The composer takes a gift from the sender on sending; a friendly offer to the player waits and is answered at
    // once. Gold, provision and recruits only ever move between countries, whatever is refused or dropped.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_receipts_move_stock_between_countries_and_never_make_or_lose_any(int seed)
    {
        var rnd = new Random(seed);
        var h = Holder();
        h.Ctrs_isPlayer[1] = true;
        float Total() => Enumerable.Range(0, Countries).Sum(c => h._Data.Ctrs_Float_Variables[c].Take(3).Sum());
        float before = Total();
        for (int step = 0; step < 300; step++)
        {
            int r = rnd.Next(Countries), s = rnd.Next(Countries);
            // ToArray fixes the draws: the issues are read by Offer, by the deduction and again
            // for the answer, and a lazy sequence would draw new ones each time.
            var items = Enumerable.Range(0, rnd.Next(1, 4)).Select(_ =>
            {
                int code = StockCodes[rnd.Next(StockCodes.Length)];
                return (code, code is C.SenderJoinsWar or C.ReceiverJoinsWar ? rnd.Next(Countries) : (float)rnd.Next(0, 500));
            }).ToArray();
            Offer(h, items);
            // The gift is taken without asking whether the sender can pay, so a stock may go below
            // zero while the sum still holds. The slot follows from the code: -801 gives 0 and
            // -803 gives 2. Two equal issues are deducted twice.
            foreach (var (code, amount) in items)
                if (code is C.GoldSend or C.ProvisionSend or C.RecruitsSend) h._Data.Ctrs_Float_Variables[s][-code - 801] -= amount;
            string mood = rnd.Next(3) switch { 0 => "+", 1 => "*", _ => "-" };
            string requirement = rnd.Next(2) == 0 ? "+" : "-";
            h.Scene_Country_Currenting_ID = s;
            h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = r;
            h.CRN_P_DIO_Main!.SetActive(rnd.Next(2) == 0);
            h.Country_DiplomaticOffer_Do_Receive(r, s, mood, "c", requirement, 0, rnd.Next(6), 0, "receive");
            if (r == 1 && s != 1 && mood != "-")
            {
                // The answer repeats the same issues without a second deduction, because the gift
                // has already left the sender.
                Offer(h, items);
                h.Country_DiplomaticOffer_Do_Receive(r, s, mood, "c", requirement, 0, 0, 0,
                    rnd.Next(2) == 0 ? "accepted by player" : "rejected by player");
            }
            CheckCounters(h);
            // Float sums round, so the totals are compared within 0.01 instead of exactly.
            Assert.True(Math.Abs(Total() - before) < 0.01f, $"step {step}: stocks {Total()}, at the start {before}");
        }
    }
}
