using Zelk;

namespace Vestra.Utils;

/// <summary>Finding components by type or interface up the object tree, and making components on objects of their own.</summary>
public static class MonoExtensions
{
    private static readonly List<Component> ComponentsCache = [];

    /// <summary>
    /// The first live component of type <typeparamref name="T"/> (an interface will do) on
    /// <paramref name="sceneObject"/>, or else on its nearest ancestor that has one; null when none
    /// has, or when the object is null or destroyed.
    /// </summary>
    public static T? GetComponentAs<T>(this SceneObject? sceneObject)
        where T : class
    {
        if (sceneObject is not { IsDestroyed: false })
        {
            return null;
        }

        ComponentsCache.Clear();
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && !components[i].IsDestroyed)
            {
                ComponentsCache.Add(components[i]);
            }
        }

        if (ComponentsCache.Count == 0)
        {
            var parent = sceneObject.Transform.Parent;
            return parent == null ? null : GetComponentAs<T>(parent.SceneObject);
        }

        var first = (T)(object)ComponentsCache[0];

        // The buffer only serves the search; it must not keep the components alive.
        ComponentsCache.Clear();
        return first;
    }

    /// <summary>A new <typeparamref name="T"/> on a new active object at the top of the current scene, named after the type (for example "Timers").</summary>
    public static T MakeComponent<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>As <see cref="MakeComponent{T}"/>, with the new object made a child of <paramref name="parent"/>'s object, keeping its world placement.</summary>
    public static T AddChild<T>(this Component parent)
        where T : Component, new()
    {
        var child = MakeComponent<T>();
        child.Transform.SetParent(parent.Transform, keepWorldPlacement: true);
        return child;
    }

    /// <summary>
    /// The <typeparamref name="T"/> that <see cref="GetComponentAs{T}"/> finds on the object or an
    /// ancestor; a new one added to <paramref name="sceneObject"/> when there is none.
    /// </summary>
    public static T AddMissingComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => GetComponentAs<T>(sceneObject) ?? sceneObject.AddComponent<T>();
}
