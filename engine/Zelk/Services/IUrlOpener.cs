namespace Zelk;

/// <summary>Hands a checked web address (absolute http or https) to the desktop, or records it in tests.</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="uri"/>; throws when the desktop cannot.</summary>
    void Open(Uri uri);
}
