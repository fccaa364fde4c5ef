namespace Zelk.Rendering;

/// <summary>
/// An off-screen picture that a camera renders into instead of the window, and that can be read
/// back (screenshots) or drawn like any texture. The backend makes its GPU side on first use.
/// </summary>
public sealed class RenderTarget : Asset, IDisposable
{
    /// <summary>Makes a target of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public RenderTarget(int width, int height, string name = "RenderTarget")
        : base(name, null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Whatever the backend keeps for this target (a render texture); null until first drawn.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>True once disposed; the backend then frees its GPU side.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Releases the target; the backend frees its GPU side at its next frame.</summary>
    public void Dispose() => IsDisposed = true;

    /// <inheritdoc />
    public override string ToString() => $"RenderTarget {Name} {Width}x{Height}";
}
