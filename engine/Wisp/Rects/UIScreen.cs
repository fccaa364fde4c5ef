using System.Numerics;

namespace Wisp;

/// <summary>
/// Conversions between window pixels (origin bottom left, y up, as pointer positions) and toolkit world units (virtual
/// units of the main root, origin at the window centre, y up). With no root, a unit is a pixel.
/// </summary>
public static class UIScreen
{
    /// <summary>Window pixels per virtual unit.</summary>
    public static float PixelsPerUnit => UIRoot.Main?.PixelsPerUnit ?? 1f;

    /// <summary>The window size in pixels.</summary>
    public static Vector2 PixelSize
    {
        get
        {
            var device = Engine.Require().Device;
            return new Vector2(device.ScreenWidth, device.ScreenHeight);
        }
    }

    /// <summary>The window size in virtual units.</summary>
    public static Vector2 VirtualSize => PixelSize / PixelsPerUnit;

    /// <summary>The window in world units: centred on the origin.</summary>
    public static Bounds2D WorldBounds => Bounds2D.FromCenter(Vector2.Zero, VirtualSize);

    /// <summary>The world point (z = 0) under the window pixel <paramref name="pixel"/>.</summary>
    public static Vector3 ToWorld(Vector2 pixel)
    {
        var size = PixelSize;
        float s = PixelsPerUnit;
        return new Vector3((pixel.X - (size.X * 0.5f)) / s, (pixel.Y - (size.Y * 0.5f)) / s, 0f);
    }

    /// <summary>The window pixel where the world point <paramref name="world"/> is drawn.</summary>
    public static Vector2 ToPixels(Vector3 world)
    {
        var size = PixelSize;
        float s = PixelsPerUnit;
        return new Vector2((size.X * 0.5f) + (world.X * s), (size.Y * 0.5f) + (world.Y * s));
    }
}
