using Sovereign.Engine;
using Sovereign.Engine.Platform;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

// The menu's key handler: everything the player does on the menu screen reaches the menu as a button key. A key's
// first three characters are its panel prefix; the code of each prefix lives in its own file beside this one
// (MainMenuScr.Keys.<Prefix>.cs), whose MUI_P_Buttons_<Prefix>(run) compares the whole key with its family's keys.
// A key waits by yielding: a wait of the engine, a scene load, a web request, or MUI_P_TapOn_Buttons_IE(key) for a
// nested key. Its click: MUI_P_Do_Own_Click(run) before the work, or the common end's.
public partial class MainMenuScr
{
    /// <summary>One running key of the menu: what its code keeps across its waits.</summary>
    public sealed class ButtonRun(string whatButton)
    {
        public readonly string _WhatButton = whatButton;
        /// <summary>The click has been played during this run (or the key wants none); the common end stays silent.</summary>
        public bool __SoundPlayed;
        /// <summary>The selected war's side lists must be rebuilt before the run ends.</summary>
        public bool __ResetWar;
        /// <summary>The game scene being loaded.</summary>
        public SceneLoad? LoadOperation;
        public string _Url = "";
        public string _CurrentVersionOnStore = "Null";
        public string _AlsoActualVersionOnStore = "Null";
        public HttpRequest? request;
        public Color[]? _pixelsForSet;
    }

    /// <summary>The prefixes of the menu's key handler. A key of any other prefix does only the common end.</summary>
    public static readonly IReadOnlySet<string> MUI_P_Prefixes = new HashSet<string>(StringComparer.Ordinal)
    {
        "mmn", "mnu", "mui", "eve", "set", "dat", "mod", "uui", "act", "ngm",
    };

    /// <summary>The key routine that the entry started last; kept after it has ended.</summary>
    public Routine? MUI_P_Routine_Buttons;
    /// <summary>False until the menu has started up: the common end is silent until then.</summary>
    public bool Scene_GameIsLoaded;
    /// <summary>The sound switches of the settings panel; [0] shown means interface sounds are on.</summary>
    public GameObject?[] SET_P_SFX_MRKs = [];

    /// <summary>The first sound switch is on (its own active flag, whatever the panel's).</summary>
    public bool SET_P_SFX_IsOn => SET_P_SFX_MRKs is [{ ActiveSelf: true }, ..];

    private HolderRoutines? _holderRoutines;
    private HolderRoutines OwnRoutines => _holderRoutines ??= new(this);

    /// <summary>The replacing tap: stops the key routine started last, starts one for <paramref name="_WhatButton"/>
    /// (it runs at once up to its first wait or its end, inside this call) and keeps it.</summary>
    public virtual void MUI_P_TapOn_Buttons(string _WhatButton) =>
        OwnRoutines.Replace(ref MUI_P_Routine_Buttons, MUI_P_TapOn_Buttons_IE(_WhatButton), _WhatButton);

    /// <summary>A key routine for <paramref name="_WhatButton"/>, not started. A key that wants another key nested
    /// yields it, which starts it at once and waits for its end; it is never kept, so no replacing tap stops it.</summary>
    public IEnumerator<object?> MUI_P_TapOn_Buttons_IE(string _WhatButton)
    {
        var run = new ButtonRun(_WhatButton);
        string prefix = _WhatButton.Length >= 3 ? _WhatButton[..3] : "";
        if (MUI_P_Prefixes.Contains(prefix))
        {
            var code = MUI_P_Buttons_Of_Prefix(prefix, run);
            while (code.MoveNext()) yield return code.Current;
            if (run.__ResetWar) MUI_P_Do_War_Refresh();
            NGM_P_CTR_Do_Show_Member_Counts();
        }
        MUI_P_Do_CommonEnd(run);
    }

    /// <summary>The war refresh of the keys that set <see cref="ButtonRun.__ResetWar"/> (the country picker in a war
    /// mode): the side lists of the selected war are rebuilt, by the countries editor.</summary>
    partial void MUI_P_Do_War_Refresh();

    /// <summary>The code of a key of a known <paramref name="prefix"/>.</summary>
    protected virtual IEnumerator<object?> MUI_P_Buttons_Of_Prefix(string prefix, ButtonRun run) => prefix switch
    {
        "mmn" => MUI_P_Buttons_Mmn(run),
        "mnu" => MUI_P_Buttons_Mnu(run),
        "mui" => MUI_P_Buttons_Mui(run),
        "eve" => MUI_P_Buttons_Eve(run),
        "set" => MUI_P_Buttons_Set(run),
        "dat" => MUI_P_Buttons_Dat(run),
        "mod" => MUI_P_Buttons_Mod(run),
        "uui" => MUI_P_Buttons_Uui(run),
        "act" => MUI_P_Buttons_Act(run),
        "ngm" => MUI_P_Buttons_Ngm(run),
        _ => Enumerable.Empty<object?>().GetEnumerator(),
    };

    /// <summary>The common end of every key: the click, unless the menu is still starting, the run has played its own
    /// click, or the first sound switch is off.</summary>
    private void MUI_P_Do_CommonEnd(ButtonRun run)
    {
        if (Scene_GameIsLoaded && !run.__SoundPlayed && SET_P_SFX_IsOn) OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
    }

    /// <summary>A key's own click before its work (whether the menu has started or not): when sounds are on the click
    /// is stopped and played again; either way the common end stays silent.</summary>
    public void MUI_P_Do_Own_Click(ButtonRun run)
    {
        if (SET_P_SFX_IsOn)
        {
            OwnRoutines.StopSound(GamePlayScr.AUD_UI_Clicked_Standard);
            OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
        }
        run.__SoundPlayed = true;
    }

    /// <summary>Plays the click (not stopped first) when sounds are on, and marks it played for the run.</summary>
    private void MUI_P_Do_Click(ButtonRun run)
    {
        if (SET_P_SFX_IsOn) OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
        run.__SoundPlayed = true;
    }

    /// <summary>A button acts only while its image shows the enabled colour exactly (squared distance of the four
    /// channels below 1e-10); a missing image never does.</summary>
    public bool MUI_P_Check_If_Enabled(Engine.UI.Image? image) => image != null && Color.SameColor(image.Color, Col_Button_Original);

    /// <summary>The outline choice: the first index of the group whose outline is on, switched off again; -1 when none is.</summary>
    public static int MUI_P_Do_Take_Outline(Engine.UI.SelectionOutline?[] outlines)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            if (outlines[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            return i;
        }
        return -1;
    }

    /// <summary>Starts a routine of the menu (its first stretch runs now), as the gallery and the import callbacks do.</summary>
    public Routine StartHolderRoutine(IEnumerator<object?> body, string name) => OwnRoutines.Start(body, name);
}
