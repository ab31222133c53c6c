using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>A group of switches of the settings card: each switch's outline (the outline choice of its key) and the
/// mark that is shown while it is on.</summary>
public sealed record SettingsSwitches(SelectionOutline?[] Outlines, GameObject?[] Marks);

/// <summary>The settings card's parts: the card, its title, the four groups (languages by button index, 6 and 7
/// empty) and the accept button that closes it.</summary>
public sealed record SettingsCardParts(UIRect Card, KitTitle Title, SettingsSwitches Languages, SettingsSwitches Sounds,
    SettingsSwitches Confirmations, SettingsSwitches Other, KitButton Accept);

/// <summary>The texts of the settings card, read again after every language change: the title, the four headings, the
/// captions of the sound, confirmation and other switches by index, and the accept button's caption.</summary>
public sealed record SettingsCaptions(Func<string> Title, Func<int, string> Heading, Func<int, string> Sound,
    Func<int, string> Confirmation, Func<int, string> Other, Func<string> Accept);

/// <summary>The settings card that the game screen's settings panel and the menu's share: the language buttons in two
/// columns, the sound and the other switches under them and the confirmation switches at the right, each a switch of
/// the kit with its mark (hidden), and the accept button under them all ("set open/close"). Taps on the card do not
/// reach what lies behind it.</summary>
public static class SettingsCard
{
    // sizes at the reference canvas
    public const float Width = 736, Height = 504, TitleH = 40, StripH = 28, Row = 36, ButtonH = 32, AcceptW = 240, AcceptH = 36;
    private const float Column = (Width - 3 * UiKit.Margin) / 2, LanguageW = (Column - UiKit.Margin) / 2;

    /// <summary>The number of confirmation switches.</summary>
    public const int Confirmations = 7;

    /// <summary>The card centred in <paramref name="parent"/> (moved by <paramref name="offset"/>).</summary>
    public static SettingsCardParts Build(UiKit kit, UIRect parent, Vector2 offset, SettingsCaptions captions)
    {
        var card = UiKit.Box(parent, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), offset);
        kit.MainPanel(card).RaycastTarget = true;
        card.GameObject.AddComponent(new Button());
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Menu"), "");
        kit.Caption(title.Text, captions.Title);

        float left = UiKit.Margin, right = 2 * UiKit.Margin + Column, y = TitleH + UiKit.Margin;
        Heading(kit, card, left, y, 0, captions);
        var languages = new SettingsSwitches(new SelectionOutline?[LanguageCatalogue.Buttons], new GameObject?[LanguageCatalogue.Buttons]);
        for (int k = 0; k < LanguageCatalogue.All.Count; k++)
        {
            var (index, name) = (LanguageCatalogue.All[k].Button, LanguageCatalogue.All[k].Name);
            var rect = UiKit.TopLeft(card, "SET_P_Language " + index, left + k % 2 * (LanguageW + UiKit.Margin), y + StripH + UiKit.Grid + k / 2 * Row, LanguageW, ButtonH);
            var b = kit.Switch(rect, "set button language", name);
            (languages.Outlines[index], languages.Marks[index]) = (b.Outline, b.Mark);
        }
        y += StripH + UiKit.Grid + 4 * Row + UiKit.Margin;

        Heading(kit, card, left, y, 1, captions);
        var sounds = Switches(kit, card, left, y + StripH + UiKit.Grid, "set button sfx", 2, captions.Sound);
        y += StripH + UiKit.Grid + 2 * Row + UiKit.Margin;
        Heading(kit, card, left, y, 3, captions);
        var other = Switches(kit, card, left, y + StripH + UiKit.Grid, "set button other", 2, captions.Other);

        Heading(kit, card, right, TitleH + UiKit.Margin, 2, captions);
        var confirmations = Switches(kit, card, right, TitleH + UiKit.Margin + StripH + UiKit.Grid, "set button confirmations", Confirmations, captions.Confirmation);

        var place = UiKit.Box(card, "Accept", new Vector2(0.5f, 0), new Vector2(AcceptW, AcceptH), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        var accept = kit.LongButton(place, "set open/close", kit.Icon("G_Ico_Accept"), "");
        kit.Caption(accept.Text!, captions.Accept);
        return new SettingsCardParts(card, title, languages, sounds, confirmations, other, accept);
    }

    // heading k of the card over a column
    private static void Heading(UiKit kit, UIRect card, float x, float y, int k, SettingsCaptions captions)
    {
        var strip = kit.TitleStrip(UiKit.TopLeft(card, "SET_P_SubTitles " + k, x, y, Column, StripH), "");
        kit.Caption(strip.Text, () => captions.Heading(k));
    }

    // a column of n switches sending one key, each with its caption
    private static SettingsSwitches Switches(UiKit kit, UIRect card, float x, float y, string key, int n, Func<int, string> caption)
    {
        var group = new SettingsSwitches(new SelectionOutline?[n], new GameObject?[n]);
        for (int i = 0; i < n; i++)
        {
            int k = i;
            var b = kit.Switch(UiKit.TopLeft(card, key + " " + i, x, y + i * Row, Column, ButtonH), key, "");
            kit.Caption(b.Button.Text!, () => caption(k));
            (group.Outlines[i], group.Marks[i]) = (b.Outline, b.Mark);
        }
        return group;
    }
}
