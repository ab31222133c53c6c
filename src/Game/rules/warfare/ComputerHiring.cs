namespace Sovereign.Game;

// The computer's shaping of one land army: hiring into its free slots by a pattern of troop classes (first
// disbanding divisions of a class beyond the pattern when the funds allow a better mix), disbanding when the
// country holds too many, healing. A hire first saves the army and its region, so that a trial top-up that
// changes nothing can be rolled back exactly.
public partial class GamePlayScr
{
    /// <summary>The troop technologies of the country whose turn it is, set by the turn-start upkeep: [0..2] the
    /// class-1 line (a1 needs [1], a2 needs [2]), then the class-2 and class-3 lines (grade 0 needs [0], grade 1
    /// needs [1]).</summary>
    public bool[] TRN_P_Technologies_TT_1 = new bool[3];
    public bool[] TRN_P_Technologies_TT_2 = new bool[3];
    public bool[] TRN_P_Technologies_TT_3 = new bool[3];

    /// <summary>A row of troop patterns: the most class-2 and class-3 divisions together, the most class-3, the most
    /// class-2, and the class-1 count above which class-1 divisions are exchanged.</summary>
    private readonly record struct TroopPattern(int S, int T3, int T2, int U);

    //                                                       S  T3 T2  U
    private static readonly TroopPattern[] Troop_Patterns =
    [
        new(5, 3, 2, 5), // default
        new(5, 2, 3, 5), // 1
        new(4, 2, 2, 6), // 2
        new(4, 1, 3, 6), // 3
        new(3, 2, 1, 7), // 4
        new(3, 1, 2, 7), // 5
        new(2, 1, 1, 8), // 6
    ];

    // Troop types of the three classes, as the catalogue numbers them.
    private const int Troop_A0 = 0, Troop_A1 = 1, Troop_A2 = 2, Troop_B0 = 3, Troop_B1 = 4, Troop_C0 = 5, Troop_C1 = 6;

    /// <summary>What a hire saves besides the division and upgrade slots: the region and the country it was for, and the
    /// rest of the region's upgrade state that an added barrack can change (the count, the flags, and what a
    /// replaced upgrade takes with it: the garrison, missiles and planes).</summary>
    private sealed class TopUpSave
    {
        public int RegionId = ID_None, Owner = ID_None;
        public int UpgradeCount;
        public bool Barracks, Garrison, Port, Aviation, Missiles, Rails, Wall, Fortress, Trench, Bunker;
        public readonly int[] UpgradeHealth = new int[Region.UpgradeSlots];
        public readonly int[] GarrisonTypes = new int[Region.TroopSlots], GarrisonRangs = new int[Region.TroopSlots];
        public readonly float[] GarrisonBars = new float[Region.TroopSlots];
        public string? MissilesText, PlanesText;
        public int MissilesMovePoints, PlanesMovePoints;
    }

    private readonly TopUpSave _topUpSave = new();

