/*
 * Sets a country's figures on an interface holder, lets MUI_P_Do_Write_MainBar write them and
 * compares the labels of the bar and of the economy page. The figures live in arrays indexed by
 * country, so a test must fill the same index that it passes to the write. Most tests call the
 * write directly; the last goes through MUI_P_Do_Actions, which counts the turn first and would
 * overwrite figures set by hand. ToneOf turns a label's colour back into a sign, so that text and
 * colour are checked together.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class MainBarRefreshTests
{
    public enum Tone { Positive, Neutral, Negative }

    /// <summary>
    /// Matches the label against the holder's three figure colours and throws for any other, so a
    /// line left in its default colour fails with its text in the message instead of passing as
    /// neutral.
    /// </summary>
    private static Tone ToneOf(GamePlayScr h, Label label) =>
        Color.SameColor(label.Color, h.Col_Resources_Positive) ? Tone.Positive
        : Color.SameColor(label.Color, h.Col_Resources_Negative) ? Tone.Negative
        : Color.SameColor(label.Color, h.Col_Resources_Neutral) ? Tone.Neutral
        : throw new Xunit.Sdk.XunitException($"{label.Text} is in no figure colour");

    // line, the amount it shows, the text and tone expected
    public static TheoryData<string, float, string, Tone> Lines => new()
    {
        { "total gold", -1234.7f, "-1 234", Tone.Negative },
        { "total gold", 0.9f, "+ 0", Tone.Neutral },
        { "total gold", 12345f, "+ 12 345", Tone.Positive },
        { "total provision", -5f, "-5", Tone.Negative },
        { "laws gold", -30f, "- 30", Tone.Negative },
        { "laws gold", 7.5f, "+ 7", Tone.Positive },
        { "army gold", 40f, "- 40", Tone.Negative },
        { "army gold", 0.4f, "- 0", Tone.Neutral },
        { "total recruits", 0.5f, "+ 0", Tone.Neutral },
        { "total recruits", 1.2f, "+ 1", Tone.Positive },
        { "total recruits", -2.5f, "- 2", Tone.Negative },
    };

    /// <summary>
    /// Fractions are cut off towards zero and the colour follows the cut number: 0.9 gives "+ 0" in
    /// neutral, 1.2 gives "+ 1" in positive. Expenses are stored as positive amounts and shown with
    /// a minus, so 40 for the army reads "- 40" and 0.4 reads "- 0". Gold and provision totals put
    /// no blank after the minus ("-1 234"), unlike the other lines ("- 30").
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void Every_line_carries_its_sign_and_colour(string line, float amount, string text, Tone tone)
    {
        var h = InterfaceHolder.Make();
        // Fresh labels replace the holder's on these four lines, so what they show comes from the
        // write below.
        h.CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT = new Label();
        h.CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT = new Label();
        h.CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT = new Label();
        h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT = new Label();
        const int c = 1;
        Label shown;
        switch (line)
        {
            case "total gold": h.Ctrs_Profit_Gold_All[c] = amount; shown = h.MUI_P_Bar_Profit_Gold_Txt!; break;
            case "total provision": h.Ctrs_Profit_Provision_All[c] = amount; shown = h.MUI_P_Bar_Profit_Provision_Txt!; break;
            case "laws gold": h.Ctrs_Profit_Gold_Laws[c] = amount; shown = h.CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT; break;
            case "army gold": h.Ctrs_Expense_Gold_Troops[c] = amount; shown = h.CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT; break;
            // Takes the one name left, "total recruits"; a misspelt line would land here too.
            default: h.Ctrs_Profit_Recruits_All[c] = amount; shown = h.MUI_P_Bar_Profit_Recruits_Txt!; break;
        }
        h.MUI_P_Do_Write_MainBar(c);
        // Text and tone are compared as one pair, so a right number in the wrong colour fails as
        // well.
        Assert.Equal((text, tone), (shown.Text, ToneOf(h, shown)));
        // the economy page's turn lines repeat the bar's totals
        Assert.Equal(h.MUI_P_Bar_Profit_Gold_Txt!.Text, h.CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT.Text);
        Assert.Equal(h.MUI_P_Bar_Profit_Recruits_Txt!.Text, h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT.Text);
    }

    /// <summary>Every count of the bar and every line of the economy page shows its own figure: each figure is set
    /// apart from all the others, so that a line that reads another's shows the wrong number.</summary>
    [Fact]
    public void Every_count_and_line_shows_its_own_figure()
    {
        var h = InterfaceHolder.Make();
        var crn = h._UIScr_CRN!;
        const int c = 2;
        (h.Ctrs_Regions_I_Occupied[c], h.Ctrs_Armies[c], h.Ctrs_Enemies[c], h.Ctrs_Allies[c], h.Ctrs_Vassals[c]) = (4, 7, 2, 3, 5);
        (h.Ctrs_Profit_Gold_Buildings[c], h.Ctrs_Profit_Gold_Trade[c], h.Ctrs_Profit_Gold_Laws[c]) = (11, 12, 13);
        (h.Ctrs_Profit_Provision_Buildings[c], h.Ctrs_Profit_Provision_Trade[c]) = (21, 22);
        (h.Ctrs_Profit_Recruits_Buildings[c], h.Ctrs_Profit_Recruits_Laws[c]) = (31, 32);
        (h.Ctrs_Expense_Gold_Troops[c], h.Ctrs_Expense_Provision_Troops[c]) = (41, 42);
        (h.Ctrs_Expense_Gold_Recruits[c], h.Ctrs_Expense_Provision_Recruits[c]) = (43, 44);
        (h.Ctrs_Expense_Gold_Instability[c], h.Ctrs_Expense_Provision_Instability[c], h.Ctrs_Expense_Recruits_Desertion[c]) = (51, 52, 53);

        h.MUI_P_Do_Write_MainBar(c);

        // Plain counts carry no sign, unlike the lines below.
        Assert.Equal(["4", "7", "2", "3", "5"],
            new[] { h.MUI_P_Bar_Regions_I_Occupied_Txt, h.MUI_P_Bar_Armies_Txt, h.MUI_P_Bar_Enemies_Txt, h.MUI_P_Bar_Allies_Txt, h.MUI_P_Bar_Vassals_Txt }
                .Select(l => l!.Text));
        // The order of the texts must follow the order of the labels. The tens tell the group: 11
        // to 13 gold income, 21 and 22 provision income, 31 and 32 recruits income, 41 to 44 the
        // upkeep of army and recruits, 51 to 53 instability and desertion.
        Assert.Equal(["+ 11", "+ 12", "+ 13", "+ 21", "+ 22", "+ 31", "+ 32", "- 41", "- 42", "- 43", "- 44", "- 51", "- 52", "- 53"],
            new[]
            {
                h.CRN_P_GVM_M2_Income_Of_Buildings_Gold_TXT, h.CRN_P_GVM_M2_Income_Of_Trade_Gold_TXT, h.CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT,
                h.CRN_P_GVM_M2_Income_Of_Buildings_Provision_TXT, h.CRN_P_GVM_M2_Income_Of_Trade_Provision_TXT,
                h.CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT,
                h.CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT, h.CRN_P_GVM_M2_Maintaince_Of_Army_Provision_TXT,
                h.CRN_P_GVM_M2_Maintaince_Of_Recruits_Gold_TXT, h.CRN_P_GVM_M2_Maintaince_Of_Recruits_Provision_TXT,
                crn.CRN_P_GVM_M2_Instability_Gold_TXT, crn.CRN_P_GVM_M2_Instability_Provision_TXT, crn.CRN_P_GVM_M2_Desertion_Recruits_TXT,
            }.Select(l => l!.Text));
    }

    [Fact]
    public void With_the_recruitment_switch_off_every_recruits_line_shows_plus_0_in_the_neutral_colour()
    {
        var h = InterfaceHolder.Make();
        var lines = new[] { new Label(), new Label(), new Label() };
        (h.CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT, h.CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT) = (lines[0], lines[1], lines[2]);
        // This row is what turns recruitment off for country 2. With it on, the figures set next
        // would read "+ 300", "+ 200" and "- 40".
        h._Data.Ctrs_String_Variables[2] = ["++-", "C2", ""];
        (h.Ctrs_Profit_Recruits_All[2], h.Ctrs_Profit_Recruits_Buildings[2], h.Ctrs_Profit_Recruits_Laws[2]) = (300, 200, -40);
        h.MUI_P_Do_Write_MainBar(2);
        // The bar's own recruits label is checked with the three lines of the economy page.
        foreach (var label in lines.Append(h.MUI_P_Bar_Profit_Recruits_Txt!))
            Assert.Equal(("+ 0", Tone.Neutral), (label.Text, ToneOf(h, label)));
    }

    /// <summary>
    /// The average drops its fraction: 200 / 3 = 66.67 shows 66, and 410 / 5 shows 82. A country
    /// with no regions shows 0 instead of dividing by zero. Two regions taken by others add "-2" on
    /// a second line and leave the count of 5 as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 200f, 0, "66", "3")]
    [InlineData(0, 0f, 0, "0", "0")]
    [InlineData(5, 410f, 2, "82", "5<color=#A8A8A8>\n-2</color>")]
    public void Stability_is_the_average_over_the_regions_and_regions_taken_by_others_add_a_grey_line(
        int regions, float stabilitySum, int takenByOthers, string stability, string regionsText)
    {
        var h = InterfaceHolder.Make();
        // Both region counts get the same number, so this test does not tell which of them divides
        // the stability sum.
        h.Ctrs_Regions_Under_Control[0] = regions;
        h.Ctrs_Regions_DeJure[0] = regions;
        h.Ctrs_Stability[0] = stabilitySum;
        h.Ctrs_Regions_They_Occupied[0] = takenByOthers;
        // The first stock lies above the upper limit, the second below zero and the third between
        // them with a fraction.
        h._Data.Ctrs_Float_Variables[0] = [1234567.8f, -20f, 5500.2f, 0f];
        h.MUI_P_Do_Write_MainBar(0);
        Assert.Equal((stability, regionsText), (h.MUI_P_Bar_Stability_Txt!.Text, h.MUI_P_Bar_Regions_Txt!.Text));
        // stocks clamped to 0 .. 999 999 and written with blanks
        Assert.Equal(("999 999", "0", "5 500"), (h.MUI_P_Bar_Gold_Txt!.Text, h.MUI_P_Bar_Provision_Txt!.Text, h.MUI_P_Bar_Recruits_Txt!.Text));
        // The limits are written back to the country's data, not only to the labels, whereas the
        // fraction of 5500.2 is cut in the text alone.
        Assert.Equal([999999f, 0f, 5500.2f, 0f], h._Data.Ctrs_Float_Variables[0]);
    }

    [Fact]
    public void The_refresh_action_counts_the_turn_first_and_ignores_a_country_outside_the_screen()
    {
        var h = InterfaceHolder.Make();
        h.Ctrs_Profit_Gold_All[1] = 999; // stale: the count of an empty world gives nothing
        h.MUI_P_Do_Actions("-", "mui refresh main bar", 1, 0);
        Assert.Equal("+ 0", h.MUI_P_Bar_Profit_Gold_Txt!.Text);
        // A marker that any refresh would overwrite, so finding it again proves that neither 99
        // nor -1 wrote to the bar.
        h.MUI_P_Bar_Gold_Txt!.Text = "kept";
        h.MUI_P_Do_Actions("-", "mui refresh main bar", 99, 0);
        h.MUI_P_Do_Actions("-", "mui refresh main bar", -1, 0);
        Assert.Equal("kept", h.MUI_P_Bar_Gold_Txt.Text);
    }
}
