using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>A button made with a mark: the button, the mark that is shown while it is chosen or on, and (for a colour
/// button) the patch that shows its colour.</summary>
public sealed record KitMarkedButton(KitButton Button, GameObject Mark, Image? Patch)
{
    public GameObject GameObject => Button.GameObject;
    public SelectionOutline Outline => Button.Outline;
}

// The kit's marked buttons: a switch (a long button with a box that holds its mark while it is on) and a colour button
// (a cube button showing a colour, marked in its corner while it is the chosen one). The marks are the state the keys
// read back; the builders leave them hidden unless the scene starts with them on.
public sealed partial class UiKit
{
    /// <summary>A box whose upper left corner stands <paramref name="x"/> right of and <paramref name="y"/> below the
    /// upper left corner of its parent (the way a panel's rows are counted from its top).</summary>
    public static UIRect TopLeft(UIRect parent, string name, float x, float y, float w, float h) =>
        Box(parent, name, new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));

    /// <summary>A mark: a disc in the accent colour with a tick; shown while its button is chosen or on.</summary>
    public GameObject Mark(UIRect rect)
    {
        var disc = Register(Theme.P_LB_Line, AddImage(rect, KitSprites.Disc, UiPalette.LongLine));
        disc.RaycastTarget = false;
        var tick = Register(Theme.P_MM_Main, AddImage(Fill(rect, "Tick", MathF.Max(2, rect.SizeDelta.X / 6)), Icon("G_Ico_Accept"), UiPalette.MainPanel));
        tick.PreserveAspect = true;
        tick.RaycastTarget = false;
        return rect.GameObject;
    }

    /// <summary>A switch: a long button with its caption and, at its left, a ring that holds the mark while the switch
    /// is on. The mark starts hidden.</summary>
    public KitMarkedButton Switch(UIRect rect, string key, string text, IButtonKeyHandler? keys = null)
    {
        var b = LongButton(rect, key, null, text, keys);
        float h = rect.SizeDelta.Y > 0 ? rect.SizeDelta.Y : 32;
        float s = MathF.Min(20, h - 10);
        var box = Box(rect, "Box", new Vector2(0, 0.5f), new Vector2(s, s), new Vector2(Margin + 3, 0));
        var ring = Register(Theme.P_LB_Line, AddImage(box, KitSprites.Ring, UiPalette.LongLine));
        ring.RaycastTarget = false;
        var mark = Mark(Fill(box, "Mark", 2));
        mark.SetActive(false);
        b.Text!.Alignment = TextAnchor.MiddleLeft;
        b.Text.Rect.OffsetMin = new Vector2(Margin + 3 + s + 2 * Grid, 0);
        return new KitMarkedButton(b, mark, null);
    }

    /// <summary>A colour button: a cube button whose face shows <paramref name="colour"/> (in its own colours, alpha
    /// included), with the mark in its upper right corner while it is the chosen one. The mark starts hidden.</summary>
    public KitMarkedButton Swatch(UIRect rect, string key, Color colour, IButtonKeyHandler? keys = null)
    {
        var b = CubeButton(rect, key, null, keys);
        b.Icon!.Enabled = false;
        var patch = Picture(Fill(rect, "Colour", 5), null, preserveAspect: false);
        patch.Color = colour;
        float s = MathF.Min(16, MathF.Max(10, rect.SizeDelta.X * 0.45f));
        var mark = Mark(Box(rect, "Mark", new Vector2(1, 1), new Vector2(s, s), new Vector2(3, 3), new Vector2(1, 1)));
        mark.SetActive(false);
        return new KitMarkedButton(b, mark, patch);
    }
}

/// <summary>The keys of a search button that finds while no search is shown and ends the search while one is: which
/// of the two it sends is read from the icon it shows (the close glyph while a search is shown). A search of the country
/// panel sends to that panel's handler. Enter in the search field finds, whichever the button shows.</summary>
public sealed class SearchKeys(GamePlayScr holder, Func<Image?> icon, string find, string cancel, bool countryPanel = false) : IButtonKeyHandler
{
    public void OnButtonKey(string key) => Send(icon()?.Sprite == holder.G_Ico_Close ? cancel : find);

    /// <summary>Enter in <paramref name="field"/> sends the find key.</summary>
    public SearchKeys Found_By_Enter(InputField field)
    {
        field.Submitted += _ => Send(find);
        return this;
    }

    private void Send(string key)
    {
        if (countryPanel) holder.CRN_P_TapOn_Buttons(key);
        else holder.MUI_P_TapOn_Buttons(key);
    }
}
