using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>One card of a save-slot panel: the tinted body (the slot's button: a tap chooses the slot), its caption and
/// under it what the slot holds (the saved country's name, or that the slot is empty), the circle with the flag and turn
/// of the save, the faint glyph of an empty slot, and, where the panel saves and deletes, the plus of an empty card and
/// the delete button.</summary>
public sealed record SaveSlotCard(Button Button, SelectionOutline Outline, Image Body, Label Caption, GameObject Circle, Image Flag, Label Turn,
    Label TurnWord, GameObject? Plus, GameObject? Delete, SelectionOutline? DeleteOutline, Label Detail, GameObject Empty);

/// <summary>A save-slot panel's card: its title with the close button, the slot cards, and under them the accept button
/// and the file button (export or import).</summary>
public sealed record SaveSlotPanel(UIRect Card, KitTitle Title, SaveSlotCard[] Cards, KitButton Accept, KitButton File, KitButton Close);

/// <summary>The save-slot cards that the game screen's panel and the menu's load panel share: laid out in two rows of
/// four (the autosave first) on one card with the panel's two large buttons, built from the kit, and painted from the
/// slot summaries.</summary>
public static class SaveSlotCards
{
    // sizes at the reference canvas
    public const int Slots = LanguageScr.Default_Save_Slot_Labels, Columns = 4;
    public const float TileW = 240, TileH = 156, Gap = 16, LabelH = 44, Circle = 88, TitleH = 40, ButtonH = 40;
    /// <summary>The width and height of the grid of cards.</summary>
    public const float GridWidth = Columns * TileW + (Columns - 1) * Gap;
    public const float GridHeight = (Slots + Columns - 1) / Columns * (TileH + Gap) - Gap;
    /// <summary>The width and height of the panel's card.</summary>
    public const float Width = GridWidth + 2 * Gap, Height = TitleH + Gap + GridHeight + 2 * Gap + ButtonH + Gap;

    /// <summary>The panel's card centred in <paramref name="parent"/> (moved by <paramref name="offset"/>): a title
    /// plate with the close button ("dat open/close"), one card per slot (a tap chooses it), the accept button that
    /// saves into or loads the chosen slot ("dat button slot") and the file button ("dat button file"). Taps on the card
    /// do not reach what lies behind it.</summary>
    public static SaveSlotPanel BuildPanel(UiKit kit, UIRect parent, Vector2 offset, Sprite? titleIcon, Color built, Sprite? whiteFlag, bool edits)
    {
        var card = UiKit.Box(parent, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), offset);
        kit.MainPanel(card).RaycastTarget = true;
        card.GameObject.AddComponent(new Button());
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), titleIcon, "");
        var close = kit.CubeButton(UiKit.Box(title.Rect, "Close", new Vector2(1, 0.5f), new Vector2(30, 30), new Vector2(-6, 0)), "dat open/close", kit.Icon("G_Ico_Close"));
        var cards = new SaveSlotCard[Slots];
        for (int i = 0; i < Slots; i++) cards[i] = Build(kit, card, i, Gap, TitleH + Gap, built, whiteFlag, edits);
        var outlines = cards.Select(c => c.Outline).ToArray();
        foreach (var c in cards) c.Button.Clicked += _ => Choose(outlines, c.Outline);
        float y = TitleH + Gap + GridHeight + 2 * Gap;
        var accept = kit.LongButton(UiKit.TopLeft(card, "Accept", Width / 2 - Gap / 2 - 240, y, 240, ButtonH), "dat button slot", kit.Icon("G_Ico_Accept"), "");
        var file = kit.LongButton(UiKit.TopLeft(card, "File", Width / 2 + Gap / 2, y, 320, ButtonH), "dat button file", titleIcon, "");
        return new SaveSlotPanel(card, title, cards, accept, file, close);
    }

    /// <summary>The tapped card's outline stays on as the chosen slot, every other card's goes off.</summary>
    private static void Choose(SelectionOutline[] outlines, SelectionOutline chosen)
    {
        foreach (var o in outlines) o.Enabled = o == chosen;
    }

    /// <summary>No slot is chosen: every card's outline is off (a panel that opens shows no old choice).</summary>
    public static void Unchoose(SelectionOutline?[] outlines)
    {
        foreach (var o in outlines)
            if (o != null) o.Enabled = false;
    }

    /// <summary>Card <paramref name="i"/> at its place in the grid whose top left corner is (<paramref name="left"/>,
    /// <paramref name="top"/>) of <paramref name="panel"/>: a tap switches its outline on and sends no key (the accept
    /// button acts on the chosen card); the delete button of a panel that <paramref name="edits"/> sends "dat button
    /// delete"; its body shows <paramref name="built"/> until a summary paints it. The texts of the caption and of the
    /// turn's word are the caller's to bind.</summary>
    public static SaveSlotCard Build(UiKit kit, UIRect panel, int i, float left, float top, Color built, Sprite? whiteFlag, bool edits)
    {
        float x = left + i % Columns * (TileW + Gap), y = top + i / Columns * (TileH + Gap);
        var rect = UiKit.TopLeft(panel, "DAT_P_Slot " + i, x, y, TileW, TileH);
        var b = kit.CubeButton(rect, "", null);
        b.Button.Handler = null;
        b.Outline.Distance = 4;   // the chosen card reads as chosen at a glance
        kit.Theme.P_CB_Main.Remove(b.Body);   // tinted by the slot's summary
        b.Body.Color = built;
        b.Icon!.Enabled = false;

        var band = UiKit.Box(rect, "Label", new Vector2(0.5f, 0), new Vector2(0, LabelH), Vector2.Zero, new Vector2(0.5f, 0));
        band.AnchorMin = new Vector2(0, 0);
        band.AnchorMax = new Vector2(1, 0);
        kit.SubPanel(band).RaycastTarget = false;
        // the slot's name over what it holds, both centred
        var caption = UiKit.Shrink(kit.Text(UiKit.Box(band, "Text", new Vector2(0.5f, 1), new Vector2(TileW - 2 * UiKit.Margin, 22), new Vector2(0, -3), new Vector2(0.5f, 1)),
            "", TextSize.Body, TextAnchor.MiddleCenter));
        caption.Bold = true;
        var detail = UiKit.Shrink(kit.Text(UiKit.Box(band, "Detail", new Vector2(0.5f, 0), new Vector2(TileW - 2 * UiKit.Margin, 18), new Vector2(0, 3), new Vector2(0.5f, 0)),
            "", TextSize.Small, TextAnchor.MiddleCenter));

        float middle = (TileH + LabelH) / 2 - TileH / 2;
        // an empty slot shows the empty slot's glyph, faint, where a save's circle (or the plus of a save) would cover it
        var empty = UiKit.Box(rect, "Empty", new Vector2(0.5f, 0.5f), new Vector2(48, 48), new Vector2(0, middle));
        var glyph = kit.SubPanel(empty);
        (glyph.Sprite, glyph.PreserveAspect, glyph.RaycastTarget) = (kit.Icon("G_Ico_BuildingMini_None"), true, false);
        var circle = UiKit.Box(rect, "DAT_P_Slots_Circle " + i, new Vector2(0.5f, 0.5f), new Vector2(Circle, Circle), new Vector2(0, middle));
        var disc = circle.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = kit.Theme.Theme_Color(UiPalette.SubPanel), RaycastTarget = false });
        kit.Theme.P_SM_Main.Add(disc);
        // the turn reads on the dark disc, not on the country's colour around it
        UiKit.Backdrop(circle, disc);
        var flag = UiKit.Picture(UiKit.Box(circle, "Flag", new Vector2(0.5f, 0.5f), new Vector2(54, 36), new Vector2(0, 10)), whiteFlag, preserveAspect: false);
        // "Turn 12" under the flag: the word (the caller's to bind) left of the middle, the number right of it
        var word = kit.Text(UiKit.Box(circle, "Turn word", new Vector2(0.5f, 0.5f), new Vector2(Circle / 2 - 6, 20), new Vector2(-1, -22), new Vector2(1, 0.5f)),
            "", TextSize.Small, TextAnchor.MiddleRight);
        UiKit.Shrink(word);
        var turn = kit.Text(UiKit.Box(circle, "Turn", new Vector2(0.5f, 0.5f), new Vector2(Circle / 2 - 6, 20), new Vector2(3, -22), new Vector2(0, 0.5f)), "", TextSize.Body, TextAnchor.MiddleLeft);
        turn.Bold = true;
        circle.GameObject.SetActive(false);
        if (!edits) return new SaveSlotCard(b.Button, b.Outline, b.Body, caption, circle.GameObject, flag, turn, word, null, null, null, detail, empty.GameObject);

        var plus = UiKit.Box(rect, "DAT_P_Slots_Plus " + i, new Vector2(0.5f, 0.5f), new Vector2(44, 44), new Vector2(0, middle));
        kit.Glyph(plus, kit.Icon("G_Ico_Pluse"));
        plus.GameObject.SetActive(false);
        var delete = UiKit.Box(rect, "DAT_P_Slots_Delete " + i, new Vector2(1, 1), new Vector2(28, 28), new Vector2(-6, -6), new Vector2(1, 1));
        var d = kit.CubeButton(delete, "dat button delete", kit.Icon("G_Ico_Close"));
        delete.GameObject.SetActive(false);
        return new SaveSlotCard(b.Button, b.Outline, b.Body, caption, circle.GameObject, flag, turn, word, plus.GameObject, delete.GameObject, d.Outline,
            detail, empty.GameObject);
    }

    /// <summary>The line under a card's caption: the saved country's <paramref name="name"/> (shortened to what a card
    /// holds), or <paramref name="emptyText"/> for an empty slot.</summary>
    public static void ShowDetail(Label? detail, bool empty, string name, string emptyText)
    {
        if (detail != null) detail.Text = empty ? emptyText : UiKit.PlainText(name, 28);
    }

    /// <summary>Paints a card from <paramref name="summary"/>: an empty slot dark with its circle hidden, a slot with a
    /// save in its country's colour (<paramref name="noColour"/> when none is stored) with the circle showing flag and
    /// turn. True for a card drawn as holding a save, false for an empty one, null for a value that leaves it as it is.</summary>
    public static bool? Show(SaveSlotSummary summary, Image? body, GameObject? circle, Image? flag, Label? turn, Color dark, Color noColour, Func<int, Sprite?> flags)
    {
        if (summary.IsEmpty)
        {
            ShowEmpty(body, circle, dark);
            return false;
        }
        if (!summary.HoldsSave) return null;
        ShowUsed(body, circle, flag, turn, summary.Colour ?? noColour, flags(summary.FlagId), summary.Turn);
        return true;
    }

    /// <summary>Paints an empty card.</summary>
    public static void ShowEmpty(Image? body, GameObject? circle, Color dark)
    {
        if (body != null) body.Color = dark;
        circle?.SetActive(false);
    }

    /// <summary>Paints a card holding a save of a country of <paramref name="colour"/> and <paramref name="flagSprite"/>
    /// at <paramref name="turnNumber"/>.</summary>
    public static void ShowUsed(Image? body, GameObject? circle, Image? flag, Label? turn, Color colour, Sprite? flagSprite, int turnNumber)
    {
        if (body != null) body.Color = colour;
        circle?.SetActive(true);
        if (turn != null) turn.Text = turnNumber.ToString(CultureInfo.InvariantCulture);
        if (flag != null) flag.Sprite = flagSprite;
    }
}
