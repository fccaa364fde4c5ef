namespace Zelk.Rendering;

/// <summary>How a camera projects the world onto its viewport.</summary>
public enum CameraProjection
{
    /// <summary>Parallel projection: <see cref="Camera.OrthographicSize"/> is half the visible height in world units.</summary>
    Orthographic,

    /// <summary>Perspective projection with a vertical <see cref="Camera.FieldOfView"/>.</summary>
    Perspective,
}
