/*
 * Checks the words that describe a pair of countries and the changes
 * Country_OrganizationOffer_Do_Actualize makes to that pair. Setup turns a short text into
 * starting relations, and the tests then ask for a status or apply a word with the receiver before
 * the sender. Results are read from both countries' counters and pair records, and CheckCounters
 * follows many of the changes. The order matters where a rule depends on earlier state, such as an
 * enemy a side already had or a winner already named.
 */
using System.Globalization;
using static Sovereign.Game.Tests.Diplomacy.DiplomacyWorld;

namespace Sovereign.Game.Tests.Diplomacy;

public class StatusAndRelationTests
{
    /// <summary>
    /// The rows fix which word wins when several relations hold: lord or vassal before ally, ally
    /// before enemy, and enemy before trade. A pact or a pass alone still reads as neutral. The
    /// word tells what b is to a, so with 3 the vassal of 1 the pair (3, 1) gives "owner" and (1,
    /// 3) gives "vassal".
    /// </summary>
    [Theory]
    [InlineData("", -1, 2, "null")]
    [InlineData("", 2, -1, "null")]
    [InlineData("", 2, 2, "self")]
    [InlineData("vassal 3 of 1", 3, 1, "owner")]
    [InlineData("vassal 3 of 1", 1, 3, "vassal")]
    [InlineData("vassal 3 of 1, alliance 1 3", 1, 3, "vassal")]
    [InlineData("vassal 3 of 1, alliance 1 3", 3, 1, "owner")]
    [InlineData("alliance 1 2", 1, 2, "ally")]
    [InlineData("alliance 1 2, war 1 2", 2, 1, "ally")]
    [InlineData("war 1 2", 1, 2, "enemy")]
    [InlineData("war 1 2, trade 1 2", 1, 2, "enemy")]
    [InlineData("trade 1 2", 2, 1, "trade")]
    [InlineData("pact 1 2, pass 1 2", 1, 2, "neutral")]
    [InlineData("", 1, 2, "neutral")]
    public void Status_word_of_every_pair_kind(string relations, int a, int b, string word)
    {
        var h = Holder();
        Setup(h, relations);
        Assert.Equal(word, h.Countries_Do_Check_DiplomacyStatus_Between(a, b));
    }

    /// <summary>
    /// Peace means only that there is no war, so it holds for a pair without relations.
    /// "vassalaged" has a direction: it is true when b is the vassal of a. "enemy" is a word of the
    /// other method and gets "-" here even during a war, as does a negative country index.
    /// </summary>
    [Theory]
    [InlineData("war 1 2", "war", 1, 2, "+")]
    [InlineData("war 1 2", "peace", 1, 2, "-")]
    [InlineData("", "peace", 1, 2, "+")]
    [InlineData("alliance 1 2", "alliance", 2, 1, "+")]
    [InlineData("trade 1 2", "trade", 1, 2, "+")]
    [InlineData("pass 1 2", "pass", 1, 2, "+")]
    [InlineData("pact 1 2", "pact", 1, 2, "+")]
    [InlineData("", "pact", 1, 2, "-")]
    [InlineData("vassal 2 of 1", "vassalaged", 1, 2, "+")]
    [InlineData("vassal 2 of 1", "vassalaged", 2, 1, "-")]
    [InlineData("war 1 2", "enemy", 1, 2, "-")]
    [InlineData("war 1 2", "war", -1, 2, "-")]
    public void Status_test_answers_by_word(string relations, string word, int a, int b, string answer)
    {
        var h = Holder();
        Setup(h, relations);
        Assert.Equal(answer, h.Countries_Do_IfAre_In_DiplomaticStatus(a, b, word));
    }

    /// <summary>
    /// The last two rows of each difficulty stand on either side of its limit: a player's country
    /// can be attacked with fewer than 3, 7 or 1000 enemies at difficulty 0, 1 or 2, and at 3 not
    /// even with none. A computer's country has no such limit in the first row, with 50 enemies.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50, true)]
    [InlineData(true, 0, 2, true)]
    [InlineData(true, 0, 3, false)]
    [InlineData(true, 1, 6, true)]
    [InlineData(true, 1, 7, false)]
    [InlineData(true, 2, 999, true)]
    [InlineData(true, 2, 1000, false)]
    [InlineData(true, 3, 0, false)]
    public void A_players_country_can_be_attacked_only_below_the_enemy_limit_of_the_difficulty(bool player, int difficulty,
        int enemies, bool answer)
    {
        var h = Holder();
        h.Ctrs_isPlayer[1] = player;
        // The counter is written directly, without wars behind it, so CheckCounters would not fit
        // here.
        h.Ctrs_Enemies[1] = enemies;
        h.Scene_Difficulty_ID = difficulty;
        Assert.Equal(answer, h.Country_Do_Check_If_Can_Be_Attacked(1));
    }

