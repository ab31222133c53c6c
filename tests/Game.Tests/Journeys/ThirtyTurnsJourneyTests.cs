using Sovereign.Game.Tests.Turns;

namespace Sovereign.Game.Tests.Journeys;

/// <summary>Thirty turns as Russia in Europe's 2026 scenario, at war with Ukraine, played through the panels' keys and
/// the map's taps as a player plays them: an upgrade and a building bought, an army raised and troops hired into it
/// (the barrack the hire asks for added), research started, an offer sent, a request to join an organization, an attack
/// on a Ukrainian region, an airfield and a plane bought; at the next turn the new army moves and the plane strikes; then
/// the turns are ended one after another to turn 30, the books kept between them.</summary>
[Trait("Length", "long")]   // a journey
public class ThirtyTurnsJourneyTests
{
    private static readonly Lazy<MapSceneData> Europe = new(() => MapSceneData.Load(MapSceneData.MapFolder(Path.Combine(Map.MapAssets.RepoRoot(), "assets"), 0)));

    private static IEnumerable<int> Neighbours(int r) =>
        Enumerable.Range(0, Europe.Value.LandReg_Neighbors[r].n_land.Length).Where(n => Europe.Value.LandReg_Neighbors[r].n_land[n]);

    [Fact]
    public void Thirty_turns_as_one_country_build_hire_research_offer_join_attack_move_and_strike()
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(0, 0, "Russia");
        int russia = w.Journey.Country("Russia"), ukraine = w.Journey.Country("Ukraine");
        h._Random = new Engine.GameRandom(3);
        int land = h.Scene_NumberOf_Regions_Land;
        float Gold() => h._Data.Ctrs_Float_Variables[russia][0];
        int Divisions(int r) => h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land");
        int Holder(int r) => h.LandReg_Occupant_Current[r] >= 0 ? h.LandReg_Occupant_Current[r] : h.LandReg_Owner_Currenting[r];
        var own = Enumerable.Range(0, land).Where(r => h.LandReg_Owner_Currenting[r] == russia && h.LandReg_Occupant_Current[r] < 0).ToArray();

        // an upgrade and a building bought in a region without an army
        int home = own.First(r => !h.LandArmy_isAlive[r] && h.LandReg_Classes[r]!.UpgradeCount == 0 && h.LandReg_Classes[r]!.BuildingCount == 0);
        var region = h.LandReg_Classes[home]!;
        float gold = Gold();
        h.Region_Or_Army_Do_ClickOn("LandRegion", home);
        w.Do(Fixtures.RegionPanelPlayer.Open_Upgrades);
        w.Tap(h.CH_P_M_AddUpgrades_OUTs, 1, "chp add upgrade button");
        w.Tap("chp switch to buildings");
        w.Do(Fixtures.RegionPanelPlayer.Open_Buildings);
        w.Tap(h.CH_P_M_BuildBuildings_OUTs, 0, "chp build building button");
        Assert.Equal((1, 1), (region.UpgradeCount, region.BuildingCount));
        Assert.True(Gold() < gold, "the purchases cost nothing");

        // an army raised there; its troops need a barrack, which the hire's question adds, then they are hired
        w.Tap("chp switch to army");
        if (h.EVE_P_Main_IsShown) w.Tap("eve button a");
        Assert.Equal((true, 1), (h.LandArmy_isAlive[home], Divisions(home)));
        w.Do(Fixtures.RegionPanelPlayer.Open_Hiring);
        w.Tap(h._UIScr_MUI!.CH_P_M_HT_Troop_OUTs, 0, "chp hire troop button");
        Assert.Equal(("chp no barrack", true), (h.EVE_P_Issue_Type, h.EVE_P_Main_IsShown));
        w.Tap("eve button b");
        Assert.Contains('b', region.Upgrades_Types);
        if (h.CH_P_M_HireTroops_Main is not { ActiveInHierarchy: true }) w.Do(Fixtures.RegionPanelPlayer.Open_Hiring);
        w.Tap(h._UIScr_MUI!.CH_P_M_HT_Troop_OUTs, 0, "chp hire troop button");
        Assert.Equal(2, Divisions(home));
        w.Tap("mui bg");

