/*
 * Checks research from start to completion: prerequisites, payment, slots, countdown and the
 * computer's own choice of studies. A study lives in two places that must agree: a mark in the
 * technology line, '-' for open, '*' for running and '+' for researched, and a slot of turns, line
 * and level among the country's integer cells. Starting writes both, the countdown once a turn
 * turns '*' into '+' and frees the slot, and cancelling puts '-' back. Two studies may run at
 * once, or three under ideology 4. Levels are written as (line, level), counted from 0.
 */
using static Sovereign.Game.Tests.Economy.EconomyWorld;

namespace Sovereign.Game.Tests.Economy;

public class TechnologyTests
{
    private const int A = 0;

    private static string Line(GamePlayScr g, int line) => g._Data.Ctrs_Technologies_Tree[A][line];

    /// <summary>The three research slots as (turns left, line, level).</summary>
    private static (int, int, int)[] Slots(GamePlayScr g)
    {
        var cells = g._Data.Ctrs_Int_Variables[A];
        return GamePlayScr.Research_Slots_Cells.Select(s => (cells[s.Turns], cells[s.Line], cells[s.Level])).ToArray();
    }

    /// <summary>
    /// A slot is free because its line is -1, not because of its turns, which keep falling below 0
    /// while it is empty.
    /// </summary>
    private static readonly (int, int, int) Free = (0, -1, -1);

    [Theory]
    [InlineData(0, 0, -1, -1)]
    [InlineData(5, 1, 5, 0)]
    [InlineData(5, 2, 5, 1)]
    [InlineData(11, 0, -1, -1)]
    [InlineData(11, 1, 11, 0)]
    [InlineData(11, 2, 11, 1)]
    [InlineData(12, 0, 11, 1)]
    [InlineData(12, 1, 12, 0)]
    [InlineData(12, 2, -1, -1)]
    [InlineData(13, 0, 12, 0)]
    [InlineData(13, 1, 13, 0)]
    [InlineData(13, 2, -1, -1)]
    [InlineData(15, 2, 15, 1)]
    public void A_level_is_blocked_until_its_prerequisite_is_researched(int line, int level, int needsLine, int needsLevel)
    {
        // A level usually needs the one before it in its line; (12, 0) needs (11, 1) and (13, 0)
        // needs (12, 0), while (12, 2) and (13, 2) need nothing. A needsLine of -1 marks such a
        // row.
        var g = Make(countries: 1, land: 1, sea: 0);
        if (needsLine < 0)
        {
            Assert.False(g.Country_Do_Check_IfTechnology_IsBlocked(A, line, level));
            return;
        }
        Assert.True(g.Country_Do_Check_IfTechnology_IsBlocked(A, line, level));
        // A prerequisite that is still being studied does not unblock the level.
        g.Technology_Do_Set_State(A, needsLine, needsLevel, '*');
        Assert.True(g.Country_Do_Check_IfTechnology_IsBlocked(A, line, level));
        g.Technology_Do_Set_State(A, needsLine, needsLevel, '+');
        Assert.False(g.Country_Do_Check_IfTechnology_IsBlocked(A, line, level));
    }

    [Theory]
    [InlineData("---", 0)]
    [InlineData("+--", 1)]
    [InlineData("++-", 2)]
    [InlineData("+++", 3)]
    [InlineData("-+-", 2)]
    [InlineData("--+", 3)]
    [InlineData("**-", 0)]
    [InlineData("+", 1)]
    [InlineData(null, 0)]
    public void Researched_levels_of_a_line_count_from_the_highest(string? line, int levels)
    {
        // The highest '+' decides, even with gaps below it: "-+-" counts as 2. Running levels do
        // not count, and a short or null line is read without failing.
        var g = Make(countries: 1, land: 1, sea: 0);
        g._Data.Ctrs_Technologies_Tree[A][7] = line!;
        Assert.Equal(levels, g.Country_Do_Return_Technology_Level(A, 7));
    }

    [Fact]
    public void The_computer_climbs_the_troop_lines_one_study_at_a_time_and_pays_nothing()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        EconomyWorld.Researched(g, A, 11, 1);
        Stocks(g, A)[0] = 50;

        // One call starts one study at most.
        g.Country_Do_ResearchTechnologies(A);
        Assert.Equal("+*-", Line(g, 11));
        Assert.Equal([(2, 11, 1), Free, Free], Slots(g));

        g.Country_Do_ResearchTechnologies(A);            // everything else waits for (11, 1)
        Assert.Equal([(2, 11, 1), Free, Free], Slots(g));

        g.Country_Do_Research_CountDown(A);
        // Returns the number of studies completed in this turn; the 2 turns of (11, 1) end on the
        // second call.
        Assert.Equal(1, g.Country_Do_Research_CountDown(A));
        Assert.Equal("++-", Line(g, 11));

