using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The three text sizes of the interface at the reference canvas.</summary>
public enum TextSize { Title, Body, Small }

/// <summary>The layers of the game screen's interface, drawn in this order (a later layer covers an earlier one).</summary>
public enum UiLayer { Bar, Panel, Dialog, Menu, Banner, Curtain }

/// <summary>A button made by the kit: its rectangle (which holds the button and its outline), the body the theme paints,
/// and the parts its kind has.</summary>
public sealed record KitButton(UIRect Rect, Button Button, SelectionOutline Outline, Image Body, Image? Ring, Image? Line, Image? Icon, Label? Text)
{
    public GameObject GameObject => Rect.GameObject;
    /// <summary>How the button is drawn in its state (chosen, greyed out).</summary>
    public ButtonLook? Look => Rect.GameObject.GetComponent<ButtonLook>();
}

/// <summary>A title made by the kit: its body, icon (plates and cube titles), text and line (strips).</summary>
public sealed record KitTitle(UIRect Rect, Image Body, Image? Icon, Label Text, Image? Line);

/// <summary>
/// The interface kit of a screen (a game screen or the menu): every element kind that the colour theme paints, each
/// built in one place and registered in its theme group, so that a theme change repaints the whole interface. Panels
/// compose these elements and set no colours or fonts of their own. Sizes are units of the reference canvas
/// (1280 × 720); the canvas scales them to the window.
/// </summary>
public sealed partial class UiKit
{
    /// <summary>Text sizes: titles (bold), body, small.</summary>
    public const float TitleSize = 18, BodySize = 14, SmallSize = 12;
    /// <summary>The spacing grid, the inner margin of a panel and the height of a list row.</summary>
    public const float Grid = 4, Margin = 8, RowHeight = 27;

    private readonly Dictionary<UiLayer, UIRect> _layers = new();
    private readonly List<(Button Button, Func<Color> Usable)> _ruled = new();

    private readonly GamePlayScr? _game;
    private readonly MainMenuScr? _menu;
    private IButtonKeyHandler? _countryKeys;

    /// <summary>The kit of a game screen.</summary>
    public UiKit(GamePlayScr holder, UIGameplayScr theme, IconAtlas? icons, Canvas canvas)
        : this(holder, null, new MainPanelKeys(holder), theme, icons, canvas)
    {
    }

    /// <summary>The kit of the menu screen: its buttons send their keys to the menu's entry.</summary>
    public UiKit(MainMenuScr menu, UIGameplayScr theme, IconAtlas? icons, Canvas canvas)
        : this(null, menu, new MenuKeys(menu), theme, icons, canvas)
    {
    }

    private UiKit(GamePlayScr? game, MainMenuScr? menu, IButtonKeyHandler mainKeys, UIGameplayScr theme, IconAtlas? icons, Canvas canvas)
    {
        _game = game;
        _menu = menu;
        Theme = theme;
        Icons = icons;
        Canvas = canvas;
        MainKeys = mainKeys;
        Habits = canvas.GameObject.AddComponent(new KeyboardHabits { Kit = this });
        foreach (var layer in Enum.GetValues<UiLayer>())
            _layers[layer] = Fill(canvas.GameObject, "Layer " + layer);
        theme.Theme_Changed += () =>
        {
            foreach (var (button, usable) in _ruled) button.EnabledColor = usable();
        };
    }

