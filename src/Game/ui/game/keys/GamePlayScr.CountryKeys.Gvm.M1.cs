namespace Sovereign.Game;

// The Government tab's buttons ("gvm m1 ..."): each opens the action menu that changes the country's name, flag,
// ideology, governance, colour or capital.
public partial class GamePlayScr
{
    /// <summary>The Government tab's six buttons: each opens the action menu that changes the country's name, flag,
    /// ideology, governance, colour or capital; what is chosen there is applied by the menu's own keys.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Gvm_M1(string key)
    {
        int c = Scene_Country_Currenting_ID;
        switch (key)
        {
            case "gvm m1 change name":
                ACT_P_Issue_Type = "change name";
                break;
            case "gvm m1 change flag":
                ACT_P_Issue_Type = "change flag";
                ACT_P_M4_WhereWasOpenedFrom = "gvm";
                _UIScr_MUI?.ACT_P_M4_CountryOrganization_TXT?.Text = _LanguageScr.Other_CountryFlag_S;
                ACT_P_M4_Flag_ID = c >= 0 && c < Ctrs_ID_Of_Flag.Length ? Ctrs_ID_Of_Flag[c] : ID_None;
                break;
            case "gvm m1 change ideology":
                ACT_P_Issue_Type = "change ideology";
                break;
            case "gvm m1 change governance":
                ACT_P_Issue_Type = "change governance";
                break;
            case "gvm m1 change color":
                ACT_P_Issue_Type = "change color";
                ACT_P_M8_WhereWasOpen = "gvm";
                MUI_P_MainPanel_Corner?.SetActive(false);
                ACT_P_Main?.SetActive(true);
                foreach (var menu in _UIScr_MUI?.ACT_P_M_ALL_Main ?? []) menu?.SetActive(false);
                ACT_P_Do_Set_Menu(8, "gvm m1 edit country");
                yield break;
            case "gvm m1 change capital":
                ACT_P_Issue_Type = "change capital";
                ACT_P_M10_WhereWasOpenFrom = "gvm";
                ACT_P_M10_AskOrTransferOrChangeOrExchange = "change";
                break;
            default:
                yield break;
        }
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }
}
