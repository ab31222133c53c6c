using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The settings panel: the language buttons at the left (each language named in itself, the chosen one
/// marked), and at the right the switches of sounds, confirmations and the other settings, each on while its check
/// mark is shown.</summary>
public sealed class SettingsPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 760, Height = 500, TitleH = 36, StripH = 24, Row = UiKit.RowHeight, RowStep = 29;
    private const float LeftW = 240, RightW = Width - LeftW - 3 * 16;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Box(kit.Layer(Layer), "SET_P_Main", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), Vector2.Zero);
        kit.MainPanel(main).RaycastTarget = true;
        main.GameObject.AddComponent(new Button());
        var title = kit.TitlePlate(UiKit.Box(main, "Title", new Vector2(0.5f, 1), new Vector2(Width, TitleH), Vector2.Zero, new Vector2(0.5f, 1)), kit.Icon("G_Ico_Menu"), "");
        kit.Caption(title.Text, () => m.T_SET_P_Title_T);
        kit.CubeButton(UiKit.Box(main, "Close", new Vector2(1, 1), new Vector2(28, 28), new Vector2(-4, -4), new Vector2(1, 1)), "set open/close", kit.Icon("G_Ico_Close"));

        float top = TitleH + 12;
        var left = UiKit.Box(main, "Languages", new Vector2(0, 1), new Vector2(LeftW, Height - top - 16), new Vector2(16, -top), new Vector2(0, 1));
        Strip(kit, left, 0, () => m.T_SET_P_SubTitles_Ts[0]);
        m.SET_P_Language_OUTs = new SelectionOutline?[LanguageCatalogue.Buttons];
        m.SET_P_Language_MRKs = new GameObject?[LanguageCatalogue.Buttons];
        float y = StripH + 6;
        foreach (var language in LanguageCatalogue.All)
        {
            var (outline, mark) = Switch(kit, left, "set button language", y, LeftW);
            kit.Caption(outline.GameObject.GetComponentInChildren<Label>()!, () => language.Name);
            (m.SET_P_Language_OUTs[language.Button], m.SET_P_Language_MRKs[language.Button]) = (outline, mark);
            y += RowStep;
        }

        var right = UiKit.Box(main, "Switches", new Vector2(1, 1), new Vector2(RightW, Height - top - 16), new Vector2(-16, -top), new Vector2(1, 1));
        y = 0;
        (m.SET_P_SFX_OUTs, m.SET_P_SFX_MRKs) = Group(kit, right, ref y, "set button sfx", () => m.T_SET_P_SubTitles_Ts[1], m.T_SET_P_Buttons_SFX_BTs);
        (m.SET_P_Confirmations_OUTs, m.SET_P_Confirmations_MRKs) = Group(kit, right, ref y, "set button confirmations", () => m.T_SET_P_SubTitles_Ts[2], m.T_SET_P_Buttons_Confirmations_BTs);
        (m.SET_P_Other_OUTs, m.SET_P_Other_MRKs) = Group(kit, right, ref y, "set button other", () => m.T_SET_P_SubTitles_Ts[3], m.T_SET_P_Buttons_Other_BTs);

        kit.Habits.Close(main.GameObject, "set open/close", Layer);
        m.SET_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
    }

    private static void Strip(UiKit kit, UIRect parent, float y, Func<string> text)
    {
        var strip = kit.TitleStrip(UiKit.Box(parent, "Strip", new Vector2(0, 1), new Vector2(parent.SizeDelta.X, StripH), new Vector2(0, -y), new Vector2(0, 1)), "");
        kit.Caption(strip.Text, text);
    }

    /// <summary>A group of switches under its strip, one per label of <paramref name="labels"/>; the markers start hidden
    /// (start-up shows them from the stored settings).</summary>
    private static (SelectionOutline?[], GameObject?[]) Group(UiKit kit, UIRect parent, ref float y, string key, Func<string> title, string[] labels)
    {
        Strip(kit, parent, y, title);
        y += StripH + 6;
        var outlines = new SelectionOutline?[labels.Length];
        var marks = new GameObject?[labels.Length];
        for (int i = 0; i < labels.Length; i++)
        {
            var (outline, mark) = Switch(kit, parent, key, y, parent.SizeDelta.X);
            int each = i;
            kit.Caption(outline.GameObject.GetComponentInChildren<Label>()!, () => labels[each]);
            (outlines[i], marks[i]) = (outline, mark);
            y += RowStep;
        }
        y += 10;
        return (outlines, marks);
    }

    /// <summary>A row that sends <paramref name="key"/>, with its check mark at the right (hidden).</summary>
    private static (SelectionOutline, GameObject) Switch(UiKit kit, UIRect parent, string key, float y, float width)
    {
        var rect = UiKit.Box(parent, key, new Vector2(0, 1), new Vector2(width, Row), new Vector2(0, -y), new Vector2(0, 1));
        var b = kit.ListButton(rect, key, null, "");
        b.Text!.Rect.OffsetMax = new Vector2(-(Row + UiKit.Margin), 0);
        var markRect = UiKit.Box(rect, "Marker", new Vector2(1, 0.5f), new Vector2(Row - 8, Row - 8), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
        kit.Glyph(markRect, kit.Menu.G_Ico_Accept);
        markRect.GameObject.SetActive(false);
        return (b.Outline, markRect.GameObject);
    }
}