    /// <summary>The game screen's holder (a menu kit has none).</summary>
    public GamePlayScr Holder => _game ?? throw new InvalidOperationException("The menu's kit has no game holder.");
    /// <summary>The menu's holder (a game screen's kit has none).</summary>
    public MainMenuScr Menu => _menu ?? throw new InvalidOperationException("A game screen's kit has no menu holder.");
    /// <summary>True for the kit of the menu screen.</summary>
    public bool IsMenu => _menu != null;
    /// <summary>A step of the tutorial game runs, and only what it marks may act (the keyboard habits wait).</summary>
    public bool Input_Is_Guarded => _game?._TutorialScr is { TUT_Guards_Input: true };
    /// <summary>The screen has finished its start-up (its keyboard habits wait for it).</summary>
    public bool Screen_Is_Loaded => _game?.Scene_GameIsLoaded ?? _menu!.Scene_GameIsLoaded;
    /// <summary>What Esc sends when no registered panel is open: the pause panel on a game screen, nothing on the menu.</summary>
    public string? NoPanelKey => _game != null ? KeyboardHabits.NoPanelKey : null;
    public UIGameplayScr Theme { get; }
    public IconAtlas? Icons { get; }
    public Canvas Canvas { get; }
    /// <summary>Esc and Enter: the close key of the topmost open panel, the accept button of an open dialog.</summary>
    public KeyboardHabits Habits { get; }
    /// <summary>Buttons send their keys here: the main button handler of a game screen, the menu's entry.</summary>
    public IButtonKeyHandler MainKeys { get; }
    /// <summary>Buttons of the country panel send their keys here (game screens only).</summary>
    public IButtonKeyHandler CountryKeys => _countryKeys ??= new CountryPanelKeys(Holder);

    // the colours a button body shows while usable, and while chosen or greyed out: the holder's, as the theme holds them
    private Color UsableColor => _game?.Col_dIL_ORIG ?? _menu!.Col_Button_Original;
    private Color CircleColor => _game?.Col_Circle_Original ?? _menu!.Col_Button_Original;
    private Color SelectedColor => _game?.Col_dIL_selected ?? _menu!.Col_Button_Selected;
    private Color CircleSelectedColor => _game?.Col_Circle_Selected ?? _menu!.Col_Button_Selected;

    public static float FontSize(TextSize size) => size switch
    {
        TextSize.Title => TitleSize,
        TextSize.Small => SmallSize,
        _ => BodySize,
    };

    /// <summary>The root of a layer: it covers the canvas; a panel builder puts its panel under the layer it belongs to.</summary>
    public UIRect Layer(UiLayer layer) => _layers[layer];

    // ---- placing ----

    /// <summary>A rectangle anchored at one point of its parent (0..1 each way), with a size and an offset of its pivot
    /// (the anchor point itself unless given).</summary>
    public static UIRect Box(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Vector2? pivot = null) =>
        UIRect.Create(name, parent).Place(anchor, size, offset, pivot);

    public static UIRect Box(UIRect parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Vector2? pivot = null) =>
        Box(parent.GameObject, name, anchor, size, offset, pivot);

    /// <summary>A rectangle that fills its parent, less <paramref name="inset"/> on every side.</summary>
    public static UIRect Fill(GameObject parent, string name, float inset = 0) => UIRect.Create(name, parent).Stretch(inset);

    public static UIRect Fill(UIRect parent, string name, float inset = 0) => Fill(parent.GameObject, name, inset);

    /// <summary>Sprite <paramref name="index"/> of icon field <paramref name="field"/> of the atlas, or null.</summary>
    public Sprite? Icon(string field, int index = 0) => Icons?.Icon(field, index);

    // ---- texts and pictures ----

    /// <summary>A text in the theme's text colour (the long-text colour), in one of the three sizes; titles are bold.</summary>
    public Label Text(UIRect rect, string text, TextSize size = TextSize.Body, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var label = rect.GameObject.AddComponent(new Label
        {
            Text = text, FontSize = FontSize(size), Bold = size == TextSize.Title, Alignment = align,
            Color = Theme.Theme_Color(UiPalette.LongText), RaycastTarget = false,
        });
        Theme.P_LB_Txt.Add(label);
        return label;
    }

    /// <summary>A number on one line, right-aligned in its slot, so that it keeps its place when it changes.</summary>
    public Label Number(UIRect rect, TextSize size = TextSize.Body)
    {
        var label = Text(rect, "0", size, TextAnchor.MiddleRight);
        label.WordWrap = false;
        return label;
    }

    /// <summary>Lets <paramref name="label"/> shrink its font from its own size down to 9 units where its text would not
    /// fit (a long caption in another language), on one line unless <paramref name="wrap"/>.</summary>
    public static Label Shrink(Label label, bool wrap = false)
    {
        label.AutoSize = true;
        label.WordWrap = wrap;
        label.FontSizeMax = label.FontSize;
        label.FontSizeMin = MathF.Min(label.FontSize, SmallSize - 3);
        return label;
    }

