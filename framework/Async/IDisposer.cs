namespace Vestra.Async;

/// <summary>Silences a flow: every action added is run, in order, each time the disposer is disposed.</summary>
public interface IDisposer
{
    /// <summary>Appends <paramref name="onDispose"/>; it runs at every later <see cref="Dispose"/>.</summary>
    void Add(Action onDispose);

    /// <summary>Runs every added action in the order it was added; the list is kept for the next call.</summary>
    void Dispose();
}
