namespace Zelk.Desktop.Hosting;

/// <summary>Raylib crashes without a display; this says so clearly before it is asked to open a window.</summary>
public static class DisplayCheck
{
    /// <summary>The message shown when no display is set.</summary>
    public const string NoDisplayMessage =
        "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so no window can open. "
        + "Run inside a desktop session, or under a virtual display: xvfb-run -s '-screen 0 1280x800x24' dotnet run --project app";

    /// <summary>True when a display is set in <paramref name="getVariable"/> (the process environment by default).</summary>
    public static bool HasDisplay(Func<string, string?>? getVariable = null)
    {
        getVariable ??= Environment.GetEnvironmentVariable;
        return !string.IsNullOrWhiteSpace(getVariable("DISPLAY")) || !string.IsNullOrWhiteSpace(getVariable("WAYLAND_DISPLAY"));
    }
}
