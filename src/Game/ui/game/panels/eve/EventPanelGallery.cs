using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

/// <summary>The event panel in the gallery: its four layouts with real content. The questions are raised as their keys
/// raise them; the messages reach the player's inbox through the receipt of offers and are opened from the main bar's
/// event list.</summary>
public sealed class EventPanelGallery : IGalleryPanel
{
    public string Panel => "event";

    public IEnumerable<GalleryState> States =>
    [
        // the end of the turn asked as its key asks while the confirmation is on
        Gallery.Do("question", h => h.EVE_P_Do_Raise_Issue("mui turn complete", "confirmation"), "eve open/close"),
        Gallery.Keys("question-answered-no", "eve button b"),
        Gallery.Do("offer", Offer, "mui open event"),
        Gallery.Do("declaration-of-war", War, "eve open/close", "mui open event"),
        Gallery.Do("organization-offer", OrganizationOffer, "eve open/close", "mui open event"),
        Gallery.Do("icon", h => Choose(h, () => h.Country_Do_Add_Event_FromSelf(GamePlayScr.Event_TechnologyResearched, h.Scene_Country_Currenting_ID, '+')),
            "eve open/close", "mui open event"),
        // last, since closing a question of the region panel brings back the region panel, which this one never opened
        Gallery.Do("picture", h => { h.EVE_P_Do_Close(); h.EVE_P_Do_Raise_Issue("chp colonise", "event"); }, "eve open/close"),
    ];

    /// <summary>Two live countries at peace with the player (the sender and a third one; the same one on a map with
    /// few countries).</summary>
    private static (int Sender, int Third) Others(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID;
        var peace = Enumerable.Range(0, h.Scene_NumberOf_Countries)
            .Where(c => c != p && h.Ctrs_isAlive[c] && h.Countries_Do_IfAre_In_DiplomaticStatus(p, c, "war") == "-").Take(2).ToArray();
        return (peace[0], peace[^1]);
    }

    /// <summary>Delivers what <paramref name="deliver"/> sends to the player and chooses it in the event list.</summary>
    private static void Choose(GamePlayScr h, Action deliver)
    {
        int p = h.Scene_Country_Currenting_ID;
        var before = Pending(h, p);
        deliver();
        h.MUI_P_Do_Refresh_Events(p);
        int slot = Pending(h, p).Except(before).First();
        h.MUI_P_EVE_OUT[slot]!.Enabled = true;
    }

    private static int[] Pending(GamePlayScr h, int p) => Enumerable.Range(0, GamePlayScr.Capacity_Events)
        .Where(s => h._Data.Ctrs_Events_String_Variables[p] is { } inbox && GamePlayScr.MuiEvent_Is_Pending(inbox[s])).ToArray();

    private static void Record(GamePlayScr h, params (int Code, float Value)[] items)
    {
        h.Offer_Record_Do_Clear_Slots();
        for (int k = 0; k < items.Length; k++)
            (h.CRN_P_DIO_M2_SendingOffer_Issue_ID[k], h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[k]) = (items[k].Code, items[k].Value);
    }

    /// <summary>A neighbour offers an alliance, trade and gold for a war on a third country and one of the player's
    /// regions, for the reason of a common enemy and with an ultimatum of war.</summary>
    private static void Offer(GamePlayScr h) => Choose(h, () =>
    {
        int p = h.Scene_Country_Currenting_ID;
        var (_, third) = Others(h);
        // a sender still without alliance and trade with the player, so that the offer is live
        int s = Enumerable.Range(0, h.Scene_NumberOf_Countries).First(c => c != p && c != third && h.Ctrs_isAlive[c]
            && h.Countries_Do_IfAre_In_DiplomaticStatus(p, c, "peace") == "+" && h.Countries_Do_IfAre_In_DiplomaticStatus(p, c, "alliance") == "-"
            && h.Countries_Do_IfAre_In_DiplomaticStatus(p, c, "trade") == "-");
        Record(h, (C.Alliance, 0), (C.Trade, 0), (C.GoldSend, 2500), (C.ReceiverJoinsWar, third), (C.RegionsAsk, 1));
        int region = Array.IndexOf(h.LandReg_Owner_Currenting, p);
        var marks = new string('-', h.Scene_NumberOf_Regions_Land).ToCharArray();
        marks[region] = '+';
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[4] = new string(marks);
        h.Country_DiplomaticOffer_Do_Receive(p, s, "+", "c", "+", 7, 1, 5, "receive");
    });

    /// <summary>A neighbour declares war and ends the trade.</summary>
    private static void War(GamePlayScr h) => Choose(h, () =>
    {
        int p = h.Scene_Country_Currenting_ID;
        var (_, s) = Others(h);
        Record(h, (C.War, 0), (C.TradeEnd, 0));
        h.Country_DiplomaticOffer_Do_Receive(p, s, "-", "c", "-", 2, 0, 6, "receive");
    });

    /// <summary>A neighbour founds an organization of the game's own (its name in the player's language, its emblem)
    /// and invites the player to join it.</summary>
    private static void OrganizationOffer(GamePlayScr h) => Choose(h, () =>
    {
        int p = h.Scene_Country_Currenting_ID;
        var (a, _) = Others(h);
        int identity = new[] { 2, 1, 3, 5 }.First(i => h.IdnOrgs_IsSet[i] && !h.IdnOrgs_IsAlive[i]);
        int o = h.Organization_Do_Create(-1, identity, a, -1, -1, "");
        Record(h, (C.Org_Admit, 0), (C.Org_Trade, 0));
        h.Country_DiplomaticOffer_Do_Receive(p, o, "+", "o", "-", 0, 0, 0, "received from organization");
    });
}
