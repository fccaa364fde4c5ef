namespace Wisp;

/// <summary>
/// Where rects find their updater. The game fills <see cref="Provider"/> at start-up with its own
/// (the composition root hands it out); until then, and in the toolkit's own tests, rects use a
/// <see cref="DefaultRectUpdater"/>.
/// </summary>
public static class RectUpdaters
{
    /// <summary>Returns the updater a rect registers with when it is enabled; null means the default updater.</summary>
    public static Func<IRectUpdater>? Provider { get; set; }

    /// <summary>The updater a rect enabled now registers with.</summary>
    public static IRectUpdater Get() => Provider?.Invoke() ?? DefaultRectUpdater.Get();
}
