using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country panel's button handler and action routine, on the same protocol as the main ones: a replacing tap, a
// nested tap, exclusive and parallel action starts, each with routine fields of their own. Every key ends with the
// common end: the slide of the sub-panels when the key switched them, the title bar's first button placed, the click.
public partial class GamePlayScr
{
    /// <summary>One run of the country panel's button handler: what its key's code keeps across its waits, the slide
    /// it asks for included.</summary>
    public sealed class CountryButtonRun(string whatButton, int panels)
    {
        public readonly string _WhatButton = whatButton;
        /// <summary>Set by a key that has played its own sound; read by the common end.</summary>
        public bool __SoundPlayed;
        /// <summary>Which sub-panels were on when the key started, and their rectangles (kept for the keys that switch
        /// sub-panels: "mtb", "mpm", "ttl").</summary>
        public readonly bool[] CRN_P_All_Main_Panels_Enabled_Currenting_During_Click = new bool[panels];
        public readonly UIRect?[] __RT_all_currenting_panels = new UIRect?[panels];
        /// <summary>The sub-panels a switch brings in (entries 1 to 3).</summary>
        public readonly UIRect?[] __RT_all_new_panels = new UIRect?[panels];
        /// <summary>The step of each old and each new sub-panel per pass of the slide.</summary>
        public readonly Vector3[] __VC3_MoveFor_currenting_panels = new Vector3[panels];
        public readonly Vector3[] __VC3_MoveFor_new_panels = new Vector3[panels];
        /// <summary>Run a slide at the end; leave the old sub-panels where they are and on.</summary>
        public bool __Do_Animate_Panels, __DoNot_Animate_OldPanels;
        /// <summary>Where the new sub-panels come from: "L", "R", "A", "B" or "".</summary>
        public string __Do_Animate_WhereFrom = "";
        public int __DoWhile_Counter_HI;
        /// <summary>The panel-pair word the chosen tab asks for.</summary>
        public string __whichpanelswillbeon = "";
        /// <summary>The slide is under way (its curtain is up).</summary>
        public bool __Sliding;

        /// <summary>Makes <paramref name="panel"/> new panel <paramref name="k"/> with its step, switched on and placed
        /// at (<paramref name="x"/>, <paramref name="y"/>).</summary>
        public void New(int k, GameObject? panel, float x, float y, Vector3 step)
        {
            if (panel == null || k >= __RT_all_new_panels.Length) return;
            panel.SetActive(true);
            var rect = panel.GetComponent<UIRect>();
            __RT_all_new_panels[k] = rect;
            __VC3_MoveFor_new_panels[k] = step;
            if (rect != null) rect.Transform.LocalPosition = new Vector3(x, y, 0);
        }

        /// <summary>Gives every sub-panel that was on at the start the step <paramref name="step"/>.</summary>
        public void OldPanelsMove(Vector3 step)
        {
            for (int i = 1; i < __VC3_MoveFor_currenting_panels.Length; i++)
                if (CRN_P_All_Main_Panels_Enabled_Currenting_During_Click[i]) __VC3_MoveFor_currenting_panels[i] = step;
        }
    }

    /// <summary>The steps of a slide per pass, each named by the size of the sub-panels it moves; ten passes make a
    /// slide.</summary>
    public static readonly Vector3 __VC3_Amount_For_H250px = new(85.2216f, 0, 0), __VC3_Amount_For_H502px = new(82.61008f, 0, 0),
        __VC3_Amount_For_H338px = new(85.81663f, 0, 0), __VC3_Amount_For_H414px = new(87.01302f, 0, 0),
        __VC3_Amount_For_V337px = new(0, 45, 0);
    /// <summary>The height at which every sub-panel comes to rest.</summary>
    public const float CRN_P_Panels_Rest_Y = 2.502f;

    /// <summary>The prefixes of the country panel's button handler. A key of any other prefix does only the common end.</summary>
    public static readonly IReadOnlySet<string> CRN_P_Prefixes = new HashSet<string>(StringComparer.Ordinal)
    {
        "ctl", "ttl", "mtb", "gvm", "nwl", "nwm", "orl", "orm", "dio", "dil", "mpl", "mpm", "mpb", "mpg",
    };

    /// <summary>The run started by the last replacing tap of the country panel; kept after it has ended.</summary>
    public Routine? CRN_P_Routine_Buttons;
    /// <summary>The country panel's action routine of the last exclusive start.</summary>
    public Routine? CRN_P_Routine_Actions;
    /// <summary>The run of the last replacing tap.</summary>
    private CountryButtonRun? CRN_P_Held_Run;

