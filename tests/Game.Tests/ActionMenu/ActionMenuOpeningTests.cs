/*
 * Checks how the action menu opens and closes: which one of its menus an issue key shows, and what
 * closing gives back to the main interface. The tests set the issue and the country it is about on
 * the holder, open the menu, and close it with the tap "act open/close", the same tap for every
 * issue. The issue key stays on the holder while the menu is open and decides what closing
 * restores. The last test runs inside an InterfaceWorld instead, because the delay of the
 * end-of-game buttons needs frames to pass.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Interface;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

/// <summary>
/// Open and Make come from ActionWorld through the static using, as do the country numbers Player
/// and Other.
/// </summary>
public class ActionMenuOpeningTests
{
    // issue key → the one menu shown (-1: the empty frame)
    public static TheoryData<string, int> Menus => new()
    {
        { "propaganda", 0 }, { "complete goal", 1 }, { "change name", 2 }, { "your turn", 3 }, { "game loaded", 3 },
        { "change flag", 4 }, { "resources exchange", 5 }, { "recruits disband", 5 }, { "winner", 6 }, { "no players", 6 },
        { "no countries", 6 }, { "change country", 7 }, { "change governance", 9 }, { "change ideology", 9 }, { "add goal 0", 9 },
        { "add goal 3", 9 }, { "change army ai mode", 9 }, { "send ultimatum", 9 }, { "change capital", 10 }, { "transfer regions", 10 },
        { "view regions", 10 }, { "change organization", 11 }, { "choose country", 12 }, { "no such issue", -1 },
    };

    /// <summary>
    /// Runs once for each row of Menus. An unknown key still opens the frame, with none of the
    /// menus in it, and closes like any other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Menus))]
    public void Opening_shows_the_frame_and_exactly_the_menu_of_the_issue_and_the_same_key_closes_it(string issue, int menu)
    {
        var h = Make();
        h.ACT_P_M4_WhereWasOpenedFrom = "gvm";
        h.ACT_P_M7_Country_ID = 3;
        // The corner is switched on first, so that finding it off afterwards proves that opening
        // hid it.
        h.MUI_P_MainPanel_Corner!.SetActive(true);
        Open(h, issue);
        Assert.True(h.ACT_P_Main!.ActiveSelf);
        Assert.False(h.MUI_P_MainPanel_Corner.ActiveSelf);
        // All 13 menus are looked at, not just the expected one, so a menu left visible beside the
        // right one fails the test.
        var shown = Enumerable.Range(0, 13).Where(k => h._UIScr_MUI!.ACT_P_M_ALL_Main[k]!.ActiveSelf).ToArray();
        Assert.Equal(menu < 0 ? [] : [menu], shown);
        h.MUI_P_TapOn_Buttons("act open/close");   // the generic close, for every issue
        Assert.False(h.ACT_P_Main.ActiveSelf);
        Assert.Equal(issue, h.ACT_P_Issue_Type); // the issue stays until the next opener writes its own
    }

    // issue, the panel the flag chooser or colour editor serves → the corner comes back on closing
    [Theory]
    [InlineData("change name", "", true)]
    [InlineData("add goal 4", "", true)]
    [InlineData("recruits disband", "", true)]
    [InlineData("change flag", "gvm", true)]
    [InlineData("change flag", "act m7", false)]
    [InlineData("change color", "gvm", true)]
    [InlineData("change color", "pau", false)]
    [InlineData("propaganda", "", false)]
    [InlineData("choose country", "", false)]
    public void Closing_gives_the_country_panel_its_corner_back_only_for_its_own_issues(string issue, string origin, bool corner)
    {
        // The origin goes into both fields, so a row need not say which of them its issue reads.
        // For the flag and the colour the origin decides: from "gvm" the corner comes back, from
        // another panel it does not.
        var h = Make();
        h.ACT_P_M4_WhereWasOpenedFrom = h.ACT_P_M8_WhereWasOpen = origin;
        Open(h, issue);
        h.MUI_P_TapOn_Buttons("act open/close");   // the generic close, for every issue
        Assert.Equal(corner, h.MUI_P_MainPanel_Corner!.ActiveSelf);
    }

    /// <summary>
    /// These announcements cover the main bar with its background. Closing has to bring back the
    /// flag and the buttons, remove the background and refresh the badge, except after "no
    /// countries".
    /// </summary>
    [Theory]
    [InlineData("your turn", true)]
    [InlineData("winner", true)]
    [InlineData("no players", true)]
    [InlineData("no countries", false)]
    public void Closing_an_announcement_gives_the_main_bar_back_with_the_organizations_badge_except_after_no_countries(string issue, bool back)
    {
        var h = Make();
        var mui = h._UIScr_MUI!;
        mui.MUI_P_Button_Organizations_Text_GOB = Fixtures.SmallHolder.Hidden("badge");
        mui.MUI_P_Button_Organizations_Text_TXT = new Label();
        // Flag and buttons start hidden, so seeing them after the close shows that the close
        // itself brought them back.
        h.MUI_P_MainPanel_Flag!.SetActive(false);
        h.MUI_P_MainPanel_Buttons!.SetActive(false);
        // An organization founded by the other country gets the player as a member and then an
        // offer, which gives the badge something to count.
        int o = h.Organization_Do_Create(-1, -1, Other, -1, 1, "League");
        h.Orgs_Members[o] = h.SubjectMarks_Do_Set(h.Orgs_Members[o], Player, '+');
        h.Organization_Offer_Do_Receive(o, 20, Other, 2);
        int pending = h.Organization_Do_Return_HowManyOffersHas_ForCoutry(o, Player);
        // Guards the setup: with nothing pending the badge would stay hidden, as the next test
        // shows, and the checks below would fail for the wrong reason.
        Assert.True(pending > 0);
        Open(h, issue);
        Assert.True(h.MUI_P_MainPanel_BG!.ActiveSelf);
        h.MUI_P_TapOn_Buttons("act open/close");   // the generic close, for every issue
        Assert.Equal(back, h.MUI_P_MainPanel_Flag.ActiveSelf && h.MUI_P_MainPanel_Buttons.ActiveSelf && !h.MUI_P_MainPanel_BG.ActiveSelf);
        Assert.Equal(back, mui.MUI_P_Button_Organizations_Text_GOB.ActiveSelf);
        if (back) Assert.Equal(pending.ToString(Culture.EnUs), mui.MUI_P_Button_Organizations_Text_TXT.Text);
    }

    /// <summary>
    /// No organization is created here, so the count is zero and closing must leave the badge
    /// hidden instead of showing a 0.
    /// </summary>
    [Fact]
    public void Without_pending_organization_offers_the_badge_is_hidden()
    {
        var h = Make();
        var mui = h._UIScr_MUI!;
        mui.MUI_P_Button_Organizations_Text_GOB = new GameObject("badge");
        Open(h, "your turn");
        h.MUI_P_TapOn_Buttons("act open/close");   // the generic close, for every issue
        Assert.False(mui.MUI_P_Button_Organizations_Text_GOB.ActiveSelf);
    }

    // recruitment switch, recruits of the turn → the four recruits texts, in the positive colour or not, the marker
    [Theory]
    [InlineData('-', 40f, "+ 0", false, false)]
    [InlineData('+', 0.5f, "+ 0", false, true)]
    [InlineData('+', 1f, "+ 1", true, true)]
    [InlineData('+', 1234f, "+ 1 234", true, true)]
    public void The_turn_summary_shows_the_turn_the_country_and_its_recruits_by_the_recruitment_switch(char recruit, float profit, string text, bool positive, bool marker)
    {
        // With the switch at '-' even 40 recruits show as "+ 0". With '+' the amount 0.5 also
        // shows as "+ 0" in the neutral colour, but the marker is on, so the marker follows the
        // switch and not the amount.
        var h = Make();
        h.Scene_Turn_ID = 12;
        // The recruitment switch is the third character of the country's first string, so two
        // other marks have to stand before it.
        h._Data.Ctrs_String_Variables[Player] = ["--" + recruit, "", ""];
        h.Country_do_change_name(Player, "Russia");
        // All three sources get the same amount, so one expected text serves the four labels
        // checked below.
        h.Ctrs_Profit_Recruits_All[Player] = h.Ctrs_Profit_Recruits_Buildings[Player] = h.Ctrs_Profit_Recruits_Laws[Player] = profit;
        h.CRN_P_GVM_M4_Control_MRKs[0] = new GameObject("marker");
        h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT = new Label();
        h.CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT = new Label();
        h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT = new Label();
        Open(h, "your turn");
        Assert.Equal(h._LanguageScr.Other_Turn_S + "12", h.ACT_P_M3_Title_TXT!.Text);
        Assert.Equal(h._LanguageScr.ACT_P_M3_Notes_Ss[1], h.ACT_P_M3_Note_Txt!.Text);
        Assert.Equal("Russia", h.ACT_P_M3_Country_Name!.Text);
        foreach (var label in new[] { h.MUI_P_Bar_Profit_Recruits_Txt, h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT, h.CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT })
        {
            Assert.Equal(text, label!.Text);
            Assert.Equal(positive ? h.Col_Resources_Positive : h.Col_Resources_Neutral, label.Color);
        }
        Assert.Equal(marker, h.CRN_P_GVM_M4_Control_MRKs[0]!.ActiveSelf);
    }

    // issue, the country named → subtitle and note, their colour, the buttons shown
    [Theory]
    [InlineData("no countries", 2, 0, new[] { 2 })]
    [InlineData("no players", 2, 1, new[] { 1, 2 })]
    [InlineData("winner", Player, 2, new[] { 0, 1, 2 })]
    [InlineData("winner", Other, 3, new[] { 0, 1, 2 })]
    public void The_end_of_the_game_names_the_outcome_in_its_colour_and_offers_its_buttons_disabled_at_first(string issue, int who, int outcome, int[] buttons)
    {
        // The issue's country must be set before opening. For "winner" it picks the outcome: 2 if
        // the player has won, 3 if another country has. The other two issues have a fixed outcome
        // whatever the country.
        var h = Make();
        h.ACT_P_Issue_ID = who;
        Open(h, issue);
        var t = h._LanguageScr;
        Assert.Equal((t.ACT_P_M6_SubTitles_Ss[outcome], t.ACT_P_M6_Notes_Ss[outcome]), (h.ACT_P_M6_SubTitle_TXT!.Text, h.ACT_P_M6_Note_Txt!.Text));
        var colour = outcome switch { 2 => h.Col_Event_Positive, 3 => h.Col_Event_Blue, _ => h.Col_Event_Negative };
        Assert.Equal(colour, h.ACT_P_M6_SubTitle_CLR!.Color);
        Assert.Equal(buttons, Enumerable.Range(0, 3).Where(k => h.ACT_P_M6_Buttons_GOBs[k]!.ActiveSelf));
        // The buttons shown at first have the colour of a disabled button; the last test waits
        // until it changes.
        Assert.All(buttons, k => Assert.Equal(h.Col_dIL_selected, h.ACT_P_M6_Buttons_IMGs[k]!.Color));
        // the card as high as its words and buttons: those shown stacked in order from its foot, right under the note
        for (var o = h.ACT_P_M6_Main; o != null; o = o.Parent) o.GetComponent<Engine.UI.Canvas>()?.Refresh();
        // Rectangles are compared in world coordinates, where Y is the lower edge and YMax the
        // upper one.
        static Engine.Rendering.RectF R(Engine.GameObject o) => o.GetComponent<Engine.UI.UIRect>()!.WorldRect;
        var card = R(h.ACT_P_M6_Main!);
        var shown = buttons.Select(k => R(h.ACT_P_M6_Buttons_GOBs[k]!)).ToList();
        // The last button shown is the lowest and stands one margin above the foot of the card,
        // whether the issue shows one button or three.
        Assert.Equal(card.Y + UiKit.Margin, shown[^1].Y, 1);
        for (int i = 1; i < shown.Count; i++) Assert.True(shown[i].YMax < shown[i - 1].Y, "in order, without a gap for a hidden one");
        // The lower edge of the words is that of the note or of the flag's frame, whichever
        // reaches further down.
        float words = Math.Min(R(h.ACT_P_M6_Note_Txt.GameObject).Y, R(h.ACT_P_M6_Country_Flag!.GameObject.Parent!).Y);
        Assert.InRange(words - shown[0].YMax, 0, 3 * UiKit.Margin);
        Assert.True(h.ACT_P_M6_Note_Txt.Rect.Size.Y >= h.ACT_P_M6_Note_Txt.FullSize().Y - 1, "the note has the room it needs");
        // still greyed out: nothing happens
        if (h.ACT_P_M6_Buttons_GOBs[0]!.ActiveSelf) Assert.False(Fixtures.Player.Tap(Fixtures.Player.Root(h), "act m6 button a"));
        else h.MUI_P_TapOn_Buttons("act m6 button a");
        // Holds for every row: where button a is shown the tap is refused, and where it is hidden
        // its action is sent directly and still does nothing.
        Assert.True(h.ACT_P_Main!.ActiveSelf);
    }

    [Fact]
    public void The_end_of_game_buttons_become_usable_after_their_delay_and_the_spectator_button_turns_the_game_into_a_spectator_game()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        // The winner is the current country, so this is the player's own victory.
        h.ACT_P_Issue_ID = h.Scene_Country_Currenting_ID;
        h.ACT_P_Issue_Type = "winner";
        // opened as the turn panel opens it: a nested tap, which no later tap stops
        h.StartHolderRoutine(h.MUI_P_TapOn_Buttons_Nested("act open/close"), "turn panel");
        Assert.False(w.Try("act m6 button b"));   // greyed out until the delay has passed
        Assert.Equal(0, h.Scene_GameMode_ID);
        // The delay is turned into frames, and the cast drops any fraction. The two extra frames
        // make sure that the delay has fully passed.
        w.Frames((int)(GamePlayScr.ACT_P_M6_Buttons_Delay / Lifecycle.LifecycleWorld.Dt) + 2);
        Assert.Equal(h.Col_dIL_ORIG, h.ACT_P_M6_Buttons_IMGs[1]!.Color);
        h.ACT_P_M6_Buttons_ICOs[0]!.Sprite = h.G_Ico_Menu; // a button that does not show its own icon does nothing
        // Button a has to be tried first, because button b closes the menu. Only the icon of a was
        // changed, so b still works.
        w.Tap("act m6 button a");
        Assert.True(h.ACT_P_Main!.ActiveSelf);
        w.Tap("act m6 button b");
        // The mode goes from 0 to 1, which is the spectator game, and the menu closes with the
        // same tap.
        Assert.Equal(1, h.Scene_GameMode_ID);
        Assert.False(h.ACT_P_Main.ActiveSelf);
    }
}
