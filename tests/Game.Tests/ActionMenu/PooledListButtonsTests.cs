/*
 * Checks the pool of list buttons and title rows that several lists share. The two spawn calls
 * build the pool, and UUI_GB_and_GBT_Do_Set then fills it for the use its text names, so a spawn
 * has to come first. View prepares places, templates and zones, spawns the pool and sets the view
 * mode's home list; Items reads back the item buttons shown. The tests fill one pool more than
 * once to prove that nothing of the previous list stays.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class PooledListButtonsTests
{
    [Fact]
    public void Spawning_destroys_every_button_and_makes_new_hidden_ones_that_stand_for_nothing()
    {
        var h = Make();
        var uui = h._UIScr_UUI!;
        h.UUI_GB_Do_Spawn(3);
        h.UUI_GBT_Do_Spawn(2);
        // The copy keeps hold of the first buttons, so that they can still be asked whether they
        // were destroyed after the spawn has replaced them.
        var old = uui.GB_GOBs.ToArray();
        (uui.GB_Str[1], uui.GB_Int[1]) = ("ideology", 4);
        // Entry 1 now has a use, a number and is visible, which gives the second spawn something
        // to reset.
        uui.GB_GOBs[1]!.SetActive(true);
        h.UUI_GB_Do_Spawn(3);
        Assert.All(old, o => Assert.True(o!.IsDestroyed));
        Assert.Equal(3, uui.GB_Count);
        // Each button must be hidden and also be a new object, not one of the old ones hidden
        // again.
        Assert.All(uui.GB_GOBs, o => Assert.False(o!.ActiveSelf || old.Contains(o)));
        // The unused state is the word "null" as text, not a null reference, together with the
        // number -1.
        Assert.Equal(["null", "null", "null"], uui.GB_Str);
        Assert.Equal([-1, -1, -1], uui.GB_Int);
        Assert.Equal("(UUI) GB (2)", uui.GB_GOBs[2]!.Name);
        Assert.All(uui.GBT_Mark_Mark_GOBs, m => Assert.False(m!.ActiveSelf));
        // A count of zero is allowed and leaves empty arrays, not null ones.
        h.UUI_GB_Do_Spawn(0);
        h.UUI_GBT_Do_Spawn(0);
        Assert.Equal((0, 0, 0, 0), (uui.GB_Count, uui.GB_GOBs.Length, uui.GBT_Count, uui.GBT_TXTs.Length));
        // P_GB_BG collects background parts outside the pool's own arrays, so after the respawns
        // it must hold no part of a destroyed object.
        Assert.DoesNotContain(h._UIGameplayScr!.P_GB_BG, part => part.GameObject.IsDestroyed);
    }

    // the view mode's places, as its panel will give them
    private static GamePlayScr View()
    {
        var h = Make();
        var mui = h._UIScr_MUI!;
        var root = UIRect.Create("view", new GameObject("view root"));
        UIRect Place(string name) => UiKit.Box(root, name, new Vector2(0, 1), new Vector2(200, 25), new Vector2(0, -10), new Vector2(0, 1));
        (mui.VIE_P_UP_Buttons_GB_Parent, mui.VIE_P_UP_Buttons_GB_Example) = (root, Place("up example"));
        (mui.VIE_P_BP_Buttons_GB_Parent, mui.VIE_P_BP_Buttons_GB_Example, mui.VIE_P_Content) = (root, Place("bp example"), Place("content"));
        // Templates 0 and 2 are set and 1 is not. The gap makes an id differ from its place in the
        // list: the second button must carry 2.
        h.RebCtrs_IsSet = new bool[64];
        (h.RebCtrs_IsSet[0], h.RebCtrs_IsSet[2]) = (true, true);
        h.RebCtrs_Classes[0] = new CountryRebellion { Ctr_ID_of_name = "Rebels A" };
        h.RebCtrs_Classes[2] = new CountryRebellion { Ctr_ID_of_name = "Rebels C" };
        h.FrmCtrs_IsSet = new bool[48];
        h.FrmCtrs_IsSet[1] = true;
        h.FrmCtrs_Classes[1] = new CountryFormable { Ctr_ID_of_name = "Union" };
        // Zones 0 and 5 have regions, while zone 3 is written as 0 like the rest and must stay out
        // of the list.
        h.Map_MapZones_MaxRegions_All = new int[128];
        (h.Map_MapZones_MaxRegions_All[0], h.Map_MapZones_MaxRegions_All[3], h.Map_MapZones_MaxRegions_All[5]) = (4, 0, 2);
        // The buttons must exist before the home list is written into them.
        h.UUI_GB_Do_Spawn(128);
        h.UUI_GBT_Do_Spawn(2);
        h.UUI_GB_and_GBT_Do_Set("vie default");
        return h;
    }

    /// <summary>
    /// Looks from UUI_GB_First_Item on, because the buttons before it choose the mode. Ids and
    /// texts are taken from the same indexes, so the two arrays stay paired.
    /// </summary>
    private static (int[] Ids, string[] Texts) Items(GamePlayScr h)
    {
        var uui = h._UIScr_UUI!;
        var shown = Enumerable.Range(GamePlayScr.UUI_GB_First_Item, uui.GB_Count - GamePlayScr.UUI_GB_First_Item).Where(i => uui.GB_GOBs[i]!.ActiveSelf).ToArray();
        return (shown.Select(i => uui.GB_Int[i]).ToArray(), shown.Select(i => uui.GB_TXTs[i]!.Text).ToArray());
    }

    [Fact]
    public void The_view_modes_home_shows_its_three_lists_under_what_to_show()
    {
        var h = View();
        var uui = h._UIScr_UUI!;
        var t = h._LanguageScr;
        Assert.Equal(t.Other_WhatToShow_S, uui.GBT_TXTs[0]!.Text);
        Assert.Equal([t.Other_Rebllions_S, t.Other_MapZones_S, t.Other_Formables_S], uui.GB_TXTs.Take(3).Select(l => l!.Text));
        Assert.Equal(["vie main", "vie main", "vie main"], uui.GB_Str.Take(3));
        // The three mode buttons share the use "vie main" and differ by this number.
        Assert.Equal([0, 1, 2], uui.GB_Int.Take(3));
        Assert.True(uui.GBT_Mark_BG_GOBs[1]!.ActiveSelf);
        Assert.Empty(Items(h).Ids);
    }

    // list → its items (template, zone or formable ids), its mode tick, whether title 1 keeps its all-or-none switch
    [Theory]
    [InlineData("vie rebellion", new[] { 0, 2 }, 0, true)]
    [InlineData("vie mapzone", new[] { 0, 5 }, 1, true)]
    [InlineData("vie formable", new[] { 1 }, 2, false)]
    public void Each_list_of_the_view_mode_fills_one_button_per_item_from_the_fourth_on_and_ticks_its_mode(string list, int[] ids, int mode, bool allOrNone)
    {
        var h = View();
        var uui = h._UIScr_UUI!;
        var mui = h._UIScr_MUI!;
        h.UUI_GB_and_GBT_Do_Set(list);
        Assert.Equal(ids, Items(h).Ids);
        Assert.Equal(ids.Length, mui.VIE_P_HowManyItemsAvaliable);
        // One tick of three is on: for mode 1 the expected row is false, true, false.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == mode), uui.GB_Mark_Mark_GOBs.Take(3).Select(m => m!.ActiveSelf));
        Assert.Equal(allOrNone, uui.GBT_Mark_BG_GOBs[1]!.ActiveSelf);
        // Items follow the three mode buttons, so two ids fill buttons 3 and 4, and each carries
        // the list's own name as its use.
        Assert.All(Enumerable.Range(3, ids.Length), i => Assert.Equal(list, uui.GB_Str[i]));
        if (!allOrNone) Assert.Equal(h._LanguageScr.Other_SelectedNothing_S, uui.GBT_TXTs[1]!.Text);
        // The same pool is filled again without a spawn. After "vie mapzone" its two buttons must
        // change from ids 0 and 5 to 0 and 2; after "vie formable" a second button must appear.
        h.UUI_GB_and_GBT_Do_Set("vie rebellion");
        Assert.Equal([0, 2], Items(h).Ids); // the buttons a list does not need are hidden again
        Assert.Equal(["Rebels A", "Rebels C"], Items(h).Texts);
    }

    [Fact]
    public void An_unknown_use_leaves_the_pool_as_it_is()
    {
        var h = View();
        var before = h._UIScr_UUI!.GB_GOBs.Select(o => o!.ActiveSelf).ToArray();
        // "null" is the text of an unused button and names no list, so the call must neither show
        // nor hide a button.
        h.UUI_GB_and_GBT_Do_Set("null");
        Assert.Equal(before, h._UIScr_UUI.GB_GOBs.Select(o => o!.ActiveSelf));
    }
}
