using System.Numerics;
using Zelk.Hosting;
using Zelk.Particles;
using Zelk.Rendering;

namespace Zelk.Benchmarks;

/// <summary>
/// Frames of the kind the arcade games run: live particles stepped and drawn (into a backend that
/// reads every command), timed per whole frame, with the managed bytes allocated over 600 frames.
/// </summary>
internal static class MiniGameFrameBenchmark
{
    private const int MeasuredFrames = 600;

    public static IEnumerable<BenchmarkResult> Run()
    {
        yield return Measure("2,000 live particles, stepped and drawn", AddParticles);
    }

    private static void AddParticles()
    {
        for (int i = 0; i < 20; i++)
        {
            var ps = new SceneObject("Fountain" + i).AddComponent<ParticleSystem>();
            ps.RateOverTime = 100f;
            ps.StartLifetime = 1f;
            ps.Bursts = [new ParticleBurst(0f, 20)];
            ps.Gravity = new Vector3(0f, -9.8f, 0f);
            ps.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
            ps.SizeOverLifetime = Curve.Linear(1f, 0.2f);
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
        var (times, bytes, _) = FrameTiming.Measure(engine, 600, MeasuredFrames);
        double median = times[MeasuredFrames / 2];
        Console.WriteLine($"{name}: median {median:F4} ms, p99 {times[(int)(MeasuredFrames * 0.99)]:F4} ms, "
            + $"{backend.Commands} commands in the last frame, {bytes} bytes over {MeasuredFrames} frames");
        bool met = median < 1.0 && bytes == 0;
        return new BenchmarkResult(name + " (median frame; bytes/600)", $"{median:F4} ms; {bytes} B", "<1 ms; 0 B", met);
    }

    private sealed class ReadingBackend : IRenderBackend
    {
        public int Commands;

        public void Render(RenderFrame frame)
        {
            Commands = 0;
            for (int p = 0; p < frame.Passes.Count; p++)
            {
                var list = frame.Passes[p].Commands;
                for (int i = 0; i < list.Count; i++)
                {
                    Commands += list[i].Color.A > 0 ? 1 : 0;
                }
            }
        }
    }
}
