namespace Sovereign.Engine.UI;

/// <summary>Receives the button keys of a screen's buttons.</summary>
public interface IButtonKeyHandler
{
    void OnButtonKey(string key);
}

/// <summary>A button that sends its key. It acts only while its target graphic's colour equals its enabled colour (the
/// game greys a button out by recolouring it). With <see cref="Outline"/> and <see cref="SelectOutlineOnClick"/>, a click
/// first switches its own outline on, then sends the key.</summary>
public sealed class Button : Component
{
    public string Key { get; set; } = "";
    public IButtonKeyHandler? Handler { get; set; }
    public event Action<string>? Clicked;

    /// <summary>The graphic whose colour is compared; null takes the first graphic of the object.</summary>
    public Graphic? TargetGraphic { get; set; }
    public Color EnabledColor { get; set; } = Color.White;
    public bool Interactable { get; set; } = true;
    /// <summary>False for a button that is never greyed out (a shade behind a panel, a banner): it acts whatever the
    /// colour of its graphic.</summary>
    public bool FollowsColour { get; set; } = true;
    public SelectionOutline? Outline { get; set; }
    public bool SelectOutlineOnClick { get; set; }

    public Graphic? Target => TargetGraphic ?? GameObject.GetComponent<Graphic>();

    /// <summary>Whether a click would act now: interactable, in an active object, and coloured as enabled.</summary>
    public bool CanAct
    {
        get
        {
            if (!Interactable || !GameObject.ActiveInHierarchy) return false;
            if (!FollowsColour) return true;
            var g = Target;
            return g == null || Color.SameColor(g.Color, EnabledColor);
        }
    }

    /// <summary>The click of a player (or a test): returns whether the key was sent.</summary>
    public bool Click()
    {
        if (!CanAct) return false;
        if (SelectOutlineOnClick && Outline != null) Outline.Enabled = true;
        Handler?.OnButtonKey(Key);
        Clicked?.Invoke(Key);
        return true;
    }
}

/// <summary>The frame around a chosen button; a group's chosen button is the one whose outline is enabled.</summary>
public sealed class SelectionOutline : Component
{
    private bool _enabled;
    public bool Enabled
    {
        get => _enabled;
        set { if (_enabled != value) { _enabled = value; TreeVersions.LayoutChanged(); } }
    }
    public Color EffectColor { get; set; } = new(1f, 0.85f, 0.2f, 1f);
    /// <summary>Thickness in interface units.</summary>
    public float Distance { get; set; } = 3f;
}
