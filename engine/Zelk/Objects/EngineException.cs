namespace Zelk;

/// <summary>The engine's general runtime error, for failures of the program's own logic.</summary>
public class EngineException(string message) : Exception(message)
{
}
