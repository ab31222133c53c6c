namespace Sovereign.Game;

/// <summary>A cell of a stored row that holds one value of the screen as it stands: its place in the row, the name of
/// the value, how a save reads it from the screen (by row) and how a load writes it back. The cells a save composes
/// from several values, or a load reads into several, are not cells of this kind.</summary>
public sealed record SaveCell<T>(string Name, int Index, Func<GamePlayScr, int, T> Read, Action<GamePlayScr, int, T> Write);

/// <summary>A cell of an organization's row for each of its offer slots: the cell of slot k is <see cref="First"/> + k.</summary>
public sealed record SaveSlotCell<T>(string Name, int First, Func<GamePlayScr, int, int, T> Read, Action<GamePlayScr, int, int, T> Write);

/// <summary>A cell of the row of a pair of countries (country c towards country k): one of c's pair arrays at k.</summary>
public sealed record SavePairCell(string Name, int Index, Func<Country, int[]> Values);

// The tables that both the save and the load walk, so that a cell is named once for both directions.
public partial class GamePlayScr
{
    private static readonly Country BlankCountry = new();

    private static Country CountryOf(GamePlayScr h, int c) => h.Ctrs_Classes[c] ?? BlankCountry;

    private static SaveCell<int> Ints(string name, int index, Func<GamePlayScr, int[]> values) =>
        new(name, index, (h, i) => values(h)[i], (h, i, v) => values(h)[i] = v);

    private static SaveCell<float> Floats(string name, int index, Func<GamePlayScr, float[]> values) =>
        new(name, index, (h, i) => values(h)[i], (h, i, v) => values(h)[i] = v);

    private static SaveCell<string> Strings(string name, int index, Func<GamePlayScr, string?[]> values) =>
        new(name, index, (h, i) => values(h)[i]!, (h, i, v) => values(h)[i] = v);

    private static SaveCell<int> OfCountry(string name, int index, Func<Country, int> read, Action<Country, int> write) =>
        new(name, index, (h, c) => read(CountryOf(h, c)), (h, c, v) => write(h.Ctrs_Classes[c]!, v));

    /// <summary>News rows, integers; cell 0 (the news id) also tells a free row (0).</summary>
    public static readonly SaveCell<int>[] Save_News_Ints =
    [
        Ints(nameof(News_ID), 0, h => h.News_ID),
        Ints(nameof(News_Turn), 1, h => h.News_Turn),
        Ints(nameof(News_Side_A), 2, h => h.News_Side_A),
        Ints(nameof(News_Side_B), 3, h => h.News_Side_B),
    ];

    /// <summary>News rows, texts; cell 0 is composed of the sides' kinds and lives.</summary>
    public static readonly SaveCell<string>[] Save_News_Strings =
    [
        Strings(nameof(News_Votes_Str), 1, h => h.News_Votes_Str),
        Strings(nameof(News_DataString), 2, h => h.News_DataString),
        Strings(nameof(News_A_LastName), 3, h => h.News_A_LastName),
        Strings(nameof(News_B_LastName), 4, h => h.News_B_LastName),
    ];

    /// <summary>Organization rows, integers; cells 3 to 14 are the offer slots.</summary>
    public static readonly SaveCell<int>[] Save_Org_Ints =
    [
        new(nameof(Organization.Org_ID_Of_Flag), 2, (h, o) => h.Org_Classes[o]?.Org_ID_Of_Flag ?? ID_None, (h, o, v) => h.Org_Classes[o]!.Org_ID_Of_Flag = v),
        Ints(nameof(Orgs_ID_of_Identity), 15, h => h.Orgs_ID_of_Identity),
    ];

    /// <summary>Organization rows, texts; cell 0 is composed of the marks of life and type.</summary>
    public static readonly SaveCell<string>[] Save_Org_Strings =
    [
        new(nameof(Organization.Org_Name), 1, (h, o) => h.Org_Classes[o]?.Org_Name ?? "", (h, o, v) => h.Org_Classes[o]!.Org_Name = v ?? ""),
        Strings(nameof(Orgs_Members), 2, h => h.Orgs_Members),
    ];

