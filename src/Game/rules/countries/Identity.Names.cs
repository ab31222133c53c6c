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

    /// <summary>The first live country, in index order, with identity <paramref name="IDN"/>; -1 when none.</summary>
    public int Country_Do_Return_ID_By_Identity(int IDN)
    {
        int n = Math.Min(Scene_NumberOf_Countries, Math.Min(Ctrs_isAlive.Length, Ctrs_ID_Of_Identity.Length));
        for (int c = 0; c < n; c++)
            if (Ctrs_isAlive[c] && Ctrs_ID_Of_Identity[c] == IDN) return c;
        return ID_None;
    }
}
