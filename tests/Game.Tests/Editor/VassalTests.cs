using static Sovereign.Game.Tests.Editor.EditorWorld;

namespace Sovereign.Game.Tests.Editor;

/// <summary>The vassals chosen in the country picker for the country being edited.</summary>
public class VassalTests
{
    /// <summary>Dala (overlord of Cora) accepts the picker with the ticked countries; then the overlords of Cora, Eska
    /// (Cora's vassal) and Gala (Hana's), and the vassal counts of Dala, Cora and Hana.</summary>
    public static TheoryData<string, int[], int[], int[]> Accepts => new()
    {
        { "unchanged", [Cora], [Dala, Cora, Hana], [1, 1, 1] },
        { "nothing ticked frees every vassal", [], [GamePlayScr.ID_None, Cora, Hana], [0, 1, 1] },
        { "a third country's vassal is taken over", [Cora, Eska, Gala], [Dala, Dala, Dala], [3, 0, 0] },
        { "an id not in use is left alone", [Cora, 150], [Dala, Cora, Hana], [1, 1, 1] },
    };

    [Theory]
    [MemberData(nameof(Accepts))]
    public void Accepting_the_picker_writes_every_overlord_at_once(string why, int[] ticked, int[] overlords, int[] counts)
    {
        using var e = new EditorWorld();
        e.Edit(Dala);
        var m = e.M;
        int unused = e.Overlord(150);
        m.ACT_P_M2_Countries_WhereAddTo = "ctr vassal";
        m.ACT_P_M2_Countries_IsMarked = Marks(new string('-', 160), ticked);
        m.NGM_P_Do_Accept_Vassals();
        Assert.True(overlords.SequenceEqual([e.Overlord(Cora), e.Overlord(Eska), e.Overlord(Gala)]), why);
        Assert.Equal(counts, new[] { e.Counts(Dala).Vassals, e.Counts(Cora).Vassals, e.Counts(Hana).Vassals });
        Assert.Equal(unused, e.Overlord(150));
    }
}