    /// <summary>The country panel's replacing tap: stops its held run, starts a run for <paramref name="_WhatButton"/>
    /// (its first stretch runs inside this call) and then holds it. A held run stopped in the middle of its slide leaves
    /// its sub-panels where they are but takes its wait curtain down, so that the screen never stays covered.</summary>
    public virtual void CRN_P_TapOn_Buttons(string _WhatButton)
    {
        if (CRN_P_Routine_Buttons is { IsDone: false } && CRN_P_Held_Run is { __Sliding: true } sliding)
        {
            sliding.__Sliding = false;
            MUI_P_MainPanel_Wait?.SetActive(false);
        }
        var run = new CountryButtonRun(_WhatButton, CRN_P_All_Main_Panels_GOBs.Length);
        CRN_P_Held_Run = run;
        OwnRoutines.Replace(ref CRN_P_Routine_Buttons, CRN_P_Buttons(run), _WhatButton);
    }

    /// <summary>A nested tap of the country panel, not started: the caller yields it and waits for its end; it is never
    /// held, and stopping its caller does not stop it.</summary>
    public IEnumerator<object?> CRN_P_TapOn_Buttons_Nested(string _WhatButton) =>
        CRN_P_Buttons(new CountryButtonRun(_WhatButton, CRN_P_All_Main_Panels_GOBs.Length));

    /// <summary>Starts the country panel's action routine: mode "-" stops the routine of the last exclusive start and
    /// keeps the new one in its place, "+" starts one beside every other; any other mode starts nothing.</summary>
    public virtual void CRN_P_Do_Actions(string _IgnoreCurrentingRoutine, string _WhatAction, int _HelpInt_A, int _HelpInt_B) =>
        OwnRoutines.StartAction(_IgnoreCurrentingRoutine, ref CRN_P_Routine_Actions,
            CRN_P_Actions(_WhatAction, _HelpInt_A, _HelpInt_B), _WhatAction);

    /// <summary>A nested country-panel action, not started: the caller yields it and waits for its end.</summary>
    public IEnumerator<object?> CRN_P_Do_Actions_Nested(string _WhatAction, int _HelpInt_A, int _HelpInt_B) =>
        CRN_P_Actions(_WhatAction, _HelpInt_A, _HelpInt_B);

    /// <summary>The country panel's action routine for one action key: the card fills first (whatever the key), then the
    /// key's own work, chosen by its first three letters; an unknown key ends at once.</summary>
    protected virtual IEnumerator<object?> CRN_P_Actions(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        if (_WhatAction is "ctl set" or "ctl ctr set both") CRN_P_CTL_Do_Fill(_HelpInt_A);
        if (_WhatAction is "ctr set" or "ctl ctr set both") CRN_P_CTR_Do_Fill(_HelpInt_B, _HelpInt_A);
        string prefix = _WhatAction.Length >= 3 ? _WhatAction[..3] : "";
        var code = prefix switch
        {
            "ctl" or "ctr" or "crn" => CRN_P_Actions_Cards(_WhatAction, _HelpInt_A),
            "gvm" => CRN_P_Actions_Gvm(_WhatAction, _HelpInt_A, _HelpInt_B),
            "mpm" or "mpb" => CRN_P_Actions_MiniMaps(_WhatAction, _HelpInt_A, _HelpInt_B),
            "orl" or "orm" or "dil" => CRN_P_Actions_Lists(_WhatAction, _HelpInt_A, _HelpInt_B),
            _ => null,
        };
        if (prefix == "dio") CRN_P_Actions_Dio(_WhatAction, _HelpInt_A);
        if (code == null) yield break;
        while (code.MoveNext()) yield return code.Current;
    }

    // one run: the start (the sub-panels on are recorded for the keys that switch them), the prefix's code in place,
    // then the common end; a stopped run never gets there
    private IEnumerator<object?> CRN_P_Buttons(CountryButtonRun run)
    {
        string key = run._WhatButton;
        string prefix = key.Length >= 3 ? key[..3] : "";
        if (prefix is "mtb" or "mpm" or "ttl")
            for (int i = 1; i < CRN_P_All_Main_Panels_GOBs.Length; i++)
                if (CRN_P_All_Main_Panels_GOBs[i] is { ActiveInHierarchy: true } panel)
                {
                    run.CRN_P_All_Main_Panels_Enabled_Currenting_During_Click[i] = true;
                    run.__RT_all_currenting_panels[i] = panel.GetComponent<UIRect>();
                }
        if (CRN_P_Prefixes.Contains(prefix))
        {
            var code = CRN_P_Buttons_Of_Prefix(prefix, run);
            while (code.MoveNext()) yield return code.Current;
        }
        if (run.__Do_Animate_Panels)
        {
            var slide = CRN_P_Do_Slide(run);
            while (slide.MoveNext()) yield return slide.Current;
        }
        CRN_P_Do_CommonEnd(run);
    }

