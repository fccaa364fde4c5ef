/*
 * Checks that ResolutionManager stretches a scene sideways as the window's aspect departs from
 * 1.28. Build puts together a small scene by hand; each test calls it once the HeadlessHost exists
 * and before the first frame. The DeviceFacts object given to the host stays in the test's hands,
 * so a width changed on it later reaches the running scene.
 */
using System.Globalization;
using System.Numerics;
using global::Submarine;
using Zelk;
using Zelk.Hosting;
using Zelk.Rendering;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class ResolutionTests
{
    /// <summary>
    /// The factor is width / height / 1.28: 1600 / 1000 is 1.6, and 1.6 / 1.28 gives 1.25, so an X
    /// scale of 2 becomes 2.5 while Y stays at 3.
    /// </summary>
    [Theory]
    [InlineData(1280, 1000, 1f)]
    [InlineData(1600, 1000, 1.25f)]
    public void ListedXScalesAndPositions_FollowTheAspectOver1Point28(int width, int height, float factor)
    {
        var device = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Culture = CultureInfo.InvariantCulture };
        using var host = new HeadlessHost(new HeadlessOptions { Device = device });
        var (fit, scaled, moved) = Build();
        host.RunFrame();

        Assert.Equal(2f * factor, scaled.LocalScale.X, 3);
        Assert.Equal(3f, scaled.LocalScale.Y, 3);
        Assert.Equal(4f * factor, moved.Position.X, 3);
        Assert.Equal(2f * factor, fit.sand!.Material.MainTextureScale.X, 3);
    }

    [Fact]
    public void AWindowResized_IsFollowedOneFrameLater_FromTheFactorBefore()
    {
        var device = new DeviceFacts { ScreenWidth = 1600, ScreenHeight = 1000, Culture = CultureInfo.InvariantCulture };
        using var host = new HeadlessHost(new HeadlessOptions { Device = device });
        var (_, scaled, _) = Build();
        host.RunFrame();
        device.ScreenWidth = 2000;
        host.RunFrame();
        // Still 2 * 1.25 from the old width of 1600. The new aspect gives 2000 / 1000 / 1.28 =
        // 1.5625, which shows only after the next frame, as 3.125.
        Assert.Equal(2.5f, scaled.LocalScale.X, 3);
        host.RunFrame();
        Assert.Equal(2f * 2000f / 1280f, scaled.LocalScale.X, 2);
    }

    private static (ResolutionManager, Transform, Transform) Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Orthographic = true;
        var scaled = new SceneObject("Backdrop");
        scaled.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        var sand = scaled.AddComponent<QuadRenderer>();
        sand.Material.MainTextureScale = new Vector2(2f, 1f);
        var moved = new SceneObject("Indicators");
        moved.Transform.Position = new Vector3(4f, 1f, 0f);
        var fit = new SceneObject("Resolution Manager").AddComponent<ResolutionManager>();
        (fit.toScale, fit.toReposition, fit.sand, fit.checkEveryFrame) = ([scaled.Transform], [moved.Transform], sand, true);
        return (fit, scaled.Transform, moved.Transform);
    }
}
