using System.Numerics;
using Tovaro.Minigames;
using Zelk;

namespace DuskerGame;

/// <summary>Plays <see cref="sound"/> on the tagged object's audio source at a random pitch, on its first frame unless told not to.</summary>
public class DKGPlaySound : Component
{
    /// <summary>The clip.</summary>
    public AudioClip? sound;

    /// <summary>Tag of the object whose audio source plays it.</summary>
    public string soundSourceTag = "GameController";

    /// <summary>Play on the first frame.</summary>
    public bool playOnStart = true;

    /// <summary>Range of the random pitch.</summary>
    public Vector2 pitchRange = new(0.9f, 1.1f);

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlaySound();
        }
    }

    /// <summary>Sets a random pitch on the tagged source and plays the clip there.</summary>
    public void PlaySound()
    {
        if (soundSourceTag.Length == 0 || sound == null || MinigameHelpers.Source(SceneObject.FindWithTag(soundSourceTag)) is not { } source)
        {
            return;
        }

        source.Pitch = Rand.Range(pitchRange.X, pitchRange.Y);
        source.PlayOneShot(sound);
    }
}
