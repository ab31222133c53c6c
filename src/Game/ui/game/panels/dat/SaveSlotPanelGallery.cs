namespace Sovereign.Game;

/// <summary>The save-slot panel in the gallery: empty in save mode, then with three games saved by the panel's own
/// key (the player's, and two other countries' at later turns), the questions before an overwrite and before a
/// delete, and the panel in load mode with its filled and empty cards, then with a card chosen by a tap.</summary>
public sealed class SaveSlotPanelGallery : IGalleryPanel
{
    public string Panel => "saveslots";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Keys("save-empty", "mui open pau", "pau main button data save"),
        new("save-filled", Filled),
        Gallery.Do("overwrite-question", h => h.DAT_P_Slots_OUTs[1]!.Enabled = true, "dat button slot"),
        Gallery.Do("delete-question", h => h.DAT_P_Slots_Delete_OUTs[2]!.Enabled = true, "eve button b", "dat button delete"),
        Gallery.Keys("load", "eve button b", "dat open/close", "pau main button data load"),
        Gallery.Do("load-chosen", h => h.DAT_P_Slots_OUTs[2]!.GameObject.GetComponent<Engine.UI.Button>()!.Click()),
    ];

    private static IEnumerator<object?> Filled(GamePlayScr h)
    {
        int player = h.Scene_Country_Currenting_ID, turn = h.Scene_Turn_ID;
        var others = Enumerable.Range(0, h.Scene_NumberOf_Countries).Where(c => c != player && h.Ctrs_isAlive[c]).Take(2).ToArray();
        foreach (var (slot, country, at) in new[] { (1, player, turn), (2, others[0], turn + 13), (5, others[^1], turn + 30) })
        {
            (h.Scene_Country_Currenting_ID, h.Scene_Turn_ID) = (country, at);
            h.DAT_P_Slots_OUTs[slot]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("dat button slot");
            while (h.MUI_P_MainPanel_Wait is { ActiveSelf: true }) yield return null;
        }
        (h.Scene_Country_Currenting_ID, h.Scene_Turn_ID) = (player, turn);
        yield return null;
    }
}
