using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The menu's dialog panel: a card 624 wide in the middle of the screen whose top edge stays where it is while
/// its height grows by one row per answer button (the heights its key sets), with the title plate, the subtitle, the
/// text block of three lines and the answer buttons a, b, c and a fourth, stacked under it. Esc presses the button that
/// refuses (the one with the close icon; the accept of a notice), Enter presses button a.</summary>
public sealed class MenuDialogBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Dialog;

    // sizes at the reference canvas; the card's top edge stands at Top above the middle of the screen
    private const float Width = MainMenuScr.EVE_P_Width, Top = 339f / 2 + 44.999f;
    private const float TitleH = 36, SubTitleH = 26, TextH = 217, ButtonW = 440, ButtonH = 30, ButtonStep = 32, PictureW = 96, PictureH = 64, CloseS = 26, GlossW = 200;
    private const float BlockW = Width - 4 * UiKit.Margin;
    private const float TextTop = TitleH + UiKit.Grid + SubTitleH + UiKit.Margin, ButtonsTop = TextTop + TextH + UiKit.Margin;

    private static readonly string[] Keys = ["eve button a", "eve button b", "eve button c", "eve button c"];

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Fill(kit.Layer(Layer), "EVE_P_Main");
        m.EVE_P_Main = main.GameObject;

        var bloom = UiKit.Box(main, "EVE_P_Effects_Bloom_RCT", new Vector2(0.5f, 0.5f), new Vector2(Width, 339f), new Vector2(0, 44.999f));
        kit.MainPanel(bloom).RaycastTarget = true;
        bloom.GameObject.AddComponent(new Button());   // taps on the card do not reach the shade behind it
        var grad = UiKit.Box(main, "EVE_P_Effects_Grad_RCT", new Vector2(0.5f, 0.5f), new Vector2(Width, 339f), new Vector2(0, 44.999f));
        kit.SubPanelGradient(grad);
        (m.EVE_P_Effects_Bloom_RCT, m.EVE_P_Effects_Grad_RCT) = (bloom, grad);

        var title = kit.TitlePlate(Top_Box(main, "Title", Width, TitleH, Top), m.G_Ico_Accept, "");
        (m.EVE_P_Title_Text, m.EVE_P_Title_Ico) = (title.Text, title.Icon);
        var close = kit.CubeButton(UiKit.Box(title.Rect, "EVE_P_Close", new Vector2(1, 0.5f), new Vector2(CloseS, CloseS), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)),
            "eve open/close", kit.Icon("G_Ico_Close"));
        m.EVE_P_Close_GOB = close.GameObject;
        close.GameObject.SetActive(false);
        m.EVE_P_SubTitle_Text = kit.TitleStrip(Top_Box(main, "EVE_P_SubTitle", Width - 2 * UiKit.Margin, SubTitleH, Top - TitleH - UiKit.Grid), "").Text;

        var block = Top_Box(main, "EVE_P_M_TextedEve_Main", BlockW, TextH, Top - TextTop);
        m.EVE_P_M_TextedEve_Txt_1 = Line(kit, block, "EVE_P_M_TextedEve_Txt_1");
        m.EVE_P_M_TextedEve_Txt_2 = Line(kit, block, "EVE_P_M_TextedEve_Txt_2");
        m.EVE_P_M_TextedEve_Txt_3 = Line(kit, block, "EVE_P_M_TextedEve_Txt_3");
        m.EVE_P_Gloss_TXT = Line(kit, block, "EVE_P_Gloss");
        m.EVE_P_Gloss_TXT.FontSizeMax = UiKit.SmallSize;
        var picture = UiKit.Box(block, "EVE_P_Picture", new Vector2(0.5f, 1), new Vector2(PictureW, PictureH), new Vector2(0, -UiKit.Grid), new Vector2(0.5f, 1));
        kit.SubPanel(UiKit.Fill(picture, "Frame", -3));
        m.EVE_P_Picture = UiKit.Picture(UiKit.Fill(picture, "Picture"), null, preserveAspect: false);
        m.EVE_P_Picture_GOB = picture.GameObject;
        picture.GameObject.SetActive(false);
        m.EVE_P_M_TextedEve_Main = block.GameObject;
        m.EVE_P_M_ALL_Main = [block.GameObject];
        block.GameObject.SetActive(false);

        for (int k = 0; k < Keys.Length; k++)
        {
            var rect = Top_Box(main, "EVE_P_Button " + k, ButtonW, ButtonH, Top - ButtonsTop - k * ButtonStep);
            var b = kit.LongButton(rect, Keys[k], m.G_Ico_Accept, "");
            (m.EVE_P_Buttons_GOBs[k], m.EVE_P_Buttons_IMGs[k], m.EVE_P_Buttons_ICOs[k], m.EVE_P_Buttons_TXTs[k]) = (rect.GameObject, b.Body, b.Icon, b.Text);
            m.EVE_P_Buttons_Gloss_TXTs[k] = UiKit.Shrink(kit.Text(UiKit.Box(rect, "Gloss", new Vector2(1, 0.5f), new Vector2(GlossW, ButtonH), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)),
                "", TextSize.Small, TextAnchor.MiddleRight));
            if (k == 0) kit.Habits.Accept(main.GameObject, b.Button, Layer);
            rect.GameObject.SetActive(false);
        }
        kit.Habits.Close(main.GameObject, "esc", Layer, new Refusal(m));
        m.EVE_P_Do_Arrange_Look = () => Fit(m, Stack([m.EVE_P_M_TextedEve_Txt_1, m.EVE_P_M_TextedEve_Txt_2, m.EVE_P_M_TextedEve_Txt_3, m.EVE_P_Gloss_TXT],
            m.EVE_P_Picture_GOB is { ActiveSelf: true } ? PictureH + 3 * UiKit.Grid : 0));
        main.GameObject.SetActive(false);
    }

    /// <summary>Esc on the dialog: the refusal of a confirmation and the cancel of the newer version's offer (the last
    /// button shown), the accept of any other notice (the first).</summary>
    private sealed class Refusal(MainMenuScr m) : IButtonKeyHandler
    {
        public void OnButtonKey(string key)
        {
            int press = 0;
            if (m.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information == "confirmation" || m.EVE_P_Issue_Type == "mmn new update")
                for (int k = 0; k < m.EVE_P_Buttons_GOBs.Length; k++)
                    if (m.EVE_P_Buttons_GOBs[k] is { ActiveSelf: true }) press = k;
            m.EVE_P_Buttons_GOBs[press]?.GetComponent<Button>()?.Click();
        }
    }

    // a box of the given width whose top edge stands at y above the middle of its parent
    private static UIRect Top_Box(UIRect parent, string name, float w, float height, float y) =>
        UiKit.Box(parent, name, new Vector2(0.5f, 0.5f), new Vector2(w, height), new Vector2(0, y), new Vector2(0.5f, 1));

    private static Label Line(UiKit kit, UIRect block, string name)
    {
        var label = kit.Text(UiKit.Box(block, name, new Vector2(0, 1), new Vector2(block.SizeDelta.X, 0), Vector2.Zero, new Vector2(0, 1)), "", TextSize.Body, TextAnchor.UpperCenter);
        label.FontSizeMax = UiKit.BodySize;
        label.FontSizeMin = UiKit.SmallSize - 2;
        return label;
    }

    // the dialog is as high as its text needs: the card loses the slack under the text from its bottom and the answers
    // move up with it (from the heights of its buttons, so that it can run again)
    private static void Fit(MainMenuScr m, float used)
    {
        float slack = Math.Max(0, TextH - used - 2 * UiKit.Margin);
        for (int k = 0; k < m.EVE_P_Buttons_GOBs.Length; k++)
            if (m.EVE_P_Buttons_GOBs[k]?.GetComponent<UIRect>() is { } rect)
                rect.AnchoredPosition = new Vector2(0, Top - ButtonsTop - k * ButtonStep + slack);
        int buttons = m.EVE_P_Buttons_GOBs.Count(b => b is { ActiveSelf: true });
        var (height, y) = MainMenuScr.EVE_P_Heights[Math.Clamp(buttons, 1, MainMenuScr.EVE_P_Heights.Length) - 1];
        foreach (var rect in (UIRect?[])[m.EVE_P_Effects_Bloom_RCT, m.EVE_P_Effects_Grad_RCT])
        {
            if (rect == null) continue;
            rect.SizeDelta = new Vector2(Width, height - slack);
            rect.Transform.LocalPosition = new Vector3(0, y + slack / 2, 0);
        }
    }

    /// <summary>The lines one under the other from <paramref name="top"/> (under a picture) of the block, each as
    /// high as its text; a line that would pass the block's end shrinks its font to fit it. Returns the height taken.</summary>
    private static float Stack(Label?[] lines, float top)
    {
        float y = top, used = top;
        foreach (var label in lines)
            if (label != null) Shape(label);
        foreach (var label in lines)
            if (label is { Text.Length: > 0 })
            {
                label.AutoSize = false;
                used += Need(label) + UiKit.Grid;
            }
        foreach (var label in lines)
        {
            if (label == null) continue;
            var rect = label.Rect;
            label.AutoSize = false;
            float need = label.Text.Length == 0 ? 0 : Need(label), whole = label.Text.Length == 0 ? 0 : MathF.Ceiling(label.PreferredSize.Y) + 2;
            if (y + need > TextH)
            {
                need = whole = TextH - y;
                label.AutoSize = true;
            }
            // the box holds every line, the empty ones at the end too; the next line follows the last written one
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, Math.Max(0, Math.Min(whole, TextH - y)));
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -y);
            if (need > 0) y += need + UiKit.Grid;
        }
        return Math.Min(used, TextH);
    }

    // the height a text needs, without the empty lines it ends in (they would only widen the gap over the answers)
    private static float Need(Label label)
    {
        var layout = label.GetLayout();
        string text = label.Text;
        int trailing = text.Length - text.TrimEnd('\r', '\n', ' ').Length;
        int feeds = text.AsSpan(text.Length - trailing).Count('\n');
        float line = TextLayout.Measurer.LineHeight(layout.FontSize) * label.LineSpacing;
        return MathF.Ceiling(Math.Max(line, layout.Size.Y - feeds * line)) + 2;
    }

    /// <summary>A text of lists ("- " at the start of its lines) reads as a column of left-aligned lines, as wide as its
    /// widest line and centred in the block; any other text is centred line by line across the block.</summary>
    private static void Shape(Label label)
    {
        var rect = label.Rect;
        label.Alignment = TextAnchor.UpperCenter;
        rect.SizeDelta = new Vector2(BlockW, rect.SizeDelta.Y);
        rect.AnchoredPosition = new Vector2(0, rect.AnchoredPosition.Y);
        if (!label.Text.Contains("\n- ", StringComparison.Ordinal)) return;
        float w = MathF.Min(BlockW, MathF.Ceiling(label.PreferredSize.X) + 2);
        label.Alignment = TextAnchor.UpperLeft;
        rect.SizeDelta = new Vector2(w, rect.SizeDelta.Y);
        rect.AnchoredPosition = new Vector2((BlockW - w) / 2, rect.AnchoredPosition.Y);
    }
}
