namespace Sovereign.Game;

// The computer's command of one army or fleet for one step: approach the front along the route distances, attack
// a neighbouring target the battle estimate says it would beat, regroup into a region of its own, or swap places
// with a weaker army nearer the front. Before a risky step an army that may take on troops where it stands tops
// itself up on trial, and keeps the new troops only when they change the answer.
public partial class GamePlayScr
{
    /// <summary>An army with more divisions than this may step into ground where it may not take on troops.</summary>
    private const int Conduct_Strong_Army = 7;

    /// <summary>The limit of a top-up before an attack: as many divisions as the slots take.</summary>
    private const int Conduct_TopUp_NoLimit = 999;

    /// <summary>One step of the army in region <paramref name="rID"/> of kind <paramref name="_LandOrSea"/> under
    /// the command of <paramref name="_WhatCountry"/> (whose quota and stocks a top-up uses): "move" approaches,
    /// attacks or regroups, "swap" changes places with an army or fleet nearer the front. Reads the route distances
    /// last built for the army's country. Clears <paramref name="_Moveable"/> once the army has acted. An army
    /// without move points left, or another word, does nothing.</summary>
    public void Region_AI_Do_Move_Swap_Attack_Army_neone(int rID, string _LandOrSea, string _WhatAction, int _WhatCountry, ref bool _Moveable)
    {
        if (_WhatAction is not ("move" or "swap") || _LandOrSea is not ("land" or "sea")) return;
        bool land = _LandOrSea == "land";
        if (!Army_Do_Check_IfIs_Alive(rID, _LandOrSea) || NeighboursOf(rID, land) is not { } nb) return;
        // one move point, one step: an army swapped into a region that is still marked does not act twice
        if ((land ? LandArmy_MovePoints[rID] : SeaArmy_MovePoints[rID]) <= 0) return;

        var step = new ArmyStep(rID, _LandOrSea, _WhatCountry, nb, land ? Conduct_Land_Distance(rID) : Conduct_Sea_Distance(rID),
            land ? LandArmy_Owner_Currenting[rID] : SeaArmy_Owner_Currenting[rID]);
        if (_WhatAction == "move") Army_AI_Do_Move(step, ref _Moveable);
        else if (land) Army_AI_Do_Swap_Land(step, ref _Moveable);
        else Army_AI_Do_Swap_Fleet(step, ref _Moveable);
    }

    /// <summary>The army that takes one step: its region, kind, commanding country, neighbours, route distance and
    /// owner (the side whose wars and passages count).</summary>
    private readonly record struct ArmyStep(int R, string Kind, int Commander, Data_System_Region Nb, int D, int Owner)
    {
        public bool Land => Kind == "land";
    }

    private void Army_AI_Do_Move(in ArmyStep a, ref bool moveable)
    {
        if (a.D >= 2 && (a.Land ? Army_AI_Do_Approach_Land(a, ref moveable) : Army_AI_Do_Approach_Sea(a, ref moveable))) return;

        switch (Scene_Route_WhatWasBuiltFor)
        {
            case Route_BuiltFor_Enemy when a.D == 1:
                if (a.Land) Army_AI_Do_Attack_Land(a, ref moveable);
                else Army_AI_Do_Attack_Fleet(a, ref moveable);
                break;
            case Route_BuiltFor_Home when a.D == 1:
                foreach (int x in a.Nb.in_land)
                    if (Conduct_Controller(x) == a.Owner && LandArmyOf(x) == int.MinValue)
                    {
                        Army_AI_Do_Step(a, x, "land", ref moveable);
                        return;
                    }
                break;
        }
    }

    /// <summary>A land army nearer the front over land, or embarked onto a free sea nearer the front.</summary>
    private bool Army_AI_Do_Approach_Land(in ArmyStep a, ref bool moveable)
    {
        int r = a.R;
        bool mayHire = Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(r, r);
        bool fromEnemy = Scene_Route_WhatWasBuiltFor == Route_BuiltFor_Enemy;
        var (gold, recruits) = Conduct_Stocks(a.Commander);

        foreach (int e in a.Nb.in_land)
        {
            if (LandReg_Owner_Currenting[e] < Owner_Unowned || LandArmyOf(e) != int.MinValue) continue;
            if (Conduct_Land_Distance(e) is var de && (de < 1 || de > a.D - 1)) continue;
            bool go = LandReg_Owner_Currenting[r] == Owner_Unowned || Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(r, e);
            if (!go && mayHire)
                go = Army_Count(r) > Conduct_Strong_Army || !fromEnemy || Army_AI_Do_TopUp_To_Strength(r, a.Commander, gold, recruits);
            if (!go) continue;
            Army_AI_Do_Step(a, e, "land", ref moveable);
            return true;
        }

        if (LandRegion(r) is not { HasPort: true }) return false;
        foreach (int e in a.Nb.in_sea)
        {
            if (SeaArmyOf(e) != int.MinValue || Conduct_Sea_Distance(e) is var de && (de < 1 || de > a.D - 1)) continue;
            bool go = Army_Count(r) > Conduct_Strong_Army || !fromEnemy
                      || (mayHire && Army_AI_Do_TopUp_To_Strength(r, a.Commander, 100, 100));
            if (!go) continue;
            Army_AI_Do_Step(a, e, "sea", ref moveable);
            return true;
        }
        return false;
    }

