/*
 * Checks routines, which are enumerators a component starts and the engine resumes as frames pass.
 * A Stepper supplies the enumerators and counts its resumptions, while the shared Journal records
 * the order of steps. Tests start a routine, run frames of 0.25 seconds on a headless host, and
 * compare counts, journal text or logged errors. The Journal is static, so the constructor clears
 * it before it adds the Stepper.
 */
using System.Collections;
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.25f });
    private readonly Stepper stepper;

    public RoutineTests()
    {
        Journal.Clear();
        stepper = new SceneObject("Stepper").AddComponent<Stepper>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The columns are the kind of wait, the time scale, whether it starts inside an update, and
    /// how many frames later it resumes, with -1 for never. Half a second takes two frames at scale
    /// 1 and four at 0.5, where a frame adds 0.125. Real seconds ignore the scale, so they still
    /// take two at scale 0.
    /// </summary>
    public static TheoryData<string, float, bool, int> Waits => new()
    {
        { "seconds", 1f, false, 2 },
        { "seconds", 0.5f, false, 4 },
        { "seconds", 0f, false, -1 },
        { "real seconds", 0f, false, 2 },
        { "zero seconds", 1f, false, 1 },
        { "seconds", 1f, true, 2 },
        { "next frame", 1f, true, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_resumes_in_the_first_later_frame_whose_summed_frame_times_reach_it(string wait, float timeScale, bool armInUpdate, int expectedFrames)
    {
        Time.TimeScale = timeScale;
        object yielded = wait switch
        {
            "seconds" => new WaitSeconds(0.5f),
            "real seconds" => new WaitRealSeconds(0.5f),
            "zero seconds" => new WaitSeconds(0f),
            _ => "anything else waits a frame",
        };
        if (armInUpdate)
        {
            stepper.OnNextUpdate = () => stepper.StartRoutine(stepper.WaitFor(yielded));
            // The routine starts during this frame's update. It must not resume within the same
            // frame, and the frame's time must not count towards the wait.
            host.RunFrame();
        }
        else
        {
            stepper.StartRoutine(stepper.WaitFor(yielded));
        }

        Assert.Equal(0, stepper.Resumed);
        // Frames are counted from here, so both ways of starting share one expected number. Twelve
        // frames are far more than the slowest case needs.
        long armed = Time.FrameCount;
        host.RunFrames(12);
        Assert.Equal(expectedFrames, stepper.Resumed == 0 ? -1 : (int)(stepper.ResumedAt - armed));
    }

    /// <summary>
    /// Starting runs Outer and the yielded Inner up to Inner's first wait at once. When Inner ends
    /// in the first frame, Outer goes on in that same frame and starts Other; when Other ends in
    /// the second, Outer again follows at once. The third frame has nothing left to run, so the
    /// text ends in a bare mark.
    /// </summary>
    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_nested_routines_run_in_place_or_are_awaited()
    {
        var routine = stepper.StartRoutine(stepper.Outer());
        Assert.Equal("outer.1 inner.1", Journal.Text);
        Journal.Frame(host);
        Journal.Frame(host);
        Journal.Frame(host);
        Assert.Equal("outer.1 inner.1 | inner.2 outer.2 other.1 | other.2 outer.3 |", Journal.Text);
        Assert.False(routine!.IsRunning);
    }

    [Fact]
    public void Wait_until_tests_its_condition_from_the_next_frame_on()
    {
        // The condition is already true at the start, yet the routine must not pass it until the
        // next frame.
        bool open = true;
        stepper.StartRoutine(stepper.WaitFor(new WaitUntil(() => open)));
        Assert.Equal(0, stepper.Resumed);
        host.RunFrame();
        Assert.Equal(1, stepper.Resumed);

        open = false;
        stepper.StartRoutine(stepper.WaitFor(new WaitUntil(() => open)));
        host.RunFrames(5);
        Assert.Equal(1, stepper.Resumed);
        open = true;
        host.RunFrame();
        Assert.Equal(2, stepper.Resumed);
    }

    /// <summary>
    /// Both Tick routines run under one name, and one stop by name ends both, so no a.2 or b.2
    /// appears. The argument 2.6 reaches the int parameter as 3, so it is rounded and not cut off
    /// to 2.
    /// </summary>
    [Fact]
    public void Routines_start_and_stop_by_name_with_an_argument()
    {
        stepper.StartRoutine(nameof(Stepper.Tick), "a");
        stepper.StartRoutine(nameof(Stepper.Tick), "b");
        stepper.StartRoutine(nameof(Stepper.Count), 2.6f);
        host.RunFrame();
        stepper.StopRoutine(nameof(Stepper.Tick));
        host.RunFrames(3);
        Assert.Equal("a.0 b.0 count.3 a.1 b.1", Journal.Text);

        Assert.Null(stepper.StartRoutine("NoSuchRoutine"));
        Assert.Contains("Stepper on 'Stepper' has no routine named 'NoSuchRoutine'.", host.Log.Errors);
    }

    /// <summary>
    /// Forever counts 1 on starting and 1 in each of two frames, making 3. The count stays there
    /// even after the object is active again, so a stopped routine is not taken up later.
    /// </summary>
    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good_and_starting_one_on_an_inactive_object_is_refused()
    {
        stepper.StartRoutine(stepper.Forever());
        host.RunFrames(2);
        stepper.SceneObject.SetActive(false);
        host.RunFrames(2);
        stepper.SceneObject.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(3, stepper.Resumed);

        stepper.SceneObject.SetActive(false);
        Assert.Null(stepper.StartRoutine(stepper.Forever()));
        Assert.Contains(host.Log.Errors, e => e.Contains("the object 'Stepper' is inactive", StringComparison.Ordinal));
    }

    /// <summary>
    /// Unlike an inactive object, a disabled component keeps its routines going: 1 on starting plus
    /// 3 frames is 4.
    /// </summary>
    [Fact]
    public void Disabling_the_component_lets_its_routines_run_on()
    {
        stepper.StartRoutine(stepper.Forever());
        stepper.Enabled = false;
        host.RunFrames(3);
        Assert.Equal(4, stepper.Resumed);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped_and_the_frame_goes_on()
    {
        var other = new SceneObject("Other").AddComponent<Recorder>();
        var routine = stepper.StartRoutine(stepper.Throws());
        host.RunFrames(2);
        Assert.False(routine!.IsRunning);
        Assert.Contains(host.Log.Errors, e => e.Contains("Routine", StringComparison.Ordinal) && e.Contains("InvalidOperationException: broken on resume", StringComparison.Ordinal));
        // The other component updated in both frames, including the one in which the routine
        // threw.
        Assert.Equal(2, Journal.Text.Split(' ').Count(w => w == "Other.update"));
    }

    [Fact]
    public void A_routine_can_wait_for_physics_steps()
    {
        // A 0.25 second frame holds two physics steps of 0.125, so three frames give six
        // resumptions.
        Time.FixedDeltaTime = 0.125f;
        stepper.StartRoutine(stepper.FixedSteps());
        host.RunFrames(3);
        Assert.Equal(6, stepper.Resumed);
    }

    private sealed class Stepper : Component
    {
        public int Resumed;
        public long ResumedAt;
        public Action? OnNextUpdate;

        protected internal override void OnUpdate()
        {
            // The action is taken out and cleared before it runs, so it runs once, and one that it
            // sets for the next update is not wiped.
            var action = OnNextUpdate;
            OnNextUpdate = null;
            action?.Invoke();
        }

        public IEnumerator WaitFor(object wait)
        {
            yield return wait;
            Resumed++;
            ResumedAt = Time.FrameCount;
        }

        public IEnumerator Outer()
        {
            Journal.Add("outer.1");
            // Yielding the bare enumerator runs it as part of this routine; yielding what
            // StartRoutine returns waits for a separate routine that is already running.
            yield return Inner();
            Journal.Add("outer.2");
            yield return StartRoutine(Other());
            Journal.Add("outer.3");
        }

        public IEnumerator Tick(string label)
        {
            for (int i = 0; ; i++)
            {
                Journal.Add($"{label}.{i}");
                yield return null;
            }
        }

        public IEnumerator Count(int times)
        {
            Journal.Add($"count.{times}");
            yield break;
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Resumed++;
                yield return null;
            }
        }

        public IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("broken on resume");
        }

        public IEnumerator FixedSteps()
        {
            while (true)
            {
                yield return WaitFixedStep.Instance;
                Resumed++;
            }
        }

        private static IEnumerator Inner()
        {
            Journal.Add("inner.1");
            yield return null;
            Journal.Add("inner.2");
        }

        private static IEnumerator Other()
        {
            Journal.Add("other.1");
            yield return null;
            Journal.Add("other.2");
        }
    }
}
