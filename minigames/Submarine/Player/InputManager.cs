using Zelk;
using Zelk.UI;

namespace Submarine;

/// <summary>The full-screen play surface: a press and a release on it are the submarine's input.</summary>
public class InputManager : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The submarine (scene).</summary>
    public PlayerManager playerManager = null!;

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data) => playerManager.UpdateInput(true);

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData data) => playerManager.UpdateInput(false);
}
