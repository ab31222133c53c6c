using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The "trn" keys of the main button handler: the turn panel. Every key ends silently.
public partial class GamePlayScr
{
    /// <summary>The turn panel's buttons.</summary>
    public const int TRN_Button_Stop = 0, TRN_Button_Normal = 1, TRN_Button_Boost = 2, TRN_Button_Skip = 3;

    /// <summary>The code of a "trn" key: open or close the panel, and the stop, normal, faster and skip buttons; an
    /// other key does nothing.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Trn(ButtonRun run)
    {
        run.__SoundPlayed = true;
        switch (run._WhatButton)
        {
            case "trn p open/close":
                if (TRN_P_Main is not { ActiveInHierarchy: true })
                {
                    var open = TRN_P_Do_Open();
                    while (open.MoveNext()) yield return open.Current;
                }
                else
                {
                    var close = TRN_P_Do_Close();
                    while (close.MoveNext()) yield return close.Current;
                }
                break;
            case "trn p set as default":
                foreach (var flag in (Engine.UI.Image?[])[TRN_P_Country_Flag_Currenting, TRN_P_Country_Flag_Previous, TRN_P_Country_Flag_PrePrevious])
                    if (flag != null) flag.Sprite = G_Flag_White;
                if (TRN_P_Country_Name != null) TRN_P_Country_Name.Text = "";
                break;
            case "trn p button stop":
                TRN_P_Turn_Stopped = true;
                MUI_P_MainPanel_Wait?.SetActive(true);
                TRN_P_Do_Choose_Button(TRN_Button_Stop);
                break;
            case "trn p button normal":
                TRN_P_Do_Choose_Button(TRN_Button_Normal);
                break;
            case "trn p button boost":
                TRN_P_Do_Choose_Button(TRN_Button_Boost);
                yield return Scene_Wait_001;
                break;
            case "trn p button skip":
                MUI_P_MainPanel_Wait?.SetActive(true);
                TRN_P_Do_Choose_Button(TRN_Button_Skip);
                yield return null;
                TRN_P_Turn_Skipped = true;
                break;
        }
    }

    /// <summary>Paints button <paramref name="chosen"/> in the chosen circle colour and the others in the plain one.</summary>
    private void TRN_P_Do_Choose_Button(int chosen)
    {
        for (int i = 0; i < TRN_P_Buttons_IMGs.Length; i++)
            if (TRN_P_Buttons_IMGs[i] is { } image) image.Color = i == chosen ? Col_Circle_Selected : Col_Circle_Original;
    }

    // the opening: fresh scratch lists, white flags, the panel over the main bar's buttons, the turn loop started
    private IEnumerator<object?> TRN_P_Do_Open()
    {
        int n = Region.TroopSlots;
        (Divisions_HV_Types, Divisions_HV_Rangs, Divisions_HV_Bars) = (new int[n], new int[n], new float[n]);
        (Divisions_HV_Morales, Divisions_HV_Flags, Divisions_HV_Homes) = (new float[n], new int[n], new int[n]);
        yield return MUI_P_TapOn_Buttons_Nested("trn p set as default");
        TRN_P_Main?.SetActive(true);
        MUI_P_MainPanel_Flag?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(false);
        if (TRN_P_Turn_Currenting_Txt != null) TRN_P_Turn_Currenting_Txt.Text = Scene_Turn_ID.ToString(Culture.EnUs);
        TRN_P_Do_Choose_Button(TRN_Button_Normal);
        TRN_P_Turn_Stopped = false;
        TRN_P_Turn_Skipped = false;
        TRN_P_WhoIs_Initsiator = Scene_Country_Currenting_ID;
        TRN_P_Routine = null; // a loop still running is not stopped
        TRN_P_Routine = StartHolderRoutine(MUI_P_Do_Actions_Nested("trn p turn complete scroll", Scene_Country_Currenting_ID, 0), "trn p turn complete scroll");
    }

    // the closing: the announcement of the action menu, the advisories of a player's new turn, the bar and the circles
    private IEnumerator<object?> TRN_P_Do_Close()
    {
        TRN_P_Routine = null;
        TRN_P_Main?.SetActive(false);
        var p = (Scene_Game_Params ?? "").PadRight(2, '-').ToCharArray();
        int me = Scene_Country_Currenting_ID;
        if (Scene_NumberOf_Countries_Alive > 0 || p[1] == '+')
        {
            if (Scene_NumberOf_Players_Alive > 0 || p[1] == '+' || Scene_GameMode_ID != 0)
            {
                if (Scene_Winner_ID == ID_None || p[0] == '+')
                {
                    ACT_P_Issue_Type = "your turn";
                    yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                    TRN_P_Do_Give_Advisories(me);
                }
                else
                {
                    p[0] = '+';
                    Scene_Game_Params = new string(p);
                    ACT_P_Issue_Type = "winner";
                    ACT_P_Issue_ID = Scene_Winner_ID;
                    yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                }
            }
            else
            {
                var end = TRN_P_Do_Announce_End(p, "no players");
                while (end.MoveNext()) yield return end.Current;
            }
        }
        else
        {
            var end = TRN_P_Do_Announce_End(p, "no countries");
            while (end.MoveNext()) yield return end.Current;
        }
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        Regions_Do_Action(-1, Overlay_RefreshCircles, Scene_Country_Currenting_ID, "land");
        Countries_Do_Refresh_Circles(-1);
    }

