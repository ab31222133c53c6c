using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Platform;

/// <summary>The language of the machine, as a lower-case ISO 639 code ("en", "ru", "uk", "pt"), or "" when unknown.</summary>
public interface ISystemLanguage
{
    string LanguageCode { get; }
}

/// <summary>Opens a web link in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Answers false, opening nothing, for anything but an absolute http or https link.</summary>
    bool Open(string url);
}

/// <summary>Ends the application (after the current frame).</summary>
public interface IAppQuit
{
    void Quit();
}

/// <summary>One HTTP GET at a time per call, with a timeout; the answer arrives in the returned request,
/// which a routine can yield to wait for it.</summary>
public interface IHttpClient
{
    HttpRequest Get(string url, TimeSpan timeout);
}

/// <summary>Lets the user pick one file; <c>picked</c> gets its path, or null when the user cancelled.
/// The answer is delivered on the main thread, during a frame.</summary>
public interface IFilePicker
{
    bool IsPicking { get; }

    void Pick(Action<string?> picked);
}

/// <summary>Offers a file to the user to pass on (on the desktop: save it where the user chooses).</summary>
public interface IShareSheet
{
    void Share(string filePath, string subject, string text);
}

/// <summary>Plays and stops sound clips by name.</summary>
public interface IAudio
{
    void Play(string clip, bool loop = false);

    void Stop(string clip);

    bool IsPlaying(string clip);
}

public enum HttpResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>An HTTP GET in flight. It may be completed from another thread; routines poll <see cref="IsDone"/>.</summary>
public sealed class HttpRequest(string url) : IWaitable
{
    private volatile bool _done;

    public string Url { get; } = url;
    public bool IsDone => _done;
    public HttpResult Result { get; private set; } = HttpResult.InProgress;
    /// <summary>The HTTP status code, 0 when no answer came.</summary>
    public int StatusCode { get; private set; }
    /// <summary>The body as text; empty unless the request succeeded.</summary>
    public string Text { get; private set; } = "";
    public string? Error { get; private set; }

    /// <summary>Sets the answer once; later calls are ignored.</summary>
    public void Complete(HttpResult result, int statusCode = 0, string? text = null, string? error = null)
    {
        if (_done || result == HttpResult.InProgress) return;
        Result = result;
        StatusCode = statusCode;
        Text = result == HttpResult.Success ? text ?? "" : "";
        Error = error;
        _done = true;
    }

    public override string ToString() => $"GET {Url}: {Result}";
}

/// <summary>Rules the platform services share.</summary>
public static class PlatformRules
{
    /// <summary>An absolute http or https link, without embedded whitespace or control characters.</summary>
    public static bool IsWebLink(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
               && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
               && !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>The language part of a locale name such as "ru_RU.UTF-8", "pt-BR" or "C": "ru", "pt", "".</summary>
    public static string LanguageOfLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return "";
        int end = locale.IndexOfAny(['_', '-', '.', '@']);
        var lang = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return lang is "c" or "posix" || lang.Length is < 2 or > 3 || !lang.All(char.IsAsciiLetterLower) ? "" : lang;
    }
}
