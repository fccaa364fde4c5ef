using Zelk;
using Zelk.Audio;

namespace Submarine;

/// <summary>
/// The submarine runner's one sound player: looping music and one effect at a time, both silent
/// while the saved sound switch is off. Registers itself as <see cref="Instance"/> on its first
/// frame, which runs before the GUI's.
/// </summary>
[ExecutionOrder(-50)]
public class AudioManager : Component
{
    /// <summary>The registered audio manager of the current scene.</summary>
    public static AudioManager instance = null!;

    /// <summary>Source of the looping music (scene).</summary>
    public AudioSource? musicPlayer;

    /// <summary>Source of the effects; a new effect replaces the one playing (scene).</summary>
    public AudioSource? effectPlayer;

    /// <summary>Effect clips (scene).</summary>
    public AudioClip? menuClickClip, missionCompleteClip, coinCollectedClip, explosionClip,
        powerupCollectedClip, powerupUsedClip, reviveClip, globalCoinsDecrease;

    /// <summary>Sound on.</summary>
    public bool audioEnabled;

    /// <summary>The registered audio manager (see <see cref="instance"/>).</summary>
    public static AudioManager Instance => instance;

    /// <inheritdoc />
    protected override void OnStart()
    {
        instance = this;
        if (SaveManager.audioEnabled == 1)
        {
            audioEnabled = true;
            musicPlayer?.Play();
        }
        else
        {
            audioEnabled = false;
        }
    }

    /// <summary>Switches sound off (music and effect stopped) or on (music started), and saves the switch.</summary>
    public void ChangeAudioState()
    {
        if (audioEnabled)
        {
            audioEnabled = false;
            SaveManager.audioEnabled = 0;
            musicPlayer?.Stop();
            effectPlayer?.Stop();
        }
        else
        {
            audioEnabled = true;
            SaveManager.audioEnabled = 1;
            musicPlayer?.Play();
        }

        SaveManager.SaveData();
    }

    /// <summary>The coins-spent sound, when the entry price is paid.</summary>
    public void PlayGlobalCoins() => PlayEffect(globalCoinsDecrease);

    /// <summary>A coin picked up.</summary>
    public void PlayCoinCollected() => PlayEffect(coinCollectedClip);

    /// <summary>An obstacle hit by the submarine.</summary>
    public void PlayExplosion() => PlayEffect(explosionClip);

    /// <summary>A pickup collected.</summary>
    public void PlayPowerupCollected() => PlayEffect(powerupCollectedClip);

    /// <summary>A power-up button used.</summary>
    public void PlayPowerupUsed() => PlayEffect(powerupUsedClip);

    /// <summary>The revive button used.</summary>
    public void PlayRevive() => PlayEffect(reviveClip);

    /// <summary>A button of the scene pressed.</summary>
    public void PlayMenuClick() => PlayEffect(menuClickClip);

    /// <summary>A mission notice shown.</summary>
    public void PlayMissionComplete() => PlayEffect(missionCompleteClip);

    private void PlayEffect(AudioClip? clip)
    {
        if (clip == null || !audioEnabled || effectPlayer == null)
        {
            return;
        }

        effectPlayer.Stop();
        effectPlayer.Clip = clip;
        effectPlayer.Play();
    }
}
