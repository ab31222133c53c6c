using System.Numerics;

namespace Sovereign.Game;

/// <summary>The attack panel in the gallery: an army of the player's country on a border goes to war with its
/// neighbour, whose army stands in a region fortified with a trench and a bunker; the player's army walks, taps the
/// enemy region and sees the preview, then attacks and sees the result.</summary>
public sealed class AttackPanelGallery : IGalleryPanel
{
    public string Panel => "attack";

    public IEnumerable<GalleryState> States =>
    [
        new("preview", Preview),
        Gallery.Keys("result", "atk button a"),
    ];

    /// <summary>The army is chosen on the map, walks, and the enemy's region is tapped.</summary>
    private static IEnumerator<object?> Preview(GamePlayScr h)
    {
        int target = Stage(h);
        for (int f = 0; f < 30; f++) yield return null;
        h.MUI_P_TapOn_Buttons("chp mtb move walk button");
        for (int f = 0; f < 5; f++) yield return null;
        if (target >= 0) h.Region_Or_Army_Do_ClickOn("LandRegion", target);
        for (int f = 0; f < 5; f++) yield return null;
    }

    private static int Stage(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID;
        // of the player's own regions on a border (no foreign army or occupant in it), the one nearest the middle of
        // the map, next to a region of a country the player may go to war with whose army, if any, is its own
        int source = -1, target = -1;
        float best = float.MaxValue;
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            if (!Holds(h, r, p) || h.LandReg_Neighbors[r] is not { } nb || h.LRegs_RegMvp_GOB[r] is not { } mark) continue;
            float d = mark.Transform.Position.Length();
            if (d >= best) continue;
            foreach (int n in nb.in_land)
                if (h.LandReg_Owner_Currenting[n] is int o && o >= 0 && o != p && Holds(h, n, o) && MayWar(h, p, o))
                {
                    (source, target, best) = (r, n, d);
                    break;
                }
        }
        if (target < 0) return target;
        int enemy = h.LandReg_Owner_Currenting[target];
        h.Country_OrganizationOffer_Do_Actualize(false, p, enemy, "war");
        if (h.Ctrs_Classes[p] is not { } player || !player.Octrs_Has_War[enemy]) return -1;

        // the attacker: infantry, artillery and tanks; the defender: infantry behind a trench and a bunker
        Army(h, source, [0, 0, 1, 2, 3, 4, 5, 6]);
        Army(h, target, [0, 1, 1, 3, 5]);
        h.Upgrade_Do_Add('t', target, 0);
        h.Upgrade_Do_Add('u', target, 1);
        h.LandArmy_MovePoints[source] = 1;
        h.Region_Or_Army_Do_ClickOn("LandArmy", source);

        if (h._CameraScr?.Cam is { } cam && h.LRegs_RegMvp_GOB[source] is { } marker)
        {
            cam.OrthographicSize = 0.2f;
            var at = marker.Transform.Position;
            cam.Transform.Position = new Vector3(at.X, at.Y, cam.Transform.Position.Z);
        }
        return target;
    }

    /// <summary>Country <paramref name="c"/> owns region <paramref name="r"/> with no occupant, and any army there
    /// is its own, so an army raised or standing there fights for it.</summary>
    private static bool Holds(GamePlayScr h, int r, int c) =>
        h.LandReg_Owner_Currenting[r] == c && h.LandReg_Occupant_Current[r] < 0
        && (!h.LandArmy_isAlive[r] || h.LandArmy_Owner_Currenting[r] == c);

    /// <summary>Neither an ally nor a vassal or overlord of the player: a war with it is a plain war.</summary>
    private static bool MayWar(GamePlayScr h, int p, int c) =>
        h.Ctrs_Classes[p] is { } player && !player.Octrs_Has_Alliance[c]
        && h.Ctrs_Is_VassalOf[p] != c && h.Ctrs_Is_VassalOf[c] != p;

    private static void Army(GamePlayScr h, int r, int[] types)
    {
        if (!h.LandArmy_isAlive[r]) h.Army_Do_Action("hire", r, "land");
        int owner = h.LandArmy_Owner_Currenting[r];
        for (int s = 0; s < h.Scene_NumberOf_Divisions; s++) h.LandReg_Classes[r]!.Divisions_Types[s] = -1;
        for (int s = 0; s < types.Length; s++) h.Troop_Do_Add_neone(owner, "land", r, s, types[s]);
        h.Army_Do_Action("refresh on the map", r, "land");
    }
}
