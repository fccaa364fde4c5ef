namespace Zelk;

/// <summary>Receives every log entry as it is written, on the thread that wrote it.</summary>
public interface ILogSink
{
    /// <summary>Called once per entry, in the order the entries were written.</summary>
    void Write(in LogEntry entry);
}
