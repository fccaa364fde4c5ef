namespace Zelk;

/// <summary>
/// A short notice shown over the game in the window for a few seconds (such as a link that
/// cannot be opened). One at a time: a new one replaces the old. Times are wall-clock seconds.
/// </summary>
public static class Notices
{
    private static readonly object Gate = new();
    private static string? text;
    private static DateTime until;

    /// <summary>Seconds a notice stays.</summary>
    public const float DefaultSeconds = 4f;

    /// <summary>The notice showing now, or null.</summary>
    public static string? Current
    {
        get
        {
            lock (Gate)
            {
                return text != null && DateTime.UtcNow < until ? text : null;
            }
        }
    }

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/>.</summary>
    public static void Show(string message, float seconds = DefaultSeconds)
    {
        lock (Gate)
        {
            text = message;
            until = DateTime.UtcNow.AddSeconds(seconds);
        }
    }

    /// <summary>Removes the notice.</summary>
    public static void Clear()
    {
        lock (Gate)
        {
            text = null;
        }
    }
}
