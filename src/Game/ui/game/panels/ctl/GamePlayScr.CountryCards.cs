using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The two country cards of the country panel: the left card shows country A (the player's), the right card country B
// with its status towards A. Both cards have the same elements; the left card's fields begin CRN_P_CTL_, the right
// card's CRN_P_CTR_.
public partial class GamePlayScr
{
    public Label? CRN_P_CTL_Name_Txt, CRN_P_CTR_Name_Txt;
    public Image? CRN_P_CTR_Flag_Ico, CRN_P_CTR_Flag_Circle_Ico;
    public Image? CRN_P_CTL_Idealogy_Ico, CRN_P_CTR_Idealogy_Ico;
    public Label? CRN_P_CTL_Idealogy_Txt, CRN_P_CTR_Idealogy_Txt;
    public Label? CRN_P_CTL_Mood_Txt, CRN_P_CTL_Reputation_Txt, CRN_P_CTL_Regions_Txt, CRN_P_CTL_Armies_Txt;
    public Label? CRN_P_CTR_Mood_Txt, CRN_P_CTR_Reputation_Txt, CRN_P_CTR_Regions_Txt, CRN_P_CTR_Armies_Txt;
    public Label? CRN_P_CTL_Gold_Txt, CRN_P_CTL_Provision_Txt, CRN_P_CTL_Recruits_Txt;
    public Label? CRN_P_CTR_Gold_Txt, CRN_P_CTR_Provision_Txt, CRN_P_CTR_Recruits_Txt;
    /// <summary>The right card's relation of B towards A, its row (shown for a foreign country) and the stocks row
    /// (shown for the player's own country).</summary>
    public Label? CRN_P_CTR_Relation_Txt;
    public GameObject? CRN_P_CTR_Relation_GOB, CRN_P_CTR_Gold_GOB;
    /// <summary>The right card's button under its statistics: go to the own country, or start negotiations with B.</summary>
    public Image? CRN_P_CTR_Statistics_Main_Negotiations_Button_IMG;
    public Label? CRN_P_CTR_Statistics_Main_Negotiations_Button_TXT;
    public Image? CRN_P_CTR_Statistics_Main_Negotiations_Button_ICO;
    /// <summary>The overlord strip, shown only for a vassal.</summary>
    public GameObject? CRN_P_CTL_Vassalized_Main_GOB, CRN_P_CTR_Vassalized_Main_GOB;
    public Label? CRN_P_CTL_Vassalized_Country_Name, CRN_P_CTR_Vassalized_Country_Name;
    public Image? CRN_P_CTL_Vassalized_Country_Flag, CRN_P_CTR_Vassalized_Country_Flag;
    public Image? CRN_P_CTL_Vassalized_Country_Circle, CRN_P_CTR_Vassalized_Country_Circle;
    /// <summary>The block of strips, placed lower while the overlord strip is shown.</summary>
    public UIRect? CRN_P_CTL_Statistics_Organizations_Main_RCT, CRN_P_CTR_Statistics_Organizations_Main_RCT;
    public Label? CRN_P_CTL_Statistics_Organizations_Txt, CRN_P_CTL_Statistics_Vassals_Txt, CRN_P_CTL_Statistics_Allies_Txt,
        CRN_P_CTL_Statistics_Trades_Txt, CRN_P_CTL_Statistics_Enemies_Txt;
    public Label? CRN_P_CTR_Statistics_Organizations_Txt, CRN_P_CTR_Statistics_Vassals_Txt, CRN_P_CTR_Statistics_Allies_Txt,
        CRN_P_CTR_Statistics_Trades_Txt, CRN_P_CTR_Statistics_Enemies_Txt;
    /// <summary>The organization strip: one entry per organization, shown while the card's country is a member.</summary>
    public GameObject?[] CRN_P_CTL_Statistics_Organizations_GOBs = new GameObject?[Capacity_Organizations];
    public GameObject?[] CRN_P_CTR_Statistics_Organizations_GOBs = new GameObject?[Capacity_Organizations];
    public SelectionOutline?[] CRN_P_CTL_Statistics_Organizations_OUTs = new SelectionOutline?[Capacity_Organizations];
    public SelectionOutline?[] CRN_P_CTR_Statistics_Organizations_OUTs = new SelectionOutline?[Capacity_Organizations];
    /// <summary>The strips' contents; each is 23 units wide per entry.</summary>
    public UIRect? CRN_P_CTL_Statistics_Organizations_Content, CRN_P_CTL_Statistics_Vassals_Content, CRN_P_CTL_Statistics_Allies_Content,
        CRN_P_CTL_Statistics_Trades_Content, CRN_P_CTL_Statistics_Enemies_Content;
    public UIRect? CRN_P_CTR_Statistics_Organizations_Content, CRN_P_CTR_Statistics_Vassals_Content, CRN_P_CTR_Statistics_Allies_Content,
        CRN_P_CTR_Statistics_Trades_Content, CRN_P_CTR_Statistics_Enemies_Content;
    /// <summary>The five ideology rings: ring k is filled to the sum of the shares of ideologies 0 to k.</summary>
    public Image?[] CRN_P_CTL_Ideologies_Circles = new Image?[5], CRN_P_CTR_Ideologies_Circles = new Image?[5];
    /// <summary>The right card's title and its four contents: a country, a note about the map, a note about the news,
    /// a news item.</summary>
    public Label? CRN_P_CTR_Title_TXT;
    public GameObject? CRN_P_CTR_sGOB_PanelOf_Country, CRN_P_CTR_sGOB_NoteOf_Map, CRN_P_CTR_sGOB_NoteOf_News;
    /// <summary>The right card's statistics block (placed by the map tab) and its button's object.</summary>
    public UIRect? CRN_P_CTR_Statistics_Main_REC;
    public GameObject? CRN_P_CTR_Statistics_Main_Negotiations_Button_GOB;
    /// <summary>The width of one entry of a strip.</summary>
    public const float CRN_P_Strip_Entry = 23;

    /// <summary>The organizations' flags in the statistics of the right and of the left country card.</summary>
    public Image?[] CRN_P_CTR_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
    public Image?[] CRN_P_CTL_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];

    /// <summary>The display name of country <paramref name="c"/>: the text of its row in the diplomacy list, or its name
    /// while the list has none.</summary>
    public string CRN_P_Country_Name(int c) =>
        At(CRN_P_DIL_CountriesButtons_Name_Txt, c)?.Text is { Length: > 0 } shown ? shown : Country_Do_Return_Name(c);

    /// <summary>One card's elements, so that both cards are filled by one code.</summary>
    private sealed record CountryCard(bool Right, Label? Name, Image? Flag, Image? IdeologyIco, Label? IdeologyTxt, Label? Mood,
        Label? Reputation, Label? Regions, Label? Armies, Label? Gold, Label? Provision, Label? Recruits, GameObject? Statistics,
        GameObject? Negotiations, GameObject? Vassalized, Label? VassalizedName, Image? VassalizedFlag, Image? VassalizedCircle,
        UIRect? Block, Label?[] Counts, GameObject?[] Organizations, UIRect?[] Contents, Image?[] Rings,
        GameObject?[] FirstColumn, string[] FirstIds, GameObject?[] SecondColumn, string[] SecondIds);

    private CountryCard CRN_P_Card(bool right) => right
        ? new(true, CRN_P_CTR_Name_Txt, CRN_P_CTR_Flag_Ico, CRN_P_CTR_Idealogy_Ico, CRN_P_CTR_Idealogy_Txt, CRN_P_CTR_Mood_Txt,
            CRN_P_CTR_Reputation_Txt, CRN_P_CTR_Regions_Txt, CRN_P_CTR_Armies_Txt, CRN_P_CTR_Gold_Txt, CRN_P_CTR_Provision_Txt,
            CRN_P_CTR_Recruits_Txt, CRN_P_CTR_Statistics_Main_GOB, CRN_P_CTR_Negotiations_Main_GOB, CRN_P_CTR_Vassalized_Main_GOB,
            CRN_P_CTR_Vassalized_Country_Name, CRN_P_CTR_Vassalized_Country_Flag, CRN_P_CTR_Vassalized_Country_Circle,
            CRN_P_CTR_Statistics_Organizations_Main_RCT,
            [CRN_P_CTR_Statistics_Organizations_Txt, CRN_P_CTR_Statistics_Vassals_Txt, CRN_P_CTR_Statistics_Allies_Txt, CRN_P_CTR_Statistics_Trades_Txt, CRN_P_CTR_Statistics_Enemies_Txt],
            CRN_P_CTR_Statistics_Organizations_GOBs,
            [CRN_P_CTR_Statistics_Organizations_Content, CRN_P_CTR_Statistics_Vassals_Content, CRN_P_CTR_Statistics_Allies_Content, CRN_P_CTR_Statistics_Trades_Content, CRN_P_CTR_Statistics_Enemies_Content],
            CRN_P_CTR_Ideologies_Circles, UUI_Country_CB_C_GOBs, UUI_Country_CB_C_Actions_IDs, UUI_Country_CB_D_GOBs, UUI_Country_CB_D_Actions_IDs)
        : new(false, CRN_P_CTL_Name_Txt, CRN_P_CTL_Flag_Ico, CRN_P_CTL_Idealogy_Ico, CRN_P_CTL_Idealogy_Txt, CRN_P_CTL_Mood_Txt,
            CRN_P_CTL_Reputation_Txt, CRN_P_CTL_Regions_Txt, CRN_P_CTL_Armies_Txt, CRN_P_CTL_Gold_Txt, CRN_P_CTL_Provision_Txt,
            CRN_P_CTL_Recruits_Txt, CRN_P_CTL_Statistics_Main_GOB, CRN_P_CTL_Negotiations_Main_GOB, CRN_P_CTL_Vassalized_Main_GOB,
            CRN_P_CTL_Vassalized_Country_Name, CRN_P_CTL_Vassalized_Country_Flag, CRN_P_CTL_Vassalized_Country_Circle,
            CRN_P_CTL_Statistics_Organizations_Main_RCT,
            [CRN_P_CTL_Statistics_Organizations_Txt, CRN_P_CTL_Statistics_Vassals_Txt, CRN_P_CTL_Statistics_Allies_Txt, CRN_P_CTL_Statistics_Trades_Txt, CRN_P_CTL_Statistics_Enemies_Txt],
            CRN_P_CTL_Statistics_Organizations_GOBs,
            [CRN_P_CTL_Statistics_Organizations_Content, CRN_P_CTL_Statistics_Vassals_Content, CRN_P_CTL_Statistics_Allies_Content, CRN_P_CTL_Statistics_Trades_Content, CRN_P_CTL_Statistics_Enemies_Content],
            CRN_P_CTL_Ideologies_Circles, UUI_Country_CB_A_GOBs, UUI_Country_CB_A_Actions_IDs, UUI_Country_CB_B_GOBs, UUI_Country_CB_B_Actions_IDs);

    /// <summary>"ctl set": fills the left card for country <paramref name="c"/>.</summary>
    public void CRN_P_CTL_Do_Fill(int c) => CRN_P_Card_Do_Fill(CRN_P_Card(false), c, c);

    /// <summary>"ctr set": fills the right card for country <paramref name="c"/>, with its status and relation seen from
    /// country <paramref name="a"/>.</summary>
    public void CRN_P_CTR_Do_Fill(int c, int a) => CRN_P_Card_Do_Fill(CRN_P_Card(true), c, a);

    /// <summary>The mood of a country: its average stability, 0 without a controlled region.</summary>
    public int CRN_P_Country_Mood(int c) =>
        Ctrs_Regions_Under_Control[c] < 1 ? 0 : (int)Ctrs_Stability[c] / Ctrs_Regions_Under_Control[c];

    private void CRN_P_Card_Do_Fill(CountryCard card, int c, int a)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries || c >= Capacity_Countries) return;
        int mood = CRN_P_Country_Mood(c);
        card.Name?.Text = CRN_P_Country_Name(c);
        card.Flag?.Sprite = Overlay_Flag_Of(c);
        if (card.Right && Overlay_Status_Color(Countries_Do_Check_DiplomacyStatus_Between(a, c)) is { } status)
            CRN_P_CTR_Flag_Circle_Ico?.Color = status;
        int s = Ctrs_ID_Of_SubIdeology[c], g = Ctrs_ID_Of_SubGovernance[c];
        if (card.IdeologyIco is { } ico)
        {
            if (s >= 0 && s < Col_Ideologies.Length) ico.Color = Col_Ideologies[s];
            ico.Sprite = At(G_Governances, g);
        }
        card.IdeologyTxt?.Text = "";
        card.IdeologyTxt?.Text = _LanguageScr.Ideology_Caption(s, g);
        card.Mood?.Text = mood.ToString(CultureInfo.InvariantCulture);
        card.Reputation?.Text = Ctrs_Reputation[c].ToString(CultureInfo.GetCultureInfo("en-US"));
        string regions = Ctrs_Regions_DeJure[c].ToString(CultureInfo.InvariantCulture);
        if (Ctrs_Regions_They_Occupied[c] > 0) regions += "<color=#A8A8A8>\n-" + Ctrs_Regions_They_Occupied[c].ToString(CultureInfo.InvariantCulture) + "</color>";
        card.Regions?.Text = regions;
        card.Armies?.Text = Ctrs_Armies[c].ToString(CultureInfo.InvariantCulture);
        if (card.Right)
            CRN_P_CTR_Relation_Txt?.Text = (Ctrs_Classes[c] is { } country && a >= 0 && a < country.Octrs_Relations.Length
                ? country.Octrs_Relations[a] : 0).ToString(CultureInfo.InvariantCulture);
        card.Gold?.Text = String_Do_Return_Number_With_Spaces(Country_Do_Return_Stock(c, Stock_Gold));
        card.Provision?.Text = String_Do_Return_Number_With_Spaces(Country_Do_Return_Stock(c, Stock_Provision));
        card.Recruits?.Text = String_Do_Return_Number_With_Spaces(Country_Do_Return_Stock(c, Stock_Recruits));
        if (card.Right)
        {
            bool own = c == Scene_Country_Currenting_ID;
            CRN_P_CTR_Gold_GOB?.SetActive(own);
            CRN_P_CTR_Relation_GOB?.SetActive(!own);
            CRN_P_CTR_Statistics_Main_Negotiations_Button_ICO?.Sprite = own ? G_Crn_Country : G_Ico_Relations;
            CRN_P_CTR_Statistics_Main_Negotiations_Button_TXT?.Text = own ? _LanguageScr.Other_GoToCountry_S : _LanguageScr.Other_StartNegotiations_S;
        }
        card.Statistics?.SetActive(true);
        card.Negotiations?.SetActive(false);
        card.Vassalized?.SetActive(false);
        card.Block?.Transform.LocalPosition = new Vector3(0, 54, 0);
        int o = Ctrs_Is_VassalOf[c];
        if (o >= 0 && o < Scene_NumberOf_Countries)
        {
            card.Vassalized?.SetActive(true);
            card.Block?.Transform.LocalPosition = new Vector3(0, 27, 0);
            card.VassalizedName?.Text = _LanguageScr.Other_DependsOn_S + CRN_P_Country_Name(o);
            card.VassalizedFlag?.Sprite = Overlay_Flag_Of(o);
            if (card.Right && Overlay_Status_Color(Countries_Do_Check_DiplomacyStatus_Between(a, o)) is { } overlord)
                card.VassalizedCircle?.Color = overlord;
        }
        int[] counts = [Ctrs_Organizations[c], Ctrs_Vassals[c], Ctrs_Allies[c], Ctrs_Trades[c], Ctrs_Enemies[c]];
        for (int k = 0; k < counts.Length; k++) At(card.Counts, k)?.Text = counts[k].ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < Scene_NumberOf_Organizations && i < card.Organizations.Length; i++)
            card.Organizations[i]?.SetActive(Organization_Is_Alive(i) && Organization_Is_Member(i, c));
        CRN_P_Card_Do_Fill_Strips(card, c);
        for (int k = 0; k < counts.Length; k++)
            if (At(card.Contents, k) is { } content) content.SizeDelta = new Vector2(CRN_P_Strip_Entry * counts[k], content.SizeDelta.Y);
    }

    // the country circles of the vassals and allies (first column), and of the trade partners and enemies (second)
    private void CRN_P_Card_Do_Fill_Strips(CountryCard card, int c)
    {
        var country = Ctrs_Classes[c];
        string v = card.Right ? "V" : "v", al = card.Right ? "A" : "a", t = card.Right ? "T" : "t", w = card.Right ? "W" : "w";
        for (int m = 0; m < Scene_NumberOf_Countries; m++)
        {
            static bool Has(bool[]? pairs, int m) => pairs != null && m < pairs.Length && pairs[m];
            string first = Ctrs_Is_VassalOf[m] == c ? v : Has(country?.Octrs_Has_Alliance, m) ? al : "0";
            string second = Has(country?.Octrs_Has_Trade, m) ? t : Has(country?.Octrs_Has_War, m) ? w : "0";
            if (m < card.FirstIds.Length) card.FirstIds[m] = first;
            if (m < card.SecondIds.Length) card.SecondIds[m] = second;
            CRN_P_Card_Do_Place(At(card.FirstColumn, m), first == "0" ? null : At(card.Contents, first == v ? 1 : 2));
            CRN_P_Card_Do_Place(At(card.SecondColumn, m), second == "0" ? null : At(card.Contents, second == t ? 3 : 4));
        }
    }

    private static void CRN_P_Card_Do_Place(GameObject? circle, UIRect? content)
    {
        if (circle == null) return;
        if (content != null) circle.SetParent(content.GameObject);
        circle.SetActive(content != null);
    }

    /// <summary>The fill amounts of five stacked rings for five ideology shares: ring k is filled to the part of the total
    /// that shares 0 to k make, so the last ring is full; with no shares at all every ring stays empty.</summary>
    public static float[] CRN_P_Ring_Fills(ReadOnlySpan<float> shares, int rings)
    {
        var fills = new float[rings];
        float total = 0;
        for (int k = 0; k < rings && k < shares.Length; k++) total += Math.Max(0, shares[k]);
        if (!(total > 0) || !float.IsFinite(total)) return fills;
        float sum = 0;
        for (int k = 0; k < rings; k++)
        {
            sum += k < shares.Length ? Math.Max(0, shares[k]) / total : 0;
            fills[k] = Math.Min(1f, sum);
        }
        return fills;
    }

    /// <summary>"ctl refresh ideology" and "ctr refresh ideology": the rings of a card for country <paramref name="c"/>.</summary>
    private void CRN_P_Do_Refresh_Rings(Image?[] rings, int c)
    {
        if (c < 0 || c >= Ctrs_Ideology_Procentage.Length) return;
        var fills = CRN_P_Ring_Fills(Ctrs_Ideology_Procentage[c], rings.Length);
        for (int k = 0; k < rings.Length; k++) rings[k]?.FillAmount = fills[k];
    }
}

