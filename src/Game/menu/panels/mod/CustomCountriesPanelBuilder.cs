using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The custom-countries panel: the list of the player's own countries (a tap edits one), the counter out of 40,
/// the create button (disabled at 40) and the accept that closes the panel.</summary>
public sealed class CustomCountriesPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 460, Height = 540, TitleH = 36, StripH = 24, ButtonH = 34, M = UiKit.Margin;
    // one row of the list
    private const float RowH = 27;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Box(kit.Layer(Layer), "MOD_P_Main", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), Vector2.Zero);
        kit.MainPanel(main).RaycastTarget = true;
        main.GameObject.AddComponent(new Button());
        var title = kit.TitlePlate(Top(main, "Title", 0, Width, TitleH), kit.Icon("G_Ico_Country"), "");
        kit.Caption(title.Text, () => m.T_MOD_P_Title_T);
        kit.CubeButton(UiKit.Box(main, "Close", new Vector2(1, 1), new Vector2(28, 28), new Vector2(-4, -4), new Vector2(1, 1)), "mod open/close", kit.Icon("G_Ico_Close"));

        float top = TitleH + 2 * M, inner = Width - 4 * M;
        var strip = kit.TitleStrip(Top(main, "Strip", top, inner, StripH), "");
        kit.Caption(strip.Text, () => LanguageScr.Text_At(m.T_MOD_P_SubTitles_Ts, 0));
        top += StripH + M;
        m.MOD_P_Countries_Created_TXT = kit.Text(Top(main, "MOD_P_Countries_Created_TXT", top, inner, 22), "", TextSize.Body);
        top += 22 + M;

        float listH = Height - top - 2 * ButtonH - 4 * M;
        var frame = Top(main, "List", top, inner, listH);
        kit.SubPanel(frame);
        // with no country yet, a faint flag over the note says what the list is for
        var emptyRect = UiKit.Fill(frame, "Empty", 2 * M);
        var empty = kit.Text(emptyRect, "", TextSize.Body, TextAnchor.MiddleCenter);
        kit.Caption(empty, () => m.T_Other_NoCustomCountries_S);
        UiKit.Shrink(empty, wrap: true);
        m.MOD_P_Countries_Empty_GOB = empty.GameObject;
        kit.FaintGlyph(UiKit.Box(emptyRect, "Empty icon", new Vector2(0.5f, 0.5f), new Vector2(64, 64), new Vector2(0, 88), new Vector2(0.5f, 0.5f)),
            kit.Icon("G_Ico_Country"), 0.35f);
        var view = ScrollView.Create("MOD_P_Countries_View", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        content.GameObject.Name = "MOD_P_Countries_Content";
        content.SizeDelta = new Vector2(inner - 8, 3);
        content.GameObject.AddComponent(new VerticalLayoutGroup { ControlChildWidth = true });
        m.MOD_P_Countries_Content = content;
        // while a few countries leave most of the list free, a faint flag sits quietly in the free lower part, so the
        // box reads as a list with room to grow rather than an unfinished one; hidden once the entries reach it
        float glyph = 56;
        var room = UiKit.Box(frame, "Room", new Vector2(0.5f, 0), new Vector2(glyph, glyph), new Vector2(0, listH / 4 - glyph / 2), new Vector2(0.5f, 0));
        room.GameObject.SetSiblingIndex(view.GameObject.GetSiblingIndex());
        kit.FaintGlyph(room, kit.Icon("G_Ico_Country"), 0.18f);
        room.GameObject.AddComponent(new ShownWhile(() => content.SizeDelta.Y > RowH && content.SizeDelta.Y < listH / 2 - glyph));
        top += listH + M;

        var create = kit.ColourRule(kit.LongButton(Top(main, "MOD_P_Button_Create", top, inner, ButtonH), "mod button create country", kit.Icon("G_Ico_Pluse"), ""),
            () => m.Col_Button_Original);
        kit.Caption(create.Text!, () => LanguageScr.Text_At(m.T_MOD_P_SubButtons_BTs, 0));
        m.MOD_P_Button_Create_IMG = create.Body;
        var accept = kit.LongButton(UiKit.Box(main, "Accept", new Vector2(0.5f, 0), new Vector2(220, ButtonH), new Vector2(0, M), new Vector2(0.5f, 0)),
            "mod button accept", m.G_Ico_Accept, "");
        kit.Caption(accept.Text!, () => LanguageScr.Text_At(m.T_MOD_P_Buttons_BTs, 0));

        kit.Habits.Close(main.GameObject, "mod open/close", Layer);
        m.MOD_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
    }

    // a box across the panel whose top stands at y below the panel's top
    private static UIRect Top(UIRect parent, string name, float y, float width, float height) =>
        UiKit.Box(parent, name, new Vector2(0.5f, 1), new Vector2(width, height), new Vector2(0, -y), new Vector2(0.5f, 1));
}
