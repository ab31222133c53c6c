namespace Sovereign.Game;

/// <summary>The tutorial in the gallery: the tutorial's game (its world a new game of the Netherlands, as the menu
/// hands it over) as it opens, then played by the taps each step allows up to steps 6, 25 (the region panel's close
/// button), 60, 88 and 149.</summary>
public sealed class TutorialGallery : IGalleryPanel
{
    public string Panel => "tutorial";
    public bool Tutorial => true;

    public IEnumerable<GalleryState> States =>
    [
        new("step-1", Start),
        new("step-6", h => Play_To(h, 6)),
        new("step-25", h => Play_To(h, 25)),
        new("step-60", h => Play_To(h, 60)),
        new("step-88", h => Play_To(h, 88)),
        new("step-149", h => Play_To(h, 149)),
    ];

    private static IEnumerator<object?> Start(GamePlayScr h)
    {
        for (int f = 0; f < 20; f++) yield return null;
    }

    /// <summary>Takes the steps as a player does: the continue button, the allowed map target (a tap there runs the step
    /// and then clicks the region or army), the marked control, or the way on where the control is not on screen.</summary>
    private static IEnumerator<object?> Play_To(GamePlayScr h, int step)
    {
        if (h._TutorialScr is not { } t) yield break;
        for (int guard = 0; t.StepID < step && guard < 400; guard++)
        {
            var row = t.TUT_Current_Row;
            if (row == null) yield break;
            int before = t.StepID;
            for (int f = 0; f < 600 && h.TRN_P_Main_IsShown; f++) yield return null;
            switch (row.Advance)
            {
                case TutorialAdvance.Button:
                    t.TUT_Do_Continue();
                    break;
                case TutorialAdvance.Map when t.TUT_Target_Is_There(row):
                    var (kind, id) = row.Land >= 0 ? (ClickOnScr.LandRegion, row.Land) : row.Army >= 0 ? (ClickOnScr.LandArmy, row.Army) : (ClickOnScr.SeaRegion, row.Sea);
                    t.TabOn_HintButton();
                    h.Region_Or_Army_Do_ClickOn(kind, id);
                    break;
                default:
                    if (t.Hint_Marks.FirstOrDefault(m => m.IsTappable) is { } mark) t.TUT_Do_Tap_Mark(mark);
                    else
                    {
                        t.PAN_Counter_Butt?.SetActive(true);
                        t.TUT_Do_Continue();
                    }
                    break;
            }
            for (int f = 0; f < 4; f++) yield return null;
            // a step that a routine still holds (a turn, a load) gets its frames
            for (int f = 0; f < 60 && t.StepID == before; f++) yield return null;
        }
        for (int f = 0; f < 20; f++) yield return null;
    }
}

/// <summary>The menu tutorial in the gallery: its first mark on the new-game button, and its fourth on the difficulty
/// of the balance tab, each with what its step asks beside it.</summary>
public sealed class MenuTutorialGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "tutorial";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("hint", "mmn button tutorial", "eve button a"),
        new("step-4", _ => throw new InvalidOperationException("step-4 is a state of the menu")) { EnterMenu = To_Step_4 },
    ];

    // the marks of steps 1 to 3 tapped as a player taps them, each after the window has settled
    private static IEnumerator<object?> To_Step_4(MainMenuScr m)
    {
        if (m._TutorialScr is not { } t) yield break;
        for (int guard = 0; t.StepID < 4 && guard < 20; guard++)
        {
            for (int f = 0; f < 20; f++) yield return null;
            if (t.Hint_Marks.FirstOrDefault(k => k.IsTappable) is { } mark) t.TUT_Do_Tap_Mark(mark);
        }
        for (int f = 0; f < 20; f++) yield return null;
    }
}
