namespace Zelk.Desktop.Tests;

/// <summary>
/// A test that needs a window: skipped, with the reason, when neither a display nor Xvfb is
/// available (or, for tests that press the mouse, when xdotool is not installed).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    private bool needsXdotool;
    private bool needsImport;
    private bool needsXInput;

    /// <summary>Sets the skip reason when no window can open.</summary>
    public WindowFactAttribute()
    {
        if (Display.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }

    /// <summary>True for a test of clicks shorter than a poll, which the window catches through libXi; it is skipped without it.</summary>
    public bool NeedsXInput
    {
        get => needsXInput;
        set
        {
            needsXInput = value;
            if (value && Skip == null && !HasXInput)
            {
                Skip = "libXi.so.6 is not installed (apt-get install -y --no-install-recommends libxi6), so the window cannot catch clicks shorter than a poll.";
            }
        }
    }

    private static bool HasXInput
    {
        get
        {
            if (!System.Runtime.InteropServices.NativeLibrary.TryLoad("libXi.so.6", out var handle))
            {
                return false;
            }

            System.Runtime.InteropServices.NativeLibrary.Free(handle);
            return true;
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

    /// <summary>ImageMagick's import, which takes a running window's picture, or null when it is not installed.</summary>
    public static string? Import { get; } = new[] { "/usr/bin/import", "/usr/local/bin/import" }.FirstOrDefault(File.Exists);

    /// <summary>True for a test that takes pictures of a running window with import; it is skipped without it.</summary>
    public bool NeedsImport
    {
        get => needsImport;
        set
        {
            needsImport = value;
            if (value && Skip == null && Import == null)
            {
                Skip = "ImageMagick's import is not installed (apt-get install -y --no-install-recommends imagemagick), so no picture of a running window can be taken.";
            }
        }
    }
}
