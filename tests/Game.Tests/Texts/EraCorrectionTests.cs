/*
 * Checks how the game's era changes the English texts and the region panel: troop lines, upgrade
 * slots, hire titles, buildings and weapons. Panel builds a holder whose labels all read "scene",
 * so after a switch a label shows either what was written or that nothing was. The correction is
 * reached in two ways, through Language_Do_Set with the era already on the holder and through
 * Game_Do_Set_Age on a panel already in English. Slots that an era does not use are not cleared,
 * and several expectations depend on that.
 */
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Texts;

public class EraCorrectionTests
{
    /// <summary>
    /// A label that still reads this after the switch was not written, which differs from one
    /// written as "".
    /// </summary>
    private const string SceneText = "scene";

    /// <summary>A holder with the region panel's era labels: 8 upgrade slots, 3 troop classes, 6 buildings,
    /// 6 missiles, 4 planes and two group titles in each weapon block, every label showing the scene's text.</summary>
    private static GamePlayScr Panel(int era)
    {
        var h = TextFolder.Holder(TextFolder.GameFolder, era: era);
        // Makes a separate label for each place, so a text written to one does not show in the
        // others.
        static Label[] Labels(int n) => Enumerable.Range(0, n).Select(_ => new Label { Text = SceneText }).ToArray();
        static Image[] Icons(int n) => Enumerable.Range(0, n).Select(_ => new Image()).ToArray();
        h.CH_P_M_AddUpgrades_Upgrades_Names = Labels(8);
        h.CH_P_M_HT_Titles_ICOs = Icons(3);
        h.CH_P_M_HT_Titles_TXTs = Labels(3);
        h.CH_P_M_BuildBuildings_Buildings_Names = Labels(6);
        h.CH_P_M_AM_Missiles_ICOs = Icons(6);
        h.CH_P_M_AM_Missiles_Names = Labels(6);
        h.CH_P_M_AP_Planes_ICOs = Icons(4);
        h.CH_P_M_AP_Planes_Names = Labels(4);
        h.CH_P_M_AM_Titles_ICOs = Icons(2);
        h.CH_P_M_AM_Titles_TXTs = Labels(2);
        h.CH_P_M_AP_Titles_ICOs = Icons(2);
        h.CH_P_M_AP_Titles_TXTs = Labels(2);
        h.CH_P_M_Missiles_Info_Title = new Label { Text = SceneText };
        h.CH_P_M_Missiles_Info_Description = new Label { Text = SceneText };
        return h;
    }

    private static string[] Texts(Label?[] labels) => labels.Select(l => l!.Text).ToArray();

    /// <summary>
    /// Eras 2 and 3 have five upgrade slots of the eight, so the last three labels are expected to
    /// keep the scene's text.
    /// </summary>
    public static TheoryData<int, string[], string[], string[], string> Eras => new()
    {
        {
            0, ["Infantry I", "Artillery I", "Tanks III"],
            ["Barrack", "Trench", "Bunker", "Garrison", "Railway", "Missiles", "Aviation", "Port"],
            ["Infantry", "Artillery", "Tanks"], "Trade\nCenter"
        },
        {
            1, ["Infantry I", "Artillery I", "Tanks III"],
            ["Barrack", "Trench", "Bunker", "Garrison", "Railway", "Bombs", "Aviation", "Port"],
            ["Infantry", "Artillery", "Tanks"], "Market"
        },
        {
            2, ["Infantry I", "Artillery I", "Tanks III"],
            ["Barrack", "Trench", "Garrison", "Railway", "Port", SceneText, SceneText, SceneText],
            ["Infantry", "Artillery", "Tanks"], "Market"
        },
        {
            3, ["Infantry I", "Cavalry I", "Artillery III"],
            ["Barrack", "Wall", "Fortress", "Garrison", "Port", SceneText, SceneText, SceneText],
            ["Infantry", "Cavalry", "Artillery"], "Golden\nMine"
        },
    };

