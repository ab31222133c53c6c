namespace Sovereign.Game;

// Names and descriptions of governances, ideologies, army AI modes and landscapes, and the gendered ideology
// adjectives with which the country panel joins an ideology and a governance into one caption.
public partial class LanguageScr
{
    /// <summary>By governance 0-4: neutral, republic, parliament, monarchy, theocracy.</summary>
    public readonly string[] Governances_All_Ss = Texts(16);
    public readonly string[] Governances_All_Descriptions_Ss = Texts(16);
    /// <summary>By ideology 0-4: neutral, democracy, liberalism, socialism, fascism.</summary>
    public readonly string[] Ideologies_All_ism_Ss = Texts(16);
    public readonly string[] Ideologies_All_Descriptions_Ss = Texts(16);
    /// <summary>By governance (not ideology): the gender of its name, "m", "f" or "n" (no agreement).</summary>
    public readonly string[] Ideologies_All_gender_Ss = Texts(16);
    /// <summary>By ideology: its adjective for a governance of that gender.</summary>
    public readonly string[] Ideologies_All_stic_neutral_Ss = Texts(16);
    public readonly string[] Ideologies_All_stic_male_Ss = Texts(16);
    public readonly string[] Ideologies_All_stic_female_Ss = Texts(16);
    /// <summary>By army AI mode 0-2.</summary>
    public readonly string[] ArmyAIModes_All_Ss = Texts(4);
    public readonly string[] ArmyAIModes_All_Descriptions_Ss = Texts(4);
    /// <summary>By the landscape number of a land region; the coloured form has no reader.</summary>
    public readonly string[] Landscapes_Ss = Texts(8);
    public readonly string[] LandscapesColored_Ss = Texts(8);
    public string Landscape_Sea_S = "";

    private const string LandscapeColor = "<b><color=#DBAE50>";

    /// <summary>The coloured landscape names, from the plain names of the language.</summary>
    private void Language_Do_Compose_Landscapes(LanguageTexts texts)
    {
        foreach (var (row, name) in texts.Rows(nameof(Landscapes_Ss)))
            if (row < LandscapesColored_Ss.Length) LandscapesColored_Ss[row] = LandscapeColor + name + "</color></b>";
    }

    /// <summary>The caption of a country with ideology <paramref name="_Ideology"/> and governance
    /// <paramref name="_Governance"/>: the neutral-country text when both are 0, the governance or the ideology alone
    /// when the other is 0, else the ideology's adjective of the governance's gender and the governance on two lines
    /// (the governance first in Spanish and Portuguese). An unknown gender or value gives the empty text.</summary>
    public string Ideology_Caption(int _Ideology, int _Governance)
    {
        if (_Ideology == 0 && _Governance == 0) return Other_NeutralCountry_S;
        if (_Ideology == 0) return Text_At(Governances_All_Ss, _Governance);
        if (_Governance == 0) return Text_At(Ideologies_All_ism_Ss, _Ideology);
        string[]? adjectives = Text_At(Ideologies_All_gender_Ss, _Governance) switch
        {
            "m" => Ideologies_All_stic_male_Ss,
            "f" => Ideologies_All_stic_female_Ss,
            "n" => Ideologies_All_stic_neutral_Ss,
            _ => null,
        };
        if (adjectives == null) return "";
        string adjective = Text_At(adjectives, _Ideology), governance = Text_At(Governances_All_Ss, _Governance);
        return Language_Of_Texts is "ES" or "PT" ? governance + "\n" + adjective : adjective + "\n" + governance;
    }
}
