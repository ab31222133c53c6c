using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The flag chooser's parts: the card, the heading over the preview (its text is the screen's), the preview
/// with its description and id, the search field and its button's icon, the category tabs, the grid the flag tiles
/// stand in, the line that says how many it lists, and the accept and cancel buttons.</summary>
public sealed record FlagChooserParts(UIRect Card, Label Heading, Image Flag, Label Description, Label Id, InputField Search, Image SearchIcon,
    Image?[] TabBodies, SelectionOutline?[] TabOutlines, UIRect Grid, Label Count, KitButton Accept, KitButton Cancel);

/// <summary>The texts of the flag chooser, read again after every language change: the title, tab k's caption, the
/// accept and cancel captions, the search field's placeholder and what the preview says while no flag is chosen.</summary>
public sealed record FlagChooserTexts(Func<string> Title, Func<int, string> Tab, Func<string> Accept, Func<string> Cancel, string Placeholder,
    Func<string> NotChosen);

/// <summary>The flag chooser that the game screen's action menu and the menu's flag picker share: at the left the
/// preview with the flag's name, the category tabs one under another and the search; at the right a scrolled grid of
/// flags (14 tiles a row, each 42 × 25 with its gap, filling the grid; a few dozen listed show larger, and a few
/// as named cards); accept and cancel at the bottom. Its keys are the chooser's "act m4" keys.</summary>
public static class FlagChooserCard
{
    // sizes at the reference canvas; the grid's view holds whole rows of tiles (no row cut at its bottom)
    public const int Columns = 14, VisibleRows = 18;
    public const float Width = 960, SideW = 300, TileW = 44, TileH = UiKit.RowHeight,
        PreviewW = 60 * CrispFlag.Scale, PreviewH = 40 * CrispFlag.Scale, GridH = VisibleRows * TileH + 10,
        Height = ActionCards.TitleH + UiKit.Margin + GridH + ActionCards.ButtonH + 2 * UiKit.Margin;
    // the named cards that a short list (a search, a small tab) is laid out in: three a row, the flag at its own size
    public const int NamedColumns = 3;
    public const float NamedW = 202, NamedH = 48, NamedGap = 5, NamedPad = (NamedH - 40) / 2;
    /// <summary>The most listed flags laid out as named cards: as many as the view shows without scrolling.</summary>
    public const int NamedMax = NamedColumns * (int)((GridH - 10 + NamedGap) / (NamedH + NamedGap));
    // a list a little longer (a category of a few dozen) shows its flags larger, seven a row, as many as the view holds
    public const int LargeColumns = 7;
    public const float LargeW = 84, LargeH = 56, LargeGap = 4;
    public const int LargeMax = LargeColumns * (int)((GridH - 10 + LargeGap) / (LargeH + LargeGap));
    private const float M = UiKit.Margin, GridW = Columns * TileW + 16, TabH = 28, TabGap = 3, Rim = 4;

