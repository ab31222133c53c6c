using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Warfare;

/// <summary>The attack panel over <see cref="MoveWorld"/> with the whole interface: country 0's army in region 1
/// attacks region 2 of country 1, with which it is at war; the panel is reached by the map's taps and driven by its
/// keys.</summary>
public class AttackPanelTests
{
    private const int Seed = 4242;

    /// <summary>The world before the tap: the attacker's divisions in region 1 and the defender's in region 2 (none: the
    /// empty region's garrison, which it has not).</summary>
    private static MoveHolder World(Div[] attacker, Div[] defender, bool panel = true)
    {
        var h = MoveWorld.Make();
        h.Own(1, 2, 3).War(0, 1);
        TestArmies.Raise(h, true, 0, 1, movePoints: 1, attacker);
        h.Ctrs_Armies[0]--;   // the army of the world is raised again here
        if (defender.Length > 0) TestArmies.Raise(h, true, 1, 2, movePoints: 1, defender);
        for (int r = 0; r < 9; r++) h.LandReg_WarSupport[r] = 50;
        Recount.Apply(h);
        h.G_Rangs = Enumerable.Range(0, 10).Select(i => new Sprite(null, new RectF(0, 0, 1, 1), "rank " + i)).ToArray();
        if (panel) h.WithInterface();
        return h;
    }

    private static MoveHolder Opened(Div[] attacker, Div[] defender)
    {
        var h = World(attacker, defender);
        h.Start("walk");
        h._Random = new GameRandom(Seed);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Assert.True(h.ATK_P_Main_IsShown);
        return h;
    }

    private static string[] Buttons(GamePlayScr h) =>
        Enumerable.Range(0, 4).Where(k => h.ATK_P_Buttons_GOBs[k]!.ActiveSelf).Select(k => h.ATK_P_Buttons_TXTs[k]!.Text).ToArray();

    private static readonly Div[] Strong = [new(5, 3), new(5, 3), new(6, 2), new(3), new(0), new(0)];
    private static readonly Div[] Weak = [new(0, 0, 60), new(0, 0, 40)];

    [Fact]
    public void An_attack_through_the_panel_ends_as_the_battle_rule_does_with_the_same_draws()
    {
        var panel = Opened(Strong, Weak);
        Fixtures.Player.Press(panel, "atk button a");

        var rule = World(Strong, Weak, panel: false);
        // the region panel puts the attacker's divisions in order, the attack panel the defender's
        rule.Army_Do_Refresh_Order_Of_Troops_neone(1, "land", false);
        rule.Army_Do_Refresh_Order_Of_Troops_neone(2, "land", false);
        rule._Random = new GameRandom(Seed);
        rule.Battle_Do_Action_neone("troops into power", 1, 2, "land", "land");
        rule.Battle_Do_Start_Battle_neone("player", 1, 2, "land", "land");

        Assert.Equal(rule.Battle_BattleResult, panel.Battle_BattleResult);
        Assert.Equal(GamePlayScr.Battle_Result_Victory, panel.Battle_BattleResult);
        foreach (int r in new[] { 1, 2 })
        {
            Assert.Equal(rule.LandReg_Classes[r]!.Types(), panel.LandReg_Classes[r]!.Types());
            Assert.Equal(rule.LandReg_Classes[r]!.Bars(), panel.LandReg_Classes[r]!.Bars());
            Assert.Equal(rule.LandReg_Classes[r]!.Ranks(), panel.LandReg_Classes[r]!.Ranks());
            Assert.Equal(rule.LandArmy_isAlive[r], panel.LandArmy_isAlive[r]);
        }
        // the panel shows the result and the answers, and the move goes on only through them
        Assert.Equal("battle result", panel.ATK_P_Issue_Type);
        Assert.True(panel.ATK_P_M_Attack_VictoryDefeat_Main!.ActiveSelf);
        Assert.Equal(panel._LanguageScr.ATK_P_SubTitles_Ss[0], panel.ATK_P_M_Attack_VictoryDefeat_TXT!.Text);
        Assert.False(panel.ATK_P_M_Attack_SuccesScales_Main!.ActiveSelf);
        Assert.True(panel.LandArmy_isAlive[1]);
    }

