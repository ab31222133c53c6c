using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Engine.Tests.Routines;

/// <summary>A stand-in for the game screen's holder, written the way the game writes its key handler: routine
/// fields, a replacing tap, nested taps, exclusive and parallel action starts, the click-sound rule, the warning
/// banner and the main-bar highlight timers. Every run writes "key&gt;" when it starts, "click key" when the click
/// rule plays and "key&lt;" when it ends, so a test reads the order of work from <see cref="Trace"/>.</summary>
public sealed class HolderModel : SceneComponent
{
    public const int MenuScreen = SceneManager.MenuScene;
    public const int GameScreen = 1;

    /// <summary>A menu (screen 0) and a game screen (screen 1) holding one model holder.</summary>
    public static (SceneManager Manager, HolderModel Holder) Open()
    {
        var m = new SceneManager { ThrowOnError = true };
        m.Register(MenuScreen, _ => { });
        HolderModel? holder = null;
        m.Register(GameScreen, scene => holder = new GameObject("GamePlay", scene.Root).AddComponent<HolderModel>());
        m.LoadScene(GameScreen);
        return (m, holder!);
    }

    // prefixes whose other keys end silently; any prefix outside both sets does nothing at all
    private static readonly HashSet<string> ClickingPrefixes = new() { "mui", "chp", "atk", "act", "arc", "uui", "eve", "pau", "stk", "set", "mnu" };
    private static readonly HashSet<string> SilentPrefixes = new() { "vie", "trn", "dat", "mpp", "msc" };

    /// <summary>The shared 0.01 s wait.</summary>
    public static readonly WaitSeconds Scene_Wait_001 = Wait.Seconds(0.01f);

    public Routine? MUI_P_Routine_Buttons;
    public Routine? MUI_P_Routine_Actions;
    public Routine? CRN_P_Routine_Buttons;
    public Routine? TRN_P_Routine;
    public Routine? MUI_P_WRN_Routine;
    public Routine? TXT_Change_Routine;

    public bool Scene_GameIsLoaded = true;
    public bool InterfaceSounds = true;
    public bool MUI_P_WRN_Shown;
    public string MUI_P_WRN_TXT = "";
    public string EVE_P_Issue_Type = "";
    public bool EVE_P_Open;
    public readonly List<string> Trace = new();
    /// <summary>The progress texts shown by a load's progress loop.</summary>
    public readonly List<string> LoadingText = new();
    public int TurnSteps;

    /// <summary>Texts under the highlight and their colours (a colour is a word here).</summary>
    public readonly Dictionary<string, string> TextColor = new() { ["gold"] = "white", ["recruits"] = "white", ["armies"] = "white" };
    public string? TXT_Change_TXT_1, TXT_Change_TXT_2;
    public string TXT_Change_Color_Native = "";

    private sealed class ButtonRun(string key)
    {
        public readonly string _WhatButton = key;
        public bool __SoundPlayed;
        public SceneLoad? LoadOperation;
    }

    /// <summary>The replacing tap: stop the held run, start the new one (its first stretch runs here), then hold it.</summary>
    public void MUI_P_TapOn_Buttons(string _WhatButton)
    {
        MUI_P_Routine_Buttons?.Stop();
        var run = StartRoutine(MUI_P_Buttons(_WhatButton), _WhatButton);
        MUI_P_Routine_Buttons = run;
    }

    /// <summary>A nested tap: the caller yields the run and resumes when it has ended.</summary>
    public Routine MUI_P_TapOn_Buttons_Nested(string _WhatButton) => StartRoutine(MUI_P_Buttons(_WhatButton), _WhatButton);

    /// <summary>The country panel's replacing tap, with a field of its own.</summary>
    public void CRN_P_TapOn_Buttons(string _WhatButton)
    {
        CRN_P_Routine_Buttons?.Stop();
        var run = StartRoutine(MUI_P_Buttons(_WhatButton), _WhatButton);
        CRN_P_Routine_Buttons = run;
    }

    public void MUI_P_Do_Actions(string _IgnoreCurrentingRoutine, string _WhatAction, int _HelpInt_A = 0, int _HelpInt_B = 0)
    {
        if (_IgnoreCurrentingRoutine == "-")
        {
            MUI_P_Routine_Actions?.Stop();
            var action = StartRoutine(MUI_P_Actions(_WhatAction, _HelpInt_A), _WhatAction);
            MUI_P_Routine_Actions = action;
        }
        else if (_IgnoreCurrentingRoutine == "+")
        {
            StartRoutine(MUI_P_Actions(_WhatAction, _HelpInt_A), _WhatAction);
        }
    }

