namespace Sovereign.Game;

// Upgrade slots of the land regions: one upgrade letter per slot ('-' empty) with its level, the number of
// occupied slots and one presence flag per letter. Every change keeps the count and the flags equal to what the
// slots hold, and applies the side effects of the letter on the region's planes, missiles and garrison.
public partial class GamePlayScr
{
    /// <summary>The ten upgrade letters that carry a presence flag.</summary>
    public const string Upgrade_Letters_With_Flag = "abfgmprtuw";

    /// <summary>The record of land region <paramref name="_rID"/>, or null when there is none.</summary>
    private Region? LandRegion(int _rID) =>
        _rID >= 0 && _rID < LandReg_Classes.Length ? LandReg_Classes[_rID] : null;

    /// <summary>Upgrade slots of a region that the rules scan.</summary>
    private int UpgradeSlotsOf(Region region) =>
        Math.Clamp(Scene_NumberOf_Buildings_and_Upgrades_UUI, 0, region.Upgrades_Types.Length);

    private static bool Upgrade_Slot_IsEmpty(char letter) => letter == '-';

    /// <summary>True when some slot holds <paramref name="_uType"/> at level <paramref name="_uLvl"/>, or at any
    /// level when <paramref name="_uLvl"/> is -1.</summary>
    public bool Region_Do_Check_If_Has_Upgrade_Of_Level(int _rID, char _uType, int _uLvl)
    {
        if (LandRegion(_rID) is not { } region) return false;
        for (int i = 0; i < UpgradeSlotsOf(region); i++)
            if (region.Upgrades_Types[i] == _uType && (_uLvl == -1 || region.Upgrades_Levels[i] == _uLvl))
                return true;
        return false;
    }

    /// <summary>The level of the first slot holding <paramref name="_uType"/>, 0 when none does.</summary>
    public int Region_Do_Check_Level_Of_Certain_Upgrade(int _rID, char _uType)
    {
        if (LandRegion(_rID) is not { } region) return 0;
        for (int i = 0; i < UpgradeSlotsOf(region); i++)
            if (region.Upgrades_Types[i] == _uType) return region.Upgrades_Levels[i];
        return 0;
    }

    /// <summary>Puts <paramref name="_uType"/> at level 1 into slot <paramref name="_sID"/>. '-' names no upgrade
    /// and changes nothing (an era without the upgrade gives '-' for its stale index). An upgrade already in the
    /// slot is taken out first, with its own side effect, so the count never runs past the slots.</summary>
    public void Upgrade_Do_Add(char _uType, int _rID, int _sID)
    {
        if (Upgrade_Slot_IsEmpty(_uType)) return;
        if (LandRegion(_rID) is not { } region || _sID < 0 || _sID >= UpgradeSlotsOf(region)) return;

        char old = region.Upgrades_Types[_sID];
        region.Upgrades_Types[_sID] = _uType;
        region.Upgrades_Levels[_sID] = 1;
        if (Upgrade_Slot_IsEmpty(old)) region.UpgradeCount++;
        Upgrade_Do_Mark_Added(_rID, region, _uType);
        if (!Upgrade_Slot_IsEmpty(old) && old != _uType) Upgrade_Do_Mark_Removed(_rID, region, old);
    }

    /// <summary>Empties slot <paramref name="_sID"/>. Nothing happens for '-' or for a slot that is already empty;
    /// the flag and side effect are those of the letter the slot really held.</summary>
    public void Upgrade_Do_Remove(char _uType, int _rID, int _sID)
    {
        if (Upgrade_Slot_IsEmpty(_uType)) return;
        if (LandRegion(_rID) is not { } region || _sID < 0 || _sID >= UpgradeSlotsOf(region)) return;

        char old = region.Upgrades_Types[_sID];
        if (Upgrade_Slot_IsEmpty(old)) return;
        region.Upgrades_Types[_sID] = '-';
        region.Upgrades_Levels[_sID] = 0;
        region.UpgradeCount--;
        Upgrade_Do_Mark_Removed(_rID, region, old);
    }

