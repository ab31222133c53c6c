using Sovereign.Game.Tests.Armies;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>The four computer countries of the synthetic test map do their diplomacy turn after turn, at war with
/// occupations in both directions, goals and opponents: every offer goes through the receipt, and afterwards the
/// region counters still equal a recount and every relation stands on both sides.</summary>
public class ComputerDiplomacySoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Turns_of_computer_diplomacy_keep_counters_and_relations_in_step(int difficulty)
    {
        var h = ArmyWorld.Holder();
        h.Scene_Difficulty_ID = difficulty;
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        Declare(h, 0, 1);
        Declare(h, 2, 1);
        // Alba holds much of Borea, Borea a little of Alba, Cyrene some of Borea
        foreach (int r in new[] { 10, 11, 12, 13, 14 }) h.Region_Do_Occupy(r, 0);
        h.Region_Do_Occupy(1, 1);
        h.Region_Do_Occupy(15, 2);
        h.Ctrs_Classes[3]!.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        h.Ctrs_Classes[3]!.Ctr_Goal_ID_Of_Int1 = 20;
        h.Ctrs_ID_Of_Opponent[2] = 0;

        for (int turn = 1; turn <= 15; turn++)
        {
            h.Scene_Turn_ID = turn;
            h.Game_LastWar++;
            for (int c = 0; c < 4; c++) h.Ctrs_TurnsIn_WarPeace[c]++;
            for (int c = 0; c < 4; c++)
                if (h.Ctrs_isAlive[c]) h.Country_AI_DiplomaticOffer_Do_Send(c);

            Recount.Check(h, neighbours: false);
            for (int a = 0; a < 4; a++)
            {
                if (!h.Ctrs_isAlive[a]) continue;
                var ca = h.Ctrs_Classes[a]!;
                int enemies = 0, allies = 0;
                for (int b = 0; b < 4; b++)
                {
                    if (b == a) continue;
                    var cb = h.Ctrs_Classes[b]!;
                    Assert.Equal(ca.Octrs_Has_War[b], cb.Octrs_Has_War[a]);
                    Assert.Equal(ca.Octrs_Has_Alliance[b], cb.Octrs_Has_Alliance[a]);
                    Assert.Equal(ca.Octrs_Has_Trade[b], cb.Octrs_Has_Trade[a]);
                    Assert.Equal(ca.Octrs_Has_Pact[b], cb.Octrs_Has_Pact[a]);
                    if (h.Ctrs_isAlive[b] && ca.Octrs_Has_War[b]) enemies++;
                    if (h.Ctrs_isAlive[b] && ca.Octrs_Has_Alliance[b]) allies++;
                }
                Assert.Equal(enemies, h.Ctrs_Enemies[a]);
                Assert.Equal(allies, h.Ctrs_Allies[a]);
            }
        }
        // Borea, most of it held by Alba, capitulated; Doria went to war for its goal region held by Cyrene
        Assert.False(h.Ctrs_isAlive[1]);
        Assert.True(h.Ctrs_Classes[3]!.Octrs_Has_War[2]);
    }

    private static void Declare(GamePlayScr h, int sender, int receiver)
    {
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, GamePlayScr.ID_FreeSlot);
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = DiplomaticIssueCode.War;
        h.Country_DiplomaticOffer_Do_Receive(receiver, sender, "-", "c", "-", 0, 0, 0, "receive");
    }
}