    // "no players" and "no countries" are announced once; the winner stays unnamed (no country has won)
    private IEnumerator<object?> TRN_P_Do_Announce_End(char[] p, string issue)
    {
        p[0] = p[1] = '+';
        Scene_Game_Params = new string(p);
        ACT_P_Issue_Type = issue;
        ACT_P_Issue_ID = Scene_Country_Currenting_ID;
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    /// <summary>The advisories of a new turn, as events of country <paramref name="c"/> to itself: a technology
    /// researched, too many recruits, a war too long, taxes too high; each of the last three at most every second turn.
    /// Only a player's country in a normal game gets them.</summary>
    public void TRN_P_Do_Give_Advisories(int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries || !Ctrs_isPlayer[c] || Scene_GameMode_ID != 0) return;
        var country = Ctrs_Classes[c];
        int w = country?.Ctr_TiredOf_War ?? 0, t = country?.Ctr_TiredOf_taxes ?? 0;
        float r = Country_Do_Return_Stock(c, Stock_Recruits);
        if (TRN_P_TechnologyResearched)
        {
            TRN_P_TechnologyResearched = false;
            Country_Do_Add_Event_FromSelf(Event_TechnologyResearched, c, '+');
        }
        int n = Ctrs_Regions_Under_Control[c];
        if (Game_Do_ShowHowManyTurnsAgo(MUI_P_EVE_Shown_LastTurn_TooManyRecruits) >= 2
            && (r >= 3500 && n < 12 || r >= 5500 && n < 25 || r >= 12000 && n < 50 || r >= 40000 || r >= 30000 && n < 100))
        {
            MUI_P_EVE_Shown_LastTurn_TooManyRecruits = Scene_Turn_ID;
            Country_Do_Add_Event_FromSelf(Event_TooManyRecruits, c, '-');
        }
        int war = Ctrs_TurnsIn_WarPeace[c];
        if (Ctrs_Enemies[c] > 0 && Game_Do_ShowHowManyTurnsAgo(MUI_P_EVE_Shown_LastTurn_TooLongInWar) >= 2
            && (war == 5 || war == 2 && w > 21 || war == 15 || war == 10 && w > 32 || war == 20 && w > 43))
        {
            MUI_P_EVE_Shown_LastTurn_TooLongInWar = Scene_Turn_ID;
            Country_Do_Add_Event_FromSelf(Event_WarTooLong, c, '~');
        }
        char law = Ctrs_Is_Law_Taxes is { } laws && c < laws.Length ? laws[c] : '0';
        int e = Game_Do_ShowHowManyTurnsAgo(country?.Ctr_TurnOf_Taxes_Change ?? Scene_Turn_ID);
        if (Game_Do_ShowHowManyTurnsAgo(MUI_P_EVE_Shown_LastTurn_TooHighTaxes) >= 2 && law is not ('0' or '1')
            && (t > 78 || e == 5 || e == 2 && t > 32 || e == 10 && t > 39 || e == 20 && t > 54))
        {
            MUI_P_EVE_Shown_LastTurn_TooHighTaxes = Scene_Turn_ID;
            Country_Do_Add_Event_FromSelf(Event_TaxesTooHigh, c, '~');
        }
    }

    /// <summary>Lays out the end-of-turn controls for the game mode: in a normal game (0) the end-turn button and the
    /// normal, faster and skip buttons; in a spectator game (1) the continue button and the stop, normal and faster
    /// buttons, with the sandbox panel's spectator mark. Any other mode changes nothing.</summary>
    public virtual void GameMode_Changed()
    {
        int[] shown;
        bool spectator;
        switch (Scene_GameMode_ID)
        {
            case 0: shown = [TRN_Button_Normal, TRN_Button_Boost, TRN_Button_Skip]; spectator = false; break;
            case 1: shown = [TRN_Button_Stop, TRN_Button_Normal, TRN_Button_Boost]; spectator = true; break;
            default: return;
        }
        MUI_P_Button_Turn_Complete_GOB?.SetActive(!spectator);
        MUI_P_Button_Turn_Continue_GOB?.SetActive(spectator);
        At(ARC_P_Functions_MRKs, 0)?.SetActive(spectator);
        for (int i = 0; i < TRN_P_Buttons_GOBs.Length; i++)
            At(TRN_P_Buttons_GOBs, i)?.SetActive(Array.IndexOf(shown, i) >= 0);
        for (int k = 0; k < shown.Length; k++)
            if (At(TRN_P_Buttons_GOBs, shown[k]) is { } button)
                button.Transform.LocalPosition = new Vector3(-56 + 56 * k, -200, 0);
    }
}