    /// <summary>Shapes the land army of region <paramref name="_rID"/>: "hire" (within the allocated funds and at
    /// most <paramref name="_HireLimit"/> new divisions, besides those exchanged), "disband" (with a negative limit:
    /// that many divisions too many), or "heal". Leaves the limit and funds not used in <c>Army_Hi_1</c>,
    /// <c>Army_HF_3</c> and <c>Army_HF_4</c> and pays from the army owner's stocks. A fleet, a region without a
    /// living army or another word changes nothing.</summary>
    public void Army_AI_Do_Hire_Or_Disband_Troops_neone(int _rID, string _LandOrSea, string _HireOrDisband,
        float _Funds_Gold_Allocated, float _Funds_Recruits_Allocated, int _HireLimit)
    {
        float a = _Funds_Gold_Allocated, b = _Funds_Recruits_Allocated;
        int limit = _HireLimit;
        (Army_Hi_1, Army_HF_3, Army_HF_4) = (limit, a, b);
        if (_LandOrSea != "land" || _HireOrDisband is not ("hire" or "disband" or "heal")) return;
        if (!Army_Do_Check_IfIs_Alive(_rID, "land") || LandRegion(_rID) is not { } region) return;
        int o = LandArmy_Owner_Currenting[_rID];
        if (o < 0 || o >= Scene_NumberOf_Countries || StocksOf(o) is not { Length: > Stock_Recruits } stocks) return;

        bool computer = !(o < Ctrs_isPlayer.Length && Ctrs_isPlayer[o] && !TRN_P_Main_IsShown);
        float g0 = stocks[Stock_Gold], r0 = stocks[Stock_Recruits];
        int pattern = _rID < LandArmy_Pattern_Of_Troops.Length ? LandArmy_Pattern_Of_Troops[_rID] : 0;
        var row = Troop_Patterns[computer && pattern is >= 1 and <= 6 ? pattern : 0];
        var army = new HireArmy(this, _rID, region, o);

        switch (_HireOrDisband)
        {
            case "hire":
                Army_AI_Do_Save_TopUp(_rID, region, o, g0, r0);
                Army_AI_Do_Hire(ref army, row, computer, ref a, ref b, ref g0, ref r0, ref limit);
                Army_AI_Do_Heal(region);
                break;
            case "disband":
                Army_AI_Do_Disband(ref army, ref limit);
                break;
            default:
                Army_AI_Do_Heal(region);
                break;
        }

        (Army_Hi_1, Army_HF_3, Army_HF_4) = (limit, a, b);
        if (!computer && ARC_P_Functions_Marks_Bools[Sandbox_FreePurchases]) return;
        stocks[Stock_Gold] = g0;
        stocks[Stock_Recruits] = r0;
    }

    /// <summary>The divisions of the army being shaped: its slots and its counts per class.</summary>
    private struct HireArmy(GamePlayScr h, int r, Region region, int owner)
    {
        public readonly int Id = r, Owner = owner;
        public readonly Region Record = region;
        public int N, C1, C2, C3;
        public readonly int Slots = h.TroopSlots;

        public void Count()
        {
            (N, C1, C2, C3) = (0, 0, 0, 0);
            for (int i = 0; i < Slots; i++) Add(Record.Divisions_Types[i], 1);
        }

        public void Add(int type, int by)
        {
            int c = Troop_Do_Check_What_Class_Is_neone(type);
            if (c < 0) return;
            N += by;
            if (c == 1) C1 += by;
            else if (c == 2) C2 += by;
            else C3 += by;
        }

        public readonly int OfClass(int c) => c == 1 ? C1 : c == 2 ? C2 : C3;

        public readonly int First(int type) => Array.IndexOf(Record.Divisions_Types, type, 0, Slots);
    }

    private void Army_AI_Do_Hire(ref HireArmy army, TroopPattern row, bool computer, ref float a, ref float b,
        ref float g0, ref float r0, ref int limit)
    {
        int r = army.Id;
        var region = army.Record;

        // a barrack, raised at once to its highest level; its price is taken from the funds and the owner's stock
        int barrack = CH_P_M_AddUpgrades_ID_Of_Barrack;
        if (Upgrade_Kind_Is_Sold(barrack) && !region.HasBarracks)
        {
            float price = B_Price_Upgrades_Gold[barrack];
            if (a >= price && g0 >= price)
            {
                float spent = Regions_AI_Upgrade_Do_Add_Unpaid(r, barrack, a, true);
                a -= spent;
                g0 -= spent;
            }
        }
        if (!Region_Do_Check_If_Has_Upgrade_Of_Level(r, 'b', 3)) Region_AI_Upgrade_DoSetMaxLevel(r, barrack);

        army.Count();
        int free = army.Slots - army.N;
        if (computer) Army_AI_Do_Exchange(ref army, row, a, b, ref free, ref limit);

        if (free < 1 || limit < 1) return;
        var funds = new HireFunds(a, b, g0, r0);
        for (int attempt = 0; attempt < army.Slots && free >= 1 && limit >= 1; attempt++)
        {
            int slot = army.First(-1);
            int type = Army_AI_Do_Choose_Troop(army, row, funds);
            if (slot < 0 || type < 0) break;
            Troop_Do_Add_neone(army.Owner, "land", r, slot, type);
            funds.Take(B_Price_Troops_Gold[type], B_Price_Troops_Recruits[type]);
            army.Add(type, 1);
            free--;
            limit--;
        }
        (a, b, g0, r0) = (funds.A, funds.B, funds.G0, funds.R0);
    }

