/*
 * Keeps the short texts of the current language that other code picks singly and joins into
 * messages, hints and buttons. The code here only declares the storage: a single text is a
 * replaceable string field, while an array stays the same object and has its items replaced.
 * Single fields start as the empty string, so a reader that comes before the language is filled in
 * gets an empty text and not null. The common answers are filled by Language_Do_Copy_CommonAnswers
 * from CommodWords_Ss. Strings are immutable, so a text already taken from a field keeps its old
 * wording when the field is given another language's.
 */
namespace Sovereign.Game;

// Short texts that readers take by name when they join a message: the coloured captions, the hint words and the
// single strings. Some act as keys: a reader compares a caption it set with one of them (through Caption_Is).
public partial class LanguageScr
{
    /// <summary>Bold coloured captions, each ending in one blank after its closing tags.</summary>
    public readonly string[] ColoredWords_Ss = Texts(64);
    // Words of the one-time hints of the region panel.
    public readonly string[] Words_Resources_Ss = Texts(8);
    /// <summary>
    /// The readonly keyword fixes the array, not its eight items: filling in a language writes the
    /// items, and a reader may keep the array reference.
    /// </summary>
    public readonly string[] Words_RegionSlots_Ss = Texts(8);
    public readonly string[] Words_ArmyActions_Ss = Texts(8);

    // The common answers: copies of the common words of the language.
    public string Other_Yes_S = "";
    /// <summary>
    /// Copied from CommodWords_Ss[1], so a text assigned here directly lasts only until
    /// Language_Do_Copy_CommonAnswers runs again. That copy must follow the filling of
    /// CommodWords_Ss, or the answers keep the words that stood there before.
    /// </summary>
    public string Other_No_S = "";
    public string Other_Accept_S = "";
    public string Other_Reject_S = "";
    /// <summary>
    /// Takes word 4 and Other_Close_S word 5, though the copying method assigns them in the
    /// opposite order; the Word_ constants decide, not the order. Word 6, apply, has no answer
    /// string and reaches only labels.
    /// </summary>
    public string Other_Cancel_S = "";
    public string Other_Close_S = "";

    // Answers of the event panel and the attack panel.
    public string Other_CancelUnactual_S = "";
    /// <summary>
    /// From here on the answers are not among the common words, so the copying method leaves them
    /// alone and each needs a text of its own.
    /// </summary>
    public string Other_Attack_S = "";
    public string Other_ConquerRegion_S = "";
    public string Other_OccupyRegion_S = "";
    public string Other_DeOccupyRegion_S = "";
    public string Other_DeOccupyRegionAndReturn_S = "";
    public string Other_MoveToRegion_S = "";
    public string Other_ColoniseRegion_S = "";
    public string Other_LeaveRegion_S = "";
    public string Other_RequestArmypassPact_S = "";
    public string Other_StartNegotiations_S = "";
    public string Other_GoToTechnologies_S = "";
    public string Other_AddBarrack_S = "";
    public string Other_ShowTheRegionsOnTheMap_S = "";
    public string Other_Age_ReplacedOrRemoved_S = "";
    public string Other_RuinRegion_S = "";
    public string Other_VassalageRegion_S = "";

    // Region panel.
    public string Other_AddUpgrade_S = "";
    public string Other_MaxLevel_Colored_S = "";
    public string Other_NotAvaliableForOccupant_Colored_S = "";
    public string Other_Added_S = "";
    public string Other_Blocked_S = "";
    public string Other_BarrackRequired_S = "";

    // Country panel.
    public string Other_NeutralCountry_S = "";
    public string Other_DependsOn_S = "";
    public string Other_Note_S = "";
    public string Other_SelectedCountry_S = "";
    public string Other_SelectedNews_S = "";
    public string Other_GoToCountry_S = "";
    public string Other_GoToOrganization_S = "";
    public string Other_Global_News_S = "";
    public string Other_Global_Map_S = "";
    public string Other_Reason_S = "";
    public string Other_None_S = "";
    public string Other_Step_S = "";
    public string Other_NotSelected_S = "";
    public string Other_GoalIs_CountryFormation_S = "";
    public string Other_GoalIs_TerritrialExpansion_S = "";
    public string Other_GoalIs_IdeologicalExpansion_S = "";
    public string Other_GoalIs_ProvokRebellion_S = "";
    public string Other_GoalIs_CountryLiberation_S = "";
    public string Other_AI_S = "";
    public string Other_OwnGoal_S = "";
    public string Other_Goa_Is_Pursed_By_AI_S = "";
    public string Other_Regions_Conquered_S = "";
    public string Other_Rebellions_Planned_S = "";
    /// <summary>
    /// Wording only: the 80 is part of the field's name, and no rule reads a threshold from it. A
    /// change to the rule must be matched in the texts of each language.
    /// </summary>
    public string Other_GoalCanBeCompleted_at_80_conquered_S = "";
    public string Other_GoalCanBeCompleted_at_80_controlled_S = "";
    public string Other_GoalIdeologyCanBeCompleted_at_80_S = "";
    public string Other_Goa_Is_Not_Actual_CountryExists_S = "";

