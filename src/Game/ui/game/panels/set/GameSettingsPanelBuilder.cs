using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the settings panel: a card in the middle of the screen with the language buttons, the sound switches
/// and the other switches on the left, the confirmation switches on the right and the accept button under them. Every
/// mark starts hidden except the scene's own defaults (the confirmations and the autosave on); the start-up sets them
/// from the preferences. Esc and the accept button give the pause panel back.</summary>
public sealed class GameSettingsPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 736, Height = 504, TitleH = 40, StripH = 28, Row = 36, ButtonH = 32;
    private const float Column = (Width - 3 * UiKit.Margin) / 2, LanguageW = (Column - UiKit.Margin) / 2;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Fill(kit.Layer(Layer), "SET_P_Main");
        h.SET_P_Main = main.GameObject;
        var card = UiKit.Box(main, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0, -26));
        kit.MainPanel(card);
        card.GameObject.AddComponent(new Button());   // taps on the card do not reach the background behind it
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Menu"), "");
        kit.Caption(title.Text, t => t.SET_P_Title_T);

        float left = UiKit.Margin, right = 2 * UiKit.Margin + Column, y = TitleH + UiKit.Margin;
        Heading(kit, card, left, y, 0);
        h.SET_P_Language_OUTs = new SelectionOutline?[LanguageCatalogue.Buttons];
        h.SET_P_Language_MRKs = new GameObject?[LanguageCatalogue.Buttons];
        for (int k = 0; k < LanguageCatalogue.All.Count; k++)
        {
            var (index, name) = (LanguageCatalogue.All[k].Button, LanguageCatalogue.All[k].Name);
            var rect = UiKit.TopLeft(card, "SET_P_Language " + index, left + k % 2 * (LanguageW + UiKit.Margin), y + StripH + UiKit.Grid + k / 2 * Row, LanguageW, ButtonH);
            var b = kit.Switch(rect, "set button language", name);
            h.SET_P_Language_OUTs[index] = b.Outline;
            h.SET_P_Language_MRKs[index] = b.Mark;
        }
        y += StripH + UiKit.Grid + 4 * Row + UiKit.Margin;

        Heading(kit, card, left, y, 1);
        (h.SET_P_SFX_OUTs, h.SET_P_SFX_MRKs) = Switches(kit, card, left, y + StripH + UiKit.Grid, "set button sfx", 2, t => t.SET_P_Buttons_SFX_BTs);
        y += StripH + UiKit.Grid + 2 * Row + UiKit.Margin;
        Heading(kit, card, left, y, 3);
        (h.SET_P_Other_OUTs, h.SET_P_Other_MRKs) = Switches(kit, card, left, y + StripH + UiKit.Grid, "set button other", 2, t => t.SET_P_Buttons_Other_BTs);
        h.SET_P_Other_MRKs[0]!.SetActive(true);

        Heading(kit, card, right, TitleH + UiKit.Margin, 2);
        (h.SET_P_Confirmations_OUTs, h.SET_P_Confirmations_MRKs) = Switches(kit, card, right, TitleH + UiKit.Margin + StripH + UiKit.Grid,
            "set button confirmations", GamePlayScr.SET_P_Switches, t => t.SET_P_Buttons_Confirmations_BTs);
        foreach (var mark in h.SET_P_Confirmations_MRKs) mark!.SetActive(true);

        var accept = UiKit.Box(card, "Accept", new Vector2(0.5f, 0), new Vector2(240, 36), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        var a = kit.LongButton(accept, "set open/close", kit.Icon("G_Ico_Accept"), "");
        kit.Caption(a.Text!, t => LanguageScr.Text_At(t.SET_P_Buttons_BTs, 0));
        kit.Habits.Close(main.GameObject, "set open/close", Layer);
        main.GameObject.SetActive(false);
    }

    // heading k of the panel over a column
    private static void Heading(UiKit kit, UIRect card, float x, float y, int k)
    {
        var strip = kit.TitleStrip(UiKit.TopLeft(card, "SET_P_SubTitles " + k, x, y, Column, StripH), "");
        kit.Caption(strip.Text, t => LanguageScr.Text_At(t.SET_P_SubTitles_Ts, k));
    }

    // a column of n switches sending one key, captioned from a list of the text table
    private static (SelectionOutline?[], GameObject?[]) Switches(UiKit kit, UIRect card, float x, float y, string key, int n, Func<LanguageScr, string[]> captions)
    {
        var outlines = new SelectionOutline?[n];
        var marks = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            int k = i;
            var b = kit.Switch(UiKit.TopLeft(card, key + " " + i, x, y + i * Row, Column, ButtonH), key, "");
            kit.Caption(b.Button.Text!, t => LanguageScr.Text_At(captions(t), k));
            (outlines[i], marks[i]) = (b.Outline, b.Mark);
        }
        return (outlines, marks);
    }
}
