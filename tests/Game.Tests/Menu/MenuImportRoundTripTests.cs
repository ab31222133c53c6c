using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Menu;

/// <summary>A game passed on as a file and taken in again: exported from the game screen's save-slot panel, picked in
/// the menu's load panel, loaded on its map's screen and played on.</summary>
public sealed class MenuImportRoundTripTests
{
    [Fact]
    public void A_game_exported_from_its_screen_is_imported_from_the_menu_and_played_on()
    {
        using var w = new MenuWorld();
        for (int m = 0; m < 4; m++)
        {
            int each = m;
            w.Scenes.Register(MapScenes.GameSceneOfMap(m), s => GameScreenScene.Build(s, w.Assets, each, loadPicture: false));
        }
        var h = OpenGame(w);
        h.Scene_Turn_ID = 17;
        int player = h.Scene_Country_Currenting_ID;
        h.Ctrs_Reputation[player] = 37.5f;   // something of this game that a fresh screen would not have
        foreach (var key in new[] { "mui open pau", "pau main button data save", "dat button file" })
        {
            Fixtures.Player.Press(h, key);
            w.Scenes.StepFrames(4, MenuWorld.Dt);
        }
        var exported = Assert.Single(w.Engine.ShareSheet.Shared).FilePath;
        // the player keeps the file somewhere of their own; the game's folder forgets it
        var kept = Path.Combine(w.Engine.Root, "from a friend.kd");
        File.Copy(exported, kept);
        File.Delete(exported);

        var menu = w.Open();
        w.Tap("mmn button load game");
        w.Tap("dat button file");
        w.Engine.FilePicker.Answer(kept);
        Assert.True(w.Scenes.StepUntil(() => w.Scenes.ActiveScene?.Index == MapScenes.GameSceneOfMap(0), 40, MenuWorld.Dt), "the game screen never opened");
        var loaded = w.Scenes.ActiveScene!.FindComponent<GameScreenScene>()!.Holder;
        Assert.True(w.Scenes.StepUntil(() => loaded.Scene_GameIsLoaded, 400, 0.2f), "the imported game never loaded");
        Assert.Null(loaded.LastLoadProblem);
        Assert.Equal((17, player, 37.5f), (loaded.Scene_Turn_ID, loaded.Scene_Country_Currenting_ID, loaded.Ctrs_Reputation[player]));
        Assert.False(File.Exists(loaded.Data_Do_Return_Path_Of_Slot(StoredRecordFiles.ImportSlot)));
        Assert.True(File.Exists(kept));

        // the announcement played away, the turn ended by its button and its question, then skipped through
        if (loaded.ACT_P_Main is { ActiveSelf: true }) Fixtures.Player.Press(loaded, "act open/close");
        Fixtures.Player.Press(loaded, "mui open trn p");
        if (loaded.EVE_P_Main_IsShown) Fixtures.Player.Press(loaded, "eve button a");
        Fixtures.Player.Press(loaded, "trn p button skip");
        Assert.True(w.Scenes.StepUntil(() => !loaded.TRN_P_Main_IsShown, 500, LifecycleWorld.Dt), "the turn never ended");
        Assert.Equal((18, player), (loaded.Scene_Turn_ID, loaded.Scene_Country_Currenting_ID));
    }

    private static GamePlayScr OpenGame(MenuWorld w)
    {
        var scene = w.Scenes.LoadScene(MapScenes.GameSceneOfMap(0));
        var h = scene.FindComponent<GameScreenScene>()!.Holder;
        Assert.True(w.Scenes.StepUntil(() => h.Scene_GameIsLoaded, 200, MenuWorld.Dt), "the game screen never started");
        h._LanguageScr.Language_Do_Set("EN");
        return h;
    }
}
