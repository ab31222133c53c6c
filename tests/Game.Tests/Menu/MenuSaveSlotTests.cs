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
        w.Tap(m.DAT_P_Slots_OUTs, 3, "");   // the card (it sends no key), then the accept
        Assert.Equal(summary ? ButtonState.Plain : ButtonState.Disabled, Accept(m).State);   // greyed out, yet it answers
        w.Tap("dat button slot");
        Assert.Equal((true, m.Warnings_Ss[warning]), (m.MUI_P_WRN_GOB!.ActiveSelf, m.MUI_P_WRN_TXT!.Text));
        Assert.True(m.DAT_P_Main!.ActiveSelf);
        Assert.False(m.DAT_P_Slots_OUTs[3]!.Enabled);
        Assert.False(m.EVE_P_Main!.ActiveSelf);
        Assert.Empty(opened);
    }

    /// <summary>A tap on a card chooses it and nothing more; the accept button asks, then loads the chosen slot.</summary>
    [Fact]
    public void A_saved_slot_is_chosen_by_a_tap_confirmed_then_handed_over_to_its_maps_screen()
    {
        using var w = World(out var opened);
        foreach (int slot in new[] { 1, 2 })
        {
            w.Prefs.SetInt("DAT_P_Slot_Country_" + slot, 7);
            w.Prefs.SetInt("DAT_P_Slot_Map_" + slot, slot + 1);
            var save = new Data_Game();
            save.Game_Int_Variables[GamePlayScr.Header_Map] = slot + 1;
            w.WriteFile($"saves/Save_{slot}.kd", save);
        }
        var m = w.Open();
        w.Tap("mmn button load game");
        Assert.Equal(ButtonState.Disabled, Accept(m).State);   // nothing chosen: nothing to load
        Card(w, m, 4);
        Assert.Equal(ButtonState.Disabled, Accept(m).State);
        Card(w, m, 2);
        Assert.Equal(ButtonState.Plain, Accept(m).State);
        Card(w, m, 1);
        Assert.Equal([false, true, false], m.DAT_P_Slots_OUTs[..3].Select(o => o!.Enabled));
        Assert.Equal((true, false), (m.DAT_P_Main!.ActiveSelf, m.EVE_P_Main!.ActiveSelf));
        w.Tap("dat button slot");   // Accept
        Assert.Equal(("dat button load", 1), (m.EVE_P_Issue_Type, m.EVE_P_Issue_ID));
        Assert.False(m.DAT_P_Main!.ActiveSelf);
        w.Tap("eve button b");
        Assert.Equal((true, false), (m.DAT_P_Main.ActiveSelf, m.EVE_P_Main!.ActiveSelf));

        Card(w, m, 1);
        w.Tap("dat button slot");
        w.Tap("eve button a");
        Assert.True(m.LOA_P_Main!.ActiveSelf);
        Assert.Equal((1, "-", GameInfo.BundleCode), (w.Prefs.GetInt("SlotForLoad"), w.Prefs.GetString("IsTutorial"), w.Prefs.GetInt("BundleCode")));
        Assert.True(w.Scenes.StepUntil(() => opened.Count > 0, 20, MenuWorld.Dt));
        Assert.Equal([3], opened);
    }

    [Fact]
    public void The_close_button_of_the_load_panel_gives_the_menu_back_with_no_slot_chosen()
    {
        using var w = World(out var opened);
        var m = w.Open();
        w.Tap("mmn button load game");
        Card(w, m, 3);
        var close = m.DAT_P_Main!.GetComponentsInChildren<Engine.UI.Button>().Single(b => b.Key == "dat open/close");
        Assert.Equal("Close", close.GameObject.Name);   // the title's own button, not the accept button
        w.Tap("dat open/close");
        Assert.False(m.DAT_P_Main!.ActiveSelf);
        Assert.True(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        w.Tap("mmn button load game");
        Assert.All(m.DAT_P_Slots_OUTs, o => Assert.False(o!.Enabled));
        Assert.Empty(opened);
    }

    // a tap on the shown button of the key, as the player makes it
    private static ButtonLook Accept(MainMenuScr m) =>
        m.DAT_P_Main!.GetComponentsInChildren<Engine.UI.Button>().Single(b => b.Key == "dat button slot").GameObject.GetComponent<ButtonLook>()!;

    // a tap on the card of a slot (a card sends no key: it is chosen)
    private static void Card(MenuWorld w, MainMenuScr m, int slot) => w.Tap(m.DAT_P_Slots_OUTs, slot, "");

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
