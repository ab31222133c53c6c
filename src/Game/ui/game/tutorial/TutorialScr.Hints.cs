using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The hint objects of the script: marks laid over the controls and map places a step points at. A mark follows its
// control while panels slide; a tap on the mark of a step advanced by a hint carries out the control's own action and
// runs the next step (only the next step, where that step presses the list entry itself).
public partial class TutorialScr
{
    /// <summary>Shows the marks of a row. The marks of the step before go, except where the row shows them again.</summary>
    private void TUT_Do_Show_Hints(TutorialStep row)
    {
        var keep = TutorialScript.KeepsHints.Contains(row.Step) ? Hint_Marks.ToList() : [];
        foreach (var mark in Hint_Marks)
            if (!keep.Contains(mark)) mark.GameObject.SetActive(false);
        Hint_Marks.Clear();
        foreach (var hint in row.Hints)
        {
            var mark = keep.FirstOrDefault(m => m.Hint == hint) ?? TUT_Do_Get_Mark(hint);
            if (mark == null) continue;
            mark.Tappable = row.Advance == TutorialAdvance.Hint;
            mark.CarriesOut = !TutorialScript.LeadIntoPress.Contains(row.Step);
            // the mark of a list entry that the next step presses lies over that entry
            mark.Leads_Into = mark.CarriesOut || row.Step >= TutorialScript.Steps ? null : TutorialScript.Row(row.Step + 1).Press;
            Hint_Marks.Add(mark);
        }
        TUT_Do_Place_Marks();
    }

    private readonly Dictionary<TutorialHint, TutorialMark> _marks = new();

    /// <summary>The mark of a hint object, made the first time it is shown.</summary>
    private TutorialMark? TUT_Do_Get_Mark(TutorialHint hint)
    {
        if (_marks.TryGetValue(hint, out var made)) return made;
        if (Hint_Layer == null) return null;
        var rect = UIRect.Create(hint.ToString(), Hint_Layer.GameObject);
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40), Vector2.Zero);
        var fill = rect.GameObject.AddComponent(new Image { Color = Colors_Hints_2[0] });
        Hints_Red_IMGs.Add(fill);
        // the frame: four thin edges
        foreach (var (anchorMin, anchorMax) in (ReadOnlySpan<(Vector2, Vector2)>)[(new(0, 0), new(1, 0)), (new(0, 1), new(1, 1)), (new(0, 0), new(0, 1)), (new(1, 0), new(1, 1))])
        {
            var edge = UIRect.Create("Edge", rect.GameObject);
            edge.AnchorMin = anchorMin;
            edge.AnchorMax = anchorMax;
            edge.Pivot = new Vector2(0.5f, 0.5f);
            edge.SizeDelta = new Vector2(anchorMin.X == anchorMax.X ? 3 : 6, anchorMin.Y == anchorMax.Y ? 3 : 6);
            edge.AnchoredPosition = Vector2.Zero;
            Hints_IMGs.Add(edge.GameObject.AddComponent(new Image { Color = Colors_Hints[0], RaycastTarget = false }));
        }
        var mark = rect.GameObject.AddComponent(new TutorialMark { Tutorial = this, Hint = hint, Fill = fill });
        rect.GameObject.SetActive(false);
        return _marks[hint] = mark;
    }

    /// <summary>Lays every shown mark over its control or map place; a mark whose control is not shown hides.</summary>
    private void TUT_Do_Place_Marks()
    {
        if (Hint_Layer == null || MainScr == null && MenuScr == null) return;
        foreach (var mark in Hint_Marks)
        {
            Button? control;
            var place = mark.Leads_Into is { } press && MainScr != null ? TutorialHints.Place_Of(TUT_Press_Target(press), out control)
                : MainScr != null ? TutorialHints.Place_Of(MainScr, mark.Hint, Camera_Camera, out control)
                : TutorialHints.Menu_Place_Of(MenuScr!, mark.Hint, out control);
            mark.Control = control;
            bool shown = place is { } p && Hint_Layer.ScreenPointToLocalPoint(p.Min, out var min) && Hint_Layer.ScreenPointToLocalPoint(p.Max, out var max)
                && Lay(mark, min, max);
            mark.GameObject.SetActive(shown);
        }
    }

    private bool Lay(TutorialMark mark, Vector2 min, Vector2 max)
    {
        var rect = mark.GameObject.GetComponent<UIRect>()!;
        var size = Vector2.Max(max - min, new Vector2(24, 24)) + new Vector2(8, 8);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = (min + max) / 2 - Hint_Layer!.Rect.Center;
        // a map place stays tappable through its mark
        mark.Fill!.RaycastTarget = mark.Tappable && mark.Control != null;
        return true;
    }

    /// <summary>A tap on a mark: the marked control's own action first (unless the next step presses for the player or
    /// the control cannot act now), then the next step.</summary>
    public void TUT_Do_Tap_Mark(TutorialMark mark)
    {
        if (!mark.IsTappable || !Hint_Marks.Contains(mark)) return;
        if (mark.CarriesOut && mark.Control is { CanAct: true } button) button.Click();
        if (MainScr != null) TabOn_HintButton();
        else TabOn_HintButton_Menu();
    }
}

/// <summary>The mark of one hint object.</summary>
public sealed class TutorialMark : Component, IPointerClickHandler
{
    public TutorialScr? Tutorial;
    public TutorialHint Hint;
    public Image? Fill;
    /// <summary>The step is advanced by a tap on this mark; the control's action is carried out with it.</summary>
    public bool Tappable, CarriesOut = true;
    /// <summary>The press of the next step, whose list entry this mark lies over (null: the hint's own control).</summary>
    public TutorialPress? Leads_Into;
    /// <summary>The button of the marked control, where it has one.</summary>
    public Button? Control;

    /// <summary>The mark is shown over a control that a tap reaches.</summary>
    public bool IsTappable => Tappable && GameObject.ActiveInHierarchy && Control != null;

    public void OnPointerClick(Vector2 screenPoint) => Tutorial?.TUT_Do_Tap_Mark(this);
}
