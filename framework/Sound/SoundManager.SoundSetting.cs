namespace Vestra.Utils;

/// <content>The setting of one level.</content>
public partial class SoundManager
{
    /// <summary>The volume, pitch and mute of one level: all sounds, one enum type, or one sound.</summary>
    public struct SoundSetting
    {
        /// <summary>Factor on the source's own volume.</summary>
        public float Volume;

        /// <summary>Factor on the source's own pitch.</summary>
        public float Pitch;

        /// <summary>True when the level is muted.</summary>
        public bool Mute;

        /// <summary>Makes a setting of <paramref name="volume"/>, <paramref name="pitch"/> and <paramref name="mute"/>.</summary>
        public SoundSetting(float volume, float pitch, bool mute)
        {
            Volume = volume;
            Pitch = pitch;
            Mute = mute;
        }

        /// <summary>Volume 1, pitch 1, not muted: the setting of a level nobody set.</summary>
        public static SoundSetting Default => new(1f, 1f, false);
    }
}
