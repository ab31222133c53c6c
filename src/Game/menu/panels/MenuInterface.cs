using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// The interface of the menu screen: a canvas at the reference size 1280 × 720, the theme (palette row 0), the same
/// kit as the game screens, and every menu panel built by its builder.
/// <para>To add a panel of the menu: put a class implementing <see cref="IPanelBuilder"/> with <c>Screen => "menu"</c>
/// in <c>src/Game/menu/panels/&lt;prefix&gt;/</c> (it is found by itself); declare the panel's fields in
/// <c>panels/&lt;prefix&gt;/MainMenuScr.&lt;Panel&gt;.cs</c> with the names the Parts give and assign them in the builder
/// (<c>kit.Menu</c> is the holder); give labels their texts with <c>kit.Caption(label, () => m.T_…)</c>; buttons made by
/// the kit send their keys to the menu's entry; put the keys in <c>keys/MainMenuScr.Keys.&lt;Prefix&gt;.cs</c>; register
/// Esc and Enter with <c>kit.Habits</c>; add gallery states in a class implementing <see cref="IGalleryPanel"/> with
/// <c>Screen => "menu"</c> (<see cref="Gallery.MenuKeys"/>, <see cref="Gallery.MenuDo"/>).</para>
/// </summary>
public static class MenuInterface
{
    private static IPanelBuilder[]? _builders;

    /// <summary>The panel builders of the menu, in building order.</summary>
    public static IReadOnlyList<IPanelBuilder> Builders => _builders ??= GameInterface.BuildersOf("menu");

    /// <summary>Builds the menu's interface under <paramref name="root"/> and gives the menu its kit.</summary>
    public static UiKit Build(MainMenuScr m, GameObject root, string? assetsRoot, IconAtlas? icons)
    {
        var canvas = Canvas.Create("Interface", root, GameInterface.ReferenceSize);
        canvas.SortOrder = 10;
        var paletteObj = new GameObject("Colors_UI", canvas.GameObject);
        paletteObj.SetActive(false);
        paletteObj.AddComponent<UIRect>();
        var theme = canvas.GameObject.AddComponent(new UIGameplayScr
        {
            _MenuScr = m,
            Colors_UI = paletteObj.AddComponent(new Image { Sprite = Sprite.Create(UiPalette.Load(assetsRoot), "palette", 1) }),
        });
        m._UIGameplayScr = theme;
        m.Icons_Do_Take_Atlas(icons);
        theme.UIColorChange(0);
        var kit = new UiKit(m, theme, icons, canvas);
        m._UiKit = kit;
        foreach (var builder in Builders) builder.Build(kit);
        canvas.Refresh(GameInterface.ReferenceSize);
        return kit;
    }
}

public partial class MainMenuScr
{
    /// <summary>The menu's theme.</summary>
    public UIGameplayScr? _UIGameplayScr;
}
