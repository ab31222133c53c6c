namespace Sovereign.Game;

/// <summary>Look-ups between the codes that regions hold and catalogue indices.</summary>
public partial class GamePlayScr
{
    /// <summary>The catalogue index of an upgrade letter, or -1 when the era has no such upgrade ('-' never names one).</summary>
    public int Upgrade_Do_Return_ID_From_Type(char _uType)
    {
        var codes = CH_P_M_AddUpgrades_Upgrades_Codes;
        var n = Math.Min(Scene_NumberOf_Upgrades_ForAdd, codes.Length);
        for (var i = 0; i < n; i++)
            if (codes[i] != '-' && codes[i] == _uType) return i;
        return -1;
    }

    /// <summary>The catalogue index of the building in slot <paramref name="_sID"/> of land region
    /// <paramref name="_rID"/>; -1 for an empty slot ("--"), a code the era lacks, or a region or slot that does not exist.</summary>
    public int Building_Do_Return_ID(int _rID, int _sID)
    {
        if (_rID < 0 || _rID >= LandReg_Classes.Length || LandReg_Classes[_rID] is not { } region) return -1;
        if (_sID < 0 || _sID >= region.Buildings_Types.Length) return -1;
        return BuildingIndexOfCode(region.Buildings_Types[_sID]);
    }

    private int BuildingIndexOfCode(string? code)
    {
        if (code is not { Length: 2 }) return -1;
        var codes = CH_P_M_BuldBuildings_Buildings_Codes;
        var n = Math.Min(Scene_NumberOf_Buildings_ForBuild, codes.Length / 2);
        for (var i = 0; i < n; i++)
            if (codes[2 * i] != '-' && codes[2 * i] == code[0] && codes[2 * i + 1] == code[1]) return i;
        return -1;
    }

    public const string UpgradeLevelPrefix = " <color=#FFAC00>";
    public const string UpgradeLevelSuffix = "</color>";

    /// <summary>The level of an upgrade as a coloured Roman numeral, I to V; any other level gives an empty label.</summary>
    public string String_Do_Show_Level_Of_Upgrade(int _Level)
    {
        var label = _Level switch
        {
            1 => "I",
            2 => "II",
            3 => "III",
            4 => "IV",
            5 => "V",
            _ => "",
        };
        return UpgradeLevelPrefix + label + UpgradeLevelSuffix;
    }
}
