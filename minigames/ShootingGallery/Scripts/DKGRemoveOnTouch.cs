using Zelk;
using Zelk.Physics;

namespace DuskerGame;

/// <summary>A trigger zone that removes what touches it (tagged <see cref="touchTargetTag"/>), and itself if asked.</summary>
public class DKGRemoveOnTouch : Component
{
    /// <summary>Tag of the colliders it removes.</summary>
    public string touchTargetTag = "Target";

    /// <summary>Destroy the toucher.</summary>
    public bool removeTarget = true;

    /// <summary>Destroy this zone too.</summary>
    public bool removeSelf;

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != touchTargetTag)
        {
            return;
        }

        if (removeTarget)
        {
            SceneObject.Destroy(other.SceneObject);
        }

        if (removeSelf)
        {
            SceneObject.Destroy(SceneObject);
        }
    }
}
