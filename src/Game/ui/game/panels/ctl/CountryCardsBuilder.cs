/*
 * Lays out the widgets of the two country cards and leaves references to them in the holder's
 * fields, so that other code can fill and switch them; no country's figures are written here.
 * Build hands each sub-panel to BuildLeft or BuildRight. Both call the same helpers, Body,
 * Statistics and Negotiations, which return a record of parts, and copy those parts into the CTL
 * or CTR fields. The sub-panels must already be on the holder when Build runs. Parts that take
 * turns in one place are built together, with the alternatives switched off.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the two country cards inside their sub-panels: the flag with the name and the ideology, the ideology
/// rings beside the mood, reputation, regions and armies, the stocks (on the right card, for a foreign country, the
/// relation instead), and the statistics: the overlord strip and the strips of organizations, vassals, allies, trade
/// partners and enemies; in its place, the box of a chosen overlord or organization. The right card also holds its
/// button under the statistics and its notes about the map and the news.</summary>
public sealed class CountryCardsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    /// <summary>
    /// One step after the frame, because Build reads the sub-panels from the holder and fills them
    /// instead of making them.
    /// </summary>
    public int Order => CountryPanelBuilder.FrameOrder + 1;

    private const float W = CountryPanelBuilder.CardW, M = UiKit.Margin, StripTitle = 28;
    /// <summary>
    /// StatsY counts upwards, so -62 lies below the centre, while the Y constants given to At count
    /// downwards from the top. Entry is shared with GamePlayScr, so a change to it there also
    /// changes the size of the entries laid out here.
    /// </summary>
    private const float StatsW = W - 2 * M, StatsH = 200, StatsY = -62, Row = UiKit.RowHeight, Entry = GamePlayScr.CRN_P_Strip_Entry;
    // the four figures beside the rings, each a word over its icon and value; the stocks row under them, and the
    // statistics lowered by as much as the words take
    private const float FiguresY = 90, FigureH = 40, StocksY = FiguresY + 2 * FigureH + 2, Lowered = StocksY - 156;

    /// <summary>
    /// A sub-panel that is null, or has no UIRect, is passed over without an error: its card is not
    /// built and the holder's fields for that card stay as they were.
    /// </summary>
    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        if (h.CRN_P_CTL_Main?.GetComponent<UIRect>() is { } left) BuildLeft(kit, left);
        if (h.CRN_P_CTR_Main?.GetComponent<UIRect>() is { } right) BuildRight(kit, right);
    }

    /// <summary>A rectangle placed by its top-left corner, <paramref name="y"/> units below the top of its parent.</summary>
    private static UIRect At(UIRect parent, string name, float x, float y, float w, float hgt) =>
        UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(w, hgt), new Vector2(x, -y));

    /// <summary>
    /// The letter 'a' marks this card in the key words of its buttons, as 'b' marks the right one.
    /// The parts are copied by position in the tuples below, so a swapped pair of the same type
    /// would compile and show a value in the wrong label.
    /// </summary>
    private static void BuildLeft(UiKit kit, UIRect card)
    {
        var h = kit.Holder;
        var title = kit.TitleStrip(At(card, "Title", 0, 0, W, StripTitle), "");
        kit.Caption(title.Text, t => t.CRN_P_CTL_SubTitle_T);
        var c = Body(kit, UiKit.Fill(card, "Body"), right: false);
        (h.CRN_P_CTL_Name_Txt, h.CRN_P_CTL_Flag_Ico, h.CRN_P_CTL_Idealogy_Ico, h.CRN_P_CTL_Idealogy_Txt) = (c.Name, c.Flag, c.IdeologyIco, c.IdeologyTxt);
        (h.CRN_P_CTL_Mood_Txt, h.CRN_P_CTL_Reputation_Txt, h.CRN_P_CTL_Regions_Txt, h.CRN_P_CTL_Armies_Txt) = (c.Mood, c.Reputation, c.Regions, c.Armies);
        (h.CRN_P_CTL_Gold_Txt, h.CRN_P_CTL_Provision_Txt, h.CRN_P_CTL_Recruits_Txt) = (c.Gold, c.Provision, c.Recruits);
        // The index in this array is the index of the ideology. "ctl refresh ideology" passes the
        // array to CRN_P_Do_Refresh_Rings.
        h.CRN_P_CTL_Ideologies_Circles = c.Rings;
        var s = Statistics(kit, c.Root, 'a', right: false);
        h.CRN_P_CTL_Statistics_Main_GOB = s.Main.GameObject;
        (h.CRN_P_CTL_Vassalized_Main_GOB, h.CRN_P_CTL_Vassalized_Country_Name, h.CRN_P_CTL_Vassalized_Country_Flag, h.CRN_P_CTL_Vassalized_Country_Circle)
            = (s.Vassalized, s.VassalizedName, s.VassalizedFlag, s.VassalizedCircle);
        // Despite its name this is the block of all five strips, not the organizations' strip
        // alone: moving it makes room for the overlord strip above.
        h.CRN_P_CTL_Statistics_Organizations_Main_RCT = s.Block;
        (h.CRN_P_CTL_Statistics_Organizations_Txt, h.CRN_P_CTL_Statistics_Vassals_Txt, h.CRN_P_CTL_Statistics_Allies_Txt,
            h.CRN_P_CTL_Statistics_Trades_Txt, h.CRN_P_CTL_Statistics_Enemies_Txt) = (s.Counts[0], s.Counts[1], s.Counts[2], s.Counts[3], s.Counts[4]);
        (h.CRN_P_CTL_Statistics_Organizations_Content, h.CRN_P_CTL_Statistics_Vassals_Content, h.CRN_P_CTL_Statistics_Allies_Content,
            h.CRN_P_CTL_Statistics_Trades_Content, h.CRN_P_CTL_Statistics_Enemies_Content) = (s.Contents[0], s.Contents[1], s.Contents[2], s.Contents[3], s.Contents[4]);
        (h.CRN_P_CTL_Statistics_Organizations_GOBs, h.CRN_P_CTL_Statistics_Organizations_Flags, h.CRN_P_CTL_Statistics_Organizations_OUTs)
            = (s.Organizations, s.OrganizationFlags, s.OrganizationOutlines);
        // Built over the same place as the statistics and switched off. Whoever shows one of the
        // two has to hide the other, or they overlap.
        var n = Negotiations(kit, c.Root, 'a');
        h.CRN_P_CTL_Negotiations_Main_GOB = n.Main;
        (h.CRN_P_CTL_Negotiations_Country_Circle, h.CRN_P_CTL_Negotiations_Country_Flag, h.CRN_P_CTL_Negotiations_Country_Name) = (n.Circle, n.Flag, n.Name);
        (h.CRN_P_CTL_Negotiations_Button_IMG, h.CRN_P_CTL_Negotiations_Button_TXT, h.CRN_P_CTL_Negotiations_Button_ICO) = (n.Body, n.Text, n.Icon);
    }

    /// <summary>
    /// Differs from BuildLeft in what can replace the country: everything about the country hangs
    /// under one child of the card, so switching that child off clears the card for a note or the
    /// news while the title stays.
    /// </summary>
    private static void BuildRight(UiKit kit, UIRect card)
    {
        var h = kit.Holder;
        var title = kit.TitleStrip(At(card, "Title", 0, 0, W, StripTitle), "");
        // Unlike the left title, this one gets no caption from the language texts. It starts empty
        // and its label is handed to the holder to be written.
        h.CRN_P_CTR_Title_TXT = title.Text;
        var country = UiKit.Fill(card, "CRN_P_CTR_sGOB_PanelOf_Country");
        h.CRN_P_CTR_sGOB_PanelOf_Country = country.GameObject;
        var c = Body(kit, country, right: true);
        (h.CRN_P_CTR_Name_Txt, h.CRN_P_CTR_Flag_Ico, h.CRN_P_CTR_Idealogy_Ico, h.CRN_P_CTR_Idealogy_Txt) = (c.Name, c.Flag, c.IdeologyIco, c.IdeologyTxt);
        h.CRN_P_CTR_Flag_Circle_Ico = c.FlagCircle;
        (h.CRN_P_CTR_Mood_Txt, h.CRN_P_CTR_Reputation_Txt, h.CRN_P_CTR_Regions_Txt, h.CRN_P_CTR_Armies_Txt) = (c.Mood, c.Reputation, c.Regions, c.Armies);
        (h.CRN_P_CTR_Gold_Txt, h.CRN_P_CTR_Provision_Txt, h.CRN_P_CTR_Recruits_Txt) = (c.Gold, c.Provision, c.Recruits);
        (h.CRN_P_CTR_Gold_GOB, h.CRN_P_CTR_Relation_GOB, h.CRN_P_CTR_Relation_Txt) = (c.Stocks, c.Relation, c.RelationTxt);
        // The same ring order as on the left card, drawn by "ctr refresh ideology".
        h.CRN_P_CTR_Ideologies_Circles = c.Rings;
        var s = Statistics(kit, country, 'b', right: true);
        h.CRN_P_CTR_Statistics_Main_GOB = s.Main.GameObject;
        h.CRN_P_CTR_Statistics_Main_REC = s.Main;
        (h.CRN_P_CTR_Vassalized_Main_GOB, h.CRN_P_CTR_Vassalized_Country_Name, h.CRN_P_CTR_Vassalized_Country_Flag, h.CRN_P_CTR_Vassalized_Country_Circle)
            = (s.Vassalized, s.VassalizedName, s.VassalizedFlag, s.VassalizedCircle);
        h.CRN_P_CTR_Statistics_Organizations_Main_RCT = s.Block;
        (h.CRN_P_CTR_Statistics_Organizations_Txt, h.CRN_P_CTR_Statistics_Vassals_Txt, h.CRN_P_CTR_Statistics_Allies_Txt,
            h.CRN_P_CTR_Statistics_Trades_Txt, h.CRN_P_CTR_Statistics_Enemies_Txt) = (s.Counts[0], s.Counts[1], s.Counts[2], s.Counts[3], s.Counts[4]);
        (h.CRN_P_CTR_Statistics_Organizations_Content, h.CRN_P_CTR_Statistics_Vassals_Content, h.CRN_P_CTR_Statistics_Allies_Content,
            h.CRN_P_CTR_Statistics_Trades_Content, h.CRN_P_CTR_Statistics_Enemies_Content) = (s.Contents[0], s.Contents[1], s.Contents[2], s.Contents[3], s.Contents[4]);
        (h.CRN_P_CTR_Statistics_Organizations_GOBs, h.CRN_P_CTR_Statistics_Organizations_Flags, h.CRN_P_CTR_Statistics_Organizations_OUTs)
            = (s.Organizations, s.OrganizationFlags, s.OrganizationOutlines);
        var n = Negotiations(kit, country, 'b');
        h.CRN_P_CTR_Negotiations_Main_GOB = n.Main;
        (h.CRN_P_CTR_Negotiations_Country_Circle, h.CRN_P_CTR_Negotiations_Country_Flag, h.CRN_P_CTR_Negotiations_Country_Name) = (n.Circle, n.Flag, n.Name);
        (h.CRN_P_CTR_Negotiations_Button_IMG, h.CRN_P_CTR_Negotiations_Button_TXT, h.CRN_P_CTR_Negotiations_Button_ICO) = (n.Body, n.Text, n.Icon);

        // A child of the country part, so it disappears together with it. It stands M above the
        // card's bottom edge and starts without text; its body, text and icon go to the holder to
        // be set later.
        var go = kit.LongButton(UiKit.Box(country, "CRN_P_CTR_Statistics_Main_Negotiations_Button", new Vector2(0.5f, 0), new Vector2(StatsW, 32), new Vector2(0, M)),
            "ctl ctr go to country b", h.G_Ico_Relations, "", kit.CountryKeys);
        (h.CRN_P_CTR_Statistics_Main_Negotiations_Button_GOB, h.CRN_P_CTR_Statistics_Main_Negotiations_Button_IMG) = (go.GameObject, go.Body);
        (h.CRN_P_CTR_Statistics_Main_Negotiations_Button_TXT, h.CRN_P_CTR_Statistics_Main_Negotiations_Button_ICO) = (go.Text, go.Icon);

        // Both notes hang on the card itself and not on the country part, so they can be shown
        // while that part is off.
        h.CRN_P_CTR_sGOB_NoteOf_Map = Note(kit, card, "CRN_P_CTR_sGOB_NoteOf_Map", t => t.CRN_P_CTR_Note_Title_T, t => t.CRN_P_CTR_Note_Description_T);
        h.CRN_P_CTR_sGOB_NoteOf_News = Note(kit, card, "CRN_P_CTR_sGOB_NoteOf_News", t => t.CRN_P_NWM_Note_Title_T, t => t.CRN_P_NWM_Note_Description_T);
        // Only an empty container, hidden at first. Its top is pulled down by StripTitle, 28
        // units, so that its content leaves the card's title uncovered.
        var news = UiKit.Fill(card, "CRN_P_CTR_sGOB_PanelOf_News");
        news.OffsetMax = new Vector2(0, -StripTitle);
        news.GameObject.SetActive(false);
        h.CRN_P_CTR_sGOB_PanelOf_News = news.GameObject;
    }

    /// <summary>
    /// What Body hands back. FlagCircle, Relation and RelationTxt are null on the left card and set
    /// on the right one. Stocks is the whole row of gold, provision and recruits, although the
    /// right card keeps it in a field named after gold alone.
    /// </summary>
    private sealed record BodyParts(UIRect Root, Label Name, Image Flag, Image? FlagCircle, Image IdeologyIco, Label IdeologyTxt,
        Label Mood, Label Reputation, Label Regions, Label Armies, GameObject Stocks, Label Gold, Label Provision, Label Recruits,
        GameObject? Relation, Label? RelationTxt, Image?[] Rings);

    // the flag, name, ideology, rings, the four figures and the stocks row (with the relation row on the right card)
    private static BodyParts Body(UiKit kit, UIRect root, bool right)
    {
        var h = kit.Holder;
        var frame = At(root, "Flag frame", M, StripTitle + 6, 76, 52);
        Image? circle = null;
        if (right)
        {
            // The right card's frame is a plain image whose colour can be changed through the
            // holder, starting with the neutral status colour; the left card takes the ordinary
            // panel look instead. The flag is inset by 3, so the frame shows as a border around
            // it.
            circle = frame.GameObject.AddComponent(new Image { Color = h.Col_DiplomacyStatus_Neutral });
        }
        else kit.MainPanel(frame);
        var flag = UiKit.Picture(UiKit.Fill(frame, "Flag", 3), h.G_Flag_White, preserveAspect: false);
        var name = kit.Text(At(root, "Name", 92, StripTitle + 4, W - 92 - M, 26), "", TextSize.Body);
        name.Bold = true;
        // With wrapping off and automatic size on, a long name is shrunk towards size 10 on its
        // single line instead of running into the ideology below.
        name.WordWrap = false;
        name.AutoSize = true;
        name.FontSizeMin = 10;
        name.FontSizeMax = UiKit.BodySize;
        var ideologyIco = At(root, "Ideology icon", 92, StripTitle + 32, 22, 22).GameObject.AddComponent(new Image { Sprite = null, Color = Color.White, PreserveAspect = true });
        var ideology = kit.Text(At(root, "Ideology", 118, StripTitle + 28, W - 118 - M, 32), "", TextSize.Small);
        ideology.LineSpacing = 0.9f;

        var rings = new Image?[5];
        // Centred beside the two rows of figures: they run from 90 to 170, and the chart from 90 +
        // 40 - 30 = 100 to 160, so both have their middle at 130.
        var chart = At(root, "Rings", M, FiguresY + FigureH - 30, 60, 60);
        // Counts down because a child added later is drawn over the earlier ones. A ring beyond
        // the end of Col_Ideologies turns white instead of failing, and with a fill of 0 no ring
        // shows until the refresh action sets its share.
        for (int k = 4; k >= 0; k--)
        {
            // ring 0 on top: each ring shows its ideology's sector over the rings below it
            rings[k] = UiKit.Fill(chart, "Ring " + k).GameObject.AddComponent(new Image
            {
                Sprite = KitSprites.Disc, Color = k < h.Col_Ideologies.Length ? h.Col_Ideologies[k] : Color.White, Type = ImageType.Filled, FillMethod = FillMethod.Radial360,
                FillOrigin = 2, FillAmount = 0, RaycastTarget = false,
            });
        }
        // Added after the rings so that it covers their middle and turns the filled discs into a
        // ring. An inset of 16 on each side of 60 leaves a disc 28 across.
        var hole = UiKit.Fill(chart, "Hole", 16);
        kit.SubPanel(hole).Sprite = KitSprites.Disc;

        // The last argument is the word's index in CRN_P_CTL_Figures_Ss: 0 to 3 for these figures,
        // and 4 for the relation row below. The order of that text list must match.
        var mood = Figure(kit, root, "G_Ico_Stability", 76, FiguresY, 0);
        var reputation = Figure(kit, root, "G_Ico_Relations", 160, FiguresY, 1);
        var regions = Figure(kit, root, "G_Ico_Region", 76, FiguresY + FigureH, 2);
        var armies = Figure(kit, root, "G_Ico_Army", 160, FiguresY + FigureH, 3);

        var stocks = At(root, "Stocks", M, StocksY, W - 2 * M, 24);
        kit.MainPanel(stocks);
        Label Stock(string icon, int i)
        {
            // Cells are 78 wide, so they start at 0, 78 and 156. In each, the icon takes 4 to 20
            // and the value 20 to 74, leaving no gap between their boxes.
            var cell = At(stocks, icon, i * 78, 0, 78, 24);
            kit.Glyph(UiKit.Box(cell, "Icon", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(4, 0)), kit.Icon(icon));
            var text = kit.Number(UiKit.Box(cell, "Value", new Vector2(1, 0.5f), new Vector2(54, 24), new Vector2(-4, 0)), TextSize.Small);
            return text;
        }
        var gold = Stock("G_Ico_Gold", 0);
        var provision = Stock("G_Ico_Food", 1);
        var recruits = Stock("G_Ico_Recruits", 2);
        GameObject? relation = null;
        Label? relationTxt = null;
        if (right)
        {
            // Has the same position and size as the stocks row and starts hidden, so only one of
            // the two rows should be active at a time.
            var row = At(root, "CRN_P_CTR_Relation_GOB", M, StocksY, W - 2 * M, 24);
            kit.MainPanel(row);
            kit.Glyph(UiKit.Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(4, 0)), kit.Icon("G_Ico_Relations"));
            var word = kit.Text(UiKit.Box(row, "Word", new Vector2(0, 0.5f), new Vector2(W - 2 * M - 100, 24), new Vector2(26, 0)), "", TextSize.Small);
            kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.CRN_P_CTL_Figures_Ss, 4));
            relationTxt = kit.Number(UiKit.Box(row, "CRN_P_CTR_Relation_Txt", new Vector2(1, 0.5f), new Vector2(60, 24), new Vector2(-6, 0)), TextSize.Small);
            relation = row.GameObject;
            relation.SetActive(false);
        }
        return new BodyParts(root, name, flag, circle, ideologyIco, ideology, mood, reputation, regions, armies, stocks.GameObject,
            gold, provision, recruits, relation, relationTxt, rings);
    }

    /// <summary>A figure of the card: its word on top (the figure it is, so the bare number reads), its icon and
    /// value under it; the value may take a second line (the regions' occupied count).</summary>
    private static Label Figure(UiKit kit, UIRect root, string icon, float x, float y, int word)
    {
        var cell = At(root, icon, x, y, 82, FigureH);
        var caption = kit.Text(UiKit.TopLeft(cell, "Word", 2, 0, 80, 13), "", TextSize.Small);
        caption.FontSize = 10;
        kit.Caption(UiKit.Shrink(caption), t => LanguageScr.Text_At(t.CRN_P_CTL_Figures_Ss, word));
        kit.Glyph(UiKit.TopLeft(cell, "Icon", 2, 15, 16, 16), kit.Icon(icon));
        // The box is 25 units high and wrapping is off, so a second line appears only where the
        // text itself holds a line break.
        var text = kit.Text(UiKit.TopLeft(cell, "Value", 22, 15, 58, FigureH - 15), "0", TextSize.Small, TextAnchor.UpperLeft);
        text.LineSpacing = 0.85f;
        text.WordWrap = false;
        return text;
    }

    /// <summary>The place of the statistics and of the negotiations box: the card lowered by <see cref="Lowered"/>, so
    /// that the positions the keys give them stay the same.</summary>
    private static UIRect StatisticsPlace(UIRect root)
    {
        // Moving both offsets by the same amount shifts the place without resizing it. StocksY is
        // 90 + 80 + 2 = 172, so Lowered is 172 - 156 = 16 and everything inside sits 16 units
        // lower, while local positions set on the children need no correction.
        var place = UiKit.Fill(root, "Statistics place");
        place.OffsetMin = place.OffsetMax = new Vector2(0, -Lowered);
        return place;
    }

    /// <summary>
    /// Counts and Contents hold five entries each, in strip order: organizations, vassals, allies,
    /// trade partners, enemies. The three organization arrays share one index, so slot o is the
    /// same entry in each.
    /// </summary>
    private sealed record StatisticsParts(UIRect Main, GameObject Vassalized, Label VassalizedName, Image VassalizedFlag, Image VassalizedCircle,
        UIRect Block, Label[] Counts, UIRect[] Contents, GameObject?[] Organizations, Image?[] OrganizationFlags, SelectionOutline?[] OrganizationOutlines);

    // the overlord strip, then the block of five strips (placed lower while the overlord strip shows)
    private static StatisticsParts Statistics(UiKit kit, UIRect root, char card, bool right)
    {
        var h = kit.Holder;
        var main = UiKit.Box(StatisticsPlace(root), "Statistics", new Vector2(0.5f, 0.5f), new Vector2(StatsW, StatsH), new Vector2(0, 0));
        // Replaces the position given to Box: the panel is placed by its local position, the same
        // measure that later moves would use.
        main.Transform.LocalPosition = new Vector3(right ? 0.5f : 0, StatsY, 0);

        var vassalized = At(main, "Vassalized", 0, 0, StatsW, Row - 2);
        kit.MainPanel(vassalized);
        // The card letter ends the key words, so one action can tell which card's overlord was
        // pressed.
        var vc = kit.CircleButton(UiKit.Box(vassalized, "Circle", new Vector2(0, 0.5f), new Vector2(22, 22), new Vector2(2, 0)), "ctl ctr circle button owner " + card, null, kit.CountryKeys);
        // Taken off the theme's list so that work done on that list leaves this body alone: its
        // colour stands for a diplomatic status, not for the theme. The organization entries below
        // are treated the same way.
        kit.Theme.P_CRB_Main.Remove(vc.Body);
        vc.Body.Color = h.Col_DiplomacyStatus_Neutral;
        var vFlag = UiKit.Picture(UiKit.Box(vc.Rect, "Flag", new Vector2(0.5f, 0.5f), new Vector2(14, 10), Vector2.Zero), h.G_Flag_White, preserveAspect: false);
        var vName = kit.Text(UiKit.Box(vassalized, "Name", new Vector2(0, 0.5f), new Vector2(StatsW - 34, Row - 2), new Vector2(30, 0)), "", TextSize.Small);
        vName.WordWrap = false;
        vassalized.GameObject.SetActive(false);

        // the block's place is given from a point 54 units under the top: at 54 it starts at the top, at 27 under the strip
        var anchor = UiKit.Box(main, "Strips anchor", new Vector2(0.5f, 1), new Vector2(StatsW, 0), new Vector2(0, -54));
        // the left card has the room of the column under its strips: each strip there shows its word and count on a
        // line of their own above its flags; the right card keeps one line a strip, for the button under it
        float rowH = right ? Row : LabelledRow;
        // Its pivot is at the top edge, so moving it places the first strip and the rest follow.
        // The height comes from the strips and not from StatsH: on the left card 5 * 44 = 220
        // units.
        var block = UiKit.Box(anchor, "Strips", new Vector2(0.5f, 0.5f), new Vector2(StatsW, 5 * rowH), Vector2.Zero, new Vector2(0.5f, 1));
        block.Transform.LocalPosition = new Vector3(0, 54, 0);
        // This order is repeated in StripWord and in the tuples of BuildLeft and BuildRight.
        // Moving a strip means changing all of them, or its icon, word, count and flags no longer
        // belong together.
        string[] icons = ["G_Ico_Organizations", "G_Ico_Vassalage", "G_Ico_Alliance", "G_Ico_Trade", "G_Ico_War"];
        var counts = new Label[5];
        var contents = new UIRect[5];
        for (int k = 0; k < 5; k++)
        {
            var row = At(block, "Strip " + k, 0, k * rowH, StatsW, rowH - 2);
            kit.MainPanel(row);
            var view = ScrollView.Create("View", row.GameObject);
            view.Vertical = false;
            var viewRect = view.GameObject.GetComponent<UIRect>()!;
            // Stretched over the whole row first; the offsets set in the two branches then cut out
            // the room for the icon, word and count.
            viewRect.Stretch();
            if (right)
            {
                kit.Glyph(UiKit.Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(4, 0)), kit.Icon(icons[k]));
                counts[k] = kit.Number(UiKit.Box(row, "Count", new Vector2(0, 0.5f), new Vector2(22, Row - 2), new Vector2(22, 0)), TextSize.Small);
                // The icon ends at 20 and the count at 44, so flags start clear of them at 50. One
                // unit off the top and bottom leaves Row - 4, exactly the content's height.
                viewRect.OffsetMin = new Vector2(50, 1);
                viewRect.OffsetMax = new Vector2(-2, -1);
            }
            else
            {
                // What remains of the strip above a line of flags of height Row. The view under it
                // is 42 - head - 1 = Row - 3 units high.
                const float head = LabelledRow - Row;
                kit.Glyph(UiKit.TopLeft(row, "Icon", 4, 2, 14, 14), kit.Icon(icons[k]));
                var word = kit.Text(UiKit.TopLeft(row, "Word", 24, 0, StatsW - 24 - 40, head), "", TextSize.Small);
                word.FontSize = 11;
                // The caption's function may run again after the loop, and a for loop has a single
                // k for all its turns. Without this copy a later call would see k = 5, and
                // StripWord would give every strip the enemies' word.
                int strip = k;
                kit.Caption(UiKit.Shrink(word), t => StripWord(t, strip));
                counts[k] = kit.Number(UiKit.TopLeft(row, "Count", StatsW - 4 - 36, 0, 36, head), TextSize.Small);
                counts[k].Bold = true;
                // a strip with nobody on it says so instead of leaving its line of flags blank
                var count = counts[k];
                var none = kit.Text(UiKit.TopLeft(row, "None", 8, head, 40, Row - 3), "—", TextSize.Small);
                // Compares the label's text, not a number, so the dash appears only when the count
                // is written as exactly "0". The label is held in a local of its own because
                // counts[k] would be read with the final k, 5, past the end of the array.
                none.GameObject.AddComponent(new ShownWhile(() => count.Text == "0"));
                viewRect.OffsetMin = new Vector2(4, 1);
                viewRect.OffsetMax = new Vector2(-2, -head);
            }
            var content = view.Content!;
            content.SizeDelta = new Vector2(0, Row - 4);
            // A cell of Entry - 1 and a gap of 1 make each entry advance by exactly Entry units,
            // so three entries reach to 3 * Entry less the last gap. With 255 columns they stay on
            // one line, which scrolls sideways.
            content.GameObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(Entry - 1, Entry - 1), CellSpacing = new Vector2(1, 0), Columns = 255 });
            contents[k] = content;
        }
        // Only the organizations' strip gets its entries here, one hidden entry for each possible
        // organization, ready to be switched on. The contents of the other four strips are handed
        // over empty.
        int orgs = GamePlayScr.Capacity_Organizations;
        var organizations = new GameObject?[orgs];
        var flags = new Image?[orgs];
        var outlines = new SelectionOutline?[orgs];
        for (int o = 0; o < orgs; o++)
        {
            // The zero position does not matter, since the grid on the content places its
            // children.
            var entry = UiKit.Box(contents[0], "Organization " + o, new Vector2(0, 1), new Vector2(Entry - 1, Entry - 1), Vector2.Zero);
            // The key words are the same for every entry on both cards and carry neither a card
            // letter nor an index, so the action must learn in another way which entry was
            // pressed.
            var b = kit.CircleButton(entry, "ctl ctr circle button organization", null, kit.CountryKeys);
            kit.Theme.P_CRB_Main.Remove(b.Body);
            b.Body.Color = h.Col_White_E6;
            flags[o] = UiKit.Picture(UiKit.Box(entry, "Flag", new Vector2(0.5f, 0.5f), new Vector2(14, 10), Vector2.Zero), h.G_Flag_White, preserveAspect: false);
            outlines[o] = b.Outline;
            organizations[o] = entry.GameObject;
            entry.GameObject.SetActive(false);
        }
        return new StatisticsParts(main, vassalized.GameObject, vName, vFlag, vc.Body, block, counts, contents, organizations, flags, outlines);
    }

    /// <summary>The height of a strip of the left card: a line for its word and count over the line of flags.</summary>
    private const float LabelledRow = 44;

    // the word of strip k: organizations (the tab's title), then vassals, allies, trade partners and enemies as the
    // map's legend of relations names them
    private static string StripWord(LanguageScr t, int k) => k == 0
        ? LanguageScr.Text_At(t.CRN_P_Titles_Ss, 2)
        : LanguageScr.Text_At(t.UUI_Map_Legend_Relations_Ss, k switch { 1 => 2, 2 => 3, 3 => 5, _ => 4 });

    /// <summary>
    /// Body, Text and Icon belong to the start button. The close button is not handed back, since
    /// its icon and caption are settled during building.
    /// </summary>
    private sealed record NegotiationsParts(GameObject Main, Image Circle, Image Flag, Label Name, Image Body, Label Text, Image Icon);

    // the box of a chosen overlord or organization, in the statistics' place
    private static NegotiationsParts Negotiations(UiKit kit, UIRect root, char card)
    {
        var h = kit.Holder;
        var main = UiKit.Box(StatisticsPlace(root), "Negotiations", new Vector2(0.5f, 0.5f), new Vector2(StatsW, StatsH), Vector2.Zero);
        // The same size and height as the statistics, so the box covers their place when it is
        // shown instead of them.
        main.Transform.LocalPosition = new Vector3(0, StatsY, 0);
        kit.MainPanel(main);
        // Down the 200 units of the box: the circle takes 12 to 68, the name 72 to 112, the start
        // button 120 to 152, and the close button ends M above the bottom.
        var circleRect = UiKit.Box(main, "Circle", new Vector2(0.5f, 1), new Vector2(56, 56), new Vector2(0, -12));
        var circle = circleRect.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = h.Col_White_E6, RaycastTarget = false });
        var flag = UiKit.Picture(UiKit.Box(circleRect, "Flag", new Vector2(0.5f, 0.5f), new Vector2(36, 24), Vector2.Zero), h.G_Flag_White, preserveAspect: false);
        var name = kit.Text(UiKit.Box(main, "Name", new Vector2(0.5f, 1), new Vector2(StatsW - 2 * M, 40), new Vector2(0, -72)), "", TextSize.Body, TextAnchor.MiddleCenter);
        name.Bold = true;
        // Starts without text. The holder gets its body, text and icon, so the wording can follow
        // whatever was chosen.
        var start = kit.LongButton(UiKit.Box(main, "Button", new Vector2(0.5f, 0), new Vector2(StatsW - 2 * M, 32), new Vector2(0, 48)),
            "ctl ctr negotiations start " + card, h.G_Ico_Relations, "", kit.CountryKeys);
        var close = kit.LongButton(UiKit.Box(main, "Close", new Vector2(0.5f, 0), new Vector2(StatsW - 2 * M, 28), new Vector2(0, M)),
            "ctl ctr negotiations close " + card, kit.Icon("G_Ico_Close"), "", kit.CountryKeys);
        kit.Caption(close.Text!, t => t.Other_Close_S);
        main.GameObject.SetActive(false);
        return new NegotiationsParts(main.GameObject, circle, flag, name, start.Body, start.Text!, start.Icon!);
    }

    // a note: a title and a description in the card's place
    /// <summary>A note under a sub-panel's heading: the information icon, a title and a description, hidden.</summary>
    internal static GameObject Note(UiKit kit, UIRect card, string name, Func<LanguageScr, string> title, Func<LanguageScr, string> text, float w = W)
    {
        // Fills the panel but leaves the top 28 units free for the heading. The parts inside are
        // placed from the left edge, so w must be the real width of the panel or they will sit off
        // centre: with w = 200 the icon starts at (200 - 40) / 2 = 80.
        var note = UiKit.Fill(card, name);
        note.OffsetMax = new Vector2(0, -StripTitle);
        kit.Glyph(At(note, "Icon", (w - 40) / 2, 24, 40, 40), kit.Icon("G_Ico_Information"));
        var t = kit.Text(At(note, "Title", M, 72, w - 2 * M, 24), "", TextSize.Body, TextAnchor.MiddleCenter);
        t.Bold = true;
        kit.Caption(t, title);
        // Inset 4 units more than the title on each side, hence the start at M + 4 and the width
        // reduced by a further 8.
        var d = kit.Text(At(note, "Description", M + 4, 100, w - 2 * M - 8, 200), "", TextSize.Small, TextAnchor.UpperCenter);
        kit.Caption(d, text);
        note.GameObject.SetActive(false);
        return note.GameObject;
    }
}
