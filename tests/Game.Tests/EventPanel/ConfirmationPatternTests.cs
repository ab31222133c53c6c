/*
 * Drives the event panel on a holder from EventPanelHolder.Make. EVE_P_Do_Ask stores the issue and
 * sends a key: "eve open/close" composes and shows the panel, while "eve button a" answers yes
 * without showing it. Tests that set Hold look at the keys collected in Taps; the others let the
 * key take effect and read the buttons, sizes, texts and colours of the panel. Because "eve
 * open/close" is a toggle, a test that raises several questions has to close the panel between
 * them.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>How a key raises a question (the four forms against the confirmation switch and an open panel), which
/// answers act (the usable colour of their button), the panel's sizes by the number of buttons, and the close button
/// of a panel that would otherwise offer none. A question raised here by hand opens by "eve open/close" sent as the
/// raising key sends it, and answers no button shows are sent the same way.</summary>
public class ConfirmationPatternTests
{
    // form, switch on, panel already open → the key sent
    public static TheoryData<char, bool, bool, string> Forms => new()
    {
        { 'S', true, false, "eve open/close" },
        { 'S', false, false, "eve button a" },
        { 'S', true, true, "eve button a" },
        { 'S', false, true, "eve button a" },
        { 'U', true, false, "eve open/close" },
        { 'U', true, true, "eve button a" },
        { 'A', true, false, "eve open/close" },
        { 'A', false, true, "eve open/close" },
    };

    /// <summary>
    /// In these rows 'S' asks only with its switch on and the panel closed, 'U' asks while the
    /// panel is closed, and 'A' asks in either state. Where no question is asked, the key of the
    /// yes button goes out at once, so the action still happens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_form_asks_or_answers_at_once(char form, bool switchOn, bool panelOpen, string sent)
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Main!.SetActive(panelOpen);
        // Slot 5 is the _Switch passed below; the active state of this mark is what turns the
        // question on or off.
        h.SET_P_Confirmations_MRKs[5]!.SetActive(switchOn);
        h.Hold = true;

        h.EVE_P_Do_Ask("chp destroy upgrade", "confirmation", form, _Switch: 5, _ID: 3);

        Assert.Equal([sent], h.Taps);
        // The issue, its kind and its ID are stored in both outcomes, because an answer sent at
        // once needs them as much as one given in the panel.
        Assert.Equal(("chp destroy upgrade", "confirmation", 3), (h.EVE_P_Issue_Type, h.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information, h.EVE_P_Issue_ID));
    }

    /// <summary>
    /// A switch number past the end of the marks counts as switched off: with an empty array,
    /// switch 0 gives the same key as the row 'S', false, false.
    /// </summary>
    [Fact]
    public void A_screen_without_the_switch_answers_a_switch_question_at_once()
    {
        var h = EventPanelHolder.Make();
        h.SET_P_Confirmations_MRKs = [];
        h.Hold = true;
        h.EVE_P_Do_Ask("mui turn complete", "confirmation", 'S', _Switch: 0);
        Assert.Equal(["eve button a"], h.Taps);
    }

    /// <summary>
    /// The result tells the raising key what to do. False means the question has just been put and
    /// the given panel hidden, so the key must stop; true means the panel is already showing and
    /// the key may carry on with its action.
    /// </summary>
    [Fact]
    public void The_hand_back_form_asks_once_and_lets_the_key_act_while_the_panel_shows()
    {
        var h = EventPanelHolder.Make();
        var pause = h.PAU_P_Main = new GameObject("pause");

        Assert.False(h.EVE_P_Do_Check_HandedBack("pau main button quit", pause));
        Assert.True(h.EVE_P_Main_IsShown);
        Assert.False(pause.ActiveSelf);
        Assert.Equal(["Yes", "No"], h.Buttons());

        // Emptied so that the check below sees only what the second call sends.
        h.Taps.Clear();
        Assert.True(h.EVE_P_Do_Check_HandedBack("pau main button quit", pause));
        Assert.Empty(h.Taps);

        // answer b gives the pause panel back
        Fixtures.Player.Press(h, "eve button b");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.True(pause.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_answer_acts_only_while_its_button_shows_the_usable_colour(bool usable, bool acts)
    {
        var h = EventPanelHolder.Make();
        var pause = h.PAU_P_Main = new GameObject("pause");
        // Hidden first, since answer b to this issue shows the pause panel again: its state
        // afterwards tells whether the answer ran.
        pause.SetActive(false);
        h.EVE_P_Do_Ask("pau main button menu", "confirmation");
        // Index 1 is button b. The colour itself is the gate, so repainting the button is enough
        // to block its answer.
        if (!usable) h.EVE_P_Buttons_IMGs[1]!.Color = h.Col_dIL_selected;

        Fixtures.Player.Press(h, "eve button b");

        Assert.Equal(acts, pause.ActiveSelf);
        Assert.Equal(!acts, h.EVE_P_Main_IsShown);
    }

    [Fact]
    public void A_button_without_an_answer_for_the_issue_does_nothing()
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Do_Ask("mui turn complete", "confirmation", 'S', _Switch: 0);
        // This question shows only Yes and No, so key c has no button to press and is sent
        // directly.
        h.MUI_P_TapOn_Buttons("eve button c");
        Assert.True(h.EVE_P_Main_IsShown);
        Assert.Equal("mui turn complete", h.EVE_P_Issue_Type);
    }

    // issue key, kind → buttons, the panel's height and y at that many buttons (a layout with a short content is
    // lower, its top kept)
    public static TheoryData<string, string, string[], float, float> Openings => new()
    {
        { "chp no technology", "information", ["Accept", "Go to the technologies"], 371.01f, 28.996f },
        { "colonise", "event", ["Colonise the region", "Move army to the region only", "Cancel"], 403.01f, 12.999f },
        { "unknown issue", "event", ["Close"], 339f, 44.99899f },
    };

    /// <summary>
    /// Each further button adds about 32 to the height and lowers y by half of that, so the top
    /// edge stays put: 339 / 2 + 44.999, 371.01 / 2 + 28.996 and 403.01 / 2 + 12.999 all come to
    /// 214.50. Height and y are bounds here and not exact values, because a short content shrinks
    /// the panel, while the top edge is compared to two decimals.
    /// </summary>
    [Theory]
    [MemberData(nameof(Openings))]
    public void The_panel_grows_by_a_row_per_answer_button_and_keeps_its_top(string issue, string kind, string[] buttons, float height, float y)
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Do_Ask(issue, kind);
        Assert.Equal(buttons, h.Buttons());
        var size = h.Size();
        Assert.True(size.Height <= height && size.Y >= y, $"{size}");
        Assert.Equal(339f / 2 + 44.99899f, size.Height / 2 + size.Y, 2);
        // The buttons of the main panel give way while the event panel is open, and closing has to
        // bring them back.
        Assert.False(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_BG!.ActiveSelf);
    }

    [Fact]
    public void A_question_is_as_high_as_its_text_with_its_top_kept_and_its_answers_moved_up_under_the_text()
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Do_Ask("mui turn complete", "confirmation");
        Assert.Equal(["Yes", "No"], h.Buttons());
        var size = h.Size();
        // 371.01 is the full height for two buttons; a short question has to save at least 40 of
        // it.
        Assert.True(size.Height < 371.01f - 40, $"{size}");
        Assert.Equal(339f / 2 + 44.99899f, size.Height / 2 + size.Y, 2);
        // the answers stay inside the card, below the question's text
        var text = h.EVE_P_M_TextedEve_Txt_3!;
        // y is the middle of the panel and grows upwards, so the bottom edge lies half a height
        // below it.
        float bottom = size.Y - size.Height / 2;
        for (int k = 0; k < 2; k++)
        {
            var b = h.EVE_P_Buttons_GOBs[k]!.GetComponent<UIRect>()!;
            Assert.True(b.AnchoredPosition.Y - b.SizeDelta.Y > bottom, $"button {k} inside the card");
        }
        Assert.True(text.Rect.Size.Y >= text.PreferredSize.Y - 1, "the text has the room it needs");

        // the next panel at the sizes of its buttons, its answers where they were built
        h.MUI_P_TapOn_Buttons("eve open/close");
        // Shrinking moves the card and its buttons, so the next opening must set them afresh;
        // otherwise this one-button panel would keep the lower height of the question before it.
        h.EVE_P_Do_Ask("unknown issue", "event");
        Assert.Equal((339f, 44.99899f), h.Size());
    }

    // a picture or an icon beside a short text: the card loses the room under the taller of the two, and the picture,
    // the text and the answers stay inside it
    [Theory]
    [InlineData("colonise", "event", 3)]
    [InlineData("chp no technology", "information", 2)]
    public void A_picture_or_icon_with_a_short_text_is_as_high_as_the_taller_of_the_two(string issue, string kind, int buttons)
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Do_Ask(issue, kind);
        float height = h.Assert_Fits_Its_List(buttons);
        Assert.True(height < EVE_Sizes(buttons) - 40, $"{height}");
        var m = h._UIScr_MUI!;
        // Single also holds that exactly one of the two layouts is active; with none or both it
        // throws.
        var layout = new[] { m.EVE_P_M_ImagedEve_Main, m.EVE_P_M_4_IconedEve_Main }.Single(l => l!.ActiveSelf)!;
        // the sizes as the next frame lays them out
        for (var o = layout; o != null; o = o.Parent) o.GetComponent<Canvas>()?.Refresh();
        var glyph = (layout == m.EVE_P_M_ImagedEve_Main ? h.EVE_P_M_ImagedEve_IMG : h.EVE_P_M4_IconedEve_ICO)!.GameObject.GetComponent<UIRect>()!.WorldRect;
        var panel = h.EVE_P_Effects_Grad_RCT!.WorldRect;
        var cards = layout.Children.Select(c => c.GetComponent<UIRect>()!.WorldRect).ToList();
        Assert.All(cards, c => Assert.True(Inside(c, panel), $"{c} inside the panel {panel}"));
        // The picture or icon must lie wholly within one card; being spread over two does not
        // count.
        Assert.True(cards.Any(c => Inside(glyph, c)), $"{glyph} in {string.Join(", ", cards)}");
        Label[] texts = layout == m.EVE_P_M_ImagedEve_Main ? [h.EVE_P_M_ImagedEve_Txt_1!, h.EVE_P_M_ImagedEve_Txt_2!, h.EVE_P_M_ImagedEve_Txt_3!] : [h.EVE_P_M4_IconedEve_Txt_1!];
        // Without this check the loop below, which skips empty labels, would pass on a panel that
        // says nothing.
        Assert.Contains(texts, t => t.Text.Length > 0);
        foreach (var said in texts.Where(t => t.Text.Length > 0))
        {
            Assert.True(said.Rect.Size.Y >= said.PreferredSize.Y - 1, "the text has the room it needs");
            Assert.True(cards.Any(c => Inside(said.Rect.WorldRect, c)), $"{said.Rect.WorldRect} in {string.Join(", ", cards)}");
        }
        for (int k = 0; k < buttons; k++)
        {
            var b = h.EVE_P_Buttons_GOBs[k]!.GetComponent<UIRect>()!.WorldRect;
            // An overlap thinner than half a unit in either direction counts as clear, so edges
            // may touch.
            Assert.All(cards, c => Assert.True(RectF.Intersect(b, c) is { Width: < 0.5f } or { Height: < 0.5f }, $"button {k} clear of the cards"));
        }
    }

    /// <summary>
    /// Half a unit of slack on each side lets rounded layout values pass.
    /// </summary>
    private static bool Inside(RectF r, RectF outer) =>
        r.X >= outer.X - 0.5f && r.Y >= outer.Y - 0.5f && r.XMax <= outer.XMax + 0.5f && r.YMax <= outer.YMax + 0.5f;

    /// <summary>
    /// The sizes are stored from one button upwards, so three buttons read entry 2, and a count of
    /// 0 has no entry.
    /// </summary>
    private static float EVE_Sizes(int buttons) => GamePlayScr.EVE_P_Sizes[buttons - 1].Height;

    [Fact]
    public void Titles_follow_the_kind_and_a_message_names_its_sender()
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Do_Ask("mui turn complete", "confirmation");
        Assert.Equal(("Confirmation", "accept"), (h.EVE_P_Title_Text!.Text, h.EVE_P_Title_Ico!.Sprite!.Name));
        Assert.True(Color.SameColor(h.Col_CubeTitle_Ico, h.EVE_P_Title_Ico.Color));
        h.MUI_P_TapOn_Buttons("eve open/close");

        h.Country_do_change_name(3, "Kingdom of <b>Three</b>");
        (h.EVE_P_Issue_SenderOfOffer_ID, h.EVE_P_Issue_SenderOfOffer_Type) = (3, 'c');
        // The sender's ID and type must be set before the question is raised, because the title is
        // composed as the panel opens. Type 'c' takes the name of country 3 and leaves the icon
        // white, which means untinted.
        h.EVE_P_Do_Ask("talk to region", "offer");
        // The name carries markup on purpose of the check: the title has to show it in the form
        // PlainText gives, not raw.
        Assert.Equal("Diplomatic message from: " + UiKit.PlainText("Kingdom of <b>Three</b>", 40), h.EVE_P_Title_Text.Text);
        Assert.True(Color.SameColor(h.Col_White, h.EVE_P_Title_Ico.Color));
        h.MUI_P_TapOn_Buttons("eve open/close");

        // an unknown sender type keeps the title, the icon takes the title colour again
        h.EVE_P_Issue_SenderOfOffer_Type = 'x';
        h.EVE_P_Do_Ask("talk to region", "offer");
        Assert.StartsWith("Diplomatic message from: Kingdom", h.EVE_P_Title_Text.Text);
        Assert.True(Color.SameColor(h.Col_CubeTitle_Ico, h.EVE_P_Title_Ico.Color));
    }

    [Fact]
    public void A_second_open_close_closes_without_composing_and_the_close_button_only_closes()
    {
        var h = EventPanelHolder.Make();
        h.EVE_P_Do_Ask("no such issue", "event");
        Assert.Equal(["Close"], h.Buttons());
        h.EVE_P_Issue_Type = "mui turn complete";   // what a close changes is not the issue
        h.MUI_P_TapOn_Buttons("eve open/close");
        Assert.False(h.EVE_P_Main_IsShown);
        // The stored issue would now give Yes and No, so a list that still reads Close shows that
        // closing composed nothing.
        Assert.Equal(["Close"], h.Buttons());
        Assert.True(h.MUI_P_MainPanel_Buttons!.ActiveSelf);

        h.EVE_P_Do_Ask("no such issue", "event");
        Fixtures.Player.Press(h, "eve button a");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.Equal("no such issue", h.EVE_P_Issue_Type);
    }

    /// <summary>
    /// In each row exactly one of three things is left showing: the cancel button of the move mode
    /// for "colonise", the region panel for "chp colonise", and the main buttons for any other
    /// issue, here "mui turn complete".
    /// </summary>
    [Theory]
    [InlineData("colonise", true, false)]
    [InlineData("chp colonise", false, true)]
    [InlineData("mui turn complete", false, false)]
    public void Closing_keeps_the_move_mode_or_brings_back_the_region_panel(string issue, bool moveCancel, bool regionPanel)
    {
        var h = EventPanelHolder.Make();
        var cancel = h.CH_P_MTB_Button_MoveArmy_Cancel_GOB = new GameObject("cancel");
        var region = h.CH_P_Main = new GameObject("region panel");
        // Both start hidden, so whichever is active at the end was shown by the closing.
        cancel.SetActive(false);
        region.SetActive(false);
        h.EVE_P_Do_Ask(issue, "event");
        h.MUI_P_TapOn_Buttons("eve open/close");
        Assert.Equal((moveCancel, regionPanel, !moveCancel && !regionPanel), (cancel.ActiveSelf, region.ActiveSelf, h.MUI_P_MainPanel_Buttons!.ActiveSelf));
    }

    // region controlled by the player, sandbox switch 2 → button b usable
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void The_missing_barrack_offers_to_add_it_where_the_player_may(bool controls, bool sandbox, bool usable)
    {
        var h = EventPanelHolder.Make();
        h.Scene_Region_Selected_A_ID_Currenting = 3;
        // Controller 0 is the player on this holder, 1 another country.
        h.LandReg_Controller_ID[3] = controls ? 0 : 1;
        h.ARC_P_Functions_Marks_Bools[2] = sandbox;
        h.B_Price_Troops_Barrack_Level[4] = 2;
        // Troop 4 needs barrack level 2 and the region has level 0, so the price is that of both
        // missing levels. Each price loses its fraction before the sum: 150.7 and 300.9 give 150 +
        // 300 = 450, whereas cutting the sum of 451.6 would give 451.
        h.B_Price_Upgrades_ForUpgrade_Gold[h.CH_P_M_AddUpgrades_ID_Of_Barrack][0] = 150.7f;
        h.B_Price_Upgrades_ForUpgrade_Gold[h.CH_P_M_AddUpgrades_ID_Of_Barrack][1] = 300.9f;
        h.EVE_P_Do_Ask("chp no barrack", "information", 'U', _ID: 4);

        // The second button is offered in all three cases; only its colour tells whether the
        // player may use it.
        Assert.Equal(["Accept", "Add the barrack to the region"], h.Buttons());
        Assert.Equal(usable, Color.SameColor(h.Col_dIL_ORIG, h.EVE_P_Buttons_IMGs[1]!.Color));
        Assert.Equal((2, 0, 450), (h.EVE_P_Issue_LevelRequired, h.EVE_P_Issue_LevelHas, h.EVE_P_Issue_Price));
        Assert.EndsWith("Gold:</color></b> 450", h.EVE_P_M4_IconedEve_Txt_1!.Text);
    }
}
