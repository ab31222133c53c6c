using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The "atk" keys of the main button handler: the attack panel opens with the preview of the battle, its answer
// buttons act by the icon they show (attack, cancel, accept, conquer, move, occupy, de-occupy).
public partial class GamePlayScr
{
    /// <summary>The code of an "atk" key; an other key acts as "atk button a".</summary>
    private IEnumerator<object?> MUI_P_Buttons_Atk(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "atk open/close":
                if (ATK_P_Main_IsShown) ATK_P_Do_Close();
                else ATK_P_Do_Open();
                yield break;
            case "atk button b": yield return ATK_P_Do_Answer(1); break;
            case "atk button c": yield return ATK_P_Do_Answer(2); break;
            case "atk button d": yield return ATK_P_Do_Answer(3); break;
            default: yield return ATK_P_Do_Answer(0); break;
        }
    }

    // ---- opening and closing ----

    /// <summary>The panel closes; after a preview dismissed without a battle, move mode goes on with its cancel button.</summary>
    private void ATK_P_Do_Close()
    {
        MUI_P_MainPanel_Flag?.SetActive(true);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        ATK_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        if (ATK_P_Issue_Type != "attack") return;
        CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(true);
        MUI_P_MainPanel_Buttons?.SetActive(false);
    }

    /// <summary>The panel opens; for the issue "attack" it shows the preview of the battle of the army in region A
    /// against target B.</summary>
    private void ATK_P_Do_Open()
    {
        MUI_P_MainPanel_Flag?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(false);
        ATK_P_Main?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        foreach (var part in ATK_P_M_ALL_Main) part?.SetActive(false);
        for (int k = 0; k < ATK_P_Buttons_GOBs.Length; k++) ATK_P_Do_Set_Button(k, AttackAnswer.None, null, "");
        if (ATK_P_Issue_Type != "attack") return;

        var t = _LanguageScr;
        ATK_P_M_Attack_ST_Countries_Main?.SetActive(true);
        ATK_P_M_Attack_SuccesScales_Main?.SetActive(true);
        ATK_P_Do_Set_Button(0, AttackAnswer.Attack, G_Ico_Attack, t.Other_Attack_S);
        ATK_P_Do_Set_Button(1, AttackAnswer.Close, G_Ico_Close, t.Other_Cancel_S);
        ATK_P_Do_Size_Backdrop(2);

        int a = Scene_Region_Selected_A_ID_Currenting, b = Scene_Region_Selected_B_ID_Currenting;
        string kindA = CH_P_MoveMode_IsFromRegion_Type_LandOrSea, kindB = CH_P_MoveMode_IsToRegion_Type_LandOrSea;
        ATK_P_Do_Show_Country(ATK_P_M_Attack_ST_Countries_A_Flag, ATK_P_M_Attack_ST_Countries_A_Name, CH_P_Owner_ID);
        ATK_P_Do_Show_Country(ATK_P_M_Attack_ST_Countries_B_Flag, ATK_P_M_Attack_ST_Countries_B_Name, CH_P_MoveMode_Passive_Region_Or_Army_Owner_ID);

        var attackers = ATK_P_Do_Place_Attackers(a, Scene_Region_Selected_A_LandOrSea_Currenting);
        var defenders = ATK_P_Do_Place_Defenders(b, kindB);
        ATK_P_Do_Lay_Out_Titles(ATK_P_M_Troops_TitleEmpty_A_RCT, ATK_P_M_Troops_Titles_A_RCTs, ATK_P_M_Troops_Titles_A_TXTs, attackers);
        ATK_P_Do_Lay_Out_Titles(ATK_P_M_Troops_TitleEmpty_B_RCT, ATK_P_M_Troops_Titles_B_RCTs, ATK_P_M_Troops_Titles_B_TXTs, defenders);

        Battle_Do_Action_neone("troops into power", a, b, kindA, kindB);
        ATK_P_Do_Show_Scales();
        ATK_P_Do_Show_Landscape(b, kindB);
        ATK_P_Do_Show_Fortifications(b, kindB);
    }

    private void ATK_P_Do_Show_Country(Engine.UI.Image? flag, Engine.UI.Label? name, int c)
    {
        if (flag != null) flag.Sprite = At(UUI_Country_CB_A_FLGs, c)?.Sprite ?? Overlay_Flag_Of_Checked(c);
        if (name != null) name.Text = c >= 0 ? UiKit.PlainText(EVE_P_Country_Name(c), EVE_P_Name_Length) : "";
    }

    private void ATK_P_Do_Set_Button(int k, AttackAnswer answer, Sprite? icon, string caption)
    {
        ATK_P_Buttons_Answers[k] = answer;
        At(ATK_P_Buttons_GOBs, k)?.SetActive(answer != AttackAnswer.None);
        if (At(ATK_P_Buttons_ICOs, k) is { } ico) ico.Sprite = icon;
        if (At(ATK_P_Buttons_TXTs, k) is { } txt) txt.Text = caption;
    }

    /// <summary>Both backdrop rectangles for <paramref name="buttons"/> answer buttons (1 to 4).</summary>
    private void ATK_P_Do_Size_Backdrop(int buttons)
    {
        if (buttons < 1) return;
        var (height, y) = ATK_P_Sizes[Math.Min(buttons, ATK_P_Sizes.Length) - 1];
        foreach (var rect in (Engine.UI.UIRect?[])[ATK_P_Effects_Bloom_RCT, ATK_P_Effects_Grad_RCT])
        {
            if (rect == null) continue;
            rect.SizeDelta = new Vector2(ATK_P_Width, height);
            rect.GameObject.Transform.LocalPosition = new Vector3(0, y, 0);
        }
    }

    /// <summary>The divisions of the attacking army that take part (those chosen in the region panel, or every tile of
    /// a division that its army tab shows) move to the attacker's places in order, each tile plain; returns their
    /// counts per troop class.</summary>
    private int[] ATK_P_Do_Place_Attackers(int a, string kindA)
    {
        var uui = _UIScr_UUI;
        var mui = _UIScr_MUI;
        int n = Math.Min(Scene_NumberOf_Divisions, ATK_P_TS_A_IsTaken.Length);
        Array.Clear(ATK_P_TS_A_IsTaken, 0, n);
        Array.Fill(CH_P_M_Troops_TakenSlot_ID_In_ATK_P_IDs, ID_None);
        bool chosen = Scene_NumberOf_Divisions_Selected > 0;
        var counts = new int[3];
        for (int t = 0; t < n; t++)
        {
            bool takes = chosen
                ? t < CH_P_Army_Division_IsSelected.Length && CH_P_Army_Division_IsSelected[t]
                : At(uui?.TS_Main_IMGs ?? [], t) is { } body && !Color.SameColor(body.Color, Col_Panel_Dark47)
                  && At(uui?.TS_Hire_GOBs ?? [], t) is not { ActiveSelf: true };
            if (!takes || Troop_Do_Return_Data_neone("type", kindA, a, t, false) < 0) continue;
            int p = Array.IndexOf(ATK_P_TS_A_IsTaken, false, 0, n);
            if (p < 0) break;
            ATK_P_TS_A_IsTaken[p] = true;
            UUI_Do_Place(At(uui?.TS_Main_RCTs ?? [], t), mui?.ATK_P_TS_A_Parent, At(mui?.ATK_P_TS_A_RCTs ?? [], p));
            At(uui?.TS_Main_GOBs ?? [], t)?.SetActive(true);
            if (At(uui?.TS_Main_IMGs ?? [], t) is { } tile) tile.Color = Col_Panel_White;
            CH_P_M_Troops_TakenSlot_ID_In_ATK_P_IDs[t] = p;
            int c = Troop_Do_Return_Data_neone("class", kindA, a, t, false);
            if (c is >= 1 and <= 3) counts[c - 1]++;
        }
        return counts;
    }

    /// <summary>The defender kind of target <paramref name="b"/>: "land" with a living land army, "garrison" without,
    /// "sea" at sea.</summary>
    private string ATK_P_Defender_Kind(int b, string kindB) =>
        kindB == "sea" ? "sea" : Army_Do_Check_IfIs_Alive(b, "land") ? "land" : "garrison";

    /// <summary>The defender's divisions (or garrison) in order on tiles 10 and on; returns their counts per class.</summary>
    private int[] ATK_P_Do_Place_Defenders(int b, string kindB)
    {
        string k = ATK_P_Defender_Kind(b, kindB);
        Army_Do_Refresh_Order_Of_Troops_neone(b, k, false);
        UUI_TS_Do_Set_AsDefault("atk", false);
        var counts = new int[3];
        int n = TroopSlots;
        bool none = k == "garrison" && LandRegion(b)?.HasGarrison != true;
        for (int s = 0; s < n; s++)
        {
            Troop_Do_SetInUI(b, k == "sea", s, s + 10, k == "garrison", false);
            if (none) continue;
            int c = Troop_Do_Return_Data_neone("class", k, b, s, false);
            if (Troop_Do_Return_Data_neone("type", k, b, s, false) >= 0 && c is >= 1 and <= 3) counts[c - 1]++;
        }
        return counts;
    }

    /// <summary>The class-title row over a side's tiles: each class's title spans its own tiles at 26 units a tile, left
    /// to right in class order, a class without divisions has no title, and the empty title fills the rest of the row.</summary>
    /// <summary>Puts <paramref name="badge"/> behind the coloured numeral of <paramref name="text"/> (its level), a few
    /// units wider on each side; without a numeral the badge hides.</summary>
    private static void ATK_P_Do_Place_Level_Badge(Engine.UI.Image? badge, Engine.UI.Label? text)
    {
        if (badge?.GameObject.GetComponent<Engine.UI.UIRect>() is not { } rect) return;
        var numeral = text?.GetLayout().Runs.Where(r => r.Color != null && !string.IsNullOrWhiteSpace(r.Text)).ToList() ?? [];
        badge.GameObject.SetActive(numeral.Count > 0);
        if (numeral.Count == 0 || text?.GameObject.GetComponent<Engine.UI.UIRect>() is not { } box) return;
        const float Pad = 3;
        var first = numeral[0];
        var lead = first.Text.AsSpan(0, first.Text.Length - first.Text.TrimStart().Length);   // the space before the numeral
        float size = text.GetLayout().FontSize;
        float left = first.Position.X + Engine.UI.TextLayout.Measurer.MeasureWidth(lead, size, first.Bold);
        float right = numeral[^1].Position.X + numeral[^1].Width - Engine.UI.TextLayout.Measurer.MeasureWidth(numeral[^1].Text.AsSpan(numeral[^1].Text.TrimEnd().Length), size, numeral[^1].Bold);
        rect.AnchoredPosition = new Vector2(box.AnchoredPosition.X + left - Pad, 0);
        rect.SizeDelta = new Vector2(right - left + 2 * Pad, rect.SizeDelta.Y);
    }

    private static void ATK_P_Do_Lay_Out_Titles(Engine.UI.UIRect? empty, Engine.UI.UIRect?[] titles, Engine.UI.Label?[] texts, int[] counts)
    {
        const float Tile = 26, Y = 97;
        int n = counts[0] + counts[1] + counts[2];
        if (empty != null)
        {
            empty.SizeDelta = new Vector2(258 - Tile * n, 15);
            empty.AnchoredPosition = new Vector2(Tile / 2 * n, Y);
        }
        for (int i = 0; i < 3; i++)
        {
            if (At(titles, i) is not { } title) continue;
            int c = counts[i];
            float x = -116.5f + (i >= 1 ? Tile * counts[0] : 0) + (i >= 2 ? Tile * counts[1] : 0);
            float w = 25;
            if (c > 1)
            {
                w += Tile * (c - 1);
                x += Tile / 2 * (c - 1);
            }
            title.SizeDelta = new Vector2(w, 15);
            title.AnchoredPosition = new Vector2(x, Y);
            title.GameObject.SetActive(c >= 1);
            if (At(texts, i) is { } text) text.Text = c.ToString(CultureInfo.InvariantCulture);
        }
    }

    // ---- the preview ----

    /// <summary>The attacker's share of a pair of figures: a half when they are equal (and when there is nothing to
    /// share), else a / (a + d).</summary>
    public static float ATK_P_Share(float a, float d)
    {
        if (a == d) return 0.5f;
        float share = a / (a + d);
        return float.IsFinite(share) ? Math.Clamp(share, 0f, 1f) : 0.5f;
    }

    /// <summary>The whole army's share: a half for equal strengths, else the attacker's part of the six class figures.
    /// Without class figures to share it is the attacker's part of the two strengths, so it never divides by zero. A
    /// share just below a half reads 49%, so that a battle the attacker would lose never shows 50%.</summary>
    public float ATK_P_Army_Share()
    {
        int a = Battle_Attacker_Types_All_Hundred_Amt, d = Battle_Defender_Types_All_Hundred_Amt;
        if (a == d) return 0.5f;
        float s = (float)Battle_Attacker_Type_1_Hundred_Amt + Battle_Attacker_Type_2_Hundred_Damage_Amt + Battle_Attacker_Type_3_Hundred_Damage_Amt
                  + Battle_Defender_Type_1_Hundred_Amt + Battle_Defender_Type_2_Hundred_Damage_Amt + Battle_Defender_Type_3_Hundred_Damage_Amt;
        float r = s > 0 ? (s - d) / s : ATK_P_Share(a, d);
        if (!float.IsFinite(r)) r = 0.5f;
        r = Math.Clamp(r, 0f, 1f);
        return r >= 0.49f && r < 0.5f ? 0.49f : r;
    }

    private void ATK_P_Do_Show_Scales()
    {
        bool noDefenders = Battle_Defender_Type_All_UnitsInArmy_Amt < 1;
        var mui = _UIScr_MUI;
        ATK_P_Do_Fill(mui?.ATK_P_M_Attack_SuccesScales_Morale_Slider,
            noDefenders ? 1f : ATK_P_Share(Battle_Attacker_ArmyMorale_OfAll_Amt, Battle_Defender_ArmyMorale_OfAll_Amt));
        ATK_P_Do_Fill(mui?.ATK_P_M_Attack_SuccesScales_Experience_Slider,
            noDefenders ? 1f : ATK_P_Share(Battle_Attacker_ArmyRangs_OfAll_Amt, Battle_Defender_ArmyRangs_OfAll_Amt));
        ATK_P_Do_Fill(At(ATK_P_M_Attack_SuccesScales_Troops_Sliders, 0), ATK_P_Share(Battle_Attacker_Type_1_Hundred_Amt, Battle_Defender_Type_1_Hundred_Amt));
        ATK_P_Do_Fill(At(ATK_P_M_Attack_SuccesScales_Troops_Sliders, 1), ATK_P_Share(Battle_Attacker_Type_2_Hundred_Damage_Amt, Battle_Defender_Type_2_Hundred_Damage_Amt));
        ATK_P_Do_Fill(At(ATK_P_M_Attack_SuccesScales_Troops_Sliders, 2), ATK_P_Share(Battle_Attacker_Type_3_Hundred_Damage_Amt, Battle_Defender_Type_3_Hundred_Damage_Amt));
        Engine.UI.Image?[] small = [mui?.ATK_P_M_Attack_SuccesScales_Morale_Slider, mui?.ATK_P_M_Attack_SuccesScales_Experience_Slider, .. ATK_P_M_Attack_SuccesScales_Troops_Sliders];
        for (int i = 0; i < small.Length; i++)
            At(ATK_P_M_Attack_SuccesScales_Figures_TXTs, i)?.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}%", (small[i]?.FillAmount ?? 0) * 100);
        // the classes' scales are headed by their names in the era, as the hire list names them
        for (int i = 0; i < ATK_P_M_Attack_SuccesScales_Troops_Titles_TXTs.Length; i++)
            ATK_P_M_Attack_SuccesScales_Troops_Titles_TXTs[i]?.Text = At(CH_P_M_HT_Titles_TXTs, i)?.Text ?? "";
        float r = ATK_P_Army_Share();
        ATK_P_Do_Fill(ATK_P_M_Attack_SuccesScales_Army_Slider, r);
        if (ATK_P_M_Attack_SuccesScales_Army_Txt != null)
            ATK_P_M_Attack_SuccesScales_Army_Txt.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}%", r * 100);
    }

    private static void ATK_P_Do_Fill(Engine.UI.Image? fill, float share)
    {
        if (fill != null) fill.FillAmount = share;
    }

    private void ATK_P_Do_Show_Landscape(int b, string kindB)
    {
        var t = _LanguageScr;
        bool land = kindB == "land";
        int k = land ? Region_Value(Lregs_Landscapes_IDs, b, 0) : 0;
        if (ATK_P_M_Attack_SuccesScales_Landscape_ICO != null)
            ATK_P_M_Attack_SuccesScales_Landscape_ICO.Sprite = land ? At(G_Landscapes, k) : G_Ico_Upgrade_Port;
        if (ATK_P_M_Attack_SuccesScales_Landscape_TXT != null)
            ATK_P_M_Attack_SuccesScales_Landscape_TXT.Text = land ? Text_At(t.Landscapes_Ss, k) : t.Landscape_Sea_S;
    }

    /// <summary>Up to two fortifications of a land target held by an enemy: fortress and wall first, else bunker and
    /// trench, each with its name and level.</summary>
    private void ATK_P_Do_Show_Fortifications(int b, string kindB)
    {
        var boxes = new[]
        {
            (ATK_P_M_Attack_SuccesScales_Upgrade_1_GOB, ATK_P_M_Attack_SuccesScales_Upgrade_1_ICO, ATK_P_M_Attack_SuccesScales_Upgrade_1_TXT),
            (ATK_P_M_Attack_SuccesScales_Upgrade_2_GOB, ATK_P_M_Attack_SuccesScales_Upgrade_2_ICO, ATK_P_M_Attack_SuccesScales_Upgrade_2_TXT),
        };
        foreach (var (gob, _, _) in boxes) gob?.SetActive(false);
        if (kindB != "land" || !Battle_Region_Defender_Controlled_ByEnemy || LandRegion(b) is not { } region) return;
        int next = 0;
        void Show(char code)
        {
            int slot = Array.IndexOf(region.Upgrades_Types, code, 0, Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Types.Length));
            if (slot < 0 || next >= boxes.Length) return;
            var badge = At(ATK_P_Fortification_Level_IMGs, next);
            var (gob, ico, txt) = boxes[next++];
            gob?.SetActive(true);
            if (ico != null) ico.Sprite = At(CH_P_M_AddUpgrades_ICOs, Upgrade_Do_Return_ID_From_Type(code))?.Sprite;
            if (txt != null) txt.Text = String_Do_Show_Name_Of_Upgrade(code) + String_Do_Show_Level_Of_Upgrade(region.Upgrades_Levels[slot]);
            ATK_P_Do_Place_Level_Badge(badge, txt);
        }
        if (Battle_Region_Defender_Has_Wall || Battle_Region_Defender_Has_Fortress)
        {
            Show('f');
            Show('w');
        }
        else if (Battle_Region_Defender_Has_Trench || Battle_Region_Defender_Has_Bunker)
        {
            Show('u');
            Show('t');
        }
    }

    // ---- the answers ----

    /// <summary>Acts on answer button <paramref name="k"/> by what its icon stands for; a hidden button does nothing.</summary>
    private IEnumerator<object?> ATK_P_Do_Answer(int k)
    {
        if (At(ATK_P_Buttons_GOBs, k) is { ActiveSelf: false }) yield break;
        switch (ATK_P_Buttons_Answers[k])
        {
            case AttackAnswer.Attack:
                ATK_P_Do_Battle();
                break;
            case AttackAnswer.Close:
                yield return MUI_P_TapOn_Buttons_Nested("atk open/close");
                break;
            case AttackAnswer.Accept:
                ATK_P_Do_Leave();
                ATK_P_Do_Refresh_Bar();
                ATK_P_Do_End_MoveMode();
                break;
            case AttackAnswer.Conquer:
                ATK_P_Do_Leave();
                int b = Scene_Region_Selected_B_ID_Currenting;
                ATK_P_Do_Move_In();
                Region_Do_Change_Owner(true, b, Battle_Country_Attacker_ID, LandReg_Owner_Currenting[b]);
                ATK_P_Do_Refresh_Bar();
                ATK_P_Do_End_MoveMode();
                break;
            case AttackAnswer.Move:
                ATK_P_Do_Leave();
                ATK_P_Do_Move_In();
                ATK_P_Do_End_MoveMode();
                break;
            case AttackAnswer.Occupy:
                ATK_P_Do_Leave();
                ATK_P_Do_Move_In();
                Region_Do_Occupy(Scene_Region_Selected_B_ID_Currenting, Battle_Country_Attacker_ID);
                ATK_P_Do_Refresh_Bar();
                ATK_P_Do_End_MoveMode();
                break;
            case AttackAnswer.Deoccupy:
                ATK_P_Do_Leave();
                ATK_P_Do_Move_In();
                Region_Do_DeOccupy(Scene_Region_Selected_B_ID_Currenting);
                ATK_P_Do_Refresh_Bar();
                ATK_P_Do_End_MoveMode();
                break;
        }
    }

    private void ATK_P_Do_Leave()
    {
        MUI_P_MainPanel_Flag?.SetActive(true);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        ATK_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        MUI_P_MainPanel_BelowGradient?.SetActive(false);
    }

    private void ATK_P_Do_Move_In() =>
        Army_Do_Move_Swap_Attack_Talk_neone("move", Scene_Region_Selected_A_ID_Currenting, Scene_Region_Selected_B_ID_Currenting,
            Scene_Region_Selected_A_LandOrSea_Currenting, CH_P_MoveMode_IsToRegion_Type_LandOrSea);

    private void ATK_P_Do_Refresh_Bar() => MUI_P_Do_Actions("+", "mui refresh main bar", Scene_Country_Currenting_ID, 0);

    private void ATK_P_Do_End_MoveMode() =>
        Region_Do_Action("chp move points off", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);

    /// <summary>The battle is fought on the figures of the preview; the panel shows its result, the answers that follow
    /// it, and both sides' tiles after it.</summary>
    private void ATK_P_Do_Battle()
    {
        Battle_Do_Start_Battle_neone("player", Battle_Region_Attacker_ID, Battle_Region_Defender_ID, Battle_Region_Attacker_Type, Battle_Region_Defender_Type);
        ATK_P_Issue_Type = "battle result";
        ATK_P_M_Attack_ST_Countries_Main?.SetActive(false);
        ATK_P_M_Attack_SuccesScales_Main?.SetActive(false);
        for (int k = 0; k < ATK_P_Buttons_GOBs.Length; k++) ATK_P_Do_Set_Button(k, AttackAnswer.None, null, "");

        var t = _LanguageScr;
        bool victory = Battle_BattleResult == Battle_Result_Victory;
        if (victory || Battle_BattleResult == Battle_Result_Defeat)
        {
            ATK_P_M_Attack_VictoryDefeat_Main?.SetActive(true);
            if (ATK_P_M_Attack_VictoryDefeat_IMG != null) ATK_P_M_Attack_VictoryDefeat_IMG.Color = victory ? Col_Result_Positive : Col_Result_Negative;
            if (ATK_P_M_Attack_VictoryDefeat_TXT != null) ATK_P_M_Attack_VictoryDefeat_TXT.Text = Text_At(t.ATK_P_SubTitles_Ss, victory ? 0 : 1);
            var answers = victory ? ATK_P_Answers_After_Victory() : [(AttackAnswer.Accept, t.Other_Accept_S)];
            for (int k = 0; k < answers.Count && k < ATK_P_Buttons_GOBs.Length; k++)
                ATK_P_Do_Set_Button(k, answers[k].Answer, ATK_P_Icon_Of(answers[k].Answer), answers[k].Caption);
            ATK_P_Do_Size_Backdrop(answers.Count);
        }
        var (lostA, lostB) = ATK_P_Do_Refresh_Tiles();
        ATK_P_Do_Show_Result_Side(0, Battle_Country_Attacker_ID, lostA, ATK_P_TS_A_IsTaken.Count(taken => taken));
        ATK_P_Do_Show_Result_Side(1, CH_P_MoveMode_Passive_Region_Or_Army_Owner_ID, lostB, ATK_P_Defenders_Shown());
    }

    /// <summary>Side <paramref name="i"/> of the result: the country's flag and name, and its divisions lost of those
    /// that fought.</summary>
    private void ATK_P_Do_Show_Result_Side(int i, int country, int lost, int fought)
    {
        ATK_P_Do_Show_Country(At(ATK_P_Result_Flags, i), At(ATK_P_Result_Names, i), country);
        At(ATK_P_Result_Losses, i)?.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1} / {2}", _LanguageScr.ATK_P_Losses_S, lost, fought);
    }

    /// <summary>The defender's tiles that took part: those not left empty.</summary>
    private int ATK_P_Defenders_Shown()
    {
        int n = 0;
        for (int s = 0; s < TroopSlots; s++)
            if (At(_UIScr_UUI?.TS_Main_IMGs ?? [], s + 10) is { } body && !Color.SameColor(body.Color, Col_Panel_Dark47)) n++;
        return n;
    }

    /// <summary>The icon that stands for an answer.</summary>
    private Sprite? ATK_P_Icon_Of(AttackAnswer answer) => answer switch
    {
        AttackAnswer.Attack => G_Ico_Attack,
        AttackAnswer.Close => G_Ico_Close,
        AttackAnswer.Accept => G_Ico_Accept,
        AttackAnswer.Conquer => G_Ico_Region,
        AttackAnswer.Move => G_Ico_Move,
        AttackAnswer.Occupy => G_Ico_Occupy,
        AttackAnswer.Deoccupy => G_Ico_Deoccupy,
        _ => null,
    };

    /// <summary>The answers after a victory, in the order of their buttons: what the attacker may do with the target by
    /// who owns and who occupies it and whether its owner is an enemy.</summary>
    public List<(AttackAnswer Answer, string Caption)> ATK_P_Answers_After_Victory()
    {
        var t = _LanguageScr;
        int b = Scene_Region_Selected_B_ID_Currenting, p = Battle_Country_Attacker_ID;
        bool e = Battle_Region_Defender_Owned_ByEnemy;
        int ideology = Region_Value(Ctrs_ID_Of_SubIdeology, Scene_Country_Currenting_ID, ID_None);
        bool conquers = ideology is 3 or 4;
        var move = (AttackAnswer.Move, t.Other_MoveToRegion_S);
        var occupy = (AttackAnswer.Occupy, t.Other_OccupyRegion_S);
        var conquer = (AttackAnswer.Conquer, t.Other_ConquerRegion_S);

        if (Battle_Attacker_Army_Disbanded) return [(AttackAnswer.Accept, t.Other_Accept_S)];
        if (CH_P_MoveMode_IsToRegion_Type_LandOrSea == "sea") return [move];
        int o = Region_Value(LandReg_Owner_Currenting, b, Owner_Unowned), c = Region_Value(LandReg_Occupant_Current, b, ID_None);
        if (o == Owner_Unowned) return [move];
        var giveBack = (AttackAnswer.Deoccupy, t.Other_DeOccupyRegionAndReturn_S + UiKit.PlainText(EVE_P_Country_Name(o), EVE_P_Name_Length));
        if (o != p && c >= 0 && c != p)
        {
            if (!e) return [giveBack, occupy, move];
            return conquers ? [occupy, giveBack, move, conquer] : [occupy, giveBack, move];
        }
        if (o != p && c == p) return [move, giveBack];
        if (o == p && c >= 0) return [(AttackAnswer.Deoccupy, t.Other_DeOccupyRegion_S), move];
        if (e) return conquers ? [occupy, move, conquer] : [occupy, move];
        return [move];
    }

    /// <summary>After the battle each side's tiles show what is left: health, morale and rank of each division that
    /// fought, a destroyed one (or every one of a removed army) dark red at rank 0.</summary>
    private (int LostA, int LostB) ATK_P_Do_Refresh_Tiles()
    {
        var uui = _UIScr_UUI;
        if (uui == null) return (0, 0);
        int lostA = 0, lostB = 0;
        int a = Battle_Region_Attacker_ID, b = Battle_Region_Defender_ID;
        string kindA = Battle_Region_Attacker_Type;
        string kindB = Battle_Region_Defender_Type == "sea" ? "sea" : Battle_Region_Defender_IsArmyOrGarrison == "garrison" ? "garrison" : "land";
        bool attackerAlive = Army_Do_Check_IfIs_Alive(a, kindA);
        bool defenderShown = Battle_Region_Defender_IsArmyOrGarrison == "garrison"
            || (Battle_Region_Defender_IsArmyOrGarrison == "army" && Army_Do_Check_IfIs_Alive(b, Battle_Region_Defender_Type));
        for (int s = 0; s < TroopSlots; s++)
        {
            if (CH_P_M_Troops_TakenSlot_ID_In_ATK_P_IDs[s] >= 0 && ATK_P_Do_Refresh_Tile(s, attackerAlive, kindA, a, s, false)) lostA++;
            if (At(uui.TS_Main_IMGs, s + 10) is { } body && !Color.SameColor(body.Color, Col_Panel_Dark47)
                && ATK_P_Do_Refresh_Tile(s + 10, defenderShown, kindB, b, s, true)) lostB++;
        }
        return (lostA, lostB);
    }

    /// <summary>Returns whether the division was destroyed.</summary>
    private bool ATK_P_Do_Refresh_Tile(int tile, bool alive, string kind, int army, int slot, bool garrisonSwitch)
    {
        var uui = _UIScr_UUI!;
        float health = 0, morale = 0;
        int rank = 0;
        if (alive)
        {
            health = Troop_Do_Return_Data_neone("bar", kind, army, slot, garrisonSwitch) / 100f;
            rank = Troop_Do_Return_Data_neone("rang", kind, army, slot, garrisonSwitch);
            morale = Troop_Do_Return_Data_neone("morale", kind, army, slot, false) / 100f;
        }
        bool destroyed = !alive || health < 0.1f;
        if (destroyed)
        {
            rank = 0;
            if (At(uui.TS_Main_IMGs, tile) is { } body) body.Color = Col_Panel_DarkRed;
        }
        if (!alive) health = morale = 0;
        if (At(uui.TS_Slider_Health_IMGs, tile) is { } h) h.FillAmount = health;
        if (At(uui.TS_Slider_Morale_IMGs, tile) is { } m) m.FillAmount = morale;
        if (At(uui.TS_Rang_ICOs, tile) is { } r) r.Sprite = At(G_Rangs, rank);
        return destroyed;
    }
}
