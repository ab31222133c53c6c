/*
 * Checks what a load in place does with records and files that are damaged or do not belong. The
 * tests open a LifecycleWorld, save the running game, then put a spoiled record or file in a save
 * slot and load it over that game. RefusedLoadTests expects a refusal for each known kind of
 * damage, with the reason in LastLoadProblem or in the logged warnings. DamagedRecordLoadTests
 * spoils cells at random and accepts two results: a refusal that leaves the game unchanged, or a
 * load whose counters match a recount. Whether the game changed is judged by comparing saved bytes
 * or snapshots taken before and after.
 */
namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>A record that cannot be loaded on this screen is refused whole before anything of the running game
/// changes, with a warning, and its file is kept.</summary>
public sealed class RefusedLoadTests
{
    /// <summary>How a good save of the test map is spoiled, and what the refusal says.</summary>
    public static TheoryData<string, Action<Data_Game>, string> Spoiled => new()
    {
        { "of another map", d => d.Game_Int_Variables[1] = 2, "belongs to map 2" },
        { "of no map", d => d.Game_Int_Variables[1] = 7, "names map 7" },
        { "without header", d => d.Game_Int_Variables = [0, 0], "no header" },
        { "without a table", d => d.LandReg_String_Variables = null!, "lacks a table" },
        { "of build 19 without its sea", d => { d.Game_Int_Variables[7] = 19; d.SeaReg_Int_Variables = null!; }, "lacks a table" },
        { "with a land table short of the map", d => d.LandReg_Int_Variables = d.LandReg_Int_Variables[..20], "rows of land integers" },
        { "with a country row cut short", d => d.Ctrs_Int_Variables[3] = d.Ctrs_Int_Variables[3][..40], "row 3 of country integers has 40 cells, the load reads 54" },
        { "without a technology row", d => d.Ctrs_Technologies_Tree[2] = null!, "row 2 of technology trees is missing" },
        { "with a player outside the countries", d => d.Game_Int_Variables[0] = 170, "the player is country 170" },
        { "with an era that does not exist", d => d.Game_Int_Variables[2] = 5, "the era is 5" },
        { "with an owner outside the countries", d => d.LandReg_Int_Variables[4][1] = 160, "its owner is country 160" },
        { "with an occupier outside the countries", d => d.LandReg_Int_Variables[4][9] = 999, "its occupier is country 999" },
        { "with a region of a dead country", d => d.LandReg_Int_Variables[4][1] = 9, "owner is the dead country 9" },
        { "with a fleet of a dead country", d => { d.SeaReg_String_Variables[2][0] = "+"; d.SeaReg_Int_Variables[2][0] = 12; }, "fleet belongs to country 12" },
        { "with a capital outside the map", d => d.Ctrs_Int_Variables[0][3] = 30, "its capital is region 30" },
        { "with an overlord outside the countries", d => d.Ctrs_Int_Variables[1][2] = -7, "its overlord is country -7" },
        { "with an army of no country", d => { d.LandReg_String_Variables[5][1] = "+"; d.LandReg_String_Variables[5][6] = "a0"; d.LandReg_Int_Variables[5][3] = -1; }, "army belongs to country -1" },
        { "with an army in a command mode that does not exist", d => { d.LandReg_String_Variables[5][1] = "+"; d.LandReg_String_Variables[5][6] = "a0"; d.LandReg_Int_Variables[5][3] = 0; d.LandReg_Int_Variables[5][11] = 9; }, "command mode is 9" },
        { "with a division at home outside the map", d => { d.LandReg_String_Variables[5][1] = "+"; d.LandReg_String_Variables[5][6] = "a0"; d.LandReg_Int_Variables[5][3] = 0; d.LandReg_String_Variables[5][19] = "4000"; }, "home in region 4000" },
        { "with a research line that does not exist", d => d.Ctrs_Int_Variables[2][16] = 40, "line 40" },
        { "with an identity path that does not exist", d => d.Ctrs_Int_Variables[2][49] = 16, "its path is 16" },
        { "with a diplomacy row short of the countries", d => d.Ctrs_Diplomacy_String_Variables[1][0] = "--", "diplomacy text 0" },
        { "with an event from no country", d => { d.Ctrs_Events_String_Variables[0][3] = ["+-c-*", "-", "-", "-"]; d.Ctrs_Events_Int_Variables[0][3] = new int[32]; d.Ctrs_Events_Int_Variables[0][3][0] = 400; d.Ctrs_Events_Float_Variables[0][3] = new float[32]; }, "its sender is 400" },
        { "without the computer's behaviour", d => d.Game_Balance_AIBehavior = null!, "behaviour switches" },
    };

