namespace Zelk.Audio;

/// <summary>
/// The virtual device: hears nothing. Voices still play for their clips' real lengths on the
/// frame clock, so a game without a sound card (CI, servers) behaves the same, silently.
/// </summary>
public sealed class VirtualAudioOutput : IAudioOutput
{
    private static readonly object Handle = new();

    /// <summary>Clips started so far, for tests.</summary>
    public int StartCount { get; private set; }

    /// <inheritdoc />
    public string Name => "virtual";

    /// <inheritdoc />
    public bool IsAudible => false;

    /// <inheritdoc />
    public object? Start(AudioClip clip, float volume, float pitch)
    {
        StartCount++;
        return Handle;
    }

    /// <inheritdoc />
    public void Stop(object handle)
    {
    }

    /// <inheritdoc />
    public void SetPaused(object handle, bool paused)
    {
    }

    /// <inheritdoc />
    public void Adjust(object handle, float volume, float pitch)
    {
    }

    /// <inheritdoc />
    public void Update()
    {
    }
}
