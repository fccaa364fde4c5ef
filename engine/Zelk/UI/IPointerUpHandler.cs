namespace Zelk.UI;

/// <summary>An engine-UI component told when a pointer that went down on its object comes up, wherever that is.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer came up.</summary>
    void OnPointerUp(PointerEventData data);
}
