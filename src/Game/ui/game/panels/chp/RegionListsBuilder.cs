/*
 * Builds the region panel's purchase lists as hidden cards and hands their objects to the
 * GamePlayScr holder, the hire list's also to the interface storage. Build runs one method per
 * list, with missiles and planes sharing BuildWeapons; each starts from Card, adds page buttons
 * through Pages where the list has pages, then lays out its entries with TopLeft, Price and Cover.
 * Nothing here reacts to a tap: buttons and tiles only carry a key text, and other code finds the
 * objects through the holder's arrays. An entry's index in those arrays is therefore its identity,
 * and arrays of one list must stay parallel. The holder, and for the hire list its storage and
 * troop count, must be ready before Build.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the region panel's five purchase lists, each a card above the panel over the background: upgrades
/// (one entry per upgrade kind of the era), buildings (three pages by resource), troops (three class pages), missiles and
/// planes (two kind pages each). An entry is a tile chosen by its outline; the era switch fills its icon, name and price.</summary>
public sealed class RegionListsBuilder : IPanelBuilder
{
    /// <summary>
    /// Card uses this both for the parent of the cards and for registering their close habit, so a
    /// change here moves the two together.
    /// </summary>
    public UiLayer Layer => UiLayer.Panel;
    public int Order => 11;

    // sizes at the reference canvas
    // the lists stand on the band with the region's name, so that list, name and panel read as one stack
    private const float ListW = RegionPanelBuilder.PanelW, Y = RegionPanelBuilder.ListsY, TitleH = 36;
    /// <summary>
    /// Offsets down from the card's upper edge. With a margin of 8, Top would be 36 + 8 = 44 and
    /// EntriesTop 44 + 30 + 8 = 82; the upgrade list has no page buttons and starts its entries at
    /// Top.
    /// </summary>
    private const float PageH = 30, Top = TitleH + UiKit.Margin, EntriesTop = Top + PageH + UiKit.Margin;
    /// <summary>
    /// The step is the entry's height plus a gap of 6, so a change of UpgradeH needs the same
    /// change in UpgradeStep or the rows close up.
    /// </summary>
    private const float UpgradeW = 288, UpgradeH = 54, UpgradeStep = 60;

    /// <summary>The colour of a building's yield by its resource (gold, provision, recruits).</summary>
    private static readonly Color[] Yields = [UiPalette.Hex("7A5C1A"), UiPalette.Hex("3A6530"), UiPalette.Hex("2D5277")];
    /// <summary>
    /// Runs parallel to Yields and to the page keys in BuildBuildings, and also supplies the icons
    /// of those page buttons. Reordering one of the three alone would show a page under another
    /// resource's colour or icon.
    /// </summary>
    private static readonly string[] YieldIcons = ["G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits"];

    /// <summary>
    /// BuildHire dereferences the holder's interface storage and reads its number of hireable
    /// divisions, so both have to be set before this call. The lists do not depend on one another.
    /// </summary>
    public void Build(UiKit kit)
    {
        BuildUpgrades(kit);
        BuildBuildings(kit);
        BuildHire(kit);
        BuildWeapons(kit, missiles: true);
        BuildWeapons(kit, missiles: false);
    }

    // a card with its title and a close button that sends the list's own toggle key
    private UIRect Card(UiKit kit, string name, float height, Func<LanguageScr, string> title, string icon, string toggleKey)
    {
        // Anchored at the middle of the layer's lower edge and raised by Y, so a taller list grows
        // upwards and its foot stays in place on the band.
        var card = UiKit.Box(kit.Layer(Layer), name, new Vector2(0.5f, 0), new Vector2(ListW, height), new Vector2(0, Y));
        // The card itself takes the pointer, so a tap between two entries ends on the card instead
        // of reaching what lies behind it.
        kit.MainPanel(card).RaycastTarget = true;
        var plate = kit.TitlePlate(UiKit.Box(card, "Title", new Vector2(0.5f, 1), new Vector2(ListW, TitleH), Vector2.Zero), kit.Icon(icon), "");
        // The plate is made with an empty text because the title comes from a function of the
        // language object, which lets the caption be read again for another language.
        kit.Caption(plate.Text, title);
        kit.CubeButton(UiKit.Box(plate.Rect, "Close", new Vector2(1, 0.5f), new Vector2(28, 28), new Vector2(-4, 0)), toggleKey, kit.Icon("G_Ico_Close"));
        // The habit is registered with the general "mui bg" key, while the button above sends the
        // list's own toggle key; the two ways of closing take different paths through the key
        // handling.
        kit.Habits.Close(card.GameObject, "mui bg", Layer);
        // The card is hidden before it is returned, so callers add all their contents to an
        // inactive object and the list first appears when other code activates it.
        card.GameObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Lets callers measure downwards from the parent's upper left corner: the y is negated here,
    /// so a place of (66, 4) becomes (66, -4) for the box. Calls that go to UiKit.Box directly
    /// count y upwards instead.
    /// </summary>
    private static UIRect TopLeft(UIRect parent, string name, Vector2 size, Vector2 at) =>
        UiKit.Box(parent, name, new Vector2(0, 1), size, new Vector2(at.X, -at.Y));

    // a price: the resource's icon and the amount, painted by the price rule rather than the theme
    private static Label Price(UiKit kit, UIRect parent, string name, string icon, Vector2 anchor, Vector2 at, float w)
    {
        // The place goes to the box unchanged, with y counted upwards from the anchor, unlike the
        // places given to TopLeft.
        var box = UiKit.Box(parent, name, anchor, new Vector2(w, 20), at);
        kit.Glyph(UiKit.Box(box, "Icon", new Vector2(0, 0.5f), new Vector2(17, 17), new Vector2(1, 0)), kit.Icon(icon));
        // The text gets the width left after 22 for the icon, which ends at 18. A price 84 wide
        // has 62 for its amount, aligned to the right edge so that figures of different length end
        // together.
        var text = kit.Text(UiKit.Box(box, "Text", new Vector2(1, 0.5f), new Vector2(w - 22, 20), Vector2.Zero), "", TextSize.Small, TextAnchor.MiddleRight);
        // A second line would not fit the height of 20, so a long amount stays on one line.
        text.WordWrap = false;
        return text;
    }

    // a dark cover over an entry with a text: the entry cannot be taken
    private static (GameObject, Label) Cover(UiKit kit, UIRect entry, string name)
    {
        // Fills the whole entry and starts hidden; the caller keeps the returned object to switch
        // it on. A caller that drops the returned label leaves the cover without words.
        var cover = UiKit.Fill(entry, name);
        cover.GameObject.AddComponent(new Image { Color = kit.Holder.Col_Dark_50 });
        var text = kit.Text(UiKit.Fill(cover, "Text", 6), "", TextSize.Body, TextAnchor.MiddleRight);
        text.Bold = true;
        cover.GameObject.SetActive(false);
        return (cover.GameObject, text);
    }

    // the page buttons of a list: one long button per page with the page's icon and name
    private static (Image?[] Bodies, Image?[] Icons, Label?[] Texts, GameObject Row) Pages(UiKit kit, UIRect card, string[] keys, string?[] icons)
    {
        // The row spans the card between its margins, and its object is returned so that a caller
        // can let the whole row be hidden at once.
        var row = TopLeft(card, "Pages", new Vector2(ListW - 2 * UiKit.Margin, PageH), new Vector2(UiKit.Margin, Top));
        int n = keys.Length;
        // Shares the row equally after taking off the gaps of 6 between buttons. Three buttons in
        // a row of 600 would get (600 - 12) / 3 = 196 each and start at 0, 202 and 404, so the
        // last ends exactly at 600.
        float w = (ListW - 2 * UiKit.Margin - (n - 1) * 6) / n;
        var (bodies, ico, texts) = (new Image?[n], new Image?[n], new Label?[n]);
        for (int i = 0; i < n; i++)
        {
            // The key serves both as the object's name and as what the button sends. A null icon
            // falls back to the army icon, and the returned icon array lets other code set the
            // real one later.
            var b = kit.LongButton(TopLeft(row, keys[i], new Vector2(w, PageH), new Vector2(i * (w + 6), 0)), keys[i], kit.Icon(icons[i] ?? "G_Ico_Army"), "");
            UiKit.Choice(b);
            (bodies[i], ico[i], texts[i]) = (b.Body, b.Icon, b.Text);
            // The first button is painted as chosen to agree with the callers, which leave only
            // their first page visible at the start.
            if (i == 0) b.Body.Color = kit.Holder.Col_dIL_selected;
        }
        return (bodies, ico, texts, row.GameObject);
    }

    /// <summary>
    /// Lays out eight entries in two columns and four rows, whatever the era uses. The arrays are
    /// replaced with new ones of that length, so an upgrade index from 8 upwards would be out of
    /// range.
    /// </summary>
    private void BuildUpgrades(UiKit kit)
    {
        var h = kit.Holder;
        int n = 8;
        // Four steps of 60 plus 2: the last row ends at Top + 3 * 60 + 54 = Top + 234 and the card
        // at Top + 242, which leaves 8 below it.
        var card = Card(kit, "CH_P_M_AddUpgrades_Main", Top + 4 * UpgradeStep + 2, t => t.CH_P_AddUpgrades_Title_T, "G_Ico_Upgrades", "chp open/close add upgrades");
        h.CH_P_M_AddUpgrades_Main = card.GameObject;
        (h.CH_P_M_AddUpgrades_OUTs, h.CH_P_M_AddUpgrades_IMGs, h.CH_P_M_AddUpgrades_ICOs, h.CH_P_M_AddUpgrades_Upgrades_Names) =
            (new SelectionOutline?[n], new Image?[n], new Image?[n], new Label?[n]);
        (h.CH_P_M_AddUpgrades_Upgrades_Price_TXTs, h.CH_P_M_AddUpgrades_Upgrades_Price_GOBs) = (new Label?[n], new GameObject?[n]);
        (h.CH_P_M_AddUpgrades_Upgrades_Block_GOBs, h.CH_P_M_AddUpgrades_Upgrades_Block_TXTs) = (new GameObject?[n], new Label?[n]);
        (h.CH_P_M_AddUpgrades_Transform_Buttons_RCTs, h.CH_P_M_AddUpgrades_Transform_Examples_RCTs) = (new UIRect?[n], new UIRect?[n]);
        for (int k = 0; k < n; k++)
        {
            // The remainder picks the column and the quotient the row. Entry 5 goes to column 1 of
            // row 2: 296 right of the margin and 120 below Top.
            var at = new Vector2(UiKit.Margin + k % 2 * (UpgradeW + 8), Top + k / 2 * UpgradeStep);
            // An empty rectangle that marks the grid place. It stays where it is when the entry's
            // own rectangle is moved, so the place can still be looked up by index.
            h.CH_P_M_AddUpgrades_Transform_Examples_RCTs[k] = TopLeft(card, "Example " + k, new Vector2(UpgradeW, UpgradeH), at);
            var entry = kit.Tile(TopLeft(card, "CH_P_M_AddUpgrades " + k, new Vector2(UpgradeW, UpgradeH), at), "chp add upgrade button");
            (h.CH_P_M_AddUpgrades_Transform_Buttons_RCTs[k], h.CH_P_M_AddUpgrades_OUTs[k], h.CH_P_M_AddUpgrades_IMGs[k]) = (entry.Rect, entry.Outline, entry.Body);
            h.CH_P_M_AddUpgrades_ICOs[k] = kit.Glyph(UiKit.Box(entry.Rect, "Icon", new Vector2(0, 0.5f), new Vector2(38, 38), new Vector2(10, 0)), null);
            // The name runs from 56 to 186 and the price box begins at 288 - 8 - 92 = 188, so only
            // 2 lie between them; widening either one makes them overlap.
            var name = kit.Text(UiKit.Box(entry.Rect, "Name", new Vector2(0, 0.5f), new Vector2(130, 40), new Vector2(56, 0)), "", TextSize.Body);
            name.Bold = true;
            h.CH_P_M_AddUpgrades_Upgrades_Names[k] = name;
            var price = UiKit.Box(entry.Rect, "Price", new Vector2(1, 0.5f), new Vector2(92, 26), new Vector2(-8, 0));
            kit.SubPanel(price);
            h.CH_P_M_AddUpgrades_Upgrades_Price_TXTs[k] = Price(kit, price, "CH_P_M_AddUpgrades_Upgrades_Price_TXT", "G_Ico_Gold", new Vector2(0.5f, 0.5f), Vector2.Zero, 84);
            // Takes the label out of the theme's list, so that code painting through that list
            // does not overwrite the colour which tells whether the upgrade can be paid.
            kit.Theme.P_LB_Txt.Remove(h.CH_P_M_AddUpgrades_Upgrades_Price_TXTs[k]!);
            h.CH_P_M_AddUpgrades_Upgrades_Price_GOBs[k] = price.GameObject;
            (h.CH_P_M_AddUpgrades_Upgrades_Block_GOBs[k], h.CH_P_M_AddUpgrades_Upgrades_Block_TXTs[k]) = Cover(kit, entry.Rect, "Block");
            // Entries start hidden one by one, so showing the card alone shows no upgrade; the
            // entries in use have to be activated as well.
            entry.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Makes six entries, two per resource page. The pages have no objects of their own: the pairs
    /// lie on the same two places, and switching pages means showing one pair and hiding the
    /// others.
    /// </summary>
    private void BuildBuildings(UiKit kit)
    {
        var h = kit.Holder;
        int n = 6;
        const float W = 288, H = 104;
        // Room for a single row of entries is enough, because the pages take turns in it.
        var card = Card(kit, "CH_P_M_BuildBuildings_Main", EntriesTop + H + UiKit.Margin, t => t.CH_P_BuildBuildings_Title_T, "G_Ico_Buildings", "chp open/close build buildings");
        h.CH_P_M_BuildBuildings_Main = card.GameObject;
        var (bodies, _, texts, _) = Pages(kit, card,
            ["chp switch to budildings of gold", "chp switch to budildings of provision", "chp switch to budildings of recruits"], YieldIcons);
        h.CH_P_M_BuildBuildings_ADD_Buttons_IMGs = bodies;
        for (int i = 0; i < texts.Length; i++)
        {
            // The caption's function keeps the variable, not its value, and a for loop has one
            // variable for all rounds. Without this copy every function would read the final i,
            // which is past the last button.
            int index = i;
            kit.Caption(texts[i]!, t => LanguageScr.Text_At(t.Words_Resources_Ss, index));
        }
        (h.CH_P_M_BuildBuildings_OUTs, h.CH_P_M_BuildBuildings_IMGs, h.CH_P_M_BuildBuildings_Buildings_Block_GOBs) = (new SelectionOutline?[n], new Image?[n], new GameObject?[n]);
        (h.CH_P_M_BuildBuildings_Buildings_ICOs, h.CH_P_M_BuildBuildings_Buildings_Names, h.CH_P_M_BuildBuildings_Buildings_Price_1_TXTs) = (new Image?[n], new Label?[n], new Label?[n]);
        (h.CH_P_M_BuildBuildings_Buildings_Profit_1_BGs, h.CH_P_M_BuildBuildings_Buildings_Profit_1_ICOs, h.CH_P_M_BuildBuildings_Buildings_Profit_1_TXTs) = (new Image?[n], new Image?[n], new Label?[n]);
        for (int k = 0; k < n; k++)
        {
            // Only the column depends on k, so entries 0, 2 and 4 share the left place and 1, 3
            // and 5 the right one.
            var entry = kit.Tile(TopLeft(card, "CH_P_M_BuildBuildings " + k, new Vector2(W, H), new Vector2(UiKit.Margin + k % 2 * (W + 8), EntriesTop)), "chp build building button");
            (h.CH_P_M_BuildBuildings_OUTs[k], h.CH_P_M_BuildBuildings_IMGs[k]) = (entry.Outline, entry.Body);
            h.CH_P_M_BuildBuildings_Buildings_ICOs[k] = kit.Glyph(UiKit.Box(entry.Rect, "Icon", new Vector2(0, 0.5f), new Vector2(46, 46), new Vector2(10, 0)), null);
            var name = kit.Text(TopLeft(entry.Rect, "Name", new Vector2(W - 74, 36), new Vector2(66, 4)), "", TextSize.Body);
            name.Bold = true;
            h.CH_P_M_BuildBuildings_Buildings_Names[k] = name;
            h.CH_P_M_BuildBuildings_Buildings_Price_1_TXTs[k] = Price(kit, entry.Rect, "Price", "G_Ico_Gold", new Vector2(0, 0.5f), new Vector2(66, -4), 90);
            var yield = TopLeft(entry.Rect, "Profit", new Vector2(100, 24), new Vector2(66, H - 32));
            // Two entries belong to each resource: 0 and 1 give gold, 2 and 3 provision, 4 and 5
            // recruits. The minimum keeps the index inside Yields should the number of entries
            // grow.
            int r = Math.Min(k / 2, Yields.Length - 1);
            h.CH_P_M_BuildBuildings_Buildings_Profit_1_BGs[k] = yield.GameObject.AddComponent(new Image { Color = Yields[r], RaycastTarget = false });
            h.CH_P_M_BuildBuildings_Buildings_Profit_1_ICOs[k] = kit.Glyph(UiKit.Box(yield, "Icon", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(5, 0)), kit.Icon(YieldIcons[r]));
            // The text fills the yield box except for 24 on the left, where the icon ends at 21,
            // and 6 on the right.
            var profit = UiKit.Fill(yield, "Text");
            (profit.OffsetMin, profit.OffsetMax) = (new Vector2(24, 0), new Vector2(-6, 0));
            h.CH_P_M_BuildBuildings_Buildings_Profit_1_TXTs[k] = kit.Text(profit, "", TextSize.Small, TextAnchor.MiddleRight);
            (h.CH_P_M_BuildBuildings_Buildings_Block_GOBs[k], _) = Cover(kit, entry.Rect, "Block");
            // Leaves the gold pair visible, in agreement with the first page button. Were the
            // others left on, all three pairs would lie on top of one another.
            if (k >= 2) entry.GameObject.SetActive(false);
        }
    }

    /// <summary>The hire page (troop class 1 to 3) of troop type <paramref name="t"/> and its place on that page, which
    /// is also its level in the class (0 for the first).</summary>
    internal static (int Class, int Level) HireClassAndLevel(int t)
    {
        // The clamp puts a type with a class outside 1 to 3 on the nearest page, so that the
        // result can index the three pages. BuildHire counts its classes with the same clamp, and
        // the two must agree.
        int cls = Math.Clamp(GamePlayScr.Troop_Do_Check_What_Class_Is_neone(t), 1, 3);
        // Subtracts the first type of the class, which is 0, 3 or 5; the switch is evaluated
        // before the subtraction. Type 4 in class 2 gives level 4 - 3 = 1, and type 6 in class 3
        // gives 6 - 5 = 1. A negative difference becomes 0.
        return (cls, Math.Max(0, t - cls switch { 1 => 0, 2 => 3, _ => 5 }));
    }

    /// <summary>
    /// Builds one card per troop type on three class pages. The arrays are indexed by troop type
    /// across all pages, not by the place on a page, and are divided between the holder and the
    /// interface storage.
    /// </summary>
    private void BuildHire(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        // At least seven places are made even when fewer divisions can be hired, so types 0 to 6
        // always have an entry in the arrays.
        int n = Math.Max(7, h.Scene_NumberOf_Divisions_ForHire);
        const float W = 188, H = 124;
        var card = Card(kit, "CH_P_M_HireTroops_Main", EntriesTop + H + UiKit.Margin, t => t.CH_P_HireTroops_Title_T, "G_Ico_Army", "chp open/close hire troops");
        h.CH_P_M_HireTroops_Main = card.GameObject;
        var (bodies, icons, texts, _) = Pages(kit, card,
            ["chp switch to troops of type 1", "chp switch to troops of type 2", "chp switch to troops of type 3"], [null, null, null]);
        (h.CH_P_M_HT_ADD_Buttons_IMGs, h.CH_P_M_HT_ADD_Buttons_ICOs) = (bodies, icons);
        // the page buttons carry the class's icon and name
        (h.CH_P_M_HT_Titles_ICOs, h.CH_P_M_HT_Titles_TXTs) = (icons, texts);

        (mui.CH_P_M_HT_Troop_OUTs, mui.CH_P_M_HT_Troop_IMGs, mui.CH_P_M_HT_Troop_ICOs, mui.CH_P_M_HT_Uniform_CLRs) = (new SelectionOutline?[n], new Image?[n], new Image?[n], new Image?[n]);
        (mui.CH_P_M_HT_Troop_Blocked_GOBs, mui.CH_P_M_HT_Troop_Blocked_ICOs) = (new GameObject?[n], new Image?[n]);
        (mui.CH_P_M_HT_Troop_Blocked_BG1_GOBs, mui.CH_P_M_HT_Troop_Blocked_BG2_GOBs) = (new GameObject?[n], new GameObject?[n]);
        (mui.CH_P_M_HT_Troop_Blocked_BG1_TXTs, mui.CH_P_M_HT_Troop_Blocked_BG2_TXTs, mui.CH_P_M_HT_Troop_Blocked_BG2_ICOs) = (new Label?[n], new Label?[n], new Image?[n]);
        (h.CH_P_M_HT_Price_1_TXTs, h.CH_P_M_HT_Price_2_TXTs, h.CH_P_M_HT_Block_BGs) = (new Label?[n], new Label?[n], new GameObject?[n]);
        // The pages must exist before the entries, which look up their parent by class below. They
        // are written into the holder's existing array of three and lie on the same place, with
        // only the first shown.
        for (int p = 0; p < 3; p++)
        {
            var page = TopLeft(card, "CH_P_M_HT_Page " + p, new Vector2(ListW - 2 * UiKit.Margin, H), new Vector2(UiKit.Margin, EntriesTop));
            h.CH_P_M_HT_Titles_IMGs[p] = page.GameObject;
            page.GameObject.SetActive(p == 0);
        }
        mui.CH_P_M_HT_Troop_Names = new Label?[n];
        int[] perClass = new int[3];
        // Counted in a pass of its own because a card's width depends on how many types share its
        // page, which has to be known before the first card is made.
        for (int t = 0; t < n; t++) perClass[Math.Clamp(GamePlayScr.Troop_Do_Check_What_Class_Is_neone(t), 1, 3) - 1]++;
        for (int t = 0; t < n; t++)
        {
            var (cls, place) = HireClassAndLevel(t);
            var page = h.CH_P_M_HT_Titles_IMGs[cls - 1]!.GetComponent<UIRect>()!;
            // a class with fewer troops than the page has room for spreads its cards over the page's width
            float row = ListW - 2 * UiKit.Margin, w = Math.Max(W, (row - (perClass[cls - 1] - 1) * 8) / Math.Max(1, perClass[cls - 1]));
            float inset = Math.Max(0, (row - perClass[cls - 1] * (w + 8) + 8) / 2);
            var entry = kit.Tile(TopLeft(page, "CH_P_M_HT_Troop " + t, new Vector2(w, H), new Vector2(inset + place * (w + 8), 0)), "chp hire troop button");
            (mui.CH_P_M_HT_Troop_OUTs[t], mui.CH_P_M_HT_Troop_IMGs[t]) = (entry.Outline, entry.Body);
            mui.CH_P_M_HT_Uniform_CLRs[t] = UiKit.Picture(UiKit.Box(entry.Rect, "CH_P_M_HT_Uniform_CLR", new Vector2(0, 1), new Vector2(22, 22), new Vector2(8, -8)), null);
            // The icon reaches from 66 to 116 above the card's foot, over the name at 34 to 54 and
            // the prices at 8 to 28. A lock plate, at 60 to 86, thus covers only the lower part of
            // the icon.
            mui.CH_P_M_HT_Troop_ICOs[t] = kit.Glyph(UiKit.Box(entry.Rect, "CH_P_M_HT_Troop_ICO", new Vector2(0.5f, 1), new Vector2(50, 50), new Vector2(0, -8)), null);
            var name = kit.Text(UiKit.Box(entry.Rect, "CH_P_M_HT_Troop_Name", new Vector2(0.5f, 0), new Vector2(w - 16, 20), new Vector2(0, 34)), "", TextSize.Body, TextAnchor.MiddleCenter);
            name.Bold = true;
            mui.CH_P_M_HT_Troop_Names[t] = UiKit.Shrink(name);
            h.CH_P_M_HT_Price_1_TXTs[t] = Price(kit, entry.Rect, "Gold", "G_Ico_Gold", new Vector2(0, 0), new Vector2(8, 8), 78);
            h.CH_P_M_HT_Price_2_TXTs[t] = Price(kit, entry.Rect, "Recruits", "G_Ico_Recruits", new Vector2(1, 0), new Vector2(-8, 8), 78);
            (h.CH_P_M_HT_Block_BGs[t], _) = Cover(kit, entry.Rect, "CH_P_M_HT_Block_BG");

            // a locked type stays readable under its veil: the lock and the level it needs on a plate, what it waits
            // for (the technology or the barrack) in the corner
            var mark = UiKit.Fill(entry.Rect, "CH_P_M_HT_Troop_Blocked_GOB");
            mark.GameObject.AddComponent(new Image { Color = LockedVeil });
            mui.CH_P_M_HT_Troop_Blocked_ICOs[t] = kit.Glyph(UiKit.Box(mark, "Icon", new Vector2(1, 1), new Vector2(26, 26), new Vector2(-8, -8)), null);
            // This plate and the next are centred on the same spot and both start active inside
            // the hidden mark, so code that reveals the mark has to choose which of them is seen.
            var bg1 = LockPlate(kit, mark, "BG1", 80);
            var barrack = UiKit.Fill(bg1, "Text");
            // Starts the text after the lock, which ends at 23.
            barrack.OffsetMin = new Vector2(26, 0);
            mui.CH_P_M_HT_Troop_Blocked_BG1_TXTs[t] = kit.Text(barrack, "", TextSize.Body, TextAnchor.MiddleCenter);
            var bg2 = LockPlate(kit, mark, "BG2", 104);
            mui.CH_P_M_HT_Troop_Blocked_BG2_ICOs[t] = kit.Glyph(UiKit.Box(bg2, "Icon", new Vector2(0, 0.5f), new Vector2(18, 18), new Vector2(28, 0)), null);
            var level = UiKit.Fill(bg2, "Text");
            // This plate also holds an icon from 28 to 46 after the lock, so its text starts at
            // 48; that is why it is wider than the first.
            level.OffsetMin = new Vector2(48, 0);
            mui.CH_P_M_HT_Troop_Blocked_BG2_TXTs[t] = kit.Text(level, "", TextSize.Body, TextAnchor.MiddleCenter);
            (mui.CH_P_M_HT_Troop_Blocked_BG1_GOBs[t], mui.CH_P_M_HT_Troop_Blocked_BG2_GOBs[t]) = (bg1.GameObject, bg2.GameObject);
            mui.CH_P_M_HT_Troop_Blocked_GOBs[t] = mark.GameObject;
            mark.GameObject.SetActive(false);
        }

        // Has the size and place of a class page but belongs to the card, so it covers whichever
        // page is open and leaves the page buttons free. As it takes the pointer, the entries
        // under it cannot be tapped.
        var block = TopLeft(card, "CH_P_M_HT_Block_GOB", new Vector2(ListW - 2 * UiKit.Margin, H), new Vector2(UiKit.Margin, EntriesTop));
        kit.SubPanel(block).RaycastTarget = true;
        h.CH_P_M_HT_Block_ICO = kit.Glyph(UiKit.Box(block, "CH_P_M_HT_Block_ICO", new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(24, 0)), null);
        h.CH_P_M_HT_Block_TXT_1 = kit.Text(TopLeft(block, "CH_P_M_HT_Block_TXT_1", new Vector2(460, 30), new Vector2(90, 22)), "", TextSize.Title);
        h.CH_P_M_HT_Block_TXT_2 = kit.Text(TopLeft(block, "CH_P_M_HT_Block_TXT_2", new Vector2(460, 56), new Vector2(90, 54)), "", TextSize.Body, TextAnchor.UpperLeft);
        h.CH_P_M_HT_Block_GOB = block.GameObject;
        block.GameObject.SetActive(false);
    }

    // light enough that the name and the prices under it keep their contrast
    private static readonly Color LockedVeil = new(0f, 0f, 0f, 0.3f);

    // the plate over a locked type's level badge: the lock first, then what the level needs
    private static UIRect LockPlate(UiKit kit, UIRect mark, string name, float w)
    {
        // The place is fixed and only the width varies; callers must start their own contents to
        // the right of the lock, which takes up 7 to 23.
        var plate = UiKit.Box(mark, name, new Vector2(0.5f, 0), new Vector2(w, 26), new Vector2(0, 60));
        kit.SubPanel(plate);
        kit.Glyph(UiKit.Box(plate, "Lock", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(7, 0)), kit.Icon("G_Ico_Blocked"));
        return plate;
    }

    /// <summary>
    /// Builds both weapon lists with one layout: the flag chooses the count, keys, titles and icons
    /// at the start and the holder's fields at the end. A change to the layout therefore affects
    /// missiles and planes alike.
    /// </summary>
    private void BuildWeapons(UiKit kit, bool missiles)
    {
        var h = kit.Holder;
        string word = missiles ? "missiles" : "planes";
        // Two pages share the entries equally, which gives three missiles or two planes to a page;
        // an odd count would need a third page and break the lookup below.
        int n = missiles ? 6 : 4, perPage = n / 2;
        // The cards fill the row exactly, less the gaps of 8. In a row of 600, three missiles
        // would get (600 - 16) / 3, about 194.7 each, and two planes 296 each.
        float w = (ListW - 2 * UiKit.Margin - (perPage - 1) * 8) / perPage;
        const float H = 112;
        var card = Card(kit, missiles ? "CH_P_M_AddMissiles_Main" : "CH_P_M_AddPlanes_Main", EntriesTop + H + UiKit.Margin,
            t => missiles ? t.CH_P_AddMissiles_Title_T : t.CH_P_AddPlanes_Title_T,
            missiles ? "G_Ico_Upgrade_Missiles_Modern" : "G_Ico_Upgrade_Aviation_Modern", $"chp open/close add {word}");
        var keys = missiles ? GamePlayScr.CH_P_Missile_Keys : GamePlayScr.CH_P_Plane_Keys;
        var (bodies, icons, texts, row) = Pages(kit, card, keys.Pages, [null, null]);
        var pages = new GameObject?[2];
        for (int p = 0; p < 2; p++)
        {
            var page = TopLeft(card, "Page " + p, new Vector2(ListW - 2 * UiKit.Margin, H), new Vector2(UiKit.Margin, EntriesTop));
            pages[p] = page.GameObject;
            page.GameObject.SetActive(p == 0);
        }
        var (outlines, images, unitIcons, names, prices, ranges) = (new SelectionOutline?[n], new Image?[n], new Image?[n], new Label?[n], new Label?[n], new Label?[n]);
        for (int i = 0; i < n; i++)
        {
            // Missile 4 goes to page 4 / 3 = 1 and column 4 % 3 = 1. Its index in the arrays stays
            // 4, so other code needs no page to find it.
            var page = pages[i / perPage]!.GetComponent<UIRect>()!;
            var entry = kit.Tile(TopLeft(page, $"{word} {i}", new Vector2(w, H), new Vector2(i % perPage * (w + 8), 0)), keys.Add);
            (outlines[i], images[i]) = (entry.Outline, entry.Body);
            unitIcons[i] = kit.Glyph(UiKit.Box(entry.Rect, "Icon", new Vector2(0.5f, 1), new Vector2(42, 42), new Vector2(0, -8)), null);
            var name = kit.Text(UiKit.Box(entry.Rect, "Name", new Vector2(0.5f, 0), new Vector2(w - 12, 30), new Vector2(0, 32)), "", TextSize.Small, TextAnchor.MiddleCenter);
            name.Bold = true;
            names[i] = name;
            prices[i] = Price(kit, entry.Rect, "Price", "G_Ico_Gold", new Vector2(0, 0), new Vector2(8, 8), 80);
            // The range borrows the price layout with another icon. At 44 wide it has 22 for its
            // figure, enough only for a short number.
            ranges[i] = Price(kit, entry.Rect, "Range", "G_Ico_Strike", new Vector2(1, 0), new Vector2(-8, 8), 44);
        }
        // The page buttons' icon array is stored under two names, as button icons and as title
        // icons, so a change through one shows through the other. Only the missile list also keeps
        // the buttons' row, for hiding it.
        if (missiles)
        {
            h.CH_P_M_AddMissiles_Main = card.GameObject;
            (h.CH_P_M_AM_ADD_Buttons_IMGs, h.CH_P_M_AM_ADD_Buttons_ICOs, h.CH_P_M_AM_ADD_Buttons_GOB) = (bodies, icons, row);
            (h.CH_P_M_AM_Titles_IMGs, h.CH_P_M_AM_Titles_ICOs, h.CH_P_M_AM_Titles_TXTs) = (pages, icons, texts);
            (h.CH_P_M_AM_OUTs, h.CH_P_M_AM_IMGs, h.CH_P_M_AM_Missiles_ICOs, h.CH_P_M_AM_Missiles_Names) = (outlines, images, unitIcons, names);
            (h.CH_P_M_AM_Missiles_Price_1_TXTs, h.CH_P_M_AM_Missiles_Distances) = (prices, ranges);
        }
        else
        {
            h.CH_P_M_AddPlanes_Main = card.GameObject;
            (h.CH_P_M_AP_ADD_Buttons_IMGs, h.CH_P_M_AP_ADD_Buttons_ICOs) = (bodies, icons);
            (h.CH_P_M_AP_Titles_IMGs, h.CH_P_M_AP_Titles_ICOs, h.CH_P_M_AP_Titles_TXTs) = (pages, icons, texts);
            (h.CH_P_M_AP_OUTs, h.CH_P_M_AP_IMGs, h.CH_P_M_AP_Planes_ICOs, h.CH_P_M_AP_Planes_Names) = (outlines, images, unitIcons, names);
            (h.CH_P_M_AP_Planes_Price_1_TXTs, h.CH_P_M_AP_Planes_Distances) = (prices, ranges);
        }
    }
}
