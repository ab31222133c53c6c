using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The menu's small helpers: masks, a random float, colours written as text and typed by the player. Each is the game
// screen's own helper under the menu's name: one implementation serves both screens.
public partial class MainMenuScr
{
    private GameRandom? _randomSet;

    /// <summary>The menu's random source: the one set (tests), else the scene manager's, else the game-wide one.</summary>
    public GameRandom _Random
    {
        get => _randomSet ?? (GameObject != null && Scene is { } scene ? scene.Manager.Random : GameRandom.Shared);
        set => _randomSet = value;
    }

    /// <summary><paramref name="_Symbol"/> repeated <paramref name="_Times"/> times; below 2 times it is given once.</summary>
    public static string String_Do_Return_Symbol_Several_Times(string? _Symbol, int _Times) =>
        GamePlayScr.String_Do_Return_String_Several_Times(_Symbol, _Times);

    /// <summary>The number of characters of <paramref name="_String"/> equal to <paramref name="_Symbol"/>.</summary>
    public static int Int_Do_Check_HowMany_Symbols_String_Has(string? _String, char _Symbol) =>
        GamePlayScr.Int_Do_Check_HowMany_Symbols_String_Has(_String, _Symbol);

    /// <summary>A uniform random float between the two bounds, both included.</summary>
    public float Float_ReturnRandomRange(float _From, float _To) => _Random.Range(_From, _To);

    /// <summary>The colour of a ColorString; a missing, empty or unreadable text is white.</summary>
    public static Color Color_Return_Of_String(string? _Color) => GamePlayScr.Color_Return_Of_String(_Color);

    /// <summary>The colour of typed hexadecimal digits or a colour or country word; anything else is white.</summary>
    public static Color Color_Return_Of_HEX(string? hex) => GamePlayScr.Color_Return_Of_HEX(hex);
}