    // Action menus.
    public string Other_Title_Regions_S = "";
    public string Other_Title_Spreading_S = "";
    public string Other_Price_S = "";
    public string Other_title_Ideology_S = "";
    public string Other_Title_Other_S = "";
    public string Other_Title_WarSupport_S = "";
    public string Other_Title_Stabilty_S = "";
    /// <summary>
    /// Separate from Other_Regions_Conquered_S of the country panel; changing one text does not
    /// change the other.
    /// </summary>
    public string Other_Regions_Conquered_actp_S = "";
    public string Other_Liberations_Planned_S = "";
    public string Other_Button_ToFormCountry_S = "";
    public string Other_Turn_S = "";
    public string Other_CountryFlag_S = "";
    public string Other_OrganizationFlag_S = "";
    public string Other_EnterAmount_S = "";
    public string Other_CreateCountry_S = "";
    public string Other_ChangeCountry_S = "";
    public string Other_CountryName_S = "";
    public string Other_RegionsOfOwner_S = "";
    public string Other_RegionsOfVassal_S = "";
    public string Other_OrganizationName_S = "";
    /// <summary>
    /// Has no _S ending, like Other_Ultimatum_Else and Other_No_Selection, so a lookup by name must
    /// use the exact spelling.
    /// </summary>
    public string Other_Ultimatum_Select = "";
    public string Other_Ultimatum_S = "";
    public string Other_Ultimatum_Else = "";
    public string Other_ChangeTypeToThis_S = "";
    public string Other_ChangeGovernanceToThis_S = "";
    public string Other_ChangeIdeologyToThis_S = "";
    public string Other_ChangeAIArmyMode_S = "";
    /// <summary>
    /// Five single fields, not an array, so a reader holding a goal number has to choose the field
    /// itself.
    /// </summary>
    public string Other_Goal_0_Select_Title_S = "";
    public string Other_Goal_1_Select_Title_S = "";
    public string Other_Goal_2_Select_Title_S = "";
    public string Other_Goal_3_Select_Title_S = "";
    public string Other_Goal_4_Select_Title_S = "";
    public string Other_SelectedTerritories_S = "";
    public string Other_SelectedRebellions_S = "";
    public string Other_No_Selection = "";
    public string Other_ChangeNameToThis_S = "";
    public string Other_Regions_YouTransfer_S = "";
    public string Other_Regions_YouAsk_S = "";
    public string Other_Regions_TheyAsk_S = "";
    public string Other_Regions_TheyTransfer_S = "";
    public string Other_Deoccupations_You_Liberate_S = "";
    public string Other_Deoccupations_They_Liberate_S = "";
    public string Other_Note_YouAreGreen_TheyAreRed_S = "";
    public string Other_Found_S = "";
    public string Other_Other_S = "";

    // View mode; the ordinal suffixes.
    public string Other_WhatToShow_S = "";
    public string Other_Rebllions_S = "";
    public string Other_MapZones_S = "";
    public string Other_Formables_S = "";
    public string Other_SelectedNothing_S = "";
    public string Other_Selected_S = "";
    public string Other_Of_S = "";
    /// <summary>
    /// The suffix depends on the number, as in English 1st, 2nd, 3rd and 4th. The fields hold only
    /// the endings; choosing one, also for numbers such as 11, is left to the reader.
    /// </summary>
    public string Other_Number_th_1_S = "";
    public string Other_Number_th_2_S = "";
    public string Other_Number_th_3_S = "";
    public string Other_Number_th_all_S = "";

    // Export of a saved game.
    public string Other_MySave_S = "";
    public string Other_MySaveFor_S = "";
    public string Other_MyScenario_S = "";
    public string Other_MyScenarioFor_S = "";
}
