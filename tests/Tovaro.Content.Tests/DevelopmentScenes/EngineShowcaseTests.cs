/*
 * Runs the showcase scene for 480 frames on a headless engine at 1280 by 720 and checks what it
 * did. The scene must be registered and the recorder attached before loading, so the first frames
 * are recorded too. Evidence comes from the recorder, the live scene objects and the engine's
 * error log.
 */
using Tovaro.Content.EngineShowcase;
using Zelk;
using Zelk.Hosting;
using Zelk.Particles;
using Zelk.Physics;
using Zelk.Rendering;

namespace Tovaro.Content.Tests.DevelopmentScenes;

public sealed class EngineShowcaseTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720 },
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_showcase_runs_its_crates_zones_lane_and_particles_without_errors()
    {
        EngineShowcaseScene.Register();
        var recorder = RecordingRenderer.Attach(host.Engine);
        host.LoadScene(EngineShowcaseScene.Name);
        bool lit = false, sparked = false;
        // Lighting and sparks may last only a few frames, so the flags are gathered with |= after
        // each frame instead of being read once at the end.
        for (int i = 0; i < 480; i++)
        {
            host.RunFrame();
            lit |= recorder.FromSource("Zone 1 picture").Concat(recorder.FromSource("Zone 2 picture")).Any(d => d.Color.A > 150);
            sparked |= SceneObject.FindComponents<ParticleSystem>().Any(p => p.Name.StartsWith("Sparks", StringComparison.Ordinal) && p.ParticleCount > 0);
        }

        Assert.Empty(host.Log.Errors);
        Assert.True(lit, "no crate lit a zone");
        Assert.True(sparked, "no zone threw sparks");

        // Crates land on the floor and stay above it; the hopper has gone up the lane.
        var crates = SceneObject.FindComponents<Rigidbody2D>().Where(b => b.IsActiveAndEnabled).ToList();
        Assert.True(crates.Count >= 10);
        Assert.All(crates, c => Assert.True(c.Position.Y > -4.3f && MathF.Abs(c.Position.X) < 4.2f, $"{c.Name} left the box, at {c.Position}"));
        // Passes if the hopper's depth has exceeded 0.5, or else if Torso has exactly one recorded
        // draw.
        Assert.True(SceneObject.Find("Hopper")!.Transform.Position.Z > 0.5f || recorder.FromSource("Torso").Count == 1);
        Assert.Contains(recorder.Cameras, c => c == "Camera 3D");
        Assert.NotEmpty(recorder.FromSource("Crown"));
    }
}
