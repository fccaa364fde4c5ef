using System.Numerics;

namespace Wisp;

/// <summary>
/// Moves its object's local position towards <see cref="Target"/>, closing the remaining distance
/// by the factor e^(−strength·t) (on unscaled time) and snapping once within half a unit; then it
/// disables itself and raises <see cref="Finished"/>. On an object with a clipping panel the move
/// scrolls the content and the clip window stays where it is.
/// </summary>
public sealed class SpringMove : Component
{
    private const float SnapDistance = 0.5f;

    /// <summary>Where the object is going, in its parent's space.</summary>
    public Vector3 Target;

    /// <summary>How fast it closes in: the remaining distance shrinks by e^(−strength) per second.</summary>
    public float Strength = 10f;

    /// <summary>Raised once when the object has arrived.</summary>
    public event Action? Finished;

    /// <summary>Starts (or retargets) the spring move of <paramref name="obj"/> to the local position <paramref name="target"/>.</summary>
    public static SpringMove Begin(SceneObject obj, Vector3 target, float strength)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var move = obj.GetComponent<SpringMove>() ?? obj.AddComponent<SpringMove>();
        move.Target = target;
        move.Strength = strength;
        move.Finished = null;
        move.Enabled = true;
        return move;
    }

    /// <summary>Stops the move where the object is, without <see cref="Finished"/>.</summary>
    public void Stop() => Enabled = false;

    /// <summary>Steps the move; the engine calls it every frame while enabled.</summary>
    protected override void OnUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        var before = Transform.LocalPosition;
        var after = Target + ((before - Target) * MathF.Exp(-Strength * dt));
        bool arrived = Vector3.Distance(after, Target) <= SnapDistance;
        if (arrived)
        {
            after = Target;
        }

        if (GetComponent<Panel>() is { Clipping: not Clipping.None } panel)
        {
            panel.MoveContent(after - before);
        }
        else
        {
            Transform.LocalPosition = after;
        }

        if (arrived)
        {
            Enabled = false;
            var finished = Finished;
            Finished = null;
            finished?.Invoke();
        }
    }
}
