/*
 * Types the same queries into eight search boxes of the game screen and the main menu and checks
 * which of three named items each one shows as found. Box is the common face: a subclass knows how
 * to name its items, open its box and read the result, and GameBox and MenuBox hold what the boxes
 * of one screen share. Make turns a name from Boxes into such an object, which owns its world
 * until it is disposed. The order of naming and opening matters and differs for the view mode. A
 * last test checks the colour editor's word entry for the same treatment of the Turkish i's.
 */
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Menu;
using Sovereign.Game.Tests.NewGame;

namespace Sovereign.Game.Tests.Interface;

/// <summary>Every search box of both screens, typed into and ended by Enter as a player does: each finds its items
/// whatever the case, with the four Turkish i's (İ, I, ı, i) taken as one.</summary>
public class SearchBoxTests
{
    /// <summary>A search box opened on a world of its own, three of whose items are named by the test.</summary>
    private abstract class Box : IDisposable
    {
        public abstract InputField Field { get; }
        /// <summary>The items the test names (of those the box lists).</summary>
        public abstract int[] Items { get; }
        /// <summary>
        /// The item is an index into the box's own name store or labels, so the same number means a
        /// country in one box and a flag or a zone in another.
        /// </summary>
        public abstract void Name(int item, string name);
        /// <summary>Opens the box (after the names are set, where the box reads them when it opens).</summary>
        public abstract void Open();
        /// <summary>The items the box shows as found.</summary>
        public abstract IEnumerable<int> Found();
        /// <summary>
        /// Steps the world far enough for the list to show the result of a search; the number of
        /// frames is each world's own.
        /// </summary>
        public abstract void Frames();
        public abstract void Dispose();

        /// <summary>The items of a list between its "found" line and its "other" line.</summary>
        protected static IEnumerable<int> Between(GameObject list, GameObject? found, GameObject? other, GameObject?[] items) =>
            list.Children.Where(c => c.ActiveSelf).SkipWhile(c => c != found).Skip(1).TakeWhile(c => c != other).Select(c => Array.IndexOf(items, c));
    }

    private abstract class GameBox(string map = "test") : Box
    {
        protected readonly InterfaceWorld W = new(map);
        protected GamePlayScr H => W.H;
        public override void Frames() => W.Frames(3);
        public override void Dispose() => W.Dispose();
        /// <summary>
        /// Country indices, which are also the places of their buttons in the diplomacy arrays that
        /// Name and the two country boxes read.
        /// </summary>
        public override int[] Items => [1, 2, 3];
        public override void Name(int item, string name) => H.CRN_P_DIL_CountriesButtons_Name_Txt[item]!.Text = name;
    }

    private sealed class CountriesList : GameBox
    {
        public override InputField Field => H.CRN_P_DIL_Filter_Search_IF!;
        public override void Open() => W.Tap("mui open diplomacy", 10);
        /// <summary>
        /// Between keeps the active children after the "found" line and before the "other" line.
        /// With children found, 2, other, 1, 3 it gives just 2; if the "found" line is hidden, it
        /// gives nothing.
        /// </summary>
        public override IEnumerable<int> Found() =>
            Between(H.CRN_P_DIL_Content_Tr!.GameObject, H.CRN_P_DIL_Filter_Result_Found_GOB, H.CRN_P_DIL_Filter_Result_Other_GOB, H.CRN_P_DIL_CountriesButtons_GOBs);
    }