    /// <summary>Changes the letter of slot <paramref name="_sID"/> to <paramref name="_uType_new"/>, keeping its
    /// level and the count: the new letter's flag and add side effect first, then the old letter's. A new letter
    /// '-' removes the upgrade; an empty slot gets the new upgrade added.</summary>
    public void Upgrade_Do_Replace(char _uType_previous, char _uType_new, int _rID, int _sID)
    {
        if (LandRegion(_rID) is not { } region || _sID < 0 || _sID >= UpgradeSlotsOf(region)) return;

        char old = region.Upgrades_Types[_sID];
        if (Upgrade_Slot_IsEmpty(_uType_new))
        {
            Upgrade_Do_Remove(old, _rID, _sID);
            return;
        }
        if (Upgrade_Slot_IsEmpty(old))
        {
            Upgrade_Do_Add(_uType_new, _rID, _sID);
            return;
        }
        region.Upgrades_Types[_sID] = _uType_new;
        Upgrade_Do_Mark_Added(_rID, region, _uType_new);
        if (old != _uType_new) Upgrade_Do_Mark_Removed(_rID, region, old);
    }

    /// <summary>Sets the level of the upgrade in slot <paramref name="_sID"/>; a garrison upgrade refills the
    /// garrison to the new level. An empty slot has no level to raise and is left as it is.</summary>
    public void Upgrade_Do_Upgrade(int _rID, int _sID, int _newLvl)
    {
        if (LandRegion(_rID) is not { } region || _sID < 0 || _sID >= UpgradeSlotsOf(region)) return;
        if (Upgrade_Slot_IsEmpty(region.Upgrades_Types[_sID])) return;

        region.Upgrades_Levels[_sID] = _newLvl;
        if (region.Upgrades_Types[_sID] == 'g') Region_Do_Action("restore garrison to level", _rID, "land", 0, 0);
    }

    /// <summary>Raises the first slot holding upgrade kind <paramref name="_uID"/> to the kind's highest level.
    /// A kind that the era's code string does not name (a stale index after an era change) does nothing.</summary>
    public void Region_AI_Upgrade_DoSetMaxLevel(int _rID, int _uID)
    {
        var codes = CH_P_M_AddUpgrades_Upgrades_Codes;
        if (_uID < 0 || _uID >= codes.Length || _uID >= Scene_NumberOf_Upgrades_ForAdd) return;
        if (_uID >= B_MaxLevelsOf_Upgrades.Length) return;
        char letter = codes[_uID];
        if (Upgrade_Slot_IsEmpty(letter) || LandRegion(_rID) is not { } region) return;

        for (int i = 0; i < UpgradeSlotsOf(region); i++)
            if (region.Upgrades_Types[i] == letter)
            {
                Upgrade_Do_Upgrade(_rID, i, B_MaxLevelsOf_Upgrades[_uID]);
                return;
            }
    }

    /// <summary>Empties every upgrade slot and clears all ten flags, without the side effects on planes, missiles
    /// or garrison.</summary>
    public void Upgrades_Do_Remove_All(int _rID)
    {
        if (LandRegion(_rID) is not { } region) return;
        for (int i = 0; i < UpgradeSlotsOf(region); i++)
        {
            region.Upgrades_Types[i] = '-';
            region.Upgrades_Levels[i] = 0;
        }
        region.UpgradeCount = 0;
        foreach (char letter in Upgrade_Letters_With_Flag) Upgrade_Do_Set_Flag(region, letter, false);
    }

    /// <summary>In region <paramref name="_OnlyOneRegion_ID"/>, or in every land region when it is below 0,
    /// removes the first slot holding <paramref name="_uType"/>.</summary>
    public void Regions_Do_Find_And_Remove_Upgrade(int _OnlyOneRegion_ID, char _uType)
    {
        if (Upgrade_Slot_IsEmpty(_uType)) return;
        foreach (int r in RegionsSearched(_OnlyOneRegion_ID))
            if (Upgrade_Do_Find_Slot(r, _uType) is int s) Upgrade_Do_Remove(_uType, r, s);
    }

