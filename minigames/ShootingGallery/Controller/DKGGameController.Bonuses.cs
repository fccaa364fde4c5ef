using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelk;
using Zelk.Animation;

namespace DuskerGame;

/// <summary>The hit bonus and the bonuses special targets start when they die.</summary>
public partial class DKGGameController
{
    /// <summary>Pays <see cref="hitTargetBonus"/> × live targets × <see cref="bonusMultiplier"/> for a hit, with a popup where it struck.</summary>
    public void HitBonus(Transform hitSource)
    {
        int bonus = hitTargetBonus * targetCount * bonusMultiplier;
        if (bonusEffect != null)
        {
            var popup = SceneObject.Instantiate(bonusEffect.SceneObject, hitSource.Position, Quaternion.Identity);
            DKGHelpers.SetChildText(popup.Transform, "Text", "+" + bonus.ToString(CultureInfo.InvariantCulture));
            popup.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rand.Range(-10, 10) * MathF.PI / 180f);
        }

        score += bonus;
        UpdateScore();
    }

    /// <summary>Doubles the hit bonus for <paramref name="duration"/> seconds of game time.</summary>
    public IEnumerator DoubleBonus(float duration)
    {
        bonusMultiplier = 2;
        yield return new WaitSeconds(duration);
        bonusMultiplier = 1;
    }

    /// <summary>Targets thrown in the next <paramref name="duration"/> seconds come twice as big.</summary>
    public IEnumerator Enlarge(float duration)
    {
        sizeMultiplier = 2f;
        yield return new WaitSeconds(duration);
        sizeMultiplier = 1f;
    }

    /// <summary>Targets thrown in the next <paramref name="duration"/> seconds come half as big.</summary>
    public IEnumerator Shrink(float duration)
    {
        sizeMultiplier = 0.5f;
        yield return new WaitSeconds(duration);
        sizeMultiplier = 1f;
    }

    /// <summary>Halves the game speed for <paramref name="duration"/> seconds of game time, under the slow-motion overlay.</summary>
    public IEnumerator SlowMotion(float duration)
    {
        ClipPlayer? player = null;
        if (slowMotionEffect != null)
        {
            var effect = SceneObject.Instantiate(slowMotionEffect.SceneObject, Vector3.Zero, Quaternion.Identity);
            player = effect.GetComponent<ClipPlayer>();
            if (player != null && Clip(player) is { } clip)
            {
                clip.Speed = 1f;
                player.Play(clip.Name);
            }
        }

        gameSpeed *= 0.5f;
        Time.TimeScale = gameSpeed;
        Time.FixedDeltaTime = Time.TimeScale * 0.02f;
        yield return new WaitSeconds(duration);
        if (player != null && !player.IsDestroyed && Clip(player) is { } back)
        {
            back.Speed = -1f;
            back.Time = back.Length;
            player.Play(back.Name);
        }

        gameSpeed *= 2f;
        Time.TimeScale = gameSpeed;
        Time.FixedDeltaTime = 0.02f;
    }

    /// <summary>Turns the view upside down for <paramref name="duration"/> seconds, with half a second's turn each way.</summary>
    public IEnumerator Mirror(float duration)
    {
        foreach (var step in Turn(new Vector3(0f, 0f, 180f)))
        {
            yield return step;
        }

        SetCameraAngles(new Vector3(0f, 0f, 180f));
        yield return new WaitSeconds(duration);
        foreach (var step in Turn(Vector3.Zero))
        {
            yield return step;
        }

        SetCameraAngles(Vector3.Zero);
    }

    private IEnumerable<object> Turn(Vector3 toward)
    {
        float flipTime = 0.5f;
        while (flipTime > 0f)
        {
            yield return WaitFixedStep.Instance;
            float step = Time.FixedDeltaTime;
            flipTime -= step;
            if (cameraObject is { } camera && !camera.SceneObject.IsDestroyed)
            {
                camera.EulerAngles = Slerp(camera.EulerAngles, toward, 10f * step);
            }
        }
    }

    private void SetCameraAngles(Vector3 angles)
    {
        if (cameraObject is { } camera && !camera.SceneObject.IsDestroyed)
        {
            camera.EulerAngles = angles;
        }
    }

    /// <summary>Spherical interpolation of two angle vectors taken as directions, their lengths blended linearly.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float fromLength = from.Length(), toLength = to.Length();
        if (fromLength < 1e-4f || toLength < 1e-4f)
        {
            return Vector3.Lerp(from, to, t);
        }

        var a = from / fromLength;
        var b = to / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        var direction = angle < 1e-4f ? a : ((MathF.Sin((1f - t) * angle) * a) + (MathF.Sin(t * angle) * b)) / MathF.Sin(angle);
        return direction * (fromLength + ((toLength - fromLength) * t));
    }

    private static ClipState? Clip(ClipPlayer player) =>
        player.DefaultClip is { } clip ? player[clip.Name] : player.Clips.Count > 0 ? player[player.Clips[0].Name] : null;
}
