using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>A pickup's bob: between its spawn height and one <see cref="verticalDistance"/> above it, on engine time.</summary>
public class Powerup : Component
{
    /// <summary>Bobbing speed and height (scene).</summary>
    public float verticalSpeed = 3f, verticalDistance = 0.5f;

    /// <summary>The current lift and the spawn height.</summary>
    public float offset, originalPos;

    /// <summary>The last place written.</summary>
    public Vector3 nextPos;

    /// <summary>Whether it stands still; nothing sets it during play.</summary>
    public bool paused;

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

        offset = (MathF.Sin(Time.Now * verticalSpeed) + 1f) * verticalDistance * 0.5f;
        var p = Transform.Position;
        nextPos = new Vector3(p.X, originalPos + offset, p.Z);
        Transform.Position = nextPos;
    }
}
