namespace Sovereign.Engine.Platform.Headless;

/// <summary>A fixed system language ("en" unless set).</summary>
public sealed class FakeSystemLanguage : ISystemLanguage
{
    public string LanguageCode { get; set; } = "en";
}

/// <summary>Records the links it was asked to open (web links only, as the real one).</summary>
public sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        if (!PlatformRules.IsWebLink(url)) return false;
        Opened.Add(url);
        return true;
    }
}

public sealed class FakeAppQuit : IAppQuit
{
    public int QuitCount { get; private set; }
    public bool QuitRequested => QuitCount > 0;

    public void Quit() => QuitCount++;
}

/// <summary>Answers GETs from a table of links; other links fail with a connection error. With
/// <see cref="AnswerAtOnce"/> off, requests stay in flight until <see cref="AnswerPending"/>.</summary>
public sealed class FakeHttpClient : IHttpClient
{
    private readonly List<HttpRequest> _pending = new();

    public Dictionary<string, (HttpResult Result, int Status, string Body)> Responses { get; } = new(StringComparer.Ordinal);
    public List<(string Url, TimeSpan Timeout)> Requests { get; } = new();
    public bool AnswerAtOnce { get; set; } = true;
    public IReadOnlyList<HttpRequest> Pending => _pending;

    public HttpRequest Get(string url, TimeSpan timeout)
    {
        Requests.Add((url, timeout));
        var request = new HttpRequest(url);
        if (AnswerAtOnce) Answer(request);
        else _pending.Add(request);
        return request;
    }

    public void AnswerPending()
    {
        foreach (var r in _pending) Answer(r);
        _pending.Clear();
    }

    private void Answer(HttpRequest request)
    {
        if (Responses.TryGetValue(request.Url, out var r))
            request.Complete(r.Result, r.Status, r.Body, r.Result == HttpResult.Success ? null : "fake failure");
        else
            request.Complete(HttpResult.ConnectionError, 0, null, "no network in tests");
    }
}

/// <summary>Keeps the pick open until the test answers it with a path or a cancellation.</summary>
public sealed class FakeFilePicker : IFilePicker
{
    private Action<string?>? _pending;

    public int PickCount { get; private set; }
    public bool IsPicking => _pending != null;

    /// <summary>A second pick while one is open is refused: it is answered at once as cancelled.</summary>
    public void Pick(Action<string?> picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        PickCount++;
        if (_pending != null)
        {
            picked(null);
            return;
        }
        _pending = picked;
    }

    /// <summary>Answers the open pick (null: cancelled); nothing happens when none is open.</summary>
    public void Answer(string? path)
    {
        var done = _pending;
        _pending = null;
        done?.Invoke(path);
    }
}

public sealed class FakeShareSheet : IShareSheet
{
    public List<(string FilePath, string Subject, string Text)> Shared { get; } = new();

    public void Share(string filePath, string subject, string text) => Shared.Add((filePath, subject, text));
}

/// <summary>Records "play clip" and "stop clip" events and which clips are playing.</summary>
public sealed class FakeAudio : IAudio
{
    private readonly HashSet<string> _playing = new(StringComparer.Ordinal);

    public List<string> Events { get; } = new();

    public void Play(string clip, bool loop = false)
    {
        Events.Add(loop ? $"loop {clip}" : $"play {clip}");
        _playing.Add(clip);
    }

    public void Stop(string clip)
    {
        Events.Add($"stop {clip}");
        _playing.Remove(clip);
    }

    /// <summary>A one-shot clip counts as playing until it is stopped.</summary>
    public bool IsPlaying(string clip) => _playing.Contains(clip);
}
