/*
 * Makes engine callbacks, hooks, posted actions, scene builders and preference saves throw, and
 * checks that each fault is logged while the frame loop goes on. Faulty throws in the one callback
 * named by its static field, and healthy Recorder components write what they saw to the shared
 * Journal. The log shows that the fault was caught, and the journal and frame count show that
 * nothing else was held up. Tests that use Faulty must set the field first.
 */
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Lifecycle;

public sealed class CallbackFaultTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The catalog is static, so the scene is registered once for the class and not again for each
    /// test.
    /// </summary>
    static CallbackFaultTests()
    {
        SceneCatalog.Register("Tests.Faults.HalfBuilt", () =>
        {
            // The object is made before the builder throws, which lets a test check that the
            // half-built scene still runs.
            new SceneObject("Built").AddComponent<Recorder>();
            throw new InvalidOperationException("builder broke");
        });
    }

    /// <summary>
    /// The journal is static, and entries left by an earlier test would upset the exact counts and
    /// texts.
    /// </summary>
    public CallbackFaultTests() => Journal.Clear();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Wake")]
    [InlineData("Enable")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("FixedUpdate")]
    [InlineData("Disable")]
    [InlineData("Destroy")]
    public void An_exception_out_of_a_callback_is_logged_with_its_message_and_the_frame_goes_on(string callback)
    {
        // Set before the component is added, so that its earliest callbacks already see the right
        // name.
        Faulty.Failing = callback;
        var faulty = new SceneObject("Faulty");
        faulty.AddComponent<Faulty>();
        new SceneObject("Bystander").AddComponent<Recorder>();
        host.RunFrames(3);
        // Destroying the object partway brings on Disable and Destroy, so those two cases get
        // their chance to fail as well.
        SceneObject.Destroy(faulty);
        host.RunFrames(2);

        Assert.Contains(host.Log.Errors, e => e.StartsWith($"Faulty.On{callback} on 'Faulty': InvalidOperationException: fault in {callback}", StringComparison.Ordinal));
        // The bystander must be updated in all five frames, the three before the destruction and
        // the two after it.
        Assert.Equal(5, Journal.Text.Split(' ').Count(w => w == "Bystander.update"));
        Assert.Equal(5, Time.FrameCount);
        Assert.True(faulty.IsDestroyed);
    }

    [Fact]
    public void Faults_in_hooks_main_thread_work_scene_builds_and_saves_are_logged_and_the_frame_goes_on()
    {
        host.Engine.AddFrameHook(FrameStage.Tweens, () => throw new InvalidOperationException("tween broke"));
        MainThread.Post(() => throw new InvalidOperationException("answer broke"));
        host.Engine.SceneLoaded += _ => throw new InvalidOperationException("listener broke");
        host.Engine.LoadSceneNow("Tests.Faults.HalfBuilt");
        host.RunFrames(2);

        Assert.Contains(host.Log.Errors, e => e.StartsWith("Tweens hook: InvalidOperationException: tween broke", StringComparison.Ordinal));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("Main-thread action: InvalidOperationException: answer broke", StringComparison.Ordinal));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("Building scene 'Tests.Faults.HalfBuilt': InvalidOperationException: builder broke", StringComparison.Ordinal));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("SceneLoaded handler: InvalidOperationException: listener broke", StringComparison.Ordinal));
        // What the builder made before it threw goes through its full start and is updated in both
        // frames.
        Assert.Equal("Built.wake Built.enable Built.start Built.update Built.update", Journal.Text);
    }

    [Fact]
    public void A_preference_store_that_throws_on_save_does_not_stop_the_frame_loop()
    {
        // Only one engine may exist at a time, so the fixture's host has to go before another is
        // made.
        host.Dispose();
        var faulty = new HeadlessHost(new HeadlessOptions { Preferences = new ThrowingStore() });
        new SceneObject("Bystander").AddComponent<Recorder>();
        Prefs.SetInt("Coins", 1);
        faulty.RunFrames(2);
        faulty.Dispose();
        // One failed save for each of the two frames and one more on disposal: the unsaved change
        // stays pending and is tried again.
        Assert.Equal(3, faulty.Log.Errors.Count(e => e.StartsWith("Saving preferences: IOException: disk gone", StringComparison.Ordinal)));
        Assert.Equal(2, Journal.Text.Split(' ').Count(w => w == "Bystander.update"));
    }

    private sealed class ThrowingStore : MemoryPreferenceStore
    {
        protected override bool Persist() => throw new IOException("disk gone");
    }

    private sealed class Faulty : Component
    {
        public static string Failing = "";

        protected internal override void OnWake() => Fail("Wake");

        protected internal override void OnEnable() => Fail("Enable");

        protected internal override void OnStart() => Fail("Start");

        protected internal override void OnUpdate() => Fail("Update");

        protected internal override void OnLateUpdate() => Fail("LateUpdate");

        protected internal override void OnFixedUpdate() => Fail("FixedUpdate");

        protected internal override void OnDisable() => Fail("Disable");

        protected internal override void OnDestroy() => Fail("Destroy");

        /// <summary>
        /// Every override calls this with its own name, and only the one equal to Failing throws.
        /// The name goes into the message, so the log shows which callback broke.
        /// </summary>
        private static void Fail(string callback)
        {
            if (Failing == callback)
            {
                throw new InvalidOperationException("fault in " + callback);
            }
        }
    }
}
