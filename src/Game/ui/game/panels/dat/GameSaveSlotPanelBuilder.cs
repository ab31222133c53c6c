using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the save-slot panel of the game screen: a card with one tile per save slot in two rows of four (the
/// autosave first), each tile tinted with the colour of the country saved there and showing its flag and turn on a
/// circle, a plus when empty (in save mode) and a delete button when used; a tap on a tile chooses it, and the accept
/// button under them saves into or loads the chosen slot, beside the file button (export or import). The close button
/// of the title, like Esc, gives the pause panel back.</summary>
public sealed class GameSaveSlotPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var main = UiKit.Fill(kit.Layer(Layer), "DAT_P_Main");
        h.DAT_P_Main = main.GameObject;
        var panel = SaveSlotCards.BuildPanel(kit, main, new Vector2(0, -26), kit.Icon("G_Ico_Data_Save"), h.Col_Dark_50, h.G_Flag_White, edits: true);
        (h.DAT_P_Title_ICO, h.DAT_P_Title_TXT) = (panel.Title.Icon, panel.Title.Text);
        var cards = panel.Cards;
        h.DAT_P_Slots_OUTs = [.. cards.Select(c => c.Outline)];
        h.DAT_P_Slots_IMGs = [.. cards.Select(c => c.Body)];
        h.DAT_P_Slots_Circle_GOBs = [.. cards.Select(c => c.Circle)];
        h.DAT_P_Slots_Flag_ICOs = [.. cards.Select(c => c.Flag)];
        h.DAT_P_Slots_Turn_TXTs = [.. cards.Select(c => c.Turn)];
        h.DAT_P_Slots_Plus_GOBs = [.. cards.Select(c => c.Plus)];
        h.DAT_P_Slots_Delete_GOBs = [.. cards.Select(c => c.Delete)];
        h.DAT_P_Slots_Delete_OUTs = [.. cards.Select(c => c.DeleteOutline)];
        h.DAT_P_Slots_Detail_TXTs = [.. cards.Select(c => c.Detail)];
        h.DAT_P_Slots_Empty_GOBs = [.. cards.Select(c => c.Empty)];
        for (int i = 0; i < cards.Length; i++)
        {
            int each = i;
            kit.Caption(cards[i].Caption, t => LanguageScr.Text_At(t.DAT_P_Buttons_Slots_BTs, each));
            kit.Caption(cards[i].TurnWord, t => t.DAT_P_Slots_Turn_Word_S);
        }
        mui.DAT_P_Buttons_Major_TXts = [panel.Accept.Text, panel.File.Text];
        mui.DAT_P_File_ICO = panel.File.Icon;
        kit.Habits.Close(main.GameObject, "dat open/close", Layer);
        kit.Habits.Accept(main.GameObject, panel.Accept.Button, Layer);
        main.GameObject.SetActive(false);
    }
}