    /// <summary>Organization rows, the offer slots: integers.</summary>
    public static readonly SaveSlotCell<int>[] Save_Org_Offer_Ints =
    [
        new(nameof(Organization.Offers_IDs), 3, (h, o, k) => h.Org_Classes[o]?.Offers_IDs[k] ?? ID_FreeSlot, (h, o, k, v) => h.Org_Classes[o]!.Offers_IDs[k] = v),
        new(nameof(Organization.Offers_Countries), 7, (h, o, k) => h.Org_Classes[o]?.Offers_Countries[k] ?? ID_None, (h, o, k, v) => h.Org_Classes[o]!.Offers_Countries[k] = v),
        new(nameof(Organization.Offers_Ints), 11, (h, o, k) => h.Org_Classes[o]?.Offers_Ints[k] ?? 0, (h, o, k, v) => h.Org_Classes[o]!.Offers_Ints[k] = v),
    ];

    /// <summary>Organization rows, the offer slots: the votes.</summary>
    public static readonly SaveSlotCell<string>[] Save_Org_Offer_Strings =
    [
        new(nameof(Organization.Offers_Votes), 3, (h, o, k) => h.Org_Classes[o]?.Offers_Votes[k]!, (h, o, k, v) => h.Org_Classes[o]!.Offers_Votes[k] = v),
    ];

