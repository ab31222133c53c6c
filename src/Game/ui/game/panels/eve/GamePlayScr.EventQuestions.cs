/*
 * Fills the event panel for one issue key. EVE_P_Do_Open hides the layouts and resets the buttons,
 * then calls EVE_P_Do_Compose, which takes questions with fixed texts from a table and builds the
 * others in a switch from the selected regions, the current country and the EVE_P_Issue_ fields.
 * The result goes back in two ways: the count in EVE_P_Buttons_Offered, which picks the panel's
 * height, and the returned bloom height or null. The issue fields must therefore be set before the
 * panel opens, and the reset must come before composing, or the button count would add up across
 * openings.
 */
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// What the event panel shows for each question and notice: which panel is hidden first, the layout, the subtitle and
// texts with their values, and the answer buttons offered. The answers themselves are the "eve" keys'.
public partial class GamePlayScr
{
    /// <summary>The sets of answer buttons the questions offer.</summary>
    private enum EveButtons { YesNo, Talk, Colonise3, Colonise2, Leave, Barrack, Technology }

    /// <summary>What is hidden before a question shows: nothing, the region panel, the country panel's corner, the
    /// sandbox panel.</summary>
    private enum EveHide { None, RegionPanel, Corner, Sandbox }

    /// <summary>The questions whose texts are fixed: hidden panel, subtitle index and the body of T3 (text layout, T1
    /// and T2 emptied, buttons yes and no).</summary>
    private static readonly Dictionary<string, (EveHide Hide, int SubTitle, int Body)> EVE_P_Plain_Questions = new(StringComparer.Ordinal)
    {
        ["mui turn complete"] = (EveHide.None, 8, 13),
        ["pau main button menu"] = (EveHide.None, 6, 11),
        ["pau main button quit"] = (EveHide.None, 7, 12),
        ["chp destroy upgrade"] = (EveHide.RegionPanel, 13, 22),
        ["chp destroy missile"] = (EveHide.RegionPanel, 25, 31),
        ["chp destroy plane"] = (EveHide.RegionPanel, 26, 32),
        ["gvm m5 button add"] = (EveHide.Corner, 33, 39),
        ["gvm m5 button remove"] = (EveHide.Corner, 34, 40),
        ["gvm m5 button build"] = (EveHide.Corner, 31, 37),
        ["gvm m5 button destroy"] = (EveHide.Corner, 32, 38),
        ["gvm m5 button heal"] = (EveHide.Corner, 42, 61),
        ["gvm m8 button remove goal"] = (EveHide.Corner, 41, 43),
        ["orm m1 button remove offer"] = (EveHide.Corner, 35, 41),
        ["dat button load"] = (EveHide.None, 24, 30),
        ["dat button delete"] = (EveHide.None, 22, 28),
        ["dat button overwrite"] = (EveHide.None, 23, 29),
        ["eve accept all"] = (EveHide.None, 49, 56),
        ["eve reject all"] = (EveHide.None, 49, 57),
        ["eve remove all"] = (EveHide.None, 49, 58),
    };

    /// <summary>What a question of the save-slot panel acts on, on a line of its own after the question: the slot's
    /// caption and, for a slot that holds a save, its turn ("Slot 3 · Turn 12"); nothing for another question.</summary>
    private string EVE_P_Slot_Named(string issue)
    {
        // Only the three "dat button" keys get the extra line, so the table branch can append this
        // result to every plain question: for another key it adds an empty string.
        if (!issue.StartsWith("dat button ", StringComparison.Ordinal)) return "";
        int slot = EVE_P_Issue_ID;
        // For these questions EVE_P_Issue_ID is the slot's index, used both for the caption and
        // for reading the save's summary. Without a caption the whole line is dropped, the turn
        // with it.
        string name = Text_At(_LanguageScr.DAT_P_Buttons_Slots_BTs, slot);
        if (name.Length == 0) return "";
        // The turn is added only when preferences exist and the slot's summary says it holds a
        // save; an empty slot shows its caption alone. The invariant culture keeps the number's
        // form the same whatever the system's language.
        string turn = Map_Preferences is { } prefs && SaveSlotSummary.Read(prefs, slot) is { HoldsSave: true } summary
            ? "  ·  " + _LanguageScr.DAT_P_Slots_Turn_Word_S + " " + summary.Turn.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "";
        // The two line breaks leave a blank line between the question and the slot's name, which
        // is bold; the turn stays in normal weight.
        return "\n\n<b>" + name + "</b>" + turn;
    }

