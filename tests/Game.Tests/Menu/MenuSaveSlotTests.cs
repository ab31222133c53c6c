using Sovereign.Engine;

namespace Sovereign.Game.Tests.Menu;

/// <summary>Continuing a saved game from the load panel: an empty slot and a missing file are refused with a warning;
/// a slot with its file is confirmed, then handed over to the game screen of the save's map.</summary>
public class MenuSaveSlotTests
{
    private static MenuWorld World(out List<int> opened)
    {
        var w = new MenuWorld();
        var list = opened = new List<int>();
        for (int screen = 1; screen <= 4; screen++)
        {
            int each = screen;
            w.Scenes.Register(screen, s =>
            {
                list.Add(each);
                _ = new GameObject("game screen " + each, s.Root);
            });
        }
        return w;
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    public void A_slot_without_a_save_or_its_file_is_refused(bool summary, bool file, int warning)
    {
        using var w = World(out var opened);
        if (summary) w.Prefs.SetInt("DAT_P_Slot_Country_3", 4);
        if (file) w.WriteFile("saves/Save_3.kd", new Data_Game());
        var m = w.Open();
        w.Tap("mmn button load game");
        w.Tap(m.DAT_P_Slots_OUTs, 3, "dat button slot");
        Assert.Equal((true, m.Warnings_Ss[warning]), (m.MUI_P_WRN_GOB!.ActiveSelf, m.MUI_P_WRN_TXT!.Text));
        Assert.True(m.DAT_P_Main!.ActiveSelf);
        Assert.False(m.DAT_P_Slots_OUTs[3]!.Enabled);
        Assert.False(m.EVE_P_Main!.ActiveSelf);
        Assert.Empty(opened);
    }

    [Fact]
    public void A_saved_slot_is_confirmed_then_handed_over_to_its_maps_screen()
    {
        using var w = World(out var opened);
        w.Prefs.SetInt("DAT_P_Slot_Country_1", 7);
        w.Prefs.SetInt("DAT_P_Slot_Map_1", 2);
        w.WriteFile("saves/Save_1.kd", new Data_Game());
        var m = w.Open();
        w.Tap("mmn button load game");
        w.Tap(m.DAT_P_Slots_OUTs, 1, "dat button slot");
        Assert.Equal(("dat button load", 1), (m.EVE_P_Issue_Type, m.EVE_P_Issue_ID));
        Assert.False(m.DAT_P_Main!.ActiveSelf);
        w.Tap("eve button b");
        Assert.Equal((true, false), (m.DAT_P_Main.ActiveSelf, m.EVE_P_Main!.ActiveSelf));

        w.Tap(m.DAT_P_Slots_OUTs, 1, "dat button slot");
        m.MUI_P_TapOn_Buttons("eve button a");
        Assert.True(m.LOA_P_Main!.ActiveSelf);
        Assert.Equal((1, "-", GameInfo.BundleCode), (w.Prefs.GetInt("SlotForLoad"), w.Prefs.GetString("IsTutorial"), w.Prefs.GetInt("BundleCode")));
        Assert.True(w.Scenes.StepUntil(() => opened.Count > 0, 20, MenuWorld.Dt));
        Assert.Equal([3], opened);
    }

    [Theory]
    [InlineData(0f, 0f, "0%")]
    [InlineData(0.45f, 0.5f, "50%")]
    [InlineData(0.9f, 1f, "100%")]
    public void The_loading_panel_shows_the_progress_against_nine_tenths(float progress, float fill, string text)
    {
        using var w = World(out _);
        var m = w.Open();
        m.LOA_P_Do_Show_Progress(progress);
        Assert.Equal((fill, fill, text), (m.LOA_P_Slider_Progress!.FillAmount, m.LOA_P_Map_Progress!.FillAmount, m.LOA_P_Slider_Text!.Text), new ApproxFills());
    }

    [Fact]
    public void A_map_outside_1_to_3_loads_the_screen_of_map_0()
    {
        using var w = World(out _);
        var m = w.Open();
        var run = new MainMenuScr.ButtonRun("test");
        m.DAT_P_Do_Load(run, 1, 7).MoveNext();
        Assert.Equal(1, run.LoadOperation!.SceneIndex);
    }

    private sealed class ApproxFills : IEqualityComparer<(float, float, string)>
    {
        public bool Equals((float, float, string) a, (float, float, string) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-5 && Math.Abs(a.Item2 - b.Item2) < 1e-5 && a.Item3 == b.Item3;

        public int GetHashCode((float, float, string) v) => v.Item3.GetHashCode(StringComparison.Ordinal);
    }
}
