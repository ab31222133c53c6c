/*
 * Opens the interface in each language of the catalogue's With_Texts and checks that the three
 * buttons for the whole event list show their caption within their label's width.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class MainBarCaptionTests
{
    public static TheoryData<string> Languages => new(LanguageCatalogue.With_Texts);

    [Theory, MemberData(nameof(Languages))]
    public void The_event_list_buttons_show_their_whole_caption_in_every_language(string code)
    {
        var h = InterfaceHolder.Make();
        h._LanguageScr.Language_Do_Set(code);
        var root = h._UIGameplayScr!.GameObject;
        for (int k = 0; k < 3; k++)
        {
            // The order of the keys must match the caption array, as k indexes both.
            string key = new[] { "mui eve accept all", "mui eve reject all", "mui eve remove all" }[k];
            var label = root.Find(key)!.GetComponentsInChildren<Label>(includeInactive: true).Single(l => l.Text.Length > 0);
            Assert.Equal(h._LanguageScr.MUI_P_Events_Manage_BTs[k], label.Text);
            var layout = label.GetLayout();
            Assert.True(layout.Size.X <= label.Rect.Size.X, $"{code} \"{label.Text}\": {layout.Size.X} wide in {label.Rect.Size.X}");
            // The lower bound on the size fails a caption that fits only because its font became
            // tiny.
            Assert.True(layout.FontSize >= 9, $"{code} \"{label.Text}\" at {layout.FontSize}");
        }
    }
}
