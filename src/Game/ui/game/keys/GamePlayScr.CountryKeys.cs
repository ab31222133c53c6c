using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The country panel's button handler and action routine, on the same protocol as the main ones: a replacing tap, a
// nested tap, exclusive and parallel action starts, each with routine fields of their own.
public partial class GamePlayScr
{
    /// <summary>One run of the country panel's button handler: what its key's code keeps across its waits.</summary>
    public sealed class CountryButtonRun(string whatButton)
    {
        public readonly string _WhatButton = whatButton;
        /// <summary>Set by a key that has played its own sound; read by the common end.</summary>
        public bool __SoundPlayed;
    }

    /// <summary>The prefixes of the country panel's button handler. A key of any other prefix does only the common end.</summary>
    public static readonly IReadOnlySet<string> CRN_P_Prefixes = new HashSet<string>(StringComparer.Ordinal)
    {
        "ctl", "ttl", "mtb", "gvm", "nwl", "nwm", "orl", "orm", "dio", "dil", "mpl", "mpm", "mpb", "mpg",
    };

    /// <summary>The run started by the last replacing tap of the country panel; kept after it has ended.</summary>
    public Routine? CRN_P_Routine_Buttons;
    /// <summary>The country panel's action routine of the last exclusive start.</summary>
    public Routine? CRN_P_Routine_Actions;

    /// <summary>The country panel's replacing tap: stops its held run, starts a run for <paramref name="_WhatButton"/>
    /// (its first stretch runs inside this call) and then holds it.</summary>
    public virtual void CRN_P_TapOn_Buttons(string _WhatButton) =>
        OwnRoutines.Replace(ref CRN_P_Routine_Buttons, CRN_P_Buttons(_WhatButton), _WhatButton);

    /// <summary>A nested tap of the country panel, not started: the caller yields it and waits for its end; it is never
    /// held, and stopping its caller does not stop it.</summary>
    public IEnumerator<object?> CRN_P_TapOn_Buttons_Nested(string _WhatButton) => CRN_P_Buttons(_WhatButton);

    /// <summary>Starts the country panel's action routine: mode "-" stops the routine of the last exclusive start and
    /// keeps the new one in its place, "+" starts one beside every other; any other mode starts nothing.</summary>
    public virtual void CRN_P_Do_Actions(string _IgnoreCurrentingRoutine, string _WhatAction, int _HelpInt_A, int _HelpInt_B) =>
        OwnRoutines.StartAction(_IgnoreCurrentingRoutine, ref CRN_P_Routine_Actions,
            CRN_P_Actions(_WhatAction, _HelpInt_A, _HelpInt_B), _WhatAction);

    /// <summary>A nested country-panel action, not started: the caller yields it and waits for its end.</summary>
    public IEnumerator<object?> CRN_P_Do_Actions_Nested(string _WhatAction, int _HelpInt_A, int _HelpInt_B) =>
        CRN_P_Actions(_WhatAction, _HelpInt_A, _HelpInt_B);

    /// <summary>The country panel's action routine for one action key. Still missing: the action keys but the
    /// negotiations' answers; every action ends at once.</summary>
    protected virtual IEnumerator<object?> CRN_P_Actions(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        if (_WhatAction.StartsWith("dio ", StringComparison.Ordinal)) CRN_P_Actions_Dio(_WhatAction, _HelpInt_A);
        yield break;
    }

    // one run: the prefix's code in place, then the common end; a stopped run never gets there
    private IEnumerator<object?> CRN_P_Buttons(string _WhatButton)
    {
        var run = new CountryButtonRun(_WhatButton);
        string prefix = _WhatButton.Length >= 3 ? _WhatButton[..3] : "";
        if (CRN_P_Prefixes.Contains(prefix))
        {
            var code = CRN_P_Buttons_Of_Prefix(prefix, run);
            while (code.MoveNext()) yield return code.Current;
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

    /// <summary>The common end of every country-panel key: the click, unless the game is still loading, the run has
    /// played its own sound, or the first sound switch is off. Still missing: the slide of the sub-panels and the
    /// placing of the title bar's first button that come before it.</summary>
    private void CRN_P_Do_CommonEnd(CountryButtonRun run)
    {
        if (Scene_GameIsLoaded && !run.__SoundPlayed && SET_P_SFX_IsOn) PlayHolderSound(AUD_UI_Clicked_Standard);
    }
}
