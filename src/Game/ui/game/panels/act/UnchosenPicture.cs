using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>What a framed picture (a flag, a colour) shows while nothing is chosen for it: faint stripes over its frame
/// with a short line in the middle instead of a blank white box, so that a player sees what is still to choose.</summary>
public static class UnchosenPicture
{
    /// <summary>Lays the stand-in over <paramref name="picture"/>, which fills <paramref name="rect"/>; while
    /// <paramref name="unchosen"/> holds the picture is hidden and the stand-in shows <paramref name="caption"/>.</summary>
    public static Label Add(UiKit kit, UIRect rect, Image picture, Func<bool> unchosen, Func<string> caption)
    {
        picture.GameObject.AddComponent(new ShownWhile(() => !unchosen(), null));
        var back = UiKit.Fill(rect, "Not chosen");
        var panel = back.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false });
        kit.Theme.P_MM_Main.Add(panel);
        back.GameObject.AddComponent(new ShownWhile(unchosen, panel));
        var stripes = UiKit.Fill(back, "Stripes").GameObject.AddComponent(new Image
        {
            Sprite = KitSprites.Hatch((int)rect.SizeDelta.X, (int)rect.SizeDelta.Y), RaycastTarget = false,
        });
        stripes.Color = kit.Theme.Theme_Color(UiPalette.LongText) with { A = 0.08f };
        var text = kit.Text(UiKit.Fill(back, "Text", UiKit.Margin), "", TextSize.Small, TextAnchor.MiddleCenter);
        UiKit.Shrink(text, wrap: true);
        kit.Caption(text, caption);
        return text;
    }
}