    /// <summary>The bloom rectangle's own height for the talks at a border.</summary>
    public const float EVE_P_Talk_Bloom_Height = 403.011f;

    /// <summary>Runs the composer of issue key <paramref name="issue"/>; returns the bloom rectangle's own height when
    /// the composer sets it. A key without a composer shows nothing.</summary>
    private float? EVE_P_Do_Compose(string issue)
    {
        var t = _LanguageScr;
        string Sub(int i) => Text_At(t.EVE_P_SubTitles_Ss, i);
        string Body(int i) => Text_At(t.Phrases_Ss, i);

        // An event of the inbox is composed by its own method. Null is returned as for most
        // questions, so the background's height follows from the number of buttons offered.
        if (issue == "mui open event")
        {
            EVE_P_Do_Compose_Event();
            return null;
        }
        if (EVE_P_Plain_Questions.TryGetValue(issue, out var plain))
        {
            EVE_P_Do_Hide_For_Question(plain.Hide);
            // The first two texts are passed as "" and not null, because null would leave the
            // words of the panel's previous use standing. For "dat button load" this gives
            // subtitle 24 and phrase 30 with the slot's line after it.
            EVE_P_Do_Show_Text_Layout(Sub(plain.SubTitle), "", "", Body(plain.Body) + EVE_P_Slot_Named(issue));
            EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
            return null;
        }

        int player = Scene_Country_Currenting_ID;
        int a = Scene_Region_Selected_A_ID_Currenting;
        switch (issue)
        {
            case "talk to region":
            case "talk to army":
            {
                // The first text depends on what stands across the border: phrase 48 for an army;
                // for a region, phrase 3 when its occupant entry is below zero and phrase 47
                // otherwise. Region B, the second selected one, is asked here, while the other
                // cases use region A.
                string t1 = issue == "talk to army" ? Body(48)
                    : Region_Value(LandReg_Occupant_Current, Scene_Region_Selected_B_ID_Currenting, ID_None) < 0 ? Body(3) : Body(47);
                EVE_P_Do_Show_Text_Layout(Sub(0), t1, Body(4), "");
                EVE_P_Do_Offer_Buttons(EveButtons.Talk);
                // Three buttons already give both rectangles the third size; this value replaces
                // the height of the bloom rectangle only. Because it is not null,
                // EVE_P_Fits_Its_Text also becomes false, so the talks are not treated as a card
                // cut to its text.
                return EVE_P_Talk_Bloom_Height;
            }
            case "colonise":
            case "chp colonise":
                // The second text is null and keeps what the label last showed, while "" empties
                // the third. Both keys share the picture and subtitle and differ in phrase 6 or 7
                // and in the button set.
                EVE_P_Do_Show_Picture_Layout(G_Image_Eve_Colonise, Sub(2), Body(issue == "colonise" ? 6 : 7), null, "");
                EVE_P_Do_Offer_Buttons(issue == "colonise" ? EveButtons.Colonise3 : EveButtons.Colonise2);
                return null;
            case "decolonise":
                EVE_P_Do_Show_Picture_Layout(G_Image_Eve_Colonised, Sub(4), "", "", Body(9));
                EVE_P_Do_Offer_Buttons(EveButtons.Leave);
                return null;
            case "arc change age":
                EVE_P_Do_Hide_For_Question(EveHide.Sandbox);
                EVE_P_Do_Show_Text_Layout(Sub(15), "", "", Body(25) + "\n\n" + t.Other_Age_ReplacedOrRemoved_S);
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            case "eve remove unimportant":
                EVE_P_Do_Show_Text_Layout(Sub(49), "", "", "remove unimportant");
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            case "chp hire army":
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                // Sub-ideology 3 gets phrase 18, any other 16. A player index outside the table
                // reads as -1, which cannot equal 3, and so gets 16 as well.
                EVE_P_Do_Show_Text_Layout(Sub(9), Body(14), Body(Region_Value(Ctrs_ID_Of_SubIdeology, player, -1) == 3 ? 18 : 16), "");
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            case "chp mtb disband":
            {
                // Decides between the wording for the whole army and for a part of it. With an
                // army of 4, choosing 0 or 4 divisions gives subtitle 10 and phrase 19, and
                // choosing 2 gives 11 and 20.
                bool whole = EVE_P_Whole_Army();
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                // EVE_P_Issue_ID is not an index here but the amount printed in brackets, so
                // whoever raises the question must have worked it out beforehand.
                EVE_P_Do_Show_Text_Layout(Sub(whole ? 10 : 11), Body(whole ? 19 : 20),
                    Body(21) + ": (" + String_Do_Return_Number_With_Spaces(EVE_P_Issue_ID) + ")", "");
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            }
            case "chp mtb heal":
            {
                bool whole = EVE_P_Whole_Army();
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                EVE_P_Do_Show_Text_Layout(Sub(whole ? 27 : 28),
                    Body(whole ? 33 : 34) + ": (" + String_Do_Return_Number_With_Spaces(EVE_P_Issue_ID) + ")", "", "");
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            }
            case "chp mtb heal buildings":
            {
                // Without a valid region A the count is 0, and the index is checked before the
                // array is read. With 5 buildings, 0 or 5 selected asks about all of them (phrase
                // 59), while 2 selected asks about a part (phrase 60).
                int buildings = a >= 0 && a < LandReg_Classes.Length && LandReg_Classes[a] is { } region ? region.BuildingCount : 0;
                bool all = Scene_NumberOf_Buildings_Selected < 1 || Scene_NumberOf_Buildings_Selected == buildings;
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                EVE_P_Do_Show_Text_Layout(Sub(42),
                    Body(all ? 59 : 60) + ": (" + String_Do_Return_Number_With_Spaces(EVE_P_Issue_ID) + ")", "", "");
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            }
            case "chp upgrade upgrade":
            {
                // Here EVE_P_Issue_ID is the slot in the region's list of upgrades. The type found
                // there, or '-' when the region or the slot is out of range, is turned into the
                // index shared by the icon, description and level tables.
                char type = a >= 0 && a < LandReg_Classes.Length && LandReg_Classes[a] is { } region
                    && EVE_P_Issue_ID >= 0 && EVE_P_Issue_ID < region.Upgrades_Types.Length ? region.Upgrades_Types[EVE_P_Issue_ID] : '-';
                int u = Upgrade_Do_Return_ID_From_Type(type);
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                EVE_P_Do_Show_Icon_Layout(At(CH_P_M_AddUpgrades_ICOs, u)?.Sprite, Sub(12),
                    Text_At(CH_P_M_AddUpgrades_Upgrades_Descriptions, u) + "\n\n" + Text_At(CH_P_M_AddUpgrades_Upgrades_Levels, u));
                // The icon layout writes only the subtitle and its own text, so the text layout's
                // third label is emptied separately or it would keep its earlier words.
                EVE_P_Set(EVE_P_M_TextedEve_Txt_3, "");
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            }
            case "chp destroy building":
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                // Null keeps the third text as it was; phrase 23 is written only for a selection
                // count of zero or more.
                EVE_P_Do_Show_Text_Layout(Sub(14), "", "", Scene_NumberOf_Buildings_Selected >= 0 ? Body(23) : null);
                EVE_P_Do_Offer_Buttons(EveButtons.YesNo);
                return null;
            case "chp no barrack":
                EVE_P_Do_Compose_No_Barrack();
                return null;
            case "chp no technology":
                EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
                EVE_P_Do_Show_Icon_Layout(G_Ico_Technologies, Sub(48), Body(54));
                EVE_P_Do_Offer_Buttons(EveButtons.Technology);
                return null;
        }
        // A key not handled above ends here with no layout shown and no button offered.
        // EVE_P_Do_Open sees the count of 0 and adds a button that only closes, so a mistyped key
        // gives a bare panel that can still be left.
        return null;
    }