    /// <summary>Country rows, integers; cell 3 (the capital) and 9 to 20 and 37 to 39 are kept as the record has them.</summary>
    public static readonly SaveCell<int>[] Save_Country_Ints =
    [
        Ints(nameof(Ctrs_ID_Of_Threat), 0, h => h.Ctrs_ID_Of_Threat),
        Ints(nameof(Ctrs_ID_Of_Threat_LastCahnge), 1, h => h.Ctrs_ID_Of_Threat_LastCahnge),
        Ints(nameof(Ctrs_Is_VassalOf), 2, h => h.Ctrs_Is_VassalOf),
        Ints(nameof(Ctrs_ID_Of_Flag), 4, h => h.Ctrs_ID_Of_Flag),
        Ints(nameof(Ctrs_ID_Of_Opponent), 5, h => h.Ctrs_ID_Of_Opponent),
        Ints(nameof(Ctrs_ID_Of_Opponent_LastChanged), 6, h => h.Ctrs_ID_Of_Opponent_LastChanged),
        Ints(nameof(Ctrs_ID_Of_SubGovernance), 7, h => h.Ctrs_ID_Of_SubGovernance),
        Ints(nameof(Ctrs_ID_Of_SubIdeology), 8, h => h.Ctrs_ID_Of_SubIdeology),
        Ints(nameof(Ctrs_TurnsIn_WarPeace), 21, h => h.Ctrs_TurnsIn_WarPeace),
        OfCountry(nameof(Country.Ctr_TurnOf_Country_Created), 22, c => c.Ctr_TurnOf_Country_Created, (c, v) => c.Ctr_TurnOf_Country_Created = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Capital_Change), 23, c => c.Ctr_TurnOf_Capital_Change, (c, v) => c.Ctr_TurnOf_Capital_Change = v),
        OfCountry(nameof(Country.Ctr_ReasonOf_Capital_Change), 24, c => c.Ctr_ReasonOf_Capital_Change, (c, v) => c.Ctr_ReasonOf_Capital_Change = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Governance_Change), 25, c => c.Ctr_TurnOf_Governance_Change, (c, v) => c.Ctr_TurnOf_Governance_Change = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Ideology_Change), 26, c => c.Ctr_TurnOf_Ideology_Change, (c, v) => c.Ctr_TurnOf_Ideology_Change = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Rebellion_AginstMe), 27, c => c.Ctr_TurnOf_Rebellion_AginstMe, (c, v) => c.Ctr_TurnOf_Rebellion_AginstMe = v),
        OfCountry(nameof(Country.Ctr_IDOf_Of_LastRebellioner_AginstMe), 28, c => c.Ctr_IDOf_Of_LastRebellioner_AginstMe, (c, v) => c.Ctr_IDOf_Of_LastRebellioner_AginstMe = v),
        OfCountry(nameof(Country.Ctr_Is_RebellionerID), 29, c => c.Ctr_Is_RebellionerID, (c, v) => c.Ctr_Is_RebellionerID = v),
        OfCountry(nameof(Country.Ctr_Is_RebellionedAgainst), 30, c => c.Ctr_Is_RebellionedAgainst, (c, v) => c.Ctr_Is_RebellionedAgainst = v),
        OfCountry(nameof(Country.Ctr_IDOf_Country), 31, c => c.Ctr_IDOf_Country, (c, v) => c.Ctr_IDOf_Country = v),
        OfCountry(nameof(Country.Ctr_TiredOf_War), 32, c => c.Ctr_TiredOf_War, (c, v) => c.Ctr_TiredOf_War = v),
        OfCountry(nameof(Country.Ctr_TiredOf_taxes), 33, c => c.Ctr_TiredOf_taxes, (c, v) => c.Ctr_TiredOf_taxes = v),
        OfCountry(nameof(Country.Ctr_TiredOf_draft), 34, c => c.Ctr_TiredOf_draft, (c, v) => c.Ctr_TiredOf_draft = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Taxes_Change), 35, c => c.Ctr_TurnOf_Taxes_Change, (c, v) => c.Ctr_TurnOf_Taxes_Change = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Draft_Change), 36, c => c.Ctr_TurnOf_Draft_Change, (c, v) => c.Ctr_TurnOf_Draft_Change = v),
        OfCountry(nameof(Country.GoalType), 40, c => (int)c.GoalType, (c, v) => c.GoalType = (CountryGoalType)v),
        OfCountry(nameof(Country.GoalSelectedTurn), 41, c => c.GoalSelectedTurn, (c, v) => c.GoalSelectedTurn = v),
        OfCountry(nameof(Country.Ctr_Goal_ID_Of_Int1), 42, c => c.Ctr_Goal_ID_Of_Int1, (c, v) => c.Ctr_Goal_ID_Of_Int1 = v),
        OfCountry(nameof(Country.Ctr_Goal_ID_Of_Int2), 43, c => c.Ctr_Goal_ID_Of_Int2, (c, v) => c.Ctr_Goal_ID_Of_Int2 = v),
        OfCountry(nameof(Country.Ctr_Goal_ID_Of_Int3), 44, c => c.Ctr_Goal_ID_Of_Int3, (c, v) => c.Ctr_Goal_ID_Of_Int3 = v),
        OfCountry(nameof(Country.Ctr_Goal_ID_Of_Int4), 45, c => c.Ctr_Goal_ID_Of_Int4, (c, v) => c.Ctr_Goal_ID_Of_Int4 = v),
        OfCountry(nameof(Country.Ctr_Is_FormableCountryID), 46, c => c.Ctr_Is_FormableCountryID, (c, v) => c.Ctr_Is_FormableCountryID = v),
        OfCountry(nameof(Country.Ctr_TurnOf_Vassalage), 47, c => c.Ctr_TurnOf_Vassalage, (c, v) => c.Ctr_TurnOf_Vassalage = v),
        Ints(nameof(Ctrs_ID_Of_Identity), 48, h => h.Ctrs_ID_Of_Identity),
        Ints(nameof(Ctrs_ID_Of_Path), 49, h => h.Ctrs_ID_Of_Path),
        Ints(nameof(Ctrs_ID_Of_Step), 50, h => h.Ctrs_ID_Of_Step),
        Ints(nameof(Ctrs_ID_Of_StepSelected_Turn_ID), 51, h => h.Ctrs_ID_Of_StepSelected_Turn_ID),
        Ints(nameof(Ctrs_Is_DependsOn), 52, h => h.Ctrs_Is_DependsOn),
        Ints(nameof(Ctrs_RecruitsLimit), 53, h => h.Ctrs_RecruitsLimit),
    ];

    /// <summary>Country rows, numbers; the stocks (cells 0 to 2 and 4 on) are the economy's own.</summary>
    public static readonly SaveCell<float>[] Save_Country_Floats =
    [
        Floats(nameof(Ctrs_Reputation), 3, h => h.Ctrs_Reputation),
    ];

    /// <summary>The rows of a pair of countries, integers, one cell per pair array.</summary>
    public static readonly SavePairCell[] Save_Pair_Ints =
    [
        new(nameof(Country.Octrs_Relations), 0, c => c.Octrs_Relations),
        new(nameof(Country.Octrs_Relation_ChangedTurn_ID), 1, c => c.Octrs_Relation_ChangedTurn_ID),
        new(nameof(Country.Octrs_WarPeace_ChangedTurn_ID), 2, c => c.Octrs_WarPeace_ChangedTurn_ID),
        new(nameof(Country.Octrs_Alliance_ChangedTurn_ID), 3, c => c.Octrs_Alliance_ChangedTurn_ID),
        new(nameof(Country.Octrs_Pact_ChangedTurn_ID), 4, c => c.Octrs_Pact_ChangedTurn_ID),
        new(nameof(Country.Octrs_Data_War_Initsiator), 5, c => c.Octrs_Data_War_Initsiator),
        new(nameof(Country.Octrs_MyWarReason_Int_0), 6, c => c.Octrs_MyWarReason_Int_0),
        new(nameof(Country.Octrs_MyWarReason_Int_1), 7, c => c.Octrs_MyWarReason_Int_1),
        new(nameof(Country.Octrs_MyWarReason_Int_2), 8, c => c.Octrs_MyWarReason_Int_2),
        new(nameof(Country.Octrs_MyWarReason_Int_3), 9, c => c.Octrs_MyWarReason_Int_3),
        new(nameof(Country.Octrs_Data_War_NumOfRegions_AtStart), 10, c => c.Octrs_Data_War_NumOfRegions_AtStart),
        new(nameof(Country.Octrs_MyWarReason_ID), 11, c => c.Octrs_MyWarReason_ID),
    ];

    /// <summary>Land region rows, integers; cell 5 is kept as the record has it.</summary>
    public static readonly SaveCell<int>[] Save_Land_Ints =
    [
        Ints(nameof(LandReg_Owner_First), 0, h => h.LandReg_Owner_First),
        Ints(nameof(LandReg_Owner_Currenting), 1, h => h.LandReg_Owner_Currenting),
        Ints(nameof(LandReg_Owner_LastChange), 2, h => h.LandReg_Owner_LastChange),
        Ints(nameof(LandArmy_Owner_Currenting), 3, h => h.LandArmy_Owner_Currenting),
        Ints(nameof(LandArmy_MovePoints), 4, h => h.LandArmy_MovePoints),
        Ints(nameof(LandReg_Missiles_MovePoints), 6, h => h.LandReg_Missiles_MovePoints),
        Ints(nameof(LandReg_Planes_MovePoints), 7, h => h.LandReg_Planes_MovePoints),
        Ints(nameof(LandArmy_Pattern_Of_Troops), 8, h => h.LandArmy_Pattern_Of_Troops),
        Ints(nameof(LandReg_Occupant_Current), 9, h => h.LandReg_Occupant_Current),
        Ints(nameof(LandReg_OccupiedTurn_ID), 10, h => h.LandReg_OccupiedTurn_ID),
        Ints(nameof(LandArmy_AIMode), 11, h => h.LandArmy_AIMode),
    ];

    /// <summary>Land region rows, numbers.</summary>
    public static readonly SaveCell<float>[] Save_Land_Floats =
    [
        Floats(nameof(LandReg_Population), 0, h => h.LandReg_Population),
        Floats(nameof(LandReg_Stability), 1, h => h.LandReg_Stability),
        Floats(nameof(LandReg_WarSupport), 2, h => h.LandReg_WarSupport),
    ];

    /// <summary>Land region rows, texts; the slots, the army and the garrison are composed from the region's record.</summary>
    public static readonly SaveCell<string>[] Save_Land_Strings =
    [
        Strings(nameof(LandReg_Missiles), 14, h => h.LandReg_Missiles),
        Strings(nameof(LandReg_Planes), 15, h => h.LandReg_Planes),
    ];

    /// <summary>Sea region rows, integers; cell 2 is kept as the record has it.</summary>
    public static readonly SaveCell<int>[] Save_Sea_Ints =
    [
        Ints(nameof(SeaArmy_Owner_Currenting), 0, h => h.SeaArmy_Owner_Currenting),
        Ints(nameof(SeaArmy_MovePoints), 1, h => h.SeaArmy_MovePoints),
        Ints(nameof(SeaArmy_Pattern_Of_Troops), 3, h => h.SeaArmy_Pattern_Of_Troops),
        Ints(nameof(SeaArmy_AIMode), 4, h => h.SeaArmy_AIMode),
    ];

    /// <summary>The save's direction: the cells of <paramref name="table"/> in <paramref name="cells"/> from the screen's
    /// values of row <paramref name="row"/>.</summary>
    private void Data_Do_Store<T>(SaveCell<T>[] table, int row, T[] cells)
    {
        foreach (var cell in table) cells[cell.Index] = cell.Read(this, row);
    }

    /// <summary>The load's direction: the screen's values of row <paramref name="row"/> from the cells of
    /// <paramref name="table"/> in <paramref name="cells"/>.</summary>
    private void Data_Do_Take<T>(SaveCell<T>[] table, int row, T[] cells)
    {
        foreach (var cell in table) cell.Write(this, row, cells[cell.Index]);
    }
}
