using Vestra.Async;
using Zelk.Audio;

namespace Vestra.Utils;

/// <summary>
/// Many audio sources, each bound to a member of a sound enum, with volume, pitch and mute at
/// three levels: all sounds, all sounds of one enum type, and one sound. A sound's volume and
/// pitch are the product of the three levels; it is muted when any level is.
/// </summary>
public interface ISoundManager
{
    /// <summary>Plays the member's clip on a free source of that member (a new one when none is free), with the settings in force.</summary>
    void Play<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>As <see cref="Play{TEnum}(TEnum)"/>; the promise resolves when the sound ends or is stopped, and is never rejected.</summary>
    IPromise PlayAndNotify<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>Pauses every playing sound where it is.</summary>
    void Pause();

    /// <summary>Lets every paused sound go on.</summary>
    void Resume();

    /// <summary>Stops every playing sound, resolving its completion promise.</summary>
    void Stop();

    /// <summary>Stops every playing sound of the enum type.</summary>
    void Stop<TEnum>()
        where TEnum : struct, Enum;

    /// <summary>Stops every playing sound of the member.</summary>
    void Stop<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>Mutes or unmutes all sounds.</summary>
    void SetMute(bool mute);

    /// <summary>Mutes or unmutes the sounds of the enum type.</summary>
    void SetMute<TEnum>(bool mute)
        where TEnum : struct, Enum;

    /// <summary>Mutes or unmutes the member's sound.</summary>
    void SetMute<TEnum>(TEnum sound, bool mute)
        where TEnum : struct, Enum;

    /// <summary>Sets the volume factor of all sounds.</summary>
    void SetVolume(float volume);

    /// <summary>Sets the volume factor of the sounds of the enum type.</summary>
    void SetVolume<TEnum>(float volume)
        where TEnum : struct, Enum;

    /// <summary>Sets the volume factor of the member's sound.</summary>
    void SetVolume<TEnum>(TEnum sound, float volume)
        where TEnum : struct, Enum;

    /// <summary>Sets the pitch factor of all sounds.</summary>
    void SetPitch(float pitch);

    /// <summary>Sets the pitch factor of the sounds of the enum type.</summary>
    void SetPitch<TEnum>(float pitch)
        where TEnum : struct, Enum;

    /// <summary>Sets the pitch factor of the member's sound.</summary>
    void SetPitch<TEnum>(TEnum sound, float pitch)
        where TEnum : struct, Enum;

    /// <summary>The mute of all sounds.</summary>
    bool GetMute();

    /// <summary>The mute of the enum type's level; reading it makes the type's entry.</summary>
    bool GetMute<TEnum>()
        where TEnum : struct, Enum;

    /// <summary>The mute of the member's level; reading it makes the member's entry.</summary>
    bool GetMute<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>The volume factor of all sounds.</summary>
    float GetVolume();

    /// <summary>The volume factor of the enum type's level; reading it makes the type's entry.</summary>
    float GetVolume<TEnum>()
        where TEnum : struct, Enum;

    /// <summary>The volume factor of the member's level; reading it makes the member's entry.</summary>
    float GetVolume<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>The pitch factor of all sounds.</summary>
    float GetPitch();

    /// <summary>The pitch factor of the enum type's level; reading it makes the type's entry.</summary>
    float GetPitch<TEnum>()
        where TEnum : struct, Enum;

    /// <summary>The pitch factor of the member's level; reading it makes the member's entry.</summary>
    float GetPitch<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>Puts <paramref name="source"/>, which stays the caller's, under management as a source of the member; its clip is the member's when it has none.</summary>
    void Register<TEnum>(TEnum sound, AudioSource source)
        where TEnum : struct, Enum;
}