    /// <summary>A picture in its own colours (a flag): not painted by the theme.</summary>
    public static Image Picture(UIRect rect, Sprite? sprite, bool preserveAspect = true) =>
        rect.GameObject.AddComponent(new Image { Sprite = sprite, Color = Color.White, PreserveAspect = preserveAspect, RaycastTarget = false });

    /// <summary>A glyph in the theme's icon colour (the long-button icons).</summary>
    public Image Glyph(UIRect rect, Sprite? sprite)
    {
        var image = AddImage(rect, sprite, UiPalette.LongIcon);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        Theme.P_LB_Ico.Add(image);
        return image;
    }

    /// <summary>An icon in the theme's icon colour, shown faint (<paramref name="alpha"/>): the mark of an empty place.
    /// It stays faint after a theme change.</summary>
    public Image FaintGlyph(UIRect rect, Sprite? sprite, float alpha)
    {
        var image = Glyph(rect, sprite);
        void Fade() => image.Color = image.Color with { A = alpha };
        Fade();
        Theme.Theme_Changed += Fade;
        return image;
    }

    /// <summary>Gives <paramref name="label"/> its text from the text table now and again after every language change.</summary>
    public void Caption(Label label, Func<LanguageScr, string> text)
    {
        var texts = Holder._LanguageScr;
        label.Text = text(texts);
        texts.Language_Changed += () => label.Text = text(texts);
    }

    /// <summary>Gives <paramref name="label"/> the text <paramref name="text"/> reads now and again after every language
    /// change of the screen (the menu's label fields, the game's text table).</summary>
    public void Caption(Label label, Func<string> text)
    {
        label.Text = text();
        if (_menu != null) _menu.Language_Changed += () => label.Text = text();
        else Holder._LanguageScr.Language_Changed += () => label.Text = text();
    }

    /// <summary>A typed name as plain text: cut to <paramref name="max"/> characters and with its tags shown as typed.</summary>
    public static string PlainText(string? typed, int max)
    {
        string s = typed ?? "";
        if (max >= 0 && s.Length > max) s = s[..max];
        return s.Replace("<", "<\u200B", StringComparison.Ordinal);
    }

    // ---- panels and titles ----

    /// <summary>The background of a main panel.</summary>
    public Image MainPanel(UIRect rect) => Panel(rect, Register(Theme.P_MM_Main, AddImage(rect, null, UiPalette.MainPanel)));

    /// <summary>The background of a sub panel inside a main panel.</summary>
    public Image SubPanel(UIRect rect) => Panel(rect, Register(Theme.P_SM_Main, AddImage(rect, null, UiPalette.SubPanel)));

    /// <summary>Makes the texts under <paramref name="rect"/> read on <paramref name="back"/>, a box whose colour the
    /// game's state sets (a row of an offer, an ultimatum).</summary>
    public static Image Backdrop(UIRect rect, Image back) => Panel(rect, back);

    // the texts on a panel read on its colour
    private static Image Panel(UIRect rect, Image panel)
    {
        rect.GameObject.AddComponent(new PanelLook(panel));
        return panel;
    }

