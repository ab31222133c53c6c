namespace Sovereign.Game;

// Spending a gold budget on the slots of one land region: the computer's upgrade purchase and its correction of
// buildings (one gold, one provision and one recruit building per region), and the build routine of the player's
// region-management panel. Each reports the gold it spent in Region_HF_1; the caller lowers its budget by it.
public partial class GamePlayScr
{
    // Building kinds by the first character of their code, and the catalogue positions of grades 0 and 1.
    private const int Building_Gold = 0, Building_Provision = 1, Building_Recruits = 2;
    private static readonly string[] Building_Grade0 = ["g0", "p0", "r0"], Building_Grade1 = ["g1", "p1", "r1"];

    private static int Building_Kind_Of(string? code) => code is { Length: >= 2 }
        ? code[0] switch { 'g' => Building_Gold, 'p' => Building_Provision, 'r' => Building_Recruits, _ => -1 }
        : -1;

    /// <summary>The country that pays for a region's slots when the caller names none: the region's controller.</summary>
    private int Region_Payer(int _rID, int _Payer_ID) =>
        _Payer_ID >= 0 ? _Payer_ID : _rID >= 0 && _rID < LandReg_Controller_ID.Length ? LandReg_Controller_ID[_rID] : ID_None;

    /// <summary>Adds upgrade kind <paramref name="_uID"/> to land region <paramref name="_rID"/> when the budget
    /// covers its price: into the first empty slot, or (with <paramref name="_ReplaceAllowed"/>, all slots taken) in
    /// place of the first upgrade that is neither a barrack nor a port. Nothing when the region already has it or
    /// the era has no such upgrade. The price is paid by <paramref name="_Payer_ID"/>, by default the region's
    /// controller; the gold spent is left in <c>Region_HF_1</c>.</summary>
    public void Regions_AI_Upgrade_Do_Add(int _rID, int _uID, float _Funds_Gold, bool _ReplaceAllowed, int _Payer_ID = ID_None)
    {
        Region_HF_1 = Regions_AI_Upgrade_Do_Add_Unpaid(_rID, _uID, _Funds_Gold, _ReplaceAllowed);
        if (Region_HF_1 > 0) Country_Do_Pay(Region_Payer(_rID, _Payer_ID), "gold", Region_HF_1);
    }

    /// <summary>The purchase of <see cref="Regions_AI_Upgrade_Do_Add"/> without the payment; its price when the
    /// upgrade was added, else 0.</summary>
    private float Regions_AI_Upgrade_Do_Add_Unpaid(int _rID, int _uID, float _Funds_Gold, bool _ReplaceAllowed)
    {
        if (!Upgrade_Kind_Is_Sold(_uID) || LandRegion(_rID) is not { } region) return 0;
        char letter = CH_P_M_AddUpgrades_Upgrades_Codes[_uID];
        float price = B_Price_Upgrades_Gold[_uID];
        int slots = UpgradeSlotsOf(region);
        for (int i = 0; i < slots; i++)
            if (region.Upgrades_Types[i] == letter) return 0;

        int slot = -1;
        bool replace = false;
        if (region.UpgradeCount < slots)
            slot = Array.IndexOf(region.Upgrades_Types, '-', 0, slots);
        else if (_ReplaceAllowed)
        {
            char barrack = Upgrade_Letter_Of(CH_P_M_AddUpgrades_ID_Of_Barrack), port = Upgrade_Letter_Of(CH_P_M_AddUpgrades_ID_Of_Port);
            for (int i = 0; i < slots && slot < 0; i++)
                if (region.Upgrades_Types[i] != barrack && region.Upgrades_Types[i] != port) slot = i;
            replace = true;
        }
        if (slot < 0 || !(_Funds_Gold >= price)) return 0;

        if (replace) Upgrade_Do_Remove(region.Upgrades_Types[slot], _rID, slot);
        Upgrade_Do_Add(letter, _rID, slot);
        return price;
    }

    /// <summary>The era sells upgrade kind <paramref name="_uID"/>: an index within its code string that names an
    /// upgrade (a stale index left by another era names none).</summary>
    private bool Upgrade_Kind_Is_Sold(int _uID)
    {
        var codes = CH_P_M_AddUpgrades_Upgrades_Codes;
        return _uID >= 0 && _uID < Scene_NumberOf_Upgrades_ForAdd && _uID < codes.Length && _uID < B_Price_Upgrades_Gold.Length
               && codes[_uID] != '-';
    }

    private char Upgrade_Letter_Of(int _uID) => Upgrade_Kind_Is_Sold(_uID) ? CH_P_M_AddUpgrades_Upgrades_Codes[_uID] : '-';

