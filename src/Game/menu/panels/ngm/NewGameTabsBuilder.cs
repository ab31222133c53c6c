using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The balance and player pages of the new-game panel, built into the pages the panel's own builder makes.
/// Balance: the difficulty, the era and the computer's behaviours one under another, each choice a card that says
/// what it does. Player: the computer's countries
/// with their search at the left, the players' at the right, the map with the note and the two start buttons between.</summary>
public sealed class NewGameTabsBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;
    public int Order => 3;

    // sizes at the reference canvas (the page is 1208 × 610)
    private const float ListW = 300, Gap = 12, StripH = 24, FieldH = 28, ButtonH = 40, ButtonGap = 6, NoteH = 54;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        if (m.NGM_P_BAL_Main == null || m.NGM_P_PLA_Main == null) return;
        BuildBalance(kit, Page(m.NGM_P_BAL_Main));
        BuildPlayer(kit, Page(m.NGM_P_PLA_Main));
    }

    private static UIRect Page(GameObject page) => page.GetComponent<UIRect>()!;

    private static UIRect Column(UIRect page, string name, float x, float w) =>
        UiKit.Box(page, name, new Vector2(0, 1), new Vector2(w, page.SizeDelta.Y), new Vector2(x, 0), new Vector2(0, 1));

    private static Label Strip(UiKit kit, UIRect parent, float y, Func<string> text, float? width = null)
    {
        var strip = kit.TitleStrip(UiKit.Box(parent, "Strip", new Vector2(0, 1), new Vector2(width ?? parent.SizeDelta.X, StripH), new Vector2(0, -y), new Vector2(0, 1)), "");
        kit.Caption(strip.Text, text);
        return strip.Text;
    }

    /// <summary>A scrolled list filling <paramref name="column"/> from <paramref name="top"/> down, its rows stacked
    /// in a content of the column's inner width.</summary>
    private static UIRect List(UIRect column, string name, float top, float bottom = UiKit.Margin)
    {
        var view = ScrollView.Create(name + " view", column.GameObject);
        view.Horizontal = false;
        var rect = view.GameObject.GetComponent<UIRect>()!.Stretch();
        rect.OffsetMin = new Vector2(UiKit.Margin, bottom);
        rect.OffsetMax = new Vector2(-UiKit.Margin, -top);
        var content = view.Content!;
        content.GameObject.Name = name;
        content.SizeDelta = new Vector2(column.SizeDelta.X - 2 * UiKit.Margin, 0);
        content.GameObject.AddComponent(new VerticalLayoutGroup());
        return content;
    }

    /// <summary>The search of a country list under its title: the field (its end sends <paramref name="find"/>) and
    /// the button that ends a search shown (<paramref name="cancel"/>); the line of the found and the line of the
    /// others, first in the list and hidden.</summary>
    private static (InputField Field, Image Icon, GameObject Found, Label FoundText, GameObject Other, Label OtherText) Search(
        UiKit kit, UIRect column, UIRect list, float y, string find, string cancel)
    {
        var m = kit.Menu;
        float w = column.SizeDelta.X - 2 * UiKit.Margin;
        var field = kit.Field(UiKit.Box(column, "Search", new Vector2(0, 1), new Vector2(w - FieldH - UiKit.Grid, FieldH), new Vector2(UiKit.Margin, -y), new Vector2(0, 1)), "", "");
        // Enter searches; the button searches or, showing its close icon, gives the search up (a click on it takes the
        // keyboard from the field first, so the end of the typing must not search by itself)
        Image? icon = null;
        var keys = new MainMenuScr.SearchKeys(m, () => icon, find, cancel).Found_By_Enter(field);
        var button = kit.CubeButton(UiKit.Box(column, "Search button", new Vector2(1, 1), new Vector2(FieldH, FieldH), new Vector2(-UiKit.Margin, -y), new Vector2(1, 1)), find, m.G_Ico_Search, keys);
        icon = button.Icon;
        var (found, foundText) = kit.SearchHeader(list, "Found");
        var (other, otherText) = kit.SearchHeader(list, "Other");
        return (field, button.Icon!, found, foundText, other, otherText);
    }

    /// <summary>A place of the map: a scroll view over <paramref name="frame"/>, its content and the example rectangle
    /// whose position and scale the map picture takes (the picture 1000 units wide fills the view's width).</summary>
    private static (ScrollView View, UIRect Content, UIRect Example) MapPlace(UiKit kit, UIRect frame, string name)
    {
        var m = kit.Menu;
        kit.SubPanel(frame);
        var view = ScrollView.Create(name, frame.GameObject);
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        float w = frame.SizeDelta.X - 8, scale = w / 1000f;
        var size = (m.Map_Samplers.Length > 0 ? m.Map_Samplers[0].Map_Picture_Size : new Vector2(1000, 800)) * scale;
        content.SizeDelta = new Vector2(w, Math.Max(frame.SizeDelta.Y - 8, size.Y));
        var example = UiKit.Box(content, name.Replace("ScrollRect", "Example", StringComparison.Ordinal), new Vector2(0, 1), Vector2.Zero, Vector2.Zero, new Vector2(0, 1));
        example.Transform.LocalScale = new Vector3(scale, scale, 1);
        return (view, content, example);
    }

    // the balance page: three sections one under another, each a row of cards (an icon, the choice and what it does)
    private const float SectionGap = 12, CardGap = 10, IconS = 44;

    private static void BuildBalance(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        float gap = SectionGap, section = (page.SizeDelta.Y - 2 * gap) / 3;
        (m.NGM_P_BAL_LP_Difficulty_OUTs, m.NGM_P_BAL_LP_Difficulty_MRKs) = Choices(kit, Section(page, "NGM_P_BAL_LP_Difficulty", 0, section), 0,
            "ngm bal lp difficulty", m.T_BAL_P_Buttons_Difficulty_BTs, m.T_BAL_P_Notes_Difficulty_Ss, [("G_Ico_Peace", 0), ("G_Ico_War", 0), ("G_Ico_Strikes", 5)]);
        (m.NGM_P_BAL_LP_Age_OUTs, m.NGM_P_BAL_LP_Age_MRKs) = Choices(kit, Section(page, "NGM_P_BAL_LP_Age", section + gap, section), 1,
            "ngm bal lp age", m.T_BAL_P_Buttons_Age_BTs, m.T_BAL_P_Notes_Age_Ss,
            [("G_Ico_Troops_Titles_Modern", 2), ("G_Ico_Troops_Titles_WW2", 2), ("G_Ico_Troops_Titles_WW1", 2), ("G_Ico_Troops_Titles_1800", 2)]);
        (m.NGM_P_BAL_CP_AI_OUTs, m.NGM_P_BAL_CP_AI_MRKs) = Choices(kit, Section(page, "NGM_P_BAL_CP_AI", 2 * (section + gap), section), 2,
            "ngm bal cp ai", m.T_BAL_P_Buttons_AIBehavior_BTs, m.T_BAL_P_Notes_AIBehavior_Ss, [("G_Ico_Ultimatum", 0), ("G_Ico_Technologies", 0), ("G_Ico_MapCompass", 0)]);
    }

    private static UIRect Section(UIRect page, string name, float y, float h) =>
        UiKit.Box(page, name, new Vector2(0, 1), new Vector2(page.SizeDelta.X, h), new Vector2(0, -y), new Vector2(0, 1));

    /// <summary>A section of cards under subtitle <paramref name="title"/>, one per caption side by side: the icon, the
    /// caption, the note of what the choice does, and a mark at the top right (hidden).</summary>
    private static (SelectionOutline?[], GameObject?[]) Choices(UiKit kit, UIRect section, int title, string key, string[] captions, string[] notes,
        (string Field, int Index)[] icons)
    {
        var m = kit.Menu;
        kit.SubPanel(section);
        Strip(kit, section, 0, () => m.T_BAL_P_SubTitles_Ts[title]);
        int n = captions.Length;
        float cardH = section.SizeDelta.Y - StripH - 2 * UiKit.Margin;
        float w = (section.SizeDelta.X - 2 * UiKit.Margin - (n - 1) * CardGap) / n;
        var outlines = new SelectionOutline?[n];
        var marks = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            var rect = UiKit.Box(section, key + " " + i, new Vector2(0, 1), new Vector2(w, cardH),
                new Vector2(UiKit.Margin + i * (w + CardGap), -(StripH + UiKit.Margin)), new Vector2(0, 1));
            var b = kit.LongButton(rect, key, null, "");
            int each = i;
            // the caption beside the icon at the top, the note under both
            var caption = b.Text!;
            var captionRect = caption.GameObject.GetComponent<UIRect>()!;
            captionRect.Stretch();
            captionRect.AnchorMin = new Vector2(0, 1);
            captionRect.OffsetMin = new Vector2(2 * UiKit.Margin + IconS + UiKit.Grid, -(UiKit.Margin + IconS));
            captionRect.OffsetMax = new Vector2(-(UiKit.Margin + 26), -UiKit.Margin);
            caption.Alignment = TextAnchor.MiddleLeft;
            caption.Bold = true;
            caption.FontSize = UiKit.TitleSize;
            kit.Caption(UiKit.Shrink(caption), () => captions[each]);
            kit.Glyph(UiKit.TopLeft(rect, "Icon", 2 * UiKit.Margin, UiKit.Margin, IconS, IconS), kit.Icon(icons[i].Field, icons[i].Index));
            var note = kit.Text(UiKit.TopLeft(rect, "Note", 2 * UiKit.Margin, 2 * UiKit.Margin + IconS, w - 4 * UiKit.Margin, cardH - 3 * UiKit.Margin - IconS),
                "", TextSize.Body, TextAnchor.UpperLeft);
            note.WordWrap = true;
            kit.Caption(UiKit.Shrink(note, wrap: true), () => LanguageScr.Text_At(notes, each));
            var mark = UiKit.Box(rect, "Mark", new Vector2(1, 1), new Vector2(20, 20), new Vector2(-UiKit.Margin, -UiKit.Margin), new Vector2(1, 1));
            kit.Glyph(mark, m.G_Ico_Mark_Positive);
            mark.GameObject.SetActive(false);
            (outlines[i], marks[i]) = (b.Outline, mark.GameObject);
        }
        return (outlines, marks);
    }

    private static void BuildPlayer(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var left = Column(page, "NGM_P_PLA_LP", 0, ListW);
        kit.SubPanel(left);
        Strip(kit, left, 0, () => m._NGM_P_PLA_SubTitles_ALL_Ts[0]);
        var list = m.NGM_P_PLA_LP_Content = List(left, "NGM_P_PLA_LP_Content", StripH + UiKit.Margin + FieldH + UiKit.Grid);
        var search = Search(kit, left, list, StripH + UiKit.Margin, "ngm pla lp search find", "ngm pla lp search cancel");
        (m.NGM_P_PLA_LP_Filter_Search_IF, m.NGM_P_PLA_LP_Filter_Button_ICO) = (search.Field, search.Icon);
        (m.NGM_P_PLA_LP_Filter_Result_Found_GOB, m.NGM_P_PLA_LP_Filter_Result_Found_TXT) = (search.Found, search.FoundText);
        m.NGM_P_PLA_LP_Filter_Result_None = kit.SearchNone(search.Found, () => m.T_Other_Nothing_Found_S);
        (m.NGM_P_PLA_LP_Filter_Result_Other_GOB, m.NGM_P_PLA_LP_Filter_Result_Other_TXT) = (search.Other, search.OtherText);

        var right = Column(page, "NGM_P_PLA_RP", page.SizeDelta.X - ListW, ListW);
        kit.SubPanel(right);
        Strip(kit, right, 0, () => m._NGM_P_PLA_SubTitles_ALL_Ts[1]);
        // the players' list stands in a well of the main panel's colour: one or two countries chosen still read as a
        // list with room for more, not as a column left empty
        var well = UiKit.Fill(right, "NGM_P_PLA_RP_Well");
        (well.OffsetMin, well.OffsetMax) = (new Vector2(UiKit.Margin, UiKit.Margin), new Vector2(-UiKit.Margin, -(StripH + UiKit.Grid)));
        kit.MainPanel(well).RaycastTarget = false;
        m.NGM_P_PLA_RP_Content = List(right, "NGM_P_PLA_RP_Content", StripH + UiKit.Grid);
        // nobody chosen yet: the note stands in the middle of the well under the faint icon of a country
        var empty = kit.EmptyNote(UiKit.Box(well, "Empty", new Vector2(0.5f, 0.5f), new Vector2(ListW - 6 * UiKit.Margin, 120), Vector2.Zero), kit.Icon("G_Ico_Country"),
            () => m.T_Other_NoPlayerCountries_S);
        UiKit.Shrink(empty, wrap: true);
        // its two sentences run higher than a one-line note's: the icon stands over them
        if (empty.GameObject.Children.FirstOrDefault(c => c.Name == "Icon")?.GetComponent<UIRect>() is { } icon)
            icon.AnchoredPosition = new Vector2(0, UiKit.EmptyIcon / 2 + 48);
        m.NGM_P_PLA_RP_Empty_GOB = empty.GameObject;

        float w = page.SizeDelta.X - 2 * (ListW + Gap), below = ButtonH + NoteH + 3 * UiKit.Margin;
        var centre = Column(page, "NGM_P_PLA_CP", ListW + Gap, w);
        var frame = UiKit.Box(centre, "Maps_View_3", new Vector2(0, 1), new Vector2(w, page.SizeDelta.Y - below), Vector2.Zero, new Vector2(0, 1));
        var (view, content, example) = MapPlace(kit, frame, "Maps_ScrollRect_3_RCT");
        (m.Maps_ScrollRect_3_RCT, m.Maps_Parent_3_RCT, m.Maps_Example_3_RCT, m.NGM_P_PLA_CP_Content) = (view, content, example, content);

        var bottom = UiKit.Box(centre, "NGM_P_PLA_CP_Buttons", new Vector2(0, 0), new Vector2(w, below - UiKit.Margin), Vector2.Zero, new Vector2(0, 0));
        kit.SubPanel(bottom);
        var note = kit.Text(UiKit.Box(bottom, "Note", new Vector2(0.5f, 1), new Vector2(w - 2 * UiKit.Margin, NoteH), new Vector2(0, -UiKit.Margin), new Vector2(0.5f, 1)), "", TextSize.Body, TextAnchor.MiddleCenter);
        kit.Caption(note, () => m._NGM_P_PLA_Note_T);
        float bw = (w - 3 * UiKit.Margin) / 2;
        Image Start(int i, string key)
        {
            var rect = UiKit.Box(bottom, key, new Vector2(0, 0), new Vector2(bw, ButtonH), new Vector2(UiKit.Margin + i * (bw + UiKit.Margin), UiKit.Margin), new Vector2(0, 0));
            var b = kit.ColourRule(kit.LongButton(rect, key, kit.Icon(i == 0 ? "G_Ico_Play" : "G_Ico_Spectator"), ""), () => m.Col_Button_Original);
            kit.Caption(b.Text!, () => m._NGM_P_PLA_Buttons_CP_BTs[i]);
            b.Body.Color = m.Col_Button_Selected;
            return b.Body;
        }
        m.NGM_P_PLA_CP_Button_Player_IMG = Start(0, "ngm pla cp start");
        m.NGM_P_PLA_CP_Button_Spectator_IMG = Start(1, "ngm pla cp spectator");
    }
}
