using System.Numerics;
using Zelk;
using Zelk.Rendering;

namespace Submarine;

/// <summary>
/// Keeps the scene's horizontal layout in proportion to the screen: listed x scales and x
/// positions, and the sea floor's tiling, follow the camera's aspect ratio over 1.28.
/// </summary>
public class ResolutionManager : Component
{
    /// <summary>Transforms whose x scale follows the aspect (scene).</summary>
    public List<Transform> toScale = [];

    /// <summary>Transforms whose x position follows the aspect (scene).</summary>
    public List<Transform> toReposition = [];

    /// <summary>The sea floor's renderer, whose texture tiling follows the aspect (scene).</summary>
    public Renderer? sand;

    /// <summary>Whether to look for a new screen size every frame (scene).</summary>
    public bool checkEveryFrame;

    /// <summary>The screen size last seen, in pixels.</summary>
    public int lastWidth, lastHeight;

    /// <summary>The factor applied now and the one before.</summary>
    public float scaleFactor, lastScaleFactor;

    /// <summary>A rescale is due.</summary>
    public bool scaleScreen;

    /// <inheritdoc />
    protected override void OnStart()
    {
        lastWidth = Device.ScreenWidth;
        lastHeight = Device.ScreenHeight;
        lastScaleFactor = 1f;
        Rescale();
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!checkEveryFrame)
        {
            return;
        }

        if (Device.ScreenWidth != lastWidth || Device.ScreenHeight != lastHeight)
        {
            lastWidth = Device.ScreenWidth;
            lastHeight = Device.ScreenHeight;
            lastScaleFactor = scaleFactor;
            scaleScreen = true;
        }
        else if (scaleScreen)
        {
            Rescale();
        }
    }

    private void Rescale()
    {
        var camera = Camera.Main;
        scaleFactor = (camera != null ? camera.Aspect : (float)lastWidth / Math.Max(1, lastHeight)) / 1.28f;
        foreach (var t in toScale)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X / lastScaleFactor * scaleFactor, s.Y, s.Z);
        }

        foreach (var t in toReposition)
        {
            var p = t.Position;
            t.Position = new Vector3(p.X / lastScaleFactor * scaleFactor, p.Y, p.Z);
        }

        if (sand != null)
        {
            var material = sand.Material;
            material.MainTextureScale = new Vector2(material.MainTextureScale.X / lastScaleFactor * scaleFactor, 1f);
        }

        scaleScreen = false;
    }
}
