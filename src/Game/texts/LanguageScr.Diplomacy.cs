using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// Texts of diplomacy: the wordings of every offer item (offer buttons, lines of the outgoing offer, received offers,
// declarations and answers), reasons, ultimatums, comments and refusal reasons; the organization list, panel and
// offers; the negotiations panel; the organization types.
public partial class LanguageScr
{
    /// <summary>By offer button 0-26: the button's label, and its label when the relation already exists.</summary>
    public readonly string[] Offers_Default_Positive_Ss = Texts(32);
    public readonly string[] Offers_Default_Negative_Ss = Texts(32);
    /// <summary>By offer button: the line it adds to the outgoing offer, and the line of the opposite wording.</summary>
    public readonly string[] Offers_Selected_Positive_Ss = Texts(32);
    public readonly string[] Offers_Selected_Negative_Ss = Texts(32);
    /// <summary>The exchange lines of the outgoing offer, one per direction.</summary>
    public readonly string[] Offers_Selected_Neutral_Ss = Texts(16);
    /// <summary>Item lines of a received offer, of a declaration and of an answer to the player's offer.</summary>
    public readonly string[] Offers_Evented_OfferAsk_Short_Ss = Texts(32);
    public readonly string[] Offers_Evented_Declared_Short_Ss = Texts(32);
    public readonly string[] Offers_Evented_AcceptedRejected_Short_Ss = Texts(32);
    /// <summary>Row 0 a bold heading, then the row of the offer's reason, ultimatum or comment code.</summary>
    public readonly string[] Offers_Reasons_Ss = Texts(32);
    public readonly string[] Offers_Ultimatums_Ss = Texts(32);
    public readonly string[] Offers_Comments_Ss = Texts(32);
    /// <summary>By refusal reason code.</summary>
    public readonly string[] Dio_RejectedReason_Ss = Texts(32);

    public string CRN_P_ORL_SubTitle_T = "";
    public string[] CRN_P_ORL_Buttons_BTs = Texts(1);
    public string CRN_P_ORM_SubTitle_T = "";
    public string CRN_P_ORM_Note_Title_T = "";
    public string CRN_P_ORM_Note_Description_T = "";
    public string[] CRN_P_ORM_M1_Log_Titles_Ts = Texts(2);
    public string CRN_P_ORM_M1_Log_Button_BT = "";
    /// <summary>The cancel button of the organization offer list: the common word cancel.</summary>
    public string CRN_P_ORM_M1_OfferList_Button_BT = "";
    /// <summary>By organization offer k: the button that proposes it, and its text in the offer log.</summary>
    public string[] CRN_P_ORM_M1_OfferList_OfferButtons_BTs = Texts(13);
    public readonly string[] CRN_P_ORM_Offer_Ss = Texts(32);
    /// <summary>Titles of the tabs of the organization offer list.</summary>
    public readonly string[] CRN_P_ORM_Titles_Ss = Texts(8);
    public string CRN_P_ORM_SubNote_Positve_S = "";
    public string CRN_P_ORM_SubNote_Negative_S = "";
    public string CRN_P_DIO_SubTitle_T = "";
    /// <summary>The negotiations panel's major buttons: add an offer, send, require, ultimatum.</summary>
    public string[] CRN_P_DIO_M1_Buttons_BTs = Texts(4);
    /// <summary>Titles of the filter tabs of the offer list.</summary>
    public readonly string[] CRN_P_DIO_M2_Titles_Ss = Texts(16);
    /// <summary>By organization type digit 0-2.</summary>
    public readonly string[] OrganizationTypes_Ss = Texts(8);
    public readonly string[] Organization_Descriptions_Ss = Texts(8);

    public const string Piece_ReasonWar = "Offers_Reasons_Ss.WarPiece";
    public const string Piece_ReasonTargets = "Offers_Reasons_Ss.Targets";

