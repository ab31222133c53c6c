using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The legend of the interface map: what the colours of the relations, the stability and an ideology's share stand for,
// in the corner of the place the map stands in.
public partial class GamePlayScr
{
    /// <summary>The legend's card, its cells, their swatches and words.</summary>
    public GameObject? UUI_Map_Legend_GOB;
    public GameObject?[] UUI_Map_Legend_Cells = [];
    public Image?[] UUI_Map_Legend_Swatches = [];
    public Label?[] UUI_Map_Legend_Labels = [];
    public Label? UUI_Map_Legend_Heading;

    /// <summary>The statuses the relations colouring paints, in the order of the legend's words.</summary>
    private static readonly string[] UUI_Map_Legend_Statuses = ["self", "owner", "vassal", "ally", "enemy", "trade"];

    /// <summary>Shows <paramref name="entries"/> (a colour and its word each) in the corner of the map's place, in rows
    /// of three, each cell as wide as its longest word needs and at least <paramref name="cellW"/>; none hides the
    /// legend. A <paramref name="heading"/> above the swatches names what they stand for.</summary>
    public void UUI_Map_Do_Show_Legend(IReadOnlyList<(Color Colour, string Word)> entries, float cellW = 0, string heading = "")
    {
        if (UUI_Map_Legend_GOB?.GetComponent<UIRect>() is not { } card) return;
        var (scroll, _, _) = UUI_Map_Do_Return_Place(UUI_Map_WhereToSet);
        int n = Math.Min(entries.Count, UUI_Map_Legend_Cells.Length);
        if (n == 0 || scroll == null)
        {
            UUI_Map_Legend_GOB.SetActive(false);
            return;
        }
        card.GameObject.SetParent(scroll.GameObject);
        card.GameObject.SetAsLastSibling();
        int columns = Math.Min(n, InterfaceMapBuilder.LegendColumns), rows = (n + columns - 1) / columns;
        // the cells as wide as the longest word needs and the card as wide as its heading, up to the given width: short
        // figures leave no empty band, a long name keeps its full size
        float words = 0;
        for (int i = 0; i < n; i++)
            if (UUI_Map_Legend_Labels[i] is { } label) words = Math.Max(words, label.FullSize(entries[i].Word).X);
        float headed = UUI_Map_Legend_Heading is { } head && heading.Length > 0 ? head.FullSize(heading).X + UiKit.Grid : 0;
        cellW = Math.Max(cellW, Math.Max(words + 22 + 2 * UiKit.Grid, headed / columns));
        // a small map (the laws tab's) narrows the cells rather than letting the card run past its edge
        if (scroll.Width > 0) cellW = Math.Min(cellW, (scroll.Width - 3 * UiKit.Grid) / columns);
        card.AnchorMin = card.AnchorMax = card.Pivot = Vector2.Zero;
        float top = heading.Length > 0 ? InterfaceMapBuilder.LegendCellH : 0;
        card.SizeDelta = new Vector2(columns * cellW + UiKit.Grid, top + rows * InterfaceMapBuilder.LegendCellH + UiKit.Grid);
        card.AnchoredPosition = new Vector2(UiKit.Grid, UiKit.Grid);
        if (UUI_Map_Legend_Heading is { } title)
        {
            title.Text = heading;
            title.GameObject.SetActive(top > 0);
            title.GameObject.GetComponent<UIRect>()?.SizeDelta = new Vector2(columns * cellW - UiKit.Grid, InterfaceMapBuilder.LegendCellH);
        }
        for (int i = 0; i < UUI_Map_Legend_Cells.Length; i++)
        {
            bool shown = i < n;
            UUI_Map_Legend_Cells[i]?.SetActive(shown);
            if (!shown) continue;
            if (UUI_Map_Legend_Cells[i]?.GetComponent<UIRect>() is { } cell)
            {
                cell.AnchoredPosition = new Vector2(UiKit.Grid / 2 + i % columns * cellW, -UiKit.Grid / 2 - top - i / columns * InterfaceMapBuilder.LegendCellH);
                cell.SizeDelta = new Vector2(cellW, InterfaceMapBuilder.LegendCellH);
            }
            if (UUI_Map_Legend_Labels[i]?.GameObject.GetComponent<UIRect>() is { } word) word.SizeDelta = new Vector2(cellW - 22, InterfaceMapBuilder.LegendCellH);
            UUI_Map_Legend_Swatches[i]?.Color = entries[i].Colour with { A = 1 };
            UUI_Map_Legend_Labels[i]?.Text = entries[i].Word;
        }
        UUI_Map_Legend_GOB.SetActive(true);
    }

