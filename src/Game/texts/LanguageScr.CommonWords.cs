namespace Sovereign.Game;

// The common words (yes, no, accept, reject, cancel, close, apply) and the names of the four maps. The switch copies
// the common words into the answer strings and the accept, cancel, close and apply labels of its language.
public partial class LanguageScr
{
    /// <summary>Name of map m (the holder's <c>Scene_Map_ID</c>).</summary>
    public readonly string[] MapsNames_Ss = Texts(8);
    /// <summary>0 yes, 1 no, 2 accept, 3 reject, 4 cancel, 5 close, 6 apply.</summary>
    public readonly string[] CommodWords_Ss = Texts(32);

    public const int Word_Yes = 0, Word_No = 1, Word_Accept = 2, Word_Reject = 3, Word_Cancel = 4, Word_Close = 5, Word_Apply = 6;

    /// <summary>The answer strings that are the common words of the language.</summary>
    private void Language_Do_Copy_CommonAnswers()
    {
        var w = CommodWords_Ss;
        Other_Yes_S = w[Word_Yes];
        Other_No_S = w[Word_No];
        Other_Accept_S = w[Word_Accept];
        Other_Reject_S = w[Word_Reject];
        Other_Close_S = w[Word_Close];
        Other_Cancel_S = w[Word_Cancel];
    }

    /// <summary>The labels that show a common word, unless the language gives the label a text of its own (the
    /// settings panel's accept button in some languages): (label field, item or -1 for a single label, word).</summary>
    private static readonly (string Field, int Item, int Word)[] CommonWordLabels = CommonWordLabelsOf();

    private static (string, int, int)[] CommonWordLabelsOf()
    {
        var labels = new List<(string, int, int)>
        {
            (nameof(CRN_P_ORM_M1_OfferList_Button_BT), -1, Word_Cancel),
            (nameof(CRN_P_CTL_Button_Close_T), -1, Word_Close),
            (nameof(CRN_P_CTR_Button_Close_T), -1, Word_Close),
            (nameof(MNU_P_Buttons_Accept_BT), -1, Word_Accept),
            (nameof(ACT_P_M8_Buttons_SelectedColor_BTs), 0, Word_Apply),
            (nameof(ACT_P_M8_Buttons_SelectedColor_BTs), 3, Word_Cancel),
            (nameof(ACT_P_M12_Button_BT), -1, Word_Cancel),
            (nameof(SET_P_Buttons_BTs), 0, Word_Accept),
            (nameof(CH_P_Button_CancelMove_BT), -1, Word_Cancel),
            (nameof(ARC_P_Buttons_BTs), 0, Word_Accept),
            (nameof(STK_P_Buttons_BTs), 0, Word_Accept),
            (nameof(STK_P_Buttons_BTs), 1, Word_Reject),
        };
        // the accept and cancel buttons of the action menus
        foreach (var f in new[]
                 {
                     nameof(ACT_P_M0_Buttons_BTs), nameof(ACT_P_M2_Buttons_BTs), nameof(ACT_P_M4_Buttons_Left_BTs),
                     nameof(ACT_P_M5_Buttons_BTs), nameof(T_ACT_P_M7_Buttons_Major_BTs), nameof(ACT_P_M8_Buttons_Major_BTs),
                     nameof(ACT_P_M9_Buttons_Major_BTs), nameof(ACT_P_M10_Buttons_Major_BTs), nameof(ACT_P_M11_Buttons_Major_BTs),
                 })
        {
            labels.Add((f, 0, Word_Accept));
            labels.Add((f, 1, Word_Cancel));
        }
        return labels.ToArray();
    }

    private void Language_Do_Copy_CommonWordLabels(LanguageTexts texts) =>
        TextFields.Game.CopyWords(this, texts, CommodWords_Ss, CommonWordLabels);
}
