namespace Sovereign.Game;

// The members of an organization.
public partial class GamePlayScr
{
    /// <summary>Country <paramref name="mID"/> leaves organization <paramref name="oID"/> or is expelled. Still missing:
    /// dissolving the organization when its last member leaves, and turning the leaver's votes into "nomember".</summary>
    public void Organization_Do_Remove_Member(int oID, int mID)
    {
        if (oID < 0 || oID >= Orgs_Members.Length || SubjectMarks_Do_Get(Orgs_Members[oID], mID) != '+') return;
        Orgs_Members[oID] = SubjectMarks_Do_Set(Orgs_Members[oID], mID, '-');
        if (oID < Org_Classes.Length && Org_Classes[oID] is { } org) org.Org_NumOf_Members--;
        if (mID < Ctrs_Organizations.Length) Ctrs_Organizations[mID]--;
    }
}
