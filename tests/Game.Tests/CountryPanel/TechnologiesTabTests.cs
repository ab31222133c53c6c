/*
 * Plays the technology tree as a user would: Tree opens the panel on government tab 2 with known
 * gold, price and duration, Tap selects a technology, and one research key then starts or cancels
 * it according to its state. Results are read from the technology's state character ('-' not
 * researched, '*' running, '+' researched), the gold stock, the count of running studies and the
 * card's texts. Turns pass by calling the country's upkeep directly. Where a test changes states
 * without the keys, it sends a refresh to the panel before looking at it.
 */
using static Sovereign.Game.Tests.CountryPanel.CountryPanelHolder;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The Technologies tab through its keys: the card's faces, the research started, paid, refused, cancelled
/// and completed by the turn's upkeep.</summary>
public class TechnologiesTabTests
{
    private const int Line = 2;   // a line whose level 0 is never blocked

    /// <summary>
    /// Price and duration are set for the three levels of Line alone, so tests that pay or count
    /// turns have to use that line. Everything is in place before the panel opens.
    /// </summary>
    private static GamePlayScr Tree(float gold = 1000, int price = 300, int turns = 2)
    {
        var h = Make();
        for (int level = 0; level < 3; level++) (h.B_Price_Technologies_Gold[Line][level], h.B_Price_Technologies_Turn[Line][level]) = (price, turns);
        Stocks(h)[GamePlayScr.Stock_Gold] = gold;
        h.Open();
        h.GovernmentTab(2);
        return h;
    }

    private static void Tap(GamePlayScr h, int line, int level) => h.Press(h._UIScr_CRN!.CRN_P_GVM_M3_Tree_OUTs, 3 * line + level, "gvm m3 technology button");

    private static string Face(GamePlayScr h) => h._UIScr_CRN!.CRN_P_GVM_M3_Technology_Button_TXT!.Text;

    /// <summary>
    /// The faces as the tests use them: 0 starts the research, 1 cancels it, 2 says that another
    /// technology is being researched, 3 that the previous level is missing.
    /// </summary>
    private static string Faces(GamePlayScr h, int k) => h._LanguageScr.CRN_P_GVM_M3_Buttons_Ss[k];

    [Fact]
    public void Research_is_paid_at_once_and_completes_at_the_start_of_the_countrys_turn_after_its_turns()
    {
        var h = Tree(gold: 1000, price: 300, turns: 2);
        Tap(h, Line, 0);
        Assert.Equal(Faces(h, 0), Face(h));
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        Assert.Equal(700, Stocks(h)[GamePlayScr.Stock_Gold]);
        Assert.Equal('*', h.Technology_Do_Return_State(Player, Line, 0));
        Assert.Equal(Faces(h, 1), Face(h));
        // While a study runs, the price area shows the turns left in place of the gold, which is
        // why the gold object is hidden.
        Assert.Equal(h._LanguageScr.ColoredWords_Ss[11] + "2", h._UIScr_CRN!.GVM_P_M3_Price_Turns_TXT!.Text);
        Assert.False(h._UIScr_CRN.GVM_P_M3_Price_Gold_GOB!.ActiveSelf);

        // With two turns to go, the first upkeep leaves the study running and the second completes
        // it, which also frees its slot.
        h.Country_Do_TurnStart_Upkeep(Player);
        Assert.Equal('*', h.Technology_Do_Return_State(Player, Line, 0));
        h.Country_Do_TurnStart_Upkeep(Player);
        Assert.Equal('+', h.Technology_Do_Return_State(Player, Line, 0));
        Assert.Equal(0, h.Country_Do_Check_HowMany_Researches_Running(Player));
        // the tree shows it researched when the panel opens again
        h.Close();
        h.Open();
        Assert.Equal(h.Col_Technology_Researched, h._UIScr_CRN.CRN_P_GVM_M3_Tree_IMGs[3 * Line]!.Color);
    }

