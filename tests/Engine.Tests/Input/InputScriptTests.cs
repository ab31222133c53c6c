/*
 * Tests a script's way from text to input: InputScript parses or loads it into steps that carry
 * their line numbers, and InputScriptPlayer feeds those steps into an InputState frame by frame.
 * The playing tests go through Play, which parses, runs the player to its end and records a Seen
 * for each frame. Script positions count y downwards from the top, while InputState counts it
 * upwards from the bottom, so expected positions are flipped by the window height. File tests also
 * plant pipes, devices and folders in place of a script.
 */
using System.Numerics;
using Sovereign.Engine.Input;

namespace Sovereign.Engine.Tests.Input;

/// <summary>The input script: its strict reading (every bad line stops it with the line named) and the frames it
/// plays into the input (taps, drags, keys, text, wheel, pictures, waits for a scene).</summary>
public class InputScriptTests
{
    /// <summary>
    /// Bounds the positions a script may name and gives the height for flipping y.
    /// </summary>
    private static readonly Vector2 Window = new(1280, 720);

    [Fact]
    public void A_script_of_every_step_is_read_with_comments_and_blank_lines_skipped()
    {
        const string text = "# first turn\n\nwait 3\r\nwait-scene game 50\ntap 10 20\ntap 1279 719 5\ndrag 1 2 3 4\ndrag 1 2 3 4 7\n" +
                            "key Escape\ntext \"Ada \\\"L\"\nwheel -1.5 5 6\nshot pics/one.png\n";
        Assert.True(InputScript.TryParse(text, Window, out var steps, out var error), error);
        Assert.Equal<ScriptStep>(
        [
            new WaitStep(3, 3), new WaitSceneStep(4, "game", 50), new TapStep(5, new(10, 20), 2), new TapStep(6, new(1279, 719), 5),
            new DragStep(7, new(1, 2), new(3, 4), 20), new DragStep(8, new(1, 2), new(3, 4), 7), new KeyStep(9, InputKey.Escape),
            new TextStep(10, "Ada \\\"L"), new WheelStep(11, -1.5f, new(5, 6)), new ShotStep(12, "pics/one.png"),
        ], steps);
    }

    /// <summary>
    /// Each row pairs a bad line with a piece of the message it must give. Several sit just past a
    /// limit: x = 1280 is refused while the test above accepts 1279. "key 3" and "key escape" show
    /// that key names are matched exactly, neither by number nor in another case, and
    /// "a/../../b.png" starts inside the folder but climbs out of it.
    /// </summary>
    public static TheoryData<string, string> BadLines => new()
    {
        { "jump 1 2", "unknown step" },
        { "wait", "takes 1 value" },
        { "wait 0", "whole number from 1" },
        { "wait 100001", "whole number from 1" },
        { "wait -3", "whole number from 1" },
        { "wait 2x", "whole number from 1" },
        { "wait-scene editor", "\"menu\" or \"game\"" },
        { "tap 1280 10", "inside the 1280 x 720 window" },
        { "tap -1 10", "inside the 1280 x 720 window" },
        { "tap 10", "takes 2 to 3 values" },
        { "tap 10 20 0", "whole number from 1" },
        { "drag 1 2 3", "takes 4 to 5 values" },
        { "key Space", "key names one of" },
        { "key 3", "key names one of" },
        { "key escape", "key names one of" },
        { "text hello", "double quotes" },
        { "wheel NaN 1 1", "notches" },
        { "wheel 1000 1 1", "notches" },
        { "shot", "ending in .png" },
        { "shot a.bmp", "ending in .png" },
        { "shot /tmp/a.png", "script's folder" },
        { "shot ../a.png", "script's folder" },
        { "shot a/../../b.png", "script's folder" },
    };

    [Theory]
    [MemberData(nameof(BadLines))]
    public void A_bad_line_stops_the_reading_with_its_line_named(string line, string says)
    {
        // The bad line comes third, after a valid step and a comment, so the expected number shows
        // that comments are counted, and the empty list shows that steps already read are dropped.
        Assert.False(InputScript.TryParse($"wait 1\n# note\n{line}\nwait 1\n", Window, out var steps, out var error, "first.script"));
        Assert.StartsWith("first.script:3: ", error);
        Assert.Contains(says, error);
        Assert.Contains(line, error);
        Assert.Empty(steps);
    }

    [Theory]
    [InlineData("")]
    [InlineData("# only a note\n\n")]
    public void A_script_without_steps_is_refused(string text) =>
        Assert.False(InputScript.TryParse(text, Window, out _, out _));

    [Fact]
    public void A_missing_or_too_large_file_is_refused_with_its_name()
    {
        using var dir = new TempFolder();
        string missing = Path.Combine(dir.Path, "none.script"), large = Path.Combine(dir.Path, "large.script");
        Assert.False(InputScript.TryLoad(missing, Window, out _, out var error));
        Assert.Contains("none.script does not exist", error);
        // Seven bytes times 200,000 is 1.4 million, over the limit. Each line is a valid step, so
        // only the size can cause the refusal.
        File.WriteAllText(large, string.Concat(Enumerable.Repeat("wait 1\n", 200_000)));
        Assert.False(InputScript.TryLoad(large, Window, out _, out error));
        Assert.Contains("larger than 1 MB", error);
    }

    /// <summary>
    /// The kinds must match the case labels in PlantedFiles.Make, which throws on an unknown name.
    /// </summary>
    public static TheoryData<string, string> Planted => new()
    {
        { "named pipe", "not a regular file" },
        { "link to a named pipe", "not a regular file" },
        { "link to /dev/zero", "not a regular file" },
        { "folder", "is a directory" },
    };

