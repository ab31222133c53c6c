using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the Technologies tab: the tree, one column per line (its icon over the buttons of levels I, II and
/// III) under the four group captions, and the card of the technology tapped with its prices and research button.</summary>
public sealed class TechnologiesTabBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => GovernmentPanelBuilder.TabsOrder + 1;

    private const float W = GovernmentPanelBuilder.TabW, H = GovernmentPanelBuilder.TabH, M = UiKit.Margin;
    private const int Lines = GamePlayScr.CRN_P_GVM_M3_Tree_Buttons / 3;
    private const float Column = W / Lines, ButtonW = Column - 3, ButtonH = 22, TreeY = 24, LegendY = TreeY + 28 + 3 * (ButtonH + 2) + 6,
        LegendH = 20, CardY = LegendY + LegendH + 6;
    /// <summary>The groups of lines under their captions: region, army, country, troops.</summary>
    private static readonly (int First, int Count)[] Groups = [(0, 2), (2, 5), (7, 4), (11, 3)];
    private static readonly string[] Levels = ["I", "II", "III"];
    /// <summary>The atlas field of the lines' icons; the era gives the troop lines theirs.</summary>
    public const string TreeIcons = "CRN_P_GVM_M3_Tree_ICOs(line)";

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        if (At(ui.CRN_P_GVM_M_All_Main, 2)?.GetComponent<UIRect>() is not { } tab) return;
        for (int g = 0; g < Groups.Length; g++)
        {
            int group = g;
            var (first, count) = Groups[g];
            var strip = kit.TitleStrip(GovernmentPanelBuilder.At(tab, "Group " + g, first * Column + 1, 0, count * Column - 2, 20), "");
            strip.Text.FontSize = UiKit.SmallSize;
            strip.Text.WordWrap = false;
            strip.Text.AutoSize = true;
            strip.Text.FontSizeMin = 9;
            strip.Text.FontSizeMax = UiKit.SmallSize;
            kit.Caption(strip.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M3_TechnologiesMajores_Titles_Ts, group));
        }
        int n = GamePlayScr.CRN_P_GVM_M3_Tree_Buttons;
        ui.CRN_P_GVM_M3_Tree_OUTs = new SelectionOutline?[n];
        ui.CRN_P_GVM_M3_Tree_IMGs = new Image?[n];
        ui.CRN_P_GVM_M3_Tree_TXTs = new Label?[n];
        ui.CRN_P_GVM_M3_Tree_ICOs = new Image?[n];
        for (int line = 0; line < Lines; line++)
        {
            // the column's icon stands for the icon of each of its three buttons
            var icon = kit.Glyph(GovernmentPanelBuilder.At(tab, "Line " + line, line * Column + (Column - 24) / 2, TreeY + 2, 24, 24), kit.Icon(TreeIcons, line));
            // the line of the technology on the card shows its icon in the accent, so the card's title names the icon
            int first = 3 * line;
            var theme = kit.Theme;
            icon.GameObject.AddComponent(new AccentWhile(
                () => Enumerable.Range(first, 3).Any(p => h.CRN_P_GVM_M3_Look_Of(p) == ButtonState.Chosen), () => theme.Theme_Color(UiPalette.Accent)));
            for (int level = 0; level < 3; level++)
            {
                int p = 3 * line + level;
                var b = kit.LongButton(GovernmentPanelBuilder.At(tab, "Technology " + p, line * Column + 1.5f, TreeY + 28 + level * (ButtonH + 2), ButtonW, ButtonH),
                    "gvm m3 technology button", null, Levels[level], kit.CountryKeys);
                b.Text!.FontSize = UiKit.SmallSize;
                b.Text.Bold = true;
                b.Line!.GameObject.SetActive(false);
                b.Body.Color = h.Col_Technology_Unresearched;
                b.Look!.StateOf = () => h.CRN_P_GVM_M3_Look_Of(p);
                b.Look.Tappable = true;
                (ui.CRN_P_GVM_M3_Tree_OUTs[p], ui.CRN_P_GVM_M3_Tree_IMGs[p], ui.CRN_P_GVM_M3_Tree_TXTs[p], ui.CRN_P_GVM_M3_Tree_ICOs[p]) = (b.Outline, b.Body, b.Text, icon);
            }
        }
        BuildLegend(kit, tab);
        BuildCard(kit, tab);
    }

    // under the tree, what its colours stand for: a level button drawn in each state beside its word, the four spread
    // over the tree's width by the length of their words (a long word in one language takes the room of the short ones)
    private static void BuildLegend(UiKit kit, UIRect tab)
    {
        var h = kit.Holder;
        var states = GamePlayScr.CRN_P_GVM_M3_Legend_States;
        h.CRN_P_GVM_M3_Legend_IMGs = new Image?[states.Length];
        var swatches = new UIRect[states.Length];
        var words = new Label[states.Length];
        for (int i = 0; i < states.Length; i++)
        {
            int k = i;
            var state = states[i];
            swatches[i] = GovernmentPanelBuilder.At(tab, "Legend " + i, 0, LegendY, SwatchW, LegendH);
            var b = kit.LongButton(swatches[i], "", null, Levels[0]);
            b.Text!.FontSize = UiKit.SmallSize;
            b.Text.Bold = true;
            b.Line!.GameObject.SetActive(false);
            b.Body.RaycastTarget = false;
            // drawn in its state as the tree's buttons are; its body takes the tree's colour when the tree is painted
            b.Look!.StateOf = () => state;
            h.CRN_P_GVM_M3_Legend_IMGs[i] = b.Body;
            var word = kit.Text(GovernmentPanelBuilder.At(tab, "Legend word " + i, 0, LegendY, 60, LegendH), "", TextSize.Small);
            word.WordWrap = false;
            kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.CRN_P_GVM_M3_Legend_Ss, k));
            words[i] = word;
        }
        void Place() => PlaceLegend(swatches, words);
        Place();
        h._LanguageScr.Language_Changed += Place;
    }

    private const float SwatchW = 26, SwatchGap = 6;
    // the band of research slots between the description and the price lines
    private const float SlotsH = 36, SlotsY = H - CardY - 2 * 22 - M - 4 - 4 - SlotsH;

    /// <summary>The legend's entries side by side at their words' natural widths, the room left shared out between
    /// them; when the words are too long for the tree's width together, each keeps a share by its length and shrinks.</summary>
    internal static void PlaceLegend(UIRect[] swatches, Label[] words)
    {
        int n = words.Length;
        var natural = words.Select(w => TextLayout.Measurer.MeasureWidth(w.Text, w.FontSize, w.Bold) + 2).ToArray();
        float fixedW = n * (SwatchW + SwatchGap), room = W - 2 * M - fixedW, total = natural.Sum();
        float scale = total > room ? room / total : 1, gap = total > room ? 0 : (room - total) / Math.Max(1, n - 1);
        float x = M;
        for (int i = 0; i < n; i++)
        {
            float wordW = natural[i] * scale;
            Place(swatches[i], x, SwatchW);
            Place(words[i].Rect, x + SwatchW + SwatchGap, wordW);
            x += SwatchW + SwatchGap + wordW + gap;
        }
    }

    // a rectangle of the tab moved along the legend's line
    private static void Place(UIRect rect, float x, float w)
    {
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
        rect.SizeDelta = new Vector2(w, rect.SizeDelta.Y);
    }

    private static T? At<T>(T?[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    private static void BuildCard(UiKit kit, UIRect tab)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        var card = GovernmentPanelBuilder.At(tab, "Card", 0, CardY, W, H - CardY);
        kit.MainPanel(card);
        var body = UiKit.Fill(card, "CRN_P_GVM_M3_Technology_MainGOB");
        kit.SubPanelGradient(body);
        ui.CRN_P_GVM_M3_Technology_MainGOB = body.GameObject;
        ui.CRN_P_GVM_M3_Technology_ICO = kit.Glyph(GovernmentPanelBuilder.At(card, "Icon", M, M, 44, 44), h.G_Ico_Technologies);
        var title = kit.Text(GovernmentPanelBuilder.At(card, "Title", 64, M, W - 64 - M, 24), "", TextSize.Title);
        title.WordWrap = false;
        title.AutoSize = true;
        title.FontSizeMin = 11;
        title.FontSizeMax = UiKit.TitleSize;
        ui.CRN_P_GVM_M3_Technology_TXT = title;
        // the description in the body size down to the band of research slots, shrinking only where a long one needs it
        var description = kit.Text(GovernmentPanelBuilder.At(card, "Description", 64, M + 28, W - 64 - M, SlotsY - 4 - (M + 28)), "", TextSize.Body, TextAnchor.UpperLeft);
        ui.CRN_P_GVM_M3_Technology_TXT2 = UiKit.Shrink(description, wrap: true);
        ResearchSlotsView.Build(kit, GovernmentPanelBuilder.At(card, "Research slots", M, SlotsY, W - 2 * M, SlotsH));
        var gold = GovernmentPanelBuilder.At(card, "GVM_P_M3_Price_Gold_GOB", M, H - CardY - 2 * 22 - M - 4, 240, 22);
        ui.GVM_P_M3_Price_Gold_GOB = gold.GameObject;
        ui.GVM_P_M3_Price_Gold_TXT = kit.Text(UiKit.Fill(gold, "Text"), "", TextSize.Small);
        var turns = GovernmentPanelBuilder.At(card, "GVM_P_M3_Price_Turns_GOB", M, H - CardY - 22 - M, 240, 22);
        ui.GVM_P_M3_Price_Turns_GOB = turns.GameObject;
        ui.GVM_P_M3_Price_Turns_TXT = kit.Text(UiKit.Fill(turns, "Text"), "", TextSize.Small);
        var research = kit.LongButton(UiKit.Box(card, "CRN_P_GVM_M3_Technology_Button", new Vector2(1, 0), new Vector2(220, 36), new Vector2(-M, M)),
            "gvm m3 technology research button", h.G_Ico_Technologies, "", kit.CountryKeys);
        research.Text!.AutoSize = true;
        research.Text.FontSizeMin = 9;
        research.Text.FontSizeMax = UiKit.BodySize;
        (ui.CRN_P_GVM_M3_Technology_Button_IMG, ui.CRN_P_GVM_M3_Technology_Button_ICO, ui.CRN_P_GVM_M3_Technology_Button_TXT) = (research.Body, research.Icon, research.Text);
        research.GameObject.SetActive(false);
        gold.GameObject.SetActive(false);
        turns.GameObject.SetActive(false);
        body.GameObject.SetActive(false);
    }
}

/// <summary>Draws its graphic in the accent colour while <c>on</c> holds, in its own colour otherwise.</summary>
internal sealed class AccentWhile(Func<bool> on, Func<Color> accent) : GraphicLook
{
    public override Color Shown(Graphic graphic, Color colour) => on() ? accent() with { A = colour.A } : colour;
}
