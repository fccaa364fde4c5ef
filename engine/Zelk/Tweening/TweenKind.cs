/*
 * Picks which target TweenCore writes, how it interpolates and whether starts apply immediately.
 */
namespace Zelk.Tweening;

/// <summary>What a tween drives.</summary>
internal enum TweenKind
{
    Float,
    Int,
    Vector,
    ColorValue,
    LocalPosition,
    Position,
    LocalScale,
    Rotation,
    LocalRotation,
    Alpha,
    ColorTarget,
}
