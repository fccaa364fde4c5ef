namespace Wisp;

/// <summary>A component told when its object is tapped: pressed and released on it without a drag.</summary>
public interface IClickReceiver
{
    /// <summary>The object was tapped.</summary>
    void OnClick();
}
