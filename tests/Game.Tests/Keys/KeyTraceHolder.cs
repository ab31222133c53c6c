using Sovereign.Engine;
using Sovereign.Engine.Platform;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game.Tests.Keys;

/// <summary>The game screen's holder with a few test keys beside the real ones, on a real scene. Every key of a known
/// prefix writes "key&gt;" when its code starts and "key&lt;" when it ends, every action "action&gt;" and
/// "action&lt;", and the standard click writes "click", so a test reads the order of work from <see cref="Trace"/>.</summary>
public sealed class KeyTraceHolder : GamePlayScr
{
    public const int MenuScreen = 0;
    public const int GameScreen = 1;

    public readonly List<string> Trace;
    /// <summary>The progress texts shown by a load's progress loop.</summary>
    public readonly List<string> LoadingText = new();
    public int TurnSteps;
    /// <summary>Whether the test's event panel is open.</summary>
    public bool EVE_P_Open;
    /// <summary>The warning banner is up.</summary>
    public bool MUI_P_WRN_Shown => MUI_P_WRN_GOB!.ActiveSelf;

    private sealed class TraceAudio(List<string> trace) : IAudio
    {
        public void Play(string clip, bool loop = false) => trace.Add(clip == AUD_UI_Clicked_Standard ? "click" : $"play {clip}");
        public void Stop(string clip) { }
        public bool IsPlaying(string clip) => false;
    }

    /// <summary>A menu (screen 0) and a game screen (screen 1) holding one loaded holder with interface sounds on.</summary>
    public static (SceneManager Manager, KeyTraceHolder Holder) Open()
    {
        var trace = new List<string>();
        var m = new SceneManager { ThrowOnError = true, Platform = new Platform { Audio = new TraceAudio(trace) } };
        m.Register(MenuScreen, _ => { });
        KeyTraceHolder? holder = null;
        m.Register(GameScreen, scene => holder = new GameObject("GamePlay", scene.Root).AddComponent(new KeyTraceHolder(trace)));
        m.LoadScene(GameScreen);
        holder!.Scene_GameIsLoaded = true;
        holder.SET_P_SFX_MRKs = [new GameObject("sounds on"), new GameObject("sounds off")];
        holder.SET_P_SFX_MRKs[1]!.SetActive(false);
        holder.MUI_P_WRN_GOB = new GameObject("banner");
        holder.MUI_P_WRN_GOB.SetActive(false);
        holder.MUI_P_WRN_TXT = new Engine.UI.Label();
        return (m, holder);
    }

    private KeyTraceHolder(List<string> trace)
    {
        Trace = trace;
        // a holder of keys only: the screen opens with no game to load
        Game_Do_PrepareOnly = true;
    }

    /// <summary>The first sound switch.</summary>
    public bool InterfaceSounds
    {
        set => SET_P_SFX_MRKs[0]!.SetActive(value);
    }

    protected override IEnumerator<object?> MUI_P_Buttons_Of_Prefix(string prefix, ButtonRun run)
    {
        string key = run._WhatButton;
        Trace.Add($"{key}>");
        var code = TestKeys.Contains(key) ? TestKey(run) : base.MUI_P_Buttons_Of_Prefix(prefix, run);
        while (code.MoveNext()) yield return code.Current;
        Trace.Add($"{key}<");
    }

    protected override IEnumerator<object?> CRN_P_Buttons_Of_Prefix(string prefix, CountryButtonRun run)
    {
        string key = run._WhatButton;
        Trace.Add($"{key}>");
        if (key == "ctl slow")
        {
            yield return null;
            yield return null;
        }
        else
        {
            var code = base.CRN_P_Buttons_Of_Prefix(prefix, run);
            while (code.MoveNext()) yield return code.Current;
        }
        Trace.Add($"{key}<");
    }

    protected override IEnumerator<object?> MUI_P_Actions(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        Trace.Add($"{_WhatAction}>");
        switch (_WhatAction)
        {
            case "mui refresh main bar":
                yield return null;
                break;
            case "mui refresh events":
                yield return null;
                yield return null;
                break;
            case "trn p turn complete scroll":
                // the turn loop: a step, then the shared short wait, a times
                for (int i = 0; i < _HelpInt_A; i++)
                {
                    TurnSteps++;
                    yield return Scene_Wait_001;
                }
                break;
        }
        Trace.Add($"{_WhatAction}<");
    }

    protected override IEnumerator<object?> CRN_P_Actions(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        Trace.Add($"{_WhatAction}>");
        if (_WhatAction == "ctl set") yield return null;
        Trace.Add($"{_WhatAction}<");
    }

