/*
 * Builds two cards of the action menu, one for editing a country and one for editing a colour, and
 * returns each card's game object. Both methods take the holder h from the kit and store on it,
 * and on its _UIScr_MUI, the texts, pictures, fields and sliders that other code works with, so
 * _UIScr_MUI must be set before either runs. Buttons carry string keys instead of callbacks. The
 * country card is laid out here piece by piece, while the colour card comes ready from
 * ColourEditorCard.Build and has its parts handed out.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country editor (7) and the colour editor (8).
public sealed partial class ActionMenuBuilder
{
    // ---- menu 7: the country's name, flag, colour and politics at the left, its regions on the map at the right ----

    private static GameObject BuildCountryEditor(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // MapW is what the side column and three margins (left, between, right) leave of W, so a
        // wider SideW narrows the map by the same amount.
        const float W = 1000, H = 560, SideW = 330, MapW = W - SideW - 3 * M;
        var card = Card(kit, main, "ACT_P_M7_Main", W, H);
        h.ACT_P_M7_Title = Title(kit, card, h.G_Ico_Vassalage ?? kit.Icon("G_Ico_Vassalage")).Text;
        // The running y of the left column: each block adds its own height and a margin, so moving
        // a block means moving its step of top too.
        float top = TitleH + M;
        h.ACT_P_M7_Country_Name_IF = kit.Field(At(card, "ACT_P_M7_Country_Name_IF", M, top, SideW, FieldH), "",
            h._LanguageScr.Placeholder_Of("ACT_P_M7_Country_Name_IF"), GamePlayScr.ACT_P_Name_MaxLength);
        top += FieldH + M;

        // the counts stand at the foot of the column, level with the map's; the flag and the colour side by side
        // above the buttons take the height left, large, each striped until it is chosen
        float mapTop = TitleH + M, mapH = H - mapTop - ButtonH - 3 * M - 30 - 28, countsTop = mapTop + 30 + mapH - 64;
        // Worked out backwards from the counts: four buttons take four heights and three gaps,
        // with a margin above and below them, and the preview gets what remains under the name
        // field. The 4 must match the length of the buttons array, or a fifth button would run
        // into the counts.
        float previewH = countsTop - M - (4 * (ButtonH + UiKit.Grid) - UiKit.Grid) - M - top;
        // Two boxes and three gaps of 12 fill the column: (330 - 36) / 2 = 147, and 12 + 147 + 12
        // + 147 + 12 = 330. At 3:2 a box is at most 98 high, and lower once previewH falls under
        // 122.
        const float Box = (SideW - 3 * 12) / 2;
        // in a flag's proportions, in the middle of the card's height
        float boxH = Math.Min(previewH - 24, Box * 2 / 3), boxY = (previewH - boxH) / 2;
        var preview = At(card, "Preview", M, top, SideW, previewH);
        kit.SubPanel(preview);
        var flag = At(preview, "ACT_P_M7_Country_Flag_ICO", 12, boxY, Box, boxH);
        h.ACT_P_M7_Country_Flag_ICO = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        // Counts as unchosen only in "create" mode and until the flag is changed; in any other
        // mode the country's picture shows as it is. The colour box follows the same rule with its
        // own changed switch.
        UnchosenPicture.Add(kit, flag, h.ACT_P_M7_Country_Flag_ICO, () => h.ACT_P_M7_Country_Create_Or_Edit_STR == "create" && !h.ACT_P_M7_FlagChanged,
            () => h._LanguageScr.Other_No_Selection);
        var colour = At(preview, "ACT_P_M7_Country_Color_IMG", 24 + Box, boxY, Box, boxH);
        h.ACT_P_M7_Country_Color_IMG = UiKit.Picture(UiKit.Fill(colour, "Colour"), null, preserveAspect: false);
        UnchosenPicture.Add(kit, colour, h.ACT_P_M7_Country_Color_IMG, () => h.ACT_P_M7_Country_Create_Or_Edit_STR == "create" && !h.ACT_P_M7_Color_Changed,
            () => h._LanguageScr.Other_No_Selection);
        // what each box shows, over it
        for (int i = 0; i < 2; i++)
        {
            // A for loop has one i for all its passes, so a caption function reading i after the
            // loop would ask for text 2; the copy keeps 0 and 1.
            int k = i;
            var head = kit.Text(At(preview, "Caption " + i, 12 + i * (12 + Box), boxY - 22, Box, 18), "", TextSize.Small, TextAnchor.MiddleCenter);
            kit.Caption(UiKit.Shrink(head), t => LanguageScr.Text_At(t.ACT_P_M7_Preview_Ss, k));
        }
        top += previewH + M;
        (string Key, string Icon, int Caption)[] buttons =
        [
            ("act m7 button change flag", "G_Ico_OneFlag", 0), ("act m7 button change color", "G_Ico_Color", 1),
            ("act m7 button change ideology", "G_Ico_Statistics", 2), ("act m7 button change governance", "G_Ico_Country", 3),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            // The caption index is read from the row, not from i, so rows can be reordered without
            // changing their texts. A key must keep its "act" prefix, since the button handler
            // picks its code by the first three characters.
            int k = buttons[i].Caption;
            Long(kit, At(card, buttons[i].Key, M, top + i * (ButtonH + UiKit.Grid), SideW, ButtonH), buttons[i].Key, kit.Icon(buttons[i].Icon),
                t => LanguageScr.Text_At(t.T_ACT_P_M7_Buttons_Minor_BTs, k));
        }
        var counts = At(card, "Counts", M, countsTop, SideW, 64);
        kit.SubPanel(counts);
        // each count beside a swatch of the colour its regions take on the map, so that the two read as its legend
        const float Swatch = 14, TextX = M + Swatch + M;
        // The 5 centres a swatch of 14 on a text line of 24, as (24 - 14) / 2 = 5, and 6 and 34
        // are the y of the two texts below. The unselected colour belongs to the owner's count and
        // the selected one to the vassal's, so the pairs must stay in this order.
        foreach (var (y, shade) in (ReadOnlySpan<(float, Color)>)[(6 + 5, h.Col_UIRegion_UnSelected), (34 + 5, h.Col_UIRegion_Selected)])
            At(counts, "Swatch", M, y, Swatch, Swatch).GameObject.AddComponent(new Image { Color = shade with { A = 1 }, RaycastTarget = false });
        h.ACT_P_M7_Owner_Regions_TXT = kit.Text(At(counts, "ACT_P_M7_Owner_Regions_TXT", TextX, 6, SideW - TextX - M, 24), "");
        h.ACT_P_M7_Vassal_Regions_TXT = kit.Text(At(counts, "ACT_P_M7_Vassal_Regions_TXT", TextX, 34, SideW - TextX - M, 24), "");

        float mx = M + SideW + M;
        Strip(kit, At(card, "Map title", mx, mapTop, MapW, 26), t => LanguageScr.Text_At(t.T_ACT_P_M7_SubTitles_Major_Ts, 0));
        // The map starts 30 below its strip's top: 26 for the strip and a gap of 4. The same
        // content goes to both h and mui, so the two references must be kept equal.
        var (view, scroll, content, example) = MapPlace(kit, At(card, "Map", mx, mapTop + 30, MapW, mapH));
        (h.UUI_Map_ScrollRect_MPA_RCT, h.UUI_Map_Parent_MPA_RCT, h.UUI_Map_Example_MPA_RCT) = (scroll, content, example);
        (mui.ACT_P_M7_MPA_ScrollRect, mui.ACT_P_M7_MPA_Content) = (view, content);
        // Right-aligned with the map. It starts 6 below it and is 20 high, which uses 26 of the 28
        // that mapH leaves free for it.
        mui.ACT_P_M7_MPA_CloseUpSlider = CloseUp(kit, At(card, "ACT_P_M7_MPA_CloseUpSlider", mx + MapW - 240, mapTop + 30 + mapH + 6, 240, 20), "act m7 mpa closeup");

        AcceptCancel(kit, card, "act m7 button accept", "act m7 button cancel",
            t => LanguageScr.Text_At(t.T_ACT_P_M7_Buttons_Major_BTs, 0), t => LanguageScr.Text_At(t.T_ACT_P_M7_Buttons_Major_BTs, 1));
        return card.GameObject;
    }

    // ---- menu 8: the colour editor (shared with the menu's) ----

    private static GameObject BuildColors(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var t = h._LanguageScr;
        // Texts and the outline colour are passed as functions, so they are read when the card
        // asks for them and not fixed at build time. The saved colours' four arrays then go to h,
        // the other parts to mui.
        var parts = ColourEditorCard.Build(kit, main, "ACT_P_M8", CardY, () => t.ACT_P_M8_Title_T, k => LanguageScr.Text_At(t.ACT_P_M8_Buttons_Major_BTs, k),
            k => LanguageScr.Text_At(t.ACT_P_M8_Buttons_SelectedColor_BTs, k), (() => t.Other_Hue_S, () => t.Other_Lightness_S), h.G_Ico_Color ?? kit.Icon("G_Ico_Color"), h.G_Ico_Accept, h.G_Ico_Close, () => h.Col_dIL_ORIG);
        (mui.ACT_P_M8_Colors_IMG, mui.ACT_P_M8_Slider_Color_SLD, mui.ACT_P_M8_Color_InSlider) = (parts.Colours, parts.Hue, parts.InSlider);
        (mui.ACT_P_M8_Slider_Darkness_SLD, mui.ACT_P_M8_Color_Final, mui.ACT_P_M8_Color_IF) = (parts.Darkness, parts.Final, parts.Field);
        (h.ACT_P_M8_SavedColors_GOBs, h.ACT_P_M8_SavedColors_ICOs, h.ACT_P_M8_SavedColors_OUTs, h.ACT_P_M8_SavedColors_RCTs) =
            (parts.Saved.Slots, parts.Saved.Icons, parts.Saved.Outlines, parts.Saved.Rects);
        mui.ACT_P_M8_SavedColor_Selection = parts.Saved.Frame.GameObject;
        (mui.ACT_P_M8_Menu_Buttons, mui.ACT_P_M8_Menu_EditColor) = (parts.Buttons, parts.EditButtons);
        (mui.ACT_P_M8_SavedColor_Preview, mui.ACT_P_M8_SavedColor_Preview_TXT) = (parts.Preview, parts.PreviewText);
        return parts.Card.GameObject;
    }
}
