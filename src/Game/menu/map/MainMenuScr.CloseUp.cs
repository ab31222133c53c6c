using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The close-up of the menu's map picture by a slider: the slider's step gives the scale of the scrolled content, and
// the scroll view keeps its place while the content grows or shrinks.
public partial class MainMenuScr
{
    /// <summary>The scale of the map content for each close-up step of the slider.</summary>
    public static readonly float[] MapUI_CloseUp_Scales = [1, 1.25f, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6.5f, 7.5f, 8.25f, 9.5f];

    /// <summary>Applies the close-up step of <paramref name="_Slider"/>'s value (truncated toward zero) to
    /// <paramref name="_RectTransform"/>; a step outside 0..14 (or no number) leaves the scale. The layout is refreshed
    /// and the scroll view put back where it was either way.</summary>
    public void MapUI_Do_CloseUp_BySlider(Slider? _Slider, ScrollView? _ScrollRect, UIRect? _RectTransform)
    {
        var position = _ScrollRect?.NormalizedPosition ?? Vector2.Zero;
        float value = _Slider?.Value ?? float.NaN;
        if (float.IsFinite(value) && _RectTransform != null)
        {
            double step = Math.Truncate(value);
            if (step >= 0 && step < MapUI_CloseUp_Scales.Length)
            {
                float s = MapUI_CloseUp_Scales[(int)step];
                _RectTransform.Transform.LocalScale = new Vector3(s, s, 1);
            }
        }
        if (_RectTransform != null) Canvas.Of(_RectTransform.GameObject)?.Refresh();
        if (_ScrollRect != null) _ScrollRect.NormalizedPosition = position;
    }
}
