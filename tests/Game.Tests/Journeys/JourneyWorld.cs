using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Scenes;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Journeys;

/// <summary>A whole game as a player plays it, on the headless engine with the committed maps and content: the menu
/// opened, a new game started through the menu's keys, and the game screen driven by its own keys and map taps, frame
/// after frame. A screen loaded from the menu (a load, a new game) is the one <see cref="Game"/> gives.</summary>
internal sealed class JourneyWorld : IDisposable
{
    public const float Dt = 0.05f;
    private readonly HeadlessEngine _engine = new();

    public JourneyWorld() => Journey = new NewGameJourney(_engine.Scenes, Path.Combine(MapAssets.RepoRoot(), "assets"), dt: Dt)
    {
        Press = Fixtures.Player.Menu_Press(() => Journey!.Menu),
    };

    public NewGameJourney Journey { get; }
    public SceneManager Scenes => _engine.Scenes;
    public HeadlessEngine Engine => _engine;
    public MainMenuScr Menu => Journey.Menu;
    public GamePlayScr Game => Journey.Game ?? throw new InvalidOperationException("no game screen is open");
    /// <summary>The scene shown now: the menu's or a game screen's.</summary>
    public bool MenuShown => Scenes.ActiveScene?.FindComponent<MainMenuScr>() != null;

    /// <summary>A new game of official scenario <paramref name="slot"/> of <paramref name="map"/> led by the countries
    /// named (none: watched), started from a menu opened afresh.</summary>
    public GamePlayScr NewGame(int map, int slot, params string[] players)
    {
        Journey.Open();
        Journey.Choose(map, slot);
        if (players.Length == 0)
        {
            Journey.Tab(4);
            Journey.Start("ngm pla cp spectator");
        }
        else
        {
            Journey.Players(players);
            Journey.Start();
        }
        return Play();
    }

    /// <summary>Closes the announcement a loaded game opens with ("game loaded"), as its play button does.</summary>
    public GamePlayScr Play()
    {
        var h = Game;
        Assert.Equal(("game loaded", true), (h.ACT_P_Issue_Type, h.ACT_P_Main is { ActiveSelf: true }));
        Tap("act open/close");
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        return h;
    }

    /// <summary>Presses the shown button of a key of the game screen and lets a few frames pass.</summary>
    public void Tap(string key, int frames = 4)
    {
        Fixtures.Player.Press(Game, key);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Presses button <paramref name="i"/> of a group of the game screen and lets a few frames pass.</summary>
    public void Tap(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 4)
    {
        Fixtures.Player.Press(outlines, i, key);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>The Esc key on the game screen (it closes the topmost open panel), then a few frames.</summary>
    public void Escape(int frames = 4)
    {
        Game._UiKit!.Habits.Escape();
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Does what a player does on the game screen (<paramref name="tap"/>), then lets a few frames pass.</summary>
    public void Do(Action<GamePlayScr> tap, int frames = 4)
    {
        tap(Game);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Closes the country panel by its title bar's close button and lets its slide pass.</summary>
    public void Close_Country_Panel() => Do(h => Fixtures.Player.Press(h.CRN_P_TTL_Button_RCTs[0]!.GameObject, "mui bg"), 14);

    /// <summary>Presses the shown button of a key of the country panel and lets a few frames pass.</summary>
    public void CountryTap(string key, int frames = 4) => Tap(key, frames);

    /// <summary>Presses button <paramref name="i"/> of a group of the country panel and lets a few frames pass.</summary>
    public void CountryTap(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 4) => Tap(outlines, i, key, frames);

    /// <summary>Ends the turn as the turn button does: its question answered yes, the turn panel opens, the loop plays the other countries (skipped
    /// through, as the skip button does) until the panel closes at the next player's turn or at the end of the game;
    /// the announcement it opens is read and closed as a player closes it. Returns that announcement.</summary>
    public string EndTurn()
    {
        var h = Game;
        Assert.False(h.EVE_P_Main_IsShown, $"the event panel is open: {h.EVE_P_Issue_Type} ({h.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information})");
        Tap("mui open trn p", 10);
        Assert.Equal("mui turn complete", h.EVE_P_Issue_Type);
        Assert.True(h.EVE_P_Main is { ActiveSelf: true } && !h.EVE_P_Closing_Only, $"the question shows no answer: {h.EVE_P_Buttons_Offered} {string.Join("|", h.EVE_P_Buttons_TXTs.Select(t => t?.Text))} {h.EVE_P_Main?.ActiveSelf}");
        Tap("eve button a", 1);   // a round of few countries can end within a few frames
        Assert.True(h.TRN_P_Main_IsShown, $"the turn panel did not open (question {h.EVE_P_Main?.ActiveSelf}, {h.EVE_P_Issue_Type}, wait {h.MUI_P_MainPanel_Wait?.ActiveSelf}, atk {h.ATK_P_Main_IsShown}, stk {h.STK_P_Main_IsShown}) {Chain(h.TRN_P_Main)}");
        Tap("trn p button skip", 1);
        Assert.True(Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 3000, Dt), $"the turn panel never closed (turn {h.Scene_Turn_ID})");
        Scenes.StepFrames(2, Dt);
        string issue = h.ACT_P_Issue_Type;
        if (issue is "your turn" && h.ACT_P_Main is { ActiveSelf: true }) Tap("act open/close");
        return issue;
    }

    /// <summary>Saves the game into <paramref name="slot"/> through the pause panel and its save-slot cards.</summary>
    public void SaveInto(int slot)
    {
        var h = Game;
        Tap("mui open pau");
        Tap("pau main button data save");
        Tap(h.DAT_P_Slots_OUTs, slot, "");   // the card, then the accept
        Tap("dat button slot", 20);
        if (h.EVE_P_Main is { ActiveSelf: true }) Tap("eve button a", 20);   // the overwrite question
        Assert.True(File.Exists(h.Data_Do_Return_Path_Of_Slot(slot)), h.LastSaveError ?? "the save was not written");
        Tap("dat open/close");
        Tap("pau open/close");
    }

    /// <summary>Quits to the menu through the pause panel, answering its question yes; frames run until the menu has
    /// started.</summary>
    public MainMenuScr QuitToMenu()
    {
        Tap("mui open pau");
        Tap("pau main button menu");
        Tap("eve button a");
        Assert.True(Scenes.StepUntil(() => MenuShown && Menu.Scene_GameIsLoaded, 400, Dt), "the menu never came back");
        return Menu;
    }

    /// <summary>Loads <paramref name="slot"/> from the menu's load panel and runs frames until the game screen has it.</summary>
    public GamePlayScr LoadFromMenu(int slot)
    {
        var m = Menu;
        var before = Journey.Game;
        Fixtures.Player.Press(m, "mmn button load game");
        Scenes.StepFrames(4, Dt);
        // the slot's card chosen by a tap, then the accept button
        Fixtures.Player.Press(m.DAT_P_Slots_OUTs, slot, "");
        Fixtures.Player.Press(m, "dat button slot");
        Scenes.StepFrames(4, Dt);
        Fixtures.Player.Press(m, "eve button a");
        Assert.True(Scenes.StepUntil(() => Journey.Game != before && Journey.Game is { Scene_GameIsLoaded: true }, 400, Dt), "the save never loaded");
        Assert.Null(Game.LastLoadProblem);
        return Play();
    }

    private static string Chain(Engine.GameObject? g)
    {
        var parts = new List<string>();
        for (; g != null; g = g.Parent) parts.Add($"{g.Name}:{g.ActiveSelf}");
        return string.Join(" < ", parts);
    }

    public void Dispose() => _engine.Dispose();
}
