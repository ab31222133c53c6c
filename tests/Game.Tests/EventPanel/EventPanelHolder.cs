using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>A small holder in English with the whole interface built over it, outside a scene (routines run their first
/// stretch), that records every replacing tap of the main handler before it runs it (or instead of running it while
/// <see cref="Hold"/> is set). The player is country 0.</summary>
public sealed class EventPanelHolder : GamePlayScr
{
    public readonly List<string> Taps = new();
    /// <summary>While set, replacing taps are only recorded.</summary>
    public bool Hold;

    public override void MUI_P_TapOn_Buttons(string _WhatButton)
    {
        Taps.Add(_WhatButton);
        if (!Hold) base.MUI_P_TapOn_Buttons(_WhatButton);
    }

    public static EventPanelHolder Make(int countries = 5, int land = 8, int sea = 2)
    {
        var h = SmallHolder.Make<EventPanelHolder>(countries, land, sea);
        SmallHolder.LiveCountries(h, countries);
        GameInterface.Build(h, new GameObject("root"), null, null);
        h.Scene_Country_Currenting_ID = 0;
        h.Ctrs_isPlayer[0] = true;
        // seven confirmation switches, all on, as the settings' defaults
        h.SET_P_Confirmations_MRKs = Enumerable.Range(0, 7).Select(i => new GameObject("confirm " + i)).ToArray();
        PanelWidgets.Icons(h);
        (h.G_Ico_Accept, h.G_Ico_Close, h.G_Ico_Event) = (Named("accept"), Named("close"), Named("event"));
        return h;
    }

    public static Engine.Rendering.Sprite Named(string name) => new(null, new(0, 0, 1, 1), name);

    /// <summary>The answer buttons shown, by their labels.</summary>
    public string[] Buttons() => Enumerable.Range(0, 3).Where(k => EVE_P_Buttons_GOBs[k]!.ActiveSelf).Select(k => EVE_P_Buttons_TXTs[k]!.Text).ToArray();

    /// <summary>The size and local height of both background rectangles (they must agree).</summary>
    public (float Height, float Y) Size()
    {
        var (bloom, grad) = (EVE_P_Effects_Bloom_RCT!, EVE_P_Effects_Grad_RCT!);
        Assert.Equal(EVE_P_Width, bloom.SizeDelta.X);
        Assert.Equal(EVE_P_Width, grad.SizeDelta.X);
        Assert.Equal(bloom.GameObject.Transform.LocalPosition.Y, grad.GameObject.Transform.LocalPosition.Y);
        return (grad.SizeDelta.Y, grad.GameObject.Transform.LocalPosition.Y);
    }

    /// <summary>The layouts shown: "text", "picture", "offer", "icon".</summary>
    public string[] Layouts()
    {
        var m = _UIScr_MUI!;
        var named = new (GameObject? Root, string Name)[]
            { (m.EVE_P_M_TextedEve_Main, "text"), (m.EVE_P_M_ImagedEve_Main, "picture"), (m.EVE_P_M_3_Main, "offer"), (m.EVE_P_M_4_IconedEve_Main, "icon") };
        return named.Where(x => x.Root!.ActiveSelf).Select(x => x.Name).ToArray();
    }
}
