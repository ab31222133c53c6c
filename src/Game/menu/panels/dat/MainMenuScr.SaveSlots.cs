using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The load-game panel's save slots with their summaries, the imported save waiting to be loaded, and the loading panel
// shown while a game screen opens.
public partial class MainMenuScr
{
    public GameObject? DAT_P_Main;
    public SelectionOutline?[] DAT_P_Slots_OUTs = [];
    public Image?[] DAT_P_Slots_IMGs = [];
    public GameObject?[] DAT_P_Slots_Circle_GOBs = [];
    public Image?[] DAT_P_Slots_Flag_ICOs = [];
    public Label?[] DAT_P_Slots_Turn_TXTs = [];
    /// <summary>The slot buttons' captions (their texts are <see cref="T_DAT_P_Buttons_Slots_BTs"/>).</summary>
    public Label?[] DAT_P_Slots_LBLs = [];

    /// <summary>An imported save is waiting to be loaded; its record and map.</summary>
    public bool DAT_P_File_Do_Import;
    public Data_Game? DAT_P_File_Imported;
    public int DAT_P_File_Imported_Map_ID;
    /// <summary>The marks of the last opening of the file picker for a save.</summary>
    public FilePickState DAT_P_File_Pick = new();

    /// <summary>The save-slot cards from the summaries the game screen writes (applied once, at start-up): an empty
    /// slot dark, a slot with a save in its country's colour with its turn and flag; a value below -1 leaves the card
    /// as it is.</summary>
    public void DAT_P_Do_Show_Slots(Engine.Storage.Preferences prefs)
    {
        for (int n = 0; n < DAT_P_Slots_OUTs.Length; n++)
        {
            var summary = SaveSlotSummary.Read(prefs, n);
            if (SaveSlotCards.Show(summary, At(DAT_P_Slots_IMGs, n), At(DAT_P_Slots_Circle_GOBs, n), At(DAT_P_Slots_Flag_ICOs, n),
                At(DAT_P_Slots_Turn_TXTs, n), Col_Dark_50, Col_Button_Original, Flag_Do_Return) is { } used)
                SaveSlotCards.ShowDetail(At(DAT_P_Slots_Detail_TXTs, n), !used, Flag_Name(summary.FlagId), T_DAT_P_Slots_Empty_S);
        }
    }

    /// <summary>The accept button loads something: a save picked from the device, or a chosen slot that holds a save
    /// (for any other it only warns, so it is drawn greyed out).</summary>
    public bool DAT_P_Can_Load()
    {
        if (DAT_P_File_Do_Import) return true;
        for (int i = 0; i < DAT_P_Slots_OUTs.Length; i++)
            if (DAT_P_Slots_OUTs[i] is { Enabled: true }) return At(DAT_P_Slots_Circle_GOBs, i) is { ActiveSelf: true };
        return false;
    }

    /// <summary>Each card's line of what it holds.</summary>
    public Label?[] DAT_P_Slots_Detail_TXTs = [];

    // the saved country by its flag's name: the menu knows no game's names
    private string Flag_Name(int flag) =>
        _LangFlags is { } flags && flag >= 0 && flag < flags.UUI_Flag_Desc.Length ? flags.UUI_Flag_Desc[flag] ?? "" : "";

    public GameObject? LOA_P_Main;
    public Image?[] LOA_P_MapLanscapes = [];
    public Image? LOA_P_Slider_Progress, LOA_P_Map_Progress;
    public Label? LOA_P_Slider_Text;
}
