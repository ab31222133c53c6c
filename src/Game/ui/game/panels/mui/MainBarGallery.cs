namespace Sovereign.Game;

/// <summary>The main bar in the gallery: as the game opens, with events pending, with a warning, and the circle buttons
/// in their other two places.</summary>
public sealed class MainBarGallery : IGalleryPanel
{
    public string Panel => "mainbar";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Keys("default"),
        Gallery.Do("events", h => GalleryEvents.Deliver(h, 9)),
        Gallery.Do("warning", h => h.MUI_P_Do_Warn(h._LanguageScr.Warnings_Ss[3])),
        Gallery.Do("layout-left", h => h._UIGameplayScr?.UIPostionChange(1), "mui wrn"),
        Gallery.Do("layout-bottom", h => h._UIGameplayScr?.UIPostionChange(2)),
        Gallery.Do("closeup", h =>
        {
            // the map near the played country's capital, with the capital circles and flags
            h._UIGameplayScr?.UIPostionChange(0);
            int me = h.Scene_Country_Currenting_ID;
            var capital = h._Data.Ctrs_Int_Variables[me] is { Length: > 3 } cells ? cells[3] : -1;
            if (h._CameraScr?.Cam is { } cam && capital >= 0 && h.LRegs_Flag_GOB[capital] is { } flag)
            {
                cam.OrthographicSize = 0.12f;
                var at = flag.Transform.Position;
                cam.Transform.LocalPosition = new System.Numerics.Vector3(at.X, at.Y, cam.Transform.LocalPosition.Z);
            }
        }),
    ];
}

/// <summary>Events for the gallery: offers, declarations and notices from the current country's neighbours.</summary>
public static class GalleryEvents
{
    private static readonly (string Parameters, int Item)[] Kinds =
    [
        ("++c", 3), ("+-c", 1), ("+~c", GamePlayScr.Event_TechnologyResearched), ("++c", 4), ("+ac", 5), ("+rc", 6),
        ("+-c", 12), ("++c", 800), ("+~c", GamePlayScr.Event_WarTooLong), ("++c", 2),
    ];

    /// <summary>Delivers <paramref name="count"/> events to the current country and refreshes the event list.</summary>
    public static void Deliver(GamePlayScr h, int count)
    {
        int me = h.Scene_Country_Currenting_ID;
        h.Ctrs_isPlayer[me] = true;
        int sender = 0;
        for (int i = 0; i < count; i++)
        {
            var (parameters, item) = Kinds[i % Kinds.Length];
            sender = (sender + 1) % h.Scene_NumberOf_Countries;
            if (sender == me) sender = (sender + 1) % h.Scene_NumberOf_Countries;
            var ints = new int[GamePlayScr.Event_Ints];
            Array.Fill(ints, GamePlayScr.ID_FreeSlot);
            ints[0] = parameters[2] == 'c' && item >= 900 ? me : sender;
            ints[3] = item;
            if (i == 3) ints[4] = -4; // two items
            h.Countries_Do_Add_MuiEvent(me, parameters, "-", "-", "-", ints, new float[GamePlayScr.Event_Floats]);
        }
        h.MUI_P_Do_Actions("+", "mui refresh events", me, 0);
    }
}
