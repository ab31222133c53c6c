namespace Sovereign.Game;

// Organizations: founding, members, dissolving.
public partial class GamePlayScr
{
    /// <summary>Dissolves organization <paramref name="oID"/>: its news keep its last flag and name, its slot is free,
    /// its identity mark falls and its members leave. Still missing: founding, recognition and the panel.</summary>
    public void Organization_Do_Annul(int oID)
    {
        if (oID < 0 || oID >= Scene_NumberOf_Organizations || oID >= Org_Classes.Length) return;
        var org = Org_Classes[oID];
        News_Do_Freeze_Sides('o', oID, org?.Org_ID_Of_Flag ?? ID_None, org?.Org_Name ?? "");
        Orgs_Is_Alive = SubjectMarks_Do_Set(Orgs_Is_Alive, oID, '-');
        int identity = Orgs_ID_of_Identity[oID];
        if (identity >= 0 && identity < IdnOrgs_HowMany_AreAlive.Length)
        {
            IdnOrgs_HowMany_AreAlive[identity]--;
            if (IdnOrgs_HowMany_AreAlive[identity] < 1 && identity < IdnOrgs_IsAlive.Length) IdnOrgs_IsAlive[identity] = false;
        }
        string members = Orgs_Members[oID] ?? "";
        if (org != null && org.Org_NumOf_Members > 0)
            for (int c = 0; c < members.Length && c < Scene_NumberOf_Countries; c++)
                if (members[c] == '+') Ctrs_Organizations[c]--;
        Orgs_Members[oID] = S_minus_countries;
        if (org != null) org.Org_NumOf_Members = 0;
    }
}
