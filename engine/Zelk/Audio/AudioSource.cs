namespace Zelk.Audio;

/// <summary>
/// Plays sound clips from an object. Defaults: volume 1, pitch 1, not muted, not looping, not
/// played when enabled. <see cref="Play"/> plays <see cref="Clip"/> (restarting it);
/// <see cref="PlayOneShot"/> plays any clip once, overlapping whatever else plays on this source.
/// Volume, pitch and mute apply at once to everything playing here. Disabling or destroying the
/// source stops it. A non-looping clip that ends leaves <see cref="Time"/> at 0.
/// </summary>
public sealed class AudioSource : Component
{
    [NonSerialized]
    private readonly List<AudioVoice> oneShots = [];

    [NonSerialized]
    private AudioVoice? main;

    [SceneField]
    private AudioClip? clip;

    [SceneField]
    private float volume = 1f;

    [SceneField]
    private float pitch = 1f;

    [SceneField]
    private bool mute;

    [SceneField]
    private bool loop;

    [SceneField]
    private bool playOnAwake;

    [NonSerialized]
    private float pendingTime;

    /// <summary>The clip <see cref="Play"/> plays; assigning another one stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            if (main != null)
            {
                Audio.Stop(main);
            }

            clip = value;
        }
    }

    /// <summary>Loudness, 0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = FloatMath.Clamp01(value);
            AdjustAll();
        }
    }

    /// <summary>Playback speed and pitch; 1 is normal, 0 holds the sound.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsNaN(value) ? 1f : value;
            AdjustAll();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            AdjustAll();
        }
    }

    /// <summary>True when <see cref="Clip"/> starts again at its end.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main != null)
            {
                main.Loop = value;
            }
        }
    }

    /// <summary>True when the clip plays as soon as the source is enabled.</summary>
    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>True while the clip or any one-shot plays (paused sounds do not count).</summary>
    public bool IsPlaying
    {
        get
        {
            if (main is { IsPaused: false })
            {
                return true;
            }

            foreach (var v in oneShots)
            {
                if (!v.IsPaused)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Seconds into the clip; setting it seeks (or sets where the next <see cref="Play"/> starts).</summary>
    public float Time
    {
        get => main?.Position ?? pendingTime;
        set
        {
            if (main != null)
            {
                Audio.Seek(main, value);
            }
            else
            {
                pendingTime = clip == null ? 0f : Math.Clamp(value, 0f, clip.Length);
            }
        }
    }

    /// <summary>Number of one-shots still playing here.</summary>
    public int OneShotCount => oneShots.Count;

    private AudioSystem Audio => AudioSystem.For(SceneObject.Engine);

    /// <summary>Plays <see cref="Clip"/> from <see cref="Time"/> (0 unless set), restarting it if it plays; nothing without a clip.</summary>
    public void Play()
    {
        if (clip == null || IsDestroyed)
        {
            return;
        }

        if (main != null)
        {
            Audio.Stop(main);
        }

        float start = pendingTime;
        pendingTime = 0f;
        main = Audio.Start(this, clip, loop, oneShot: false, 1f, start);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once at <paramref name="volumeScale"/> of the source's volume, overlapping other sounds; returns at once.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip == null || IsDestroyed)
        {
            return;
        }

        oneShots.Add(Audio.Start(this, oneShotClip, loop: false, oneShot: true, MathF.Max(0f, volumeScale), 0f));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        pendingTime = 0f;
        if (Owner == null)
        {
            return;
        }

        var audio = Audio;
        if (main != null)
        {
            audio.Stop(main);
        }

        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (i < oneShots.Count)
            {
                audio.Stop(oneShots[i]);
            }
        }
    }

    /// <summary>Holds the clip and one-shots where they are.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Goes on after <see cref="Pause"/>.</summary>
    public void UnPause() => SetPaused(false);

    internal void GetLevels(out float levelVolume, out float levelPitch)
    {
        levelVolume = mute ? 0f : volume;
        levelPitch = pitch;
    }

    internal void VoiceEnded(AudioVoice voice)
    {
        if (ReferenceEquals(voice, main))
        {
            main = null;
        }
        else
        {
            oneShots.Remove(voice);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();

    /// <inheritdoc />
    protected internal override void OnDestroy() => Stop();

    private void SetPaused(bool value)
    {
        if (Owner == null)
        {
            return;
        }

        var audio = Audio;
        if (main != null)
        {
            audio.SetPaused(main, value);
        }

        foreach (var v in oneShots)
        {
            audio.SetPaused(v, value);
        }
    }

    private void AdjustAll()
    {
        if (Owner == null)
        {
            return;
        }

        var audio = Audio;
        if (main != null)
        {
            audio.Adjust(main);
        }

        foreach (var v in oneShots)
        {
            audio.Adjust(v);
        }
    }
}
