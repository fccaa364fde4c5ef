namespace Vestra.Utils;

/// <summary>The sound player: plays the clip named by a member of a sound enum once, over whatever already plays.</summary>
public interface ISound
{
    /// <summary>Loads the member's clip (cached) and plays it once as a one-shot; returns at once. A missing clip raises the resource error.</summary>
    void Play<TEnum>(TEnum sound)
        where TEnum : struct, Enum;

    /// <summary>As <see cref="Play{TEnum}(TEnum)"/>, then calls <paramref name="onComplete"/> in the frame the clip has played to its end, or when the player is stopped.</summary>
    void Play<TEnum>(TEnum sound, Action onComplete)
        where TEnum : struct, Enum;

    /// <summary>Stops everything the player's source plays.</summary>
    void Stop();
}
