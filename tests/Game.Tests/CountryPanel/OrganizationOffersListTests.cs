using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Organizations;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The pop-up list of an organization's offers as the player sees it: every page whole in its list, the
/// organization it is about in sight above it, and under a short page the offers already waiting.</summary>
public class OrganizationOffersListTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_offer_of_a_page_stands_whole_inside_the_list_and_under_the_organizations_name(int page)
    {
        var (h, ui) = OpenOffersList(page);
        var root = Fixtures.Player.Root(h);
        foreach (var canvas in Canvas.FindAll(root)) canvas.Refresh(new System.Numerics.Vector2(1280, 720));

        var content = ui.ORM_M1_OffersList_Main_Content!;
        var view = content.GameObject.Parent!.GetComponent<UIRect>()!.WorldRect;
        var shown = ui.ORM_M1_OffersList_Buttons_GOBs.Where(b => b!.ActiveSelf).Select(b => b!.GetComponent<UIRect>()!.WorldRect).ToArray();
        Assert.NotEmpty(shown);
        Assert.All(shown, r => Assert.True(r.Y >= view.Y - 0.5f && r.YMax <= view.YMax + 0.5f, $"{r} runs out of the list {view}"));
        // the organization's name is not covered: the pop-up starts under it
        var pop = ui.ORM_M1_OffersList_Main_GOB!.GetComponent<UIRect>()!.WorldRect;
        var name = h.CRN_ORM_M1_Organization_Name!.Rect.WorldRect;
        bool covers = pop.X < name.XMax && name.X < pop.XMax && pop.Y < name.YMax && name.Y < pop.YMax;
        Assert.False(covers, $"the list {pop} covers the name {name}");
    }

    [Theory]
    [InlineData(0, "Offers: 2 / 4|3 wants to join the organization|1 make trade with: 4")]
    [InlineData(2, null)]   // the relations' page needs the whole frame
    public void A_short_page_shows_the_offers_waiting_under_its_rows(int page, string? expected)
    {
        var (h, ui) = OpenOffersList(page, (h, o) =>
        {
            h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 3, 3);
            h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Trade, 1, 4);
        });
        var pop = ui.ORM_M1_OffersList_Main_GOB!;
        pop.GetComponent<PendingOffers>()!.Refresh();
        var box = pop.Find("Pending offers")!;
        string? Shown()
        {
            if (!box.ActiveSelf) return null;
            string Text(GameObject g, string name) => g.Find(name)!.GetComponent<Label>()!.Text;
            var lines = box.Children.Where(c => c.Name.StartsWith("Pending", StringComparison.Ordinal) && c.ActiveSelf)
                .Select(l => Text(l, "Name")[^1..] + " " + Text(l, "Text").Replace(h.Country_Do_Return_Name(4), "4", StringComparison.Ordinal));
            return string.Join("|", [box.Find("Title")!.GetComponentInChildren<Label>()!.Text, .. lines]);
        }
        Assert.Equal(expected, Shown());
    }

    // the player's organization with two members, its offer list opened on the given page
    private static (GamePlayScr h, UIStorage_CRN_Scr ui) OpenOffersList(int page, Action<GamePlayScr, int>? before = null)
    {
        var h = CountryPanelHolder.Make(5);
        int o = OrgWorld.Organization(h, CountryPanelHolder.Player, 1, 2);
        before?.Invoke(h, o);
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 2, "mtb");
        h.Press(h.CRN_P_ORL_OrganizationsButtons_Outlines, o, "orl organization");
        Fixtures.Player.Press(h, "orm m1 add offer button");
        var ui = h._UIScr_CRN!;
        h.Press(ui.ORM_M1_OffersList_Title_Buttons_OUTs, page, "orm m1 title button");
        return (h, ui);
    }
}
