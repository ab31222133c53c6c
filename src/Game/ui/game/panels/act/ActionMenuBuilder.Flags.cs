/*
 * Builds the flag chooser and the organization editor of the action menu and returns each card's
 * game object. The chooser's frame comes from FlagChooserCard.Build, but its tiles are not made
 * with it: BuildFlags leaves a function in h.ACT_P_M4_Make_Tiles, and the tile arrays are filled
 * when that is called. The organization card is laid out here by fixed arithmetic. Both store
 * their parts on the holder h and on its _UIScr_MUI, which must already be set.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The flag chooser (4) and the organization editor (11).
public sealed partial class ActionMenuBuilder
{
    // ---- menu 4: the flag chooser (shared with the menu's flag picker) ----

    private static GameObject BuildFlags(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var t = h._LanguageScr;
        // The test against ID_None is passed as a function, so the chooser can ask again after the
        // chosen flag changes. The two search keys go through SearchKeys, which is given the
        // field's icon to work with.
        var parts = FlagChooserCard.Build(kit, main, "ACT_P_M4", CardY, 6,
            new FlagChooserTexts(() => t.ACT_P_M4_Title_T, k => LanguageScr.Text_At(t.ACT_P_M4_Buttons_Titles_BTs, k),
                () => LanguageScr.Text_At(t.ACT_P_M4_Buttons_Left_BTs, 0), () => LanguageScr.Text_At(t.ACT_P_M4_Buttons_Left_BTs, 1),
                t.Placeholder_Of("ACT_P_M4_Filter_Search_IF"), () => t.Other_No_Selection),
            h.G_Ico_OneFlag ?? kit.Icon("G_Ico_OneFlag"), h.G_Flag_White, () => h.ACT_P_M4_Flag_ID == GamePlayScr.ID_None, h.G_Ico_Search, h.G_Ico_Accept, h.G_Ico_Close,
            (field, icon) => new SearchKeys(h, icon, "act m4 button search find", "act m4 button search cancel").Found_By_Enter(field),
            () => h.Col_dIL_ORIG);
        (mui.ACT_P_M4_CountryOrganization_TXT, mui.ACT_P_M4_Country_Flag, mui.ACT_P_M4_Country_Flag_Description, mui.ACT_P_M4_Country_Flag_ID_txt) =
            (parts.Heading, parts.Flag, parts.Description, parts.Id);
        (mui.ACT_P_M4_Filter_Search_IF, mui.ACT_P_M4_Filter_Button_ICO) = (parts.Search, parts.SearchIcon);
        (mui.ACT_P_M4_TitleButtons_IMGs, mui.ACT_P_M4_TitleButtons_OUTs) = (parts.TabBodies, parts.TabOutlines);
        mui.ACT_P_M4_Flags_Content = parts.Grid;
        mui.ACT_P_M4_Flags_Count_TXT = parts.Count;
        // Until this is called, this builder has set none of the tile arrays, so code that lists
        // flags has to come after it. Call it once: a further call would build a second set of
        // tiles into the same grid and replace the arrays.
        h.ACT_P_M4_Make_Tiles = () => BuildFlagTiles(kit, parts.Grid);
        return parts.Card.GameObject;
    }

    // one tile per flag id, hidden until a tab or a search lists it; each flag's category string comes with it
    private static void BuildFlagTiles(UiKit kit, UIRect content)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // The larger of the two counts, so that an id has a tile whether it comes from the
        // pictures or from the language's flag table: 5 pictures and a capacity of 8 give 8 tiles.
        int n = Math.Max(h.G_Flags_Countries_All.Length, LangFlagsScr.Flag_Capacity);
        // These arrays and the two on h run in parallel, with the flag id as index, so they must
        // be of one length and filled in the same pass.
        mui.ACT_P_M4_Flags_GOBs = new GameObject?[n];
        mui.ACT_P_M4_Flags_RCTs = new UIRect?[n];
        mui.ACT_P_M4_Flags_OUTs = new SelectionOutline?[n];
        h.ACT_P_M4_Flags_Flags = new Image?[n];
        h.ACT_P_M4_Flags_IDs_Of_Categories = new string[n];
        for (int i = 0; i < n; i++)
        {
            // The selection test and the name function run after the loop has moved on; reading i
            // there would compare every tile with n, so each keeps its own id.
            int k = i;
            var (rect, outline, picture) = FlagChooserCard.Tile(kit, content, "ACT_P_M4_Flag " + i.ToString(Culture.EnUs), null,
                () => h.ACT_P_M4_Flag_ID == k, () => FlagChooserCard.Name_Of(h._LangFlags, k));
            (mui.ACT_P_M4_Flags_GOBs[i], mui.ACT_P_M4_Flags_RCTs[i], mui.ACT_P_M4_Flags_OUTs[i], h.ACT_P_M4_Flags_Flags[i]) = (rect.GameObject, rect, outline, picture);
            h.ACT_P_M4_Flags_IDs_Of_Categories[i] = FlagCategories.Of(i);
        }
    }

    // ---- menu 11: the organization editor ----

    private static GameObject BuildOrganization(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // Inner leaves a double margin at either side, and the rows below start at 2 * M to match
        // it.
        const float W = 480, H = 250, Inner = W - 4 * M;
        var card = Card(kit, main, "ACT_P_M11_Main", W, H);
        Title(kit, card, h.G_Ico_Organizations ?? kit.Icon("G_Ico_Organizations"), t => t.ACT_P_M11_Title_T);
        float top = TitleH + 2 * M;
        mui.ACT_P_M11_Organization_Name_IF = kit.Field(At(card, "ACT_P_M11_Organization_Name_IF", 2 * M, top, Inner, FieldH), "", "", GamePlayScr.ACT_P_Name_MaxLength);
        top += FieldH + 2 * M;
        // The offset of 4 makes room for the frame, which reaches 3 beyond the flag on each side
        // and so stays within the card's inner margin.
        var flag = At(card, "ACT_P_M11_Organization_Flag_ICO", 2 * M + 4, top + 4, 96, 64);
        kit.SubPanel(UiKit.Fill(flag, "Frame", -3));
        mui.ACT_P_M11_Organization_Flag_ICO = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        // A negative number means no flag is chosen; 0 is a flag like the others.
        UnchosenPicture.Add(kit, flag, mui.ACT_P_M11_Organization_Flag_ICO, () => h.ACT_P_M11_Organization_Flag_INT < 0, () => h._LanguageScr.Other_No_Selection);
        // The right column starts 120 in, clear of the frame's right edge at 4 + 96 + 3 = 103, and
        // bw ends it level with the name field.
        float bx = 2 * M + 120, bw = Inner - 120;
        Long(kit, At(card, "Change flag", bx, top, bw, ButtonH), "act m11 button change flag", h.G_Ico_OneFlag ?? kit.Icon("G_Ico_OneFlag"),
            t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Minor_BTs, 0));
        Long(kit, At(card, "Change type", bx, top + ButtonH + UiKit.Grid, bw, ButtonH), "act m11 button change type", h.G_Ico_Organizations ?? kit.Icon("G_Ico_Organizations"),
            t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Minor_BTs, 1));
        // Stands under the two button rows. The indent of M is taken off the width again, so its
        // right edge stays in line with the buttons.
        var type = kit.Text(At(card, "ACT_P_M11_Organization_Type_TXT", bx + M, top + 2 * (ButtonH + UiKit.Grid) + UiKit.Grid, bw - M, 36), "", TextSize.Small, TextAnchor.UpperLeft);
        type.WordWrap = true;
        mui.ACT_P_M11_Organization_Type_TXT = UiKit.Shrink(type, wrap: true);
        AcceptCancel(kit, card, "act m11 button accept", "act m11 button cancel",
            t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Major_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Major_BTs, 1));
        return card.GameObject;
    }
}
