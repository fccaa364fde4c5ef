using System.Numerics;
using Zelk;
using Zelk.Animation;

namespace Hopway;

/// <summary>
/// A lane of the road-crossing game: on its first frame it places one to a few moving objects
/// (cars, logs) along its length, spaced apart, and every frame moves them toward one end at the
/// lane's speed; an object that arrives jumps back to the other end.
/// </summary>
public class HWGLane : Component
{
    /// <summary>Its own transform.</summary>
    public Transform? thisTransform;

    /// <summary>Kept for the scene's use; the lane itself never reads it.</summary>
    public float removeDistance = 10f;

    /// <summary>One end of the lane, relative to its position.</summary>
    public Vector3 laneStart = new(0f, 0f, -7f);

    /// <summary>The other end, relative to its position.</summary>
    public Vector3 laneEnd = new(0f, 0f, 7f);

    /// <summary>Templates of the moving objects (scene).</summary>
    public Transform?[] movingObjects = [];

    /// <summary>The lane's moving objects.</summary>
    public Transform?[] movingObjectsList = [];

    /// <summary>Range of the number of moving objects; the whole part of a draw in it is taken.</summary>
    public Vector2 movingObjectsNumber = new(1f, 3f);

    /// <summary>Least gap kept between the objects.</summary>
    public float minimumObjectGap = 1f;

    /// <summary>Speed range; after the first frame its x holds the chosen speed.</summary>
    public Vector2 moveSpeed = new(0.5f, 1f);

    /// <summary>1 toward <see cref="laneEnd"/>, −1 toward <see cref="laneStart"/>.</summary>
    public int moveDirection = 1;

    /// <summary>The direction is drawn at random.</summary>
    public bool randomDirection = true;

    /// <summary>The objects always move toward <see cref="laneStart"/>.</summary>
    public bool forceReverse;

    /// <inheritdoc />
    protected override void OnStart()
    {
        thisTransform = Transform;
        if (forceReverse)
        {
            moveDirection = -1;
        }
        else if (randomDirection && Rand.Value > 0.5f)
        {
            moveDirection = -1;
        }

        moveSpeed.X = Rand.Range(moveSpeed.X, moveSpeed.Y);
        if (movingObjects.Length == 0)
        {
            return;
        }

        var origin = Transform.Position;
        float length = Vector3.Distance(laneStart, laneEnd);
        int count = Math.Max(0, (int)Rand.Range(movingObjectsNumber.X, movingObjectsNumber.Y));
        movingObjectsList = new Transform?[count];
        for (int i = 0; i < count; i++)
        {
            var template = movingObjects[Rand.Range(0, movingObjects.Length)];
            if (template == null)
            {
                continue;
            }

            var obj = SceneObject.Instantiate(template.SceneObject, origin + laneStart, Quaternion.Identity).Transform;
            HWGHelpers.LookAt(obj, origin + laneEnd);
            float share = length / count;
            obj.Position += obj.Forward * ((i * share) + Rand.Range(minimumObjectGap, share - minimumObjectGap));
            movingObjectsList[i] = obj;
        }

        foreach (var obj in movingObjectsList)
        {
            if (obj == null)
            {
                continue;
            }

            HWGHelpers.LookAt(obj, Destination());
            if (obj.SceneObject.GetComponent<ClipPlayer>() is { } player)
            {
                foreach (var clip in player.Clips)
                {
                    if (player[clip.Name] is { } state)
                    {
                        state.Speed = moveSpeed.X;
                    }
                }
            }
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        var destination = Destination();
        float step = moveSpeed.X * Time.DeltaTime;
        foreach (var obj in movingObjectsList)
        {
            if (obj == null || obj.SceneObject.IsDestroyed)
            {
                continue;
            }

            var to = destination - obj.Position;
            if (to.Length() > step)
            {
                obj.Position += Vector3.Normalize(to) * step;
                continue;
            }

            obj.Position = Transform.Position + (moveDirection == 1 ? laneStart : laneEnd);
            HWGHelpers.LookAt(obj, destination);
        }
    }

    private Vector3 Destination() => Transform.Position + (moveDirection == 1 ? laneEnd : laneStart);
}