    /// <summary>A trial top-up within the commander's quota that is kept when it makes the army strong enough to
    /// step into ground where it may not take on troops.</summary>
    private bool Army_AI_Do_TopUp_To_Strength(int r, int commander, float gold, float recruits)
    {
        int quota = Army_AI_Do_Check_HowMany_Division_CanHave_PerRegions_ByResources(commander);
        if (quota < 1) return false;
        Army_AI_Do_Hire_Or_Disband_Troops_neone(r, "land", "hire", gold, recruits, quota);
        if (Army_Count(r) > Conduct_Strong_Army) return true;
        Army_AI_Do_Undo_TopUp(r);
        return false;
    }

    /// <summary>A fleet that lands on free ground nearer the front, or sails to a free sea nearer the front.</summary>
    private bool Army_AI_Do_Approach_Sea(in ArmyStep a, ref bool moveable)
    {
        foreach (int e in a.Nb.in_land)
            if (LandReg_Owner_Currenting[e] >= Owner_Unowned && LandArmyOf(e) == int.MinValue && Conduct_Land_Distance(e) is var d
                && d >= 1 && d <= a.D - 1)
            {
                Army_AI_Do_Step(a, e, "land", ref moveable);
                return true;
            }
        foreach (int e in a.Nb.in_sea)
            if (SeaArmyOf(e) == int.MinValue && Conduct_Sea_Distance(e) is var d && d >= 1 && d <= a.D - 1)
            {
                Army_AI_Do_Step(a, e, "sea", ref moveable);
                return true;
            }
        return false;
    }

    /// <summary>A land army next to the enemy attacks, in this order, an enemy army on land, an enemy region without
    /// an army, an enemy fleet off its port; each when the estimate wins, if need be after a kept top-up.</summary>
    private void Army_AI_Do_Attack_Land(in ArmyStep a, ref bool moveable)
    {
        int r = a.R;
        bool mayHire = Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(r, r);
        var (gold, recruits) = Conduct_Stocks(a.Commander);

        foreach (int x in a.Nb.in_land)
            if (Conduct_Is_Enemy_Army(x, a.Owner) && Army_AI_Do_Decide_Attack(a, x, "land", mayHire, gold, recruits, alsoWithNeighbour: true))
            {
                Army_AI_Do_Attack(a, x, "land", ref moveable);
                return;
            }
        foreach (int x in a.Nb.in_land)
            if (Conduct_Is_Enemy_Region(x, a.Owner) && Army_AI_Do_Decide_Attack(a, x, "land", mayHire, gold, recruits, alsoWithNeighbour: false))
            {
                Army_AI_Do_Attack(a, x, "land", ref moveable);
                return;
            }
        if (LandRegion(r) is not { HasPort: true }) return;
        foreach (int x in a.Nb.in_sea)
            if (Conduct_At_War(a.Owner, SeaArmyOf(x)) && Army_AI_Do_Decide_Attack(a, x, "sea", mayHire, gold, recruits, alsoWithNeighbour: false))
            {
                Army_AI_Do_Attack(a, x, "sea", ref moveable);
                return;
            }
    }

    /// <summary>Whether the army attacks target <paramref name="x"/>: the estimate wins, or after a trial top-up
    /// (only where it may take on troops) it wins, or (<paramref name="alsoWithNeighbour"/>) another army of the
    /// commander stands next to it. A top-up that does not decide the attack is rolled back.</summary>
    private bool Army_AI_Do_Decide_Attack(in ArmyStep a, int x, string kind, bool mayHire, float gold, float recruits, bool alsoWithNeighbour)
    {
        if (Army_AI_Estimate(a.R, x, a.Kind, kind)) return true;
        if (!mayHire) return false;
        Army_AI_Do_Hire_Or_Disband_Troops_neone(a.R, "land", "hire", gold, recruits, Conduct_TopUp_NoLimit);
        if (Army_AI_Estimate(a.R, x, a.Kind, kind)
            || (alsoWithNeighbour && Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(a.R, a.Commander))) return true;
        Army_AI_Do_Undo_TopUp(a.R);
        return false;
    }

