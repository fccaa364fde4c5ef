namespace Wisp;

/// <summary>A component told when a pointer goes down on its object (the topmost hit) and when it comes up again.</summary>
public interface IPressReceiver
{
    /// <summary>True when the pointer went down on the object, false when it was released (wherever it is then).</summary>
    void OnPress(bool pressed);
}
