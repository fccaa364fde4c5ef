namespace Zelk.Desktop.Tests;

/// <summary>
/// A test that needs a window: skipped, with the reason, when neither a display nor Xvfb is
/// available (or, for tests that press the mouse, when xdotool is not installed).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    private bool needsXdotool;

    /// <summary>Sets the skip reason when no window can open.</summary>
    public WindowFactAttribute()
    {
        if (Display.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }

    /// <summary>The xdotool program, or null when it is not installed.</summary>
    public static string? Xdotool { get; } = new[] { "/usr/bin/xdotool", "/usr/local/bin/xdotool" }.FirstOrDefault(File.Exists);

    /// <summary>True for a test that presses the mouse with xdotool; it is skipped without it.</summary>
    public bool NeedsXdotool
    {
        get => needsXdotool;
        set
        {
            needsXdotool = value;
            if (value && Skip == null && Xdotool == null)
            {
                Skip = "xdotool is not installed (apt-get install -y --no-install-recommends xdotool), so nothing can press the mouse in the window.";
            }
        }
    }
}
