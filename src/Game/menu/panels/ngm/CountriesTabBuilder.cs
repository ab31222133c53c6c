using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The countries tab of the new-game window (the organization and war editor): at the left the lists of
/// organizations and wars with their add buttons; at the right the selected organization (name and flag, pacts, type,
/// members), the selected war (name, side A, side B), or the notes while nothing is selected.</summary>
public sealed class CountriesTabBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;
    public int Order => 2;

    // sizes at the reference canvas (the page is 1208 × 610)
    private const float PageW = 1208, PageH = 610, LeftW = 300, Gap = 12, StripH = 24, RowH = 30, ButtonH = 34;
    private const float RightW = PageW - LeftW - Gap, HalfH = (PageH - Gap) / 2, FlagW = 60, NoteCardH = 300, NoteIcon = 88, NoteText = 16;
    // the pacts and types are the organization's settings: rows a little higher than a list's, to fill their column
    private const float PactH = 38;

    /// <summary>The pact keys in the order of their marks; then the three types.</summary>
    private static readonly string[] PactKeys =
    [
        "ngm ctr rp pact alliance", "ngm ctr rp pact trade", "ngm ctr rp pact pact", "ngm ctr rp pact pass", "ngm ctr rp pact hidden",
        "ngm ctr rp pact war", "ngm ctr rp type 0", "ngm ctr rp type 1", "ngm ctr rp type 2",
    ];
    private static readonly string[] PactIcons =
        ["G_Ico_Alliance", "G_Ico_Trade", "G_Ico_Pact", "G_Ico_Pass", "G_Ico_Blocked", "G_Ico_War"];

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        if (m.NGM_P_CTR_Main?.GetComponent<UIRect>() is not { } page) return;
        (m.NGM_P_CTR_LP_ORG_Content, m.NGM_P_CTR_LP_ORG_Empty) = List(kit, page, "NGM_P_CTR_LP_ORG", 0, () => m._NGM_P_CTR_SubTitles_LP_Ts[0], "ngm ctr lp add organization",
            "G_Ico_Organizations", () => m._NGM_P_CTR_Buttons_LP_BTs[0], () => m.T_Other_No_Organizations_S, out var addOrg);
        (m.NGM_P_CTR_LP_WAR_Content, m.NGM_P_CTR_LP_WAR_Empty) = List(kit, page, "NGM_P_CTR_LP_WAR", HalfH + Gap, () => m._NGM_P_CTR_SubTitles_LP_Ts[1], "ngm ctr lp add war",
            "G_Ico_War", () => m._NGM_P_CTR_Buttons_LP_BTs[1], () => m.T_Other_No_Wars_S, out var addWar);
        (m.NGM_P_RP_ORG_Button_Add_IMG, m.NGM_P_RP_WAR_Button_Add_IMG) = (addOrg, addWar);

        var right = UiKit.Box(page, "NGM_P_CTR_RP", new Vector2(0, 1), new Vector2(RightW, PageH), new Vector2(LeftW + Gap, 0), new Vector2(0, 1));
        BuildOrganization(kit, right);
        BuildWar(kit, right);
        BuildNotes(kit, right);
    }

    private static UIRect At(UIRect parent, string name, float x, float y, float w, float h) =>
        UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));

    private static UIRect Strip(UiKit kit, UIRect parent, float y, float w, Func<string> text, float x = 0)
    {
        var strip = kit.TitleStrip(At(parent, "Strip", x, y, w, StripH), "");
        kit.Caption(strip.Text, text);
        return strip.Rect;
    }

    /// <summary>How many countries a list under <paramref name="strip"/> holds, at the strip's right end under the
    /// members' icon.</summary>
    private static Label Count(UiKit kit, UIRect strip)
    {
        const float CountW = 48, Icon = 16;
        var count = UiKit.Box(strip, "Count", new Vector2(1, 0.5f), new Vector2(CountW, StripH), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
        kit.Glyph(UiKit.Box(count, "Icon", new Vector2(0, 0.5f), new Vector2(Icon, Icon), Vector2.Zero, new Vector2(0, 0.5f)), kit.Icon("G_Ico_Organizations"));
        return kit.Number(UiKit.Box(count, "Number", new Vector2(1, 0.5f), new Vector2(CountW - Icon - UiKit.Grid, StripH), Vector2.Zero, new Vector2(1, 0.5f)), TextSize.Small);
    }

    /// <summary>A long button at a place, its caption from the text table.</summary>
    private static KitButton Button(UiKit kit, UIRect parent, string name, float x, float y, float w, string key, string icon, Func<string> text)
    {
        var b = kit.LongButton(At(parent, name, x, y, w, ButtonH), key, kit.Icon(icon), "");
        b.Text!.AutoSize = true;
        b.Text.FontSizeMax = UiKit.BodySize;
        b.Text.FontSizeMin = UiKit.SmallSize - 2;
        kit.Caption(b.Text, text);
        return b;
    }

    /// <summary>A scrolled list of rows of 27 on a sub panel, its content laid out top down.</summary>
    private static UIRect Scrolled(UiKit? kit, UIRect parent, string name, float x, float y, float w, float h)
    {
        var frame = At(parent, name, x, y, w, h);
        // a list of the right stands in a well of the main panel's colour (with the kit given), so a short list still
        // reads as a list with room in it
        if (kit != null)
            kit.Theme.P_MM_Main.Add(frame.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false }));
        var view = ScrollView.Create(name + "_Scroll", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(2);
        var content = view.Content!;
        content.SizeDelta = new Vector2(w - 4, 3);
        content.GameObject.AddComponent(new VerticalLayoutGroup());
        return content;
    }

    /// <summary>One of the two lists at the left: its title, the scrolled items, the note <paramref name="none"/> under
    /// the list's icon for a list that holds nothing (hidden), and the add button under them.</summary>
    private static (UIRect Content, Label Empty) List(UiKit kit, UIRect page, string name, float top, Func<string> title, string key, string icon,
        Func<string> caption, Func<string> none, out Image add)
    {
        var column = At(page, name, 0, top, LeftW, HalfH);
        kit.SubPanel(column);
        Strip(kit, column, 0, LeftW, title);
        float listH = HalfH - StripH - ButtonH - 3 * UiKit.Margin;
        var empty = kit.EmptyNote(At(column, name + "_Empty", UiKit.Margin, StripH + UiKit.Margin, LeftW - 2 * UiKit.Margin, listH), kit.Icon(icon), none);
        empty.GameObject.SetActive(false);
        var content = Scrolled(null, column, name + "_List", UiKit.Margin, StripH + UiKit.Margin, LeftW - 2 * UiKit.Margin, listH);
        var button = Button(kit, column, name + "_Add", UiKit.Margin, HalfH - ButtonH - UiKit.Margin, LeftW - 2 * UiKit.Margin, key, icon, caption);
        add = button.Body;
        return (content, empty);
    }

    /// <summary>The organization panel: name and flag, its flag and delete buttons, the pacts and the type at the left,
    /// the members with their add button at the right.</summary>
    private static void BuildOrganization(UiKit kit, UIRect right)
    {
        var m = kit.Menu;
        var panel = UiKit.Fill(right, "NGM_P_RP_ORG_GOB");
        kit.SubPanel(panel);
        m.NGM_P_RP_ORG_GOB = panel.GameObject;
        float colW = (RightW - 3 * UiKit.Margin) / 2, x = UiKit.Margin, y = UiKit.Margin;
        var subtitles = m._NGM_P_CTR_Organization_SubTitles_Ts;
        Strip(kit, panel, y, colW, () => subtitles[0], x);
        y += StripH + UiKit.Margin;
        m.NGM_P_CTR_RP_ORG_Flag_IMG = UiKit.Picture(At(panel, "NGM_P_CTR_RP_ORG_Flag", x, y, FlagW, 40), m.G_Flag_White, preserveAspect: false);
        var name = At(panel, "NGM_P_CTR_RP_ORG_Name_IF", x + FlagW + UiKit.Margin, y + 3, colW - FlagW - UiKit.Margin, ButtonH);
        m.NGM_P_CTR_RP_ORG_Name_IF = kit.Field(name, "ngm ctr rp rename organization", m.Placeholder_Of(nameof(MainMenuScr.NGM_P_CTR_RP_ORG_Name_IF)), 48, kit.MainKeys);
        y += 40 + 2 * UiKit.Margin;
        Strip(kit, panel, y, colW, () => subtitles[3], x);
        y += StripH + UiKit.Margin;
        float half = (colW - UiKit.Margin) / 2;
        var parameters = m._NGM_P_CTR_Organization_Parameters_Buttons_BTs;
        Button(kit, panel, "Change flag", x, y, half, "ngm ctr rp change flag of organization", "G_Ico_OneFlag", () => parameters[0]);
        Button(kit, panel, "Delete organization", x + half + UiKit.Margin, y, half, "ngm ctr rp delete organization", "G_Ico_Close", () => parameters[1]);
        y += ButtonH + 2 * UiKit.Margin;
        Strip(kit, panel, y, colW, () => subtitles[2], x);
        y += StripH + UiKit.Margin;
        var labels = m._NGM_P_CTR_Organization_Pacts_ButtonsGreen_BTs;
        m.NGM_P_CTR_RP_ORG_Pacts_MRKs = new GameObject?[PactKeys.Length];
        for (int i = 0; i < 6; i++, y += PactH + UiKit.Grid) Pact(kit, panel, i, x, y, colW, kit.Icon(PactIcons[i]), labels);
        y += UiKit.Margin;
        Strip(kit, panel, y, colW, () => subtitles[4], x);
        y += StripH + UiKit.Margin;
        float third = (colW - 2 * UiKit.Grid) / 3;
        for (int t = 0; t < 3; t++) Pact(kit, panel, 6 + t, x + t * (third + UiKit.Grid), y, third, null, labels);

        float bx = x + colW + UiKit.Margin, by = UiKit.Margin;
        m.NGM_P_CTR_RP_ORG_Members_Count_TXT = Count(kit, Strip(kit, panel, by, colW, () => subtitles[1], bx));
        by += StripH + UiKit.Margin;
        float listH = PageH - by - ButtonH - 2 * UiKit.Margin;
        m.NGM_P_CTR_RP_ORG_Members_Content = Scrolled(kit, panel, "NGM_P_CTR_RP_ORG_Members", bx, by, colW, listH);
        Button(kit, panel, "Add country", bx, by + listH + UiKit.Margin, colW, "ngm ctr rp add country to m", "G_Ico_Pluse", () => m._NGM_P_CTR_Organization_Members_Buttons_BTs[0]);
        panel.GameObject.SetActive(false);
    }

    /// <summary>A pact or type button with the mark of a set position at its right end, hidden.</summary>
    private static void Pact(UiKit kit, UIRect panel, int i, float x, float y, float w, Sprite? icon, string[] labels)
    {
        var rect = At(panel, "NGM_P_CTR_RP_ORG_Pact " + i, x, y, w, PactH);
        var b = kit.ListButton(rect, PactKeys[i], icon, "");
        b.Text!.Rect.OffsetMax = new Vector2(-(16 + UiKit.Margin + UiKit.Grid), 0);
        b.Text.AutoSize = true;
        b.Text.FontSizeMax = UiKit.BodySize;
        b.Text.FontSizeMin = UiKit.SmallSize - 2;
        int each = i;
        kit.Caption(b.Text, () => labels[each]);
        var mark = UiKit.Box(rect, "Mark", new Vector2(1, 0.5f), new Vector2(16, 16), new Vector2(-UiKit.Grid, 0), new Vector2(1, 0.5f));
        kit.Glyph(mark, kit.Menu.G_Ico_Mark_Positive);
        mark.GameObject.SetActive(false);
        kit.Menu.NGM_P_CTR_RP_ORG_Pacts_MRKs[i] = mark.GameObject;
    }

    /// <summary>The war panel: its name with the delete button, then the two sides with their add buttons.</summary>
    private static void BuildWar(UiKit kit, UIRect right)
    {
        var m = kit.Menu;
        var panel = UiKit.Fill(right, "NGM_P_RP_WAR_GOB");
        kit.SubPanel(panel);
        m.NGM_P_RP_WAR_GOB = panel.GameObject;
        var subtitles = m._NGM_P_CTR_War_SubTitles_Ts;
        float w = RightW - 2 * UiKit.Margin, x = UiKit.Margin, y = UiKit.Margin, deleteW = 220;
        Strip(kit, panel, y, w, () => subtitles[0], x);
        y += StripH + UiKit.Margin;
        var name = At(panel, "NGM_P_CTR_RP_WAR_Name_IF", x, y, w - deleteW - UiKit.Margin, ButtonH);
        m.NGM_P_CTR_RP_WAR_Name_IF = kit.Field(name, "ngm ctr rp rename war", m.Placeholder_Of(nameof(MainMenuScr.NGM_P_CTR_RP_WAR_Name_IF)), 48, kit.MainKeys);
        Button(kit, panel, "Delete war", x + w - deleteW, y, deleteW, "ngm ctr rp delete war", "G_Ico_Close", () => m._NGM_P_CTR_War_Parameters_Buttons_BTs[0]);
        y += ButtonH + 2 * UiKit.Margin;
        float colW = (w - UiKit.Margin) / 2, listH = PageH - y - StripH - ButtonH - 3 * UiKit.Margin;
        var sides = m._NGM_P_CTR_War_Sides_Buttons_BTs;
        for (int s = 0; s < 2; s++)
        {
            float sx = x + s * (colW + UiKit.Margin);
            int each = s;
            m.NGM_P_CTR_RP_WAR_Side_Count_TXTs[s] = Count(kit, Strip(kit, panel, y, colW, () => subtitles[1 + each], sx));
            var content = Scrolled(kit, panel, s == 0 ? "NGM_P_CTR_RP_WAR_Side_A" : "NGM_P_CTR_RP_WAR_Side_B", sx, y + StripH + UiKit.Margin, colW, listH);
            if (s == 0) m.NGM_P_CTR_RP_WAR_Side_A_Content = content;
            else m.NGM_P_CTR_RP_WAR_Side_B_Content = content;
            Button(kit, panel, s == 0 ? "Add country A" : "Add country B", sx, y + StripH + listH + 2 * UiKit.Margin, colW,
                s == 0 ? "ngm ctr rp add country to a" : "ngm ctr rp add country to b", "G_Ico_Pluse", () => sides[each]);
        }
        panel.GameObject.SetActive(false);
    }

    /// <summary>The notes shown while nothing is selected: what organizations and wars of a scenario do.</summary>
    private static void BuildNotes(UiKit kit, UIRect right)
    {
        var m = kit.Menu;
        var panel = UiKit.Fill(right, "NGM_P_RP_NOT_GOB");
        kit.SubPanel(panel);
        m.NGM_P_RP_NOT_GOB = panel.GameObject;
        float w = RightW - 2 * UiKit.Margin, x = UiKit.Margin, y = UiKit.Margin;
        Strip(kit, panel, y, w, () => m._NGM_P_CTR_Note_Title_T, x);
        y += StripH + 2 * UiKit.Margin;
        // nothing is chosen yet: the two notes stand as two cards filling the page, each under its picture, their
        // contents in the middle
        float cardW = (w - Gap) / 2, cardH = PageH - y - UiKit.Margin, top = y, lift = (cardH - NoteCardH) / 2;
        string[] icons = ["G_Ico_Organizations", "G_Ico_War"];
        for (int i = 0; i < 2; i++)
        {
            int each = i;
            var card = At(panel, "Note card " + i, x + i * (cardW + Gap), top, cardW, cardH);
            kit.MainPanel(card);
            kit.Glyph(UiKit.Box(card, "Picture", new Vector2(0.5f, 1), new Vector2(NoteIcon, NoteIcon), new Vector2(0, -lift), new Vector2(0.5f, 1)), kit.Icon(icons[i]));
            var title = kit.Text(At(card, "Note title " + i, UiKit.Margin, lift + NoteIcon + 2 * UiKit.Margin, cardW - 2 * UiKit.Margin, RowH), "", TextSize.Title,
                TextAnchor.MiddleCenter);
            kit.Caption(title, () => m._NGM_P_CTR_Note_Titles_Ts[each]);
            float textY = lift + NoteIcon + RowH + 4 * UiKit.Margin;
            var text = kit.Text(At(card, "Note " + i, 3 * UiKit.Margin, textY, cardW - 6 * UiKit.Margin, cardH - textY - 2 * UiKit.Margin), "", TextSize.Body,
                TextAnchor.UpperCenter);
            text.FontSize = NoteText;
            text.LineSpacing = 1.15f;
            text.WordWrap = true;
            kit.Caption(UiKit.Shrink(text, wrap: true), () => m._NGM_P_CTR_Note_Descriptions_Ts[each]);
        }
    }
}
