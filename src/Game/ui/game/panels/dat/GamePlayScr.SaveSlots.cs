using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The save-slot panel: one card per save slot (card 0 the autosave), drawn from the slot summaries of the
// preferences; it saves, loads and deletes slots, exports the game and imports a picked file.
public partial class GamePlayScr
{
    /// <summary>The save-slot panel.</summary>
    public GameObject? DAT_P_Main;
    /// <summary>The title's icon (save or load) and text.</summary>
    public Image? DAT_P_Title_ICO;
    public Label? DAT_P_Title_TXT;
    /// <summary>Per card: the outline of the card and of its delete button (outline choice); their number is the
    /// number of slots.</summary>
    public SelectionOutline?[] DAT_P_Slots_OUTs = [], DAT_P_Slots_Delete_OUTs = [];
    /// <summary>Per card: the background tinted with the saved country's colour, the circle with its flag and turn,
    /// the plus of an empty card in save mode and the delete button of a used one.</summary>
    public Image?[] DAT_P_Slots_IMGs = [], DAT_P_Slots_Flag_ICOs = [];
    public Label?[] DAT_P_Slots_Turn_TXTs = [];
    public GameObject?[] DAT_P_Slots_Circle_GOBs = [], DAT_P_Slots_Plus_GOBs = [], DAT_P_Slots_Delete_GOBs = [];
    /// <summary>Each card's line of what it holds and its faint glyph of an empty slot.</summary>
    public Label?[] DAT_P_Slots_Detail_TXTs = [];
    public GameObject?[] DAT_P_Slots_Empty_GOBs = [];
    /// <summary>An import is pending for the next "dat button slot" (an export is <see cref="DAT_P_File_Do_Export"/>).</summary>
    public bool DAT_P_File_Do_Import;
    /// <summary>The record read from a picked file and its map.</summary>
    public Data_Game? DAT_P_File_Imported;
    public int DAT_P_File_Imported_Map_ID;
    /// <summary>The marks of the last file pick.</summary>
    public FilePickState DAT_P_File_Pick = new();
    public Sprite? G_Ico_Data_Save, G_Ico_Data_Load;

    /// <summary>Draws every card from the summary of its slot: a missing or -1 country an empty card (dark, with its
    /// plus), a country of 0 or more a used card (its colour, the circle with flag and turn, the delete button); any
    /// other value leaves the card as it is.</summary>
    public virtual void DAT_P_Do_Show_Slots()
    {
        if (Map_Preferences is not { } prefs) return;
        for (int i = 0; i < DAT_P_Slots_OUTs.Length; i++)
        {
            var summary = SaveSlotSummary.Read(prefs, i);
            if (summary.IsEmpty) DAT_P_Do_Show_Empty_Card(i);
            else if (summary.HoldsSave)
                DAT_P_Do_Show_Used_Card(i, summary.Colour ?? Col_dIL_ORIG, Flag_Do_Return(summary.FlagId), summary.Turn, DAT_P_Slot_Name(summary));
        }
    }

    /// <summary>The name of the country a slot holds: this game's name of it when the save is of this map and the
    /// country still flies the saved flag, else the saved flag's name.</summary>
    private string DAT_P_Slot_Name(SaveSlotSummary summary)
    {
        int c = summary.Country;
        if (summary.Map == Scene_Map_ID && c < Scene_NumberOf_Countries && c < Ctrs_ID_Of_Flag.Length && Ctrs_ID_Of_Flag[c] == summary.FlagId)
            return Country_Do_Return_Name(c);
        return _LangFlags is { } flags && summary.FlagId >= 0 && summary.FlagId < flags.UUI_Flag_Desc.Length ? flags.UUI_Flag_Desc[summary.FlagId] ?? "" : "";
    }

    private void DAT_P_Do_Show_Empty_Card(int i)
    {
        SaveSlotCards.ShowEmpty(At(DAT_P_Slots_IMGs, i), At(DAT_P_Slots_Circle_GOBs, i), Col_Dark_50);
        SaveSlotCards.ShowDetail(At(DAT_P_Slots_Detail_TXTs, i), true, "", _LanguageScr.UUI_Slot_Empty_S);
        At(DAT_P_Slots_Delete_GOBs, i)?.SetActive(false);
        At(DAT_P_Slots_Plus_GOBs, i)?.SetActive(true);
        At(DAT_P_Slots_Empty_GOBs, i)?.SetActive(false);
    }

    private void DAT_P_Do_Show_Used_Card(int i, Color colour, Sprite? flag, int turn, string name)
    {
        SaveSlotCards.ShowUsed(At(DAT_P_Slots_IMGs, i), At(DAT_P_Slots_Circle_GOBs, i), At(DAT_P_Slots_Flag_ICOs, i), At(DAT_P_Slots_Turn_TXTs, i), colour, flag, turn);
        SaveSlotCards.ShowDetail(At(DAT_P_Slots_Detail_TXTs, i), false, name, "");
        At(DAT_P_Slots_Plus_GOBs, i)?.SetActive(false);
        At(DAT_P_Slots_Empty_GOBs, i)?.SetActive(false);
        At(DAT_P_Slots_Delete_GOBs, i)?.SetActive(true);
    }

    /// <summary>Card <paramref name="i"/> shows a save made now of the game of country <paramref name="c"/> (the
    /// player's), and the slot's summary says so.</summary>
    private void DAT_P_Do_Write_Card(int i, int c)
    {
        var colour = c >= 0 && c < Ctrs_Colors.Length ? Ctrs_Colors[c] : Col_dIL_ORIG;
        var flag = At(UUI_Country_CB_A_FLGs, c)?.Sprite ?? (c >= 0 && c < Ctrs_ID_Of_Flag.Length ? Flag_Do_Return(Ctrs_ID_Of_Flag[c]) : null);
        DAT_P_Do_Show_Used_Card(i, colour, flag, Scene_Turn_ID, Country_Do_Return_Name(c));
        Data_Do_Write_SaveSlotSummary(i, c);
    }
}

public partial class UIStorage_MUI_scr
{
    /// <summary>The captions of the save-slot panel's two large buttons: accept, and export or import.</summary>
    public Label?[] DAT_P_Buttons_Major_TXts = new Label?[2];
    /// <summary>The icon of the file button: export or import.</summary>
    public Image? DAT_P_File_ICO;
}
