namespace Zelk;

/// <summary>How to make an <see cref="Engine"/>; anything left null takes its default.</summary>
public sealed class EngineOptions
{
    /// <summary>Seed of the random source; null seeds from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>The preference store; null gives an in-memory store.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Device facts; null reads them from the environment.</summary>
    public DeviceFacts? Device { get; init; }

    /// <summary>Folders searched for asset files, first match wins; null uses the default folders.</summary>
    public IReadOnlyList<string>? AssetRoots { get; init; }
}
