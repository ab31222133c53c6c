namespace Sovereign.Game;

// Goals that a peace makes impossible.
public partial class GamePlayScr
{
    /// <summary>After peace between <paramref name="_a"/> and <paramref name="_b"/>: when the side that started the war
    /// was after special regions that the other side still owns, its path step fails.</summary>
    public void Country_Do_Check_If_Can_Fail_Goal_After_Peace(int _a, int _b)
    {
        if (Goal_Country(_a) is not { } a || _b < 0 || _b >= a.Octrs_Data_War_Initsiator.Length) return;
        int w = a.Octrs_Data_War_Initsiator[_b];
        if ((w == _a && Country_Do_Check_HowMany_Goaled_Regions_Has(_a, _b) > 0)
            || (w == _b && Country_Do_Check_HowMany_Goaled_Regions_Has(_b, _a) > 0))
            Country_AI_Do_Fail_Step(w);
    }

    /// <summary>For a goal of special regions of <paramref name="x"/>: how many of its regions country
    /// <paramref name="y"/> owns; 0 for any other goal.</summary>
    public int Country_Do_Check_HowMany_Goaled_Regions_Has(int x, int y)
    {
        if (Goal_Country(x) is not { GoalType: CountryGoalType.AI_ConquerSpecialRegions } country) return 0;
        int n = 0, land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        foreach (int r in (ReadOnlySpan<int>)[country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4])
            if (r >= 0 && r < land && LandReg_Owner_Currenting[r] == y) n++;
        return n;
    }
}
