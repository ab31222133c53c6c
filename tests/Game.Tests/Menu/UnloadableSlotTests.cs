using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Menu;

/// <summary>A saved game that cannot be loaded never opens a world the player did not choose: the menu's "Load game"
/// reads and checks the slot's file before it leaves, keeping the menu, the slot and the file as they were when it
/// refuses; a game screen that still meets a file it cannot load (changed after the menu's check) sends the player back
/// to the menu with its warning. The test ownership of a map is only ever shown by a screen opened on its own.</summary>
public sealed class UnloadableSlotTests : IDisposable
{
    private const int Slot = 2;
    private readonly MenuWorld _w = new();
    private readonly List<int> _built = new();
    private byte[] _good = [];
    private int _player;
    /// <summary>Run on the slot's file just before a game screen is built (the file changed after the menu's check).</summary>
    private Action<string>? _beforeScreen;

    public UnloadableSlotTests()
    {
        for (int m = 0; m < 4; m++)
        {
            int each = m;
            _w.Scenes.Register(MapScenes.GameSceneOfMap(m), s =>
            {
                _beforeScreen?.Invoke(SlotFile);
                _built.Add(each);
                GameScreenScene.Build(s, _w.Assets, each, loadPicture: false);
            });
        }
        // a game of map 0 saved into the slot, with its card, as the game screen leaves them
        var scene = _w.Scenes.LoadScene(MapScenes.GameSceneOfMap(0));
        var h = scene.FindComponent<GameScreenScene>()!.Holder;
        Assert.True(_w.Scenes.StepUntil(() => h.Scene_GameIsLoaded, 200, MenuWorld.Dt), "the game screen never started");
        _player = h.Scene_Country_Currenting_ID;
        Assert.True(h.Data_Do_Save(Slot), h.LastSaveError);
        h.Data_Do_Write_SaveSlotSummary(Slot, _player);
        _good = File.ReadAllBytes(SlotFile);
        _built.Clear();
    }

    public void Dispose() => _w.Dispose();

    private string SlotFile => Path.Combine(_w.Data, "saves", StoredRecordFiles.SaveFileName(Slot));

    private GameScreenScene? ShownScreen => _w.Scenes.ActiveScene?.FindComponent<GameScreenScene>();

    // a tap on the shown button of the key, as the player makes it
    private void Tap(string key) => Tap(_w.Scenes.ActiveScene!.Root.GetComponentsInChildren<Button>()
        .FirstOrDefault(b => b.Key == key && b.GameObject.ActiveInHierarchy), key);

    private void Tap(Button? button, string what)
    {
        Assert.True(button != null, $"no button of \"{what}\" is shown");
        Assert.True(button.Click(), $"the button of \"{what}\" does not act");
        _w.Scenes.StepFrames(4, MenuWorld.Dt);
    }

    /// <summary>The menu opened, its load panel, the slot's card, Accept, and the confirmation's yes when it is asked.</summary>
    private MainMenuScr LoadFromMenu()
    {
        var m = _w.Open();
        Tap("mmn button load game");
        Tap(m.DAT_P_Slots_OUTs[Slot]!.GameObject.GetComponent<Button>(), "the slot's card");
        Tap("dat button slot");
        if (m.EVE_P_Main is { ActiveSelf: true }) Tap("eve button a");
        return m;
    }

    // the record's opening bytes spoiled: no reader takes it
    private static byte[] Damaged(byte[] good)
    {
        var bytes = (byte[])good.Clone();
        for (int i = 0; i < 24; i++) bytes[i] ^= 0x5A;
        return bytes;
    }

    private static byte[] OfMap(byte[] good, int map)
    {
        var record = StoredRecordFiles.FromBytes<Data_Game>(good);
        record.Game_Int_Variables[GamePlayScr.Header_Map] = map;
        return StoredRecordFiles.ToBytes(record);
    }