    /// <summary>The allocated funds and the owner's stocks during a hire.</summary>
    private struct HireFunds(float a, float b, float g0, float r0)
    {
        public float A = a, B = b, G0 = g0, R0 = r0;

        public readonly bool Cover(float gold, float recruits) => A >= gold && G0 >= gold && B >= recruits && R0 >= recruits;

        public void Take(float gold, float recruits)
        {
            A -= gold;
            G0 -= gold;
            B -= recruits;
            R0 -= recruits;
        }
    }

    private bool Troop_Is_Researched(int type) => type switch
    {
        Troop_A0 => true,
        Troop_A1 => TRN_P_Technologies_TT_1[1],
        Troop_A2 => TRN_P_Technologies_TT_1[2],
        Troop_B0 => TRN_P_Technologies_TT_2[0],
        Troop_B1 => TRN_P_Technologies_TT_2[1],
        Troop_C0 => TRN_P_Technologies_TT_3[0],
        Troop_C1 => TRN_P_Technologies_TT_3[1],
        _ => false,
    };

    /// <summary>The troop type the next free slot gets: class 3, else class 2, while the pattern has room for it and
    /// class 1 stays the largest; else class 1. The better researched grade first; -1 when nothing is affordable.</summary>
    private int Army_AI_Do_Choose_Troop(in HireArmy army, TroopPattern row, in HireFunds funds)
    {
        int heavy = army.C2 + army.C3;
        if (heavy < row.S && heavy < army.C1)
        {
            if (Troop_Is_Researched(Troop_C0) && army.C3 < row.T3)
            {
                if (Troop_Is_Researched(Troop_C1) && Troop_Affordable(Troop_C1, funds)) return Troop_C1;
                if (Troop_Affordable(Troop_C0, funds)) return Troop_C0;
            }
            if (Troop_Is_Researched(Troop_B0) && army.C2 < row.T2)
            {
                if (Troop_Is_Researched(Troop_B1) && Troop_Affordable(Troop_B1, funds)) return Troop_B1;
                if (Troop_Affordable(Troop_B0, funds)) return Troop_B0;
            }
        }
        if (Troop_Is_Researched(Troop_A2) && Troop_Affordable(Troop_A2, funds)) return Troop_A2;
        if (Troop_Is_Researched(Troop_A1) && Troop_Affordable(Troop_A1, funds)) return Troop_A1;
        return Troop_Affordable(Troop_A0, funds) ? Troop_A0 : -1;
    }

    private bool Troop_Affordable(int type, in HireFunds funds) =>
        type < B_Price_Troops_Gold.Length && type < B_Price_Troops_Recruits.Length
        && funds.Cover(B_Price_Troops_Gold[type], B_Price_Troops_Recruits[type]);

    /// <summary>How many divisions of a type the funds cover, up to ten.</summary>
    private int Troop_HowMany_Fit(int type, float a, float b)
    {
        for (int m = Region.TroopSlots; m >= 1; m--)
            if (a >= m * B_Price_Troops_Gold[type] && b >= m * B_Price_Troops_Recruits[type]) return m;
        return 0;
    }

    /// <summary>Disbands divisions of a class above its share of the pattern, as many as the funds could replace
    /// with the other classes; each frees a slot and raises the limit.</summary>
    private void Army_AI_Do_Exchange(ref HireArmy army, TroopPattern row, float a, float b, ref int free, ref int limit)
    {
        int light = Troop_HowMany_Fit(Troop_A0, a, b);
        int heavy = Troop_Is_Researched(Troop_C0) ? Troop_HowMany_Fit(Troop_C0, a, b)
            : Troop_Is_Researched(Troop_B0) ? Troop_HowMany_Fit(Troop_B0, a, b) : 0;

        if (light > 0 && army.C3 > 0)
            foreach (int type in (ReadOnlySpan<int>)[Troop_C0, Troop_C1])
                Army_AI_Do_Exchange_Type(ref army, type, row.T3, ref light, ref free, ref limit);
        if (light > 0 && army.C2 > 0)
            foreach (int type in (ReadOnlySpan<int>)[Troop_B0, Troop_B1])
                Army_AI_Do_Exchange_Type(ref army, type, row.T2, ref light, ref free, ref limit);
        if (heavy > 0 && army.C1 > 0)
            foreach (int type in (ReadOnlySpan<int>)[Troop_A0, Troop_A1, Troop_A2])
                Army_AI_Do_Exchange_Type(ref army, type, row.U, ref heavy, ref free, ref limit);
    }

