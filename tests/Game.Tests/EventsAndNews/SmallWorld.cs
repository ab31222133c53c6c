using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.EventsAndNews;

/// <summary>A holder that notes the main panel's action keys instead of running them.</summary>
internal sealed class RecordingHolder : GamePlayScr
{
    public readonly List<(string Mode, string Action, int A, int B)> Actions = new();

    public override void MUI_P_Do_Actions(string _Mode, string _WhatAction, int _HelpInt_A, int _HelpInt_B)
        => Actions.Add((_Mode, _WhatAction, _HelpInt_A, _HelpInt_B));
}

/// <summary>Small hand-built worlds: a few live countries named "C0", "C1", … with flag 10 + c and colour
/// (c / 10, 0, 0), and a few land regions.</summary>
internal static class SmallWorld
{
    public static RecordingHolder Holder(int countries = 4, int land = 6)
    {
        var h = SmallHolder.Make<RecordingHolder>(countries, land, sea: 0);
        SmallHolder.LiveCountries(h, countries);
        for (int c = 0; c < countries; c++)
        {
            h.Ctrs_ID_Of_Flag[c] = 10 + c;
            h.Ctrs_Colors[c] = new Color(c / 10f, 0f, 0f, 1f);
        }
        h.Lregs_LocationBelong_Nations_IDs = Enumerable.Repeat(-1, land).ToArray();
        h.TRN_P_Main = SmallHolder.Hidden("TRN_P_Main");
        PanelWidgets.News(h);
        return h;
    }

    /// <summary>Gives region r to an owner (and an occupant), with a stability, keeping the controllers' sums.</summary>
    public static void Region(GamePlayScr h, int r, int owner, float stability, int occupant = -1, int nation = -1)
    {
        h.Own(owner, r).Occupied(occupant, r);
        h.LandReg_Stability[r] = stability;
        h.Lregs_LocationBelong_Nations_IDs[r] = nation;
        if (h.LandReg_Controller_ID[r] >= 0) h.Ctrs_Stability[h.LandReg_Controller_ID[r]] += stability;
    }

    /// <summary>Each country's stability sum as a recount over the regions it controls.</summary>
    public static float StabilityRecount(GamePlayScr h, int c)
    {
        float sum = 0;
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            if (h.LandReg_Controller_ID[r] == c) sum += h.LandReg_Stability[r];
        return sum;
    }
}