    /// <summary>An exchange being composed: the marked regions of each side, in the words of the note ("You transfer",
    /// "You request", or who liberates for an exchange of de-occupations).</summary>
    private const float ExchangeLegendCellW = 132;

    public void UUI_Map_Do_Show_Exchange_Legend(string mode)
    {
        var t = _LanguageScr;
        bool liberate = mode == "exchange deoccupations";
        static string Word(string s) => s.Trim().TrimEnd(':').Trim();
        UUI_Map_Do_Show_Legend(
        [
            (Col_UIRegion_Selected, Word(liberate ? t.Other_Deoccupations_You_Liberate_S : t.Other_Regions_YouTransfer_S)),
            (Col_UIRegion_Selected_Red, Word(liberate ? t.Other_Deoccupations_They_Liberate_S : t.Other_Regions_YouAsk_S)),
        ], ExchangeLegendCellW);
    }

    /// <summary>The zones shown on the map, in the order they were added.</summary>
    private readonly List<int> UUI_Map_Legend_Zones = [];

    /// <summary>Zone <paramref name="z"/> added to the map (or taken off it): the legend names every zone shown, each
    /// in the colour its own regions are drawn in.</summary>
    private void UUI_Map_Do_Show_Zones_Legend(int z, bool added)
    {
        UUI_Map_Legend_Zones.Remove(z);
        if (added && z >= 0 && z < Cols_MapZones_Major.Length) UUI_Map_Legend_Zones.Add(z);
        UUI_Map_Do_Show_Legend([.. UUI_Map_Legend_Zones.Select(k => (Cols_MapZones_Major[k], LanguageScr.Text_At(_LanguageScr.Words_MapZones_Ss, k)))],
            heading: Heading(_LanguageScr.Other_MapZones_S));
    }

    /// <summary>The relations: the chosen country, its suzerain, vassals, allies, enemies and partners in trade.</summary>
    private void UUI_Map_Do_Show_Relations_Legend() => UUI_Map_Do_Show_Legend(
        [.. UUI_Map_Legend_Statuses.Select((s, i) => (UUI_Status_Color(s) ?? Col_DiplomacyStatus_Neutral, LanguageScr.Text_At(_LanguageScr.UUI_Map_Legend_Relations_Ss, i)))],
        heading: Heading(LanguageScr.Text_At(_LanguageScr.CRN_P_Titles_Ss, 3)));

    /// <summary>The stability, from its least to its most.</summary>
    private void UUI_Map_Do_Show_Stability_Legend() => UUI_Map_Do_Show_Legend(
        [.. ((int[])[0, 50, 100]).Select(v => (UUI_Map_Stability_Shade(Math.Min(v, 99)), v.ToString(CultureInfo.InvariantCulture) + "%"))],
        heading: Heading(_LanguageScr.Other_Title_Stabilty_S));

    /// <summary>The share of ideology <paramref name="k"/> in a region, from little to most.</summary>
    private void UUI_Map_Do_Show_Ideology_Legend(int k)
    {
        var col = k >= 0 && k < Col_Ideologies.Length ? Col_Ideologies[k] : Col_DiplomacyStatus_Neutral;
        UUI_Map_Do_Show_Legend([.. ((int[])[10, 40, 80]).Select(v => (UUI_Map_Ideology_Shade(col, v / 100f), v.ToString(CultureInfo.InvariantCulture) + "%"))],
            heading: Heading(LanguageScr.Text_At(_LanguageScr.Ideologies_All_ism_Ss, k)));
    }

    // a legend's heading from a caption, without the colon some captions end in
    private static string Heading(string caption) => caption.Trim().TrimEnd(':').Trim();
}
