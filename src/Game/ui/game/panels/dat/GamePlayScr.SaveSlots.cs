using Sovereign.Engine;

namespace Sovereign.Game;

// The save-slot panel. Still missing: its builder, its cards and keys.
public partial class GamePlayScr
{
    /// <summary>Draws the slot cards from the slot summaries of the preferences. Still missing: the cards.</summary>
    public virtual void DAT_P_Do_Show_Slots()
    {
    }
}

// The save-slot panel's object.
public partial class GamePlayScr
{
    public GameObject? DAT_P_Main;
    /// <summary>Per save slot, the outline of its card and of its delete button (outline choice).</summary>
    public Engine.UI.SelectionOutline?[] DAT_P_Slots_OUTs = [], DAT_P_Slots_Delete_OUTs = [];
}
