using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the sandbox panel: a card with the seven function switches on the left, the era buttons (the four
/// eras of the catalogue) and the computer's behaviour switches on the right, and the accept button under them; and
/// the main bar's player switch that the additional abilities show, under the bar at the right. Esc closes the
/// panel.</summary>
public sealed class SandboxPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float LeftW = 460, RightW = 300, TitleH = 40, StripH = 28, Row = 36, SwitchH = 32, EraW = (RightW - UiKit.Margin) / 2;
    private const float Width = 3 * UiKit.Margin + LeftW + RightW, Height = TitleH + UiKit.Margin + StripH + UiKit.Grid + 7 * Row + UiKit.Margin + 44;
    /// <summary>The eras offered: those the era catalogue has.</summary>
    public const int Eras = 4;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Fill(kit.Layer(Layer), "ARC_P_Main");
        h._UIScr_MUI!.ARC_P_Main = main.GameObject;
        var card = UiKit.Box(main, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0, -26));
        kit.MainPanel(card);
        card.GameObject.AddComponent(new Button());   // taps on the card do not reach the background behind it
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Edit"), "");
        kit.Caption(title.Text, t => t.ARC_P_Title_T);

        float top = TitleH + UiKit.Margin, left = UiKit.Margin, right = 2 * UiKit.Margin + LeftW;
        Heading(kit, card, left, top, LeftW, 0);
        (h.ARC_P_Functions_OUTs, h.ARC_P_Functions_MRKs) = Switches(kit, card, left, top + StripH + UiKit.Grid, LeftW, "arc button functions", 7,
            t => t.ARC_P_Buttons_Functions_BTs);

        Heading(kit, card, right, top, RightW, 1);
        h.ARC_P_Age_OUTs = new SelectionOutline?[Eras];
        h.ARC_P_Age_IMGs = new Image?[Eras];
        for (int a = 0; a < Eras; a++)
        {
            int era = a;
            var b = kit.LongButton(UiKit.TopLeft(card, "ARC_P_Age " + a, right + a % 2 * (EraW + UiKit.Margin), top + StripH + UiKit.Grid + a / 2 * Row, EraW, SwitchH),
                "arc button age", null, "");
            UiKit.Choice(b);
            kit.Caption(b.Text!, t => LanguageScr.Text_At(t.ARC_P_Buttons_Age_BTs, era));
            (h.ARC_P_Age_OUTs[a], h.ARC_P_Age_IMGs[a]) = (b.Outline, b.Body);
        }
        float y = top + StripH + UiKit.Grid + 2 * Row + UiKit.Margin;
        Heading(kit, card, right, y, RightW, 2);
        (h.ARC_P_AIBehavior_OUTs, h.ARC_P_AIBehavior_MRKs) = Switches(kit, card, right, y + StripH + UiKit.Grid, RightW, "arc button ai behavior", 3,
            t => t.ARC_P_Buttons_AIBehavior_BTs);

        var accept = UiKit.Box(card, "Accept", new Vector2(0.5f, 0), new Vector2(240, 36), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        var close = kit.LongButton(accept, "arc open/close", kit.Icon("G_Ico_Accept"), "");
        kit.Caption(close.Text!, t => LanguageScr.Text_At(t.ARC_P_Buttons_BTs, 0));
        kit.Habits.Close(main.GameObject, "arc open/close", Layer);
        main.GameObject.SetActive(false);

        BuildPlayerSwitch(kit);
    }

    // the main bar's switch that makes the country played a player or not
    private static void BuildPlayerSwitch(UiKit kit)
    {
        var h = kit.Holder;
        // on a plate of its own with the sandbox's pencil, so that it reads as the sandbox's tool on the bar
        const float PlateW = 252, Pad = 6, Pencil = 20;
        var plate = UiKit.Box(kit.Layer(UiLayer.Bar), "ARC_P_ADDI_mui_Plate", new Vector2(1, 1), new Vector2(PlateW, SwitchH + 2 * Pad), new Vector2(-8, -56), new Vector2(1, 1));
        kit.MainPanel(plate);
        kit.Glyph(UiKit.Box(plate, "Pencil", new Vector2(0, 0.5f), new Vector2(Pencil, Pencil), new Vector2(UiKit.Margin + 2, 0)), kit.Icon("G_Ico_Edit"));
        float switchW = PlateW - Pencil - 2 * UiKit.Margin - 4 - Pad;
        var rect = UiKit.Box(plate, "ARC_P_ADDI_mui_Button_player", new Vector2(1, 0.5f), new Vector2(switchW, SwitchH), new Vector2(-Pad, 0), new Vector2(1, 0.5f));
        var b = kit.Switch(rect, "arc addi mui button player", "");
        (h.ARC_P_ADDI_mui_Button_player_MRK, h.ARC_P_ADDI_mui_Button_player_TXT) = (b.Mark, b.Button.Text);
        h.ARC_P_ADDI_main_GOBs = [plate.GameObject];
        plate.GameObject.SetActive(false);
    }

    private static void Heading(UiKit kit, UIRect card, float x, float y, float w, int k)
    {
        var strip = kit.TitleStrip(UiKit.TopLeft(card, "ARC_P_SubTitles " + k, x, y, w, StripH), "");
        kit.Caption(strip.Text, t => LanguageScr.Text_At(t.ARC_P_SubTitles_Ts, k));
    }

    private static (SelectionOutline?[], GameObject?[]) Switches(UiKit kit, UIRect card, float x, float y, float w, string key, int n, Func<LanguageScr, string[]> captions)
    {
        var outlines = new SelectionOutline?[n];
        var marks = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            int k = i;
            var b = kit.Switch(UiKit.TopLeft(card, key + " " + i, x, y + i * Row, w, SwitchH), key, "");
            kit.Caption(b.Button.Text!, t => LanguageScr.Text_At(captions(t), k));
            (outlines[i], marks[i]) = (b.Outline, b.Mark);
        }
        return (outlines, marks);
    }
}
