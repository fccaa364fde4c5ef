namespace Zelk.Tweening;

/// <summary>Something with an opacity from 0 to 1 that alpha tweens can drive.</summary>
public interface IAlphaTarget
{
    /// <summary>The opacity, 0 transparent to 1 opaque.</summary>
    float Alpha { get; set; }
}
