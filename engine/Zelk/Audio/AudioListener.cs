namespace Zelk.Audio;

/// <summary>Static access to the running engine's master volume and pause of all sound.</summary>
public static class AudioListener
{
    /// <inheritdoc cref="AudioSystem.MasterVolume"/>
    public static float Volume
    {
        get => AudioSystem.Current.MasterVolume;
        set => AudioSystem.Current.MasterVolume = value;
    }

    /// <inheritdoc cref="AudioSystem.Paused"/>
    public static bool Pause
    {
        get => AudioSystem.Current.Paused;
        set => AudioSystem.Current.Paused = value;
    }
}
