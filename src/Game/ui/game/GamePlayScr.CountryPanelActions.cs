namespace Sovereign.Game;

// The country panel's entries that the rules call.
public partial class GamePlayScr
{
    /// <summary>Starts the country panel's action routine for <paramref name="_WhatAction"/>: mode "-" first stops the
    /// action routine started last, "+" starts one beside it. Still missing: the country panel's action routines; no
    /// key does anything yet.</summary>
    public virtual void CRN_P_Do_Actions(string _Mode, string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
    }

    /// <summary>Runs the country panel's button routine for <paramref name="_WhatButton"/>, stopping the one started
    /// last. Still missing: the country panel's key handlers; no key does anything yet.</summary>
    public virtual void CRN_P_TapOn_Buttons(string _WhatButton)
    {
    }

    /// <summary>Refreshes the four major buttons of the negotiations panel. Still missing: the negotiations panel.</summary>
    public virtual void CRN_P_DIO_M1_Do_Refresh_MajorButtons()
    {
    }
}
