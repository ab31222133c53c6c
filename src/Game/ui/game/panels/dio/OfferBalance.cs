using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Under the items of an offer that moves gold, provision or recruits: the player's stock of each, what it
/// would be once the offer is accepted and the change, so that a trade is weighed without sums in the head. It stands
/// just under the last item, as tall as its rows, in the free slots' room, and steps aside while the items need that
/// room or the answer is shown.</summary>
public sealed class OfferBalance : SceneComponent
{
    /// <summary>The resource items' codes, by stock (gold, provision, recruits): a request adds, a gift (minus) takes.</summary>
    public static readonly int[] Codes = [801, 802, 803];
    private static readonly string[] Icons = ["G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits"];
    private static readonly int[] Stocks = [GamePlayScr.Stock_Gold, GamePlayScr.Stock_Provision, GamePlayScr.Stock_Recruits];
    private const float StripH = 24, RowH = 24, IconW = 18, ArrowW = 20;

    private readonly GamePlayScr _h;
    private readonly GameObject _box;
    private readonly UIRect _place;
    // the top of the first slot, the step from slot to slot and the foot of the slots' room, from the view's top
    private readonly float _top, _step, _foot;
    private readonly (GameObject Row, Label Now, Label After, Label Change)[] _rows = new (GameObject, Label, Label, Label)[3];

    private readonly UiKit _kit;

    private OfferBalance(UiKit kit, UIRect place, float top, float step, float foot)
    {
        (_kit, _h, _box, _place) = (kit, kit.Holder, place.GameObject, place);
        (_top, _step, _foot) = (top, step, foot);
    }

    private Color _ink => _kit.Theme.Theme_Color(UiPalette.LongText);

    /// <summary>The balance in view <paramref name="view"/>, in the room of slots whose first stands at
    /// <paramref name="top"/> from the view's top, one every <paramref name="step"/>, down to <paramref name="foot"/>.</summary>
    public static OfferBalance Build(UiKit kit, UIRect view, float x, float width, float top, float step, float foot)
    {
        var place = GovernmentPanelBuilder.At(view, "CRN_P_DIO_M1_Balance", x, top, width, Height(3));
        var title = kit.TitleStrip(UiKit.Box(place, "Title", new Vector2(0.5f, 1), new Vector2(place.SizeDelta.X, StripH), Vector2.Zero, new Vector2(0.5f, 1)), "");
        title.Text.FontSize = UiKit.SmallSize;
        kit.Caption(UiKit.Shrink(title.Text), t => t.CRN_P_DIO_M1_Balance_S);
        kit.SubPanel(place);
        var balance = view.GameObject.AddComponent(new OfferBalance(kit, place, top, step, foot));
        // icon, the stock now, an arrow, the stock after, the change: three figures of one width
        float w = place.SizeDelta.X, left = 2 * UiKit.Grid + IconW, figure = (w - left - ArrowW - 2 * UiKit.Grid) / 3;
        float[] xs = [left, left + figure + ArrowW, left + 2 * figure + ArrowW + UiKit.Grid];
        for (int r = 0; r < 3; r++)
        {
            var row = UiKit.Box(place, "Stock " + r, new Vector2(0, 1), new Vector2(w, RowH), new Vector2(0, -StripH - 2 - r * RowH), new Vector2(0, 1));
            kit.Glyph(UiKit.Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(IconW, IconW), new Vector2(UiKit.Grid, 0), new Vector2(0, 0.5f)), kit.Icon(Icons[r]));
            Label Figure(string name, int k) => UiKit.Shrink(kit.Number(UiKit.Box(row, name, new Vector2(0, 0.5f), new Vector2(figure, RowH),
                new Vector2(xs[k], 0), new Vector2(0, 0.5f)), TextSize.Small));
            balance._rows[r] = (row.GameObject, Figure("Now", 0), Figure("After", 1), Figure("Change", 2));
            // the stock now and after read as one move
            var arrow = kit.Text(UiKit.Box(row, "Arrow", new Vector2(0, 0.5f), new Vector2(ArrowW, RowH), new Vector2(left + figure, 0), new Vector2(0, 0.5f)),
                "\u2192", TextSize.Small, TextAnchor.MiddleCenter);
            arrow.RaycastTarget = false;
        }
        place.GameObject.SetActive(false);
        return balance;
    }

    public override void OnFrame(float deltaSeconds) => Refresh();

    /// <summary>The change of each stock the offer's items make (the player's view: a request adds, a gift takes).</summary>
    public static float[] Changes(GamePlayScr h)
    {
        var changes = new float[3];
        for (int k = 0; k < h.CRN_P_DIO_M1_SelectedOffers_OUTs.Length && k < h.CRN_P_DIO_M2_SendingOffer_Issue_ID.Length; k++)
        {
            if (h.CRN_P_DIO_M1_SelectedOffers_OUTs[k] is not { GameObject.ActiveSelf: true }) continue;
            int code = h.CRN_P_DIO_M2_SendingOffer_Issue_ID[k], r = Array.IndexOf(Codes, Math.Abs(code));
            if (r >= 0) changes[r] += Math.Sign(code) * h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[k];
        }
        return changes;
    }

    /// <summary>Shows the stocks the items move, or hides the balance where it has no room or nothing to say.</summary>
    public void Refresh()
    {
        var h = _h;
        var slots = h.CRN_P_DIO_M1_SelectedOffers_OUTs;
        var changes = Changes(h);
        int lines = changes.Count(c => c != 0), last = Array.FindLastIndex(slots, o => o is { GameObject.ActiveSelf: true });
        float y = _top + (last + 1) * _step;
        bool shown = lines > 0 && y + Height(lines) <= _foot && h.CRN_P_DIO_M1_Info_TXT is not { GameObject.ActiveSelf: true };
        if (_box.ActiveSelf != shown) _box.SetActive(shown);
        if (!shown) return;
        _place.AnchoredPosition = new Vector2(_place.AnchoredPosition.X, -y);
        _place.SizeDelta = new Vector2(_place.SizeDelta.X, Height(lines));
        int me = h.Scene_Country_Currenting_ID;
        // the moved stocks stack from the top, so the box holds no empty row between them
        int line = 0;
        for (int r = 0; r < 3; r++)
        {
            var (row, now, after, change) = _rows[r];
            bool moved = changes[r] != 0;
            if (row.ActiveSelf != moved) row.SetActive(moved);
            if (!moved) continue;
            row.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(0, -StripH - 2 - line++ * RowH);
            float stock = h.Country_Do_Return_Stock(me, Stocks[r]);
            Set(now, GamePlayScr.String_Do_Return_Number_With_Spaces(stock), null);
            // a stock that would fall below nothing says so in the loss colour
            Set(after, GamePlayScr.String_Do_Return_Number_With_Spaces(stock + changes[r]), stock + changes[r] < 0 ? h.Col_Resources_Negative : null);
            Set(change, (changes[r] > 0 ? "+ " : "- ") + GamePlayScr.String_Do_Return_Number_With_Spaces(Math.Abs(changes[r])),
                changes[r] > 0 ? h.Col_Resources_Positive : h.Col_Resources_Negative);
        }
    }

    // the balance's height with its heading and a number of rows
    private static float Height(int rows) => StripH + 2 + rows * RowH + 2;

    // a figure's text, and its colour unless the theme's own text colour stays
    private void Set(Label label, string text, Color? colour)
    {
        if (label.Text != text) label.Text = text;
        label.Color = colour ?? _ink;
    }
}
