namespace Zelk;

/// <summary>Keeps every entry written while it is attached, for tests to inspect.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<LogEntry> entries = [];
    private readonly object gate = new();

    /// <summary>Attaches the capture to the log at once.</summary>
    public LogCapture()
    {
        Log.AddSink(this);
    }

    /// <summary>A snapshot of the captured entries, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
            {
                return [.. entries];
            }
        }
    }

    /// <summary>The captured messages, oldest first.</summary>
    public IReadOnlyList<string> Messages => [.. Entries.Select(e => e.Message)];

    /// <summary>The captured error messages, oldest first.</summary>
    public IReadOnlyList<string> Errors => [.. Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message)];

    /// <summary>True when some captured message equals <paramref name="message"/> exactly.</summary>
    public bool Contains(string message) => Entries.Any(e => e.Message == message);

    /// <summary>Forgets what was captured so far.</summary>
    public void Clear()
    {
        lock (gate)
        {
            entries.Clear();
        }
    }

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
        }
    }

    /// <summary>Detaches the capture from the log.</summary>
    public void Dispose() => Log.RemoveSink(this);
}