    [Theory]
    [MemberData(nameof(Planted))]
    public async Task A_pipe_device_or_folder_named_as_the_script_is_refused_at_once_with_what_it_is(string kind, string says)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        string path = dir.File("planted.script");
        PlantedFiles.Make(kind, path);
        // Opening a pipe can block and /dev/zero has no end, so loading runs under a time limit.
        // The error travels back in the tuple together with the result.
        var (loaded, error) = await PlantedFiles.WithinSeconds(() => (InputScript.TryLoad(path, Window, out _, out var e), e));
        Assert.False(loaded);
        Assert.Contains(says, error);
    }

    /// <summary>
    /// One frame as the game would see it. Record equality lets a test compare whole frames, so an
    /// unexpected press or text fails it too.
    /// </summary>
    private sealed record Seen(Vector2 Mouse, bool Held, bool Down, bool Up, string Keys, string Text, float Wheel, string? Shot);

    /// <summary>
    /// Plays a script with 0.1 s frames and returns what each frame showed. A scene counts as ready
    /// unless the caller passes its own answer, and the test fails if the player has not finished
    /// within the given frames.
    /// </summary>
    private static List<Seen> Play(string text, Func<string, bool>? ready = null, int frames = 40)
    {
        Assert.True(InputScript.TryParse(text, Window, out var steps, out var error), error);
        var player = new InputScriptPlayer(steps, "/pics", ready ?? (_ => true));
        var input = new InputState();
        var seen = new List<Seen>();
        for (int f = 0; f < frames && !player.Done; f++)
        {
            string? shot = player.Feed(input, 0.1f, Window);
            seen.Add(new Seen(input.MousePosition, input.GetMouseButton(0), input.GetMouseButtonDown(0), input.GetMouseButtonUp(0),
                string.Join(",", input.KeysPressed), input.TypedText, input.WheelDelta, shot));
        }
        Assert.True(player.Done);
        return seen;
    }

    [Fact]
    public void A_tap_holds_the_button_for_its_frames_and_releases_it_on_the_next_at_the_flipped_position()
    {
        var seen = Play("tap 100 20 2\nwait 1");
        // Script y = 20 in a window 720 high becomes 700.
        var at = new Vector2(100, 700);
        // With 2 frames the button is held in frames 0 and 1, with Down true only in the first. Up
        // comes in frame 2, when the button is no longer held, and frame 3 belongs to the wait.
        Assert.Equal(
        [
            new Seen(at, true, true, false, "", "", 0, null), new Seen(at, true, false, false, "", "", 0, null),
            new Seen(at, false, false, true, "", "", 0, null), new Seen(at, false, false, false, "", "", 0, null),
        ], seen.Take(4));
    }

    [Fact]
    public void A_drag_presses_at_its_start_moves_to_its_end_over_its_frames_and_releases_there()
    {
        var seen = Play("drag 0 0 100 200 4");
        // The press takes a frame at the start point, then four frames each move a quarter of the
        // way: 25 in x and 50 in y, so y runs from 720 to 520. The sixth frame releases without
        // moving.
        Assert.Equal([new(0, 720), new(25, 670), new(50, 620), new(75, 570), new(100, 520), new(100, 520)], seen.Take(6).Select(s => s.Mouse));
        Assert.Equal([true, true, true, true, true, false], seen.Take(6).Select(s => s.Held));
        Assert.True(seen[5].Up);
    }

    [Fact]
    public void Keys_text_wheel_and_pictures_take_one_frame_each()
    {
        var seen = Play("key Enter\ntext \"Ab\"\nwheel 2 10 10\nshot a/b.png");
        Assert.Equal(("Enter", "", 0f, (string?)null), (seen[0].Keys, seen[0].Text, seen[0].Wheel, seen[0].Shot));
        Assert.Equal(("", "Ab"), (seen[1].Keys, seen[1].Text));
        Assert.Equal((2f, new Vector2(10, 710)), (seen[2].Wheel, seen[2].Mouse));
        Assert.Equal(Path.GetFullPath("/pics/a/b.png"), seen[3].Shot);
        // A frame after the last step shows key, text and wheel cleared again, while the mouse
        // stays where the wheel step put it.
        Assert.Equal(new Seen(new(10, 710), false, false, false, "", "", 0, null), seen[4]);
    }

    [Fact]
    public void A_scene_wait_goes_on_once_the_scene_is_ready_and_fails_the_run_after_its_frames()
    {
        int asked = 0;
        // The first three questions get false and the fourth true. Tab is expected in that same
        // fourth frame, so a wait that ends costs no extra frame.
        var seen = Play("wait-scene game 10\nkey Tab", kind => kind == "game" && ++asked > 3);
        Assert.Equal("Tab", seen[3].Keys);

        Assert.True(InputScript.TryParse("wait-scene menu 5\nkey Tab", Window, out var steps, out _));
        var player = new InputScriptPlayer(steps, "/pics", _ => false);
        var input = new InputState();
        // The loop allows 20 frames, well over the wait's 5, so the player has to end the run by
        // itself. Play is not used because the test needs the player's Failure.
        for (int f = 0; f < 20 && !player.Done; f++) player.Feed(input, 0.1f, Window);
        Assert.True(player.Done);
        Assert.Equal("line 1: the menu was not shown within 5 frames", player.Failure);
        // The key step behind the failed wait must not be played.
        Assert.Empty(input.KeysPressed);
    }
}
