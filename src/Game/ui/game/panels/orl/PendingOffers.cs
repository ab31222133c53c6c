using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Under a short page of the offer list: the organization's offers already waiting for votes, one line
/// each (the proposer's flag and name, the offer's icon and words), with how many of its slots they take, so that a
/// new offer is made knowing what is pending and what room is left. The list hides it while its page needs the
/// room or nothing waits.</summary>
public sealed class PendingOffers : SceneComponent
{
    private const float StripH = 24, LineH = 26, NameW = 110;

    private readonly GamePlayScr _h;
    private readonly UIRect _box, _content;
    private readonly float _top, _foot;
    private readonly Label _heading;
    private readonly (GameObject Line, Image Flag, Label Name, Image Icon, Label Text)[] _lines;

    private PendingOffers(GamePlayScr h, UIRect box, UIRect content, float top, float foot, Label heading,
        (GameObject, Image, Label, Image, Label)[] lines) =>
        (_h, _box, _content, _top, _foot, _heading, _lines) = (h, box, content, top, foot, heading, lines);

    /// <summary>The pending offers in <paramref name="pop"/>, under the rows of <paramref name="content"/>, the list
    /// whose rows start at <paramref name="top"/> from the pop-up's top and whose frame ends at <paramref name="foot"/>.</summary>
    public static PendingOffers Build(UiKit kit, UIRect pop, UIRect content, float x, float width, float top, float foot)
    {
        var h = kit.Holder;
        var box = GovernmentPanelBuilder.At(pop, "Pending offers", x, top, width, Height(Organization.OfferSlots));
        var heading = kit.TitleStrip(UiKit.Box(box, "Title", new Vector2(0.5f, 1), new Vector2(width, StripH), Vector2.Zero, new Vector2(0.5f, 1)), "").Text;
        heading.FontSize = UiKit.SmallSize;
        var lines = new (GameObject, Image, Label, Image, Label)[Organization.OfferSlots];
        for (int k = 0; k < lines.Length; k++)
        {
            var line = GovernmentPanelBuilder.At(box, "Pending " + k, 0, StripH + 2 + k * LineH, width, LineH);
            var flag = UiKit.Picture(UiKit.Box(line, "Flag", new Vector2(0, 0.5f), new Vector2(24, 16), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), h.G_Flag_White, preserveAspect: false);
            var name = kit.Text(UiKit.Box(line, "Name", new Vector2(0, 0.5f), new Vector2(NameW, LineH), new Vector2(40, 0), new Vector2(0, 0.5f)), "", TextSize.Small);
            name.Bold = true;
            name.WordWrap = false;
            UiKit.Shrink(name);
            var icon = kit.Glyph(UiKit.Box(line, "Icon", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(44 + NameW, 0), new Vector2(0, 0.5f)), null);
            var text = kit.Text(UiKit.Box(line, "Text", new Vector2(0, 0.5f), new Vector2(width - 68 - NameW - UiKit.Margin, LineH), new Vector2(68 + NameW, 0), new Vector2(0, 0.5f)),
                "", TextSize.Small);
            text.WordWrap = false;
            UiKit.Shrink(text);
            lines[k] = (line.GameObject, flag, name, icon, text);
        }
        box.GameObject.SetActive(false);
        return pop.GameObject.AddComponent(new PendingOffers(h, box, content, top, foot, heading, lines));
    }

    public override void OnFrame(float deltaSeconds) => Refresh();

    // the box's height with its heading and a number of lines
    private static float Height(int lines) => StripH + 2 + lines * LineH + 2;

    /// <summary>Copies the waiting offers from the organization's log, or hides the box where it has no room.</summary>
    public void Refresh()
    {
        var h = _h;
        int[] waiting = [.. Enumerable.Range(0, _lines.Length).Where(k => k < h.ORM_M1_Log_Offers_GOBs.Length && h.ORM_M1_Log_Offers_GOBs[k] is { ActiveSelf: true })];
        float y = _top + _content.SizeDelta.Y + UiKit.Margin;
        bool shown = waiting.Length > 0 && y + Height(waiting.Length) <= _foot;
        if (_box.GameObject.ActiveSelf != shown) _box.GameObject.SetActive(shown);
        if (!shown) return;
        _box.AnchoredPosition = new Vector2(_box.AnchoredPosition.X, -y);
        _box.SizeDelta = new Vector2(_box.SizeDelta.X, Height(waiting.Length));
        string heading = LanguageScr.Text_At(h._LanguageScr.CRN_P_ORM_M1_Log_Titles_Ts, 0) + ": "
            + waiting.Length.ToString(Culture.EnUs) + " / " + Organization.OfferSlots.ToString(Culture.EnUs);
        if (_heading.Text != heading) _heading.Text = heading;
        for (int i = 0; i < _lines.Length; i++)
        {
            var (line, flag, name, icon, text) = _lines[i];
            bool on = i < waiting.Length;
            if (line.ActiveSelf != on) line.SetActive(on);
            if (!on) continue;
            int k = waiting[i];
            flag.Sprite = h.ORM_M1_Log_Offers_Flags[k]?.Sprite;
            icon.Sprite = h.ORM_M1_Log_Offers_Icos[k]?.Sprite;
            Copy(name, h.ORM_M1_Log_Offers_Txts_title[k]);
            Copy(text, h.ORM_M1_Log_Offers_Txts_description[k]);
        }
    }

    private static void Copy(Label to, Label? from)
    {
        string text = (from?.Text ?? "").Replace('\n', ' ');
        if (to.Text != text) to.Text = text;
    }
}
