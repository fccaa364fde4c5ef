namespace Zelk.Tweening;

/// <summary>Something with a colour that colour tweens can drive.</summary>
public interface IColorTarget
{
    /// <summary>The colour, alpha included.</summary>
    Color Color { get; set; }
}
