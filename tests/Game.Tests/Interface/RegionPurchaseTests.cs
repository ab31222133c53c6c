/*
 * Checks buying from the region panel: upgrades, buildings, missiles, planes, troops and whole
 * armies. A purchase runs in a fixed order: set up the region's requirements, open the list,
 * choose an entry, press the buy key, then compare stock, warning and result. The price has to be
 * tested when the player pays and not only when the list opens, so several tests change the stock
 * in between. Refusals are told apart by the entry of Warnings_Ss that is shown, by an information
 * window, or by no message at all.
 */
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class RegionPurchaseTests
{
    public enum Kind { Upgrade, Building, Missile, Plane, Troop }
    /// <summary>
    /// Exact covers the price with nothing left over. TooLittle and SpentSinceTheListOpened are
    /// both one gold short and differ in whether the list is refreshed before paying.
    /// FreeWithNothing has empty stocks and the mark that waives the price.
    /// </summary>
    public enum Stock { Exact, TooLittle, SpentSinceTheListOpened, FreeWithNothing }

    // opens the list of the kind on the player's region, returns what the purchase costs in gold and recruits, the
    // outline to choose and the key
    private static (float Gold, float Recruits, SelectionOutline? Entry, string Key, Func<bool> Bought) Open(RegionWorld w, Kind kind, int r)
    {
        var h = w.H;
        var region = h.LandReg_Classes[r]!;
        switch (kind)
        {
            case Kind.Upgrade:
                w.Click("LandRegion", r);
                w.Open_Upgrades();
                // Entry 1 of the upgrade list is the one stored as 't', so its price, outline and
                // test all belong to the same upgrade.
                return (h.B_Price_Upgrades_Gold[1], 0, h.CH_P_M_AddUpgrades_OUTs[1], "chp add upgrade button", () => region.Upgrades_Types.Contains('t'));
            case Kind.Building:
                w.Click("LandRegion", r);
                w.Tap("chp switch to buildings");
                w.Open_Buildings();
                return (h.B_Price_Buildings_Gold[0], 0, h.CH_P_M_BuildBuildings_OUTs[0], "chp build building button", () => region.Buildings_Types.Contains("g0"));
            case Kind.Missile:
            case Kind.Plane:
                // Missiles and planes take the same path and differ in the upgrade letter, the
                // keys and the arrays. The region starts with no weapons, so a purchase shows as
                // "a0" in the first slot.
                bool missile = kind == Kind.Missile;
                h.Upgrade_Do_Add(missile ? 'm' : 'a', r, 0);
                w.Click("LandRegion", r);
                w.Tap(missile ? "chp switch to missiles" : "chp switch to planes");
                w.Open_Weapons(missile);
                return (missile ? h.B_Price_Missiles_Gold[0] : h.B_Price_Planes_Gold[0], 0, missile ? h.CH_P_M_AM_OUTs[0] : h.CH_P_M_AP_OUTs[0],
                    missile ? "chp add missile button" : "chp add plane button",
                    () => (missile ? h.LandReg_Missiles[r] : h.LandReg_Planes[r])!.StartsWith("a0", StringComparison.Ordinal));
            default:
                // A troop needs the barrack upgrade, its technology and an army to join. The army
                // starts with one division, so a count of 2 proves the hiring.
                h.Upgrade_Do_Add('b', r, 0);
                h.Technology_Do_Set_State(w.P, 11, 0, GamePlayScr.Technology_Researched);
                w.Army(r, 0);
                w.Click("LandArmy", r);
                w.Open_Hiring();
                return (h.B_Price_Troops_Gold[0], h.B_Price_Troops_Recruits[0], h._UIScr_MUI!.CH_P_M_HT_Troop_OUTs[0], "chp hire troop button",
                    () => h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land") == 2);
        }
    }

    public static TheoryData<Kind, Stock> Cases()
    {
        // Five kinds times four stocks give twenty cases.
        var data = new TheoryData<Kind, Stock>();
        foreach (var kind in Enum.GetValues<Kind>())
            foreach (var stock in Enum.GetValues<Stock>())
                data.Add(kind, stock);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_purchase_is_paid_from_the_stock_it_finds_when_it_pays(Kind kind, Stock stock)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // Plenty of both while the list is opened, so every entry starts out payable whatever the
        // stock becomes afterwards.
        w.Stocks(100_000, 100_000);
        var (gold, recruits, entry, key, bought) = Open(w, kind, r);
        switch (stock)
        {
            case Stock.Exact: w.Stocks(gold, recruits); break;
            case Stock.TooLittle: w.Stocks(gold - 1, recruits); break;
            // The same amounts as TooLittle, but the list is not refreshed and still shows the old
            // state, so the refusal has to come from the payment itself.
            case Stock.SpentSinceTheListOpened: w.Stocks(gold - 1, recruits); break;
            case Stock.FreeWithNothing:
                w.Stocks(0, 0);
                h.ARC_P_Functions_Marks_Bools[4] = true;
                break;
        }
        // a list reopened now marks what cannot be paid; the one opened before still shows the price as payable
        if (stock == Stock.TooLittle && kind != Kind.Troop)
        {
            w.Send(kind switch   // the refresh that opening the list runs
            {
                Kind.Upgrade => "chp refresh prices of add upgrades",
                Kind.Building => "chp refresh prices of buildings",
                Kind.Missile => "chp refresh prices of add missiles",
                _ => "chp refresh prices of add planes",
            });
        }
        // Read after the stock was changed, so a refused or free purchase must leave exactly these
        // amounts.
        float goldBefore = w.Gold, recruitsBefore = w.Recruits;
        w.Choose(entry, key);

        bool pays = stock is Stock.Exact or Stock.FreeWithNothing;
        Assert.Equal(pays, bought());
        Assert.Equal(pays ? null : h._LanguageScr.Warnings_Ss[4], w.Warning);
        bool free = stock == Stock.FreeWithNothing;
        Assert.Equal(pays && !free ? goldBefore - gold : goldBefore, w.Gold);
        Assert.Equal(pays && !free ? recruitsBefore - recruits : recruitsBefore, w.Recruits);
        // The choice is cleared whether the purchase went through or not.
        Assert.False(entry!.Enabled);
    }

    [Fact]
    public void A_full_region_says_it_has_no_free_slot_before_it_says_the_gold_is_missing()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // Three upgrades fill slots 0 to 2. With the stock at zero both refusals apply, and the
        // warning shows which test comes first; the upgrades must stay "bgr".
        foreach (var (c, s) in new[] { ('b', 0), ('g', 1), ('r', 2) }) h.Upgrade_Do_Add(c, r, s);
        w.Stocks(0, 0);
        w.Click("LandRegion", r);
        w.Send("chp open/close add upgrades");   // a full region shows no empty tile to open the list from
        w.Choose(h.CH_P_M_AddUpgrades_OUTs[1], "chp add upgrade button");
        Assert.Equal(h._LanguageScr.Warnings_Ss[0], w.Warning);
        Assert.Equal("bgr", new string(h.LandReg_Classes[r]!.Upgrades_Types));
    }

    [Fact]
    public void An_upgrade_the_region_has_already_is_refused_without_a_word()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('t', r, 0);
        w.Stocks(10_000, 0);
        w.Click("LandRegion", r);
        w.Open_Upgrades();
        w.Choose(h.CH_P_M_AddUpgrades_OUTs[1], "chp add upgrade button");
        // Gold is plentiful and two slots are free, so the upgrade already present is the only
        // ground for refusal; neither the stock nor the count may change.
        Assert.Null(w.Warning);
        Assert.Equal(10_000, w.Gold);
        Assert.Equal(1, h.LandReg_Classes[r]!.UpgradeCount);
    }

    /// <summary>
    /// Each row fails one requirement sooner than the next: no technology, then no barrack, then no
    /// room at ten divisions.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, "chp no technology")]   // the technology mark comes first, even without the barrack
    [InlineData(true, 0, 0, "chp no barrack")]
    [InlineData(true, 1, 10, "full")]
    public void A_troop_type_the_army_cannot_hire_tells_why(bool technology, int barrack, int divisions, string reaction)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        if (barrack > 0) h.Upgrade_Do_Add('b', r, 0);
        if (technology) h.Technology_Do_Set_State(w.P, 11, 0, GamePlayScr.Technology_Researched);
        // At least one division is raised even when the row says 0, because hiring goes through an
        // existing army.
        w.Army(r, [.. Enumerable.Repeat(0, Math.Max(1, divisions))]);
        w.Stocks(10_000, 10_000);
        w.Click("LandArmy", r);
        if (divisions < 10) w.Open_Hiring();
        else w.Send("chp open/close hire troops");   // a full army shows no tile to hire from
        var mui = h._UIScr_MUI!;
        w.Choose(mui.CH_P_M_HT_Troop_OUTs[0], "chp hire troop button");
        if (reaction == "full")
        {
            Assert.Equal(h._LanguageScr.Warnings_Ss[2], w.Warning);
            return;
        }
        Assert.Same(technology ? h.G_Ico_Upgrade_Barrack : h.G_Ico_Technologies, mui.CH_P_M_HT_Troop_Blocked_ICOs[0]!.Sprite);
        // A missing requirement is explained in the information window and not by a warning, and
        // the army keeps its single division.
        Assert.Equal((reaction, "information", 0), (h.EVE_P_Issue_Type, h.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information, h.EVE_P_Issue_ID));
        Assert.True(h.EVE_P_Main_IsShown);
        Assert.Equal(1, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land"));
        // a requirement mark is never painted as too dear
        Assert.Equal(h.Col_Panel_White, mui.CH_P_M_HT_Troop_IMGs[0]!.Color);
    }

    /// <summary>
    /// Neither barrack nor technology is set up here, so the first row passes only because the
    /// tutorial waives them. With empty stocks the same choice still ends in the price warning.
    /// </summary>
    [Theory]
    [InlineData(10_000f, true)]
    [InlineData(0f, false)]
    public void In_a_tutorial_a_division_is_hired_without_its_requirements_but_never_without_its_price(float stock, bool hired)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Game_Is_Tutorial = true;
        w.Army(r, 0);
        w.Stocks(stock, stock);
        w.Click("LandArmy", r);
        w.Open_Hiring();
        w.Tap("chp switch to troops of type 3");
        w.Choose(h._UIScr_MUI!.CH_P_M_HT_Troop_OUTs[6], "chp hire troop button");
        Assert.Equal(hired ? 2 : 1, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land"));
        Assert.Equal(hired ? null : h._LanguageScr.Warnings_Ss[4], w.Warning);
    }

    [Fact]
    public void Hiring_wearies_the_region_and_advises_once_a_turn_when_its_war_support_is_low()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('b', r, 0);
        h.Technology_Do_Set_State(w.P, 11, 0, GamePlayScr.Technology_Researched);
        h.Ctrs_isPlayer[w.P] = true;
        h.Scene_GameMode_ID = 0;
        h.LandReg_WarSupport[r] = 42;
        // Puts the last advice five turns back, so that it may appear again in this turn.
        h.MUI_P_EVE_Shown_LastTurn_TooManyDivisions = h.Scene_Turn_ID - 5;
        w.Army(r, 0);
        w.Stocks(10_000, 10_000);
        w.Click("LandArmy", r);
        // Counts the player's events whose fourth number is 908 and whose first text starts with
        // '+'. Missing arrays count as empty, and the shorter of the two arrays sets the range, so
        // unequal lengths do no harm.
        int EventsOf908()
        {
            var ints = h._Data.Ctrs_Events_Int_Variables[w.P] ?? [];
            var strings = h._Data.Ctrs_Events_String_Variables[w.P] ?? [];
            return Enumerable.Range(0, Math.Min(ints.Length, strings.Length))
                .Count(s => ints[s] is { Length: > 3 } row && row[3] == 908 && strings[s] is [{ } first, ..] && first.StartsWith('+'));
        }
        for (int i = 0; i < 3; i++)
        {
            w.Open_Hiring();
            w.Choose(h._UIScr_MUI!.CH_P_M_HT_Troop_OUTs[0], "chp hire troop button");
            // The key toggles the list, so it is closed here for the next round to open it again.
            w.Tap("chp open/close hire troops");
        }
        Assert.Equal(4, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land"));
        // Each hiring costs between 2 and 3 points of war support, so three of them bring 42 down
        // to between 33 and 36. Three hirings in one turn still leave a single advice.
        Assert.InRange(h.LandReg_WarSupport[r], 42 - 3 * 3, 42 - 3 * 2);
        Assert.Equal(h.Scene_Turn_ID, h.MUI_P_EVE_Shown_LastTurn_TooManyDivisions);
        Assert.Equal(1, EventsOf908());
    }

    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(3, false, true, false)]    // recruits alone under the ideology that hires without gold
    [InlineData(0, true, false, false)]     // not enough gold
    public void A_region_without_an_army_hires_one_through_the_army_button(int ideology, bool poor, bool hired, bool paysGold)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Ctrs_ID_Of_SubIdeology[w.P] = ideology;
        // Under ideology 3 the player holds only 10 gold, which must be left untouched: the army
        // is paid for in recruits alone. The same 10 gold under ideology 0 is the refused case.
        w.Stocks(poor || ideology == 3 ? 10 : 1000, 1000);
        // Turns the confirmation off, so the tap on the army button hires at once.
        w.Confirm(1, false);
        w.Click("LandRegion", r);
        w.Tap("chp switch to army");
        Assert.Equal(hired, h.LandArmy_isAlive[r]);
        Assert.Equal(hired ? null : h._LanguageScr.Warnings_Ss[4], w.Warning);
        if (!hired) return;
        Assert.Equal(paysGold ? 1000 - h.B_Price_Troops_Gold[0] : 10, w.Gold);
        Assert.Equal(1000 - h.B_Price_Troops_Recruits[0], w.Recruits);
        Assert.True(RegionWorld.Shown(h.CH_P_M_Troops_Main));
        Assert.False(h.CH_P_ClickBlock!.ActiveSelf);
    }

    [Fact]
    public void With_the_confirmation_on_the_army_is_hired_by_the_answer_and_the_stock_is_tested_again_then()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        w.Stocks(1000, 1000);
        w.Click("LandRegion", r);
        w.Tap("chp switch to army");
        Assert.Equal("chp hire army", h.EVE_P_Issue_Type);
        Assert.True(h.EVE_P_Main_IsShown);
        Assert.False(h.LandArmy_isAlive[r]);
        // The stock covered the price when the question was asked and is emptied before the
        // answer. Saying yes must then raise no army, show the price warning and leave both stocks
        // at 0 instead of below it.
        w.Stocks(0, 0);
        w.Tap("eve button a");
        Assert.False(h.LandArmy_isAlive[r]);
        Assert.Equal(h._LanguageScr.Warnings_Ss[4], w.Warning);
        Assert.Equal((0f, 0f), (w.Gold, w.Recruits));
    }
}
