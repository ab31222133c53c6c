/*
 * Checks value by value that a saved game survives loading into a new screen. For each kind a
 * builder method writes telling values into the open screen and returns a list of named readers;
 * the test turns them into text, saves, hands the slot to a fresh screen and runs the same readers
 * there. The builders and the small helpers below share fixed row numbers, so a row that is
 * written is also the row that is read. Values must be set before the save and read through the
 * screen passed to the reader, not the one the builder was given.
 */
using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>A game saved and loaded into a fresh screen gives back every value of the screen that the save keeps, one
/// kind of stored row at a time: each value of one row is set to one of its own (as far as the game allows it, apart
/// from the others, so that two swapped values show), and the loaded screen is read value by value, by name. A round
/// trip of the bytes cannot see a value that the load stops reading while the next save drops it too.</summary>
public sealed class ScreenRoundTripTests
{
    /// <summary>
    /// Rows used throughout: land region, sea region, country, organization and news slot. Country
    /// C has to differ from 0, 1 and 3, which serve as its partners in the relations and as owners
    /// in the regions.
    /// </summary>
    private const int R = 5, S = 2, C = 2, O = 0, N = 3;

    /// <summary>A value of the screen as a test reads it: its name and its text.</summary>
    private sealed record Value(string Name, Func<GamePlayScr, object?> Read);

    /// <summary>
    /// The order of the cases matters. A string is also an enumerable and a float is also
    /// formattable, so both must be caught before those general cases. Strings get quotes so that
    /// the text "null" differs from a missing value, and "R" keeps a float exact. Arrays go through
    /// the same method cell by cell: two floats 10.5 and 20.25 give [10.5,20.25]. The invariant
    /// culture keeps the machine's decimal comma out.
    /// </summary>
    private static string Text(object? v) => v switch
    {
        null => "null",
        string s => '"' + s + '"',
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        Color c => c.ToRgbaString(),
        System.Collections.IEnumerable e => "[" + string.Join(",", e.Cast<object?>().Select(Text)) + "]",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };

    /// <summary>
    /// Each name has to match an arm of the switch in the test; "game" is the one that goes to the
    /// default arm, so a new kind needs an arm of its own.
    /// </summary>
    public static TheoryData<string> Kinds => new("land region", "sea region", "country", "pair of countries", "organization", "news", "game");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_value_of_a_row_comes_back_in_a_fresh_screen(string kind)
    {
        using var w = new LifecycleWorld();
        // a game loaded from a save, whose record holds every row
        w.Open();
        w.Save(5);
        // Handing over slot 5 makes the next Open start from that save.
        w.HandOver(5);
        var h = w.Open();
        var values = kind switch
        {
            "land region" => LandRegion(h),
            "sea region" => SeaRegion(h),
            "country" => Country(h),
            "pair of countries" => Pair(h),
            "organization" => Organization(h),
            "news" => News(h),
            _ => Game(h),
        };
        // The texts are taken now, before the save. Many readers return live arrays, so keeping
        // the objects instead would let a later change in the old screen alter what is expected.
        var sent = values.Select(v => Text(v.Read(h))).ToList();

        w.Save(6);
        w.HandOver(6);
        var loaded = w.Open();
        Assert.True(loaded.LastLoadProblem == null, loaded.LastLoadProblem);
        // If the world gave back the same screen, the values would be compared with themselves and
        // nothing could be lost.
        Assert.NotSame(h, loaded);

        // Readers and texts are matched by position in the list. All differences are gathered
        // first, so one failing run names every lost value of the kind.
        var lost = values.Select((v, i) => (v.Name, Sent: sent[i], Back: Text(v.Read(loaded)))).Where(v => v.Sent != v.Back)
            .Select(v => $"{v.Name}: {v.Sent} came back as {v.Back}").ToList();
        Assert.True(lost.Count == 0, $"{kind}: " + string.Join("; ", lost));
    }