    // word, the pair's state before, then the changes of (allies, trades, enemies) of each side and the news kind (0 none)
    [Theory]
    [InlineData("war", "", 0, 0, 1, 1)]
    [InlineData("war", "alliance 1 2, trade 1 2, pact 1 2, pass 1 2", -1, -1, 1, 1)]
    [InlineData("rebellion", "", 0, 0, 1, 110)]
    [InlineData("peace", "war 1 2", 0, 0, -1, -1)]
    [InlineData("alliance", "", 1, 0, 0, 10)]
    [InlineData("alliance break", "alliance 1 2", -1, 0, 0, -10)]
    [InlineData("trade", "", 0, 1, 0, 0)]
    [InlineData("trade break", "trade 1 2", 0, -1, 0, 0)]
    [InlineData("pass", "", 0, 0, 0, 0)]
    [InlineData("pass break", "pass 1 2", 0, 0, 0, 0)]
    [InlineData("separation", "war 1 2", 0, 0, 0, 0)]
    [InlineData("", "alliance 1 2", 0, 0, 0, 0)]
    [InlineData("war", "war 1 2", 0, 0, 0, 0)]
    [InlineData("peace", "", 0, 0, 0, 0)]
    [InlineData("alliance", "alliance 1 2", 0, 0, 0, 0)]
    [InlineData("trade break", "", 0, 0, 0, 0)]
    public void Each_relation_word_changes_exactly_its_counters_and_writes_its_news(string word, string before,
        int allies, int trades, int enemies, int news)
    {
        var h = Holder();
        Setup(h, before);
        // The starting counts are kept because Setup may already have raised them: breaking an
        // alliance is expected to give 1 - 1 = 0, not -1.
        int[] allies0 = [h.Ctrs_Allies[1], h.Ctrs_Allies[2]], trades0 = [h.Ctrs_Trades[1], h.Ctrs_Trades[2]];
        int[] enemies0 = [h.Ctrs_Enemies[1], h.Ctrs_Enemies[2]];
        int newsBefore = h.Scene_NumberOf_News_Active;

        // rebellion publishes its news even when none is asked for
        h.Country_OrganizationOffer_Do_Actualize(word != "rebellion", 1, 2, word);

        CheckCounters(h);
        foreach (int i in (int[])[0, 1])
        {
            Assert.Equal(allies0[i] + allies, h.Ctrs_Allies[1 + i]);
            Assert.Equal(trades0[i] + trades, h.Ctrs_Trades[1 + i]);
            Assert.Equal(enemies0[i] + enemies, h.Ctrs_Enemies[1 + i]);
        }
        Assert.Equal(0, h.Ctrs_Vassals[1] + h.Ctrs_Vassals[2]);
        // News was asked for in these rows too, so this shows that trade, passes and a word that
        // repeats the present state publish nothing.
        if (news == 0) Assert.Equal(newsBefore, h.Scene_NumberOf_News_Active);
        else
        {
            Assert.Equal(newsBefore + 1, h.Scene_NumberOf_News_Active);
            // New news goes to index 0, with the sender 2 as side A and the receiver 1 as side B.
            Assert.Equal((news, 2, 1), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0]));
        }
    }

    [Fact]
    public void War_stamps_the_pair_and_takes_the_senders_reason_while_the_receiver_has_none()
    {
        var h = Holder();
        h.Scene_Turn_ID = 30;
        h.Ctrs_TurnsIn_WarPeace[1] = h.Ctrs_TurnsIn_WarPeace[2] = 9;
        h.Game_LastWar = 5;
        // This earlier war gives the sender an enemy before the tested one starts, which is why
        // its turn count of 9 survives below while the receiver's drops to 0.
        Relate(h, "war", 2, 4);
        h.CRN_P_DIO_M2_SendingOffer_WarReason_ID = 2;
        h.CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = 4;
        h.Country_OrganizationOffer_Do_Actualize(true, 1, 2, "war");

        var r = h.Ctrs_Classes[1]!;
        var s = h.Ctrs_Classes[2]!;
        Assert.Equal((2, 4), (s.Octrs_MyWarReason_ID[1], s.Octrs_MyWarReason_Int_0[1]));
        Assert.Equal(0, r.Octrs_MyWarReason_ID[2]);
        // Both records of the pair name the sender 2 as the one that began the war, whichever side
        // is read.
        Assert.Equal((2, 2), (r.Octrs_Data_War_Initsiator[2], s.Octrs_Data_War_Initsiator[1]));
        Assert.Equal((30, 30), (r.Octrs_WarPeace_ChangedTurn_ID[2], s.Octrs_WarPeace_ChangedTurn_ID[1]));
        Assert.Equal((2, 2), (s.Octrs_Data_War_NumOfRegions_AtStart[1], r.Octrs_Data_War_NumOfRegions_AtStart[2]));
        // only the side that had no enemy starts counting its turns of war anew
        Assert.Equal((0, 9), (h.Ctrs_TurnsIn_WarPeace[1], h.Ctrs_TurnsIn_WarPeace[2]));
        Assert.Equal(0, h.Game_LastWar);

        h.Country_OrganizationOffer_Do_Actualize(false, 1, 2, "peace");
        // Peace clears the reason to 0 and its argument to -1, so a later war does not inherit
        // them.
        Assert.Equal((0, -1), (s.Octrs_MyWarReason_ID[1], s.Octrs_MyWarReason_Int_0[1]));
        Assert.Equal(0, h.Ctrs_TurnsIn_WarPeace[1]);
        CheckCounters(h);
    }

    /// <summary>
    /// Country 1 is the lord and 3 the vassal in both rows; only who declares the war changes, and
    /// the outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    public void War_between_a_lord_and_its_vassal_frees_the_vassal_and_ends_their_alliance(int receiver, int sender)
    {
        var h = Holder();
        Relate(h, "vassal", 1, 3);
        Relate(h, "alliance", 1, 3);
        h.Country_OrganizationOffer_Do_Actualize(false, receiver, sender, "war");

        CheckCounters(h);
        Assert.Equal(-1, h.Ctrs_Is_VassalOf[3]);
        Assert.Equal(0, h.Ctrs_Vassals[1]);
        Assert.Equal((0, 0), (h.Ctrs_Allies[1], h.Ctrs_Allies[3]));
        // The turn is stamped on the former vassal's record, not on the lord's.
        Assert.Equal(h.Scene_Turn_ID, h.Ctrs_Classes[3]!.Ctr_TurnOf_Vassalage);
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, -1)]
    public void Peace_makes_the_sender_the_winner_before_the_receiver(bool senderQualifies, bool receiverQualifies, int winner)
    {
        var h = Holder();
        Relate(h, "war", 1, 2);
        h.Scene_Regions_For_Victory = 2;
        // A war left over with a third country keeps a side from winning. With both sides free the
        // sender 2 wins; with the sender still fighting 4 the receiver 1 does; with both still
        // fighting nobody does and the winner stays -1.
        if (!senderQualifies) Relate(h, "war", 2, 4);
        if (!receiverQualifies) Relate(h, "war", 1, 3);
        h.Country_OrganizationOffer_Do_Actualize(false, 1, 2, "peace");
        Assert.Equal(winner, h.Scene_Winner_ID);
        Assert.Equal(winner >= 0 ? '-' : '*', h.Scene_Game_Params[0]);
    }

    [Fact]
    public void Peace_changes_no_winner_once_there_is_one_and_annuls_the_opponent_that_was_chosen()
    {
        var h = Holder();
        Relate(h, "war", 1, 2);
        // With a threshold this low, only the winner already set below keeps the peace from naming
        // a new one.
        h.Scene_Regions_For_Victory = 1;
        h.Scene_Winner_ID = 4;
        // Country 1 had chosen the very country it makes peace with, so its choice falls back to
        // -1; country 2 had chosen 3, which this peace does not concern.
        h.Ctrs_ID_Of_Opponent[1] = 2;
        h.Ctrs_ID_Of_Opponent[2] = 3;
        h.Country_OrganizationOffer_Do_Actualize(false, 1, 2, "peace");
        Assert.Equal(4, h.Scene_Winner_ID);
        Assert.Equal((-1, 3), (h.Ctrs_ID_Of_Opponent[1], h.Ctrs_ID_Of_Opponent[2]));
    }

    [Fact]
    public void Trade_and_its_break_in_one_turn_leave_the_count_and_stamp_the_turn()
    {
        var h = Holder();
        h.Country_OrganizationOffer_Do_Actualize(false, 1, 2, "trade");
        // The break is applied in the same turn as the start, so the turn stamp of the trade must
        // not block it.
        h.Country_OrganizationOffer_Do_Actualize(false, 1, 2, "trade break");
        Assert.Equal((0, 0), (h.Ctrs_Trades[1], h.Ctrs_Trades[2]));
        Assert.Equal(h.Scene_Turn_ID, h.Ctrs_Classes[2]!.Octrs_Trade_ChangedTurn_ID[1]);
        CheckCounters(h);
    }

    /// <summary>
    /// Applies relations from left to right, as in "vassal 3 of 1, war 1 2". An empty text yields
    /// no parts and changes nothing. Words must be parted by single spaces, because a double one
    /// would shift the numbers and make int.Parse throw.
    /// </summary>
    internal static void Setup(GamePlayScr h, string relations)
    {
        foreach (var part in relations.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var w = part.Split(' ');
            // The text names the vassal first but Relate takes the lord first, so "vassal 3 of 1"
            // becomes Relate(h, "vassal", 1, 3).
            if (w[0] == "vassal") Relate(h, "vassal", int.Parse(w[3], CultureInfo.InvariantCulture), int.Parse(w[1], CultureInfo.InvariantCulture));
            else Relate(h, w[0], int.Parse(w[1], CultureInfo.InvariantCulture), int.Parse(w[2], CultureInfo.InvariantCulture));
        }
    }
}
