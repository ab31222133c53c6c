/*
 * Checks when DisplayCheck reports a problem before a window is tried: null means go ahead,
 * otherwise the text says what is missing. Blank values count as unset, and a Wayland display
 * alone is not enough where X is needed.
 */
using Sovereign.Engine.Platform;

namespace Sovereign.Engine.Tests.Platform;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true, "Neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData("", "  ", true, "Neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData(null, "wayland-0", true, "XWayland")]
    [InlineData(":0", null, true, null)]
    [InlineData(":1", "wayland-0", true, null)]
    [InlineData(null, null, false, null)] // a system whose windows need no X display
    public void A_window_is_tried_only_where_an_x_display_is_named(string? x11, string? wayland, bool needsX11, string? says)
    {
        // The variables come from a lookup function, so the real environment is neither read nor
        // changed.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland };
        string? problem = DisplayCheck.Problem(name => env.GetValueOrDefault(name), needsX11);
        if (says == null) Assert.Null(problem);
        else Assert.Contains(says, problem);
    }
}
