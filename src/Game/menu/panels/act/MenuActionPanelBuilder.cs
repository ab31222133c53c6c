using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The menu's action panel: a root over the screen with its sub-menus, each a card in the middle of the screen
/// with its title plate, its content and its buttons at the bottom: the country form (1), the country picker (2), the
/// flag picker (4), the governance or ideology picker (5) and the colour editor (8). Esc sends each card's cancel key,
/// Enter its accept.</summary>
public sealed partial class MenuActionPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Dialog;
    public int Order => 5;

    // sizes at the reference canvas
    private const float TitleH = ActionCards.TitleH, ButtonH = ActionCards.ButtonH, ButtonW = ActionCards.ButtonW, FieldH = ActionCards.FieldH;
    private const float M = UiKit.Margin;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        // the pictures the keys compare stand for a state: each must be one of its own, also without the icon atlas
        m.G_Ico_Pluse ??= Stand_In("G_Ico_Pluse");
        m.G_Ico_Search ??= Stand_In("G_Ico_Search");
        m.G_Ico_Close ??= Stand_In("G_Ico_Close");
        var main = UiKit.Fill(kit.Layer(Layer), "ACT_P_Main");
        m.ACT_P_Main = main.GameObject;
        var menus = m.ACT_P_M_ALL_Main = new GameObject?[9];
        menus[1] = m.ACT_P_M1_Main = BuildForm(kit, main);
        menus[2] = m.ACT_P_M2_Main = BuildCountries(kit, main);
        menus[4] = m.ACT_P_M4_Main = BuildFlags(kit, main);
        menus[5] = m.ACT_P_M5_Main = BuildTypes(kit, main);
        menus[8] = BuildColors(kit, main);
        foreach (var menu in menus) menu?.SetActive(false);
        main.GameObject.SetActive(false);
    }

    private static Sprite Stand_In(string name) => new(null, new RectF(0, 0, 1, 1), name);

    /// <summary>A sub-menu's card: a main panel that keeps taps from reaching what lies behind it.</summary>
    private static UIRect Card(UiKit kit, UIRect parent, string name, float w, float height) => ActionCards.Card(kit, parent, name, w, height, 0);

    private static KitTitle Title(UiKit kit, UIRect card, Sprite? icon, Func<string>? caption = null) => ActionCards.Title(kit, card, icon, caption);

    /// <summary>A box whose top-left corner stands at (x, y) below the top-left of its parent.</summary>
    private static UIRect At(UIRect parent, string name, float x, float y, float w, float height) => ActionCards.At(parent, name, x, y, w, height);

    /// <summary>A long button whose caption shrinks to fit; <paramref name="ruled"/> makes it act only in the usable colour.</summary>
    private static KitButton Long(UiKit kit, UIRect rect, string key, Sprite? icon, Func<string>? caption, bool ruled = false)
    {
        var m = kit.Menu;
        return ActionCards.Long(kit, rect, key, icon, caption, ruled ? () => m.Col_Button_Original : null);
    }

    /// <summary>The accept and cancel buttons at the bottom of a card, accept at the left; Enter presses accept, Esc
    /// sends the cancel key.</summary>
    private static (KitButton Accept, KitButton Cancel) AcceptCancel(UiKit kit, UIRect card, string accept, string cancel, string[] captions,
        bool ruledAccept = false)
    {
        var m = kit.Menu;
        var (a, c) = ActionCards.AcceptCancel(kit, card, accept, cancel, m.G_Ico_Accept, m.G_Ico_Close,
            () => LanguageScr.Text_At(captions, 0), () => LanguageScr.Text_At(captions, 1), null);
        if (ruledAccept) kit.ColourRule(a, () => m.Col_Button_Original);
        return (a, c);
    }

    /// <summary>A framed picture (a flag or a colour) in its own colours.</summary>
    private static Image Framed(UiKit kit, UIRect rect, Sprite? sprite) => ActionCards.Framed(kit, rect, sprite);

    /// <summary>A search field with its button that finds, or gives the search up while it shows the close picture.</summary>
    private static (InputField Field, Image Icon) Search(UiKit kit, UIRect card, string name, float x, float y, float w, string find, string cancel, int limit)
    {
        var m = kit.Menu;
        var (field, button) = ActionCards.Search(kit, card, name, x, y, w, "", limit, m.G_Ico_Search, find,
            (f, icon) => new MainMenuScr.SearchKeys(m, icon, find, cancel).Found_By_Enter(f));
        return (field, button.Icon!);
    }

    /// <summary>A scrolled list whose content stacks its rows (27 high) from the top.</summary>
    private static UIRect List(UiKit kit, UIRect frame, string name)
    {
        kit.SubPanel(frame);
        var view = ScrollView.Create(name + " view", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        content.GameObject.Name = name;
        content.SizeDelta = new Vector2(frame.SizeDelta.X - 8, 3);
        content.GameObject.AddComponent(new VerticalLayoutGroup { ControlChildWidth = true });
        return content;
    }
}
