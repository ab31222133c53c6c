using System.Runtime.CompilerServices;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.NewGame;

/// <summary>A screen that has been left keeps nothing alive: after menu, game, menu, game the first menu and the first
/// game screen, with the holder, the region mask and the map pictures, can all be collected.</summary>
public class ScreenReleaseTests
{
    private sealed record Left(WeakReference Holder, WeakReference Mask, WeakReference Picture, WeakReference Menu, WeakReference MenuPicture)
    {
        public IEnumerable<(string Name, WeakReference Ref)> All =>
            [("holder", Holder), ("region mask", Mask), ("map picture", Picture), ("menu", Menu), ("menu's map picture", MenuPicture)];
    }

    // what the first menu and game screen hold, seen only through weak references once this returns
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Left PlayFirstGame(NewGameJourney journey)
    {
        var menu = journey.Open();
        journey.Choose(3, 6);
        var menuPicture = menu.Map_Samplers[3].Map_Main_SPT?.Texture;
        journey.Players("Germany");
        var game = journey.Start();
        Assert.NotNull(game.MAP_regs_mask_TEX);
        Assert.NotNull(menuPicture);
        return new Left(new(game), new(game.MAP_regs_mask_TEX), new(game.MAP_Content_LandScape!.Material!.MainTexture),
            new(menu), new(menuPicture));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlaySecondGame(NewGameJourney journey)
    {
        journey.Open();
        journey.Choose(3, 6);
        journey.Players("Germany");
        journey.Start();
    }

    [Fact]
    public void The_screens_left_behind_and_their_pictures_are_collectable()
    {
        using var engine = new HeadlessEngine();
        var journey = new NewGameJourney(engine.Scenes, Path.Combine(MapAssets.RepoRoot(), "assets"), pictures: true);
        var left = PlayFirstGame(journey);
        PlaySecondGame(journey);
        engine.Scenes.StepFrames(3, 0.05f);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(left.All.Where(e => e.Ref.IsAlive).Select(e => e.Name));
        Assert.IsType<Texture2D>(journey.Game!.MAP_regs_mask_TEX);
    }
}
