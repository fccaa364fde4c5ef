using System.Numerics;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// Placed on the tab buttons: the wheel over the tab bar, either way it turns, turns the menu's pages.
/// </summary>
public sealed class MenuPagerWheel : Component, IScrollReceiver, IPanReceiver
{
    private MenuView2? view;

    /// <inheritdoc />
    public void OnScroll(float delta) => View()?.TurnPagesByWheel(delta);

    /// <inheritdoc />
    public void OnPan(Vector2 delta) => View()?.TurnPagesByWheel(-delta.X);

    private MenuView2? View() => view ??= SceneObject.GetComponentInParent<MenuView2>();
}
