namespace Zelk;

/// <summary>
/// The engine log: plain information and error lines. Sinks are process-wide, so a line written
/// before any engine exists (or between two test hosts) still reaches them.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] sinks = [];

    /// <summary>Adds a sink; every later entry reaches it.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            sinks = [.. sinks, sink];
        }
    }

    /// <summary>Removes a sink added earlier; unknown sinks are ignored.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            sinks = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
        }
    }

    /// <summary>Writes an information line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception that escaped a callback, naming where it was caught.</summary>
    public static void Exception(Exception exception, string where)
    {
        Write(LogLevel.Error, where + ": " + exception.GetType().Name + ": " + exception.Message
            + Environment.NewLine + exception.StackTrace);
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, Engine.Current?.Time.FrameCount ?? 0);
        var current = sinks;
        foreach (var sink in current)
        {
            sink.Write(entry);
        }
    }
}
