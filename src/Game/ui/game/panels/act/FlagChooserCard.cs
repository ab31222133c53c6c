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

/// <summary>The flag chooser that the game screen's action menu and the menu's flag picker share: the preview and the
/// search at the left, the category tabs over a scrolled grid of flags at the right (14 tiles a row, each 42 × 25
/// with its gap, filling the grid), accept and cancel at the bottom. Its keys are the chooser's "act m4" keys.</summary>
public static class FlagChooserCard
{
    // sizes at the reference canvas
    public const int Columns = 14;
    public const float Width = 960, Height = 560, SideW = 300, TileW = 44, TileH = UiKit.RowHeight,
        PreviewW = 270, PreviewH = 180;
    private const float M = UiKit.Margin, GridW = Columns * TileW + 16;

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

        // the left column is a framed card as tall as the grid: the heading, the preview large (striped while no flag
        // is chosen) and its name at the top, how many flags the grid lists and the search at the bottom
        float gridTop = top + ActionCards.ButtonH + UiKit.Grid, gridH = Height - gridTop - ActionCards.ButtonH - 2 * M;
        var side = ActionCards.At(card, "Side", M, top, SideW, gridTop + gridH - top);
        kit.SubPanel(side);
        float inner = SideW - 2 * M;
        var heading = kit.TitleStrip(ActionCards.At(side, "ACT_P_M4_SubTitle", 0, 0, SideW, 26), "").Text;
        var flagBox = ActionCards.At(side, "ACT_P_M4_Country_Flag", (SideW - PreviewW) / 2, 26 + 2 * M, PreviewW, PreviewH);
        var flag = ActionCards.Framed(kit, flagBox, whiteFlag);
        UnchosenPicture.Add(kit, flagBox, flag, noFlag, texts.NotChosen);
        float below = 26 + 2 * M + PreviewH + M;
        var description = kit.Text(ActionCards.At(side, "ACT_P_M4_Country_Flag_Description", M, below, inner, 48), "", TextSize.Body, TextAnchor.UpperCenter);
        description.AutoSize = true;
        description.FontSizeMax = UiKit.BodySize;
        description.FontSizeMin = UiKit.SmallSize - 2;
        // the flag's number is kept for the search by number ("#11") but not shown: a bare number tells a player
        // nothing, the flag's name under it does
        var id = kit.Text(ActionCards.At(side, "ACT_P_M4_Country_Flag_ID_txt", M, below + 48, inner, 20), "", TextSize.Small, TextAnchor.MiddleCenter);
        id.GameObject.SetActive(false);
        float searchY = side.SizeDelta.Y - M - ActionCards.FieldH;
        var count = UiKit.Shrink(kit.Text(ActionCards.At(side, "ACT_P_M4_Flags_Count_TXT", M, searchY - UiKit.Grid - 22, inner, 22), "", TextSize.Small));
        var (field, search) = ActionCards.Search(kit, side, "ACT_P_M4_Filter_Search_IF", M, searchY, inner, texts.Placeholder, 40, searchIcon,
            "act m4 button search find", searchKeys);

        // the category tabs over the grid
        float gx = M + SideW + M, gridW = Width - gx - M, tabW = gridW / tabs;
        var (bodies, outlines) = (new Image?[tabs], new SelectionOutline?[tabs]);
        for (int t = 0; t < tabs; t++)
        {
            int k = t;
            // a chosen tab still answers a tap: tabs follow no colour rule
            var tab = UiKit.Choice(ActionCards.Long(kit, ActionCards.At(card, "Tab " + t, gx + t * tabW, top, tabW - 2, ActionCards.ButtonH), "act m4 button title", null,
                () => texts.Tab(k), null));
            tab.Text!.FontSizeMax = UiKit.SmallSize;
            tab.Text.FontSizeMin = 8;
            (bodies[t], outlines[t]) = (tab.Body, tab.Outline);
        }

        var frame = ActionCards.At(card, "Grid", gx, gridTop, gridW, gridH);
        kit.SubPanel(frame);
        // the places of the flags, shown while the listed flags leave room (a search, a short tab): the grid then reads
        // as a board with a few flags on it rather than a few flags lost in an empty box
        int rows = (int)((gridH - 8) / TileH);
        float placesX = 4 + (gridW - 8 - Columns * TileW) / 2;
        var places = ActionCards.At(frame, "Places", placesX, 4 + 2, Columns * TileW, rows * TileH);
        var board = places.GameObject.AddComponent(new Image
        {
            Sprite = KitSprites.Cells(Columns, rows, (int)TileW, (int)TileH, (int)TileW - 2, (int)TileH - 2),
            Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false,
        });
        kit.Theme.P_MM_Main.Add(board);
        var view = ScrollView.Create("ACT_P_M4_Flags_View", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var grid = view.Content!;
        places.GameObject.AddComponent(new ShownWhile(() => grid.SizeDelta.Y <= rows * TileH + 2));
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
    /// that sends "act m4 button flag", with the outline that marks it chosen.</summary>
    public static (UIRect Rect, SelectionOutline Outline, Image Picture) Tile(UiKit kit, UIRect grid, string name, Sprite? whiteFlag)
    {
        var rect = UIRect.Create(name, grid.GameObject);
        var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
        var picture = UiKit.Picture(rect, whiteFlag, preserveAspect: false);
        picture.RaycastTarget = true;
        rect.GameObject.AddComponent(new Button { Key = "act m4 button flag", Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
        rect.GameObject.SetActive(false);
        return (rect, outline, picture);
    }
}
