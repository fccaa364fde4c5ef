/*
 * Runs the benchmarks one after another from Main and prints a line for each measure. A benchmark
 * builds its own objects, runs its loop briefly as a warm-up, passes the full loop to Measure and
 * gives the result to Report with the number of repetitions. That number must match what the loop
 * really does, since the figures per item are divided by it. Sums and counters are kept alive
 * after measuring so that the work has a used result.
 */
using System.Diagnostics;
using Vestra.Async;
using Vestra.Collections;
using Vestra.Localization;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Benchmarks;

/// <summary>
/// Stopwatch figures for the framework's hot paths: run with
/// "dotnet run -c Release --project tests/Vestra.Benchmarks". Each measure is warmed first; bytes
/// are those allocated on this thread during the measured loop.
/// </summary>
internal static partial class Program
{
    private enum Keys
    {
        Hello,
        Goodbye,
    }

    private static void Main()
    {
        Console.WriteLine($"{RuntimeInformationLine()}");
        PromiseChains();
        PooledListIteration();
        TextStoreLookups();
        TimerFrames();
        SoundFrames();
        MessageBoxFrames();
    }

    /// <summary>
    /// An attached debugger can slow the code, so its presence is printed with the figures.
    /// </summary>
    private static string RuntimeInformationLine() =>
        $".NET {Environment.Version}, {Environment.ProcessorCount} cores, {(Debugger.IsAttached ? "debugger" : "no debugger")}";

    private static void PromiseChains()
    {
        const int chains = 100_000;
        RunChains(1_000);
        var (elapsed, bytes) = Measure(() => RunChains(chains));
        Report("promise chain of 10 Then steps, built and settled", chains, elapsed, bytes);

        // The ten steps are attached while the root is still pending, so resolving it has to run
        // through the whole chain. Every step returns a promise that is already resolved, and its
        // static lambda captures nothing, so no closure is allocated per step.
        static void RunChains(int count)
        {
            for (int i = 0; i < count; i++)
            {
                var root = new Deferred();
                IPromise promise = root;
                for (int step = 0; step < 10; step++)
                {
                    promise = promise.Then(static () =>
                    {
                        var next = new Deferred();
                        next.Resolve();
                        return next;
                    });
                }

                bool done = false;
                promise.Done(() => done = true);
                root.Resolve();
                // The check comes straight after Resolve, so the chain must settle within that
                // call; otherwise the benchmark stops here instead of reporting a figure for
                // unfinished work.
                if (!done)
                {
                    throw new InvalidOperationException("The chain did not settle.");
                }
            }
        }
    }

    private static void PooledListIteration()
    {
        var list = new ZeroList<int>(Enumerable.Range(0, 1_000));
        // The same list seen through the interface, so that the second loop gets its enumerator
        // from IEnumerable<int> rather than from the list's own type.
        IEnumerable<int> sequence = list;
        const int loops = 100_000;
        long sum = Iterate(list, sequence, 100);
        var (elapsed, bytes) = Measure(() => sum += Iterate(list, sequence, loops));
        Report("two loops over a 1,000-element ZeroList (direct and as IEnumerable<T>)", loops, elapsed, bytes);
        GC.KeepAlive(sum);

        // One loop is two passes over 0 to 999 and adds 999,000. With 100,000 loops the total is
        // far beyond the range of int, hence the long.
        static long Iterate(ZeroList<int> list, IEnumerable<int> sequence, int loops)
        {
            long total = 0;
            for (int i = 0; i < loops; i++)
            {
                foreach (var item in list)
                {
                    total += item;
                }

                foreach (var item in sequence)
                {
                    total += item;
                }
            }

            return total;
        }
    }

    private static void TextStoreLookups()
    {
        var store = new LocalizationManager(new EnumCache(), new English());
        store.Add(new Texts());
        const int lookups = 10_000_000;
        int length = Lookup(store, 1_000);
        var (elapsed, bytes) = Measure(() => length += Lookup(store, lookups));
        Report("text store lookup", lookups, elapsed, bytes);
        GC.KeepAlive(length);

        static int Lookup(LocalizationManager store, int count)
        {
            int total = 0;
            for (int i = 0; i < count; i++)
            {
                // Even turns read "Hello" (5 letters) and odd ones "Goodbye" (7), so 1,000 lookups
                // return 6,000 and the full run 60,000,000, which fits an int.
                total += store.Get((i & 1) == 0 ? Keys.Hello : Keys.Goodbye, SystemLanguage.English).Length;
            }

            return total;
        }
    }

    private static void TimerFrames()
    {
        using var host = new HeadlessHost();
        var timers = MonoExtensions.MakeComponent<Utils.Timers>();
        for (int i = 0; i < 100; i++)
        {
            // Waits this long do not come due while the benchmark runs; they stay armed through
            // both measures.
            timers.Wait(1e9f);
        }

        host.RunFrames(100);
        const int frames = 10_000;
        var (idle, idleBytes) = Measure(() => host.RunFrames(frames));
        Report("headless frame with 100 armed waits (engine frame included)", frames, idle, idleBytes);

        int fired = 0;
        // Each firing arms the next wait from its own callback. This needs Wait(0f) to settle in a
        // later frame: if it settled at once, Rearm would call itself without end.
        void Rearm() => timers.Wait(0f).Done(() =>
        {
            fired++;
            Rearm();
        });
        Rearm();
        host.RunFrames(100);
        var (busy, busyBytes) = Measure(() => host.RunFrames(frames));
        Report("headless frame with one wait firing and re-armed every frame", frames, busy, busyBytes);
        GC.KeepAlive(fired);
    }

    /// <summary>
    /// Collecting first keeps garbage from the setup from being cleaned up on the measured time.
    /// The caller has created the delegate by then, so it is not counted, but the Stopwatch object
    /// is, because the byte count is read before it is made.
    /// </summary>
    private static (TimeSpan Elapsed, long Bytes) Measure(Action body)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        body();
        watch.Stop();
        return (watch.Elapsed, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Milliseconds times 1,000,000 are nanoseconds: 250 ms for 100,000 items prints 2,500.0 ns
    /// each. The cast to double keeps fractions of a byte, and count must not be zero.
    /// </summary>
    private static void Report(string what, int count, TimeSpan elapsed, long bytes) =>
        Console.WriteLine($"{what}: {count:N0} in {elapsed.TotalMilliseconds:N1} ms, "
            + $"{elapsed.TotalMilliseconds * 1_000_000 / count:N1} ns and {(double)bytes / count:N1} bytes each");

    private sealed class English : ILanguageProvider
    {
        public SystemLanguage GetLanguage() => SystemLanguage.English;
    }

    /// <summary>
    /// Holds a text for both keys that the lookup loop alternates between.
    /// </summary>
    private sealed class Texts : LocalizationModule<Keys>
    {
        public Texts()
            : base(SystemLanguage.English)
        {
            this[Keys.Hello] = "Hello";
            this[Keys.Goodbye] = "Goodbye";
        }
    }
}
