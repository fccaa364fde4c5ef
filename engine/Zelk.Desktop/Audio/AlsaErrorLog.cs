using System.Runtime.InteropServices;

namespace Zelk.Desktop.Audio;

/// <summary>
/// Keeps the sound library's own error lines out of the program's output. The audio device is
/// opened through ALSA, which prints every step of a failed search for a card to standard error
/// (about 30 lines on a machine without one) before the open reports its failure; the host says
/// it once in its own words instead. <see cref="Silence"/> gives ALSA an error handler that drops
/// the lines; without ALSA on the machine it does nothing.
/// </summary>
internal static unsafe class AlsaErrorLog
{
    private static bool silenced;

    /// <summary>Installs the quiet handler (once per process); false when ALSA is not there.</summary>
    public static bool Silence()
    {
        if (silenced)
        {
            return true;
        }

        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return false;
        }

        // int snd_lib_error_set_handler(snd_lib_error_handler_t handler); the library stays loaded
        // for the process, so the handler holds for the audio device that opens it later.
        var set = (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler;
        silenced = set(&Drop) == 0;
        return silenced;
    }

    // The handler is variadic in C (file, line, function, error, format, ...); the fixed arguments
    // come first in the usual registers, so a handler that reads none of them may ignore the rest.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
