using Vestra.Async;
using Vestra.Signals;
using Zelk;
using Zelk.Audio;

namespace Vestra.Utils;

/// <content>One managed source.</content>
public partial class SoundManager
{
    /// <summary>
    /// One audio source under management, bound to one member of a sound enum. It is free while it
    /// plays nothing, playing from its play operation on, and free again when it is stopped, disposed
    /// or has ended; its completion promise resolves once, at that end or stop, and is never rejected.
    /// </summary>
    public class SoundItem : IDisposable, IUpdatable, IEventSubscriber
    {
        /// <summary>The enum type of the member the item plays.</summary>
        public readonly Type EnumType;

        /// <summary>The member's value.</summary>
        public readonly int EnumValue;

        /// <summary>True when the source came from outside the manager (<see cref="Register{TEnum}"/>).</summary>
        public readonly bool External;

        /// <summary>The source.</summary>
        public readonly AudioSource Source;

        /// <summary>The source's mute when the item was made.</summary>
        public readonly bool OriginalMute;

        /// <summary>The source's pitch when the item was made.</summary>
        public readonly float OriginalPitch;

        /// <summary>The source's volume when the item was made.</summary>
        public readonly float OriginalVolume;

        /// <summary>Binds <paramref name="source"/> to the member and records its mute, pitch and volume; the item starts free.</summary>
        public SoundItem(Type enumType, int enumValue, AudioSource source, bool external)
        {
            ArgumentNullException.ThrowIfNull(enumType);
            ArgumentNullException.ThrowIfNull(source);
            EnumType = enumType;
            EnumValue = enumValue;
            Source = source;
            External = external;
            OriginalMute = source.Mute;
            OriginalPitch = source.Pitch;
            OriginalVolume = source.Volume;
        }

        /// <summary>True while the item plays nothing; true when made.</summary>
        public bool Free { get; private set; } = true;

        /// <summary>The completion promise of the current play, when one was asked for.</summary>
        public Deferred? DeferredComplete { get; private set; }

        /// <summary>Starts the source; the item is playing from now on.</summary>
        public void Play()
        {
            Free = false;
            Source.Play();
        }

        /// <summary>Starts the source and returns a new promise that resolves when the sound ends or is stopped.</summary>
        public IPromise PlayAndNotify()
        {
            var deferred = new Deferred();
            DeferredComplete = deferred;
            Play();
            return deferred;
        }

        /// <summary>Holds the source where it is; the item stays playing.</summary>
        public void Pause() => Source.Pause();

        /// <summary>Lets the paused source go on.</summary>
        public void Resume() => Source.UnPause();

        /// <summary>
        /// Resolves the completion promise when there is one, then frees the item. The item is freed
        /// even when a completion callback throws, so a failing callback cannot make it end again
        /// every frame; the error goes on to the caller.
        /// </summary>
        public void Stop()
        {
            var deferred = DeferredComplete;

            // Cleared first: a callback that stops the item again must not settle the promise twice.
            DeferredComplete = null;
            try
            {
                deferred?.Resolve();
            }
            finally
            {
                Dispose();
            }
        }

        /// <summary>Stops the source, rewinds it, gives it back its recorded mute, pitch and volume, forgets the completion promise and frees the item.</summary>
        public virtual void Dispose()
        {
            Source.Stop();
            Source.Time = 0f;
            Source.Mute = OriginalMute;
            Source.Pitch = OriginalPitch;
            Source.Volume = OriginalVolume;
            DeferredComplete = null;
            Free = true;
        }

        /// <summary>Gives the source the setting's mute, then its pitch and volume as the recorded ones times the setting's factors.</summary>
        public void SetSetting(SoundSetting setting)
        {
            Source.Mute = setting.Mute;
            Source.Pitch = OriginalPitch * setting.Pitch;
            Source.Volume = OriginalVolume * setting.Volume;
        }

        /// <summary>
        /// The end check, once a frame: a playing item whose source neither loops nor plays and stands
        /// at the end or the start of its clip has ended, and is stopped. A source paused in the middle
        /// of its clip has not ended.
        /// </summary>
        public virtual void Update()
        {
            if (Free || Source.Loop || Source.IsPlaying)
            {
                return;
            }

            float time = Source.Time;
            float length = Source.Clip?.Length ?? 0f;
            if (FloatMath.Approximately(length - time, 0f) || FloatMath.Approximately(time, 0f))
            {
                Stop();
            }
        }
    }
}
