using Zelk;
using Zelk.Audio;

namespace Hopway;

/// <summary>Plays a clip of <see cref="audioList"/> on the tagged object's audio source: one at random, or one by its index.</summary>
public class HWGPlaySound : Component
{
    /// <summary>The clips (scene).</summary>
    public AudioClip?[] audioList = [];

    /// <summary>Tag of the object whose audio source plays them.</summary>
    public string audioSourceTag = "GameController";

    /// <summary>Plays a random clip on the first frame.</summary>
    public bool playOnStart = true;

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlaySound();
        }
    }

    /// <summary>Plays a clip chosen at random.</summary>
    public void PlaySound() => HWGHelpers.PlayRandomOnTagged(audioSourceTag, audioList);

    /// <summary>Plays the clip at <paramref name="index"/>; an index outside the list is logged and plays nothing.</summary>
    public void PlaySound(int index)
    {
        if (audioSourceTag.Length == 0 || audioList.Length == 0)
        {
            return;
        }

        if ((uint)index >= (uint)audioList.Length)
        {
            Log.Error($"HWGPlaySound: there is no clip {index} (the list has {audioList.Length}).");
            return;
        }

        HWGHelpers.PlayOnTagged(audioSourceTag, audioList[index]);
    }
}
