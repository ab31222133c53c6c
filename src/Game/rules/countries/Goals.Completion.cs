using Sovereign.Engine;

namespace Sovereign.Game;

// Whether a goal can be completed or still makes sense, its completion, and whether a formable is offered.
public partial class GamePlayScr
{
    /// <summary>Stocks that provoking a rebellion costs per region of its templates.</summary>
    public const float Goal_Provoke_Gold = 5000f, Goal_Provoke_Provision = 500f, Goal_Provoke_Recruits = 500f;
    /// <summary>Sandbox switch: purchases and payments outside the turn loop are free.</summary>
    public const int Sandbox_FreePayments = 4;
    /// <summary>Reason of a capital change: the country was formed.</summary>
    public const int CapitalChange_Formed = 3;

    /// <summary>The goal of <paramref name="cID"/> can be completed: all goal regions held (forming a country: 80 % of
    /// them; liberating: 60 %), 80 % of the de jure regions' ideology shares for the goal's ideology, the stocks to
    /// pay for the provoked rebellions. No goal never can.</summary>
    public bool Country_Do_Check_If_Can_Complete_Goal(int cID)
    {
        if (Goal_Country(cID) is not { } country) return false;
        int h = country.Ctr_Goal_Regions_NumOf_Has, n = country.Ctr_Goal_Regions_NumOf_Need;
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
                return h == n || n * 0.8f <= h;
            case CountryGoalType.TerritorialExpansion:
            case CountryGoalType.AI_ConquerSpecialRegions:
                return h == n;
            case CountryGoalType.IdeologicalExpansion:
                int ideology = country.Ctr_Goal_ID_Of_Int1;
                if (cID >= Ctrs_Ideology_Procentage.Length || Ctrs_Ideology_Procentage[cID] is not { } shares
                    || ideology < 0 || ideology >= shares.Length) return false;
                // no de jure region: a share gives an infinite percentage, none gives no number at all
                return shares[ideology] / (float)Ctrs_Regions_DeJure[cID] * 100f >= 80f;
            case CountryGoalType.ProvokeRebellion:
                float regions = Country_Do_Check_HowMany_Goaled_Regions_Need(cID);
                var stocks = Country_Float_Row(cID);
                return stocks[Stock_Gold] >= regions * Goal_Provoke_Gold && stocks[Stock_Provision] >= regions * Goal_Provoke_Provision
                    && stocks[Stock_Recruits] >= regions * Goal_Provoke_Recruits;
            case CountryGoalType.LiberatingCountry:
                return h == n || n * 0.6f <= h;
            default:
                return false;
        }
    }

    /// <summary>The goal of <paramref name="cID"/> still makes sense: a formable not yet formed and whose identity no
    /// live country holds (forming), rebellion templates none of whose countries or identities is alive (provoking,
    /// liberating); every other goal always does.</summary>
    public bool Country_Do_Check_If_Is_Goal_Actual(int cID)
    {
        if (Goal_Country(cID) is not { } country) return true;
        ReadOnlySpan<int> args = [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
                foreach (int f in args)
                {
                    if (f < 0) continue;
                    if (f < FrmCtrs_IsAlive.Length && FrmCtrs_IsAlive[f]) return false;
                    if (Goal_Formable(f) is { } formable && Identity_Is_Alive(formable.Ctr_ID_of_identity)) return false;
                }
                return true;
            case CountryGoalType.ProvokeRebellion:
            case CountryGoalType.LiberatingCountry:
                foreach (int t in args)
                {
                    if (t < 0) continue;
                    if (t < RebCtrs_IsAlive.Length && RebCtrs_IsAlive[t]) return false;
                    if (Goal_Rebellion(t) is { } rebellion && Identity_Is_Alive(rebellion.Ctr_ID_of_identity)) return false;
                }
                return true;
            default:
                return true;
        }
    }

    private bool Identity_Is_Alive(int i) => i >= 0 && i < IdnCtrs_IsAlive.Length && IdnCtrs_IsAlive[i];

    /// <summary>Completes the goal of <paramref name="cID"/> and annuls it. Liberating raises the marked templates as
    /// countries that depend on it; provoking raises them against their holders and costs 5,000 gold and 500
    /// provision and recruits per region of all the goal's templates (free under the sandbox switch); forming a
    /// country applies the marked parts of the formable: its name, flag, colour (kept distinct) and capital. The
    /// computer (<paramref name="isForAi"/>) takes every template and the formable's name, flag and colour; the
    /// player's choices come from the goal completion menu. The caller tests first that completion is allowed.</summary>
    public void Country_Do_Complete_Goal(int cID, bool isForAi)
    {
        if (Goal_Country(cID) is not { } country) return;
        int[] args = [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        switch (country.GoalType)
        {
            case CountryGoalType.LiberatingCountry:
                for (int i = 0; i < 4; i++)
                {
                    int t = isForAi ? args[i] : Goal_Panel_Int(i);
                    if ((isForAi || Goal_Panel_Mark(i)) && t >= 0) Country_Do_Rebel_Or_Separate(Rising_Liberation, cID, t, ID_None, cID);
                }
                break;
            case CountryGoalType.ProvokeRebellion:
                float regions = Country_Do_Check_HowMany_Goaled_Regions_Need(cID);
                for (int i = 0; i < 4; i++)
                {
                    int t = isForAi ? args[i] : Goal_Panel_Int(i);
                    if ((isForAi || Goal_Panel_Mark(i)) && t >= 0) Country_Do_Rebel_Or_Separate(Rising_Rebellion, ID_None, t, Rising_AllRegions_WithWar, cID);
                }
                if (!ARC_P_Functions_Marks_Bools[Sandbox_FreePayments])
                {
                    var stocks = Country_Float_Row(cID);
                    stocks[Stock_Gold] -= regions * Goal_Provoke_Gold;
                    stocks[Stock_Provision] -= regions * Goal_Provoke_Provision;
                    stocks[Stock_Recruits] -= regions * Goal_Provoke_Recruits;
                }
                break;
            case CountryGoalType.FormingCountry:
                Goal_Do_Form(cID, country, args[0], isForAi);
                break;
        }
        Country_Do_Annul_Goal(cID);
    }

    /// <summary>Country <paramref name="cID"/> forms formable <paramref name="f"/>.</summary>
    private void Goal_Do_Form(int cID, Country country, int f, bool isForAi)
    {
        if (Goal_Formable(f) is not { } formable) return;
        bool name = isForAi || Goal_Panel_Mark(0), flag = isForAi || Goal_Panel_Mark(1);
        bool color = isForAi || Goal_Panel_Mark(2), capital = !isForAi && Goal_Panel_Mark(3);
        var chosenColor = isForAi ? (f < Cols_FormableCountries_Major.Length ? Cols_FormableCountries_Major[f] : Color.White) : ACT_P_M1_FC_ID_Color;

        if (f < FrmCtrs_IsAlive.Length) FrmCtrs_IsAlive[f] = true;
        // kept with the country, so that a saved game knows the formable is formed and its removal releases it
        country.Ctr_Is_FormableCountryID = f;
        if (name) Country_do_change_name(cID, formable.Ctr_ID_of_name);
        if (flag) Country_do_change_flag(cID, formable.Ctr_ID_of_flag);
        if (color)
        {
            MUI_P_MainPanel_Wait?.SetActive(true);
            Ctrs_Colors[cID] = chosenColor;
            Country_Do_Make_Color_Unique(cID);
            ACT_P_M1_FC_ID_Color = Ctrs_Colors[cID];
            Country_Do_PaintAllRegions(cID, Ctrs_Colors[cID]);
            MUI_P_MainPanel_Wait?.SetActive(false);
        }
        if (capital)
        {
            Log.Info("called: capital");
            var ints = Country_Int_Row(cID);
            int old = ints[CountryInt_Capital], chosen = ACT_P_M1_FC_ID_Capital;
            if (old != chosen)
            {
                country.Ctr_TurnOf_Capital_Change = Scene_Turn_ID;
                country.Ctr_ReasonOf_Capital_Change = CapitalChange_Formed;
                ints[CountryInt_Capital] = chosen;
                Regions_Do_Action(old, Overlay_RefreshCircles, cID, "land");
                Regions_Do_Action(chosen, Overlay_RefreshCircles, cID, "land");
            }
        }
    }

    private bool Goal_Panel_Mark(int i) => i < ACT_P_M1_Marks.Length && ACT_P_M1_Marks[i];

    private int Goal_Panel_Int(int i) => i < ACT_P_M1_Ints.Length ? ACT_P_M1_Ints[i] : ID_None;

    /// <summary>The goal menu offers formable <paramref name="_frm"/> to <paramref name="_ctr"/>: it is set and not yet
    /// formed, the country owns at least its required number of the formable's regions (occupied or not), and the
    /// country is at most three times as large (de jure) as the formable's playable regions.</summary>
    public bool Country_Do_Check_If_Can_FormCountry(int _ctr, int _frm)
    {
        if (_frm < 0 || _frm >= FrmCtrs_IsSet.Length || !FrmCtrs_IsSet[_frm]) return false;
        if (_frm < FrmCtrs_IsAlive.Length && FrmCtrs_IsAlive[_frm]) return false;
        if (Goal_Formable(_frm) is not { } formable || _ctr < 0 || _ctr >= Ctrs_Regions_DeJure.Length) return false;
        int owned = 0, land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        foreach (int r in formable.Ctr_Regions_IDs ?? [])
            if (r >= 0 && r < land && LandReg_Owner_Currenting[r] == _ctr) owned++;
        if (owned < formable.Ctr_NumOf_RequiredRegions) return false;
        return Ctrs_Regions_DeJure[_ctr] <= 3 * FormableCountry_Do_Check_HowMany_Playable_Regions_Has(_frm);
    }

    /// <summary>The playable regions of formable <paramref name="_fcID"/>'s list.</summary>
    public int FormableCountry_Do_Check_HowMany_Playable_Regions_Has(int _fcID)
        => Goal_Formable(_fcID) is { } formable ? PlayableAmong(formable.Ctr_Regions_IDs) : 0;
}
