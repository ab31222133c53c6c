using Sovereign.Engine;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The menu's keys as the player taps them: the click rule, the dialog's answers for each issue, the main
/// buttons and links, the shade, the banner and the settings panel.</summary>
public class MenuKeyTests
{
    /// <summary>How many clicks one tap gives once the menu has started: a key without a click of its own clicks at its
    /// end (also one that matches nothing), a main button clicks itself once, the language key only when the language
    /// changes, a key handed over to clicks in its own run, nothing clicks with the sounds off.</summary>
    [Theory]
    [InlineData("zzz nothing", true, 1)]
    [InlineData("ngm nothing", true, 1)]
    [InlineData("mmn button faq", true, 2)]
    [InlineData("mmn button settings", true, 2)]
    [InlineData("mmn button faq", false, 0)]
    [InlineData("set open/close", true, 1)]
    [InlineData("set button language", true, 0)]
    [InlineData("mui wrn", false, 0)]
    public void Which_taps_click(string key, bool sounds, int clicks)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Scenes.StepFrames(12, MenuWorld.Dt);
        m.SET_P_SFX_MRKs[0]!.SetActive(sounds);
        int before = w.Clicks;
        w.Send(key);   // the click rule of the handler, for keys of every kind (and of none)
        Assert.Equal(clicks, w.Clicks - before);
    }

    [Fact]
    public void Quit_is_asked_refused_and_confirmed()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button quit");
        Assert.True(m.EVE_P_Main!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.Equal(("Confirmation", "Quit the game", "You are going to quit the game"), (m.EVE_P_Title_Text!.Text, m.EVE_P_SubTitle_Text!.Text, m.EVE_P_M_TextedEve_Txt_3!.Text));
        Assert.Equal(2, m.EVE_P_Buttons_GOBs.Count(b => b!.ActiveSelf));
        // a card of two answers, only as high as its one line needs, its top where the card of two answers has it,
        // its answers inside it
        var bloom = m.EVE_P_Effects_Bloom_RCT!;
        Assert.True(bloom.SizeDelta.Y < 371.01f - 100, $"{bloom.SizeDelta.Y}");
        Assert.Equal(371.01f / 2 + 28.996f, bloom.SizeDelta.Y / 2 + bloom.Transform.LocalPosition.Y, 2);
        var no = m.EVE_P_Buttons_GOBs[1]!.GetComponent<Engine.UI.UIRect>()!;
        Assert.True(no.AnchoredPosition.Y - no.SizeDelta.Y > bloom.Transform.LocalPosition.Y - bloom.SizeDelta.Y / 2, "the answers inside the card");
        w.Tap("eve button b");
        Assert.False(m.EVE_P_Main.ActiveSelf);
        Assert.True(m.MUI_P_MainPanel_MenuButtons.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_BG!.ActiveSelf);
        Assert.False(w.Engine.Quit.QuitRequested);

        w.Tap("mmn button quit");
        w.Tap("eve button a");
        Assert.True(w.Engine.Quit.QuitRequested);
        Assert.True(m.MUI_P_MainPanel_Wait!.ActiveSelf);
    }

    [Fact]
    public void An_answer_button_acts_only_in_its_enabled_colour()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button quit");
        var b = m.EVE_P_Buttons_IMGs[1]!;
        b.Color = m.Col_Button_Original with { A = m.Col_Button_Original.A - 0.001f };
        w.Tap("eve button b");   // the tap reaches the handler, which reads the answer's colour
        Assert.True(m.EVE_P_Main!.ActiveSelf);
        b.Color = m.Col_Button_Original;
        w.Send("eve button c");   // a hidden answer, which no tap can reach
        Assert.True(m.EVE_P_Main.ActiveSelf);
        w.Tap("eve button b");
        Assert.False(m.EVE_P_Main.ActiveSelf);
    }

    [Fact]
    public void Opening_an_issue_of_the_other_kind_changes_title_and_icon()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var accept = m.EVE_P_Title_Ico!.Sprite;
        w.Tap("mmn button faq");
        Assert.Equal((m.T_EVE_P_Titles_Ss[1], m.G_Ico_Information), (m.EVE_P_Title_Text!.Text, m.EVE_P_Title_Ico.Sprite));
        // a card of one answer, only as high as its text needs, its top where the card of one answer has it
        var bloom = m.EVE_P_Effects_Bloom_RCT!;
        Assert.True(bloom.SizeDelta.Y <= 339f, $"{bloom.SizeDelta.Y}");
        Assert.Equal(339f / 2 + 44.999f, bloom.SizeDelta.Y / 2 + bloom.Transform.LocalPosition.Y, 2);
        w.Tap("eve button a");
        w.Tap("mmn button tutorial");
        Assert.Equal((m.T_EVE_P_Titles_Ss[0], m.G_Ico_Accept), (m.EVE_P_Title_Text.Text, m.EVE_P_Title_Ico.Sprite));
        Assert.Equal(accept, m.G_Ico_Accept);
    }

    [Theory]
    [InlineData("mmn button social telegram", "EN", MenuLinks.Telegram)]
    [InlineData("mmn button social discord", "RU", MenuLinks.DiscordRussian)]
    [InlineData("mmn button social discord", "ES", MenuLinks.DiscordEnglish)]
    [InlineData("mmn button social youtube", "EN", MenuLinks.YouTube)]
    [InlineData("mmn button social vk", "EN", MenuLinks.VK)]
    public void A_link_opens_after_its_confirmation(string key, string language, string link)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        m.SET_P_Str_Of_Language = language;
        w.Tap(key);
        Assert.Equal(("mmn open link", key, link), (m.EVE_P_Issue_Type, m.EVE_P_Issue_Type2, m.EVE_P_Issue_STR));
        Assert.Equal("<color=cyan>" + link + "</color>", m.EVE_P_M_TextedEve_Txt_2!.Text);
        Assert.Empty(w.Engine.Urls.Opened);
        w.Tap("eve button a");
        Assert.Equal([link], w.Engine.Urls.Opened);
        Assert.False(m.EVE_P_Main!.ActiveSelf);
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_starts_on_map_0_and_its_first_scenario_without_questions()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button new game");
        w.Tap(m.NGM_P_MAP_LP_Map_OUTs, 2, "ngm map lp map");
        w.Tap(m.NGM_P_MAP_RP_Scenario_Official_OUTs, 2, "ngm map rp scenario official");
        Assert.Equal((2, 2), (m.Scene_Selected_Map_ID_Currenting, m.Scene_Selected_Scenario_ID_Currenting));
        m.NGM_P_Scenario_HasBeenChanged = true;
        w.Tap("mui bg");
        w.Tap("mmn button tutorial");
        w.Tap("eve button a");
        Assert.Equal((0, 0, "official"), (m.Scene_Selected_Map_ID_Currenting, m.Scene_Selected_Scenario_ID_Currenting, m.Scene_Selected_Scenario_Type_Currenting));
        Assert.True(m.Game_Is_Tutorial);
        Assert.Equal(1, m._TutorialScr!.StepID);
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.False(m.EVE_P_Main!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_MenuNewGame!.ActiveSelf);
    }

    [Fact]
    public void The_shade_closes_the_first_open_window_only()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button manual");
        m.SET_P_Main!.SetActive(true);
        w.Tap("mui bg");
        Assert.False(m.MNU_P_Main!.ActiveSelf);
        Assert.True(m.SET_P_Main.ActiveSelf);
        w.Send("mui bg");   // the settings were shown by hand, without their shade
        Assert.False(m.SET_P_Main.ActiveSelf);
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        w.Tap("mmn button new game");
        w.Tap("mui bg");
        Assert.False(m.MUI_P_MainPanel_MenuNewGame!.ActiveSelf);
        Assert.True(m.MUI_P_MainPanel_MenuButtons.ActiveSelf);
    }

    [Fact]
    public void The_manual_shows_the_tapped_topic()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button manual");
        Assert.Equal((m.T_MNU_P_Buttons_BTs[0], m.Col_Button_Selected), (m.MNU_P_Selected_Title!.Text, m.MNU_P_Buttons_IMGs[0]!.Color));
        w.Tap(m.MNU_P_Buttons_OUTs, 7, "mnu button");
        Assert.Equal((7, m.T_MNU_P_Menus_Descriptions_Ss[7]), (m.MNU_P_Selected_ID, m.MNU_P_Selected_Description!.Text));
        Assert.Equal((m.Col_Button_Original, m.Col_Button_Selected), (m.MNU_P_Buttons_IMGs[0]!.Color, m.MNU_P_Buttons_IMGs[7]!.Color));
        // with no topic tapped (which no tap leaves) every topic is painted usable, and the text stays
        w.Send("mnu button");
        Assert.All(m.MNU_P_Buttons_IMGs, i => Assert.Equal(m.Col_Button_Original, i!.Color));
        Assert.Equal(m.T_MNU_P_Menus_Descriptions_Ss[7], m.MNU_P_Selected_Description.Text);
    }

    [Fact]
    public void A_new_warning_replaces_the_shown_one_and_restarts_its_time()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        m.MUI_P_WRN_Do_Show("first");
        w.Scenes.StepFrames(60, MenuWorld.Dt);   // 3 seconds
        m.MUI_P_WRN_Do_Show("second");
        w.Scenes.StepFrames(80, MenuWorld.Dt);   // 4 seconds later: 7 after the first
        Assert.Equal((true, "second"), (m.MUI_P_WRN_GOB!.ActiveSelf, m.MUI_P_WRN_TXT!.Text));
        w.Scenes.StepFrames(10, MenuWorld.Dt);
        Assert.Equal((false, ""), (m.MUI_P_WRN_GOB.ActiveSelf, m.MUI_P_WRN_TXT.Text));
        m.MUI_P_WRN_Do_Show("third");
        w.Tap("mui wrn");
        Assert.False(m.MUI_P_WRN_GOB.ActiveSelf);
        Assert.True(m.MUI_P_WRN_Routine!.IsDone);
    }

    [Fact]
    public void Esc_closes_the_open_window_or_refuses_the_dialog_and_Enter_accepts_it()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var habits = m._UiKit!.Habits;
        habits.Escape();   // nothing open: nothing happens on the menu
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        w.Tap("mmn button settings");
        habits.Escape();
        w.Scenes.StepFrames(2, MenuWorld.Dt);
        Assert.False(m.SET_P_Main!.ActiveSelf);
        w.Tap("mmn button new game");
        habits.Escape();
        w.Scenes.StepFrames(2, MenuWorld.Dt);
        Assert.False(m.MUI_P_MainPanel_MenuNewGame!.ActiveSelf);
        w.Tap("mmn button quit");
        habits.Escape();
        w.Scenes.StepFrames(2, MenuWorld.Dt);
        Assert.False(m.EVE_P_Main!.ActiveSelf);
        Assert.False(w.Engine.Quit.QuitRequested);
        w.Tap("mmn button faq");
        habits.Escape();   // a notice has no refusal: its accept closes it
        w.Scenes.StepFrames(2, MenuWorld.Dt);
        Assert.False(m.EVE_P_Main.ActiveSelf);
        w.Tap("mmn button quit");
        habits.Enter();
        w.Scenes.StepFrames(2, MenuWorld.Dt);
        Assert.True(w.Engine.Quit.QuitRequested);
    }

    [Fact]
    public void Settings_switches_are_stored_at_once()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button settings");
        w.Tap(m.SET_P_SFX_OUTs, 1, "set button sfx");
        Assert.Equal("-", w.Prefs.GetString("SET_P_SFX_1"));
        Assert.Equal("stop AUD_Music_Track_1", w.Engine.Audio.Events[^2]);
        w.Tap(m.SET_P_SFX_OUTs, 1, "set button sfx");
        Assert.Contains("loop AUD_Music_Track_1", w.Engine.Audio.Events[^3..]);
        w.Tap(m.SET_P_Confirmations_OUTs, 3, "set button confirmations");
        Assert.Equal(("-", false), (w.Prefs.GetString("SET_P_Confirmations_3"), m.SET_P_Confirmations_MRKs[3]!.ActiveSelf));
        int before = w.Clicks;
        w.Tap(m.SET_P_SFX_OUTs, 0, "set button sfx");
        Assert.Equal((before, "-"), (w.Clicks, w.Prefs.GetString("SET_P_SFX_0")));
        w.Tap(m.SET_P_SFX_OUTs, 0, "set button sfx");
        Assert.Equal(before + 1, w.Clicks);
    }

    [Fact]
    public void Choosing_a_language_refills_the_menu_once()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button settings");
        int before = w.Clicks;
        w.Tap(m.SET_P_Language_OUTs, 1, "set button language");
        Assert.Equal((before + 1, "RU", 1), (w.Clicks, w.Prefs.GetString("SET_P_Language"), m.SET_P_ID_Of_Language));
        Assert.Equal([false, true], m.SET_P_Language_MRKs.Take(2).Select(x => x!.ActiveSelf));
        Assert.Equal("Загрузить игру", m.T_MMN_P_Buttons_BTs[1]);
        // the language shown already: no click, no refill, nothing stored
        m.T_MMN_P_Buttons_BTs[1] = "changed";
        w.Tap(m.SET_P_Language_OUTs, 1, "set button language");
        Assert.Equal((before + 1, "changed"), (w.Clicks, m.T_MMN_P_Buttons_BTs[1]));
    }

    [Fact]
    public void A_language_button_without_a_code_sets_the_texts_again_and_stores_nothing()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        m.SET_P_Language_OUTs[6] = new Engine.UI.SelectionOutline();
        m.SET_P_Language_MRKs[6] = new GameObject("marker 6");
        m.SET_P_Language_MRKs[6]!.SetActive(false);
        m.T_MMN_P_Buttons_BTs[1] = "changed";
        m.SET_P_Language_OUTs[6]!.Enabled = true;
        w.Send("set button language");   // a stand-in for button 6, which carries no language and is never built
        Assert.Equal((6, true, "EN", "Load game"), (m.SET_P_ID_Of_Language, m.SET_P_Language_MRKs[6]!.ActiveSelf, w.Prefs.GetString("SET_P_Language"), m.T_MMN_P_Buttons_BTs[1]));
    }
}