    /// <summary>Land region 5 (country 0's): owned now by country 1 and occupied by country 3, with an army of country
    /// 0, upgrades with a garrison, buildings, missiles and planes.</summary>
    private static Value[] LandRegion(GamePlayScr h)
    {
        (h.LandReg_Owner_First[R], h.LandReg_Owner_Currenting[R], h.LandReg_Owner_LastChange[R]) = (-1, 1, 17);
        (h.LandReg_Occupant_Current[R], h.LandReg_OccupiedTurn_ID[R]) = (3, 13);
        (h.LandReg_Population[R], h.LandReg_Stability[R], h.LandReg_WarSupport[R]) = (1234.5f, 37.25f, 61.75f);
        // The texts are made of two-character places, four in each. The missiles fill places 0 and
        // 2 and the planes place 1, with "--" as an empty place between and after, so a load that
        // closed the gaps or mixed up the two texts would show. The codes come from the game
        // itself, of which the missiles need at least four characters and the planes two.
        string missiles = h.CH_P_M_AddMissiles_Missiles_Codes, planes = h.CH_P_M_AddPlanes_Planes_Codes;
        (h.LandReg_Missiles[R], h.LandReg_Planes[R]) = (missiles[..2] + "--" + missiles[2..4] + "--", "--" + planes[..2] + "----");
        (h.LandReg_Missiles_MovePoints[R], h.LandReg_Planes_MovePoints[R]) = (6, 7);
        // Three upgrades with one level digit each: b has 3, t has 1 and g has 2. This comes
        // before the garrison cells are filled in below, so that loading the upgrades cannot
        // overwrite them.
        h.Upgrades_Do_Load_Data(R, "btg", "312");
        // Two characters for each building and three digits for its health: 100, 50 and 75.
        h.Buildings_Do_Load_Data(R, "g1p0r1", "100050075");
        var region = h.LandReg_Classes[R]!;
        (region.Garrison_Types[0], region.Garrison_Types[1], region.Garrison_Bars[0], region.Garrison_Bars[1]) = (1, 4, 66, 33);
        // The army belongs to country 0, while the region is owned by 1 and occupied by 3, so a
        // load that took the army's owner from the region would fail.
        h.LandArmy_isAlive[R] = true;
        (h.LandArmy_Owner_Currenting[R], h.LandArmy_MovePoints[R], h.LandArmy_Pattern_Of_Troops[R], h.LandArmy_AIMode[R]) = (0, 5, 4, 2);
        Divisions(region);
        // The shares add up to 100, and each has an exact binary form. They are set in the stored
        // data directly, where the reader below also looks.
        h._Data.LandReg_Ideology_Procentage[R] = [10.5f, 20.25f, 30f, 15f, 24.25f];
        // In these readers the lambda's own h hides the method's h. That is what lets one list
        // read both screens; a reader that used the outer one would compare the old screen with
        // itself and pass whatever the load did.
        return
        [
            new(nameof(h.LandReg_Owner_First), h => h.LandReg_Owner_First[R]),
            new(nameof(h.LandReg_Owner_Currenting), h => h.LandReg_Owner_Currenting[R]),
            new(nameof(h.LandReg_Owner_LastChange), h => h.LandReg_Owner_LastChange[R]),
            new(nameof(h.LandReg_Occupant_Current), h => h.LandReg_Occupant_Current[R]),
            new(nameof(h.LandReg_OccupiedTurn_ID), h => h.LandReg_OccupiedTurn_ID[R]),
            new(nameof(h.LandReg_Population), h => h.LandReg_Population[R]),
            new(nameof(h.LandReg_Stability), h => h.LandReg_Stability[R]),
            new(nameof(h.LandReg_WarSupport), h => h.LandReg_WarSupport[R]),
            new(nameof(h.LandReg_Missiles), h => h.LandReg_Missiles[R]),
            new(nameof(h.LandReg_Planes), h => h.LandReg_Planes[R]),
            new(nameof(h.LandReg_Missiles_MovePoints), h => h.LandReg_Missiles_MovePoints[R]),
            new(nameof(h.LandReg_Planes_MovePoints), h => h.LandReg_Planes_MovePoints[R]),
            new(nameof(Region.Upgrades_Types), h => h.LandReg_Classes[R]!.Upgrades_Types),
            new(nameof(Region.Upgrades_Levels), h => h.LandReg_Classes[R]!.Upgrades_Levels),
            new(nameof(Region.Buildings_Types), h => h.LandReg_Classes[R]!.Buildings_Types),
            new(nameof(Region.Buildings_Health), h => h.LandReg_Classes[R]!.Buildings_Health),
            new(nameof(Region.Garrison_Types), h => h.LandReg_Classes[R]!.Garrison_Types),
            new(nameof(Region.Garrison_Bars), h => h.LandReg_Classes[R]!.Garrison_Bars),
            new(nameof(h.LandArmy_isAlive), h => h.LandArmy_isAlive[R]),
            new(nameof(h.LandArmy_Owner_Currenting), h => h.LandArmy_Owner_Currenting[R]),
            new(nameof(h.LandArmy_MovePoints), h => h.LandArmy_MovePoints[R]),
            new(nameof(h.LandArmy_Pattern_Of_Troops), h => h.LandArmy_Pattern_Of_Troops[R]),
            new(nameof(h.LandArmy_AIMode), h => h.LandArmy_AIMode[R]),
            .. DivisionValues(h => h.LandReg_Classes[R]!),
            new("LandReg_Ideology_Procentage", h => h._Data.LandReg_Ideology_Procentage[R]),
        ];
    }

