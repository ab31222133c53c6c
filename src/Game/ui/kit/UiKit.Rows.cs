using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

public sealed partial class UiKit
{
    /// <summary>A scrolling list on a sub-panel background: its rows are the content's shown children, stacked from
    /// the top in their order, each as wide as the list. With <paramref name="fit"/> off the content keeps the height
    /// its owner gives it.</summary>
    public UIRect Rows(UIRect frame, string name, float spacing = 2, bool fit = true)
    {
        SubPanel(frame);
        var view = ScrollView.Create(name + " view", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        content.SizeDelta = new Vector2(frame.SizeDelta.X - 8, 0);
        content.GameObject.Name = name;
        content.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = spacing, FitContent = fit });
        return content;
    }
}
