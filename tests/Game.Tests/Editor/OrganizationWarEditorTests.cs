/*
 * Drives the organization and war editor by the keys and list items a player taps, then reads the
 * scenario record, the counters and the widgets. Each test opens its own world with Open and,
 * before using a key that works on one row, selects that row with SelectOrganization or SelectWar.
 * Pick carries out a whole choice in the country picker. Membership and war sides are strings
 * holding '+' or '-' at each country's index.
 */
using static Sovereign.Game.Tests.Editor.EditorWorld;

namespace Sovereign.Game.Tests.Editor;

/// <summary>The organization and war editor of the countries tab on the small scenario (organization 0 "League" of
/// Alba, Cora, Fara and the absent Hana; war 0 "Border War" of Cora against Bria).</summary>
public class OrganizationWarEditorTests
{
    /// <summary>
    /// The caller owns the returned world and disposes it, hence the using in each test.
    /// </summary>
    private static EditorWorld Open()
    {
        var e = new EditorWorld();
        e.W.Tap(e.M.NGM_P_TTL_OUTs, 2, "ngm ttl button");
        return e;
    }

    private static void SelectOrganization(EditorWorld e, int o) => e.W.Tap(e.M.UUI_Organization_OUTs, o, "uui organization");
    private static void SelectWar(EditorWorld e, int w) => e.W.Tap(e.M.UUI_War_OUTs, w, "uui war");

    /// <summary>Opens the country picker by <paramref name="key"/>, ticks <paramref name="countries"/> as its items do
    /// and accepts it. The picker must offer each of them (its blocked mark '-').</summary>
    private static void Pick(EditorWorld e, string key, params int[] countries)
    {
        var m = e.M;
        e.W.Tap(key);
        foreach (int c in countries) Assert.Equal('-', m.ACT_P_M2_Countries_Blocked[c]);
        // Replaces the whole mark string, so just the given countries are ticked. As no item is
        // tapped, the count and the accept button's colour are set by hand to match.
        m.ACT_P_M2_Countries_IsMarked = Marks(new string('-', 160), countries);
        m.ACT_P_M2_Countries_Selected_INT = countries.Length;
        if (m.ACT_P_M2_Button_Accept_IMG is { } accept) accept.Color = m.Col_Button_Original;
        e.W.Tap("act m2 button a");
    }

    /// <summary>
    /// Start state, keys tapped in order, expected state. In the second row war clears positions 1
    /// and 2 and sets 6, then trade sets 2 and clears 6 again. In the third, three taps on hidden
    /// leave position 5 on, and war at 6 stays beside it.
    /// </summary>
    public static TheoryData<string, string[], string> Pacts => new()
    {
        { "+++-----", ["war"], "+-----+-" },
        { "+++-----", ["war", "trade"], "+-+-----" },
        { "+-----+1", ["hidden", "hidden", "hidden"], "+----++1" },
        { "+----+-2", ["alliance", "pass", "hidden"], "++--+--2" },
    };

    [Theory]
    [MemberData(nameof(Pacts))]
    public void Pact_keys_toggle_their_position_and_war_excludes_the_pacts(string start, string[] keys, string expected)
    {
        using var e = Open();
        e.D.Org_String_Variables[0][0] = start;
        SelectOrganization(e, 0);
        foreach (var key in keys) e.W.Tap("ngm ctr rp pact " + key);
        Assert.Equal(expected, e.D.Org_String_Variables[0][0]);
    }

    [Fact]
    public void A_new_organization_takes_the_first_free_row_up_to_the_last_one()
    {
        using var e = Open();
        var m = e.M;
        var add = m.NGM_P_RP_ORG_Button_Add_IMG!;
        // League already holds row 0, so 63 taps fill the 64 rows.
        for (int i = 1; i < 64; i++) e.W.Tap("ngm ctr lp add organization");
        Assert.All(e.D.Org_String_Variables, row => Assert.StartsWith("+", row[0]));
        Assert.Equal(m.Col_Button_Selected, add.Color);
        // One tap beyond the limit has to leave the count at 64.
        e.W.Tap("ngm ctr lp add organization");
        Assert.Equal(64, m.NGM_P_Number_Of_Alive_Organizations);

        SelectOrganization(e, 0);
        e.W.Tap("ngm ctr rp delete organization");
        Assert.StartsWith("-", e.D.Org_String_Variables[0][0]);
        Assert.Equal(m.Col_Button_Original, add.Color);
        // Row 0 is now the only free one. Its name and member marks must come out fresh, with
        // nothing left of League's.
        e.W.Tap("ngm ctr lp add organization");
        var fresh = e.D.Org_String_Variables[0];
        Assert.Equal(("+-------", m.T_Other_NewOrganization_S, new string('-', 160)), (fresh[0], fresh[1], fresh[2]));
        Assert.Equal(GamePlayScr.ID_None, e.D.Org_Int_Variables[0][0]);
        // a new organization shows its type "another": its eighth position '-' counts as type 0
        SelectOrganization(e, 0);
        Assert.True(m.NGM_P_CTR_RP_ORG_Pacts_MRKs[6]!.ActiveSelf);
    }