    /// <summary>The turn panel starts the turn loop of <paramref name="steps"/> steps and keeps it in its own field.</summary>
    public void TRN_P_Start(int steps) =>
        TRN_P_Routine = StartRoutine(MUI_P_Actions("trn p turn complete scroll", steps), "trn p turn complete scroll");

    public Routine MUI_P_Do_Actions_Nested(string _WhatAction, int _HelpInt_A = 0) =>
        StartRoutine(MUI_P_Actions(_WhatAction, _HelpInt_A), _WhatAction);

    private IEnumerator<object?> MUI_P_Actions(string action, int a)
    {
        Trace.Add($"{action}>");
        switch (action)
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
                for (int i = 0; i < a; i++)
                {
                    TurnSteps++;
                    yield return Scene_Wait_001;
                }
                break;
        }
        Trace.Add($"{action}<");
    }

    private IEnumerator<object?> MUI_P_Buttons(string key)
    {
        var run = new ButtonRun(key);
        string prefix = key.Length >= 3 ? key[..3] : "";
        bool silent = SilentPrefixes.Contains(prefix);
        if (!silent && !ClickingPrefixes.Contains(prefix)) yield break;
        Trace.Add($"{key}>");
        switch (key)
        {
            case "mui own sound":
                Trace.Add("own sound");
                run.__SoundPlayed = true;
                break;
            case "mui nested":
                yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
                Trace.Add("mui nested: resumed");
                break;
            case "mui nested unstarted":
                // the run is handed to the runner unstarted: it starts as a nested run and is waited for
                yield return MUI_P_Buttons("eve open/close");
                Trace.Add("mui nested unstarted: resumed");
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
            case "mui wrn":
                MUI_P_WRN_Routine?.Stop();
                MUI_P_WRN_Shown = false;
                MUI_P_WRN_TXT = "";
                break;
            case "mui warn":
                Warn("You don't have enough resources");
                break;
            case "mui refresh":
                MUI_P_Do_Actions("-", "mui refresh main bar");
                MUI_P_Do_Actions("+", "mui refresh events");
                break;
            case "mui refresh nested":
                yield return MUI_P_Do_Actions_Nested("mui refresh events");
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
        if (!silent) ClickSoundRule(run);
        Trace.Add($"{key}<");
    }

    private void ClickSoundRule(ButtonRun run)
    {
        if (Scene_GameIsLoaded && !run.__SoundPlayed && InterfaceSounds) Trace.Add($"click {run._WhatButton}");
    }

    /// <summary>Raises a warning: the running banner timer is stopped and a new one held.</summary>
    public void Warn(string text)
    {
        MUI_P_WRN_Routine?.Stop();
        MUI_P_WRN_Shown = true;
        MUI_P_WRN_TXT = text;
        MUI_P_WRN_Routine = StartRoutine(WRN_Warn(), "WRN_Warn");
    }

    private IEnumerator<object?> WRN_Warn()
    {
        yield return Wait.Seconds(4.4f);
        MUI_P_WRN_Shown = false;
        MUI_P_WRN_TXT = "";
    }

    /// <summary>Raises a highlight: a previous one first gives its texts their colour back.</summary>
    public void Highlight(string first, string? second, string color)
    {
        if (TXT_Change_Routine != null)
        {
            RestoreHighlighted();
            TXT_Change_Routine.Stop();
        }
        TXT_Change_TXT_1 = first;
        TXT_Change_TXT_2 = second;
        TXT_Change_Color_Native = TextColor[first];
        TextColor[first] = color;
        if (second != null) TextColor[second] = color;
        TXT_Change_Routine = StartRoutine(TXT_Highlight(), "TXT_Highlight");
    }

    private IEnumerator<object?> TXT_Highlight()
    {
        yield return Wait.Seconds(0.1f);
        RestoreHighlighted();
    }

    private void RestoreHighlighted()
    {
        if (TXT_Change_TXT_1 != null) TextColor[TXT_Change_TXT_1] = TXT_Change_Color_Native;
        if (TXT_Change_TXT_2 != null) TextColor[TXT_Change_TXT_2] = TXT_Change_Color_Native;
    }
}
