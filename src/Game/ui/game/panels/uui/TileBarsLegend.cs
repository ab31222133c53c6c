using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The legend of a troop tile's two bars (health in the gain colour, morale in the accent colour): a short bar
/// of each colour before its word, in a row that ends at the right edge of <c>parent</c>, so a panel that shows the
/// tiles can say what their bars are.</summary>
public static class TileBarsLegend
{
    private const float SwatchW = 16, SwatchH = 5, WordW = 76, Gap = 6;

    /// <summary>Width of the row.</summary>
    public const float Width = 2 * (SwatchW + Gap + WordW);

    public static void Build(UiKit kit, UIRect parent, float right = UiKit.Margin)
    {
        float h = parent.SizeDelta.Y;
        for (int i = 0; i < 2; i++)
        {
            int k = i;
            float x = -right - Width + i * (SwatchW + Gap + WordW);
            var swatch = kit.Bar(UiKit.Box(parent, "Legend bar " + i, new Vector2(1, 0.5f), new Vector2(SwatchW, SwatchH), new Vector2(x, 0), new Vector2(0, 0.5f)), health: i == 0);
            swatch.FillAmount = 1;
            var word = kit.Text(UiKit.Box(parent, "Legend word " + i, new Vector2(1, 0.5f), new Vector2(WordW, h), new Vector2(x + SwatchW + Gap / 2, 0), new Vector2(0, 0.5f)), "", TextSize.Small);
            word.Bold = false;
            kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.UUI_Tile_Legend_Ss, k));
        }
    }
}
