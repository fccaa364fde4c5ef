using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>A torpedo warning that bobs between its spawn height and one <see cref="distance"/> above it, on engine time.</summary>
public class TorpedoIndicator : Component
{
    /// <summary>Bobbing speed (scene).</summary>
    public float speed = 5f;

    /// <summary>Bobbing height (scene).</summary>
    public float distance = 1f;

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

        offset = (MathF.Sin(Time.Now * speed) + 1f) * distance * 0.5f;
        var p = Transform.Position;
        nextPos = new Vector3(p.X, originalPos + offset, p.Z);
        Transform.Position = nextPos;
    }
}
