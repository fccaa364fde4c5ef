using Zelk;
using Zelk.Audio;
using Zelk.UI;

namespace Tovaro.Minigames;

/// <summary>
/// A sound button: switches its sound object's audio source between full volume and silence, stores
/// the choice under <see cref="playerPref"/> and shows it by dimming its image when off.
/// </summary>
public abstract class SoundToggle : Component
{
    /// <summary>The object whose audio source it sets (scene).</summary>
    public Transform? soundObject;

    /// <summary>Preference key of the volume.</summary>
    public string playerPref = "SoundVolume";

    /// <summary>The volume: 1 on, 0 off.</summary>
    public float currentState = 1f;

    /// <summary>The stored volume, by default the sound object's own (or <see cref="currentState"/> without one), set at once.</summary>
    protected override void OnWake()
    {
        FindSoundObject();
        var source = SourceOf();
        currentState = Prefs.GetFloat(playerPref, source != null ? source.Volume : currentState);
        SetSound();
    }

    /// <summary>Stores the volume, shows it on the button and sets it on the source.</summary>
    public void SetSound()
    {
        FindSoundObject();
        Prefs.SetFloat(playerPref, currentState);
        if (SceneObject.GetComponent<Image>() is { } image)
        {
            var colour = image.Color;
            image.Color = new Color(colour.R, colour.G, colour.B, currentState == 1f ? 1f : 0.5f);
        }

        if (SourceOf() is { } source)
        {
            source.Volume = currentState;
        }
    }

    /// <summary>Switches the sound on or off; bound to the button.</summary>
    public void ToggleSound()
    {
        currentState = 1f - currentState;
        SetSound();
    }

    /// <summary>Starts the sound object's audio source; bound to a button.</summary>
    public void StartSound() => SourceOf()?.Play();

    /// <summary>Fills in <see cref="soundObject"/> when it is empty, before each use; by default it stays as the scene set it.</summary>
    protected virtual void FindSoundObject()
    {
    }

    private AudioSource? SourceOf() => soundObject is { } obj && !obj.SceneObject.IsDestroyed ? obj.SceneObject.GetComponent<AudioSource>() : null;
}
