using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        if (!TryParse(args, out var options, out var checkPng, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Usage: Sovereign [--screenshot FILE --frames N] | [--check-png FILE]");
            return 2;
        }
        if (checkPng != null) return ScreenshotCheck.Run(checkPng);

        using var app = new DesktopApp(options);
        app.Open();
        string assets = DesktopApp.AssetsRoot();
        app.Scenes.Register(0, scene => StartScene.Build(scene, assets));
        app.Scenes.LoadScene(0);
        return app.Run();
    }

    public static bool TryParse(string[] args, out DesktopOptions options, out string? checkPng, out string error)
    {
        options = new DesktopOptions();
        checkPng = null;
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--screenshot":
                    var file = Next();
                    if (string.IsNullOrWhiteSpace(file)) { error = "--screenshot needs a file name."; return false; }
                    options = options with { ScreenshotPath = file, Frames = options.Frames == 0 ? 30 : options.Frames };
                    break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 1)
                    { error = "--frames needs a whole number of at least 1."; return false; }
                    options = options with { Frames = n };
                    break;
                case "--check-png":
                    checkPng = Next();
                    if (string.IsNullOrWhiteSpace(checkPng)) { error = "--check-png needs a file name."; return false; }
                    break;
                default:
                    error = $"Unknown argument: {a}";
                    return false;
            }
        }
        return true;
    }
}
