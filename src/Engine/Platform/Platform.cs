using Sovereign.Engine.Platform.Headless;

namespace Sovereign.Engine.Platform;

/// <summary>The platform services the game uses, gathered in one bag handed to the scene manager.
/// The desktop fills it with real services; tests use <see cref="CreateHeadless"/>.</summary>
public sealed class Platform
{
    public required ISystemLanguage Language { get; init; }
    public required IUrlOpener UrlOpener { get; init; }
    public required IAppQuit AppQuit { get; init; }
    public required IHttpClient Http { get; init; }
    public required IFilePicker FilePicker { get; init; }
    public required IShareSheet ShareSheet { get; init; }
    public required IAudio Audio { get; init; }

    /// <summary>Work posted from other threads, run at the start of each frame.</summary>
    public MainThreadQueue MainThread { get; init; } = new();

    /// <summary>Fakes of every service: nothing leaves the process, everything is recorded.</summary>
    public static Platform CreateHeadless() => new()
    {
        Language = new FakeSystemLanguage(),
        UrlOpener = new FakeUrlOpener(),
        AppQuit = new FakeAppQuit(),
        Http = new FakeHttpClient(),
        FilePicker = new FakeFilePicker(),
        ShareSheet = new FakeShareSheet(),
        Audio = new FakeAudio(),
    };
}