    [Theory, MemberData(nameof(Eras))]
    public void Each_era_gets_its_troop_lines_upgrade_slots_hire_titles_and_buildings(
        int era, string[] lineTitles, string[] slots, string[] hire, string firstBuilding)
    {
        var h = Panel(era);
        var t = h._LanguageScr;
        t.Language_Do_Set("EN");

        // technology rows 33, 36 and 41: the first level of lines 11 and 12, the last of line 13
        Assert.Equal(lineTitles, new[] { t.Technologies_Titles_Ss[33], t.Technologies_Titles_Ss[36], t.Technologies_Titles_Ss[41] });
        // The general technology row is filled from the troop class's own list: row 33 takes item
        // 0 of the infantry descriptions.
        Assert.Equal(t.Technologies_DescriptionsL_Troops_I_Ss[0], t.Technologies_Descriptions_Ss[33]);
        Assert.Equal(slots, Texts(h.CH_P_M_AddUpgrades_Upgrades_Names));
        for (int k = 0; k < slots.Length; k++)
        {
            // A slot the era does not fill has no description or level to check.
            if (slots[k] == SceneText) continue;
            // Ties the description to the name in the same slot. Slots move between eras, as
            // Garrison is item 3 in era 0 and item 2 in era 2, and a description taken by the
            // wrong number would begin with another name.
            Assert.StartsWith(slots[k] + " — ", h.CH_P_M_AddUpgrades_Upgrades_Descriptions[k]);
            Assert.NotEqual("", h.CH_P_M_AddUpgrades_Upgrades_Levels[k]);
        }
        Assert.Equal(hire, Texts(h.CH_P_M_HT_Titles_TXTs));
        Assert.Equal(firstBuilding, h.CH_P_M_BuildBuildings_Buildings_Names[0]!.Text);
    }

    [Fact]
    public void The_second_war_era_names_three_bombs_and_leaves_the_missile_slots_without_a_name()
    {
        var h = Panel(1);
        h._LanguageScr.Language_Do_Set("EN");
        // The three unused places are written as "" and do not keep "scene", so the panel shows
        // them blank.
        Assert.Equal(["Basic\nBomb", "Improved\nBomb", "Fragmentation\nBomb", "", "", ""], Texts(h.CH_P_M_AM_Missiles_Names));
        Assert.Equal(["Bomb", "Bomb", "Bomb", "", "", ""], h.CH_P_M_AM_Missiles_Type);
        Assert.Equal(["Bombs", ""], Texts(h.CH_P_M_AM_Titles_TXTs));
        Assert.Equal(["Attackers", "Bombers"], Texts(h.CH_P_M_AP_Titles_TXTs));
        Assert.Equal("Bombs", h.CH_P_M_Missiles_Info_Title!.Text);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Eras_without_missiles_leave_the_weapon_blocks_as_they_were(int era)
    {
        var h = Panel(era);
        h._LanguageScr.Language_Do_Set("EN");
        // Still "scene", not "": in these eras the weapon labels are not touched at all.
        Assert.All(Texts(h.CH_P_M_AM_Missiles_Names).Concat(Texts(h.CH_P_M_AP_Titles_TXTs)), s => Assert.Equal(SceneText, s));
        Assert.Equal(SceneText, h.CH_P_M_Missiles_Info_Description!.Text);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(-1)]
    public void An_era_without_a_catalogue_changes_nothing(int era)
    {
        var h = Panel(0);
        var t = h._LanguageScr;
        t.Language_Do_Set("EN");
        // Copies three strings, one each from the technologies, the upgrade slots and the hire
        // titles, so later writes to the labels do not alter them. Era 3 would change the first
        // from "Artillery I" to "Cavalry I".
        var before = (t.Technologies_Titles_Ss[36], h.CH_P_M_AddUpgrades_Upgrades_Names[5]!.Text, h.CH_P_M_HT_Titles_TXTs[2]!.Text);

        h.ARC_P_ID_Of_Age = era;
        h.Game_Do_Set_Age(era, "arc");
        // Switches again under the unknown era, so both the era change and the language switch are
        // shown to leave the texts alone.
        t.Language_Do_Set("EN");
        Assert.Equal(before, (t.Technologies_Titles_Ss[36], h.CH_P_M_AddUpgrades_Upgrades_Names[5]!.Text, h.CH_P_M_HT_Titles_TXTs[2]!.Text));
    }

    [Fact]
    public void The_era_switch_corrects_the_texts_and_stale_slots_keep_the_era_before()
    {
        // the screen opens in era 0, then a save of era 3 is loaded
        var h = Panel(0);
        h.Holder_Do_Size_For_Startup();
        h._LanguageScr.Language_Do_Set("EN");
        h.ARC_P_ID_Of_Age = 3;
        // No language switch follows, so the new texts below come from the era change itself.
        h.Game_Do_Set_Age(3, "dat");

        Assert.Equal("Cavalry II", h._LanguageScr.Technologies_Titles_Ss[37]);
        // Era 3 writes its five slots and leaves items 5 to 7 as era 0 had them. Port therefore
        // appears twice, at item 4 from era 3 and at item 7 from era 0.
        Assert.Equal(["Barrack", "Wall", "Fortress", "Garrison", "Port", "Missiles", "Aviation", "Port"], Texts(h.CH_P_M_AddUpgrades_Upgrades_Names));
        Assert.StartsWith("Missiles — ", h.CH_P_M_AddUpgrades_Upgrades_Descriptions[5]);
    }
}
