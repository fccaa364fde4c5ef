using System.Collections;
using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>
/// Drives the world past the submarine: one speed multiplier for the scene, turned into distance
/// (10 units a second at 1) and handed to the layers every frame; starts, pauses, stops, continues
/// and resets the layers, and slides the hangar away when a run starts.
/// </summary>
[ExecutionOrder(-10)]
public class LevelGenerator : Component
{
    /// <summary>Scene references.</summary>
    public GUIManager guiManager = null!;

    /// <inheritdoc cref="guiManager"/>
    public MissionManager missionManager = null!;

    /// <summary>The chunk layers started with every run (not the torpedo or pickup layer).</summary>
    public List<MovingLayer> movingLayers = [];

    /// <summary>The scrolling backgrounds.</summary>
    public List<ScrollingLayer> scrollingLayers = [];

    /// <summary>Scene references to the layers driven through their own fields.</summary>
    public TorpedoLayer torpedoLayer = null!;

    /// <inheritdoc cref="torpedoLayer"/>
    public PowerupLayer powerupLayer = null!;

    /// <inheritdoc cref="torpedoLayer"/>
    public ParticleLayer particleLayer = null!;

    /// <summary>The hangar, which slides to x = -30 when a run starts.</summary>
    public SceneObject hangar = null!;

    /// <summary>The play trigger, shown only while no run is going.</summary>
    public SceneObject playTriggerer = null!;

    /// <summary>Growth of the multiplier per second (scene).</summary>
    public float speedIncreaseRate = 0.02f;

    /// <summary>Distance of the current run.</summary>
    public float distance;

    /// <summary>The hangar's x when the last run started.</summary>
    public float hangarStartPosX;

    /// <summary>The world's speed factor; 1 at rest.</summary>
    public float speedMultiplier = 1f;

    /// <summary>The multiplier saved before a crash stop or an extra-speed burst.</summary>
    public float lastSpeedMultiplier = 1f;

    /// <summary>Whether the world moves at all, and whether the multiplier grows.</summary>
    public bool paused, canModifySpeed;

    private Routine? speedChange;
    private bool crashStopped;

