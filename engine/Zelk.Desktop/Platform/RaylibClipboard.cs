using Raylib_cs;

namespace Zelk.Desktop.Platform;

/// <summary>The window's clipboard.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    /// <inheritdoc />
    public string GetText() => Raylib.GetClipboardText_() ?? string.Empty;

    /// <inheritdoc />
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
