namespace Zelk;

/// <summary>The process's clipboard (the developer tools copy generated text to it).</summary>
public static class Clipboard
{
    /// <summary>The clipboard in use; hosts replace it with the window's.</summary>
    public static IClipboard Current { get; set; } = new MemoryClipboard();

    /// <summary>The clipboard's text; empty when it cannot be read.</summary>
    public static string Text
    {
        get
        {
            try
            {
                return Current.GetText();
            }
            catch (Exception e)
            {
                Log.Error($"The clipboard cannot be read: {e.Message}");
                return string.Empty;
            }
        }

        set
        {
            try
            {
                Current.SetText(value ?? string.Empty);
            }
            catch (Exception e)
            {
                Log.Error($"The clipboard cannot be written: {e.Message}");
            }
        }
    }
}
