namespace Zelk.Audio;

/// <summary>
/// One playing clip: its position on the frame clock (seconds, advanced by the frame time times
/// the pitch), its loop flag and pause state, and the output's handle.
/// </summary>
internal sealed class AudioVoice
{
    /// <summary>The clip played.</summary>
    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; internal set; }

    /// <summary>True while it plays or is paused; false once it ended or was stopped.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True while paused.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>True when it starts again at its end.</summary>
    public bool Loop { get; internal set; }

    internal float Volume;
    internal float Pitch;
    internal float VolumeScale = 1f;
    internal object? Handle;
    internal long StartFrame;
    internal AudioSource? Owner;
    internal bool IsOneShot;

    internal void Reset(AudioClip clip, long startFrame)
    {
        Clip = clip;
        StartFrame = startFrame;
        Position = 0f;
        IsAlive = true;
        IsPaused = false;
        Loop = false;
        Handle = null;
        Owner = null;
        VolumeScale = 1f;
    }
}
