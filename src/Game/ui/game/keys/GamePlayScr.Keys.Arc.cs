using Sovereign.Engine;

namespace Sovereign.Game;

// The "arc" keys of the main button handler: the sandbox panel's switches and era buttons, and the additional buttons
// of the region panel and the main bar that its second switch shows.
public partial class GamePlayScr
{
    /// <summary>The code of an "arc" key; the era and behaviour keys end silently, the others by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Arc(ButtonRun run)
    {
        var panel = _UIScr_MUI?.ARC_P_Main;
        switch (run._WhatButton)
        {
            case "arc open/close":
                bool open = panel is { ActiveSelf: true };
                MUI_P_MainPanel_Flag?.SetActive(open);
                MUI_P_MainPanel_Buttons?.SetActive(open);
                panel?.SetActive(!open);
                MUI_P_MainPanel_BG?.SetActive(!open);
                if (open) break;
                Map_Preferences?.SetInt("Game_ArcadePanel_HasBeenOpened", 2);
                MUI_P_Button_ArcadeMode_HNT?.SetActive(false);
                ARC_P_Do_Show_Game();
                break;
            case "arc button functions":
                ARC_P_Do_Flip_Function();
                break;
            case "arc button age":
                run.__SoundPlayed = true;
                int a = Array.FindIndex(ARC_P_Age_OUTs, o => o is { Enabled: true });
                if (a < 0) break;
                ARC_P_Age_OUTs[a]!.Enabled = false;
                // only the eras of the catalogue can be chosen
                if (a == ARC_P_ID_Of_Age || a > 3) break;
                EVE_P_Do_Ask("arc change age", "confirmation", 'A', _ID: a);
                break;
            case "arc button ai behavior":
                run.__SoundPlayed = true;
                int b = Array.FindIndex(ARC_P_AIBehavior_OUTs, o => o is { Enabled: true });
                if (b < 0) break;
                ARC_P_AIBehavior_OUTs[b]!.Enabled = false;
                bool? now = b switch
                {
                    0 => Scene_AIBegavior_Historical = !Scene_AIBegavior_Historical,
                    1 => Scene_AIBegavior_Logical = !Scene_AIBegavior_Logical,
                    2 => Scene_AIBegavior_Alternative = !Scene_AIBegavior_Alternative,
                    _ => null,
                };
                if (now is bool on) At(ARC_P_AIBehavior_MRKs, b)?.SetActive(on);
                break;
            case "arc addi chp button":
                yield return ARC_P_Do_Additional(run);
                break;
            case "arc addi mui button player":
                ARC_P_Do_Flip_Player();
                break;
        }
    }

    /// <summary>The panel shows the game as it is: the spectator switch follows the game mode (a loaded game brings
    /// its own) and the current era's button shows the chosen colour.</summary>
    public void ARC_P_Do_Show_Game()
    {
        ARC_P_Functions_Marks_Bools[0] = Scene_GameMode_ID == 1;
        At(ARC_P_Functions_MRKs, 0)?.SetActive(Scene_GameMode_ID == 1);
        for (int a = 0; a < ARC_P_Age_IMGs.Length; a++)
            if (ARC_P_Age_IMGs[a] is { } body) body.Color = a == ARC_P_ID_Of_Age ? Col_dIL_selected : Col_dIL_ORIG;
    }

    /// <summary>"arc button functions": the first switch whose outline is on flips: its flag and mark, and for the
    /// spectator switch the game mode, for the additional abilities their buttons.</summary>
    private void ARC_P_Do_Flip_Function()
    {
        int f = Array.FindIndex(ARC_P_Functions_OUTs, o => o is { Enabled: true });
        if (f < 0) return;
        ARC_P_Functions_OUTs[f]!.Enabled = false;
        bool on = At(ARC_P_Functions_MRKs, f) is not { ActiveInHierarchy: true };
        if (f < ARC_P_Functions_Marks_Bools.Length) ARC_P_Functions_Marks_Bools[f] = on;
        At(ARC_P_Functions_MRKs, f)?.SetActive(on);
        if (f == 0)
        {
            Scene_GameMode_ID = on ? 1 : 0;
            GameMode_Changed();
        }
        else if (f == 1)
        {
            foreach (var o in ARC_P_ADDI_main_GOBs) o?.SetActive(on);
            if (!on) return;
            if (ARC_P_ADDI_mui_Button_player_TXT != null)
                ARC_P_ADDI_mui_Button_player_TXT.Text = LanguageScr.Text_At(_LanguageScr.ARC_P_Buttons_Addies_Ss, 5);
            int c = Scene_Country_Currenting_ID;
            ARC_P_ADDI_mui_Button_player_MRK?.SetActive(At(Ctrs_isPlayer, c));
        }
    }

