using Sovereign.Engine.Platform.Headless;

namespace Sovereign.Engine.Platform;

/// <summary>The platform services the game uses, gathered in one bag handed to the scene manager.
/// Every service not set is its headless fake (nothing leaves the process, everything is recorded), so the
/// desktop sets the real ones and tests use <see cref="CreateHeadless"/>.</summary>
public sealed class Platform
{
    public ISystemLanguage Language { get; init; } = new FakeSystemLanguage();
    public IUrlOpener UrlOpener { get; init; } = new FakeUrlOpener();
    public IAppQuit AppQuit { get; init; } = new FakeAppQuit();
    public IHttpClient Http { get; init; } = new FakeHttpClient();
    public IFilePicker FilePicker { get; init; } = new FakeFilePicker();
    public IShareSheet ShareSheet { get; init; } = new FakeShareSheet();
    public IAudio Audio { get; init; } = new FakeAudio();

    /// <summary>Work posted from other threads, run at the start of each frame.</summary>
    public MainThreadQueue MainThread { get; init; } = new();

    /// <summary>Fakes of every service.</summary>
    public static Platform CreateHeadless() => new();
}
