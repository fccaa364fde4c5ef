using System.Collections;
using System.Numerics;
using Zelk;
using Zelk.Physics;

namespace Submarine;

/// <summary>
/// The sweep of the sonic blast and the revive: crosses from <see cref="startPosition"/> to
/// <see cref="endPosition"/> in <see cref="time"/> seconds of play, destroying the obstacles it
/// touches and, at the end, the rest of the chunk it touched last.
/// </summary>
public class SonicBlast : Component
{
    /// <summary>Scene references.</summary>
    public LevelGenerator levelGenerator = null!;

    /// <inheritdoc cref="levelGenerator"/>
    public GUIManager guiManager = null!;

    /// <summary>Where the sweep starts and ends (scene).</summary>
    public Vector2 startPosition = new(-9f, 0f), endPosition = new(14f, 0f);

    /// <summary>Seconds the sweep takes (scene).</summary>
    public float time = 1.2f;

    /// <summary>The last obstacle other than a torpedo that the sweep destroyed.</summary>
    public Transform? lastObstacle;

    /// <summary>Whether the sweep stands still.</summary>
    public bool paused;

    /// <inheritdoc />
    protected override void OnStart() => paused = false;

    /// <summary>Pauses or resumes the sweep.</summary>
    public void SetPauseState(bool state) => paused = state;

    /// <summary>Starts the sweep from its start.</summary>
    public void Activate()
    {
        lastObstacle = null;
        StopRoutine(nameof(Sweep));
        StartRoutine(nameof(Sweep));
    }

    /// <summary>The sweep's move; ends with <see cref="Disable"/>.</summary>
    protected IEnumerator Sweep()
    {
        float progress = 0f;
        while (progress < 1f)
        {
            if (!paused)
            {
                progress += Time.DeltaTime / time;
                var at = Vector2.Lerp(startPosition, endPosition, MathF.Min(progress, 1f));
                Transform.Position = new Vector3(at, 0f);
            }

            yield return null;
        }

        Disable();
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.SceneObject;
        if (obj.Tag != "Obstacle")
        {
            return;
        }

        levelGenerator.AddExplosionParticle(new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y));
        WorldParts.SetShown(obj, false);
        if (obj.Name == "Torpedo")
        {
            WorldParts.SetChildActive(obj.Transform, "TorpedoFire", false);
        }
        else
        {
            lastObstacle = obj.Transform;
        }
    }

    /// <summary>Clears the rest of the last chunk touched, puts the sweep away and shows the power-ups still in stock.</summary>
    public void Disable()
    {
        if (lastObstacle?.Parent is { } chunk)
        {
            foreach (var child in chunk.Children)
            {
                if (child.SceneObject.Tag == "Obstacle")
                {
                    WorldParts.SetShown(child.SceneObject, false);
                }
            }
        }

        Reset();
        guiManager.ShowAvailablePowerups();
    }

    /// <summary>Stops the sweep, puts it at its start and deactivates it.</summary>
    public void Reset()
    {
        StopRoutine(nameof(Sweep));
        Transform.Position = new Vector3(startPosition, 0f);
        SceneObject.SetActive(false);
    }
}