    /// <summary>Sea region 2: a fleet of country 1.</summary>
    private static Value[] SeaRegion(GamePlayScr h)
    {
        // Unlike the land region, a sea region is checked only for its army; the division values
        // are the same four as on land.
        h.SeaArmy_isAlive[S] = true;
        (h.SeaArmy_Owner_Currenting[S], h.SeaArmy_MovePoints[S], h.SeaArmy_Pattern_Of_Troops[S], h.SeaArmy_AIMode[S]) = (1, 3, 5, 2);
        Divisions(h.SeaReg_Classes[S]!);
        return
        [
            new(nameof(h.SeaArmy_isAlive), h => h.SeaArmy_isAlive[S]),
            new(nameof(h.SeaArmy_Owner_Currenting), h => h.SeaArmy_Owner_Currenting[S]),
            new(nameof(h.SeaArmy_MovePoints), h => h.SeaArmy_MovePoints[S]),
            new(nameof(h.SeaArmy_Pattern_Of_Troops), h => h.SeaArmy_Pattern_Of_Troops[S]),
            new(nameof(h.SeaArmy_AIMode), h => h.SeaArmy_AIMode[S]),
            .. DivisionValues(h => h.SeaReg_Classes[S]!),
        ];
    }

    // four divisions, each value of each apart from the others
    private static void Divisions(Region army)
    {
        // Within one division all numbers differ, so a swap between two of its fields shows: the
        // last has type 1, rank 6, flag 104, home 8, bar 60 and morale 25.
        int[] types = [0, 3, 5, 1], ranks = [7, 8, 9, 6], flags = [101, 102, 103, 104], homes = [5, 6, 7, 8];
        float[] bars = [90, 80, 70, 60], morales = [55, 45, 35, 25];
        // Type -1 marks a place without a division. Clearing all places first leaves exactly four
        // divisions, whatever army stood there before.
        Array.Fill(army.Divisions_Types, -1);
        for (int i = 0; i < types.Length; i++)
        {
            (army.Divisions_Types[i], army.Divisions_Rangs[i], army.Divisions_Flags[i], army.Divisions_Homes[i]) = (types[i], ranks[i], flags[i], homes[i]);
            (army.Divisions_Bars[i], army.Divisions_Morales[i]) = (bars[i], morales[i]);
        }
    }

    /// <summary>
    /// Takes a way to find the region instead of the region itself, so that each reader looks it up
    /// in the screen it is given. The types are compared over all places, which also shows a
    /// division that appears from nowhere; the other arrays are compared for the four filled
    /// places.
    /// </summary>
    private static Value[] DivisionValues(Func<GamePlayScr, Region> army) =>
    [
        new(nameof(Region.Divisions_Types), h => army(h).Divisions_Types),
        new(nameof(Region.Divisions_Rangs), h => army(h).Divisions_Rangs[..4]),
        new(nameof(Region.Divisions_Bars), h => army(h).Divisions_Bars[..4]),
        new(nameof(Region.Divisions_Morales), h => army(h).Divisions_Morales[..4]),
        new(nameof(Region.Divisions_Flags), h => army(h).Divisions_Flags[..4]),
        new(nameof(Region.Divisions_Homes), h => army(h).Divisions_Homes[..4]),
    ];

    // a value of country C's record of the screen's countries, or of a field of its Country
    private static Value Of(string name, Func<Country, object?> read) => new(name, h => read(h.Ctrs_Classes[C]!));

