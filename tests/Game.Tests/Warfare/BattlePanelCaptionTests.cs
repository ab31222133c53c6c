/*
 * Pairs each label of the two panels with the texts it may be given, then writes every text into
 * its label and measures the resulting layout. The pairs are collected first from the language
 * tables, and the measuring loop runs over them afterwards, so a caption is covered once it has
 * been added to the list.
 */
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Warfare;

/// <summary>The captions of the attack and strike panels show whole in every language: the longest text each label
/// can be given fits its rectangle at a readable size.</summary>
public class BattlePanelCaptionTests
{
    public static TheoryData<string> Languages => new(LanguageCatalogue.With_Texts);

    [Theory, MemberData(nameof(Languages))]
    public void Every_caption_of_the_battle_panels_fits_in_every_language(string code)
    {
        var h = MoveWorld.Make().WithInterface();
        // Has to run before the texts are read below: Each copies the strings at once, so a later
        // switch of language would not reach the list.
        h._LanguageScr.Language_Do_Set(code);
        var t = h._LanguageScr;
        var mui = h._UIScr_MUI!;
        // A long country name, used wherever a label shows a country or appends one to its text.
        const string Country = "Bosnia and Herzegovina";

        var cases = new List<(Label? Label, string Text)>();
        void Each(Label? label, IEnumerable<string> texts)
        {
            foreach (var text in texts) cases.Add((label, text));
        }
        Each(h.ATK_P_Buttons_TXTs[0], [t.Other_Attack_S, t.Other_Cancel_S, t.Other_Accept_S, t.Other_MoveToRegion_S, t.Other_OccupyRegion_S,
            t.Other_DeOccupyRegion_S, t.Other_DeOccupyRegionAndReturn_S + Country, t.Other_ConquerRegion_S]);
        Each(h.ATK_P_M_Attack_ST_Countries_A_Name, [Country]);
        Each(h.ATK_P_M_Attack_SuccesScales_Landscape_TXT, t.Landscapes_Ss.Where(s => s.Length > 0).Append(t.Landscape_Sea_S));
        // Each letter selects one upgrade; its name and level 3 are measured together because they
        // share one label.
        Each(h.ATK_P_M_Attack_SuccesScales_Upgrade_1_TXT, "wftu".Select(c => h.String_Do_Show_Name_Of_Upgrade(c) + h.String_Do_Show_Level_Of_Upgrade(3)));
        // Empty table entries are dropped, since they would pass without testing anything.
        Each(h.ATK_P_M_Attack_VictoryDefeat_TXT, t.ATK_P_SubTitles_Ss.Where(s => s.Length > 0));
        Each(h.STK_P_SB_TXTs[0], t.Strikes_Names_Ss.Where(s => s.Length > 0));
        Each(h.STK_P_SB_Selected_Title, t.Strikes_Names_Ss.Where(s => s.Length > 0));
        Each(h.STK_P_SB_Selected_Description, t.Strikes_Descriptions_Ss.Where(s => s.Length > 0));
        Each(h.STK_P_Title_Text, t.STK_P_Titles_Ss.Where(s => s.Length > 0));
        Each(h.STK_P_Unit_Type_Txt, h.CH_P_M_AM_Missiles_Type.Concat(h.CH_P_M_AP_Planes_Type).Where(s => s.Length > 0));
        Each(h.STK_P_Country_B_Name, [Country]);
        // the troop classes' names over their success scales, in every era
        Each(h.ATK_P_M_Attack_SuccesScales_Troops_Titles_TXTs[0], t.CH_P_HireTroops_SubTitles_Modern_Ss.Concat(t.CH_P_HireTroops_SubTitles_WW1_Ss)
            .Concat(t.CH_P_HireTroops_SubTitles_1800_Ss).Where(s => s.Length > 0));

        foreach (var (label, text) in cases)
        {
            Assert.NotNull(label);
            label.Text = text;
            var layout = label.GetLayout();
            // Half a unit of slack absorbs rounding in the measured size.
            Assert.True(layout.Size.X <= label.Rect.Size.X + 0.5f && layout.Size.Y <= label.Rect.Size.Y + 0.5f,
                $"{code} \"{text}\": {layout.Size} in {label.Rect.Size}");
            // Guards against a text that fits its rectangle only because it was laid out too small
            // to read.
            Assert.True(layout.FontSize >= 9, $"{code} \"{text}\" at {layout.FontSize}");
        }
        Assert.NotNull(mui.STK_P_Slider_Slider);
    }
}