    /// <summary>
    /// Borrows the diplomacy list's buttons and its "found" and "other" lines under a content
    /// parent of its own, so naming is inherited and Found differs from the countries list in the
    /// parent alone.
    /// </summary>
    private sealed class CountryChooser : GameBox
    {
        public override InputField Field => H._UIScr_MUI!.ACT_P_M12_Filter_Search_IF!;
        public override void Open()
        {
            (H.ACT_P_M12_WasOpenedFrom, H.ACT_P_M12_Issue_Button_Str, H.ACT_P_M12_Country_Selected_ID) = ("dio", "war you", -1);
            // Country 4 lies outside items 1 to 3, so none of the named countries is the selected
            // one.
            H.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = 4;
            H.ACT_P_Issue_Type = "choose country";
            W.Send("act open/close", 6);   // opened as its opener opens it, with the issue set
        }
        public override IEnumerable<int> Found() => Between(H._UIScr_MUI!.ACT_P_M12_Countries_Content_Tr!.GameObject,
            H.CRN_P_DIL_Filter_Result_Found_GOB, H.CRN_P_DIL_Filter_Result_Other_GOB, H.CRN_P_DIL_CountriesButtons_GOBs);
    }

    /// <summary>
    /// This box has no "found" and "other" lines: a flag that does not match is switched off, so
    /// Found asks which of the three are still active.
    /// </summary>
    private sealed class FlagChooser : GameBox
    {
        public override InputField Field => H._UIScr_MUI!.ACT_P_M4_Filter_Search_IF!;
        public override int[] Items => [300, 301, 302];
        /// <summary>
        /// The stored entry carries a "tag/" part before the name, so a query such as "ıran" has to
        /// match an entry that is longer than itself.
        /// </summary>
        public override void Name(int item, string name) => H._LangFlags!.UUI_Flag_Name[item] = "tag/" + name;
        public override void Open()
        {
            H.ACT_P_M4_WhereWasOpenedFrom = "gvm";
            H.ACT_P_Issue_Type = "change flag";
            W.Send("act open/close", 6);   // opened as its opener opens it, with the issue set
        }
        public override IEnumerable<int> Found() => Items.Where(i => H._UIScr_MUI!.ACT_P_M4_Flags_GOBs[i]!.ActiveSelf);
    }

    // a committed map, for the zones its view mode lists
    private sealed class ViewMode() : GameBox("map0")
    {
        private UIStorage_UUI_Scr Pool => H._UIScr_UUI!;
        public override InputField Field => H._UIScr_MUI!.VIE_P_Filter_Search_IF!;
        public override int[] Items => [GamePlayScr.UUI_GB_First_Item, GamePlayScr.UUI_GB_First_Item + 1, GamePlayScr.UUI_GB_First_Item + 2];
        public override void Name(int item, string name) => Pool.GB_TXTs[item]!.Text = name;
        /// <summary>
        /// Nothing is left to open here, because Enter has already brought the view mode up before
        /// the names are given.
        /// </summary>
        public override void Open() { }
        /// <summary>
        /// Must run before Name: the labels are written once the zones of the map are listed, and
        /// the search then reads the test's names from them.
        /// </summary>
        public void Enter()
        {
            W.Tap("mui open pau");
            W.Tap("pau main button view");
            W.Choose(Pool.GB_OUTs, 1, "uui gb");
        }
        public override IEnumerable<int> Found() => Between(H._UIScr_MUI!.VIE_P_Content!.GameObject, H._UIScr_MUI.VIE_P_Filter_Result_Found_GOB,
            H._UIScr_MUI.VIE_P_Filter_Result_Other_GOB, Pool.GB_GOBs);
    }

    private abstract class MenuBox : Box
    {
        protected readonly MenuWorld W = new();
        /// <summary>
        /// Stays null until the subclass's constructor assigns the result of W.Open(), so every
        /// menu box has to do that before Name or Field is used.
        /// </summary>
        protected MainMenuScr M = null!;
        public override void Frames() => W.Scenes.StepFrames(4, MenuWorld.Dt);
        public override void Dispose() => W.Dispose();
        public override int[] Items => [4, 5, 6];
        public override void Name(int item, string name) => M.UUI_Country_Do_Set_Name(item, name);
    }