    /// <summary>
    /// Reads row C of an array of the screen, of whatever element type: numbers, marks, switches or
    /// colours.
    /// </summary>
    private static Value At<T>(string name, Func<GamePlayScr, T[]> values) => new(name, h => values(h)[C]);

    /// <summary>Country 2: every number it keeps, the marks of its laws and of a player, its colour, its stocks and
    /// research, its relations of every kind and its overlord and vassal.</summary>
    private static Value[] Country(GamePlayScr h)
    {
        // The rebel, formable country and identity numbers point into tables of the game, so each
        // takes the last entry of its table and stays in range. Turn numbers mostly count upwards
        // from field to field, so that two of them swapped would not look alike.
        var k = h.Ctrs_Classes[C]!;
        (h.Ctrs_ID_Of_Threat[C], h.Ctrs_ID_Of_Threat_LastCahnge[C], h.Ctrs_ID_Of_Flag[C]) = (1, 11, 123);
        (h.Ctrs_ID_Of_Opponent[C], h.Ctrs_ID_Of_Opponent_LastChanged[C]) = (0, 12);
        (h.Ctrs_ID_Of_SubGovernance[C], h.Ctrs_ID_Of_SubIdeology[C], h.Ctrs_TurnsIn_WarPeace[C]) = (4, 2, 21);
        (k.Ctr_TurnOf_Country_Created, k.Ctr_TurnOf_Capital_Change, k.Ctr_ReasonOf_Capital_Change) = (22, 23, 24);
        (k.Ctr_TurnOf_Governance_Change, k.Ctr_TurnOf_Ideology_Change, k.Ctr_TurnOf_Rebellion_AginstMe) = (25, 26, 27);
        (k.Ctr_IDOf_Of_LastRebellioner_AginstMe, k.Ctr_Is_RebellionerID, k.Ctr_Is_RebellionedAgainst) = (28, h.RebCtrs_IsAlive.Length - 1, -1);
        (k.Ctr_IDOf_Country, k.Ctr_TiredOf_War, k.Ctr_TiredOf_taxes, k.Ctr_TiredOf_draft) = (31, 32, 33, 34);
        (k.Ctr_TurnOf_Taxes_Change, k.Ctr_TurnOf_Draft_Change, k.GoalType, k.GoalSelectedTurn) = (35, 36, CountryGoalType.AI_ConquerSpecialRegions, 41);
        (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2, k.Ctr_Goal_ID_Of_Int3, k.Ctr_Goal_ID_Of_Int4) = (42, 43, 44, 45);
        (k.Ctr_Is_FormableCountryID, k.Ctr_TurnOf_Vassalage) = (h.FrmCtrs_IsAlive.Length - 1, 47);
        (h.Ctrs_ID_Of_Identity[C], h.Ctrs_ID_Of_Path[C], h.Ctrs_ID_Of_Step[C], h.Ctrs_ID_Of_StepSelected_Turn_ID[C]) = (h.IdnCtrs_IsAlive.Length - 1, 7, 9, 51);
        (h.Ctrs_Is_DependsOn[C], h.Ctrs_RecruitsLimit[C], h.Ctrs_Reputation[C]) = (1, 5300, 42.5f);
        (h._Data.Ctrs_Float_Variables[C][0], h._Data.Ctrs_Float_Variables[C][1], h._Data.Ctrs_Float_Variables[C][2]) = (1234f, 567f, 89f);
        // Stocks, technologies and research cells are written to and read from the stored data,
        // not from fields of the screen.
        h._Data.Ctrs_Technologies_Tree[C][5] = "+*-";
        // Cells 15 to 17 hold the research and are read back together as [4,5,1].
        var cells = h._Data.Ctrs_Int_Variables[C];
        (cells[15], cells[16], cells[17]) = (4, 5, 1);
        h.Ctrs_isPlayer[C] = true;
        (h.Ctrs_Is_Law_Taxes, h.Ctrs_Is_Law_Recruits) = (Put(h.Ctrs_Is_Law_Taxes!, C, '2'), Put(h.Ctrs_Is_Law_Recruits!, C, '3'));
        // Three unlike parts make swapped colour channels visible.
        h.Ctrs_Colors[C] = new Color(0.2f, 0.4f, 0.6f, 1f);
        // country 1 is its vassal, and it is country 3's
        h.Ctrs_Is_VassalOf[1] = C;
        // Country C is overlord and vassal at once, so both directions are covered in one row.
        h.Ctrs_Is_VassalOf[C] = 3;
        // Vassalage is kept twice: as the overlord's number on the vassal, and as a '+' at the
        // vassal's place in the overlord's text. The two have to agree, so each pair set above is
        // repeated here: country 1 in the text of C, and C in the text of country 3.
        h.Octrs_Vassalage[C] = Marks(h, 1);
        h.Octrs_Vassalage[3] = Marks(h, C);
        // The passage with country 0 as a text of marks; the switches for the same passage are set
        // further down, on both sides.
        h.Octrs_Pass_TheirSide[C] = Marks(h, 0);
        // war with 3, alliance and pact with 1, trade and passage with 0, each on both sides
        Both(h, 3, c => c.Octrs_Has_War);
        Both(h, 1, c => c.Octrs_Has_Alliance);
        Both(h, 1, c => c.Octrs_Has_Pact);
        Both(h, 0, c => c.Octrs_Has_Trade);
        Both(h, 0, c => c.Octrs_Has_Pass_MySide);
        // The relations are read for the first four countries, which takes in all partners used
        // above and the entry of C towards itself.
        return
        [
            At(nameof(h.Ctrs_ID_Of_Threat), h => h.Ctrs_ID_Of_Threat),
            At(nameof(h.Ctrs_ID_Of_Threat_LastCahnge), h => h.Ctrs_ID_Of_Threat_LastCahnge),
            At(nameof(h.Ctrs_Is_VassalOf), h => h.Ctrs_Is_VassalOf),
            At(nameof(h.Ctrs_ID_Of_Flag), h => h.Ctrs_ID_Of_Flag),
            At(nameof(h.Ctrs_ID_Of_Opponent), h => h.Ctrs_ID_Of_Opponent),
            At(nameof(h.Ctrs_ID_Of_Opponent_LastChanged), h => h.Ctrs_ID_Of_Opponent_LastChanged),
            At(nameof(h.Ctrs_ID_Of_SubGovernance), h => h.Ctrs_ID_Of_SubGovernance),
            At(nameof(h.Ctrs_ID_Of_SubIdeology), h => h.Ctrs_ID_Of_SubIdeology),
            At(nameof(h.Ctrs_TurnsIn_WarPeace), h => h.Ctrs_TurnsIn_WarPeace),
            Of(nameof(k.Ctr_TurnOf_Country_Created), c => c.Ctr_TurnOf_Country_Created),
            Of(nameof(k.Ctr_TurnOf_Capital_Change), c => c.Ctr_TurnOf_Capital_Change),
            Of(nameof(k.Ctr_ReasonOf_Capital_Change), c => c.Ctr_ReasonOf_Capital_Change),
            Of(nameof(k.Ctr_TurnOf_Governance_Change), c => c.Ctr_TurnOf_Governance_Change),
            Of(nameof(k.Ctr_TurnOf_Ideology_Change), c => c.Ctr_TurnOf_Ideology_Change),
            Of(nameof(k.Ctr_TurnOf_Rebellion_AginstMe), c => c.Ctr_TurnOf_Rebellion_AginstMe),
            Of(nameof(k.Ctr_IDOf_Of_LastRebellioner_AginstMe), c => c.Ctr_IDOf_Of_LastRebellioner_AginstMe),
            Of(nameof(k.Ctr_Is_RebellionerID), c => c.Ctr_Is_RebellionerID),
            Of(nameof(k.Ctr_Is_RebellionedAgainst), c => c.Ctr_Is_RebellionedAgainst),
            Of(nameof(k.Ctr_IDOf_Country), c => c.Ctr_IDOf_Country),
            Of(nameof(k.Ctr_TiredOf_War), c => c.Ctr_TiredOf_War),
            Of(nameof(k.Ctr_TiredOf_taxes), c => c.Ctr_TiredOf_taxes),
            Of(nameof(k.Ctr_TiredOf_draft), c => c.Ctr_TiredOf_draft),
            Of(nameof(k.Ctr_TurnOf_Taxes_Change), c => c.Ctr_TurnOf_Taxes_Change),
            Of(nameof(k.Ctr_TurnOf_Draft_Change), c => c.Ctr_TurnOf_Draft_Change),
            Of(nameof(k.GoalType), c => c.GoalType),
            Of(nameof(k.GoalSelectedTurn), c => c.GoalSelectedTurn),
            Of(nameof(k.Ctr_Goal_ID_Of_Int1), c => c.Ctr_Goal_ID_Of_Int1),
            Of(nameof(k.Ctr_Goal_ID_Of_Int2), c => c.Ctr_Goal_ID_Of_Int2),
            Of(nameof(k.Ctr_Goal_ID_Of_Int3), c => c.Ctr_Goal_ID_Of_Int3),
            Of(nameof(k.Ctr_Goal_ID_Of_Int4), c => c.Ctr_Goal_ID_Of_Int4),
            Of(nameof(k.Ctr_Is_FormableCountryID), c => c.Ctr_Is_FormableCountryID),
            Of(nameof(k.Ctr_TurnOf_Vassalage), c => c.Ctr_TurnOf_Vassalage),
            At(nameof(h.Ctrs_ID_Of_Identity), h => h.Ctrs_ID_Of_Identity),
            At(nameof(h.Ctrs_ID_Of_Path), h => h.Ctrs_ID_Of_Path),
            At(nameof(h.Ctrs_ID_Of_Step), h => h.Ctrs_ID_Of_Step),
            At(nameof(h.Ctrs_ID_Of_StepSelected_Turn_ID), h => h.Ctrs_ID_Of_StepSelected_Turn_ID),
            At(nameof(h.Ctrs_Is_DependsOn), h => h.Ctrs_Is_DependsOn),
            At(nameof(h.Ctrs_RecruitsLimit), h => h.Ctrs_RecruitsLimit),
            At(nameof(h.Ctrs_Reputation), h => h.Ctrs_Reputation),
            new("stocks", h => h._Data.Ctrs_Float_Variables[C][..3]),
            new("technologies", h => h._Data.Ctrs_Technologies_Tree[C]),
            new("research", h => h._Data.Ctrs_Int_Variables[C][15..18]),
            At(nameof(h.Ctrs_isPlayer), h => h.Ctrs_isPlayer),
            new("tax law", h => h.Ctrs_Is_Law_Taxes![C]),
            new("recruit law", h => h.Ctrs_Is_Law_Recruits![C]),
            At(nameof(h.Ctrs_Colors), h => h.Ctrs_Colors),
            At(nameof(h.Octrs_Vassalage), h => h.Octrs_Vassalage),
            At(nameof(h.Octrs_Pass_TheirSide), h => h.Octrs_Pass_TheirSide),
            Of(nameof(k.Octrs_Has_War), c => c.Octrs_Has_War[..4]),
            Of(nameof(k.Octrs_Has_Alliance), c => c.Octrs_Has_Alliance[..4]),
            Of(nameof(k.Octrs_Has_Trade), c => c.Octrs_Has_Trade[..4]),
            Of(nameof(k.Octrs_Has_Pact), c => c.Octrs_Has_Pact[..4]),
            Of(nameof(k.Octrs_Has_Pass_MySide), c => c.Octrs_Has_Pass_MySide[..4]),
        ];
    }