    /// <summary>In region <paramref name="_OnlyOneRegion_ID"/>, or in every land region when it is below 0,
    /// replaces the first slot holding <paramref name="_uType_previous"/> by <paramref name="_uType_new"/>.</summary>
    public void Regions_Do_Find_And_Replace_Upgrade(int _OnlyOneRegion_ID, char _uType_previous, char _uType_new)
    {
        if (Upgrade_Slot_IsEmpty(_uType_previous)) return;
        foreach (int r in RegionsSearched(_OnlyOneRegion_ID))
            if (Upgrade_Do_Find_Slot(r, _uType_previous) is int s) Upgrade_Do_Replace(_uType_previous, _uType_new, r, s);
    }

    /// <summary>Fills the upgrade slots of a region from its two save strings: one letter ('-' empty) and one level
    /// digit per slot. A string that is too short or a level that is not a digit (a damaged save) reads as an
    /// empty slot, or as level 1 for an upgrade that is there. Flags of letters that are present are set, the
    /// others left as they are; no side effects.</summary>
    public void Upgrades_Do_Load_Data(int _rID, string? _types, string? _levels)
    {
        if (LandRegion(_rID) is not { } region) return;
        int count = 0;
        for (int i = 0; i < UpgradeSlotsOf(region); i++)
        {
            char letter = _types != null && i < _types.Length && _types[i] != '\0' ? _types[i] : '-';
            char digit = _levels != null && i < _levels.Length ? _levels[i] : '?';
            region.Upgrades_Types[i] = letter;
            if (Upgrade_Slot_IsEmpty(letter))
            {
                region.Upgrades_Levels[i] = 0;
                continue;
            }
            region.Upgrades_Levels[i] = char.IsAsciiDigit(digit) ? digit - '0' : 1;
            count++;
            Upgrade_Do_Set_Flag(region, letter, true);
        }
        region.UpgradeCount = count;
    }

    /// <summary>The first slot of region <paramref name="_rID"/> holding <paramref name="_uType"/>, or null.</summary>
    private int? Upgrade_Do_Find_Slot(int _rID, char _uType)
    {
        if (LandRegion(_rID) is not { } region) return null;
        for (int i = 0; i < UpgradeSlotsOf(region); i++)
            if (region.Upgrades_Types[i] == _uType) return i;
        return null;
    }

    /// <summary>The one region named, or every land region when the id is below 0.</summary>
    private IEnumerable<int> RegionsSearched(int _OnlyOneRegion_ID)
    {
        if (_OnlyOneRegion_ID >= 0)
        {
            yield return _OnlyOneRegion_ID;
            yield break;
        }
        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++) yield return r;
    }

    /// <summary>The letter now stands in the region: its flag and its add side effect.</summary>
    private void Upgrade_Do_Mark_Added(int _rID, Region region, char letter)
    {
        Upgrade_Do_Set_Flag(region, letter, true);
        switch (letter)
        {
            case 'a': Planes_Do_Empty_All(_rID); break;
            case 'm': Missiles_Do_Empty_All(_rID); break;
            case 'g': Region_Do_Action("restore garrison to level", _rID, "land", 0, 0); break;
        }
    }

    /// <summary>The letter left a slot: when no other slot still holds it, its flag goes and its remove side
    /// effect applies.</summary>
    private void Upgrade_Do_Mark_Removed(int _rID, Region region, char letter)
    {
        for (int i = 0; i < UpgradeSlotsOf(region); i++)
            if (region.Upgrades_Types[i] == letter) return;

        Upgrade_Do_Set_Flag(region, letter, false);
        switch (letter)
        {
            case 'a': Planes_Do_Empty_All(_rID); break;
            case 'm': Missiles_Do_Empty_All(_rID); break;
            case 'g':
                int n = Math.Min(Scene_NumberOf_Divisions, region.Garrison_Types.Length);
                for (int i = 0; i < n; i++) region.Garrison_Types[i] = -1;
                break;
        }
    }

    private static void Upgrade_Do_Set_Flag(Region region, char letter, bool on)
    {
        switch (letter)
        {
            case 'a': region.HasAviation = on; break;
            case 'b': region.HasBarracks = on; break;
            case 'f': region.HasFortress = on; break;
            case 'g': region.HasGarrison = on; break;
            case 'm': region.HasMissiles = on; break;
            case 'p': region.HasPort = on; break;
            case 'r': region.HasRails = on; break;
            case 't': region.HasTrench = on; break;
            case 'u': region.HasBunker = on; break;
            case 'w': region.HasWall = on; break;
        }
    }
}
