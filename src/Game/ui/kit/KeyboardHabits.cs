using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The desktop's keyboard habits on the keys the panels already have: Esc sends the close (or back) key of the
/// topmost open panel, or opens the pause panel when none is open (on a game screen); Enter clicks the accept button of the topmost open
/// dialog. Nothing happens while a text field has the keyboard, while the game is loading, or while a tutorial step
/// lets only its marked control act.</summary>
public sealed class KeyboardHabits : SceneComponent
{
    /// <summary>The key that Esc sends when no registered panel is open.</summary>
    public const string NoPanelKey = "mui open pau";

    private readonly List<(GameObject Panel, string Key, IButtonKeyHandler? Keys, int Order)> _closers = new();
    private readonly List<(GameObject Dialog, Button Accept, int Order)> _accepts = new();
    private int _registered;

    public UiKit? Kit { get; init; }
    /// <summary>The input read each frame (the window's unless a test gives its own).</summary>
    public InputState? Input { get; set; }

    /// <summary>While <paramref name="panel"/> is shown, Esc sends <paramref name="closeKey"/> (to the main handler
    /// unless <paramref name="keys"/> is given). A panel registered later counts as higher, within its layer.</summary>
    public void Close(GameObject panel, string closeKey, UiLayer layer, IButtonKeyHandler? keys = null) =>
        _closers.Add((panel, closeKey, keys, Order(layer)));

    /// <summary>While <paramref name="dialog"/> is shown, Enter clicks <paramref name="accept"/> (which then acts only
    /// if its colour rule lets it).</summary>
    public void Accept(GameObject dialog, Button accept, UiLayer layer) => _accepts.Add((dialog, accept, Order(layer)));

    private int Order(UiLayer layer) => (int)layer * 100_000 + _registered++;

    public override void OnFrame(float deltaSeconds)
    {
        var input = Input ?? InputState.Current;
        if (input.KeysPressed.Count == 0 || Kit == null || !Kit.Screen_Is_Loaded || Kit.Input_Is_Guarded) return;
        if (Kit.Canvas.GameObject.GetComponentsInChildren<InputField>().Any(f => f.IsFocused)) return;
        foreach (var key in input.KeysPressed)
        {
            if (key == InputKey.Escape) Escape();
            else if (key == InputKey.Enter) Enter();
        }
    }

    /// <summary>What Esc does now.</summary>
    public void Escape()
    {
        int best = -1;
        for (int i = 0; i < _closers.Count; i++)
            if (_closers[i].Panel.ActiveInHierarchy && (best < 0 || _closers[i].Order > _closers[best].Order)) best = i;
        if (best < 0)
        {
            if (Kit?.NoPanelKey is { } none) Kit.MainKeys.OnButtonKey(none);
            return;
        }
        var (_, key, keys, _) = _closers[best];
        (keys ?? Kit?.MainKeys)?.OnButtonKey(key);
    }

    /// <summary>What Enter does now.</summary>
    public void Enter()
    {
        int best = -1;
        for (int i = 0; i < _accepts.Count; i++)
            if (_accepts[i].Dialog.ActiveInHierarchy && (best < 0 || _accepts[i].Order > _accepts[best].Order)) best = i;
        if (best >= 0) _accepts[best].Accept.Click();
    }
}
