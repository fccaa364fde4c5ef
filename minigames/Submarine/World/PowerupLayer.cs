using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>The pickups: a random free pickup enters at a random depth between <see cref="minDepth"/> and <see cref="maxDepth"/>.</summary>
public class PowerupLayer : MovingLayer
{
    /// <summary>The vertical range of pickups (scene).</summary>
    public float minDepth, maxDepth;

    /// <summary>Whether pickups may enter.</summary>
    public bool canSpawn = true;

    /// <summary>Sets <see cref="canSpawn"/>.</summary>
    public void EnableSpawning(bool newState) => canSpawn = newState;

    /// <summary>Releases a random free pickup, shown with its "Trail", at <see cref="MovingLayer.startAt"/>; nothing while spawning is off or none is free.</summary>
    public override void SpawnElement(bool inMiddle)
    {
        if (!canSpawn || inactive.Count == 0)
        {
            return;
        }

        var pickup = inactive[Rand.Range(0, inactive.Count)];
        pickup.Position = new Vector3(startAt, Rand.Range(minDepth, maxDepth), 0f);
        WorldParts.SetShown(pickup.SceneObject, true);
        WorldParts.SetChildActive(pickup, "Trail", true);
        Release(pickup);
    }
}
