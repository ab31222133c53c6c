using Sovereign.Engine.Platform;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The version check of the update button against a fake web: the answers of the version document, the
/// failures (offline, errors, bodies that are no document) and what a tap does in each state.</summary>
public class VersionCheckTests
{
    private static MenuWorld World(HttpResult result, string body, int status = 200, bool answer = true)
    {
        var w = new MenuWorld();
        w.Engine.Http.Responses[MenuLinks.VersionDocument] = (result, status, body);
        w.Engine.Http.AnswerAtOnce = answer;
        return w;
    }

    public static TheoryData<HttpResult, string, string> Answers => new()
    {
        { HttpResult.Success, """{"CurrentVersionOnStore_Free":"68","AlsoActualVersionOnStore_Free":"67"}""", "actual" },
        { HttpResult.Success, """{"CurrentVersionOnStore_Free":"69","AlsoActualVersionOnStore_Free":"68","GameLink_Free":"https://example.com"}""", "actual" },
        // only text equality counts: an older store, a code with a leading zero, missing members are all "new"
        { HttpResult.Success, """{"CurrentVersionOnStore_Free":"66","AlsoActualVersionOnStore_Free":"65"}""", "new" },
        { HttpResult.Success, """{"CurrentVersionOnStore_Free":"068"}""", "new" },
        { HttpResult.Success, "{}", "new" },
        // anything that is no document is a failure, so that the button offers a retry
        { HttpResult.Success, "[1, 2]", "failed" },
        { HttpResult.Success, "<html>moved</html>", "failed" },
        { HttpResult.Success, """{"CurrentVersionOnStore_Free":68}""", "failed" },
        { HttpResult.Success, "{\"GameLink_Free\":\"" + new string('x', 20_000) + "\"}", "failed" },
        { HttpResult.ProtocolError, "", "failed" },
        { HttpResult.ConnectionError, "", "failed" },
        { HttpResult.DataProcessingError, "", "failed" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_status_follows_the_answer(HttpResult result, string body, string status)
    {
        using var w = World(result, body);
        var m = w.Open();
        Assert.Equal("connecting", m.MMN_P_UpdateAvaliable_STA);
        Assert.False(m.MMN_P_UpdateAvaliable_BUT!.Interactable);
        w.Scenes.StepFrames(12, MenuWorld.Dt);
        Assert.Equal(status, m.MMN_P_UpdateAvaliable_STA);
        Assert.True(m.MMN_P_UpdateAvaliable_BUT.Interactable);
        var (url, timeout) = Assert.Single(w.Engine.Http.Requests);
        Assert.Equal(MenuLinks.VersionDocument, url);
        Assert.StartsWith("https://", url, StringComparison.Ordinal);
        Assert.InRange(timeout, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(30));
        string label = status switch { "actual" => m.T_Other_ActualUpdate_S, "new" => m.T_Other_NewUpdate_S, _ => m.T_Other_Connection_Failed_S };
        Assert.Equal(label, m.MMN_P_UpdateAvaliable_LBL!.Text);
        Assert.Empty(w.Engine.Urls.Opened);
    }

    [Fact]
    public void Offline_the_check_fails_and_a_tap_checks_again()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Scenes.StepFrames(12, MenuWorld.Dt);
        Assert.Equal("failed", m.MMN_P_UpdateAvaliable_STA);
        w.Engine.Http.Responses[MenuLinks.VersionDocument] = (HttpResult.Success, 200, """{"CurrentVersionOnStore_Free":"68"}""");
        w.Tap("mmn button update available", 12);
        Assert.Equal("actual", m.MMN_P_UpdateAvaliable_STA);
        Assert.Equal(2, w.Engine.Http.Requests.Count);
    }

    [Fact]
    public void A_main_button_tapped_while_connecting_stops_the_check_which_can_be_started_again()
    {
        using var w = World(HttpResult.Success, """{"CurrentVersionOnStore_Free":"68"}""", answer: false);
        var m = w.Open();
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        w.Tap("mmn button load game");
        Assert.Equal("failed", m.MMN_P_UpdateAvaliable_STA);
        Assert.True(m.DAT_P_Main!.ActiveSelf);
        Assert.Empty(w.Engine.Http.Requests);

        // a key of another panel does not repair the status: the button stays disabled until a main button is tapped
        w.Tap("dat open/close");
        // (the button is disabled, and the window of the other key is not open: the keys go to the handler)
        w.Engine.Http.AnswerAtOnce = true;
        w.Send("mmn button update available", 2);
        w.Send("ngm ttl close", 12);
        Assert.Equal("connecting", m.MMN_P_UpdateAvaliable_STA);
        Assert.False(m.MMN_P_UpdateAvaliable_BUT!.Interactable);
        // the main button's key repairs the status first, then checks again
        w.Send("mmn button update available", 12);
        Assert.Equal("actual", m.MMN_P_UpdateAvaliable_STA);
    }

    [Fact]
    public void A_tap_shows_the_installed_version_or_offers_the_store_pages()
    {
        using var w = World(HttpResult.Success, """{"CurrentVersionOnStore_Free":"68"}""");
        var m = w.Open();
        w.Scenes.StepFrames(12, MenuWorld.Dt);
        w.Tap("mmn button update available");
        Assert.Equal("mmn actual update", m.EVE_P_Issue_Type);
        Assert.Equal(m.Phrases_Ss[6] + m.T_MMN_P_Version_Note_T, m.EVE_P_M_TextedEve_Txt_3!.Text);
        Assert.Contains("68", m.T_MMN_P_Version_Note_T, StringComparison.Ordinal);
        w.Tap("eve button a");
        Assert.False(m.EVE_P_Main!.ActiveSelf);

        m.MMN_P_Do_Set_Status("new");
        w.Tap("mmn button update available");
        Assert.Equal(3, m.EVE_P_Buttons_GOBs.Count(b => b!.ActiveSelf));
        w.Send("mmn button update available");   // with the dialog open (over the button) nothing more happens
        Assert.Equal("mmn new update", m.EVE_P_Issue_Type);
        w.Tap("eve button b");
        Assert.Equal([MenuLinks.StoreRuStore], w.Engine.Urls.Opened);
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.Equal("null", MainMenuScr.Game_Do_Return_Link("appstore"));
    }

    [Theory]
    [InlineData("71", "71")]
    [InlineData("<b>99</b>", "")]   // the document is outside input: only a plain build code reaches the dialog
    [InlineData("1234567", "")]
    public void The_offer_of_a_newer_version_names_the_installed_build_and_the_one_offered(string offered, string shown)
    {
        using var w = World(HttpResult.Success, "{\"CurrentVersionOnStore_Free\":\"" + offered + "\"}");
        var m = w.Open();
        w.Scenes.StepFrames(12, MenuWorld.Dt);
        Assert.Equal("new", m.MMN_P_UpdateAvaliable_STA);
        w.Tap("mmn button update available");
        string note = m.EVE_P_Gloss_TXT!.Text;
        if (shown.Length == 0)
        {
            Assert.Equal("", note);
            return;
        }
        Assert.Contains(m.T_MMN_P_Version_Note_T, note, StringComparison.Ordinal);
        Assert.Contains("build " + shown, note, StringComparison.Ordinal);
        w.Tap("eve button c");
        m.MUI_P_TapOn_Buttons("mmn button faq");
        Assert.Equal("", m.EVE_P_Gloss_TXT.Text);
    }
}