    /// <inheritdoc />
    protected override void OnStart()
    {
        speedMultiplier = 1f;
        paused = true;
        if (movingLayers.Remove(torpedoLayer) | movingLayers.Remove(powerupLayer))
        {
            Log.Error("LevelGenerator: the torpedo and pickup layers are driven through their own fields and were taken out of movingLayers.");
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (paused)
        {
            return;
        }

        float dt = Time.DeltaTime;
        if (canModifySpeed)
        {
            speedMultiplier += speedIncreaseRate * dt;
            powerupLayer.speedMultiplier = speedMultiplier;
            torpedoLayer.speedMultiplier = speedMultiplier;
        }

        distance += speedMultiplier * 10f * dt;
        foreach (var layer in movingLayers)
        {
            layer.speedMultiplier = speedMultiplier;
        }

        foreach (var layer in scrollingLayers)
        {
            layer.speedMultiplier = speedMultiplier;
        }

        particleLayer.speedMultiplier = speedMultiplier;
        guiManager.UpdateDistance(CurrentDistance());

        // Once the crash slowdown has ended the run is over: missions placed at its end must not
        // take its distance.
        if (!crashStopped)
        {
            missionManager.DistanceEvent(CurrentDistance());
        }
    }

    /// <summary>Starts a run: the world moves, the layers spawn, the play trigger hides and the hangar slides away.</summary>
    public void StartToGenerate()
    {
        paused = false;
        canModifySpeed = true;
        crashStopped = false;
        playTriggerer.SetActive(false);
        foreach (var layer in movingLayers)
        {
            layer.StartGenerating();
        }

        foreach (var layer in scrollingLayers)
        {
            layer.paused = false;
        }

        torpedoLayer.StartGenerating();
        powerupLayer.StartGenerating();
        particleLayer.StartGenerating();
        hangarStartPosX = hangar.Transform.Position.X;
        StartRoutine(MoveHangar());
    }

    /// <summary>A crash: torpedoes and pickups stop coming, the speed stops growing and falls to 0 over <paramref name="time"/> seconds.</summary>
    public void StopGeneration(float time)
    {
        canModifySpeed = false;
        lastSpeedMultiplier = speedMultiplier;
        torpedoLayer.canSpawn = false;
        powerupLayer.canSpawn = false;
        ChangeSpeed(0f, time);
    }

    /// <summary>After a revive: torpedoes and pickups come again and the speed climbs back to its value before the crash over 0.5 s.</summary>
    public void ContinueGeneration()
    {
        crashStopped = false;
        torpedoLayer.canSpawn = true;
        powerupLayer.canSpawn = true;
        ChangeSpeed(lastSpeedMultiplier, 0.5f);
    }

    /// <summary>Extra speed: the multiplier is saved and replaced by <paramref name="newSpeed"/>, and stops growing.</summary>
    public void StartExtraSpeed(float newSpeed)
    {
        StopRoutine(speedChange);
        canModifySpeed = false;
        lastSpeedMultiplier = speedMultiplier;
        speedMultiplier = newSpeed;
        powerupLayer.speedMultiplier = newSpeed;
        torpedoLayer.speedMultiplier = newSpeed;
    }

    /// <summary>Extra speed over: the saved multiplier returns and grows again.</summary>
    public void EndExtraSpeed()
    {
        canModifySpeed = true;
        speedMultiplier = lastSpeedMultiplier;
    }

    /// <summary>Back to rest: paused, multiplier 1, distance 0, every layer emptied, the hangar and play trigger back.</summary>
    public void Reset()
    {
        paused = true;
        canModifySpeed = false;
        crashStopped = false;
        speedMultiplier = 1f;
        distance = 0f;
        StopAllRoutines();
        speedChange = null;
        playTriggerer.SetActive(true);
        foreach (var layer in movingLayers)
        {
            layer.Reset();
        }

        foreach (var layer in scrollingLayers)
        {
            layer.paused = true;
        }

        torpedoLayer.canSpawn = true;
        powerupLayer.canSpawn = true;
        torpedoLayer.Reset();
        powerupLayer.Reset();
        particleLayer.Reset();
        var p = hangar.Transform.Position;
        hangar.Transform.Position = new Vector3(hangarStartPosX, p.Y, 0f);
    }

    /// <summary>Pauses or resumes the world and every layer.</summary>
    public void SetPauseState(bool state)
    {
        paused = state;
        foreach (var layer in movingLayers)
        {
            layer.SetPauseState(state);
        }

        foreach (var layer in scrollingLayers)
        {
            layer.paused = state;
        }

        torpedoLayer.SetPauseState(state);
        powerupLayer.SetPauseState(state);
        particleLayer.paused = state;
    }

    /// <summary>A coin sparkle at <paramref name="contactPoint"/>.</summary>
    public void AddCoinParticle(Vector2 contactPoint) => particleLayer.AddCoinParticle(contactPoint);

    /// <summary>An explosion at <paramref name="contactPoint"/>.</summary>
    public void AddExplosionParticle(Vector2 contactPoint) => particleLayer.AddExplosion(contactPoint);

    /// <summary>The run's distance cut to a whole number.</summary>
    public int CurrentDistance() => (int)distance;

    // A new change replaces a running one, so two ramps never write the multiplier together.
    private void ChangeSpeed(float target, float time)
    {
        StopRoutine(speedChange);
        speedChange = StartRoutine(ChangeMultiplier(target, time));
    }

    private IEnumerator ChangeMultiplier(float target, float time)
    {
        float start = speedMultiplier;
        float progress = 0f;
        while (progress < 1f)
        {
            if (!paused)
            {
                progress += Time.DeltaTime / time;
                speedMultiplier = progress >= 1f ? target : start + ((target - start) * progress);
            }

            yield return null;
        }

        speedChange = null;
        if (target == 0f)
        {
            crashStopped = true;
            missionManager.CrashEvent(CurrentDistance());
        }
    }

    private IEnumerator MoveHangar()
    {
        var start = hangar.Transform.Position;
        var end = new Vector3(-30f, start.Y, 0f);
        float progress = 0f;
        while (progress < 1f)
        {
            if (!paused)
            {
                progress += Time.DeltaTime / 4.75f * speedMultiplier;
                hangar.Transform.Position = Vector3.Lerp(start, end, MathF.Min(progress, 1f));
            }

            yield return null;
        }
    }
}
