namespace Sovereign.Game;

// Names of the countries.
public partial class GamePlayScr
{
    /// <summary>The stored name of country <paramref name="_ID"/> (cell 1 of its stored strings); empty when the
    /// country has none.</summary>
    public string Country_Do_Return_Name(int _ID)
    {
        if (_ID < 0 || _ID >= _Data.Ctrs_String_Variables.Length) return "";
        var strings = _Data.Ctrs_String_Variables[_ID];
        return strings is { Length: > 1 } ? strings[1] ?? "" : "";
    }
}
