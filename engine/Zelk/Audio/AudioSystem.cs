namespace Zelk.Audio;

/// <summary>
/// The sound of one engine: the output (the virtual device until a host gives a real one), the
/// master volume and pause, and every playing voice. At the end of each frame (the draw stage)
/// voices advance by the frame's unscaled time times their pitch; a voice started during a frame
/// first advances in the next one. A non-looping voice ends when it reaches its clip's length; a
/// looping one wraps round.
/// </summary>
public sealed class AudioSystem
{
    private readonly Engine engine;
    private readonly List<AudioVoice> voices = [];
    private readonly Stack<AudioVoice> pool = new();
    private float masterVolume = 1f;
    private bool paused;

    private AudioSystem(Engine engine)
    {
        this.engine = engine;
        engine.AddFrameHook(FrameStage.Draw, Step);
    }

    /// <summary>The sound of the running engine.</summary>
    public static AudioSystem Current => For(Engine.Require());

    /// <summary>Where voices are heard.</summary>
    public IAudioOutput Output { get; private set; } = new VirtualAudioOutput();

    /// <summary>Number of voices playing or paused.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>Volume of everything, 0..1.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = FloatMath.Clamp01(value);
            foreach (var v in voices)
            {
                Adjust(v);
            }
        }
    }

    /// <summary>True while every voice is held (the game's pause of all sound).</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
            {
                return;
            }

            paused = value;
            foreach (var v in voices)
            {
                if (v.Handle != null && !v.IsPaused)
                {
                    Output.SetPaused(v.Handle, value);
                }
            }
        }
    }

    /// <summary>The sound of <paramref name="engine"/>, made on first request.</summary>
    public static AudioSystem For(Engine engine) => PerEngine<AudioSystem>.Get(engine, static e => new AudioSystem(e));

    /// <summary>Hears voices through <paramref name="output"/> from now on; voices already playing go on silently.</summary>
    public void UseOutput(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        foreach (var v in voices)
        {
            if (v.Handle != null)
            {
                Output.Stop(v.Handle);
                v.Handle = null;
            }
        }

        Output = output;
    }

    internal AudioVoice Start(AudioSource owner, AudioClip clip, bool loop, bool oneShot, float volumeScale, float startTime)
    {
        var voice = pool.Count > 0 ? pool.Pop() : new AudioVoice();
        voice.Reset(clip, engine.Time.FrameCount);
        voice.Owner = owner;
        voice.Loop = loop;
        voice.IsOneShot = oneShot;
        voice.VolumeScale = volumeScale;
        voice.Position = clip.Length > 0f ? Math.Clamp(startTime, 0f, clip.Length) : 0f;
        voices.Add(voice);
        owner.GetLevels(out voice.Volume, out voice.Pitch);
        voice.Handle = Output.Start(clip, Loudness(voice), voice.Pitch);
        if (paused && voice.Handle != null)
        {
            Output.SetPaused(voice.Handle, true);
        }

        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (!voice.IsAlive)
        {
            return;
        }

        End(voice);
        voices.Remove(voice);
    }

    internal void SetPaused(AudioVoice voice, bool value)
    {
        if (!voice.IsAlive || voice.IsPaused == value)
        {
            return;
        }

        voice.IsPaused = value;
        if (voice.Handle != null && !paused)
        {
            Output.SetPaused(voice.Handle, value);
        }
    }

    internal void Seek(AudioVoice voice, float seconds)
    {
        if (!voice.IsAlive)
        {
            return;
        }

        voice.Position = Math.Clamp(seconds, 0f, voice.Clip.Length);
        if (voice.Handle != null && seconds <= 0f)
        {
            // Outputs play from the start only; a seek to 0 restarts what is heard.
            Output.Stop(voice.Handle);
            voice.Handle = Output.Start(voice.Clip, Loudness(voice), voice.Pitch);
            if (voice.Handle != null && (voice.IsPaused || paused))
            {
                Output.SetPaused(voice.Handle, true);
            }
        }
    }

    internal void Adjust(AudioVoice voice)
    {
        if (voice.Owner != null)
        {
            voice.Owner.GetLevels(out voice.Volume, out voice.Pitch);
        }

        if (voice.Handle != null)
        {
            Output.Adjust(voice.Handle, Loudness(voice), voice.Pitch);
        }
    }

    private float Loudness(AudioVoice voice) => FloatMath.Clamp01(voice.Volume * voice.VolumeScale) * masterVolume;

    private void End(AudioVoice voice)
    {
        voice.IsAlive = false;
        if (voice.Handle != null)
        {
            Output.Stop(voice.Handle);
            voice.Handle = null;
        }

        var owner = voice.Owner;
        voice.Owner = null;
        owner?.VoiceEnded(voice);
        pool.Push(voice);
    }

    private void Step()
    {
        if (!paused)
        {
            float dt = engine.Time.UnscaledDeltaTime;
            long frame = engine.Time.FrameCount;
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var v = voices[i];
                if (v.IsPaused || v.StartFrame == frame)
                {
                    continue;
                }

                v.Position += dt * MathF.Abs(v.Pitch);
                float length = v.Clip.Length;
                if (v.Position < length)
                {
                    continue;
                }

                if (v.Loop && length > 0f)
                {
                    v.Position %= length;
                    if (v.Handle != null)
                    {
                        Output.Stop(v.Handle);
                        v.Handle = Output.Start(v.Clip, Loudness(v), v.Pitch);
                    }

                    continue;
                }

                voices.RemoveAt(i);
                End(v);
            }
        }

        Output.Update();
    }
}
