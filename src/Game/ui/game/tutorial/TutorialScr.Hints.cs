using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The hint objects of the script: marks laid over the controls and map places a step points at. A mark follows its
// control while panels slide; a tap on the mark of a step advanced by a hint carries out the control's own action and
// runs the next step (only the next step, where that step presses the list entry itself); a tap on the mark of a map
// step taps the step's target, as a tap on the map there does.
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
            mark.Tappable = row.Advance is TutorialAdvance.Hint or TutorialAdvance.Map;
            mark.Map_Target = row.Advance == TutorialAdvance.Map ? TUT_Map_Target(row) : null;
            mark.CarriesOut = !TutorialScript.LeadIntoPress.Contains(row.Step);
            // the mark of a list entry that the next step presses lies over that entry
            mark.Leads_Into = mark.CarriesOut || row.Step >= TutorialScript.Steps ? null : TutorialScript.Row(row.Step + 1).Press;
            Hint_Marks.Add(mark);
        }
        TUT_Do_Place_Marks();
    }

    /// <summary>The map object a map step lets the player tap: its kind and region.</summary>
    private static (string Kind, int Id)? TUT_Map_Target(TutorialStep row) =>
        row.Land >= 0 ? (ClickOnScr.LandRegion, row.Land) : row.Army >= 0 ? (ClickOnScr.LandArmy, row.Army)
        : row.Sea >= 0 ? (ClickOnScr.SeaRegion, row.Sea) : null;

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
        // the frame: four thin edges inside the control's own bounds, so that it never covers a neighbouring control
        foreach (var (anchorMin, anchorMax) in (ReadOnlySpan<(Vector2, Vector2)>)[(new(0, 0), new(1, 0)), (new(0, 1), new(1, 1)), (new(0, 0), new(0, 1)), (new(1, 0), new(1, 1))])
        {
            var edge = UIRect.Create("Edge", rect.GameObject);
            edge.AnchorMin = anchorMin;
            edge.AnchorMax = anchorMax;
            edge.Pivot = anchorMin.X == anchorMax.X ? new Vector2(anchorMin.X, 0.5f) : new Vector2(0.5f, anchorMin.Y);
            edge.SizeDelta = new Vector2(anchorMin.X == anchorMax.X ? Frame : 0, anchorMin.Y == anchorMax.Y ? Frame : 0);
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
        TUT_Do_Place_Shade();
        TUT_Do_Keep_Clear();
    }

    /// <summary>Makes the dim layer under <paramref name="parent"/>: four shades that leave what the marks point at in
    /// full light (one shade over everything while nothing is marked).</summary>
    public static GameObject Make_Dim(UIRect parent)
    {
        var dim = UIRect.Create("PAN_BG_Darkness", parent.GameObject).Stretch();
        for (int i = 0; i < 4; i++)
        {
            // the first covers everything until the marks are laid
            var shade = UIRect.Create("Shade", dim.GameObject);
            if (i == 0) shade.Stretch();
            else Lay_Shade(shade, Vector2.Zero, Vector2.Zero);
            shade.GameObject.AddComponent(new Image { Color = Dim_Color, RaycastTarget = false });
        }
        return dim.GameObject;
    }

    // a shade from min to max, in the layer's own units about its middle
    private static void Lay_Shade(UIRect shade, Vector2 min, Vector2 max)
    {
        shade.AnchorMin = shade.AnchorMax = new Vector2(0.5f, 0.5f);
        shade.Pivot = Vector2.Zero;
        shade.AnchoredPosition = min;
        shade.SizeDelta = Vector2.Max(max - min, Vector2.Zero);
    }

    /// <summary>Lays the dim layer's shades around the shown marks, so that the marked control is not dimmed with the
    /// rest; marks that stand for the whole screen, or none, leave one shade over everything.</summary>
    private void TUT_Do_Place_Shade()
    {
        if (PAN_BG_Darkness is not { ActiveSelf: true } dim || Hint_Layer == null) return;
        var shades = dim.Children.Where(c => c.Name == "Shade").Select(c => c.GetComponent<UIRect>()!).ToArray();
        if (shades.Length != 4) return;
        var layer = Hint_Layer.Rect;
        var lit = Hint_Marks.Where(m => m.GameObject.ActiveSelf).Select(m => m.GameObject.GetComponent<UIRect>()!)
            .Select(r => RectF.FromMinMax(r.AnchoredPosition - r.SizeDelta / 2, r.AnchoredPosition + r.SizeDelta / 2))
            .Where(r => r.Width * r.Height < 0.4f * layer.Width * layer.Height).ToList();
        var half = layer.Size / 2;
        var Lay = Lay_Shade;
        if (lit.Count == 0)
        {
            Lay(shades[0], -half, half);
            for (int i = 1; i < 4; i++) Lay(shades[i], Vector2.Zero, Vector2.Zero);
            return;
        }
        var min = Vector2.Max(lit.Select(r => r.Min).Aggregate(Vector2.Min), -half);
        var max = Vector2.Min(lit.Select(r => r.Max).Aggregate(Vector2.Max), half);
        Lay(shades[0], -half, new Vector2(half.X, min.Y));
        Lay(shades[1], new Vector2(-half.X, max.Y), half);
        Lay(shades[2], new Vector2(-half.X, min.Y), new Vector2(min.X, max.Y));
        Lay(shades[3], new Vector2(max.X, min.Y), new Vector2(half.X, max.Y));
    }

    private readonly Dictionary<GameObject, (Vector2 Anchor, Vector2 Pivot, Vector2 At, Vector2 Size)> _homes = new();

    /// <summary>A text panel of the step never covers what the step points at nor the title of an open panel (nor, where
    /// it can help it, a round button): one that would stands, a line over the main bar, or at the other edge of the
    /// screen, wherever it covers least.</summary>
    private void TUT_Do_Keep_Clear()
    {
        Fit(PAN_Top_GOB, PAN_Top_TXT, PAN_Top_SH_icons_Title_GOB);
        Fit(PAN_Bottom_GOB, PAN_Bottom_TXT, PAN_Bottom_SH_icons_GOB, PAN_Bottom_SH_Flag_And_Text_GOB);
        // covering a mark or a title weighs more than covering any number of round buttons; a mark over the whole
        // screen (a tap anywhere) is covered whatever the text does
        var marks = Hint_Marks.Where(m => m.GameObject.ActiveInHierarchy).Select(m => m.GameObject.GetComponent<UIRect>()!.WorldRect)
            .Where(r => !Covers_The_Screen(r)).ToList();
        var theme = MainScr?._UIGameplayScr;
        marks.AddRange(Shown(theme?.P_TM_Main));
        var circles = Shown(theme?.P_CRB_Main);
        foreach (var (panel, line) in (ReadOnlySpan<(GameObject?, bool)>)[(PAN_Top_GOB, false), (PAN_Top_Little_GOB, true), (PAN_Bottom_GOB, false), (PAN_Bottom_Little_GOB, true)])
        {
            if (panel?.GetComponent<UIRect>() is not { } rect) continue;
            if (!_homes.TryGetValue(panel, out var home)) _homes[panel] = home = (rect.AnchorMin, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);
            // a panel keeps the height its text gave it; a line takes its own size back
            if (!line) home.Size = rect.SizeDelta;
            Put(rect, home);
            if (!panel.ActiveInHierarchy || marks.Count + circles.Count == 0) continue;
            // the places by preference: its own; for a line a narrow column at either side under the step counter; the
            // other edge at the same distance; last, for a line, over the main bar, where it hides the resources
            var flipped = (new Vector2(home.Anchor.X, 1 - home.Anchor.Y), new Vector2(home.Pivot.X, 1 - home.Pivot.Y), new Vector2(home.At.X, -home.At.Y), home.Size);
            var places = line
                ? [home, (Vector2.One, Vector2.One, new Vector2(-UiKit.Margin, -Side_Top), Side_Size),
                    (new Vector2(0, 1), new Vector2(0, 1), new Vector2(UiKit.Margin, -Side_Top), Side_Size), flipped,
                    (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(home.At.X, -Bar_Inset), home.Size)]
                : new[] { home, flipped };
            var bar = places[^1];
            Put_Where_Covering_Least(rect, places, at => 100 * Covers(at, marks) + Covers(at, circles), place => line && place == bar ? Bar_Cost : 0);
        }
    }

    /// <summary>Tries the places in order and leaves the rectangle at the first that covers nothing, else at the one
    /// whose cover costs least (the first of equals).</summary>
    private static void Put_Where_Covering_Least(UIRect r, IReadOnlyList<(Vector2 Anchor, Vector2 Pivot, Vector2 At)> places, Func<RectF, int> cost) =>
        Put_Where_Covering_Least(r, [.. places.Select(p => (p.Anchor, p.Pivot, p.At, r.SizeDelta))], cost, _ => 0);

    private static void Put_Where_Covering_Least(UIRect r, IReadOnlyList<(Vector2 Anchor, Vector2 Pivot, Vector2 At, Vector2 Size)> places, Func<RectF, int> cost,
        Func<(Vector2, Vector2, Vector2, Vector2), int> placeCost)
    {
        var best = places[0];
        int least = int.MaxValue;
        foreach (var place in places)
        {
            Put(r, place);
            int c = cost(r.WorldRect) + placeCost(place);
            if (c < least) (best, least) = (place, c);
            if (c == 0) break;
        }
        Put(r, best);
    }

    private static void Put(UIRect r, (Vector2 Anchor, Vector2 Pivot, Vector2 At) place) => Put(r, (place.Anchor, place.Pivot, place.At, r.SizeDelta));

    private static void Put(UIRect r, (Vector2 Anchor, Vector2 Pivot, Vector2 At, Vector2 Size) place)
    {
        r.AnchorMin = r.AnchorMax = place.Anchor;
        r.Pivot = place.Pivot;
        r.AnchoredPosition = place.At;
        r.SizeDelta = place.Size;
    }

    /// <summary>A mark this large stands for the whole screen.</summary>
    public bool Covers_The_Screen(RectF r) => Hint_Layer is { } layer && r.Width * r.Height > 0.5f * layer.WorldRect.Width * layer.WorldRect.Height;

    private readonly Dictionary<GameObject, float> _fullHeights = new();

    // a text panel without its icon rows or flag line is as high as its text needs (at least its continue button's
    // height), so that it covers less of the screen
    private void Fit(GameObject? panel, Label? text, params GameObject?[] inner)
    {
        if (panel?.GetComponent<UIRect>() is not { } rect || text == null) return;
        if (!_fullHeights.TryGetValue(panel, out float full)) _fullHeights[panel] = full = rect.SizeDelta.Y;
        var box = text.Rect;
        box.SizeDelta = new Vector2(box.SizeDelta.X, full - 2 * UiKit.Margin);
        float height = inner.Any(o => o is { ActiveSelf: true }) || text.Text.Length == 0 ? full
            : Math.Clamp(MathF.Ceiling(text.PreferredSize.Y) + 2 * UiKit.Margin, Fitted_Min_Height, full);
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
        box.SizeDelta = new Vector2(box.SizeDelta.X, height - 2 * UiKit.Margin);
    }

    /// <summary>The least height of a fitted text panel: its continue button and margins.</summary>
    private const float Fitted_Min_Height = 56;

    // edges that touch (a mark's frame stands a few units beyond its control) do not count
    private static int Covers(RectF r, List<RectF> others) => others.Count(o => RectF.Intersect(r, o) is { Width: > Touch, Height: > Touch });

    private const float Touch = 6;

    /// <summary>The width of a mark's frame.</summary>
    private const float Frame = 3;

    // the rectangles of the shown images of a theme group, the tutorial's own left out
    private List<RectF> Shown(List<Image>? group) => group == null ? []
        : group.Where(t => t.GameObject.ActiveInHierarchy && !Is_Own(t.GameObject)).Select(t => t.GameObject.GetComponent<UIRect>()!.WorldRect).ToList();

    /// <summary>A line over the main bar stands this far below the top of the screen.</summary>
    private const float Bar_Inset = 4;
    /// <summary>Hiding the player's resources under a line weighs as much as covering this many round buttons.</summary>
    private const int Bar_Cost = 3;
    /// <summary>A line in a column at a side of the screen: its top below the step counter, and its size.</summary>
    private const float Side_Top = 124;
    private static readonly Vector2 Side_Size = new(240, 96);

    private bool Is_Own(GameObject o)
    {
        for (var g = o; g != null; g = g.Parent)
            if (g == PAN_Top_GOB || g == PAN_Bottom_GOB || g == Hint_Layer?.GameObject) return true;
        return false;
    }

    private bool Lay(TutorialMark mark, Vector2 min, Vector2 max)
    {
        var rect = mark.GameObject.GetComponent<UIRect>()!;
        var size = Vector2.Max(max - min, new Vector2(24, 24));
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = (min + max) / 2 - Hint_Layer!.Rect.Center;
        TUT_Do_Place_Caption(mark, rect);
        // only a mark that leads on takes taps; the others let the player see (not tap) what lies under them
        mark.Fill!.RaycastTarget = mark.Leads_On;
        return true;
    }

    /// <summary>A tap on a mark: the marked control's own action first (unless the next step presses for the player or
    /// the control cannot act now), then the next step.</summary>
    public void TUT_Do_Tap_Mark(TutorialMark mark)
    {
        if (!mark.IsTappable || !Hint_Marks.Contains(mark)) return;
        if (mark.Map_Target is { } target && MainScr != null)
        {
            // as the map's tap on the allowed target: the next step first, then the click on the region or army
            TabOn_HintButton();
            MainScr.Region_Or_Army_Do_ClickOn(target.Kind, target.Id);
            return;
        }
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
    /// <summary>The map object a tap on the mark of a map step taps (null: the mark lies over a control).</summary>
    public (string Kind, int Id)? Map_Target;
    /// <summary>The press of the next step, whose list entry this mark lies over (null: the hint's own control).</summary>
    public TutorialPress? Leads_Into;
    /// <summary>The button of the marked control, where it has one.</summary>
    public Button? Control;
    /// <summary>The text beside the mark (the menu tutorial's), or none.</summary>
    public Label? Caption;

    /// <summary>A tap on the mark leads on: over a control, or over the map target of its step.</summary>
    public bool Leads_On => Tappable && (Control != null || Map_Target != null);

    /// <summary>The mark is shown and a tap on it leads on.</summary>
    public bool IsTappable => Leads_On && GameObject.ActiveInHierarchy;

    public void OnPointerClick(Vector2 screenPoint) => Tutorial?.TUT_Do_Tap_Mark(this);
}
