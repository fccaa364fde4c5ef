using System.Numerics;

namespace Wisp;

/// <summary>
/// The root of a toolkit screen: it fixes the virtual layout height (1536 for the tablet layout,
/// 1242 for the phone layout); the virtual width follows the window's aspect. Toolkit world units
/// are virtual units, with the origin at the window's centre and y up; one unit is
/// window height / <see cref="ManualHeight"/> pixels. The first enabled root is the main one.
/// </summary>
public sealed class UIRoot : Component
{
    /// <summary>The virtual height of the window in layout units.</summary>
    public int ManualHeight = 1536;

    /// <summary>The main root of the current engine: the first enabled one; null when none is enabled.</summary>
    public static UIRoot? Main => WispContext.Current.MainRoot;

    /// <summary>The virtual size of the window: (height × aspect, <see cref="ManualHeight"/>).</summary>
    public Vector2 VirtualScreenSize
    {
        get
        {
            var device = Engine.Require().Device;
            float height = Math.Max(1, ManualHeight);
            float aspect = device.ScreenHeight > 0 ? (float)device.ScreenWidth / device.ScreenHeight : 1f;
            return new Vector2(height * aspect, height);
        }
    }

    /// <summary>Window pixels per virtual unit: window height / <see cref="ManualHeight"/>.</summary>
    public float PixelsPerUnit => Engine.Require().Device.ScreenHeight / (float)Math.Max(1, ManualHeight);

    /// <summary>The nearest root on <paramref name="transform"/>'s object or an ancestor, or null.</summary>
    public static UIRoot? Find(Transform? transform) => transform?.SceneObject.GetComponentInParent<UIRoot>();

    /// <inheritdoc />
    protected override void OnEnable() => WispContext.Current.AddRoot(this);

    /// <inheritdoc />
    protected override void OnDisable() => WispContext.Current.RemoveRoot(this);
}
