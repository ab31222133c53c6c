using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The load-game panel: the save-slot cards of the game screen's panel (slot 0 the autosave), each showing the
/// flag and turn of its save on a circle over its country's colour (a tap chooses one), with the accept button that
/// loads the chosen slot, the button that imports a save file and the close button; and the loading panel shown while
/// a game screen opens: the map's picture with a progress bar and its percentage.</summary>
public sealed class SaveSlotPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Fill(kit.Layer(Layer), "DAT_P_Main");
        var panel = SaveSlotCards.BuildPanel(kit, main, Vector2.Zero, kit.Icon("G_Ico_Data_Load"), m.Col_Button_Original, m.G_Flag_White, edits: false);
        kit.Caption(panel.Title.Text, () => m.T_DAT_P_Title_T);
        var cards = panel.Cards;
        m.DAT_P_Slots_OUTs = [.. cards.Select(c => c.Outline)];
        m.DAT_P_Slots_IMGs = [.. cards.Select(c => c.Body)];
        m.DAT_P_Slots_Circle_GOBs = [.. cards.Select(c => c.Circle)];
        m.DAT_P_Slots_Flag_ICOs = [.. cards.Select(c => c.Flag)];
        m.DAT_P_Slots_Turn_TXTs = [.. cards.Select(c => c.Turn)];
        m.DAT_P_Slots_LBLs = [.. cards.Select(c => c.Caption)];
        m.DAT_P_Slots_Detail_TXTs = [.. cards.Select(c => c.Detail)];
        for (int n = 0; n < cards.Length; n++)
        {
            int each = n;
            kit.Caption(cards[n].Caption, () => m.T_DAT_P_Buttons_Slots_BTs[each]);
            kit.Caption(cards[n].TurnWord, () => m.T_DAT_P_Slots_Turn_Word_S);
        }
        kit.Caption(panel.Accept.Text!, () => m.T_DAT_P_Buttons_Major_BTs[0]);
        kit.Caption(panel.File.Text!, () => m.T_DAT_P_Buttons_Major_BTs[1]);
        kit.Habits.Close(main.GameObject, "dat open/close", Layer);
        kit.Habits.Accept(main.GameObject, panel.Accept.Button, Layer);
        // greyed out until a slot with a save is chosen; a tap still answers with the warning of the slot
        panel.Accept.Look!.StateOf = () => m.DAT_P_Can_Load() ? ButtonState.Plain : ButtonState.Disabled;
        panel.Accept.Look.Tappable = false;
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
