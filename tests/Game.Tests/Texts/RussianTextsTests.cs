/*
 * Loads the game's English texts and then its Russian ones into a holder, and compares chosen
 * results with the exact wording expected. Composed lists fields by name for
 * LanguageSwitchTests.Read, while the other tests call the readers that build captions and number
 * endings. Each case gets a fresh holder from Russian, so the cases do not affect one another.
 */
namespace Sovereign.Game.Tests.Texts;

/// <summary>The game screen in Russian, from the game's own language files: what the switch composes from the
/// Russian pieces and what the readers make of them.</summary>
public class RussianTextsTests
{
    /// <summary>
    /// English is set first because Russian is laid over it: Ideologies_All_stic_neutral_Ss, which
    /// Russian does not write, must still read "Democratic".
    /// </summary>
    private static GamePlayScr Russian(int era = 0)
    {
        var h = TextFolder.Holder(TextFolder.GameFolder, era: era);
        // The array must exist before the switch, which fills its rows; the cases below read rows
        // 0 and 2.
        h._LanguageScr.DAT_P_Buttons_Slots_BTs = new string[3];
        h._LanguageScr.Language_Do_Set("EN");
        h._LanguageScr.Language_Do_Set("RU");
        return h;
    }

    /// <summary>
    /// Row -1 marks a single string. The expected texts include colour tags, line breaks and
    /// trailing spaces, and the comparison is exact.
    /// </summary>
    public static TheoryData<string, int, string> Composed => new()
    {
        { "Upgrades_All_Descriptions_Ss", 5, "Ракеты — позволяют наносить из региона ракетные и бомбовые удары" },
        { "Upgrades_All_Descriptions_Ss", 9, "Стена — даёт защиту от атак. Регион будет труднее завоевать одной пехотой" },
        { "Technologies_Titles_Ss", 33, "Пехота I" },
        { "Technologies_Descriptions_Ss", 37, "• возможность нанимать тяжёлую артиллерию\n\n(в регионе должна быть казарма)" },
        { "Technologies_Descriptions_Ss", 41, "" },
        { "Offers_Reasons_Ss", 2, "война против: их сюзерена" },
        { "Offers_Reasons_Ss", 5, "война против: их союзника по оргнизации" },
        { "Offers_Selected_Positive_Ss", 7, "стать их вассалом" },
        { "Offers_Selected_Negative_Ss", 15, "расторжение пакта о проходе" },
        { "Offers_Evented_OfferAsk_Short_Ss", 6, "пакт о проходе войск" },
        { "Offers_Evented_Declared_Short_Ss", 0, "война" },
        { "Other_Accept_S", -1, "Принять" },
        { "SET_P_Buttons_BTs", 0, "Принять" },
        { "CRN_P_ORM_M1_OfferList_Button_BT", -1, "Отменить" },
        { "DAT_P_Buttons_Slots_BTs", 0, "Автосохранение" },
        { "DAT_P_Buttons_Slots_BTs", 2, "Слот 2" },
        { "ColoredWords_MapZones_Ss", 69, "<b><color=#9439b9>Добруджа :</color></b> " },
        { "LandscapesColored_Ss", 1, "<b><color=#DBAE50>Горы</color></b>" },
        { "Ideologies_All_stic_neutral_Ss", 1, "Democratic" },
    };

    [Theory, MemberData(nameof(Composed))]
    public void The_switch_composes_from_the_Russian_pieces(string field, int item, string expected)
        => Assert.Equal(expected, LanguageSwitchTests.Read(Russian()._LanguageScr, field, item));

    /// <summary>
    /// The adjective follows the governance, not the ideology: governance 2, Парламент, is
    /// masculine and takes "Фашистский", while governance 1, Республика, is feminine and takes
    /// "Демократическая". The pair 0, 0 has a caption of its own.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Демократическая\nРеспублика")]
    [InlineData(3, 3, "Социалистическая\nМонархия")]
    [InlineData(4, 2, "Фашистский\nПарламент")]
    [InlineData(2, 4, "Либеральная\nТеократия")]
    [InlineData(0, 0, "Нейтральная\nстрана")]
    public void An_ideology_caption_agrees_with_the_gender_of_the_governance(int ideology, int governance, string caption)
        => Assert.Equal(caption, Russian()._LanguageScr.Ideology_Caption(ideology, governance));

    [Fact]
    public void Era_texts_and_counted_titles_read_as_a_Russian_player_expects()
    {
        var h = Russian(era: 3);
        var t = h._LanguageScr;
        // The range takes rows 36, 37 and 38; its end is exclusive.
        Assert.Equal(["Кавалерия I", "Кавалерия II", "Кавалерия III"], t.Technologies_Titles_Ss[36..39]);
        // 1 and 22 take different endings in English, so getting the same one for both shows that
        // the Russian rule is used.
        Assert.Equal("-й", h.String_Do_Return_Th_For_Number(1));
        Assert.Equal("-й", h.String_Do_Return_Th_For_Number(22));
        // the division count follows the title directly, without a colon
        Assert.Equal("Дивизий выбрано 3", t.CH_P_Titles_Ss[7] + 3);
    }
}
