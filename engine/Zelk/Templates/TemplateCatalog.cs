using System.Collections.Concurrent;

namespace Zelk;

/// <summary>
/// Templates built by code, registered under an extensionless resource path. Each engine builds a
/// template the first time it is loaded and keeps it; the objects it is made of are inert.
/// </summary>
public static class TemplateCatalog
{
    private static readonly ConcurrentDictionary<string, Func<SceneObject>> Builders = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder of the template at <paramref name="path"/>; it returns the template's root.</summary>
    public static void Register(string path, Func<SceneObject> build) => Builders[path] = build;

    /// <summary>True when a template is registered at <paramref name="path"/>.</summary>
    public static bool Contains(string path) => Builders.ContainsKey(path);

    /// <summary>The paths registered so far.</summary>
    public static IReadOnlyCollection<string> Paths => [.. Builders.Keys];

    internal static bool TryGet(string path, out Func<SceneObject> build) => Builders.TryGetValue(path, out build!);
}
