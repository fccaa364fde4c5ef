using Tovaro.Minigames;
using Zelk;

namespace Hopway;

/// <summary>
/// A button's action: plays its click and sends the message <see cref="functionName"/> with the text
/// <see cref="functionParameter"/> to its target. It runs when a screen button calls it and every
/// frame while the pointer is held on the object's collider, so holding a move button keeps hopping.
/// </summary>
public class HWGButtonFunction : Component
{
    /// <summary>The object that receives the message.</summary>
    public SceneObject? functionTarget;

    /// <summary>The operation named by the message.</summary>
    public string functionName = "";

    /// <summary>The text sent with it.</summary>
    public string functionParameter = "";

    /// <summary>Played on each press (scene).</summary>
    public AudioClip? soundClick;

    /// <summary>The object whose audio source plays the click.</summary>
    public SceneObject? soundSource;

    /// <summary>Plays the click, then sends the message.</summary>
    public void ExecuteFunction()
    {
        MinigameHelpers.PlayOnce(soundSource, soundClick);

        if (functionName.Length > 0 && functionTarget is { IsDestroyed: false } target)
        {
            target.SendMessage(functionName, functionParameter);
        }
    }

    /// <inheritdoc />
    protected override void OnPointerHeld() => ExecuteFunction();
}