    // one mark per country, '+' at country k
    private static string Marks(GamePlayScr h, int k) => Put(new string('-', h.Scene_NumberOf_Countries), k, '+');

    /// <summary>
    /// Replaces one character and keeps the length: Put("----", 2, '+') gives "--+-". The text
    /// passed in is not changed, so the caller has to store the result; a place outside the text
    /// throws.
    /// </summary>
    private static string Put(string marks, int i, char mark) => marks.Remove(i, 1).Insert(i, mark.ToString());

    /// <summary>
    /// Sets one relation on both countries, as each keeps its own array: for country 3 and war,
    /// entry 3 of country C and entry 2 of country 3 become true.
    /// </summary>
    private static void Both(GamePlayScr h, int k, Func<Country, bool[]> relation) =>
        relation(h.Ctrs_Classes[C]!)[k] = relation(h.Ctrs_Classes[k]!)[C] = true;

    /// <summary>Country 2 towards country 3: every number of the pair.</summary>
    private static Value[] Pair(GamePlayScr h)
    {
        // Only the direction from C to B is filled and read. The numbers are unlike one another,
        // with 61 to 64 for the turns and 70 to 73 for the details of the war reason, so a value
        // that lands in its neighbour's place is noticed.
        var k = h.Ctrs_Classes[C]!;
        const int B = 3;
        (k.Octrs_Relations[B], k.Octrs_Relation_ChangedTurn_ID[B], k.Octrs_WarPeace_ChangedTurn_ID[B]) = (55, 61, 62);
        (k.Octrs_Alliance_ChangedTurn_ID[B], k.Octrs_Pact_ChangedTurn_ID[B], k.Octrs_Data_War_Initsiator[B]) = (63, 64, 1);
        (k.Octrs_MyWarReason_Int_0[B], k.Octrs_MyWarReason_Int_1[B], k.Octrs_MyWarReason_Int_2[B], k.Octrs_MyWarReason_Int_3[B]) = (70, 71, 72, 73);
        (k.Octrs_Data_War_NumOfRegions_AtStart[B], k.Octrs_MyWarReason_ID[B]) = (9, 2);
        return
        [
            Of(nameof(k.Octrs_Relations), c => c.Octrs_Relations[B]),
            Of(nameof(k.Octrs_Relation_ChangedTurn_ID), c => c.Octrs_Relation_ChangedTurn_ID[B]),
            Of(nameof(k.Octrs_WarPeace_ChangedTurn_ID), c => c.Octrs_WarPeace_ChangedTurn_ID[B]),
            Of(nameof(k.Octrs_Alliance_ChangedTurn_ID), c => c.Octrs_Alliance_ChangedTurn_ID[B]),
            Of(nameof(k.Octrs_Pact_ChangedTurn_ID), c => c.Octrs_Pact_ChangedTurn_ID[B]),
            Of(nameof(k.Octrs_Data_War_Initsiator), c => c.Octrs_Data_War_Initsiator[B]),
            Of(nameof(k.Octrs_MyWarReason_Int_0), c => c.Octrs_MyWarReason_Int_0[B]),
            Of(nameof(k.Octrs_MyWarReason_Int_1), c => c.Octrs_MyWarReason_Int_1[B]),
            Of(nameof(k.Octrs_MyWarReason_Int_2), c => c.Octrs_MyWarReason_Int_2[B]),
            Of(nameof(k.Octrs_MyWarReason_Int_3), c => c.Octrs_MyWarReason_Int_3[B]),
            Of(nameof(k.Octrs_Data_War_NumOfRegions_AtStart), c => c.Octrs_Data_War_NumOfRegions_AtStart[B]),
            Of(nameof(k.Octrs_MyWarReason_ID), c => c.Octrs_MyWarReason_ID[B]),
        ];
    }