    /// <summary>The turn panel starts the turn loop of <paramref name="steps"/> steps and keeps it in its own field.</summary>
    public void TRN_P_Start(int steps) =>
        TRN_P_Routine = StartHolderRoutine(MUI_P_Do_Actions_Nested("trn p turn complete scroll", steps, 0), "trn p turn complete scroll");

    private static readonly HashSet<string> TestKeys = new()
    {
        "mui own sound", "mui nested", "mui nested started", "mui nested others", "mui nested slow", "mui nested taps over",
        "mui nested taps over at once", "mui confirm", "mui confirm and wait", "mui three taps", "mui refresh",
        "mui refresh nested", "eve open/close", "eve button a", "chp slow", "stk slow", "chp tap over later", "chp stop held",
        "chp tap over now", "pau main button menu",
    };

    private IEnumerator<object?> TestKey(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "mui own sound":
                Trace.Add("own sound");
                run.__SoundPlayed = true;
                break;
            case "mui nested":
                yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
                Trace.Add("mui nested: resumed");
                break;
            case "mui nested started":
                // a run started here and yielded is waited for like an unstarted one
                yield return StartHolderRoutine(MUI_P_TapOn_Buttons_Nested("eve open/close"), "eve open/close");
                Trace.Add("mui nested started: resumed");
                break;
            case "mui nested others":
                yield return MUI_P_TapOn_Buttons_Nested("mui other");
                yield return MUI_P_TapOn_Buttons_Nested("set other");
                break;
            case "mui nested slow":
                yield return MUI_P_TapOn_Buttons_Nested("chp slow");
                Trace.Add("mui nested slow: resumed");
                break;
            case "mui nested taps over":
                // the nested run hands over by a replacing tap in a later stretch
                yield return MUI_P_TapOn_Buttons_Nested("chp tap over later");
                Trace.Add("mui nested taps over: resumed");
                break;
            case "mui nested taps over at once":
                yield return MUI_P_TapOn_Buttons_Nested("chp tap over now");
                Trace.Add("mui nested taps over at once: resumed");
                break;
            case "mui confirm":
                // the confirmation pattern: set the issue and hand over to the event panel
                EVE_P_Issue_Type = "mui confirmed";
                MUI_P_TapOn_Buttons("eve open/close");
                Trace.Add(EVE_P_Open ? "sees the panel open" : "sees the panel closed");
                break;
            case "mui confirm and wait":
                EVE_P_Issue_Type = "mui confirmed";
                MUI_P_TapOn_Buttons("eve open/close");
                yield return Wait.Seconds(1.25f);
                Trace.Add("mui confirm and wait: resumed");
                break;
            case "mui three taps":
                MUI_P_TapOn_Buttons("chp slow");
                MUI_P_TapOn_Buttons("mui other");
                MUI_P_TapOn_Buttons("stk slow");
                break;
            case "mui refresh":
                MUI_P_Do_Actions("-", "mui refresh main bar", 0, 0);
                MUI_P_Do_Actions("+", "mui refresh events", 0, 0);
                break;
            case "mui refresh nested":
                yield return MUI_P_Do_Actions_Nested("mui refresh events", 0, 0);
                Trace.Add("mui refresh nested: resumed");
                break;
            case "eve open/close":
                EVE_P_Open = !EVE_P_Open;
                yield return Wait.Seconds(0.1f); // the panel's animation
                Trace.Add("eve open/close: shown");
                break;
            case "eve button a":
                // the answer hands over to the pending issue key
                EVE_P_Open = false;
                MUI_P_TapOn_Buttons(EVE_P_Issue_Type);
                break;
            case "chp slow":
            case "stk slow":
                yield return null;
                yield return null;
                break;
            case "chp tap over later":
                yield return null;
                MUI_P_TapOn_Buttons("stk slow");
                yield return null;
                break;
            case "chp stop held":
                // stops the held run, as a rule this run itself: then it never goes on
                yield return null;
                MUI_P_Routine_Buttons?.Stop();
                yield return null;
                Trace.Add("chp stop held: goes on");
                break;
            case "chp tap over now":
                MUI_P_TapOn_Buttons("stk slow");
                yield return null;
                break;
            case "pau main button menu":
                yield return Wait.Seconds(0.1f);
                run.LoadOperation = Manager.LoadSceneAsync(MenuScreen);
                while (!run.LoadOperation.IsDone)
                {
                    float p = run.LoadOperation.Progress / SceneManager.BuiltProgress;
                    LoadingText.Add($"{p * 100:0}%");
                    yield return null;
                }
                run.LoadOperation = null;
                break;
        }
    }

    /// <summary>A warning in the banner, as the rules raise one.</summary>
    public void Warn(string text) => MUI_P_Do_Warn(text);
}
