using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "uui" keys of the country circles and the slot tiles: each takes the first widget of its group whose outline is
// on (the outline choice), switches that outline off and acts on its index.
public partial class GamePlayScr
{
    /// <summary>A country circle of a country card's column (a, b on the left card; c, d on the right): the card's
    /// negotiations box opens with the circle's country, its button usable unless that country is already a side of the
    /// offer being composed (or is the current country while the government panel is shown).</summary>
    private IEnumerator<object?> UUI_Country_Circle(ButtonRun run, char column)
    {
        bool left = column is 'a' or 'b';
        var (outlines, actions, circles, flags, letters) = column switch
        {
            'a' => (UUI_Country_CB_A_OUTs, UUI_Country_CB_A_Actions_IDs, UUI_Country_CB_A_CRCs, UUI_Country_CB_A_FLGs, "va"),
            'b' => (UUI_Country_CB_B_OUTs, UUI_Country_CB_B_Actions_IDs, UUI_Country_CB_B_CRCs, UUI_Country_CB_B_FLGs, "tw"),
            'c' => (UUI_Country_CB_C_OUTs, UUI_Country_CB_C_Actions_IDs, UUI_Country_CB_C_CRCs, UUI_Country_CB_C_FLGs, "VA"),
            _ => (UUI_Country_CB_D_OUTs, UUI_Country_CB_D_Actions_IDs, UUI_Country_CB_D_CRCs, UUI_Country_CB_D_FLGs, "TW"),
        };
        var buttonTxt = left ? CRN_P_CTL_Negotiations_Button_TXT : CRN_P_CTR_Negotiations_Button_TXT;
        var buttonIco = left ? CRN_P_CTL_Negotiations_Button_ICO : CRN_P_CTR_Negotiations_Button_ICO;
        if (buttonTxt != null) buttonTxt.Text = _LanguageScr.Other_StartNegotiations_S;
        if (buttonIco != null) buttonIco.Sprite = G_Ico_Relations;
        int i = UUI_First_Outline_On(outlines, Scene_NumberOf_Countries);
        if (i < 0) yield break;
        string id = i < actions.Length ? actions[i] ?? "0" : "0";
        if (id.Length != 1 || !letters.Contains(id[0])) yield break;

        (left ? CRN_P_CTL_Statistics_Main_GOB : CRN_P_CTR_Statistics_Main_GOB)?.SetActive(false);
        (left ? CRN_P_CTL_Negotiations_Main_GOB : CRN_P_CTR_Negotiations_Main_GOB)?.SetActive(true);
        if (left) CRN_P_CTL_Negotiations_Country_ID = i;
        else CRN_P_CTR_Negotiations_Country_ID = i;
        var circle = left ? CRN_P_CTL_Negotiations_Country_Circle : CRN_P_CTR_Negotiations_Country_Circle;
        var flag = left ? CRN_P_CTL_Negotiations_Country_Flag : CRN_P_CTR_Negotiations_Country_Flag;
        var name = left ? CRN_P_CTL_Negotiations_Country_Name : CRN_P_CTR_Negotiations_Country_Name;
        if (circle != null && At(circles, i) is { } c) circle.Color = c.Color;
        if (flag != null && At(flags, i) is { } f) flag.Sprite = f.Sprite;
        if (name != null && At(CRN_P_DIL_CountriesButtons_Name_Txt, i) is { } n) name.Text = n.Text;
        bool sideAlready = CRN_P_DIO_Main is { ActiveInHierarchy: true }
                           && (i == Scene_Diplomacy_SelectedCountry_A_ID_Currenting || i == Scene_Diplomacy_SelectedCountry_B_ID_Currenting)
                           || CRN_P_GVM_Main is { ActiveInHierarchy: true } && i == Scene_Country_Currenting_ID;
        if ((left ? CRN_P_CTL_Negotiations_Button_IMG : CRN_P_CTR_Negotiations_Button_IMG) is { } button)
            button.Color = sideAlready ? Col_dIL_selected : Col_dIL_ORIG;
    }

    /// <summary>The first of the first <paramref name="count"/> outlines that is on, switched off; -1 when none is.</summary>
    private static int UUI_First_Outline_On(SelectionOutline?[] outlines, int count)
    {
        for (int i = 0; i < Math.Min(count, outlines.Length); i++)
            if (outlines[i] is { Enabled: true } o)
            {
                o.Enabled = false;
                return i;
            }
        return -1;
    }

