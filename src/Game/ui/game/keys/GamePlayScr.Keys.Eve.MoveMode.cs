namespace Sovereign.Game;

// The answers of the event panel to the questions of the move mode and of colonisation: asking for passage or opening
// the negotiations, colonising or only moving in, leaving a region, and the notices that follow them.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to a question of the move mode or of colonisation, or null for
    /// an issue key that is not one of them or a button without an answer.</summary>
    private IEnumerator<object?>? EVE_P_Answers_MoveMode(int k, ButtonRun run)
    {
        switch (EVE_P_Issue_Type)
        {
            case "talk to region":
            case "talk to army":
                return k switch { 0 => EVE_P_Answer_Ask_Passage(), 1 => EVE_P_Answer_Start_Negotiations(), 2 => EVE_P_Close(), _ => null };
            case "army pass accepted":
            case "army pass rejected":
            case "army pass sent":
            case "colonised":
                return k == 0 ? EVE_P_Close() : null;
            case "colonise":
                return k switch { 0 => EVE_P_Answer_Colonise(run, true), 1 => EVE_P_Answer_Colonise(run, false), 2 => EVE_P_Close(), _ => null };
            case "chp colonise":
                return k switch { 0 => EVE_P_Answer_Colonise_Here(run), 1 => EVE_P_Close(), _ => null };
            case "decolonise":
                return k switch { 0 => EVE_P_Answer_Leave_Region(), 1 => EVE_P_Return(EVE_P_Do_Return_To_RegionPanel), _ => null };
            case "decolonised":
                return k == 0 ? EVE_P_Answer_Left() : null;
        }
        return null;
    }

    private IEnumerator<object?> EVE_P_Close()
    {
        yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
    }

    /// <summary>Answer a of the talks: a friendly request for passage (one item, passage) goes to the country spoken to;
    /// its receipt writes the outcome into the panel, which stays shown.</summary>
    private IEnumerator<object?> EVE_P_Answer_Ask_Passage()
    {
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "+";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
        Offer_Record_Do_Clear_Slots();
        CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = DiplomaticIssueCode.Pass;
        CRN_P_DIO_M2_SendingOffer_Issue_FLT[0] = 0;
        Country_DiplomaticOffer_Do_Receive(EVE_P_Issue_SenderOfOffer_ID, CH_P_MoveMode_IsForCountry_ID, "+", "c", "-", 0, 0, 0, "receive");
        yield break;
    }

    /// <summary>Answer b of the talks: move mode ends and the country panel opens on its diplomacy tab with the
    /// negotiations with the country spoken to.</summary>
    private IEnumerator<object?> EVE_P_Answer_Start_Negotiations()
    {
        yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
        Region_Do_Action("chp move points off", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);
        yield return CRN_P_Do_Actions_Nested("crn open/close", 0, 0);
        if (At(CRN_P_MTB_Buttons_OUTs, 3) is { } tab) tab.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("mtb");
        if (At(CRN_P_DIL_CountriesButtons_Outlines, EVE_P_Issue_SenderOfOffer_ID) is { } country) country.Enabled = true;
        if (CRN_P_MPM_StartNegotiations_IMG != null) CRN_P_MPM_StartNegotiations_IMG.Color = Col_dIL_ORIG;
        yield return CRN_P_TapOn_Buttons_Nested("dil country");
        yield return CRN_P_TapOn_Buttons_Nested("mpm negotiations");
    }

    /// <summary>Answer a ("Colonise the region") or b ("Move army to the region only") of "colonise": the uninhabited
    /// region B becomes the moving country's (answer a only) and the army moves in; move mode ends. After a the notice
    /// shows the colonised region; after b the panel closes.</summary>
    private IEnumerator<object?> EVE_P_Answer_Colonise(ButtonRun run, bool colonise)
    {
        int b = Scene_Region_Selected_B_ID_Currenting;
        if (colonise) Region_Do_Action("colonise", b, CH_P_MoveMode_IsToRegion_Type_LandOrSea, CH_P_MoveMode_IsForCountry_ID, 0);
        Army_Do_Move_Swap_Attack_Talk_neone("move", Scene_Region_Selected_A_ID_Currenting, b,
            Scene_Region_Selected_A_LandOrSea_Currenting, CH_P_MoveMode_IsToRegion_Type_LandOrSea);
        Region_Do_Action("chp move points off", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);
        CH_P_MoveMode_IsOn = false;
        EVE_P_Do_Play_Move_Sound(run);
        if (colonise)
        {
            EVE_P_Do_Show_Colonised();
            yield break;
        }
        EVE_P_Issue_Type = "colonise moved";
        yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
    }

    /// <summary>Answer a of "chp colonise": the uninhabited region where the army stands becomes its country's.</summary>
    private IEnumerator<object?> EVE_P_Answer_Colonise_Here(ButtonRun run)
    {
        Region_Do_Action("colonise", Scene_Region_Selected_A_ID_Currenting, Scene_Region_Selected_A_LandOrSea_Currenting, CH_P_Owner_ID, 0);
        EVE_P_Do_Play_Move_Sound(run);
        EVE_P_Do_Show_Colonised();
        yield break;
    }

    /// <summary>Answer a of "decolonise": the region loses its upgrades and buildings and nobody owns it any more.</summary>
    private IEnumerator<object?> EVE_P_Answer_Leave_Region()
    {
        Region_Do_Action("ruin", Scene_Region_Selected_A_ID_Currenting, Scene_Region_Selected_A_LandOrSea_Currenting, CH_P_Owner_ID, 0);
        EVE_P_Issue_Type = "decolonised";
        EVE_P_Do_Show_Notice(Text_At(_LanguageScr.EVE_P_SubTitles_Ss, 5), G_Image_Eve_Colonise, Text_At(_LanguageScr.Phrases_Ss, 10));
        yield break;
    }

    /// <summary>Answer a of "decolonised": the panel closes, the main bar counts the region no more and the gradient under
    /// the region panel goes.</summary>
    private IEnumerator<object?> EVE_P_Answer_Left()
    {
        yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        MUI_P_MainPanel_BelowGradient?.SetActive(false);
    }

    private void EVE_P_Do_Play_Move_Sound(ButtonRun run)
    {
        if (!SET_P_SFX_IsOn) return;
        PlayHolderSound(AUD_Army_Moved_Walk);
        run.__SoundPlayed = true;
    }

    /// <summary>The colonised notice; the main bar is refreshed beside it.</summary>
    private void EVE_P_Do_Show_Colonised()
    {
        MUI_P_Do_Actions("+", "mui refresh main bar", Scene_Country_Currenting_ID, 0);
        EVE_P_Issue_Type = "colonised";
        EVE_P_Do_Show_Notice(Text_At(_LanguageScr.EVE_P_SubTitles_Ss, 3), G_Image_Eve_Colonised, Text_At(_LanguageScr.Phrases_Ss, 8));
    }

    /// <summary>A notice in the open panel: the picture layout with its subtitle, picture and text, and one button a to
    /// accept it.</summary>
    private void EVE_P_Do_Show_Notice(string subtitle, Engine.Rendering.Sprite? picture, string text)
    {
        EVE_P_Do_Hide_Layouts();
        EVE_P_Do_Reset_Buttons();
        EVE_P_Do_Show_Picture_Layout(picture, subtitle, "", "", text);
        EVE_P_Do_Offer_Button(0, G_Ico_Accept, _LanguageScr.Other_Accept_S);
        EVE_P_Do_Size_Panel(1);
        EVE_P_Do_Arrange_Look?.Invoke();
    }
}
