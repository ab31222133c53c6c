using Sovereign.Engine;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The negotiations panel: the items that offer buttons place between A (the player) and B, the mood they give
/// the offer and the items a new one removes; the major buttons; the menus that ask for an amount; and the road of one
/// offer from the panel to a computer country's answer and back.</summary>
public class NegotiationsTests
{
    private const int A = CountryPanelHolder.Player, B = CountryPanelHolder.Foreign;

    private static GamePlayScr Negotiating(string state = "peace")
    {
        var h = CountryPanelHolder.Make();
        var a = h.Ctrs_Classes[A]!;
        var b = h.Ctrs_Classes[B]!;
        switch (state)
        {
            case "war": a.Octrs_Has_War[B] = b.Octrs_Has_War[A] = true; break;
            case "allied": a.Octrs_Has_Alliance[B] = b.Octrs_Has_Alliance[A] = true; break;
            case "trading": a.Octrs_Has_Trade[B] = b.Octrs_Has_Trade[A] = true; break;
            case "vassal": (h.Ctrs_Is_VassalOf[B], h.Ctrs_Vassals[A]) = (A, 1); break;
            case "lord": (h.Ctrs_Is_VassalOf[A], h.Ctrs_Vassals[B]) = (B, 1); break;
        }
        // the diplomacy tab, country B chosen in its list, then the mini-map's negotiations button
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 3, "mtb");
        h.Press(h.CRN_P_DIL_CountriesButtons_Outlines, B, "dil country");
        Fixtures.Player.Press(h, "mpm negotiations");
        Assert.True(h.CRN_P_DIO_Main_IsShown);
        return h;
    }

    // offer button p tapped through view M2, as the player does; a hidden button is one the player cannot tap, and a
    // greyed one does not act
    private static void Tap(GamePlayScr h, int p)
    {
        if (h.CRN_P_DIO_M2_Main is not { ActiveInHierarchy: true }) Fixtures.Player.Press(h, "dio add an offer");
        var offer = h._UIScr_CRN!.DIO_M2_Offers_OUTs[p];
        if (offer!.GameObject.ActiveInHierarchy) Fixtures.Player.Tap(offer, "dio offer button");
    }

    // the offer a shown chooser's confirmation taps, under the chooser
    private static void Send_Offer(GamePlayScr h, int p)
    {
        if (h.CRN_P_DIO_M2_Main is not { ActiveInHierarchy: true }) h.CRN_P_TapOn_Buttons("dio add an offer");
        h._UIScr_CRN!.DIO_M2_Offers_OUTs[p]!.Enabled = true;
        h.CRN_P_TapOn_Buttons("dio offer button");
    }

    private static int[] Items(GamePlayScr h) =>
        Enumerable.Range(0, GamePlayScr.DIO_P_Slots).Where(k => h.CRN_P_DIO_M1_SelectedOffers_OUTs[k]!.GameObject.ActiveSelf)
            .Select(k => h.CRN_P_DIO_M2_SendingOffer_Issue_ID[k]).ToArray();

    private static bool Usable(GamePlayScr h, int major) => Color.SameColor(h._UIScr_CRN!.DIO_M1_MajorButtons_IMGs[major]!.Color, h.Col_dIL_ORIG);

    public static TheoryData<string, int[], int[], string> Compositions => new()
    {
        // the state between A and B, the offer buttons tapped in order → the items in their slots, the mood
        { "peace", [8, 11], [3, 4], "+" },
        { "peace", [8, 11, 0], [1], "-" },                  // war takes the alliance and the trade with it
        { "peace", [0, 8], [3], "+" },                      // and an alliance takes the war
        { "peace", [3], [], "*" },                          // no peace button between countries at peace
        { "war", [8], [], "*" },                            // greyed at war until peace is in the offer
        { "war", [3, 8, 14], [-1, 3, 5], "+" },
        { "war", [0], [], "*" },                            // the war button is hidden at war
        { "war", [3, 24], [13], "+" },                      // a capitulation empties the offer first
        { "war", [24, 3], [-1], "+" },                      // and any positive item then removes it
        { "allied", [8], [-3], "-" },                       // the alliance's button ends it
        { "trading", [11, 14], [5], "+" },                  // the end of the trade goes when a pact comes
        { "vassal", [6], [-2], "+" },                       // a vassal is set free
        { "vassal", [8], [], "*" },                         // and is no ally to ask for
        { "lord", [7], [-200], "+" },                       // a vassal asks its lord for freedom
        { "lord", [6], [], "*" },                           // and makes no vassals
    };

    [Theory]
    [MemberData(nameof(Compositions))]
    public void Offer_buttons_place_their_items_and_the_mood_removes_what_contradicts_them(string state, int[] taps, int[] items, string mood)
    {
        var h = Negotiating(state);
        foreach (int p in taps) Tap(h, p);
        Assert.Equal(items, Items(h));
        Assert.Equal(mood, h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive);
        Assert.Equal(items.Length, h.CRN_P_DIO_M2_SendingOffers_NumberOf);
        Assert.Equal(items.Length > 0, h.CRN_P_DIO_M1_Main!.ActiveSelf);   // a button that places nothing leaves the list shown
    }

    [Fact]
    public void The_major_buttons_follow_the_count_and_the_mood_and_seven_items_close_the_list()
    {
        var h = Negotiating();
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(k => Usable(h, k)));
        Assert.True(h.CRN_P_DIO_M1_Empty_TXT!.GameObject.ActiveSelf);   // an offer without items says so
        Tap(h, 0);
        Assert.False(h.CRN_P_DIO_M1_Empty_TXT.GameObject.ActiveSelf);
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(k => Usable(h, k)));   // a negative offer is only sent
        foreach (int p in (int[])[8, 11, 14, 15, 6]) Tap(h, p);
        h.ACT_P_M12_Country_Selected_ID = 2;
        h.ACT_P_Main!.SetActive(true);   // the chooser's confirmation taps the button while it is shown
        h._UIScr_MUI!.ACT_P_M12_Main!.SetActive(true);
        Send_Offer(h, 1);
        Assert.Equal(6, h.CRN_P_DIO_M2_SendingOffers_NumberOf);
        Assert.True(Usable(h, 0));
        Send_Offer(h, 2);
        Assert.Equal(7, h.CRN_P_DIO_M2_SendingOffers_NumberOf);
        Assert.Equal(2f, h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[6]);
        Assert.Equal([false, true, true, true], Enumerable.Range(0, 4).Select(k => Usable(h, k)));
        h.CRN_P_TapOn_Buttons("dio add an offer");
        Assert.False(h.CRN_P_DIO_M2_Main!.ActiveSelf);
    }

    [Fact]
    public void A_third_country_chosen_in_the_chooser_becomes_the_war_item_and_the_chooser_closes()
    {
        var h = Negotiating();
        Tap(h, 1);
        Assert.True(h._UIScr_MUI!.ACT_P_M12_Main!.ActiveInHierarchy);
        h.Press(h.CRN_P_DIL_CountriesButtons_Outlines, 2, "dil country");
        Assert.Equal([11], Items(h));
        Assert.Equal(2f, h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[0]);
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.Offers_Selected_Positive_Ss, 1) + "C2", h.CRN_P_DIO_M1_SelectedOffers_TXTs[0]!.Text);
        Assert.False(h._UIScr_MUI.ACT_P_M12_Main.ActiveInHierarchy);
        Assert.Equal(B, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);   // B stays B
    }

    [Fact]
    public void Removing_peace_at_war_removes_the_relations_it_allowed_and_makes_the_offer_negative()
    {
        var h = Negotiating("war");
        foreach (int p in (int[])[3, 8, 11]) Tap(h, p);
        h.Press(h.CRN_P_DIO_M1_SelectedOffers_OUTs, 0, "dio selected offer button");
        Assert.Empty(Items(h));
        Assert.Equal("-", h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive);
        Assert.False(Usable(h, 1));
    }

    [Fact]
    public void An_amount_asked_in_the_menu_replaces_the_item_of_its_resource()
    {
        var h = Negotiating();
        CountryPanelHolder.Stocks(h)[GamePlayScr.Stock_Gold] = 5000;
        foreach (string amount in (string[])["1500", "700"])
        {
            Tap(h, 19);
            Assert.True(h._UIScr_MUI!.ACT_P_M_ALL_Main[5]!.ActiveInHierarchy);
            h.ACT_P_M5_IF!.Text = amount;
            Fixtures.Player.Press(h, "act m5 button a");
        }
        Assert.Equal([-801], Items(h));
        Assert.Equal(700f, h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[Array.IndexOf(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, -801)]);
        Assert.EndsWith("700", h.CRN_P_DIO_M1_SelectedOffers_TXTs[Array.IndexOf(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, -801)]!.Text);
        Assert.False(h._UIScr_MUI!.ACT_P_M_ALL_Main[5]!.ActiveInHierarchy);
    }

    [Fact]
    public void An_offer_composed_and_sent_is_answered_by_the_computer_and_applied()
    {
        var h = Negotiating();
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = true;
        CountryPanelHolder.Stocks(h)[GamePlayScr.Stock_Gold] = 5000;
        CountryPanelHolder.Stocks(h, B)[GamePlayScr.Stock_Gold] = 100;
        Tap(h, 11);
        Tap(h, 19);
        h.ACT_P_M5_IF!.Text = "1200";
        Fixtures.Player.Press(h, "act m5 button a");
        Assert.Equal([4, -801], Items(h));

        Fixtures.Player.Press(h, "dio send offer");
        Assert.True(h.Ctrs_Classes[A]!.Octrs_Has_Trade[B] && h.Ctrs_Classes[B]!.Octrs_Has_Trade[A]);
        Assert.Equal(3800f, CountryPanelHolder.Stocks(h)[GamePlayScr.Stock_Gold]);
        Assert.Equal(1300f, CountryPanelHolder.Stocks(h, B)[GamePlayScr.Stock_Gold]);
        Assert.True(h.CRN_P_DIO_M1_Info_TXT!.GameObject.ActiveSelf);
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.Phrases_Ss, 0), h.CRN_P_DIO_M1_Info_TXT.Text);
        Assert.Empty(Items(h));
    }
}
