/*
 * Steps a headless engine by hand to pin down the frame clock, the random source and the queue
 * that brings work to the main thread. The tests act on the host but read the results through the
 * static Time, Rand and Journal. xUnit makes a new instance for each test, so each gets its own
 * host, which Dispose ends. ClockProbe records what a component sees within a frame, and
 * EdgeRandom forces the extreme draws.
 */
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Timing;

public sealed class ClockAndRandomTests : IDisposable
{
    /// <summary>
    /// A frame time of 0.25 is exact in binary, so the clock sums can be compared without
    /// tolerance. The seed must equal the one given to Rand.Seed in the repeat test.
    /// </summary>
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.25f, Seed = 99 });

    public ClockAndRandomTests() => Journal.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Frame_number_and_deltas_stay_the_same_throughout_a_frame_even_when_the_time_scale_changes()
    {
        var probe = new SceneObject("Probe").AddComponent<ClockProbe>();
        // Frame 1 runs at half speed, 0.25 × 0.5 = 0.125. The probe sets the scale to 0 in its
        // update; Time.TimeScale shows that at once, but the deltas change only in frame 2, so Now
        // stays at 0.125 while UnscaledNow reaches 0.5.
        Time.TimeScale = 0.5f;
        host.RunFrame();
        Assert.Equal([(1L, 0.125f, 0.25f), (1L, 0.125f, 0.25f)], probe.Seen);
        Assert.Equal(0f, Time.TimeScale);
        host.RunFrame();
        Assert.Equal((2L, 0f, 0.25f), probe.Seen[^1]);
        Assert.Equal(0.125f, Time.Now);
        Assert.Equal(0.5f, Time.UnscaledNow);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(5f, 1f / 3f)]
    public void A_frame_time_is_taken_as_zero_when_invalid_and_capped_after_a_stall(float given, float used)
    {
        // The headless host lifts the cap; the clock's own default is a third of a second.
        host.Engine.Time.MaximumDeltaTime = new FrameClock().MaximumDeltaTime;
        host.Engine.Step(given);
        Assert.Equal(used, Time.UnscaledDeltaTime);
        Assert.Equal(60, Time.TargetFrameRate);
    }

    /// <summary>
    /// With 2000 draws over three values, missing one by chance is practically impossible.
    /// </summary>
    [Fact]
    public void Whole_number_ranges_exclude_the_top_and_an_empty_range_gives_its_bottom()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            seen.Add(Rand.Range(5, 8));
        }

        Assert.Equal([5, 6, 7], seen.Order());
        Assert.Equal(4, Rand.Range(4, 4));
        Assert.Equal(4, Rand.Range(4, 2));
    }

    /// <summary>
    /// Passes only if Rand builds its floats from an integer drawn with Next(min, max), the one
    /// method EdgeRandom overrides, and maps the highest integer to exactly 1.
    /// </summary>
    [Fact]
    public void Float_ranges_include_both_ends()
    {
        host.Engine.Random = new EdgeRandom(top: true);
        Assert.Equal(300f, Rand.Range(200f, 300f));
        Assert.Equal(1f, Rand.Value);
        host.Engine.Random = new EdgeRandom(top: false);
        Assert.Equal(200f, Rand.Range(200f, 300f));
        Assert.Equal(0f, Rand.Value);
    }

    [Fact]
    public void The_random_source_repeats_from_the_same_seed()
    {
        var first = Enumerable.Range(0, 10).Select(_ => Rand.Range(0, 100)).ToList();
        Rand.Seed(99);
        var again = Enumerable.Range(0, 10).Select(_ => Rand.Range(0, 100)).ToList();
        Assert.Equal(first, again);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_in_order_in_the_next_frame_before_first_frames_and_updates()
    {
        new SceneObject("A").AddComponent<Recorder>();
        // Drops whatever adding the component may have logged, so the journal holds only the
        // frames below.
        Journal.Clear();
        var thread = new Thread(() =>
        {
            MainThread.Post(() => Journal.Add("answer1"));
            MainThread.Post(() =>
            {
                Journal.Add("answer2");
                // Posted while the queue is being run, so it waits for the second frame instead of
                // joining the first.
                MainThread.Post(() => Journal.Add("follow-up"));
            });
        });
        thread.Start();
        // Joining makes sure both posts are queued before the first frame runs.
        thread.Join();
        Assert.Equal("", Journal.Text);
        Journal.Frame(host);
        Journal.Frame(host);
        Assert.Equal("| answer1 answer2 A.start A.update | follow-up A.update", Journal.Text);
    }

    private sealed class ClockProbe : Component
    {
        public readonly List<(long Frame, float Delta, float Unscaled)> Seen = [];

        protected internal override void OnUpdate()
        {
            Seen.Add((Time.FrameCount, Time.DeltaTime, Time.UnscaledDeltaTime));
            Time.TimeScale = 0f;
        }

        protected internal override void OnLateUpdate()
        {
            // Limited to frame 1, so the last entry after two frames is the one from the second
            // update.
            if (Time.FrameCount == 1)
            {
                Seen.Add((Time.FrameCount, Time.DeltaTime, Time.UnscaledDeltaTime));
            }
        }
    }

    private sealed class EdgeRandom(bool top) : Random
    {
        /// <summary>
        /// The upper bound of Next is exclusive, so maxValue - 1 is the highest legal draw.
        /// </summary>
        public override int Next(int minValue, int maxValue) => top ? maxValue - 1 : minValue;
    }
}
