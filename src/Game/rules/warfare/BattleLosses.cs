namespace Sovereign.Game;

/// <summary>Loss, morale and war-support ranges of a battle; every range includes both ends.</summary>
public static class BattleLossTables
{
    /// <summary>Loss in percent of the bar of an attacking division: [weaker, stronger][column], the column being 0
    /// while the turn panel is shown (the computer plays), else 2 + the attacker's tactic level -1..2.</summary>
    public static readonly (int From, int To)[][] AttackerLoss =
    [
        //                 turn panel   tactic -1   level 0    level 1    level 2
        /* a < d  */ [     (40, 99),    (60, 99),   (50, 99),  (40, 99),  (40, 89) ],
        /* a >= d */ [     (20, 39),    (35, 54),   (30, 44),  (20, 39),  (20, 29) ],
    ];

    /// <summary>Loss of a defending division when the attacker is weaker; a stronger attacker takes it all.</summary>
    public static readonly (int From, int To) DefenderLossWhenStronger = (20, 39);
    public const int DefenderLossWhenBeaten = 100;

    // Morale changes of a division (added, then clamped to 0..100).
    public static readonly (int From, int To) AttackerMoraleLoss = (12, 34);     // a < d: minus
    public static readonly (int From, int To) AttackerMoraleGain = (10, 24);     // a >= d: plus
    public static readonly (int From, int To) DefenderMoraleGain = (20, 29);     // a < d: plus
    public static readonly (int From, int To) DefenderMoraleLoss = (8, 23);      // a >= d: minus

    // War support of an attacking division's home region, when its owner is the attacker country.
    public static readonly (int From, int To) WarSupportLoss = (5, 9);           // a < d: at most the region's war support
    public static readonly (int From, int To) WarSupportGain = (8, 15);          // a >= d: at most up to 100

    /// <summary>Part of a drawn loss kept against <paramref name="enemyDivisions"/> divisions (the loss L becomes
    /// L − L × f / 100): fewer enemy divisions, smaller losses.</summary>
    public static int LossReduction(int enemyDivisions) => enemyDivisions == 0 ? 90 : 100 - 10 * enemyDivisions;

    /// <summary>Technology line of the attacker's tactic.</summary>
    public const int TacticLine = 3;

    /// <summary>A division whose bar falls to this or lower is destroyed.</summary>
    public const int DestroyedBar = 9;
}

// "power into troops": the losses, morale and war support of the real divisions of both sides, drawn slot by slot
// in a fixed order (for slot i: the attacker's loss, morale, war support, then the defender's loss and morale).
public partial class GamePlayScr
{
    private int Battle_Draw((int From, int To) range) => Random_Do_Draw_Int(range.From, range.To);

