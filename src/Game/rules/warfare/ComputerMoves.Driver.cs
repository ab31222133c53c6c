namespace Sovereign.Game;

// Automatic command of all the armies of one country that are under it (AI mode 1 from anywhere, mode 2 only next
// to the enemy): at war two sweeps toward the enemy, at peace a regrouping toward home, each within a budget of
// one step per army.
public partial class GamePlayScr
{
    /// <summary>Moves the armies and fleets of country <paramref name="cID"/> that are alive, have move points left
    /// and an AI mode above 0, one step each at most per pass.</summary>
    public void Country_Do_Move_Army(int cID)
    {
        int c = cID;
        if (c < 0 || c >= Scene_NumberOf_Countries || Ctrs_Classes[c] == null) return;
        int enemies = Ctrs_Enemies[c];
        RegionsRoute_Do_Build_From_Enemy(c);
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        Conduct_Mark_Armies(c, land, sea, automaticOnly: true, fleets: true);

        if (enemies > 0 && Ctrs_Armies[c] > 0)
            for (int sweep = 0; sweep < 2; sweep++)
            {
                int budget = Ctrs_Armies[c];
                RegionsRoute_Do_Build_From_Enemy(c);
                Country_Do_Move_Army_Pass(c, land: true, ref budget);
                RegionsRoute_Do_Build_From_Enemy(c);
                Country_Do_Move_Army_Pass(c, land: false, ref budget);
            }

        if (Ctrs_Enemies[c] == 0 && Ctrs_Armies[c] >= 1)
        {
            int budget = Ctrs_Armies[c];
            RegionsRoute_Do_Build_From_Home(c);
            for (int i = 0; i < 2; i++)
            {
                Country_Do_Move_Army_Pass(c, land: true, ref budget);
                Country_Do_Move_Army_Pass(c, land: false, ref budget);
            }
        }
    }

    /// <summary>One pass over the marked land (or sea) regions in index order: each army of mode 1, or of mode 2 at
    /// route distance 1, takes a "move" step and one from the budget; the pass ends once the budget is below 1,
    /// tested after each step, so that a pass begun without budget still serves its first army.</summary>
    private void Country_Do_Move_Army_Pass(int c, bool land, ref int budget)
    {
        var marks = land ? _conductLandMarks : _conductSeaMarks;
        var modes = land ? LandArmy_AIMode : SeaArmy_AIMode;
        string kind = land ? "land" : "sea";
        for (int r = 0; r < marks.Length; r++)
        {
            if (!marks[r]) continue;
            int mode = modes[r];
            if (mode != 1 && !(mode == 2 && (land ? Conduct_Land_Distance(r) : Conduct_Sea_Distance(r)) == 1)) continue;
            Region_AI_Do_Move_Swap_Attack_Army_neone(r, kind, "move", c, ref marks[r]);
            if (--budget < 1) return;
        }
    }
}
