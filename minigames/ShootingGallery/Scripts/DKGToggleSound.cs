using Tovaro.Minigames;
using Zelk;

namespace DuskerGame;

/// <summary>
/// The sound button: switches the tagged object's audio source between full volume and silence,
/// stores the choice under <see cref="SoundToggle.playerPref"/> and shows it by dimming its image when off.
/// </summary>
public class DKGToggleSound : SoundToggle
{
    /// <summary>Tag of the object whose audio source it sets, used while <see cref="SoundToggle.soundObject"/> is empty.</summary>
    public string soundObjectTag = "GameController";

    /// <inheritdoc />
    protected override void FindSoundObject()
    {
        if (soundObject == null && soundObjectTag.Length > 0)
        {
            soundObject = SceneObject.FindWithTag(soundObjectTag)?.Transform;
        }
    }
}
