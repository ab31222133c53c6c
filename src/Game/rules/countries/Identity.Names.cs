using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// Names and flags of the countries.
public partial class GamePlayScr
{
    /// <summary>The name label of each country's row in the diplomacy list (the country panel's list sets them up);
    /// it always shows the stored name.</summary>
    public Label?[] CRN_P_DIL_CountriesButtons_Name_Txt = [];

    /// <summary>The stored name of country <paramref name="_ID"/> (cell 1 of its stored strings); empty when the
    /// country has none.</summary>
    public string Country_Do_Return_Name(int _ID)
    {
        if (_ID < 0 || _ID >= _Data.Ctrs_String_Variables.Length) return "";
        var strings = _Data.Ctrs_String_Variables[_ID];
        return strings is { Length: > 1 } ? strings[1] ?? "" : "";
    }

    /// <summary>The first live country, in index order, with identity <paramref name="IDN"/>; -1 when none.</summary>
    public int Country_Do_Return_ID_By_Identity(int IDN)
    {
        int n = Math.Min(Scene_NumberOf_Countries, Math.Min(Ctrs_isAlive.Length, Ctrs_ID_Of_Identity.Length));
        for (int c = 0; c < n; c++)
            if (Ctrs_isAlive[c] && Ctrs_ID_Of_Identity[c] == IDN) return c;
        return ID_None;
    }

    /// <summary>The stored name of country <paramref name="cID"/> and its label in the diplomacy list become
    /// <paramref name="nameID"/>.</summary>
    public void Country_do_change_name(int cID, string? nameID)
    {
        if (cID < 0 || cID >= Scene_NumberOf_Countries) return;
        Country_String_Row(cID)[1] = nameID ?? "";
        if (cID < CRN_P_DIL_CountriesButtons_Name_Txt.Length && CRN_P_DIL_CountriesButtons_Name_Txt[cID] is { } label)
            label.Text = nameID ?? "";
    }

    /// <summary>Country <paramref name="cID"/> flies flag <paramref name="flagID"/>: the live-flag counts of the old
    /// and the new flag's nations follow, and the flag is shown on its country buttons, the main bar, the country
    /// panel, its regions and its armies.</summary>
    public void Country_do_change_flag(int cID, int flagID)
    {
        if (cID < 0 || cID >= Scene_NumberOf_Countries || cID >= Ctrs_ID_Of_Flag.Length) return;
        int old = Ctrs_ID_Of_Flag[cID];
        if (flagID != old)
        {
            Flag_Count_Nation(old, -1);
            Flag_Count_Nation(flagID, +1);
        }
        Ctrs_ID_Of_Flag[cID] = flagID;

        var sprite = Flag_Do_Return(flagID);
        Country_Do_Show_Flag_On_Buttons(cID, sprite);
        if (MUI_P_Bar_Flag != null) MUI_P_Bar_Flag.Sprite = sprite;
        if (CRN_P_CTL_Flag_Ico != null) CRN_P_CTL_Flag_Ico.Sprite = sprite;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        for (int r = 0; r < land; r++)
        {
            if (LandReg_Owner_Currenting[r] == cID && At(LRegs_RegFlg, r) is { } regionFlag) regionFlag.Sprite = sprite;
            if (r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == cID
                && At(LRegs_ArmyFlg, r) is { } armyFlag) armyFlag.Sprite = sprite;
        }
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        for (int s = 0; s < sea; s++)
            if (SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == cID && At(SRegs_ArmyFlg, s) is { } armyFlag) armyFlag.Sprite = sprite;
    }

    /// <summary>Country <paramref name="cID"/>'s four country-button flag images show <paramref name="sprite"/>: every
    /// panel that shows the country's flag (turn panel, event panel, negotiations, cards) takes it from there.</summary>
    internal void Country_Do_Show_Flag_On_Buttons(int cID, Sprite? sprite)
    {
        foreach (var column in (ReadOnlySpan<Image?[]>)[UUI_Country_CB_A_FLGs, UUI_Country_CB_B_FLGs, UUI_Country_CB_C_FLGs, UUI_Country_CB_D_FLGs])
            if (At(column, cID) is { } image) image.Sprite = sprite;
    }

    /// <summary>One live flag more or less of the flag's nation; a flag of no nation counts for none.</summary>
    private void Flag_Count_Nation(int flag, int change)
    {
        int nation = Flag_Nation(flag);
        if (nation >= 0 && nation < RebCtrs_IsFlagTaken.Length) RebCtrs_IsFlagTaken[nation] += change;
    }
}
