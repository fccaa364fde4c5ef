using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// A view of the world: orthographic or perspective, drawn into the window (or into
/// <see cref="TargetTexture"/>) in the order of <see cref="Depth"/>, lowest first. It looks along
/// its object's forward axis (+z), x to the right and y up. Screen points are pixels with the
/// origin at the bottom-left of the window, as pointer positions are.
/// </summary>
public sealed class Camera : Component
{
    [SceneField]
    private CameraProjection projection = CameraProjection.Orthographic;

    [SceneField]
    private float orthographicSize = 5f;

    [SceneField]
    private float fieldOfView = 60f;

    [SceneField]
    private float nearClip = 0.3f;

    [SceneField]
    private float farClip = 1000f;

    [SceneField]
    private float depth;

    [SceneField]
    private CameraClearFlags clearFlags = CameraClearFlags.SolidColor;

    [SceneField]
    private Color backgroundColor = new(0.19f, 0.30f, 0.47f);

    [SceneField]
    private int cullingMask = -1;

    [SceneField]
    private Rect viewport = Rect.Unit;

    [SceneField]
    private float aspectOverride;

    [SceneField]
    private RenderTarget? targetTexture;

    /// <summary>The enabled cameras of the running engine, in drawing order (depth, then enabling order).</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderSystem.For(Engine.Require()).Cameras;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in AllCameras)
            {
                if (camera.Tag == "MainCamera" && !camera.SceneObject.IsPendingDestroy)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Orthographic or perspective.</summary>
    public CameraProjection Projection
    {
        get => projection;
        set => projection = value;
    }

    /// <summary>True for an orthographic camera.</summary>
    public bool Orthographic
    {
        get => projection == CameraProjection.Orthographic;
        set => projection = value ? CameraProjection.Orthographic : CameraProjection.Perspective;
    }

    /// <summary>Half the visible height in world units, for an orthographic camera.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value;
    }