    /// <summary>A troop tile of the region panel's army view: an empty place with the hire mark opens the hiring; a
    /// division is chosen or given up (with its own sound) and the title tells how many are chosen.</summary>
    private IEnumerator<object?> UUI_Troop(ButtonRun run)
    {
        var uui = _UIScr_UUI;
        if (uui == null) yield break;
        int t = UUI_First_Outline_On(uui.TS_Main_OUTs, Scene_NumberOf_Divisions_UUI);
        if (t < 0 || t > 9 || CH_P_M_Troops_Main is not { ActiveInHierarchy: true }) yield break;
        if (At(uui.TS_Hire_GOBs, t) is { ActiveSelf: true })
        {
            yield return MUI_P_TapOn_Buttons_Nested("chp open/close hire troops");
            yield break;
        }
        if (At(uui.TS_Main_IMGs, t) is { } tile && t < CH_P_Army_Division_IsSelected.Length)
            Scene_NumberOf_Divisions_Selected += UUI_Toggle_Tile(run, tile, ref CH_P_Army_Division_IsSelected[t]);
        string title = Scene_NumberOf_Divisions_Selected == 0
            ? LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, CH_P_MTB_Button_MoveArmy_Walk_IMG is { GameObject.ActiveInHierarchy: true } ? 6 : 3)
            : LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 7) + Scene_NumberOf_Divisions_Selected.ToString(Culture.EnUs);
        UUI_Flash_Title(title);
    }

    // a plain tile becomes chosen and a chosen one plain, with its sound when the interface sounds are on; another
    // colour (an empty or destroyed tile) does not change. Returns the change of the count.
    private int UUI_Toggle_Tile(ButtonRun run, Image tile, ref bool selected)
    {
        bool select;
        if (Color.SameColor(tile.Color, Col_Panel_White)) select = true;
        else if (Color.SameColor(tile.Color, Col_Panel_Selected)) select = false;
        else return 0;
        if (SET_P_SFX_IsOn)
        {
            PlayHolderSound(select ? AUD_Troop_Selected : AUD_Troop_Unselected);
            run.__SoundPlayed = true;
        }
        tile.Color = select ? Col_Panel_Selected : Col_Panel_White;
        selected = select;
        return select ? 1 : -1;
    }

    // the region panel's title takes the text and flashes white for a tenth of a second
    private void UUI_Flash_Title(string title)
    {
        if (CH_P_Title_Text == null) return;
        CH_P_Title_Text.Text = title;
        MUI_P_Do_Highlight(CH_P_Title_Text, null, Color.White);
    }

    /// <summary>An upgrade tile of the region panel: an empty slot opens the adding; an affordable next level asks to
    /// raise it; a slot at its highest level or one that cannot be paid warns. With no outline on it acts on slot 0.</summary>
    private IEnumerator<object?> UUI_Upgrade(ButtonRun run)
    {
        var uui = _UIScr_UUI;
        if (uui == null) yield break;
        int s = Math.Max(0, UUI_First_Outline_On(uui.US_Buttons_OUTs, Scene_NumberOf_Buildings_and_Upgrades_UUI));
        if (uui.US_Buttons_WhereAreSet != "chp") yield break;
        int rid = Scene_Region_Selected_A_ID_Currenting;
        var region = rid >= 0 && rid < LandReg_Classes.Length ? LandReg_Classes[rid] : null;
        var price = At(uui.US_Price_TXTs, s);
        bool dear = price != null && Color.SameColor(price.Color, Col_Resources_Negative);
        if (region != null && s < region.Upgrades_Types.Length && region.Upgrades_Types[s] == '-')
            yield return MUI_P_TapOn_Buttons_Nested("chp open/close add upgrades");
        else if (At(uui.US_Price_GOBs, s) is { ActiveSelf: true } && !dear)
        {
            EVE_P_Issue_Type = "chp upgrade upgrade";
            EVE_P_Issue_ID = s;
            EVE_P_Issue_CountryFor_ID = rid >= 0 && rid < LandReg_Owner_Currenting.Length ? LandReg_Owner_Currenting[rid] : ID_None;
            EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = "confirmation";
            MUI_P_TapOn_Buttons(SET_P_Confirmation_Is_On(4) && !EVE_P_Main_IsShown ? "eve open/close" : "eve button a");
        }
        else if (At(uui.US_Description_TXTs, s) is { } description && LanguageScr.Caption_Is(description.Text, _LanguageScr.Other_MaxLevel_Colored_S))
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 1));
        else if (dear)
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
    }

    /// <summary>A building tile of the region panel: an empty slot clears the building selection and opens the
    /// building; a building is chosen or given up. With no outline on it acts on slot 0.</summary>
    private IEnumerator<object?> UUI_Building(ButtonRun run)
    {
        var uui = _UIScr_UUI;
        if (uui == null) yield break;
        int s = Math.Max(0, UUI_First_Outline_On(uui.BS_Buttons_OUTs, Scene_NumberOf_Buildings_and_Upgrades_UUI));
        CH_P_IsRefreshed_Statistics = false;
        if (CH_P_M_UpgradesAndBuildings_Main is not { ActiveInHierarchy: true }) yield break;
        if (At(uui.BS_Add_GOBs, s) is { ActiveSelf: true })
        {
            UUI_BS_DO_UnselectAll();
            yield return MUI_P_TapOn_Buttons_Nested("chp open/close build buildings");
            yield break;
        }
        if (At(uui.BS_Buttons_IMGs, s) is { } tile && s < CH_P_Region_Building_IsSelected.Length)
            Scene_NumberOf_Buildings_Selected += UUI_Toggle_Tile(run, tile, ref CH_P_Region_Building_IsSelected[s]);
        string title = Scene_NumberOf_Buildings_Selected == 0
            ? LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 1)
            : LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 8) + Scene_NumberOf_Buildings_Selected.ToString(Culture.EnUs);
        UUI_Flash_Title(title);
    }
}