    /// <summary>The code of a key of a known <paramref name="prefix"/>.</summary>
    protected virtual IEnumerator<object?> CRN_P_Buttons_Of_Prefix(string prefix, CountryButtonRun run) => prefix switch
    {
        "ctl" => CRN_P_Buttons_Ctl(run),
        "ttl" => CRN_P_Buttons_Ttl(run),
        "mtb" => CRN_P_Buttons_Mtb(run),
        "gvm" => CRN_P_Buttons_Gvm(run),
        "nwl" or "nwm" => CRN_P_Buttons_News(run),
        "orl" or "orm" => CRN_P_Buttons_Organizations(run),
        "dio" => CRN_P_Buttons_Dio(run),
        "dil" => CRN_P_Buttons_Dil(run),
        "mpl" or "mpm" or "mpb" or "mpg" => CRN_P_Buttons_MiniMaps(run),
        _ => Enumerable.Empty<object?>().GetEnumerator(),
    };

    /// <summary>The common end of every country-panel key, after its slide: the title bar's first button placed (further
    /// left while negotiating, to make room for the back button, which is shown only then), then the click, unless the game is still loading, the run has played its own sound, or
    /// the first sound switch is off.</summary>
    private void CRN_P_Do_CommonEnd(CountryButtonRun run)
    {
        if (CRN_P_TTL_Button_RCTs is [{ } first, ..])
            first.Transform.LocalPosition = CRN_P_DIO_Main_IsShown ? new Vector3(305.6656f, 0, 0) : new Vector3(333.6688f, 0, 0);
        if (CRN_P_TTL_Button_RCTs is [_, { } back, ..]) back.GameObject.SetActive(CRN_P_DIO_Main_IsShown);
        if (Scene_GameIsLoaded && !run.__SoundPlayed && SET_P_SFX_IsOn) PlayHolderSound(AUD_UI_Clicked_Standard);
    }

    /// <summary>The slide of ten passes: the sub-panels that were on move by their steps and are then switched off
    /// (unless they are to stay), the new ones move by theirs into place; the wait curtain covers the screen meanwhile.
    /// Each pass waits the animation speed times the last frame; at speed 0 the slide ends within the frame.</summary>
    private IEnumerator<object?> CRN_P_Do_Slide(CountryButtonRun run)
    {
        MUI_P_MainPanel_Wait?.SetActive(true);
        run.__Sliding = true;
        run.__DoWhile_Counter_HI = 0;
        float sign = run.__Do_Animate_WhereFrom is "L" or "B" ? 1 : -1;
        int n = CRN_P_All_Main_Panels_GOBs.Length;
        while (run.__DoWhile_Counter_HI < 10)
        {
            run.__DoWhile_Counter_HI++;
            for (int i = 1; i < n; i++)
            {
                if (!run.__DoNot_Animate_OldPanels && run.CRN_P_All_Main_Panels_Enabled_Currenting_During_Click[i]
                    && run.__RT_all_currenting_panels[i] is { } old)
                    old.Transform.LocalPosition += sign * run.__VC3_MoveFor_currenting_panels[i];
                if (run.__RT_all_new_panels[i] is { } fresh)
                    fresh.Transform.LocalPosition += sign * run.__VC3_MoveFor_new_panels[i];
            }
            if (CRN_P_Animation_Speed > 0) yield return Wait.Seconds(CRN_P_Animation_Speed * OwnRoutines.LastFrame);
        }
        if (!run.__DoNot_Animate_OldPanels)
            for (int i = 1; i < n; i++)
                if (run.CRN_P_All_Main_Panels_Enabled_Currenting_During_Click[i] && !CRN_P_Is_New(run, i))
                    CRN_P_All_Main_Panels_GOBs[i]?.SetActive(false);
        run.__Sliding = false;
        MUI_P_MainPanel_Wait?.SetActive(false);
    }

    // whether sub-panel i is one of the run's new panels (a panel both old and new stays on)
    private bool CRN_P_Is_New(CountryButtonRun run, int i)
    {
        var panel = CRN_P_All_Main_Panels_GOBs[i]?.GetComponent<UIRect>();
        return panel != null && Array.IndexOf(run.__RT_all_new_panels, panel) >= 0;
    }
}