    public static TheoryData<string> Unreadable => ["damaged", "truncated", "of a map the game does not have"];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_slot_whose_file_cannot_be_loaded_keeps_the_menu_with_the_warning_and_the_slot_as_it_was(string what)
    {
        byte[] file = what switch
        {
            "damaged" => Damaged(_good),
            "truncated" => _good[..(_good.Length / 2)],
            _ => OfMap(_good, 7),
        };
        File.WriteAllBytes(SlotFile, file);
        var card = SaveSlotSummary.Read(_w.Prefs, Slot);

        var m = LoadFromMenu();

        Assert.Same(m, _w.Scenes.ActiveScene!.FindComponent<MainMenuScr>());
        Assert.Empty(_built);
        Assert.Equal((true, m.Warnings_Ss[3]), (m.MUI_P_WRN_GOB!.ActiveSelf, m.MUI_P_WRN_TXT!.Text));
        Assert.True(m.DAT_P_Main!.ActiveSelf);
        Assert.False(m.LOA_P_Main!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_Wait!.ActiveSelf);
        Assert.Equal(file, File.ReadAllBytes(SlotFile));
        Assert.Equal(card, SaveSlotSummary.Read(_w.Prefs, Slot));
    }

    [Fact]
    public void A_slot_whose_card_names_another_map_opens_the_screen_of_the_map_its_file_names()
    {
        // the test map stands in for every map; the screen of map 2 must know itself as map 2
        string scene = Path.Combine(_w.Assets, "maps", "map2", "scene.json");
        File.WriteAllText(scene, File.ReadAllText(scene).Replace("{\"map\":-1,", "{\"map\":2,", StringComparison.Ordinal));
        File.WriteAllBytes(SlotFile, OfMap(_good, 2));
        _w.Prefs.SetInt(GamePlayScr.DAT_P_Slot_Map_ + Slot, 0);

        LoadFromMenu();

        Assert.True(_w.Scenes.StepUntil(() => ShownScreen?.Holder.Scene_GameIsLoaded == true, 400, 0.2f), "the game never loaded");
        var h = ShownScreen!.Holder;
        Assert.Equal([2], _built);
        Assert.Null(h.LastLoadProblem);
        Assert.Equal((2, _player), (h.Scene_Map_ID, h.Scene_Country_Currenting_ID));
    }

    public static TheoryData<string> ChangedAfterTheCheck => ["damaged", "with the player outside the countries"];

    [Theory]
    [MemberData(nameof(ChangedAfterTheCheck))]
    public void A_file_the_game_screen_cannot_load_sends_the_player_back_to_the_menu_with_its_warning(string what)
    {
        byte[] changed;
        if (what == "damaged") changed = Damaged(_good);
        else
        {
            var record = StoredRecordFiles.FromBytes<Data_Game>(_good);
            record.Game_Int_Variables[GamePlayScr.Header_Player] = 170;
            changed = StoredRecordFiles.ToBytes(record);
        }
        _beforeScreen = path => File.WriteAllBytes(path, changed);
        LoadFromMenu();

        MainMenuScr? back = null;
        Assert.True(_w.Scenes.StepUntil(() => (back = _w.Scenes.ActiveScene?.FindComponent<MainMenuScr>()) is { Scene_GameIsLoaded: true }, 400, 0.2f),
            "the player never came back to the menu");
        Assert.Equal([0], _built);
        Assert.Equal((true, "Wrong file"), (back!.MUI_P_WRN_GOB!.ActiveSelf, back.MUI_P_WRN_TXT!.Text));
        Assert.True(back.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.Equal(changed, File.ReadAllBytes(SlotFile));
        Assert.Empty(_w.Scenes.CarriedTexts);
    }

    [Fact]
    public void Only_a_screen_opened_on_its_own_shows_the_test_ownership_of_its_map()
    {
        // opened first, with a handed-over slot it cannot load: the developer's view of the map
        File.WriteAllBytes(SlotFile, Damaged(_good));
        _w.Prefs.SetInt(GamePlayScr.Pref_SlotForLoad, Slot);
        _w.Scenes.UnloadActiveScene();
        var scene = _w.Scenes.LoadScene(MapScenes.GameSceneOfMap(0));
        var screen = scene.FindComponent<GameScreenScene>()!;
        Assert.True(_w.Scenes.StepUntil(() => screen.Holder.Scene_GameIsLoaded, 200, MenuWorld.Dt));
        Assert.NotNull(screen.Holder.LastLoadProblem);
        Assert.NotEmpty(screen.CountryNames);

        // the same slot reached from the menu's screen never shows it
        _beforeScreen = path => File.WriteAllBytes(path, Damaged(_good));
        File.WriteAllBytes(SlotFile, _good);
        LoadFromMenu();
        Assert.True(_w.Scenes.StepUntil(() => _w.Scenes.ActiveScene?.FindComponent<MainMenuScr>() is { Scene_GameIsLoaded: true }, 400, 0.2f));
        Assert.Equal(2, _built.Count);
    }
}
