/*
 * Tests the country editor, menu 7 of the action menu, which creates a vassal for the player or
 * edits a living country. World prepares countries, flags and the count of flags in use by nation;
 * Open fills the editor's fields as its opener would and then opens the menu. Taps on regions and
 * the flag, ideology and name choices stay pending in the editor's own fields until accept carries
 * them to the countries, while cancel drops them. The tests therefore compare owners, flag counts
 * and country state before and after those two keys.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class CountryEditorTests
{
    /// <summary>
    /// The last of the four countries. World marks it dead, which leaves it free for a new vassal.
    /// </summary>
    private const int Free = 3;

    // flags 40 and 41 belong to nation 2, flag 50 to nation 3; country 1 flies flag 41
    private static GamePlayScr World()
    {
        var h = Make();
        h.Ctrs_isAlive[Free] = false;
        h.Scene_NumberOf_Countries_Alive = 3;
        // Indexed by flag, with the nation as value; -1 means the flag belongs to no nation.
        h.UUI_Flag_BelongsToNation = Enumerable.Repeat(-1, LangFlagsScr.Flag_Capacity).ToArray();
        (h.UUI_Flag_BelongsToNation[40], h.UUI_Flag_BelongsToNation[41], h.UUI_Flag_BelongsToNation[50]) = (2, 2, 3);
        // Indexed by nation. It has to agree with the flags flown: country 1 flies flag 41 of
        // nation 2, hence the single 1 at index 2.
        h.RebCtrs_IsFlagTaken = [0, 0, 1, 0];
        h.Ctrs_ID_Of_Flag[Other] = 41;
        CountryListStage.Show(h);
        return h;
    }

    // the country panel's opener of the editor
    private static void Open(GamePlayScr h, int e, string createOrEdit)
    {
        (h.ACT_P_M7_Country_ID, h.ACT_P_M7_Country_Create_Or_Edit_STR, h.ACT_P_M7_Country_WhereWasOpenedFrom) = (e, createOrEdit, "gvm");
        (h.ACT_P_M7_Color_Changed, h.ACT_P_M7_FlagChanged, h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT) = (false, false, 0, 0);
        bool create = createOrEdit == "create";
        // A new country starts with flag -1, none chosen yet, and politics 0; an edited one starts
        // from what it has now.
        h.ACT_P_M7_Country_Flag_INT = create ? -1 : h.Ctrs_ID_Of_Flag[e];
        h.ACT_P_M7_Country_Ideology_INT = create ? 0 : h.Ctrs_ID_Of_SubIdeology[e];
        h.ACT_P_M7_Country_Governance_INT = create ? 0 : h.Ctrs_ID_Of_SubGovernance[e];
        // The class name is needed because this class's own Open, with other parameters, hides the
        // imported one. Opening also fills the two region counts that were set to 0 above.
        ActionWorld.Open(h, "change country");
    }

    /// <summary>
    /// Goes through the chooser as a player would: the editor's button opens it, the tile is picked
    /// by flag id, and the chooser's accept returns to the editor with the flag still pending
    /// there.
    /// </summary>
    private static void ChooseFlag(GamePlayScr h, int flag)
    {
        Fixtures.Player.Press(h, "act m7 button change flag");
        Click(h, h._UIScr_MUI!.ACT_P_M4_Flags_OUTs[flag], "act m4 button flag");
        Fixtures.Player.Press(h, "act m4 button a");
    }

    /// <summary>
    /// Copies the owners of the eight regions Make creates by default, so the whole map can be
    /// compared at once.
    /// </summary>
    private static int[] Owners(GamePlayScr h) => Enumerable.Range(0, 8).Select(r => h.LandReg_Owner_Currenting[r]).ToArray();

    [Fact]
    public void A_new_vassal_of_three_marked_regions_lives_with_its_name_flag_and_politics_and_counts_its_flag_only_when_accepted()
    {
        var h = World();
        Open(h, Free, "create");
        Assert.Equal((5, 0), (h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT));
        Assert.Equal(h._LanguageScr.Other_CreateCountry_S, h.ACT_P_M7_Title!.Text);
        foreach (int r in new[] { 1, 2, 3, 6 }) TapRegion(h, r); // region 6 is not the player's: nothing
        // Three of the player's five regions are marked, leaving 2 and 3.
        Assert.Equal((2, 3), (h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT));
        ChooseFlag(h, 40);
        Assert.Equal([0, 0, 1, 0], h.RebCtrs_IsFlagTaken); // the chooser's accept counts nothing yet
        Assert.True(h.ACT_P_M7_FlagChanged);
        Fixtures.Player.Press(h, "act m7 button change ideology");
        Click(h, h._UIScr_MUI!.ACT_P_M9_Buttons_OUTs[3], "act m9 button governance or ideology");
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.True(Shown(h.ACT_P_M7_Main));
        h.ACT_P_M7_Country_Name_IF!.Text = "Free Karelia";
        Fixtures.Player.Press(h, "act m7 button accept");

        // Regions 1 to 3 pass to country 3, 5 and 6 stay with country 1, and region 7 is still
        // unowned.
        Assert.Equal([0, 3, 3, 3, 0, 1, 1, -1], Owners(h));
        Assert.True(h.Ctrs_isAlive[Free]);
        Assert.False(h.Ctrs_isPlayer[Free]);
        Assert.Equal(4, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(Player, h.Ctrs_Is_VassalOf[Free]);
        Assert.Equal('+', GamePlayScr.SubjectMarks_Do_Get(h.Octrs_Vassalage[Player], Free));
        Assert.Equal((100, 100), (h.Ctrs_Classes[Player]!.Octrs_Relations[Free], h.Ctrs_Classes[Free]!.Octrs_Relations[Player]));
        Assert.Equal(("Free Karelia", 40, 3), (h.Country_Do_Return_Name(Free), h.Ctrs_ID_Of_Flag[Free], h.Ctrs_ID_Of_SubIdeology[Free]));
        // Flag 40 belongs to nation 2, whose count goes from 1 to 2 because flag 41 is still
        // flown.
        Assert.Equal([0, 0, 2, 0], h.RebCtrs_IsFlagTaken);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.Equal("3", h.CRN_P_DIL_CountriesButtons_Regions_Txt[Free]!.Text);
    }

    // whether a picture is hidden behind its "not chosen" stand-in: what a player sees of it
    private static bool Unset(Image picture) => picture.GameObject.GetComponent<ShownWhile>()!.Shown(picture, Color.White).A == 0;

    [Fact]
    public void A_new_countrys_flag_and_colour_show_placeholders_until_chosen_and_an_edited_ones_show_at_once()
    {
        var h = World();
        Open(h, Free, "create");
        var (flag, colour) = (h.ACT_P_M7_Country_Flag_ICO!, h.ACT_P_M7_Country_Color_IMG!);
        Assert.Equal((true, true), (Unset(flag), Unset(colour))); // no blank white box
        ChooseFlag(h, 40);
        Assert.Equal((false, true), (Unset(flag), Unset(colour)));
        Fixtures.Player.Press(h, "act m7 button cancel");

        // Open clears both changed marks here as well, yet the flag and colour show, so for an
        // edited country the marks are not what hides them.
        Open(h, Other, "edit");
        Assert.Equal((false, false), (Unset(flag), Unset(colour)));
    }

    [Fact]
    public void A_cancelled_editor_changes_nothing_and_leaves_the_flag_counts_as_they_were()
    {
        var h = World();
        Open(h, Other, "edit");
        Assert.Equal((5, 2), (h.ACT_P_M7_Owner_Regions_INT, h.ACT_P_M7_Vassal_Regions_INT));
        ChooseFlag(h, 50);
        // Marks a region of the edited country to go back to the player, so the cancel has a
        // pending transfer to drop as well as a flag.
        TapRegion(h, 5);
        Fixtures.Player.Press(h, "act m7 button cancel");
        Assert.Equal([0, 0, 1, 0], h.RebCtrs_IsFlagTaken);
        Assert.Equal(41, h.Ctrs_ID_Of_Flag[Other]);
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, -1], Owners(h));
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }

    // the old flag, the flag chosen → the nations' counts after the accept
    [Theory]
    [InlineData(41, new[] { 0, 0, 1, 0 })]
    [InlineData(40, new[] { 0, 0, 1, 0 })]
    [InlineData(50, new[] { 0, 0, 0, 1 })]
    [InlineData(7, new[] { 0, 0, 0, 0 })]
    public void Accepting_an_edited_flag_moves_the_count_from_the_old_flags_nation_to_the_new_ones(int chosen, int[] counts)
    {
        var h = World();
        Open(h, Other, "edit");
        ChooseFlag(h, chosen);
        Fixtures.Player.Press(h, "act m7 button accept");
        // Flag 41 again, or 40 of the same nation, leaves nation 2 at 1. Flag 50 moves that 1 to
        // nation 3. Flag 7 has no nation, so the old count drops and none rises.
        Assert.Equal(counts, h.RebCtrs_IsFlagTaken);
        Assert.Equal(chosen, h.Ctrs_ID_Of_Flag[Other]);
    }

    [Fact]
    public void Creating_a_country_without_a_region_is_refused_and_the_editor_stays_open()
    {
        var h = World();
        Open(h, Free, "create");
        Fixtures.Player.Press(h, "act m7 button accept");
        Assert.Equal(h._LanguageScr.Warnings_Ss[9], Warning(h));
        Assert.True(Shown(h.ACT_P_M7_Main));
        Assert.False(h.Ctrs_isAlive[Free]);
    }

    // the edited vassal's armies → it lives on with its button, or falls and its button is hidden
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_vassal_edited_down_to_no_region_goes_back_whole_and_lives_on_only_while_it_keeps_an_army(int armies, bool lives)
    {
        var h = World();
        // The edited country must be the player's vassal in both records, its overlord and the
        // player's number of vassals.
        h.Ctrs_Is_VassalOf[Other] = Player;
        h.Ctrs_Vassals[Player] = 1;
        h.Ctrs_Armies[Other] = armies;
        Open(h, Other, "edit");
        TapRegion(h, 5);
        TapRegion(h, 6);
        Fixtures.Player.Press(h, "act m7 button accept");
        // With both regions marked off the vassal has none left, and they pass to the player
        // whether or not the vassal survives.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, -1], Owners(h));
        Assert.Equal(lives, h.Ctrs_isAlive[Other]);
        Assert.Equal(armies, h.Ctrs_Armies[Other]); // the protection is taken off again
        Assert.Equal(lives, h.CRN_P_DIL_CountriesButtons_GOBs[Other]!.ActiveSelf);
    }
}