    /// <summary>The vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 1e-3f, 179f);
    }

    /// <summary>Distance of the near clipping plane.</summary>
    public float NearClip
    {
        get => nearClip;
        set => nearClip = value;
    }

    /// <summary>Distance of the far clipping plane.</summary>
    public float FarClip
    {
        get => farClip;
        set => farClip = value;
    }

    /// <summary>Drawing order among cameras: lower depths draw first, higher ones on top.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            if (IsActiveAndEnabled)
            {
                RenderSystem.For(SceneObject.Engine).SortCameras();
            }
        }
    }

    /// <summary>What is cleared before drawing.</summary>
    public CameraClearFlags ClearFlags
    {
        get => clearFlags;
        set => clearFlags = value;
    }

    /// <summary>The colour the viewport is cleared to.</summary>
    public Color BackgroundColor
    {
        get => backgroundColor;
        set => backgroundColor = value;
    }

    /// <summary>Bit mask of the object layers this camera draws; bit n is layer n. All layers by default.</summary>
    public int CullingMask
    {
        get => cullingMask;
        set => cullingMask = value;
    }

    /// <summary>The part of the target drawn into, as fractions (0..1, origin at the bottom-left).</summary>
    public Rect Viewport
    {
        get => viewport;
        set => viewport = value;
    }

    /// <summary>The render target drawn into instead of the window, or null for the window.</summary>
    public RenderTarget? TargetTexture
    {
        get => targetTexture;
        set => targetTexture = value;
    }

    /// <summary>Width over height of the viewport; setting it fixes the value until <see cref="ResetAspect"/>.</summary>
    public float Aspect
    {
        get
        {
            if (aspectOverride > 0f)
            {
                return aspectOverride;
            }

            var size = PixelRect;
            return size.Height > 0f ? size.Width / size.Height : 1f;
        }

        set => aspectOverride = value;
    }

    /// <summary>The viewport in pixels of the target (origin at the bottom-left).</summary>
    public Rect PixelRect
    {
        get
        {
            float w, h;
            if (targetTexture != null)
            {
                (w, h) = (targetTexture.Width, targetTexture.Height);
            }
            else
            {
                var facts = Owner?.Engine.Device;
                (w, h) = facts != null ? (facts.ScreenWidth, facts.ScreenHeight) : (1f, 1f);
            }

            return new Rect(viewport.X * w, viewport.Y * h, viewport.Width * w, viewport.Height * h);
        }
    }

    /// <summary>Width of the viewport in pixels.</summary>
    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    /// <summary>Height of the viewport in pixels.</summary>
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>The matrix from world space to the camera's space (x right, y up, z forward).</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var t = Transform;
            var world = Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>The projection from camera space to clip space (x, y and z in -1..1 after the divide).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float aspect = Aspect;
            float n = nearClip, f = farClip;
            if (projection == CameraProjection.Orthographic)
            {
                float s = orthographicSize == 0f ? 1e-6f : orthographicSize;
                return new Matrix4x4(
                    1f / (s * aspect), 0f, 0f, 0f,
                    0f, 1f / s, 0f, 0f,
                    0f, 0f, 2f / (f - n), 0f,
                    0f, 0f, -(f + n) / (f - n), 1f);
            }

            float focal = 1f / MathF.Tan(fieldOfView * MathF.PI / 360f);
            return new Matrix4x4(
                focal / aspect, 0f, 0f, 0f,
                0f, focal, 0f, 0f,
                0f, 0f, (f + n) / (f - n), 1f,
                0f, 0f, -2f * f * n / (f - n), 0f);
        }
    }

    /// <summary>World to clip space: <see cref="WorldToCameraMatrix"/> then <see cref="ProjectionMatrix"/>.</summary>
    public Matrix4x4 ViewProjectionMatrix => WorldToCameraMatrix * ProjectionMatrix;

    /// <summary>Forgets an aspect set by hand; the viewport's shape gives it again.</summary>
    public void ResetAspect() => aspectOverride = 0f;

    /// <summary>
    /// The screen point (pixels, origin bottom-left) of a world point; z is the distance in front
    /// of the camera in world units.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var cam = Vector3.Transform(world, WorldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(cam, 1f), ProjectionMatrix);
        float w = clip.W == 0f ? 1e-6f : clip.W;
        var rect = PixelRect;
        return new Vector3(
            rect.X + ((clip.X / w) + 1f) * 0.5f * rect.Width,
            rect.Y + ((clip.Y / w) + 1f) * 0.5f * rect.Height,
            cam.Z);
    }

    /// <summary>
    /// The world point under the screen point (pixels, origin bottom-left) at the distance z in
    /// front of the camera; for an orthographic camera z only moves the point along the view axis.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var rect = PixelRect;
        float nx = rect.Width > 0f ? ((screen.X - rect.X) / rect.Width * 2f) - 1f : 0f;
        float ny = rect.Height > 0f ? ((screen.Y - rect.Y) / rect.Height * 2f) - 1f : 0f;
        Vector3 cam;
        if (projection == CameraProjection.Orthographic)
        {
            float s = orthographicSize;
            cam = new Vector3(nx * s * Aspect, ny * s, screen.Z);
        }
        else
        {
            float tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
            cam = new Vector3(nx * tan * Aspect * screen.Z, ny * tan * screen.Z, screen.Z);
        }

        var t = Transform;
        return Vector3.Transform(cam, t.Rotation) + t.Position;
    }

    /// <summary>
    /// The ray from the camera through the screen point (pixels, origin bottom-left): from the eye
    /// for a perspective camera, along the view axis from the near plane's point for an orthographic one.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (projection == CameraProjection.Orthographic)
        {
            var start = ScreenToWorldPoint(new Vector3(screen, nearClip));
            return new Ray(start, Transform.Forward);
        }

        var eye = Transform.Position;
        var far = ScreenToWorldPoint(new Vector3(screen, 1f));
        return new Ray(eye, Vector3.Normalize(far - eye));
    }

    /// <summary>The screen point as a fraction of the viewport (0..1 each way, origin bottom-left).</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var rect = PixelRect;
        return new Vector3(
            rect.Width > 0f ? (screen.X - rect.X) / rect.Width : 0f,
            rect.Height > 0f ? (screen.Y - rect.Y) / rect.Height : 0f,
            screen.Z);
    }

    /// <summary>True when this camera draws objects of <paramref name="layer"/>.</summary>
    public bool DrawsLayer(int layer) => (cullingMask & (1 << (layer & 31))) != 0;

    /// <inheritdoc />
    protected internal override void OnEnable() => RenderSystem.For(SceneObject.Engine).AddCamera(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => RenderSystem.For(SceneObject.Engine).RemoveCamera(this);
}