    /// <summary>"arc addi mui button player": the country played becomes a player or stops being one; its mark and the
    /// main bar's event list follow.</summary>
    private void ARC_P_Do_Flip_Player()
    {
        int c = Scene_Country_Currenting_ID;
        if (c < 0 || c >= Ctrs_isPlayer.Length) return;
        bool player = Ctrs_isPlayer[c] = !Ctrs_isPlayer[c];
        if (At(Ctrs_isAlive, c)) Scene_NumberOf_Players_Alive += player ? 1 : -1;
        ARC_P_ADDI_mui_Button_player_MRK?.SetActive(player);
        MUI_P_EVE_Panel?.SetActive(player && c < Ctrs_Events.Length && Ctrs_Events[c] > 0);
    }

    /// <summary>"arc addi chp button": the first additional button of the region panel whose outline is on acts on the
    /// region the panel shows, for the country played.</summary>
    private IEnumerator<object?> ARC_P_Do_Additional(ButtonRun run)
    {
        int e = Array.FindIndex(ARC_P_ADDI_chp_Buttons_OUTs, o => o is { Enabled: true });
        if (e < 0) yield break;
        ARC_P_ADDI_chp_Buttons_OUTs[e]!.Enabled = false;
        int r = Scene_Region_Selected_A_ID_Currenting, c = Scene_Country_Currenting_ID;
        bool land = Scene_Region_Selected_A_LandOrSea_Currenting != "sea";
        switch (e)
        {
            case 1:
                MUI_P_TapOn_Buttons("chp open/close");
                MUI_P_MainPanel_Flag?.SetActive(false);
                MUI_P_MainPanel_Buttons?.SetActive(false);
                c = CH_P_Owner_ID;
                if (c < 0 || c >= Scene_NumberOf_Countries) yield break;
                Scene_Country_Currenting_ID = Scene_Diplomacy_SelectedCountry_A_ID_Currenting = c;
                ARC_P_Do_Show_Move_Marks(c);
                Regions_Do_Action(-1, Overlay_RefreshCircles, c, "land");
                Countries_Do_Refresh_Circles(-1);
                ACT_P_Issue_Type = "your turn";
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                yield return MUI_P_Do_Actions_Nested("mui refresh main bar", c, 0);
                break;
            case 2:
                if (!land || !ARC_P_Do_Make_Alive(c) || r < 0 || r >= LandReg_Owner_Currenting.Length) yield break;
                MUI_P_TapOn_Buttons("chp open/close");
                Region_Do_Change_Owner(false, r, c, LandReg_Owner_Currenting[r]);
                yield return MUI_P_Do_Actions_Nested("mui refresh main bar", c, 0);
                break;
            case >= 3 and <= 7:
                ARC_P_Do_Change_Divisions(e, land ? "land" : "sea", r);
                break;
            case 8:
            case 9:
                if (!land || r < 0 || r >= LandReg_Owner_Currenting.Length) yield break;
                if (e == 8)
                {
                    if (!ARC_P_Do_Make_Alive(c)) yield break;
                    Region_Do_Occupy(r, c);
                }
                else Region_Do_DeOccupy(r);
                MUI_P_TapOn_Buttons("chp open/close");
                if (TRN_P_Main is not { ActiveSelf: true }) MUI_P_Do_Actions("-", "mui refresh main bar", c, 0);
                break;
        }
    }