    private sealed class CountryPicker : MenuBox
    {
        public CountryPicker()
        {
            M = W.Open();
            W.Tap("mmn button new game");
            W.Tap("ngm map cp edit");
            W.Tap(M.UUI_Country_OUTs, 3, "uui country");
            // Countries 3 to 7 get one region each, which covers items 4 to 6. Country 3 becomes
            // the current one, so no item is the country whose vassals are being changed.
            for (int c = 3; c <= 7; c++) M.Ctrs_NumberOf_Regions[c] = 1;
            M.Scene_Country_ID_Currenting = 3;
        }
        public override InputField Field => M.ACT_P_M2_Filter_Search_IF!;
        public override void Open()
        {
            W.Tap("ngm reg rp edit country");
            W.Tap("act m1 button change vassals");
        }
        public override IEnumerable<int> Found() => Between(M.ACT_P_M2_Countries_Content!.GameObject, M.ACT_P_M2_Filter_Result_Found_GOB,
            M.ACT_P_M2_Filter_Result_Other_GOB, M.UUI_Country_GOBs);
    }

    private sealed class FlagPicker : MenuBox
    {
        public FlagPicker() => M = W.Open();
        public override InputField Field => M.ACT_P_M4_Filter_Search_IF!;
        public override int[] Items => [300, 301, 302];
        public override void Name(int item, string name) => M._LangFlags!.UUI_Flag_Name[item] = "tag/" + name;
        public override void Open()
        {
            W.Tap("mmn button modifications");
            W.Tap("mod button create country");
            W.Tap("act m1 button change flag");
        }
        public override IEnumerable<int> Found() => Items.Where(i => M.ACT_P_M4_Flags_GOBs[i]!.ActiveSelf);
    }

    private sealed class RegionsTab : MenuBox
    {
        public RegionsTab() => M = W.Open();
        /// <summary>
        /// Replaces the inherited 4 to 6 with the first three countries; naming still goes through
        /// MenuBox.
        /// </summary>
        public override int[] Items => [0, 1, 2];
        public override InputField Field => M.NGM_P_REG_LP_Filter_Search_IF!;
        public override void Open()
        {
            W.Tap("mmn button new game");
            W.Tap(M.NGM_P_TTL_OUTs, 1, "ngm ttl button");
        }
        public override IEnumerable<int> Found() => Between(M.NGM_P_REG_LP_Content!.GameObject, M.NGM_P_REG_LP_Filter_Result_Found_GOB,
            M.NGM_P_REG_LP_Filter_Result_Other_GOB, M.UUI_Country_GOBs);
    }

    /// <summary>
    /// Derives from Box directly, since it runs on a NewGameWorld and not on the MenuWorld that
    /// MenuBox creates.
    /// </summary>
    private sealed class PlayerTab : Box
    {
        private readonly NewGameWorld _w = new();
        private readonly MainMenuScr _m;
        private readonly int[] _items;

        public PlayerTab()
        {
            _m = _w.Open();
            _w.Choose(3, 0);
            // The indices are looked up here, while the countries still bear these names; Name
            // later overwrites them, so that Mali's index carries "Iran".
            _items = [_w.Country("Mali"), _w.Country("Chad"), _w.Country("Niger")];
        }

        public override InputField Field => _m.NGM_P_PLA_LP_Filter_Search_IF!;
        public override int[] Items => _items;
        public override void Name(int item, string name) => _m.UUI_Country_Do_Set_Name(item, name);
        public override void Open() => _w.Tab(4);
        public override IEnumerable<int> Found() => Between(_m.NGM_P_PLA_LP_Content!.GameObject, _m.NGM_P_PLA_LP_Filter_Result_Found_GOB,
            _m.NGM_P_PLA_LP_Filter_Result_Other_GOB, _m.UUI_Country_GOBs);
        public override void Frames() => _w.Scenes.StepFrames(6, NewGameWorld.Dt);
        public override void Dispose() => _w.Dispose();
    }

