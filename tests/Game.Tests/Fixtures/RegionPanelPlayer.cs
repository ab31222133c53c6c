using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Fixtures;

/// <summary>The region panel's lists opened as a player opens them: by a tap on a tile that shows its adding mark (an
/// empty upgrade slot, a building slot with its plus, a free place of the army, a free weapon slot).</summary>
internal static class RegionPanelPlayer
{
    /// <summary>The adding of upgrades, from the first empty upgrade tile of the region shown.</summary>
    public static void Open_Upgrades(GamePlayScr h)
    {
        var uui = h._UIScr_UUI!;
        var types = h.LandReg_Classes[h.Scene_Region_Selected_A_ID_Currenting]!.Upgrades_Types;
        int s = -1;
        for (int i = Math.Min(types.Length, uui.US_Buttons_OUTs.Length) - 1; i >= 0; i--)
            if (types[i] == '-') s = i;
        Assert.True(s >= 0, "the region shows no empty upgrade tile");
        Player.Press(uui.US_Buttons_OUTs[s], "uui upgrade");
    }

    /// <summary>The building list, from the first building tile with its adding mark.</summary>
    public static void Open_Buildings(GamePlayScr h) => Tap_Add_Tile(h._UIScr_UUI!.BS_Buttons_OUTs, h._UIScr_UUI.BS_Add_GOBs, "uui building");

    /// <summary>The hiring, from the first troop tile with its hiring mark.</summary>
    public static void Open_Hiring(GamePlayScr h) => Tap_Add_Tile(h._UIScr_UUI!.TS_Main_OUTs, h._UIScr_UUI.TS_Hire_GOBs, "uui troop");

    /// <summary>The list of missiles or of planes, from the first slot with its adding mark.</summary>
    public static void Open_Weapons(GamePlayScr h, bool missiles)
    {
        if (missiles) Tap_Add_Tile(h.CH_P_M_Missiles_Slots_OUTs, h.CH_P_M_Missiles_Pluses_GOBs, "chp missile button");
        else Tap_Add_Tile(h.CH_P_M_Planes_Slots_OUTs, h.CH_P_M_Planes_Pluses_GOBs, "chp plane button");
    }

    private static void Tap_Add_Tile(SelectionOutline?[] tiles, GameObject?[] marks, string key)
    {
        int i = Array.FindIndex(marks, m => m is { ActiveInHierarchy: true });
        Assert.True(i >= 0, $"no tile of \"{key}\" shows its adding mark");
        Player.Press(tiles[i], key);
    }
}
