using System.Collections;
using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>
/// A pool of prepared chunks under <see cref="container"/>: releases a random free chunk at a
/// steady rhythm along the moving world, moves the live ones left and takes back the oldest once
/// one has passed <see cref="resetAt"/> (at most one a frame). Nothing is made during a run.
/// </summary>
public class MovingLayer : Component
{
    /// <summary>Parent of the pooled elements (scene).</summary>
    public Transform container = null!;

    /// <summary>Speed in world units per second at multiplier 1 (scene).</summary>
    public float startingSpeed = 1f;

    /// <summary>The x at which an element enters (scene).</summary>
    public float startAt = 12f;

    /// <summary>Seconds between two spawns at multiplier 1 (scene).</summary>
    public float spawningRate = 2f;

    /// <summary>The x left of which an element is taken back (scene).</summary>
    public float resetAt = -12f;

    /// <summary>Seconds from <see cref="StartGenerating"/> to the first spawn (scene).</summary>
    public float delayBeforeFirst;

    /// <summary>Whether a taken-back element's children get their renderer and collider switched on again (scene).</summary>
    public bool childCheck;

    /// <summary>Whether one element is placed at x = 0 on the first frame and on every reset (scene).</summary>
    public bool generateInMiddle;

    /// <summary>Live elements, oldest first.</summary>
    public List<Transform> activeElements = [];

    /// <summary>Free elements.</summary>
    public List<Transform> inactive = [];

    /// <summary>The world's speed factor.</summary>
    public float speedMultiplier = 1f;

    /// <summary>Whether the layer stands still.</summary>
    public bool paused;

    /// <summary>Per-frame mark that the oldest element is to be taken back.</summary>
    public bool removeLast;

    /// <summary>Resting and emptied: every child of <see cref="container"/> free, and the middle element placed when asked for.</summary>
    protected override void OnStart()
    {
        speedMultiplier = 1f;
        paused = true;
        LayerPool.FreeAll(container, activeElements, inactive);
        if (generateInMiddle)
        {
            SpawnElement(true);
        }
    }

    /// <summary>Starts moving; the first spawn follows <see cref="delayBeforeFirst"/> seconds of unpaused time later.</summary>
    public virtual void StartGenerating()
    {
        paused = false;
        StartRoutine(WaitForFirst());
    }

    /// <summary>Releases a random free element (at x = 0 when <paramref name="inMiddle"/>); with none free, nothing happens.</summary>
    public virtual void SpawnElement(bool inMiddle)
    {
        if (inactive.Count == 0)
        {
            return;
        }

        var element = inactive[Rand.Range(0, inactive.Count)];
        if (inMiddle)
        {
            element.Position = new Vector3(0f, element.Position.Y, 0f);
        }

        Release(element);
    }

    /// <summary>Pauses or resumes moving and the spawn timers.</summary>
    public virtual void SetPauseState(bool newState) => paused = newState;

    /// <summary>Stops the spawn timers and takes every live element back; the middle element is placed again when asked for.</summary>
    public virtual void Reset()
    {
        paused = true;
        StopAllRoutines();
        foreach (var element in activeElements)
        {
            element.Position = new Vector3(startAt, element.Position.Y, 0f);
            if (childCheck)
            {
                EnableChild(element);
            }

            element.SceneObject.SetActive(false);
            inactive.Add(element);
        }

        activeElements.Clear();
        if (generateInMiddle)
        {
            SpawnElement(true);
        }
    }

    /// <summary>Sets <see cref="speedMultiplier"/>.</summary>
    public void UpdateSpeedMultiplier(float n) => speedMultiplier = n;

    /// <summary>Takes a live element back: its parts shown again when <see cref="childCheck"/>, parked at <see cref="startAt"/>, inactive.</summary>
    public void RemoveElement(Transform item)
    {
        if (childCheck)
        {
            EnableChild(item);
        }

        activeElements.Remove(item);
        inactive.Add(item);
        item.SceneObject.SetActive(false);
        item.Position = new Vector3(startAt, item.Position.Y, 0f);
    }

    /// <summary>Switches the renderer and 2D collider of every direct child of <paramref name="element"/> on.</summary>
    public void EnableChild(Transform element)
    {
        foreach (var child in element.Children)
        {
            WorldParts.SetShown(child.SceneObject, true);
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (paused)
        {
            return;
        }

        if (LayerPool.MoveLeft(activeElements, startingSpeed * speedMultiplier * Time.DeltaTime, resetAt))
        {
            removeLast = true;
        }

        if (removeLast)
        {
            removeLast = false;
            RemoveElement(activeElements[0]);
        }
    }

    /// <summary>Moves a free element to the live list and activates it.</summary>
    protected void Release(Transform element)
    {
        element.SceneObject.SetActive(true);
        inactive.Remove(element);
        activeElements.Add(element);
    }

    /// <summary>Counts <see cref="delayBeforeFirst"/> seconds of unpaused time, then starts the spawner.</summary>
    protected IEnumerator WaitForFirst()
    {
        float progress = delayBeforeFirst <= 0f ? 1f : 0f;
        while (progress < 1f)
        {
            yield return null;
            if (!paused)
            {
                progress += Time.DeltaTime / delayBeforeFirst;
            }
        }

        StartRoutine(nameof(Spawner));
    }

    /// <summary>
    /// Spawns at once, then counts one spawn period (shorter as the world speeds up) and spawns
    /// again, for as long as it runs; one routine serves every period, so spawning makes no garbage.
    /// </summary>
    protected IEnumerator Spawner()
    {
        while (true)
        {
            SpawnElement(false);
            float progress = 0f;
            while (progress < 1f)
            {
                yield return null;
                if (!paused)
                {
                    progress += Time.DeltaTime / spawningRate * speedMultiplier;
                }
            }
        }
    }
}