    /// <summary>A shade that fades from the top of its rectangle to nothing at the bottom.</summary>
    public Image SubPanelGradient(UIRect rect)
    {
        var image = Register(Theme.P_SMG_Main, AddImage(rect, KitSprites.Gradient, UiPalette.SubPanelGradient));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A band in the sub-panel's colour, clear at its top, that fades out the foot of a text scrolling on under
    /// it.</summary>
    public Image SubPanelFade(UIRect rect)
    {
        var image = Register(Theme.P_SM_Main, AddImage(rect, KitSprites.FadeUp, UiPalette.SubPanel));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A panel's title plate: a bar with an icon at the left and the title in bold.</summary>
    public KitTitle TitlePlate(UIRect rect, Sprite? icon, string text)
    {
        var body = Panel(rect, Register(Theme.P_TM_Main, AddImage(rect, null, UiPalette.TitlePlate)));
        float h = rect.SizeDelta.Y > 0 ? rect.SizeDelta.Y : 32;
        var ico = Register(Theme.P_TM_Ico, AddImage(Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(h - 10, h - 10), new Vector2(Margin, 0)), icon, UiPalette.TitlePlateIcon));
        ico.PreserveAspect = true;
        ico.RaycastTarget = false;
        var textRect = Fill(rect, "Text");
        textRect.OffsetMin = new Vector2(h + 2, 0);
        var label = AddText(textRect, text, TextSize.Title, TextAnchor.MiddleLeft, UiPalette.TitlePlateText);
        Theme.P_TM_Txt.Add(label);
        return new KitTitle(rect, body, ico, label, null);
    }

    /// <summary>A strip that heads a part of a panel: its text over an accent line.</summary>
    public KitTitle TitleStrip(UIRect rect, string text)
    {
        var body = Panel(rect, Register(Theme.P_TS_Main, AddImage(rect, null, UiPalette.TitleStrip)));
        var line = Register(Theme.P_TL_Main, AddImage(Box(rect, "Line", new Vector2(0.5f, 0), new Vector2(0, 2), Vector2.Zero), null, UiPalette.TitleLine));
        line.Rect.AnchorMin = new Vector2(0, 0);
        line.Rect.AnchorMax = new Vector2(1, 0);
        line.RaycastTarget = false;
        var textRect = Fill(rect, "Text");
        textRect.OffsetMin = new Vector2(Margin, 2);
        textRect.OffsetMax = new Vector2(-Margin, 0);
        var label = AddText(textRect, text, TextSize.Body, TextAnchor.MiddleLeft, UiPalette.TitleStripText);
        label.Bold = true;
        // a heading keeps to its one line: a long one in another language shrinks
        Shrink(label);
        Theme.P_TS_Txt.Add(label);
        return new KitTitle(rect, body, null, label, line);
    }

    /// <summary>A small square title: an icon over a short text.</summary>
    public KitTitle CubeTitle(UIRect rect, Sprite? icon, string text)
    {
        var body = Panel(rect, Register(Theme.P_CT_Main, AddImage(rect, null, UiPalette.CubeTitle)));
        var iconRect = Fill(rect, "Icon");
        iconRect.OffsetMin = new Vector2(6, 16);
        iconRect.OffsetMax = new Vector2(-6, -4);
        var ico = Register(Theme.P_CT_Ico, AddImage(iconRect, icon, UiPalette.CubeTitleIcon));
        ico.PreserveAspect = true;
        ico.RaycastTarget = false;
        var textRect = Box(rect, "Text", new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(0, 0), new Vector2(0.5f, 0));
        textRect.AnchorMin = new Vector2(0, 0);
        textRect.AnchorMax = new Vector2(1, 0);
        var label = AddText(textRect, text, TextSize.Small, TextAnchor.MiddleCenter, UiPalette.CubeTitleText);
        Theme.P_CT_Txt.Add(label);
        return new KitTitle(rect, body, ico, label, null);
    }

    /// <summary>A warning banner (hidden): a main panel with an accent line at its top, an information icon and its
    /// text; a tap on it sends <paramref name="key"/>.</summary>
    public (GameObject Banner, Label Text) WarningBanner(UIRect banner, string key)
    {
        MainPanel(banner).RaycastTarget = true;
        var accent = Box(banner, "Line", new Vector2(0.5f, 1), new Vector2(0, 3), Vector2.Zero);
        accent.AnchorMin = new Vector2(0, 1);
        accent.AnchorMax = new Vector2(1, 1);
        Theme.P_LB_Line.Add(accent.GameObject.AddComponent(new Image { Color = Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false }));
        banner.GameObject.AddComponent(new Button { Key = key, Handler = MainKeys, FollowsColour = false });
        Glyph(Box(banner, "Icon", new Vector2(0, 0.5f), new Vector2(26, 26), new Vector2(14, 0)), Icon("G_Ico_Information"));
        var text = Fill(banner, "MUI_P_WRN_TXT");
        text.OffsetMin = new Vector2(50, 4);
        text.OffsetMax = new Vector2(-16, -6);
        var label = Text(text, "", TextSize.Body, TextAnchor.MiddleCenter);
        banner.GameObject.SetActive(false);
        return (banner.GameObject, label);
    }

    // ---- buttons ----

    /// <summary>An entry of a list: a background row with an optional icon and a caption.</summary>
    public KitButton ListButton(UIRect rect, string key, Sprite? icon, string text, IButtonKeyHandler? keys = null)
    {
        var (button, outline) = MakeButton(rect, key, keys);
        var body = Register(Theme.P_GB_BG, AddImage(Fill(rect, "Body"), null, UiPalette.ListButton));
        Look(rect, body, () => SelectedColor, ButtonRole.Choice);
        Image? ico = null;
        float left = Margin;
        if (icon != null)
        {
            float s = MathF.Max(12, (rect.SizeDelta.Y > 0 ? rect.SizeDelta.Y : RowHeight) - 8);
            ico = Glyph(Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(s, s), new Vector2(Margin, 0)), icon);
            left += s + Grid;
        }
        var textRect = Fill(rect, "Text");
        textRect.OffsetMin = new Vector2(left, 0);
        textRect.OffsetMax = new Vector2(-Margin, 0);
        var label = Text(textRect, text);
        return new KitButton(rect, button, outline, body, null, null, ico, label);
    }