    [Fact]
    public void Wars_end_at_thirty_two()
    {
        using var e = Open();
        // Border War holds the first row, so 31 taps fill the list and the thirty-second has to be
        // ignored.
        for (int i = 1; i < 33; i++) e.W.Tap("ngm ctr lp add war");
        Assert.Equal(32, e.M.NGM_P_Number_Of_Alive_Wars);
        Assert.Equal(e.M.Col_Button_Selected, e.M.NGM_P_RP_WAR_Button_Add_IMG!.Color);
    }

    [Fact]
    public void A_list_says_it_holds_nothing_while_its_last_row_is_gone()
    {
        using var e = Open();
        var m = e.M;
        Assert.False(m.NGM_P_CTR_LP_ORG_Empty!.GameObject.ActiveInHierarchy);
        Assert.False(m.NGM_P_CTR_LP_WAR_Empty!.GameObject.ActiveInHierarchy);
        SelectWar(e, 0);
        e.W.Tap("ngm ctr rp delete war");
        Assert.Equal(0, m.NGM_P_Number_Of_Alive_Wars);
        Assert.True(m.NGM_P_CTR_LP_WAR_Empty.GameObject.ActiveInHierarchy);
        Assert.Equal("No wars yet", m.NGM_P_CTR_LP_WAR_Empty.Text);
        // Each list has its own note: the organizations still hold League, so theirs stays hidden
        // while the wars' note shows.
        Assert.False(m.NGM_P_CTR_LP_ORG_Empty.GameObject.ActiveInHierarchy);
        e.W.Tap("ngm ctr lp add war");
        Assert.False(m.NGM_P_CTR_LP_WAR_Empty.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_country_picked_for_one_side_leaves_the_other()
    {
        using var e = Open();
        SelectWar(e, 0);
        // Bria stands on side B and is still offered for side A; accepting moves it over, so no
        // country ends up on both sides.
        Pick(e, "ngm ctr rp add country to a", Bria, Dala);
        // The blocked marks are still those of the picker just accepted, which was filled before
        // Bria and Dala joined.
        Assert.Equal('+', e.M.ACT_P_M2_Countries_Blocked[Cora]); // already on side A
        Assert.Equal('+', e.M.ACT_P_M2_Countries_Blocked[Hana]); // absent
        Assert.True(e.OnSide(0, 0, Bria) && e.OnSide(0, 0, Dala) && e.OnSide(0, 0, Cora));
        Assert.False(e.OnSide(0, 1, Bria));
        // the side lists show the sides in country order
        Assert.Same(e.M.NGM_P_CTR_RP_WAR_Side_A_Content!.GameObject, e.M.UUI_Country_GOBs[Dala]!.Parent);
        // Side A now holds Bria, Cora and Dala and side B nobody, so moving Cora should turn 3 and
        // 0 into 2 and 1.
        string Sides() => e.M.NGM_P_CTR_RP_WAR_Side_Count_TXTs[0]!.Text + ":" + e.M.NGM_P_CTR_RP_WAR_Side_Count_TXTs[1]!.Text;
        string before = Sides();
        Pick(e, "ngm ctr rp add country to b", Cora);
        Assert.True(e.OnSide(0, 1, Cora) && !e.OnSide(0, 0, Cora));
        // the strips count their sides: Cora went over from A to B
        var counts = before.Split(":").Select(t => int.Parse(t, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{counts[0] - 1}:{counts[1] + 1}"), Sides());
    }

    [Fact]
    public void Members_join_any_organization_and_leave_by_a_tap_on_their_item()
    {
        using var e = Open();
        e.W.Tap("ngm ctr lp add organization");
        // The new organization took row 1, the first free one after League.
        SelectOrganization(e, 1);
        string Members(int o) => e.M.UUI_Organization_Count_TXTs[o]!.Text;
        Assert.Equal("0", Members(1));
        // Kept as text and compared later, to show that joining organization 1 leaves League's
        // count alone.
        string first = Members(0);
        Pick(e, "ngm ctr rp add country to m", Alba, Eska);
        Assert.True(e.IsMember(1, Alba) && e.IsMember(1, Eska) && e.IsMember(0, Alba));
        Assert.Equal(("2", first), (Members(1), Members(0)));   // each row counts its own members
        // With organization 1 selected, the tap on Alba's item removes it from that row only; its
        // mark in League survives.
        e.Choose(Alba);
        Assert.False(e.IsMember(1, Alba));
        Assert.True(e.IsMember(0, Alba));
        Assert.Equal("1", Members(1));
    }
}
