namespace Sovereign.Game;

/// <summary>The region and army panel in the gallery: a region of the player's with upgrades, buildings, a garrison,
/// missiles and planes in each tab, its upgrade and building lists; the player's army with divisions of every class and
/// its hire list; the missile list and a chosen plane; and a region of another country.</summary>
public sealed class RegionPanelGallery : IGalleryPanel
{
    public string Panel => "region";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Do("own-upgrades", h => Tap(h, "LandRegion", Stage(h))),
        Gallery.Keys("own-buildings", "chp switch to buildings"),
        Gallery.Keys("own-statistics", "chp switch to statistics"),
        Gallery.Keys("own-garrison", "chp switch to garrison"),
        Gallery.Keys("own-missiles", "chp switch to missiles"),
        Gallery.Do("own-planes-chosen", h => h.CH_P_M_Planes_Slots_OUTs[1]!.Enabled = true, "chp switch to planes", "chp plane button"),
        Gallery.Keys("add-upgrades", "chp switch to upgrades", "chp open/close add upgrades"),
        Gallery.Keys("build-buildings", "chp open/close add upgrades", "chp switch to buildings", "chp open/close build buildings", "chp switch to budildings of provision"),
        Gallery.Keys("add-missiles", "chp open/close build buildings", "chp switch to missiles", "chp open/close add missiles"),
        Gallery.Do("army", h => Tap(h, "LandArmy", Region(h), closeFirst: true)),
        Gallery.Keys("hire-list", "chp open/close hire troops"),
        Gallery.Keys("hire-list-tanks", "chp switch to troops of type 3"),
        Gallery.Do("foreign", h => Tap(h, "LandRegion", Fortified(h, Foreign(h)), closeFirst: true)),
    ];

    // a tap on the map, after closing what is open (the lists, then the panel with its selection)
    private static void Tap(GamePlayScr h, string kind, int r, bool closeFirst = false)
    {
        for (int i = 0; closeFirst && i < 2; i++) h.MUI_P_TapOn_Buttons("mui bg");
        if (r >= 0) h.Region_Or_Army_Do_ClickOn(kind, r);
    }

    // the player's first region by the sea that nobody occupies
    private static int Region(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID;
        for (int i = 0; i < h.Scene_NumberOf_Regions_Land; i++)
            if (h.LandReg_Owner_Currenting[i] == p && h.LandReg_Occupant_Current[i] < 0 && i < h.Lregs_Neighbors_Sea_NumberOf.Length && h.Lregs_Neighbors_Sea_NumberOf[i] > 0)
                return i;
        return -1;
    }

    // the player's region by the sea: barrack II, a garrison II, a missile silo with two missiles, an airfield with
    // planes, two buildings (one damaged), and an army of eight divisions; stocks to buy most of what the lists offer
    internal static int Stage(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID;
        h.Game_Do_Set_Age(Eras.Modern, "arc");
        int r = Region(h);
        if (r < 0) return -1;
        var stocks = h._Data.Ctrs_Float_Variables[p] ??= new float[SaveRows.CountryFloats];
        (stocks[0], stocks[2]) = (2600, 900);
        h.Upgrades_Do_Remove_All(r);
        h.Upgrade_Do_Add('b', r, 0);
        h.Upgrade_Do_Upgrade(r, 0, 2);
        h.Upgrade_Do_Add('m', r, 1);
        h.Upgrade_Do_Add('g', r, 2);
        h.Upgrade_Do_Upgrade(r, 2, 2);
        h.Missile_Do_Add(r, 0, "b0");
        h.Missile_Do_Add(r, 1, "a1");
        h.LandReg_Classes[r]!.HasAviation = true; // the airfield's slots, to show the planes beside the missiles
        h.Plane_Do_Add(r, 0, "a0");
        h.Plane_Do_Add(r, 1, "b1");
        h.Buildings_Do_Remove_All(r);
        h.Building_Do_Add(r, 0, "g1");
        h.Building_Do_Add(r, 1, "r0");
        h.LandReg_Classes[r]!.Buildings_Health[1] = 55;
        if (!h.LandArmy_isAlive[r]) h.Army_Do_Action("hire", r, "land");
        int[] types = [1, 0, 3, 4, 5, 6, 6];
        for (int s = 1; s <= types.Length; s++) h.Troop_Do_Add_neone(p, "land", r, s, types[s - 1]);
        h.LandReg_Classes[r]!.Divisions_Bars[2] = 40;
        for (int line = 11; line <= 13; line++) h.Technology_Do_Set_State(p, line, 0, GamePlayScr.Technology_Researched);
        h._Data.LandReg_Ideology_Procentage[r] = [0.4f, 0.25f, 0.1f, 0.2f, 0.05f];
        (h.LandReg_Stability[r], h.LandReg_WarSupport[r], h.LandReg_Population[r]) = (72, 58, 1_284_500);
        h.MUI_P_Do_Refresh_MainBar(p);
        return r;
    }

    // the foreign region holds a bunker and a railway II and keeps its third slot empty, so its panel shows what
    // another country built beside the empty slot it offers no "+" on
    private static int Fortified(GamePlayScr h, int r)
    {
        if (r < 0) return r;
        h.Upgrades_Do_Remove_All(r);
        h.Upgrade_Do_Add('u', r, 0);
        h.Upgrade_Do_Add('r', r, 1);
        h.Upgrade_Do_Upgrade(r, 1, 2);
        return r;
    }

    // another country's region, the one nearest the middle of the view (the first one without a map)
    private static int Foreign(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID, best = -1;
        var middle = h._CameraScr?.Cam?.GameObject.Transform.Position ?? System.Numerics.Vector3.Zero;
        float nearest = float.MaxValue;
        for (int i = 0; i < h.Scene_NumberOf_Regions_Land; i++)
        {
            if (h.LandReg_Owner_Currenting[i] < 0 || h.LandReg_Owner_Currenting[i] == p) continue;
            var at = i < h.LRegs_RegMvp_GOB.Length && h.LRegs_RegMvp_GOB[i] is { } point ? point.Transform.Position : middle + new System.Numerics.Vector3(i, 0, 0);
            float d = System.Numerics.Vector2.Distance(new(at.X, at.Y), new(middle.X, middle.Y));
            if (d < nearest) (nearest, best) = (d, i);
        }
        return best;
    }
}