    /// <summary>Disbands divisions of <paramref name="type"/> in slot order while its class counts more than
    /// <paramref name="most"/>, the army keeps more than one division and the funds could replace them.</summary>
    private void Army_AI_Do_Exchange_Type(ref HireArmy army, int type, int most, ref int replaceable, ref int free, ref int limit)
    {
        int cls = Troop_Do_Check_What_Class_Is_neone(type);
        for (int i = 0; i < army.Slots; i++)
        {
            if (army.N <= 1 || replaceable <= 0 || army.OfClass(cls) <= most) return;
            if (army.Record.Divisions_Types[i] != type) continue;
            Troop_Do_Disband_neone(army.Owner, "land", army.Id, i);
            army.Add(type, -1);
            replaceable--;
            free++;
            limit++;
        }
    }

    /// <summary>Disbands while the limit is below 0, never the army's last division: from the heavier classes when
    /// they outnumber class 1 (class 2 before class 3), else from class 1, the lowest grade first.</summary>
    private void Army_AI_Do_Disband(ref HireArmy army, ref int limit)
    {
        army.Count();
        for (int k = army.N; k > 0 && army.N > 1 && limit < 0; k--)
        {
            int slot;
            if (army.C1 < army.C2 + army.C3)
                slot = army.C2 > 0 ? First_Of(army, Troop_B0, Troop_B1) : First_Of(army, Troop_C0, Troop_C1);
            else slot = First_Of(army, Troop_A0, Troop_A1, Troop_A2);
            if (slot < 0) return;
            army.Add(army.Record.Divisions_Types[slot], -1);
            Troop_Do_Disband_neone(army.Owner, "land", army.Id, slot);
            limit++;
        }
    }

    private static int First_Of(in HireArmy army, params ReadOnlySpan<int> types)
    {
        foreach (int t in types)
            if (army.First(t) is var slot and >= 0) return slot;
        return -1;
    }

    private void Army_AI_Do_Heal(Region region)
    {
        for (int i = 0; i < TroopSlots; i++)
            if (region.Divisions_Types[i] != -1) region.Divisions_Bars[i] = 100;
    }

    /// <summary>Saves what a hire in land region <paramref name="r"/> may change: the army's divisions, the
    /// region's upgrade state with what a replaced upgrade takes with it, and the owner's gold and recruits.</summary>
    private void Army_AI_Do_Save_TopUp(int r, Region region, int owner, float gold, float recruits)
    {
        int n = TroopSlots;
        Array.Copy(region.Divisions_Types, Divisions_HV_Types, n);
        Array.Copy(region.Divisions_Rangs, Divisions_HV_Rangs, n);
        Array.Copy(region.Divisions_Bars, Divisions_HV_Bars, n);
        Array.Copy(region.Divisions_Morales, Divisions_HV_Morales, n);
        Array.Copy(region.Divisions_Flags, Divisions_HV_Flags, n);
        Array.Copy(region.Divisions_Homes, Divisions_HV_Homes, n);
        int u = UpgradeSlotsOf(region);
        Array.Copy(region.Upgrades_Types, Upgrades_Reserved_Types, u);
        Array.Copy(region.Upgrades_Levels, Upgrades_Reserved_Levels, u);
        (Army_HF_1, Army_HF_2) = (gold, recruits);

        var s = _topUpSave;
        (s.RegionId, s.Owner, s.UpgradeCount) = (r, owner, region.UpgradeCount);
        (s.Barracks, s.Garrison, s.Port, s.Aviation, s.Missiles) =
            (region.HasBarracks, region.HasGarrison, region.HasPort, region.HasAviation, region.HasMissiles);
        (s.Rails, s.Wall, s.Fortress, s.Trench, s.Bunker) = (region.HasRails, region.HasWall, region.HasFortress, region.HasTrench, region.HasBunker);
        Array.Copy(region.Upgrades_Health, s.UpgradeHealth, u);
        int g = Math.Min(n, region.Garrison_Types.Length);
        Array.Copy(region.Garrison_Types, s.GarrisonTypes, g);
        Array.Copy(region.Garrison_Rangs, s.GarrisonRangs, g);
        Array.Copy(region.Garrison_Bars, s.GarrisonBars, g);
        s.MissilesText = r < LandReg_Missiles.Length ? LandReg_Missiles[r] : null;
        s.PlanesText = r < LandReg_Planes.Length ? LandReg_Planes[r] : null;
        s.MissilesMovePoints = r < LandReg_Missiles_MovePoints.Length ? LandReg_Missiles_MovePoints[r] : 0;
        s.PlanesMovePoints = r < LandReg_Planes_MovePoints.Length ? LandReg_Planes_MovePoints[r] : 0;
    }

