using Hopway.Types;
using Zelk;
using Zelk.Animation;
using Zelk.Audio;
using Zelk.Physics;

namespace Hopway;

/// <summary>
/// A trigger volume on a lane part, item or obstacle: when an object tagged
/// <see cref="touchTargetTag"/> touches it, it sends each of its messages (to the toucher with its
/// own transform, or to a tagged object with a number), plays its hit clip, counts down its touches
/// (at none it leaves its effect and is removed) and plays its sound. The default message sends the
/// character back where its move began.
/// </summary>
public class HWGBlock : Component
{
    /// <summary>Tag of the objects it reacts to.</summary>
    public string touchTargetTag = "Player";

    /// <summary>The messages sent on each touch.</summary>
    public TouchFunction[] touchFunctions = [new TouchFunction()];

    /// <summary>Touches before the block is removed; 0 keeps it for good.</summary>
    public int removeAfterTouches;

    /// <summary>Whether touches count toward removal, set on the first frame.</summary>
    public bool isRemovable;

    /// <summary>Played on the block at each touch (scene).</summary>
    public AnimationClip? hitAnimation;

    /// <summary>Played at each touch (scene).</summary>
    public AudioClip? soundHit;

    /// <summary>Tag of the object whose audio source plays it.</summary>
    public string soundSourceTag = "GameController";

    /// <summary>Left behind when the block is removed (scene).</summary>
    public Transform? deathEffect;

    /// <inheritdoc />
    protected override void OnStart() => isRemovable = removeAfterTouches >= 1;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != touchTargetTag || SceneObject.IsPendingDestroy)
        {
            return;
        }

        foreach (var function in touchFunctions)
        {
            if (function.functionName.Length == 0)
            {
                continue;
            }

            if (function.targetTag == "TouchTarget")
            {
                other.SceneObject.SendMessage(function.functionName, Transform);
            }
            else if (function.targetTag.Length > 0 && SceneObject.FindWithTag(function.targetTag) is { } target)
            {
                target.SendMessage(function.functionName, function.functionParameter);
            }
        }

        if (SceneObject.GetComponent<ClipPlayer>() is { } player && HWGHelpers.Clip(SceneObject, hitAnimation) is { } hit)
        {
            player.Stop();
            player.Play(hit.Name);
        }

        if (isRemovable)
        {
            removeAfterTouches--;
            if (removeAfterTouches <= 0)
            {
                if (deathEffect != null)
                {
                    SceneObject.Instantiate(deathEffect.SceneObject, Transform.Position, System.Numerics.Quaternion.Identity);
                }

                SceneObject.Destroy(SceneObject);
            }
        }

        HWGHelpers.PlayOnTagged(soundSourceTag, soundHit);
    }
}
