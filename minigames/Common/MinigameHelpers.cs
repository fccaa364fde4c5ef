using Zelk;
using Zelk.Audio;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Minigames;

/// <summary>What the mini-games' components share: texts on objects, one-shot sounds on an object's audio source, loading a scene by name.</summary>
internal static class MinigameHelpers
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

    /// <summary>
    /// Loads the scene <paramref name="name"/> at the end of the frame and answers true; a name the
    /// scene catalogue does not hold loads nothing and is logged as an error of <paramref name="owner"/>.
    /// </summary>
    public static bool LoadKnownScene(string owner, string name)
    {
        if (!SceneCatalog.Contains(name))
        {
            Log.Error($"{owner}: no scene is named '{name}'.");
            return false;
        }

        Zelk.Scenes.Load(name);
        return true;
    }
}
