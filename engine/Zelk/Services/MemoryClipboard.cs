namespace Zelk;

/// <summary>A clipboard that keeps its text in memory: the default until a host gives the window's.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string text = string.Empty;

    /// <inheritdoc />
    public string GetText() => text;

    /// <inheritdoc />
    public void SetText(string value) => text = value ?? string.Empty;
}
