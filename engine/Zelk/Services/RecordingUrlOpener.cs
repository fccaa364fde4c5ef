namespace Zelk;

/// <summary>An opener that only remembers what it was asked to open: the default until a host gives the desktop's.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<Uri> opened = [];

    /// <summary>The addresses opened, oldest first.</summary>
    public IReadOnlyList<Uri> Opened => opened;

    /// <inheritdoc />
    public void Open(Uri uri) => opened.Add(uri);
}
