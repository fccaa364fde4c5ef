namespace Zelk.Tweening;

/// <summary>How a rotation tween goes from its start angles to its end angles.</summary>
public enum RotationPath
{
    /// <summary>The shortest turn between the two orientations (spherical interpolation).</summary>
    Shortest,

    /// <summary>Each Euler angle interpolated as a plain number, so (0, 0, 0) to (0, 0, −359) turns almost a full circle.</summary>
    PerAxis,
}
