using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The keys of the pause panel and of the panels it opens, sent through the main button handler: each ends by
/// the click rule or silently as its panel says, and the two mini-maps' close-up sliders zoom their maps.</summary>
public sealed class PanelKeysTests : IDisposable
{
    private readonly InterfaceWorld _w = new();
    private GamePlayScr H => _w.H;

    public void Dispose() => _w.Dispose();

    // where the key is sent from, the key, the button of a group tapped (null: the one button of the key; the search
    // types its letters first), the clicks it plays
    public static TheoryData<string, string, Func<GamePlayScr, SelectionOutline?>?, int> Keys => new()
    {
        { "pause", "pau open/close", null, 1 },
        { "pause", "pau lp button country border visible", null, 1 },
        { "pause", "pau rp button map", h => h.PAU_P_RP_Map_OUTs[1], 1 },
        { "pause", "pau lp button sea", h => h.PAU_P_LP_Sea_OUTs[0], 1 },
        { "pause", "pau lp button sea custom", null, 1 },
        { "pause", "pau main button screenshot", null, 1 },
        { "settings", "set button other", h => h.SET_P_Other_OUTs[0], 1 },
        { "settings", "set open/close", null, 1 },
        { "manual", "mnu button", h => h.MNU_P_Buttons_OUTs[4], 1 },
        { "view", "vie button photo", null, 0 },
        { "view", "vie search find", h => { h._UIScr_MUI!.VIE_P_Filter_Search_IF!.Text = "a"; return null; }, 0 },
        { "view", "vie search cancel", null, 0 },
        { "pause", "mpp closeup", null, 0 },
        { "pause", "msc closeup", null, 0 },
        { "slots", "dat open/close", null, 0 },
    };

    // keys that no control sends from where they are sent here: the cancel of a search not made (the search button
    // sends it only while it shows its close icon) and the close-up sliders' keys, which a slider sends as it moves
    private static readonly string[] Sent = ["vie search cancel", "mpp closeup", "msc closeup"];

    private void Open(string from)
    {
        _w.Tap("mui open pau");
        switch (from)
        {
            case "settings": _w.Tap("pau main button settings"); break;
            case "manual": _w.Tap("pau main button manual"); break;
            case "view": _w.Tap("pau main button view"); break;
            case "slots": _w.Tap("pau main button data save"); break;
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_ends_by_the_click_rule_or_silently(string from, string key, Func<GamePlayScr, SelectionOutline?>? button, int clicks)
    {
        Open(from);
        var outline = button?.Invoke(H);
        int before = _w.Clicks;
        if (outline != null) _w.Choose([outline], 0, key);
        else if (Sent.Contains(key)) _w.Send(key);
        else _w.Tap(key);
        Assert.Equal(before + clicks, _w.Clicks);
    }

    // the close-up key, its slider, the map parent it scales
    public static TheoryData<string, Func<GamePlayScr, Slider?>, Func<GamePlayScr, UIRect?>> CloseUps => new()
    {
        { "mpp closeup", h => h._UIScr_MUI!.ACT_P_M0_Map_CloseUpSlider, h => h.UUI_Map_Parent_MPP_RCT },
        { "msc closeup", h => h._UIScr_MUI!.ACT_P_M9_m2_CloseUpSlider, h => h.UUI_Map_Parent_MSC_RCT },
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void A_close_up_slider_scales_its_mini_map_to_its_step(string key, Func<GamePlayScr, Slider?> slider, Func<GamePlayScr, UIRect?> map)
    {
        var s = slider(H)!;
        var parent = map(H)!;
        Assert.Equal(GamePlayScr.MapUI_CloseUp_Scales.Length - 1, (int)s.MaxValue);
        foreach (int step in new[] { 6, 0, GamePlayScr.MapUI_CloseUp_Scales.Length - 1 })
        {
            s.SetValueFromUser(step);   // the slider sends its key as it moves
            Assert.Equal(GamePlayScr.MapUI_CloseUp_Scales[step], parent.Transform.LocalScale.X);
        }
        // the key itself reads the slider again
        parent.Transform.LocalScale = System.Numerics.Vector3.One;
        _w.Send(key);
        Assert.Equal(GamePlayScr.MapUI_CloseUp_Scales[^1], parent.Transform.LocalScale.X);
    }
}
