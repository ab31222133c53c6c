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
            // the frame stands for both views at once, so its foot tells both counts where the panel tells the last
            var words = h._LanguageScr;
            if (h.CH_P_Title_Text is { } line)
                line.Text = LanguageScr.Text_At(words.CH_P_Titles_Ss, 7) + h.Scene_NumberOf_Divisions_Selected.ToString(Culture.EnUs)
                    + "   \u00B7   " + LanguageScr.Text_At(words.CH_P_Titles_Ss, 8) + h.Scene_NumberOf_Buildings_Selected.ToString(Culture.EnUs);
        }),
    ];

    private const float FrameW = 640, FrameH = 340, TitleH = 32, StatusH = 26;

    private static void Stage(GamePlayScr h)
    {
        var kit = h._UiKit!;
        var uui = h._UIScr_UUI!;
        var frame = UiKit.Box(kit.Layer(UiLayer.Panel), "Tiles stage", new Vector2(0.5f, 0.5f), new Vector2(FrameW, FrameH), new Vector2(0, -20));
        kit.MainPanel(frame);
        var t = h._LanguageScr;
        int r = RegionPanelGallery.Stage(h);

        // the region's name over the frame and its close button, as the region panel heads its views
        var plate = kit.TitlePlate(UiKit.Box(frame, "Title", new Vector2(0.5f, 1), new Vector2(FrameW, TitleH), Vector2.Zero), kit.Icon("G_Ico_Region"), "");
        plate.Text.Text = r >= 0 ? h.CH_P_Region_Name(r) : "";
        kit.CubeButton(UiKit.Box(plate.Rect, "Close", new Vector2(1, 0.5f), new Vector2(26, 26), new Vector2(-UiKit.Grid, 0), new Vector2(1, 0.5f)), "mui bg", kit.Icon("G_Ico_Close"));
        h.CH_P_M_Troops_Main = frame.GameObject;
        h.CH_P_M_UpgradesAndBuildings_Main = frame.GameObject;

        // the line the region panel keeps for its title, at the foot of the frame where it says what is chosen, with
        // the legend of the troop tiles' bars beside it
        var status = UiKit.Box(frame, "Status", new Vector2(0.5f, 0), new Vector2(FrameW - 2 * UiKit.Margin, StatusH), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        kit.SubPanel(status);
        var line = kit.Text(UiKit.Box(status, "Chosen", new Vector2(0, 0.5f), new Vector2(FrameW - TileBarsLegend.Width - 6 * UiKit.Margin, StatusH), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), "", TextSize.Small);
        h.CH_P_Title_Text = UiKit.Shrink(line);
        line.Bold = true;
        TileBarsLegend.Build(kit, status);

        // each group under its word: the countries, the army's troops, the upgrades and the buildings
        void Word(string text, float x, float y, float w)
        {
            var word = kit.Text(UiKit.Box(frame, "Word " + text, new Vector2(0.5f, 0.5f), new Vector2(w, 16), new Vector2(x + w / 2, y)), text, TextSize.Small);
            word.Bold = true;
        }
        // a tile's name under it, in small type
        void Name(Vector2 at, float w, string text)
        {
            var name = kit.Text(UiKit.Box(frame, "Name " + at, new Vector2(0.5f, 0.5f), new Vector2(w, 14), at), text.Replace('\n', ' '), TextSize.Small, TextAnchor.MiddleCenter);
            UiKit.Shrink(name);
        }
        Word(t.CRN_P_DIL_SubTitle_T, -300, 120, 300);
        Word(LanguageScr.Text_At(t.CRN_P_GVM_M3_TechnologiesMajores_Titles_Ts, 3), -300, 62, 300);
        Word(LanguageScr.Text_At(t.Words_RegionSlots_Ss, 0), -310, -38, 300);
        Word(LanguageScr.Text_At(t.Words_RegionSlots_Ss, 1), 6, -38, 300);
        // circles of the first countries
        for (int c = 0; c < Math.Min(8, h.UUI_Country_CB_A_GOBs.Length); c++)
            Place(h.UUI_Country_CB_A_RCTs[c], frame, new Vector2(-280 + c * 42, 92));
        // the tiles of the gallery's region of the player: its army's eight divisions, the empty places with the hire mark
        // on the first, its upgrades (barrack II, missile silo, garrison) and buildings (one damaged, one place free)
        const float TroopsY = 24, SlotsY = -82;
        for (int i = 0; i < 10 && i < uui.TS_Main_IMGs.Length; i++)
        {
            var at = new Vector2(-270 + i * 60, TroopsY);
            Place(uui.TS_Main_OUTs[i]!.GameObject.GetComponent<UIRect>(), frame, at, new Vector2(SharedWidgetsBuilder.TroopW, SharedWidgetsBuilder.TroopH));
            if (r < 0) continue;
            h.Troop_Do_SetInUI(r, false, i, i, false, true);
            int type = h.Troop_Do_Return_Data_neone("type", "land", r, i, false);
            int cls = type < 0 ? -1 : GamePlayScr.Troop_Do_Check_What_Class_Is_neone(type);
            if (cls >= 1 && cls - 1 < h.CH_P_M_HT_Titles_TXTs.Length)
                Name(at - new Vector2(0, SharedWidgetsBuilder.TroopH / 2 + 9), 58, h.CH_P_M_HT_Titles_TXTs[cls - 1]?.Text ?? "");
        }
        int firstFree = Array.FindIndex(uui.TS_Main_IMGs, img => img != null && Color.SameColor(img.Color, h.Col_Panel_Dark47));
        if (firstFree >= 0) uui.TS_Hire_GOBs[firstFree]?.SetActive(true);
        for (int s = 0; s < Math.Min(3, uui.US_Buttons_IMGs.Length); s++)
        {
            var slot = new Vector2(SharedWidgetsBuilder.SlotW, SharedWidgetsBuilder.SlotH);
            var up = new Vector2(-262 + s * 100, SlotsY);
            var building = new Vector2(54 + s * 100, SlotsY);
            Place(uui.US_Buttons_OUTs[s]!.GameObject.GetComponent<UIRect>(), frame, up, slot);
            Place(uui.BS_Buttons_OUTs[s]!.GameObject.GetComponent<UIRect>(), frame, building, slot);
            if (r < 0 || h.LandReg_Classes[r] is not { } region) continue;
            h.UUI_US_Do_SetInUI(r, s, "chp");
            h.UUI_BS_Do_SetInUI(r, s, "chp");
            var below = new Vector2(0, SharedWidgetsBuilder.SlotH / 2 + 9);
            Name(up - below, SharedWidgetsBuilder.SlotW, h.String_Do_Show_Name_Of_Upgrade(region.Upgrades_Types[s]));
            int b = region.Buildings_Types[s] is { Length: > 0 } code && code[0] != '-' ? h.Building_Do_Return_ID(r, s) : -1;
            if (b >= 0 && b < h.CH_P_M_BuildBuildings_Buildings_Names.Length)
                Name(building - below, SharedWidgetsBuilder.SlotW, h.CH_P_M_BuildBuildings_Buildings_Names[b]?.Text ?? "");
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
