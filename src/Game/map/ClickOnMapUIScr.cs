using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// Clicks on an interface mini-map image: the click's screen point is read in the image's rectangle, the pixel of that
/// map's region-id mask under it gives the land region (only a fully transparent pixel, or R = G = 255, is none), and the
/// menu's map preview or the game screen's interface map gets the region and its button key.
/// </summary>
public sealed class ClickOnMapUIScr : Component, IPointerClickHandler
{
    public const string Key_Menu = "ngm reg rp region", Key_Game = "uui region";

#pragma warning disable IDE1006 // the scene sets these by their stored names
    public bool _IsMenuScene, _IsGameScene;
    public MainMenuScr? _MenuScr;
    public GamePlayScr? _GameScr;
    /// <summary>The mini-map image; null takes the rectangle of this object.</summary>
    public Image? image;
    /// <summary>The region-id mask of that map.</summary>
    public Texture2D? sourceTexture;
#pragma warning restore IDE1006

    public void OnPointerClick(Vector2 screenPoint)
    {
        if (sourceTexture == null) return;
        var rect = image != null ? image.Rect : GameObject.GetComponent<UIRect>();
        if (rect == null || !rect.ScreenPointToLocalPoint(screenPoint, out var local)) return;
        var r = rect.Rect;
        if (r.Width <= 0 || r.Height <= 0) return;
        double fx = (local.X - r.X) / r.Width * sourceTexture.Width, fy = (local.Y - r.Y) / r.Height * sourceTexture.Height;
        if (!double.IsFinite(fx) || !double.IsFinite(fy)) return;
        int x = (int)Math.Floor(fx), y = (int)Math.Floor(fy);
        if (x < 0 || y < 0 || x >= sourceTexture.Width || y >= sourceTexture.Height) return;
        int id = RegionMask.RegionIdAt(sourceTexture, x, y, RegionMask.MiniMapMinAlpha);
        if (id == RegionMask.NoRegion) return;
        if (_IsMenuScene && _MenuScr != null)
        {
            _MenuScr.Map_Clicked_ID = id;
            _MenuScr.MUI_P_TapOn_Buttons(Key_Menu);
        }
        if (_IsGameScene && _GameScr != null)
        {
            _GameScr.UUI_Map_Clicked_Region_ID = id;
            _GameScr.MUI_P_TapOn_Buttons(Key_Game);
        }
    }
}

public partial class GamePlayScr
{
    /// <summary>The land region under the last tap on an interface mini-map (-1 none), set before "uui region" runs.</summary>
    public int UUI_Map_Clicked_Region_ID = ID_None;
}
