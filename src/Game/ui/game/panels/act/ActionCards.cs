using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The pieces that the game screen's action menu and the menu's action panel build their cards from, so that
/// a card of either screen looks the same: the card, its title plate, its long buttons, the accept and cancel buttons
/// at its bottom, a framed picture and a search field with its button.</summary>
public static class ActionCards
{
    // sizes at the reference canvas
    public const float TitleH = 36, ButtonH = 32, ButtonW = 210, FieldH = 32;
    private const float M = UiKit.Margin;

    /// <summary>A box whose top-left corner stands at (x, y) below the top-left of its parent.</summary>
    public static UIRect At(UIRect parent, string name, float x, float y, float w, float height) =>
        UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(w, height), new Vector2(x, -y), new Vector2(0, 1));

    /// <summary>A card <paramref name="y"/> above the middle of <paramref name="parent"/>: a main panel that keeps taps
    /// from reaching what lies behind it.</summary>
    public static UIRect Card(UiKit kit, UIRect parent, string name, float w, float height, float y)
    {
        var card = UiKit.Box(parent, name, new Vector2(0.5f, 0.5f), new Vector2(w, height), new Vector2(0, y));
        kit.MainPanel(card).RaycastTarget = true;
        card.GameObject.AddComponent(new Button());
        return card;
    }

    /// <summary>The card's title plate with its icon and caption.</summary>
    public static KitTitle Title(UiKit kit, UIRect card, Sprite? icon, Func<string>? caption)
    {
        var title = kit.TitlePlate(UiKit.Box(card, "Title", new Vector2(0.5f, 1), new Vector2(card.SizeDelta.X, TitleH), Vector2.Zero, new Vector2(0.5f, 1)), icon, "");
        if (caption != null) kit.Caption(title.Text, caption);
        return title;
    }

    /// <summary>A long button whose caption shrinks to fit; with <paramref name="usable"/> it acts only while its body
    /// shows that colour.</summary>
    public static KitButton Long(UiKit kit, UIRect rect, string key, Sprite? icon, Func<string>? caption, Func<Color>? usable)
    {
        var b = kit.LongButton(rect, key, icon, "");
        if (usable != null) kit.ColourRule(b, usable);
        if (caption != null) kit.Caption(b.Text!, caption);
        b.Text!.AutoSize = true;
        b.Text.FontSizeMax = UiKit.BodySize;
        b.Text.FontSizeMin = UiKit.SmallSize - 3;
        return b;
    }

    /// <summary>The accept and cancel buttons at the bottom of a card, accept at the left, narrower on a narrow card so
    /// that both keep the card's margins; Enter presses accept, Esc sends the cancel key.</summary>
    public static (KitButton Accept, KitButton Cancel) AcceptCancel(UiKit kit, UIRect card, string accept, string cancel,
        Sprite? acceptIcon, Sprite? cancelIcon, Func<string> acceptCaption, Func<string> cancelCaption, Func<Color>? usable)
    {
        float w = MathF.Min(ButtonW, (card.Width - 6 * M) / 2);
        var a = Long(kit, UiKit.Box(card, "Accept", new Vector2(0.5f, 0), new Vector2(w, ButtonH), new Vector2(-w / 2 - M, M), new Vector2(0.5f, 0)),
            accept, acceptIcon, acceptCaption, usable);
        var c = Long(kit, UiKit.Box(card, "Cancel", new Vector2(0.5f, 0), new Vector2(w, ButtonH), new Vector2(w / 2 + M, M), new Vector2(0.5f, 0)),
            cancel, cancelIcon, cancelCaption, usable);
        kit.Habits.Accept(card.GameObject, a.Button, UiLayer.Dialog);
        kit.Habits.Close(card.GameObject, cancel, UiLayer.Dialog);
        return (a, c);
    }

    /// <summary>A picture (a flag or a colour) in its own colours on a frame a little larger than it.</summary>
    public static Image Framed(UiKit kit, UIRect rect, Sprite? sprite)
    {
        kit.SubPanel(UiKit.Fill(rect, "Frame", -3));
        return UiKit.Picture(UiKit.Fill(rect, "Picture"), sprite, preserveAspect: false);
    }

    /// <summary>A search field <paramref name="w"/> wide with its square button at its right end; the button's keys
    /// come from <paramref name="keys"/>, given the icon the button shows (a search, or the close glyph while a
    /// search is shown).</summary>
    public static (InputField Field, KitButton Button) Search(UiKit kit, UIRect card, string name, float x, float y, float w,
        string placeholder, int limit, Sprite? icon, string find, Func<InputField, Func<Image?>, IButtonKeyHandler> keys)
    {
        var field = kit.Field(At(card, name, x, y, w - FieldH - UiKit.Grid, FieldH), "", placeholder, limit);
        Image? shown = null;
        var button = kit.CubeButton(At(card, name + " button", x + w - FieldH, y, FieldH, FieldH), find, icon, keys(field, () => shown));
        shown = button.Icon;
        return (field, button);
    }
}