    /// <summary>
    /// A name without an arm gives the player tab, so a new box needs an arm here as well as its
    /// entry in Boxes.
    /// </summary>
    private static Box Make(string box) => box switch
    {
        "countries list" => new CountriesList(),
        "country chooser" => new CountryChooser(),
        "flag chooser" => new FlagChooser(),
        "view mode" => new ViewMode(),
        "menu country picker" => new CountryPicker(),
        "menu flag picker" => new FlagPicker(),
        "menu regions tab" => new RegionsTab(),
        _ => new PlayerTab(),
    };

    public static TheoryData<string> Boxes => new()
    {
        "countries list", "country chooser", "flag chooser", "view mode", "menu country picker", "menu flag picker", "menu regions tab", "menu player tab",
    };

    /// <summary>The three names and, for each query, the name it must find (and the others it must not).</summary>
    private static readonly string[] Names = ["Iran", "Irak", "İzmir"];
    private static readonly (string Query, int Finds)[] Queries = [("İran", 0), ("IRAN", 0), ("ıran", 0), ("ırak", 1), ("IRAK", 1), ("izmir", 2), ("IZMIR", 2), ("İZMİR", 2)];

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_search_finds_its_items_in_any_case_with_the_turkish_is_as_one_and_Enter_searches(string name)
    {
        using var box = Make(name);
        // The view mode is entered first and named after Open; the other boxes are named before
        // Open, as some read the names while opening.
        if (box is ViewMode view) view.Enter();
        var items = box.Items;
        if (box is not ViewMode) for (int i = 0; i < 3; i++) box.Name(items[i], Names[i]);
        box.Open();
        if (box is ViewMode) for (int i = 0; i < 3; i++) box.Name(items[i], Names[i]);
        // All eight queries run in one open box, so each search must also undo the last: after
        // "ıran" has found item 0, "ırak" has to drop it again.
        foreach (var (query, finds) in Queries)
        {
            var field = box.Field;
            Assert.True(field.GameObject.ActiveInHierarchy, $"{name}: the search field is not shown");
            // Clears the previous query, which would otherwise still stand in the field when the
            // next one is typed.
            field.Text = "";
            field.Focus();
            field.Type(query);
            field.Press(InputKey.Enter);
            box.Frames();
            // Found is evaluated lazily over the live list, so the result is fixed once here for
            // the checks that follow.
            var found = box.Found().ToArray();
            // Other entries of the list may match too; the checks judge the three named items and
            // ignore the rest.
            Assert.True(found.Contains(items[finds]), $"{name}: \"{query}\" does not find {Names[finds]}");
            Assert.All(Enumerable.Range(0, 3).Where(i => i != finds), i => Assert.DoesNotContain(items[i], found));
        }
    }

    /// <summary>
    /// "BRİT" ends in "İT" but must give its own colour, so the word has to be matched as a whole
    /// and not by a part of it.
    /// </summary>
    [Theory]
    [InlineData("İT", "008844")]
    [InlineData("ıt", "008844")]
    [InlineData("BRİT", "BB0022")]
    public void The_colour_editor_reads_a_colour_word_in_any_case_with_the_turkish_is_as_one(string typed, string hex)
    {
        var h = ActionMenu.ActionWorld.Make();
        (h.ACT_P_M8_WhereWasOpen, h.ACT_P_Issue_Type) = ("gvm", "change color");
        // The panel is switched on and menu 8 set directly, without the opening key; the issue and
        // the opener are already in place by then.
        h.ACT_P_Main!.SetActive(true);
        h.ACT_P_Do_Set_Menu(8, "test");
        var field = h._UIScr_MUI!.ACT_P_M8_Color_IF!;
        field.Text = "";
        field.Focus();
        field.Type(typed);
        field.Press(InputKey.Enter);
        Assert.Equal(hex, h._UIScr_MUI.ACT_P_M8_Color_Final!.Color.ToHex());
    }
}
