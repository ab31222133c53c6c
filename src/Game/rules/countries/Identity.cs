using Sovereign.Engine;

namespace Sovereign.Game;

// The identity of a country: recognised from its flag and name, or set by a path step.
public partial class GamePlayScr
{
    /// <summary>Identity pairs: a flag of either member makes both candidates, the lower first.</summary>
    private static readonly (int Low, int High)[] Identity_Pairs = [(65, 66), (67, 68), (111, 116)];

    /// <summary>Recognises the identity of country <paramref name="cID"/>: its flag names the candidate identity (both
    /// members of a pair), and the first candidate one of whose search stems occurs in the country's name becomes
    /// its identity. A flag of no identity, or a name that confirms no candidate, leaves the country without one.</summary>
    public void Country_Do_Determine_Identity(int cID)
    {
        if (cID < 0 || cID >= Ctrs_ID_Of_Identity.Length) return;
        // recognised again (a developer switch, an old save): the identity it held is counted once less first
        Identity_Release(Ctrs_ID_Of_Identity[cID]);
        Ctrs_ID_Of_Identity[cID] = ID_None;
        int f = Country_Flag_ID(cID);
        int k = f >= 0 && f < UUI_Flag_BelongsToCountryIdentity.Length ? UUI_Flag_BelongsToCountryIdentity[f] : ID_None;
        if (k >= 0)
        {
            int first = k, second = ID_None;
            foreach (var (low, high) in Identity_Pairs)
                if (k == low || k == high) (first, second) = (low, high);
            // The label of the diplomacy list always shows the stored name.
            string name = Country_Do_Return_Name(cID);
            var stems = _LanguageScr.CountriesIdentities_Search_Ss;
            foreach (int candidate in (ReadOnlySpan<int>)[first, second])
            {
                if (candidate < 0 || candidate >= stems.Length) continue;
                if (!IdentityStems.Matches(name, stems[candidate])) continue;
                Country_Do_Set_Identity(cID, candidate);
                return;
            }
        }
        Ctrs_ID_Of_Identity[cID] = ID_None;
        Identity_Reset_Path(cID);
    }

    /// <summary>Country <paramref name="cID"/> takes identity <paramref name="_idn"/>, counted alive once more, with no
    /// path: it draws one on its next turn. The identity it held before keeps its marks.</summary>
    public void Country_Do_Set_Identity(int cID, int _idn)
    {
        if (cID < 0 || cID >= Ctrs_ID_Of_Identity.Length) return;
        if (_idn >= 0 && _idn < IdnCtrs_IsAlive.Length) IdnCtrs_IsAlive[_idn] = true;
        if (_idn >= 0 && _idn < IdnCtrs_HowMany_AreAlive.Length) IdnCtrs_HowMany_AreAlive[_idn]++;
        Ctrs_ID_Of_Identity[cID] = _idn;
        Identity_Reset_Path(cID);
    }

    /// <summary>One live country less holds identity <paramref name="i"/>; it is alive no more when none is left.</summary>
    private void Identity_Release(int i)
    {
        if (i < 0 || i >= IdnCtrs_HowMany_AreAlive.Length) return;
        IdnCtrs_HowMany_AreAlive[i] = Math.Max(0, IdnCtrs_HowMany_AreAlive[i] - 1);
        if (IdnCtrs_HowMany_AreAlive[i] < 1 && i < IdnCtrs_IsAlive.Length) IdnCtrs_IsAlive[i] = false;
    }

    private void Identity_Reset_Path(int cID)
    {
        Ctrs_ID_Of_Path[cID] = ID_None;
        Ctrs_ID_Of_Step[cID] = ID_None;
        Ctrs_ID_Of_StepSelected_Turn_ID[cID] = Scene_Turn_ID;
        Ctrs_ID_Of_IdentityPathStepMax[cID] = ID_None;
    }

    public void Country_do_change_ideology(int cID, int ideologyID)
    {
        if (cID >= 0 && cID < Ctrs_ID_Of_SubIdeology.Length) Ctrs_ID_Of_SubIdeology[cID] = ideologyID;
    }

    public void Country_do_change_governance(int cID, int governanceID)
    {
        if (cID >= 0 && cID < Ctrs_ID_Of_SubGovernance.Length) Ctrs_ID_Of_SubGovernance[cID] = governanceID;
    }

    /// <summary>Always the empty text, for "governance", "ideology" and anything else: the panels take these words
    /// from the text table.</summary>
    public string Country_Do_Return_Governance_Or_Ideology(int _ID, string _WhatReturn, string _Ism_Or_Stic) => "";
}
