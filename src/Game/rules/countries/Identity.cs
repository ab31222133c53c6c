namespace Sovereign.Game;

// The identity and the colour of a country.
public partial class GamePlayScr
{
    /// <summary>Recognises the identity of country <paramref name="cID"/> from its flag and name. Still missing: the
    /// recognition; the country keeps the identity it has.</summary>
    public void Country_Do_Determine_Identity(int cID)
    {
    }

    /// <summary>Moves the colour of country <paramref name="cID"/> away from the colours of the other live countries.
    /// Still missing: the move; the colour is kept as it is.</summary>
    public void Country_Do_Make_Color_Unique(int cID)
    {
    }
}
