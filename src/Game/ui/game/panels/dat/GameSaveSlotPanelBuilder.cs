using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the save-slot panel of the game screen: a card with one tile per save slot in two rows of four (the
/// autosave first), each tile tinted with the colour of the country saved there and showing its flag and turn on a
/// circle, a plus when empty (in save mode) and a delete button when used; under them the accept button and the file
/// button (export or import). Esc gives the pause panel back.</summary>
public sealed class GameSaveSlotPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const int Slots = LanguageScr.Default_Save_Slot_Labels, Columns = 4;
    private const float TileW = 240, TileH = 156, Gap = 16, TitleH = 40, LabelH = 30, Circle = 88, ButtonH = 40;
    private const float Width = Columns * TileW + (Columns - 1) * Gap + 2 * Gap;
    private const float Height = TitleH + Gap + 2 * TileH + Gap + Gap + ButtonH + Gap;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var main = UiKit.Fill(kit.Layer(Layer), "DAT_P_Main");
        h.DAT_P_Main = main.GameObject;
        var card = UiKit.Box(main, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0, -26));
        kit.MainPanel(card);
        card.GameObject.AddComponent(new Button());   // taps on the card do not reach the background behind it
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Data_Save"), "");
        (h.DAT_P_Title_ICO, h.DAT_P_Title_TXT) = (title.Icon, title.Text);

        h.DAT_P_Slots_OUTs = new SelectionOutline?[Slots];
        h.DAT_P_Slots_IMGs = new Image?[Slots];
        h.DAT_P_Slots_Circle_GOBs = new GameObject?[Slots];
        h.DAT_P_Slots_Flag_ICOs = new Image?[Slots];
        h.DAT_P_Slots_Turn_TXTs = new Label?[Slots];
        h.DAT_P_Slots_Plus_GOBs = new GameObject?[Slots];
        h.DAT_P_Slots_Delete_GOBs = new GameObject?[Slots];
        h.DAT_P_Slots_Delete_OUTs = new SelectionOutline?[Slots];
        for (int i = 0; i < Slots; i++) BuildTile(kit, card, i);

        float y = TitleH + Gap + 2 * TileH + Gap + Gap;
        var accept = kit.LongButton(UiKit.TopLeft(card, "Accept", Width / 2 - Gap / 2 - 240, y, 240, ButtonH), "dat open/close", kit.Icon("G_Ico_Accept"), "");
        var file = kit.LongButton(UiKit.TopLeft(card, "File", Width / 2 + Gap / 2, y, 320, ButtonH), "dat button file", kit.Icon("G_Ico_Data_Save"), "");
        mui.DAT_P_Buttons_Major_TXts = [accept.Text, file.Text];
        mui.DAT_P_File_ICO = file.Icon;
        kit.Habits.Close(main.GameObject, "dat open/close", Layer);
        main.GameObject.SetActive(false);
    }

    // one slot's tile: the tinted body (the slot's button), its label, the circle with flag and turn, the plus and the
    // delete button
    private static void BuildTile(UiKit kit, UIRect card, int i)
    {
        var h = kit.Holder;
        float x = Gap + i % Columns * (TileW + Gap), y = TitleH + Gap + i / Columns * (TileH + Gap);
        var rect = UiKit.TopLeft(card, "DAT_P_Slot " + i, x, y, TileW, TileH);
        var b = kit.CubeButton(rect, "dat button slot", null);
        kit.Theme.P_CB_Main.Remove(b.Body);   // tinted by the slot's summary
        b.Body.Color = h.Col_Dark_50;
        b.Icon!.Enabled = false;

        var band = UiKit.Box(rect, "Label", new Vector2(0.5f, 0), new Vector2(0, LabelH), Vector2.Zero, new Vector2(0.5f, 0));
        band.AnchorMin = new Vector2(0, 0);
        band.AnchorMax = new Vector2(1, 0);
        kit.SubPanel(band).RaycastTarget = false;
        var label = kit.Text(UiKit.Fill(band, "Text", UiKit.Margin), "", TextSize.Body, TextAnchor.MiddleCenter);
        label.Bold = true;
        int each = i;
        kit.Caption(label, t => LanguageScr.Text_At(t.DAT_P_Buttons_Slots_BTs, each));

        float middle = (TileH + LabelH) / 2 - TileH / 2;
        var circle = UiKit.Box(rect, "DAT_P_Slots_Circle " + i, new Vector2(0.5f, 0.5f), new Vector2(Circle, Circle), new Vector2(0, middle));
        var disc = circle.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = kit.Theme.Theme_Color(UiPalette.SubPanel), RaycastTarget = false });
        kit.Theme.P_SM_Main.Add(disc);
        var flag = UiKit.Picture(UiKit.Box(circle, "Flag", new Vector2(0.5f, 0.5f), new Vector2(54, 36), new Vector2(0, 10)), h.G_Flag_White, preserveAspect: false);
        var turn = kit.Text(UiKit.Box(circle, "Turn", new Vector2(0.5f, 0.5f), new Vector2(Circle - 16, 20), new Vector2(0, -22)), "", TextSize.Body, TextAnchor.MiddleCenter);
        turn.Bold = true;
        circle.GameObject.SetActive(false);

        var plus = UiKit.Box(rect, "DAT_P_Slots_Plus " + i, new Vector2(0.5f, 0.5f), new Vector2(44, 44), new Vector2(0, middle));
        kit.Glyph(plus, kit.Icon("G_Ico_Pluse"));
        plus.GameObject.SetActive(false);

        var delete = UiKit.Box(rect, "DAT_P_Slots_Delete " + i, new Vector2(1, 1), new Vector2(28, 28), new Vector2(-6, -6), new Vector2(1, 1));
        var d = kit.CubeButton(delete, "dat button delete", kit.Icon("G_Ico_Close"));
        delete.GameObject.SetActive(false);

        (h.DAT_P_Slots_OUTs[i], h.DAT_P_Slots_IMGs[i], h.DAT_P_Slots_Circle_GOBs[i], h.DAT_P_Slots_Flag_ICOs[i], h.DAT_P_Slots_Turn_TXTs[i]) =
            (b.Outline, b.Body, circle.GameObject, flag, turn);
        (h.DAT_P_Slots_Plus_GOBs[i], h.DAT_P_Slots_Delete_GOBs[i], h.DAT_P_Slots_Delete_OUTs[i]) = (plus.GameObject, delete.GameObject, d.Outline);
    }
}