    /// <summary>A fleet next to the enemy attacks, without estimate, the first enemy army on its coast, else the
    /// first enemy region there without an army, else the first enemy fleet beside it.</summary>
    private void Army_AI_Do_Attack_Fleet(in ArmyStep a, ref bool moveable)
    {
        foreach (int x in a.Nb.in_land)
            if (Conduct_Is_Enemy_Army(x, a.Owner))
            {
                Army_AI_Do_Attack(a, x, "land", ref moveable);
                return;
            }
        foreach (int x in a.Nb.in_land)
            if (Conduct_Is_Enemy_Region(x, a.Owner))
            {
                Army_AI_Do_Attack(a, x, "land", ref moveable);
                return;
            }
        foreach (int x in a.Nb.in_sea)
            if (Conduct_At_War(a.Owner, SeaArmyOf(x)))
            {
                Army_AI_Do_Attack(a, x, "sea", ref moveable);
                return;
            }
    }

    /// <summary>A land army swaps with a partner nearer the front that it would beat (or any such partner when the
    /// routes are not from the enemy or the partner's country has no enemies), first on land, then at sea.</summary>
    private void Army_AI_Do_Swap_Land(in ArmyStep a, ref bool moveable)
    {
        int r = a.R;
        bool swapped = false;
        foreach (int x in a.Nb.in_land)
        {
            if (!Conduct_Is_Land_Partner(x, a.Owner, a.D)) continue;
            if (!Army_AI_Do_Decide_Swap(a, x, "land", topUp: true)) continue;
            Army_Do_Move_Swap_Attack_Talk_neone("swap", r, x, "land", "land");
            swapped = true;
            break;
        }

        // the army that now stands here looks for a fleet to change places with
        var now = swapped ? a with { Owner = LandArmy_Owner_Currenting[r] } : a;
        foreach (int x in a.Nb.in_sea)
        {
            if (!Conduct_Is_Sea_Partner(x, now.Owner, a.D)) continue;
            if (!Army_AI_Do_Decide_Swap(now, x, "sea", topUp: true)) continue;
            Army_Do_Move_Swap_Attack_Talk_neone("swap", r, x, "land", "sea");
            moveable = false;
            return;
        }
        if (swapped) moveable = false;
    }

    /// <summary>A fleet swaps as a land army does, without top-ups.</summary>
    private void Army_AI_Do_Swap_Fleet(in ArmyStep a, ref bool moveable)
    {
        int s = a.R;
        bool swapped = false;
        foreach (int x in a.Nb.in_land)
        {
            if (!Conduct_Is_Land_Partner(x, a.Owner, a.D) || !Army_AI_Do_Decide_Swap(a, x, "land", topUp: false)) continue;
            Army_Do_Move_Swap_Attack_Talk_neone("swap", s, x, "sea", "land");
            swapped = true;
            break;
        }

        var now = swapped ? a with { Owner = SeaArmy_Owner_Currenting[s] } : a;
        foreach (int x in a.Nb.in_sea)
        {
            if (!Conduct_Is_Sea_Partner(x, now.Owner, a.D) || !Army_AI_Do_Decide_Swap(now, x, "sea", topUp: false)) continue;
            Army_Do_Move_Swap_Attack_Talk_neone("swap", s, x, "sea", "sea");
            moveable = false;
            return;
        }
        if (swapped) moveable = false;
    }

    /// <summary>Whether the army swaps with partner <paramref name="x"/>: it would beat the partner, the routes are
    /// not from the enemy, or the partner's country has no enemies; else (a land army where it may take on troops,
    /// with quota left) when a trial top-up makes it win, the top-up kept.</summary>
    private bool Army_AI_Do_Decide_Swap(in ArmyStep a, int x, string kind, bool topUp)
    {
        int partner = kind == "land" ? LandArmy_Owner_Currenting[x] : SeaArmy_Owner_Currenting[x];
        if (Army_AI_Estimate(a.R, x, a.Kind, kind) || Scene_Route_WhatWasBuiltFor != Route_BuiltFor_Enemy || Ctrs_Enemies[partner] < 1)
            return true;
        if (!topUp || !Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(a.R, a.R)) return false;
        int quota = Army_AI_Do_Check_HowMany_Division_CanHave_PerRegions_ByResources(a.Commander);
        if (quota < 1) return false;
        var (gold, recruits) = Conduct_Stocks(a.Commander);
        Army_AI_Do_Hire_Or_Disband_Troops_neone(a.R, "land", "hire", gold, recruits, quota);
        if (Army_AI_Estimate(a.R, x, a.Kind, kind)) return true;
        Army_AI_Do_Undo_TopUp(a.R);
        return false;
    }

