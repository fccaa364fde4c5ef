using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// The root of an engine-UI screen, drawn over everything else. It covers the window: its
/// <see cref="RectTransform"/> is sized to the window in layout units, and one layout unit is
/// <see cref="ScaleFactor"/> pixels. World positions under a canvas are window pixels (origin at
/// the bottom left). Canvases draw and take taps in <see cref="SortingOrder"/>, higher on top.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How the canvas scales to the window.</summary>
    public CanvasScaleMode ScaleMode = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>The layout the screen was designed at (for <see cref="CanvasScaleMode.ScaleWithScreenSize"/>).</summary>
    public Vector2 ReferenceResolution = new(1920f, 1080f);

    /// <summary>0 matches the window's width, 1 its height, values between blend them (logarithmically).</summary>
    public float MatchWidthOrHeight = 0.5f;

    /// <summary>Pixels per unit for <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ConstantScale = 1f;

    /// <summary>Drawing and tap order among canvases: higher on top.</summary>
    public int SortingOrder;

    /// <summary>Pixels per layout unit now.</summary>
    public float ScaleFactor
    {
        get
        {
            if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
            {
                return ConstantScale <= 0f ? 1f : ConstantScale;
            }

            var screen = ScreenSize;
            if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
            {
                return 1f;
            }

            float logW = MathF.Log2(screen.X / ReferenceResolution.X);
            float logH = MathF.Log2(screen.Y / ReferenceResolution.Y);
            float t = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logW + ((logH - logW) * t));
        }
    }

    /// <summary>The window size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var device = SceneObject.Engine.Device;
            return new Vector2(Math.Max(1, device.ScreenWidth), Math.Max(1, device.ScreenHeight));
        }
    }

    /// <summary>The rect transform of the canvas (added when missing).</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>Places the canvas over the window: centred, scaled by <see cref="ScaleFactor"/>, sized to the window in units.</summary>
    public void FitToScreen()
    {
        var screen = ScreenSize;
        float s = ScaleFactor;
        RectTransform.FitCanvas(screen / s);
        Transform.LocalPosition = new Vector3(screen.X * 0.5f, screen.Y * 0.5f, 0f);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>The canvas's rectangle in its own space as <see cref="FitToScreen"/> makes it: the window in layout units, centred on the origin.</summary>
    internal LayoutRect WindowRect
    {
        get
        {
            var size = ScreenSize / ScaleFactor;
            return new LayoutRect(-0.5f * size.X, -0.5f * size.Y, size.X, size.Y);
        }
    }

    /// <inheritdoc />
    protected internal override void OnWake() => _ = RectTransform;

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        CanvasSystem.For(SceneObject.Engine).Add(this);

        // Fitted at once, so what is under it has its window position before the first frame.
        FitToScreen();
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => CanvasSystem.For(SceneObject.Engine).Remove(this);
}
