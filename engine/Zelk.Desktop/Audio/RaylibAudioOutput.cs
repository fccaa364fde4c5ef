using Raylib_cs;
using Zelk.Audio;

namespace Zelk.Desktop.Audio;

/// <summary>
/// Hears voices through raylib's audio device. Each clip is loaded once as a sound; a clip
/// played again while it still sounds gets another voice (a sound alias sharing its samples), so
/// one-shots overlap. A clip that raylib cannot load is logged once and plays silently (the
/// engine still runs its clock).
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly List<ClipSounds> loaded = [];

    /// <inheritdoc />
    public string Name => "raylib";

    /// <inheritdoc />
    public bool IsAudible => true;

    /// <summary>Opens the sound card; null (with nothing opened) when none answers.</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        // A machine without a sound card is told once, by the host: the sound library's own
        // lines and raylib's warning about the failed open are kept out of the output.
        AlsaErrorLog.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        return new RaylibAudioOutput();
    }

    /// <inheritdoc />
    public object? Start(AudioClip clip, float volume, float pitch)
    {
        var sounds = clip.BackendHandle as ClipSounds;
        if (sounds == null)
        {
            sounds = Load(clip);
            clip.BackendHandle = sounds;
        }

        if (!sounds.Valid)
        {
            return null;
        }

        var voice = sounds.Free();
        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.SetSoundPitch(voice.Sound, MathF.Max(0.01f, MathF.Abs(pitch)));
        Raylib.PlaySound(voice.Sound);
        voice.InUse = true;
        return voice;
    }

    /// <inheritdoc />
    public void Stop(object handle)
    {
        if (handle is Voice voice)
        {
            Raylib.StopSound(voice.Sound);
            voice.InUse = false;
        }
    }

    /// <inheritdoc />
    public void SetPaused(object handle, bool paused)
    {
        if (handle is Voice voice)
        {
            if (paused)
            {
                Raylib.PauseSound(voice.Sound);
            }
            else
            {
                Raylib.ResumeSound(voice.Sound);
            }
        }
    }

    /// <inheritdoc />
    public void Adjust(object handle, float volume, float pitch)
    {
        if (handle is Voice voice)
        {
            Raylib.SetSoundVolume(voice.Sound, volume);
            Raylib.SetSoundPitch(voice.Sound, MathF.Max(0.01f, MathF.Abs(pitch)));
        }
    }

    /// <inheritdoc />
    public void Update()
    {
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var clip in loaded)
        {
            clip.Unload();
        }

        loaded.Clear();
        Raylib.CloseAudioDevice();
    }

    private ClipSounds Load(AudioClip clip)
    {
        if (clip.FilePath == null)
        {
            return new ClipSounds(default, valid: false);
        }

        var sound = Raylib.LoadSound(clip.FilePath);
        if (!Raylib.IsSoundValid(sound))
        {
            Log.Error($"The sound '{clip.Name}' ({clip.FilePath}) cannot be played; it stays silent.");
            return new ClipSounds(default, valid: false);
        }

        var sounds = new ClipSounds(sound, valid: true);
        loaded.Add(sounds);
        return sounds;
    }

    private sealed class Voice(Sound sound, bool alias)
    {
        public Sound Sound { get; } = sound;

        public bool IsAlias { get; } = alias;

        public bool InUse { get; set; }
    }

    private sealed class ClipSounds
    {
        private readonly List<Voice> voices = [];

        public ClipSounds(Sound sound, bool valid)
        {
            Valid = valid;
            if (valid)
            {
                voices.Add(new Voice(sound, alias: false));
            }
        }

        public bool Valid { get; }

        public Voice Free()
        {
            foreach (var v in voices)
            {
                if (!v.InUse)
                {
                    return v;
                }
            }

            var alias = new Voice(Raylib.LoadSoundAlias(voices[0].Sound), alias: true);
            voices.Add(alias);
            return alias;
        }

        public void Unload()
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].IsAlias)
                {
                    Raylib.UnloadSoundAlias(voices[i].Sound);
                }
                else
                {
                    Raylib.UnloadSound(voices[i].Sound);
                }
            }

            voices.Clear();
        }
    }
}
