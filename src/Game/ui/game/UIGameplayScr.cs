using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The colour theme and the layout of the game screen's interface. Every coloured part of the interface is
/// registered in one of the groups below when the kit builds it; a theme change reads one row of the palette picture
/// and paints each group with its colour, so the whole interface changes at once. The circle buttons of the main bar
/// stand under one of three sets of anchors (top, left, bottom).</summary>
public class UIGameplayScr : Component
{
    /// <summary>The palette row applied last.</summary>
    public int _ID;
    public GamePlayScr? _MainScr;
    /// <summary>The menu, when this is the menu screen's theme.</summary>
    public MainMenuScr? _MenuScr;
    /// <summary>The palette picture (its sprite's texture): one row per theme, one pixel per theme colour.</summary>
    public Image? Colors_UI;
    /// <summary>The colours of the row applied last.</summary>
    public Color[] Colors_Selected = new Color[UiPalette.Width];

    // The groups of interface parts by element kind; parallel lists share their index.
    public readonly List<Image> P_MM_Main = [], P_SM_Main = [], P_SMG_Main = [];
    public readonly List<Image> P_TM_Main = [], P_TM_Ico = [];
    public readonly List<Label> P_TM_Txt = [];
    public readonly List<Image> P_TS_Main = [], P_TL_Main = [];
    public readonly List<Label> P_TS_Txt = [];
    public readonly List<Image> P_CT_Main = [], P_CT_Ico = [];
    public readonly List<Label> P_CT_Txt = [];
    public readonly List<Image> P_GB_BG = [];
    public readonly List<Image> P_CRB_Main = [], P_CRB_Color = [], P_CRB_Ico = [];
    public readonly List<Image> P_LB_Main = [], P_LB_Line = [], P_LB_Ico = [];
    public readonly List<Label> P_LB_Txt = [];
    public readonly List<Image> P_CB_Main = [], P_CB_Ico = [];

    /// <summary>The circle buttons that move with the layout, the neutral parent they pass through, the anchors of
    /// layouts 0 (default), 1 (left) and 2 (bottom), one per button, and the backing panels of layouts 1 and 2.</summary>
    public UIRect?[] B_Circles = [];
    public UIRect? T_Neutral;
    public UIRect?[] T_Circles_Default = [], T_Circles_Left = [], T_Circles_Bottom = [];
    public GameObject? B_Circles_Panel_Left, B_Circles_Panel_Bottom;

    /// <summary>Raised at the end of every theme change.</summary>
    public event Action? Theme_Changed;

    /// <summary>Drops the parts of destroyed objects from every group (pooled widgets are made and destroyed again).</summary>
    public void Theme_Do_Forget_Destroyed()
    {
        foreach (var group in (List<Image>[])[P_MM_Main, P_SM_Main, P_SMG_Main, P_TM_Main, P_TM_Ico, P_TS_Main, P_TL_Main, P_CT_Main,
                     P_CT_Ico, P_GB_BG, P_CRB_Main, P_CRB_Color, P_CRB_Ico, P_LB_Main, P_LB_Line, P_LB_Ico, P_CB_Main, P_CB_Ico])
            group.RemoveAll(part => part.GameObject.IsDestroyed);
        foreach (var group in (List<Label>[])[P_TM_Txt, P_TS_Txt, P_CT_Txt, P_LB_Txt])
            group.RemoveAll(part => part.GameObject.IsDestroyed);
    }

    /// <summary>The number of themes: the palette's height.</summary>
    public int Theme_Count => Colors_UI?.Sprite?.Texture?.Height ?? 0;

    /// <summary>Colour <paramref name="k"/> of the row applied last.</summary>
    public Color Theme_Color(int k) => (uint)k < (uint)Colors_Selected.Length ? Colors_Selected[k] : Color.White;

