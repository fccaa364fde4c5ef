namespace Zelk;

/// <summary>The alive test: false for null and for anything the engine has destroyed.</summary>
public static class AliveExtensions
{
    /// <summary>True when <paramref name="obj"/> is not null and not destroyed.</summary>
    public static bool IsAlive(this SceneObject? obj) => obj is { IsDestroyed: false };

    /// <summary>True when <paramref name="component"/> is not null and neither it nor its object is destroyed.</summary>
    public static bool IsAlive(this Component? component) => component is { IsDestroyed: false };

    /// <summary>True when <paramref name="transform"/> is not null and its object is not destroyed.</summary>
    public static bool IsAlive(this Transform? transform) => transform is { SceneObject.IsDestroyed: false };
}
