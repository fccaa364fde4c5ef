namespace Zelk.Tweening;

/// <summary>Where a pooled tween state is in its life.</summary>
internal enum TweenState
{
    Free,
    Running,
    Finished,
}
