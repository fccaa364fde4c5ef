using System.Numerics;
using Zelk;
using Zelk.Animation;
using Zelk.Audio;
using Zelk.Rendering;
using Zelk.UI;

namespace DuskerGame;

/// <summary>What the shooting gallery's components share: texts on objects, sounds on a tagged source, clip animations.</summary>
internal static class DKGHelpers
{
    /// <summary>Shows <paramref name="text"/> in the engine-UI text or world text on <paramref name="obj"/>, if it has one.</summary>
    public static void SetText(Transform? obj, string text)
    {
        if (obj == null || obj.SceneObject.IsDestroyed)
        {
            return;
        }

        if (obj.SceneObject.GetComponent<TextElement>() is { } element)
        {
            element.Text = text;
        }
        else if (obj.SceneObject.GetComponent<TextRenderer>() is { } world)
        {
            world.Text = text;
        }
    }

    /// <summary>Shows <paramref name="text"/> in the child at <paramref name="path"/> of <paramref name="parent"/>, if there is one.</summary>
    public static void SetChildText(Transform? parent, string path, string text) => SetText(parent?.Find(path), text);

    /// <summary>The audio source on <paramref name="obj"/>, or null.</summary>
    public static AudioSource? Source(SceneObject? obj) => obj is { IsDestroyed: false } ? obj.GetComponent<AudioSource>() : null;

    /// <summary>Plays <paramref name="clip"/> once on the audio source of <paramref name="obj"/> when both exist.</summary>
    public static void PlayOnce(SceneObject? obj, AudioClip? clip)
    {
        if (clip != null && Source(obj) is { } source)
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>Plays the default clip of the object's clip player (if any) from its start.</summary>
    public static void PlayAnimation(Transform? obj)
    {
        if (obj != null && !obj.SceneObject.IsDestroyed && obj.SceneObject.GetComponent<ClipPlayer>() is { } player)
        {
            player.Stop();
            player.Play();
        }
    }

    /// <summary>The world point of a screen point through the main camera, or the origin when there is none.</summary>
    public static Vector3 ScreenToWorld(Vector3 screen) => Camera.Main is { } camera ? camera.ScreenToWorldPoint(screen) : Vector3.Zero;
}