    [Fact]
    public void The_preview_shows_both_sides_by_class_the_scales_and_the_fortifications()
    {
        var h = World(Strong, Weak);
        h.Upgrade_Do_Add('t', 2, 0);
        h.Upgrade_Do_Add('u', 2, 1);
        h.Lregs_Landscapes_IDs = [0, 0, 1, 0, 0, 0, 0, 0, 0];
        h.Start("walk");
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);

        Assert.Equal([h._LanguageScr.Other_Attack_S, h._LanguageScr.Other_Cancel_S], Buttons(h));
        Assert.True(h.ATK_P_M_Attack_ST_Countries_Main!.ActiveSelf);
        // classes of the attacker: 2 infantry (types 0), 1 artillery (3), 3 tanks (5, 5, 6); the defender: 2 infantry
        Assert.Equal(["2", "1", "3"], h.ATK_P_M_Troops_Titles_A_TXTs.Select(t => t!.Text));
        Assert.Equal([true, false, false], h.ATK_P_M_Troops_Titles_B_RCTs.Select(r => r!.GameObject.ActiveSelf));
        // each title spans its tiles at 26 a tile, the empty title the rest of the row of 258
        Assert.Equal((25f + 26, -116.5f + 13), (h.ATK_P_M_Troops_Titles_A_RCTs[0]!.SizeDelta.X, h.ATK_P_M_Troops_Titles_A_RCTs[0]!.AnchoredPosition.X));
        Assert.Equal((25f, -116.5f + 52), (h.ATK_P_M_Troops_Titles_A_RCTs[1]!.SizeDelta.X, h.ATK_P_M_Troops_Titles_A_RCTs[1]!.AnchoredPosition.X));
        Assert.Equal((258f - 156, 78f), (h.ATK_P_M_Troops_TitleEmpty_A_RCT!.SizeDelta.X, h.ATK_P_M_Troops_TitleEmpty_A_RCT!.AnchoredPosition.X));
        // six tiles of the attacker in its row, two of the defender in its row
        var uui = h._UIScr_UUI!;
        Assert.Equal(6, Enumerable.Range(0, 10).Count(t => uui.TS_Main_GOBs[t]!.Parent == h._UIScr_MUI!.ATK_P_TS_A_Parent && uui.TS_Main_GOBs[t]!.ActiveSelf));
        Assert.Equal(2, Enumerable.Range(10, 10).Count(t => uui.TS_Main_GOBs[t]!.ActiveSelf));

