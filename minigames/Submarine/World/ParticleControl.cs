/*
 * Forwards each call to the given ParticleSystem behind a null check and keeps no state, so
 * ParticleLayer can pass its GetComponent result straight in.
 */
using Zelk.Particles;

namespace Submarine;

/// <summary>The particle-system calls the submarine makes; a missing system is skipped.</summary>
internal static class ParticleControl
{
    public static void Play(ParticleSystem? system) => system?.Play();

    public static void Pause(ParticleSystem? system) => system?.Pause();

    public static void Stop(ParticleSystem? system) => system?.Stop();

    public static void Clear(ParticleSystem? system) => system?.Clear();

    /// <summary>
    /// ParticleLayer calls this when a run ends, just before parking the element for reuse.
    /// </summary>
    public static void StopAndClear(ParticleSystem? system) => system?.Stop(clear: true);

    /// <summary>
    /// Writes only the emission flag; it does not call Play, Stop or Clear.
    /// </summary>
    public static void SetEmission(ParticleSystem? system, bool on)
    {
        if (system != null)
        {
            system.EmissionEnabled = on;
        }
    }
}