// The country panel's tab bar that the main bar opens.
public partial class GamePlayScr
{
    /// <summary>The outlines of the country panel's five tab buttons: 0 country, 1 news, 2 organizations, 3 diplomacy,
    /// 4 map; the tab shown is the one whose outline is on.</summary>
    public Engine.UI.SelectionOutline?[] CRN_P_MTB_Buttons_OUTs = new Engine.UI.SelectionOutline?[5];
}

// The negotiations box of each country card (left card CTL, right card CTR) and the countries list's outlines.
public partial class GamePlayScr
{
    public Engine.GameObject? CRN_P_CTL_Statistics_Main_GOB, CRN_P_CTL_Negotiations_Main_GOB;
    public int CRN_P_CTL_Negotiations_Country_ID = ID_None;
    public Engine.UI.Image? CRN_P_CTL_Negotiations_Country_Circle, CRN_P_CTL_Negotiations_Country_Flag, CRN_P_CTL_Negotiations_Button_IMG, CRN_P_CTL_Negotiations_Button_ICO;
    public Engine.UI.Label? CRN_P_CTL_Negotiations_Country_Name, CRN_P_CTL_Negotiations_Button_TXT;
    public Engine.GameObject? CRN_P_CTR_Statistics_Main_GOB, CRN_P_CTR_Negotiations_Main_GOB;
    public int CRN_P_CTR_Negotiations_Country_ID = ID_None;
    public Engine.UI.Image? CRN_P_CTR_Negotiations_Country_Circle, CRN_P_CTR_Negotiations_Country_Flag, CRN_P_CTR_Negotiations_Button_IMG, CRN_P_CTR_Negotiations_Button_ICO;
    public Engine.UI.Label? CRN_P_CTR_Negotiations_Country_Name, CRN_P_CTR_Negotiations_Button_TXT;
    /// <summary>The outlines of the countries list's buttons, one per country.</summary>
    public Engine.UI.SelectionOutline?[] CRN_P_DIL_CountriesButtons_Outlines = [];
}
