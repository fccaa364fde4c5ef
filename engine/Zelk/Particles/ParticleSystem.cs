using System.Numerics;
using Zelk.Rendering;

namespace Zelk.Particles;

/// <summary>
/// Emits, moves and draws small short-lived pictures (sparkles, smoke, fireworks). Each particle
/// starts at the emitter's <see cref="Shape"/> with a picked lifetime, speed, size and colour,
/// falls by <see cref="Gravity"/>, takes <see cref="ColorOverLifetime"/> and
/// <see cref="SizeOverLifetime"/> as it ages, and is drawn as a camera-facing quad of
/// <see cref="Sprite"/> (a soft round dot when none is given).
/// <para>
/// Particles are emitted at <see cref="RateOverTime"/> per second and by <see cref="Bursts"/>
/// while the system plays and <see cref="EmissionEnabled"/> is on, through cycles of
/// <see cref="Duration"/> seconds (repeating when <see cref="Loop"/> is set). The system steps in
/// the animation stage of every frame on scaled time, so a time scale of 0 freezes it.
/// </para>
/// <para>
/// With <see cref="PlayOnEnable"/> (the default) the system starts afresh whenever it becomes
/// active, so an effect taken from a pool and activated plays from the start; deactivating it
/// clears its particles. The picks come from the system's own random sequence, seeded from the
/// engine's random source at each start (or from <see cref="RandomSeed"/>), so a seeded run
/// repeats exactly. Steady play allocates nothing: the particle buffer of
/// <see cref="MaxParticles"/> is made once.
/// </para>
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 1f;

    /// <summary>True to start a new cycle when one ends; otherwise emission ends with the cycle.</summary>
    public bool Loop = true;

    /// <summary>True to start afresh whenever the system becomes active.</summary>
    public bool PlayOnEnable = true;

    /// <summary>At most this many particles live at once; further emission is dropped.</summary>
    public int MaxParticles = 1000;

    /// <summary>While false the system emits nothing (rate and bursts), though its cycle runs on.</summary>
    public bool EmissionEnabled = true;

    /// <summary>Particles emitted per second of play.</summary>
    public float RateOverTime = 10f;

    /// <summary>Bursts within each cycle.</summary>
    public ParticleBurst[] Bursts = [];

    /// <summary>Seconds each particle lives, picked per particle.</summary>
    public FloatRange StartLifetime = 1f;

    /// <summary>World units per second each particle starts with, along its shape's direction.</summary>
    public FloatRange StartSpeed = 2f;

    /// <summary>Size of each particle in world units (its height; the width follows the sprite's shape).</summary>
    public FloatRange StartSize = 0.2f;

    /// <summary>Each particle's colour is picked between this and <see cref="StartColorMax"/>.</summary>
    public Color StartColor = Color.White;

    /// <summary>The other end of the start colour pick; the same as <see cref="StartColor"/> for one colour.</summary>
    public Color StartColorMax = Color.White;

    /// <summary>Acceleration in world units per second squared, in world directions (for example (0, -9.8, 0)).</summary>
    public Vector3 Gravity;

    /// <summary>Multiplies each particle's start colour over its life (0 = born, 1 = dies); null keeps it.</summary>
    public Gradient? ColorOverLifetime;

    /// <summary>Multiplies each particle's start size over its life (0 = born, 1 = dies); null keeps it.</summary>
    public Curve? SizeOverLifetime;

    /// <summary>Where particles start and which way they fly.</summary>
    public ParticleShape Shape = ParticleShape.Cone;

    /// <summary>Radius of the area particles start from; 0 starts them all at the object's position.</summary>
    public float ShapeRadius;

    /// <summary>Spread of a <see cref="ParticleShape.Cone"/> around the object's up, in degrees.</summary>
    public float ConeAngle = 25f;

    /// <summary>Whether live particles move with the object or stay where they were emitted.</summary>
    public ParticleSpace SimulationSpace = ParticleSpace.Local;

    /// <summary>Nonzero to start every play from this seed rather than one drawn from the engine's random source.</summary>
    public int RandomSeed;

    /// <summary>The picture of each particle; null draws a soft round dot.</summary>
    public Sprite? Sprite;

    private Particle[] particles = [];
    private int[] burstsFired = [];
    private int count;
    private float cycleTime;
    private float rateCarry;
    private bool playing;
    private bool paused;
    private bool emitting;
    private ParticleRandom random;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a cycle that does not loop has ended and its last particle died; false while paused.</summary>
    public bool IsPlaying => playing && !paused;

    /// <summary>True while paused: nothing moves or ages, and the particles stay drawn.</summary>
    public bool IsPaused => paused;

    /// <summary>True when neither playing nor paused (live particles may still be dying out).</summary>
    public bool IsStopped => !playing && !paused;

    /// <summary>True while the system is emitting or has live particles.</summary>
    public bool IsAlive => (playing && emitting) || count > 0;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => cycleTime;

    /// <summary>
    /// Starts playing: resumes a paused system; starts a stopped one from the beginning of its
    /// cycle (keeping particles still alive); does nothing to one already playing.
    /// </summary>
    public void Play()
    {
        if (paused)
        {
            paused = false;
            return;
        }

        if (playing && emitting)
        {
            return;
        }

        BeginCycle();
    }

    /// <summary>Freezes the system where it is; <see cref="Play"/> resumes it.</summary>
    public void Pause()
    {
        if (playing || count > 0)
        {
            paused = true;
        }
    }

    /// <summary>Stops emitting; the live particles finish their lives, or vanish at once with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        paused = false;
        emitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every live particle; playing goes on.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="amount"/> particles now, whether or not the system plays.</summary>
    public void Emit(int amount)
    {
        EnsureBuffer();
        for (int i = 0; i < amount && count < particles.Length; i++)
        {
            Spawn();
        }
    }

    /// <summary>The live particle at <paramref name="index"/> (0 to <see cref="ParticleCount"/> − 1), position in its simulation space.</summary>
    public ParticleState GetParticle(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)count, nameof(index));
        ref readonly var p = ref particles[index];
        return new ParticleState(p.Position, p.Velocity, p.Age, p.Lifetime, CurrentSize(p), CurrentColor(p));
    }

    /// <summary>Advances the system by <paramref name="seconds"/>: ages and moves particles, then emits.</summary>
    internal void Step(float seconds)
    {
        if (paused || seconds <= 0f || (!playing && count == 0))
        {
            return;
        }

        Age(seconds);
        if (playing)
        {
            if (emitting)
            {
                EmitForCycle(seconds);
            }
            else if (count == 0)
            {
                // The last cycle ended and its last particle died.
                playing = false;
            }
        }
    }

    /// <inheritdoc />
    protected internal override void Submit(DrawList list)
    {
        if (count == 0)
        {
            return;
        }

        Vector3 right = Vector3.UnitX, up = Vector3.UnitY;
        if (list.Camera is { Owner: not null } camera)
        {
            right = camera.Transform.Right;
            up = camera.Transform.Up;
        }

        var sprite = Sprite;
        Picture? picture;
        Rect uv;
        float aspect = 1f;
        if (sprite != null)
        {
            picture = sprite.Picture;
            uv = sprite.TextureRect;
            var size = sprite.WorldSize;
            aspect = size.Y > 0f ? size.X / size.Y : 1f;
        }
        else
        {
            picture = ParticleSimulation.For(SceneObject.Engine).Dot;
            uv = Rect.Unit;
        }

        bool local = SimulationSpace == ParticleSpace.Local;
        var toWorld = Transform.LocalToWorld;
        float scale = MathF.Abs(Transform.LossyScale.X);
        int layer = SortingLayerValue, order = SortingOrder;
        string name = Name;
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var color = CurrentColor(p);
            if (color.A <= 0f)
            {
                continue;
            }

            float h = CurrentSize(p) * scale * 0.5f;
            if (h <= 0f)
            {
                continue;
            }

            var centre = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            var r = right * (h * aspect);
            var u = up * h;
            list.AddQuad(centre - r - u, centre + r - u, centre + r + u, centre - r + u, picture, uv, color.ToColor32(), layer, order, name);
        }
    }

    /// <inheritdoc />
    protected override void OnRendererEnable()
    {
        ParticleSimulation.For(SceneObject.Engine).Add(this);
        if (PlayOnEnable)
        {
            count = 0;
            paused = false;
            BeginCycle();
        }
    }

    /// <inheritdoc />
    protected override void OnRendererDisable()
    {
        ParticleSimulation.For(SceneObject.Engine).Remove(this);
        Stop(clear: true);
    }

    private void BeginCycle()
    {
        EnsureBuffer();
        uint seed = RandomSeed != 0 ? (uint)RandomSeed : (uint)SceneObject.Engine.Random.Next();
        random = new ParticleRandom(seed);
        playing = true;
        paused = false;
        emitting = true;
        cycleTime = 0f;
        rateCarry = 0f;
        ResetBursts();
    }

    private void EnsureBuffer()
    {
        int capacity = Math.Max(0, MaxParticles);
        if (particles.Length != capacity)
        {
            var grown = new Particle[capacity];
            count = Math.Min(count, capacity);
            Array.Copy(particles, grown, count);
            particles = grown;
        }

        if (burstsFired.Length != Bursts.Length)
        {
            burstsFired = new int[Bursts.Length];
        }
    }

    private void ResetBursts() => Array.Clear(burstsFired);

    private void Age(float seconds)
    {
        var gravity = Gravity;
        if (SimulationSpace == ParticleSpace.Local && gravity != Vector3.Zero)
        {
            gravity = Vector3.Transform(gravity, Quaternion.Inverse(Transform.Rotation));
        }

        var dv = gravity * seconds;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }

            p.Velocity += dv;
            p.Position += p.Velocity * seconds;
            if (kept != i)
            {
                particles[kept] = p;
            }

            kept++;
        }

        count = kept;
    }

    private void EmitForCycle(float seconds)
    {
        float duration = MathF.Max(Duration, 0.0001f);
        float remaining = seconds;
        while (true)
        {
            float end = cycleTime + remaining;
            float stepEnd = MathF.Min(end, duration);
            float span = stepEnd - cycleTime;
            if (EmissionEnabled)
            {
                rateCarry += MathF.Max(RateOverTime, 0f) * span;
                // A hair of slack, so 50 steps of 0.02 s at 10 a second make 10 and not 9.
                int n = (int)(rateCarry + 1e-4f);
                rateCarry -= n;
                Emit(n);
                FireBursts(stepEnd);
            }

            remaining -= span;
            cycleTime = stepEnd;
            if (end < duration)
            {
                return;
            }

            if (!Loop)
            {
                emitting = false;
                return;
            }

            cycleTime = 0f;
            ResetBursts();
            if (remaining <= 0f)
            {
                return;
            }
        }
    }

    private void FireBursts(float upTo)
    {
        var bursts = Bursts;
        if (burstsFired.Length != bursts.Length)
        {
            burstsFired = new int[bursts.Length];
        }

        for (int b = 0; b < bursts.Length; b++)
        {
            var burst = bursts[b];
            int cycles = Math.Max(burst.Cycles, 1);
            while (burstsFired[b] < cycles)
            {
                float at = burst.Time + (burstsFired[b] * MathF.Max(burst.Interval, 0f));
                if (at > upTo || at > Duration)
                {
                    break;
                }

                burstsFired[b]++;
                Emit(burst.Count);
            }
        }
    }

    private void Spawn()
    {
        ref var r = ref random;
        Vector3 position, direction;
        float radius = MathF.Max(ShapeRadius, 0f);
        switch (Shape)
        {
            case ParticleShape.Sphere:
            {
                float z = (r.Value() * 2f) - 1f;
                float phi = r.Value() * MathF.Tau;
                float ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
                direction = new Vector3(ring * MathF.Cos(phi), ring * MathF.Sin(phi), z);
                position = direction * (radius * MathF.Cbrt(r.Value()));
                break;
            }

            case ParticleShape.Circle:
            {
                float phi = r.Value() * MathF.Tau;
                direction = new Vector3(MathF.Cos(phi), MathF.Sin(phi), 0f);
                position = direction * (radius * MathF.Sqrt(r.Value()));
                break;
            }

            default:
            {
                float phi = r.Value() * MathF.Tau;
                float off = radius * MathF.Sqrt(r.Value());
                float tilt = Math.Clamp(ConeAngle, 0f, 180f) * (MathF.PI / 180f) * r.Value();
                position = new Vector3(off * MathF.Cos(phi), 0f, off * MathF.Sin(phi));
                direction = new Vector3(MathF.Sin(tilt) * MathF.Cos(phi), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(phi));
                break;
            }
        }

        var velocity = direction * r.Range(StartSpeed);
        if (SimulationSpace == ParticleSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Vector3.Transform(velocity, Transform.Rotation);
        }

        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(r.Range(StartLifetime), 0.0001f),
            Size = r.Range(StartSize),
            Color = Color.Lerp(StartColor, StartColorMax, r.Value()),
        };
    }

    private float CurrentSize(in Particle p) =>
        SizeOverLifetime == null ? p.Size : p.Size * SizeOverLifetime.Evaluate(p.Age / p.Lifetime);

    private Color CurrentColor(in Particle p) =>
        ColorOverLifetime == null ? p.Color : p.Color * ColorOverLifetime.Evaluate(p.Age / p.Lifetime);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }
}

/// <summary>A live particle as it is now: position and velocity in its system's simulation space, age and lifetime in seconds, size and colour after the over-life changes.</summary>
public readonly record struct ParticleState(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, Color Color);
