using System.Runtime.InteropServices;

namespace Zelk.Text;

/// <summary>
/// Where a line may break inside Thai, which writes no spaces between words: the word breaks
/// that libthai finds with its dictionary (the Debian package libthai0), asked once per run of
/// Thai letters when a text is laid out. Without the library a run of Thai letters breaks only
/// where it must, between two letters, as any word longer than its line.
/// </summary>
internal static class ThaiWordBreaks
{
    private const string Library = "libthai.so.0";

    private static readonly object Gate = new();
    private static readonly IntPtr Breaker = Open();
    private static int[] letters = new int[64];
    private static int[] found = new int[64];

    /// <summary>True when libthai and its dictionary answer.</summary>
    public static bool IsAvailable => Breaker != IntPtr.Zero;

    /// <summary>
    /// Sets <c>breakBefore[i]</c> for each index <c>i</c> of <paramref name="text"/>, inside the Thai
    /// run from <paramref name="start"/> of <paramref name="length"/> characters, before which a word
    /// begins. Marks nothing when the library is missing.
    /// </summary>
    public static void Mark(ReadOnlySpan<char> text, int start, int length, Span<bool> breakBefore)
    {
        if (Breaker == IntPtr.Zero || length < 2)
        {
            return;
        }

        lock (Gate)
        {
            if (letters.Length < length + 1)
            {
                letters = new int[Math.Max(length + 1, letters.Length * 2)];
                found = new int[letters.Length];
            }

            for (int i = 0; i < length; i++)
            {
                letters[i] = text[start + i];
            }

            letters[length] = 0;
            int count = th_brk_wc_find_breaks(Breaker, letters, found, (nuint)found.Length);
            for (int i = 0; i < count; i++)
            {
                int at = found[i];
                if (at > 0 && at < length)
                {
                    breakBefore[start + at] = true;
                }
            }
        }
    }

    private static IntPtr Open()
    {
        try
        {
            return th_brk_new(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return IntPtr.Zero;
        }
    }

    // ThBrk *th_brk_new(const char *dictpath): the default dictionary for a null path; null when it cannot be read.
    [DllImport(Library)]
    private static extern IntPtr th_brk_new(IntPtr dictionaryPath);

    // int th_brk_wc_find_breaks(ThBrk *brk, const thwchar_t *s, int *pos, size_t pos_sz): s ends with a zero;
    // thwchar_t is the 32-bit wchar_t of Linux. Returns how many positions it wrote.
    [DllImport(Library)]
    private static extern int th_brk_wc_find_breaks(IntPtr breaker, int[] text, int[] positions, nuint positionsSize);
}
