using System.Collections;
using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>Torpedoes: each spawn shows warning indicators for <see cref="indicatorTime"/> seconds, then a torpedo at each warned height.</summary>
public class TorpedoLayer : MovingLayer
{
    /// <summary>Parent of the pooled warning indicators (scene).</summary>
    public Transform indicatorContainer = null!;

    /// <summary>The vertical range of torpedoes (scene).</summary>
    public float minPosY, maxPosY;

    /// <summary>Seconds a warning is shown (scene).</summary>
    public float indicatorTime = 1.5f;

    /// <summary>Torpedoes per spawn, both inclusive (scene).</summary>
    public int minTorpedoes = 1, maxTorpedoes = 1;

    /// <summary>The indicators showing and free.</summary>
    public List<SceneObject> activeIndicators = [], inactiveIndicators = [];

    /// <summary>Whether torpedoes may come.</summary>
    public bool canSpawn;

    /// <summary>Sets <see cref="canSpawn"/>.</summary>
    public void EnableSpawning(bool newState) => canSpawn = newState;

    /// <inheritdoc />
    protected override void OnStart()
    {
        canSpawn = true;
        activeIndicators.Clear();
        inactiveIndicators.Clear();
        foreach (var child in indicatorContainer.Children)
        {
            inactiveIndicators.Add(child.SceneObject);
        }

        base.OnStart();
    }

    /// <summary>Warns of between <see cref="minTorpedoes"/> and <see cref="maxTorpedoes"/> torpedoes at random heights; as many as there are free indicators.</summary>
    public override void SpawnElement(bool inMiddle)
    {
        if (!canSpawn)
        {
            return;
        }

        int count = Rand.Range(minTorpedoes, maxTorpedoes + 1);
        for (int i = 0; i < count && inactiveIndicators.Count > 0; i++)
        {
            var indicator = inactiveIndicators[0];
            inactiveIndicators.RemoveAt(0);
            activeIndicators.Add(indicator);
            float y = Rand.Range(minPosY, maxPosY);
            var p = indicator.Transform.Position;
            indicator.Transform.Position = new Vector3(p.X, y, 0f);
            indicator.SetActive(true);
            StartRoutine(Warning(indicator, y));
        }
    }

    /// <summary>Sends the first free torpedo in at <paramref name="yPos"/>, shown with its "TorpedoFire"; nothing when none is free.</summary>
    public void SpawnTorpedo(float yPos)
    {
        if (inactive.Count == 0)
        {
            return;
        }

        var torpedo = inactive[0];
        torpedo.Position = new Vector3(startAt, yPos, 0f);
        WorldParts.SetShown(torpedo.SceneObject, true);
        WorldParts.SetChildActive(torpedo, "TorpedoFire", true);
        Release(torpedo);
    }

    /// <summary>Drops pending warnings without firing, takes the indicators back, then resets as a moving layer.</summary>
    public override void Reset()
    {
        StopAllRoutines();
        while (activeIndicators.Count > 0)
        {
            var indicator = activeIndicators[0];
            indicator.SetActive(false);
            inactiveIndicators.Add(indicator);
            activeIndicators.RemoveAt(0);
        }

        base.Reset();
    }

    private IEnumerator Warning(SceneObject indicator, float y)
    {
        float progress = 0f;
        while (progress < 1f)
        {
            yield return null;
            if (!paused)
            {
                progress += Time.DeltaTime / indicatorTime;
            }
        }

        indicator.SetActive(false);
        inactiveIndicators.Add(indicator);
        activeIndicators.Remove(indicator);
        SpawnTorpedo(y);
    }
}
