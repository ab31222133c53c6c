using System.Numerics;

namespace Sovereign.Game;

/// <summary>Move mode in the gallery: an army of the player's country on a border, at war with one neighbour, and
/// the map close up around it with every target marked walking; then an army deep inside the country by rail, where the
/// regions are large enough for the railway's wide reach to read clearly.</summary>
public sealed class MoveModeGallery : IGalleryPanel
{
    public string Panel => "move";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Do("walk", h => Start(h, "walk")),
        Gallery.Do("rail", h =>
        {
            h.Region_Do_Action("chp move points cancel", h.CH_P_MoveMode_IsFromRegion_ID, "land", 0, 0);
            Start(h, "rail");
        }),
    ];

    /// <summary>Walking, the border region of the player with the most foreign neighbours (and an own one), whose army
    /// goes to war with the first of them; by rail, the interior region with the most neighbours: its army starts to
    /// move, the map close up around it.</summary>
    private static void Start(GamePlayScr h, string kind)
    {
        int p = h.Scene_Country_Currenting_ID;
        int source = kind == "walk" ? Border(h, p) : Interior(h, p);
        if (source >= 0)
        {
            if (!h.LandArmy_isAlive[source]) h.Army_Do_Action("hire", source, "land");
            h.LandArmy_MovePoints[source] = 1;
            if (kind == "walk")
            {
                int enemy = h.LandReg_Neighbors[source]!.in_land.Select(n => h.LandReg_Owner_Currenting[n]).First(o => o >= 0 && o != p);
                h.Country_OrganizationOffer_Do_Actualize(false, p, enemy, "war");
            }
            h.Region_Or_Army_Do_ClickOn("LandArmy", source);
            if (h._CameraScr?.Cam is { } cam && h.LRegs_RegMvp_GOB[source] is { } marker)
            {
                cam.OrthographicSize = 0.16f;
                var at = marker.Transform.Position;
                // the army a little above the middle, so the targets south of it stay clear of the cancel button
                cam.Transform.Position = new Vector3(at.X, at.Y - 0.16f * 0.2f, cam.Transform.Position.Z);
            }
        }
        h.CH_P_MoveMode_Type = kind;
        h.Region_Do_Action("chp move points on", h.Scene_Region_Selected_A_ID_Currenting, "land", 0, 0);
    }

    /// <summary>The player's region with the most neighbours of its own, all of them the player's.</summary>
    private static int Interior(GamePlayScr h, int p)
    {
        int best = -1, most = 0;
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            if (h.LandReg_Owner_Currenting[r] != p || h.LandReg_Neighbors[r] is not { } nb) continue;
            if (nb.in_land.Length > most && nb.in_land.All(n => h.LandReg_Owner_Currenting[n] == p))
                (best, most) = (r, nb.in_land.Length);
        }
        return best;
    }

    private static int Border(GamePlayScr h, int p)
    {
        int best = -1, most = 0;
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            if (h.LandReg_Owner_Currenting[r] != p || h.LandReg_Neighbors[r] is not { } nb) continue;
            var owners = nb.in_land.Select(n => h.LandReg_Owner_Currenting[n]).ToArray();
            int foreign = owners.Where(o => o >= 0 && o != p).Distinct().Count();
            if (foreign > most && owners.Contains(p))
            {
                (best, most) = (r, foreign);
            }
        }
        return best;
    }
}
