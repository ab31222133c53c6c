using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// A menu that asks the player to pick regions on the interface map opens it close to the regions in question, as the
// close-up slider and a drag would bring it: on the whole map a country is a few pixels and its marks cannot be read.
public partial class GamePlayScr
{
    /// <summary>The largest close-up a menu opens with; the slider goes further by hand.</summary>
    public const float UUI_Map_Opening_CloseUp_Max = 4f;

    /// <summary>The share of the map's view that the regions in question fill at most.</summary>
    private const float UUI_Map_Opening_Share = 0.6f;

    /// <summary>The close-up slider of a menu's map place, or null for a place without one.</summary>
    private Slider? UUI_Map_CloseUp_Slider_Of(string place) => place switch
    {
        "mpa" => _UIScr_MUI?.ACT_P_M7_MPA_CloseUpSlider,
        "mpc" => _UIScr_MUI?.ACT_P_M10_MPC_CloseUpSlider,
        "mpp" => _UIScr_MUI?.ACT_P_M0_Map_CloseUpSlider,
        "msc" => _UIScr_MUI?.ACT_P_M9_m2_CloseUpSlider,
        _ => null,
    };

    /// <summary>The middle of land region <paramref name="r"/> as a share (0..1, v up) of the map, or null when unknown.</summary>
    private Vector2? UUI_Map_Region_Share(int r)
    {
        if (r < 0 || r >= LRegs_RegMvp_GOB.Length || LRegs_RegMvp_GOB[r]?.GetComponent<MoveMarkerBacking>() is not { } marker) return null;
        if (_CameraScr?.Map_Bounds is not { Width: > 0, Height: > 0 } b) return null;
        return new Vector2((marker.Home.X - b.X) / b.Width, (marker.Home.Y - b.Y) / b.Height);
    }

    /// <summary>Brings the map of the place shown close to <paramref name="regions"/>: the largest close-up step (up to
    /// <see cref="UUI_Map_Opening_CloseUp_Max"/>) at which they fit in the view, centred on them but never past the
    /// map's edge. The slider shows the step, so the player zooms on from there. No known region leaves the map.</summary>
    public void UUI_Map_Do_CloseUp_On(IEnumerable<int> regions)
    {
        string place = UUI_Map_WhereToSet;
        var (scroll, content, _) = UUI_Map_Do_Return_Place(place);
        if (scroll == null || content == null || UUI_Map_Main_RCT is not { } map) return;
        var shares = regions.Select(UUI_Map_Region_Share).OfType<Vector2>().ToList();
        if (shares.Count == 0) return;
        var low = new Vector2(shares.Min(s => s.X), shares.Min(s => s.Y));
        var high = new Vector2(shares.Max(s => s.X), shares.Max(s => s.Y));
        var mapSize = map.SizeDelta * new Vector2(map.Transform.LocalScale.X, map.Transform.LocalScale.Y);
        var view = scroll.Size;
        if (mapSize.X <= 0 || mapSize.Y <= 0 || view.X <= 0 || view.Y <= 0) return;
        // the regions' spread, with a region's own width around the outermost middles
        var spread = (high - low) * mapSize + new Vector2(24, 24);
        int step = 0;
        for (int k = 1; k < MapUI_CloseUp_Scales.Length && MapUI_CloseUp_Scales[k] <= UUI_Map_Opening_CloseUp_Max; k++)
            if (spread.X * MapUI_CloseUp_Scales[k] <= view.X * UUI_Map_Opening_Share && spread.Y * MapUI_CloseUp_Scales[k] <= view.Y * UUI_Map_Opening_Share) step = k;
        float s = MapUI_CloseUp_Scales[step];
        var middle = ((low + high) / 2 - new Vector2(0.5f, 0.5f)) * mapSize + new Vector2(map.Transform.LocalPosition.X, map.Transform.LocalPosition.Y);
        var room = Vector2.Max(Vector2.Zero, (content.SizeDelta * s - view) / 2);
        content.Transform.LocalScale = new Vector3(s, s, 1);
        content.AnchoredPosition = Vector2.Clamp(-middle * s, -room, room);
        if (UUI_Map_CloseUp_Slider_Of(place) is { } slider) slider.Value = step;
    }

    /// <summary>The land regions of country <paramref name="c"/> that nobody occupies.</summary>
    public IEnumerable<int> UUI_Map_Free_Regions_Of(int c) =>
        Enumerable.Range(0, Math.Min(Scene_NumberOf_Regions_Land, Math.Min(LandReg_Owner_Currenting.Length, LandReg_Occupant_Current.Length)))
            .Where(r => c >= 0 && LandReg_Owner_Currenting[r] == c && LandReg_Occupant_Current[r] < 0);
}
