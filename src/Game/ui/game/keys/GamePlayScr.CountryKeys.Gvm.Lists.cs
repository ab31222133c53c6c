using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The government panel's list tabs: regions ("gvm m5 ..."), diplomacy ("gvm m6 ..."), vassals ("gvm m7 ...") and
// goals ("gvm m8 ..."), with their refreshes ("gvm refresh regions", "... diplomacy", "... vassals", "... goals").
public partial class GamePlayScr
{
    /// <summary>The quick offers: the key, the code, the mood, and when a target is skipped (a, t).</summary>
    private static readonly (string Key, int Code, string Mood)[] GVM_M6_Offers =
    [
        ("gvm m6 offer war", 1, "-"), ("gvm m6 offer peace", -1, "+"), ("gvm m6 offer alliance", 3, "+"),
        ("gvm m6 offer alliance terminate", -3, "-"), ("gvm m6 offer trade", 4, "+"), ("gvm m6 offer trade terminate", -4, "-"),
    ];

    /// <summary>Which quick offers each country filter shows.</summary>
    private static readonly bool[][] GVM_M6_Shown =
    [
        [true, false, true, false, true, true], [true, false, false, false, true, true],
        [true, false, false, true, true, true], [false, true, false, false, false, false],
    ];

    /// <summary>A key of a list tab; null does only the common end.</summary>
    private IEnumerator<object?>? CRN_P_Buttons_Gvm_Lists(CountryButtonRun run)
    {
        string key = run._WhatButton;
        if (key.StartsWith("gvm m5 ", StringComparison.Ordinal)) return CRN_P_Buttons_Gvm_Regions(run);
        if (key == "gvm m6 countries")
        {
            CRN_P_GVM_M6_Do_Filter(run);
            return null;
        }
        int offer = Array.FindIndex(GVM_M6_Offers, o => o.Key == key);
        if (offer >= 0)
        {
            CRN_P_GVM_M6_Do_Send(offer);
            return null;
        }
        if (key == "gvm m7 create vassal") return CRN_P_GVM_M7_Do_Create();
        if (key.StartsWith("gvm m8 button add goal ", StringComparison.Ordinal) && key.Length == "gvm m8 button add goal ".Length + 1 && key[^1] is >= '0' and <= '4')
        {
            ACT_P_Issue_Type = "add goal " + key[^1];
            return MUI_P_TapOn_Buttons_Nested("act open/close");
        }
        if (key == "gvm m8 button edit goal") return CRN_P_GVM_M8_Do_Edit();
        return null;
    }

    /// <summary>A refresh of a list tab: the vassals and the goal; the regions and diplomacy tabs have none.</summary>
    private IEnumerator<object?>? CRN_P_Actions_Gvm_Lists(string action, int a, int b)
    {
        if (action == "gvm refresh vassals") CRN_P_GVM_M7_Do_Refresh();
        else if (action == "gvm refresh goals") CRN_P_GVM_M8_Do_Refresh();
        return null;
    }

    // ---- the Diplomacy tab ----

