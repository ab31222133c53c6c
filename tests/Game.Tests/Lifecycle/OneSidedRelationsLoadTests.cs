using Sovereign.Game.Tests.Turns;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>A save whose relation marks hold on one side only (a mark set or lost by damage) loads with every
/// relation held on both sides, so that the counters of the relations equal a recount after the load and through
/// the turns that follow.</summary>
public sealed class OneSidedRelationsLoadTests
{
    /// <summary>The relations by the diplomacy text that marks them (the vassalage text is the overlord's).</summary>
    public static TheoryData<string, int> Kinds => new()
    {
        { "war", 0 }, { "vassal", 1 }, { "alliance", 2 }, { "trade", 3 }, { "pact", 4 }, { "passage", 5 },
    };

    // a vassalage text may be shorter than the countries (a country that never had a vassal)
    private static string Mark(string? marks, int at, char mark)
    {
        marks = (marks ?? "").PadRight(at + 1, '-');
        return marks[..at] + mark + marks[(at + 1)..];
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_one_sided_relation_loads_on_both_sides_or_not_at_all_and_the_counters_hold_for_three_turns(string kind, int text)
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        int n = h.Scene_NumberOf_Countries_Alive;
        Assert.True(n >= 3, "the test map has too few countries");
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        var marks = record.Ctrs_Diplomacy_String_Variables;
        string Of(int c) => marks[c][text] ?? "";

        // 0 and 1 are related on 0's side only; 2 relates to itself; a pair related on both sides loses one mark
        (int held, int lost) = (-1, -1);
        if (kind == "vassal")
        {
            for (int c = 0; c < n; c++)
                if (record.Ctrs_Int_Variables[c][2] is >= 0 and var lord && lord != 0) (held, lost) = (lord, c);
            record.Ctrs_Int_Variables[1][2] = GamePlayScr.ID_None;
            marks[0][1] = Mark(Of(0), 1, '+');
            record.Ctrs_Int_Variables[2][2] = 2;
            if (held >= 0) marks[held][1] = Mark(Of(held), lost, '-');
        }
        else
        {
            marks[0][text] = Mark(Of(0), 1, GamePlayScr.SubjectMarks_Do_Get(Of(1), 0) == '+' ? '-' : '+');
            marks[2][text] = Mark(Of(2), 2, '+');
            for (int a = 0; a < n && held < 0; a++)
                for (int b = a + 1; b < n; b++)
                    if ((a, b) != (0, 1) && GamePlayScr.SubjectMarks_Do_Get(Of(a), b) == '+' && GamePlayScr.SubjectMarks_Do_Get(Of(b), a) == '+') (held, lost) = (a, b);
            if (held >= 0) marks[lost][text] = Mark(Of(lost), held, '-');
        }
        w.Write(2, record);

        w.LoadInPlace(2);
        Assert.Null(h.LastLoadProblem);
        var c0 = h.Ctrs_Classes[0]!;
        Assert.False(kind switch
        {
            "war" => c0.Octrs_Has_War[1],
            "alliance" => c0.Octrs_Has_Alliance[1],
            "trade" => c0.Octrs_Has_Trade[1],
            "pact" => c0.Octrs_Has_Pact[1],
            "passage" => c0.Octrs_Has_Pass_MySide[1],
            _ => h.Ctrs_Is_VassalOf[1] == 0,
        });
        Assert.NotEqual(2, h.Ctrs_Is_VassalOf[2]);
        if (kind == "vassal" && held >= 0) Assert.Equal(held, h.Ctrs_Is_VassalOf[lost]); // the overlord cell holds it
        GameInvariants.Check(h);

        for (int turn = 1; turn <= 3; turn++)
        {
            w.End_Turn();
            Assert.True(w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 500, LifecycleWorld.Dt), $"turn {turn} never ended");
            GameInvariants.Check(h);
        }
    }
}
