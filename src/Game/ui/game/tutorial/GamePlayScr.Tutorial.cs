using Sovereign.Engine;

namespace Sovereign.Game;

public partial class GamePlayScr
{
    /// <summary>The tutorial of the screen; it runs only in a tutorial game.</summary>
    public TutorialScr? _TutorialScr;

    /// <summary>Objects of the tutorial that a game which is no tutorial drops when it is loaded.</summary>
    public GameObject?[] Tutorial_Onjects_ForDelete = [];
}
