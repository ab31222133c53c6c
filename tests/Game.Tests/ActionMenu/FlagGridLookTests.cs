/*
 * Checks what the flag chooser shows: how the grid changes with the length of the listing, which
 * tile carries the mark of the choice, and how the preview enlarges a flag. The menu tests start
 * from Chooser, which opens the menu with flag 11 chosen, and then look tiles up by flag id
 * through Tile and their named children through Part. Whether a part is visible is judged by the
 * alpha its ShownWhile gives, not by its active state. The two preview tests need no menu: they
 * call CrispFlag.Enlarge and compare pixels.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

// how the flag chooser lays out what it lists, marks the choice and draws its preview
public class FlagGridLookTests
{
    private static GamePlayScr Chooser()
    {
        // The origin and both flag ids are set before Open, so the menu starts with 11 as the
        // choice and the tests can count on that.
        var h = Make();
        h.ACT_P_M4_WhereWasOpenedFrom = "gvm";
        (h.Ctrs_ID_Of_Flag[Player], h.ACT_P_M4_Flag_ID) = (11, 11);   // as the country panel's flag button sets them
        Open(h, "change flag");
        return h;
    }

    private static GameObject Tile(GamePlayScr h, int flag) => h._UIScr_MUI!.ACT_P_M4_Flags_GOBs[flag]!;

    /// <summary>
    /// Asks the part's ShownWhile which colour its image would get for plain white; an alpha above
    /// zero counts as drawn. A part can therefore be active and still not drawn.
    /// </summary>
    private static bool Drawn(GameObject part) =>
        part.GetComponent<ShownWhile>()!.Shown(part.GetComponentInChildren<Image>()!, Color.White).A > 0;

    /// <summary>
    /// Single throws when the tile has no child of that name or two of them, so renaming a part in
    /// the tile breaks these tests here.
    /// </summary>
    private static GameObject Part(GameObject tile, string name) => tile.Children.Single(c => c.Name == name);

    [Theory]
    [InlineData("ital", 3)]       // a few found: named cards, three a row
    [InlineData("tab 1", 7)]      // a category of a few dozen: larger flags
    [InlineData("tab 0", 14)]     // hundreds: the dense grid
    public void A_short_list_shows_named_cards_a_longer_one_larger_flags_and_a_long_one_the_dense_grid(string listing, int columns)
    {
        var h = Chooser();
        var m = h._UIScr_MUI!;
        // "tab 1" is cut down to its last character, and '1' - '0' gives button 1, so a tab number
        // must be a single digit. Other listings are typed into the search field.
        if (listing.StartsWith("tab ", StringComparison.Ordinal))
            Click(h, m.ACT_P_M4_TitleButtons_OUTs[listing[^1] - '0'], "act m4 button title");
        else
            Fixtures.Player.Type(m.ACT_P_M4_Filter_Search_IF, listing);
        var layout = m.ACT_P_M4_Flags_Content!.GameObject.GetComponent<GridLayoutGroup>()!;
        Assert.Equal(columns, layout.Columns);
        // The index of a tile is its flag id, so the active indexes are the ids now listed.
        var listed = Enumerable.Range(0, m.ACT_P_M4_Flags_GOBs.Length).Where(i => Tile(h, i).ActiveSelf).ToArray();
        foreach (int f in listed)
        {
            var named = Part(Tile(h, f), "Named");
            // The "Named" part exists on the tile in each layout and has to be drawn just in the
            // one of three columns.
            Assert.Equal(columns == 3, Drawn(named));
            if (columns == 3) Assert.Equal(h._LangFlags!.UUI_Flag_Desc[f], named.Children.Single().GetComponent<Label>()!.Text);
        }
        // whatever the layout, the Part's height of rows of fourteen
        Assert.Equal(GamePlayScr.ACT_P_M4_Grid_Height(listed.Length), m.ACT_P_M4_Flags_Content.SizeDelta.Y);
    }

    [Fact]
    public void A_named_card_goes_back_to_a_small_tile_when_a_long_list_shows_it_again()
    {
        var h = Chooser();
        var m = h._UIScr_MUI!;
        Fixtures.Player.Type(m.ACT_P_M4_Filter_Search_IF, "#11");
        var flag = Part(Tile(h, 11), "Flag").GetComponent<UIRect>()!;
        // A card's picture has a fixed size of 60 by 40, unlike a small tile's, which is
        // stretched.
        Assert.Equal(new System.Numerics.Vector2(60, 40), flag.SizeDelta);
        Fixtures.Player.Press(h, "act m4 button search find");   // the close glyph: the tab again
        // Anchors from zero to one with no extra size make the picture fill its tile. A size left
        // over from the card would fail here.
        Assert.Equal((System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, System.Numerics.Vector2.Zero), (flag.AnchorMin, flag.AnchorMax, flag.SizeDelta));
        Assert.False(Drawn(Part(Tile(h, 11), "Named")));
    }

    [Fact]
    public void The_chosen_flag_alone_is_marked_and_the_mark_follows_a_new_choice()
    {
        var h = Chooser();
        var m = h._UIScr_MUI!;
        Assert.True(Drawn(Part(Tile(h, 11), "Chosen")));
        Assert.False(Drawn(Part(Tile(h, 40), "Chosen")));
        Click(h, m.ACT_P_M4_Flags_OUTs[40], "act m4 button flag");
        Assert.True(Drawn(Part(Tile(h, 40), "Chosen")));
        Assert.False(Drawn(Part(Tile(h, 11), "Chosen")));
    }

    [Fact]
    public void The_enlarged_preview_keeps_the_flags_own_colours_with_no_blend_at_a_stripes_edge()
    {
        // a 6 × 4 flag in an atlas: a red band over a blue one, with a white diagonal pixel pair
        var atlas = new Texture2D(10, 8);
        var (red, blue, white) = (new Color(1, 0, 0), new Color(0, 0, 1), Color.White);
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 6; x++)
                atlas.SetPixel(2 + x, 3 + y, y < 2 ? blue : red);
        // The white pixel sits in the sprite's lower left corner, so after doubling it belongs to
        // x and y of 0 and 1. That is why the band colours are checked exactly from x = 2 on.
        atlas.SetPixel(2, 3, white);
        Texture2D? texture = null;
        var big = CrispFlag.Enlarge(new Sprite(atlas, new RectF(2, 3, 6, 4)), ref texture)!;
        Assert.Equal((12f, 8f), (big.Rect.Width, big.Rect.Height));
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 12; x++)
            {
                // A blend would give a fourth colour, so each pixel must equal one of the three.
                // Source rows 0 and 1 are blue and become rows 0 to 3, hence the change to red at
                // y = 4.
                var c = texture!.GetPixel(x, y);
                Assert.True(c == red || c == blue || c == white, $"({x}, {y}) is {c}");
                if (x >= 2) Assert.Equal(y < 4 ? blue : red, c);
            }
        // No sprite gives no picture, even though the texture passed in still holds the last one.
        Assert.Null(CrispFlag.Enlarge(null, ref texture));
    }

    [Fact]
    public void Once_the_atlas_has_let_its_pixels_go_the_enlarged_flag_is_read_from_its_file_the_same()
    {
        var atlas = FlagAtlas.Load(SpriteAtlases.FlagFolder(Path.Combine(Sovereign.Game.Tests.Map.MapAssets.RepoRoot(), "assets")), out var problem)!;
        Assert.Equal("", problem);
        Texture2D? texture = null;
        var flag = atlas.Flag(11);
        CrispFlag.Enlarge(flag, ref texture);
        // Pixels are read row by row: with a width of 12, i = 14 is x 2, y 1. ToArray takes the
        // values now, before the atlas releases its pixels.
        var before = Enumerable.Range(0, texture!.Width * texture.Height).Select(i => texture.GetPixel(i % texture.Width, i / texture.Width)).ToArray();
        atlas.Texture.ReleasePixels();
        // A second variable that starts at null keeps the new picture apart from the one made
        // before the release.
        Texture2D? again = null;
        Assert.NotNull(CrispFlag.Enlarge(flag, ref again));
        Assert.Equal(before, Enumerable.Range(0, again!.Width * again.Height).Select(i => again.GetPixel(i % again.Width, i / again.Width)));
    }
}
