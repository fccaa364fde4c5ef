namespace Zelk.UI;

/// <summary>An engine-UI component told when its object is tapped: down and up on it.</summary>
public interface IPointerClickHandler
{
    /// <summary>The object was tapped.</summary>
    void OnPointerClick(PointerEventData data);
}
