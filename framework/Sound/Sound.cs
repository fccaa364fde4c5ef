using Zelk;
using Zelk.Audio;

namespace Vestra.Utils;

/// <summary>
/// The application's sound player: one audio source with the engine's defaults, on an object of
/// its own named "AudioSource" in the current scene, that plays enum-named clips as one-shots,
/// so quick successive calls overlap. It has no volume, pitch or mute of its own. The object
/// belongs to its scene and dies with it; make a new player then.
/// </summary>
public class Sound : ISound
{
    private readonly IResourceManager Resources;
    private readonly AudioSource AudioSource;
    private readonly UpdateTimer Timer;
    private readonly List<PendingCompletion> Pending = [];
    private EndWatch? Watch;

    /// <summary>Keeps <paramref name="resources"/> and makes the player's source on a new object, with an update timer on that object.</summary>
    public Sound(IResourceManager resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        Resources = resources;
        AudioSource = MonoExtensions.MakeComponent<AudioSource>();
        Timer = new UpdateTimer(AudioSource.SceneObject);
    }

    /// <summary>The player's source; its owner checks it to notice when a scene load took the source away.</summary>
    public AudioSource Source => AudioSource;

    /// <summary>The mode of the player's timer, which nothing arms.</summary>
    internal TimerType TimerType => Timer.Type;

    /// <summary>Completions still waiting for their clip to end.</summary>
    internal int PendingCount => Pending.Count;

    /// <inheritdoc />
    public virtual void Play<TEnum>(TEnum sound)
        where TEnum : struct, Enum => AudioSource.PlayOneShot(Resources.LoadAudioClip(sound));

    /// <inheritdoc />
    public virtual void Play<TEnum>(TEnum sound, Action onComplete)
        where TEnum : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var clip = Resources.LoadAudioClip(sound);
        AudioSource.PlayOneShot(clip);
        if (AudioSource.IsDestroyed)
        {
            return;
        }

        Pending.Add(new PendingCompletion(clip.Length, Time.FrameCount, onComplete));
        if (Watch == null)
        {
            Watch = AudioSource.SceneObject.AddComponent<EndWatch>();
            Watch.Tick = Tick;
        }
    }

    /// <summary>Stops the source, then calls every completion still waiting, in the order the clips were started.</summary>
    public virtual void Stop()
    {
        AudioSource.Stop();
        while (Pending.Count > 0)
        {
            var action = Pending[0].Action;
            Pending.RemoveAt(0);
            action();
        }
    }

    // One-shots advance on unscaled time times the source's pitch, as the engine plays them,
    // so the ends are counted here every frame whatever the time scale.
    private void Tick()
    {
        if (Pending.Count == 0 || AudioSystem.Current.Paused)
        {
            return;
        }

        float step = Time.UnscaledDeltaTime * MathF.Abs(AudioSource.Pitch);
        long frame = Time.FrameCount;
        int i = 0;
        while (i < Pending.Count)
        {
            var p = Pending[i];
            if (p.StartFrame == frame)
            {
                i++;
                continue;
            }

            p.Elapsed += step;
            if (p.Elapsed < p.Length)
            {
                Pending[i] = p;
                i++;
                continue;
            }

            Pending.RemoveAt(i);
            p.Action();
        }
    }

    private sealed class EndWatch : Component
    {
        public Action? Tick;

        protected override void OnUpdate() => Tick?.Invoke();
    }

    private struct PendingCompletion
    {
        public readonly float Length;
        public readonly long StartFrame;
        public readonly Action Action;
        public float Elapsed;

        public PendingCompletion(float length, long startFrame, Action action)
        {
            Length = length;
            StartFrame = startFrame;
            Action = action;
        }
    }
}
