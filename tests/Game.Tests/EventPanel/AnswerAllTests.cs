using Sovereign.Game.Tests.Lifecycle;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>Accept all and reject all on a game screen of the test map: the routine opens every pending offer,
/// declaration and decision one frame apart and answers it by the buttons the panel shows, as the player would.</summary>
public sealed class AnswerAllTests : IDisposable
{
    private readonly LifecycleWorld _w = new("map0");

    public void Dispose() => _w.Dispose();

    private static (int, float) I(int code, float value = 0) => (code, value);

    /// <summary>The screen with the player's inbox holding: three offers of trade from three countries at peace with
    /// it, an offer whose ultimatum of war is moot (they are at war), a declaration, a decision and two of the country's
    /// own events, in this slot order.</summary>
    private (GamePlayScr H, int P, int[] Others) FullInbox()
    {
        var h = _w.Open();
        int p = h.Scene_Country_Currenting_ID;
        h.SET_P_Confirmations_MRKs = [];
        bool Peace(int c) => c != p && h.Ctrs_isAlive[c] && !h.Ctrs_Classes[p]!.Octrs_Has_War[c] && !h.Ctrs_Classes[p]!.Octrs_Has_Trade[c];
        var others = Enumerable.Range(0, h.Scene_NumberOf_Countries).Where(Peace).Take(5).ToArray();
        Assert.Equal(5, others.Length);
        var P = h.Ctrs_Classes[p]!;
        var E = h.Ctrs_Classes[others[3]]!;
        P.Octrs_Has_War[others[3]] = E.Octrs_Has_War[p] = true;
        h.Ctrs_Enemies[p]++;
        h.Ctrs_Enemies[others[3]]++;

        for (int i = 0; i < 3; i++) Inbox.Deliver(h, others[i], '+', [I(C.Trade)]);
        Inbox.Deliver(h, others[3], '+', [I(C.Trade)], ultimatum: 1);
        Inbox.Deliver(h, others[4], '-', [I(C.PactEnd)]);
        Inbox.Deliver(h, others[4], 'a', [I(C.Pact)]);
        Inbox.Deliver(h, p, '~', [I(GamePlayScr.Event_TooManyRecruits)]);
        Inbox.Deliver(h, p, '+', [I(GamePlayScr.Event_TechnologyResearched)]);
        Assert.Equal(Enumerable.Range(0, 8), Inbox.Pending(h));
        return (h, p, others);
    }

    private void AnswerAll(GamePlayScr h, string key)
    {
        Fixtures.Player.Press(h, key);
        Assert.True(h.EVE_P_Main_IsShown);
        Fixtures.Player.Press(h, "eve button a");
        Assert.NotNull(h.Events_Routine_Answer_All);
        Assert.True(_w.Scenes.StepUntil(() => h.Events_Routine_Answer_All!.IsDone, 400, LifecycleWorld.Dt), "the answers never ended");
        Assert.False(h.EVE_P_Main_IsShown);
    }

    [Fact]
    public void Accept_all_accepts_the_offers_in_slot_order_and_leaves_the_countrys_own_events()
    {
        var (h, p, others) = FullInbox();
        AnswerAll(h, "mui eve accept all");

        Assert.All(others.Take(3), c => Assert.True(h.Ctrs_Classes[p]!.Octrs_Has_Trade[c]));
        Assert.False(h.Ctrs_Classes[p]!.Octrs_Has_Trade[others[3]]);   // irrelevant: only closed
        Assert.Equal([6, 7], Inbox.Pending(h));
        Assert.Equal(2, h.Ctrs_Events[p]);
        Diplomacy.DiplomacyWorld.CheckCounters(h);
    }

    [Fact]
    public void Reject_all_rejects_the_offers_and_the_moot_ultimatum_and_only_looks_at_the_rest()
    {
        var (h, p, others) = FullInbox();
        AnswerAll(h, "mui eve reject all");

        Assert.All(others.Take(4), c => Assert.False(h.Ctrs_Classes[p]!.Octrs_Has_Trade[c]));
        // the declaration and the decision stay; the rejected ultimatum brought a declaration into the first free slot
        var pending = Inbox.Pending(h);
        Assert.Equal([0, 4, 5, 6, 7], pending);
        var ints = h._Data.Ctrs_Events_Int_Variables[p][0]!;
        Assert.Equal((others[3], C.War), (ints[0], ints[3]));
        Assert.Equal('-', h._Data.Ctrs_Events_String_Variables[p][0]![0]![1]);
        Diplomacy.DiplomacyWorld.CheckCounters(h);
    }

    [Fact]
    public void A_load_stops_the_answers_where_they_are()
    {
        var (h, _, _) = FullInbox();
        _w.Save(3);
        Fixtures.Player.Press(h, "mui eve accept all");
        Fixtures.Player.Press(h, "eve button a");
        var run = h.Events_Routine_Answer_All!;
        Assert.False(run.IsDone);
        _w.LoadInPlace(3);
        Assert.True(run.IsStopped);
    }
}