        // Completing (11, 1) opens both (12, 0) and (11, 2). The first call takes (12, 0), the
        // second (11, 2), and the third finds no slot allowed.
        g.Country_Do_ResearchTechnologies(A);
        g.Country_Do_ResearchTechnologies(A);
        g.Country_Do_ResearchTechnologies(A);            // two studies at most
        Assert.Equal("*--", Line(g, 12));
        Assert.Equal("++*", Line(g, 11));
        // The third slot shows -2 because it stood empty through two countdowns; the reused first
        // slot starts afresh at 3.
        Assert.Equal([(3, 12, 0), (3, 11, 2), (-2, -1, -1)], Slots(g));
        Assert.Equal(50, Stocks(g, A)[0]);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    [InlineData(3, false)]
    public void Only_ideology_4_runs_a_third_study(int ideology, bool third)
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        g.Ctrs_ID_Of_SubIdeology[A] = ideology;
        g.Country_Do_ResearchTechnologies(A);
        // Marking the level by hand opens (12, 0) and (11, 2) while the slot stays occupied. So
        // the second call starts (12, 0), and (11, 2) is left to test whether a third study may
        // run.
        EconomyWorld.Researched(g, A, 11, 2);                  // (11, 1) stays in its slot, though researched
        g.Country_Do_ResearchTechnologies(A);
        Assert.Equal(2, g.Country_Do_Check_HowMany_Researches_Running(A));

        g.Country_Do_ResearchTechnologies(A);

