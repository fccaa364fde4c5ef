namespace Zelk;

/// <summary>Thrown when code changes a scene object or component that has already been destroyed.</summary>
public sealed class MissingObjectException(string message) : InvalidOperationException(message)
{
}