        float share = h.ATK_P_Army_Share();
        Assert.True(share > 0.5f);
        Assert.Equal(share, h.ATK_P_M_Attack_SuccesScales_Army_Slider!.FillAmount);
        Assert.Equal($"{Math.Round(share * 100, MidpointRounding.AwayFromZero)}%", h.ATK_P_M_Attack_SuccesScales_Army_Txt!.Text);
        // each small scale carries its share as a figure
        var small = new[] { h._UIScr_MUI!.ATK_P_M_Attack_SuccesScales_Morale_Slider, h._UIScr_MUI.ATK_P_M_Attack_SuccesScales_Experience_Slider }
            .Concat(h.ATK_P_M_Attack_SuccesScales_Troops_Sliders).ToArray();
        Assert.Equal(small.Select(b => $"{Math.Round(b!.FillAmount * 100, MidpointRounding.AwayFromZero)}%"), h.ATK_P_M_Attack_SuccesScales_Figures_TXTs.Select(t => t!.Text));
        Assert.Equal(h._LanguageScr.Landscapes_Ss[1], h.ATK_P_M_Attack_SuccesScales_Landscape_TXT!.Text);
        Assert.True(h.ATK_P_M_Attack_SuccesScales_Upgrade_1_GOB!.ActiveSelf);
        Assert.StartsWith(h.String_Do_Show_Name_Of_Upgrade('u'), h.ATK_P_M_Attack_SuccesScales_Upgrade_1_TXT!.Text);
        Assert.StartsWith(h.String_Do_Show_Name_Of_Upgrade('t'), h.ATK_P_M_Attack_SuccesScales_Upgrade_2_TXT!.Text);
    }

    [Fact]
    public void A_defender_without_troops_fills_the_morale_and_experience_scales()
    {
        var h = Opened(Strong, []);
        var mui = h._UIScr_MUI!;
        Assert.Equal(1f, mui.ATK_P_M_Attack_SuccesScales_Morale_Slider!.FillAmount);
        Assert.Equal(1f, mui.ATK_P_M_Attack_SuccesScales_Experience_Slider!.FillAmount);
        Assert.Equal("100%", h.ATK_P_M_Attack_SuccesScales_Army_Txt!.Text);
    }

    public static TheoryData<int, int, int, int, float> Shares => new()
    {
        // attacker's class-1 figure, defender's, the two strengths → the whole army's share
        { 300, 300, 300, 300, 0.5f },
        { 495, 505, 495, 505, 0.49f },     // 0.495 reads 49%, never 50%
        { 490, 510, 490, 510, 0.49f },
        { 600, 400, 600, 400, 0.6f },
        { 500, 500, 600, 500, 0.5f },      // unequal strengths on equal class figures: exactly a half
        { 0, 0, 10, 0, 1f },               // no class figures to share: the strengths decide, no division by zero
        { 0, 0, 0, 10, 0f },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_whole_armys_share_is_the_attackers_part_of_the_class_figures(int a1, int d1, int a, int d, float share)
    {
        var h = World(Strong, Weak, panel: false);
        (h.Battle_Attacker_Type_1_Hundred_Amt, h.Battle_Defender_Type_1_Hundred_Amt) = (a1, d1);
        (h.Battle_Attacker_Types_All_Hundred_Amt, h.Battle_Defender_Types_All_Hundred_Amt) = (a, d);
        Assert.Equal(share, h.ATK_P_Army_Share(), 4);
    }

    [Fact]
    public void Cancelling_the_preview_leaves_move_mode_on_and_the_army_where_it_was()
    {
        var h = Opened(Strong, Weak);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        Fixtures.Player.Press(h, "atk button b");
        Assert.False(h.ATK_P_Main_IsShown);
        Assert.True(h.CH_P_MoveMode_IsOn);
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB.ActiveSelf);
        Assert.False(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
        Assert.Equal(1, h.LandArmy_MovePoints[1]);
        Assert.Equal(GamePlayScr.Battle_Result_None, h.Battle_BattleResult);
    }

    [Fact]
    public void After_a_defeat_button_a_accepts_it_and_the_destroyed_divisions_show_red_at_rank_zero()
    {
        var h = Opened(Weak, Strong);
        Fixtures.Player.Press(h, "atk button a");
        Assert.Equal(GamePlayScr.Battle_Result_Defeat, h.Battle_BattleResult);
        Assert.Equal([h._LanguageScr.Other_Accept_S], Buttons(h));
        Assert.True(Color.SameColor(h.Col_Result_Negative, h.ATK_P_M_Attack_VictoryDefeat_IMG!.Color));
        var uui = h._UIScr_UUI!;
        for (int s = 0; s < 2; s++)
            if (!h.LandArmy_isAlive[1] || h.LandReg_Classes[1]!.Divisions_Bars[s] < 10)
            {
                Assert.True(Color.SameColor(h.Col_Panel_DarkRed, uui.TS_Main_IMGs[s]!.Color));
                Assert.Same(h.G_Rangs[0], uui.TS_Rang_ICOs[s]!.Sprite);
            }
        // under the result each side keeps its name and counts its red tiles among those that fought
        int Red(int from, int n) => Enumerable.Range(from, n).Count(t => Color.SameColor(h.Col_Panel_DarkRed, uui.TS_Main_IMGs[t]!.Color));
        string losses = h._LanguageScr.ATK_P_Losses_S;
        Assert.Equal($"{losses}: {Red(0, 2)} / 2", h.ATK_P_Result_Losses[0]!.Text);
        Assert.Equal($"{losses}: {Red(10, 6)} / 6", h.ATK_P_Result_Losses[1]!.Text);
        Assert.NotEqual(0, Red(0, 2));
        Assert.Equal([h.ATK_P_M_Attack_ST_Countries_A_Name!.Text, h.ATK_P_M_Attack_ST_Countries_B_Name!.Text], h.ATK_P_Result_Names.Select(n => n!.Text));
        Assert.Equal([h.ATK_P_M_Attack_ST_Countries_A_Flag!.Sprite, h.ATK_P_M_Attack_ST_Countries_B_Flag!.Sprite], h.ATK_P_Result_Flags.Select(f => f!.Sprite));
        var (height, _) = GamePlayScr.ATK_P_Sizes[0];
        Assert.Equal(height, h.ATK_P_Effects_Bloom_RCT!.SizeDelta.Y);

        Fixtures.Player.Press(h, "atk button a");
        Assert.False(h.ATK_P_Main_IsShown);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.True(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
    }

    public static TheoryData<string, string> AfterVictory => new()
    {
        // the target after the battle → the answers, in the order of their buttons
        { "enemy's, free", "Occupy Move" },
        { "enemy's, free, conquering ideology", "Occupy Move Conquer" },
        { "unowned", "Move" },
        { "sea", "Move" },
        { "attacker disbanded", "Accept" },
        { "not an enemy's, occupied by a third", "Deoccupy Occupy Move" },
        { "enemy's, occupied by a third", "Occupy Deoccupy Move" },
        { "enemy's, occupied by a third, conquering ideology", "Occupy Deoccupy Move Conquer" },
        { "occupied by the attacker", "Move Deoccupy" },
        { "the attacker's own, occupied", "Deoccupy Move" },
        { "not an enemy's, free", "Move" },
    };

    [Theory]
    [MemberData(nameof(AfterVictory))]
    public void The_answers_after_a_victory_follow_who_owns_and_who_occupies_the_target(string target, string answers)
    {
        var h = World(Strong, Weak, panel: false);
        h.Scene_Region_Selected_B_ID_Currenting = 2;
        h.CH_P_MoveMode_IsToRegion_Type_LandOrSea = target == "sea" ? "sea" : "land";
        h.Battle_Country_Attacker_ID = 0;
        h.Battle_Region_Defender_Owned_ByEnemy = target.StartsWith("enemy's", StringComparison.Ordinal);
        h.Battle_Attacker_Army_Disbanded = target == "attacker disbanded";
        if (target.Contains("conquering", StringComparison.Ordinal)) h.Ctrs_ID_Of_SubIdeology[0] = 4;
        if (target == "unowned") h.LandReg_Owner_Currenting[2] = GamePlayScr.Owner_Unowned;
        if (target.Contains("a third", StringComparison.Ordinal)) h.LandReg_Occupant_Current[2] = 2;
        if (target == "occupied by the attacker") h.LandReg_Occupant_Current[2] = 0;
        if (target == "the attacker's own, occupied") (h.LandReg_Owner_Currenting[2], h.LandReg_Occupant_Current[2]) = (0, 1);
        Assert.Equal(answers, string.Join(" ", h.ATK_P_Answers_After_Victory().Select(a => a.Answer)));
    }

    [Theory]
    [InlineData("Occupy")]
    [InlineData("Move")]
    [InlineData("Conquer")]
    public void An_answer_after_the_victory_moves_the_army_in_before_the_region_changes_hands(string answer)
    {
        var h = World(Strong, Weak);
        h.Ctrs_ID_Of_SubIdeology[0] = 3;
        h.Start("walk");
        h._Random = new GameRandom(Seed);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Fixtures.Player.Press(h, "atk button a");
        int k = Array.IndexOf(h.ATK_P_Buttons_Answers, Enum.Parse<AttackAnswer>(answer));
        Assert.True(k >= 0, string.Join(",", h.ATK_P_Buttons_Answers));
        Fixtures.Player.Press(h, "atk button " + (char)('a' + k));

        Assert.True(h.LandArmy_isAlive[2]);
        Assert.Equal(0, h.LandArmy_Owner_Currenting[2]);
        Assert.False(h.LandArmy_isAlive[1]);
        var (owner, occupant) = answer switch { "Occupy" => (1, 0), "Conquer" => (0, -1), _ => (1, -1) };
        Assert.Equal((owner, occupant), (h.LandReg_Owner_Currenting[2], h.LandReg_Occupant_Current[2]));
        Assert.False(h.ATK_P_Main_IsShown);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Recount.Check(h, neighbours: false);
    }
}
