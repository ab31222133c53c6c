/*
 * Tests the platform layer without a screen: link and locale rules, the fakes that CreateHeadless
 * supplies for web, file picker and audio, the HeadlessEngine built for whole-scene runs, and the
 * launcher of outside programs. Waiting work moves on only when the scene manager is stepped, so
 * tests set up an answer, step a frame and then look. The launcher test is the exception: it
 * starts a real process and runs on Linux only.
 */
using Sovereign.Engine.Platform;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Engine.Tests.Platform;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string url, bool opened)
    {
        var opener = new FakeUrlOpener();
        Assert.Equal(opened, opener.Open(url));
        // A refused link must not be recorded as opened either.
        Assert.Equal(opened ? 1 : 0, opener.Opened.Count);
    }

    /// <summary>
    /// The language is the part before the first "_", "-" or "."; C and POSIX name no language and
    /// give an empty string.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("pt-BR", "pt")]
    [InlineData("uk_UA", "uk")]
    [InlineData("C", "")]
    [InlineData("POSIX", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("", "")]
    public void The_language_of_a_locale_name(string locale, string expected) =>
        Assert.Equal(expected, PlatformRules.LanguageOfLocale(locale));

    [Fact]
    public void A_routine_waits_for_a_web_answer_and_a_picked_file_arrives_through_the_main_thread()
    {
        var platform = Sovereign.Engine.Platform.Platform.CreateHeadless();
        var http = (FakeHttpClient)platform.Http;
        // Holds the request open until AnswerPending, so the test can see the routine still
        // waiting after a step.
        http.AnswerAtOnce = false;
        http.Responses["https://example.org/v.json"] = (HttpResult.Success, 200, "{\"CurrentVersionOnStore_Free\":\"60\"}");
        var m = new SceneManager { Platform = platform, ThrowOnError = true };
        m.Register(0, _ => { });
        var scene = m.LoadScene(0);
        var log = new List<string>();
        IEnumerator<object?> Check()
        {
            var request = platform.Http.Get("https://example.org/v.json", TimeSpan.FromSeconds(5));
            // Yielding the request parks the routine; it goes on in a step after the request is
            // done.
            yield return request;
            log.Add($"{request.Result} {request.Text}");
        }
        scene.Routines.Start(Check());
        m.Step(0.1f);
        Assert.Empty(log);
        http.AnswerPending();
        m.Step(0.1f);
        Assert.Equal(new[] { "Success {\"CurrentVersionOnStore_Free\":\"60\"}" }, log);

        var picker = (FakeFilePicker)platform.FilePicker;
        string? picked = "unset";
        // The callback may run on the picker's thread, so it only posts the assignment, which runs
        // in the next step on the main thread.
        platform.FilePicker.Pick(p => platform.MainThread.Post(() => picked = p));
        Assert.True(picker.IsPicking);
        var worker = new Thread(() => picker.Answer("/tmp/save.kd"));
        worker.Start();
        // After the join the answer has surely been given, so a value still "unset" shows that it
        // waits for a frame and is not merely late.
        worker.Join();
        Assert.Equal("unset", picked); // not before a frame
        m.Step(0.1f);
        Assert.Equal("/tmp/save.kd", picked);
    }

    [Fact]
    public void An_unknown_link_fails_as_a_connection_error_and_audio_is_recorded()
    {
        var p = Sovereign.Engine.Platform.Platform.CreateHeadless();
        var r = p.Http.Get("https://nowhere.invalid/", TimeSpan.FromSeconds(1));
        // No response is registered for this address, so the request comes back already finished,
        // with an error result instead of an exception.
        Assert.True(r.IsDone);
        Assert.Equal(HttpResult.ConnectionError, r.Result);
        Assert.Equal("", r.Text);
        p.Audio.Play("click");
        p.Audio.Play("music", loop: true);
        p.Audio.Stop("click");
        Assert.False(p.Audio.IsPlaying("click"));
        Assert.True(p.Audio.IsPlaying("music"));
        Assert.Equal(new[] { "play click", "loop music", "stop click" }, ((FakeAudio)p.Audio).Events);
    }
}

public class HeadlessEngineTests
{
    [Fact]
    public void The_headless_engine_runs_a_scene_to_a_condition_in_its_own_folders_and_cleans_up()
    {
        string root;
        // The engine is disposed at the end of this block, which deletes its folder. The path is
        // kept outside so that this can be checked afterwards.
        using (var engine = new HeadlessEngine(seed: 5))
        {
            root = engine.Root;
            engine.Scenes.Register(0, _ => { });
            engine.Scenes.Register(1, _ => { });
            engine.Scenes.LoadScene(0);
            var load = engine.Scenes.LoadSceneAsync(1);
            // An async load finishes only through steps. StepUntil returns true once the condition
            // holds and false when its frames run out, as the last check in this block shows.
            Assert.True(engine.Scenes.StepUntil(() => load.IsDone, maxFrames: 5));
            Assert.Equal(1, engine.Scenes.ActiveScene!.Index);
            Assert.StartsWith(root, engine.Scenes.Preferences.FilePath);
            engine.Scenes.Preferences.SetInt("k", 1);
            // Nothing here saves explicitly; one step is enough for the changed preference to
            // reach the disk.
            engine.Scenes.StepFrames(1);
            Assert.True(File.Exists(engine.Scenes.Preferences.FilePath));
            // Equal first draws show that the seed reached the scene's random source. This holds
            // only while nothing earlier in the run draws from it.
            Assert.Equal(new GameRandom(5).Range(0, 1_000_000), engine.Scenes.Random.Range(0, 1_000_000));
            Assert.False(engine.Scenes.StepUntil(() => false, maxFrames: 3));
        }
        Assert.False(Directory.Exists(root));
    }
}

public class ProgramLauncherTests
{
    [Fact]
    public async Task A_started_helper_gets_no_pipes_of_its_own_and_its_arguments_as_they_are()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var tmp = new TempFolder();
        string marker = tmp.File("seen");
        string script = tmp.File("opener");
        // the helper tells where its output goes; a pipe made for it (and never read) would stall a chatty one
        File.WriteAllText(script, "#!/bin/sh\nout=$(readlink /proc/$$/fd/1)\nerr=$(readlink /proc/$$/fd/2)\n"
                                  + $"printf '%s\\n' \"$out\" \"$err\" \"$1\" > '{marker}.part'\nmv '{marker}.part' '{marker}'\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // A shell would act on the "&", "$(...)" and ";", so the link arriving unchanged shows
        // that it was passed as one plain argument.
        const string link = "https://example.org/?a=1&b=$(touch x);c";

        Assert.True(ProgramLauncher.Start(script, [link]));
        // the helper is a process of its own, which a busy machine can take seconds to start: its marker is waited
        // for up to a minute (and no longer than it takes to appear)
        for (int i = 0; i < 2400 && !File.Exists(marker); i++) await Task.Delay(25);
        Assert.True(File.Exists(marker), "the helper never ran");

        // The script writes to a .part file and renames it, so a marker that exists is already
        // complete.
        var lines = File.ReadAllLines(marker);
        // The helper's output and error must lead to the same targets as this process's own, which
        // means it inherited them.
        Assert.Equal(new FileInfo("/proc/self/fd/1").LinkTarget, lines[0]);
        Assert.Equal(new FileInfo("/proc/self/fd/2").LinkTarget, lines[1]);
        Assert.Equal(link, lines[2]);
        // A program that does not exist gives false, not an exception.
        Assert.False(ProgramLauncher.Start(tmp.File("missing"), []));
    }
}
