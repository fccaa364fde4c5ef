using System.Numerics;
using Vestra.Utils;
using Zelk;
using Zelk.Tweening;

namespace Tovaro.Effects;

/// <summary>
/// One coin of a <see cref="CoinsCollect"/> burst. It registers with the nearest effect collection
/// on its object or above when it wakes (so the coins must be active in the template). Played, it
/// jumps out from where the template put it by 200 to 300 units in a random direction within its
/// effect (1 second, easing out), then flies to <see cref="Target"/> in world space (0.8 seconds
/// plus <see cref="AdditionalDuration"/>, easing in) and switches itself off.
/// </summary>
public class CoinFly : Component, IEffect
{
    private Vector3 startPosition;
    private Action? moveToTarget, land;

    /// <summary>Seconds added to the flight to the target.</summary>
    public float AdditionalDuration { get; set; }

    /// <summary>Where the coin lands, in world coordinates.</summary>
    public Vector2 Target { get; set; }

    /// <summary>Called when the coin has landed; set by its effect.</summary>
    public Action? Landed { get; set; }

    /// <summary>Starts the flight from the coin's place in the template.</summary>
    public void Play()
    {
        SceneObject.SetActive(true);
        Transform.LocalPosition = startPosition;
        float angle = Rand.Range(0f, MathF.Tau);
        float distance = Rand.Range(200f, 300f);
        var offset = new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0f);

        // The burst stays in the effect's own space, so the coins spread around the collect button
        // wherever it is on the screen.
        Tweens.LocalPosition(Transform, startPosition + offset, 1f).SetEase(Ease.OutCirc).OnComplete(moveToTarget ??= MoveToTarget);
    }

    /// <summary>The second half of the flight: to the target, then off.</summary>
    public void MoveToTarget() =>
        Tweens.Position(Transform, new Vector3(Target.X, Target.Y, 0f), 0.8f + AdditionalDuration).SetEase(Ease.InCirc).OnComplete(land ??= Land);

    /// <inheritdoc />
    protected override void OnWake()
    {
        startPosition = Transform.LocalPosition;
        SceneObject.GetComponentAs<IEffectCollection>()?.Add(this);
    }

    private void Land()
    {
        SceneObject.SetActive(false);
        Landed?.Invoke();
    }
}