    private void CRN_P_GVM_M6_Do_Filter(CountryButtonRun run)
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        for (int f = 0; f < 4; f++)
            if (ui.CRN_P_GVM_M6_Countries_OUTs[f] is not { Enabled: true }) ui.CRN_P_GVM_M6_Countries_MRKs[f]?.SetActive(false);
        int chosen = Array.FindIndex(ui.CRN_P_GVM_M6_Countries_OUTs, o => o is { Enabled: true });
        if (chosen < 0) return;
        ui.CRN_P_GVM_M6_Countries_OUTs[chosen]!.Enabled = false;
        if (ui.CRN_P_GVM_M6_Countries_MRKs[chosen] is { ActiveSelf: true })
        {
            run.__SoundPlayed = true;
            return;
        }
        ui.CRN_P_GVM_M6_Countries_MRKs[chosen]?.SetActive(true);
        for (int k = 0; k < 6; k++) ui.CRN_P_GVM_M6_Offers_GOBs[k]?.SetActive(GVM_M6_Shown[chosen][k]);
    }

    /// <summary>Whether living country <paramref name="t"/> is one the chosen filters send the quick offers to:
    /// every country not at war with the current one, its vassals, its allies or its enemies.</summary>
    public bool CRN_P_GVM_M6_Is_Target(int t)
    {
        int c = Scene_Country_Currenting_ID;
        if (t == c || !Country_Is_Alive_Slot(t)) return false;
        bool war = DIO_P_Holds(c, t, "war");
        bool On(int f) => _UIScr_CRN?.CRN_P_GVM_M6_Countries_MRKs[f] is { ActiveSelf: true };
        return (On(0) && !war) || (On(1) && DIO_P_Is_VassalOf(t, c)) || (On(2) && DIO_P_Holds(c, t, "alliance")) || (On(3) && war);
    }

    /// <summary>A quick offer: the sending offer holds its one issue (with peace beside it for a country at war) and its
    /// mood, and is delivered at once to every living country of the chosen filters that the offer does not skip.</summary>
    private void CRN_P_GVM_M6_Do_Send(int offer)
    {
        int c = Scene_Country_Currenting_ID;
        var (_, code, mood) = GVM_M6_Offers[offer];
        for (int t = 0; t < Scene_NumberOf_Countries; t++)
        {
            if (!CRN_P_GVM_M6_Is_Target(t)) continue;
            bool war = DIO_P_Holds(c, t, "war"), allied = DIO_P_Holds(c, t, "alliance"), trade = DIO_P_Holds(c, t, "trade");
            bool vassal = DIO_P_Is_VassalOf(t, c);
            bool skip = code switch
            {
                1 => war,
                -1 => !war,
                3 => allied || DIO_P_Is_VassalOf(c, t) || vassal,
                -3 => !allied,
                4 => trade,
                _ => !trade,
            };
            if (skip) continue;
            CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "*";
            Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
            Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_FLT, 0f);
            (CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization, CRN_P_DIO_M2_SendingOffer_IfIs_Requirement) = ("c", "-");
            (CRN_P_DIO_M2_SendingOffer_Issue_ID[0], CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive) = (code, mood);
            if (code != -1 && war) CRN_P_DIO_M2_SendingOffer_Issue_ID[1] = -1;
            Country_DiplomaticOffer_Do_Receive(t, c, mood, "c", "-", 0, 0, 0, "receive");
        }
        CRN_P_Do_Actions("-", "ctl ctr set both", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        Regions_Do_Action(-1, Overlay_RefreshCircles, c, "land");
        MUI_P_Do_Actions("+", "mui refresh main bar", c, 0);
        Countries_Do_Refresh_Circles(-1);
    }

    // ---- the Vassals tab ----

    /// <summary>"gvm refresh vassals": the country's vassals, each on its diplomacy-list button, with its figures.</summary>
    private void CRN_P_GVM_M7_Do_Refresh()
    {
        int c = Scene_Country_Currenting_ID;
        bool full = Scene_NumberOf_Countries_Alive >= Scene_NumberOf_Countries;
        bool vassal = c >= 0 && c < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[c] >= 0;
        CRN_P_GVM_M7_Button_Create_IMG?.Color = full || vassal ? Col_dIL_selected : Col_dIL_ORIG;
        var list = CRN_P_GVM_M7_Countries_Content;
        for (int m = 0; m < CRN_P_DIL_CountriesButtons_GOBs.Length; m++)
        {
            var button = CRN_P_DIL_CountriesButtons_GOBs[m];
            if (!(m < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[m] == c && m != c))
            {
                button?.SetActive(false);
                continue;
            }
            if (button != null && list != null) button.SetParent(list.GameObject);
            button?.SetActive(true);
            At(CRN_P_DIL_CountriesButtons_IMGs, m)?.Color = Col_Green_Original;
            CRN_P_DIL_Do_Write_Button(m, c);
            ACT_P_Do_Place_Circle_D(m);
        }
        if (list != null) list.SizeDelta = new System.Numerics.Vector2(list.SizeDelta.X, At(Ctrs_Vassals, c) * DIL_P_Row);
        CRN_P_GVM_M7_Empty_TXT?.GameObject.SetActive(list != null && !list.GameObject.Children.Any(b => b.ActiveSelf));
    }

    /// <summary>"gvm m7 create vassal": the country editor for a new vassal in the highest free slot, unless greyed.</summary>
    private IEnumerator<object?> CRN_P_GVM_M7_Do_Create()
    {
        if (CRN_P_GVM_M7_Button_Create_IMG is { } button && Color.SameColor(button.Color, Col_dIL_selected)) yield break;
        int free = Enumerable.Range(0, Scene_NumberOf_Countries).LastOrDefault(c => !Country_Is_Alive_Slot(c), ID_None);
        if (free < 0) yield break;
        ACT_P_Issue_Type = "change country";
        (ACT_P_M7_Color_Changed, ACT_P_M7_FlagChanged, ACT_P_M7_Owner_Regions_INT, ACT_P_M7_Vassal_Regions_INT) = (false, false, 0, 0);
        (ACT_P_M7_Country_Create_Or_Edit_STR, ACT_P_M7_Country_WhereWasOpenedFrom, ACT_P_M7_Country_ID) = ("create", "gvm", free);
        (ACT_P_M7_Country_Flag_INT, ACT_P_M7_Country_Ideology_INT, ACT_P_M7_Country_Governance_INT) = (ID_None, 0, 0);
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    // ---- the Goals tab ----

    /// <summary>"gvm m8 button edit goal": a goal that cannot be completed is cancelled after a confirmation; one that
    /// can opens the action menu's goal completion.</summary>
    private IEnumerator<object?> CRN_P_GVM_M8_Do_Edit()
    {
        if (_UIScr_CRN?.GVM_M8_M2_EditGoal_Button_IMG is { } button && Color.SameColor(button.Color, Col_Result_Negative))
        {
            EVE_P_Do_Raise_Issue("gvm m8 button remove goal", "confirmation", 'A', -1, null);
            yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
            yield break;
        }
        ACT_P_Issue_Type = "complete goal";
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    /// <summary>"gvm refresh goals": without a goal the five goal buttons; with one its card: the flag or icon, the title
    /// and name, the tasks, the progress (0 when it has nothing to divide by) and the complete-or-cancel button.</summary>
    private void CRN_P_GVM_M8_Do_Refresh()
    {
        var ui = _UIScr_CRN;
        int c = Scene_Country_Currenting_ID;
        if (ui == null || c < 0 || c >= Ctrs_Classes.Length || Ctrs_Classes[c] is not { } country) return;
        int type = (int)country.GoalType;
        if (type == -1)
        {
            ui.GVM_M8_M1_GOB?.SetActive(true);
            ui.GVM_M8_M2_GOB?.SetActive(false);
            return;
        }
        if (type is < -1 or > 5) return;
        ui.GVM_M8_M2_GOB?.SetActive(true);
        ui.GVM_M8_M1_GOB?.SetActive(false);
        var t = _LanguageScr;
        bool actual = Country_Do_Check_If_Is_Goal_Actual(c), can = Country_Do_Check_If_Can_Complete_Goal(c);
        bool complete = type switch { 0 or 3 or 4 => actual && can, 1 or 2 => can, _ => false };
        ui.GVM_M8_M2_EditGoal_Button_IMG?.Color = complete ? Col_Result_Positive : Col_Result_Negative;
        ui.GVM_M8_M2_EditGoal_Button_ICO?.Sprite = complete ? G_Ico_Accept : type is 0 or 3 or 4 && !actual ? G_Ico_Close : G_Ico_Ban;
        Text(ui.GVM_M8_M2_EditGoal_Button_TXT, LanguageScr.Text_At(t.CRN_P_GVM_M8_EditGoal_Button_Ss, complete ? 1 : 0));

        var inv = CultureInfo.InvariantCulture;
        string W(int k) => LanguageScr.Text_At(t.ColoredWords_Ss, k);
        int has = country.Ctr_Goal_Regions_NumOf_Has, need = country.Ctr_Goal_Regions_NumOf_Need;
        int[] ints = [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        float Share(float a, float b) => b > 0 && float.IsFinite(a / b) ? Math.Clamp(a / b, 0, 1) : 0;
        string Of(int a, int b) => a.ToString(inv) + " / " + b.ToString(inv);
        (bool Flag, Engine.Rendering.Sprite? Picture, string Title, string Name, string Tasks, float Progress) card = type switch
        {
            0 => (true, Flag_Do_Return(At(FrmCtrs_Classes, ints[0])?.Ctr_ID_of_flag ?? ID_None), t.Other_GoalIs_CountryFormation_S,
                At(FrmCtrs_Classes, ints[0])?.Ctr_ID_of_name ?? "", W(21) + Of(has, need) + "\n\n" + t.Other_GoalCanBeCompleted_at_80_conquered_S, Share(has, need)),
            1 => (false, G_Ico_Region, t.Other_GoalIs_TerritrialExpansion_S, t.Other_Regions_Conquered_S + ": " + need.ToString(inv),
                string.Concat(ints.Where(z => z >= 0).Select(z => LanguageScr.Text_At(t.ColoredWords_MapZones_Ss, z)
                    + Of(At(country.RegionsOf_CertainZone_Owned_Unoccupied, z), At(Map_MapZones_MaxRegions_Playable, z)) + "\n")) + "\n" + W(22) + Of(has, need),
                Share(has, need)),
            2 => (false, At(G_Ideologies, ints[0]), t.Other_GoalIs_IdeologicalExpansion_S, LanguageScr.Text_At(t.Ideologies_All_ism_Ss, ints[0]),
                W(23) + ((int)(100 * CRN_P_GVM_M8_Ideology_Share(c, ints[0]))).ToString(inv) + " / 100\n\n" + t.Other_GoalIdeologyCanBeCompleted_at_80_S,
                CRN_P_GVM_M8_Ideology_Share(c, ints[0])),
            3 => CRN_P_GVM_M8_Rebellion_Card(c),
            4 => (true, Flag_Do_Return(At(RebCtrs_Classes, ints[0])?.Ctr_ID_of_flag ?? ID_None), t.Other_GoalIs_CountryLiberation_S,
                At(RebCtrs_Classes, ints[0])?.Ctr_ID_of_name ?? "", W(24) + Of(has, need) + "\n\n" + t.Other_GoalCanBeCompleted_at_80_controlled_S, Share(has, need)),
            _ => (false, G_Ico_Country, t.Other_AI_S, t.Other_OwnGoal_S, t.Other_Goa_Is_Pursed_By_AI_S, Share(has, need)),
        };
        if (type is 0 or 3 or 4 && !actual) card.Tasks = t.Other_Goa_Is_Not_Actual_CountryExists_S;
        ui.GVM_M8_Country_GOB?.SetActive(card.Flag);
        ui.GVM_M8_Icon_GOB?.SetActive(!card.Flag);
        if (card.Flag) ui.GVM_M8_Country_Flag_IMG?.Sprite = card.Picture;
        else ui.GVM_M8_Icon_Ico?.Sprite = card.Picture;
        Text(ui.GVM_M8_Country_Ttile_TXT, card.Title);
        Text(ui.GVM_M8_Country_Name_TXT, card.Name);
        Text(ui.GVM_M8_Tasks_Description_TXT, card.Tasks);
        ui.GVM_M8_Tasks_Slider_IMG?.FillAmount = card.Progress;
    }

    /// <summary>The share of ideology <paramref name="i"/> among the country's regions; 0 without regions.</summary>
    private float CRN_P_GVM_M8_Ideology_Share(int c, int i)
    {
        int regions = At(Ctrs_Regions_DeJure, c);
        float part = c < Ctrs_Ideology_Procentage.Length && i >= 0 && i < Ctrs_Ideology_Procentage[c].Length ? Ctrs_Ideology_Procentage[c][i] : 0;
        return regions > 0 ? Math.Clamp(part / regions, 0, 1) : 0;
    }

    // the card of a rebellion goal: the resources its planned rebellions need against what the country holds
    private (bool, Engine.Rendering.Sprite?, string, string, string, float) CRN_P_GVM_M8_Rebellion_Card(int c)
    {
        var t = _LanguageScr;
        int n = Country_Do_Check_HowMany_Goaled_Regions_Need(c);
        int planned = Country_Do_Check_HowMany_PlannedRebellions_Has(c);
        float gold = MathF.Truncate(Country_Do_Return_Stock(c, Stock_Gold)), provision = MathF.Truncate(Country_Do_Return_Stock(c, Stock_Provision));
        float recruits = MathF.Truncate(Country_Do_Return_Stock(c, Stock_Recruits));
        string S(float v) => String_Do_Return_Number_With_Spaces(v);
        string W(int k) => LanguageScr.Text_At(t.ColoredWords_Ss, k);
        string tasks = W(26) + "\n\n" + W(8) + S(gold) + " / " + S(n * 5000) + "\n" + W(9) + S(provision) + " / " + S(n * 500) + "\n"
            + W(25) + S(recruits) + " / " + S(n * 500);
        float progress = n > 0 ? Math.Clamp((gold + provision + recruits) / (n * 6000f), 0, 1) : 0;
        return (false, G_Ico_Rebellion, t.Other_GoalIs_ProvokRebellion_S, t.Other_Rebellions_Planned_S + ": " + planned.ToString(CultureInfo.InvariantCulture), tasks, progress);
    }
}
