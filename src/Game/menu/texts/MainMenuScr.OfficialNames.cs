namespace Sovereign.Game;

// The names of the official scenarios in the menu's language: the titles of each map's official slots and, per slot,
// the display names of its countries, organizations and wars (the name tables of each map's MapInMenuScr).
public partial class MainMenuScr
{
    /// <summary>Writes the official scenario names of <paramref name="language"/> into the name tables of the four
    /// maps: the titles, organization and war names, then the country names after the placeholder pass; a language
    /// without names ("DE") leaves them as they are.</summary>
    private void Language_Do_Set_OfficialNames(string language)
    {
        var names = Official_Names ??= Default_Official_Names;
        if (names == null) return;
        names.Language_Do_Set_Official_Titles(language, Map_Samplers);
        names.Language_Do_Set_Official_Countries(language, Map_Samplers);
    }
}