    /// <summary>A country that takes a region comes back to life first (and among the players, when it is one); false
    /// for no country.</summary>
    private bool ARC_P_Do_Make_Alive(int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries) return false;
        if (Ctrs_isAlive[c]) return true;
        Ctrs_isAlive[c] = true;
        Scene_NumberOf_Countries_Alive++;
        if (Ctrs_isPlayer[c]) Scene_NumberOf_Players_Alive++;
        return true;
    }

    /// <summary>The move marks of the armies of country <paramref name="c"/> that can still move, tinted by their
    /// command mode; every other army's are hidden.</summary>
    private void ARC_P_Do_Show_Move_Marks(int c)
    {
        void Show(GameObject?[] marks, Engine.Rendering.SpriteRenderer?[] icons, bool[] alive, int[] owners, int[] points, int[] modes)
        {
            for (int r = 0; r < marks.Length; r++)
            {
                bool shown = At(alive, r) && r < owners.Length && owners[r] == c && r < points.Length && points[r] > 0;
                marks[r]?.SetActive(shown);
                if (At(icons, r) is { } icon && r < modes.Length && modes[r] >= 0 && modes[r] < Col_ArmyAIModes.Length)
                    icon.Color = Col_ArmyAIModes[modes[r]];
            }
        }
        Show(LRegs_ArmyMvp, LRegs_ArmyMvpIco, LandArmy_isAlive, LandArmy_Owner_Currenting, LandArmy_MovePoints, LandArmy_AIMode);
        Show(SRegs_ArmyMvp, SRegs_ArmyMvpIco, SeaArmy_isAlive, SeaArmy_Owner_Currenting, SeaArmy_MovePoints, SeaArmy_AIMode);
    }

    /// <summary>Raises or lowers health, rank or morale of the chosen divisions of the army in region <paramref name="r"/>:
    /// the selected ones, or when none is selected every division shown on a tile.</summary>
    private void ARC_P_Do_Change_Divisions(int e, string kind, int r)
    {
        var uui = _UIScr_UUI;
        int n = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        if (n < 1 || uui == null) return;
        bool selected = Scene_NumberOf_Divisions_Selected > 0;
        for (int i = 0; i < n; i++)
        {
            bool chosen = selected
                ? i < CH_P_Army_Division_IsSelected.Length && CH_P_Army_Division_IsSelected[i]
                : At(uui.TS_Main_IMGs, i) is { } tile && !Color.SameColor(tile.Color, Col_Panel_Dark47) && At(uui.TS_Hire_GOBs, i) is not { ActiveSelf: true };
            if (!chosen) continue;
            switch (e)
            {
                case 3:
                    Troop_Do_Assign_Data_neone("bar", kind, r, i, 100);
                    if (At(uui.TS_Slider_Health_IMGs, i) is { } health) health.FillAmount = 1;
                    break;
                case 4:
                case 5:
                    int rank = Troop_Do_Return_Data_neone("rang", kind, r, i, false);
                    rank = e == 4 ? (rank <= 8 ? rank + 1 : rank) : (rank > 0 ? rank - 1 : rank);
                    Troop_Do_Assign_Data_neone("rang", kind, r, i, rank);
                    if (At(uui.TS_Rang_ICOs, i) is { } icon) icon.Sprite = At(G_Rangs, rank);
                    break;
                case 6:
                case 7:
                    int m = Troop_Do_Return_Data_neone("morale", kind, r, i, false);
                    m = e == 6 ? ARC_P_Morale_Up(m) : ARC_P_Morale_Down(m);
                    Troop_Do_Assign_Data_neone("morale", kind, r, i, m);
                    if (At(uui.TS_Slider_Morale_IMGs, i) is { } morale) morale.FillAmount = m / 100f;
                    break;
            }
        }
    }

    /// <summary>Morale one level up: to 20, 40, 60, 80 or 100; 100 and more stays.</summary>
    public static int ARC_P_Morale_Up(int m) => m switch { < 20 => 20, < 40 => 40, < 60 => 60, < 80 => 80, < 100 => 100, _ => m };

    /// <summary>Morale one level down: to 80, 60, 40 or 20; 20 and less stays.</summary>
    public static int ARC_P_Morale_Down(int m) => m switch { >= 100 => 80, >= 80 => 60, >= 60 => 40, >= 21 => 20, _ => m };
}
