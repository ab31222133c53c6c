/*
 * Builds the government panel's widgets and hands them, through fields of the shared holder and
 * its country storage, to the code that fills and switches the tabs. Build lays out the tab
 * buttons, the title strip and the hidden containers, then passes the first two containers to
 * BuildGovernment and BuildEconomics. Texts with fixed wording are registered as caption functions
 * of the language, while statistics, legend names and amounts start empty for the refresh methods
 * to write. The panel's own object must exist beforehand, and builders of other tabs must run
 * afterwards because the container array is created here.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the government panel inside its sub-panel: the row of eight tab buttons, the title of the chosen tab,
/// one container per tab (each <see cref="TabW"/> × <see cref="TabH"/>, shown alone), and the contents of the Government
/// and Economics tabs. The other tabs' contents are built by their own builders under their containers.</summary>
public sealed class GovernmentPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => TabsOrder;

    /// <summary>The containers exist from this order on.</summary>
    public const int TabsOrder = CountryPanelBuilder.FrameOrder + 2;
    /// <summary>
    /// From the top down the panel holds a margin, the 34-unit buttons, a gap of 4, the 26-unit
    /// title, a margin, the container and a last margin. TabH subtracts exactly these, so a change
    /// to one part must also be made in the container's position in Build.
    /// </summary>
    private const float W = CountryPanelBuilder.WideW, M = UiKit.Margin, ButtonH = 34, TitleY = M + ButtonH + 4, TitleH = 26;
    /// <summary>The size of a tab's container.</summary>
    public const float TabW = W - 2 * M, TabH = CountryPanelBuilder.PanelH - TitleY - TitleH - 2 * M;
    /// <summary>
    /// The position in this list is the tab's number, and its length sets how many buttons and
    /// containers are made, so reordering it separates icons from the contents built by index.
    /// </summary>
    private static readonly string[] Icons =
        ["G_Crn_Country", "G_Ico_Gold", "G_Ico_Technologies", "G_Ico_Statistics", "G_Ico_Region", "G_Crn_Diplomacy", "G_Ico_Vassalage", "G_Ico_MapCompass"];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        // Without the panel's object nothing is built, and the storage arrays keep whatever they
        // held before.
        if (h.CRN_P_GVM_Main?.GetComponent<UIRect>() is not { } panel) return;
        int n = Icons.Length;
        ui.GVM_TitleButtons_IMGs = new Image?[n];
        ui.GVM_TitleButtons_OUTs = new SelectionOutline?[n];
        ui.CRN_P_GVM_M_All_Main = new GameObject?[n];
        // Each button is 4 narrower than its step and shifted by 2, which leaves 4 units between
        // neighbours and 2 at either end of the row.
        float step = TabW / n;
        for (int t = 0; t < n; t++)
        {
            var b = kit.LongButton(UiKit.Box(panel, "GVM_TitleButton " + t, new Vector2(0, 1), new Vector2(step - 4, ButtonH), new Vector2(M + t * step + 2, -M)),
                "gvm title button", kit.Icon(Icons[t]), "", kit.CountryKeys);
            UiKit.Choice(b);
            // an icon alone, centred
            if (b.Icon is { } icon)
            {
                // Anchors and pivot all go to the middle, so the zero position below centres the
                // icon whatever its size.
                icon.Rect.AnchorMin = icon.Rect.AnchorMax = icon.Rect.Pivot = new Vector2(0.5f, 0.5f);
                icon.Rect.AnchoredPosition = Vector2.Zero;
            }
            b.Text!.GameObject.SetActive(false);
            (ui.GVM_TitleButtons_IMGs[t], ui.GVM_TitleButtons_OUTs[t]) = (b.Body, b.Outline);
            var container = UiKit.Box(panel, "CRN_P_GVM_M " + t, new Vector2(0.5f, 1), new Vector2(TabW, TabH), new Vector2(0, -TitleY - TitleH - M));
            // Containers start hidden and Build shows none of them; only the colour of button 0 is
            // set below to look chosen.
            container.GameObject.SetActive(false);
            ui.CRN_P_GVM_M_All_Main[t] = container.GameObject;
        }
        ui.GVM_TitleButtons_IMGs[0]!.Color = h.Col_dIL_selected;
        var title = kit.TitleStrip(UiKit.Box(panel, "Title", new Vector2(0.5f, 1), new Vector2(TabW, TitleH), new Vector2(0, -TitleY)), "");
        ui.GVM_SelectedTitle_Highlited_Txt = title.Text;
        BuildGovernment(kit, ui.CRN_P_GVM_M_All_Main[0]!.GetComponent<UIRect>()!);
        BuildEconomics(kit, ui.CRN_P_GVM_M_All_Main[1]!.GetComponent<UIRect>()!);
    }

    /// <summary>A rectangle placed by its top-left corner, <paramref name="y"/> units below the top of its parent.</summary>
    public static UIRect At(UIRect parent, string name, float x, float y, float w, float hgt) =>
        UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(w, hgt), new Vector2(x, -y));

    // the statistics at the left, the ideology chart with its legend at the right, the six buttons under them
    private static void BuildGovernment(UiKit kit, UIRect tab)
    {
        var h = kit.Holder;
        const float leftW = 270, rightX = leftW + M, rightW = TabW - rightX;
        var country = kit.TitleStrip(At(tab, "Country", 0, 0, leftW, 24), "");
        kit.Caption(country.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M1_SubTitles_Ts, 0));
        var stats = kit.Text(At(tab, "CRN_P_GVM_M1_Statistics_TXT", 4, 30, leftW - 8, 196), "", TextSize.Small, TextAnchor.UpperLeft);
        stats.LineSpacing = 1.05f;
        h.CRN_P_GVM_M1_Statistics_TXT = stats;

        var ideology = kit.TitleStrip(At(tab, "Ideology", rightX, 0, rightW, 24), "");
        kit.Caption(ideology.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M1_SubTitles_Ts, 1));
        var chart = At(tab, "Chart", rightX + (rightW - 96) / 2, 32, 96, 96);
        // Created from last to first so that circle 0 is drawn on top. Ring k is filled to the sum
        // of shares 0 to k, so each circle covers the start of the one beneath it: with shares of
        // 50, 30 and 20 the fills are 0.5, 0.8 and 1, and circle 1 shows only between 0.5 and 0.8.
        for (int k = 4; k >= 0; k--)
            h.CRN_P_GVM_M1_Ideologies_Circles[k] = UiKit.Fill(chart, "Circle " + k).GameObject.AddComponent(new Image
            {
                Sprite = KitSprites.Disc, Color = k < h.Col_Ideologies.Length ? h.Col_Ideologies[k] : Color.White,
                Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = 2, FillAmount = 0, RaycastTarget = false,
            });
        // Added after the circles so that it covers their middle and turns the pie into a ring.
        kit.SubPanel(UiKit.Fill(chart, "Hole", 26)).Sprite = KitSprites.Disc;
        // Five rows of 18 from 136 end at 226, level with the bottom of the statistics text (30 +
        // 196).
        for (int k = 0; k < 5; k++)
        {
            var row = At(tab, "Legend " + k, rightX + 4, 136 + k * 18, rightW - 8, 18);
            // the row of the country's own ideology is marked by a bar at its left
            var mark = UiKit.Box(row, "Highlight", new Vector2(0, 0.5f), new Vector2(3, 16), Vector2.Zero);
            h.CRN_P_GVM_M1_Ideologies_Highlights[k] = mark.GameObject.AddComponent(new Image { Color = h.Col_Invisible, RaycastTarget = false });
            // The invisible colour also means that the row is free: the ideology refresh looks for
            // the first marker with this colour when it places an entry.
            h.CRN_P_GVM_M1_Ideologies_SmallCircles[k] = UiKit.Box(row, "Marker", new Vector2(0, 0.5f), new Vector2(10, 10), new Vector2(6, 0))
                .GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = h.Col_Invisible, RaycastTarget = false });
            var name = kit.Text(UiKit.Box(row, "Name", new Vector2(0, 0.5f), new Vector2(rightW - 30, 18), new Vector2(22, 0)), "", TextSize.Small);
            name.WordWrap = false;
            h.CRN_P_GVM_M1_Ideologies_Names[k] = name;
        }

        // Keys, icons and caption texts are matched by index; each key also names its button's
        // object.
        string[] keys = ["gvm m1 change name", "gvm m1 change flag", "gvm m1 change ideology", "gvm m1 change governance", "gvm m1 change color", "gvm m1 change capital"];
        string[] icons = ["G_Ico_Edit", "G_Ico_OneFlag", "G_Ico_Statistics", "G_Ico_Country", "G_Ico_Color", "G_Ico_Capital"];
        // Three buttons and two gaps of M fill the tab's width.
        float bw = (TabW - 2 * M) / 3;
        for (int i = 0; i < keys.Length; i++)
        {
            // The caption function needs its own copy, since the loop variable is shared and would
            // be 6 for every button once the loop ends.
            int index = i;
            // The two rows start 74 and 34 above the tab's bottom, so they clear the statistics
            // and legend while TabH is at least 300. Button 4, for example, falls in the second
            // column of the lower row.
            var b = kit.LongButton(At(tab, keys[i], (i % 3) * (bw + M), TabH - 2 * 34 - 6 + (i / 3) * 40, bw, 34), keys[i], kit.Icon(icons[i]), "", kit.CountryKeys);
            b.Text!.FontSize = UiKit.SmallSize;
            b.Text.AutoSize = true;
            b.Text.FontSizeMin = 9;
            b.Text.FontSizeMax = UiKit.SmallSize;
            kit.Caption(b.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M1_Buttons_BTs, index));
        }
    }

    // incomes and expenses by resource, the turn's total under them
    private static void BuildEconomics(UiKit kit, UIRect tab)
    {
        var h = kit.Holder;
        var crn = h._UIScr_CRN!;
        const float captionW = 200, colW = (TabW - captionW) / 3, rowH = 28;
        string[] icons = ["G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits"];
        // Header and Line both place themselves at this shared height and then advance it, so the
        // order of the calls below is the order on screen. The total row starts at 290 and ends at
        // 318, which TabH must hold.
        float y = 0;
        // a heading names its columns: each resource's icon after its word
        void Header(int caption)
        {
            var strip = kit.TitleStrip(At(tab, "Header " + caption, 0, y, TabW, rowH), "");
            kit.Caption(strip.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M2_SubTitles_Ts, caption));
            for (int r = 0; r < 3; r++)
            {
                int resource = r;
                // The same right edge as the value cells of column r, so numbers line up under the
                // icon. The word's box ends 22 before this edge, 6 short of the 16-wide icon.
                float right = captionW + r * colW + colW - M;
                kit.Glyph(At(tab, "Icon " + caption + " " + r, right - 16, y + 6, 16, 16), kit.Icon(icons[r]));
                var word = kit.Text(At(tab, "Word " + caption + " " + r, right - colW + 8, y, colW - 30, rowH), "", TextSize.Small, TextAnchor.MiddleRight);
                kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.CRN_P_DIO_M2_Titles_Ss, 9 + resource));
            }
            y += rowH + 4;
        }
        (Label? G, Label? P, Label? R) Line(int caption, bool gold, bool provision, bool recruits)
        {
            var row = At(tab, "Row " + caption, 0, y, TabW, rowH);
            kit.MainPanel(row);
            var name = kit.Text(At(row, "Caption", M, 0, captionW - M, rowH), "", TextSize.Small);
            kit.Caption(name, t => LanguageScr.Text_At(t.CRN_P_GVM_M2_SubTitles_Ts, caption));
            // A resource that does not apply gets no label, and its null is discarded by the
            // caller.
            Label? Cell(int r, bool shown) =>
                shown ? kit.Number(At(row, "Value " + r, captionW + r * colW, 0, colW - M, rowH), TextSize.Small) : null;
            // Advancing before the cells are made does not shift them, because they are placed
            // relative to the row.
            y += rowH + 2;
            return (Cell(0, gold), Cell(1, provision), Cell(2, recruits));
        }
        // The numbers passed to Header and Line are indexes into the subtitle texts, not row
        // positions, which is why they run out of order.
        Header(0);
        (h.CRN_P_GVM_M2_Income_Of_Buildings_Gold_TXT, h.CRN_P_GVM_M2_Income_Of_Buildings_Provision_TXT, h.CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT) = Line(2, true, true, true);
        (h.CRN_P_GVM_M2_Income_Of_Trade_Gold_TXT, h.CRN_P_GVM_M2_Income_Of_Trade_Provision_TXT, _) = Line(3, true, true, false);
        (h.CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT, _, h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT) = Line(7, true, false, true);
        y += 8;
        Header(1);
        (h.CRN_P_GVM_M2_Maintaince_Of_Recruits_Gold_TXT, h.CRN_P_GVM_M2_Maintaince_Of_Recruits_Provision_TXT, _) = Line(5, true, true, false);
        (h.CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT, h.CRN_P_GVM_M2_Maintaince_Of_Army_Provision_TXT, _) = Line(6, true, true, false);
        (crn.CRN_P_GVM_M2_Instability_Gold_TXT, crn.CRN_P_GVM_M2_Instability_Provision_TXT, _) = Line(8, true, true, false);
        (_, _, crn.CRN_P_GVM_M2_Desertion_Recruits_TXT) = Line(9, false, false, true);
        y += 8;
        (h.CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT, h.CRN_P_GVM_M2_Income_Of_Turn_Provision_TXT, h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT) = Line(4, true, true, true);
        foreach (var total in (Label?[])[h.CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT, h.CRN_P_GVM_M2_Income_Of_Turn_Provision_TXT, h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT])
            total?.Bold = true;
    }
}
