namespace Sovereign.Game;

// The main panel's entry for action keys.
public partial class GamePlayScr
{
    /// <summary>Starts the main panel's action routine for <paramref name="_WhatAction"/>: mode "-" first stops the
    /// action routine started last and keeps the new one as the current one, "+" starts one beside it. Still
    /// missing: the main panel's action routines; no key does anything yet.</summary>
    public virtual void MUI_P_Do_Actions(string _Mode, string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
    }
}

// The main panel's entry for button keys.
public partial class GamePlayScr
{
    /// <summary>Runs the main panel's button routine for <paramref name="_WhatButton"/>, stopping the one started last.
    /// Still missing: the main panel's key handlers; no key does anything yet.</summary>
    public virtual void MUI_P_TapOn_Buttons(string _WhatButton)
    {
    }
}
