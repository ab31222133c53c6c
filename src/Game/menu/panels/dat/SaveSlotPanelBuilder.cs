using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The load-game panel: a card with the save slots in two columns (slot 0 is the autosave), each showing the
/// flag and turn of its save on a circle, and the loading panel shown while a game screen opens: the map's picture
/// with a progress bar and its percentage.</summary>
public sealed class SaveSlotPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const int Slots = LanguageScr.Default_Save_Slot_Labels;
    private const float Width = 560, TitleH = 36, SlotW = 256, SlotH = 52, Step = 60;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        float height = TitleH + UiKit.Margin * 3 + Slots / 2 * Step;
        var main = UiKit.Box(kit.Layer(Layer), "DAT_P_Main", new Vector2(0.5f, 0.5f), new Vector2(Width, height), Vector2.Zero);
        kit.MainPanel(main).RaycastTarget = true;
        main.GameObject.AddComponent(new Button());
        var title = kit.TitlePlate(UiKit.Box(main, "Title", new Vector2(0.5f, 1), new Vector2(Width, TitleH), Vector2.Zero, new Vector2(0.5f, 1)), kit.Icon("G_Ico_Data_Load"), "");
        kit.Caption(title.Text, () => m.T_DAT_P_Title_T);
        kit.CubeButton(UiKit.Box(main, "Close", new Vector2(1, 1), new Vector2(28, 28), new Vector2(-4, -4), new Vector2(1, 1)), "dat open/close", kit.Icon("G_Ico_Close"));

        m.DAT_P_Slots_OUTs = new SelectionOutline?[Slots];
        m.DAT_P_Slots_IMGs = new Image?[Slots];
        m.DAT_P_Slots_Circle_GOBs = new GameObject?[Slots];
        m.DAT_P_Slots_Flag_ICOs = new Image?[Slots];
        m.DAT_P_Slots_Turn_TXTs = new Label?[Slots];
        m.DAT_P_Slots_LBLs = new Label?[Slots];
        for (int n = 0; n < Slots; n++)
        {
            float x = (n % 2 == 0 ? -1 : 1) * (SlotW + UiKit.Margin * 2) / 2;
            var rect = UiKit.Box(main, "DAT_P_Slot " + n, new Vector2(0.5f, 1), new Vector2(SlotW, SlotH), new Vector2(x, -(TitleH + UiKit.Margin * 2 + n / 2 * Step)), new Vector2(0.5f, 1));
            var b = kit.LongButton(rect, "dat button slot", null, "");
            kit.Theme.P_LB_Main.Remove(b.Body); // painted by the slot's summary
            b.Text!.Alignment = TextAnchor.MiddleLeft;
            b.Text.Rect.OffsetMin = new Vector2(SlotH + UiKit.Margin, 0);
            int each = n;
            kit.Caption(b.Text, () => m.T_DAT_P_Buttons_Slots_BTs[each]);
            var circle = UiKit.Box(rect, "Circle", new Vector2(0, 0.5f), new Vector2(SlotH - 8, SlotH - 8), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f));
            kit.SubPanel(circle);
            var flag = UiKit.Picture(UiKit.Box(circle, "Flag", new Vector2(0.5f, 0.6f), new Vector2(SlotH - 16, (SlotH - 16) * 0.6f), Vector2.Zero), m.G_Flag_White, preserveAspect: false);
            var turn = kit.Text(UiKit.Box(circle, "Turn", new Vector2(0.5f, 0), new Vector2(SlotH - 8, 14), new Vector2(0, 1), new Vector2(0.5f, 0)), "", TextSize.Small, TextAnchor.MiddleCenter);
            circle.GameObject.SetActive(false);
            (m.DAT_P_Slots_OUTs[n], m.DAT_P_Slots_IMGs[n], m.DAT_P_Slots_Circle_GOBs[n], m.DAT_P_Slots_Flag_ICOs[n], m.DAT_P_Slots_Turn_TXTs[n], m.DAT_P_Slots_LBLs[n]) =
                (b.Outline, b.Body, circle.GameObject, flag, turn, b.Text);
        }
        kit.Habits.Close(main.GameObject, "dat open/close", Layer);
        m.DAT_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
        BuildLoading(kit);
    }

    private static void BuildLoading(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Fill(kit.Layer(UiLayer.Curtain), "LOA_P_Main");
        kit.MainPanel(main).RaycastTarget = true;
        main.GameObject.AddComponent(new Button());
        var picture = UiKit.Picture(UiKit.Box(main, "LOA_P_MapLanscape", new Vector2(0.5f, 0.5f), new Vector2(1000, 620), new Vector2(0, 30)), null);
        m.LOA_P_MapLanscapes = [picture];
        var bar = UiKit.Box(main, "Progress", new Vector2(0.5f, 0), new Vector2(640, 14), new Vector2(0, 40), new Vector2(0.5f, 0));
        kit.SubPanel(bar);
        var fill = kit.Glyph(UiKit.Fill(bar, "LOA_P_Slider_Progress", 2), null);
        fill.PreserveAspect = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        m.LOA_P_Slider_Progress = fill;
        m.LOA_P_Map_Progress = picture;
        picture.Type = ImageType.Filled;
        picture.FillMethod = FillMethod.Horizontal;
        m.LOA_P_Slider_Text = kit.Text(UiKit.Box(main, "LOA_P_Slider_Text", new Vector2(0.5f, 0), new Vector2(200, 24), new Vector2(0, 60), new Vector2(0.5f, 0)), "0%", TextSize.Body, TextAnchor.MiddleCenter);
        m.LOA_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
    }
}