    /// <summary>Keeps one building of each kind in land region <paramref name="_rID"/> (the last in slot order) and
    /// fills the empty slots with the missing kinds, gold first, then provision, then recruits, the better grade
    /// when the budget covers it. An empty slot is kept for a missing gold building even when none can be
    /// afforded. Paid by <paramref name="_Payer_ID"/>, by default the region's controller; the gold spent is left
    /// in <c>Region_HF_1</c>.</summary>
    public void Regions_AI_Buildings_Do_Correct(int _rID, float _Funds_Gold, int _Payer_ID = ID_None)
    {
        Region_HF_1 = 0;
        if (LandRegion(_rID) is not { } region) return;
        int slots = BuildingSlotsOf(region);
        Span<int> count = stackalloc int[3];
        for (int i = 0; i < slots; i++)
            if (Building_Kind_Of(region.Buildings_Types[i]) is var k and >= 0) count[k]++;
        int total = count[0] + count[1] + count[2];

        for (int i = 0; i < slots; i++)
            if (Building_Kind_Of(region.Buildings_Types[i]) is var k and >= 0 && count[k] > 1)
            {
                Building_Do_Remove(_rID, i);
                count[k]--;
                total--;
            }
        if (total > 2) return;

        int payer = Region_Payer(_rID, _Payer_ID);
        float funds = _Funds_Gold, spent = 0;
        for (int i = 0; i < slots && total < 3; i++)
        {
            if (!Building_Slot_IsEmpty(region.Buildings_Types[i])) continue;
            int kind = count[Building_Gold] == 0 ? Building_Gold
                : count[Building_Provision] == 0 ? Building_Provision
                : count[Building_Recruits] == 0 ? Building_Recruits : -1;
            if (kind < 0) break;
            string? code = Building_Affordable(Building_Grade1[kind], funds) ?? Building_Affordable(Building_Grade0[kind], funds);
            if (code == null) continue;

            float price = B_Price_Buildings_Gold[BuildingIndexOfCode(code)];
            Building_Do_Add(_rID, i, code);
            Country_Do_Pay(payer, "gold", price);
            funds -= price;
            spent += price;
            total++;
            count[kind]++;
        }
        Region_HF_1 = spent;
    }

    /// <summary>The code when the era builds it and the budget covers its price, else null.</summary>
    private string? Building_Affordable(string code, float funds)
    {
        int index = BuildingIndexOfCode(code);
        return index >= 0 && index < B_Price_Buildings_Gold.Length && funds >= B_Price_Buildings_Gold[index] ? code : null;
    }

    /// <summary>The region-management panel's build in land region <paramref name="_rID"/>: the marked kinds that
    /// the region lacks go into empty slots (the better grade when the budget covers it), and a marked kind's
    /// grade-0 building is raised to grade 1. It stops once three buildings have been counted or the budget is
    /// spent. It does not pay: the gold spent is left in <c>Region_HF_1</c> for the panel to charge.</summary>
    public void Regions_Building_Do_Build(int _rID, float _Funds_Gold)
    {
        Region_HF_1 = 0;
        if (LandRegion(_rID) is not { } region) return;
        bool all = Building_Mark_Shown(3);
        Span<bool> wanted = [all || Building_Mark_Shown(0), all || Building_Mark_Shown(1), all || Building_Mark_Shown(2)];
        int slots = BuildingSlotsOf(region);
        Span<int> count = stackalloc int[3];
        for (int i = 0; i < slots; i++)
            if (Building_Kind_Of(region.Buildings_Types[i]) is var k and >= 0) count[k]++;
        int total = count[0] + count[1] + count[2];

        float funds = _Funds_Gold;
        for (int i = 0; i < slots && total <= 2 && funds > 0; i++)
        {
            string? code = region.Buildings_Types[i];
            int kind;
            string? build = null;
            if (Building_Slot_IsEmpty(code))
            {
                kind = -1;
                for (int k = 0; k < 3 && kind < 0; k++)
                    if (wanted[k] && count[k] == 0) kind = k;
                if (kind < 0) continue;
                build = Building_Panel_Affordable(kind, 1, funds) ?? Building_Panel_Affordable(kind, 0, funds);
                if (build == null) continue;
                Building_Do_Add(_rID, i, build);
            }
            else
            {
                kind = Array.IndexOf(Building_Grade0, code);
                if (kind < 0 || !wanted[kind] || (build = Building_Panel_Affordable(kind, 1, funds)) == null) continue;
                Building_Do_Replace(_rID, i, build);
            }

            float price = B_Price_Buildings_Gold[2 * kind + (build == Building_Grade1[kind] ? 1 : 0)];
            Region_HF_1 += price;
            funds -= price;
            total++;
            count[kind]++;
        }
    }

    /// <summary>The building of a kind and grade when the budget covers its price at the fixed catalogue position
    /// (g0, g1, p0, p1, r0, r1), else null.</summary>
    private string? Building_Panel_Affordable(int kind, int grade, float funds)
    {
        int position = 2 * kind + grade;
        return position < B_Price_Buildings_Gold.Length && funds >= B_Price_Buildings_Gold[position]
            ? (grade == 1 ? Building_Grade1 : Building_Grade0)[kind]
            : null;
    }

    private bool Building_Mark_Shown(int i) =>
        i < CRN_P_GVM_M5_Subjects_Buildings_MRKs.Length && CRN_P_GVM_M5_Subjects_Buildings_MRKs[i] is { ActiveSelf: true };
}
