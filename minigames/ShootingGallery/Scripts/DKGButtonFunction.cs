using Zelk;

namespace DuskerGame;

/// <summary>A screen button's action: sends the message <see cref="functionName"/>, with no value, to its target.</summary>
public class DKGButtonFunction : Component
{
    /// <summary>Tag of the target, used when <see cref="targetObject"/> is left empty.</summary>
    public string targetTag = "GameController";

    /// <summary>The object that receives the message.</summary>
    public SceneObject? targetObject;

    /// <summary>The operation named by the message.</summary>
    public string functionName = "Shoot";

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (targetObject == null)
        {
            targetObject = SceneObject.FindWithTag(targetTag);
        }
    }

    /// <summary>Sends the message; bound to a screen button.</summary>
    public void ExecuteButton()
    {
        if (functionName.Length > 0 && targetObject is { IsDestroyed: false } target)
        {
            target.SendMessage(functionName);
        }
    }
}
