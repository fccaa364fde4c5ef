using Wisp;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content;

/// <summary>
/// Keeps a screen designed for a wide window whole in any window. The orthographic camera or the
/// toolkit root on the same object shows at least <see cref="HalfHeight"/> units above and below
/// its centre, and more when the window is too narrow to show <see cref="HalfWidth"/> units either
/// side at that height. Set every frame, so a window resized keeps the whole screen.
/// </summary>
public sealed class KeepWidthInView : Component
{
    /// <summary>Half the width that must stay in view, in world (or toolkit) units.</summary>
    public float HalfWidth = 1f;

    /// <summary>Half the height shown when the window is wide enough (the screen's design size).</summary>
    public float HalfHeight = 1f;

    /// <summary>The half height that shows both halves at <paramref name="aspect"/> (width over height).</summary>
    public static float HalfHeightFor(float halfWidth, float halfHeight, float aspect) =>
        MathF.Max(halfHeight, halfWidth / MathF.Max(aspect, 0.01f));

    /// <summary>
    /// The vertical field of view, in degrees, of a perspective camera of <paramref name="verticalFov"/>
    /// widened where needed so that it sees at least <paramref name="minHorizontalFov"/> across at
    /// <paramref name="aspect"/> (width over height): the perspective counterpart of <see cref="HalfHeightFor"/>.
    /// </summary>
    public static float FieldOfViewFor(float verticalFov, float minHorizontalFov, float aspect)
    {
        float halfAcross = MathF.Tan(minHorizontalFov * 0.5f * MathF.PI / 180f);
        float needed = 2f * MathF.Atan(halfAcross / MathF.Max(aspect, 0.01f)) * 180f / MathF.PI;
        return MathF.Max(verticalFov, needed);
    }

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        if (GetComponent<Camera>() is { } camera)
        {
            camera.OrthographicSize = HalfHeightFor(HalfWidth, HalfHeight, camera.Aspect);
        }

        if (GetComponent<UIRoot>() is { } root)
        {
            var device = Engine.Require().Device;
            float aspect = device.ScreenHeight > 0 ? (float)device.ScreenWidth / device.ScreenHeight : 1f;
            root.ManualHeight = (int)MathF.Ceiling(2f * HalfHeightFor(HalfWidth, HalfHeight, aspect));
        }
    }
}
