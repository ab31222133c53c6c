/*
 * Builds the country picker and the flag picker of the menu's action panel. The first is laid out
 * here step by step; the second comes from a shared card builder, whose parts are then copied into
 * the menu screen's fields. Both leave their lists without items and keep the content rectangle
 * for the rows or flags to be put under. Both searches use one button whose picture decides
 * whether a tap finds or cancels, so the search and close pictures must be set and distinct before
 * these methods run.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country picker (2) and the flag picker (4).
public sealed partial class MenuActionPanelBuilder
{
    // ---- menu 2: the count and the search over the list of countries ----

    private static GameObject BuildCountries(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        // Inner leaves 2 * M free at either side, matching the left edge x.
        const float W = 440, H = 600, Inner = W - 4 * M;
        var card = Card(kit, main, "ACT_P_M2_Main", W, H);
        Title(kit, card, kit.Icon("G_Ico_Country"), () => m.T_ACT_P_M2_Title_T);
        float top = TitleH + M, x = 2 * M;
        m.ACT_P_M2_Countries_Selected_TXT = kit.Text(At(card, "ACT_P_M2_Countries_Selected_TXT", x, top, Inner, 24), "", TextSize.Body);
        top += 24 + M;
        (m.ACT_P_M2_Filter_Search_IF, m.ACT_P_M2_Filter_Button_ICO) =
            Search(kit, card, "ACT_P_M2_Filter_Search_IF", x, top, Inner, "act m2 button search find", "act m2 button search cancel", MainMenuScr.ACT_P_M1_Name_MaxLength);
        top += FieldH + M;
        // The list takes the height left between the search field and the bottom buttons, with 3 *
        // M kept back for the gaps. Both search headers go under the same content as the
        // countries, so they stack in one column with the rows and their place depends on sibling
        // order.
        var content = m.ACT_P_M2_Countries_Content = List(kit, At(card, "List", x, top, Inner, H - top - ButtonH - 3 * M), "ACT_P_M2_Countries_Content");
        (m.ACT_P_M2_Filter_Result_Found_GOB, m.ACT_P_M2_Filter_Result_Found_TXT) = kit.SearchHeader(content, "ACT_P_M2_Filter_Result_Found_GOB");
        (m.ACT_P_M2_Filter_Result_Other_GOB, m.ACT_P_M2_Filter_Result_Other_TXT) = kit.SearchHeader(content, "ACT_P_M2_Filter_Result_Other_GOB");
        // a search that finds nothing says so on its heading, rather than leaving "found: 0" bare
        m.ACT_P_M2_Filter_Result_None = kit.SearchNone(m.ACT_P_M2_Filter_Result_Found_GOB!, () => m.T_Other_Nothing_Found_S);
        var (accept, _) = AcceptCancel(kit, card, "act m2 button a", "act m2 button b", m.T_ACT_P_M2_Buttons_BTs);
        m.ACT_P_M2_Button_Accept_IMG = accept.Body;
        return card.GameObject;
    }

    // ---- menu 4: the flag chooser (shared with the game screen's) ----

    private static GameObject BuildFlags(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        // The number of tabs is read once, from the length of the titles array, so that array must
        // have its full length by now; the captions are functions and look their text up by tab
        // index when asked.
        var parts = FlagChooserCard.Build(kit, main, "ACT_P_M4_Main", 0, m.T_ACT_P_M4_Buttons_Titles_BTs.Length,
            new FlagChooserTexts(() => m.T_ACT_P_M4_Title_T, k => LanguageScr.Text_At(m.T_ACT_P_M4_Buttons_Titles_BTs, k),
                () => LanguageScr.Text_At(m.T_ACT_P_M4_Buttons_Left_BTs, 0), () => LanguageScr.Text_At(m.T_ACT_P_M4_Buttons_Left_BTs, 1), "",
                () => m.T_Other_NotChosen_S),
            kit.Icon("G_Ico_OneFlag"), m.G_Flag_White, () => m.ACT_P_M4_Flag_ID == GamePlayScr.ID_None, m.G_Ico_Search, m.G_Ico_Accept, m.G_Ico_Close,
            (field, icon) => new MainMenuScr.SearchKeys(m, icon, "act m4 button search find", "act m4 button search cancel").Found_By_Enter(field), null);
        (m.ACT_P_M4_SubTitle, m.ACT_P_M4_Country_Flag, m.ACT_P_M4_Country_Flag_Description, m.ACT_P_M4_Country_Flag_ID_txt) =
            (parts.Heading, parts.Flag, parts.Description, parts.Id);
        (m.ACT_P_M4_Filter_Search_IF, m.ACT_P_M4_Filter_Button_ICO) = (parts.Search, parts.SearchIcon);
        (m.ACT_P_M4_TitleButtons_IMGs, m.ACT_P_M4_TitleButtons_OUTs) = (parts.TabBodies, parts.TabOutlines);
        // start-up makes the flag items under this grid
        m.ACT_P_M4_Flags_Content = parts.Grid;
        m.ACT_P_M4_Flags_Count_TXT = parts.Count;
        return parts.Card.GameObject;
    }
}