        // research of the first technology open to Russia, in the country panel
        w.Tap("mui open country", 14);   // the panel slides in under its curtain
        var crn = h._UIScr_CRN!;
        w.CountryTap(crn.GVM_TitleButtons_OUTs, 2, "gvm title button");
        int tech = Enumerable.Range(0, crn.CRN_P_GVM_M3_Tree_OUTs.Length).First(t => h.Technology_Do_Return_State(russia, t / 3, t % 3) == '-'
            && (t % 3 == 0 || h.Technology_Do_Return_State(russia, t / 3, t % 3 - 1) == GamePlayScr.Technology_Researched));
        w.CountryTap(crn.CRN_P_GVM_M3_Tree_OUTs, tech, "gvm m3 technology button");
        w.CountryTap("gvm m3 technology research button");
        Assert.NotEqual('-', h.Technology_Do_Return_State(russia, tech / 3, tech % 3));
        w.Close_Country_Panel();

        // a trade offer sent in the negotiations with a country at peace with Russia; its answer is shown
        int partner = Enumerable.Range(0, h.Scene_NumberOf_Countries).First(c => c != russia && h.Ctrs_isAlive[c]
            && !h.Ctrs_Classes[russia]!.Octrs_Has_War[c] && !h.Ctrs_Classes[russia]!.Octrs_Has_Trade[c]);
        w.Tap("mui open diplomacy", 14);
        w.CountryTap(h.CRN_P_DIL_CountriesButtons_Outlines, partner, "dil country");
        w.CountryTap("mpm negotiations", 14);   // the negotiations rise from below
        w.CountryTap("dio add an offer");
        w.CountryTap(crn.DIO_M2_Offers_OUTs, 11, "dio offer button");
        w.CountryTap("dio send offer");
        Assert.True(h.CRN_P_DIO_Main_IsShown);
        Assert.Contains(h.CRN_P_DIO_M1_Info_TXT!.Text, new[] { 0, 1 }.Select(k => LanguageScr.Text_At(h._LanguageScr.Phrases_Ss, k)));
        Assert.Equal(h.CRN_P_DIO_M1_Info_TXT.Text == LanguageScr.Text_At(h._LanguageScr.Phrases_Ss, 0), h.Ctrs_Classes[russia]!.Octrs_Has_Trade[partner]);
        w.Close_Country_Panel();

        // a request to join an organization Russia is not in
        int org = Enumerable.Range(0, h.Org_Classes.Length).First(o => h.Org_Classes[o] is { Org_NumOf_Members: > 0 } && h.Orgs_Members[o] is { } m && m.Length > russia && m[russia] != '+');
        w.Tap("mui open organizations", 14);
        w.CountryTap(h.CRN_P_ORL_OrganizationsButtons_Outlines, org, "orl organization");
        w.CountryTap("orm m1 add offer button");
        w.CountryTap("orm offer join");
        Assert.Equal((GamePlayScr.OrgOffer_Join, russia), (h.Org_Classes[org]!.Offers_IDs[0], h.Org_Classes[org]!.Offers_Countries[0]));
        w.Close_Country_Panel();

