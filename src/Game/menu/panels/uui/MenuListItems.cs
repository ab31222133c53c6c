using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The templates of the menu's pooled items, made by the menu's start-up: a country, organization or war row
/// (27 high: flag, name, mark), a flag circle of the flag picker, a scenario button, an army or capital marker of the
/// map preview. Each stores its parts in the menu's arrays at its index.</summary>
public static class MenuListItems
{
    private const float Row = UiKit.RowHeight, Flag = 30, Mark = 16, CountW = 44;

    /// <summary>A row of a country, organization or war list: a list button with a flag picture (none for a war), its
    /// name and a mark at its right end, hidden.</summary>
    private static (UIRect Rect, SelectionOutline Outline, Image? Flag, Label Text, GameObject MarkObj, Image MarkImg) Row_Item(
        UiKit kit, UIRect parent, string name, string key, bool flag)
    {
        var rect = UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(parent.SizeDelta.X, Row), Vector2.Zero, new Vector2(0, 1));
        var b = kit.ListButton(rect, key, null, "");
        Image? picture = null;
        if (flag)
        {
            picture = UiKit.Picture(UiKit.Box(rect, "Flag", new Vector2(0, 0.5f), new Vector2(Flag, Row - 8), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), null);
            b.Text!.Rect.OffsetMin = new Vector2(UiKit.Margin + Flag + UiKit.Grid, 0);
        }
        b.Text!.Rect.OffsetMax = new Vector2(-(Mark + 2 * UiKit.Margin), 0);
        b.Text.WordWrap = false;
        var markRect = UiKit.Box(rect, "Mark", new Vector2(1, 0.5f), new Vector2(Mark, Mark), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
        var mark = kit.Glyph(markRect, kit.Menu.G_Ico_Mark_Positive);
        markRect.GameObject.SetActive(false);
        return (rect, b.Outline, picture, b.Text, markRect.GameObject, mark);
    }