    /// <summary>Rolls back the last hire in land region <paramref name="_rID"/>: the army's divisions, the region's
    /// upgrades and the owner's gold and recruits are as they were before it. Nothing when the last hire was made
    /// elsewhere.</summary>
    public void Army_AI_Do_Undo_TopUp(int _rID)
    {
        var s = _topUpSave;
        if (s.RegionId != _rID || LandRegion(_rID) is not { } region) return;
        int n = TroopSlots;
        Array.Copy(Divisions_HV_Types, region.Divisions_Types, n);
        Array.Copy(Divisions_HV_Rangs, region.Divisions_Rangs, n);
        Array.Copy(Divisions_HV_Bars, region.Divisions_Bars, n);
        Array.Copy(Divisions_HV_Morales, region.Divisions_Morales, n);
        Array.Copy(Divisions_HV_Flags, region.Divisions_Flags, n);
        Array.Copy(Divisions_HV_Homes, region.Divisions_Homes, n);
        int u = UpgradeSlotsOf(region);
        Array.Copy(Upgrades_Reserved_Types, region.Upgrades_Types, u);
        Array.Copy(Upgrades_Reserved_Levels, region.Upgrades_Levels, u);

        region.UpgradeCount = s.UpgradeCount;
        (region.HasBarracks, region.HasGarrison, region.HasPort, region.HasAviation, region.HasMissiles) =
            (s.Barracks, s.Garrison, s.Port, s.Aviation, s.Missiles);
        (region.HasRails, region.HasWall, region.HasFortress, region.HasTrench, region.HasBunker) = (s.Rails, s.Wall, s.Fortress, s.Trench, s.Bunker);
        Array.Copy(s.UpgradeHealth, region.Upgrades_Health, u);
        int g = Math.Min(n, region.Garrison_Types.Length);
        Array.Copy(s.GarrisonTypes, region.Garrison_Types, g);
        Array.Copy(s.GarrisonRangs, region.Garrison_Rangs, g);
        Array.Copy(s.GarrisonBars, region.Garrison_Bars, g);
        if (_rID < LandReg_Missiles.Length) LandReg_Missiles[_rID] = s.MissilesText!;
        if (_rID < LandReg_Planes.Length) LandReg_Planes[_rID] = s.PlanesText!;
        if (_rID < LandReg_Missiles_MovePoints.Length) LandReg_Missiles_MovePoints[_rID] = s.MissilesMovePoints;
        if (_rID < LandReg_Planes_MovePoints.Length) LandReg_Planes_MovePoints[_rID] = s.PlanesMovePoints;

        if (StocksOf(s.Owner) is { Length: > Stock_Recruits } stocks)
        {
            stocks[Stock_Gold] = Army_HF_1;
            stocks[Stock_Recruits] = Army_HF_2;
        }
        s.RegionId = ID_None;
    }
}
