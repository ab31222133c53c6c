using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The menu tutorial: eight steps through the new-game window, from the new-game button to the play button of the
// tutorial game (official scenario 1 of map 0, the Netherlands at place 4 of the country list); and the colour cycle
// that makes the marks of both tutorials blink.
public partial class TutorialScr
{
    /// <summary>The menu whose buttons the menu tutorial marks and presses (null on a game screen).</summary>
    public MainMenuScr? MenuScr;

    public const int Menu_Steps = 8;

    /// <summary>The menu's steps: the mark each shows and whether the dim layer is up (the step's press comes first).</summary>
    public static readonly (string? Shows, bool Dim)[] Menu_Rows =
    [
        (null, false),
        ("Hint_GOB_NewGame", false),
        ("Hint_GOB_Scenario", false),
        ("Hint_GOB_Balance", true),
        ("Hint_GOB_Hard", false),
        ("Hint_GOB_Player", true),
        ("Hint_GOB_Netherlands", false),
        ("Hint_GOB_Play", true),
        (null, false),
    ];

    /// <summary>Starts the menu tutorial: the colour cycle and step 1.</summary>
    public virtual void ManualStart_Menu()
    {
        if (MenuScr == null) return;
        TUT_Do_Make_Menu_Layer();
        if (Scene != null) StartRoutine(Hints_Animation(), "Hints_Animation");
        TabOn_HintButton_Menu();
    }

    /// <summary>Runs the next menu step: its press for the player, then its mark in place of the one before.</summary>
    public virtual void TabOn_HintButton_Menu()
    {
        StepID++;
        PAN_BG_Darkness?.SetActive(false);
        if (StepID > Menu_Steps || MenuScr is not { } m) return;
        if (StepID == 3) TUT_Do_Select_Tutorial_Scenario(m);
        if (StepID == 7 && (uint)4 < (uint)m.UUI_Country_OUTs.Length && m.UUI_Country_OUTs[4] is { } country)
        {
            foreach (var o in m.UUI_Country_OUTs)
                if (o != null) o.Enabled = false;
            country.Enabled = true;
            m.MUI_P_TapOn_Buttons("uui country");
        }
        var (shows, dim) = Menu_Rows[StepID];
        if (dim) PAN_BG_Darkness?.SetActive(true);
        foreach (var mark in Hint_Marks) mark.GameObject.SetActive(false);
        Hint_Marks.Clear();
        if (shows != null && TUT_Do_Get_Mark(new TutorialHint(shows, -1)) is { } made)
        {
            made.Tappable = true;
            // the scenario and the country that the next step chooses for the player
            made.CarriesOut = StepID is not (2 or 6);
            TUT_Do_Write_Caption(made, (uint)StepID < (uint)m.T_TUT_Menu_Hints_Ss.Length ? m.T_TUT_Menu_Hints_Ss[StepID] : "");
            Hint_Marks.Add(made);
        }
        _missingFor = 0;
        TUT_Do_Place_Marks();
    }

    /// <summary>Step 3 makes official scenario 1 the selected one, unless it already is (then nothing changes: the
    /// tutorial's scenario is scenario 1 whatever was selected before).</summary>
    private static void TUT_Do_Select_Tutorial_Scenario(MainMenuScr m)
    {
        if ((uint)1 < (uint)m.NGM_P_MAP_RP_Scenario_Official_MRKs.Length && m.NGM_P_MAP_RP_Scenario_Official_MRKs[1] is { ActiveSelf: true }) return;
        if ((uint)1 >= (uint)m.NGM_P_MAP_RP_Scenario_Official_OUTs.Length || m.NGM_P_MAP_RP_Scenario_Official_OUTs[1] is not { } outline) return;
        foreach (var o in m.NGM_P_MAP_RP_Scenario_Official_OUTs)
            if (o != null) o.Enabled = false;
        outline.Enabled = true;
        m.MUI_P_TapOn_Buttons("ngm map rp scenario official");
    }

    /// <summary>The text beside a menu mark: what its step asks; none when the language gives none.</summary>
    private void TUT_Do_Write_Caption(TutorialMark mark, string text)
    {
        if (mark.Caption == null && MenuScr?._UiKit is { } kit)
        {
            var box = UIRect.Create("Caption", mark.GameObject);
            box.SizeDelta = new Vector2(Caption_Width, Caption_Height);
            kit.MainPanel(box).RaycastTarget = false;
            // an edge in the accent colour ties the box to the blinking mark beside it
            var edge = UiKit.Box(box, "Edge", new Vector2(0, 0.5f), new Vector2(3, Caption_Height), Vector2.Zero, new Vector2(0, 0.5f));
            var accent = edge.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
            kit.Theme.P_LB_Line.Add(accent);
            var label = kit.Text(UiKit.Fill(box, "Text", UiKit.Margin), "", TextSize.Body, TextAnchor.MiddleCenter);
            mark.Caption = UiKit.Shrink(label, wrap: true);
        }
        if (mark.Caption == null) return;
        mark.Caption.Text = text;
        mark.Caption.GameObject.Parent?.SetActive(text.Length > 0);
    }

    /// <summary>The size of the text box beside a menu mark, at the reference canvas.</summary>
    public const float Caption_Width = 300, Caption_Height = 56, Caption_Gap = 8;

