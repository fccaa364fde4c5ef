namespace Zelk;

/// <summary>Static access to the current engine's <see cref="MainThreadQueue"/>.</summary>
public static class MainThread
{
    /// <summary>Queues <paramref name="action"/> to run inside the next frame, on the main thread; safe from any thread.</summary>
    public static void Post(Action action) => Engine.Require().MainThread.Post(action);
}
