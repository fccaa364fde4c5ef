/*
 * Checks that an engine UI button and a toolkit widget share one pointer, with each tap reaching
 * only the upper one of those beneath it.
 */
using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Wisp.Tests;

public sealed class SharedPointerTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void An_engine_ui_button_over_a_toolkit_button_takes_the_tap_and_elsewhere_the_toolkit_gets_it()
    {
        var clicks = new List<string>();
        var wisp = ui.Button("wisp", 0f, 0f, 600);
        ClickListener.Get(wisp.SceneObject).OnClick = () => clicks.Add("wisp");
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var buttonObj = new SceneObject("overlay");
        buttonObj.Transform.SetParent(canvas.Transform, false);
        // Centred on the canvas and 100 wide, it covers X from -50 to 50, while the widget covers
        // -300 to 300. The tap at 0 lies on both and the tap at 200 on the widget alone.
        buttonObj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        buttonObj.AddComponent<Image>();
        buttonObj.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("engine"));
        // Gives the new canvas a frame before the first tap has to find its button.
        ui.Host.RunFrame();
        ui.TapAt(0f, 0f);
        ui.TapAt(200f, 0f);
        Assert.Equal(["engine", "wisp"], clicks);
    }
}
