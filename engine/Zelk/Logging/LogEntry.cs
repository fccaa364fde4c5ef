namespace Zelk;

/// <summary>One line of the engine log: its level, its text and the frame it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, long Frame)
{
    /// <inheritdoc />
    public override string ToString() => Level == LogLevel.Error ? "[error] " + Message : Message;
}
