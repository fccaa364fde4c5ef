namespace Zelk;

/// <summary>
/// Receives every pointer event in the order it happened, during the input stage of the frame it
/// is drained in: a press and a release within one frame both arrive. The widget toolkit and the
/// engine UI hit-test and dispatch taps from here.
/// </summary>
public interface IPointerListener
{
    /// <summary>Handles one pointer event (down, move, up or scroll).</summary>
    void OnPointerEvent(in InputEvent e);
}
