/*
 * Drives the save-slot panel by taps and compares its cards, the slot summaries in the preferences
 * and the save files on disk. Most tests go through Open, which leaves the panel in place of the
 * pause panel, then choose a card, press the accept button and answer the question if one comes
 * up. Summary and file are separate records of a slot, so a test can prepare one without the
 * other. Loads and changes of map take several frames, so those tests step the scenes until a
 * condition holds before they check the result.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Interface;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The save-slot panel on a game screen: saving into an empty slot at once and into a used one after asking,
/// loading after asking (in place, or on the screen of another map), deleting, export and import, and the warnings of
/// empty, missing, damaged and unwritable slots.</summary>
public sealed class SaveSlotPanelTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so the slots, files and turn
    /// set by one case do not reach the next.
    /// </summary>
    private readonly InterfaceWorld _w = new();
    private GamePlayScr H => _w.H;
    private LifecycleWorld World => _w.World;
    private Engine.Storage.Preferences Prefs => _w.Prefs;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Has to start from the main bar, since its first tap is on the pause button there. A mode
    /// other than "save" opens the panel to load.
    /// </summary>
    private void Open(string mode)
    {
        _w.Tap("mui open pau");
        _w.Tap(mode == "save" ? "pau main button data save" : "pau main button data load");
        Assert.True(H.DAT_P_Main!.ActiveSelf);
        Assert.False(H.PAU_P_Main!.ActiveSelf);
    }

    /// <summary>
    /// Taps the answers in order after the accept button. With no answers a question stays open,
    /// which lets the caller inspect it.
    /// </summary>
    private void SaveInto(int slot, params string[] answers)
    {
        Accept(slot);
        foreach (var answer in answers) _w.Tap(answer, 6);
    }

    // a tap on the card of the slot, then on the accept button
    private void Accept(int slot)
    {
        Card(slot);
        Press("dat button slot");
    }

    // a card sends no key: its tap only chooses it
    private void Card(int slot) => _w.Choose(H.DAT_P_Slots_OUTs, slot, "");

    private void Press(string key) => _w.Tap(key, 6);

    /// <summary>
    /// Reads the card's circle, not the file or the preferences, so the tests check those on their
    /// own.
    /// </summary>
    private bool Used(int slot) => H.DAT_P_Slots_Circle_GOBs[slot]!.ActiveSelf;
    /// <summary>
    /// A hidden warning gives "", whatever text it still holds, so one comparison checks both that
    /// the warning is shown and what it says.
    /// </summary>
    private string Banner => H.MUI_P_WRN_GOB!.ActiveSelf ? H.MUI_P_WRN_TXT!.Text : "";

    [Fact]
    public void Saving_into_an_empty_slot_writes_the_file_the_card_and_the_summary_without_asking()
    {
        Open("save");
        int player = H.Scene_Country_Currenting_ID;
        // The turn is set just before the save, so the 9 found later on the card and in the
        // preferences must come from this save.
        H.Scene_Turn_ID = 9;
        Assert.False(Used(3));
        Assert.True(H.DAT_P_Slots_Plus_GOBs[3]!.ActiveSelf);
        Assert.Equal("Empty slot", H.DAT_P_Slots_Detail_TXTs[3]!.Text);
        SaveInto(3);
        Assert.Equal(H.Country_Do_Return_Name(player), H.DAT_P_Slots_Detail_TXTs[3]!.Text);
        Assert.False(H.EVE_P_Main_IsShown);
        Assert.True(File.Exists(World.SavePath(3)));
        Assert.Equal(3, H.Scene_Slot_ID);
        Assert.True(Used(3) && H.DAT_P_Slots_Delete_GOBs[3]!.ActiveSelf && !H.DAT_P_Slots_Plus_GOBs[3]!.ActiveSelf);
        Assert.Equal("9", H.DAT_P_Slots_Turn_TXTs[3]!.Text);
        Assert.True(Color.SameColor(H.Ctrs_Colors[player], H.DAT_P_Slots_IMGs[3]!.Color));
        // The summary holds country, flag, turn, map and bundle under separate keys that end in
        // the slot number, here 3; the colour is a sixth key, stored as text.
        Assert.Equal((player, H.Ctrs_ID_Of_Flag[player], 9, 0, GameInfo.BundleCode),
            (Prefs.GetInt("DAT_P_Slot_Country_3"), Prefs.GetInt("DAT_P_Slot_Flag_ID_3"), Prefs.GetInt("DAT_P_Slot_Turn_3"),
             Prefs.GetInt("DAT_P_Slot_Map_3"), Prefs.GetInt("DAT_P_Slot_Bundle_3")));
        Assert.Equal(H.Ctrs_Colors[player].ToRgbaString(), Prefs.GetString("DAT_P_Slot_Color_3"));
        Assert.False(H.MUI_P_MainPanel_Wait!.ActiveSelf);
        Assert.True(H.DAT_P_Main!.ActiveSelf);
    }

    [Fact]
    public void Saving_into_a_used_slot_asks_and_only_the_yes_overwrites()
    {
        Open("save");
        SaveInto(2);
        var first = File.ReadAllBytes(World.SavePath(2));
        // The turn changes between the two saves, so an overwritten file must differ from the
        // bytes kept in first; without that, equal bytes would not show that the "no" was obeyed.
        H.Scene_Turn_ID = 4;
        SaveInto(2);
        Assert.True(H.EVE_P_Main_IsShown);
        Assert.Equal(("dat button overwrite", 2), (H.EVE_P_Issue_Type, H.EVE_P_Issue_ID));
        // The question takes the panel's place, and its "no" button (b) brings the panel back,
        // which the next save needs.
        Assert.False(H.DAT_P_Main!.ActiveSelf);
        _w.Tap("eve button b");
        Assert.True(H.DAT_P_Main.ActiveSelf);
        Assert.Equal(first, File.ReadAllBytes(World.SavePath(2)));

        SaveInto(2, "eve button a");
        Assert.False(H.EVE_P_Main_IsShown);
        Assert.NotEqual(first, File.ReadAllBytes(World.SavePath(2)));
        Assert.Equal(4, Prefs.GetInt("DAT_P_Slot_Turn_2"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_warns_and_leaves_the_card_and_the_summary_as_they_were()
    {
        Open("save");
        // A plain file stands where the saves folder should be, so nothing can be created beneath
        // it, whatever rights the test runs with.
        string blocked = Path.Combine(World.Engine.Root, "not a folder");
        File.WriteAllText(blocked, "");
        H.Scene_SavePath_For_Saves = blocked + Path.DirectorySeparatorChar;
        SaveInto(1);
        Assert.NotNull(H.LastSaveError);
        Assert.Equal(H._LanguageScr.Other_SaveFailed_S, Banner);
        // The summary has to stay unwritten when the file fails, or the card would offer a save
        // that does not exist. The waiting sign must go as well, failure or not.
        Assert.False(Used(1));
        Assert.False(Prefs.HasKey("DAT_P_Slot_Country_1"));
        Assert.False(H.MUI_P_MainPanel_Wait!.ActiveSelf);
    }

    /// <summary>The panel opened for the other use first: the title, its icon and the file button's label then say what
    /// this opening is for.</summary>
    [Theory]
    [InlineData("save", "Save game", "Export file to the device")]
    [InlineData("load", "Load game", "Import file from the device")]
    public void The_panel_says_whether_it_saves_or_loads(string mode, string title, string file)
    {
        Open(mode == "save" ? "load" : "save");
        // Closing returns to the pause panel, the one place where the buttons for both uses can be
        // tapped.
        Press("dat open/close");
        Press(mode == "save" ? "pau main button data save" : "pau main button data load");
        Assert.Equal((title, file), (H.DAT_P_Title_TXT!.Text, H._UIScr_MUI!.DAT_P_Buttons_Major_TXts[1]!.Text));
        Assert.Same(mode == "save" ? H.G_Ico_Data_Save : H.G_Ico_Data_Load, H.DAT_P_Title_ICO!.Sprite);
    }

    /// <summary>A tap on a card only chooses it; the accept button acts on the chosen card; the title's close button
    /// gives the pause panel back, and the panel opens again with no card chosen.</summary>
    [Theory]
    [InlineData("save")]
    [InlineData("load")]
    public void A_tap_on_a_card_chooses_it_the_accept_button_acts_on_it_and_the_close_button_closes(string mode)
    {
        // Slot 1 is filled first so that both uses have something to ask about: overwriting it or
        // loading it.
        Open("save");
        SaveInto(1);
        Press("dat open/close");
        Press(mode == "save" ? "pau main button data save" : "pau main button data load");
        // Two cards are tapped in turn to show that the choice moves: of slots 0 to 3 just slot 1
        // keeps its outline.
        Card(3);
        Card(1);
        Assert.Equal([false, true, false, false], H.DAT_P_Slots_OUTs[..4].Select(o => o!.Enabled));
        Assert.False(H.EVE_P_Main_IsShown);
        // Slot 3 is empty, so in save mode a tap that acted by itself would have written this file
        // without a question.
        Assert.False(File.Exists(World.SavePath(3)));

        Press("dat button slot");
        Assert.Equal((mode == "save" ? "dat button overwrite" : "dat button load", 1), (H.EVE_P_Issue_Type, H.EVE_P_Issue_ID));
        _w.Tap("eve button b");
        // A card is left chosen on closing; otherwise the last check, that no outline is lit on
        // reopening, would prove nothing.
        Card(2);
        // Single also fails if two buttons inside the panel carry the closing key.
        var close = H.DAT_P_Main!.GetComponentsInChildren<Button>().Single(b => b.Key == "dat open/close");
        Assert.Equal("Close", close.GameObject.Name);   // the title's own button, not the accept button
        Press("dat open/close");
        Assert.True(H.PAU_P_Main!.ActiveSelf);
        Assert.False(H.DAT_P_Main.ActiveSelf);
        Press("pau main button data load");
        Assert.All(H.DAT_P_Slots_OUTs, o => Assert.False(o!.Enabled));
    }

    [Fact]
    public void A_save_is_loaded_after_asking_and_the_game_comes_back_as_it_was_saved()
    {
        Open("save");
        H.Scene_Turn_ID = 6;
        SaveInto(1);
        var saved = World.Snapshot();
        // Turn and player flag are changed after the snapshot, so a load that did nothing would
        // leave 11 instead of 6 and fail the comparison.
        H.Scene_Turn_ID = 11;
        H.Ctrs_isPlayer[2] = !H.Ctrs_isPlayer[2];
        _w.Tap("dat open/close");
        _w.Tap("pau main button data load");

        Accept(1);
        Assert.Equal("dat button load", H.EVE_P_Issue_Type);
        _w.Tap("eve button a");
        // Waits for both signs, the loaded game and the hidden waiting panel, because the load
        // goes on after the tap on "yes" has returned.
        Assert.True(World.Scenes.StepUntil(() => H.Scene_GameIsLoaded && !H.MUI_P_MainPanel_Wait!.ActiveSelf, 200, 0.2f), "the load never ended");
        Assert.Null(H.LastLoadProblem);
        Assert.Equal(6, H.Scene_Turn_ID);
        Assert.Equal(saved, World.Snapshot());
        // The slot is noted in the preferences even though this load stays on the same screen.
        Assert.Equal(1, Prefs.GetInt(GamePlayScr.Pref_SlotForLoad));
        Assert.False(H.DAT_P_Main!.ActiveSelf);
    }

    // the slot's summary and file → the warning of the load
    public static TheoryData<bool, string, int> Refusals => new()
    {
        { false, "none", 5 },     // an empty card
        { true, "none", 6 },      // a card whose file is gone
        { true, "damaged", 21 },  // a file that is no save
        { true, "of another map without its land", 21 }, // the screen of that map would refuse it
    };

    /// <summary>
    /// Slot 4 is prepared from the row: a summary or not, and no file, a text file or a record with
    /// a missing table. The same taps then have to end in the row's warning, with the snapshot
    /// unchanged and the panel still open.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void Loading_an_empty_gone_or_damaged_slot_warns_and_changes_nothing(bool summary, string file, int warning)
    {
        if (summary) H.Data_Do_Write_SaveSlotSummary(4, H.Scene_Country_Currenting_ID);
        if (file == "damaged")
        {
            // Nothing has been saved in this world yet, so the saves folder may not exist.
            Directory.CreateDirectory(H.Scene_SavePath_For_Saves);
            File.WriteAllText(World.SavePath(4), "not a saved game");
        }
        if (file == "of another map without its land")
        {
            // Starts from a good record of the running game and changes two things: the header
            // names map 2 and the land table is gone. The file itself stays readable, so the
            // refusal has to come from looking at its content.
            var record = H.Data_Do_Fill_Record();
            record.Game_Int_Variables[GamePlayScr.Header_Map] = 2;
            record.LandReg_Int_Variables = null!;
            World.Write(4, record);
        }
        // The summary was written without the panel, so the cards are redrawn from the
        // preferences.
        H.DAT_P_Do_Show_Slots();
        var before = World.Snapshot();
        Open("load");
        Accept(4);
        // A slot may be refused before a question is asked, so "yes" is tapped if the question is
        // up.
        if (H.EVE_P_Main_IsShown) _w.Tap("eve button a", 10);
        Assert.Equal(H._LanguageScr.Warnings_Ss[warning], Banner);
        Assert.Equal(before, World.Snapshot());
        Assert.True(H.Scene_GameIsLoaded);
        Assert.True(H.DAT_P_Main!.ActiveSelf);
        Assert.False(H.MUI_P_MainPanel_Wait!.ActiveSelf);
    }

    [Fact]
    public void A_save_of_another_map_opens_that_maps_screen_with_the_slot_handed_over()
    {
        // A copy of the running game with just the map number in its header changed is enough to
        // make it a save of another map.
        var record = H.Data_Do_Fill_Record();
        record.Game_Int_Variables[GamePlayScr.Header_Map] = 2;
        World.Write(5, record);
        H.Data_Do_Write_SaveSlotSummary(5, H.Scene_Country_Currenting_ID);
        H.DAT_P_Do_Show_Slots();
        Open("load");
        Accept(5);
        // No frames are run after the tap, so the loading panel can be seen before the other scene
        // replaces this one.
        _w.Tap("eve button a", frames: 0);
        Assert.True(H.LOA_P_Main!.ActiveSelf);
        // The slot travels to the next screen through the preferences, with the tutorial and
        // new-game marks both set to "-".
        Assert.Equal((5, "-", "-"), (Prefs.GetInt(GamePlayScr.Pref_SlotForLoad), Prefs.GetString(GamePlayScr.Pref_IsTutorial), Prefs.GetString("IsNewGame")));
        Assert.True(World.Scenes.StepUntil(() => World.Scenes.ActiveScene?.Index == MapScenes.GameSceneOfMap(2), 20, LifecycleWorld.Dt));
    }

    [Theory]
    [InlineData(true, false)]    // this map's country under its saved flag: this game's name of it
    [InlineData(false, false)]   // a save of another map: the saved flag's name
    [InlineData(true, true)]     // the country flies another flag now: the saved flag's name
    public void A_card_names_the_saved_country_and_an_empty_one_says_so_with_its_glyph_where_nothing_can_be_saved(bool thisMap, bool otherFlag)
    {
        // Takes the country after the player's and wraps at the end: with 5 countries and player
        // 4, (4 + 1) % 5 gives 0. The flag below is moved on in the same way.
        int c = (H.Scene_Country_Currenting_ID + 1) % H.Scene_NumberOf_Countries;
        int flag = otherFlag ? (H.Ctrs_ID_Of_Flag[c] + 1) % H._LangFlags!.UUI_Flag_Desc.Length : H.Ctrs_ID_Of_Flag[c];
        Prefs.SetInt("DAT_P_Slot_Country_2", c);
        Prefs.SetInt("DAT_P_Slot_Flag_ID_2", flag);
        Prefs.SetInt("DAT_P_Slot_Turn_2", 4);
        Prefs.SetInt("DAT_P_Slot_Map_2", thisMap ? H.Scene_Map_ID : H.Scene_Map_ID + 1);
        H.DAT_P_Do_Show_Slots();
        Open("load");
        // The game's own name for the country is expected when map and flag both match; if either
        // differs, the text comes from the saved flag number.
        string expected = thisMap && !otherFlag ? H.Country_Do_Return_Name(c) : H._LangFlags!.UUI_Flag_Desc[flag];
        Assert.Equal(expected, H.DAT_P_Slots_Detail_TXTs[2]!.Text);
        Assert.False(H.DAT_P_Slots_Empty_GOBs[2]!.ActiveSelf);
        Assert.Equal("Empty slot", H.DAT_P_Slots_Detail_TXTs[4]!.Text);
        // An empty card has two glyphs: the empty sign when the panel loads, the plus when it
        // saves. The end of the test reopens the same slot to see them swap.
        Assert.True(H.DAT_P_Slots_Empty_GOBs[4]!.ActiveSelf && !H.DAT_P_Slots_Plus_GOBs[4]!.ActiveSelf);
        // the close button gives the pause panel back, whose save button opens the panel to save
        Press("dat open/close");
        _w.Tap("pau main button data save");
        Assert.True(H.DAT_P_Slots_Plus_GOBs[4]!.ActiveSelf && !H.DAT_P_Slots_Empty_GOBs[4]!.ActiveSelf);
    }

    [Fact]
    public void Deleting_asks_then_empties_the_card_and_removes_the_file_keeping_the_rest_of_the_summary()
    {
        Open("save");
        SaveInto(6);
        _w.Choose(H.DAT_P_Slots_Delete_OUTs, 6, "dat button delete");
        Assert.Equal(("dat button delete", 6), (H.EVE_P_Issue_Type, H.EVE_P_Issue_ID));
        // the question names the slot and the turn of its save
        Assert.EndsWith("\n\n<b>Slot 6</b>  ·  Turn " + Prefs.GetInt("DAT_P_Slot_Turn_6"), H.EVE_P_M_TextedEve_Txt_3!.Text, StringComparison.Ordinal);
        // The file must survive until the question is answered.
        Assert.True(File.Exists(World.SavePath(6)));
        _w.Tap("eve button a");
        Assert.False(File.Exists(World.SavePath(6)));
        Assert.False(Used(6));
        Assert.True(H.DAT_P_Slots_Plus_GOBs[6]!.ActiveSelf);
        // A deleted slot is marked by country -1 while its other keys stay, so the presence of a
        // turn key does not mean that the slot is used.
        Assert.Equal(-1, Prefs.GetInt("DAT_P_Slot_Country_6"));
        Assert.True(Prefs.HasKey("DAT_P_Slot_Turn_6"));
        Assert.True(Color.SameColor(H.Col_Dark_50, H.DAT_P_Slots_IMGs[6]!.Color));
    }

    [Fact]
    public void The_export_writes_and_shares_its_file_and_leaves_the_cards()
    {
        Open("save");
        // The same button key exports when the panel was opened to save and imports when it was
        // opened to load.
        _w.Tap("dat button file", 4);
        // An export works under the import slot's number, which is why no card may turn into a
        // used one below.
        Assert.Equal(StoredRecordFiles.ImportSlot, H.Scene_Slot_ID);
        var shared = Assert.Single(World.Engine.ShareSheet.Shared);
        Assert.True(File.Exists(shared.FilePath));
        Assert.EndsWith(H.Data_Do_Return_Export_Name(), shared.FilePath);
        Assert.False(H.DAT_P_File_Do_Export);
        Assert.All(Enumerable.Range(0, H.DAT_P_Slots_OUTs.Length), i => Assert.False(Used(i)));
    }

    [Fact]
    public void An_imported_save_of_this_map_is_loaded_in_place_and_its_file_removed()
    {
        H.Scene_Turn_ID = 17;
        var picked = Path.Combine(World.Engine.Root, "picked.kd");
        StoredRecordFiles.Write(picked, H.Data_Do_Fill_Record());
        // The file holds turn 17 and the game now stands at 2, so a 17 at the end can come from
        // the picked file alone.
        H.Scene_Turn_ID = 2;
        Open("load");
        _w.Tap("dat button file");
        // The tap just starts the pick; the panel waits until the picker is given an answer.
        Assert.True(World.Engine.FilePicker.IsPicking);
        World.Engine.FilePicker.Answer(picked);
        Assert.True(World.Scenes.StepUntil(() => H.Scene_GameIsLoaded && !H.MUI_P_MainPanel_Wait!.ActiveSelf, 200, 0.2f), "the load never ended");
        Assert.Null(H.LastLoadProblem);
        Assert.Equal((17, StoredRecordFiles.ImportSlot), (H.Scene_Turn_ID, H.Scene_Slot_ID));
        // Nothing may remain in the import slot after a load in place, but the file the player
        // picked is left alone.
        Assert.False(File.Exists(World.SavePath(StoredRecordFiles.ImportSlot)));
        Assert.True(File.Exists(picked));
        Assert.False(H.DAT_P_File_Do_Import);
    }

    [Fact]
    public void An_imported_save_of_another_map_is_written_to_the_import_slot_and_opens_that_maps_screen()
    {
        var record = H.Data_Do_Fill_Record();
        record.Game_Int_Variables[GamePlayScr.Header_Map] = 3;
        var picked = Path.Combine(World.Engine.Root, "other map.kd");
        StoredRecordFiles.Write(picked, record);
        Open("load");
        _w.Tap("dat button file");
        World.Engine.FilePicker.Answer(picked);
        // With another map the file has to stay in the import slot, because the next screen is
        // handed a slot number and not a record.
        Assert.True(File.Exists(World.SavePath(StoredRecordFiles.ImportSlot)));
        Assert.Equal(StoredRecordFiles.ImportSlot, Prefs.GetInt(GamePlayScr.Pref_SlotForLoad));
        Assert.True(World.Scenes.StepUntil(() => World.Scenes.ActiveScene?.Index == MapScenes.GameSceneOfMap(3), 20, LifecycleWorld.Dt));
    }

    // what the picked file is: nothing (cancelled), text, a record of no map, a record without a table
    public static TheoryData<string> Damaged => new() { "text", "no map", "no table", "another kind" };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_import_is_refused_with_a_warning_and_the_game_unchanged(string kind)
    {
        var picked = Path.Combine(World.Engine.Root, "picked.kd");
        // Each record case spoils one thing in an otherwise good record of the running game; the
        // text and the other kind of record do not use it.
        var record = H.Data_Do_Fill_Record();
        switch (kind)
        {
            case "text": File.WriteAllText(picked, "<html>not a save</html>"); break;
            case "no map":
                record.Game_Int_Variables[GamePlayScr.Header_Map] = 9;
                StoredRecordFiles.Write(picked, record);
                break;
            case "no table":
                record.Ctrs_Int_Variables = null!;
                StoredRecordFiles.Write(picked, record);
                break;
            // A well-formed stored file of a different class, so it is refused for its type and
            // not for broken bytes.
            default: StoredRecordFiles.Write(picked, new Data_Scenario()); break;
        }
        var before = World.Snapshot();
        Open("load");
        _w.Tap("dat button file");
        World.Engine.FilePicker.Answer(picked);
        _w.Frames(10);
        Assert.Equal(H._LanguageScr.Warnings_Ss[21], Banner);
        // Failed and cancelled are separate marks of the pick: a damaged file sets this one and
        // warns, a null answer sets the other and shows no warning.
        Assert.True(H.DAT_P_File_Pick._failed);
        Assert.Equal(before, World.Snapshot());
        Assert.False(File.Exists(World.SavePath(StoredRecordFiles.ImportSlot)));
        Assert.True(H.DAT_P_Main!.ActiveSelf && H.Scene_GameIsLoaded);
    }

    [Fact]
    public void A_cancelled_pick_changes_nothing()
    {
        Open("load");
        _w.Tap("dat button file");
        World.Engine.FilePicker.Answer(null);
        Assert.True(H.DAT_P_File_Pick._cancelled);
        Assert.Equal("", Banner);
        Assert.True(H.DAT_P_Main!.ActiveSelf);
    }

    [Fact]
    public void The_cards_follow_the_summaries_and_a_country_of_minus_two_leaves_its_card()
    {
        H.Scene_Turn_ID = 23;
        H.Data_Do_Write_SaveSlotSummary(1, 2);
        Prefs.DeleteKey("DAT_P_Slot_Color_1");
        H.Data_Do_Write_SaveSlotSummary(2, 1);
        // This first drawing makes both cards used; without it slot 2 would have nothing to keep
        // when its country becomes -2.
        H.DAT_P_Do_Show_Slots();
        // On the next drawing -1 empties card 1, while -2 makes the drawing pass over card 2,
        // which stays used and still shows turn 23.
        Prefs.SetInt("DAT_P_Slot_Country_1", -1);
        Prefs.SetInt("DAT_P_Slot_Country_2", -2);
        H.DAT_P_Do_Show_Slots();
        Assert.False(Used(1));
        Assert.True(Used(2));
        Assert.Equal("23", H.DAT_P_Slots_Turn_TXTs[2]!.Text);
        H.Data_Do_Write_SaveSlotSummary(1, 2);
        // With a country but no stored colour, the card falls back to a default colour.
        Prefs.DeleteKey("DAT_P_Slot_Color_1");
        H.DAT_P_Do_Show_Slots();
        Assert.True(Color.SameColor(H.Col_dIL_ORIG, H.DAT_P_Slots_IMGs[1]!.Color));
        Open("load");
        // Opened to load, no card offers deleting or the plus, whether it is used or empty.
        Assert.All(Enumerable.Range(0, H.DAT_P_Slots_OUTs.Length), i => Assert.False(H.DAT_P_Slots_Delete_GOBs[i]!.ActiveSelf || H.DAT_P_Slots_Plus_GOBs[i]!.ActiveSelf));
    }
}