    [Fact]
    public void Cancelling_frees_the_slot_keeps_the_gold_paid_and_a_new_start_pays_again()
    {
        var h = Tree(gold: 1000, price: 300);
        Tap(h, Line, 0);
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        // The same key now cancels, because the technology's state is '*' after the first press.
        Fixtures.Player.Press(h, "gvm m3 technology research button");   // now "Cancel researching"
        Assert.Equal('-', h.Technology_Do_Return_State(Player, Line, 0));
        Assert.Equal(0, h.Country_Do_Check_HowMany_Researches_Running(Player));
        // Nothing is refunded: 1000 - 300 leaves 700, and the second start below takes another 300
        // down to 400.
        Assert.Equal(700, Stocks(h)[GamePlayScr.Stock_Gold]);
        Assert.Equal(Faces(h, 0), Face(h));
        Assert.True(h._UIScr_CRN!.GVM_P_M3_Price_Gold_GOB!.ActiveSelf);
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        Assert.Equal(400, Stocks(h)[GamePlayScr.Stock_Gold]);
        Assert.Equal('*', h.Technology_Do_Return_State(Player, Line, 0));
    }

    [Theory]
    [InlineData(300f, false, false, '*', 0f)]     // gold exactly the price
    [InlineData(299f, false, false, '-', 299f)]   // not enough: refused with the warning
    [InlineData(10f, false, true, '*', 10f)]      // everything free
    [InlineData(0f, true, false, '+', 0f)]        // researched at once, no slot used
    public void The_price_and_the_sandbox_decide_what_a_start_costs(float gold, bool instant, bool free, char state, float left)
    {
        // The expected state also settles the other checks: only '*' occupies a slot, and only '-'
        // raises the warning. A price equal to the stock is affordable, so 300 gold ends at 0,
        // while 299 stays untouched.
        var h = Tree(gold: gold, price: 300);
        // Mark 3 completes a start at once and mark 4 waives the price. The instant case runs with
        // 0 gold, so it shows that no price is asked there either.
        h.ARC_P_Functions_Marks_Bools[3] = instant;
        h.ARC_P_Functions_Marks_Bools[4] = free;
        Tap(h, Line, 0);
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        Assert.Equal(state, h.Technology_Do_Return_State(Player, Line, 0));
        Assert.Equal(left, Stocks(h)[GamePlayScr.Stock_Gold]);
        Assert.Equal(state == '*' ? 1 : 0, h.Country_Do_Check_HowMany_Researches_Running(Player));
        Assert.Equal(state == '-', h.MUI_P_WRN_GOB!.ActiveSelf);
        if (state == '-') Assert.Equal(h._LanguageScr.Warnings_Ss[4], h.MUI_P_WRN_TXT!.Text);
    }

    [Fact]
    public void The_legend_under_the_tree_shows_each_state_in_the_colour_and_the_look_of_the_tree()
    {
        var h = Tree();
        h.Country_Do_Start_Research(Player, 3, 0, _Pay: false);
        h.Technology_Do_Set_State(Player, Line, 0, GamePlayScr.Technology_Researched);
        h.CRN_P_Do_Actions("-", "gvm refresh technologies", Player, 0);
        var tree = h._UIScr_CRN!.CRN_P_GVM_M3_Tree_IMGs;
        var legend = h.CRN_P_GVM_M3_Legend_IMGs;
        Assert.Equal(tree[3 * Line]!.Color, legend[0]!.Color);    // researched
        Assert.Equal(tree[3 * 3]!.Color, legend[1]!.Color);       // being researched
        Assert.Equal(tree[3 * 5]!.Color, legend[2]!.Color);       // not yet
        // The look component sits on the parent of each legend image. The fourth entry, locked, is
        // checked only here, as no tree button is compared with it.
        Assert.Equal([ButtonState.Done, ButtonState.Busy, ButtonState.Usable, ButtonState.Locked],
            legend.Select(b => b!.GameObject.Parent!.GetComponent<ButtonLook>()!.State));
    }

    [Theory]
    [InlineData(0, 2, 1, 2)]   // two studies running: another technology is researching
    [InlineData(4, 2, 1, 0)]   // under ideology 4 a third may start
    [InlineData(0, 0, 1, 3)]   // level II before level I: previous not researched
    [InlineData(0, 0, 0, 0)]
    public void The_research_button_shows_what_can_be_done(int ideology, int running, int level, int face)
    {
        var h = Tree();
        h.Ctrs_ID_Of_SubIdeology[Player] = ideology;
        foreach (int line in new[] { 3, 4 }.Take(running)) h.Country_Do_Start_Research(Player, line, 0, _Pay: false);
        // Level 0 is marked researched so that the slot limit alone can stop level 1. Without it,
        // the first two rows would be stopped by the missing previous level.
        if (running > 0) h.Technology_Do_Set_State(Player, Line, 0, GamePlayScr.Technology_Researched);
        h.CRN_P_Do_Actions("-", "gvm refresh technologies", Player, 0);
        Tap(h, Line, level);
        Assert.Equal(Faces(h, face), Face(h));
        int before = h.Country_Do_Check_HowMany_Researches_Running(Player);
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        // A press may start a study only under face 0. In the second row the count goes from 2 to
        // 3, in the first it stays at 2.
        Assert.Equal(face == 0 ? before + 1 : before, h.Country_Do_Check_HowMany_Researches_Running(Player));
    }

