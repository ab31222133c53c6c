/*
 * Pins down the rules of the 32-slot news feed: where a new item goes, how older ones shift and
 * expire, how votes are counted, and how a side's name and flag are found. A test builds a
 * four-country world with SmallWorld.Holder, drives the News_Do_ methods and reads the parallel
 * News_ arrays, where one index is one item, index 0 is the newest, and a News_ID of 0 marks an
 * empty slot. An add can shift the feed, so slot numbers hold only until the next News_Do_Add.
 */
using Sovereign.Engine.Rendering;

namespace Sovereign.Game.Tests.EventsAndNews;

public class NewsFeedTests
{
    /// <summary>Publishes a war of country a on country b; the item's data string names it for the checks.</summary>
    private static void War(GamePlayScr h, int a, int b, string tag)
    {
        h.News_Do_Add(1, a, b, 'c', 'c');
        // Written after the add, when slot 0 is the new item's. Set earlier, the tag would land on
        // the previous item and move down with it.
        h.News_DataString[0] = tag;
    }

    [Fact]
    public void An_item_takes_slot_0_and_shifts_the_feed_only_when_slot_0_is_taken()
    {
        var h = SmallWorld.Holder();
        h.Scene_Turn_ID = 3;
        War(h, 0, 1, "first");
        Assert.Equal((1, 3, 0, 1, 'c', 'c', '+', '+'), (h.News_ID[0], h.News_Turn[0], h.News_Side_A[0], h.News_Side_B[0],
            h.News_Is_A_CountryOrOrganization[0], h.News_Is_B_CountryOrOrganization[0], h.News_Is_A_alive[0], h.News_Is_B_alive[0]));
        Assert.Equal("****", h.News_Votes_Str[0]);
        Assert.Equal(0, h.News_ID[1]);

        h.News_Do_Add(2, 1, 5, 'c', 'o');
        Assert.Equal([2, 1, 0], h.News_ID[..3]);
        Assert.Equal("first", h.News_DataString[1]);

        // Removing slot 0 leaves a hole (id 0) and does not pull slot 1 up, so the next add fills
        // it without a shift: the ids go [2, 1, 0], [0, 1, 0], [-1, 1, 0] and the count 2, 1, 2.
        h.News_Do_Remove(0);
        h.News_Do_Add(-1, 2, 3, 'c', 'c');
        Assert.Equal([-1, 1, 0], h.News_ID[..3]);
        Assert.Equal(2, h.Scene_NumberOf_News_Active);
    }

    [Fact]
    public void The_33rd_item_pushes_out_the_oldest()
    {
        var h = SmallWorld.Holder();
        for (int i = 0; i < 32; i++) War(h, 0, 1, "item " + i);
        Assert.Equal(32, h.Scene_NumberOf_News_Active);
        Assert.Equal("item 0", h.News_DataString[31]);

        War(h, 0, 1, "item 32");
        Assert.Equal(32, h.Scene_NumberOf_News_Active);
        Assert.Equal(Enumerable.Range(0, 32).Select(n => "item " + (32 - n)), h.News_DataString);

        // an emptied last slot is dropped without lowering the count again
        h.News_Do_Remove(31);
        Assert.Equal(31, h.Scene_NumberOf_News_Active);
        // Slot 31, which held item 1, is empty now, but slot 0 is taken, so the add still shifts:
        // item 2 moves from slot 30 into 31 and the count rises from 31 to 32.
        War(h, 0, 1, "item 33");
        Assert.Equal(32, h.Scene_NumberOf_News_Active);
        Assert.Equal("item 2", h.News_DataString[31]);
    }

    [Fact]
    public void A_shift_moves_every_field_but_the_title_index()
    {
        var h = SmallWorld.Holder();
        h.Scene_Turn_ID = 6;
        h.News_Do_Add(110, 2, 3, 'c', 'c');
        h.News_Do_Vote(0, 1, '+');
        h.News_Do_Freeze_Sides('c', 3, 13, "Old C3");
        // Different title indexes in slots 0 and 1 show that the shift skips this array: slot 1
        // must still read 7 afterwards, not 4, while the description index 9 does move.
        h.News_Text_Title[0] = 4;
        h.News_Text_Title[1] = 7;
        h.News_Text_Description[0] = 9;

        h.News_Do_Move_All_Down();

        Assert.Equal((110, 6, 2, 13, '+', '-', "Old C3", "*+**", 1, 0, 9, 7),
            (h.News_ID[1], h.News_Turn[1], h.News_Side_A[1], h.News_Side_B[1], h.News_Is_A_alive[1], h.News_Is_B_alive[1],
             h.News_B_LastName[1], h.News_Votes_Str[1], h.News_Votes_Up[1], h.News_Votes_Down[1],
             h.News_Text_Description[1], h.News_Text_Title[1]));
        Assert.Equal(110, h.News_ID[0]);   // slot 0 keeps its item until it is overwritten
    }

