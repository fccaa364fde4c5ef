namespace Zelk.UI;

/// <summary>An engine-UI component told when a pointer goes down on its object (or on a raycast target beneath it with no handler of its own).</summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer went down.</summary>
    void OnPointerDown(PointerEventData data);
}
