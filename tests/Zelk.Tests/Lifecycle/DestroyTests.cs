/*
 * Checks what happens to scene objects and components that are destroyed: at the end of the frame,
 * after a delay, at once, or not at all when they belong to a template. Each test builds objects
 * on its own headless host, steps frames of 0.25 seconds, and then compares object state, the
 * error log or the words that Recorder components leave in the shared Journal. xUnit makes a new
 * instance of the class for each test, so each one gets a fresh host and starts from an empty
 * Journal.
 */
using System.Collections;
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Lifecycle;

public sealed class DestroyTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.25f });

    public DestroyTests() => Journal.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_destroyed_object_leaves_updates_and_lookups_at_once_and_is_gone_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("Parent");
        var victim = new SceneObject("Victim") { Tag = "victim" };
        victim.Transform.SetParent(parent.Transform);
        var recorder = victim.AddComponent<Recorder>();
        var killer = new SceneObject("Killer").AddComponent<Killer>();
        // This frame uses up the first start and update calls and the clear drops them, so the
        // text compared below holds the words of one frame alone.
        host.RunFrame();
        Journal.Clear();

        killer.Target = victim;
        // The probe runs in the same OnUpdate, just after the Destroy call, so it sees the state
        // between request and removal: hidden from FindWithTag, yet still alive.
        killer.Probe = () =>
        {
            Journal.Add($"pending={victim.IsPendingDestroy} alive={victim.IsAlive()} found={SceneObject.FindWithTag("victim") != null}");
        };
        host.RunFrame();

        // No Victim.update appears, because Killer runs first and a pending object gets no further
        // update in that frame.
        Assert.Equal("pending=True alive=True found=False Victim.disable Victim.destroy", Journal.Text);
        Assert.True(victim.IsDestroyed);
        Assert.False(victim.IsAlive());
        Assert.False(recorder.IsAlive());
        Assert.False(victim.Transform.IsAlive());
        Assert.Empty(parent.Transform.Children);
        Assert.Equal("Victim (destroyed)", victim.ToString());
    }

    [Fact]
    public void A_timed_destroy_counts_game_time_from_the_frame_after_it_was_armed()
    {
        var obj = new SceneObject("Timed");
        SceneObject.Destroy(obj, 0.5f);
        // One frame brings 0.25 of the 0.5 seconds, so nothing is pending yet; the second reaches
        // 0.5 and the object is gone when that frame ends.
        host.RunFrame();
        Assert.False(obj.IsPendingDestroy);
        host.RunFrame();
        Assert.True(obj.IsDestroyed);

        var frozen = new SceneObject("Frozen");
        SceneObject.Destroy(frozen, 0.25f);
        // At scale 0 the ten frames add no game time, so the 0.25 second delay stays whole until
        // one normal frame covers it.
        Time.TimeScale = 0f;
        host.RunFrames(10);
        Assert.True(frozen.IsAlive());
        Time.TimeScale = 1f;
        host.RunFrame();
        Assert.True(frozen.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object_and_ends_its_routines_and_delayed_calls()
    {
        var obj = new SceneObject("Host");
        var worker = obj.AddComponent<Worker>();
        var other = obj.AddComponent<Recorder>();
        host.RunFrame();
        worker.StartRoutine(worker.Count());
        worker.CallLater(nameof(Worker.Ping), 0.25f, 0.25f);
        // StartRoutine already ran Count up to its first yield, so this frame brings Ticks to 1;
        // the 0.25 second delay also runs out, which brings Pings to 1.
        host.RunFrame();
        Assert.Equal((1, 1), (worker.Ticks, worker.Pings));

        Component.Destroy(worker);
        // Four more frames would add four ticks and four pings if either had outlived the
        // component.
        host.RunFrames(4);
        Assert.Equal((1, 1), (worker.Ticks, worker.Pings));
        Assert.False(worker.IsAlive());
        Assert.False(worker.IsCallPending());
        Assert.True(obj.IsAlive());
        Assert.Same(other, obj.Components.Single());
        Assert.Null(obj.GetComponent<Worker>());
    }

    [Fact]
    public void Using_a_destroyed_object_fails_with_a_clear_error_that_a_callback_turns_into_a_log_line()
    {
        var gone = new SceneObject("Gone");
        SceneObject.DestroyImmediate(gone);
        var error = Assert.Throws<MissingObjectException>(() => gone.SetActive(true));
        Assert.Equal("The object 'Gone' has been destroyed but is still being used.", error.Message);
        Assert.Throws<MissingObjectException>(() => gone.AddComponent<Recorder>());
        Assert.Throws<MissingObjectException>(() => new SceneObject("Child").Transform.SetParent(gone.Transform));

        // Target stays null, so Killer only runs the probe, which throws in both frames. Two log
        // lines show that a component is still updated after a failure, and Bystander, which comes
        // later in the order, gets both its updates.
        new SceneObject("User").AddComponent<Killer>().Probe = () => gone.SetActive(true);
        new SceneObject("Bystander").AddComponent<Recorder>();
        host.RunFrames(2);

        Assert.Equal(2, host.Log.Errors.Count(e => e.Contains("has been destroyed but is still being used", StringComparison.Ordinal)));
        Assert.Equal(2, Journal.Text.Split(' ').Count(w => w == "Bystander.update"));
    }

    [Fact]
    public void Destroying_a_template_is_refused_so_later_copies_still_work()
    {
        TemplateCatalog.Register("Tests/Destroy/Kept", () =>
        {
            var root = new SceneObject("Kept");
            root.AddComponent<Recorder>();
            return root;
        });
        var template = Resources.Load<SceneObject>("Tests/Destroy/Kept")!;
        SceneObject.Destroy(template);
        Component.Destroy(template.GetComponent<Recorder>());
        // An accepted destroy would take effect during this frame, so the checks wait until after
        // it.
        host.RunFrame();
        Assert.True(template.IsAlive());
        Assert.Equal(2, host.Log.Errors.Count(e => e.Contains("belongs to a template", StringComparison.Ordinal)));
        Assert.NotNull(SceneObject.Instantiate(template).GetComponent<Recorder>());
    }

    [Fact]
    public void Destroy_immediate_runs_the_callbacks_at_once()
    {
        var obj = new SceneObject("Now");
        obj.AddComponent<Recorder>();
        SceneObject.DestroyImmediate(obj);
        // No frame has run, hence no start between enable and disable.
        Assert.Equal("Now.wake Now.enable Now.disable Now.destroy", Journal.Text);
        Assert.True(obj.IsDestroyed);
        Assert.DoesNotContain(obj, host.Engine.RootObjects);
    }

    /// <summary>
    /// Order -1 puts this ahead of components with the default order, even ones created earlier,
    /// such as the Recorder on Victim.
    /// </summary>
    [ExecutionOrder(-1)]
    private sealed class Killer : Component
    {
        public SceneObject? Target;
        public Action? Probe;

        protected internal override void OnUpdate()
        {
            if (Target != null)
            {
                SceneObject.Destroy(Target);
                // Cleared so that Destroy is requested once, while the probe goes on running in
                // later frames.
                Target = null;
            }

            Probe?.Invoke();
        }
    }

    private sealed class Worker : Component
    {
        public int Ticks;
        public int Pings;

        public IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                Ticks++;
            }
        }

        public void Ping() => Pings++;
    }
}
