namespace Sovereign.Game;

// The pool of list buttons that the view mode and the propaganda menu fill.
public partial class GamePlayScr
{
    /// <summary>Fills the list buttons and the two title buttons for list <paramref name="_whatPanelIn"/> ("vie default",
    /// "vie rebellion", "vie mapzone", "vie formable", "null", ...). Still missing: the list itself (the view mode builds it).</summary>
    public virtual void UUI_GB_and_GBT_Do_Set(string _whatPanelIn)
    {
    }
}
