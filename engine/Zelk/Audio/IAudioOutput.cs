namespace Zelk.Audio;

/// <summary>
/// Where voices are heard: the sound card through the window library, or nothing (the virtual
/// device). The engine keeps every voice's position and state itself on the frame clock; the
/// output only starts, stops and adjusts what is heard, so both behave the same.
/// </summary>
public interface IAudioOutput
{
    /// <summary>A short name for logs ("raylib", "virtual").</summary>
    string Name { get; }

    /// <summary>True when sound is actually heard.</summary>
    bool IsAudible { get; }

    /// <summary>Starts hearing <paramref name="clip"/> from its start; returns a handle, or null when it cannot be heard.</summary>
    object? Start(AudioClip clip, float volume, float pitch);

    /// <summary>Stops a handle from <see cref="Start"/>; it is not used again.</summary>
    void Stop(object handle);

    /// <summary>Pauses or resumes a handle.</summary>
    void SetPaused(object handle, bool paused);

    /// <summary>Sets the volume (0..1, mute as 0) and pitch of a handle.</summary>
    void Adjust(object handle, float volume, float pitch);

    /// <summary>Called once per frame, after the voices advanced.</summary>
    void Update();
}
