/*
 * Fills the price, profit, code, icon and strike tables that the other rules index by id, copying
 * them from the static catalogues for one chosen era. The entry method clears the code strings and
 * icon arrays, shapes the strike tables, runs one helper per group of tables and closes the
 * strings last. Each helper walks catalogue rows and writes a row at the index the row itself
 * carries, not at its position in the list. The hiring checks later read the troop tables, and the
 * army markers take the general and admiral sprites selected here.
 */
namespace Sovereign.Game;

/// <summary>The era switch: the only writer of the era catalogue. It runs at every load ("dat") before any rule
/// reads the catalogue, and when the sandbox panel changes the era ("arc"). An era change rewrites only what the
/// new era writes; every other table entry keeps its previous value, and is never reached through the code strings.</summary>
public partial class GamePlayScr
{
    /// <summary>Ten dashes end every code string, so look-ups never run past the era's entries.</summary>
    public const string CatalogueCodeEnd = "----------";

    public void Game_Do_Set_Age(int _AgeForSet, string _WhereCalledFom)
    {
        var e = _AgeForSet;
        Scene_Age_ID = e;

        // The strings are emptied first because the closing dashes are appended whatever the era.
        // An era without a catalogue thus ends with ten dashes alone, not with the previous era's
        // codes.
        CH_P_M_AddUpgrades_Upgrades_Codes = "";
        CH_P_M_BuldBuildings_Buildings_Codes = "";
        CH_P_M_HireTroops_Troops_Codes = "";
        CH_P_M_AddMissiles_Missiles_Codes = "";
        CH_P_M_AddPlanes_Planes_Codes = "";

        // New arrays drop the old icon names, so an index the era does not write stays null.
        // Upgrade and building indexes must be below 16.
        CH_P_M_AddUpgrades_Mini_ICOs = new string?[16];
        CH_P_M_BuildBuildings_Mini_ICOs = new string?[16];

        // Shaping must precede the strike step, which indexes these tables without bounds checks.
        // The largest extents it writes are 6 missile types, 4 plane types, 4 target kinds, 8
        // strike types and 10 aimed slots, all within 16.
        B_Strikes_Missiles_IsAvailable_For_WhatOns = CatalogueArrays.Reshape(B_Strikes_Missiles_IsAvailable_For_WhatOns, 16, 16);
        B_Strikes_Planes_IsAvailable_For_WhatOns = CatalogueArrays.Reshape(B_Strikes_Planes_IsAvailable_For_WhatOns, 16, 16);
        B_Damage_Missiles_For_Strike_Radius = CatalogueArrays.Reshape(B_Damage_Missiles_For_Strike_Radius, 16, 16, 16);
        B_Damage_Planes_For_Strike_Radius = CatalogueArrays.Reshape(B_Damage_Planes_For_Strike_Radius, 16, 16, 16);
        B_Strikes_Radii = CatalogueArrays.Reshape(B_Strikes_Radii, 16, 16, 16);

        // An era without a catalogue (the sandbox's 400 and -200) writes no table at all.
        if (EraCatalogue.Of(e) is { } era)
        {
            Game_Do_Set_Age_MapArmies(e, _WhereCalledFom);
            Game_Do_Set_Age_Upgrades(era);
            Game_Do_Set_Age_Buildings(era);
            Game_Do_Set_Age_Troops(era);
            // When this is false, the missile and plane strings stay empty until the dashes are
            // added, so no weapon code is listed.
            if (era.HasMissilesAndPlanes)
            {
                Game_Do_Set_Age_MissilesAndPlanes(era);
                Game_Do_Set_Age_Strikes(era.Era);
            }
            B_Profit_Trade_Gold = EraCatalogue.ProfitTradeGold;
            B_Profit_Trade_Provision = EraCatalogue.ProfitTradeProvision;
            B_Profit_Laws_Gold_I = EraCatalogue.ProfitLawsGoldI;
            B_Profit_Laws_Recruits_I = EraCatalogue.ProfitLawsRecruitsI;
            B_Profit_Laws_Gold_II = EraCatalogue.ProfitLawsGoldII;
            B_Profit_Laws_Recruits_II = EraCatalogue.ProfitLawsRecruitsII;
            B_Profit_Laws_Gold_III = EraCatalogue.ProfitLawsGoldIII;
            B_Profit_Laws_Recruits_III = EraCatalogue.ProfitLawsRecruitsIII;
        }

        Game_Do_Set_Age_Panels(e, _WhereCalledFom);
        Game_Do_Set_Age_CorrectTexts();

        // Appending has to come after the helpers, since they assign the code strings with a plain
        // = and would erase an earlier ending.
        CH_P_M_AddUpgrades_Upgrades_Codes += CatalogueCodeEnd;
        CH_P_M_BuldBuildings_Buildings_Codes += CatalogueCodeEnd;
        CH_P_M_HireTroops_Troops_Codes += CatalogueCodeEnd;
        CH_P_M_AddMissiles_Missiles_Codes += CatalogueCodeEnd;
        CH_P_M_AddPlanes_Planes_Codes += CatalogueCodeEnd;
    }