    /// <summary>The disband and heal questions concern the whole army when no division, or every one, is chosen.</summary>
    private bool EVE_P_Whole_Army() => Scene_NumberOf_Divisions_Selected < 1 || Scene_NumberOf_Divisions_Selected == CH_P_Army_NumberOfTroops;

    /// <summary>"chp no barrack": the barrack level the troop type needs, the level the region has, and the gold that
    /// the missing levels cost (each level's price cut to a whole number); then the notice.</summary>
    private void EVE_P_Do_Compose_No_Barrack()
    {
        var t = _LanguageScr;
        int a = Scene_Region_Selected_A_ID_Currenting;
        // EVE_P_Issue_ID is the troop type here. The three results go into issue fields, not
        // locals, so they outlast this method; a type outside the table needs level 0, which makes
        // the price 0.
        EVE_P_Issue_LevelRequired = Region_Value(B_Price_Troops_Barrack_Level, EVE_P_Issue_ID, 0);
        EVE_P_Issue_LevelHas = a >= 0 && a < LandReg_Classes.Length ? Region_Do_Check_Level_Of_Certain_Upgrade(a, 'b') : 0;
        EVE_P_Issue_Price = 0;
        // An unknown barrack index gives an empty price list, so the loop below adds nothing
        // instead of failing.
        var prices = CH_P_M_AddUpgrades_ID_Of_Barrack >= 0 && CH_P_M_AddUpgrades_ID_Of_Barrack < B_Price_Upgrades_ForUpgrade_Gold.Length
            ? B_Price_Upgrades_ForUpgrade_Gold[CH_P_M_AddUpgrades_ID_Of_Barrack] : [];
        // Entry n is the price of going from level n to n + 1, so the range starts at the level
        // held and stops before the one needed: from 1 to 3 it adds entries 1 and 2. Each price is
        // cut before adding, so 100.7 and 50.6 make 150, not 151. When the level held is already
        // enough the loop does not run.
        for (int level = EVE_P_Issue_LevelHas; level < EVE_P_Issue_LevelRequired; level++)
            if (level >= 0 && level < prices.Length) EVE_P_Issue_Price += (int)prices[level];

        EVE_P_Do_Hide_For_Question(EveHide.RegionPanel);
        EVE_P_Do_Show_Icon_Layout(G_Ico_Upgrade_Barrack, Text_At(t.EVE_P_SubTitles_Ss, 29),
            Text_At(t.Phrases_Ss, 35) + Text_At(t.ColoredWords_Ss, 8) + EVE_P_Issue_Price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        EVE_P_Do_Offer_Buttons(EveButtons.Barrack);
    }

    /// <summary>
    /// Only hides. For the questions that come through here EVE_P_Do_Close does not show the region
    /// panel, corner or sandbox panel again, since it restores the region panel just for
    /// "decolonise" and "chp colonise", which hide nothing. A new question that hides something
    /// needs its return arranged elsewhere.
    /// </summary>
    private void EVE_P_Do_Hide_For_Question(EveHide hide)
    {
        switch (hide)
        {
            case EveHide.RegionPanel:
                CH_P_Main?.SetActive(false);
                MUI_P_MainPanel_BelowGradient?.SetActive(false);
                break;
            case EveHide.Corner:
                MUI_P_MainPanel_Corner?.SetActive(false);
                break;
            case EveHide.Sandbox:
                _UIScr_MUI?.ARC_P_Main?.SetActive(false);
                break;
        }
    }

    /// <summary>Offers one of the sets of answer buttons of the questions.</summary>
    private void EVE_P_Do_Offer_Buttons(EveButtons set)
    {
        var t = _LanguageScr;
        int player = Scene_Country_Currenting_ID;
        // Each set fills the buttons from index 0 without gaps, and every call raises
        // EVE_P_Buttons_Offered by one. That count selects the size, so two buttons give height
        // 371.01 and three give 403.01; offering one button twice would make the panel too high.
        switch (set)
        {
            case EveButtons.YesNo:
                EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Yes_S);
                EVE_P_Do_Offer_Button(1, G_Ico_Close, t.Other_No_S);
                break;
            case EveButtons.Talk:
                EVE_P_Do_Offer_Button(0, G_Ico_Pass, t.Other_RequestArmypassPact_S);
                // Negotiations can be used only when the move mode runs for the player's own
                // country. Otherwise the button is still shown and counted, in the disabled
                // colour, so the panel keeps its three-button height.
                EVE_P_Do_Offer_Button(1, G_Ico_Relations, t.Other_StartNegotiations_S, CH_P_MoveMode_IsForCountry_ID == player);
                EVE_P_Do_Offer_Button(2, G_Ico_Close, t.Other_Cancel_S);
                break;
            // The question asked in the move mode has a middle answer, moving there without
            // colonising. The region panel's question has no army on the move and so uses the
            // two-button set, where cancel is button b instead of c.
            case EveButtons.Colonise3:
                EVE_P_Do_Offer_Button(0, G_Ico_Colonise, t.Other_ColoniseRegion_S);
                EVE_P_Do_Offer_Button(1, G_Ico_Move, t.Other_MoveToRegion_S);
                EVE_P_Do_Offer_Button(2, G_Ico_Close, t.Other_Cancel_S);
                break;
            case EveButtons.Colonise2:
                EVE_P_Do_Offer_Button(0, G_Ico_Colonise, t.Other_ColoniseRegion_S);
                EVE_P_Do_Offer_Button(1, G_Ico_Close, t.Other_Cancel_S);
                break;
            case EveButtons.Leave:
                EVE_P_Do_Offer_Button(0, G_Ico_Ruin, t.Other_LeaveRegion_S);
                EVE_P_Do_Offer_Button(1, G_Ico_Close, t.Other_Cancel_S);
                break;
            case EveButtons.Barrack:
            {
                int a = Scene_Region_Selected_A_ID_Currenting;
                // Adding a barrack is usable when the player controls region A or when sandbox
                // switch 2 is on, which lifts the need for control. Accept stays usable in both
                // cases, so the notice can be answered.
                bool controls = Region_Value(LandReg_Controller_ID, a, ID_None) == player || Sandbox_Switch(2);
                EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
                EVE_P_Do_Offer_Button(1, G_Ico_Gold, t.Other_AddBarrack_S, controls);
                break;
            }
            case EveButtons.Technology:
                EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
                EVE_P_Do_Offer_Button(1, G_Ico_Technologies, t.Other_GoToTechnologies_S);
                break;
        }
    }

    /// <summary>Switch <paramref name="i"/> of the sandbox panel.</summary>
    private bool Sandbox_Switch(int i) => i >= 0 && i < ARC_P_Functions_Marks_Bools.Length && ARC_P_Functions_Marks_Bools[i];

    /// <summary>Entry <paramref name="i"/> of a per-region or per-country table, or <paramref name="none"/> outside it.</summary>
    private static int Region_Value(int[] values, int i, int none) => i >= 0 && i < values.Length ? values[i] : none;
}
