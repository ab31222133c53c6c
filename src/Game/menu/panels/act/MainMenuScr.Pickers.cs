using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country picker (sub-menu 2) and the flag picker (sub-menu 4) of the action panel.
public partial class MainMenuScr
{
    /// <summary>The country picker's list, its search button, the headers over the matches and the rest of a search,
    /// and the number of countries it offers.</summary>
    public UIRect? ACT_P_M2_Countries_Content;
    public Image? ACT_P_M2_Filter_Button_ICO;
    public GameObject? ACT_P_M2_Filter_Result_Found_GOB, ACT_P_M2_Filter_Result_Other_GOB;
    public Label? ACT_P_M2_Filter_Result_Found_TXT, ACT_P_M2_Filter_Result_Other_TXT;
    /// <summary>The note on the found heading while a search finds no country.</summary>
    public Label? ACT_P_M2_Filter_Result_None;
    public int ACT_P_M2_Countries_Avaliable_INT;

    /// <summary>The flag picker: its subtitle, the chosen flag's name and id, the category buttons and the chosen one,
    /// and its search button.</summary>
    public GameObject? ACT_P_M4_Main;
    public Label? ACT_P_M4_SubTitle, ACT_P_M4_Country_Flag_Description, ACT_P_M4_Country_Flag_ID_txt;
    /// <summary>How many flags the grid lists (the tab's or the search's).</summary>
    public Label? ACT_P_M4_Flags_Count_TXT;
    public Image?[] ACT_P_M4_TitleButtons_IMGs = [];
    public SelectionOutline?[] ACT_P_M4_TitleButtons_OUTs = [];
    public int ACT_P_M4_Title_ID;
    public Image? ACT_P_M4_Filter_Button_ICO;

    /// <summary>The id text the flag picker shows for the white flag.</summary>
    public const string ACT_P_M4_White_ID_Text = "#290";

    /// <summary>A search button that finds while it shows the search picture and gives the search up while it shows
    /// the close picture; Enter in its field finds, whichever the button shows.</summary>
    internal sealed class SearchKeys(MainMenuScr m, Func<Image?> icon, string find, string cancel) : IButtonKeyHandler
    {
        public void OnButtonKey(string key) => m.MUI_P_TapOn_Buttons(icon()?.Sprite != null && icon()!.Sprite == m.G_Ico_Close ? cancel : find);

        /// <summary>Enter in <paramref name="field"/> sends the find key.</summary>
        public SearchKeys Found_By_Enter(InputField field)
        {
            field.Submitted += _ => m.MUI_P_TapOn_Buttons(find);
            return this;
        }
    }
}
