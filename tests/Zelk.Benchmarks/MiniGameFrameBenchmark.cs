/*
 * Measures whole frames of particle and physics work against a limit of 1 ms and no allocation.
 * Run names three loads and passes Measure a build action for each. Measure starts a host,
 * attaches the backend and adds a camera before it builds the load, then lets FrameTiming warm up
 * and time the engine. ReadingBackend stands at the end of each frame and goes through the draw
 * commands, so drawing is part of the figure.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Particles;
using Zelk.Physics;
using Zelk.Rendering;

namespace Zelk.Benchmarks;

/// <summary>
/// Frames of the kind the arcade games run: live particles stepped and drawn (into a backend that
/// reads every command) and bodies moved with their contacts found, timed per whole frame, with
/// the managed bytes allocated over 600 frames.
/// </summary>
internal static class MiniGameFrameBenchmark
{
    private const int MeasuredFrames = 600;

    public static IEnumerable<BenchmarkResult> Run()
    {
        yield return Measure("2,000 live particles, stepped and drawn", AddParticles);
        yield return Measure("200 bodies with colliders, half of them triggers", AddBodies);
        yield return Measure("200 bodies and 2,000 particles together", () =>
        {
            AddBodies();
            AddParticles();
        });
    }

    /// <summary>A floor, 200 falling bodies that pile up on it, and trigger zones the pile lies in.</summary>
    private static void AddBodies()
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0f, -6f, 0f);
        // Covers X from -30 to 30 with its top at -5.5, wider than the rows of bodies above it. It
        // has no Rigidbody2D.
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(60f, 1f);
        for (int i = 0; i < 4; i++)
        {
            var zone = new SceneObject("Zone" + i);
            // Zones are centred at -15, -5, 5 and 15, each 8 wide with gaps of 2, and reach from
            // -6 to -2, so the top of the floor lies inside their height.
            zone.Transform.Position = new Vector3(-15f + (i * 10f), -4f, 0f);
            var box = zone.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(8f, 4f);
            box.IsTrigger = true;
        }

        for (int i = 0; i < 200; i++)
        {
            var obj = new SceneObject("Body" + i);
            // Five rows of 40, since i / 40 is whole-number division. Body 45 is the sixth in the
            // second row, at X = -20 + 5 × 1.05 = -14.75 and Y = 1.2.
            obj.Transform.Position = new Vector3(-20f + ((i % 40) * 1.05f), (i / 40) * 1.2f, 0f);
            Collider2D c = i % 3 == 0 ? obj.AddComponent<CircleCollider2D>() : obj.AddComponent<BoxCollider2D>();
            // Even bodies are triggers that spin without gravity; only the odd ones are pulled
            // down. Shape goes by thirds, so both circles and boxes occur among triggers and solid
            // bodies.
            c.IsTrigger = i % 2 == 0;
            var body = obj.AddComponent<Rigidbody2D>();
            body.GravityScale = c.IsTrigger ? 0f : 1f;
            body.AngularVelocity = c.IsTrigger ? 30f : 0f;
        }
    }

    private static void AddParticles()
    {
        // Each system emits 100 particles a second that live one second, so it holds about 100,
        // and twenty of them hold about 2,000.
        for (int i = 0; i < 20; i++)
        {
            var ps = new SceneObject("Fountain" + i).AddComponent<ParticleSystem>();
            ps.RateOverTime = 100f;
            ps.StartLifetime = 1f;
            ps.Bursts = [new ParticleBurst(0f, 20)];
            ps.Gravity = new Vector3(0f, -9.8f, 0f);
            ps.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
            ps.SizeOverLifetime = Curve.Linear(1f, 0.2f);
            // Half the systems simulate in world space and half in local space, so both paths are
            // timed.
            ps.SimulationSpace = i % 2 == 0 ? ParticleSpace.World : ParticleSpace.Local;
        }
    }

    private static BenchmarkResult Measure(string name, Action build)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameTime = 1f / 60f });
        var backend = new ReadingBackend();
        RenderSystem.For(host.Engine).Attach(backend);
        new SceneObject("Camera").AddComponent<Camera>();
        build();
        var engine = host.Engine;
        // The 600 warm-up frames are at least 10 simulated seconds, well past the one-second
        // lifetime, so particle numbers have levelled off before timing.
        var (times, bytes, _) = FrameTiming.Measure(engine, 600, MeasuredFrames);
        double median = times[MeasuredFrames / 2];
        Console.WriteLine($"{name}: median {median:F4} ms, p99 {times[(int)(MeasuredFrames * 0.99)]:F4} ms, "
            + $"{backend.Commands} commands in the last frame, {PerEngine<Physics2DWorld>.Find(engine)?.TouchingPairs ?? 0} trigger pairs touching, "
            + $"{bytes} bytes over {MeasuredFrames} frames");
        // Applies to each of the three loads, so any of them can fail the program.
        bool met = median < 1.0 && bytes == 0;
        return new BenchmarkResult(name + " (median frame; bytes/600)", $"{median:F4} ms; {bytes} B", "<1 ms; 0 B", met);
    }

    private sealed class ReadingBackend : IRenderBackend
    {
        /// <summary>
        /// Set back to zero in each Render call, so after the run it describes the last frame only.
        /// </summary>
        public int Commands;

        public void Render(RenderFrame frame)
        {
            Commands = 0;
            for (int p = 0; p < frame.Passes.Count; p++)
            {
                var list = frame.Passes[p].Commands;
                // Index loops create no enumerators, which could add to the bytes being measured.
                for (int i = 0; i < list.Count; i++)
                {
                    // Reads the colour of each command but counts only those that are not fully
                    // transparent.
                    Commands += list[i].Color.A > 0 ? 1 : 0;
                }
            }
        }
    }
}
