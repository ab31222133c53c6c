using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

// The main button handler: every button of the game screen, every tap on the map and every routine that wants a panel
// to change sends a button key here. A key's first three characters are its panel prefix; the code of each prefix
// lives in its own file beside this one. The main action routine is started beside the button runs.
public partial class GamePlayScr
{
    /// <summary>One run of the main button handler: what its key's code keeps across its waits.</summary>
    public sealed class ButtonRun(string whatButton)
    {
        public readonly string _WhatButton = whatButton;
        /// <summary>Set by a key that has played its own sound or wants no click; read by the click-sound rule.</summary>
        public bool __SoundPlayed;
        /// <summary>Pixels of the interface map's region picture to be written back when the run ends.</summary>
        public Color[]? _pixelsForSet;
        public bool _pixelsChanged;
        /// <summary>A loop index that survives waits.</summary>
        public int i;
        /// <summary>The scene load whose progress the run shows.</summary>
        public SceneLoad? LoadOperation;
        public bool ___Vassal_Death;
    }

    /// <summary>The prefixes of the main button handler. A key of any other prefix does nothing at all.</summary>
    public static readonly IReadOnlySet<string> MUI_P_Prefixes = new HashSet<string>(StringComparer.Ordinal)
    {
        "mui", "chp", "atk", "act", "arc", "uui", "eve", "pau", "vie", "trn", "stk", "set", "mnu", "dat", "mpp", "msc",
    };

    /// <summary>The shared wait of 0.01 s; it carries no state, so any number of routines wait on it at once.</summary>
    public static readonly WaitSeconds Scene_Wait_001 = Wait.Seconds(0.01f);

    /// <summary>The standard click.</summary>
    public const string AUD_UI_Clicked_Standard = "AUD_UI_Clicked_Standard";

    /// <summary>The run started by the last replacing tap; kept after it has ended.</summary>
    public Routine? MUI_P_Routine_Buttons;
    /// <summary>The main action routine of the last exclusive start.</summary>
    public Routine? MUI_P_Routine_Actions;

    /// <summary>False while the screen starts and while a game loads: no run clicks then.</summary>
    public bool Scene_GameIsLoaded;

    private HolderRoutines? _holderRoutines;
    private HolderRoutines OwnRoutines => _holderRoutines ??= new(this);

    /// <summary>Starts a routine of the screen; its first stretch runs inside this call. Outside a scene it runs only
    /// its first stretch.</summary>
    public Routine StartHolderRoutine(IEnumerator<object?> body, string name) => OwnRoutines.Start(body, name);

    /// <summary>Plays a sound clip of the screen; a holder outside a scene has no sound.</summary>
    public void PlayHolderSound(string clip) => OwnRoutines.PlaySound(clip);

    /// <summary>Plays a clip of the screen over and over (the music) until it is stopped.</summary>
    public void PlayHolderMusic(string clip) => OwnRoutines.PlaySound(clip, loop: true);

    /// <summary>Stops a sound clip of the screen, so that playing it again starts it from its beginning.</summary>
    public void StopHolderSound(string clip) => OwnRoutines.StopSound(clip);

    /// <summary>The replacing tap: stops the held run, starts a run for <paramref name="_WhatButton"/> (its first
    /// stretch runs inside this call) and then holds it.</summary>
    public virtual void MUI_P_TapOn_Buttons(string _WhatButton) =>
        OwnRoutines.Replace(ref MUI_P_Routine_Buttons, MUI_P_Buttons(_WhatButton), _WhatButton);

    /// <summary>A nested tap: a run for <paramref name="_WhatButton"/>, not started. The caller yields it, which starts
    /// it at once and waits for its end; it is never held, so no replacing tap stops it.</summary>
    public IEnumerator<object?> MUI_P_TapOn_Buttons_Nested(string _WhatButton) => MUI_P_Buttons(_WhatButton);

