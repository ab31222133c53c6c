using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The automatic save of the turn loop: at every stop, while the setting is on, the game is written to slot 0 and
// the slot's summary (the country whose turn begins, its flag and colour, the turn, the map, the build) to the
// preferences, under a banner that says so.
public partial class GamePlayScr
{
    /// <summary>The save slot written by the automatic save.</summary>
    public const int Autosave_Slot = 0;

    /// <summary>The pause before the automatic save, made also when the turn is skipped, so that its banner is seen.</summary>
    public static readonly Engine.Routines.WaitSeconds TRN_P_Wait_Autosave = Engine.Routines.Wait.Seconds(0.1f);

    /// <summary>Prefixes of the preference keys of a save slot's summary; each key ends with the slot number.</summary>
    public const string DAT_P_Slot_Country_ = "DAT_P_Slot_Country_", DAT_P_Slot_Flag_ID_ = "DAT_P_Slot_Flag_ID_",
        DAT_P_Slot_Turn_ = "DAT_P_Slot_Turn_", DAT_P_Slot_Map_ = "DAT_P_Slot_Map_", DAT_P_Slot_Bundle_ = "DAT_P_Slot_Bundle_",
        DAT_P_Slot_Color_ = "DAT_P_Slot_Color_";

    /// <summary>The automatic save is on: the first of the other switches of the settings is shown.</summary>
    private bool TRN_P_Do_Check_If_Autosave_IsOn() => SET_P_Other_MRKs is [{ ActiveSelf: true }, ..];

    /// <summary>Saves the game into slot 0 for country <paramref name="c"/>, whose turn begins, under the banner
    /// "Autosaving", and waits for the save to end. Only a save that was written changes card 0 and its summary; a
    /// failed one leaves them naming the file still there and keeps the save's warning in the banner.</summary>
    private IEnumerator<object?> TRN_P_Do_Autosave(int c)
    {
        MUI_P_MainPanel_Wait?.SetActive(true);
        MUI_P_WRN_GOB?.SetActive(true);
        if (MUI_P_WRN_TXT != null) MUI_P_WRN_TXT.Text = _LanguageScr.Warnings_Ss[16];
        yield return TRN_P_Wait_Autosave;

        Scene_Slot_ID = Autosave_Slot;
        yield return Data_Save(Autosave_Slot);
        if (LastSaveError == null)
        {
            DAT_P_Do_Write_Card(Autosave_Slot, c);
            MUI_P_WRN_GOB?.SetActive(false);
            if (MUI_P_WRN_TXT != null) MUI_P_WRN_TXT.Text = "";
        }
        MUI_P_MainPanel_Wait?.SetActive(false);
    }

    /// <summary>Writes the summary of save slot <paramref name="slot"/> for the game of country <paramref name="c"/>:
    /// the country, its flag, the turn, the map, the build and the country's colour.</summary>
    public void Data_Do_Write_SaveSlotSummary(int slot, int c)
    {
        if (Map_Preferences is not { } prefs) return;
        string n = slot.ToString(CultureInfo.InvariantCulture);
        prefs.SetInt(DAT_P_Slot_Country_ + n, c);
        prefs.SetInt(DAT_P_Slot_Flag_ID_ + n, c >= 0 && c < Ctrs_ID_Of_Flag.Length ? Ctrs_ID_Of_Flag[c] : ID_None);
        prefs.SetInt(DAT_P_Slot_Turn_ + n, Scene_Turn_ID);
        prefs.SetInt(DAT_P_Slot_Map_ + n, Scene_Map_ID);
        prefs.SetInt(DAT_P_Slot_Bundle_ + n, Game_BundleCode_ForSaveLoad);
        prefs.SetString(DAT_P_Slot_Color_ + n, (c >= 0 && c < Ctrs_Colors.Length ? Ctrs_Colors[c] : Color.White).ToRgbaString());
    }
}
