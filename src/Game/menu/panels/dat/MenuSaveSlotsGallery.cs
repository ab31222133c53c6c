using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The menu's load-game panel in the gallery: with every slot empty, with four saved games (the autosave and
/// three slots, of France, Poland, Sweden and Italy at their turns), one of them chosen by a tap, the question before
/// a slot is loaded, and an imported file refused with its warning.</summary>
public sealed class MenuSaveSlotsGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "saveslots";

    // slot, flag, colour and turn of the games saved there, as the game screen writes their summaries
    private static readonly (int Slot, int Flag, Color Colour, int Turn)[] Saved =
    [
        (0, 7, new Color(0.23f, 0.37f, 0.80f, 1), 41),
        (1, 14, new Color(0.85f, 0.25f, 0.31f, 1), 12),
        (2, 18, new Color(0.91f, 0.77f, 0.28f, 1), 7),
        (5, 9, new Color(0.30f, 0.60f, 0.35f, 1), 88),
    ];

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("empty", "mmn button load game"),
        Gallery.MenuDo("filled", Fill),
        Gallery.MenuDo("chosen", m => m.DAT_P_Slots_OUTs[1]!.GameObject.GetComponent<Button>()!.Click()),
        Gallery.MenuDo("load-question", m =>
        {
            Directory.CreateDirectory(m.Scene_SavePath_For_Saves);
            StoredRecordFiles.Write(m.Scene_SavePath_For_Saves + StoredRecordFiles.SaveFileName(1), new Data_Game());
            m.DAT_P_Slots_OUTs[1]!.Enabled = true;
        }, "dat button slot"),
        Gallery.MenuDo("import-refused", m =>
        {
            string path = m.Scene_SavePath_For_Saves + "notes.txt";
            File.WriteAllText(path, "turn 12, Europe\n");
            m.DAT_P_Do_Read_Picked_Save(path);
        }, "eve button b"),
    ];

    private static void Fill(MainMenuScr m)
    {
        var prefs = m.Manager.Preferences;
        foreach (var (slot, flag, colour, turn) in Saved)
        {
            string n = slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            prefs.SetInt(GamePlayScr.DAT_P_Slot_Country_ + n, slot + 3);
            prefs.SetInt(GamePlayScr.DAT_P_Slot_Flag_ID_ + n, flag);
            prefs.SetInt(GamePlayScr.DAT_P_Slot_Turn_ + n, turn);
            prefs.SetString(GamePlayScr.DAT_P_Slot_Color_ + n, colour.ToRgbaString());
        }
        m.DAT_P_Do_Show_Slots(prefs);
    }
}
