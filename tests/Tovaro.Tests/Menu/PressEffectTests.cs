/*
 * Checks the press feedback of buttons, a short scale pulse plus a sound, and the cell size chosen
 * for grids. The constructor loads a scene with the composition root before a button is made; the
 * tests then click and advance the host's time by hand. Sounds are compared with a count taken
 * beforehand, so earlier ones do not matter.
 */
using System.Numerics;
using Tovaro.Tests.Support;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Audio;
using ZelkButton = Zelk.UI.Button;

namespace Tovaro.Tests.Menu;

public sealed class PressEffectTests : IDisposable
{
    private readonly RootHost root = new();

    public PressEffectTests()
    {
        var scene = RootHost.RegisterScene("Buttons", typeof(CompositionRoot));
        root.Host.LoadScene(scene);
    }

    public void Dispose() => root.Dispose();

    private int Sounds => ((VirtualAudioOutput)AudioSystem.Current.Output).StartCount;

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1.1f)]
    public void A_toolkit_button_pulses_once_however_often_it_is_clicked_but_clicks_every_time(bool downward, float peak)
    {
        var obj = new SceneObject("Button");
        var listener = obj.AddComponent<ClickListener>();
        int own = 0;
        listener.Set(() => own++);
        var effect = obj.AddComponent<RegularButtonEffect>();
        effect.Downward = downward;
        int sounds = Sounds;

        ((IClickReceiver)listener).OnClick();
        root.Host.RunSeconds(0.1f);
        float largest = MathF.Abs(obj.Transform.LocalScale.X - 1f);
        Assert.Equal(peak, obj.Transform.LocalScale.X, 0.02f);
        Assert.Equal(1f, obj.Transform.LocalScale.Z);
        ((IClickReceiver)listener).OnClick();
        // The second click lands 0.1 s into the pulse. It must add a sound, a callback and a log
        // line, yet the pulse still has to be over 0.25 s after the first click.
        Assert.True(effect.IsTweening);
        root.Host.RunSeconds(0.15f);

        Assert.False(effect.IsTweening);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.Equal(2, own);
        Assert.Equal(sounds + 2, Sounds);
        Assert.Equal(2, root.Host.Log.Messages.Count(m => m == "BUTTON CLICKED"));
        Assert.True(largest > 0.08f);
    }

    [Fact]
    public void An_engine_ui_button_gets_the_same_effect_through_its_click_event()
    {
        var obj = new SceneObject("EngineButton");
        var button = obj.AddComponent<ZelkButton>();
        var effect = obj.AddComponent<RegularButtonEffectZelkUI>();
        int sounds = Sounds;
        button.Press();
        Assert.True(effect.IsTweening);
        root.Host.RunSeconds(0.3f);
        Assert.False(effect.IsTweening);
        Assert.Equal(sounds + 1, Sounds);
        // The test adds no listener itself, so the one counted is the effect's.
        Assert.Equal(1, button.OnClick.ListenerCount);
    }

    /// <summary>
    /// Centimetres are width / dpi * 2.54, so 2000 / 320 * 2.54 = 15.9. The step from 500 to 400
    /// lies between 10.6 and 15.9 cm.
    /// </summary>
    [Theory]
    [InlineData(2000, 320f, 400f)] // 15.9 cm
    [InlineData(2000, 480f, 500f)] // 10.6 cm
    [InlineData(1000, 0f, 400f)] // no density: 26 cm at 96 dpi
    public void Engine_ui_grid_cells_follow_the_screens_width_in_centimetres(int width, float dpi, float side)
    {
        Assert.Equal(side, CellRescale.CellSideFor(width, dpi));
    }
}
