using System.Runtime.CompilerServices;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Fixtures;

/// <summary>Every test lays text out with the advances of the bundled fonts, as the window does, so that a panel
/// sized to its text headless is sized as the player sees it.</summary>
internal static class RealFontMeasure
{
    public static readonly FontMetricsMeasurer Measurer = FontMetricsMeasurer.Load(Path.Combine(Map.MapAssets.RepoRoot(), "assets", "fonts"));

#pragma warning disable CA2255 // the tests' one start-up hook
    [ModuleInitializer]
    internal static void Install() => TextLayout.Measurer = Measurer;
#pragma warning restore CA2255
}
