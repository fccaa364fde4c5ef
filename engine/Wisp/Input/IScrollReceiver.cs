namespace Wisp;

/// <summary>A component told when the mouse wheel turns over its object.</summary>
public interface IScrollReceiver
{
    /// <summary>Wheel notches; positive away from the user.</summary>
    void OnScroll(float delta);
}
