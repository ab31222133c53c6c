using Sovereign.Engine;

namespace Sovereign.Game;

// The holder takes the authored content of its map: identities and their paths, rebellion and formable templates,
// organization patterns, the flag tables and the colours that goals and paths give.
public partial class GamePlayScr
{
    /// <summary>The colours that a path step can give a country (colour store of the scene).</summary>
    public Color[] Cols_Countries_Eventual = [];

    /// <summary>Takes the map's content into the holder (after its scene data, before the start-up sizes it). The
    /// rebellion templates keep a slot for every nation of the map, set where the content has a template.</summary>
    public void Holder_Do_Take_Content(MapContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        IdnCtrs_Class = content.Identities;
        IdnCtrs_IsSet = (bool[])content.IdentityIsSet.Clone();

        int nations = Math.Max(Scene_NumberOf_Rebellions, content.Rebellions.Length);
        Scene_NumberOf_Rebellions = nations;
        RebCtrs_Classes = new CountryRebellion?[Math.Max(nations, Capacity_Rebellions)];
        RebCtrs_IsSet = new bool[Math.Max(nations, Capacity_RebellionMarks)];
        for (int n = 0; n < content.Rebellions.Length; n++)
        {
            RebCtrs_Classes[n] = content.Rebellions[n];
            RebCtrs_IsSet[n] = content.Rebellions[n] != null;
        }

        Scene_NumberOf_FormableCountries = content.Formables.Length;
        FrmCtrs_Classes = new CountryFormable?[Math.Max(content.Formables.Length, Capacity_FormableCountries)];
        FrmCtrs_IsSet = new bool[FrmCtrs_Classes.Length];
        for (int f = 0; f < content.Formables.Length; f++)
        {
            FrmCtrs_Classes[f] = content.Formables[f];
            FrmCtrs_IsSet[f] = content.Formables[f] != null;
        }
        Cols_FormableCountries_Major = (Color[])content.FormableColors.Clone();

        IdnOrgs_Classes = (OrganizationPattern?[])content.Organizations.Clone();
        IdnOrgs_IsSet = new bool[IdnOrgs_Classes.Length];
        for (int o = 0; o < IdnOrgs_Classes.Length; o++) IdnOrgs_IsSet[o] = IdnOrgs_Classes[o] != null;

        UUI_Flag_BelongsToCountryIdentity = (int[])content.FlagIdentity.Clone();
        UUI_Flag_BelongsToNation = (int[])content.FlagNation.Clone();
        Cols_Countries_Eventual = (Color[])content.EventualColors.Clone();
    }
}
