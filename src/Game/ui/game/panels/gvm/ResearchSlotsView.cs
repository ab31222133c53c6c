using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The band of the technology card that shows the country's research slots: what each running study is and
/// how many turns it has left, and the slots still free, so that "another technology is researching" names what.</summary>
public sealed class ResearchSlotsView : SceneComponent
{
    private const float CaptionW = 104, Gap = 4;
    private readonly GamePlayScr _holder;
    private readonly UIRect _band;
    private readonly Chip[] _chips;
    private string _shown = "";

    private sealed record Chip(UIRect Rect, Image Icon, Label Title, Label Turns, Label Free);

    private ResearchSlotsView(GamePlayScr holder, UIRect band, Chip[] chips) => (_holder, _band, _chips) = (holder, band, chips);

    /// <summary>Builds the band in <paramref name="band"/>: the caption and one chip per slot a country can hold.</summary>
    public static ResearchSlotsView Build(UiKit kit, UIRect band)
    {
        var h = kit.Holder;
        kit.SubPanel(band);
        var caption = kit.Text(UiKit.Box(band, "Caption", new Vector2(0, 0.5f), new Vector2(CaptionW - UiKit.Margin, band.SizeDelta.Y), new Vector2(UiKit.Margin, 0)), "", TextSize.Small);
        caption.Bold = true;
        caption.LineSpacing = 0.9f;
        kit.Caption(UiKit.Shrink(caption, wrap: true), t => LanguageScr.Text_At(t.CRN_P_GVM_M3_Slots_Ss, 0));
        var chips = new Chip[GamePlayScr.Research_Slots_Cells.Length];
        for (int k = 0; k < chips.Length; k++)
        {
            var rect = UiKit.Box(band, "Slot " + k, new Vector2(0, 0.5f), new Vector2(100, band.SizeDelta.Y - 6), Vector2.Zero);
            kit.MainPanel(rect);
            var icon = kit.Glyph(UiKit.Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(20, 20), new Vector2(5, 0)), h.G_Ico_Technologies);
            var title = kit.Text(UiKit.TopLeft(rect, "Title", 30, 1, 10, 15), "", TextSize.Small);
            title.Bold = true;
            UiKit.Shrink(title);
            var turns = kit.Text(UiKit.TopLeft(rect, "Turns", 30, 15, 10, 14), "", TextSize.Small);
            turns.FontSize = 11;
            UiKit.Shrink(turns);
            var free = kit.Text(UiKit.TopLeft(rect, "Free", 30, 0, 10, band.SizeDelta.Y - 6), "", TextSize.Small);
            UiKit.Shrink(free);
            chips[k] = new Chip(rect, icon, title, turns, free);
        }
        var view = band.GameObject.AddComponent(new ResearchSlotsView(h, band, chips));
        view.Refresh();
        return view;
    }

    public override void OnFrame(float deltaSeconds)
    {
        Refresh();
        // a free slot's icon stays faint whatever colour the theme gives it
        foreach (var chip in _chips)
            chip.Icon.Color = chip.Icon.Color with { A = chip.Free.Text.Length > 0 ? 0.4f : 1 };
    }

    /// <summary>Redraws the chips when the slots, the country or the language changed since they were drawn.</summary>
    public void Refresh()
    {
        var h = _holder;
        int c = h.Scene_Country_Currenting_ID;
        int allowed = c >= 0 && c < h.Ctrs_ID_Of_SubIdeology.Length ? h.Country_Do_Return_Research_Slots_Allowed(c) : 2;
        var slots = Enumerable.Range(0, _chips.Length).Select(k => h.CRN_P_GVM_M3_Slot_Of(c, k)).ToArray();
        // a slot beyond the number allowed still shows while a study runs in it (after a change of ideology)
        int shown = Math.Max(allowed, slots.Select((s, k) => s is null ? 0 : k + 1).Max());
        string key = string.Join(";", slots.Take(shown).Select(s => s?.ToString() ?? "-")) + "|" + h._LanguageScr.Language_Of_Texts + "|" + c;
        if (key == _shown) return;
        _shown = key;
        float room = _band.SizeDelta.X - CaptionW - UiKit.Margin, w = (room - Gap * (shown - 1)) / shown;
        var texts = h._LanguageScr;
        for (int k = 0; k < _chips.Length; k++)
        {
            var chip = _chips[k];
            chip.Rect.GameObject.SetActive(k < shown);
            if (k >= shown) continue;
            chip.Rect.AnchoredPosition = new Vector2(CaptionW + k * (w + Gap), 0);
            chip.Rect.SizeDelta = new Vector2(w, chip.Rect.SizeDelta.Y);
            foreach (var label in (Label[])[chip.Title, chip.Turns, chip.Free])
                label.Rect.SizeDelta = label.Rect.SizeDelta with { X = w - 34 };
            if (slots[k] is { } s)
            {
                int p = 3 * s.Line + s.Level;
                chip.Icon.Sprite = h.CRN_P_GVM_M3_Tree_Icon_Of(p) ?? h.G_Ico_Technologies;
                chip.Free.Text = "";
                chip.Title.Text = LanguageScr.Text_At(texts.Technologies_Titles_Ss, p);
                chip.Turns.Text = LanguageScr.Text_At(texts.ColoredWords_Ss, 11) + s.Turns;
            }
            else
            {
                chip.Icon.Sprite = h.G_Ico_Technologies;
                chip.Title.Text = chip.Turns.Text = "";
                chip.Free.Text = LanguageScr.Text_At(texts.CRN_P_GVM_M3_Slots_Ss, 1);
            }
        }
    }
}
