/*
 * Sets up the submarine runner's particle systems in two ways. The methods that take a Transform
 * have Child create a new object under that parent, then tune its system and return it, so the
 * caller holds the reference for starting and stopping it. The two burst methods receive a system
 * that already exists, run it through Burst for the shared one-shot settings and add their own
 * sprite. Both ways end with the drawing order from Order.
 */
using System.Numerics;
using Zelk;
using Zelk.Particles;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The submarine runner's particle effects: the submarine's bubbles, smoke and revive glow, and the coin and explosion puffs.</summary>
internal static class SubmarineEffects
{
    /// <summary>The drawing order of particles, in front of the world and behind the submarine.</summary>
    public const int Order = 15;

    /// <summary>Bubbles streaming back from the propeller while the submarine runs.</summary>
    public static ParticleSystem Bubbles(Transform parent)
    {
        // The turn of 90 degrees about z swings the emitter's local up direction round to -x, the
        // same side of the parent it is placed on.
        var system = Child("Bubbles", parent, new Vector3(-0.95f, 0f, 0f), 90f);
        system.PlayOnEnable = false;
        system.Loop = true;
        system.RateOverTime = 14f;
        system.StartLifetime = new FloatRange(0.6f, 1.1f);
        system.StartSpeed = new FloatRange(1.5f, 2.5f);
        system.StartSize = new FloatRange(0.08f, 0.2f);
        system.ConeAngle = 20f;
        // Positive y makes the pull point upwards, so the bubbles rise as they drift.
        system.Gravity = new Vector3(0f, 1.2f, 0f);
        // In world space, bubbles already released stay behind as the submarine moves; in local
        // space they would be carried along with it.
        system.SimulationSpace = ParticleSpace.World;
        system.Sprite = SubmarineArt.Sprite("BubbleParticle", 64f);
        system.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        return system;
    }

    /// <summary>Grey smoke rising from a crashed submarine; playing from the start with its emission off.</summary>
    public static ParticleSystem Smoke(Transform parent)
    {
        var system = Child("Smoke", parent, new Vector3(0.1f, 0.4f, 0f), 0f);
        system.Loop = true;
        // Only the emission is held back, so switching EmissionEnabled on is enough to make smoke
        // appear. At 8 per second and at most 1.8 seconds of life, about 14 puffs exist at once,
        // well under Child's limit of 64.
        system.EmissionEnabled = false;
        system.RateOverTime = 8f;
        system.StartLifetime = new FloatRange(1.2f, 1.8f);
        system.StartSpeed = new FloatRange(0.5f, 1f);
        system.StartSize = new FloatRange(0.35f, 0.6f);
        system.ConeAngle = 15f;
        system.SimulationSpace = ParticleSpace.World;
        system.Sprite = SubmarineArt.Sprite("SmokeParticle", 128f);
        system.ColorOverLifetime = Gradient.Between(new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0f));
        system.SizeOverLifetime = Curve.Linear(0.6f, 1.6f);
        return system;
    }

    /// <summary>A pink-gold glow around the submarine while it is revived.</summary>
    public static ParticleSystem Revive(Transform parent)
    {
        var system = Child("ReviveParticle", parent, Vector3.Zero, 0f);
        system.PlayOnEnable = false;
        system.Loop = false;
        system.Duration = 1f;
        // Without looping, 40 per second over the 1 second duration gives about 40 particles,
        // which still fits Child's limit of 64.
        system.RateOverTime = 40f;
        system.Shape = ParticleShape.Circle;
        system.ShapeRadius = 0.6f;
        system.StartLifetime = new FloatRange(0.5f, 0.9f);
        system.StartSpeed = new FloatRange(0.8f, 1.6f);
        system.StartSize = new FloatRange(0.2f, 0.4f);
        system.Sprite = SubmarineArt.Sprite("ReviveParticle", 128f);
        system.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        return system;
    }

    /// <summary>The coin sparkle: a ring of little stars, played once.</summary>
    public static void CoinBurst(ParticleSystem system)
    {
        Burst(system, 10, 0.45f, new FloatRange(1.2f, 2.4f), new FloatRange(0.15f, 0.3f));
        system.Sprite = SubmarineArt.Sprite("SparkleParticle", 96f);
    }

    /// <summary>The explosion: an orange puff with bubbles, played once.</summary>
    public static void ExplosionBurst(ParticleSystem system)
    {
        Burst(system, 18, 0.7f, new FloatRange(1.5f, 3.5f), new FloatRange(0.35f, 0.7f));
        system.Sprite = SubmarineArt.Sprite("ExplosionParticle", 128f);
        system.SizeOverLifetime = Curve.Linear(1f, 1.8f);
    }

    /// <summary>
    /// Applies the settings both bursts share to a system the caller supplies. Lifetimes spread
    /// from 60% of life up to life, so 0.45 gives 0.27 to 0.45 seconds. Sprite and SizeOverLifetime
    /// are left alone for the callers to set.
    /// </summary>
    private static void Burst(ParticleSystem system, int count, float life, FloatRange speed, FloatRange size)
    {
        system.Loop = false;
        system.Duration = 1f;
        system.MaxParticles = count;
        // With no steady rate, the single burst at time 0 is the only source of particles, and
        // MaxParticles equals its count so that it fits whole.
        system.RateOverTime = 0f;
        system.Bursts = [new ParticleBurst(0f, count)];
        system.Shape = ParticleShape.Circle;
        system.ShapeRadius = 0.1f;
        system.StartLifetime = new FloatRange(life * 0.6f, life);
        system.StartSpeed = speed;
        system.StartSize = size;
        system.SortingOrder = Order;
        system.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
    }

    private static ParticleSystem Child(string name, Transform parent, Vector3 position, float turn)
    {
        var obj = new SceneObject(name);
        // The parent comes first and the world placement is dropped, so the position and turn set
        // next are relative to the parent.
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        var system = obj.AddComponent<ParticleSystem>();
        system.SortingOrder = Order;
        system.MaxParticles = 64;
        return system;
    }
}
