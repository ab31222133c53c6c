namespace Sovereign.Game;

// The computer's identity paths: choosing a path, passing and failing its steps.
public partial class GamePlayScr
{
    // Step types.
    public const int Step_Goal = 11, Step_GoalIfSet = 12, Step_Restyle = 22, Step_Separate = 33, Step_Cede = 34,
        Step_JoinOrganization = 35, Step_Defend = 36, Step_Jump = 37, Step_Surrender = 38, Step_Provoke = 39,
        Step_JoinOrFound = 40, Step_Vassalize = 41, Step_RestyleVassal = 222, Step_LeaveOrganization = 350,
        Step_JumpOther = 370, Step_Merge = 400;

    /// <summary>Gives a country that has an identity but no path one of its identity's paths: drawn evenly among the
    /// paths open in the era that are not manual, and taken only when one of its kinds (historical, logical,
    /// alternative) is allowed; otherwise the draw is made again next turn.</summary>
    public void Country_AI_Do_Select_Path(int cID)
    {
        if (cID < 0 || cID >= Ctrs_ID_Of_Identity.Length) return;
        int identity = Ctrs_ID_Of_Identity[cID];
        if (Path_Identity(identity) is not { } idn || identity >= IdnCtrs_IsSet.Length || !IdnCtrs_IsSet[identity]) return;

        Span<int> candidates = stackalloc int[CountryIdentity.PathCount];
        int n = 0;
        for (int p = 0; p < idn.Paths.Length && n < candidates.Length; p++)
        {
            var path = idn.Paths[p];
            if (!path.PathIsManual && Scene_Age_ID >= 0 && Scene_Age_ID < path.AvaliableAges.Length && path.AvaliableAges[Scene_Age_ID])
                candidates[n++] = p;
        }
        if (n == 0) return;
        int drawn = candidates[Random_Do_Draw_Int(0, n - 1)];
        var kinds = idn.Paths[drawn].PathAIBehavior;
        bool allowed = (kinds.Length > 0 && kinds[0] && Scene_AIBegavior_Historical)
            || (kinds.Length > 1 && kinds[1] && Scene_AIBegavior_Logical)
            || (kinds.Length > 2 && kinds[2] && Scene_AIBegavior_Alternative);
        if (!allowed) return;

        Ctrs_ID_Of_Path[cID] = drawn;
        Ctrs_ID_Of_Step[cID] = 0;
        Ctrs_ID_Of_StepSelected_Turn_ID[cID] = Scene_Turn_ID;
        Ctrs_ID_Of_IdentityPathStepMax[cID] = Path_Steps_Max(idn, drawn);
    }

    /// <summary>Runs the country's current step once: its type may pass, stay, fail or jump. Then the step fails when
    /// it has expired, when the country owns no region in its required zones, or (without required zones) when it
    /// controls a region in its stop zones. A goal step whose fresh goal can be completed at once runs once more.</summary>
    public void Country_AI_Do_Pass_Step(int cID)
    {
        for (int run = 0; run < 2; run++)
        {
            if (cID < 0 || cID >= Ctrs_ID_Of_Identity.Length || Ctrs_ID_Of_Identity[cID] < 0 || Ctrs_ID_Of_Path[cID] < 0) return;
            if (Path_Current_Step(cID) is not { } s) return;
            int t = Scene_Turn_ID - Ctrs_ID_Of_StepSelected_Turn_ID[cID];

            var outcome = Path_Do_Run_Step(cID, s, t);
            // a country that merged into another leaves play with its step
            if (cID >= Ctrs_isAlive.Length || !Ctrs_isAlive[cID]) return;

            bool failed;
            if (t >= s.ExpireTurns) failed = true;
            else if (s.RequiredMapZones is { Length: > 0 } required) failed = !Path_Owns_Region_In(cID, required, controlled: false) || outcome.Fail;
            else if (s.StopMapZones is { Length: > 0 } stop) failed = Path_Owns_Region_In(cID, stop, controlled: true) || outcome.Fail;
            else failed = outcome.Fail;
            if (failed) Country_AI_Do_Fail_Step(cID);

            if (outcome.Advance)
            {
                Ctrs_ID_Of_Step[cID]++;
                Ctrs_ID_Of_StepSelected_Turn_ID[cID] = Scene_Turn_ID;
            }
            if (!outcome.Repeat) return;
        }
    }

