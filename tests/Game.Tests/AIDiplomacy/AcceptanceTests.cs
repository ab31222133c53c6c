/*
 * Checks the computer's answers, "+" for yes and "-" for no, to the items of a diplomatic offer,
 * from gifts and resource demands to war, peace and capitulation. A typical test chains PairWorld
 * calls into a world, enters the item under test by its number code and keeps the slot that Item
 * returns. Ask then fills the profile and puts the question with the word that belongs to that
 * code, so the world has to be finished before Ask is called. The capitulation test sets the
 * profile fields by hand instead, and the organization test needs only a seeded random generator.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>The computer A (country 0) answers items of an offer from B (country 1). Each row builds the pair and the
/// offer, fills the profile as the receipt does and asks the test for one slot.</summary>
public class AcceptanceTests
{
    private const int A = 0, B = 1;

    /// <summary>Fills the profile for B's offer in the record and asks the word of the given slot.</summary>
    private static string Ask(GamePlayScr h, string word, int slot = 0, string mode = "asks", int ultimatum = 0)
    {
        // The check works from the profile, so DL_Do_Set has to run first, on the finished world.
        // The mode "requires" marks a demand and "asks" a request; many rows differ in nothing
        // else.
        h.DL_Do_Set(A, B, mode, ultimatum);
        return h.Country_DiplomaticOffer_Do_Check_If_Can_Accept(word, slot);
    }

    [Theory]
    [InlineData("regionsTransfer")]
    [InlineData("occupationsTransfer")]
    [InlineData("goldSend")]
    [InlineData("provisionSend")]
    [InlineData("recruitsSend")]
    [InlineData("icapitulate")]
    [InlineData("deoccupationsAsk")]
    public void Gifts_are_always_accepted(string word)
    {
        // No item is entered, so the word has to be enough, even while the two countries are at
        // war.
        var h = PairWorld.Holder().War(A, B);
        Assert.Equal("+", Ask(h, word));
    }

    [Fact]
    public void An_unknown_word_is_refused() => Assert.Equal("-", Ask(PairWorld.Holder(), "nonsense"));

    [Theory]
    [InlineData("goldAsk", "surrender", 5000f, "+")]
    [InlineData("goldAsk", "vassal, has it", 800f, "+")]
    [InlineData("goldAsk", "vassal, has not", 5000f, "-")]
    [InlineData("goldAsk", "within the normal amount", 400f, "+")]
    [InlineData("goldAsk", "above the normal amount", 600f, "-")]
    [InlineData("provisionAsk", "surrender", 5000f, "-")]
    [InlineData("provisionAsk", "vassal, has it", 800f, "+")]
    [InlineData("recruitsAsk", "vassal, has not", 5000f, "-")]
    [InlineData("recruitsAsk", "within the ultimatum's amount", 500f, "+")]
    public void Resource_demands(string word, string setup, float amount, string expected)
    {
        // A holds 1000 of each resource, so the vassal rows split at what it has: 800 can be paid,
        // 5000 cannot. Surrender lifts that limit for gold but not for provisions, as the first
        // and fifth rows show.
        var h = PairWorld.Holder().Stocks(A, 1000, 1000, 1000);
        // The code has to match the word, since the amount is read from the item in the slot while
        // the word chooses the rule.
        int code = word switch { "goldAsk" => 801, "provisionAsk" => 802, _ => 803 };
        // The slot is taken from this call, because some setups enter further items that get slots
        // of their own.
        int slot = h.Item(code, amount);
        int ultimatum = 0;
        switch (setup)
        {
            case "surrender": h.Surrendering(); break;
            case "vassal, has it": case "vassal, has not": h.Vassal(A, B); break;
            // a new trade is worth 500 gold to A
            case "within the normal amount": case "above the normal amount": h.Item(4); break;
            case "within the ultimatum's amount": ultimatum = 1; break;
        }
        // An ultimatum comes as a demand, so a row that sets one also switches the mode to
        // "requires".
        Assert.Equal(expected, Ask(h, word, slot, ultimatum > 0 ? "requires" : "asks", ultimatum));
    }

    [Theory]
    [InlineData("vassal of B", "+")]
    [InlineData("beaten and at war", "+")]
    [InlineData("at war", "-")]
    [InlineData("B fights a common enemy", "+")]
    [InlineData("no trade", "-")]
    [InlineData("trade and 500 gold", "+")]
    [InlineData("trade and 400 gold", "-")]
    [InlineData("trade, 1000 gold, one ally attacked", "+")]
    [InlineData("trade, 500 gold, one ally attacked", "-")]
    [InlineData("trade, 2500 gold, B fights A's vassal", "-")]
    public void Alliance(string setup, string expected)
    {
        var h = PairWorld.Holder(countries: 6);
        int slot = h.Item(3);
        // Pairs of rows bracket a price: with trade, 400 gold is too little and 500 enough, but
        // once B has attacked an ally of A 500 no longer does and 1000 does. An attack on A's
        // vassal is not made up for even by 2500.
        switch (setup)
        {
            case "vassal of B": h.Vassal(A, B); break;
            case "beaten and at war": h.Beaten().War(A, B); break;
            case "at war": h.War(A, B); break;
            // Country 2 fights both, which is enough without any trade or gold.
            case "B fights a common enemy": h.War(2, A).War(2, B); break;
            case "trade and 500 gold": h.Trade(A, B).Offer(-801, 500); break;
            case "trade and 400 gold": h.Trade(A, B).Offer(-801, 400); break;
            // Naming B as initiator makes it the attacker of A's ally, which is what raises the
            // price.
            case "trade, 1000 gold, one ally attacked": h.Trade(A, B).Ally(A, 2).War(B, 2, initiator: B).Offer(-801, 1000); break;
            case "trade, 500 gold, one ally attacked": h.Trade(A, B).Ally(A, 2).War(B, 2, initiator: B).Offer(-801, 500); break;
            case "trade, 2500 gold, B fights A's vassal": h.Trade(A, B).Vassal(2, A).War(B, 2).Offer(-801, 2500); break;
        }
        Assert.Equal(expected, Ask(h, "alliance", slot));
    }

    [Theory]
    [InlineData("neighbours", "+")]
    [InlineData("neighbours, B fights A's vassal", "-")]
    [InlineData("at war", "-")]
    [InlineData("neighbour of a neighbour, B bigger", "+")]
    [InlineData("neighbour of a neighbour, 500 gold", "+")]
    [InlineData("neighbour of a neighbour, 400 gold", "-")]
    [InlineData("far away, much gold", "-")]
    public void Trade(string setup, string expected)
    {
        // Equal sizes keep B's strength out of the answer; only the row that is about a bigger B
        // changes them, to 6 against 4.
        var h = PairWorld.Holder().Size(A, 4).Size(B, 4);
        int slot = h.Item(4);
        switch (setup)
        {
            case "neighbours": h.Border(A, B); break;
            case "neighbours, B fights A's vassal": h.Border(A, B).Vassal(2, A).War(B, 2); break;
            case "at war": h.Border(A, B).War(A, B); break;
            // CommonNeighbour stands in for a direct border here, and something more is then
            // needed: a bigger B or 500 gold.
            case "neighbour of a neighbour, B bigger": h.CommonNeighbour().Size(B, 6); break;
            case "neighbour of a neighbour, 500 gold": h.CommonNeighbour().Offer(-801, 500); break;
            case "neighbour of a neighbour, 400 gold": h.CommonNeighbour().Offer(-801, 400); break;
            // Neither a border nor a common neighbour is set up, and no sum makes up for that.
            case "far away, much gold": h.Item(-801, 100000); break;
        }
        Assert.Equal(expected, Ask(h, "trade", slot));
    }

    [Theory]
    [InlineData("opponent, A has one enemy", "-")]
    [InlineData("opponent, A has two enemies", "+")]
    [InlineData("opponent, A has two enemies, B fights A's vassal", "-")]
    [InlineData("B bigger", "+")]
    [InlineData("trade", "+")]
    [InlineData("alliance", "+")]
    [InlineData("1000 gold", "+")]
    [InlineData("1000 gold, B attacked A's ally", "-")]
    [InlineData("nothing", "-")]
    [InlineData("beaten and at war", "+")]
    public void Pact(string setup, string expected)
    {
        // The sizes start equal, so a row without any other advantage is refused; B at 5 against 4
        // is already enough to turn the answer.
        var h = PairWorld.Holder(countries: 6).Size(A, 4).Size(B, 4);
        int slot = h.Item(5);
        switch (setup)
        {
            // B is far bigger here, 10 against 4, which would win the pact by itself; being A's
            // chosen opponent outweighs it.
            case "opponent, A has one enemy": h.Size(B, 10).War(A, 3); h.Ctrs_ID_Of_Opponent[A] = B; break;
            // With a second enemy A accepts a pact even from its opponent. The next row adds B's
            // war on A's vassal and the answer turns back to no.
            case "opponent, A has two enemies": h.War(A, 3).War(A, 4); h.Ctrs_ID_Of_Opponent[A] = B; break;
            case "opponent, A has two enemies, B fights A's vassal": h.War(A, 3).War(A, 4).Vassal(2, A).War(B, 2); h.Ctrs_ID_Of_Opponent[A] = B; break;
            case "B bigger": h.Size(B, 5); break;
            case "trade": h.Trade(A, B); break;
            case "alliance": h.Ally(A, B); break;
            case "1000 gold": h.Item(-801, 1000); break;
            // The same 1000 gold is accepted in the row before, so the attack on the ally alone
            // causes the refusal.
            case "1000 gold, B attacked A's ally": h.Offer(-801, 1000).Ally(A, 2).War(B, 2, initiator: B); break;
            case "beaten and at war": h.Beaten().War(A, B); break;
        }
        Assert.Equal(expected, Ask(h, "pact", slot));
    }

    [Theory]
    [InlineData("trade, pact, 1000 gold", "+")]
    [InlineData("pact, 1500 gold", "+")]
    [InlineData("pact, trade, B has an enemy", "+")]
    [InlineData("pact, 1000 gold", "-")]
    [InlineData("alliance, one ally attacked", "+")]
    [InlineData("opponent, 1500 gold", "-")]
    [InlineData("1500 gold", "+")]
    [InlineData("1500 gold, B attacked A's ally", "-")]
    [InlineData("at war, 5000 gold", "-")]
    public void Passage(string setup, string expected)
    {
        var h = PairWorld.Holder(countries: 6);
        int slot = h.Item(6);
        // With a pact, 1000 gold is too little and 1500 enough; trade on top of the pact makes
        // 1000 do, and so does an enemy of B without any gold.
        switch (setup)
        {
            case "trade, pact, 1000 gold": h.Trade(A, B).Pact(A, B).Offer(-801, 1000); break;
            case "pact, 1500 gold": h.Pact(A, B).Offer(-801, 1500); break;
            case "pact, trade, B has an enemy": h.Pact(A, B).Trade(A, B).War(B, 3); break;
            case "pact, 1000 gold": h.Pact(A, B).Offer(-801, 1000); break;
            case "alliance, one ally attacked": h.Ally(A, B).Ally(A, 2).War(B, 2, initiator: B); break;
            // 1500 gold is enough from a stranger, so the refusal comes from B being the opponent.
            case "opponent, 1500 gold": h.Item(-801, 1500); h.Ctrs_ID_Of_Opponent[A] = B; break;
            case "1500 gold": h.Item(-801, 1500); break;
            case "1500 gold, B attacked A's ally": h.Offer(-801, 1500).Ally(A, 2).War(B, 2, initiator: B); break;
            case "at war, 5000 gold": h.Offer(-801, 5000).War(A, B); break;
        }
        Assert.Equal(expected, Ask(h, "pass", slot));
    }

    [Theory]
    [InlineData(true, "requires", 6, false, "+")]
    [InlineData(true, "requires", 5, false, "-")]
    [InlineData(true, "asks", 6, false, "-")]
    [InlineData(true, "requires", 6, true, "-")]
    [InlineData(false, "requires", 10, false, "+")]
    [InlineData(false, "requires", 9, false, "-")]
    public void Vassalage_needs_a_demand_from_a_much_bigger_country_nearby(bool atWar, string mode, int times, bool rebel, string expected)
    {
        // A has size 2, so B has twice the row's factor: at war 12 is enough and 10 is not, in
        // peace 20 is enough and 18 is not. CommonNeighbour supplies the nearness that the demand
        // needs.
        var h = PairWorld.Holder().CommonNeighbour().Size(A, 2).Size(B, 2 * times);
        if (atWar) h.War(A, B);
        // A country that rebelled against B refuses at a size that otherwise makes it give in.
        if (rebel) h.C(A).Ctr_Is_RebellionedAgainst = B;
        int slot = h.Item(2);
        Assert.Equal(expected, Ask(h, "vassalage", slot, mode));
    }

    [Theory]
    [InlineData("requires", 6, "+")]
    [InlineData("requires", 5, "-")]
    [InlineData("asks", 6, "-")]
    public void Freedom_of_a_vassal(string mode, int sizeB, string expected)
    {
        // Vassal takes the vassal first and the lord second, so here B is the vassal asking A to
        // let it go. Against A's 4, a size of 6 is 1.5 times as big and succeeds as a demand,
        // while 5 fails.
        var h = PairWorld.Holder().Vassal(B, A).Size(A, 4).Size(B, sizeB);
        int slot = h.Item(-200);
        Assert.Equal(expected, Ask(h, "freedom", slot, mode));
    }

    [Fact]
    public void You_capitulate_follows_the_capitulation_test()
    {
        var h = PairWorld.Holder().Beaten().War(A, B);
        Assert.Equal("+", Ask(h, "youcapitulate", h.Item(-13)));
        // A second, fresh world at war but without Beaten shows that war alone does not make A
        // give up.
        Assert.Equal("-", Ask(PairWorld.Holder().War(A, B), "youcapitulate", 0));
    }

    [Theory]
    [InlineData("surrender", "+")]
    [InlineData("B defends a country now at peace with A", "+")]
    [InlineData("B defends a country still at war with A", "-")]
    [InlineData("beaten", "+")]
    [InlineData("long war, B bigger", "+")]
    [InlineData("long war, B bigger, B attacks A's lord", "-")]
    [InlineData("middle war, B bigger with one enemy", "-")]
    [InlineData("middle war, B bigger with two enemies", "+")]
    [InlineData("A tiny, B four times bigger", "+")]
    [InlineData("B a vassal three times bigger", "+")]
    [InlineData("demand of a twice bigger country", "+")]
    [InlineData("B offers to become A's vassal", "+")]
    [InlineData("almost all of A occupied", "+")]
    [InlineData("fresh war, B gives back what A lost", "+")]
    [InlineData("fresh war, B gives back less", "-")]
    [InlineData("nothing", "-")]
    public void Peace(string setup, string expected)
    {
        // at war since turn 15 of 20 unless said otherwise; equal sizes
        var h = PairWorld.Holder(countries: 6, turn: 20).Size(A, 6).Size(B, 6);
        int slot = h.Item(-1);
        string mode = "asks";
        switch (setup)
        {
            case "surrender": h.War(A, B, since: 15).Surrendering(); break;
            case "B defends a country now at peace with A":
            case "B defends a country still at war with A":
                h.War(A, B, since: 15);
                // B's recorded reason for its war with A points to country 3 as the one it
                // defends. Once A no longer fights 3 the reason is gone and peace is accepted; the
                // War call below keeps it alive.
                h.C(B).Octrs_MyWarReason_ID[A] = 2;
                h.C(B).Octrs_MyWarReason_Int_0[A] = 3;
                if (setup.EndsWith("war with A", StringComparison.Ordinal)) h.War(A, 3);
                break;
            case "beaten": h.War(A, B, since: 15).Beaten(); break;
            case "long war, B bigger": h.War(A, B, since: 5).Size(B, 8); break;
            // The length and the sizes are those of the accepted row before; only B's war on A's
            // lord, country 2, is new.
            case "long war, B bigger, B attacks A's lord": h.War(A, B, since: 5).Size(B, 8).Vassal(A, 2).War(B, 2); break;
            // B's one enemy is A itself. After 7 turns 8 against 6 is not enough, but a second
            // enemy in the next row tips the answer.
            case "middle war, B bigger with one enemy": h.War(A, B, since: 13).Size(B, 8); break;
            case "middle war, B bigger with two enemies": h.War(A, B, since: 13).Size(B, 8).War(B, 4); break;
            case "A tiny, B four times bigger": h.War(A, B, since: 15).Size(A, 2).Size(B, 8); break;
            case "B a vassal three times bigger": h.War(A, B, since: 15).Size(A, 2).Vassal(B, 4); break;
            // 12 against 6 is twice as big, and the mode has to be a demand.
            case "demand of a twice bigger country": h.War(A, B, since: 15).Size(B, 12); mode = "requires"; break;
            case "B offers to become A's vassal": h.War(A, B, since: 15).Offer(200); break;
            case "almost all of A occupied":
                // B holds regions 0 to 4, country 2 holds 5 to 18 and region 19 is free, so 19 of
                // 20 are occupied, 95 percent. Most of that is not B's work, so the total must
                // count. The Size call repeats the same figures, 20 and 19, and has to stay in
                // step with this loop.
                for (int r = 0; r < 20; r++) h.Region(r, A, occupant: r < 5 ? B : r < 19 ? 2 : -1);
                h.War(A, B, since: 15).Size(A, 1, deJure: 20, theyOccupied: 19).Size(B, 6);
                break;
            case "fresh war, B gives back what A lost":
            case "fresh war, B gives back less":
                h.War(A, B, since: 19).Size(A, 3);
                // A began the war with 5 regions and has 3, so it lost two. Regions 10 and 11 make
                // up the loss, while 10 alone leaves A one short.
                h.C(A).Octrs_Data_War_NumOfRegions_AtStart[B] = 5;
                h.Region(10, B).Region(11, B);
                if (setup.EndsWith("lost", StringComparison.Ordinal)) h.Item(-800, 0, 10, 11);
                else h.Item(-800, 0, 10);
                break;
            case "nothing": h.War(A, B, since: 15); break;
        }
        Assert.Equal(expected, Ask(h, "peace", slot, mode));
    }

    [Theory]
    [InlineData("A already at war with the target", "asks", "+")]
    [InlineData("the target is A's opponent", "asks", "+")]
    [InlineData("A is B's vassal", "asks", "+")]
    [InlineData("a demand of a country as big", "requires", "+")]
    [InlineData("a request of a country as big", "asks", "-")]
    [InlineData("a demand against A's ally", "requires", "-")]
    [InlineData("a demand against A's lord", "requires", "-")]
    [InlineData("a demand against A's lord, B asks A to join", "requires", "+")]
    public void B_offers_to_go_to_war(string setup, string mode, string expected)
    {
        const int T = 3;
        var h = PairWorld.Holder().Size(A, 5).Size(B, 5);
        // For war items the amount field holds the target country's index.
        int slot = h.Item(11, T);
        // The two rows about a country as big have no case here, because they use the bare world
        // and differ only in the mode.
        switch (setup)
        {
            case "A already at war with the target": h.War(A, T); break;
            case "the target is A's opponent": h.Ctrs_ID_Of_Opponent[A] = T; break;
            case "A is B's vassal": h.Vassal(A, B); break;
            case "a demand against A's ally": h.Ally(A, T); break;
            case "a demand against A's lord": h.Vassal(A, T); break;
            // The second item, code 12 with the same target, asks A to fight its lord too, and
            // that lifts the refusal of the row before.
            case "a demand against A's lord, B asks A to join": h.Vassal(A, T).Offer(12, T); break;
        }
        Assert.Equal(expected, Ask(h, "wari", slot, mode));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(99f)]
    [InlineData(float.NaN)]
    public void A_war_item_without_a_country_as_target_is_refused(float target)
    {
        // As B's vassal A accepts a war item with a real target, so a refusal here can only come
        // from the bad target.
        var h = PairWorld.Holder().Vassal(A, B);
        // Without an opponent the field holds -1, the same value as the first row's target. A
        // plain comparison would take "nobody" for A's opponent and accept.
        h.Ctrs_ID_Of_Opponent[A] = -1;
        Assert.Equal("-", Ask(h, "wari", h.Item(11, target)));
        Assert.Equal("-", Ask(h, "waryou", h.Item(12, target)));
    }

    [Theory]
    [InlineData(1, "-")]
    [InlineData(2, "+")]
    [InlineData(3, "-")]
    public void B_asks_A_to_join_a_war_of_two_enemies_when_it_gives_two_regions(int enemies, string expected)
    {
        const int T = 2;
        var h = PairWorld.Holder(countries: 7).Size(A, 10).Size(B, 10).Size(T, 10).War(B, T);
        // A's enemies are countries 3 to 5 at most, which is why the world needs more than the
        // target's index 2. The two regions are offered in each row, so only the number of enemies
        // decides: two is accepted, one and three are not.
        for (int e = 0; e < enemies; e++) h.War(A, 3 + e);
        h.Region(0, B).Region(1, B);
        // This slot is the one asked about; the regions entered next are B's payment and get
        // another.
        int slot = h.Item(12, T);
        h.Item(-800, 0, 0, 1);
        Assert.Equal(expected, Ask(h, "waryou", slot));
    }

    [Theory]
    [InlineData("vassal, B joins", "asks", "+")]
    [InlineData("vassal, demand of a bigger lord", "requires", "+")]
    [InlineData("vassal, request of a bigger lord", "asks", "-")]
    [InlineData("allied, B joins, 8000 gold", "asks", "+")]
    [InlineData("allied, B does not join, 8000 gold", "asks", "-")]
    [InlineData("no enemy, demand, B joins, a bit bigger, 4000 gold", "requires", "+")]
    [InlineData("no enemy, demand, B joins, small target, one region", "requires", "+")]
    [InlineData("A has a lord", "requires", "-")]
    [InlineData("against the lord, demand, peace and trade", "requires", "+")]
    [InlineData("against the lord, request, peace, trade and pact, B as big", "asks", "+")]
    [InlineData("against the lord, request, peace and trade", "asks", "-")]
    public void B_asks_A_to_go_to_war(string setup, string mode, string expected)
    {
        const int T = 2;
        // The target is twice as big as either side, so A needs a good reason to go; rows that
        // want an easier war or a stronger B change the sizes.
        var h = PairWorld.Holder(countries: 6).Size(A, 10).Size(B, 10).Size(T, 20);
        int slot = h.Item(12, T);
        switch (setup)
        {
            // B counts as joining when it already fights the target, as here, or when it promises
            // to with an item of code 11, as in a later row.
            case "vassal, B joins": h.Vassal(A, B).War(B, T); break;
            // Both rows share one world, B at 13 against 10, so the demand is accepted and the
            // request refused by the mode alone.
            case "vassal, demand of a bigger lord": case "vassal, request of a bigger lord": h.Vassal(A, B).Size(B, 13); break;
            case "allied, B joins, 8000 gold": h.Ally(A, B).War(B, T).Offer(-801, 8000); break;
            // The same 8000 gold as in the row before, but B stays out of the war and the answer
            // turns to no.
            case "allied, B does not join, 8000 gold": h.Ally(A, B).Offer(-801, 8000); break;
            case "no enemy, demand, B joins, a bit bigger, 4000 gold": h.Size(B, 14).Offer(11, T).Offer(-801, 4000); break;
            case "no enemy, demand, B joins, small target, one region":
                // The target shrinks to 12 against A's 10, and one region is then enough in place
                // of gold.
                h.Size(T, 12).War(B, T).Region(0, B).Offer(-800, 0, 0);
                break;
            // A's lord is country 4, not the target, and even 100000 gold does not move A.
            case "A has a lord": h.Vassal(A, 4).War(B, T).Offer(-801, 100000); break;
            // Here the target itself is A's lord. A demand needs peace and trade with B, while a
            // request also needs a pact, as the next two rows show.
            case "against the lord, demand, peace and trade": h.Vassal(A, T).War(B, T).Trade(A, B); break;
            case "against the lord, request, peace, trade and pact, B as big": h.Vassal(A, T).War(B, T).Trade(A, B).Pact(A, B).Size(B, 20); break;
            case "against the lord, request, peace and trade": h.Vassal(A, T).War(B, T).Trade(A, B).Size(B, 20); break;
        }
        Assert.Equal(expected, Ask(h, "waryou", slot, mode));
    }

    [Fact]
    public void A_region_demand_without_marked_regions_is_refused()
    {
        // A surrendering country hands over marked regions, as the next test shows, so the refusal
        // comes from the empty region list.
        var h = PairWorld.Holder().Surrendering();
        Assert.Equal("-", Ask(h, "regionsAsk", h.Item(800)));
    }

    [Fact]
    public void A_country_that_surrenders_accepts_peace_gold_and_region_demands_at_once()
    {
        // A owns 10 gold and is asked for 50000, so the yes to goldAsk rests on the surrender and
        // not on the stock.
        var h = PairWorld.Holder().War(A, B, since: 15).Surrendering().Region(0, A).Region(1, A).Stocks(A, 10);
        int peace = h.Item(-1), gold = h.Item(801, 50000), regions = h.Item(800, 0, 0, 1);
        // The profile is filled once for the three questions, so each answer is given while the
        // other demands stand in the same offer.
        h.DL_Do_Set(A, B, "requires", 0);
        Assert.Equal(["+", "+", "+"], new[] { peace, gold, regions }.Select((s, i) =>
            h.Country_DiplomaticOffer_Do_Check_If_Can_Accept(new[] { "peace", "goldAsk", "regionsAsk" }[i], s)));
    }

    [Theory]
    [InlineData(5, 2, "+")]
    [InlineData(0, 2, "-")]
    [InlineData(0, 3, "+")]
    [InlineData(5, 1, "-")]
    public void With_ultimatum_5_freeing_as_many_regions_as_are_asked_is_enough(int ultimatum, int freed, string expected)
    {
        var h = PairWorld.Holder().Region(0, A).Region(1, A);
        // The freed regions start at 2, behind the two that are asked for: 2 gives regions 2 and
        // 3, and 3 gives 2 to 4. Without the ultimatum two for two is refused and three for two
        // accepted; with ultimatum 5 two are enough but one is not.
        var occupied = Enumerable.Range(2, freed).ToArray();
        foreach (int r in occupied) h.Region(r, A, occupant: B);
        int slot = h.Item(800, 0, 0, 1);
        h.Item(805, 0, occupied);
        Assert.Equal(expected, Ask(h, "regionsAsk", slot, "requires", ultimatum));
    }

    [Theory]
    [InlineData("allied, B's own regions", "+")]
    [InlineData("allied, one region never B's", "-")]
    [InlineData("B gives as many", "+")]
    [InlineData("B gives fewer", "-")]
    [InlineData("vassal, B's own region", "+")]
    [InlineData("vassal, a demand", "+")]
    [InlineData("vassal, a request", "-")]
    [InlineData("ultimatum 2 from a bigger country, B's own regions", "+")]
    [InlineData("peace, 10000 gold and 5000 provision for one region", "+")]
    [InlineData("peace, 10000 gold and 5000 provision for two regions", "-")]
    public void Region_demands(string setup, string expected)
    {
        var h = PairWorld.Holder().Size(A, 6).Size(B, 6);
        // Regions 0 and 1 belong to A but were first B's, region 2 was never B's, and 5 and 6 are
        // B's to give. The numbers in each row below therefore say whether B asks for its own
        // land.
        h.Region(0, A, first: B).Region(1, A, first: B).Region(2, A).Region(5, B).Region(6, B);
        int slot;
        string mode = "asks";
        int ultimatum = 0;
        // Each case sets the slot itself, since some need the items in their own order. The last
        // row goes through default, so the slot is assigned on all paths and the method compiles.
        switch (setup)
        {
            case "allied, B's own regions": h.Ally(A, B); slot = h.Item(800, 0, 0, 1); break;
            case "allied, one region never B's": h.Ally(A, B); slot = h.Item(800, 0, 0, 2); break;
            case "B gives as many": slot = h.Item(800, 0, 0, 2); h.Item(-800, 0, 5, 6); break;
            case "B gives fewer": slot = h.Item(800, 0, 0, 2); h.Item(-800, 0, 5); break;
            case "vassal, B's own region": h.Vassal(A, B); slot = h.Item(800, 0, 0); break;
            // Region 2 was never B's, so a vassal gives it up on demand only; region 0 in the row
            // before goes on a mere request.
            case "vassal, a demand": h.Vassal(A, B); slot = h.Item(800, 0, 2); mode = "requires"; break;
            case "vassal, a request": h.Vassal(A, B); slot = h.Item(800, 0, 2); break;
            // B is bigger by 8 to 6 and asks only for land that was first its own.
            case "ultimatum 2 from a bigger country, B's own regions": h.Size(B, 8); slot = h.Item(800, 0, 0, 1); ultimatum = 2; mode = "requires"; break;
            case "peace, 10000 gold and 5000 provision for one region": slot = h.Item(800, 0, 2); h.Offer(-801, 10000).Offer(-802, 5000); break;
            // The payment is the same as in the row before and is accepted for one region, but
            // region 0 is asked as well and the price no longer covers both.
            default: slot = h.Item(800, 0, 0, 2); h.Offer(-801, 10000).Offer(-802, 5000); break;
        }
        Assert.Equal(expected, Ask(h, "regionsAsk", slot, mode, ultimatum));
    }

    [Theory]
    [InlineData("at war, nothing in return", "-")]
    [InlineData("no marked region", "-")]
    [InlineData("at war, B's vassal", "+")]
    [InlineData("at war, B gives as many occupations", "+")]
    [InlineData("at peace, the owner is B's vassal", "+")]
    [InlineData("at war, the owner is B's vassal", "-")]
    [InlineData("at peace, A at war elsewhere", "-")]
    [InlineData("at peace, A at war elsewhere, B frees as many", "+")]
    public void Occupation_demands(string setup, string expected)
    {
        // A occupies regions 0 and 1 of country 2; B asks for them
        var h = PairWorld.Holder(countries: 6).Region(0, 2, occupant: A).Region(1, 2, occupant: A).Region(3, A, occupant: B).Region(4, B, occupant: 2);
        // The slot's item exists in both forms; without region numbers it marks nothing, and such
        // a demand is refused.
        int slot = setup == "no marked region" ? h.Item(804) : h.Item(804, 0, 0, 1);
        switch (setup)
        {
            case "at war, nothing in return": case "no marked region": h.War(A, B); break;
            case "at war, B's vassal": h.War(A, B).Vassal(A, B); break;
            // Two occupations are marked against the two that B asks for.
            case "at war, B gives as many occupations": h.War(A, B).Region(5, B, occupant: B).Offer(-804, 0, 3, 4); break;
            // A also fights country 4, which by itself leads to a refusal two rows on; B being the
            // lord of the regions' owner outweighs it.
            case "at peace, the owner is B's vassal": h.Vassal(2, B).War(A, 4); break;
            // The owner is still B's vassal, but that claim does not count while A and B are at
            // war.
            case "at war, the owner is B's vassal": h.Vassal(2, B).War(A, B); break;
            case "at peace, A at war elsewhere": h.War(A, 4); break;
            // Regions 3 and 5 are A's own land held by B, so A gets two back for the two it gives
            // up.
            case "at peace, A at war elsewhere, B frees as many": h.War(A, 4).Region(5, A, occupant: B).Offer(805, 0, 3, 5); break;
        }
        Assert.Equal(expected, Ask(h, "occupationsAsk", slot));
    }

    [Theory]
    [InlineData("at war, nothing in return", "-")]
    [InlineData("no marked region", "-")]
    [InlineData("at war, B's vassal", "+")]
    [InlineData("at war, B gives a region", "+")]
    [InlineData("at peace, allied, B's region", "+")]
    [InlineData("at peace, B's region, 5000 gold", "+")]
    [InlineData("at peace, B's region, 4000 gold", "-")]
    [InlineData("at peace, a demand of a bigger lord of the owner", "+")]
    public void Demands_to_end_occupations(string setup, string expected)
    {
        // A occupies B's region 0 and region 1 of B's vassal 2
        var h = PairWorld.Holder(countries: 6).Size(A, 5).Size(B, 5).Region(0, B, occupant: A).Region(1, 2, occupant: A).Region(4, B);
        // Only the last row's name contains "lord"; it asks about region 1, which belongs to B's
        // vassal, and the others about B's own region 0.
        int slot = setup == "no marked region" ? h.Item(-805) : h.Item(-805, 0, setup.Contains("lord") ? 1 : 0);
        string mode = "asks";
        switch (setup)
        {
            case "at war, nothing in return": case "no marked region": h.War(A, B); break;
            case "at war, B's vassal": h.War(A, B).Vassal(A, B); break;
            case "at war, B gives a region": h.War(A, B).Offer(-800, 0, 4); break;
            case "at peace, allied, B's region": h.Ally(A, B); break;
            case "at peace, B's region, 5000 gold": h.Item(-801, 5000); break;
            // 5000 gold buys the region free in the row before, so the price lies above 4000 and
            // at most at 5000.
            case "at peace, B's region, 4000 gold": h.Item(-801, 4000); break;
            // B is 7 against 5 and speaks for its vassal, country 2, whose region is the one asked
            // for.
            case "at peace, a demand of a bigger lord of the owner": h.Vassal(2, B).Size(B, 7); mode = "requires"; break;
        }
        Assert.Equal(expected, Ask(h, "deoccupationsTransfer", slot, mode));
    }

    /// <summary>
    /// The rows walk down the share held by B. At 60 percent a bigger B or 75 percent occupied in
    /// total is enough, whatever allies A has. At 50 with 75 in total A must have no ally, vassal
    /// or lord. At 45 with 100 in total those no longer matter, but A may hold at most 5 foreign
    /// regions. At 44 it refuses, and so it does for NaN.
    /// </summary>
    [Theory]
    // occupied by B, occupied at all (percent), B 1.5 times bigger, allies, vassals, has a lord, regions A occupies
    [InlineData(60f, 0f, true, 0, 0, false, 0, true)]
    [InlineData(60f, 0f, false, 0, 0, false, 0, false)]
    [InlineData(60f, 75f, false, 3, 3, true, 9, true)]
    [InlineData(50f, 75f, false, 0, 0, false, 9, true)]
    [InlineData(50f, 75f, false, 1, 0, false, 0, false)]
    [InlineData(50f, 75f, false, 0, 1, false, 0, false)]
    [InlineData(50f, 75f, false, 0, 0, true, 0, false)]
    [InlineData(45f, 100f, false, 1, 1, true, 5, true)]
    [InlineData(45f, 100f, false, 1, 1, true, 6, false)]
    [InlineData(44f, 100f, false, 0, 0, false, 0, false)]
    [InlineData(float.NaN, float.NaN, true, 0, 0, false, 0, false)]
    public void Capitulation_test(float byB, float atAll, bool bigger, int allies, int vassals, bool lord, int iOccupied, bool expected)
    {
        var h = PairWorld.Holder();
        h.DL_A_ID = A;
        h.DL_B_ID = B;
        // The percentages are written straight into the profile, so a row can combine values that
        // no map would give, such as 60 percent held by B with 0 in total.
        h.DL_A_Is_OccupiedPercent_By_B = byB;
        h.DL_A_Is_OccupiedPercent_AtAll = atAll;
        h.DL_B_Is_Bigger_in_1_5 = bigger;
        h.Ctrs_Allies[A] = allies;
        h.Ctrs_Vassals[A] = vassals;
        // -1 means no lord; 3 is just some country other than A and B.
        h.Ctrs_Is_VassalOf[A] = lord ? 3 : -1;
        h.Ctrs_Regions_I_Occupied[A] = iOccupied;
        Assert.Equal(expected, h.DL_Country_Can_I_Accept_Capitulation());
    }

    [Fact]
    public void An_organization_offer_is_accepted_on_the_second_draw_with_35_chances_in_101()
    {
        var h = PairWorld.Holder();
        h._Random = new GameRandom(2024);
        // Two generators with the same seed give the same numbers, so the oracle can foretell each
        // answer as long as it draws exactly as often as the game does.
        var oracle = new GameRandom(2024);
        int accepted = 0;
        for (int i = 0; i < 400; i++)
        {
            // This result is not used, but the draw has to be made: without it the oracle would
            // fall one number behind and the answers would drift apart.
            oracle.Range(0, 200);
            // The draw gives 0 to 100; 66 to 100 are the 35 values that mean yes.
            string expected = oracle.Range(0, 101) < 66 ? "-" : "+";
            string answer = h.Country_OrganizationOffer_Do_Check_If_Can_Accept(20);
            Assert.Equal(expected, answer);
            if (answer == "+") accepted++;
        }
        // 400 * 35 / 101 is about 139, so the band guards against an oracle and a game that agree
        // on a wrong share.
        Assert.InRange(accepted, 100, 180);
    }

    [Theory]
    [InlineData("sandbox, current country's offer in the turn", "+")]
    [InlineData("sandbox, current country's offer while the turn loop runs", "-")]
    [InlineData("sandbox, answered from the event panel", "+")]
    [InlineData("sandbox off, answered from the event panel", "-")]
    [InlineData("sandbox, another country's offer", "-")]
    [InlineData("tutorial", "+")]
    public void The_sandbox_switch_and_the_tutorial_make_the_computer_accept(string setup, string expected)
    {
        // A owns nothing, so it could not pay the 5000 gold asked below; a yes has to come from
        // the sandbox or the tutorial.
        var h = PairWorld.Holder().Stocks(A, 0, 0, 0).Stocks(B, 10, 20, 30);
        int slot = h.Item(801, 5000);
        h.Item(802, 10);
        h.Item(803, 7000);
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = !setup.StartsWith("sandbox off", StringComparison.Ordinal);
        // Country 3 is neither side of the offer, so in that row B is not the current country and
        // the switch does not help it.
        h.Scene_Country_Currenting_ID = setup.Contains("another") ? 3 : B;
        // The row about the running turn loop has no case: it keeps the panels as the world made
        // them, and the refusal comes from that.
        switch (setup)
        {
            case "sandbox, current country's offer in the turn": h.TRN_P_Main!.SetActive(false); break;
            case "sandbox, answered from the event panel": case "sandbox off, answered from the event panel": h.EVE_P_Main!.SetActive(true); break;
            case "sandbox, another country's offer": h.TRN_P_Main!.SetActive(false); break;
            // The switch is turned off again, so the yes is owed to the tutorial flag alone.
            case "tutorial": h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = false; h.Game_Is_Tutorial = true; break;
        }

        Assert.Equal(expected, Ask(h, "goldAsk", slot));
        var stocksB = h._Data.Ctrs_Float_Variables[B];
        // On a yes B's stocks are raised to the amounts it asked for, but never lowered: 10
        // becomes 5000 and 30 becomes 7000, while 20 stays because only 10 was asked. On a no they
        // are left untouched.
        if (expected == "+") Assert.Equal([5000f, 20f, 7000f], stocksB.Take(3));
        else Assert.Equal([10f, 20f, 30f], stocksB.Take(3));
    }
}
