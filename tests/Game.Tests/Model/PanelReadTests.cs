/*
 * Covers two lookups that the panels use for display, each with a fallback in place of an
 * exception: a flag ID outside the list gives the white flag, and an upgrade code that the panel
 * cannot show gives an empty name.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Model;

public class PanelReadTests
{
    /// <summary>
    /// Builds a sprite without a texture, as the tests only compare names.
    /// </summary>
    private static Sprite S(string name) => new(null, new RectF(0, 0, 1, 1), name);

    [Theory]
    [InlineData(-1, "white")]
    [InlineData(0, "f0")]
    [InlineData(2, "f2")]
    [InlineData(3, "white")]      // past the flag list
    [InlineData(-5, "white")]
    [InlineData(int.MinValue, "white")]
    public void Flag_sprites(int id, string expected)
    {
        var h = new GamePlayScr { G_Flag_White = S("white"), G_Flags_Countries_All = [S("f0"), S("f1"), S("f2")] };
        Assert.Equal(expected, h.Flag_Do_Return(id)?.Name);
    }

    [Theory]
    [InlineData('b', "Barrack")]
    [InlineData('t', "Trench")]
    [InlineData('r', "")]      // the code string has it, the panel has no block for it
    [InlineData('x', "")]
    public void Upgrade_names_come_from_the_panel(char code, string expected)
    {
        // The position of the code picks the label: 't' is at index 2 of "bgtr", so it gives
        // "Trench". 'r' is at index 3 and has a label, but only three blocks exist, so its name
        // stays empty.
        var h = new GamePlayScr { CH_P_M_AddUpgrades_Upgrades_Codes = "bgtr" };
        h.CH_P_M_AddUpgrades_Upgrades_Names = new[] { "Barrack", "Garrison", "Trench", "Railway" }
            .Select(t => (Label?)new Label { Text = t }).ToArray();
        h.CH_P_M_AddUpgrades_Upgrades_Block_GOBs = [new GameObject(), new GameObject(), new GameObject()];
        Assert.Equal(expected, h.String_Do_Show_Name_Of_Upgrade(code));
    }

    [Fact]
    public void Upgrade_name_without_a_panel_is_empty()
        => Assert.Equal("", new GamePlayScr { CH_P_M_AddUpgrades_Upgrades_Codes = "b" }.String_Do_Show_Name_Of_Upgrade('b'));
}
