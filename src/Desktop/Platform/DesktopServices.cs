using System.Diagnostics;
using System.Net;
using Sovereign.Engine;
using Sovereign.Engine.Platform;

namespace Sovereign.Desktop.Platform;

/// <summary>The language of the desktop session from LANGUAGE, LC_ALL, LC_MESSAGES or LANG.</summary>
public sealed class DesktopSystemLanguage : ISystemLanguage
{
    public string LanguageCode
    {
        get
        {
            foreach (var name in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
            {
                var value = Environment.GetEnvironmentVariable(name);
                if (string.IsNullOrEmpty(value)) continue;
                // LANGUAGE may list several, "pl:en"
                var code = PlatformRules.LanguageOfLocale(value.Split(':')[0]);
                if (code.Length > 0) return code;
            }
            return "";
        }
    }
}

/// <summary>Opens web links with xdg-open; the link is one argument of the program, never passed through a shell, and
/// anything but an http or https link is refused.</summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (!PlatformRules.IsWebLink(url))
        {
            Log.Warning($"Refused to open a link that is not http or https: {url}");
            return false;
        }
        var opener = Tools.Find("xdg-open");
        if (opener == null)
        {
            Log.Warning("xdg-open is missing; cannot open " + url);
            return false;
        }
        return ProgramLauncher.Start(opener, [url]);
    }
}

/// <summary>Asks the window loop to end after the current frame.</summary>
public sealed class DesktopAppQuit : IAppQuit
{
    public bool Requested { get; private set; }
    public void Quit() => Requested = true;
}

/// <summary>One GET per call on a worker, answered into the request; bodies are capped at 1 MiB.</summary>
public sealed class DesktopHttpClient : IHttpClient
{
    public const int MaxBodyBytes = 1 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
    {
        MaxResponseContentBufferSize = MaxBodyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public HttpRequest Get(string url, TimeSpan timeout)
    {
        var request = new HttpRequest(url);
        if (!PlatformRules.IsWebLink(url))
        {
            request.Complete(HttpResult.ConnectionError, 0, null, "not an http or https link");
            return request;
        }
        _ = Task.Run(async () =>
        {
            using var cts = new CancellationTokenSource(timeout <= TimeSpan.Zero ? TimeSpan.FromSeconds(10) : timeout);
            try
            {
                using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseContentRead, cts.Token);
                int status = (int)response.StatusCode;
                if (!response.IsSuccessStatusCode)
                {
                    request.Complete(HttpResult.ProtocolError, status, null, response.ReasonPhrase);
                    return;
                }
                try
                {
                    var body = await response.Content.ReadAsStringAsync(cts.Token);
                    request.Complete(HttpResult.Success, status, body);
                }
                catch (Exception e) when (e is InvalidOperationException or FormatException or HttpRequestException or System.Text.DecoderFallbackException)
                {
                    request.Complete(HttpResult.DataProcessingError, status, null, e.Message);
                }
            }
            catch (Exception e)
            {
                request.Complete(HttpResult.ConnectionError, 0, null, e.Message);
            }
        });
        return request;
    }

}

internal static class Tools
{
    /// <summary>The full path of a program on PATH, or null.</summary>
    public static string? Find(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Runs a dialog program with its arguments (no shell) and gives its first output line, or null when it was
    /// cancelled or failed. Only its output is piped (and read to the end); its warnings go where the game's go.</summary>
    public static async Task<string?> RunDialog(string program, IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi);
        if (p == null) return null;
        var output = await p.StandardOutput.ReadToEndAsync();
        await p.WaitForExitAsync();
        if (p.ExitCode != 0) return null;
        var line = output.Split('\n')[0].Trim();
        return line.Length == 0 ? null : line;
    }
}
