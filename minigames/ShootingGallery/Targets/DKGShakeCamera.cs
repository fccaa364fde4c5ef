using System.Collections;
using System.Numerics;
using Zelk;

namespace DuskerGame;

/// <summary>Shakes the main camera about its rest place, a little less every frame, for a while.</summary>
public class DKGShakeCamera : Component
{
    /// <summary>The camera's rest position (scene).</summary>
    public Vector3 cameraOrigin;

    /// <summary>Current shake amplitude per axis (scene).</summary>
    public Vector3 strength;

    /// <summary>The amplitude a shake starts with.</summary>
    public Vector3 strengthDefault;

    /// <summary>Factor the amplitude takes once per frame.</summary>
    public float decay = 0.8f;

    /// <summary>Seconds of shaking.</summary>
    public float shakeTime = 1f;

    /// <summary>The shaking time a shake starts with.</summary>
    public float shakeTimeDefault;

    /// <summary>Shake on the first frame, after <see cref="delay"/>.</summary>
    public bool playOnAwake = true;

    /// <summary>Seconds before the first shake (scene).</summary>
    public float delay;

    /// <summary>Shaking.</summary>
    public bool isShaking;

    /// <inheritdoc />
    protected override void OnStart()
    {
        strengthDefault = strength;
        shakeTimeDefault = shakeTime;
        if (playOnAwake)
        {
            StartRoutine(ShakeAfterDelay());
        }
    }

    /// <summary>Starts a shake at full strength.</summary>
    public void StartShake()
    {
        isShaking = true;
        strength = strengthDefault;
        shakeTime = shakeTimeDefault;
    }

    /// <summary>Waits <paramref name="time"/> seconds of game time.</summary>
    public IEnumerator WaitASec(float time)
    {
        yield return new WaitSeconds(time);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!isShaking || SceneObject.FindWithTag("MainCamera") is not { } camera)
        {
            return;
        }

        if (shakeTime > 0f)
        {
            shakeTime -= Time.DeltaTime;
            camera.Transform.Position = cameraOrigin + new Vector3(
                Rand.Range(-strength.X, strength.X), Rand.Range(-strength.Y, strength.Y), Rand.Range(-strength.Z, strength.Z));
            strength *= decay;
        }
        else if (camera.Transform.Position != cameraOrigin)
        {
            shakeTime = 0f;
            camera.Transform.Position = cameraOrigin;
            isShaking = false;
        }
        else
        {
            isShaking = false;
        }
    }

    private IEnumerator ShakeAfterDelay()
    {
        yield return StartRoutine(WaitASec(delay));
        StartShake();
    }
}
