using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The goals and laws tabs' small maps open over the player's own country, close enough that it reads among its
// neighbours: the whole map in a frame this small shows a country as a speck.
public partial class GamePlayScr
{
    /// <summary>The goals map shows the country and this much again around it.</summary>
    public const float GoalsMap_Margin = 2.2f;
    /// <summary>The goals map comes no closer than this close-up step, so the neighbours show too.</summary>
    public const int GoalsMap_Closest_Step = 5;

    /// <summary>The share of the goals and laws maps' frames that the map takes at the widest view, across and down
    /// (the rest is sea around it).</summary>
    public Vector2 CRN_P_GVM_M8_Map_Share = Vector2.One, CRN_P_GVM_M4_Map_Share = Vector2.One;

    /// <summary>Sets the goals map's close-up and scroll so that country <paramref name="c"/>'s regions (those near its
    /// capital) stand in the middle of the frame; a country without regions, or a map without bounds, leaves it.</summary>
    public void CRN_P_GVM_M8_Do_Look_At_Country(int c) =>
        CRN_P_Do_Look_At_Country(c, _UIScr_CRN?.GVM_M8_MPG_CloseUpSlider, _UIScr_CRN?.GVM_M8_MPG_ScrollRect, _UIScr_CRN?.GVM_M8_MPG_Content, CRN_P_GVM_M8_Map_Share);

    /// <summary>The same for the laws tab's stability map.</summary>
    public void CRN_P_GVM_M4_Do_Look_At_Country(int c) =>
        CRN_P_Do_Look_At_Country(c, CRN_P_GVM_M4_MPL_CloseUpSlider, UUI_Map_ScrollRect_MPL_RCT, CRN_P_GVM_M4_MPL_Content, CRN_P_GVM_M4_Map_Share);

    private void CRN_P_Do_Look_At_Country(int c, Slider? slider, UIRect? scroll, UIRect? content, Vector2 share)
    {
        if (slider == null || content == null || scroll?.GameObject.GetComponent<ScrollView>() is not { } view
            || _CameraScr?.Map_Bounds is not { } bounds || bounds.Width <= 0 || bounds.Height <= 0) return;
        var points = new List<Vector2>();
        for (int r = 0; r < Map_Land_Count && r < LandReg_Controller_ID.Length; r++)
            if (LandReg_Controller_ID[r] == c && Camera_Point_Of(r) is { } p) points.Add(p);
        if (points.Count == 0) return;
        var anchor = Camera_Point_Of(Overlay_Capital_Of(c)) ?? points[0];
        var near = points.Where(p => Vector2.Distance(p, anchor) <= Camera_Start_Reach).Append(anchor).ToList();
        // the country's box as fractions of the map, from the lower-left corner as the scroll view counts
        var min = (near.Aggregate(Vector2.Min) - bounds.Min) / bounds.Size;
        var max = (near.Aggregate(Vector2.Max) - bounds.Min) / bounds.Size;
        var extent = Vector2.Max((max - min) * share * GoalsMap_Margin, new Vector2(1e-3f));
        float wanted = MathF.Min(1 / extent.X, 1 / extent.Y);
        // no farther out than where the map covers the frame's height
        int step = 0;
        while (step + 1 < MapUI_CloseUp_Scales.Length && MapUI_CloseUp_Scales[step] * share.Y < 1) step++;
        while (step + 1 <= GoalsMap_Closest_Step && MapUI_CloseUp_Scales[step + 1] <= wanted) step++;
        slider.Value = step;
        float s = MapUI_CloseUp_Scales[step];
        content.Transform.LocalScale = new Vector3(s, s, 1);
        Canvas.Of(content.GameObject)?.Refresh();
        if (s <= 1) return;
        // the view's middle on the box's middle: a view 1/s of the content wide starts at (x·s − ½)/(s − 1)
        var centre = new Vector2(0.5f) + ((min + max) / 2 - new Vector2(0.5f)) * share;
        view.NormalizedPosition = new Vector2(Math.Clamp((centre.X * s - 0.5f) / (s - 1), 0, 1), Math.Clamp((centre.Y * s - 0.5f) / (s - 1), 0, 1));
    }
}