    /// <summary>A round button: a body in the circle colour (plain or chosen), a ring and an icon.</summary>
    public KitButton CircleButton(UIRect rect, string key, Sprite? icon, IButtonKeyHandler? keys = null)
    {
        var (button, outline) = MakeButton(rect, key, keys);
        var body = AddImage(Fill(rect, "Body"), KitSprites.Disc, CircleColor);
        Theme.P_CRB_Main.Add(body);
        Look(rect, body, () => CircleSelectedColor, ButtonRole.Choice, UiPalette.CircleChosen);
        var ring = Register(Theme.P_CRB_Color, AddImage(Fill(rect, "Ring"), KitSprites.Ring, UiPalette.CircleRing));
        ring.RaycastTarget = false;
        var iconRect = Fill(rect, "Icon");
        iconRect.AnchorMin = new Vector2(0.22f, 0.22f);
        iconRect.AnchorMax = new Vector2(0.78f, 0.78f);
        iconRect.SizeDelta = Vector2.Zero;
        var ico = Register(Theme.P_CRB_Ico, AddImage(iconRect, icon, UiPalette.CircleIcon));
        ico.PreserveAspect = true;
        ico.RaycastTarget = false;
        return new KitButton(rect, button, outline, body, ring, null, ico, null);
    }

    /// <summary>A wide button: a body in the usable colour, an accent line at its left edge, an optional icon and a
    /// caption.</summary>
    public KitButton LongButton(UIRect rect, string key, Sprite? icon, string text, IButtonKeyHandler? keys = null)
    {
        var (button, outline) = MakeButton(rect, key, keys);
        var body = AddImage(Fill(rect, "Body"), null, UsableColor);
        Theme.P_LB_Main.Add(body);
        Look(rect, body, () => SelectedColor, ButtonRole.Action);
        var lineRect = Box(rect, "Line", new Vector2(0, 0.5f), new Vector2(3, 0), Vector2.Zero);
        lineRect.AnchorMin = new Vector2(0, 0);
        lineRect.AnchorMax = new Vector2(0, 1);
        var line = Register(Theme.P_LB_Line, AddImage(lineRect, null, UiPalette.LongLine));
        line.RaycastTarget = false;
        Image? ico = null;
        float h = rect.SizeDelta.Y > 0 ? rect.SizeDelta.Y : 32;
        float left = Margin + 3;
        if (icon != null)
        {
            float s = MathF.Min(22, h - 10);
            ico = Glyph(Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(s, s), new Vector2(left, 0)), icon);
            left += s + Grid + 2;
        }
        var textRect = Fill(rect, "Text");
        textRect.OffsetMin = new Vector2(left, 0);
        textRect.OffsetMax = new Vector2(-Margin, 0);
        var label = Text(textRect, text, TextSize.Body, icon == null ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft);
        return new KitButton(rect, button, outline, body, null, line, ico, label);
    }

    /// <summary>A square button with an icon, in the usable colour.</summary>
    public KitButton CubeButton(UIRect rect, string key, Sprite? icon, IButtonKeyHandler? keys = null)
    {
        var (button, outline) = MakeButton(rect, key, keys);
        var body = AddImage(Fill(rect, "Body"), null, UsableColor);
        Theme.P_CB_Main.Add(body);
        Look(rect, body, () => SelectedColor, ButtonRole.Action);
        var ico = Register(Theme.P_CB_Ico, AddImage(Fill(rect, "Icon", 6), icon, UiPalette.CubeIcon));
        ico.PreserveAspect = true;
        ico.RaycastTarget = false;
        return new KitButton(rect, button, outline, body, null, null, ico, null);
    }

    /// <summary>A tile or an entry whose body colour is the game's state (a slot plain, chosen, empty, not payable),
    /// painted by the game's code and never by the theme; it starts plain (<c>Col_Panel_White</c>).</summary>
    public KitButton Tile(UIRect rect, string key, IButtonKeyHandler? keys = null)
    {
        var (button, outline) = MakeButton(rect, key, keys);
        var body = AddImage(Fill(rect, "Body"), null, Holder.Col_Panel_White);
        var h = Holder;
        // a chosen tile or list row (the diplomacy list's country B) shows in the gold of every chosen thing
        Look(rect, body, () => h.Col_Panel_Selected, ButtonRole.Choice).StateOf = () =>
            Color.SameColor(body.Color, h.Col_Panel_Selected) || Color.SameColor(body.Color, h.Col_Green_selected) ? ButtonState.Chosen : ButtonState.Plain;
        return new KitButton(rect, button, outline, body, null, null, null, null);
    }

    /// <summary>Makes the selected colour on <paramref name="b"/>'s body mean "chosen" (a tab, a page, a filter, a
    /// topic): it is drawn in the gold accent instead of greyed out.</summary>
    public static KitButton Choice(KitButton b)
    {
        if (b.Look is { } look) look.Role = ButtonRole.Choice;
        return b;
    }

    /// <summary>Makes the selected colour on <paramref name="b"/>'s body mean "cannot act now": it is drawn greyed out.</summary>
    public static KitButton Action(KitButton b)
    {
        if (b.Look is { } look) look.Role = ButtonRole.Action;
        return b;
    }

    // how the button and everything in it is drawn in its state
    private ButtonLook Look(UIRect rect, Image body, Func<Color> selected, ButtonRole role, int chosenColumn = UiPalette.LongChosen) =>
        rect.GameObject.AddComponent(new ButtonLook(Theme, body, selected, role, chosenColumn));

    /// <summary>The dark track of bars and sliders: it shows on every panel colour of every theme.</summary>
    public static readonly Color TrackShade = new(0, 0, 0, 0.45f);

    /// <summary>A bar that shows a share (0..1) of its length from the left over a dark track: a health bar in the gain
    /// colour, any other in the accent colour; both follow the theme.</summary>
    public Image Bar(UIRect rect, bool health)
    {
        var track = AddImage(Fill(rect, "Track"), null, TrackShade);
        track.RaycastTarget = false;
        int k = health ? UiPalette.FigurePositive : UiPalette.Accent;
        var fill = AddImage(Fill(rect, "Fill"), null, k);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        Theme.Theme_Changed += () => fill.Color = Theme.Theme_Color(k);
        return fill;
    }

    /// <summary>A slider of whole steps from <paramref name="min"/> to <paramref name="max"/> that sends
    /// <paramref name="key"/> when the player moves it (a value set by code sends nothing), in the theme's colours.</summary>
    public Slider Slider(UIRect rect, string key, float min, float max, IButtonKeyHandler? keys = null)
    {
        rect.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0) });
        var slider = rect.GameObject.AddComponent(new Slider { MinValue = min, MaxValue = max, WholeNumbers = true });
        var handler = keys ?? MainKeys;
        slider.ValueChanged += _ => handler.OnButtonKey(key);
        void Paint()
        {
            slider.TrackColor = TrackShade;
            slider.FillColor = Theme.Theme_Color(UiPalette.Accent);
            slider.HandleColor = Theme.Theme_Color(UiPalette.LongText);
        }
        Paint();
        Theme.Theme_Changed += Paint;
        return slider;
    }

    /// <summary>A one-line text field that sends <paramref name="key"/> when its editing ends (an empty key: none); its
    /// texts in the body size and the theme's text colour, the placeholder paler.</summary>
    public InputField Field(UIRect rect, string key, string placeholder, int limit = 0, IButtonKeyHandler? keys = null)
    {
        // a field on a sub panel takes the main panel's colour: in the sub panel's own it would not show as a box
        bool onSub = OnSubPanel(rect);
        var body = onSub ? Register(Theme.P_MM_Main, AddImage(rect, null, UiPalette.MainPanel)) : Register(Theme.P_SM_Main, AddImage(rect, null, UiPalette.SubPanel));
        body.RaycastTarget = true;
        var field = rect.GameObject.AddComponent(new InputField { CharacterLimit = limit });
        // the text keeps the field's margins at the sides and its whole height, so a field of the kit's row heights
        // holds a line of body text
        UIRect Line(string name)
        {
            var line = Fill(rect, name);
            line.SizeDelta = new Vector2(-2 * Margin, 0);
            return line;
        }
        field.TextComponent = Text(Line("Text"), "");
        field.TextComponent.WordWrap = false;
        // a long hint in another language shrinks to keep to its line
        field.Placeholder = Shrink(Text(Line("Placeholder"), placeholder));
        field.Placeholder.Color = field.Placeholder.Color with { A = 0.45f };
        Theme.P_LB_Txt.Remove(field.Placeholder);
        var handler = keys ?? MainKeys;
        if (key.Length > 0) field.EndEdit += _ => handler.OnButtonKey(key);
        field.Refresh();
        return field;
    }

    /// <summary>Makes <paramref name="b"/> act only while its body shows the usable colour <paramref name="usable"/>
    /// gives (read again after every theme change).</summary>
    public KitButton ColourRule(KitButton b, Func<Color> usable)
    {
        b.Button.TargetGraphic = b.Body;
        b.Button.EnabledColor = usable();
        _ruled.Add((b.Button, usable));
        return b;
    }

    // the button and its outline live on the rectangle; a click switches the outline on, then sends the key
    private (Button, SelectionOutline) MakeButton(UIRect rect, string key, IButtonKeyHandler? keys)
    {
        var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
        var button = rect.GameObject.AddComponent(new Button
        {
            Key = key, Handler = keys ?? MainKeys, Outline = outline, SelectOutlineOnClick = true,
        });
        return (button, outline);
    }

    private Image AddImage(UIRect rect, Sprite? sprite, int themeColor) => AddImage(rect, sprite, Theme.Theme_Color(themeColor));

    private static Image AddImage(UIRect rect, Sprite? sprite, Color color) =>
        rect.GameObject.AddComponent(new Image { Sprite = sprite, Color = color });

    private Label AddText(UIRect rect, string text, TextSize size, TextAnchor align, int themeColor) =>
        rect.GameObject.AddComponent(new Label
        {
            Text = text, FontSize = FontSize(size), Bold = size == TextSize.Title, Alignment = align,
            Color = Theme.Theme_Color(themeColor), RaycastTarget = false,
        });

    /// <summary>Whether <paramref name="rect"/> stands on a sub panel: the nearest panel above it is one.</summary>
    private bool OnSubPanel(UIRect rect)
    {
        for (var n = rect.GameObject.Parent; n != null; n = n.Parent)
            if (n.GetComponent<Image>() is { } image)
            {
                if (Theme.P_SM_Main.Contains(image)) return true;
                if (Theme.P_MM_Main.Contains(image)) return false;
            }
        return false;
    }

    private static Image Register(List<Image> group, Image image)
    {
        group.Add(image);
        return image;
    }
}

/// <summary>Sends a button's key to the main button handler of the screen.</summary>
public sealed class MainPanelKeys(GamePlayScr holder) : IButtonKeyHandler
{
    public void OnButtonKey(string key) => holder.MUI_P_TapOn_Buttons(key);
}

/// <summary>Sends a button's key to the menu's entry.</summary>
public sealed class MenuKeys(MainMenuScr menu) : IButtonKeyHandler
{
    public void OnButtonKey(string key) => menu.MUI_P_TapOn_Buttons(key);
}

/// <summary>Sends a button's key to the country panel's button handler.</summary>
public sealed class CountryPanelKeys(GamePlayScr holder) : IButtonKeyHandler
{
    public void OnButtonKey(string key) => holder.CRN_P_TapOn_Buttons(key);
}
