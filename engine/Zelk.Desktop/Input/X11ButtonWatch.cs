using System.Runtime.InteropServices;

namespace Zelk.Desktop.Input;

/// <summary>
/// Counts mouse button presses and releases as the X server reports them, on a connection of
/// its own (the raw input events of the X input extension, which any client may watch). The
/// window library keeps only each button's state, so a press and a release that reach it in one
/// poll (a touchpad tap, a scripted click) leave no trace there; these counts still show them.
/// When the extension or the libraries are missing it is simply not made, and clicks then depend
/// on polling alone.
/// </summary>
internal sealed partial class X11ButtonWatch : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int EventSize = 192;

    private readonly IntPtr display;
    private readonly IntPtr eventBuffer;
    private readonly int opcode;
    private readonly long[] presses = new long[3];
    private readonly long[] releases = new long[3];
    private bool disposed;

    private X11ButtonWatch(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        eventBuffer = Marshal.AllocHGlobal(EventSize);
    }

    /// <summary>Starts watching the display in DISPLAY; null when it cannot (no X input extension 2, no libXi).</summary>
    public static X11ButtonWatch? TryOpen()
    {
        IntPtr connection = IntPtr.Zero;
        try
        {
            connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero || XQueryExtension(connection, "XInputExtension", out int opcode, out _, out _) == 0)
            {
                Close(connection);
                return null;
            }

            int major = 2, minor = 2;
            if (XIQueryVersion(connection, ref major, ref minor) != 0 || major < 2)
            {
                Close(connection);
                return null;
            }

            var maskBytes = Marshal.AllocHGlobal(4);
            try
            {
                Marshal.WriteInt32(maskBytes, 0);
                foreach (int kind in (ReadOnlySpan<int>)[RawButtonPress, RawButtonRelease])
                {
                    Marshal.WriteByte(maskBytes, kind >> 3, (byte)(Marshal.ReadByte(maskBytes, kind >> 3) | (1 << (kind & 7))));
                }
                var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = maskBytes };
                if (XISelectEvents(connection, XDefaultRootWindow(connection), ref mask, 1) != 0)
                {
                    Close(connection);
                    return null;
                }

                _ = XFlush(connection);
            }
            finally
            {
                Marshal.FreeHGlobal(maskBytes);
            }

            return new X11ButtonWatch(connection, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Close(connection);
            return null;
        }
    }

    /// <summary>Reads the events that arrived; <paramref name="count"/> false drops them (the pointer is elsewhere).</summary>
    public void Read(bool count)
    {
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, eventBuffer);
            if (Marshal.ReadInt32(eventBuffer, 0) != GenericEvent || Marshal.ReadInt32(eventBuffer, 32) != opcode
                || XGetEventData(display, eventBuffer) == 0)
            {
                continue;
            }

            int kind = Marshal.ReadInt32(eventBuffer, 36);
            var data = Marshal.ReadIntPtr(eventBuffer, 48);
            int button = ToEngineButton(Marshal.ReadInt32(data, 56));
            if (count && button >= 0)
            {
                if (kind == RawButtonPress)
                {
                    presses[button]++;
                }
                else if (kind == RawButtonRelease)
                {
                    releases[button]++;
                }
            }

            XFreeEventData(display, eventBuffer);
        }
    }

    /// <summary>Presses of <paramref name="button"/> (0 left, 1 right, 2 middle) counted so far.</summary>
    public long Presses(int button) => presses[button];

    /// <summary>Releases of <paramref name="button"/> counted so far.</summary>
    public long Releases(int button) => releases[button];

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Close(display);
        Marshal.FreeHGlobal(eventBuffer);
    }

    // X numbers the buttons 1 left, 2 middle, 3 right (4 and up are the wheel).
    private static int ToEngineButton(int x) => x switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        _ => -1,
    };

    private static void Close(IntPtr connection)
    {
        if (connection != IntPtr.Zero)
        {
            _ = XCloseDisplay(connection);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, IntPtr xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, nuint window, ref EventMask masks, int count);
}
