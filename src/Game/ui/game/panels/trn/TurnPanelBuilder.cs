using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the turn panel: a card in the middle of the screen with the turn, the flags of the country now
/// acting (large) and of the two before it, the acting country's name, and under the card the four round buttons at
/// the places <see cref="GamePlayScr.GameMode_Changed"/> gives them.</summary>
public sealed class TurnPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    // over the region panel and its lists, which stay open when the turn is ended from them
    public int Order => 20;

    private const float CardW = 440, CardH = 176, Button = 44;
    /// <summary>The buttons: key and glyph.</summary>
    public static readonly string[] ButtonKeys = ["trn p button stop", "trn p button normal", "trn p button boost", "trn p button skip"];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Fill(kit.Layer(UiLayer.Panel), "TRN_P_Main");
        h.TRN_P_Main = main.GameObject;

        var card = UiKit.Box(main, "Card", new Vector2(0.5f, 0.5f), new Vector2(CardW, CardH), Vector2.Zero);
        kit.MainPanel(card);
        var title = kit.TitleStrip(UiKit.Box(card, "Title", new Vector2(0.5f, 1), new Vector2(CardW, 30), Vector2.Zero), "");
        title.Text.Alignment = TextAnchor.MiddleRight;
        title.Text.Rect.OffsetMax = new Vector2(-CardW / 2 + 2, 0);
        kit.Caption(title.Text, t => t.Other_Turn_S);
        var number = UiKit.Box(title.Rect, "TRN_P_Turn_Currenting_Txt", new Vector2(0.5f, 0.5f), new Vector2(CardW / 2 - 10, 26), new Vector2(4, 1), new Vector2(0, 0.5f));
        h.TRN_P_Turn_Currenting_Txt = kit.Text(number, "", TextSize.Body);
        h.TRN_P_Turn_Currenting_Txt.Bold = true;

        // the flags' frame inset evenly from the title and the card's edges
        var body = UiKit.Box(card, "Flags", new Vector2(0.5f, 0), new Vector2(CardW - 2 * UiKit.Margin, CardH - 30 - 2 * UiKit.Margin), new Vector2(0, UiKit.Margin));
        kit.SubPanel(body);
        var order = kit.Text(UiKit.Box(body, "Order caption", new Vector2(0, 1), new Vector2(160, 16), new Vector2(UiKit.Margin, -UiKit.Grid), new Vector2(0, 1)), "", TextSize.Small);
        kit.Caption(UiKit.Shrink(order), t => t.TRN_P_Order_Caption_S);
        h.TRN_P_Country_Flag_PrePrevious = Flag(h, body, "TRN_P_Country_Flag_PrePrevious", new Vector2(48, 32), new Vector2(-170, 14), 0.55f);
        h.TRN_P_Country_Flag_Previous = Flag(h, body, "TRN_P_Country_Flag_Previous", new Vector2(66, 44), new Vector2(-104, 14), 0.75f);
        h.TRN_P_Country_Flag_Currenting = Flag(h, body, "TRN_P_Country_Flag_Currenting", new Vector2(108, 72), new Vector2(20, 14), 1f);
        h.TRN_P_Country_Name = kit.Text(UiKit.Box(body, "TRN_P_Country_Name", new Vector2(0.5f, 0), new Vector2(CardW - 40, 26), new Vector2(0, 6)), "", TextSize.Title, TextAnchor.MiddleCenter);

        // the round buttons stand on a tray of their own, so they read as the turn's controls over the busy map
        var tray = UiKit.Box(main, "Buttons tray", new Vector2(0.5f, 0.5f), new Vector2(3 * 56 + 2 * UiKit.Margin, Button + 2 * UiKit.Margin), new Vector2(0, -200));
        kit.MainPanel(tray);
        var sprites = new[] { KitSprites.Stop, kit.Icon("G_Ico_Play"), KitSprites.Faster, KitSprites.Skip };
        for (int i = 0; i < ButtonKeys.Length; i++)
        {
            var rect = UiKit.Box(main, ButtonKeys[i], new Vector2(0.5f, 0.5f), new Vector2(Button, Button), new Vector2((i - 1) * 56, -200));
            var b = kit.CircleButton(rect, ButtonKeys[i], sprites[i]);
            h.TRN_P_Buttons_GOBs[i] = rect.GameObject;
            h.TRN_P_Buttons_RCTs[i] = rect;
            h.TRN_P_Buttons_IMGs[i] = b.Body;
        }
        main.GameObject.SetActive(false);
        h.GameMode_Changed();
    }

    // a flag in a frame; the earlier countries' flags are dimmed, and a place no country has acted in yet (its flag
    // the blank one) is left out rather than drawn as a grey box
    private static Image Flag(GamePlayScr h, UIRect parent, string name, Vector2 size, Vector2 offset, float shade)
    {
        var frame = UiKit.Box(parent, name + " frame", new Vector2(0.5f, 0.5f), size + new Vector2(4, 4), offset);
        frame.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.35f), RaycastTarget = false });
        var image = UiKit.Picture(UiKit.Fill(frame, name, 2), null, preserveAspect: false);
        image.Color = new Color(shade, shade, shade, 1);
        frame.GameObject.AddComponent(new TurnFlagLook(() => image.Sprite == null || image.Sprite == h.G_Flag_White));
        return image;
    }
}

/// <summary>Draws a turn panel's flag place only while it shows a country's flag.</summary>
public sealed class TurnFlagLook(Func<bool> empty) : GraphicLook
{
    public bool Empty => empty();

    public override Color Shown(Graphic graphic, Color colour) => Empty ? colour with { A = 0 } : colour;
}
