/*
 * Checks emission, playback control, seeding, motion, drawing and allocation of particle systems
 * by running a headless host for a set time and reading the live particles or the recorded quads.
 * MakeSystem configures a system while its object is inactive, then activates it, so playback
 * starts with the finished settings. The host steps 0.02 seconds per frame, and expected counts
 * follow from rate, burst times, lifetime and seconds run. The seeding test is the exception: it
 * closes the shared host and lets RunSeeded open its own.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Particles;
using Zelk.Rendering;

namespace Zelk.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the seeding test closes this host and puts a new one in its place.
    /// </summary>
    private HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.02f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The long lifetime keeps particles alive through short runs, and the zero rate means that
    /// only what a test asks for is emitted. The setup runs after these defaults, so it can
    /// override them, and before activation, so a burst at time 0 is in place when play begins.
    /// Pass active: false to hold the system back.
    /// </summary>
    private static ParticleSystem MakeSystem(string name = "Sparks", Action<ParticleSystem>? setup = null, bool active = true)
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.StartLifetime = 10f;
        ps.RateOverTime = 0f;
        setup?.Invoke(ps);
        obj.SetActive(active);
        return ps;
    }

    /// <summary>
    /// Rate cases expect whole particles: 25 per second for 0.5 seconds is 12.5, of which 12 have
    /// appeared. Burst times count from the start of the cycle, so one at 0.5 is absent after 0.48
    /// seconds and present after 0.6. Three cycles of 4 at 0, 0.2 and 0.4 seconds give 12.
    /// </summary>
    public static TheoryData<float, ParticleBurst[], float, int> EmissionCases => new()
    {
        // rate per second, bursts, seconds run, particles expected
        { 10f, [], 1f, 10 },
        { 25f, [], 0.5f, 12 },
        { 0f, [new ParticleBurst(0f, 30)], 0.1f, 30 },
        { 0f, [new ParticleBurst(0.5f, 7)], 0.48f, 0 },
        { 0f, [new ParticleBurst(0.5f, 7)], 0.6f, 7 },
        { 0f, [new ParticleBurst(0f, 4, Cycles: 3, Interval: 0.2f)], 1f, 12 },
        { 0f, [new ParticleBurst(0f, 5), new ParticleBurst(0.2f, 1)], 0.3f, 6 },
    };

    [Theory]
    [MemberData(nameof(EmissionCases))]
    public void Rate_and_bursts_emit_the_counts_they_ask_for(float rate, ParticleBurst[] bursts, float seconds, int expected)
    {
        var ps = MakeSystem(setup: p =>
        {
            // Longer than the longest run in the cases, so the cycle does not wrap and repeat the
            // bursts.
            p.Duration = 5f;
            p.RateOverTime = rate;
            p.Bursts = bursts;
        });

        host.RunSeconds(seconds);

        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void A_looping_system_bursts_again_each_cycle_and_one_that_does_not_loop_ends_when_its_last_particle_dies()
    {
        var looping = MakeSystem("Loop", p =>
        {
            p.Duration = 0.5f;
            p.Bursts = [new ParticleBurst(0f, 3)];
        });
        var once = MakeSystem("Once", p =>
        {
            p.Duration = 0.5f;
            p.Loop = false;
            p.StartLifetime = 1f;
            p.Bursts = [new ParticleBurst(0f, 3)];
        });

        // At 0.8 seconds the looping system has burst at 0 and 0.5, giving 6. The other one's
        // cycle ended at 0.5, but its particles live until 1.0, so it still counts as playing.
        host.RunSeconds(0.8f);
        Assert.Equal(6, looping.ParticleCount);
        Assert.True(once.IsPlaying, "its particles still live after the cycle ended");
        Assert.Equal(3, once.ParticleCount);

        // At 1.2 seconds in total the loop has burst a third time, at 1.0, while the single run
        // has lost its particles and so has stopped by itself.
        host.RunSeconds(0.4f);
        Assert.Equal(9, looping.ParticleCount);
        Assert.Equal(0, once.ParticleCount);
        Assert.False(once.IsPlaying);
        Assert.True(once.IsStopped);
    }

    [Fact]
    public void Emission_off_emits_nothing_while_the_cycle_runs_on()
    {
        var ps = MakeSystem(setup: p => p.RateOverTime = 50f);
        ps.EmissionEnabled = false;
        host.RunSeconds(0.5f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);

        ps.EmissionEnabled = true;
        host.RunSeconds(0.2f);
        // 0.2 seconds at 50 per second gives 10. The half second with emission off leaves nothing
        // owed; otherwise 25 more would appear here.
        Assert.Equal(10, ps.ParticleCount);
    }

    [Fact]
    public void Pause_freezes_play_resumes_stop_lets_particles_die_out_and_clear_empties()
    {
        var ps = MakeSystem(setup: p =>
        {
            p.RateOverTime = 20f;
            p.StartLifetime = 0.5f;
        });
        // At 20 per second this gives about 6 particles, the oldest no more than 0.3 seconds old,
        // so none has reached its 0.5 second life before the pause.
        host.RunSeconds(0.3f);
        var before = ps.GetParticle(0);
        int count = ps.ParticleCount;

        ps.Pause();
        host.RunSeconds(0.3f);
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsPaused);
        Assert.Equal(count, ps.ParticleCount);
        Assert.Equal(before, ps.GetParticle(0));

        ps.Play();
        // Kept short so that the first particle is at most about 0.4 seconds old and still alive
        // when its position is compared.
        host.RunSeconds(0.1f);
        Assert.True(ps.IsPlaying);
        Assert.NotEqual(before.Position, ps.GetParticle(0).Position);

        // Stop ends playing at once but leaves the particles, so IsAlive stays true until the last
        // one dies. The 0.6 seconds that follow outlast the 0.5 second lifetime.
        ps.Stop();
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsAlive);
        host.RunSeconds(0.6f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive);

        ps.Play();
        host.RunSeconds(0.2f);
        Assert.True(ps.ParticleCount > 0);
        // Clear removes the particles without ending playback, whereas Stop with clear: true does
        // both.
        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void A_system_starts_when_activated_and_starts_afresh_when_taken_from_a_pool()
    {
        var ps = MakeSystem(setup: p => p.Bursts = [new ParticleBurst(0f, 8)], active: false);
        host.RunSeconds(0.2f);
        Assert.Equal(0, ps.ParticleCount);

        ps.SceneObject.SetActive(true);
        host.RunFrame();
        Assert.True(ps.IsPlaying);
        Assert.Equal(8, ps.ParticleCount);

        // Deactivation empties the system immediately, without a frame in between, so a pooled
        // object carries no old particles into its next use.
        ps.SceneObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);

        ps.SceneObject.SetActive(true);
        host.RunFrame();
        // The burst sits at time 0, so a second set of 8 appears only if activation restarted the
        // cycle from its beginning.
        Assert.Equal(8, ps.ParticleCount);
        Assert.True(ps.CycleTime < 0.05f);
    }

    [Fact]
    public void A_copy_of_a_template_keeps_its_settings_and_plays_on_its_own()
    {
        var template = MakeSystem("Puff", p =>
        {
            p.Bursts = [new ParticleBurst(0f, 5)];
            p.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
            p.SizeOverLifetime = Curve.Linear(1f, 0f);
        });
        host.RunFrame();

        var copy = SceneObject.Instantiate(template.SceneObject).GetComponent<ParticleSystem>()!;
        // Changes the template's array after copying but before the copy has run a frame. If the
        // two shared the array, the copy would emit 1 particle and not 5.
        template.Bursts[0] = new ParticleBurst(0f, 1);
        host.RunFrame();

        Assert.Equal(5, copy.ParticleCount);
        Assert.NotSame(template.ColorOverLifetime, copy.ColorOverLifetime);
        Assert.Equal(template.SizeOverLifetime!.Keys, copy.SizeOverLifetime!.Keys);
    }

    /// <summary>
    /// Runs one seeded system in a host of its own and returns its particle states. They are
    /// gathered into an array before the using declaration closes the host, so runs made one after
    /// another never overlap. A system seed of 0 leaves the outcome to the engine's seed; 99
    /// overrides it.
    /// </summary>
    private static ParticleState[] RunSeeded(int engineSeed, int systemSeed)
    {
        using var run = new HeadlessHost(new HeadlessOptions { Seed = engineSeed, FrameTime = 0.02f });
        var ps = MakeSystem(setup: p =>
        {
            p.RandomSeed = systemSeed;
            // The sphere shape and the speed and size ranges give the seed something to decide;
            // with fixed values, different seeds could produce equal results.
            p.Shape = ParticleShape.Sphere;
            p.ShapeRadius = 0.5f;
            p.StartSpeed = new FloatRange(1f, 3f);
            p.StartSize = new FloatRange(0.1f, 0.4f);
            p.StartColor = Color.Black;
            p.RateOverTime = 40f;
        });
        run.RunSeconds(0.5f);
        return [.. Enumerable.Range(0, ps.ParticleCount).Select(ps.GetParticle)];
    }

    [Fact]
    public void Particles_repeat_exactly_under_the_same_seed_and_differ_under_another()
    {
        // RunSeeded opens its own host, so the shared one is closed first and no two are open
        // together.
        host.Dispose();

        var first = RunSeeded(7, 0);
        Assert.Equal(first, RunSeeded(7, 0));
        Assert.NotEqual(first, RunSeeded(8, 0));

        // A seed of the system's own wins over whatever the engine's source gives.
        Assert.Equal(RunSeeded(1, 99), RunSeeded(2, 99));
        // 40 per second for 0.5 seconds is 20; this also rules out two empty runs passing as
        // equal.
        Assert.Equal(20, first.Length);
        Assert.True(first.Select(p => p.Position).Distinct().Count() == first.Length);

        // Gives Dispose an open host to close when the test ends.
        host = new HeadlessHost();
    }

    [Fact]
    public void Gravity_speed_and_the_over_life_changes_shape_each_particle()
    {
        var ps = MakeSystem(setup: p =>
        {
            p.Shape = ParticleShape.Cone;
            // A cone with no spread sends the particle straight along Y, so X stays at 0 and the
            // whole speed of 4 counts against gravity.
            p.ConeAngle = 0f;
            p.StartSpeed = 4f;
            p.StartLifetime = 2f;
            p.StartSize = 0.5f;
            p.StartColor = p.StartColorMax = new Color(1f, 0.5f, 0f);
            p.Gravity = new Vector3(0f, -10f, 0f);
            p.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
            p.SizeOverLifetime = Curve.Linear(1f, 3f);
        });
        ps.Emit(1);
        // Stopping does not remove the emitted particle or halt its ageing, so the test follows a
        // single particle.
        ps.Stop();

        host.RunSeconds(1f);

        var p = ps.GetParticle(0);
        Assert.Equal(1f, p.Age, 3);
        Assert.Equal(4f - 10f, p.Velocity.Y, 3);
        Assert.Equal(0f, p.Position.X, 4);

        // Stepped motion lands within one step of the exact fall (4 t - 5 t^2 = -1).
        Assert.InRange(p.Position.Y, -1.25f, -0.95f);
        // After 1 of its 2 seconds the particle is halfway along both changes: the size factor is
        // 2, so 0.5 becomes 1, and alpha has dropped from 1 to 0.5.
        Assert.Equal(1f, p.Size, 2);
        // Only alpha is rounded, since it comes from the changing gradient; the record is then
        // compared as a whole.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), p.Color with { A = MathF.Round(p.Color.A, 2) });
    }

    [Fact]
    public void World_space_particles_stay_behind_when_the_object_moves_and_local_ones_go_with_it()
    {
        var local = MakeSystem("Local", p => p.SimulationSpace = ParticleSpace.Local);
        var world = MakeSystem("World", p => p.SimulationSpace = ParticleSpace.World);
        foreach (var ps in new[] { local, world })
        {
            ps.StartSpeed = 0f;
            // The particle is emitted without speed while the object is still at the origin, so
            // any later shift on screen comes from moving the object.
            ps.Emit(1);
            ps.Stop();
        }
        var recorder = RecordingRenderer.Attach(host.Engine);
        new SceneObject("Camera").AddComponent<Camera>().OrthographicSize = 5f;

        local.Transform.Position = world.Transform.Position = new Vector3(3f, 1f, 0f);
        host.RunFrame();

        float pixelsPerUnit = host.Engine.Device.ScreenHeight / 10f;
        // Turns the quad's centre from pixels into world units measured from the middle of the
        // screen. The scale comes from the camera: an orthographic size of 5 is half the view
        // height, so 10 units fill the screen. Single also fails the test if a system draws more
        // or fewer than one quad.
        float CentreX(string source)
        {
            var rect = recorder.FromSource(source).Single().ScreenRect;
            return (rect.X + (rect.Width / 2f) - (host.Engine.Device.ScreenWidth / 2f)) / pixelsPerUnit;
        }

        Assert.Equal(3f, CentreX("Local"), 2);
        Assert.Equal(0f, CentreX("World"), 2);
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_particles()
    {
        var ps = MakeSystem(setup: p => p.RateOverTime = 30f);
        host.RunSeconds(0.2f);
        var state = ps.GetParticle(0);
        int count = ps.ParticleCount;

        // Frames go on running while scaled time stands still, so both new emission and the ageing
        // of old particles must stop.
        Time.TimeScale = 0f;
        host.RunSeconds(0.5f);

        Assert.Equal(count, ps.ParticleCount);
        Assert.Equal(state, ps.GetParticle(0));
    }

    [Fact]
    public void Live_particles_are_drawn_as_quads_of_their_sprite_or_the_round_dot()
    {
        var recorder = RecordingRenderer.Attach(host.Engine);
        new SceneObject("Camera").AddComponent<Camera>().OrthographicSize = 5f;
        // 20 by 10 pixels at 10 pixels per unit makes a sprite of 2 by 1 units, so a start size of
        // 1 should give quads of just that size.
        var star = Sprite.Create(Picture.Solid("star", 20, 10, Color32.White), 10f);
        MakeSystem("Stars", p =>
        {
            p.Sprite = star;
            p.StartSize = 1f;
            p.StartSpeed = 0f;
            p.Bursts = [new ParticleBurst(0f, 3)];
        });
        MakeSystem("Dots", p => p.Bursts = [new ParticleBurst(0f, 2)]);
        MakeSystem("Faded", p =>
        {
            // The particles exist but are fully transparent, so no quads should be recorded for
            // them.
            p.StartColor = p.StartColorMax = Color.Clear;
            p.Bursts = [new ParticleBurst(0f, 2)];
        });

        host.RunFrame();

        var stars = recorder.FromSource("Stars");
        Assert.Equal(3, stars.Count);
        float pixelsPerUnit = host.Engine.Device.ScreenHeight / 10f;
        Assert.All(stars, d => Assert.Equal(2f, d.ScreenRect.Width / pixelsPerUnit, 2));
        Assert.All(stars, d => Assert.Equal(1f, d.ScreenRect.Height / pixelsPerUnit, 2));
        Assert.Equal(2, recorder.FromSource("Dots").Count);
        Assert.Empty(recorder.FromSource("Faded"));
    }

    [Fact]
    public void Emission_beyond_the_particle_limit_is_dropped()
    {
        var ps = MakeSystem(setup: p =>
        {
            p.MaxParticles = 50;
            p.Bursts = [new ParticleBurst(0f, 80)];
        });
        // The burst asks for 80 in one go; the limit cuts it to 50 without an error.
        host.RunFrame();
        Assert.Equal(50, ps.ParticleCount);
    }

    /// <summary>
    /// Counts the draw commands of the latest frame only, since the total restarts with each Render
    /// call. It runs inside the measured stretch, so it uses an index loop and must not allocate
    /// anything itself.
    /// </summary>
    private sealed class CountingBackend : IRenderBackend
    {
        public int Quads;

        public void Render(RenderFrame frame)
        {
            Quads = 0;
            for (int p = 0; p < frame.Passes.Count; p++)
            {
                Quads += frame.Passes[p].Commands.Count;
            }
        }
    }

    [Fact]
    public void Two_thousand_live_particles_play_and_draw_without_allocating()
    {
        var backend = new CountingBackend();
        RenderSystem.For(host.Engine).Attach(backend);
        new SceneObject("Camera").AddComponent<Camera>();
        // 20 systems at 100 per second with a 1 second life hold about 2000 particles. Bursts can
        // add up to 10 per system, or 200 in all, which the upper limit of 2300 allows for.
        for (int i = 0; i < 20; i++)
        {
            MakeSystem("Fountain" + i, p =>
            {
                p.RateOverTime = 100f;
                p.StartLifetime = 1f;
                p.Gravity = new Vector3(0f, -9.8f, 0f);
                p.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
                p.SizeOverLifetime = Curve.Linear(1f, 0.2f);
                p.Bursts = [new ParticleBurst(0f, 10)];
                // The lambda captures the loop variable, which is sound because MakeSystem calls
                // it before i moves on. Alternating spaces covers both drawing paths.
                p.SimulationSpace = i % 2 == 0 ? ParticleSpace.World : ParticleSpace.Local;
            });
        }

        // Warms up for twice the particle lifetime, so the count has levelled off and start-up
        // allocations fall outside the measurement.
        host.RunSeconds(2f);
        // This counter covers the current thread only, so allocations made on other threads would
        // go unseen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Proves that the frames really drew the particles; an idle scene could also pass the
        // allocation check.
        Assert.InRange(backend.Quads, 1900, 2300);
        Assert.Equal(0, allocated);
    }
}
