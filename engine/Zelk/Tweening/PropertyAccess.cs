/*
 * Turns a property name into a getter and setter bound to one object: For looks in the shared
 * cache, which runs Find on a miss, then makes delegates from the accessors.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelk.Tweening;

/// <summary>Finds a float property by name, once per type and name, and binds it to one target.</summary>
internal static class PropertyAccess
{
    /// <summary>
    /// Failed searches stay cached as null, so a bad name throws on each call without a new search.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), PropertyInfo?> Cache = new();

    public static (Func<float> Getter, Action<float> Setter) For(object target, string name)
    {
        var info = Cache.GetOrAdd((target.GetType(), name), static key => Find(key.Item1, key.Item2))
            ?? throw new ArgumentException(
                $"{target.GetType().Name} has no public float property '{name}' that can be read and written.", nameof(name));
        var getter = info.GetGetMethod()!.CreateDelegate<Func<float>>(target);
        var setter = info.GetSetMethod()!.CreateDelegate<Action<float>>(target);
        return (getter, setter);
    }

    private static PropertyInfo? Find(Type type, string name)
    {
        var flags = BindingFlags.Instance | BindingFlags.Public;
        PropertyInfo? info;
        try
        {
            // Exact case wins; failing that, "alpha" finds Alpha.
            info = type.GetProperty(name, flags) ?? type.GetProperty(name, flags | BindingFlags.IgnoreCase);
        }
        catch (AmbiguousMatchException)
        {
            return null;
        }

        // CanRead and CanWrite also accept non-public accessors, so the public ones are checked
        // separately.
        return info is { PropertyType: var t, CanRead: true, CanWrite: true } && t == typeof(float)
            && info.GetGetMethod() != null && info.GetSetMethod() != null ? info : null;
    }
}
