using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>
/// A bob on engine time: each frame its object stands between the height it had when enabled and
/// <see cref="Height"/> above it, following a sine of <see cref="Speed"/>; the pickups and the
/// torpedo warnings bob so.
/// </summary>
public abstract class Bobber : Component
{
    /// <summary>The current lift and the spawn height.</summary>
    public float offset, originalPos;

    /// <summary>The last place written.</summary>
    public Vector3 nextPos;

    /// <summary>Whether it stands still; nothing sets it during play.</summary>
    public bool paused;

    /// <summary>The bobbing speed, in radians of the sine per second.</summary>
    protected abstract float Speed { get; }

    /// <summary>The bobbing height, in world units.</summary>
    protected abstract float Height { get; }

    /// <summary>Sets <see cref="paused"/>.</summary>
    public void SetPauseState(bool newState) => paused = newState;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        originalPos = Transform.Position.Y;
        paused = false;
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (paused)
        {
            return;
        }

        offset = (MathF.Sin(Time.Now * Speed) + 1f) * Height * 0.5f;
        var p = Transform.Position;
        nextPos = new Vector3(p.X, originalPos + offset, p.Z);
        Transform.Position = nextPos;
    }
}
