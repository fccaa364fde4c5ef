namespace Wisp;

/// <summary>
/// One side's anchor: the side sits at <see cref="Relative"/> of the way across the target's
/// matching extent (0 its left or bottom edge, 1 its right or top edge) plus <see cref="Absolute"/> units.
/// </summary>
[Serializable]
public sealed class AnchorPoint
{
    /// <summary>The transform whose rectangle the side follows; null leaves the side free.</summary>
    public Transform? Target;

    /// <summary>Where across the target's extent the side sits: 0 the low edge, 1 the high edge.</summary>
    public float Relative;

    /// <summary>Units added after <see cref="Relative"/>.</summary>
    public int Absolute;

    /// <summary>Makes a free anchor that, once given a target, sits at <paramref name="relative"/>.</summary>
    public AnchorPoint(float relative = 0f)
    {
        Relative = relative;
    }

    /// <summary>Points the side at <paramref name="target"/>.</summary>
    public void Set(Transform? target, float relative, int absolute)
    {
        Target = target;
        Relative = relative;
        Absolute = absolute;
    }
}
