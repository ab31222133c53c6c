/*
 * Checks the committed flag and icon atlases pixel by pixel, the loaders' answer to damaged input,
 * and the hand-over of sprites to the game and menu holders. Tests of the real assets read one
 * lazily loaded pair, while the damaged cases build a temporary folder of their own. An unknown
 * flag id is expected to end at the white sprite, whereas an unknown icon gives null.
 */
using Sovereign.Engine.Rendering;
using Sovereign.Game;
using Sovereign.Game.Tests.Map;
using Xunit;

namespace Sovereign.Game.Tests.Flags;

public class AtlasTests
{
    /// <summary>
    /// Loaded on first use and then shared by the tests here, so no test may change it. The
    /// null-forgiving marks only quiet the compiler: an atlas that failed to load arrives as null.
    /// </summary>
    private static readonly Lazy<(FlagAtlas Flags, IconAtlas Icons)> Committed = new(() =>
    {
        var (flags, icons) = SpriteAtlases.Of(Path.Combine(MapAssets.RepoRoot(), "assets"));
        return (flags!, icons!);
    });

    /// <summary>
    /// True when no pixel in the sprite's rectangle has alpha above 0; XMax and YMax are exclusive.
    /// The sprite needs a texture, and callers check the bounds first where they matter.
    /// </summary>
    private static bool Blank(Sprite s)
    {
        var t = s.Texture!;
        for (int y = (int)s.Rect.Y; y < s.Rect.YMax; y++)
            for (int x = (int)s.Rect.X; x < s.Rect.XMax; x++)
                if (t.GetPixel32(x, y).A > 0) return false;
        return true;
    }

    [Fact]
    public void Every_flag_id_has_a_visible_cell_inside_the_picture()
    {
        var flags = Committed.Value.Flags;
        Assert.NotNull(flags);
        Assert.Equal(LangFlagsScr.Flag_Capacity, flags.Flags.Length);
        var seen = new HashSet<RectF>();
        foreach (var s in flags.Flags.Append(flags.White))
        {
            Assert.NotNull(s);
            Assert.Same(flags.Texture, s!.Texture);
            Assert.True(s.Rect.X >= 0 && s.Rect.Y >= 0 && s.Rect.XMax <= flags.Texture.Width && s.Rect.YMax <= flags.Texture.Height, s.Name);
            // Add returns false for a rectangle already in the set, so two ids, or an id and the
            // white flag, cannot point at one cell.
            Assert.True(seen.Add(s.Rect), $"{s.Name} shares its cell");
            Assert.False(Blank(s), $"{s.Name} is fully transparent");
        }
    }

    /// <summary>
    /// Ids run from 0 to 1639, so -1 and 1640 are the nearest misses on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1640)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void An_id_outside_the_catalogue_shows_the_white_flag(int id) => Assert.Same(Committed.Value.Flags.White, Committed.Value.Flags.Flag(id));

    [Fact]
    public void Every_icon_field_of_the_plan_resolves_to_a_visible_glyph()
    {
        var icons = Committed.Value.Icons;
        string plan = Path.Combine(MapAssets.RepoRoot(), "tools", "IconAtlas", "plan.tsv");
        int checkedEntries = 0;
        // Each plan row is tab-separated: field name, index within the field, then the source of
        // the picture.
        foreach (var line in File.ReadLines(plan).Where(l => l.Length > 0 && !l.StartsWith('#')))
        {
            var cols = line.Split('\t');
            if (cols[2] == "gen:landscape-texture") continue;   // a map texture, not a glyph
            var s = icons.Icon(cols[0], int.Parse(cols[1], System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(s != null, $"{cols[0]}[{cols[1]}] has no glyph");
            // The one-pixel entry must resolve like the others but is excused from the visibility
            // check.
            Assert.True(cols[2] == "gen:one-pixel" || !Blank(s!), $"{cols[0]}[{cols[1]}] is blank");
            checkedEntries++;
        }
        // Without this, a plan with no usable rows would pass, as the loop would assert nothing.
        Assert.True(checkedEntries > 0);
        Assert.Null(icons.Icon("G_Ico_Gold", 1));
        Assert.Null(icons.Icon("G_No_Such_Field"));
    }

    /// <summary>
    /// Each row is a label and the text of flags.json; empty text means the file is not written. In
    /// "rectangle outside" a 3 exceeds the 2-pixel picture, and in "size differs" the stated width
    /// is 5 while p.png is 2 wide.
    /// </summary>
    public static TheoryData<string, string> DamagedFlagFolders => new()
    {
        { "missing", "" },
        { "not json", "{ this is not json" },
        { "picture outside", """{"picture":"../flags.png","width":1,"height":1,"white":[0,0,1,1],"flags":[]}""" },
        { "rectangle outside", """{"picture":"p.png","width":2,"height":2,"white":[0,0,3,1],"flags":[]}""" },
        { "size differs", """{"picture":"p.png","width":5,"height":2,"white":[0,0,1,1],"flags":[]}""" },
        { "no white", """{"picture":"p.png","width":2,"height":2,"flags":[]}""" },
    };

    [Theory, MemberData(nameof(DamagedFlagFolders))]
    public void A_damaged_atlas_gives_a_reason_never_an_exception(string _, string json)
    {
        string dir = Directory.CreateTempSubdirectory("atlas").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(dir, "p.png"), TwoByTwoPng);
            if (json.Length > 0) File.WriteAllText(Path.Combine(dir, "flags.json"), json);
            Assert.Null(FlagAtlas.Load(dir, out var problem));
            Assert.NotEmpty(problem);
            // Nothing is written for icons in this folder, so the icon loader must also return
            // null with a reason, whichever row runs.
            Assert.Null(IconAtlas.Load(dir, out var iconProblem));
            Assert.NotEmpty(iconProblem);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void The_holders_take_the_flag_of_every_id_and_the_white_flag_for_the_rest()
    {
        var (flags, icons) = Committed.Value;
        var h = new GamePlayScr();
        h.Flag_Do_Take_Atlases(flags, icons);
        Assert.Same(flags.Flag(12), h.Flag_Do_Return(12));
        Assert.Same(flags.White, h.Flag_Do_Return(-1));
        Assert.Same(flags.White, h.Flag_Do_Return(5000));
        Assert.Equal(4, h.G_Ico_Map_Generals_ico_AllAges.Length);
        var menu = new MainMenuScr();
        menu.Flag_Do_Take_Atlases(flags);
        Assert.Same(flags.Flag(1639), menu.Flag_Do_Return(1639));
        Assert.Same(flags.White, menu.Flag_Do_Return(-1));
        // Asking again for the same folder must return the same instance, not an equal copy.
        Assert.Same(SpriteAtlases.Of(Path.Combine(MapAssets.RepoRoot(), "assets")).Flags, flags);
    }

    // a 2x2 RGBA PNG
    private static readonly byte[] TwoByTwoPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAEklEQVR4nGP4z8DwHwyBNAMDADXYA/1AFO/XAAAAAElFTkSuQmCC");
}
