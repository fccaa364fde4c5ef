using System.Collections.Concurrent;

namespace Zelk;

/// <summary>
/// The scenes the program knows, each a piece of code that builds the scene's objects. Registered
/// once per process (content registers at start-up); loading a name nobody registered is logged
/// and ignored.
/// </summary>
public static class SceneCatalog
{
    private static readonly ConcurrentDictionary<string, Action> Builders = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder of the scene <paramref name="name"/>.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>True when a scene of that name is registered.</summary>
    public static bool Contains(string name) => Builders.ContainsKey(name);

    /// <summary>The names registered so far.</summary>
    public static IReadOnlyCollection<string> Names => [.. Builders.Keys];

    internal static bool TryGet(string name, out Action build) => Builders.TryGetValue(name, out build!);
}
