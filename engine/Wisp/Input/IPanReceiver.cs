using System.Numerics;

namespace Wisp;

/// <summary>A component told of sideways scrolling over its object (a horizontal wheel or a pan gesture).</summary>
public interface IPanReceiver
{
    /// <summary>The pan amount: x to the right, y upwards.</summary>
    void OnPan(Vector2 delta);
}