    /// <summary>The card <paramref name="y"/> above the middle of <paramref name="parent"/> with <paramref name="tabs"/>
    /// category tabs; <paramref name="noFlag"/> says that the preview shows no flag (the white one) yet;
    /// <paramref name="usable"/> (when given) is the colour in which its buttons act, and
    /// <paramref name="searchKeys"/> gives the search button's keys.</summary>
    public static FlagChooserParts Build(UiKit kit, UIRect parent, string name, float y, int tabs, FlagChooserTexts texts, Sprite? titleIcon,
        Sprite? whiteFlag, Func<bool> noFlag, Sprite? searchIcon, Sprite? acceptIcon, Sprite? cancelIcon, Func<InputField, Func<Image?>, IButtonKeyHandler> searchKeys,
        Func<Color>? usable)
    {
        var card = ActionCards.Card(kit, parent, name, Width, Height, y);
        ActionCards.Title(kit, card, titleIcon, texts.Title);
        float top = ActionCards.TitleH + M;

        // the left column is a framed card as tall as the grid: the heading, the preview (striped while no flag is
        // chosen) and its name at the top, the category tabs under them, how many flags the grid lists and the search
        // at the bottom
        var side = ActionCards.At(card, "Side", M, top, SideW, GridH);
        kit.SubPanel(side);
        float inner = SideW - 2 * M;
        var heading = kit.TitleStrip(ActionCards.At(side, "ACT_P_M4_SubTitle", 0, 0, SideW, 26), "").Text;
        var flagBox = ActionCards.At(side, "ACT_P_M4_Country_Flag", (SideW - PreviewW) / 2, 26 + M, PreviewW, PreviewH);
        var flag = ActionCards.Framed(kit, flagBox, whiteFlag);
        // the atlas flag is small: a crisp enlarged copy covers the stretched one
        UiKit.Picture(UiKit.Fill(flagBox, "Crisp"), null, preserveAspect: false).GameObject.AddComponent(new CrispFlag(flag));
        UnchosenPicture.Add(kit, flagBox, flag, noFlag, texts.NotChosen);
        float below = 26 + M + PreviewH + 6;
        var description = kit.Text(ActionCards.At(side, "ACT_P_M4_Country_Flag_Description", M, below, inner, 36), "", TextSize.Body, TextAnchor.MiddleCenter);
        description.AutoSize = true;
        description.FontSizeMax = UiKit.BodySize;
        description.FontSizeMin = UiKit.SmallSize - 2;
        // the flag's number is kept for the search by number ("#11") but not shown: a bare number tells a player
        // nothing, the flag's name under it does
        var id = kit.Text(ActionCards.At(side, "ACT_P_M4_Country_Flag_ID_txt", M, below + 36, inner, 20), "", TextSize.Small, TextAnchor.MiddleCenter);
        id.GameObject.SetActive(false);
        float searchY = GridH - M - ActionCards.FieldH, countY = searchY - UiKit.Grid - 20;
        var count = UiKit.Shrink(kit.Text(ActionCards.At(side, "ACT_P_M4_Flags_Count_TXT", M, countY, inner, 20), "", TextSize.Small));
        var (field, search) = ActionCards.Search(kit, side, "ACT_P_M4_Filter_Search_IF", M, searchY, inner, texts.Placeholder, 40, searchIcon,
            "act m4 button search find", searchKeys);

        // the category tabs one under another, between the name and the count, each caption on one line
        float tabsH = tabs * TabH + (tabs - 1) * TabGap, tabsY = below + 36 + (countY - below - 36 - tabsH) / 2;
        var (bodies, outlines) = (new Image?[tabs], new SelectionOutline?[tabs]);
        for (int t = 0; t < tabs; t++)
        {
            int k = t;
            // a chosen tab still answers a tap: tabs follow no colour rule
            var tab = UiKit.Choice(ActionCards.Long(kit, ActionCards.At(side, "Tab " + t, M, tabsY + t * (TabH + TabGap), inner, TabH), "act m4 button title", null,
                () => texts.Tab(k).Replace('\n', ' '), null));
            (bodies[t], outlines[t]) = (tab.Body, tab.Outline);
        }

        float gx = M + SideW + M, gridW = Width - gx - M;
        var frame = ActionCards.At(card, "Grid", gx, top, gridW, GridH);
        kit.SubPanel(frame);
        // the places of the flags, shown while the listed flags leave room (a short tab): the grid then reads as a
        // board with a few flags on it rather than a few flags lost in an empty box
        float placesX = 4 + (gridW - 8 - Columns * TileW) / 2;
        var places = ActionCards.At(frame, "Places", placesX, 4 + 2, Columns * TileW, VisibleRows * TileH);
        var board = places.GameObject.AddComponent(new Image
        {
            Sprite = KitSprites.Cells(Columns, VisibleRows, (int)TileW, (int)TileH, (int)TileW - 2, (int)TileH - 2),
            Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false,
        });
        kit.Theme.P_MM_Main.Add(board);
        // the grid's view over the board
        var view = ScrollView.Create("ACT_P_M4_Flags_View", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var grid = view.Content!;
        var state = grid.GameObject.AddComponent(new FlagGridState());
        places.GameObject.AddComponent(new ShownWhile(() => !state.Named && !state.Large && grid.SizeDelta.Y <= VisibleRows * TileH + 2));
        grid.GameObject.Name = "ACT_P_M4_Flags_Content";
        grid.SizeDelta = new Vector2(GridW - 8, 0.1f);
        grid.AnchoredPosition = new Vector2((gridW - 8 - Columns * TileW) / 2, 0);
        grid.GameObject.AddComponent(new GridLayoutGroup
        {
            Columns = Columns, CellSize = new Vector2(TileW - 2, TileH - 2), CellSpacing = new Vector2(2, 2), Padding = new Padding(0, 0, 2, 0),
        });
        var (accept, cancel) = ActionCards.AcceptCancel(kit, card, "act m4 button a", "act m4 button b", acceptIcon, cancelIcon, texts.Accept, texts.Cancel, usable);
        return new FlagChooserParts(card, heading, flag, description, id, field, search.Icon!, bodies, outlines, grid, count, accept, cancel);
    }

    /// <summary>Lays the listed flags out after a tab or a search has listed <paramref name="shown"/> of them: as
    /// named cards while they all fit the view, else as the dense grid of small tiles.</summary>
    public static void Lay_Out(UIRect? grid, int shown)
    {
        if (grid?.GameObject.GetComponent<GridLayoutGroup>() is not { } layout || grid.GameObject.GetComponent<FlagGridState>() is not { } state) return;
        state.Named = shown <= NamedMax;
        state.Large = !state.Named && shown <= LargeMax;
        (layout.Columns, layout.CellSize, layout.CellSpacing) = state.Named ? (NamedColumns, new Vector2(NamedW, NamedH), new Vector2(NamedGap, NamedGap))
            : state.Large ? (LargeColumns, new Vector2(LargeW, LargeH), new Vector2(LargeGap, LargeGap))
            : (Columns, new Vector2(TileW - 2, TileH - 2), new Vector2(2, 2));
        foreach (var child in grid.GameObject.Children)
            if (child.ActiveSelf) child.GetComponent<FlagTile>()?.Show(state.Named);
    }

    /// <summary>Says how many flags the grid lists: after the tab's caption (<paramref name="found"/> false) or after
    /// the search's "found: " (true), whose first letter is raised as it starts the line.</summary>
    public static void Show_Count(Label? label, string heading, int count, bool found)
    {
        if (label == null) return;
        string n = count.ToString(CultureInfo.InvariantCulture);
        heading = heading.Replace('\n', ' ');
        if (!found)
        {
            label.Text = heading.Trim() + ": " + n;
            return;
        }
        label.Text = (heading.Length > 0 ? char.ToUpperInvariant(heading[0]) + heading[1..] : heading) + n;
    }

    /// <summary>A flag tile of the grid (hidden until a tab or a search lists it): its picture, which is the button
    /// that sends "act m4 button flag", with the outline that marks the tap; an accent frame marks it while
    /// <paramref name="chosen"/> holds, and as a named card it shows <paramref name="flagName"/>.</summary>
    public static (UIRect Rect, SelectionOutline Outline, Image Picture) Tile(UiKit kit, UIRect grid, string name, Sprite? whiteFlag,
        Func<bool> chosen, Func<string> flagName)
    {
        var rect = UIRect.Create(name, grid.GameObject);
        var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
        var named = UiKit.Fill(rect, "Named");
        var back = kit.SubPanel(named);
        back.RaycastTarget = true;
        var label = UiKit.Shrink(kit.Text(UiKit.Fill(named, "Name"), "", TextSize.Small), wrap: true);
        // the name beside the flag: from the flag's right edge and a gap to the card's right margin
        const float left = NamedPad + 60 + 6, right = NamedPad;
        (label.GameObject.GetComponent<UIRect>()!.SizeDelta, label.GameObject.GetComponent<UIRect>()!.AnchoredPosition) =
            (new Vector2(-(left + right), -4), new Vector2((left - right) / 2, 0));
        var tile = rect.GameObject.AddComponent(new FlagTile(flagName, label));
        named.GameObject.AddComponent(new ShownWhile(() => tile.Named, back));
        var pictureRect = UiKit.Fill(rect, "Flag");
        var picture = UiKit.Picture(pictureRect, whiteFlag, preserveAspect: false);
        picture.RaycastTarget = true;
        tile.Picture = pictureRect;
        // the chosen flag's frame, over the picture: an accent rim from the gap around the tile into its edge
        var mark = UiKit.Fill(rect, "Chosen", -2);
        mark.GameObject.AddComponent(new ShownWhile(chosen));
        foreach (var (min, max, size) in new[]
                 {
                     (new Vector2(0, 1), Vector2.One, new Vector2(0, Rim)), (Vector2.Zero, new Vector2(1, 0), new Vector2(0, Rim)),
                     (Vector2.Zero, new Vector2(0, 1), new Vector2(Rim, 0)), (new Vector2(1, 0), Vector2.One, new Vector2(Rim, 0)),
                 })
        {
            var side = UIRect.Create("Rim", mark.GameObject);
            (side.AnchorMin, side.AnchorMax, side.Pivot, side.SizeDelta, side.AnchoredPosition) = (min, max, min, size, Vector2.Zero);
            side.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
        }
        rect.GameObject.AddComponent(new Button { Key = "act m4 button flag", Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
        rect.GameObject.SetActive(false);
        return (rect, outline, picture);
    }

    /// <summary>The flag's name as the catalogue gives it, plain.</summary>
    public static string Name_Of(LangFlagsScr? flags, int flag) =>
        flags != null && (uint)flag < (uint)flags.UUI_Flag_Desc.Length ? UiKit.PlainText(flags.UUI_Flag_Desc[flag] ?? "", -1) : "";
}

/// <summary>Whether the flag grid shows named cards (a short list), larger flags (a few dozen) or the dense grid of
/// small tiles.</summary>
public sealed class FlagGridState : Component
{
    public bool Named { get; set; }
    public bool Large { get; set; }
}

/// <summary>A tile of the flag grid, which a short list shows as a card: the flag at its own size beside its name.</summary>
public sealed class FlagTile(Func<string> flagName, Label name) : Component
{
    public bool Named { get; private set; }
    public UIRect? Picture { get; set; }

    public void Show(bool named)
    {
        Named = named;
        if (named) name.Text = flagName();
        if (Picture == null) return;
        if (named) (Picture.AnchorMin, Picture.AnchorMax, Picture.SizeDelta, Picture.AnchoredPosition) =
            (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(60, 40), new Vector2(FlagChooserCard.NamedPad + 30, 0));
        else Picture.Stretch();
    }
}
