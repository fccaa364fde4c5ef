/*
 * Checks that HasDisplay accepts either variable and treats blank text like a missing value; a
 * dictionary stands in for the environment, so the machine's own display cannot sway the result.
 */
using Zelk.Desktop.Hosting;

namespace Zelk.Desktop.Tests;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", " ", false)]
    [InlineData(null, null, false)]
    public void A_display_is_there_when_DISPLAY_or_WAYLAND_DISPLAY_is_set(string? display, string? wayland, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => env.GetValueOrDefault(name)));
    }
}
