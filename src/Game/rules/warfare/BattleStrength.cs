namespace Sovereign.Game;

/// <summary>Strength tables of a battle. A full-strength "a0" division at rank 0 counts 100. Class-1 divisions bring
/// their own strength; class-2 and class-3 divisions bring a bonus only with a partner of their own army.</summary>
public static class BattleStrengthTables
{
    /// <summary>Class-1 strength by troop type 0..2 ("a0", "a1", "a2"): base and per rank, all eras.</summary>
    public static readonly (int Base, int PerRank)[] Class1 =
    [
        /* 0 "a0" */ (100, 10),
        /* 1 "a1" */ (150, 15),
        /* 2 "a2" */ (200, 20),
    ];

    /// <summary>Partner classes: the column of <see cref="Partner"/>.</summary>
    public const int WithClass1 = 0, WithClass3 = 1, WithClass2GroupI = 2, WithClass2GroupII = 3;

    /// <summary>Partner bonus of troop types 3..6 by the partner found: base and per rank.</summary>
    public static readonly (int Base, int PerRank)[][] Partner =
    [
        //              partner class 1   partner class 3   class 2, group I   class 2, group II
        /* 3 "b0" */ [  (120, 18),        (30, 4),          (15, 2),           (80, 12)  ],
        /* 4 "b1" */ [  (140, 21),        (35, 5),          (18, 3),           (90, 13)  ],
        /* 5 "c0" */ [  (160, 24),        (40, 6),          (20, 3),           (120, 18) ],
        /* 6 "c1" */ [  (190, 28),        (45, 7),          (24, 4),           (140, 21) ],
    ];

    /// <summary>First troop type of <see cref="Partner"/>.</summary>
    public const int PartnerFirstType = 3;

    /// <summary>Era group of the tables: 1 for eras 0..2, 2 for eras 3..5, 0 (every entry 0) for any other era.</summary>
    public static int GroupOf(int era) => era switch
    {
        >= 0 and <= 2 => 1,
        >= 3 and <= 5 => 2,
        _ => 0,
    };

    /// <summary>Class-1 budget of each of the class-2 and class-3 divisions: at most five partners.</summary>
    public const int Class1PartnersMax = 5;

    /// <summary>The cut of the weaker morale, in percent: thresholds as fractions of the stronger morale M.</summary>
    public static int MoraleCut(float m, float M)
    {
        if (m <= M / 3f) return 60;
        if (m <= M * 0.5f) return 40;
        if (m <= M / 1.5f) return 25;
        if (m <= M / 1.25f) return 15;
        return 10;
    }

    /// <summary>Encirclement cut of the defender by the attacker's level of technology line 4 (researched levels
    /// 1..3; 0 none).</summary>
    public static readonly int[] EncirclementCut = [0, 6, 12, 18];

    /// <summary>Technology line of encirclement.</summary>
    public const int EncirclementLine = 4;

    /// <summary>The attacker's armies next to the attacked region needed for encirclement.</summary>
    public const int EncirclementArmies = 2;

    /// <summary>Forecast margin of the computer: it attacks at 1.01 times the defender's strength.</summary>
    public const float AttackMargin = 1.01f;
}

// "troops into power", second part: the strength of both sides from the record set up by the battle, cut by
// composition, morale, encirclement and fortifications, and the computer's forecast.
public partial class GamePlayScr
{
    /// <summary>Per-side sums of the strength loop.</summary>
    private struct Battle_Side
    {
        public int C1, C2, C3, C;
        public int S1, S2, S3;
        public float MoraleSum, RankSum;
        // partner budgets
        public int Class1ForClass2, Class1ForClass3, Class3, Class2;
    }

