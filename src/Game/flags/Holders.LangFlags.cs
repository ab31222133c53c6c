using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

public partial class GamePlayScr
{
    /// <summary>The game screen's flag catalogue, given with the scene.</summary>
    public LangFlagsScr? _LangFlags;
}

public partial class MainMenuScr
{
    /// <summary>The menu screen's flag catalogue, given with the scene.</summary>
    public LangFlagsScr? _LangFlags;
    /// <summary>One sprite per flag id.</summary>
    public Sprite?[] G_Flags_Countries_All = [];
    /// <summary>The white flag (flag id -1).</summary>
    public Sprite? G_Flag_White;

    /// <summary>The sprite of a flag: -1, and any id the flag list does not hold, is the white flag.</summary>
    public Sprite? Flag_Do_Return(int _Flag_ID) =>
        _Flag_ID >= 0 && _Flag_ID < G_Flags_Countries_All.Length ? G_Flags_Countries_All[_Flag_ID] ?? G_Flag_White : G_Flag_White;
}