    public static void Country(UiKit kit, UIRect parent, int i)
    {
        var m = kit.Menu;
        var (rect, outline, flag, text, markObj, markImg) = Row_Item(kit, parent, $"(UUI) Country ({i})", "uui country", flag: true);
        m.UUI_Country_GOBs[i] = rect.GameObject;
        m.UUI_Country_RCTs[i] = rect;
        m.UUI_Country_OUTs[i] = outline;
        m.UUI_Country_FLGs[i] = flag;
        m.UUI_Country_LBLs[i] = text;
        m.UUI_Country_Mark_GOBs[i] = markObj;
        m.UUI_Country_Mark_IMGs[i] = markImg;
        text.Text = UiKit.PlainText(m.UUI_Country_TXTs[i], -1);
        if (flag != null) flag.Sprite = m.G_Flag_White;
        // in the custom-countries list a tap edits the country: the row says so with the edit glyph at its end
        var edit = UiKit.Box(rect, "Edit", new Vector2(1, 0.5f), new Vector2(Mark, Mark), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
        kit.Glyph(edit, kit.Icon("G_Ico_Edit"));
        edit.GameObject.AddComponent(new ShownWhile(() => m.MOD_P_Countries_Content is { } list && rect.GameObject.Parent == list.GameObject));
    }

    public static void Organization(UiKit kit, UIRect parent, int j)
    {
        var m = kit.Menu;
        var (rect, outline, flag, text, markObj, _) = Row_Item(kit, parent, $"(UUI) Organization ({j})", "uui organization", flag: true);
        m.UUI_Organization_GOBs[j] = rect.GameObject;
        m.UUI_Organization_RCTs[j] = rect;
        m.UUI_Organization_OUTs[j] = outline;
        m.UUI_Organization_FLGs[j] = flag;
        m.UUI_Organization_TXTs[j] = text;
        m.UUI_Organization_Mark_GOBs[j] = markObj;
        // how many members it has, under the members' icon, left of the mark
        var count = UiKit.Box(rect, "Members", new Vector2(1, 0.5f), new Vector2(CountW, Row), new Vector2(-(Mark + 2 * UiKit.Margin), 0), new Vector2(1, 0.5f));
        kit.Glyph(UiKit.Box(count, "Icon", new Vector2(0, 0.5f), new Vector2(Mark, Mark), Vector2.Zero, new Vector2(0, 0.5f)), kit.Icon("G_Ico_Organizations"));
        var number = kit.Number(UiKit.Box(count, "Number", new Vector2(1, 0.5f), new Vector2(CountW - Mark - UiKit.Grid, Row), Vector2.Zero, new Vector2(1, 0.5f)), TextSize.Small);
        m.UUI_Organization_Count_TXTs[j] = number;
        text.Rect.OffsetMax = new Vector2(-(Mark + 2 * UiKit.Margin + CountW + UiKit.Grid), 0);
        rect.GameObject.SetActive(false);
    }

    public static void War(UiKit kit, UIRect parent, int k)
    {
        var m = kit.Menu;
        var (rect, outline, _, text, markObj, _) = Row_Item(kit, parent, $"(UUI) War ({k})", "uui war", flag: false);
        m.UUI_War_GOBs[k] = rect.GameObject;
        m.UUI_War_RCTs[k] = rect;
        m.UUI_War_OUTs[k] = outline;
        m.UUI_War_TXTs[k] = text;
        m.UUI_War_Mark_GOBs[k] = markObj;
        rect.GameObject.SetActive(false);
    }

    /// <summary>A flag of the flag picker: the flag in a square that switches its outline on and sends its key.</summary>
    public static void FlagCircle(UiKit kit, UIRect parent, int f)
    {
        var m = kit.Menu;
        var (rect, outline, image) = FlagChooserCard.Tile(kit, parent, $"(CTLB) Circle Flag ({f})", m.G_Flag_White,
            () => m.ACT_P_M4_Flag_ID == f, () => FlagChooserCard.Name_Of(m._LangFlags, f));
        rect.GameObject.SetActive(true);
        m.ACT_P_M4_Flags_GOBs[f] = rect.GameObject;
        m.ACT_P_M4_Flags_RCTs[f] = rect;
        m.ACT_P_M4_Flags_Flags[f] = image;
        m.ACT_P_M4_Flags_OUTs[f] = outline;
    }

    /// <summary>A button of the scenario list: its name and, at its right end, the mark of the shown scenario; hidden.</summary>
    public static void Scenario(UiKit kit, UIRect parent, int s, bool official)
    {
        var m = kit.Menu;
        string name = official ? $"(MAP) Scenario Official ({s})" : $"(MAP) Scenario UnOfficial ({s})";
        var (rect, outline, _, text, markObj, _) = Row_Item(kit, parent, name, official ? "ngm map rp scenario official" : "ngm map rp scenario unofficial", flag: false);
        if (official)
        {
            m.NGM_P_MAP_RP_Scenario_Official_GOBs[s] = rect.GameObject;
            m.NGM_P_MAP_RP_Scenario_Official_LBLs[s] = text;
            m.NGM_P_MAP_RP_Scenario_Official_OUTs[s] = outline;
            m.NGM_P_MAP_RP_Scenario_Official_MRKs[s] = markObj;
        }
        else
        {
            m.NGM_P_MAP_RP_Scenario_UnOfficial_GOBs[s] = rect.GameObject;
            m.NGM_P_MAP_RP_Scenario_UnOfficial_LBLs[s] = text;
            m.NGM_P_MAP_RP_Scenario_UnOfficial_OUTs[s] = outline;
            m.NGM_P_MAP_RP_Scenario_UnOfficial_MRKs[s] = markObj;
        }
        rect.GameObject.SetActive(false);
    }

    /// <summary>A marker of the map preview: an icon or a flag, hidden.</summary>
    public static (UIRect Rect, GameObject Obj, Image Image) Marker(UIRect parent, string name)
    {
        var rect = UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(8, 8), Vector2.Zero);
        var image = UiKit.Picture(rect, null, preserveAspect: false);
        rect.GameObject.SetActive(false);
        return (rect, rect.GameObject, image);
    }
}