    private void Battle_Do_Count_Strength()
    {
        int n = TroopSlots;
        bool panel = ATK_P_Main_IsShown;
        var att = new Battle_Side();
        var def = new Battle_Side();

        for (int i = 0; i < n; i++)
        {
            if (Battle_Slot_Takes_Part(i, panel)) Battle_Do_Count_Class(ref att, Battle_Attacker_Divisions_Types[i]);
            Battle_Do_Count_Class(ref def, Battle_Defender_Divisions_Types[i]);
        }
        Battle_Do_Set_Budgets(ref att);
        Battle_Do_Set_Budgets(ref def);

        int group = BattleStrengthTables.GroupOf(ARC_P_ID_Of_Age);
        for (int i = n - 1; i >= 0; i--)
        {
            Battle_Do_Add_Strength(ref att, group, Battle_Attacker_Divisions_Types[i], Battle_Attacker_Divisions_Rangs[i],
                Battle_Attacker_Divisions_Bars[i], Battle_Attacker_Divisions_Morales[i]);
            Battle_Do_Add_Strength(ref def, group, Battle_Defender_Divisions_Types[i], Battle_Defender_Divisions_Rangs[i],
                Battle_Defender_Divisions_Bars[i], Battle_Defender_Divisions_Morales[i]);
        }

        // a side without divisions has no average: 0 / 0 is not a number, and every comparison with it fails
        float mA = att.MoraleSum / att.C, mD = def.MoraleSum / def.C;

        // composition: both cuts from the counts
        int cutD = att.C1 >= 2 ? Battle_Composition_Cut(att, def) : 0;
        int cutA = def.C1 >= 2 ? Battle_Composition_Cut(def, att) : 0;
        Cut(ref def.S1, cutD);
        Cut(ref att.S1, cutA);

        if (mA < mD) CutAll(ref att, BattleStrengthTables.MoraleCut(mA, mD));
        else if (mD < mA) CutAll(ref def, BattleStrengthTables.MoraleCut(mD, mA));

        if (Region_Do_Check_HowMany_ArmiesOfCountry_In_Neighborhood(Battle_Region_Defender_ID, Battle_Region_Defender_Type,
                Battle_Country_Attacker_ID) >= BattleStrengthTables.EncirclementArmies)
            CutAll(ref def, BattleStrengthTables.EncirclementCut[
                Country_Do_Return_Technology_Level(Battle_Country_Attacker_ID, BattleStrengthTables.EncirclementLine)]);

        if (Battle_Region_Defender_Controlled_ByEnemy) CutAll(ref att, Battle_Fortification_Cut(att));

        Battle_Attacker_Type_1_UnitInArmy_Amt = att.C1;
        Battle_Attacker_Type_2_UnitInArmy_Amt = att.C2;
        Battle_Attacker_Type_3_UnitInArmy_Amt = att.C3;
        Battle_Attacker_Type_All_UnitsInArmy_Amt = att.C;
        Battle_Defender_Type_1_UnitInArmy_Amt = def.C1;
        Battle_Defender_Type_2_UnitInArmy_Amt = def.C2;
        Battle_Defender_Type_3_UnitInArmy_Amt = def.C3;
        Battle_Defender_Type_All_UnitsInArmy_Amt = def.C;
        Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt = 0;
        Battle_Defender_Type_All_UnitsInArmy_Lost_Amt = 0;
        Battle_Attacker_Type_1_Hundred_Amt = att.S1;
        Battle_Attacker_Type_2_Hundred_Damage_Amt = att.S2;
        Battle_Attacker_Type_3_Hundred_Damage_Amt = att.S3;
        Battle_Defender_Type_1_Hundred_Amt = def.S1;
        Battle_Defender_Type_2_Hundred_Damage_Amt = def.S2;
        Battle_Defender_Type_3_Hundred_Damage_Amt = def.S3;
        Battle_Attacker_ArmyMorale_OfAll_Amt = mA;
        Battle_Defender_ArmyMorale_OfAll_Amt = mD;
        Battle_Attacker_ArmyRangs_OfAll_Amt = att.RankSum;
        Battle_Defender_ArmyRangs_OfAll_Amt = def.RankSum;
        Battle_Attacker_Types_All_Hundred_Amt = att.S1 + att.S2 + att.S3;
        Battle_Defender_Types_All_Hundred_Amt = def.S1 + def.S2 + def.S3;
        Battle_AI_CanAttack = (float)Battle_Defender_Types_All_Hundred_Amt * BattleStrengthTables.AttackMargin
                              <= (float)Battle_Attacker_Types_All_Hundred_Amt;
    }

