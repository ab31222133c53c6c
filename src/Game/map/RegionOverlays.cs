using Sovereign.Engine;

namespace Sovereign.Game;

// The markers over the land regions: city icon, capital marker with its circle and flag, titles and army bars.
public partial class GamePlayScr
{
    /// <summary>Per land region: the capital marker object (circle and flag). Null where the map has none.</summary>
    public GameObject?[] LRegs_Flag_GOB = [];

    /// <summary>Paints one overlay of one land region (or every land region for an id below 0) for country
    /// <paramref name="_Int_A"/>. Still missing: the overlays themselves; nothing is painted yet.</summary>
    public void Regions_Do_Action(int _OnlyOneRegion_ID, string _WhatAction, int _Int_A, string _SeaOrLand)
    {
    }

    /// <summary>Shows or hides the capital marker object of a land region, where the map has one.</summary>
    private void Region_Do_Show_Flag_Object(int rID, bool shown)
    {
        if (rID >= 0 && rID < LRegs_Flag_GOB.Length) LRegs_Flag_GOB[rID]?.SetActive(shown);
    }
}
