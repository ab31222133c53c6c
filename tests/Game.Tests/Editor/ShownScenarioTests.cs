/*
 * Checks that the menu shows and edits a copy while the record in MAP_Scenarios_UnOfficial_DATs
 * stays as loaded, and that loading upgrades a scenario of an older map in that source record.
 * Both tests compare the source with what the menu shows or with the rows written to the file.
 */
using Sovereign.Game.Tests.Menu;
using static Sovereign.Game.Tests.Editor.EditorWorld;

namespace Sovereign.Game.Tests.Editor;

/// <summary>The shown scenario: a record of its own built from the chosen scenario's source.</summary>
public class ShownScenarioTests
{
    [Fact]
    public void Edits_reach_the_shown_record_only_never_its_source()
    {
        using var e = new EditorWorld();
        // Held before the edits, so the later checks read the very record the copy was built from.
        var source = e.M.Map_Samplers[0].MAP_Scenarios_UnOfficial_DATs[0];
        Assert.NotSame(source, e.D);
        e.Edit(Bria);
        e.TapRegion(2);
        e.W.Tap(e.M.NGM_P_TTL_OUTs, 2, "ngm ttl button");
        e.W.Tap("ngm ctr lp add war");
        Assert.Equal((Bria, Alba), (e.Region(2)[0], source.LandReg_Int_Variables[2][0]));
        // Region 2 was Alba's capital. Giving it to Bria moves the capital to region 0 in the
        // copy, while the source keeps 2.
        Assert.Equal((0, 2), (e.Capital(Alba), source.Ctr_Int_Variables[Alba][0]));
        Assert.StartsWith("-", source.War_String_Variables[1][0]);
        Assert.NotSame(source.Org_String_Variables[0], e.D.Org_String_Variables[0]);
    }

    [Fact]
    public void An_old_scenario_of_map_0_gives_the_regions_added_since_the_owners_of_their_parents_step_by_step()
    {
        using var w = new MenuWorld();
        // The second number is the build that wrote the file. Build 10 is below the limit of 63,
        // which decides the behaviours checked at the end.
        var file = new Data_Scenario { Scn_Int_Variables = [1, 10, 0, 0], Scn_String_Variables = ["Old", null!] };
        ScenarioUpgradeLadder.SetLandRowCount(file, 496);
        // All 496 old rows start without an owner, so an owner found in a later row can only have
        // come from row 239 or row 65, set below.
        for (int r = 0; r < 496; r++)
        {
            file.LandReg_Int_Variables[r] = [GamePlayScr.Owner_Unowned, GamePlayScr.ID_None, GamePlayScr.ID_None, 0];
            file.LandReg_String_Variables[r] = ["-", null!];
        }
        // row 523 is split from 239 in the first step, and row 684 from 523 in the last
        file.LandReg_Int_Variables[239][0] = 5;
        file.LandReg_Int_Variables[65][0] = 4;
        file.Ctr_String_Variables[5] = ["++----", "Old Realm", GamePlayScr.ColorString_White, null!];
        w.WriteFile("map 0/unofficial scenarios/" + StoredRecordFiles.ScenarioFileName(0), file);
        w.Prefs.SetString(StoredRecordFiles.ScenarioSlotMask(0), "+" + new string('-', 31));
        var m = w.Open();
        w.Tap("mmn button new game");
        w.Tap(m.NGM_P_MAP_RP_Scenario_UnOfficial_OUTs, 0, "ngm map rp scenario unofficial");

        var source = m.Map_Samplers[0].MAP_Scenarios_UnOfficial_DATs[0];
        Assert.Equal((4, 4), (source.LandReg_Int_Variables[496][0], source.LandReg_Int_Variables[497][0]));
        Assert.Equal((5, 5), (source.LandReg_Int_Variables[523][0], source.LandReg_Int_Variables[684][0]));
        Assert.Equal(GamePlayScr.Owner_Unowned, source.LandReg_Int_Variables[575][0]); // a row without parent
        // a build up to 63 is given every behaviour of the computer but the last
        Assert.Equal([true, true, true, false], m.NGM_P_MAP_RP_Scenario_Selected!.Scn_Balance_AIBehavior);
    }
}