    private void Battle_Do_Apply_Losses(int _Reg_ID_A, int _Reg_ID_B, string _Reg_LandOrSea_A, string _Reg_LandOrSea_B)
    {
        int a = Battle_Attacker_Types_All_Hundred_Amt, d = Battle_Defender_Types_All_Hundred_Amt;
        bool weaker = a < d;
        int w = Battle_Country_Attacker_ID;

        // divisions the attacker loses outright: to better-armed defenders and to the defences of an enemy's region
        int kills = Battle_Attacker_Type_2_UnitInArmy_Amt < Battle_Defender_Type_2_UnitInArmy_Amt ? 1 : 0;
        if (Battle_Region_Defender_Controlled_ByEnemy)
        {
            if (Battle_Region_Defender_Has_Trench || Battle_Region_Defender_Has_Wall) kills += 1;
            if (Battle_Region_Defender_Has_Bunker || Battle_Region_Defender_Has_Fortress) kills += 2;
        }

        Battle_attacker_tactic_level = Country_Do_Return_Technology_Level(w, BattleLossTables.TacticLine) - 1;
        int column = TRN_P_Main_IsShown ? 0 : 2 + Battle_attacker_tactic_level;
        var attackerLoss = BattleLossTables.AttackerLoss[weaker ? 0 : 1][column];
        int attackerKeeps = BattleLossTables.LossReduction(Battle_Defender_Type_All_UnitsInArmy_Amt);
        int defenderKeeps = BattleLossTables.LossReduction(Battle_Attacker_Type_All_UnitsInArmy_Amt);

        var attacker = TroopRecord(_Reg_LandOrSea_A, _Reg_ID_A);
        string defenderKind = Battle_Region_Defender_IsArmyOrGarrison switch
        {
            "army" => _Reg_LandOrSea_B,
            "garrison" => "garrison",
            _ => "",
        };
        var defender = TroopRecord(defenderKind, _Reg_ID_B);
        bool garrison = defenderKind == "garrison";
        bool panel = ATK_P_Main_IsShown;
        bool countryOk = w >= 0 && w < Ctrs_WarSupport.Length;

        int n = TroopSlots;
        for (int i = 0; i < n; i++)
        {
            if (attacker != null && attacker.Divisions_Types[i] >= 0 && Battle_Slot_Takes_Part(i, panel))
            {
                int bar = (int)attacker.Divisions_Bars[i];
                int h = attacker.Divisions_Homes[i];
                bool home = h >= 0 && h < LandReg_WarSupport.Length && h < Scene_NumberOf_Regions_Land;
                float support = home ? LandReg_WarSupport[h] : 0f;
                float morale = attacker.Divisions_Morales[i];
                if (kills > 0 && Troop_Do_Check_What_Class_Is_neone(attacker.Divisions_Types[i]) == 1)
                {
                    bar = 0;
                    kills--;
                }

                int loss = Battle_Draw(attackerLoss);
                if (!weaker) loss -= loss * attackerKeeps / 100;
                morale += weaker ? -Battle_Draw(BattleLossTables.AttackerMoraleLoss) : Battle_Draw(BattleLossTables.AttackerMoraleGain);
                morale = Math.Clamp(morale, 0f, 100f);
                float change = 0f;
                if (home && countryOk && LandReg_Owner_Currenting[h] == w)
                    change = weaker
                        ? -Math.Min(Battle_Draw(BattleLossTables.WarSupportLoss), support)
                        : Math.Min(Battle_Draw(BattleLossTables.WarSupportGain), 100f - support);

                int newBar = bar - bar * loss / 100;
                if (newBar <= BattleLossTables.DestroyedBar)
                {
                    Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt++;
                    Troop_Do_Disband_neone(w, _Reg_LandOrSea_A, _Reg_ID_A, i);
                    newBar = 0;
                }
                attacker.Divisions_Bars[i] = newBar;
                attacker.Divisions_Morales[i] = morale;
                if (change != 0f) Battle_Do_Change_WarSupport(h, change);
            }

            if (defender != null && (garrison ? defender.Garrison_Types[i] : defender.Divisions_Types[i]) >= 0)
            {
                int bar = (int)(garrison ? defender.Garrison_Bars[i] : defender.Divisions_Bars[i]);
                float morale = garrison ? 0f : defender.Divisions_Morales[i];
                int loss;
                if (weaker)
                {
                    loss = Battle_Draw(BattleLossTables.DefenderLossWhenStronger);
                    loss -= loss * defenderKeeps / 100;
                }
                else loss = BattleLossTables.DefenderLossWhenBeaten;
                // a garrison keeps no morale: the draw is made all the same
                morale += weaker ? Battle_Draw(BattleLossTables.DefenderMoraleGain) : -Battle_Draw(BattleLossTables.DefenderMoraleLoss);
                morale = Math.Clamp(morale, 0f, 100f);

                int newBar = bar - bar * loss / 100;
                if (newBar <= BattleLossTables.DestroyedBar)
                {
                    Battle_Defender_Type_All_UnitsInArmy_Lost_Amt++;
                    Troop_Do_Disband_neone(Battle_Country_Defender_ID, defenderKind, _Reg_ID_B, i);
                    newBar = 0;
                }
                if (garrison) defender.Garrison_Bars[i] = newBar;
                else
                {
                    defender.Divisions_Bars[i] = newBar;
                    defender.Divisions_Morales[i] = morale;
                }
            }
        }
    }

    /// <summary>War support of an attacking division's home region <paramref name="h"/> changes, and with it the sum
    /// of the country that controls the region (the attacker's, unless an occupant holds its home).</summary>
    private void Battle_Do_Change_WarSupport(int h, float change) =>
        RegionValue_Do_Set(LandReg_WarSupport, Ctrs_WarSupport, h, LandReg_WarSupport[h] + change);
}