    /// <summary>An organization of countries 1 and 3 of the military kind, with an identity, a flag of its own and
    /// an offer under vote.</summary>
    private static Value[] Organization(GamePlayScr h)
    {
        int o = h.Organization_Do_Create(-1, -1, 1, 7, 1, "League of the North");
        // The readers use the fixed slot O, so the new organization has to land there. Should the
        // game start with one already, this fails here instead of reading the wrong organization.
        Assert.Equal(O, o);
        var org = h.Org_Classes[O]!;
        // Replaces the members that creation left: '+' at countries 1 and 3, so the first four
        // marks are "-+-+".
        h.Orgs_Members[O] = Put(Marks(h, 1), 3, '+');
        // The types of all organizations share one text, one character each, so only the character
        // at O is exchanged.
        h.Orgs_Which_Type = Put(h.Orgs_Which_Type!, O, '2');
        (org.Org_ID_Of_Flag, h.Orgs_ID_of_Identity[O]) = (77, 5);
        // The offer is entered by the game's own method first, which fills its number and country;
        // the detail and votes of place 0 are then overwritten. In the other order the call could
        // replace them.
        h.Organization_Offer_Do_Receive(O, -20, 3, 0);
        (org.Offers_Ints[0], org.Offers_Votes[0]) = (2, Put(Put(new string('n', h.Scene_NumberOf_Countries), 1, '+'), 3, '-'));
        // The votes are read for place 0, where the first four marks are "n+n-": country 1 for,
        // country 3 against. The other offer arrays are compared in full, empty places included.
        return
        [
            new("alive", h => h.Orgs_Is_Alive![O]),
            new(nameof(h.Orgs_Which_Type), h => h.Orgs_Which_Type![O]),
            new(nameof(org.Org_Name), h => h.Org_Classes[O]!.Org_Name),
            new(nameof(org.Org_ID_Of_Flag), h => h.Org_Classes[O]!.Org_ID_Of_Flag),
            new(nameof(h.Orgs_ID_of_Identity), h => h.Orgs_ID_of_Identity[O]),
            new(nameof(h.Orgs_Members), h => h.Orgs_Members[O]),
            new(nameof(org.Offers_IDs), h => h.Org_Classes[O]!.Offers_IDs),
            new(nameof(org.Offers_Countries), h => h.Org_Classes[O]!.Offers_Countries),
            new(nameof(org.Offers_Ints), h => h.Org_Classes[O]!.Offers_Ints),
            new(nameof(org.Offers_Votes), h => h.Org_Classes[O]!.Offers_Votes[0]),
        ];
    }

