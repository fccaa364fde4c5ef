/*
 * Checks the mapping between window pixels and the root's virtual units for several screen shapes.
 * Each case builds its own UiHost, because screen size and ManualHeight are fixed when the host is
 * made.
 */
using System.Numerics;
using Zelk;

namespace Wisp.Tests;

public sealed class RootSpaceTests
{
    /// <summary>
    /// The height is the manual height and the width follows the screen's shape: 2340 × 1242 / 1080
    /// = 2691, and 1280 × 1536 / 800 = 2457.6, which is rounded to 2458.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 1536, 2048, 1536)]
    [InlineData(2340, 1080, 1242, 2691, 1242)]
    [InlineData(1280, 800, 1536, 2458, 1536)]
    public void A_widget_anchored_to_the_root_fills_the_virtual_screen(int screenW, int screenH, int manualHeight, int width, int height)
    {
        using var phone = new UiHost(width: screenW, height: screenH, manualHeight: manualHeight);
        var shop = new SceneObject("shop").AddComponent<Widget>();
        shop.SetAnchor(phone.Root.Transform);
        phone.Host.RunFrame();
        Assert.Equal((width, height), (shop.Width, shop.Height));
        Assert.Equal(Vector3.Zero, shop.Transform.Position);
    }

    [Theory]
    [InlineData(2048, 1536, 1536, 1f)]
    [InlineData(2340, 1080, 1242, 1080f / 1242f)]
    public void Window_pixels_and_world_units_convert_both_ways_around_the_window_centre(int screenW, int screenH, int manualHeight, float pixelsPerUnit)
    {
        using var ui = new UiHost(width: screenW, height: screenH, manualHeight: manualHeight);
        Assert.Equal(pixelsPerUnit, UIScreen.PixelsPerUnit, 5);
        Assert.Equal(Vector3.Zero, UIScreen.ToWorld(new Vector2(screenW / 2f, screenH / 2f)));
        // Pixel Y grows upwards, so (0, screenH) is the top left corner: half the manual height
        // above the centre, with a negative X.
        var world = UIScreen.ToWorld(new Vector2(0f, screenH));
        Assert.Equal(manualHeight / 2f, world.Y, 3);
        Assert.True(world.X < 0f);
        Assert.Equal(new Vector2(0f, screenH), UIScreen.ToPixels(world));
    }
}