    private void Game_Do_Set_Age_Upgrades(EraCatalogue era)
    {
        CH_P_M_AddUpgrades_Upgrades_Codes = era.UpgradeCodes();
        CH_P_M_AddUpgrades_ID_Of_Barrack = era.IdOfBarrack;
        CH_P_M_AddUpgrades_ID_Of_Garrison = era.IdOfGarrison;
        // A null aviation id leaves the current one in place, unlike the three ids around it,
        // which are overwritten.
        if (era.IdOfAviation is { } aviation) CH_P_M_AddUpgrades_ID_Of_Aviation = aviation;
        CH_P_M_AddUpgrades_ID_Of_Port = era.IdOfPort;

        // A scene that sized the level table below the era's upgrade count gets it grown rather than a crash.
        if (B_MaxLevelsOf_Upgrades.Length < era.Upgrades.Length)
            Array.Resize(ref B_MaxLevelsOf_Upgrades, era.Upgrades.Length);

        // The resize above goes by the number of rows while the writes go by u.Index, so the
        // indexes must stay below that table's length.
        foreach (var u in era.Upgrades)
        {
            B_MaxLevelsOf_Upgrades[u.Index] = u.HighestLevel;
            CH_P_M_AddUpgrades_Mini_ICOs[u.Index] = Eras.ForEra(u.SmallIcon, era.Suffix);
            B_Price_Upgrades_Gold[u.Index] = u.BuildPrice;
            // Prices rise linearly: level 0 costs the build price itself, level 3 the build price
            // plus three steps.
            for (var level = 0; level < EraCatalogue.UpgradeLevelPricesWritten; level++)
                B_Price_Upgrades_ForUpgrade_Gold[u.Index][level] = u.BuildPrice + EraCatalogue.UpgradeLevelPriceStep * level;
        }
    }

    private void Game_Do_Set_Age_Buildings(EraCatalogue era)
    {
        CH_P_M_BuldBuildings_Buildings_Codes = era.BuildingCodes();
        foreach (var b in era.Buildings)
        {
            // Any word other than "gold" or "provision" counts as recruits. The profit switch
            // below has the same fallback, so a new resource needs a case in both.
            CH_P_M_BuildBuildings_Mini_ICOs[b.Index] = b.Resource switch
            {
                "gold" => "G_Ico_BuildingMini_Gold",
                "provision" => "G_Ico_BuildingMini_Provision",
                _ => "G_Ico_BuildingMini_Recruits",
            };
            B_Price_Buildings_Gold[b.Index] = b.Price;
            // This selects the array itself, so the write below lands directly in the chosen
            // profit table.
            var profit = b.Resource switch
            {
                "gold" => B_Profit_Buildings_Gold,
                "provision" => B_Profit_Buildings_Provision,
                _ => B_Profit_Buildings_Recruits,
            };
            profit[b.Index] = b.Profit;
        }
    }

    private void Game_Do_Set_Age_Troops(EraCatalogue era)
    {
        // These three values are what Army_Do_Check_Troop_Hire_Refusal tests: line and level must
        // be researched, and the region's barrack must reach the barrack level.
        foreach (var t in era.Troops)
        {
            B_Price_Troops_Barrack_Level[t.Type] = t.BarrackLevel;
            B_Price_Troops_Technology_Line[t.Type] = t.TechnologyLine;
            B_Price_Troops_Technology_SubLine[t.Type] = t.LevelInLine;
        }
        CH_P_M_HireTroops_Troops_Codes = era.TroopCodes();
        foreach (var t in era.Troops)
        {
            B_Price_Troops_Gold[t.Type] = t.Gold;
            B_Price_Troops_Maintance_Gold[t.Type] = t.UpkeepGold;
            B_Price_Troops_Recruits[t.Type] = t.Recruits;
            B_Price_Troops_Maintance_Provision[t.Type] = t.UpkeepProvision;
        }
        B_Price_100_Recruits_Maintance_Gold = era.RecruitsUpkeepGold;
        B_Price_100_Recruits_Maintance_Provision = era.RecruitsUpkeepProvision;

        // A level the line lacks comes back null and is skipped, leaving that entry's turns and
        // gold untouched.
        foreach (var line in era.Technologies)
            for (var level = 0; level < 3; level++)
                if (line.Level(level) is { } research)
                {
                    B_Price_Technologies_Turn[line.Line][level] = research.Turns;
                    B_Price_Technologies_Gold[line.Line][level] = research.Gold;
                }
    }

    private void Game_Do_Set_Age_MissilesAndPlanes(EraCatalogue era)
    {
        CH_P_M_AddMissiles_Missiles_Codes = era.MissileCodes();
        Game_Do_Set_Age_Weapons(era.Missiles, B_Price_Missiles_Gold, B_Distance_Missiles, B_Price_Missiles_ForStrikeType_Gold);
        CH_P_M_AddPlanes_Planes_Codes = era.PlaneCodes();
        Game_Do_Set_Age_Weapons(era.Planes, B_Price_Planes_Gold, B_Distance_Planes, B_Price_Planes_ForStrikeType_Gold);
    }

