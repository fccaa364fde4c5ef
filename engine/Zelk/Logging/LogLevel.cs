namespace Zelk;

/// <summary>The two levels of the engine log.</summary>
public enum LogLevel
{
    Info,
    Error,
}