    [Fact]
    public void Items_expire_four_turns_later_and_empty_slots_never_lower_the_count()
    {
        var h = SmallWorld.Holder();
        h.Scene_Turn_ID = 7;
        War(h, 0, 1, "turn 7");
        h.Scene_Turn_ID = 8;
        War(h, 1, 2, "turn 8");

        h.News_Do_Remove_Expired(4);     // the 30 empty slots of turn 0 are due, and are no items
        // An item is due once its turn plus 4 is reached: turn 7 goes at 11 and turn 8 at 12, so
        // turn 10 removes neither.
        h.News_Do_Remove_Expired(10);
        Assert.Equal([1, 1], h.News_ID[..2]);
        Assert.Equal(2, h.Scene_NumberOf_News_Active);

        h.News_Do_Remove_Expired(11);
        Assert.Equal([1, 0], h.News_ID[..2]);
        Assert.Equal(1, h.Scene_NumberOf_News_Active);

        h.News_Do_Remove(1);
        h.News_Do_Remove(99);
        h.News_Do_Remove(-1);
        Assert.Equal(1, h.Scene_NumberOf_News_Active);
        h.News_Do_Remove_Expired(12);
        Assert.Equal(0, h.Scene_NumberOf_News_Active);
    }

    /// <summary>
    /// A new vote takes back what the voter's old mark added and then counts '+' up or '-' down;
    /// the other marks tried here are stored but count for nothing. So "-+i" goes (0, 1), (1, 0),
    /// (0, 0), and "-x" ends at (0, 0) with 'x' kept in the string.
    /// </summary>
    [Theory]
    [InlineData("+", 1, 0)]
    [InlineData("+-", 0, 1)]
    [InlineData("++", 1, 0)]
    [InlineData("--", 0, 1)]
    [InlineData("-+i", 0, 0)]
    [InlineData("+*", 0, 0)]
    [InlineData("i+", 1, 0)]
    [InlineData("-x", 0, 0)]
    public void A_voter_is_counted_once_by_its_last_vote(string votes, int up, int down)
    {
        var h = SmallWorld.Holder();
        War(h, 0, 1, "");
        foreach (char v in votes) h.News_Do_Vote(0, 2, v);
        Assert.Equal((up, down), (h.News_Votes_Up[0], h.News_Votes_Down[0]));
        Assert.Equal(votes[^1], h.News_Votes_Str[0]![2]);
    }

    [Fact]
    public void Votes_of_several_countries_add_up_and_stray_votes_are_ignored()
    {
        var h = SmallWorld.Holder();
        War(h, 0, 1, "");
        h.News_Do_Vote(0, 0, '+');
        h.News_Do_Vote(0, 1, '-');
        h.News_Do_Vote(0, 2, '+');
        h.News_Do_Vote(0, 3, 'i');
        h.News_Do_Vote(0, 4, '+');     // no such country slot
        h.News_Do_Vote(0, -1, '+');
        h.News_Do_Vote(32, 0, '-');    // no such news slot
        // One character per country, in country order: the two '+' give 2 up, the '-' gives 1
        // down, and 'i' counts for neither.
        Assert.Equal("+-+i", h.News_Votes_Str[0]);
        Assert.Equal((2, 1), (h.News_Votes_Up[0], h.News_Votes_Down[0]));
    }

