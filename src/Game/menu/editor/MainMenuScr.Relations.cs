namespace Sovereign.Game;

// The relations of the scenario being edited kept consistent: the vassals the country form chooses in the country
// picker, and the clean-up after every region edit, which takes the countries no longer on the map out of every
// organization and war side and ends the vassal ties of the country the edit has just removed.
public partial class MainMenuScr
{
    /// <summary>The picker's accept in the mode "ctr vassal": every country in use that is ticked becomes a vassal of
    /// the edited country (taken over from another overlord), every vassal of it that is not ticked becomes
    /// independent; the vassal counts follow. Then the picker closes onto the form.</summary>
    public void NGM_P_Do_Accept_Vassals()
    {
        var d = NGM_P_MAP_RP_Scenario_Selected;
        int k = Scene_Country_ID_Currenting;
        if (d == null || !Is_Country(k)) return;
        for (int c = 0; c < Scene_NumberOf_Countries_All && c < UUI_Country_IsPlayable.Length; c++)
        {
            if (UUI_Country_IsPlayable[c] != '+' || Cell(d.Ctr_Int_Variables, c) is not { Length: > 2 } row) continue;
            bool ticked = c < ACT_P_M2_Countries_IsMarked.Length && ACT_P_M2_Countries_IsMarked[c] == '+';
            int o = row[2];
            if (ticked && o != k)
            {
                if (Is_Country(o)) Ctrs_NumberOf_Vassals[o]--;
                row[2] = k;
                Ctrs_NumberOf_Vassals[k]++;
            }
            else if (!ticked && o == k)
            {
                row[2] = GamePlayScr.ID_None;
                Ctrs_NumberOf_Vassals[k]--;
            }
        }
        ACT_P_M2_Main?.SetActive(false);
        ACT_P_M1_Main?.SetActive(true);
    }

    /// <summary>The clean-up after a region edit that tested country <paramref name="p"/> (-1 none): the scenario is
    /// marked changed; every absent country leaves the organizations and both sides of the wars in use; when
    /// <paramref name="p"/> is absent it leaves its overlord and frees its vassals (the card then shows no overlord
    /// for the current country, when that was one of them).</summary>
    public void NGM_P_Do_Clean_Up_Relations(int p)
    {
        NGM_P_Scenario_HasBeenChanged = true;
        var d = NGM_P_MAP_RP_Scenario_Selected;
        if (d == null) return;
        int n = Math.Min(Scene_NumberOf_Countries_All, MapInMenuScr.Countries);
        foreach (var org in d.Org_String_Variables)
        {
            if (org is not { Length: > 2 } || !Row_Is_In_Use(org[0]) || org[2] is not { } members) continue;
            org[2] = NGM_P_Return_Without_Absent(members, n);
        }
        foreach (var war in d.War_String_Variables)
        {
            if (war is not { Length: > 3 } || !Row_Is_In_Use(war[0])) continue;
            var a = (war[2] ?? "").ToCharArray();
            var b = (war[3] ?? "").ToCharArray();
            bool changed = false;
            for (int c = 0; c < n; c++)
            {
                bool onA = c < a.Length && a[c] == '+', onB = c < b.Length && b[c] == '+';
                if ((!onA && !onB) || NGM_P_Check_If_Country_Is_Present(c)) continue;
                if (c < a.Length) a[c] = '-';
                if (c < b.Length) b[c] = '-';
                changed = true;
            }
            if (!changed) continue;
            war[2] = new string(a);
            war[3] = new string(b);
        }
        if (!Is_Country(p) || NGM_P_Check_If_Country_Is_Present(p) || Cell(d.Ctr_Int_Variables, p) is not { Length: > 2 } own) return;
        if (Is_Country(own[2]))
        {
            Ctrs_NumberOf_Vassals[own[2]]--;
            own[2] = GamePlayScr.ID_None;
        }
        for (int i = 0; i < n && Ctrs_NumberOf_Vassals[p] >= 1; i++)
        {
            if (Cell(d.Ctr_Int_Variables, i) is not { Length: > 2 } row || row[2] != p) continue;
            row[2] = GamePlayScr.ID_None;
            Ctrs_NumberOf_Vassals[p]--;
            if (i == Scene_Country_ID_Currenting && NGM_P_MAP_RP_Country_Suzerain != null)
            {
                NGM_P_MAP_RP_Country_Suzerain.Color = Col_Red_75;
                NGM_P_MAP_RP_Country_Suzerain.Sprite = G_Ico_Close;
            }
        }
    }

    /// <summary>Member marks with every absent country's '+' made '-'; the same text when nothing changes.</summary>
    private string NGM_P_Return_Without_Absent(string marks, int n)
    {
        char[]? changed = null;
        for (int c = 0; c < n && c < marks.Length; c++)
        {
            if (marks[c] != '+' || NGM_P_Check_If_Country_Is_Present(c)) continue;
            changed ??= marks.ToCharArray();
            changed[c] = '-';
        }
        return changed == null ? marks : new string(changed);
    }
}
