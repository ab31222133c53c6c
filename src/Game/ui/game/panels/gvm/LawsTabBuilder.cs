/*
 * Fills the fourth page of the government panel in two columns, laws and recruits at the left and
 * the stability map at the right. Build runs once from top to bottom: it finds the page, places
 * the left column with a running height that each row moves down, then fits the map into the rest
 * of the width. It creates the controls and stores their references on the game's holder objects,
 * while the keys given to the buttons and sliders name the actions. Captions are passed as
 * functions of the language texts, not as fixed strings.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the Laws tab: at the left the two law sliders, the recruit limit, the intake switch and the disband
/// button; at the right the mini-map of the stability of the country's regions with its close-up slider.</summary>
public sealed class LawsTabBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => GovernmentPanelBuilder.TabsOrder + 1;

    private const float W = GovernmentPanelBuilder.TabW, H = GovernmentPanelBuilder.TabH, M = UiKit.Margin;
    private const float LeftW = 214, MapX = LeftW + M, MapW = W - MapX;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        // The page must already exist in the array with a UIRect on it; otherwise nothing is built
        // and the holder fields assigned below keep their values.
        if (ui.CRN_P_GVM_M_All_Main is not { Length: > 3 } || ui.CRN_P_GVM_M_All_Main[3]?.GetComponent<UIRect>() is not { } tab) return;
        UIRect At(string name, float x, float y, float w, float hgt) => GovernmentPanelBuilder.At(tab, name, x, y, w, hgt);
        void Caption(UIRect rect, int k)
        {
            var label = kit.Text(rect, "", TextSize.Small);
            label.WordWrap = false;
            kit.Caption(label, t => LanguageScr.Text_At(t.CRN_P_GVM_M4_SubTitles_Ts, k));
        }
        var laws = kit.TitleStrip(At("Laws", 0, 0, LeftW, 24), "");
        kit.Caption(laws.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M4_SubTitles_Ts, 0));
        // The top of the next free row, shared with Law, which moves it: 30, then 102 and 174
        // after the two sliders, 236 after the field and 276 after the switch. Reordering the
        // calls therefore reorders the column.
        float y = 30;
        // The caption number picks the text as well as the object's name, and the key names both
        // the slider and its action. The slider runs from 0 to 3.
        Slider Law(int caption, string key)
        {
            Caption(At("Caption " + caption, 4, y, LeftW - 8, 18), caption);
            var slider = kit.Slider(At(key, 8, y + 20, LeftW - 16, 20), key, 0, 3, kit.CountryKeys);
            // the four levels marked under the track
            for (int v = 0; v < 4; v++)
            {
                // Each mark is 20 wide and shifted back by 10 to centre on its level: the track is
                // 198 wide, so the centres fall at 8, 74, 140 and 206, from one end to the other.
                var mark = kit.Text(At(key + " level " + v, 8 + v * (LeftW - 16) / 3 - 10, y + 40, 20, 14), v.ToString(System.Globalization.CultureInfo.InvariantCulture), TextSize.Small, TextAnchor.MiddleCenter);
                mark.FontSize = 10;
            }
            y += 72;
            return slider;
        }
        h.CRN_P_GVM_M4_Skider_Of_Taxes_SLD = Law(1, "gvm m4 change taxes");
        h.CRN_P_GVM_M4_Skider_Of_Recruits_SLD = Law(2, "gvm m4 change recruits");

        Caption(At("Caption 3", 4, y, LeftW - 8, 18), 3);
        ui.CRN_P_GVM_M4_Funds_IF = kit.Field(At("CRN_P_GVM_M4_Funds_IF", 4, y + 20, LeftW - 8, 28), "gvm m4 button inputfield",
            h._LanguageScr.Other_EnterAmount_S, 9, kit.CountryKeys);
        y += 62;

        var control = kit.LongButton(At("CRN_P_GVM_M4_Control", 4, y, LeftW - 8, 34), "gvm m4 button control", kit.Icon("G_Ico_Recruits"), "", kit.CountryKeys);
        kit.Caption(control.Text!, t => LanguageScr.Text_At(t.CRN_P_GVM_M4_SubTitles_Ts, 4));
        // The box hangs 6 inside the button's right edge and the tick fills it with a margin of 3.
        // The tick ignores raycasts, so it does not take the pointer from the button.
        var box = UiKit.Box(control.Rect, "Box", new Vector2(1, 0.5f), new Vector2(20, 20), new Vector2(-6, 0));
        kit.MainPanel(box);
        var marker = UiKit.Fill(box, "CRN_P_GVM_M4_Control_MRK", 3);
        marker.GameObject.AddComponent(new Image { Sprite = kit.Icon("G_Ico_Accept"), Color = kit.Theme.Theme_Color(UiPalette.Accent), PreserveAspect = true, RaycastTarget = false });
        h.CRN_P_GVM_M4_Control_OUTs[0] = control.Outline;
        h.CRN_P_GVM_M4_Control_MRKs[0] = marker.GameObject;
        y += 40;
        var disband = kit.LongButton(At("gvm m4 disband recruits", 4, y, LeftW - 8, 34), "gvm m4 disband recruits", kit.Icon("G_Ico_Close"), "", kit.CountryKeys);
        kit.Caption(disband.Text!, t => LanguageScr.Text_At(t.CRN_P_GVM_M4_SubTitles_Ts, 5));

        var map = kit.TitleStrip(At("Map", MapX, 0, MapW, 24), "");
        kit.Caption(map.Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M4_SubTitles_Ts, 7));
        // The strip carries two captions: its own text and this one, right-aligned in the half at
        // its right end.
        var stability = kit.Text(UiKit.Box(map.Rect, "Stability", new Vector2(1, 0.5f), new Vector2(MapW / 2, 22), new Vector2(-M, 1)), "", TextSize.Small, TextAnchor.MiddleRight);
        kit.Caption(stability, t => LanguageScr.Text_At(t.CRN_P_GVM_M4_SubTitles_Ts, 6));
        // 28 goes to the title strip and its gap, and 30 to the close-up slider, which sits 4
        // below the map.
        float mapH = H - 28 - 30;
        // The share of the frame the map covers: full width, and the fitted height over the
        // frame's height, capped at 1 when the map is taller than the frame.
        h.CRN_P_GVM_M4_Map_Share = new Vector2(1, Math.Min(1, MiniMapsBuilder.FitHeight(h, MapW, 0) / mapH));
        // The content goes into two holder fields, the map's parent and the tab's own content, so
        // both refer to the same object.
        var (scroll, content, example) = MiniMapsBuilder.Place(kit, At("Map view", MapX, 28, MapW, mapH), "mpl");
        (h.UUI_Map_ScrollRect_MPL_RCT, h.UUI_Map_Parent_MPL_RCT, h.UUI_Map_Example_MPL_RCT, h.CRN_P_GVM_M4_MPL_Content) = (scroll, content, example, content);
        h.CRN_P_GVM_M4_MPL_CloseUpSlider = MiniMapsBuilder.CloseUp(kit, At("mpl closeup", MapX + 8, H - 26, MapW - 16, 22), "mpl closeup");
    }
}
