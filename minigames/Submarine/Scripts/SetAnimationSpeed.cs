using Zelk;
using Zelk.Animation;

namespace Submarine;

/// <summary>On its first frame sets <see cref="animator"/>'s playback speed to <see cref="animatorSpeed"/>.</summary>
public class SetAnimationSpeed : Component
{
    /// <summary>The animation controller (scene).</summary>
    public Animator? animator;

    /// <summary>Its playback speed (scene).</summary>
    public float animatorSpeed = 1f;

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (animator != null)
        {
            animator.Speed = animatorSpeed;
        }
    }
}
