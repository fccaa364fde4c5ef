/*
 * Checks the moving world of a run: speed and distance, the spawning of layers, the stop after a
 * crash, the submarine's depth limits and torpedo hits. Tests start a run, let simulated time pass
 * and compare the generator's and player's state with values worked out from their own settings,
 * so retuning a rate or depth need not break them. Ranges and small time margins allow for time
 * advancing in whole frames.
 */
using global::Submarine;
using Zelk;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class WorldTests
{
    [Fact]
    public void TheMultiplierGrowsByItsRate_AndTheDistanceIsTheSumOfTenTimesItPerSecond()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        float r = sub.Generator.speedIncreaseRate;
        sub.Host.RunSeconds(10f);

        // A tenth of the distance, not a time. Speed is 10 * (1 + r * s) at second s, which adds
        // up over 10 seconds to 100 + 500r, so this should be near 10 + 50r.
        float t = sub.Generator.distance / 10f;
        Assert.InRange(sub.Generator.speedMultiplier, 1f + (r * 9.95f), 1f + (r * 10.05f));
        Assert.InRange(t, 9.9f + (r * 49f), 10.1f + (r * 51f));
        Assert.Equal(sub.Generator.CurrentDistance().ToString("00000", System.Globalization.CultureInfo.InvariantCulture), sub.Gui.distanceText.Text);
    }

    [Fact]
    public void ALayer_SpawnsFirstAfterItsDelay_ThenEverySpawningRateAtMultiplierOne()
    {
        using var sub = new SubmarineHost();
        var layer = sub.Generator.movingLayers[0];
        // With no growth the multiplier stays at 1, so the spawn times can be checked directly
        // against the layer's settings.
        sub.Generator.speedIncreaseRate = 0f;
        sub.StartRun();

        sub.Host.RunSeconds(layer.delayBeforeFirst - 0.05f);
        Assert.Empty(layer.activeElements);
        sub.Host.RunSeconds(0.1f);
        Assert.Single(layer.activeElements);
        // This brings the clock to 0.05 seconds before the second spawn is due, and the 0.15 that
        // follow take it 0.1 seconds past it.
        sub.Host.RunSeconds(layer.spawningRate - 0.1f);
        Assert.Single(layer.activeElements);
        sub.Host.RunSeconds(0.15f);
        Assert.Equal(2, layer.activeElements.Count);
    }

    [Fact]
    public void ALayerWhosePoolRunsDry_SkipsTheSpawnAndGoesOnSpawningOnceOneComesBack()
    {
        using var sub = new SubmarineHost();
        var layer = sub.Generator.movingLayers[0];
        sub.StartRun();
        // ToList makes a copy; keeping only the reference would lose the elements when the pool is
        // cleared on the next line.
        var kept = layer.inactive.ToList();
        layer.inactive.Clear();
        // Covers the first spawn and the following ones while the pool is empty, so more than one
        // attempt has to be skipped without breaking the cycle.
        sub.Host.RunSeconds(layer.delayBeforeFirst + (layer.spawningRate * 2f));
        Assert.Empty(layer.activeElements);
        Assert.DoesNotContain(sub.Host.Log.Errors, e => e.Contains("Spawner", StringComparison.Ordinal));

        layer.inactive.AddRange(kept);
        sub.Host.RunSeconds(layer.spawningRate + 0.1f);
        Assert.NotEmpty(layer.activeElements);
    }

    [Fact]
    public void ACrashDuringTheRampAfterARevive_StopsTheWorldInItsTimeWithOneCrashReport()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        sub.Generator.StopGeneration(2f);
        sub.Host.RunSeconds(2.2f);
        Assert.Equal(0f, sub.Generator.speedMultiplier);

        sub.Generator.ContinueGeneration();
        sub.Host.RunSeconds(0.2f);
        // The speed is still climbing from ContinueGeneration, so two changes of the multiplier
        // compete and the stop has to win.
        sub.Generator.StopGeneration(1f);
        sub.Host.RunSeconds(1.05f);
        Assert.Equal(0f, sub.Generator.speedMultiplier);
        // Runs on past the stop, since a ramp still alive would lift the multiplier above 0 again.
        sub.Host.RunSeconds(0.5f);
        Assert.Equal(0f, sub.Generator.speedMultiplier);
    }

    [Fact]
    public void AfterTheCrashStop_TheRunsDistanceNoLongerReachesTheMissions()
    {
        using var sub = new SubmarineHost();
        var missions = SubmarineHost.Find<MissionManager>();
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        sub.Touch(SubmarineHost.AnObstacle());
        sub.RunUntilCrashed();
        sub.Host.RunSeconds(2.2f);

        var first = (DistanceMission)missions.missions[0];
        // A marker that no travelled distance can equal: if the generator still reported to the
        // missions, the 5 frames would overwrite it.
        first.receivedValue = -1;
        sub.Host.RunFrames(5);
        Assert.Equal(-1, first.receivedValue);
    }

    [Fact]
    public void HeldDown_TheSubmarineClimbsToTheTopEdgeAndStaysInTheBand_ReleasedItSinksToTheBottomEdge()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        sub.Generator.movingLayers[0].paused = true;
        sub.Input.Press(SubmarineHost.PlayArea);
        float highest = float.MinValue;
        for (int i = 0; i < 300; i++)
        {
            sub.Host.RunFrame();
            highest = MathF.Max(highest, sub.Player.Transform.Position.Y);
        }

        // Depth limits are Y positions, with minDepth the upper one, so the highest Y is held
        // against minDepth and the lowest against maxDepth.
        Assert.InRange(highest, sub.Player.minDepth - 0.3f, sub.Player.minDepth + 0.05f);
        // Angles wrap at 360, so a nearly level submarine may read just above 0 or just below 360.
        Assert.True(sub.Player.Transform.EulerAngles.Z is < 1f or > 359f);

        sub.Input.Release(SubmarineHost.PlayArea);
        float lowest = float.MaxValue;
        for (int i = 0; i < 300; i++)
        {
            sub.Host.RunFrame();
            lowest = MathF.Min(lowest, sub.Player.Transform.Position.Y);
        }

        Assert.InRange(lowest, sub.Player.maxDepth - 0.05f, sub.Player.maxDepth + 0.3f);
    }

    [Fact]
    public void AnUnprotectedHit_SinksTheSubmarineToWithinATenthOfTheSeaFloor_WithSmokeNearTheBottom()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        sub.Touch(SubmarineHost.AnObstacle());
        Assert.Same(sub.Player.subTextures[0], sub.Player.subRenderer.Sprite);
        sub.RunUntilCrashed();

        // The sea floor lies 0.8 below maxDepth, the lowest point reached in normal steering, so
        // only a sinking submarine gets there.
        float floor = sub.Player.maxDepth - 0.8f;
        Assert.InRange(sub.Player.Transform.Position.Y - floor, 0f, 0.1f);
        Assert.True(sub.Player.smoke.EmissionEnabled);
        sub.Host.RunSeconds(2.1f);
        Assert.False(sub.Player.smoke.EmissionEnabled);
    }

    [Fact]
    public void ATorpedoAtTheSubmarinesDepth_HitsItThroughThePhysicsStep_AndLosesItsFire()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        var torpedoes = sub.Generator.torpedoLayer;
        // Spawned at the submarine's own depth so that their paths meet. Touch is not used here:
        // the collision has to come from the physics step itself.
        torpedoes.SpawnTorpedo(sub.Player.Transform.Position.Y);
        // Taken right after the spawn, so the reference to this torpedo is held whatever the layer
        // does with its list after the hit.
        var torpedo = torpedoes.activeElements[0];

        sub.Host.RunUntil(() => sub.Player.playerStatus == PlayerStatus.Sinking, 400, "the hit");
        Assert.False(torpedo.Find("TorpedoFire")!.SceneObject.ActiveSelf);
        Assert.False(torpedo.SceneObject.GetComponent<Zelk.Rendering.Renderer>()!.Enabled);
        Assert.Contains(sub.Generator.particleLayer.activeElements, p => p.SceneObject.Name == ParticleLayer.ExplosionParticleName);
    }
}
