using System.Runtime.InteropServices;

namespace Zelk.Desktop.Hosting;

/// <summary>
/// Raylib crashes when it cannot open a display (none set, or one set that does not answer);
/// this finds out first, so the program can say so clearly and exit.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>The message shown when no display is set.</summary>
    public const string NoDisplayMessage =
        "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so no window can open. "
        + "Run inside a desktop session, or under a virtual display: xvfb-run -a -s '-screen 0 1280x800x24' dotnet run --project app";

    /// <summary>True when a display is set in <paramref name="getVariable"/> (the process environment by default).</summary>
    public static bool HasDisplay(Func<string, string?>? getVariable = null)
    {
        getVariable ??= Environment.GetEnvironmentVariable;
        return !string.IsNullOrWhiteSpace(getVariable("DISPLAY")) || !string.IsNullOrWhiteSpace(getVariable("WAYLAND_DISPLAY"));
    }

    /// <summary>
    /// True when a window can open: a display is set and the X server it names answers (the
    /// window library speaks X11; a Wayland desktop offers it through XWayland). Otherwise
    /// <paramref name="problem"/> says what is wrong and how to run the program.
    /// </summary>
    public static bool CanOpenWindow(out string problem) => CanOpenWindow(out problem, out _);

    /// <summary>
    /// As <see cref="CanOpenWindow(out string)"/>, and on success also the size in pixels of the
    /// display's default screen, read over the same connection: a busy X server that answered the
    /// check cannot then leave the size unknown.
    /// </summary>
    public static bool CanOpenWindow(out string problem, out (int Width, int Height) screen)
    {
        screen = default;
        if (!HasDisplay())
        {
            problem = NoDisplayMessage;
            return false;
        }

        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? string.Empty;
        if (string.IsNullOrWhiteSpace(display))
        {
            problem = "Only a Wayland display is set, and the window library speaks X11: start XWayland (set DISPLAY), "
                + "or run under a virtual display: xvfb-run -a -s '-screen 0 1280x800x24' dotnet run --project app";
            return false;
        }

        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                problem = $"The display '{display}' does not answer, so no window can open. "
                    + "Check DISPLAY, or run under a virtual display: xvfb-run -a -s '-screen 0 1280x800x24' dotnet run --project app";
                return false;
            }

            try
            {
                int number = XDefaultScreen(connection);
                screen = (XDisplayWidth(connection, number), XDisplayHeight(connection, number));
            }
            finally
            {
                _ = XCloseDisplay(connection);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "The X11 client library (libX11.so.6) is missing, so no window can open: apt-get install libx11-6";
            return false;
        }

        problem = string.Empty;
        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