    /// <summary>The price, range and strike prices of each missile or plane of the era.</summary>
    private static void Game_Do_Set_Age_Weapons(WeaponRow[] weapons, float[] price, int[] distance, float[][] strikePrices)
    {
        // The arrays are filled in place, so the caller's tables must already have room for every
        // w.Type.
        foreach (var w in weapons)
        {
            price[w.Type] = w.Price;
            distance[w.Type] = w.Range;
            for (var s = 0; s < w.StrikePrices.Length; s++)
                strikePrices[w.Type][s] = w.StrikePrices[s];
        }
    }

    private void Game_Do_Set_Age_Strikes(int era)
    {
        // The era matters here: in the Second World War missile type 3 against a building gets
        // strikes 0..2, while type 2 gets 3..5.
        for (var t = 0; t < StrikeCatalogue.MissileDamage.Length; t++)
            for (var kind = 0; kind < StrikeTargetKind.Count; kind++)
                B_Strikes_Missiles_IsAvailable_For_WhatOns[t][kind] = StrikeCatalogue.MissileMaskFor(era, t, kind);
        for (var t = 0; t < StrikeCatalogue.PlaneDamage.Length; t++)
            for (var kind = 0; kind < StrikeTargetKind.Count; kind++)
                B_Strikes_Planes_IsAvailable_For_WhatOns[t][kind] = StrikeCatalogue.PlaneMask[kind];

        for (var s = 0; s < StrikeCatalogue.Radii.Length; s++)
            for (var line = 0; line < StrikeCatalogue.Radii[s].Length; line++)
                if (StrikeCatalogue.Radii[s][line] is { } patterns)
                    for (var aimed = 0; aimed < patterns.Length; aimed++)
                        B_Strikes_Radii[s][line][aimed] = patterns[aimed];

        // CopyTo copies the numbers, so later changes to the table cannot reach the catalogue. It
        // writes only the rings listed: [20, 15, 10] sets rings 0..2 and leaves the rest. For
        // Second World War types 3..5 only strikes 0..2 are copied.
        for (var t = 0; t < StrikeCatalogue.MissileDamage.Length; t++)
            for (var s = 0; s < StrikeCatalogue.MissileDamage[t].Length; s++)
                if (StrikeCatalogue.WritesMissileDamage(era, t, s))
                    StrikeCatalogue.MissileDamage[t][s].CopyTo(B_Damage_Missiles_For_Strike_Radius[t][s], 0);
        for (var t = 0; t < StrikeCatalogue.PlaneDamage.Length; t++)
            for (var s = 0; s < StrikeCatalogue.PlaneDamage[t].Length; s++)
                StrikeCatalogue.PlaneDamage[t][s].CopyTo(B_Damage_Planes_For_Strike_Radius[t][s], 0);
    }

    /// <summary>The era's general and admiral become the map's army sprites; outside the load every living army on the
    /// map is redrawn with them at once. An era whose sprite the lists lack keeps the sprites in use.</summary>
    private void Game_Do_Set_Age_MapArmies(int e, string _WhereCalledFom)
    {
        // General and admiral are tested separately, so an era may change one and keep the other.
        if (e >= 0 && e < G_Ico_Map_Generals_ico_AllAges.Length && G_Ico_Map_Generals_ico_AllAges[e] is { } general)
            G_Ico_Map_General_ico_Selected = general;
        if (e >= 0 && e < G_Ico_Map_Admirals_ico_AllAges.Length && G_Ico_Map_Admirals_ico_AllAges[e] is { } admiral)
            G_Ico_Map_Admiral_ico_Selected = admiral;
        // On load only the selection is made; Army_Do_Hire and Army_Do_Refresh_On_Map apply it
        // when they draw a marker.
        if (_WhereCalledFom == "dat") return;
        // Dead slots are skipped because Army_Do_Hide_Marker blanks their icon, and a sprite set
        // here would undo that.
        for (int r = 0; r < Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length); r++)
            if (LandArmy_isAlive[r] && r < LRegs_ArmyIco.Length && LRegs_ArmyIco[r] is { } icon) icon.Sprite = G_Ico_Map_General_ico_Selected;
        for (int s = 0; s < Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length); s++)
            if (SeaArmy_isAlive[s] && s < SRegs_ArmyIco.Length && SRegs_ArmyIco[s] is { } icon) icon.Sprite = G_Ico_Map_Admiral_ico_Selected;
    }

    /// <summary>The text tables' era correction (<c>Language_Do_CorrectForAge</c>, reading <c>ARC_P_ID_Of_Age</c>).</summary>
    private void Game_Do_Set_Age_CorrectTexts() => _LanguageScr.Language_Do_CorrectForAge();
}
