using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The country circles and the slot tiles in the gallery, in a frame standing for the region panel's army and
/// buildings views until that panel places them: the circles of the current country's neighbours, troop tiles plain,
/// empty and to hire, upgrade and building tiles; then two divisions chosen by their tiles' key.</summary>
public sealed class SharedWidgetsGallery : IGalleryPanel
{
    public string Panel => "tiles";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Do("pools", Stage),
        Gallery.Do("chosen", h =>
        {
            for (int t = 1; t <= 2; t++)
            {
                h._UIScr_UUI!.TS_Main_OUTs[t]!.Enabled = true;
                h.MUI_P_TapOn_Buttons("uui troop");
            }
            h._UIScr_UUI!.BS_Buttons_OUTs[0]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("uui building");
        }),
    ];

    private static void Stage(GamePlayScr h)
    {
        var kit = h._UiKit!;
        var uui = h._UIScr_UUI!;
        var frame = UiKit.Box(kit.Layer(UiLayer.Panel), "Tiles stage", new Vector2(0.5f, 0.5f), new Vector2(640, 330), new Vector2(0, -20));
        kit.MainPanel(frame);
        var title = kit.TitleStrip(UiKit.Box(frame, "Title", new Vector2(0.5f, 1), new Vector2(640, 30), Vector2.Zero), "");
        h.CH_P_Title_Text = title.Text;
        h.CH_P_M_Troops_Main = frame.GameObject;
        h.CH_P_M_UpgradesAndBuildings_Main = frame.GameObject;
        var t = h._LanguageScr;
        title.Text.Text = LanguageScr.Text_At(t.CH_P_Titles_Ss, 6);

        // each group under its word: the countries, the army's troops, the upgrades and the buildings
        void Word(string text, float x, float y, float w)
        {
            var word = kit.Text(UiKit.Box(frame, "Word " + text, new Vector2(0.5f, 0.5f), new Vector2(w, 16), new Vector2(x + w / 2, y)), text, TextSize.Small);
            word.Bold = true;
        }
        Word(t.CRN_P_DIL_SubTitle_T, -300, 118, 300);
        Word(LanguageScr.Text_At(t.CRN_P_GVM_M3_TechnologiesMajores_Titles_Ts, 3), -300, 56, 300);
        Word(LanguageScr.Text_At(t.Words_RegionSlots_Ss, 0), -310, -50, 300);
        Word(LanguageScr.Text_At(t.Words_RegionSlots_Ss, 1), 6, -50, 300);
        // circles of the first countries
        for (int c = 0; c < Math.Min(8, h.UUI_Country_CB_A_GOBs.Length); c++)
            Place(h.UUI_Country_CB_A_RCTs[c], frame, new Vector2(-280 + c * 42, 92));
        // the tiles of the gallery's region of the player: its army's five divisions, the empty places with the hire mark
        // on the first, its upgrades (barrack II, missile silo, garrison) and buildings (one damaged, one place free)
        int r = RegionPanelGallery.Stage(h);
        for (int i = 0; i < 10 && i < uui.TS_Main_IMGs.Length; i++)
        {
            Place(uui.TS_Main_OUTs[i]!.GameObject.GetComponent<UIRect>(), frame, new Vector2(-270 + i * 60, 16), new Vector2(SharedWidgetsBuilder.TroopW, SharedWidgetsBuilder.TroopH));
            if (r >= 0) h.Troop_Do_SetInUI(r, false, i, i, false, true);
        }
        int firstFree = Array.FindIndex(uui.TS_Main_IMGs, img => img != null && Color.SameColor(img.Color, h.Col_Panel_Dark47));
        if (firstFree >= 0) uui.TS_Hire_GOBs[firstFree]?.SetActive(true);
        for (int s = 0; s < Math.Min(3, uui.US_Buttons_IMGs.Length); s++)
        {
            var slot = new Vector2(SharedWidgetsBuilder.SlotW, SharedWidgetsBuilder.SlotH);
            Place(uui.US_Buttons_OUTs[s]!.GameObject.GetComponent<UIRect>(), frame, new Vector2(-262 + s * 100, -92), slot);
            Place(uui.BS_Buttons_OUTs[s]!.GameObject.GetComponent<UIRect>(), frame, new Vector2(54 + s * 100, -92), slot);
            if (r < 0) continue;
            h.UUI_US_Do_SetInUI(r, s, "chp");
            h.UUI_BS_Do_SetInUI(r, s, "chp");
        }
    }

    // a tile takes the size of the place it is moved to: here the pool's own sizes
    private static void Place(UIRect? rect, UIRect frame, Vector2 at, Vector2? size = null)
    {
        if (rect == null) return;
        rect.GameObject.SetParent(frame.GameObject);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        if (size is { } s) rect.SizeDelta = s;
        rect.AnchoredPosition = at;
        rect.GameObject.SetActive(true);
    }
}