    /// <summary>Starts the main action routine: mode "-" stops the routine of the last exclusive start and keeps the
    /// new one in its place, "+" starts one beside every other; any other mode starts nothing.</summary>
    public virtual void MUI_P_Do_Actions(string _IgnoreCurrentingRoutine, string _WhatAction, int _HelpInt_A, int _HelpInt_B) =>
        OwnRoutines.StartAction(_IgnoreCurrentingRoutine, ref MUI_P_Routine_Actions,
            MUI_P_Actions(_WhatAction, _HelpInt_A, _HelpInt_B), _WhatAction);

    /// <summary>A nested action, not started: the caller yields it and waits for its end; no exclusive start stops it.</summary>
    public IEnumerator<object?> MUI_P_Do_Actions_Nested(string _WhatAction, int _HelpInt_A, int _HelpInt_B) =>
        MUI_P_Actions(_WhatAction, _HelpInt_A, _HelpInt_B);

    /// <summary>The main action routine for one action key, chosen by its first three letters: "trn" the turn loop,
    /// "mui" the main bar's refreshes, "uui" the colourings of the interface map; an action of any other prefix, and an
    /// other key of these, ends at once.</summary>
    protected virtual IEnumerator<object?> MUI_P_Actions(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        switch (_WhatAction)
        {
            case "mui refresh main bar":
                MUI_P_Do_Refresh_MainBar(_HelpInt_A);
                yield break;
            case "mui refresh events":
                MUI_P_Do_Refresh_Events(_HelpInt_A);
                yield break;
        }
        if (_WhatAction.StartsWith("uui", StringComparison.Ordinal))
        {
            UUI_Map_Do_Action(_WhatAction, _HelpInt_A, _HelpInt_B);
            yield break;
        }
        if (!_WhatAction.StartsWith("trn", StringComparison.Ordinal)) yield break;
        var code = TRN_P_Do_Actions(_WhatAction, _HelpInt_A, _HelpInt_B);
        while (code.MoveNext()) yield return code.Current;
    }

    // one run: a key of a known prefix runs its prefix's code in place (its waits are the run's waits), then the
    // click-sound rule; a stopped run never gets there
    private IEnumerator<object?> MUI_P_Buttons(string _WhatButton)
    {
        var run = new ButtonRun(_WhatButton);
        string prefix = _WhatButton.Length >= 3 ? _WhatButton[..3] : "";
        if (!MUI_P_Prefixes.Contains(prefix)) yield break;
        var code = MUI_P_Buttons_Of_Prefix(prefix, run);
        while (code.MoveNext()) yield return code.Current;
        MUI_P_Do_ClickSoundRule(run);
    }

    /// <summary>The code of a key of a known <paramref name="prefix"/>.</summary>
    protected virtual IEnumerator<object?> MUI_P_Buttons_Of_Prefix(string prefix, ButtonRun run) => prefix switch
    {
        "mui" => MUI_P_Buttons_Mui(run),
        "chp" => MUI_P_Buttons_Chp(run),
        "atk" => MUI_P_Buttons_Atk(run),
        "act" => MUI_P_Buttons_Act(run),
        "arc" => MUI_P_Buttons_Arc(run),
        "uui" => MUI_P_Buttons_Uui(run),
        "eve" => MUI_P_Buttons_Eve(run),
        "pau" => MUI_P_Buttons_Pau(run),
        "vie" => MUI_P_Buttons_Vie(run),
        "trn" => MUI_P_Buttons_Trn(run),
        "stk" => MUI_P_Buttons_Stk(run),
        "set" => MUI_P_Buttons_Set(run),
        "mnu" => MUI_P_Buttons_Mnu(run),
        "dat" => MUI_P_Buttons_Dat(run),
        "mpp" => MUI_P_Buttons_Mpp(run),
        "msc" => MUI_P_Buttons_Msc(run),
        _ => Enumerable.Empty<object?>().GetEnumerator(),
    };

    /// <summary>The end of a run by the click-sound rule: the standard click, unless the game is still loading, the
    /// run has played its own sound (or wants none), or the first sound switch is off.</summary>
    private void MUI_P_Do_ClickSoundRule(ButtonRun run)
    {
        if (Scene_GameIsLoaded && !run.__SoundPlayed && SET_P_SFX_IsOn) PlayHolderSound(AUD_UI_Clicked_Standard);
    }
}
