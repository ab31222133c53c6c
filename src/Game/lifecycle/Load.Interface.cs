using Sovereign.Engine;

namespace Sovereign.Game;

// What the load shows of the loaded game on the map and in the panels: the region marks and army markers, flags and
// names in the lists, the computer's behaviour marks, the tutorial, the end-of-turn controls and the announcement.
public partial class GamePlayScr
{
    /// <summary>The map marks of land region <paramref name="r"/> by its owner: a region outside play shows the
    /// ruin, hidden; an unowned one neither flag nor army; a country's region its owner's flag.</summary>
    private void Data_Do_Show_Region_Marks(int r, int owner)
    {
        var city = At(LRegs_CityIco, r);
        if (owner < 0)
        {
            Region_Do_Show_Flag_Object(r, false);
            if (At(LRegs_RegCrc, r) is { } crc) crc.Sprite = G_Ico_OnePixel;
            if (At(LRegs_RegFlg, r) is { } flg) flg.Sprite = G_Ico_OnePixel;
            if (At(LRegs_ArmyIco, r) is { } ico) ico.Sprite = G_Ico_OnePixel;
            if (At(LRegs_ArmyFlg, r) is { } armyFlag) armyFlag.Sprite = G_Ico_OnePixel;
            At(LRegs_Army_GOB, r)?.SetActive(false);
            if (city == null) return;
            if (owner == Owner_Unowned) city.Color = Col_White;
            else
            {
                city.Sprite = G_MapElemet_Ruined;
                city.Color = Col_Invisible;
            }
            return;
        }
        Region_Do_Show_Flag_Object(r, true);
        if (At(LRegs_RegCrc, r) is { } circle) circle.Sprite = G_Ico_OnePixel;
        if (city != null) city.Color = Col_White;
        if (At(LRegs_RegFlg, r) is { } flag) flag.Sprite = Flag_Do_Return(Ctrs_ID_Of_Flag[owner]);
    }

    /// <summary>Hides the marker of the land or sea army slot <paramref name="r"/> and blanks its icon and flag.</summary>
    private void Data_Do_Hide_Army(int r, bool land) => Army_Do_Hide_Marker(r, land);
}

public partial class GamePlayScr
{
    /// <summary>Marker i of the sandbox panel's behaviour switches shows computer behaviour switch i.</summary>
    private void Data_Do_Show_AIBehavior_Marks()
    {
        foreach (var marker in ARC_P_AIBehavior_MRKs) marker?.SetActive(false);
        At(ARC_P_AIBehavior_MRKs, 0)?.SetActive(Scene_AIBegavior_Historical);
        At(ARC_P_AIBehavior_MRKs, 1)?.SetActive(Scene_AIBegavior_Logical);
        At(ARC_P_AIBehavior_MRKs, 2)?.SetActive(Scene_AIBegavior_Alternative);
    }

    /// <summary>Every confirmation is off while the screen stays open; the preferences keep the player's choice.</summary>
    private void Data_Do_Hide_Confirmations()
    {
        foreach (var marker in SET_P_Confirmations_MRKs) marker?.SetActive(false);
    }

    /// <summary>A game that is no tutorial drops the tutorial's objects.</summary>
    private void Data_Do_Remove_Tutorial_Objects()
    {
        foreach (var o in Tutorial_Onjects_ForDelete) GameObject.Destroy(o);
        Tutorial_Onjects_ForDelete = [];
    }

    /// <summary>Flags and names of the countries and organizations into the lists that show them.</summary>
    internal void Data_Do_Show_Flags_And_Names()
    {
        for (int c = 0; c < Scene_NumberOf_Countries; c++)
        {
            Country_Do_Show_Flag_On_Buttons(c, Flag_Do_Return(Ctrs_ID_Of_Flag[c]));
            if (At(CRN_P_DIL_CountriesButtons_Name_Txt, c) is { } label) label.Text = Country_Do_Return_Name(c);
        }
        for (int o = 0; o < Math.Min(Scene_NumberOf_Organizations, Capacity_Organizations); o++)
        {
            if (!Organization_Is_Alive(o)) continue;
            var org = Org_Classes[o]!;
            var flag = Flag_Do_Return(org.Org_ID_Of_Flag);
            foreach (var column in (Engine.UI.Image?[][])[CRN_P_CTL_Statistics_Organizations_Flags, CRN_P_CTR_Statistics_Organizations_Flags, CRN_P_ORL_OrganizationsButtons_Flag])
                if (At(column, o) is { } image) image.Sprite = flag;
            if (At(CRN_P_ORL_OrganizationsButtons_Name_Txt, o) is { } label) label.Text = org.Org_Name;
        }
    }

    /// <summary>The end-of-turn controls of the game mode; in a tutorial game the interface at its first position and
    /// the tutorial started.</summary>
    private void Data_Do_Start_Mode_And_Tutorial()
    {
        GameMode_Changed();
        if (!Game_Is_Tutorial) return;
        _UIGameplayScr?.UIPostionChange(0);
        _TutorialScr?.ManualStart();
    }

    /// <summary>The action menu announces the loaded game.</summary>
    private IEnumerator<object?> Data_Do_Announce_Loaded()
    {
        ACT_P_Issue_Type = "game loaded";
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    /// <summary>The sandbox button (with its hint until the panel has been opened twice) and the curtain lifted.</summary>
    private void Data_Do_Finish_Load()
    {
        MUI_P_Button_ArcadeMode_GOB?.SetActive(true);
        var prefs = Manager.Preferences;
        bool opened = prefs.HasKey("Game_ArcadePanel_HasBeenOpened") && prefs.GetInt("Game_ArcadePanel_HasBeenOpened") > 1;
        if (!opened) MUI_P_Button_ArcadeMode_HNT?.SetActive(true);
        MUI_P_Do_Show_Wait(false);
    }
}