    [Fact]
    public void Tapping_the_shown_technology_again_hides_its_card_and_another_gives_the_first_its_colour_back()
    {
        var h = Tree();
        var tree = h._UIScr_CRN!.CRN_P_GVM_M3_Tree_IMGs;
        Tap(h, Line, 0);
        Assert.Equal(h.Col_Technology_Selected, tree[3 * Line]!.Color);
        Assert.True(h._UIScr_CRN.CRN_P_GVM_M3_Technology_MainGOB!.ActiveSelf);
        Tap(h, Line, 0);
        // Hiding the card also gives the button its plain colour back, and the title falls back to
        // the general note instead of the technology's name.
        Assert.Equal(h.Col_Technology_Unresearched, tree[3 * Line]!.Color);
        Assert.False(h._UIScr_CRN.CRN_P_GVM_M3_Technology_MainGOB.ActiveSelf);
        Assert.Equal(h._LanguageScr.CRN_P_GVM_M3_Note_Title_S, h._UIScr_CRN.CRN_P_GVM_M3_Technology_TXT!.Text);
        Tap(h, Line, 0);
        Tap(h, 5, 0);
        Assert.Equal(h.Col_Technology_Unresearched, tree[3 * Line]!.Color);
        Assert.Equal(h.Col_Technology_Selected, tree[15]!.Color);
        Assert.Equal(h._LanguageScr.Technologies_Titles_Ss[15], h._UIScr_CRN.CRN_P_GVM_M3_Technology_TXT.Text);
    }

    [Fact]
    public void The_research_button_acts_by_its_face_whatever_the_language()
    {
        var h = Tree();
        Tap(h, Line, 0);
        // The language changes between the tap and the press, so a start that compared the
        // button's caption with the current language's texts could miss its match. The state has
        // to decide.
        h._LanguageScr.Language_Do_Set("RU");
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        Assert.Equal('*', h.Technology_Do_Return_State(Player, Line, 0));
    }

    // the texts the card's band of research slots shows, slot by slot
    private static string[] Slots(GamePlayScr h)
    {
        // Inactive objects are included, so the view is found even while the card is hidden. The
        // refresh then makes the texts match the state at the moment of the call.
        var view = h.CRN_P_GVM_Main!.GetComponentInChildren<ResearchSlotsView>(includeInactive: true)!;
        view.Refresh();
        return view.GameObject.GetComponentsInChildren<Engine.UI.UIRect>()
            .Where(r => r.GameObject.Name.StartsWith("Slot ", StringComparison.Ordinal))
            .Select(r => string.Concat(r.GameObject.GetComponentsInChildren<Engine.UI.Label>().Select(l => l.Text))).ToArray();
    }

    [Theory]
    [InlineData(0, 2)]   // two slots
    [InlineData(4, 3)]   // a third under ideology 4
    public void The_card_names_each_running_study_with_its_turns_and_shows_the_free_slots(int ideology, int slots)
    {
        // Four turns make the countdown readable at the end of the slot's text: "4" after the
        // start, "3" after one upkeep.
        var h = Tree(turns: 4);
        h.Ctrs_ID_Of_SubIdeology[Player] = ideology;
        string free = h._LanguageScr.CRN_P_GVM_M3_Slots_Ss[1];
        Assert.Equal(Enumerable.Repeat(free, slots), Slots(h));

        Tap(h, Line, 0);
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        var shown = Slots(h);
        // A busy slot joins the technology's title, the label for turns and the turns left. The
        // first study takes the first slot, and the others stay free.
        Assert.Equal(h._LanguageScr.Technologies_Titles_Ss[3 * Line] + h._LanguageScr.ColoredWords_Ss[11] + "4", shown[0]);
        Assert.All(shown.Skip(1), s => Assert.Equal(free, s));

        h.Country_Do_TurnStart_Upkeep(Player);
        Assert.EndsWith("3", Slots(h)[0]);
        // cancelled: the slot is free again
        Fixtures.Player.Press(h, "gvm m3 technology research button");
        Assert.Equal(Enumerable.Repeat(free, slots), Slots(h));
    }
}
