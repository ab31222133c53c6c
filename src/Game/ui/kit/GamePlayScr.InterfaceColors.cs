using Sovereign.Engine;

namespace Sovereign.Game;

// The colours of the interface that the game's code paints with and compares with. The theme replaces the first group
// (from its palette row); the others are fixed.
public partial class GamePlayScr
{
    // set by the theme
    /// <summary>An empty slot tile (the main-panel colour of the theme).</summary>
    public Color Col_Panel_Dark47 = UiPalette.Hex(UiPalette.Rows[0][UiPalette.MainPanel]);
    public Color Col_CubeTitle_Ico = UiPalette.Hex(UiPalette.Rows[0][UiPalette.CubeTitleIcon]);
    /// <summary>A round button, plain and chosen.</summary>
    public Color Col_Circle_Original = UiPalette.Hex(UiPalette.Rows[0][UiPalette.CircleUsable]);
    public Color Col_Circle_Selected = UiPalette.Hex(UiPalette.Rows[0][UiPalette.CircleChosen]);
    /// <summary>A technology researched and not yet researched (the usable and chosen button colours).</summary>
    public Color Col_Technology_Researched = Color.White;
    public Color Col_Technology_Unresearched = new(0.95f, 0.75f, 0.25f, 1f);
    /// <summary>The text colour of long buttons and of plain texts.</summary>
    public Color Col_Long_Text = UiPalette.Hex(UiPalette.Rows[0][UiPalette.LongText]);

    // fixed
    /// <summary>Figures of the main bar and prices: nothing changes, a gain, a loss or a price that cannot be paid.</summary>
    public Color Col_Resources_Neutral = new(0.85f, 0.87f, 0.9f, 1f);
    public Color Col_Resources_Negative = new(0.95f, 0.42f, 0.38f, 1f);
    /// <summary>Backgrounds of the event list's entries by mood: an offer or accepted answer, a declaration or rejected
    /// answer, a notice. These and the state colours below are dark enough for light text, under the pointer's tint too.</summary>
    public Color Col_Event_Positive = new(0.122f, 0.353f, 0.2f, 1f);
    public Color Col_Event_Negative = new(0.494f, 0.165f, 0.153f, 1f);
    public Color Col_Event_Blue = new(0.122f, 0.298f, 0.49f, 1f);
    /// <summary>Slot tiles and list entries: normal, chosen, not payable.</summary>
    public Color Col_Panel_White = new(0.23f, 0.29f, 0.37f, 1f);
    public Color Col_Panel_Selected = new(0.72f, 0.55f, 0.16f, 1f);
    public Color Col_Panel_Red = new(0.55f, 0.22f, 0.22f, 1f);
    /// <summary>A division destroyed in a battle, and the damage a strike would do to a slot.</summary>
    public Color Col_Panel_DarkRed = new(0.5f, 0.08f, 0.08f, 1f);
    /// <summary>A good and a bad outcome: the result box of a battle won and lost, a research that can and cannot start.</summary>
    public Color Col_Result_Positive = new(0.133f, 0.408f, 0.227f, 1f);
    public Color Col_Result_Negative = new(0.549f, 0.169f, 0.153f, 1f);
    /// <summary>A shade that darkens what lies under it by half.</summary>
    public Color Col_Dark_50 = new(0f, 0f, 0f, 0.5f);
    /// <summary>Regions on the interface map: of the player's side unmarked and marked (green), of the other side
    /// unmarked and marked (red). The four must stay far apart: the choices are read back by colour.</summary>
    public Color Col_UIRegion_UnSelected = new(0.55f, 0.78f, 0.55f, 1f);
    public Color Col_UIRegion_Selected = new(0.12f, 0.62f, 0.2f, 1f);
    public Color Col_UIRegion_UnSelected_Red = new(0.86f, 0.56f, 0.52f, 1f);
    public Color Col_UIRegion_Selected_Red = new(0.78f, 0.14f, 0.12f, 1f);
    /// <summary>Stability shades from below 5 (0) to 95 and more (19): red through yellow to green.</summary>
    public Color[] Col_Stabilities = Stability_Shades();
    /// <summary>One colour per ideology (neutral, democracy, liberalism, socialism, fascism).</summary>
    public Color[] Col_Ideologies =
    [
        new(0.6f, 0.6f, 0.6f, 1f), new(0.25f, 0.5f, 0.9f, 1f), new(0.95f, 0.8f, 0.2f, 1f), new(0.85f, 0.15f, 0.15f, 1f),
        new(0.45f, 0.3f, 0.2f, 1f),
    ];

    private static Color[] Stability_Shades()
    {
        var shades = new Color[20];
        var red = new Color(0.8f, 0.15f, 0.12f, 1f);
        var yellow = new Color(0.95f, 0.8f, 0.2f, 1f);
        var green = new Color(0.15f, 0.65f, 0.25f, 1f);
        for (int k = 0; k < 20; k++)
        {
            float t = k / 19f;
            shades[k] = t < 0.5f ? Color.Lerp(red, yellow, t * 2) : Color.Lerp(yellow, green, (t - 0.5f) * 2);
        }
        return shades;
    }
}
