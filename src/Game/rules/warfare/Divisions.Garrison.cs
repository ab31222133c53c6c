namespace Sovereign.Game;

// Refilling a land region's garrison from the level of its garrison upgrade.
public partial class GamePlayScr
{
    /// <summary>Garrison patterns by upgrade level 1..3: one troop code per garrison slot, "--" empty.</summary>
    public static readonly string[] Garrison_Patterns =
    [
        "a0a0a0a0a0a0a0------",
        "a1a1a1a1a1a1a1a1b0b1",
        "a2a2a2a2a2b1b1c0c1c1",
    ];

    /// <summary>Refills every garrison slot from the pattern of the region's garrison level: the pattern's type,
    /// rank 0 and a full bar. A level without a pattern (no garrison upgrade) changes nothing.</summary>
    private void Garrison_Do_Restore_To_Level(int _rID)
    {
        if (LandRegion(_rID) is not { } region) return;
        int level = Region_Do_Check_Level_Of_Certain_Upgrade(_rID, 'g');
        if (level < 1 || level > Garrison_Patterns.Length) return;
        string pattern = Garrison_Patterns[level - 1];
        for (int i = 0; i < TroopSlots; i++)
        {
            region.Garrison_Types[i] = Troop_Do_Check_What_TypeID_Is_neone(pattern, i);
            region.Garrison_Rangs[i] = 0;
            region.Garrison_Bars[i] = 100;
        }
    }
}
