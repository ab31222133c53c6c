using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the place where pooled list and title buttons are made, and their two templates: a list button is a
/// row with an icon, a caption and a tick box at its right end ("uui gb"); a title button is a heading strip with a
/// mark box at its right end ("uui gbt"). The pool itself is spawned by the panels that use it.</summary>
public sealed class ListButtonsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => -80;

    /// <summary>The size of a pooled button before a pattern sizes it, and of its tick box.</summary>
    public const float Width = 240, Mark = 19;

    public void Build(UiKit kit)
    {
        var uui = kit.Holder._UIScr_UUI!;
        var pool = UiKit.Fill(kit.Layer(UiLayer.Panel), "UUI_Default_Content_RCT");
        pool.GameObject.SetActive(false);
        uui.UUI_Default_Content_RCT = pool;
        uui.GB_Template = (parent, name) => ListButton(kit, parent, name);
        uui.GBT_Template = (parent, name) => TitleButton(kit, parent, name);
    }

    private static UIRect Row(UIRect parent, string name) =>
        UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(Width, UiKit.RowHeight - 2), Vector2.Zero, new Vector2(0, 1));

    // the tick box at the right end of a row, the tick inside it
    private static (GameObject Box, GameObject Tick, Image TickImage) MarkBox(UiKit kit, UIRect row)
    {
        var box = UiKit.Box(row, "Mark BG", new Vector2(1, 0.5f), new Vector2(Mark, Mark), new Vector2(-UiKit.Margin, 0));
        kit.SubPanel(box).RaycastTarget = false;
        var tick = kit.Glyph(UiKit.Fill(box, "Mark", 2), kit.Holder.G_Ico_Accept ?? kit.Icon("G_Ico_Accept"));
        return (box.GameObject, tick.GameObject, tick);
    }

    private static PooledButton ListButton(UiKit kit, UIRect parent, string name)
    {
        var rect = Row(parent, name);
        var b = kit.ListButton(rect, "uui gb", KitSprites.Disc, "");
        kit.Theme.P_LB_Ico.Remove(b.Icon!); // tinted by the list, not by the theme
        b.Text!.Rect.OffsetMax = new Vector2(-UiKit.Margin - Mark - UiKit.Grid, 0);
        b.Text.AutoSize = true;
        b.Text.FontSizeMax = UiKit.BodySize;
        b.Text.FontSizeMin = UiKit.SmallSize - 2;
        b.Text.WordWrap = false;
        var (box, tick, image) = MarkBox(kit, rect);
        return new PooledButton(rect.GameObject, b.Outline, rect, b.Icon, b.Text, box, tick, image);
    }

    private static PooledButton TitleButton(UiKit kit, UIRect parent, string name)
    {
        var rect = Row(parent, name);
        var strip = kit.TitleStrip(rect, "");
        var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
        rect.GameObject.AddComponent(new Button { Key = "uui gbt", Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
        strip.Text.Rect.OffsetMax = new Vector2(-UiKit.Margin - Mark - UiKit.Grid, 0);
        var (box, tick, image) = MarkBox(kit, rect);
        return new PooledButton(rect.GameObject, outline, rect, null, strip.Text, box, tick, image);
    }
}