    /// <summary>The country's current step fails: its goal is annulled and one entry of the step's fail list is drawn,
    /// -1 moving to the next step and any other entry to that step. A step of type -1, or a country without a path,
    /// does nothing.</summary>
    public void Country_AI_Do_Fail_Step(int cID)
    {
        if (Path_Current_Step(cID) is not { } s || s.Type == -1) return;
        Country_Do_Annul_Goal(cID);
        int v = Path_Draw(s.IfFail);
        Ctrs_ID_Of_Step[cID] = v == ID_None ? Ctrs_ID_Of_Step[cID] + 1 : v;
        Ctrs_ID_Of_StepSelected_Turn_ID[cID] = Scene_Turn_ID;
    }

    /// <summary>The country's current step is a goal step (type 11) and its goal is that step's goal.</summary>
    public bool Country_Do_Check_If_Is_Goal_by_Step(int cID)
        => Path_Current_Step(cID) is { Type: Step_Goal } s && Path_Goal_Is(cID, s);

    /// <summary>What a step's type decided: pass to the next step, run the whole step again, fail.</summary>
    private readonly record struct StepOutcome(bool Advance, bool Repeat, bool Fail)
    {
        public static readonly StepOutcome Stay = default, Next = new(true, false, false), Failed = new(false, false, true);
    }

    private StepOutcome Path_Do_Run_Step(int cID, Step s, int t)
    {
        switch (s.Type)
        {
            case Step_Goal:
                if (!Path_Goal_Is(cID, s))
                {
                    // a goal the computer cannot pursue (kinds 0, 2 and 4 keep no arguments) is passed over
                    if (s.Int_Main is not ((int)CountryGoalType.TerritorialExpansion or (int)CountryGoalType.ProvokeRebellion
                        or (int)CountryGoalType.AI_ConquerSpecialRegions)) return StepOutcome.Next;
                    Country_Do_Add_Goal(cID, s.Int_Main, s.Int_1, s.Int_2, s.Int_3, s.Int_4);
                    return Country_Do_Check_If_Can_Complete_Goal(cID) ? new StepOutcome(false, true, false) : StepOutcome.Stay;
                }
                return Path_Do_Complete_Block(cID, s);
            case Step_GoalIfSet:
                return Path_Goal_Is(cID, s) ? Path_Do_Complete_Block(cID, s) : StepOutcome.Stay;
            case Step_Restyle:
                Path_Do_Restyle(cID, s);
                return StepOutcome.Next;
            case Step_Separate:
            case Step_Provoke:
                foreach (int nation in (ReadOnlySpan<int>)[s.Int_1, s.Int_2, s.Int_3, s.Int_4, s.Int_5, s.Int_6])
                {
                    if (nation < 0 || (nation < RebCtrs_IsAlive.Length && RebCtrs_IsAlive[nation])) continue;
                    if (s.Type == Step_Separate) Country_Do_Rebel_Or_Separate(Rising_Separation, cID, nation, Rising_AllRegions, ID_None);
                    else Country_Do_Rebel_Or_Separate(Rising_Rebellion, ID_None, nation, Rising_AllRegions_WithWar, cID);
                    if (!Ctrs_isAlive[cID]) break;
                }
                return StepOutcome.Next;
            case Step_Cede:
                int to = Path_Identity_Country(s.Int_Main);
                if (to >= 0 && to != cID)
                    foreach (int r in (ReadOnlySpan<int>)[s.Int_1, s.Int_2, s.Int_3, s.Int_4, s.Int_5, s.Int_6])
                        if (Region_Is_Held_By(r, cID) && Ctrs_isAlive[cID]) Region_Do_Change_Owner(false, r, to, cID);
                return StepOutcome.Next;
            case Step_JoinOrganization:
                Path_Do_Join_Organization(cID, s.Int_Main);
                return StepOutcome.Next;
            case Step_Defend:
            case Step_Surrender:
                return t > 1 ? StepOutcome.Next : StepOutcome.Stay;
            case Step_Jump:
                Path_Do_Jump(cID, s);
                return StepOutcome.Stay;
            case Step_JoinOrFound:
                int into = Path_Identity_Country(s.Int_Main);
                if (into >= 0) Country_Do_Capitulate(true, cID, into);
                else if (s.Int_Main >= 0)
                {
                    Country_Do_Set_Identity(cID, s.Int_Main);
                    Path_Do_Restyle(cID, s);
                }
                return StepOutcome.Next;
            case Step_Vassalize:
                int target = Path_Identity_Country(s.Int_Main);
                if (target < 0) return StepOutcome.Failed;
                return Ctrs_Is_VassalOf[target] == cID ? StepOutcome.Next : StepOutcome.Stay;
            case Step_RestyleVassal:
                int vassal = Path_Identity_Country(s.Int_Main);
                if (vassal >= 0 && Ctrs_Is_VassalOf[vassal] == cID) Path_Do_Restyle(vassal, s);
                return StepOutcome.Next;
            case Step_LeaveOrganization:
                int o = s.Int_Main >= 0 ? Organization_Do_Return_ID_By_Identity(s.Int_Main) : ID_None;
                if (o >= 0 && Organization_Is_Member(o, cID)) Organization_Do_Remove_Member(o, cID);
                return StepOutcome.Next;
            case Step_JumpOther:
                int other = Path_Identity_Country(s.Int_Main);
                if (other >= 0) Path_Do_Jump(other, s);
                return StepOutcome.Next;
            case Step_Merge:
                int lord = Path_Identity_Country(s.Int_Main);
                if (lord >= 0) Country_Do_Capitulate(true, cID, lord);
                return StepOutcome.Next;
            default:
                return StepOutcome.Stay;
        }
    }

