namespace Sovereign.Game;

/// <summary>The strike panel in the gallery: a missile of the player's country aimed at an enemy army next door,
/// first as it opens (the general strike), then with the pinpoint strike aimed at the army's third division.</summary>
public sealed class StrikePanelGallery : IGalleryPanel
{
    public string Panel => "strike";

    public IEnumerable<GalleryState> States =>
    [
        new("open", Open),
        Gallery.Do("aimed", h =>
        {
            if (h.STK_P_SB_OUTs.Length > 1 && h.STK_P_SB_OUTs[1] is { } pinpoint) pinpoint.Enabled = true;
            h.MUI_P_TapOn_Buttons("stk button strike type");
        }),
        Gallery.Do("aimed-third", h => h._UIScr_MUI?.STK_P_Slider_Slider?.SetValueFromUser(2)),
    ];

    private static IEnumerator<object?> Open(GamePlayScr h)
    {
        int p = h.Scene_Country_Currenting_ID;
        int source = -1, target = -1;
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land && target < 0; r++)
        {
            if (h.LandReg_Owner_Currenting[r] != p || h.LandReg_Neighbors[r] is not { } nb) continue;
            foreach (int n in nb.in_land)
                if (h.LandReg_Owner_Currenting[n] is int o && o >= 0 && o != p)
                {
                    (source, target) = (r, n);
                    break;
                }
        }
        if (target < 0) yield break;
        int enemy = h.LandReg_Owner_Currenting[target];
        h.Country_OrganizationOffer_Do_Actualize(false, p, enemy, "war");
        if (!h.LandArmy_isAlive[target]) h.Army_Do_Action("hire", target, "land");
        // a full line of ten divisions, so every cell of the aim stands over a tile
        int[] types = [0, 0, 0, 1, 1, 2, 3, 4, 5, 6];
        for (int s = 0; s < types.Length; s++) h.Troop_Do_Add_neone(enemy, "land", target, s, types[s]);
        h.Army_Do_Action("refresh on the map", target, "land");

        // a missile ready in the player's region, chosen in the region panel
        h.Missile_Do_Add(source, 0, "a0");
        h.LandReg_Missiles_MovePoints[source] = 1;
        (h._Data.Ctrs_Float_Variables[p] ??= new float[8])[0] = 5000;
        h.Region_Or_Army_Do_ClickOn("LandRegion", source);
        for (int f = 0; f < 10; f++) yield return null;
        h.CH_P_Owner_ID = p;
        h.Scene_Selected_Missile_Or_Plane_Type = "missile";
        h.Scene_Selected_Missile_Or_Plane_Unit_ID = 0;
        h.Scene_Selected_Missile_Or_Plane_Slot_ID = 0;
        h.Scene_Strike_Selected_WhatOn = "army";
        h.CH_P_MoveMode_Type = "strike of missile";
        h.Region_Do_Action("chp move points on", source, "land", 0, 0);
        for (int f = 0; f < 3; f++) yield return null;
        h.Region_Or_Army_Do_ClickOn("LandRegion", target);
        for (int f = 0; f < 5; f++) yield return null;
    }
}
