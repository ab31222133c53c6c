/*
 * Puts one clickable image on a headless engine and checks which region a mouse click on it
 * reports. The constructor registers scene 0 and a before-frame hook that copies _mouse and _left
 * into the input state, so a test acts by setting those two fields and stepping the engine. The
 * click component then calls MUI_P_TapOn_Buttons on two recording subclasses. The constructor sets
 * neither scene flag, so each test switches on the one it needs before it clicks.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Xunit;

namespace Sovereign.Game.Tests.Camera;

/// <summary>Clicks on an interface mini-map: a 4 x 2 mask shown as a 400 x 200 image whose lower-left corner is at
/// screen (100, 100), so every mask pixel is a 100-pixel square.</summary>
public sealed class MiniMapClickTests : IDisposable
{
    private sealed class RecordingHolder : GamePlayScr
    {
        public readonly List<string> Keys = new();
        /// <summary>
        /// The region id is read inside the call, so an entry also shows that the id was set before
        /// the button key ran.
        /// </summary>
        public override void MUI_P_TapOn_Buttons(string _WhatButton) => Keys.Add($"{_WhatButton} {UUI_Map_Clicked_Region_ID}");
    }

    private sealed class RecordingMenu : MainMenuScr
    {
        public readonly List<string> Keys = new();
        public override void MUI_P_TapOn_Buttons(string _WhatButton) => Keys.Add($"{_WhatButton} {Map_Clicked_ID}");
    }

    private readonly HeadlessEngine _engine = new();
    private readonly InputState _input = new();
    private readonly RecordingHolder _game = new();
    private readonly RecordingMenu _menu = new();
    /// <summary>
    /// Filled by the scene callback, which has to run within LoadScene because the tests use it
    /// before their first step.
    /// </summary>
    private ClickOnMapUIScr _click = null!;
    private Vector2 _mouse;
    private bool _left;

    public MiniMapClickTests()
    {
        var mask = new Texture2D(4, 2);
        // bottom row: regions 0, 257 (R 1, G 1), no region (R = G = 255), a transparent pixel
        mask.SetPixel32(0, 0, 0, 0, 0, 255);
        // R is the high byte and G the low one: 1 * 256 + 1 = 257.
        mask.SetPixel32(1, 0, 1, 1, 0, 255);
        mask.SetPixel32(2, 0, 255, 255, 7, 255);
        // With alpha ignored this pixel would read as region 5, so the click at (450, 150) shows
        // that alpha 0 means no region.
        mask.SetPixel32(3, 0, 0, 5, 0, 0);
        // top row: region 9 at alpha 1 (counts on a mini-map), region 3, region 4, region 5
        mask.SetPixel32(0, 1, 0, 9, 0, 1);
        mask.SetPixel32(1, 1, 0, 3, 0, 255);
        mask.SetPixel32(2, 1, 0, 4, 0, 255);
        mask.SetPixel32(3, 1, 0, 5, 0, 255);
        var ui = new UIEventSystem(_input);
        _engine.Scenes.Register(0, scene =>
        {
            var canvas = Canvas.Create("Canvas", scene.Root);
            var rect = UIRect.Create("Mini-map", canvas.GameObject).Place(Vector2.Zero, new Vector2(400, 200), new Vector2(100, 100));
            var image = rect.GameObject.AddComponent(new Image());
            _click = rect.GameObject.AddComponent(new ClickOnMapUIScr { image = image, sourceTexture = mask, _GameScr = _game, _MenuScr = _menu });
        });
        _engine.Scenes.BeforeFrame.Add(_ =>
        {
            _input.BeginFrame(1f / 60, new Vector2(1280, 720));
            _input.SetMouse(_mouse, _left, false);
            // Comes last because it acts on the mouse state stored just above.
            ui.Step(_engine.Scenes.ActiveScene!.Root);
        });
        _engine.Scenes.LoadScene(0);
    }

    public void Dispose() => _engine.Dispose();

    private void Click(float x, float y)
    {
        _mouse = new Vector2(x, y);
        // Button up, down, up at one position: the first frame makes the second a fresh press, and
        // the third releases it over the same pixel.
        foreach (bool left in new[] { false, true, false })
        {
            _left = left;
            _engine.Scenes.Step(1f / 60);
        }
    }

    /// <summary>
    /// Subtract 100 and divide by 100 to get the pixel: (499, 299) falls in column 3, row 1, which
    /// is region 5.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 0)]
    [InlineData(250, 120, 257)]
    [InlineData(499, 299, 5)]
    [InlineData(101, 290, 9)]     // alpha 1 counts
    [InlineData(350, 150, -1)]    // R = G = 255
    [InlineData(450, 150, -1)]    // alpha 0
    [InlineData(90, 150, -1)]     // beside the image
    public void A_click_in_the_game_runs_uui_region_for_the_pixel_under_it(float x, float y, int region)
    {
        _click._IsGameScene = true;
        Click(x, y);
        // A negative region stands for no call at all, so the list must stay empty.
        Assert.Equal(region < 0 ? [] : new[] { $"{ClickOnMapUIScr.Key_Game} {region}" }, _game.Keys);
        Assert.Empty(_menu.Keys);
    }

    [Fact]
    public void On_the_menu_the_click_sets_the_menu_region_and_with_both_flags_both_run()
    {
        _click._IsMenuScene = true;
        Click(150, 250);
        Assert.Equal(new[] { $"{ClickOnMapUIScr.Key_Menu} 9" }, _menu.Keys);
        Assert.Empty(_game.Keys);

        _click._IsGameScene = true;
        // The menu flag is still on, so this click adds a second menu entry beside the first game
        // entry.
        Click(350, 250);
        Assert.Equal($"{ClickOnMapUIScr.Key_Menu} 4", _menu.Keys[^1]);
        Assert.Equal(new[] { $"{ClickOnMapUIScr.Key_Game} 4" }, _game.Keys);
    }

    [Fact]
    public void A_press_on_the_image_released_beside_it_is_no_click()
    {
        _click._IsGameScene = true;
        _mouse = new Vector2(150, 150);
        _left = false; _engine.Scenes.Step(1f / 60);
        _left = true; _engine.Scenes.Step(1f / 60);
        // Outside the image, which ends at (500, 300).
        _mouse = new Vector2(700, 600);
        _left = false; _engine.Scenes.Step(1f / 60);
        Assert.Empty(_game.Keys);
    }
}