    /// <summary>The completion block of the goal steps: a goal that can be completed is completed and one entry of
    /// the pass list drawn (-1: the next step); a goal that still makes sense stays; any other is annulled and the
    /// step passes.</summary>
    private StepOutcome Path_Do_Complete_Block(int cID, Step s)
    {
        if (Country_Do_Check_If_Can_Complete_Goal(cID))
        {
            Country_Do_Complete_Goal(cID, true);
            int v = Path_Draw(s.IfPass);
            if (v == ID_None) return StepOutcome.Next;
            Ctrs_ID_Of_Step[cID] = v;
            Ctrs_ID_Of_StepSelected_Turn_ID[cID] = Scene_Turn_ID;
            return StepOutcome.Stay;
        }
        if (Country_Do_Check_If_Is_Goal_Actual(cID)) return StepOutcome.Stay;
        Country_Do_Annul_Goal(cID);
        return StepOutcome.Next;
    }

    /// <summary>Founds the organization of identity <paramref name="identity"/>, or asks to join it when it is alive
    /// and the country is not a member, while fewer than <see cref="Organizations_MaxAlive"/> organizations are alive.</summary>
    private void Path_Do_Join_Organization(int cID, int identity)
    {
        if (Scene_NumberOf_Organizations_Alive >= Organizations_MaxAlive || identity < 0) return;
        if (identity >= IdnOrgs_IsAlive.Length || !IdnOrgs_IsAlive[identity])
        {
            Organization_Do_Create(ID_None, identity, cID, ID_None, ID_None, "");
            return;
        }
        int o = Organization_Do_Return_ID_By_Identity(identity);
        if (o >= 0 && !Organization_Is_Member(o, cID)) Organization_Offer_Do_Receive(o, 1, cID, cID);
    }

    /// <summary>The look a step gives country <paramref name="x"/>: flag, ideology, governance, one of the names a
    /// path can give and one of their colours, each where the step sets it; a new flag or name is in the news.</summary>
    private void Path_Do_Restyle(int x, Step s)
    {
        if (s.Int_1 != ID_None || s.Int_4 != ID_None)
        {
            int flagBefore = Country_Flag_ID(x);
            string nameBefore = Path_Label_Name(x);
            News_Do_Add(News_PoliticalCourse, x, x, 'c', 'c');
            if (News_Slots > 0)
            {
                News_Is_A_alive[0] = '-';
                News_Side_A[0] = flagBefore;
                News_A_LastName[0] = nameBefore;
            }
        }
        if (s.Int_1 != ID_None) Country_do_change_flag(x, s.Int_1);
        if (s.Int_2 != ID_None) Country_do_change_ideology(x, s.Int_2);
        if (s.Int_3 != ID_None) Country_do_change_governance(x, s.Int_3);
        if (s.Int_4 != ID_None)
        {
            var names = _LanguageScr.Countries_Names_Eventual_Ss;
            Country_do_change_name(x, s.Int_4 >= 0 && s.Int_4 < names.Length ? names[s.Int_4] ?? "" : "");
        }
        if (s.Int_5 != ID_None && s.Int_5 >= 0 && s.Int_5 < Cols_Countries_Eventual.Length)
            Country_do_change_color(x, Cols_Countries_Eventual[s.Int_5]);
    }

