using System.Globalization;

namespace Sovereign.Game;

// Building slots of the land regions: one two-character building code per slot ("--" empty) with its health
// 0..100, and the number of occupied slots, which every change keeps equal to what the slots hold.
public partial class GamePlayScr
{
    public const string Building_Slot_Empty = "--";

    private static bool Building_Slot_IsEmpty(string? code) => code is not { Length: >= 2 } || code[0] == '-';

    /// <summary>Building slots of a region that the rules scan.</summary>
    private int BuildingSlotsOf(Region region) =>
        Math.Clamp(Scene_NumberOf_Buildings_and_Upgrades_UUI, 0,
            Math.Min(region.Buildings_Types.Length, region.Buildings_Health.Length));

    private Region? BuildingSlot(int _rID, int _sID) =>
        LandRegion(_rID) is { } region && _sID >= 0 && _sID < BuildingSlotsOf(region) ? region : null;

    /// <summary>Builds <paramref name="_bType"/> in slot <paramref name="_sID"/> at health 100. A code that names
    /// no building changes nothing; a building already in the slot is replaced, so the count stays true.</summary>
    public void Building_Do_Add(int _rID, int _sID, string _bType)
    {
        if (Building_Slot_IsEmpty(_bType) || BuildingSlot(_rID, _sID) is not { } region) return;
        if (Building_Slot_IsEmpty(region.Buildings_Types[_sID])) region.BuildingCount++;
        region.Buildings_Types[_sID] = _bType[..2];
        region.Buildings_Health[_sID] = 100;
    }

    /// <summary>Puts <paramref name="_bType"/> at health 100 in place of the building in the slot. "--" removes
    /// the building; an empty slot gets the building added.</summary>
    public void Building_Do_Replace(int _rID, int _sID, string _bType)
    {
        if (BuildingSlot(_rID, _sID) is not { } region) return;
        if (Building_Slot_IsEmpty(_bType))
        {
            Building_Do_Remove(_rID, _sID);
            return;
        }
        if (Building_Slot_IsEmpty(region.Buildings_Types[_sID]))
        {
            Building_Do_Add(_rID, _sID, _bType);
            return;
        }
        region.Buildings_Types[_sID] = _bType[..2];
        region.Buildings_Health[_sID] = 100;
    }

    /// <summary>Empties the slot; the health stays. An empty slot is left as it is, the count untouched.</summary>
    public void Building_Do_Remove(int _rID, int _sID)
    {
        if (BuildingSlot(_rID, _sID) is not { } region) return;
        if (Building_Slot_IsEmpty(region.Buildings_Types[_sID])) return;
        region.Buildings_Types[_sID] = Building_Slot_Empty;
        region.BuildingCount--;
    }

    public void Buildings_Do_Remove_All(int _rID)
    {
        if (LandRegion(_rID) is not { } region) return;
        for (int i = 0; i < BuildingSlotsOf(region); i++)
        {
            Building_Do_Remove(_rID, i);
            region.Buildings_Types[i] = Building_Slot_Empty;
        }
        region.BuildingCount = 0;
    }

    /// <summary>Health back to 100; the caller pays.</summary>
    public void Building_Do_Heal(int _rID, int _sID)
    {
        if (BuildingSlot(_rID, _sID) is { } region) region.Buildings_Health[_sID] = 100;
    }

    /// <summary>Gold to heal the building: its price less the share its health still covers; 0 for full
    /// health, an empty slot or a code the era does not build.</summary>
    public float Building_Do_Return_Price_For_Healing(int _rID, int _sID)
    {
        if (BuildingSlot(_rID, _sID) is not { } region) return 0f;
        int kind = Building_Do_Return_ID(_rID, _sID);
        if (kind < 0 || kind >= B_Price_Buildings_Gold.Length) return 0f;
        float price = B_Price_Buildings_Gold[kind];
        return price - price * region.Buildings_Health[_sID] / 100f;
    }

    /// <summary>The health as three digits ("007", "045", "100"); a health outside 0..100 is written clamped
    /// so that the save keeps its three-digit fields.</summary>
    public string Building_Do_Return_Health_In_String(int _rID, int _sID)
    {
        if (BuildingSlot(_rID, _sID) is not { } region) return "000";
        int h = Math.Clamp(region.Buildings_Health[_sID], 0, 100);
        return h.ToString("000", CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the buildings in the catalogue order of their kinds (each kind's buildings in their former
    /// order), empty slots last. A code that is not among the era's kinds is dropped, and the count then
    /// follows the buildings kept.</summary>
    public void Buildings_Do_RefreshOrder(int _rID)
    {
        if (LandRegion(_rID) is not { } region) return;
        int slots = BuildingSlotsOf(region);
        var types = new string[slots];
        var health = new int[slots];
        Array.Fill(types, Building_Slot_Empty);
        int taken = 0;

        var codes = CH_P_M_BuldBuildings_Buildings_Codes;
        int kinds = Math.Min(Scene_NumberOf_Buildings_ForBuild, codes.Length / 2);
        for (int j = 0; j < kinds && taken < slots; j++)
        {
            if (codes[2 * j] == '-') continue;
            for (int k = 0; k < slots && taken < slots; k++)
            {
                var code = region.Buildings_Types[k];
                if (code is { Length: >= 2 } && code[0] == codes[2 * j] && code[1] == codes[2 * j + 1])
                {
                    types[taken] = code;
                    health[taken] = region.Buildings_Health[k];
                    taken++;
                }
            }
        }

        Array.Copy(types, region.Buildings_Types, slots);
        Array.Copy(health, region.Buildings_Health, slots);
        region.BuildingCount = taken;
    }

    /// <summary>Fills the building slots of a region from its two save strings: two code characters and three
    /// health digits per slot. A slot counts when its first code character is not '-'. Missing characters (a
    /// damaged save) read as an empty slot; an unreadable health reads as 100 for a building, 0 for an empty
    /// slot, and every health is kept within 0..100.</summary>
    public void Buildings_Do_Load_Data(int _rID, string? _types, string? _health)
    {
        if (LandRegion(_rID) is not { } region) return;
        int count = 0;
        for (int i = 0; i < BuildingSlotsOf(region); i++)
        {
            string code = _types != null && 2 * i + 1 < _types.Length ? _types.Substring(2 * i, 2) : Building_Slot_Empty;
            bool built = !Building_Slot_IsEmpty(code);
            region.Buildings_Types[i] = built ? code : Building_Slot_Empty;
            if (built) count++;

            int h = built ? 100 : 0;
            if (_health != null && 3 * i + 2 < _health.Length &&
                int.TryParse(_health.AsSpan(3 * i, 3), NumberStyles.None, CultureInfo.InvariantCulture, out int read))
                h = read;
            region.Buildings_Health[i] = Math.Clamp(h, 0, 100);
        }
        region.BuildingCount = count;
    }
}
