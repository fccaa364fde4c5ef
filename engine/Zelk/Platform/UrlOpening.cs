namespace Zelk;

/// <summary>The process's URL opener, chosen by the host; until one is chosen, links are only logged.</summary>
public static class UrlOpening
{
    private static IUrlOpener opener = new LoggingUrlOpener();

    /// <summary>The opener in use.</summary>
    public static IUrlOpener Opener
    {
        get => opener;
        set => opener = value ?? new LoggingUrlOpener();
    }

    /// <summary>Opens <paramref name="url"/> with the opener in use.</summary>
    public static void Open(string url) => opener.Open(url);
}

/// <summary>An opener that only logs the link; the headless default.</summary>
public sealed class LoggingUrlOpener : IUrlOpener
{
    /// <inheritdoc />
    public void Open(string url) => Log.Info("Open URL: " + url);
}

/// <summary>An opener for tests: it keeps every link it was asked to open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    /// <summary>The links asked for, in order.</summary>
    public List<string> Opened { get; } = [];

    /// <inheritdoc />
    public void Open(string url) => Opened.Add(url);
}
