using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

public sealed partial class UiKit
{
    /// <summary>A scrolling list on a sub-panel background: its rows are the content's shown children, stacked from
    /// the top in their order, each as wide as the list. With <paramref name="fit"/> off the content keeps the height
    /// its owner gives it. A scroll bar in the frame's right inset shows while the rows run past the foot.</summary>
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
        ScrollBar(frame, view);
        return content;
    }

    /// <summary>A heading of a search's results in a list ("found: 5", "other: 60"): a strip one row high at the top
    /// of <paramref name="list"/>, as wide as the list unless <paramref name="width"/> is given, hidden until a search
    /// shows it. Every search of the game and the menu heads its results with it.</summary>
    public (GameObject Heading, Label Text) SearchHeader(UIRect list, string name, float width = 0)
    {
        var rect = Box(list, name, new Vector2(0, 1), new Vector2(width > 0 ? width : list.SizeDelta.X, RowHeight), Vector2.Zero, new Vector2(0, 1));
        var strip = TitleStrip(rect, "");
        rect.GameObject.SetActive(false);
        return (rect.GameObject, strip.Text);
    }

    /// <summary>The note at the right end of a search's heading that says the search matched nothing, hidden; its
    /// owner shows it while the count under the heading is 0, so "found: 0" never stands bare.</summary>
    public Label SearchNone(GameObject heading, Func<string> text)
    {
        var rect = Fill(heading.GetComponent<UIRect>()!, "Nothing found");
        rect.OffsetMin = new Vector2(Margin, 0);
        rect.OffsetMax = new Vector2(-Margin, 0);
        var note = Text(rect, "", TextSize.Small, TextAnchor.MiddleRight);
        Caption(Shrink(note), text);
        note.GameObject.SetActive(false);
        return note;
    }
}