    /// <summary>News slot 3: a war of country 1 against organization 0's member country 3 this turn.</summary>
    private static Value[] News(GamePlayScr h)
    {
        (h.News_ID[N], h.News_Turn[N], h.News_Side_A[N], h.News_Side_B[N]) = (1, h.Scene_Turn_ID, 1, 3);
        (h.News_Is_A_CountryOrOrganization[N], h.News_Is_B_CountryOrOrganization[N], h.News_Is_A_alive[N], h.News_Is_B_alive[N]) = ('c', 'c', '+', '-');
        // One mark per country, the first four being all different so that a shifted text shows.
        // The rest is filled up to the number of countries, which must be at least 4, as a
        // negative count throws.
        h.News_Votes_Str[N] = "+-*i" + new string('*', h.Scene_NumberOf_Countries - 4);
        (h.News_DataString[N], h.News_A_LastName[N], h.News_B_LastName[N]) = ("data", "Aland", "Bland");
        // The two sides have different numbers, names and alive marks, so an exchange of A and B
        // shows in several values.
        return
        [
            new(nameof(h.News_ID), h => h.News_ID[N]),
            new(nameof(h.News_Turn), h => h.News_Turn[N]),
            new(nameof(h.News_Side_A), h => h.News_Side_A[N]),
            new(nameof(h.News_Side_B), h => h.News_Side_B[N]),
            new(nameof(h.News_Is_A_CountryOrOrganization), h => h.News_Is_A_CountryOrOrganization[N]),
            new(nameof(h.News_Is_B_CountryOrOrganization), h => h.News_Is_B_CountryOrOrganization[N]),
            new(nameof(h.News_Is_A_alive), h => h.News_Is_A_alive[N]),
            new(nameof(h.News_Is_B_alive), h => h.News_Is_B_alive[N]),
            new(nameof(h.News_Votes_Str), h => h.News_Votes_Str[N]),
            new(nameof(h.News_DataString), h => h.News_DataString[N]),
            new(nameof(h.News_A_LastName), h => h.News_A_LastName[N]),
            new(nameof(h.News_B_LastName), h => h.News_B_LastName[N]),
        ];
    }