    /// <summary>Puts the text box of a menu mark beside it where it hides no other button of the menu: on the right,
    /// else under it, over it, on the left or at the foot of a control as large as a card (the first that covers
    /// none, else the one that covers fewest), kept inside the window sideways.</summary>
    private void TUT_Do_Place_Caption(TutorialMark mark, UIRect rect)
    {
        if (mark.Caption?.GameObject.Parent?.GetComponent<UIRect>() is not { } box || Hint_Layer == null) return;
        var layer = Hint_Layer.Rect;
        var centre = rect.AnchoredPosition + layer.Center;
        float left = layer.X + Caption_Width / 2 + Caption_Gap, right = layer.X + layer.Width - Caption_Width / 2 - Caption_Gap;
        float x = left <= right ? Math.Clamp(centre.X, left, right) - centre.X : 0;
        float half = rect.SizeDelta.Y / 2;
        bool roomRight = centre.X + rect.SizeDelta.X / 2 + Caption_Gap + Caption_Width <= layer.X + layer.Width;
        bool roomLeft = centre.X - rect.SizeDelta.X / 2 - Caption_Gap - Caption_Width >= layer.X;
        bool roomBelow = centre.Y - half - Caption_Gap - Caption_Height >= layer.Y;
        bool roomAbove = centre.Y + half + Caption_Gap + Caption_Height <= layer.Y + layer.Height;
        var places = new List<(Vector2 Anchor, Vector2 Pivot, Vector2 At)>();
        if (roomRight) places.Add((new Vector2(1, 0.5f), new Vector2(0, 0.5f), new Vector2(Caption_Gap, 0)));
        if (roomBelow) places.Add((new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(x, -Caption_Gap)));
        if (roomAbove || !roomBelow) places.Add((new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(x, Caption_Gap)));
        if (roomLeft) places.Add((new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(-Caption_Gap, 0)));
        var others = Menu_Buttons(mark.Control);
        Size_Caption(box, Caption_Width, Caption_Height);
        // a control as large as a card, with no free place beside it, holds the text at its foot (the text lets taps
        // through to the mark): a strip as wide as the card and only as high as its words, so that it stays under the
        // card's own text
        var foot = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, Caption_Gap));
        bool card = rect.SizeDelta.Y >= 2 * (Caption_Height + Caption_Gap) && rect.SizeDelta.X >= Caption_Width + 2 * Caption_Gap;
        if (card && !places.Any(p => { Put(box, p); return Covers(box.WorldRect, others) == 0; }))
        {
            float width = rect.SizeDelta.X - 2 * Caption_Gap;
            Size_Caption(box, width, Caption_Height);
            Size_Caption(box, width, Caption_Fitted_Height(mark.Caption));
            Put(box, foot);
            return;
        }
        Put_Where_Covering_Least(box, places, at => Covers(at, others));
    }

    /// <summary>The smallest height of a menu mark's text box, one line of text.</summary>
    public const float Caption_Line_Height = 34;

    /// <summary>The height a menu mark's text needs at its full size in the width its box has now, between one
    /// line's and the full box's.</summary>
    private static float Caption_Fitted_Height(Label text)
    {
        return Math.Clamp(text.FullSize().Y + 2 * UiKit.Margin, Caption_Line_Height, Caption_Height);
    }

    /// <summary>Gives a menu mark's text box its size, its accent edge as high as it.</summary>
    private static void Size_Caption(UIRect box, float width, float height)
    {
        box.SizeDelta = new Vector2(width, height);
        if (box.GameObject.Children.FirstOrDefault(c => c.Name == "Edge")?.GetComponent<UIRect>() is { } edge)
            edge.SizeDelta = new Vector2(edge.SizeDelta.X, height);
    }

    /// <summary>The rectangles of the menu's shown buttons that act on a tap, the marked one, the tutorial's own and the
    /// backdrops behind whole panels left out.</summary>
    private List<RectF> Menu_Buttons(Button? marked) => Scene?.Root is not { } root ? []
        : root.GetComponentsInChildren<Button>().Where(b => b != marked && !string.IsNullOrEmpty(b.Key) && b.GameObject.ActiveInHierarchy
            && !Is_Own(b.GameObject)).Select(b => b.GameObject.GetComponent<UIRect>()!.WorldRect).Where(r => !Covers_The_Screen(r)).ToList();

    /// <summary>The menu's layer of marks and its dim layer, over the whole menu.</summary>
    private void TUT_Do_Make_Menu_Layer()
    {
        if (Hint_Layer != null || Scene?.Root is not { } root) return;
        var canvas = Canvas.Create("TutorialScr (menu)", root);
        canvas.SortOrder = 90;
        var layer = UIRect.Create("Hints", canvas.GameObject).Stretch();
        Hint_Layer = layer;
        var dim = Make_Dim(layer);
        dim.SetActive(false);
        PAN_BG_Darkness = dim;
    }

    /// <summary>The dim layer's shade (it lets taps through: a step always leaves the player a way on).</summary>
    public static readonly Color Dim_Color = new(0f, 0f, 0f, 0.35f);

    /// <summary>The colour cycle: every <see cref="TUT_Speed_Of_Hint"/> seconds each shown mark takes the next colour
    /// of its list, and the lists wrap around. Inactive marks keep the colour they had. An empty colour list ends the
    /// cycle at once (it would otherwise begin again without ever waiting).</summary>
    public IEnumerator<object?> Hints_Animation()
    {
        while (Colors_Hints.Length > 0)
        {
            for (int c = 0; c < Colors_Hints.Length; c++)
            {
                yield return Engine.Routines.Wait.Seconds(Math.Max(TUT_Speed_Of_Hint, 0.01f));
                foreach (var image in Hints_IMGs)
                    if (image.GameObject.ActiveInHierarchy) image.Color = Colors_Hints[c];
                if (Colors_Hints_2.Length == 0) continue;
                foreach (var image in Hints_Red_IMGs)
                    if (image.GameObject.ActiveInHierarchy) image.Color = Colors_Hints_2[Math.Min(c, Colors_Hints_2.Length - 1)];
            }
        }
    }
}