    [Fact]
    public void Names_and_flags_of_live_sides_are_current_and_of_ceased_sides_frozen()
    {
        var h = SmallWorld.Holder();
        var flags = Enumerable.Range(0, 40).Select(i => new Sprite(null, new RectF(0, 0, 1, 1), "f" + i)).ToArray();
        h.G_Flags_Countries_All = flags;
        h.G_Flag_White = new Sprite(null, new RectF(0, 0, 1, 1), "white");
        h.Org_Classes[5] = new Organization { Org_Name = "League", Org_ID_Of_Flag = 30 };
        h.News_Do_Add(2, 1, 5, 'c', 'o');
        War(h, 2, 3, "");

        // The first letter of the word picks the kind, 'c' for a country or 'o' for an
        // organization, and the second picks side a or b. The War call moved the organization's
        // item to slot 1.
        Assert.Equal(("C2", "C3", "f12"), (h.News_Do_Return_Name_Of_CountryOrOrganizzation(0, "ca"),
            h.News_Do_Return_Name_Of_CountryOrOrganizzation(0, "cb"), h.News_Do_Return_Flag_Of_CountryOrOrganizzation(0, "ca")?.Name));
        Assert.Equal(("League", "f30"), (h.News_Do_Return_Name_Of_CountryOrOrganizzation(1, "ob"),
            h.News_Do_Return_Flag_Of_CountryOrOrganizzation(1, "ob")?.Name));

        // country 3 ceases, its slot is reused by a new country with another name and flag
        h.News_Do_Freeze_Sides('c', 3, h.Ctrs_ID_Of_Flag[3], h.Country_Do_Return_Name(3));
        h._Data.Ctrs_String_Variables[3][1] = "New Republic";
        h.Ctrs_ID_Of_Flag[3] = 39;
        // A frozen side no longer follows country 3: its side field now holds flag id 13 instead
        // of the country id, and the name is the stored last name, so neither the rename nor flag
        // 39 shows.
        Assert.Equal(("C3", "f13", '-'), (h.News_Do_Return_Name_Of_CountryOrOrganizzation(0, "cb"),
            h.News_Do_Return_Flag_Of_CountryOrOrganizzation(0, "cb")?.Name, h.News_Is_B_alive[0]));
        Assert.Equal("C2", h.News_Do_Return_Name_Of_CountryOrOrganizzation(0, "ca"));

        // the organization ceases with a negative flag: the white flag
        h.News_Do_Freeze_Sides('o', 5, -1, "League");
        h.Org_Classes[5] = new Organization { Org_Name = "Pact", Org_ID_Of_Flag = 31 };
        Assert.Equal(("League", "white"), (h.News_Do_Return_Name_Of_CountryOrOrganizzation(1, "ob"),
            h.News_Do_Return_Flag_Of_CountryOrOrganizzation(1, "ob")?.Name));
        Assert.Equal("C1", h.News_Do_Return_Name_Of_CountryOrOrganizzation(1, "ca"));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "xa")]
    [InlineData(0, "cc")]
    [InlineData(0, "cab")]
    [InlineData(-1, "ca")]
    [InlineData(32, "ca")]
    public void Other_words_or_slots_give_no_name_and_the_white_flag(int slot, string words)
    {
        var h = SmallWorld.Holder();
        h.G_Flag_White = new Sprite(null, new RectF(0, 0, 1, 1), "white");
        War(h, 0, 1, "");
        Assert.Equal("", h.News_Do_Return_Name_Of_CountryOrOrganizzation(slot, words));
        Assert.Equal("white", h.News_Do_Return_Flag_Of_CountryOrOrganizzation(slot, words)?.Name);
    }

    [Fact]
    public void Freezing_touches_only_live_sides_of_that_kind_and_id()
    {
        var h = SmallWorld.Holder();
        h.News_Do_Add(1, 2, 1, 'c', 'c');
        h.News_Do_Add(112, 2, 2, 'c', 'c');     // a change of course: side A already frozen with the old face
        // These edits go to slot 0, where the item stands now. Two more adds carry it to slot 2,
        // where the check finds 7 and "Old C2" untouched, because side A is already '-'.
        h.News_Is_A_alive[0] = '-';
        h.News_Side_A[0] = 7;
        h.News_A_LastName[0] = "Old C2";
        h.News_Do_Add(2, 2, 2, 'c', 'o');       // country 2 founds organization 2
        h.News_Do_Add(1, 0, 2, 'c', 'c');
        // Slot 3 holds the first item added. Its side A still reads 2 after the removal, so a
        // freeze that ignored the empty id would turn it into 12.
        h.News_Do_Remove(3);

        h.News_Do_Freeze_Sides('c', 2, 12, "C2");

        Assert.Equal((0, '+', 12, '-', "C2"), (h.News_Side_A[0], h.News_Is_A_alive[0], h.News_Side_B[0], h.News_Is_B_alive[0], h.News_B_LastName[0]));
        // Side B is organization 2, which shares its number with country 2 but not its kind, so it
        // stays live.
        Assert.Equal((12, '-', 2, '+'), (h.News_Side_A[1], h.News_Is_A_alive[1], h.News_Side_B[1], h.News_Is_B_alive[1]));
        Assert.Equal((7, "Old C2", 12, "C2"), (h.News_Side_A[2], h.News_A_LastName[2], h.News_Side_B[2], h.News_B_LastName[2]));
        Assert.Equal((2, '+'), (h.News_Side_A[3], h.News_Is_A_alive[3]));    // an emptied slot is no item
    }
}