    /// <summary>The name that country <paramref name="x"/> shows in the diplomacy list (its stored name).</summary>
    private string Path_Label_Name(int x)
        => x < CRN_P_DIL_CountriesButtons_Name_Txt.Length && CRN_P_DIL_CountriesButtons_Name_Txt[x] is { } label ? label.Text : Country_Do_Return_Name(x);

    /// <summary>The jump of a step for country <paramref name="x"/>: a new identity (without a path, and without
    /// touching the identity marks), then a path of the identity from its first step, then a step of that path.
    /// A step without a path to read it in is not taken.</summary>
    private void Path_Do_Jump(int x, Step s)
    {
        int i = Ctrs_ID_Of_Identity[x], p = Ctrs_ID_Of_Path[x];
        if (s.Int_1 != ID_None)
        {
            Ctrs_ID_Of_Identity[x] = i = s.Int_1;
            Ctrs_ID_Of_Path[x] = p = ID_None;
        }
        if (s.Int_2 != ID_None)
        {
            Ctrs_ID_Of_Path[x] = p = s.Int_2;
            Ctrs_ID_Of_Step[x] = 0;
            Ctrs_ID_Of_StepSelected_Turn_ID[x] = Scene_Turn_ID;
            Ctrs_ID_Of_IdentityPathStepMax[x] = Path_Steps_Max(Path_Identity(i), p);
        }
        if (s.Int_3 != ID_None && p >= 0)
        {
            Ctrs_ID_Of_Step[x] = s.Int_3;
            Ctrs_ID_Of_StepSelected_Turn_ID[x] = Scene_Turn_ID;
            Ctrs_ID_Of_IdentityPathStepMax[x] = Path_Steps_Max(Path_Identity(i), p);
        }
    }

    /// <summary>The country's goal is the goal of step <paramref name="s"/>: its kind and all four arguments.</summary>
    private bool Path_Goal_Is(int cID, Step s)
        => Goal_Country(cID) is { } c && (int)c.GoalType == s.Int_Main && c.Ctr_Goal_ID_Of_Int1 == s.Int_1
           && c.Ctr_Goal_ID_Of_Int2 == s.Int_2 && c.Ctr_Goal_ID_Of_Int3 == s.Int_3 && c.Ctr_Goal_ID_Of_Int4 == s.Int_4;

    /// <summary>The country of identity <paramref name="identity"/> that a step acts on: the first live country with
    /// it (the stepping country itself, perhaps), -1 when there is none.</summary>
    private int Path_Identity_Country(int identity) => identity < 0 ? ID_None : Country_Do_Return_ID_By_Identity(identity);

    /// <summary>Country <paramref name="cID"/> owns (or, with <paramref name="controlled"/>, controls) a land region in
    /// one of <paramref name="zones"/>.</summary>
    private bool Path_Owns_Region_In(int cID, int[] zones, bool controlled)
    {
        var holders = controlled ? LandReg_Controller_ID : LandReg_Owner_Currenting;
        int land = Math.Min(Scene_NumberOf_Regions_Land, Math.Min(holders.Length, Lregs_LandZones_IDs.Length));
        for (int r = 0; r < land; r++)
            if (holders[r] == cID && Array.IndexOf(zones, Lregs_LandZones_IDs[r]) >= 0) return true;
        return false;
    }

    /// <summary>One entry of a pass or fail list, drawn evenly; an empty list gives -1 (the next step).</summary>
    private int Path_Draw(int[]? list) => list is { Length: > 0 } ? list[Random_Do_Draw_Int(0, list.Length - 1)] : ID_None;

    private CountryIdentity? Path_Identity(int identity)
    {
        var table = IdnCtrs_Class.IdnCtrs_Classes;
        return identity >= 0 && identity < table.Length ? table[identity] : null;
    }

    private static int Path_Steps_Max(CountryIdentity? identity, int path)
        => identity != null && path >= 0 && path < identity.Paths_Steps_Max.Length ? identity.Paths_Steps_Max[path] : 0;

    /// <summary>The record of the country's current step: null without an identity, a path or a step in the tables.</summary>
    private Step? Path_Current_Step(int cID)
    {
        if (cID < 0 || cID >= Ctrs_ID_Of_Identity.Length) return null;
        if (Path_Identity(Ctrs_ID_Of_Identity[cID]) is not { } idn) return null;
        int p = Ctrs_ID_Of_Path[cID], step = Ctrs_ID_Of_Step[cID];
        if (p < 0 || p >= idn.Paths.Length || step < 0 || step >= idn.Paths[p].Steps.Length) return null;
        return idn.Paths[p].Steps[step];
    }
}
