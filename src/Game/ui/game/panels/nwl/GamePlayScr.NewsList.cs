using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The news list of the country panel: one row per news slot.
public partial class GamePlayScr
{
    /// <summary>The vote panel of the right country card; while it is shown a vote redraws its row and the vote panel.</summary>
    public GameObject? CRN_P_CTR_sGOB_PanelOf_News;

    /// <summary>One row per news slot: its object, icon, title, the circle and flag of each side, and the vote counts.</summary>
    public GameObject?[] NWL_P_News_GOBs = new GameObject?[Capacity_News];
    public Image?[] NWL_P_News_Ico_ICOs = new Image?[Capacity_News];
    public Label?[] NWL_P_News_Text_TXTs = new Label?[Capacity_News];
    public Image?[] NWL_P_News_Circle_A_ICOs = new Image?[Capacity_News];
    public Image?[] NWL_P_News_Flag_A_ICOs = new Image?[Capacity_News];
    public Image?[] NWL_P_News_Circle_B_ICOs = new Image?[Capacity_News];
    public Image?[] NWL_P_News_Flag_B_ICOs = new Image?[Capacity_News];
    public Label?[] NWL_P_News_Votes_Up_TXTs = new Label?[Capacity_News];
    public Label?[] NWL_P_News_Votes_Down_TXTs = new Label?[Capacity_News];

    /// <summary>Height of a row of the list.</summary>
    public const float NWL_P_Row = 27;

    /// <summary>The news filter chosen last; the news tab opens on it.</summary>
    public int NWL_P_Filter_Selected;

    /// <summary>The row shown in the vote panel.</summary>
    public int NWL_P_News_Selected = ID_None;

    /// <summary>Draws row <paramref name="_index"/> of the news list: the icon and title of its kind (an unknown kind
    /// keeps both), the flags and colour circles of both sides, and the vote counts.</summary>
    public void News_Do_SetInUI_List(int _index)
    {
        if (!News_Is_Slot(_index)) return;
        if (News_Do_Return_Kind(News_ID[_index]) is { } kind)
        {
            ImageAt(NWL_P_News_Ico_ICOs, _index)?.Sprite = kind.Icon;
            News_Text_Title[_index] = kind.Title;
        }
        ImageAt(NWL_P_News_Flag_A_ICOs, _index)?.Sprite = News_Do_Return_Flag_Of_CountryOrOrganizzation(_index, News_Side_Word(_index, 'a'));
        ImageAt(NWL_P_News_Flag_B_ICOs, _index)?.Sprite = News_Do_Return_Flag_Of_CountryOrOrganizzation(_index, News_Side_Word(_index, 'b'));
        ImageAt(NWL_P_News_Circle_A_ICOs, _index)?.Color = News_Do_Return_Circle_Color(_index, 'a');
        ImageAt(NWL_P_News_Circle_B_ICOs, _index)?.Color = News_Do_Return_Circle_Color(_index, 'b');
        LabelAt(NWL_P_News_Text_TXTs, _index)?.Text = News_Do_Return_Title(_index);
        NWL_P_Do_Show_Votes(_index);
    }

    /// <summary>The row's up and down counts.</summary>
    private void NWL_P_Do_Show_Votes(int _index)
    {
        LabelAt(NWL_P_News_Votes_Up_TXTs, _index)?.Text = News_Votes_Up[_index].ToString(CultureInfo.InvariantCulture);
        LabelAt(NWL_P_News_Votes_Down_TXTs, _index)?.Text = News_Votes_Down[_index].ToString(CultureInfo.InvariantCulture);
    }

    private static Image? ImageAt(Image?[] images, int i) => i >= 0 && i < images.Length ? images[i] : null;
    private static Label? LabelAt(Label?[] labels, int i) => i >= 0 && i < labels.Length ? labels[i] : null;
}

/// <summary>The news list's filter buttons (outline choice) with the chosen filter's title, the list's content and
/// each row's outline and background; the vote panel's two sides and the event's icon.</summary>
public partial class UIStorage_CRN_Scr
{
    public SelectionOutline?[] NWL_P_Filter_Buttons_OUTs = [];
    public Image?[] NWL_P_Filter_Buttons_IMGs = [];
    public Label? NWL_P_Filter_Selected_Txt;
    public UIRect? NWL_P_News_Buttons_Content;
    /// <summary>"No news yet", in the list's place while the chosen filter admits nothing.</summary>
    public Label? NWL_P_News_Empty_TXT;
    public SelectionOutline?[] NWL_P_News_OUTs = new SelectionOutline?[GamePlayScr.Capacity_News];
    public Image?[] NWL_P_News_IMGs = new Image?[GamePlayScr.Capacity_News];
    public GameObject? NWM_P_flag_A_GOB, NWM_P_flag_B_GOB;
    public Image? NWM_P_flag_A_Circle, NWM_P_flag_B_Circle, NWM_P_flag_A_Flag, NWM_P_flag_B_Flag, NWM_P_Event_ICO;
}
