using System.Numerics;
using System.Reflection;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The builder of one panel of a screen. Every class of the game that implements it is found and run once
/// when its screen is built (a game screen, or the menu for <see cref="Screen"/> "menu"), by layer and then by
/// <see cref="Order"/>, so a new panel needs only its own file.</summary>
public interface IPanelBuilder
{
    /// <summary>The screen the panel belongs to: "game" (every game screen) or "menu".</summary>
    string Screen => "game";
    /// <summary>The layer the panel stands in.</summary>
    UiLayer Layer { get; }
    /// <summary>The place within the layer: a higher order is drawn over a lower one.</summary>
    int Order => 0;
    /// <summary>Creates the panel's objects with the kit, names them as the holder's fields name them, assigns those
    /// fields and wires each button to its key.</summary>
    void Build(UiKit kit);
}

/// <summary>The interface of a game screen: a canvas at the reference size 1280 × 720, the theme with its palette, the
/// kit, and every panel built by its builder.</summary>
public static class GameInterface
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static IPanelBuilder[]? _builders;

    /// <summary>The panel builders of the game, in building order.</summary>
    public static IReadOnlyList<IPanelBuilder> Builders => _builders ??= BuildersOf("game");

    /// <summary>The panel builders of a screen, in building order.</summary>
    public static IPanelBuilder[] BuildersOf(string screen) => typeof(GameInterface).Assembly.GetTypes()
        .Where(t => typeof(IPanelBuilder).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false } && t.GetConstructor(Type.EmptyTypes) != null)
        .Select(t => (IPanelBuilder)Activator.CreateInstance(t)!)
        .Where(b => b.Screen == screen)
        .OrderBy(b => b.Layer).ThenBy(b => b.Order).ThenBy(b => b.GetType().FullName, StringComparer.Ordinal)
        .ToArray();

    /// <summary>Builds the interface of <paramref name="h"/> under <paramref name="root"/>: the palette is read from
    /// <paramref name="assetsRoot"/> (the built-in themes when it is null or has none), theme row 0 applied, then
    /// every panel built and its texts set.</summary>
    public static UiKit Build(GamePlayScr h, GameObject root, string? assetsRoot, IconAtlas? icons)
    {
        foreach (var _ in BuildStages(h, root, assetsRoot, icons)) { }
        return h._UiKit!;
    }

    /// <summary><see cref="Build"/> in stages, a panel at a time, yielding the fraction built (the kit is
    /// <see cref="GamePlayScr._UiKit"/> from the first stage on).</summary>
    public static IEnumerable<float> BuildStages(GamePlayScr h, GameObject root, string? assetsRoot, IconAtlas? icons)
    {
        var canvas = Canvas.Create("Interface", root, ReferenceSize);
        canvas.SortOrder = 10;
        canvas.GameObject.AddComponent(new CanvasFit { Canvas = canvas });
        var paletteObj = new GameObject("Colors_UI", canvas.GameObject);
        paletteObj.SetActive(false);
        paletteObj.AddComponent<UIRect>();
        var palette = UiPalette.Load(assetsRoot);
        var theme = canvas.GameObject.AddComponent(new UIGameplayScr
        {
            _MainScr = h,
            Colors_UI = paletteObj.AddComponent(new Image { Sprite = Sprite.Create(palette, "palette", 1) }),
        });
        h._UIGameplayScr = theme;
        h._UIScr_MUI ??= canvas.GameObject.AddComponent(new UIStorage_MUI_scr());
        h._UIScr_CRN ??= canvas.GameObject.AddComponent(new UIStorage_CRN_Scr());
        h._UIScr_UUI ??= canvas.GameObject.AddComponent(new UIStorage_UUI_Scr());
        if (icons != null) h.Icons_Do_Take_Atlas(icons);
        theme.UIColorChange(0);
        var kit = new UiKit(h, theme, icons, canvas);
        h._UiKit = kit;
        var builders = Builders;
        for (int b = 0; b < builders.Count; b++)
        {
            builders[b].Build(kit);
            yield return (b + 1f) / (builders.Count + 1);
        }
        canvas.Refresh(ReferenceSize);
        yield return 1f;
    }
}

public partial class GamePlayScr
{
    /// <summary>The interface kit of the screen (null for a holder without an interface).</summary>
    public UiKit? _UiKit;
}

/// <summary>Keeps the whole reference canvas inside the window whatever its proportions: a window narrower than 16:9
/// scales the interface by its width, a wider one by its height, so nothing of the 1280 × 720 layout falls outside.</summary>
public sealed class CanvasFit : Sovereign.Engine.Scenes.SceneComponent
{
    public Canvas? Canvas { get; init; }

    public override void OnFrame(float deltaSeconds)
    {
        if (Canvas == null) return;
        var screen = Canvas.ScreenSize;
        if (screen.X <= 0 || screen.Y <= 0) return;
        Canvas.MatchWidthOrHeight = Fit(screen);
    }

    /// <summary>0 (follow the width) for a window narrower than the reference, 1 (the height) for a wider one.</summary>
    public static float Fit(Vector2 screen) =>
        screen.X / screen.Y < GameInterface.ReferenceSize.X / GameInterface.ReferenceSize.Y ? 0f : 1f;
}