    /// <summary>The rows that are the lower-cased text of an offer button's label: (target, row, source, row).</summary>
    private static readonly (string Target, int Row, string Source, int From)[] LowerCasedOffers =
    [
        (nameof(Offers_Selected_Positive_Ss), 0, nameof(Offers_Default_Positive_Ss), 0),
        (nameof(Offers_Selected_Positive_Ss), 3, nameof(Offers_Default_Positive_Ss), 3),
        (nameof(Offers_Selected_Positive_Ss), 6, nameof(Offers_Default_Positive_Ss), 6),
        (nameof(Offers_Selected_Positive_Ss), 7, nameof(Offers_Default_Positive_Ss), 7),
        (nameof(Offers_Selected_Positive_Ss), 8, nameof(Offers_Default_Positive_Ss), 8),
        (nameof(Offers_Selected_Positive_Ss), 11, nameof(Offers_Default_Positive_Ss), 11),
        (nameof(Offers_Selected_Positive_Ss), 14, nameof(Offers_Default_Positive_Ss), 14),
        (nameof(Offers_Selected_Positive_Ss), 15, nameof(Offers_Default_Positive_Ss), 15),
        (nameof(Offers_Selected_Negative_Ss), 6, nameof(Offers_Default_Negative_Ss), 6),
        (nameof(Offers_Selected_Negative_Ss), 7, nameof(Offers_Default_Negative_Ss), 7),
        (nameof(Offers_Selected_Negative_Ss), 8, nameof(Offers_Default_Negative_Ss), 8),
        (nameof(Offers_Selected_Negative_Ss), 11, nameof(Offers_Default_Negative_Ss), 11),
        (nameof(Offers_Selected_Negative_Ss), 14, nameof(Offers_Default_Negative_Ss), 14),
        (nameof(Offers_Selected_Negative_Ss), 15, nameof(Offers_Default_Negative_Ss), 15),
        (nameof(Offers_Evented_OfferAsk_Short_Ss), 0, nameof(Offers_Default_Positive_Ss), 3),
        (nameof(Offers_Evented_OfferAsk_Short_Ss), 3, nameof(Offers_Default_Positive_Ss), 8),
        (nameof(Offers_Evented_OfferAsk_Short_Ss), 4, nameof(Offers_Default_Positive_Ss), 11),
        (nameof(Offers_Evented_OfferAsk_Short_Ss), 5, nameof(Offers_Default_Positive_Ss), 14),
        (nameof(Offers_Evented_OfferAsk_Short_Ss), 6, nameof(Offers_Default_Positive_Ss), 15),
        (nameof(Offers_Evented_Declared_Short_Ss), 0, nameof(Offers_Default_Positive_Ss), 0),
    ];

    /// <summary>The reasons "war against" each target, and the lower-cased copies of the offer buttons' labels,
    /// from the language's own rows. Lower-casing is per character under "en-US", so a copy keeps its length.</summary>
    private void Language_Do_Compose_DiplomacyTexts(LanguageTexts texts)
    {
        string war = texts.Text(Piece_ReasonWar) ?? "";
        foreach (var (row, target) in texts.Rows(Piece_ReasonTargets))
            if (row < Offers_Reasons_Ss.Length) Offers_Reasons_Ss[row] = war + target;

        var casing = Lower_Casing_Of(texts.Code);
        foreach (var (target, row, source, from) in LowerCasedOffers)
            if (texts.Row(source, from) is { } text) TextFields.Game.SetItem(this, target, row, Lower_Keeping_Length(text, casing));
    }

    private static readonly TextInfo TurkishCasing = CasingOf("tr-TR");

    /// <summary>The casing rules a language's lower-cased copies follow: Turkish its own (dotted "İ" gives "i", dotless
    /// "I" gives "ı"), every other language those of "en-US".</summary>
    public static TextInfo Lower_Casing_Of(string code) => code == "TR" ? TurkishCasing : Culture.EnUs.TextInfo;

    private static TextInfo CasingOf(string culture)
    {
        try { return CultureInfo.GetCultureInfo(culture).TextInfo; }
        catch (CultureNotFoundException) { return Culture.EnUs.TextInfo; }
    }

    /// <summary>The text lower-cased character by character, so a copy is as long as its source in every language
    /// (Turkish "İ" gives "i", not "i̇").</summary>
    public static string Lower_Keeping_Length(string text, TextInfo casing)
    {
        var lower = new char[text.Length];
        for (int i = 0; i < text.Length; i++) lower[i] = casing.ToLower(text[i]);
        return new string(lower);
    }
}
