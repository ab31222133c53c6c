using Sovereign.Engine.Scenes;
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Platform.Headless;

/// <summary>The engine for tests: a scene manager over headless fakes, seeded random draws, and a fresh
/// temporary root for the data, cache and configuration folders, removed on dispose. Errors of scene code and
/// routines reach the test (they are not only logged).</summary>
public sealed class HeadlessEngine : IDisposable
{
    public HeadlessEngine(int seed = 1)
    {
        Root = Path.Combine(Path.GetTempPath(), $"sovereign-headless-{Guid.NewGuid():N}");
        Folders = AppFolders.Under(Root);
        Folders.EnsureCreated();
        Platform = Platform.CreateHeadless();
        Scenes = new SceneManager
        {
            Platform = Platform,
            Folders = Folders,
            Preferences = Preferences.Open(Folders),
            Random = new GameRandom(seed),
            ThrowOnError = true,
        };
    }

    public string Root { get; }
    public AppFolders Folders { get; }
    public Platform Platform { get; }
    public SceneManager Scenes { get; }

    public FakeSystemLanguage Language => (FakeSystemLanguage)Platform.Language;
    public FakeUrlOpener Urls => (FakeUrlOpener)Platform.UrlOpener;
    public FakeAppQuit Quit => (FakeAppQuit)Platform.AppQuit;
    public FakeHttpClient Http => (FakeHttpClient)Platform.Http;
    public FakeFilePicker FilePicker => (FakeFilePicker)Platform.FilePicker;
    public FakeShareSheet ShareSheet => (FakeShareSheet)Platform.ShareSheet;
    public FakeAudio Audio => (FakeAudio)Platform.Audio;

    public void Dispose()
    {
        Scenes.UnloadActiveScene();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }
}
