using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// Fixed colours of the map layers and overlays (scene values; the game screen may replace them), and the pause panel's
// colour buttons that the border colours are read from.
public partial class GamePlayScr
{
    public Color Col_White_E6 = new(0xE6 / 255f, 0xE6 / 255f, 0xE6 / 255f, 1f);
    public Color Col_White_D2 = new(0xD2 / 255f, 0xD2 / 255f, 0xD2 / 255f, 1f);

    // Circle colours by diplomatic status (the neutral one stands with the other model colours).
    /// <summary>Marks a region added to a list on the interface mini-map; the map's own capital circle shows the ally colour.</summary>
    public Color Col_DiplomacyStatus_Self = new(0.35f, 0.8f, 1f, 1f);
    public Color Col_DiplomacyStatus_Owner = new(0.64f, 0.36f, 0.9f, 1f);
    public Color Col_DiplomacyStatus_Vassal = new(0.95f, 0.6f, 0.2f, 1f);
    public Color Col_DiplomacyStatus_Ally = new(0.25f, 0.75f, 0.3f, 1f);
    public Color Col_DiplomacyStatus_Trade = new(0.95f, 0.85f, 0.25f, 1f);
    public Color Col_DiplomacyStatus_Enemy = new(0.88f, 0.2f, 0.18f, 1f);

    // Resource colours of the slot icons.
    public Color Col_Resource_Gold = new(1f, 0.71f, 0f, 1f);
    public Color Col_Resource_Provision = new(0.18f, 0.64f, 0.13f, 1f);
    public Color Col_Resource_Recruits = new(0.33f, 0.62f, 0.9f, 1f);

    /// <summary>One colour per map zone.</summary>
    public Color[] Cols_MapZones_Major = Map_Palette_Spread(128, 0.11f);
    /// <summary>One colour per formable country.</summary>
    public Color[] Cols_FormableCountries_Major = Map_Palette_Spread(Capacity_FormableCountries, 0.53f);
    /// <summary>Route distances 1, 2, ... of the developer overlay, dark to light green.</summary>
    public Color[] Cols_Gradual_Green =
    [
        new(0.05f, 0.4f, 0.1f, 1f), new(0.1f, 0.55f, 0.15f, 1f), new(0.2f, 0.68f, 0.22f, 1f), new(0.35f, 0.78f, 0.32f, 1f),
        new(0.52f, 0.86f, 0.45f, 1f), new(0.68f, 0.92f, 0.6f, 1f), new(0.82f, 0.96f, 0.76f, 1f), new(0.93f, 0.99f, 0.9f, 1f),
    ];
    /// <summary>One colour per landscape kind: plains, mountains, then the unnamed kinds.</summary>
    public Color[] Cols_Landscapes =
    [
        new(0.55f, 0.75f, 0.35f, 1f), new(0.6f, 0.45f, 0.3f, 1f), new(0.85f, 0.8f, 0.5f, 1f), new(0.3f, 0.55f, 0.3f, 1f),
        new(0.9f, 0.9f, 0.95f, 1f), new(0.5f, 0.6f, 0.7f, 1f), new(0.75f, 0.6f, 0.8f, 1f), new(0.4f, 0.4f, 0.4f, 1f),
    ];

    // The pause panel's map page: one colour button per choice, and the two edit buttons that show the chosen colour.
    public Image?[] PAU_P_LP_GridColor_Country_ICOs = [];
    public Image?[] PAU_P_LP_GridColor_Region_ICOs = [];
    public Image? PAU_P_LP_EditColorButton_Country_Ico;
    public Image? PAU_P_LP_EditColorButton_Region_Ico;

    /// <summary>Distinct, well-spread opaque hues (golden-ratio steps).</summary>
    private static Color[] Map_Palette_Spread(int n, float start)
    {
        var list = new Color[n];
        for (int i = 0; i < n; i++)
        {
            float h = (start + i * 0.618034f) % 1f;
            list[i] = Map_Hsv(h, 0.55f + 0.3f * (i % 3) / 2f, 0.85f - 0.2f * (i % 2));
        }
        return list;
    }

    /// <summary>Hue, saturation and value (0..1 each) to an opaque colour.</summary>
    internal static Color Map_Hsv(float h, float s, float v)
    {
        h = (h % 1f + 1f) % 1f * 6f;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
