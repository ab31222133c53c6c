/*
 * Drives the manual through its buttons as a player would, then checks the panel's text, colours
 * and geometry. Each test first opens the pause panel and, from it, the manual; after that Choose
 * picks a topic. Tests that need a certain page length or list replace the topic's description
 * before choosing it, because the page is built from that text. In the geometry checks world
 * rectangles have y upwards, while positions inside a text layout count downwards from its top.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The manual: it opens in place of the pause panel on the topic shown last, and a topic button shows its
/// topic with its button in the chosen colour.</summary>
public sealed class ManualPanelTests : IDisposable
{
    private readonly InterfaceWorld _w = new();
    private GamePlayScr H => _w.H;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Checks that topic t fills the title, text and icon, and that its button alone has the
    /// selected colour. A topic without an icon must leave the shown sprite null.
    /// </summary>
    private void AssertShows(int t)
    {
        var texts = H._LanguageScr;
        Assert.Equal(t, H.MNU_P_Selected_ID);
        Assert.Equal(texts.MNU_P_Buttons_BTs[t], H.MNU_P_Selected_Title!.Text);
        Assert.Equal(texts.MNU_P_Menus_Descriptions_Ss[t], H.MNU_P_Selected_Description!.Text);
        Assert.Same(H.MNU_P_Buttons_ICOs[t]?.Sprite, H.MNU_P_Selected_Ico!.Sprite);
        for (int k = 0; k < H.MNU_P_Buttons_IMGs.Length; k++)
            Assert.True(Color.SameColor(H.MNU_P_Buttons_IMGs[k]!.Color, k == t ? H.Col_dIL_selected : H.Col_dIL_ORIG));
    }

    [Fact]
    public void The_topics_icon_shows_faint_in_a_short_pages_corner_and_never_behind_its_words()
    {
        _w.Tap("mui open pau");
        _w.Tap("pau main button manual");
        int shown = 0;
        for (int t = 0; t < H.MNU_P_Buttons_OUTs.Length; t++)
        {
            _w.Choose(H.MNU_P_Buttons_OUTs, t, "mnu button");
            // The mark's place in the tree is not fixed here: the loop climbs from the text until
            // an ancestor has a child of that name. If none has, it runs past the root and the
            // test fails with a null reference.
            var page = H.MNU_P_Selected_Description!.GameObject.Parent;
            while (page!.Children.All(c => c.Name != "Topic mark")) page = page.Parent;
            var mark = page.Children.Single(c => c.Name == "Topic mark");
            if (!mark.ActiveSelf) continue;
            shown++;
            Assert.Same(H.MNU_P_Selected_Ico!.Sprite, mark.GetComponent<Engine.UI.Image>()!.Sprite);
            var words = H.MNU_P_Selected_Description.Rect.WorldRect;
            // With y upwards, the text's lower edge must lie at or above the mark's upper edge.
            Assert.True(words.Y >= mark.GetComponent<Engine.UI.UIRect>()!.WorldRect.YMax, $"topic {t}: the mark stands behind the text");
        }
        Assert.InRange(shown, 1, H.MNU_P_Buttons_OUTs.Length - 1); // short pages show it, long ones do not
    }

    public static TheoryData<string, int> Lists => new()
    {
        { "A plain paragraph without a list.", 0 },
        { "Lead line:\n\n- first point.\n\n- second point.\n\n- third point.", 3 },
        { "Lead:\n- one\n- two", 2 },
        // an item that wraps keeps every one of its lines on its band
        { "Lead:\n\n- " + string.Join(" ", Enumerable.Repeat("long words", 40)) + "\n\nA closing paragraph.", 1 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_list_item_of_a_page_stands_on_a_band_behind_its_lines(string text, int items)
    {
        // Topic 2 is not the one the manual opens on, so choosing it really changes the page and
        // lays out the new text.
        H._LanguageScr.MNU_P_Menus_Descriptions_Ss[2] = text;
        _w.Tap("mui open pau");
        _w.Tap("pau main button manual");
        _w.Choose(H.MNU_P_Buttons_OUTs, 2, "mnu button");
        var words = H.MNU_P_Selected_Description!;
        // Inactive bands are left out, so only those standing on the current page are counted.
        var bands = words.GameObject.Parent!.Children.Where(c => c.Name.StartsWith("Item ", StringComparison.Ordinal) && c.ActiveSelf)
            .Select(c => c.GetComponent<Engine.UI.UIRect>()!.WorldRect).ToList();
        Assert.Equal(items, bands.Count);
        var layout = words.GetLayout();
        var top = words.Rect.WorldRect.YMax;
        // Each run that starts with a dash is the first line of an item. With the page top at 500,
        // a run at 40 and font size 20, some band must reach up to 460 or higher and down to 440
        // or lower.
        foreach (var run in layout.Runs.Where(r => r.Text.TrimStart().StartsWith('-')))
        {
            float y = top - run.Position.Y;   // the line's top in the page, y upwards
            Assert.Contains(bands, b => b.YMax >= y && b.Y <= y - layout.FontSize);
        }
        // Only the wrapping row has a single item, so its words "long" mark the item's lines and
        // the lowest run of the page is the closing paragraph.
        if (items == 1)
        {
            // Layout positions grow downwards, so the maximum is the item's last line; the band
            // has to reach below it, yet end above the closing paragraph.
            float last = layout.Runs.Where(r => r.Text.Contains("long", StringComparison.Ordinal)).Max(r => r.Position.Y);
            Assert.True(bands[0].Y <= top - last - layout.FontSize, "the wrapped item's last line is off its band");
            Assert.True(bands[0].Y > top - layout.Runs.Max(r => r.Position.Y), "the closing paragraph stands on the band");
        }
    }

    [Fact]
    public void A_page_longer_than_its_pane_fades_at_its_foot_and_shows_a_bar_until_scrolled_to_its_end()
    {
        var texts = H._LanguageScr.MNU_P_Menus_Descriptions_Ss;
        texts[1] = string.Join("\n", Enumerable.Range(1, 60).Select(i => "line " + i));
        texts[2] = "one short line";
        _w.Tap("mui open pau");
        _w.Tap("pau main button manual");
        // Finds a part by name among the children of the text's ancestors; call it only once the
        // manual is open. Single also fails if the name occurs twice on that level.
        GameObject Part(string name)
        {
            var page = H.MNU_P_Selected_Description!.GameObject.Parent;
            while (page!.Children.All(c => c.Name != name)) page = page.Parent;
            return page.Children.Single(c => c.Name == name);
        }
        var (fade, bar) = (Part("More below"), Part("Scroll bar"));
        var thumb = bar.Children.Single().GetComponent<Engine.UI.UIRect>()!;

        // The short page comes first, so the signs seen on the long page are shown by the change
        // of topic.
        _w.Choose(H.MNU_P_Buttons_OUTs, 2, "mnu button");
        Assert.False(fade.ActiveSelf);
        Assert.False(bar.ActiveSelf);

        _w.Choose(H.MNU_P_Buttons_OUTs, 1, "mnu button");
        Assert.True(fade.ActiveSelf);
        Assert.True(bar.ActiveSelf);
        // Taken once the bar is shown; the same track serves for the check at the foot of the
        // page.
        var track = bar.GetComponent<Engine.UI.UIRect>()!.WorldRect;
        Assert.Equal(track.YMax, thumb.WorldRect.YMax, 1);              // at the top of the page, the thumb at the top
        Assert.True(thumb.WorldRect.Height < track.Height / 2);        // a small part of a long page in view

        // The scroll view is some ancestor of the text, found by its component; the loop after it
        // goes on to the root, from which the layout is run.
        var holder = H.MNU_P_Selected_Description!.GameObject;
        while (holder.GetComponent<Engine.UI.ScrollView>() == null) holder = holder.Parent!;
        var view = holder.GetComponent<Engine.UI.ScrollView>()!;
        var root = holder;
        while (root.Parent != null) root = root.Parent;
        Engine.UI.Canvas.ForceUpdateCanvases(root);                    // laid out as a drawn frame lays it out
        // Far more than the page needs, so the view ends at its foot; the frame after it lets the
        // fade and the thumb follow.
        view.ScrollByWheel(-1000);
        _w.Frames(1);
        Assert.False(fade.ActiveSelf);                                 // nothing more below the last line
        Assert.Equal(track.Y, thumb.WorldRect.Y, 1);

        _w.Choose(H.MNU_P_Buttons_OUTs, 2, "mnu button");              // a short page again: no signs left over
        Assert.False(fade.ActiveSelf);
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void A_topic_is_shown_and_the_manual_opens_again_on_it()
    {
        _w.Tap("mui open pau");
        _w.Tap("pau main button manual");
        Assert.True(H.MNU_P_Main!.ActiveSelf);
        Assert.False(H.PAU_P_Main!.ActiveSelf);
        AssertShows(0);
        Assert.Contains("half of the map", H.MNU_P_Selected_Description!.Text);

        // Read just before the choice, so that choosing a topic is shown to make exactly one
        // click.
        int clicks = _w.Clicks;
        _w.Choose(H.MNU_P_Buttons_OUTs, 11, "mnu button");
        AssertShows(11);
        Assert.Equal(clicks + 1, _w.Clicks);
        // The button of the topic on show is disabled, so it cannot be chosen again.
        Assert.False(H.MNU_P_Buttons_OUTs[11]!.Enabled);

        // Closing returns to the pause panel rather than to the map, and opening again must keep
        // topic 11 instead of going back to 0.
        _w.Tap("mnu open/close");
        Assert.True(H.PAU_P_Main.ActiveSelf);
        Assert.False(H.MNU_P_Main.ActiveSelf);
        _w.Tap("pau main button manual");
        AssertShows(11);
    }
}