        Assert.Equal(third ? 3 : 2, g.Country_Do_Check_HowMany_Researches_Running(A));
        Assert.Equal(third ? '*' : '-', Line(g, 11)[2]);
    }

    [Fact]
    public void A_study_takes_the_first_free_slot()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        // Cells 15 to 17 are the turns, line and level of the first slot. The mark in the tree is
        // set as well, to keep the two records in agreement.
        var cells = g._Data.Ctrs_Int_Variables[A];
        (cells[15], cells[16], cells[17]) = (3, 4, 0);       // slot 1 busy
        g.Technology_Do_Set_State(A, 4, 0, '*');

        g.Country_Do_ResearchTechnologies(A);

        Assert.Equal([(3, 4, 0), (2, 11, 1), Free], Slots(g));
    }

    [Fact]
    public void Levels_being_researched_or_researched_are_never_started_again()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        for (int line = 11; line <= 13; line++) EconomyWorld.Researched(g, A, line, 3);
        // Set after the loop, which would otherwise overwrite it with '+'. No slot is filled, and
        // the running count of 0 below shows that it goes by slots and not by marks.
        g.Technology_Do_Set_State(A, 13, 1, '*');

        g.Country_Do_ResearchTechnologies(A);

        Assert.Equal(0, g.Country_Do_Check_HowMany_Researches_Running(A));
        Assert.Equal(ResearchStart.NotAvailable, g.Country_Do_Start_Research(A, 13, 1, true));
        Assert.Equal(ResearchStart.NotAvailable, g.Country_Do_Start_Research(A, 11, 0, true));
    }

    [Fact]
    public void A_players_study_is_paid_counts_down_and_completes()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        Stocks(g, A)[0] = 10_000;

        // Level (5, 0) costs 2000 gold, taken at the start, and lasts 4 turns.
        Assert.Equal(ResearchStart.Started, g.Country_Do_Start_Research(A, 5, 0, true));
        Assert.Equal(8_000, Stocks(g, A)[0]);
        Assert.Equal("*--", Line(g, 5));
        Assert.Equal([(4, 5, 0), Free, Free], Slots(g));

        // Three countdowns bring 4 down to 1 without completing anything; the fourth completes the
        // study and resets the slot to 0 turns.
        for (int turn = 1; turn < 4; turn++) Assert.Equal(0, g.Country_Do_Research_CountDown(A));
        Assert.Equal([(1, 5, 0), (-3, -1, -1), (-3, -1, -1)], Slots(g));   // empty slots count on, never complete
        Assert.Equal(1, g.Country_Do_Research_CountDown(A));
        Assert.Equal("+--", Line(g, 5));
        Assert.Equal([(0, -1, -1), (-4, -1, -1), (-4, -1, -1)], Slots(g));
        Assert.Equal(1, g.Country_Do_Return_Technology_Level(A, 5));
    }

    [Fact]
    public void A_refused_study_pays_nothing_and_takes_no_slot()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        // One gold short of the price of 2000.
        Stocks(g, A)[0] = 1_999;

        Assert.Equal(ResearchStart.NotEnoughGold, g.Country_Do_Start_Research(A, 5, 0, true));
        Assert.Equal(ResearchStart.Blocked, g.Country_Do_Start_Research(A, 5, 1, true));
        Assert.Equal(ResearchStart.Blocked, g.Country_Do_Start_Research(A, 13, 0, true));
        Assert.Equal(ResearchStart.NotAvailable, g.Country_Do_Start_Research(A, 5, 3, true));
        Assert.Equal(ResearchStart.NotAvailable, g.Country_Do_Start_Research(A, 16, 0, true));

        Assert.Equal(1_999, Stocks(g, A)[0]);
        Assert.Equal("---", Line(g, 5));
        Assert.Equal("---", Line(g, 13));
        Assert.Equal([Free, Free, Free], Slots(g));
    }

    [Fact]
    public void Without_payment_a_study_starts_for_free_and_a_full_country_is_refused()
    {
        var g = Make(countries: 1, land: 1, sea: 0);

        Assert.Equal(ResearchStart.Started, g.Country_Do_Start_Research(A, 2, 0, false));
        Assert.Equal(ResearchStart.Started, g.Country_Do_Start_Research(A, 3, 0, false));
        Assert.Equal(ResearchStart.NoFreeSlot, g.Country_Do_Start_Research(A, 4, 0, false));
        // The limit is read at each start, so changing the ideology opens the third slot
        // immediately.
        g.Ctrs_ID_Of_SubIdeology[A] = 4;
        Assert.Equal(ResearchStart.Started, g.Country_Do_Start_Research(A, 4, 0, false));
        Assert.Equal(ResearchStart.NoFreeSlot, g.Country_Do_Start_Research(A, 7, 0, false));

        // The stock was 0 from the beginning; a start with payment switched off neither checks nor
        // charges it.
        Assert.Equal(0, Stocks(g, A)[0]);
        Assert.Equal([(3, 2, 0), (4, 3, 0), (4, 4, 0)], Slots(g));
    }

    [Theory]
    [InlineData(12, 2)]     // no catalogue entry
    [InlineData(0, 0)]
    [InlineData(11, 0)]
    public void A_level_of_no_turns_is_researched_at_once_for_nothing(int line, int level)
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        Stocks(g, A)[0] = 100;

        // With no turns to wait, the mark goes straight to '+' without using a slot or gold, even
        // though payment is asked for.
        Assert.Equal(ResearchStart.ResearchedAtOnce, g.Country_Do_Start_Research(A, line, level, true));

        Assert.Equal('+', Line(g, line)[level]);
        Assert.Equal(100, Stocks(g, A)[0]);
        Assert.Equal([Free, Free, Free], Slots(g));
    }

    [Fact]
    public void Cancelling_frees_the_slot_at_once_without_a_refund()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        Stocks(g, A)[0] = 10_000;
        g.Country_Do_Start_Research(A, 8, 0, true);
        g.Country_Do_Start_Research(A, 9, 0, true);

        // The first slot is emptied and the second study stays where it is; slots are not moved
        // up. The 2000 and 5000 already paid are not returned.
        Assert.True(g.Country_Do_Cancel_Research(A, 8, 0));

        Assert.Equal("---", Line(g, 8));
        Assert.Equal([Free, (5, 9, 0), Free], Slots(g));
        Assert.Equal(10_000 - 2_000 - 5_000, Stocks(g, A)[0]);
        // Nothing is running for either level now, one cancelled and one never started, so
        // cancelling reports false.
        Assert.False(g.Country_Do_Cancel_Research(A, 8, 0));
        Assert.False(g.Country_Do_Cancel_Research(A, 10, 0));
        Assert.Equal(ResearchStart.Started, g.Country_Do_Start_Research(A, 8, 0, false));
        Assert.Equal([(2, 8, 0), (5, 9, 0), Free], Slots(g));
    }

    [Fact]
    public void A_slot_stored_at_0_turns_completes_instead_of_sticking()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        // A study already at 0 falls to -1 and still has to complete, so completion cannot depend
        // on hitting exactly 0.
        var cells = g._Data.Ctrs_Int_Variables[A];
        (cells[15], cells[16], cells[17]) = (0, 11, 0);
        (cells[37], cells[38], cells[39]) = (2, 99, 1);         // a damaged line is dropped
        g.Technology_Do_Set_State(A, 11, 0, '*');

        // The damaged third slot goes from 2 to 1 here and reaches 0 on the next call, where it is
        // cleared without being counted as completed.
        Assert.Equal(1, g.Country_Do_Research_CountDown(A));
        Assert.Equal("+--", Line(g, 11));
        Assert.Equal(0, g.Country_Do_Research_CountDown(A));
        // The first slot was reset to 0 on completion and then fell to -1 with the second
        // countdown; the never used one is at -2.
        Assert.Equal([(-1, -1, -1), (-2, -1, -1), (0, -1, -1)], Slots(g));
    }

    [Fact]
    public void A_country_without_stored_rows_gets_them_when_it_studies()
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        g._Data.Ctrs_Int_Variables[A] = null!;
        g._Data.Ctrs_Technologies_Tree[A] = null!;

        // Reading must cope with missing rows: they count as no study running, and (11, 0) has no
        // prerequisite to look up.
        Assert.Equal(0, g.Country_Do_Check_HowMany_Researches_Running(A));
        Assert.False(g.Country_Do_Check_IfTechnology_IsBlocked(A, 11, 0));
        g.Country_Do_ResearchTechnologies(A);

        // Starting a study creates both rows, the integer cells at their full length of 64 with
        // the other slots free. On an empty tree the computer's first study is (11, 1).
        Assert.Equal(64, g._Data.Ctrs_Int_Variables[A].Length);
        Assert.Equal([(2, 11, 1), Free, Free], Slots(g));
        Assert.Equal("-*-", Line(g, 11));
        Assert.Equal(0, g.Country_Do_Research_CountDown(A));
    }
}
