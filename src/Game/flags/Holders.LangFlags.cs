namespace Sovereign.Game;

public partial class GamePlayScr
{
    /// <summary>The game screen's flag catalogue, given with the scene.</summary>
    public LangFlagsScr? _LangFlags;
}
