namespace Vestra.Async;

/// <summary>
/// An append-only list of clearing actions. A screen or flow makes one for its life, attaches its
/// promises with <see cref="IPromise.AddDisposer"/> and disposes it to cancel everything attached.
/// </summary>
public class Disposer : IDisposer
{
    private readonly List<Action> DisposeActions = [];

    /// <inheritdoc />
    public void Add(Action onDispose) => DisposeActions.Add(onDispose);

    /// <summary>
    /// Runs every action in the order it was added. The list stays as it is, so a second call runs
    /// them all again; an action that throws ends the call and the later ones do not run.
    /// </summary>
    public void Dispose()
    {
        for (int i = 0; i < DisposeActions.Count; i++)
        {
            DisposeActions[i]();
        }
    }
}
