using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>How the diplomacy list shows where the player is in it: the scroll bar of a list longer than its pane and
/// the head of the column it is ordered by.</summary>
public class DiplomacyListLookTests
{
    private static GamePlayScr DiplomacyTab(int countries)
    {
        var h = CountryPanelHolder.Make(countries);
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 3, "mtb");
        return h;
    }

    private static ScrollBar Bar(GamePlayScr h)
    {
        for (var n = h.CRN_P_DIL_Content_Tr!.GameObject; n != null; n = n.Parent)
            if (n.GetComponent<ScrollBar>() is { } bar) return bar;
        throw new InvalidOperationException("the list has no scroll bar");
    }

    public static TheoryData<int, float, bool, float> Scrolls => new()
    {
        // countries, rows scrolled → bar shown, thumb's top as a share of the track's free run
        { 6, 0, false, 0 },         // every country fits: no bar
        { 40, 0, true, 0 },         // the top of a long list
        { 40, 1000, true, 1 },      // scrolled past the end: the thumb sits at the foot
    };

    [Theory]
    [MemberData(nameof(Scrolls))]
    public void A_long_list_shows_a_bar_whose_thumb_follows_the_scroll(int countries, float rows, bool shown, float share)
    {
        var h = DiplomacyTab(countries);
        var view = h.CRN_P_DIL_Content_Tr!.GameObject.Parent!.Parent!.GetComponent<Engine.UI.ScrollView>()!;
        view.Scroll(new Vector2(0, rows * GamePlayScr.DIL_P_Row));
        var bar = Bar(h);
        bar.Follow();
        Assert.Equal(shown, bar.Track.GameObject.ActiveSelf);
        if (!shown) return;
        float track = bar.Track.Rect.Height, thumb = bar.Thumb.SizeDelta.Y;
        // the thumb is as tall as the share of the list in view
        float seen = view.ViewRect.Rect.Height / (countries * GamePlayScr.DIL_P_Row);
        Assert.InRange(thumb, MathF.Max(ScrollBar.ThumbMin, track * seen) - 1, MathF.Max(ScrollBar.ThumbMin, track * seen) + 1);
        Assert.InRange(-bar.Thumb.AnchoredPosition.Y, share * (track - thumb) - 1, share * (track - thumb) + 1);
    }

    [Fact]
    public void Only_the_head_of_the_column_in_use_reads_as_chosen()
    {
        var h = DiplomacyTab(6);
        var heads = new[] { "dil filter order by regions", "dil filter order by armies", "dil filter order by relation" }
            .Select(k => Fixtures.Player.Root(h).GetComponentsInChildren<Engine.UI.Button>().First(b => b.Key == k).GameObject.GetComponent<ButtonLook>()!)
            .ToArray();
        string States() => string.Join(" ", heads.Select(l => l.State == ButtonState.Chosen ? "C" : "-"));
        Assert.Equal("- - -", States());
        Fixtures.Player.Press(h, "dil filter order by armies");
        Assert.Equal("- C -", States());
        Fixtures.Player.Press(h, "dil filter order by armies");
        Assert.Equal("- C -", States());
        Fixtures.Player.Press(h, "dil filter order by regions");
        Assert.Equal("C - -", States());
        Fixtures.Player.Press(h, "dil filter order by regions");
        Fixtures.Player.Press(h, "dil filter order by regions");
        Assert.Equal("- - -", States());
    }
}
