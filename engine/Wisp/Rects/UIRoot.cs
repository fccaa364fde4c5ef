using System.Numerics;
using Zelk.Rendering;

namespace Wisp;

/// <summary>
/// The root of a toolkit screen: it fixes the virtual layout height (1536 for the tablet layout,
/// 1242 for the phone layout); the virtual width follows the window's aspect. Toolkit world units
/// are virtual units, with the origin at the window's centre and y up; one unit is
/// window height / <see cref="ManualHeight"/> pixels. The first enabled root is the main one; its
/// camera (a child made when the root wakes, unless one is given) draws the toolkit over the
/// cameras of lower depth, and the objects on the UI layer.
/// </summary>
public sealed class UIRoot : Component
{
    /// <summary>The object layer the UI camera draws renderers of.</summary>
    public const int UILayer = 5;

    /// <summary>The virtual height of the window in layout units.</summary>
    public int ManualHeight = 1536;

    /// <summary>The camera that draws the toolkit; made as a child when the root wakes without one.</summary>
    public Camera? Camera;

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

    /// <summary>Puts the camera over the virtual screen: at the origin, half the manual height tall.</summary>
    public void SyncCamera()
    {
        if (Camera is not { IsDestroyed: false } camera)
        {
            return;
        }

        camera.Orthographic = true;
        camera.OrthographicSize = Math.Max(1, ManualHeight) * 0.5f;
        var t = camera.Transform;
        var want = new Vector3(0f, 0f, -1000f);
        if (t.Position != want)
        {
            t.Position = want;
        }

        if (t.Rotation != Quaternion.Identity)
        {
            t.Rotation = Quaternion.Identity;
        }
    }

    /// <inheritdoc />
    protected override void OnWake()
    {
        if (Camera == null)
        {
            var obj = new SceneObject("UI Camera") { Layer = UILayer };
            obj.Transform.SetParent(Transform, keepWorldPlacement: false);
            Camera = obj.AddComponent<Camera>();
            Camera.ClearFlags = CameraClearFlags.Depth;
            Camera.Depth = 10f;
            Camera.CullingMask = 1 << UILayer;
            Camera.NearClip = 0.1f;
            Camera.FarClip = 5000f;
        }

        SyncCamera();
    }

    /// <inheritdoc />
    protected override void OnEnable() => WispContext.Current.AddRoot(this);

    /// <inheritdoc />
    protected override void OnDisable() => WispContext.Current.RemoveRoot(this);
}
