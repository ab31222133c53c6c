using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Menu;

/// <summary>What stands beside the main buttons: the advertising button with its notice, and the panel of planned
/// updates, shown and hidden with the main buttons.</summary>
public class MenuSideColumnTests
{
    private static Button Shown_Button(MainMenuScr m, string key) =>
        m.Scene!.Root.GetComponentsInChildren<Button>().Single(b => b.Key == key && b.GameObject.ActiveInHierarchy);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)] // the close button at the title's end
    public void The_advertising_button_shows_its_notice_and_every_answer_only_closes_it(int answer)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        Assert.True(Shown_Button(m, "mmn button ads").Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);

        Assert.True(m.EVE_P_Main!.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_MenuButtons!.ActiveSelf);
        Assert.Equal(("mmn button ads", "information"), (m.EVE_P_Issue_Type, m.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information));
        Assert.Equal((m.T_EVE_P_Titles_Ss[1], m.G_Ico_Information), (m.EVE_P_Title_Text!.Text, m.EVE_P_Title_Ico!.Sprite));
        Assert.Equal("Advert: Greenland needs you!", m.EVE_P_SubTitle_Text!.Text);
        Assert.Equal(("", "", "Гренландия\n\n14 морских миль от вас"), (m.EVE_P_M_TextedEve_Txt_1!.Text, m.EVE_P_M_TextedEve_Txt_2!.Text, m.EVE_P_M_TextedEve_Txt_3!.Text));
        Assert.Equal(["Завоевать", "Отправить 2-х солдат", "Отправить 1 инструктора", "Защитить"], m.EVE_P_Buttons_TXTs.Take(4).Select(t => t!.Text));
        Assert.All(m.EVE_P_Buttons_GOBs.Take(4), b => Assert.True(b!.ActiveSelf));
        Assert.True(m.EVE_P_Close_GOB!.ActiveInHierarchy);
        // Greenland's flag over the text, which starts under it
        Assert.True(m.EVE_P_Picture_GOB!.ActiveSelf);
        Assert.Same(m.Flag_Do_Return(MenuSideColumnBuilder.Advert_Flag), m.EVE_P_Picture!.Sprite);
        Assert.True(-m.EVE_P_M_TextedEve_Txt_3.Rect.AnchoredPosition.Y >= m.EVE_P_Picture_GOB.GetComponent<UIRect>()!.SizeDelta.Y);
        // a card of four answers, only as high as its text needs, its top where the card of four answers has it
        var bloom = m.EVE_P_Effects_Bloom_RCT!;
        Assert.True(bloom.SizeDelta.Y <= 435.01f, $"{bloom.SizeDelta.Y}");
        Assert.Equal(435.01f / 2 - 3.001f, bloom.SizeDelta.Y / 2 + bloom.Transform.LocalPosition.Y, 2);

        // the notice's answer, tapped: nothing but closing, and the main buttons are back
        var tapped = answer < 4 ? m.EVE_P_Buttons_GOBs[answer]! : m.EVE_P_Close_GOB;
        Assert.True(tapped.GetComponentsInChildren<Button>().Single().Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.False(m.EVE_P_Main.ActiveSelf);
        Assert.True(m.MUI_P_MainPanel_MenuButtons.ActiveSelf);
        Assert.False(m.MUI_P_MainPanel_BG!.ActiveSelf);
        Assert.Empty(w.Engine.Urls.Opened);
        // another notice shows no picture
        w.Tap("mmn button faq");
        Assert.True(m.EVE_P_Main.ActiveSelf);
        Assert.False(m.EVE_P_Picture_GOB.ActiveSelf);
        Assert.False(m.EVE_P_Close_GOB.ActiveInHierarchy);
    }

    [Fact]
    public void The_advertising_button_speaks_the_language_shown_and_German_as_the_buttons_beside_it()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var button = Shown_Button(m, "mmn button ads");
        string Shown() => button.GameObject.GetComponentsInChildren<Label>().Single(l => l.Text.Length > 0).Text;
        Assert.Equal("<b>Advert:</b>\nGreenland needs you!", Shown());

        w.Language(8);
        Assert.Equal("<b>Reklama:</b>\nGrenlandia cię potrzebuje!", Shown());
        w.Language(4);
        Assert.Equal("<b>Werbung:</b>\nGrönland braucht dich!", Shown());
        Assert.True(button.Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.Equal("Werbung: Grönland braucht dich!", m.EVE_P_SubTitle_Text!.Text);
        Assert.True(m.EVE_P_Buttons_GOBs[0]!.GetComponentsInChildren<Button>().Single().Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);

        w.Language(5);
        Assert.Equal("<b>Anúncio:</b>\nA Groenlândia precisa de você!", Shown());
        w.Language(9);
        Assert.Equal("<b>Reklam:</b>\nGrönland'ın size ihtiyacı var!", Shown());

        // English's file leaves the button to the game's own English texts, as does any language without them
        w.Language(0);
        Assert.Equal("<b>Advert:</b>\nGreenland needs you!", Shown());
    }

    [Theory]
    [InlineData(0, "Greenland · 14 nautical miles from you", "Conquer")]
    [InlineData(8, "Grenlandia · 14 mil morskich od ciebie", "Podbić")]
    [InlineData(4, "Grönland · 14 Seemeilen von dir", "Erobern")]
    [InlineData(1, "", "")]   // in Russian the advert says everything itself
    public void The_advert_tells_a_player_of_another_language_what_its_Russian_says(int language, string body, string first)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Language(language);
        Assert.True(Shown_Button(m, "mmn button ads").Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        Assert.Equal("Гренландия\n\n14 морских миль от вас", m.EVE_P_M_TextedEve_Txt_3!.Text);
        Assert.Equal(body, RichText.StripTags(m.EVE_P_Gloss_TXT!.Text));
        Assert.Equal(first, RichText.StripTags(m.EVE_P_Buttons_Gloss_TXTs[0]!.Text));
        Assert.Equal(first.Length > 0, m.EVE_P_Buttons_Gloss_TXTs.All(g => g!.Text.Length > 0));
        // the gloss stands under the text and inside its answer
        Assert.True(-m.EVE_P_Gloss_TXT.Rect.AnchoredPosition.Y > -m.EVE_P_M_TextedEve_Txt_3.Rect.AnchoredPosition.Y);

        Assert.True(m.EVE_P_Buttons_GOBs[0]!.GetComponentsInChildren<Button>().Single().Click());
        w.Scenes.StepFrames(4, MenuWorld.Dt);
        m.MUI_P_TapOn_Buttons("mmn button quit");
        Assert.All(m.EVE_P_Buttons_Gloss_TXTs, g => Assert.Equal("", g!.Text));
    }

    [Fact]
    public void The_planned_updates_show_with_the_main_buttons_in_the_language_shown()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var panel = m.MUI_P_MainPanel_MenuButtons!.Children.Single(c => c.Name == "ULG_P_Main");
        string[] Shown() => [.. panel.GetComponentsInChildren<Label>().Where(l => l.GameObject.ActiveInHierarchy && l.Text.Length > 0).Select(l => l.Text)];

        Assert.True(panel.ActiveInHierarchy);
        // the planned version without contents carries the note that they are to come
        Assert.Equal(["Update Plans", m.T_ULG_Titles_Ts[0], m.T_ULG_Descriptions_Ts[0], "Version 0.15", "details to come"], Shown());
        Assert.StartsWith("Version 0.14\n", m.T_ULG_Titles_Ts[0], StringComparison.Ordinal);

        w.Language(1);
        Assert.Equal("RU", m.SET_P_Str_Of_Language);
        Assert.Equal([m.T_ULG_Main_T, m.T_ULG_Titles_Ts[0], m.T_ULG_Descriptions_Ts[0], m.T_ULG_Titles_Ts[1], m.T_ULG_Later_S], Shown());
        Assert.NotEqual("Update Plans", m.T_ULG_Main_T);

        // a window over the menu takes the planned updates away with the main buttons
        w.Tap("mmn button new game");
        Assert.False(panel.ActiveInHierarchy);
        w.Tap("ngm ttl close");
        Assert.True(panel.ActiveInHierarchy);
    }
}