    /// <summary>Applies palette row <paramref name="_id"/> (clamped to the palette's rows): every group takes its colour;
    /// a circle, long or cube button keeps its role (chosen or usable) by comparing with the holder's colours before the
    /// change, and one showing neither keeps its colour; then the holder takes the nine colours it compares with.</summary>
    public void UIColorChange(int _id)
    {
        if (Colors_UI?.Sprite?.Texture is not { } palette) return;
        _ID = Math.Clamp(_id, 0, palette.Height - 1);
        for (int k = 0; k < UiPalette.Width; k++) Colors_Selected[k] = palette.GetPixel(k, _ID);

        Paint(P_MM_Main, 0);
        Paint(P_SM_Main, 1);
        Paint(P_SMG_Main, 2);
        Paint(P_TM_Main, 3); Paint(P_TM_Ico, 4); Paint(P_TM_Txt, 5);
        Paint(P_TS_Main, 6); Paint(P_TS_Txt, 7); Paint(P_TL_Main, 8);
        Paint(P_CT_Main, 9); Paint(P_CT_Ico, 10); Paint(P_CT_Txt, 11);
        Paint(P_GB_BG, 12);
        var h = _MainScr;
        if (h != null)
        {
            PaintByRole(P_CRB_Main, h.Col_Circle_Original, 13, h.Col_Circle_Selected, 14);
            PaintByRole(P_LB_Main, h.Col_dIL_ORIG, 17, h.Col_dIL_selected, 18);
            PaintByRole(P_CB_Main, h.Col_dIL_selected, 22, h.Col_dIL_ORIG, 23);
        }
        Paint(P_CRB_Color, 15); Paint(P_CRB_Ico, 16);
        Paint(P_LB_Line, 19); Paint(P_LB_Ico, 20); Paint(P_LB_Txt, 21);
        Paint(P_CB_Ico, 25);
        if (h != null) Hold_Colors(h);
        if (_MenuScr is { } menu)
        {
            PaintByRole(P_CRB_Main, menu.Col_Button_Original, 13, menu.Col_Button_Selected, 14);
            PaintByRole(P_LB_Main, menu.Col_Button_Original, 17, menu.Col_Button_Selected, 18);
            PaintByRole(P_CB_Main, menu.Col_Button_Selected, 22, menu.Col_Button_Original, 23);
            menu.Col_Button_Original = Colors_Selected[17];
            menu.Col_Button_Selected = Colors_Selected[18];
        }
        Theme_Changed?.Invoke();
    }

    private void Hold_Colors(GamePlayScr h)
    {
        h.Col_Panel_Dark47 = Colors_Selected[0];
        h.Col_CubeTitle_Ico = Colors_Selected[10];
        h.Col_Circle_Original = Colors_Selected[13];
        h.Col_Circle_Selected = Colors_Selected[14];
        h.Col_dIL_ORIG = h.Col_Technology_Researched = Colors_Selected[17];
        h.Col_dIL_selected = h.Col_Technology_Unresearched = Colors_Selected[18];
        h.Col_Long_Text = Colors_Selected[21];
        // the figures of the main bar follow the theme too, to stay readable on light and dark panels
        h.Col_Resources_Positive = Colors_Selected[UiPalette.FigurePositive];
        h.Col_Resources_Negative = Colors_Selected[UiPalette.FigureNegative];
        h.Col_Resources_Neutral = Colors_Selected[UiPalette.FigureNeutral];
    }

    private void Paint(List<Image> group, int k)
    {
        foreach (var g in group) g.Color = Colors_Selected[k];
    }

    private void Paint(List<Label> group, int k)
    {
        foreach (var g in group) g.Color = Colors_Selected[k];
    }

    // first the colour that the element's first role shows, else the second's; an element in neither keeps its colour
    private void PaintByRole(List<Image> group, Color first, int firstK, Color second, int secondK)
    {
        foreach (var g in group)
        {
            if (Color.SameColor(g.Color, first)) g.Color = Colors_Selected[firstK];
            else if (Color.SameColor(g.Color, second)) g.Color = Colors_Selected[secondK];
        }
    }

    /// <summary>Applies layout <paramref name="_id"/>: 0 default, 1 left, 2 bottom. Each circle button goes under the
    /// neutral parent at scale 1; for a known layout it then takes the scale and place of its anchor and only that
    /// layout's backing panel is shown. Any other layout leaves the buttons under the neutral parent.</summary>
    public virtual void UIPostionChange(int _id)
    {
        for (int i = 0; i < B_Circles.Length; i++)
        {
            if (B_Circles[i] is not { } button) continue;
            if (T_Neutral != null) button.GameObject.SetParent(T_Neutral.GameObject);
            button.Transform.LocalScale = System.Numerics.Vector3.One;
            B_Circles_Panel_Left?.SetActive(false);
            B_Circles_Panel_Bottom?.SetActive(false);
            UIRect?[] set;
            switch (_id)
            {
                case 0: set = T_Circles_Default; break;
                case 1: set = T_Circles_Left; B_Circles_Panel_Left?.SetActive(true); break;
                case 2: set = T_Circles_Bottom; B_Circles_Panel_Bottom?.SetActive(true); break;
                default: continue;
            }
            if (i >= set.Length || set[i] is not { } anchor) continue;
            button.Transform.LocalScale = anchor.Transform.LocalScale;
            button.GameObject.SetParent(anchor.GameObject);
            button.Transform.Position = anchor.Transform.Position;
        }
    }
}

public partial class GamePlayScr
{
    /// <summary>The interface's theme and layout.</summary>
    public UIGameplayScr? _UIGameplayScr;
}
