namespace Zelk;

/// <summary>Static access to the current engine's <see cref="AssetStore"/>.</summary>
public static class Resources
{
    /// <inheritdoc cref="AssetStore.Load(string)"/>
    public static object? Load(string path) => Engine.Require().Assets.Load(path);

    /// <inheritdoc cref="AssetStore.Load{T}(string)"/>
    public static T? Load<T>(string path)
        where T : class => Engine.Require().Assets.Load<T>(path);
}
