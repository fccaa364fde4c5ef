namespace Zelk;

/// <summary>Prints information lines to standard output and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(entry.Message);
        }
        else
        {
            Console.Out.WriteLine(entry.Message);
        }
    }
}
