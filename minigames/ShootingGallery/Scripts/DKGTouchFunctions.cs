using DuskerGame.Types;
using Zelk;
using Zelk.Physics;

namespace DuskerGame;

/// <summary>A trigger zone: whatever tagged <see cref="targetTag"/> touches it sends each entry's message, in order.</summary>
public class DKGTouchFunctions : Component
{
    /// <summary>Tag of the colliders that set it off.</summary>
    public string targetTag = "Target";

    /// <summary>The messages sent on each touch.</summary>
    public TouchFunction[] touchFunctions = [];

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != targetTag)
        {
            return;
        }

        foreach (var entry in touchFunctions)
        {
            if (entry.targetTag.Length > 0 && entry.functionName.Length > 0)
            {
                SceneObject.FindWithTag(entry.targetTag)?.SendMessage(entry.functionName, entry.functionParameter);
            }
        }
    }
}
