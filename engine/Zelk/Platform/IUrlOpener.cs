namespace Zelk;

/// <summary>Opens web addresses and store links for the game.</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/>, or tells the person where it leads when it cannot be opened here.</summary>
    void Open(string url);
}
