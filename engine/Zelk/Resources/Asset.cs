namespace Zelk;

/// <summary>Base of the file assets (pictures, sound clips, text): loaded once per path and shared.</summary>
public abstract class Asset
{
    /// <summary>Makes an asset named <paramref name="name"/>, loaded from <paramref name="filePath"/> if any.</summary>
    protected Asset(string name, string? filePath)
    {
        Name = name;
        FilePath = filePath;
    }

    /// <summary>The asset's name: the last part of its resource path.</summary>
    public string Name { get; }

    /// <summary>The file it was read from, or null for an asset made in memory.</summary>
    public string? FilePath { get; }

    /// <inheritdoc />
    public override string ToString() => $"{GetType().Name} {Name}";
}
