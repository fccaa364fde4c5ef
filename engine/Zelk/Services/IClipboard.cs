namespace Zelk;

/// <summary>The system clipboard's text: the window's clipboard on the desktop, a memory one in tests.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or empty.</summary>
    string GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard.</summary>
    void SetText(string text);
}
