using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The view mode: entered from the pause panel it shows the bare map and its lists, the search moves the
/// matching items of the shown list to its top under their heading, the photo hides the panel until a tap, and leaving
/// gives the map its marks and the main bar back.</summary>
public sealed class ViewModeTests : IDisposable
{
    // a committed map, for its many map zones
    private readonly InterfaceWorld _w = new("map0");
    private GamePlayScr H => _w.H;
    private UIStorage_UUI_Scr Pool => H._UIScr_UUI!;
    private UIStorage_MUI_scr Mui => H._UIScr_MUI!;

    public ViewModeTests()
    {
        H.G_Ico_Search = Sprite.Create(new Texture2D(1, 1), "search", 1);
        H.G_Ico_Close = Sprite.Create(new Texture2D(1, 1), "close", 1);
    }

    public void Dispose() => _w.Dispose();

    private void Enter()
    {
        _w.Tap("mui open pau");
        _w.Tap("pau main button view");
    }

    // the zones' list, shown
    private void Zones()
    {
        Enter();
        _w.Choose(Pool.GB_OUTs, 1, "uui gb");
        Assert.True(Mui.VIE_P_HowManyItemsAvaliable > 20);
    }

    // the list's rows in the order the panel shows them
    private string[] Shown() => [.. Mui.VIE_P_Content!.GameObject.Children.Where(c => c.ActiveSelf).Select(c => c.Name)];

    private string Caption(int i) => Pool.GB_TXTs[i]!.Text;

    [Fact]
    public void Entering_shows_the_bare_map_and_the_first_list()
    {
        Enter();
        Assert.True(H.PAU_P_ViewMode);
        Assert.True(Mui.VIE_P_Main!.ActiveSelf);
        Assert.False(H.PAU_P_Main!.ActiveSelf || H.MUI_P_MainPanel_BG!.ActiveSelf);
        Assert.False(H.MAP_GOBs_Of_Flags!.ActiveSelf || H.MAP_GOBs_Of_Armies_Land!.ActiveSelf || H.MAP_GOBs_Of_Armies_Sea!.ActiveSelf);
        Assert.DoesNotContain(H.LRegs_CityIco_GOB, c => c is { ActiveSelf: true });
        Assert.Equal((128, 2), (Pool.GB_Count, Pool.GBT_Count));
        Assert.True(Pool.GB_Mark_Mark_GOBs[0]!.ActiveSelf);
        Assert.Equal("rebellion", Mui.VIE_P_WhatModeSelected);
    }

    [Fact]
    public void A_search_counts_the_items_starting_with_its_letters_in_any_case_and_puts_them_first()
    {
        Zones();
        int available = Mui.VIE_P_HowManyItemsAvaliable, last = GamePlayScr.UUI_GB_First_Item + available - 1;
        string q = Caption(last)[..2];
        var matches = Enumerable.Range(GamePlayScr.UUI_GB_First_Item, available)
            .Where(i => Caption(i).StartsWith(q, StringComparison.OrdinalIgnoreCase)).ToArray();
        Mui.VIE_P_Filter_Search_IF!.Text = q.ToUpperInvariant()[..1] + q.ToLowerInvariant()[1..];
        _w.Tap("vie search find");

        Assert.Same(H.G_Ico_Close, Mui.VIE_P_Filter_Button_ICO!.Sprite);
        Assert.Equal("found: " + matches.Length, Mui.VIE_P_Filter_Result_Found_TXT!.Text);
        Assert.Equal("other: " + (available - matches.Length), Mui.VIE_P_Filter_Result_Other_TXT!.Text);
        var order = Shown();
        Assert.Equal("VIE_P_Filter_Result_Found", order[0]);
        // the matches follow in falling index order, then the heading of the others
        Assert.Equal(matches.Reverse().Select(i => Pool.GB_GOBs[i]!.Name), order[1..(1 + matches.Length)]);
        Assert.Equal("VIE_P_Filter_Result_Other", order[1 + matches.Length]);
        Assert.Equal(available + 2, order.Length);

        _w.Tap("vie search find");   // the search button, now showing its close icon, cancels the search
        Assert.Same(H.G_Ico_Search, Mui.VIE_P_Filter_Button_ICO.Sprite);
        Assert.Equal("", Mui.VIE_P_Filter_Search_IF.Text);
        Assert.Equal(Enumerable.Range(GamePlayScr.UUI_GB_First_Item, available).Select(i => Pool.GB_GOBs[i]!.Name), Shown());
    }

    [Fact]
    public void A_search_with_an_empty_field_and_a_cancel_without_a_search_change_nothing()
    {
        Zones();
        var before = Shown();
        _w.Tap("vie search find");
        Assert.Equal(before, Shown());
        Assert.False(Mui.VIE_P_Filter_Result_Found_GOB!.ActiveSelf);
        Mui.VIE_P_Filter_Search_IF!.Text = "x";
        _w.Send("vie search cancel");   // a cancel no button sends: the search button shows no close icon
        Assert.Equal("x", Mui.VIE_P_Filter_Search_IF.Text);
        Assert.Equal(before, Shown());
    }

    [Fact]
    public void The_photo_hides_the_panel_until_the_next_tap_on_the_map_which_selects_nothing()
    {
        Enter();
        _w.Tap("vie button photo");
        Assert.True(H.PAU_P_ViewMode_Photo);
        Assert.False(Mui.VIE_P_Main!.ActiveSelf);
        int owned = Array.FindIndex(H.LandReg_Owner_Currenting, o => o >= 0);
        int selected = H.Scene_Region_Selected_A_ID_Currenting;
        H.Region_Or_Army_Do_ClickOn("LandRegion", owned);
        Assert.False(H.PAU_P_ViewMode_Photo);
        Assert.True(Mui.VIE_P_Main.ActiveSelf);
        Assert.Equal(selected, H.Scene_Region_Selected_A_ID_Currenting);
    }

    [Fact]
    public void Leaving_gives_back_the_map_marks_the_main_bar_and_the_political_map_and_empties_the_pool()
    {
        Zones();
        _w.Choose(Pool.GB_OUTs, GamePlayScr.UUI_GB_First_Item, "uui gb");
        int clicks = _w.Clicks;
        _w.Tap("vie button quit");
        Assert.False(H.PAU_P_ViewMode || Mui.VIE_P_Main!.ActiveSelf || H.PAU_P_Main!.ActiveSelf || H.MUI_P_MainPanel_BG!.ActiveSelf);
        Assert.True(H.MUI_P_MainPanel_Flag!.ActiveSelf && H.MUI_P_MainPanel_Buttons!.ActiveSelf);
        Assert.True(H.MAP_GOBs_Of_Flags!.ActiveSelf && H.MAP_GOBs_Of_Armies_Land!.ActiveSelf && H.MAP_GOBs_Of_Armies_Sea!.ActiveSelf);
        Assert.Equal((0, 0), (Pool.GB_Count, Pool.GBT_Count));
        Assert.Contains(H.LRegs_CityIco_GOB, c => c is { ActiveSelf: true });
        int owned = Array.FindIndex(H.LandReg_Owner_Currenting, o => o >= 0);
        Assert.False(Color.SameColor(H.Col_Invisible, H.Lregs_CurrentColors[owned]));
        Assert.Equal(clicks + 1, _w.Clicks);   // only the pause panel's closing clicks
    }
}
