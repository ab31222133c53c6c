using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Under the diplomacy tab's quick offers: how many countries the chosen groups send them to, and their
/// flags, so that a tap on "War" or "Trade" is not sent blind. A group larger than the rows shows its first flags
/// and the count of the others.</summary>
public sealed class OfferRecipients : SceneComponent
{
    /// <summary>The flags a row holds and the rows shown.</summary>
    public const int PerRow = 16, Rows = 3;
    private const float StripH = 24, FlagW = 27, FlagH = 18, CellH = 24;

    private readonly GamePlayScr _h;
    private readonly Label _heading;
    private readonly Image[] _flags;
    private readonly Label _more;
    private string _shown = "";

    private OfferRecipients(GamePlayScr h, Label heading, Image[] flags, Label more) => (_h, _heading, _flags, _more) = (h, heading, flags, more);

    /// <summary>The recipients in <paramref name="place"/> of the tab <paramref name="tab"/>.</summary>
    public static OfferRecipients Build(UiKit kit, UIRect tab, UIRect place)
    {
        var h = kit.Holder;
        var heading = kit.TitleStrip(UiKit.Box(place, "Title", new Vector2(0.5f, 1), new Vector2(place.SizeDelta.X, StripH), Vector2.Zero, new Vector2(0.5f, 1)), "").Text;
        float cellW = place.SizeDelta.X / PerRow;
        var flags = new Image[PerRow * Rows];
        for (int i = 0; i < flags.Length; i++)
        {
            var cell = UiKit.Box(place, "Flag " + i, new Vector2(0, 1), new Vector2(FlagW, FlagH),
                new Vector2(i % PerRow * cellW + (cellW - FlagW) / 2, -StripH - 4 - i / PerRow * CellH - (CellH - FlagH) / 2), new Vector2(0, 1));
            flags[i] = UiKit.Picture(cell, h.G_Flag_White, preserveAspect: false);
            cell.GameObject.SetActive(false);
        }
        var last = flags[^1].GameObject.GetComponent<UIRect>()!;
        var more = kit.Text(UiKit.Box(place, "More", new Vector2(0, 1), new Vector2(cellW, CellH), new Vector2(last.AnchoredPosition.X - (cellW - FlagW) / 2, last.AnchoredPosition.Y + (CellH - FlagH) / 2), new Vector2(0, 1)),
            "", TextSize.Small, TextAnchor.MiddleCenter);
        more.Bold = true;
        more.GameObject.SetActive(false);
        return tab.GameObject.AddComponent(new OfferRecipients(h, heading, flags, more));
    }

    public override void OnFrame(float deltaSeconds) => Refresh();

    /// <summary>The countries the quick offers go to now, in the countries' order.</summary>
    public static int[] Recipients(GamePlayScr h) => [.. Enumerable.Range(0, h.Scene_NumberOf_Countries).Where(h.CRN_P_GVM_M6_Is_Target)];

    /// <summary>Writes the count and lays out the flags of the countries the offers go to.</summary>
    public void Refresh()
    {
        var h = _h;
        int[] to = Recipients(h);
        string heading = h._LanguageScr.CRN_P_GVM_M6_Recipients_S + ": " + to.Length.ToString(Culture.EnUs);
        string key = heading + "|" + string.Join(",", to);
        if (key == _shown) return;
        _shown = key;
        _heading.Text = heading;
        // a group that overflows the rows keeps the last cell for the count of the others
        int room = to.Length > _flags.Length ? _flags.Length - 1 : _flags.Length;
        for (int i = 0; i < _flags.Length; i++)
        {
            bool shown = i < room && i < to.Length;
            _flags[i].GameObject.SetActive(shown);
            if (!shown) continue;
            // the flag its circles wear (a drawn flag too), else the one its number names
            int c = to[i];
            _flags[i].Sprite = (c < h.UUI_Country_CB_A_FLGs.Length ? h.UUI_Country_CB_A_FLGs[c]?.Sprite : null)
                ?? (c < h.Ctrs_ID_Of_Flag.Length ? h.Flag_Do_Return(h.Ctrs_ID_Of_Flag[c]) : null) ?? h.G_Flag_White;
        }
        _more.GameObject.SetActive(to.Length > room);
        _more.Text = to.Length > room ? "+" + (to.Length - room).ToString(Culture.EnUs) : "";
    }
}
