using Sovereign.Engine;
using Sovereign.Game.Tests.Diplomacy;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>The diplomacy world of five countries (country 0 the player) with the whole interface built over it, outside
/// a scene (routines run their first stretch), that records every replacing tap of the main handler before it runs it
/// (or instead of running it while <see cref="Hold"/> is set).</summary>
internal sealed class EventPanelHolder : GamePlayScr
{
    public readonly List<string> Taps = new();
    /// <summary>While set, replacing taps are only recorded.</summary>
    public bool Hold;

    public override void MUI_P_TapOn_Buttons(string _WhatButton)
    {
        Taps.Add(_WhatButton);
        if (!Hold) base.MUI_P_TapOn_Buttons(_WhatButton);
    }

    public static EventPanelHolder Make()
    {
        var h = DiplomacyWorld.Holder<EventPanelHolder>();
        GameInterface.Build(h, new GameObject("root"), null, null);
        h.Scene_Country_Currenting_ID = 0;
        h.Ctrs_isPlayer[0] = true;
        // seven confirmation switches, all on, as the settings' defaults
        h.SET_P_Confirmations_MRKs = Enumerable.Range(0, 7).Select(i => new GameObject("confirm " + i)).ToArray();
        PanelWidgets.Icons(h);
        (h.G_Ico_Accept, h.G_Ico_Close, h.G_Ico_Event) = (Named("accept"), Named("close"), Named("event"));
        return h;
    }

    /// <summary>Puts an event into the player's inbox (<see cref="Inbox.Deliver"/>).</summary>
    public int Deliver(int sender, char mood, (int Code, float Value)[] items, char type = 'c', int reason = 0, int ultimatum = 0,
        int comment = 0, string? regions = null, string? occupations = null, string? deoccupations = null) =>
        Inbox.Deliver(this, sender, mood, items, type, reason, ultimatum, comment, regions, occupations, deoccupations);

    /// <summary>The player taps the event of <paramref name="slot"/> in the main bar's list.</summary>
    public void Open(int slot) => Player.Press(MUI_P_EVE_OUT, slot, "mui open event");

    /// <summary>The texts of the rows shown in list "A", "B" or "single".</summary>
    public string[] Rows(string list)
    {
        var (rows, texts) = list switch
        {
            "A" => (EVE_P_M3_DoubleOffers_A_GOBs, EVE_P_M3_DoubleOffers_A_TXTs),
            "B" => (EVE_P_M3_DoubleOffers_B_GOBs, EVE_P_M3_DoubleOffers_B_TXTs),
            _ => (EVE_P_M3_SingleOffers_GOBs, EVE_P_M3_SingleOffers_TXTs),
        };
        return Enumerable.Range(0, rows.Length).Where(i => rows[i]!.ActiveSelf).Select(i => texts[i]!.Text).ToArray();
    }

    /// <summary>The items of the sending offer, in slot order.</summary>
    public (int Code, float Value)[] Sending() => Enumerable.Range(0, CRN_P_DIO_M2_SendingOffer_Issue_ID.Length)
        .Where(k => CRN_P_DIO_M2_SendingOffer_Issue_ID[k] != ID_FreeSlot)
        .Select(k => (CRN_P_DIO_M2_SendingOffer_Issue_ID[k], CRN_P_DIO_M2_SendingOffer_Issue_FLT[k])).ToArray();

    public int[] Pending() => Inbox.Pending(this);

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

    /// <summary>Asserts that a message's card is no higher than the sizes of its <paramref name="buttons"/> answer
    /// buttons give, has lost its slack from the bottom (its top edge where it was built) and keeps its answers inside
    /// it; returns its height.</summary>
    public float Assert_Fits_Its_List(int buttons)
    {
        var (height, _) = EVE_P_Sizes[buttons - 1];
        var size = Size();
        Assert.True(size.Height <= height, $"{size}");
        Assert.Equal(339f / 2 + 44.99899f, size.Height / 2 + size.Y, 2);
        float bottom = size.Y - size.Height / 2;
        for (int k = 0; k < buttons; k++)
        {
            var b = EVE_P_Buttons_GOBs[k]!.GetComponent<Engine.UI.UIRect>()!;
            Assert.True(b.AnchoredPosition.Y - b.SizeDelta.Y > bottom, $"button {k} inside the card");
        }
        return size.Height;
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

/// <summary>Events put into the current player's inbox as the receipt of offers and the rules store them.</summary>
internal static class Inbox
{
    /// <summary>Stores an event: parameters "+", mood, sender type, requirement; the items in ints and floats 3 to 9;
    /// region marks over the land regions (none given: '-' each). The main bar's list shows it; returns its slot.</summary>
    public static int Deliver(GamePlayScr h, int sender, char mood, (int Code, float Value)[] items, char type = 'c', int reason = 0,
        int ultimatum = 0, int comment = 0, string? regions = null, string? occupations = null, string? deoccupations = null)
    {
        int p = h.Scene_Country_Currenting_ID;
        int slot = Enumerable.Range(0, GamePlayScr.Capacity_Events).First(s => !GamePlayScr.MuiEvent_Is_Pending(Slot(h, s)));
        var ints = Enumerable.Repeat(GamePlayScr.ID_FreeSlot, GamePlayScr.Event_Ints).ToArray();
        var floats = new float[GamePlayScr.Event_Floats];
        (ints[0], ints[1], ints[2], ints[10], ints[11]) = (sender, p, reason, ultimatum, comment);
        for (int i = 0; i < items.Length; i++) (ints[3 + i], floats[3 + i]) = (items[i].Code, items[i].Value);
        string none = new('-', h.Scene_NumberOf_Regions_Land);
        h.Countries_Do_Add_MuiEvent(p, new string(['+', mood, type, '-', '*']), regions ?? none, occupations ?? none, deoccupations ?? none, ints, floats);
        h.MUI_P_Do_Refresh_Events(p);
        return slot;
    }

    public static string?[]? Slot(GamePlayScr h, int s) =>
        h._Data.Ctrs_Events_String_Variables[h.Scene_Country_Currenting_ID] is { } inbox && s < inbox.Length ? inbox[s] : null;

    /// <summary>The pending slots of the player's inbox.</summary>
    public static int[] Pending(GamePlayScr h) =>
        Enumerable.Range(0, GamePlayScr.Capacity_Events).Where(s => GamePlayScr.MuiEvent_Is_Pending(Slot(h, s))).ToArray();
}