    /// <summary>A land army of a computer country at peace with <paramref name="b"/>, nearer the front (land
    /// distance 1 to d - 1), in a region that is free, <paramref name="b"/>'s or a passage partner's.</summary>
    private bool Conduct_Is_Land_Partner(int x, int b, int d)
    {
        int o = LandArmyOf(x);
        if (o < 0 || o >= Scene_NumberOf_Countries || Ctrs_isPlayer[o] || Conduct_At_War(b, o)) return false;
        if (Conduct_Land_Distance(x) is var dx && (dx < 1 || dx > d - 1)) return false;
        int k = Conduct_Controller(x);
        return k == Owner_Unowned || k == b || Conduct_Has_Pass(b, k);
    }

    /// <summary>A fleet of a computer country at peace with <paramref name="b"/>, at sea distance 1 to d - 1.</summary>
    private bool Conduct_Is_Sea_Partner(int x, int b, int d)
    {
        int o = SeaArmyOf(x);
        if (o < 0 || o >= Scene_NumberOf_Countries || Ctrs_isPlayer[o] || Conduct_At_War(b, o)) return false;
        return Conduct_Sea_Distance(x) is var dx && dx >= 1 && dx <= d - 1;
    }

    /// <summary>A land army of an enemy of <paramref name="b"/> in a region that is free, <paramref name="b"/>'s, a
    /// passage partner's or an enemy's.</summary>
    private bool Conduct_Is_Enemy_Army(int x, int b)
    {
        if (!Conduct_At_War(b, LandArmyOf(x))) return false;
        int k = Conduct_Controller(x);
        return k == Owner_Unowned || k == b || Conduct_Has_Pass(b, k) || Conduct_At_War(b, k);
    }

    /// <summary>A region controlled by an enemy of <paramref name="b"/> where no land army stands.</summary>
    private bool Conduct_Is_Enemy_Region(int x, int b) => LandArmyOf(x) == int.MinValue && Conduct_At_War(b, Conduct_Controller(x));

    private int Conduct_Controller(int x) => x >= 0 && x < LandReg_Controller_ID.Length ? LandReg_Controller_ID[x] : ID_None;

    /// <summary>Countries <paramref name="a"/> and <paramref name="b"/> are at war (false for anything not a country).</summary>
    private bool Conduct_At_War(int a, int b) =>
        a >= 0 && b >= 0 && a < Ctrs_Classes.Length && Ctrs_Classes[a] is { } ca && b < ca.Octrs_Has_War.Length && ca.Octrs_Has_War[b];

    private bool Conduct_Has_Pass(int a, int b) =>
        a >= 0 && b >= 0 && a < Ctrs_Classes.Length && Ctrs_Classes[a] is { } ca && b < ca.Octrs_Has_Pass_MySide.Length && ca.Octrs_Has_Pass_MySide[b];

    /// <summary>The whole gold and recruits of a country.</summary>
    private (float Gold, float Recruits) Conduct_Stocks(int c) => (Country_Do_Return_Stock(c, Stock_Gold), Country_Do_Return_Stock(c, Stock_Recruits));

    private int Army_Count(int r) => Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land");

    /// <summary>The battle estimate: the army of region <paramref name="a"/> would beat region <paramref name="x"/>.</summary>
    private bool Army_AI_Estimate(int a, int x, string kindA, string kindX)
    {
        Battle_Do_Action_neone("troops into power", a, x, kindA, kindX);
        return Battle_AI_CanAttack;
    }

    /// <summary>A computer attack; the sides are set up afresh when the turn panel is closed, so that the battle
    /// never fights with the sides of an earlier estimate of another pair.</summary>
    private void Army_AI_Do_Attack(in ArmyStep a, int x, string kind, ref bool moveable)
    {
        if (!TRN_P_Main_IsShown) Battle_Do_Action_neone("troops into power", a.R, x, a.Kind, kind);
        Battle_Do_Start_Battle_neone("ai", a.R, x, a.Kind, kind);
        moveable = false;
    }

    private void Army_AI_Do_Step(in ArmyStep a, int x, string kind, ref bool moveable)
    {
        Army_Do_Move_Swap_Attack_Talk_neone("move", a.R, x, a.Kind, kind);
        moveable = false;
    }
}