    /// <summary>The game's own numbers and marks.</summary>
    private static Value[] Game(GamePlayScr h)
    {
        (h.Scene_Difficulty_ID, h.Scene_Turn_ID, h.Scene_Winner_ID, h.Scene_GameMode_ID, h.Game_LastWar) = (2, 42, 3, 1, 9);
        // Two unlike marks, so that their order is checked as well.
        h.Scene_Game_Params = "-+";
        (h.Scene_AIBegavior_Historical, h.Scene_AIBegavior_Logical, h.Scene_AIBegavior_Alternative) = (true, false, true);
        // These values belong to the game as a whole, so the readers need no row number.
        return
        [
            new(nameof(h.Scene_Difficulty_ID), h => h.Scene_Difficulty_ID),
            new(nameof(h.Scene_Turn_ID), h => h.Scene_Turn_ID),
            new(nameof(h.Scene_Winner_ID), h => h.Scene_Winner_ID),
            new(nameof(h.Scene_GameMode_ID), h => h.Scene_GameMode_ID),
            new(nameof(h.Game_LastWar), h => h.Game_LastWar),
            new(nameof(h.Scene_Game_Params), h => h.Scene_Game_Params),
            new(nameof(h.Scene_AIBegavior_Historical), h => h.Scene_AIBegavior_Historical),
            new(nameof(h.Scene_AIBegavior_Logical), h => h.Scene_AIBegavior_Logical),
            new(nameof(h.Scene_AIBegavior_Alternative), h => h.Scene_AIBegavior_Alternative),
        ];
    }
}