    /// <summary>
    /// Runs once for each entry of Spoiled. The bytes of the first save serve twice: as the source
    /// of the record to spoil and as the measure of the game afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spoiled))]
    public void A_spoiled_record_is_refused_and_the_running_game_is_left_as_it_was(string what, Action<Data_Game> spoil, string says)
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var good = w.Save(1);
        // The record is read back from the bytes, so spoiling it touches neither the running game
        // nor the good bytes compared below.
        var record = StoredRecordFiles.FromBytes<Data_Game>(good);
        spoil(record);
        w.Write(2, record);

        w.LoadInPlace(2);
        // A load that went through leaves no problem text; null compared with true is false, so
        // that case fails here too, and the message names the entry.
        Assert.True(h.LastLoadProblem?.Contains(says, StringComparison.Ordinal) == true, $"{what}: {h.LastLoadProblem}");
        Assert.True(h.Scene_GameIsLoaded);
        // Saving again must give the very same bytes, which shows that nothing a save records was
        // changed by the refused load.
        Assert.Equal(good, w.Save(1));
        Assert.True(File.Exists(w.SavePath(2)));
    }

    /// <summary>
    /// Three files fail at different points: one that does not exist, one that ends halfway, and
    /// one that is written properly but holds a record of another type. The game must still save to
    /// its first bytes after all three attempts.
    /// </summary>
    [Fact]
    public void A_missing_a_truncated_and_a_foreign_file_are_refused_with_their_warnings()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var good = w.Save(1);
        var warnings = new List<string>();
        using var log = new LogCapture(warnings);

        // Nothing in this test writes slot 7, so the load finds no file there.
        w.LoadInPlace(7);
        Assert.Contains("no such file", h.LastLoadProblem);
        // Half of a good save begins as a valid file and then breaks off, so the fault only shows
        // once reading is under way.
        File.WriteAllBytes(w.SavePath(StoredRecordFiles.NewGameSlot), good[..(good.Length / 2)]);
        w.LoadInPlace(StoredRecordFiles.NewGameSlot);
        Assert.NotNull(h.LastLoadProblem);
        // This file goes through the normal writer, so it is whole; only its record type,
        // Data_Scenario in place of Data_Game, is wrong for a load.
        StoredRecordFiles.Write(w.SavePath(StoredRecordFiles.ImportSlot), new Data_Scenario());
        w.LoadInPlace(StoredRecordFiles.ImportSlot);
        Assert.NotNull(h.LastLoadProblem);

        Assert.Equal(good, w.Save(1));
        // The using declaration disposes the capture a second time when the method ends. That does
        // no harm: removing a handler that is already gone has no effect, and the flag is simply
        // set again.
        log.Dispose();   // other tests' threads write to the log too: read the lines once the capture has ended
        // nothing is lost: the files that could not be loaded stay
        Assert.True(File.Exists(w.SavePath(StoredRecordFiles.NewGameSlot)));
        Assert.True(File.Exists(w.SavePath(StoredRecordFiles.ImportSlot)));
        // The expected texts come from the game's language table, so rewording a warning does not
        // break the test, while moving it to another index does.
        Assert.Contains(warnings, l => l.Contains(h._LanguageScr.Warnings_Ss[6], StringComparison.Ordinal));
        Assert.Contains(warnings, l => l.Contains(h._LanguageScr.Warnings_Ss[21], StringComparison.Ordinal));
    }

    /// <summary>
    /// The header is set to map 3 while the test screen runs the map named at index 0. The warning
    /// has to name the map of the screen, not that of the record, which is why index 0 is looked up
    /// below.
    /// </summary>
    [Fact]
    public void A_record_of_another_map_names_the_map_this_screen_needs()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var record = StoredRecordFiles.FromBytes<Data_Game>(w.Save(1));
        record.Game_Int_Variables[1] = 3;
        w.Write(2, record);
        var warnings = new List<string>();
        // The capture surrounds just the load, so the list is complete and no longer written to by
        // the time it is searched.
        using (new LogCapture(warnings)) w.LoadInPlace(2);
        Assert.Contains(warnings, l => l.Contains(h._LanguageScr.Warnings_Ss[22] + h._LanguageScr.MapsNames_Ss[0], StringComparison.Ordinal));
    }
}

