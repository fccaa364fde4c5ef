using System.Numerics;
using Tovaro.Minigames;
using Zelk;
using Zelk.Animation;
using Zelk.Audio;

namespace Hopway;

/// <summary>What the road-crossing game's components share: showing objects, sounds on a tagged source, clip states, turning to face a point (texts: MinigameHelpers).</summary>
internal static class HWGHelpers
{
    /// <summary>True when <paramref name="obj"/> exists, is not destroyed and is active in the hierarchy.</summary>
    public static bool IsActive(Transform? obj) => obj != null && !obj.SceneObject.IsDestroyed && obj.SceneObject.ActiveInHierarchy;

    /// <summary>Shows or hides <paramref name="obj"/> when it exists.</summary>
    public static void SetActive(Transform? obj, bool value)
    {
        if (obj != null && !obj.SceneObject.IsDestroyed)
        {
            obj.SceneObject.SetActive(value);
        }
    }

    /// <summary>The audio source of the object tagged <paramref name="tag"/>, or null (also for an empty tag).</summary>
    public static AudioSource? TaggedSource(string tag) =>
        tag.Length > 0 ? MinigameHelpers.Source(SceneObject.FindWithTag(tag)) : null;

    /// <summary>Plays <paramref name="clip"/> once on the audio source of the object tagged <paramref name="tag"/> when both exist.</summary>
    public static void PlayOnTagged(string tag, AudioClip? clip)
    {
        if (clip != null && TaggedSource(tag) is { } source)
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>Plays a clip of <paramref name="clips"/> chosen at random on the tagged source, when the tag and the list are not empty.</summary>
    public static void PlayRandomOnTagged(string tag, AudioClip?[] clips)
    {
        if (tag.Length > 0 && clips.Length > 0)
        {
            PlayOnTagged(tag, clips[Rand.Range(0, clips.Length)]);
        }
    }

    /// <summary>The clip player on <paramref name="obj"/> holding <paramref name="clip"/>, or null.</summary>
    public static ClipState? Clip(SceneObject obj, AnimationClip? clip)
    {
        if (clip == null || obj.GetComponent<ClipPlayer>() is not { } player)
        {
            return null;
        }

        if (!player.Clips.Contains(clip))
        {
            player.AddClip(clip);
        }

        return player[clip.Name];
    }

    /// <summary>Turns <paramref name="t"/> about y so that its forward (+z) points at <paramref name="point"/> seen from above.</summary>
    public static void LookAt(Transform t, Vector3 point)
    {
        var d = point - t.Position;
        if ((d.X * d.X) + (d.Z * d.Z) < 1e-8f)
        {
            return;
        }

        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(d.X, d.Z));
    }
}
