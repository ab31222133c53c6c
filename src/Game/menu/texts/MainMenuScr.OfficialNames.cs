namespace Sovereign.Game;

// The names of the official scenarios in the menu's language: the titles of each map's official slots and, per slot,
// the display names of its countries, organizations and wars (the name tables of each map's MapInMenuScr).
public partial class MainMenuScr
{
    /// <summary>Writes the official scenario names of <paramref name="language"/> into the name tables of the four
    /// maps; a language without names ("DE") leaves them as they are. Still missing: the names themselves, which come
    /// with the official scenarios' content.</summary>
    private void Language_Do_Set_OfficialNames(string language)
    {
    }
}
