/*
 * Fills a holder's widget fields with bare objects so that the panel code can run without a
 * window, and reads back where that code put things. News and Organizations set the icons first
 * and then build the rows; both size their per-country arrays by Scene_NumberOf_Countries, so the
 * holder needs its country count before the call. Tests then run the game's drawing methods and
 * look at sprite names, texts and sizes, or use Column, Members and Height to learn where a tile
 * stands and how tall an area has grown.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Fixtures;

/// <summary>Bare objects of the news and organization panels, as their builders will make them (no layout, no look),
/// and named icon sprites, so that tests read back what the panels show.</summary>
internal static class PanelWidgets
{
    /// <summary>Every icon the rules choose, a sprite named after it ("war", "ban", …).</summary>
    public static void Icons(GamePlayScr h)
    {
        // Tests tell these sprites apart by name, so News and Organizations may both run on one
        // holder: the second call puts new sprites with the same names in place.
        static Sprite S(string name) => new(null, new(0, 0, 1, 1), name);
        (h.G_Ico_War, h.G_Ico_Peace, h.G_Ico_Alliance, h.G_Ico_Rebellion) = (S("war"), S("peace"), S("alliance"), S("rebellion"));
        (h.G_Ico_Organizations, h.G_Ico_Right, h.G_Ico_Country) = (S("organizations"), S("right"), S("country"));
        (h.G_Ico_Ban, h.G_Ico_Join, h.G_Ico_Leave, h.G_Ico_Trade) = (S("ban"), S("join"), S("leave"), S("trade"));
        (h.G_Ico_Pass, h.G_Ico_Filter_Minus) = (S("pass"), S("minus"));
    }

    private static T Make<T>(string name, GameObject? parent = null) where T : Component, new() =>
        new GameObject(name, parent).AddComponent<T>();

    /// <summary>
    /// Starts at width 100 and height 0, so a width such as 46, or any height above 0, read later
    /// was set by the panel code.
    /// </summary>
    private static UIRect Area(string name) => UIRect.Create(name, new GameObject(name + " parent")).With(r => r.SizeDelta = new Vector2(100, 0));

    /// <summary>
    /// Runs the action on the value and hands the same value back, so an object can be set up in
    /// the middle of an expression, as the hidden notes are below. It suits classes; a struct would
    /// be changed only as the action's own copy.
    /// </summary>
    private static T With<T>(this T value, Action<T> act)
    {
        act(value);
        return value;
    }

    /// <summary>The news list's rows, the vote panel and one flag tile per country.</summary>
    public static void News(GamePlayScr h)
    {
        Icons(h);
        for (int i = 0; i < GamePlayScr.Capacity_News; i++)
        {
            var row = h.NWL_P_News_GOBs[i] = new GameObject($"news {i}");
            h.NWL_P_News_Ico_ICOs[i] = Make<Image>("icon", row);
            h.NWL_P_News_Text_TXTs[i] = Make<Label>("title", row);
            h.NWL_P_News_Circle_A_ICOs[i] = Make<Image>("circle a", row);
            h.NWL_P_News_Flag_A_ICOs[i] = Make<Image>("flag a", row);
            h.NWL_P_News_Circle_B_ICOs[i] = Make<Image>("circle b", row);
            h.NWL_P_News_Flag_B_ICOs[i] = Make<Image>("flag b", row);
            h.NWL_P_News_Votes_Up_TXTs[i] = Make<Label>("up", row);
            h.NWL_P_News_Votes_Down_TXTs[i] = Make<Label>("down", row);
        }
        h.NWM_P_Event_Txt = Make<Label>("description");
        (h.NWM_P_Votes_Up_Content, h.NWM_P_Votes_Down_Content, h.NWM_P_Votes_None_Content) = (Area("up bar"), Area("down bar"), Area("none bar"));
        (h.NWM_P_Votes_Up_Txt, h.NWM_P_Votes_Down_Txt, h.NWM_P_Votes_None_Txt) = (Make<Label>("up"), Make<Label>("down"), Make<Label>("none"));
        // A tile starts under a parent of its own, outside the three bars, so Column reports
        // Hidden until the panel code has moved it. Dead countries get a tile too, since the index
        // is the country id.
        h.UUI_Country_CB_C_RCTs = Enumerable.Range(0, h.Scene_NumberOf_Countries).Select(c => UIRect.Create($"tile {c}", new GameObject("tiles"))).ToArray();
    }

    /// <summary>The bar of the vote panel in which country <paramref name="c"/>'s flag tile stands.</summary>
    public static NewsVoteColumn Column(GamePlayScr h, int c)
    {
        var tile = h.UUI_Country_CB_C_RCTs[c]!.GameObject;
        // Tested before the parent, because a tile that is switched off may still hang under one
        // of the bars.
        if (!tile.ActiveSelf) return NewsVoteColumn.Hidden;
        if (tile.Parent == h.NWM_P_Votes_Up_Content!.GameObject) return NewsVoteColumn.Up;
        if (tile.Parent == h.NWM_P_Votes_Down_Content!.GameObject) return NewsVoteColumn.Down;
        // A shown tile under some other parent, such as the one it was built with, counts as
        // Hidden too.
        return tile.Parent == h.NWM_P_Votes_None_Content!.GameObject ? NewsVoteColumn.NoVote : NewsVoteColumn.Hidden;
    }

    /// <summary>The organization list, the statistics flags, the organization panel and one member button per country.</summary>
    public static void Organizations(GamePlayScr h)
    {
        Icons(h);
        for (int o = 0; o < GamePlayScr.Capacity_Organizations; o++)
        {
            var entry = h.CRN_P_ORL_OrganizationsButtons_GOBs[o] = new GameObject($"organization {o}");
            // Entries, notes and offer rows start hidden, so one that a test finds shown was
            // switched on by the panel code.
            entry.SetActive(false);
            h.CRN_P_ORL_OrganizationsButtons_Name_Txt[o] = Make<Label>("name", entry);
            h.CRN_P_ORL_OrganizationsButtons_Flag[o] = Make<Image>("flag", entry);
            h.CRN_P_ORL_OrganizationsButtons_Outlines[o] = Make<SelectionOutline>("outline", entry);
            h.CRN_P_ORL_OrganizationsButtons_Note_GOBs[o] = new GameObject("note", entry).With(n => n.SetActive(false));
            h.CRN_P_CTR_Statistics_Organizations_Flags[o] = Make<Image>("right card flag");
            h.CRN_P_CTL_Statistics_Organizations_Flags[o] = Make<Image>("left card flag");
        }
        h.CRN_P_ORL_Content_Tr = Area("list");
        h.ORM_M1_Log_Offers_Information_TXT = Make<Label>("information");
        h.ORM_M1_Log_Button_IMG = Make<Image>("add offer");
        h.CRN_P_ORM_M1_Members_Content = Area("members");
        h.ORM_M1_Log_Offers_Content_Tr = Area("log");
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            var row = h.ORM_M1_Log_Offers_GOBs[k] = new GameObject($"offer {k}");
            row.SetActive(false);
            h.ORM_M1_Log_Offers_Circles[k] = Make<Image>("circle", row);
            h.ORM_M1_Log_Offers_Flags[k] = Make<Image>("flag", row);
            h.ORM_M1_Log_Offers_Txts_title[k] = Make<Label>("title", row);
            h.ORM_M1_Log_Offers_Icos[k] = Make<Image>("icon", row);
            h.ORM_M1_Log_Offers_Txts_description[k] = Make<Label>("description", row);
            h.ORM_M1_Log_Votes_TXTs_Up[k] = Make<Label>("up", row);
            h.ORM_M1_Log_Votes_TXTs_Down[k] = Make<Label>("down", row);
            h.ORM_M1_Log_Votes_Buttons_Up_IMGs[k] = Make<Image>("up button", row);
            h.ORM_M1_Log_Votes_Buttons_Down_IMGs[k] = Make<Image>("down button", row);
            h.ORM_M1_Log_Votes_Buttons_Down_ICOs[k] = Make<Image>("down icon", row);
        }
        // A button starts under its own parent, so Members lists a country only after its button
        // has been moved into the members area.
        h.UUI_Country_CB_A_RCTs = Enumerable.Range(0, h.Scene_NumberOf_Countries).Select(c => UIRect.Create($"country {c}", new GameObject("buttons"))).ToArray();
        h.UUI_Country_CB_A_Actions_IDs = Enumerable.Repeat("", h.Scene_NumberOf_Countries).ToArray();
    }

    /// <summary>The countries whose buttons stand shown in the organization panel's members area.</summary>
    public static int[] Members(GamePlayScr h) => Enumerable.Range(0, h.UUI_Country_CB_A_RCTs.Length)
        .Where(c => h.UUI_Country_CB_A_RCTs[c]!.GameObject is { ActiveSelf: true } b && b.Parent == h.CRN_P_ORM_M1_Members_Content!.GameObject)
        .ToArray();

    /// <summary>
    /// Areas start at height 0, so this is the height the panel code gave. A null rect throws here
    /// instead of passing as 0.
    /// </summary>
    public static float Height(UIRect? rect) => rect!.SizeDelta.Y;
}