/// <summary>
/// Covers damage nobody listed by hand. Spoil changes a cell of the record, and the test accepts
/// either a refusal or a sound load, as long as nothing lies in between.
/// </summary>
public sealed class DamagedRecordLoadTests
{
    /// <summary>
    /// The values sit on and around the limits: -1 for none, 29 and 30 about the end of the test
    /// map's land regions, 159 and 160 about the end of the countries, and the two extremes of int,
    /// where arithmetic may overflow.
    /// </summary>
    private static readonly int[] Ints = [int.MinValue, -1000, -3, -2, -1, 0, 1, 2, 5, 29, 30, 159, 160, 1000, int.MaxValue];
    /// <summary>
    /// Texts that parsing may trip over: missing, empty, shorter than the marks expected, a colour
    /// that breaks off after its bracket, control characters, and a row of marks with no '-' in it.
    /// </summary>
    private static readonly string?[] Texts = [null, "", "+", "-", "++", "RGBA(", "a0a0a0", "000-000-", "\u0000\u0001", "+++++++++++++++++++++++++++++++++++++++"];
    /// <summary>
    /// NaN fails every ordered comparison, so a range check written as two comparisons may let it
    /// through; the infinities and the large values test the ends of the range.
    /// </summary>
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1e9f, 0f, 1e9f];

    /// <summary>One cell of a table of the record set to a value of its type drawn from the lists above.</summary>
    private static string Spoil(Data_Game d, Random rng)
    {
        // Draws a row and gives its number back through row. The result is null where the record
        // has no such row; the caller then leaves the switch and Spoil returns "nothing" with the
        // record unchanged.
        T[]? Pick<T>(T[]?[] table, out int row)
        {
            row = rng.Next(table.Length);
            return table[row];
        }
        // Next(9) gives 0 to 8, one number for each case below; a new case is never drawn unless
        // the bound is raised with it.
        switch (rng.Next(9))
        {
            case 0: { var r = Pick(d.Ctrs_Int_Variables, out int c); if (r == null) break; int k = rng.Next(r.Length); r[k] = Ints[rng.Next(Ints.Length)]; return $"country {c} int {k} = {r[k]}"; }
            case 1: { var r = Pick(d.LandReg_Int_Variables, out int c); if (r == null) break; int k = rng.Next(r.Length); r[k] = Ints[rng.Next(Ints.Length)]; return $"land {c} int {k} = {r[k]}"; }
            case 2: { var r = Pick(d.LandReg_String_Variables, out int c); if (r == null) break; int k = rng.Next(r.Length); r[k] = Texts[rng.Next(Texts.Length)]!; return $"land {c} text {k}"; }
            // Just the first 4 texts of a country are drawn, as are the first 7 of a diplomacy row
            // and the first 3 floats of a land row below; in the other tables any cell of the row
            // can be hit.
            case 3: { var r = Pick(d.Ctrs_String_Variables, out int c); if (r == null) break; int k = rng.Next(4); r[k] = Texts[rng.Next(Texts.Length)]!; return $"country {c} text {k}"; }
            case 4: { var r = Pick(d.Ctrs_Diplomacy_String_Variables, out int c); if (r == null) break; int k = rng.Next(7); r[k] = Texts[rng.Next(Texts.Length)]!; return $"diplomacy {c} text {k}"; }
            case 5: { var r = Pick(d.Org_Int_Variables, out int c); if (r == null) break; int k = rng.Next(r.Length); r[k] = Ints[rng.Next(Ints.Length)]; return $"organization {c} int {k}"; }
            case 6: { var r = Pick(d.SeaReg_String_Variables, out int c); if (r == null) break; int k = rng.Next(r.Length); r[k] = Texts[rng.Next(Texts.Length)]!; return $"sea {c} text {k}"; }
            case 7: { var r = Pick(d.LandReg_Float_Variables, out int c); if (r == null) break; r[rng.Next(3)] = Floats[rng.Next(Floats.Length)]; return $"land {c} value"; }
            case 8: { int k = rng.Next(9); d.Game_Int_Variables[k] = Ints[rng.Next(Ints.Length)]; return $"header {k} = {d.Game_Int_Variables[k]}"; }
        }
        return "nothing";
    }

    /// <summary>
    /// The seed is fixed, so each run spoils the same cells in the same order and a failure can be
    /// repeated. Changing the lists, the cases or the number of draws changes the whole sequence
    /// after it.
    /// </summary>
    [Fact]
    [Trait("Length", "long")]   // a soak of spoiled cells
    public void A_record_with_any_one_cell_spoiled_loads_with_counters_equal_to_a_recount_or_is_refused_changing_nothing()
    {
        using var w = new LifecycleWorld();
        var h = w.Open();
        var good = w.Save(1);
        var rng = new Random(24);
        for (int i = 0; i < 12; i++)
        {
            // Taken anew in each round, because a record that loaded in an earlier round has
            // replaced the game. The record to spoil, in contrast, starts from the good bytes each
            // time, so damage does not add up over the rounds.
            var before = w.Snapshot();
            var record = StoredRecordFiles.FromBytes<Data_Game>(good);
            string what = Spoil(record, rng);
            // A second draw follows on the same record, and its description is dropped. A failure
            // message therefore names only the first cell, and the second may be the one that
            // caused it.
            Spoil(record, rng);
            w.Write(2, record);
            w.LoadInPlace(2);
            // A refusal is held to the bytes of the snapshot. A load that went through may differ
            // from the game before it, so there only the agreement of counters and recount is
            // asked for.
            if (h.LastLoadProblem != null) Assert.True(before.AsSpan().SequenceEqual(w.Snapshot()), $"{what}: refused, but the game changed");
            else Ownership.Recount.Check(h);
        }
    }
}