        // an army at the front attacks a Ukrainian region beside it, wins (the seed) and occupies it
        var (front, target) = Enumerable.Range(0, land).Where(r => h.LandArmy_isAlive[r] && Holder(r) == russia)
            .SelectMany(r => Neighbours(r).Where(n => Holder(n) == ukraine).Select(n => (r, n))).First();
        h.Region_Or_Army_Do_ClickOn("LandArmy", front);
        w.Scenes.StepFrames(2, JourneyWorld.Dt);
        w.Tap("chp mtb move walk button");
        h.Region_Or_Army_Do_ClickOn("LandRegion", target);
        w.Scenes.StepFrames(4, JourneyWorld.Dt);
        Assert.Equal((true, "attack"), (h.ATK_P_Main_IsShown, h.ATK_P_Issue_Type));
        w.Tap("atk button a", 10);
        Assert.Equal((GamePlayScr.Battle_Result_Victory, "battle result"), (h.Battle_BattleResult, h.ATK_P_Issue_Type));
        w.Tap("atk button a", 10);
        Assert.Equal(russia, h.LandReg_Occupant_Current[target]);

        // an airfield and a plane bought at the front
        h.Region_Or_Army_Do_ClickOn("LandRegion", front);
        w.Tap("chp switch to upgrades");
        w.Do(Fixtures.RegionPanelPlayer.Open_Upgrades);
        w.Tap(h.CH_P_M_AddUpgrades_OUTs, h.CH_P_M_AddUpgrades_Upgrades_Codes.IndexOf('a', StringComparison.Ordinal), "chp add upgrade button");
        w.Tap("chp switch to planes");
        w.Do(h => Fixtures.RegionPanelPlayer.Open_Weapons(h, missiles: false));
        w.Tap(h.CH_P_M_AP_OUTs, 0, "chp add plane button");
        Assert.Contains('a', h.LandReg_Classes[front]!.Upgrades_Types);
        Assert.StartsWith("a0", h.LandReg_Planes[front]);
        w.Tap("mui bg");
        GameInvariants.Check(h);

        Assert.Equal("your turn", w.EndTurn());
        Assert.Equal(2, h.Scene_Turn_ID);

        // the new army walks into a neighbouring region of Russia's
        int next = Neighbours(home).First(n => h.LandReg_Owner_Currenting[n] == russia && h.LandReg_Occupant_Current[n] < 0 && !h.LandArmy_isAlive[n]);
        h.Region_Or_Army_Do_ClickOn("LandArmy", home);
        w.Scenes.StepFrames(2, JourneyWorld.Dt);
        w.Tap("chp mtb move walk button");
        h.Region_Or_Army_Do_ClickOn("LandRegion", next);
        w.Scenes.StepFrames(20, JourneyWorld.Dt);
        Assert.Equal((false, true, 2), (h.LandArmy_isAlive[home], h.LandArmy_isAlive[next], Divisions(next)));

        // the plane strikes an army in its reach through the strike panel
        h.Region_Or_Army_Do_ClickOn("LandRegion", front);
        w.Tap("chp switch to planes");
        w.Tap(h.CH_P_M_Planes_Slots_OUTs, 0, "chp plane button");
        w.Tap("chp plane strike on army");
        Assert.Equal("strike of plane", h.CH_P_MoveMode_Type);
        int struck = Enumerable.Range(0, land).First(r => h.MoveMode_Shown_Land(r) == MoveMark.Strike);
        int points = h.LandReg_Planes_MovePoints[front];
        h.Region_Or_Army_Do_ClickOn("LandRegion", struck);
        w.Scenes.StepFrames(4, JourneyWorld.Dt);
        Assert.True(h.STK_P_Main_IsShown);
        w.Tap("stk button a", 10);
        Assert.False(h.STK_P_Main_IsShown);
        Assert.True(h.LandReg_Planes_MovePoints[front] < points, "the strike spent no move point");
        GameInvariants.Check(h);

        while (h.Scene_Turn_ID < 30)
        {
            int turn = h.Scene_Turn_ID;
            Assert.Equal("your turn", w.EndTurn());
            Assert.Equal((turn + 1, russia), (h.Scene_Turn_ID, h.Scene_Country_Currenting_ID));
            if (turn % 10 == 0) GameInvariants.Check(h);
        }
        Assert.True(h.Ctrs_isAlive[russia] && h.Ctrs_isPlayer[russia]);
        GameInvariants.Check(h);
    }
}