    private static void Battle_Do_Count_Class(ref Battle_Side side, int type)
    {
        switch (Troop_Do_Check_What_Class_Is_neone(type))
        {
            case 1: side.C1++; break;
            case 2: side.C2++; break;
            case 3: side.C3++; break;
            default: return;
        }
        side.C++;
    }

    private static void Battle_Do_Set_Budgets(ref Battle_Side side)
    {
        side.Class1ForClass2 = Math.Min(side.C1, BattleStrengthTables.Class1PartnersMax);
        side.Class1ForClass3 = Math.Min(side.C1, BattleStrengthTables.Class1PartnersMax);
        side.Class3 = side.C3;
        side.Class2 = side.C2;
    }

    /// <summary>One slot of the strength loop (a slot of type -1 takes no part).</summary>
    private static void Battle_Do_Add_Strength(ref Battle_Side side, int group, int type, int rank, float bar, float morale)
    {
        if (type < 0) return;
        side.MoraleSum += morale;
        side.RankSum += rank;
        if (group == 0) return;
        int whole = (int)bar;
        int cls = Troop_Do_Check_What_Class_Is_neone(type);
        if (cls == 1)
        {
            var (b, r) = BattleStrengthTables.Class1[type];
            side.S1 += (b + r * rank) * whole / 100;
            return;
        }
        if (cls is not (2 or 3)) return;

        // the first partner still free: class 1 (from this class's own budget), then class 3, then class 2
        int column;
        ref int class1 = ref cls == 2 ? ref side.Class1ForClass2 : ref side.Class1ForClass3;
        if (class1 > 0) { class1--; column = BattleStrengthTables.WithClass1; }
        else if (side.Class3 > 0) { side.Class3--; column = BattleStrengthTables.WithClass3; }
        else if (side.Class2 > 0)
        {
            side.Class2--;
            column = group == 1 ? BattleStrengthTables.WithClass2GroupI : BattleStrengthTables.WithClass2GroupII;
        }
        else return;

        var (pb, pr) = BattleStrengthTables.Partner[type - BattleStrengthTables.PartnerFirstType][column];
        int bonus = (pb + pr * rank) * whole / 100;
        if (cls == 2) side.S2 += bonus;
        else side.S3 += bonus;
    }

    /// <summary>The cut in percent of the class-1 strength of side <paramref name="to"/> by the composition of side
    /// <paramref name="by"/>.</summary>
    private static int Battle_Composition_Cut(in Battle_Side by, in Battle_Side to)
    {
        int p = 0;
        if (by.C2 > to.C2) p += 3 * (by.C2 - to.C2);
        if (by.C3 > to.C3) p += 5 * (by.C3 - to.C3);
        if (by.C2 >= 1 && to.C2 == 0 && to.C3 == 0) p += 10;
        if (by.C3 >= 1 && to.C3 == 0) p += to.C2 > 0 ? 5 : 10;
        return p;
    }

    /// <summary>The cut in percent of the attacker by the fortifications of a region its enemy controls.</summary>
    private int Battle_Fortification_Cut(in Battle_Side att)
    {
        int t = 0;
        if (Battle_Region_Defender_Has_Trench || Battle_Region_Defender_Has_Wall)
            t += (att.C2 > 0 ? 5 : 10) + (att.C3 == 0 ? 10 : 0);
        if (Battle_Region_Defender_Has_Bunker || Battle_Region_Defender_Has_Fortress)
            t += (att.C2 > 0 ? 10 : 16) + (att.C3 == 0 ? 12 : 0);
        return t;
    }

    /// <summary>x := x - x × p / 100, in integers.</summary>
    private static void Cut(ref int x, int p) => x -= x * p / 100;

    private static void CutAll(ref Battle_Side side, int p)
    {
        Cut(ref side.S1, p);
        Cut(ref side.S2, p);
        Cut(ref side.S3, p);
    }
}
