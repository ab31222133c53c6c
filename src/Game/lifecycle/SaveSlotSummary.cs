using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Storage;

namespace Sovereign.Game;

/// <summary>The summary of one save slot, as the game screen writes it to the preferences with every save
/// (<see cref="GamePlayScr.Data_Do_Write_SaveSlotSummary"/>): the country saved there, its colour and flag, the turn
/// and the map. The save-slot panels of the game screen and of the menu draw their cards from it.</summary>
/// <param name="Country">The saved country; -1 (or no key) for an empty slot, below -1 for a value the cards leave
/// as they are.</param>
/// <param name="Colour">The country's colour, or null when none is stored.</param>
public readonly record struct SaveSlotSummary(int Country, Color? Colour, int FlagId, int Turn, int Map)
{
    /// <summary>The slot holds no save.</summary>
    public bool IsEmpty => Country == GamePlayScr.ID_None;

    /// <summary>The slot holds a save.</summary>
    public bool HoldsSave => Country >= 0;

    /// <summary>The summary of <paramref name="slot"/>; a missing key reads as an empty slot, a missing map as map 0.</summary>
    public static SaveSlotSummary Read(Preferences prefs, int slot)
    {
        string n = slot.ToString(CultureInfo.InvariantCulture);
        string colour = GamePlayScr.DAT_P_Slot_Color_ + n;
        return new SaveSlotSummary(
            prefs.GetInt(GamePlayScr.DAT_P_Slot_Country_ + n, GamePlayScr.ID_None),
            prefs.HasKey(colour) ? GamePlayScr.Color_Return_Of_String(prefs.GetString(colour)) : null,
            prefs.GetInt(GamePlayScr.DAT_P_Slot_Flag_ID_ + n, GamePlayScr.ID_None),
            prefs.GetInt(GamePlayScr.DAT_P_Slot_Turn_ + n),
            prefs.GetInt(GamePlayScr.DAT_P_Slot_Map_ + n));
    }
}
